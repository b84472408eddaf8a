namespace Marzipan.Game;

/// <summary>A place in the doll's house. A character that is put there shrinks to fit.</summary>
public class MiniPlayVessel : Vessel
{
    public static IReadOnlyList<_MyTitleEnum> Furnishings { get; } =
        [_MyTitleEnum.ground_mini, _MyTitleEnum.groundVessel_mini, _MyTitleEnum.rock_mini, _MyTitleEnum.chair_mini];

    protected override void Reset() => Mytitle = _MyTitleEnum.rock_mini;
}

/// <summary>A doll's chair.</summary>
public sealed class Chair_mini : MiniPlayVessel
{
    /// <summary>How far below the cushion a seated figure's feet hang.</summary>
    public float charaMoveDownY = 0.28f;

    public void CharacterSitDown(Node tran, bool isSitDown)
    {
        if (isSitDown) tran.Get<IChara>()?.SitDown();
        else tran.Get<IChara>()?.ResetLimbsRotate();
    }

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        var end = Drops.RestingPoint(inGoods, dropPos, this);
        Drops.SortingGoods(this, end, inGoods);
        if (inGoods is Chara_mini or IChara) end.Y -= charaMoveDownY;
        Drops.DropAnim_Nomal(inGoods, end, this);
    }

    protected override void Reset()
    {
        (Mytitle, pointCount, onlyInclude, maxCount, putInEase) = (_MyTitleEnum.chair_mini, 1, true, 1, Ease.Unset);
        Node.GetOrAdd<SortingGroup>();
    }

    protected override void OnStart()
    {
        onChildAdded.Add(goods => CharacterSitDown(goods.Node, true));
        onChildRemoved.Add(goods => CharacterSitDown(goods.Node, false));
    }
}

/// <summary>The top of a slide: whatever is put here ends up somewhere else.</summary>
public sealed class EndToTargetMiniPlayVessel : MiniPlayVessel
{
    public Vessel targetVessel = null!;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops._HitRock(inGoods, dropPos, this, out var end);
        inGoods.OutVessel(clearWasVessel: false);
        if (targetVessel.CanInVessel(inGoods)) targetVessel.InVessel(inGoods, end + Node.Position);
        else MyGroundLine.Instance(World).DropDown(inGoods);
    }

    protected override void Reset() => (Mytitle, putInEase) = (_MyTitleEnum.rock_mini, Ease.Unset);
}
