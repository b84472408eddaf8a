namespace Marzipan.Game;

/// <summary>
/// Something a child paints or draws on with a finger: it takes strokes of the primary pointer while a pen lets it, and
/// the room does not pan under a stroke.
/// </summary>
public abstract class PaintSurface : GameComponent, IPointerListener
{
    /// <summary>The surface takes strokes.</summary>
    public bool canDraw = true;

    public Color choosedColor = Color.White;

    /// <summary>This stroke stopped the panning, so its end starts it again, whether or not a pen is still chosen.</summary>
    private bool stoppedPanning;

    /// <summary>The pointer, in screen pixels.</summary>
    protected Vector2 PointerOnScreen => World.Pointer.Position;

    /// <summary>A panel lies over the surface where the pointer is, such as the sketch pad over the room.</summary>
    protected virtual bool IsUnderUi => Rooms.IsPointerHitUI(PointerOnScreen);

    /// <summary>A chosen pen hands the surface its size and colour.</summary>
    public abstract void TakeBrush(float size, Color color);

    public void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Press when canDraw && !IsUnderUi:
                MoveCam.Instance(World).SetCanUse(false);
                stoppedPanning = true;
                OnPress();
                break;
            case PointerEvent.Drag when canDraw:
                OnDrag();
                break;
            case PointerEvent.Release:
                OnRelease();
                if (stoppedPanning) MoveCam.Instance(World).SetCanUse(true);
                stoppedPanning = false;
                break;
        }
    }

    protected abstract void OnPress();

    protected abstract void OnDrag();

    protected virtual void OnRelease() { }

    protected override void OnDisable()
    {
        // A stroke cut short by the room being left must not leave the next visit unable to pan.
        if (stoppedPanning) MoveCam.Instance(World).SetCanUse(true);
        stoppedPanning = false;
    }
}
