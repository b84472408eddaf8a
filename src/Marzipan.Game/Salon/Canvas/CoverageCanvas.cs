using SkiaSharp;

namespace Marzipan.Game;

/// <summary>
/// A layer the child brushes onto a salon customer, or wipes off her: it shows its picture only where brushed (or only
/// where not), and counts, a twentieth of the picture a frame, which share of the picture's visible pixels the brush has
/// covered. Past its game's threshold it tells the game once. The four salon canvases are thin shells over this one.
/// </summary>
public abstract class CoverageCanvas : GameComponent, IUpdatable
{
    /// <summary>The brush's radius, in the picture's own width and height (each 0 to 1).</summary>
    public const float BRUSH_SCALE = 0.1f;

    /// <summary>The frames, a slice each, over which one count is summed.</summary>
    public const int CALC_FRAME_AMOUNT = 20;

    /// <summary>A pixel counts as there, in the picture and in the mask, from half its full alpha.</summary>
    private const byte Half = 128;

    /// <summary>The brow brush is this much flatter than it is wide.</summary>
    private const float FlatBrush = 0.35f;

    /// <summary>The last count: one entry a pixel, 1 where a visible pixel has been brushed.</summary>
    public int[] result = [];

    /// <summary>How many of the picture's pixels are visible.</summary>
    public int totalPixels;

    /// <summary>The highest share brushed since the last reset, 0 to 1.</summary>
    public float tianchong;

    /// <summary>A count is waiting to be summed or being summed.</summary>
    public bool ifCalculate;

    /// <summary>The brush paints while a finger is held.</summary>
    public bool canuse;

    /// <summary>The picture's world corners: bottom left, top left, top right, bottom right; read at every stamp.</summary>
    public Vector2[] corners = new Vector2[4];

    private SKBitmap? mask;
    private SKCanvas? maskCanvas;

