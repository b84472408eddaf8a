namespace Marzipan.Game;

// How the room answers an item that is still being dragged, so that a child sees what letting go would do.
public sealed partial class HitSth
{
    /// <summary>Lifts the arm that would take the item, and reports it.</summary>
    public void _HitHand_OnDrag(Goods dragGoods, out Node? target_Tf) =>
        target_Tf = dragGoods.hitCharaTitles.Contains(_MyTitleEnum.characters_hand)
            ? UsablePoints(_MyTitleEnum.characters_hand).FirstOrDefault(hand => hand.ReachFor(dragGoods))?.Node
            : null;

    /// <summary>Tells the containers of a category under the collider that something hovers over them.</summary>
    public void _HitVessel_OnDrag(Collider coll2D, _MyTitleEnum hitTitle)
    {
        foreach (var hit in World.Colliders.Below(coll2D.Node.XY))
            if (hit.Node.Get<Vessel>() is { } vessel && vessel.Mytitle == hitTitle) vessel.HitSth_Drag();
    }

    /// <summary>The usual answer: a hand reaches for the item, or else a bin lifts its lid. Returns the arm.</summary>
    public Node? HoverOverHandOrBin(Goods dragGoods)
    {
        _HitHand_OnDrag(dragGoods, out var arm);
        if (arm is null && dragGoods.canInTrash) _HitVessel_OnDrag(dragGoods.this_Coll2D, _MyTitleEnum.trash);
        return arm;
    }

    /// <summary>Gives the item to whichever of a character's two arms is nearer.</summary>
    public void _HitHand(Node target_Tf, Goods stuff)
    {
        if (!stuff.hitCharaTitles.Contains(_MyTitleEnum.characters_hand)) return;
        var other = target_Tf.Parent?.Find(target_Tf.Name == "LArm" ? "RArm" : "LArm") ?? target_Tf;
        var nearer = Vector2.Distance(target_Tf.XY, stuff.Node.XY) < Vector2.Distance(other.XY, stuff.Node.XY)
            ? target_Tf : other;
        nearer.Require<CharaVessel>().PutInVessel(stuff);
    }

    /// <summary>The attachment points of a category that are shown and switched on, front-most first.</summary>
    public IEnumerable<CharaVessel> UsablePoints(_MyTitleEnum title) =>
        (Rooms.AllCharaVesselDic.GetValueOrDefault(title) ?? [])
        .Where(point => point is { IsLive: true, canHitVessel: true })
        .OrderBy(point => point.Node.Z);
}
