namespace Marzipan.Game;

/// <summary>An easel's paper in the room: the chosen pen paints on it, and nothing does until a pen is chosen.</summary>
public sealed class Paint_SR : PixelSurface
{
    public SpriteRenderer? SR;

    /// <summary>The size in local units, from its collider's box.</summary>
    public float mWidth, mHeight;

    /// <summary>The radius in local units.</summary>
    public float brushSize = 0.01f;

    public Sprite? spr => canvas?.Sprite;

    protected override float RadiusInPixels => brushSize * PixelsPerUnit;

    protected override void Reset() => canDraw = false;

    public override void TakeBrush(float size, Color color) => (brushSize, choosedColor) = (size, color);

    protected override void OnCreate()
    {
        var box = Node.Require<Collider>().LocalBounds;
        (mWidth, mHeight) = (box.Width, box.Height);
        SR ??= Node.GetOrAdd<SpriteRenderer>();
        MakeCanvas(SR.Node, new Vector2((int)(mWidth * PixelsPerUnit), (int)(mHeight * PixelsPerUnit)));
    }

    protected override Vector2? CanvasPixelAt(Vector2 screenPoint)
    {
        var local = SR!.Node.ToLocal(MainCam.ScreenToWorld(screenPoint));
        if (!IsInside(local, new(mWidth, mHeight))) return null;
        return new Vector2(local.X + mWidth / 2, mHeight / 2 - local.Y) * PixelsPerUnit;
    }
}