    /// <summary>
    /// The mask again at the pixels of the picture shown, which are so many to a logical one as the window shows her: at
    /// one to one, the mask itself. The count reads the mask, a pixel of the drawing to a pixel.
    /// </summary>
    private SKBitmap? shownMask;
    private SKCanvas? shownMaskCanvas;
    private float shownScale = 1;
    private readonly SKPaint brush = new() { IsAntialias = true, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
    private Picture? source;
    private bool[] visible = [];
    private Sprite? target;
    private Vector2? lastStamp;
    private bool armed = true;
    private int resets;
    private Routine? stepper;

    /// <summary>The share above which the canvas is done.</summary>
    protected abstract float Threshold { get; }

    /// <summary>What the picture shows of its layer now.</summary>
    protected MaskedDraw Draw { get; private set; } = MaskedDraw.Inside;

    /// <summary>The brow brush: a flat ellipse instead of a disc.</summary>
    protected virtual bool FlatBrushShape => false;

    /// <summary>The brush's radius on this canvas; <see cref="BRUSH_SCALE"/> unless a shell has its own.</summary>
    protected virtual float BrushScale => BRUSH_SCALE;

    /// <summary>Whether the count stepper goes on; a shell that has finished for good stops it.</summary>
    protected virtual bool KeepsCounting => true;

    public Sprite? Target => target;

    public int Width => mask?.Width ?? 0;

    public int Height => mask?.Height ?? 0;

    /// <summary>The picture the child sees.</summary>
    public PaintedPicture Picture => Node.Get<PaintedPicture>() ?? Node.Add<PaintedPicture>();

    /// <summary>
    /// Takes a picture as the layer and resets: nothing brushed, the coverage 0, a count in progress abandoned. The mask
    /// takes the picture's size every time.
    /// </summary>
    public void ChoseSprite(Sprite sprite)
    {
        target = sprite;
        var size = Vector2.Max(Vector2.One, sprite.PixelSize);
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var counted = Marzipan.Engine.Picture.Of(sprite, width);
        height = counted.Image.Height;
        var scale = ShownScale();
        source = scale == 1 ? counted : Marzipan.Engine.Picture.Of(sprite, (int)MathF.Round(width * scale));
        if (mask is null || mask.Width != width || mask.Height != height || scale != shownScale)
        {
            DisposeMasks();
            (mask, shownScale) = (Alpha(width, height), scale);
            maskCanvas = new SKCanvas(mask);
            shownMask = scale == 1 ? mask : Alpha(source.Image.Width, source.Image.Height);
            shownMaskCanvas = scale == 1 ? maskCanvas : new SKCanvas(shownMask);
            Picture.Make(shownMask.Width, shownMask.Height, scale);
        }
        visible = new bool[width * height];
        using var pixels = counted.Image.PeekPixels();
        var colours = pixels.GetPixelSpan();
        // Four bytes a pixel, alpha last in either byte order that the platform picks.
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                visible[y * width + x] = colours[y * pixels.RowBytes + x * 4 + 3] >= Half;
        ClearSp();
    }

    /// <summary>The common reset: the coverage 0, the mask clear, the count abandoned, the completion armed again.</summary>
    public virtual void ClearSp()
    {
        tianchong = 0;
        if (target is null || mask is null || source is null) return;
        ifCalculate = false;
        resets++;
        armed = true;
        lastStamp = null;
        mask.Erase(SKColors.Transparent);
        shownMask?.Erase(SKColors.Transparent);
        totalPixels = GetTotalNotNullPixel();
        Show(SKRectI.Create(Width, Height));
        LaunchStepper();
    }

    /// <summary>Shows the layer brushed-on only, wiped-off only, or whole, from now.</summary>
    protected void SetDraw(MaskedDraw draw)
    {
        Draw = draw;
        Show(SKRectI.Create(Width, Height));
    }

    /// <summary>One stamp at a screen point in pixels, then a count request; nothing outside the picture.</summary>
    public void ExecuteHandleAtPos(Vector2 screenPoint)
    {
        if (target is null) return;
        var world = MainCam.ScreenToWorld(screenPoint);
        ReadCorners();
        var local = Node.ToLocal(world);
        var area = Picture.Sprite?.Bounds ?? target.Bounds;
        if (!area.Contains(local)) return;
        Stamp((local - area.Min) / area.Size);
    }

    /// <summary>
    /// One stamp at a point of the picture, each of u and v 0 to 1 from its bottom left corner, joined to the last stamp
    /// of the stroke so a quick finger leaves no gaps; then a count request.
    /// </summary>
    public void Stamp(Vector2 uv)
    {
        if (mask is null || maskCanvas is null) return;
        var (width, height) = (Width, Height);
        var at = new SKPoint(uv.X, 1 - uv.Y);
        var from = lastStamp is { } last ? new SKPoint(last.X, 1 - last.Y) : at;
        StampOn(maskCanvas, width, height, from, at);
        if (shownMaskCanvas != maskCanvas) StampOn(shownMaskCanvas!, shownMask!.Width, shownMask.Height, from, at);
        lastStamp = uv;
        var reach = new SKRect(MathF.Min(from.X, at.X) - BrushScale, MathF.Min(from.Y, at.Y) - BrushScale,
            MathF.Max(from.X, at.X) + BrushScale, MathF.Max(from.Y, at.Y) + BrushScale);
        var touched = SKRectI.Ceiling(new SKRect(reach.Left * width, reach.Top * height, reach.Right * width,
            reach.Bottom * height), outwards: true);
        touched.Inflate(1, 1);
        Show(touched);
        RequestToGetProcess();
    }

    /// <summary>Ends a stroke: the next stamp starts a new one.</summary>
    public void EndStroke() => lastStamp = null;

    /// <summary>Copies the brushed-and-visible flags into <see cref="result"/>, unless a count is already waiting.</summary>
    public void RequestToGetProcess()
    {
        if (ifCalculate || mask is null) return;
        var n = visible.Length;
        if (result.Length != n) result = new int[n];
        var stamped = mask.GetPixelSpan();
        var (width, row) = (Width, mask.RowBytes);
        for (var index = 0; index < n; index++)
            result[index] = visible[index] && stamped[index / width * row + index % width] >= Half ? 1 : 0;
        ifCalculate = true;
    }

    /// <summary>How many of the picture's pixels are visible, counted at once.</summary>
    public int GetTotalNotNullPixel() => visible.Count(static shown => shown);

    public virtual void Update()
    {
        if (!canuse || target is null) return;
        var touches = World.Pointer.Touches;
        if (touches.Length == 0 || touches[0].Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            EndStroke();
            return;
        }
        ExecuteHandleAtPos(touches[0].Position);
    }

    /// <summary>What the canvas does once its share passes the threshold.</summary>
    protected abstract void Complete();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeMasks();
        brush.Dispose();
    }

