/*
 * Turns raw pointer events into down, up and click signals. Press stores the screen point, and
 * Release compares it with the point where the pointer was lifted to decide whether it was a
 * click. Unless ignoreUI is set, a pointer over UI raises none of the signals.
 */
namespace Marzipan.Game;

/// <summary>A collider button that listens to the pointer itself, so it works whatever the touch dispatcher is doing.</summary>
public class MyUIBtn : GameComponent, IPointerListener
{
    public readonly Signal OnMouseDown_ = new();
    public readonly Signal OnMouseUp_ = new();
    public readonly Signal OnMouseClick = new();

    public bool canClick = true;
    public bool ignoreUI;
    public bool clickPlaySound = true;
    public float canClickDis = 0.3f;
    public Vector3 clickPos_W;
    public Vector2 mouseDownPos;

    private bool IsUnderUI => !ignoreUI && Rooms.IsPointerHitUI(World.Pointer.Position);

    public void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Press && canClick) Press();
        else if (what == PointerEvent.Release && !IsUnderUI) Release();
    }

    protected override void OnStart()
    {
        if (Node.Get<Collider>() is null) Node.AddHitbox();
    }

    private void Press()
    {
        if (clickPlaySound) Rooms.PlayClickSound();
        mouseDownPos = World.Pointer.Position;
        if (!IsUnderUI) OnMouseDown_.Raise(this);
    }

    private void Release()
    {
        // Raised before canClick is tested, so a listener that turns canClick off here prevents
        // the click.
        OnMouseUp_.Raise(this);
        var point = MainCam.ScreenToWorld(World.Pointer.Position);
        // The slip is measured in world units: at the default 0.3, a slip of 0.2 clicks and one of
        // exactly 0.3 does not.
        if (!canClick || Vector2.Distance(MainCam.ScreenToWorld(mouseDownPos), point) >= canClickDis) return;
        clickPos_W = point.WithZ(Node.Z);
        OnMouseClick.Raise(this);
    }
}
