namespace Marzipan.Game;

/// <summary>
/// A sketch pad's page in a panel over the screen: it takes strokes before any pen is chosen, in white and a broad brush.
/// A panel's picture has no collider, so the pad follows the primary pointer itself when a press starts on it.
/// </summary>
public sealed class Paint : PixelSurface, IUpdatable
{
    public Image? uiTex;

    /// <summary>The canvas's size in pixels.</summary>
    public int mWidth, mHeight;

    /// <summary>The radius in canvas pixels.</summary>
    public int brushSize = 50;

    private int? finger;

    public PaintedPicture? MyTex => canvas;

    protected override float RadiusInPixels => brushSize;

    protected override bool IsUnderUi => false;

    public override void TakeBrush(float size, Color color) => (brushSize, choosedColor) = ((int)size, color);

    protected override void OnCreate()
    {
        uiTex ??= Node.GetOrAdd<Image>();
        var size = uiTex.Node.Get<LayoutRect>()?.Size ?? Vector2.One;
        (mWidth, mHeight) = ((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
        MakeCanvas(uiTex.Node, new(mWidth, mHeight));
        uiTex.Size = size;
    }

    public void Update()
    {
        if (World.Pointer.Touches is not [var touch, ..]) return;
        if (finger is null && touch.Phase == TouchPhase.Began && IsFrontAt(touch.Position))
        {
            finger = touch.FingerId;
            OnPointer(PointerEvent.Press);
        }
        else if (finger == touch.FingerId)
        {
            OnPointer(touch.IsOver ? PointerEvent.Release : PointerEvent.Drag);
            if (touch.IsOver) finger = null;
        }
    }

    protected override void OnDisable()
    {
        if (finger is not null) OnPointer(PointerEvent.Release);
        finger = null;
        base.OnDisable();
    }

    protected override Vector2? CanvasPixelAt(Vector2 screenPoint)
    {
        if (uiTex!.Node.GetAbove<Canvas>()?.ScreenToWorld(screenPoint) is not { } world) return null;
        var local = uiTex.Node.ToLocal(world) * PixelsPerUnit;
        var (halfWidth, halfHeight) = (mWidth / 2, mHeight / 2);
        if (MathF.Abs(local.X) >= halfWidth || MathF.Abs(local.Y) >= halfHeight) return null;
        return new(local.X + halfWidth, halfHeight - local.Y);
    }

    private bool IsFrontAt(Vector2 screenPoint) => World.Ui.Raycast(screenPoint).FirstOrDefault() == uiTex!.Node;
}
