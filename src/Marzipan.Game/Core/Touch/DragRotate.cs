namespace Marzipan.Game;

/// <summary>A dial that is turned by dragging round its centre. The room does not pan while it is held.</summary>
public class DragRotate : GameComponent, IPointerListener
{
    /// <summary>Converts the pointer; the scene's camera when not set.</summary>
    public Camera? cam;

    public bool reverse;

    /// <summary>The least and greatest angle; when they are equal the dial turns freely.</summary>
    public float leftRotate, rightRotate;

    public Vector3 lastPos, startTouchPos, touchPos;
    public Action? OnDragRotate;

    /// <summary>The part that turns.</summary>
    protected virtual Node Dial => Node;

    private Vector3 PointerPoint => (cam ?? MainCam).ScreenToWorld(World.Pointer.Position).WithZ(Dial.Z);

    public static float ClampAngle(float angle, float min, float max) => MathF.Min(MathF.Max(Angles.Signed(angle), min), max);

    public void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Press) OnPress();
        else if (what == PointerEvent.Drag) OnDrag();
        else if (what == PointerEvent.Release) OnRelease();
    }

    protected virtual void OnPress()
    {
        MoveCam.Instance(World).SetCanUse(false);
        startTouchPos = touchPos = lastPos = PointerPoint;
    }

    protected virtual void OnDrag()
    {
        touchPos = PointerPoint;
        var turn = Angles.Of(Dial.XY - touchPos.XY) - Angles.Of(Dial.XY - lastPos.XY);
        var angle = Dial.LocalAngle + (reverse ? -turn : turn);
        Dial.LocalAngle = leftRotate == rightRotate ? angle : ClampAngle(angle, leftRotate, rightRotate);
        lastPos = touchPos;
        OnDragRotate?.Invoke();
    }

    protected virtual void OnRelease() => MoveCam.Instance(World).SetCanUse(true);
}
