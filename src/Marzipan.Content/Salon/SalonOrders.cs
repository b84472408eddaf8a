namespace Marzipan.Content;

/// <summary>How the salon games lay their drawings in the order of the game layer, over and under the customer.</summary>
public static class SalonOrders
{
    /// <summary>Raises every picture of a drawing by so many orders.</summary>
    public static void Lift(Node drawing, int by)
    {
        foreach (var part in drawing.Tree())
            foreach (var renderer in part.GetAll<Renderer>()) renderer.Order += by;
    }
}
