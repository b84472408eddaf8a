namespace Marzipan.Game;

/// <summary>
/// A pair of earrings. The second one is its first child, and comes back to its twin when the pair is picked up.
/// </summary>
public sealed class ErHuan : TouShi
{
    /// <summary>Where the second earring lies while the pair is not worn.</summary>
    public Vector3 pos;

    public Node child0 => Node.Children[0];

    public void TouchDown() => child0.LocalPosition = pos;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchDown.Add(TouchDown);
    }
}

/// <summary>A pair of ears, or of hooks: it spreads a pair of earrings to left and right.</summary>
public sealed class ErHuanVessel : Vessel
{
    public Node leftpos = null!, rightpos = null!;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        World.Log.Info("invessels");
        base.HowDoInVessel(inGoods, dropPos);
        inGoods.KillTweens();
        (inGoods.Node.XY, inGoods.Node.LocalScale) = (leftpos.XY, Vector2.One);
        inGoods.Node.Children[0].XY = rightpos.XY;
    }

    public override void OutGoodsMove(Goods lastTfGoods)
    {
        World.Log.Info(lastTfGoods.Node.Name);
        (lastTfGoods as ErHuan)?.TouchDown();
        base.OutGoodsMove(lastTfGoods);
    }
}