    protected void LaunchStepper()
    {
        if (stepper is { IsDone: false }) return;
        stepper = StartRoutine(CalculateProcessCoroutine());
    }

    /// <summary>
    /// The count stepper, resumed once a frame after the input: idle until a count waits, then a twentieth of the entries
    /// a frame (the last n − 20·(n / 20) never), then a frame of pause. A reset sends it back to idle.
    /// </summary>
    private IEnumerator<Wait> CalculateProcessCoroutine()
    {
        while (true)
        {
            while (!ifCalculate)
            {
                if (!KeepsCounting) yield break;
                yield return Wait.Frame;
            }
            var reset = resets;
            var n = result.Length;
            var d = n / CALC_FRAME_AMOUNT;
            var total = 0;
            for (var slice = 0; slice < CALC_FRAME_AMOUNT && reset == resets; slice++)
            {
                for (var j = 0; j < d; j++) total += result[slice * d + j];
                if (totalPixels > 0) tianchong = MathF.Max(tianchong, (float)total / totalPixels);
                if (tianchong > Threshold && armed)
                {
                    armed = false;
                    Complete();
                }
                if (!KeepsCounting) yield break;
                yield return Wait.Frame;
            }
            if (reset == resets) ifCalculate = false;
        }
    }

    private void ReadCorners()
    {
        var area = Picture.Sprite?.Bounds ?? target?.Bounds ?? default;
        corners[0] = Node.ToWorld(area.Min);
        corners[1] = Node.ToWorld(new(area.Min.X, area.Max.Y));
        corners[2] = Node.ToWorld(area.Max);
        corners[3] = Node.ToWorld(new(area.Max.X, area.Min.Y));
    }

    /// <summary>Shows the layer anew within an area of the mask's pixels.</summary>
    private void Show(SKRectI area)
    {
        if (shownMask is null || source is null) return;
        if (shownScale != 1)
        {
            area = SKRectI.Ceiling(new SKRect(area.Left * shownScale, area.Top * shownScale, area.Right * shownScale,
                area.Bottom * shownScale), outwards: true);
        }
        Picture.ShowMasked(source, shownMask.GetPixelSpan(), shownMask.RowBytes, Draw, area);
    }

    /// <summary>One stamp on a mask of so many pixels, joined to the one before.</summary>
    private void StampOn(SKCanvas canvas, int width, int height, SKPoint from, SKPoint at)
    {
        canvas.Save();
        canvas.Scale(width, height);
        if (FlatBrushShape)
        {
            brush.Style = SKPaintStyle.Fill;
            canvas.DrawOval(at, new SKSize(BrushScale, BrushScale * FlatBrush), brush);
        }
        else
        {
            brush.Style = SKPaintStyle.Fill;
            canvas.DrawCircle(at, BrushScale, brush);
            if (from != at)
            {
                brush.Style = SKPaintStyle.Stroke;
                brush.StrokeWidth = 2 * BrushScale;
                canvas.DrawLine(from, at, brush);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// The picture's pixels to a logical one: as many as the frame draws her with, in the window as large as it is, so
    /// that the paint is as sharp as the face under it.
    /// </summary>
    private float ShownScale()
    {
        var magnification = MathF.Max(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y));
        return MathF.Max(1, Frame.RasterScale(World.PixelScale ?? 1, magnification));
    }

    private static SKBitmap Alpha(int width, int height) =>
        new(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Alpha8, SKAlphaType.Premul));

    private void DisposeMasks()
    {
        if (shownMaskCanvas != maskCanvas) shownMaskCanvas?.Dispose();
        if (shownMask != mask) shownMask?.Dispose();
        maskCanvas?.Dispose();
        mask?.Dispose();
        (shownMask, shownMaskCanvas) = (null, null);
    }
}
