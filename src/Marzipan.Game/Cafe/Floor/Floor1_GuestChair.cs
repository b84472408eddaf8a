namespace Marzipan.Game;

/// <summary>A café seat: where its guest sits, where the waiter stands, where the plate, the coin and the dirt go, and the way in.</summary>
public sealed class Floor1_GuestChair : GameComponent
{
    /// <summary>The guest bound to the seat; none when free.</summary>
    public Guest? tarGuest;

    /// <summary>From the door (first point) to the seat (last point).</summary>
    public ConveyorVessel conveyorVessel = null!;

    public Node waiterPos = null!;

    /// <summary>A name starting with "l" makes the guest lean to its left while eating.</summary>
    public Node foodPos = null!;

    /// <summary>A name starting with "l" makes the coin come from the left.</summary>
    public Node tableCoinPos = null!;

    public Node foodDirtyPos = null!;

    private Node? _sitPoint;

    public Node SitPoint => _sitPoint ??= Node["sitPoint"];

    /// <summary>No guest is bound to it and nobody walks its path.</summary>
    public bool IsFree => tarGuest is null && conveyorVessel.itemCount == 0;

    /// <summary>When that dirt is gone, the eaten plate goes too.</summary>
    public void CleanFoodDirtyLis(Floor1_FoodDirty foodDirty) => foodDirty.onCleanFin += () =>
    {
        if (foodPos.Children.Count > 0) foodPos.Children[0].Destroy();
    };
}
