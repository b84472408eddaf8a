namespace Marzipan.Game;

/// <summary>A body. It takes nothing itself, but switching it off also stops the figure from being dressed.</summary>
public sealed class CharaBodyVessel : CharaVessel
{
    public override Node HitPointTf => Node["HitBodyPoint"];

    public override void SetVesselCanUse(bool canUse)
    {
        base.SetVesselCanUse(canUse);
        Node.GetAbove<SetClothes>()?.canUse = canUse;
    }

    protected override void Reset() =>
        (Mytitle, howDoWenSetFull, onlyInclude, maxCount) = (_MyTitleEnum.characters_body, SetFull.useGroundLine, true, 1);
}

/// <summary>A back, on which one pair of wings can hang.</summary>
public sealed class CharaWingVessel : CharaVessel
{
    private const int WingOrder = 30;
    private const float BehindBody = 0.05f;

    public override bool CanInVessel(Goods inGoods) => IsUsable && IsCoveredBy(inGoods);

    public override void PutInVessel(Goods inGoods)
    {
        if (PutInSth(inGoods) is { } pushedOut) ThrowAside(pushedOut, 0.5f);
        (inGoods.ThisSortingOrder, inGoods.Node.LocalZ) = (WingOrder, BehindBody);
        Tween.Replace(ref inGoods.move_Tween, inGoods.Node.MoveLocalTo(-inGoods.Node["Point"].LocalXY, 0.2f));
    }

    protected override void Reset() =>
        (Mytitle, howDoWenSetFull, onlyInclude, maxCount) = (_MyTitleEnum.characters_Wing, SetFull.useGroundLine, true, 1);

    protected override void OnStart() => PutOnAuthoredItems();
}

/// <summary>A dressing model, whose attachment points take things as a character's do.</summary>
public sealed class RenModel : Component, ICharaVesselPar
{
    public IReadOnlyDictionary<_MyTitleEnum, List<CharaVessel>> ChildCharaVesselDic => field ??= CharaVessel.AllOf(Node);

    public Node This_Tran => Node;
}
