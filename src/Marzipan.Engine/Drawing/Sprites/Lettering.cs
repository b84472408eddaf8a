using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Sets a line of text with the fonts that are installed: a rounded face where it can, any other where it must.
/// </summary>
internal sealed class Lettering
{
    private static readonly IReadOnlyList<string> Families =
        ["Quicksand", "Arial Rounded MT Bold", "Varela Round", "Segoe UI", "WenQuanYi Micro Hei", "PingFang SC",
            "Microsoft YaHei"];

    private readonly ConcurrentDictionary<int, SKTypeface> faces = [];

    /// <summary>The text as a sprite, centred on its pivot.</summary>
    public Sprite Set(string text, float size, Color color, Color? outline)
    {
        var pixels = size * Sprite.PixelsPerUnit;
        List<(string Text, SKFont Font, float X)> runs = [];
        var width = 0f;
        foreach (var (face, run) in Runs(text))
        {
            var font = new SKFont(face, pixels) { Subpixel = true, Hinting = SKFontHinting.None };
            runs.Add((run, font, width));
            width += font.MeasureText(run);
        }

        return new(text, Bounds.Around(Vector2.Zero, new(width / Sprite.PixelsPerUnit + size / 2, size * 1.5f)), canvas =>
        {
            using var paint =
                new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
            foreach (var (ink, weight) in new[] { (outline, 0.26f), (color, 0.04f) })
            {
                if (ink is null) continue;
                (paint.Color, paint.StrokeWidth) = (ink.Value.ToSkia(), weight * pixels);
                foreach (var (run, font, x) in runs)
                    canvas.DrawText(run, x - width / 2, 0.35f * pixels, SKTextAlign.Left, font, paint);
            }
        });
    }

    internal SKTypeface FaceFor(int codePoint) => faces.GetOrAdd(codePoint, static codePoint =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => Has(face, codePoint))
        ?? SKFontManager.Default.MatchCharacter(codePoint)
        ?? SKTypeface.Default);

    internal static bool Has(SKTypeface? face, int codePoint)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private List<(SKTypeface Face, string Text)> Runs(string text)
    {
        List<(SKTypeface Face, string Text)> runs = [];
        foreach (Rune character in text.EnumerateRunes())
        {
            var face = FaceFor(character.Value);
            if (runs.Count > 0 && runs[^1].Face == face) runs[^1] = (face, runs[^1].Text + character);
            else runs.Add((face, character.ToString()));
        }
        return runs;
    }
}
