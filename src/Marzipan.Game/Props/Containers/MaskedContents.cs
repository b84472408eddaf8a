namespace Marzipan.Game;

/// <summary>
/// Lends a container's mask to whatever is put in it, so that the thing shows only inside the shape, or only outside it,
/// until it is taken out.
/// </summary>
public static class MaskedContents
{
    /// <summary>Lends the shape to what is in the container now, and to whatever is put in later.</summary>
    public static void Follow(Vessel vessel, Mask shape, bool showsOutside)
    {
        foreach (var goods in vessel.Node.Children.Select(child => child.Get<Goods>()).OfType<Goods>()) Lend(goods, shape, showsOutside);
        vessel.onChildAdded.Add(goods => Lend(goods, shape, showsOutside));
        vessel.onChildRemoved.Add(goods => goods.Node.Get<Mask>()?.Remove());
    }

    private static void Lend(Goods goods, Mask shape, bool showsOutside)
    {
        var lent = goods.Node.GetOrAdd<Mask>();
        (lent.Space, lent.Area, lent.Round, lent.ShowsOutside) = (shape.Node, shape.Area, shape.Round, showsOutside);
    }
}
