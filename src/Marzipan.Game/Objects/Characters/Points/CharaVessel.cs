namespace Marzipan.Game;

/// <summary>A place on a figure that takes things: a hand, the mouth, the head, the body, the back.</summary>
public class CharaVessel : Vessel
{
    /// <summary>While off, the point takes nothing.</summary>
    public bool canHitVessel = true;

    /// <summary>The point an item must cover, or come near.</summary>
    public virtual Node HitPointTf => Node;

    /// <summary>Whose point it is; none on a doll or a mannequin.</summary>
    public Character? Chara => field ??= Node.GetAbove<Character>();

    protected Node Owner => Node.GetAbove<ICharaVesselPar>()!.This_Tran;

    protected bool IsUsable => canHitVessel && Node.IsShown;

    /// <summary>A figure's attachment points by category, hidden ones included.</summary>
    public static Dictionary<_MyTitleEnum, List<CharaVessel>> AllOf(Node figure) =>
        figure.GetAllBelow<CharaVessel>(includeInactive: true).GroupBy(point => point.Mytitle)
            .ToDictionary(kind => kind.Key, kind => kind.ToList());

    public override bool CanInVessel(Goods inGoods) => false;

    public override void SetVesselCanUse(bool canUse) => canHitVessel = canUse;

    /// <summary>Takes an item that <see cref="CanInVessel"/> has accepted.</summary>
    public virtual void PutInVessel(Goods inGoods) { }

    /// <summary>Answers an item that is being dragged, and says whether this point would take it.</summary>
    public virtual bool ReachFor(Goods dragGoods) => false;

    protected bool IsCoveredBy(Goods goods) => goods.this_Coll2D.Bounds.Contains(HitPointTf.XY);

    protected bool IsNear(Goods goods) =>
        Vector2.Distance(goods.this_Coll2D.Bounds.Center, HitPointTf.XY) < HitSth.hitCharaVesselDis[Mytitle];

    protected void ThrowAside(Goods goods, float distance) => Drops.ThrowAside(goods, Owner, distance);

    /// <summary>Puts on whatever the template has placed here.</summary>
    protected void PutOnAuthoredItems() =>
        StartRoutine(DelayToInvoke.DelayToInvokeDoEndFrame(() => Node.GetAllBelow<Goods>().ForEach(PutInVessel)));

    protected override void OnCreate()
    {
        if (!Rooms.AllCharaVesselDic.TryAdd(Mytitle, [this])) Rooms.AllCharaVesselDic[Mytitle].Add(this);
    }

    protected override void OnDestroy() => Rooms.AllCharaVesselDic[Mytitle].Remove(this);
}
