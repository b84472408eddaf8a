namespace Marzipan.Game;

/// <summary>
/// A café thing that can be lifted but always slides back to its place when it is let go. Its goods do not look for
/// anywhere to land, so no container counts it on the way.
/// </summary>
public sealed class Floor1_DragStuff : GameComponent
{
    private const float HomeSeconds = 0.5f;
    private const int SlidingOrder = 500;

    public Goods thisGoods = null!;
    public Vector3 startPosW;
    public Node? startPar;
    public int startOrder;

    protected override void OnStart()
    {
        thisGoods = Node.Require<Goods>();
        thisGoods.isUpHitAllVessel = false;
        (startPosW, startPar, startOrder) = (Node.Position, Node.Parent, thisGoods.ThisSortingOrder);
        Listen(thisGoods.MyOnTouchUp, () => StartEndOfFrame(SlideHome));
    }

    private void StartEndOfFrame(Action action) => StartRoutine(DelayToInvoke.DelayToInvokeDoEndFrame(action));

    private void SlideHome()
    {
        thisGoods.moveX_Tween?.Kill();
        thisGoods.moveY_Tween?.Kill();
        thisGoods.move_Tween?.Kill();
        Node.SetParent(Floor1.Instance(World).Node);
        thisGoods.ThisSortingOrder = SlidingOrder;
        thisGoods.SetCanDrag(false);
        thisGoods.move_Tween = Node.MoveTo(startPosW.XY, HomeSeconds).OnComplete(() =>
        {
            thisGoods.SetCanDrag(true);
            Node.SetParent(startPar is { IsDestroyed: false } ? startPar : Castle.ActiveScene_Tf);
            Node.Position = startPosW;
            thisGoods.ThisSortingOrder = startOrder;
        });
    }
}
