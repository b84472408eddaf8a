using SkiaSharp;

namespace Marzipan.Engine;

// Sprites that are computed rather than drawn.
public sealed partial class Sprite
{
    private const int OutlineDirections = 24;

    /// <summary>A white square of one unit, to be tinted and stretched.</summary>
    public static Sprite Solid { get; } =
        new("solid", Bounds.Around(Vector2.Zero, Vector2.One), canvas => canvas.DrawColor(SKColors.White)) { IsSolid = true };

    /// <summary>A whole picture, with its pivot at the centre.</summary>
    public static Sprite FromPicture(Picture picture, string name = "picture") =>
        new(name, Bounds.Around(Vector2.Zero, picture.Size / PixelsPerUnit), canvas =>
            canvas.DrawImage(picture.Image, -picture.Size.X / 2, -picture.Size.Y / 2,
                new SKSamplingOptions(SKCubicResampler.Mitchell)));

    /// <summary>A rounded card, with its pivot at the centre.</summary>
    public static Sprite Card(Vector2 size, float radius, Color fill, Color? outline = null, float outlineWidth = 0.04f) =>
        new("card", Bounds.Around(Vector2.Zero, size).Grown(outlineWidth), canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            var card = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
            using var paint = new SKPaint { IsAntialias = true, Color = fill.ToSkia() };
            canvas.DrawRoundRect(card, radius, radius, paint);
            if (outline is not { } line) return;
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (line.ToSkia(), true, outlineWidth);
            canvas.DrawRoundRect(card, radius, radius, paint);
        });

    /// <summary>Several sprites, each through its own transform, as one.</summary>
    public static Sprite Flatten(string name, IReadOnlyList<(Sprite Sprite, Matrix3x2 Matrix)> layers)
    {
        var boxes = layers.Select(layer => layer.Sprite.Bounds.Transformed(layer.Matrix)).DefaultIfEmpty();
        return new(name, boxes.Aggregate((all, box) => all.Union(box)), canvas =>
        {
            var toPixels = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit);
            var toUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);
            foreach (var (sprite, matrix) in layers) canvas.DrawPicture(sprite.Recording, (toUnits * matrix * toPixels).ToSkia());
        });
    }

    /// <summary>
    /// A rectangle whose colours blend from left to right, or from top to bottom, with its pivot at the centre.
    /// </summary>
    public static Sprite Gradient(Vector2 size, IReadOnlyList<Color> colors, bool downwards = false) =>
        new("gradient", Bounds.Around(Vector2.Zero, size), canvas =>
        {
            var half = size * PixelsPerUnit / 2;
            var end = downwards ? new SKPoint(0, half.Y) : new SKPoint(half.X, 0);
            using var blend = SKShader.CreateLinearGradient(new(-end.X, -end.Y), end, [.. colors.Select(color => color.ToSkia())],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = blend };
            canvas.DrawRect(-half.X, -half.Y, 2 * half.X, 2 * half.Y, paint);
        });

    /// <summary>The part of this sprite that lies within a box.</summary>
    public Sprite Cropped(Bounds box) => new(Name, box, canvas =>
    {
        canvas.ClipRect(SKRect.Create(box.Min.X * PixelsPerUnit, -box.Max.Y * PixelsPerUnit, box.Width * PixelsPerUnit,
            box.Height * PixelsPerUnit));
        canvas.DrawPicture(Recording);
    });

    public Sprite Named(string name) => Flatten(name, [(this, Matrix3x2.Identity)]);

    /// <summary>The same picture, scaled to fit a box and centred on its pivot; never enlarged beyond a limit.</summary>
    public Sprite FittedTo(Vector2 box, float greatestScale = float.MaxValue)
    {
        var scale = MathF.Min(MathF.Min(box.X / Bounds.Width, box.Y / Bounds.Height), greatestScale);
        return Flatten(Name, [(this, Matrix3x2.CreateTranslation(-Bounds.Center) * Matrix3x2.CreateScale(scale))]);
    }

    /// <summary>This sprite's silhouette, filled with a tinted pattern that repeats from the pivot.</summary>
    public Sprite Patterned(Sprite pattern, float patternScale, Color tint) => new(Name, Bounds, canvas =>
    {
        canvas.DrawPicture(Recording);
        using var tiles = pattern.Recording.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear,
                SKMatrix.CreateScale(patternScale, patternScale), pattern.PixelRect);
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { Shader = tiles, ColorFilter = filter, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(PixelRect, paint);
    });

    /// <summary>
    /// Only the pattern, repeating from the pivot, inside this sprite's silhouette: a print to lay over the sprite when it
    /// is tinted, so that the cloth's colour shows between the pattern's shapes.
    /// </summary>
    public Sprite PrintedWith(Sprite pattern, float patternScale) => new(Name, Bounds, canvas =>
    {
        canvas.SaveLayer();
        canvas.DrawPicture(Recording);
        using var tiles = pattern.Recording.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear,
                SKMatrix.CreateScale(patternScale, patternScale), pattern.PixelRect);
        using var paint = new SKPaint { Shader = tiles, BlendMode = SKBlendMode.SrcIn };
        canvas.DrawRect(PixelRect, paint);
        canvas.Restore();
    });

    /// <summary>
    /// This sprite's silhouette in white, grown by a width all round: its outline, when drawn behind it. It is recorded as a
    /// filter over the sprite's own drawing, so that it holds no pixels of its own until it is painted.
    /// </summary>
    public Sprite Outline(float width) => new(Name, Bounds.Grown(width), canvas =>
    {
        var shifts = new SKImageFilter[OutlineDirections];
        for (var step = 0; step < OutlineDirections; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / OutlineDirections);
            // Shifted by whole pixels, the silhouette is copied rather than filtered.
            var shift = Vector2.Round(new Vector2(cos, sin) * width * PixelsPerUnit);
            shifts[step] = SKImageFilter.CreateOffset(shift.X, shift.Y);
        }
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var spread = SKImageFilter.CreateMerge(shifts);
        using var filter = SKImageFilter.CreateColorFilter(white, spread);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.DrawPicture(Recording, paint);
        Array.ForEach(shifts, shift => shift.Dispose());
    });
}
