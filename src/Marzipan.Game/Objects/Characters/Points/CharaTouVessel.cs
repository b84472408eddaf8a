namespace Marzipan.Game;

/// <summary>A head. It wears one piece of each kind; anything else that is put on it counts as a hat.</summary>
public sealed class CharaTouVessel : CharaVessel
{
    private const float PutOnSeconds = 0.2f;
    private const float ThrowDistance = 1.5f;

    /// <summary>Front to back. Depth follows the order, so that what is drawn in front is also picked up first.</summary>
    private static readonly IReadOnlyList<(TouShiEnum Kind, int Order, float Z)> Layers =
    [
        (TouShiEnum.glasses, 40, -0.04f), (TouShiEnum.hat, 30, -0.03f), (TouShiEnum.hoods, 27, -0.025f),
        (TouShiEnum.eyeMask, 26, -0.02f), (TouShiEnum.faceMask, 25, -0.01f), (TouShiEnum.erhuan, 24, -0.005f),
    ];

    /// <summary>The worn pieces, in the order they were put on.</summary>
    public IEnumerable<Goods> hatGoodss => Contents;

    public IEnumerable<TouShiEnum> wearTouShiType => hatGoodss.SelectMany(KindsOf);

    public override Node HitPointTf => field ??= Node["HitTouPoint"];

    public override bool CanInVessel(Goods inGoods)
    {
        var box = inGoods.this_Coll2D.Bounds;
        var reaches = box.Contains(Node.XY) || IsNear(inGoods) || box.Contains(Node["EyesPos"].XY);
        return IsUsable && reaches && (canOverride || !KindsOf(inGoods).Intersect(wearTouShiType).Any());
    }

    public override void PutInVessel(Goods inGoods) => InVessel(inGoods);

    public override void InVessel(Goods inGoods, Vector3 dropPos)
    {
        var replaced = hatGoodss.Where(worn => worn != inGoods && KindsOf(worn).Intersect(KindsOf(inGoods)).Any()).ToList();
        replaced.ForEach(GetOutVessel);
        PutInSth(inGoods);
        foreach (var piece in replaced)
        {
            ThrowAside(piece, ThrowDistance);
            onVesselFull.Raise(this, piece.Node);
        }
        HowDoInVessel(inGoods, dropPos);
    }

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Chara?.Cheer();
        var layer = Layers.First(layer => KindsOf(inGoods).Contains(layer.Kind));
        var place = inGoods is TouShi wear ? AnchorFor(wear).LocalXY - wear.Node["Point"].LocalXY : Node["TopHeadPos"].LocalXY;
        (inGoods.ThisSortingOrder, inGoods.Node.LocalZ) = (layer.Order, layer.Z);
        Tween.Replace(ref inGoods.move_Tween, inGoods.Node.MoveLocalTo(place, PutOnSeconds));
        Tween.Replace(ref inGoods.rotateTween, inGoods.Node.TurnLocalTo(0, PutOnSeconds));
    }

    // It is the kinds that limit what a head wears, and not a count.
    protected override void Reset() => (Mytitle, onlyInclude) = (_MyTitleEnum.characters_Tou, true);

    protected override void OnStart()
    {
        onChildAdded.Add(piece => (piece as TouShi)?.EnableColl(true));
        onChildRemoved.Add(piece => (piece as TouShi)?.EnableColl(false));
        PutOnAuthoredItems();
    }

    private static IEnumerable<TouShiEnum> KindsOf(Goods goods) => goods is TouShi wear ? wear.touShiTypes : [TouShiEnum.hat];

    private Node AnchorFor(TouShi wear) => Node[wear.baseTouType switch
    {
        TouShiBaseEnum.Eyes => "EyesPos",
        TouShiBaseEnum.Jaw => "JawPos",
        _ => "TopHeadPos",
    }];
}
