namespace Marzipan.Game;

/// <summary>Something that is drawn in one piece, at an order that can be changed.</summary>
public interface ISortingOrder
{
    Node Node { get; }

    int ThisSortingOrder { get; set; }
}
