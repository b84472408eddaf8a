namespace Marzipan.Game;

/// <summary>
/// The end of a hose, pulled about by the finger up to <see cref="Reach"/> from where the hose starts, and back home
/// when let go. The room does not pan while it is held.
/// </summary>
public sealed class ShuiguanM : GameComponent, IPointerListener
{
    public const float Reach = 3;
    private const float LeastLength = 0.00001f;

    public Vector3 oldpos;
    public LineRenderer? lineRenderer;
    public RopeBridge ropeBridge = null!;
    public readonly LoopingSound sourceItem = new();

    public void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Press: MoveCam.Instance(World).SetCanUse(false); break;
            case PointerEvent.Drag: Follow(MainCam.ScreenToWorld(World.Pointer.Position)); break;
            case PointerEvent.Release:
                sourceItem.Stop();
                MoveCam.Instance(World).SetCanUse(true);
                Node.Position = oldpos;
                break;
        }
    }

    /// <summary>Goes to a point, or as near it as the hose reaches: the point's own distance decides.</summary>
    public void Follow(Vector2 point)
    {
        var start = ropeBridge.StartPoint.XY;
        var away = point - start;
        var length = away.Length();
        Node.XY = length < Reach ? point : length > LeastLength ? start + away / length * Reach : start;
    }

    protected override void OnStart()
    {
        ropeBridge = Node.GetAbove<RopeBridge>()!;
        lineRenderer = Node.GetAbove<LineRenderer>();
        oldpos = Node.Position;
    }
}
