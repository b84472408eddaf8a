namespace Marzipan.Game;

/// <summary>Water: a thing that is dropped in falls to the surface, sinks a little, is tinted below the line, and bobs.</summary>
public class WaterVessel : Vessel, ICharaVessel_LoadScene
{
    private const float SinkSeconds = 0.5f;

    /// <summary>How deep a character sinks, and the most that anything else does.</summary>
    public float waterDeep = 0.8f;

    public Color maskColor = Color.White;
    public float blendAlpha = 0.5f;
    public Action<Goods>? onInWater;

    /// <summary>Tints an item, and whatever it carries, below a height in the world.</summary>
    public static WaterLine SetWaterMat(IInWaterGoods goodsItem, Color maskColor, float blendAlpha, float waterPosY)
    {
        var look = goodsItem.Node.GetOrAdd<WaterLine>();
        (look.Enabled, look.Tint, look.Height) = (true, maskColor.WithAlpha(blendAlpha), waterPosY);
        return look;
    }

    public static void SetDefMat(IInWaterGoods goodsItem) => goodsItem.mpb?.Remove();

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops._HitRock(inGoods, dropPos, this, out var end);
        Drops.SortingGoods(this, end, inGoods);
        var item = inGoods.Node;
        var across = MathF.Min(MathF.Abs(item.LocalX - end.X), 0.2f);
        var down = MathF.Max(across, 0.2f * MathF.Sqrt(MathF.Abs(item.LocalY - end.Y)));
        Tween.Replace(ref inGoods.moveX_Tween, item.MoveLocalXTo(end.X, across));
        Tween.Replace(ref inGoods.moveY_Tween, item.MoveLocalYTo(end.Y, down).Eased(Ease.InQuad)).OnComplete(() =>
        {
            SetWaterMat(inGoods, maskColor, blendAlpha, Node.Y + end.Y);
            InWaterGoodsMove(inGoods, end);
        });
    }

    public virtual void InWaterGoodsMove(Goods inGoods, Vector3 endLocalPos)
    {
        onInWater?.Invoke(inGoods);
        var (item, height) = (inGoods.Node, inGoods.this_Coll2D.LocalBounds.Height);
        var depth = inGoods is Character ? waterDeep : item.Find("waterPos")?.LocalY ?? MathF.Min(waterDeep, 0.6f * height);
        inGoods.moveY_Tween = item.MoveLocalYTo(endLocalPos.Y - depth, SinkSeconds).OnComplete(() =>
        {
            if (depth < waterDeep)
                inGoods.moveY_Tween = item.MoveLocalYTo(item.LocalY + 0.1f * MathF.Min(height, 1), 1)
                    .Eased(Ease.InOutSine).Yoyo();
        });
    }

    public virtual void BackBan(Goods chara) => SetDefMat(chara);

    public virtual void BackScene(Goods chara) => SetWaterMat(chara, maskColor, blendAlpha, chara.Node.Y + waterDeep);

    protected override void Reset() => putInEase = Ease.Unset;

    protected override void OnStart() => onChildRemoved.Add(SetDefMat);
}

/// <summary>
/// A seat or deck on something that floats. Its passenger takes the boat's water line by being part of its branch, so
/// the pool must not give it another when the room is entered again.
/// </summary>
public sealed class CanInWater_Vessel : Vessel, ICharaVessel_LoadScene
{
    public Goods? parentGoods => Node.GetAbove<Goods>();

    /// <summary>A rider sits down here, knees bent, and rides along as the float bobs; on a deck it stands.</summary>
    public bool IsSeat => Mytitle == _MyTitleEnum.chair;

    public void BackBan(Goods chara) => WaterVessel.SetDefMat(chara);

    public void BackScene(Goods chara) { }

    protected override void OnStart()
    {
        onChildAdded.Add(goods => Seat(goods, true));
        onChildRemoved.Add(goods => Seat(goods, false));
    }

    private void Seat(Goods goods, bool sitting)
    {
        if (!IsSeat || goods is not IChara rider) return;
        if (sitting) rider.SitDown();
        else rider.ResetLimbsRotate();
    }
}

/// <summary>Something that can be tinted by water.</summary>
public interface IInWaterGoods
{
    Node Node { get; }

    /// <summary>The look it has been given, if any.</summary>
    WaterLine? mpb { get; }
}

/// <summary>Beside an item: half buries it in sand, until it is first picked up.</summary>
public sealed class GoodsInSand : Component
{
    public Color maskColor = Color.Parse("#E8D4A1");

    /// <summary>The height of the sand in the world.</summary>
    public float maskY_W;

    public float distortionMagnitude = 0.09f;
    public float distortionInverseWaveLength = 3.53f;

    protected override void OnStart()
    {
        var goods = Node.Require<Goods>();
        var sand = WaterVessel.SetWaterMat(goods, maskColor, 1, maskY_W);
        (sand.WaveHeight, sand.WaveLength, sand.WaveSpeed) = (distortionMagnitude, MathF.Tau / distortionInverseWaveLength, 0);
        goods.MyOnTouchDown.Add(() => WaterVessel.SetDefMat(goods));
    }
}
