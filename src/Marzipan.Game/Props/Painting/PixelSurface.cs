namespace Marzipan.Game;

/// <summary>
/// A surface painted pixel by pixel: every pointer position is a dab, and a fast move is filled in with dabs every half
/// screen pixel, so that a stroke has no gaps.
/// </summary>
public abstract class PixelSurface : PaintSurface
{
    /// <summary>Where a painted surface's canvas comes from.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The spacing, in screen pixels, of the dabs filled in between two pointer positions.</summary>
    public float _brushLerpSize = 0.5f;

    /// <summary>The last pointer position, in screen pixels.</summary>
    public Vector2 lastPos;

    /// <summary>The canvas; made when the surface is created.</summary>
    public PaintedPicture? canvas;

    /// <summary>How many dabs it has laid, whether or not they fell on the canvas.</summary>
    public int Dabs { get; private set; }

    /// <summary>The dab's radius in canvas pixels.</summary>
    protected abstract float RadiusInPixels { get; }

    /// <summary>A screen point in the canvas's pixels from its top left corner, y down; none outside the canvas.</summary>
    protected abstract Vector2? CanvasPixelAt(Vector2 screenPoint);

    protected void MakeCanvas(Node shownOn, Vector2 sizeInPixels)
    {
        canvas = shownOn.GetOrAdd<PaintedPicture>();
        canvas.Make((int)sizeInPixels.X, (int)sizeInPixels.Y);
    }

    protected override void OnPress()
    {
        lastPos = PointerOnScreen;
        Dab(lastPos);
    }

    protected override void OnDrag()
    {
        var pointer = PointerOnScreen;
        Dab(pointer);
        var distance = Vector2.Distance(pointer, lastPos);
        if (distance > _brushLerpSize)
        {
            var direction = (pointer - lastPos) / distance;
            var count = (int)(distance / _brushLerpSize);
            for (var step = 1; step <= count; step++) Dab(lastPos + direction * step * _brushLerpSize);
        }
        lastPos = pointer;
    }

    private void Dab(Vector2 screenPoint)
    {
        Dabs++;
        if (CanvasPixelAt(screenPoint) is { } pixel) canvas?.Dab(pixel, RadiusInPixels, choosedColor);
    }

    /// <summary>Whether a point in local units lies inside the open rectangle of a size around the centre.</summary>
    protected static bool IsInside(Vector2 local, Vector2 size) =>
        MathF.Abs(local.X) < size.X / 2 && MathF.Abs(local.Y) < size.Y / 2;
}
