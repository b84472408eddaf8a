namespace Marzipan.Game;

/// <summary>The bin: its lid lifts for whatever comes near, and what it swallows grows again at home.</summary>
public class Trash : Vessel
{
    private const float LidLift = 0.3f;
    private const float LidSeconds = 0.2f;

    /// <summary>The lid; the child "Gaizi" unless set.</summary>
    public Node? gaizi;

    private float gaiziStartLPosY;
    private Tween? lidTween;

    public override void InHitSth_Drag() => MoveLid(LidLift);

    public override void RemoveHitSth_Drag() => MoveLid(0);

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Audio.PlaySound(SoundType.PutInTrash);
        inGoods.SetCanDrag(false);
        inGoods.KillTweens();
        var (item, mouth) = (inGoods.Node, Node.Children[0].XY);
        inGoods.moveY_Tween = item.Sequence().Then(item.MoveYTo(mouth.Y + LidLift, 0.3f))
            .Then(item.MoveYTo(mouth.Y, 0.2f).Eased(Ease.InQuad));
        inGoods.moveX_Tween = item.MoveXTo(mouth.X, 0.5f);
        // Not one of the item's own handles: nothing may stop the bin halfway and leave the item untouchable.
        item.ScaleTo(0, 0.5f).Delayed(0.3f).OnComplete(() => Swallow(inGoods));
    }

    protected override void Reset() =>
        (Mytitle, pointCount, putInEase, onlyInclude) = (_MyTitleEnum.trash, 1, Ease.OutCubic, true);

    protected override void OnStart()
    {
        gaizi ??= Node.Find("Gaizi");
        gaiziStartLPosY = gaizi?.LocalY ?? 0;
    }

    private void Swallow(Goods goods)
    {
        goods.KillTweens();
        MoveLid(0, delay: 0.5f);
        itemCount = Math.Max(itemCount - 1, 0);
        goods.parentVessel = null;
        goods.onInTrash.Raise(goods);
    }

    private void MoveLid(float lift, float delay = 0)
    {
        lidTween?.Kill();
        lidTween = gaizi?.MoveLocalYTo(gaiziStartLPosY + lift, LidSeconds).Delayed(delay);
    }
}
