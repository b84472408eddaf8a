namespace Marzipan.Game;

/// <summary>
/// Lends a container's mask to whatever is put in it, so that the thing shows only inside the shape, or only outside it,
/// until it is taken out.
/// </summary>
public static class MaskedContents
{
    public static void Follow(Vessel vessel, Mask shape, bool showsOutside)
    {
        vessel.onChildAdded.Add(goods =>
        {
            var lent = goods.Node.GetOrAdd<Mask>();
            (lent.Space, lent.Area, lent.Round, lent.ShowsOutside) = (shape.Node, shape.Area, shape.Round, showsOutside);
        });
        vessel.onChildRemoved.Add(goods => goods.Node.Get<Mask>()?.Remove());
    }
}
