using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Sets text with the fonts that are installed: a rounded face where it can, any other where it must. A line stays one
/// line; given a box width, text wraps into it, between words in English and between characters in Chinese.
/// </summary>
internal sealed class Lettering
{
    private static readonly IReadOnlyList<string> Families =
        ["Quicksand", "Arial Rounded MT Bold", "Varela Round", "Segoe UI", "WenQuanYi Micro Hei", "PingFang SC",
            "Microsoft YaHei"];

    /// <summary>Marks that may not begin a line, so they stay with what they close.</summary>
    private const string Closing = "，。！？、；：」』）》,.!?;:)'\"%";

    private readonly ConcurrentDictionary<int, SKTypeface> faces = [];

    /// <summary>The text as one line, centred on its pivot.</summary>
    public Sprite Set(string text, float size, Color color, Color? outline) => Set(text, size, color, outline, new());

    /// <summary>The text as a sprite centred on its pivot, wrapped into the box's width if it has one.</summary>
    public Sprite Set(string text, float size, Color color, Color? outline, TextBox box)
    {
        var pixels = size * Sprite.PixelsPerUnit;
        var lines = box.Width > 0 ? Wrap(text, pixels, box.Width * Sprite.PixelsPerUnit) : [.. text.Split('\n')];
        var set = lines.ConvertAll(line => Runs(line, pixels));
        var widest = set.Count == 0 ? 0 : set.Max(line => line.Width);
        var lineHeight = lines.Count > 1 ? pixels * box.LineSpacing : pixels * 1.5f;
        var width = box.Width > 0 ? box.Width * Sprite.PixelsPerUnit : widest + pixels / 2;
        var height = lines.Count > 1 ? lineHeight * lines.Count + pixels * 0.5f : pixels * 1.5f;
        var bounds = Bounds.Around(Vector2.Zero, new Vector2(width, height) / Sprite.PixelsPerUnit);

        return new(text, bounds, canvas =>
        {
            using var paint =
                new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
            var top = -height / 2 + (height - lineHeight * set.Count) / 2;
            foreach (var (ink, weight) in new[] { (outline, 0.26f), (color, 0.04f) })
            {
                if (ink is null) continue;
                (paint.Color, paint.StrokeWidth) = (ink.Value.ToSkia(), weight * pixels);
                for (var index = 0; index < set.Count; index++)
                {
                    var line = set[index];
                    var left = box.AlignLeft ? -width / 2 + pixels / 4 : -line.Width / 2;
                    var baseline = top + lineHeight * (index + 0.5f) + 0.35f * pixels;
                    foreach (var (run, font, x) in line.Runs)
                        canvas.DrawText(run, left + x, baseline, SKTextAlign.Left, font, paint);
                }
            }
        });
    }

    /// <summary>The lines that the text takes in a box of this width, at this size.</summary>
    public List<string> Lines(string text, float size, float boxWidth) =>
        Wrap(text, size * Sprite.PixelsPerUnit, boxWidth * Sprite.PixelsPerUnit);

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

    private List<string> Wrap(string text, float pixels, float boxPixels)
    {
        // A quarter of the type's height is kept free at each side.
        var room = MathF.Max(boxPixels - pixels / 2, pixels);
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var piece in Pieces(paragraph))
            {
                if (line.Length > 0 && Runs((line + piece).TrimEnd(), pixels).Width > room)
                {
                    lines.Add(line.TrimEnd());
                    line = "";
                }
                line += line.Length == 0 ? piece.TrimStart() : piece;
                // A word too long for the box is broken where it must be.
                while (line.Length > 1 && Runs(line.TrimEnd(), pixels).Width > room)
                {
                    var fits = Enumerable.Range(1, line.Length - 1).Last(count =>
                        count == 1 || Runs(line[..count], pixels).Width <= room);
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }
            lines.Add(line.TrimEnd());
        }
        return lines;
    }

    /// <summary>The pieces a line may break between: words with their spaces, and each Chinese character.</summary>
    private static IEnumerable<string> Pieces(string paragraph)
    {
        var piece = new StringBuilder();
        var afterIdeograph = false;
        foreach (var character in paragraph.EnumerateRunes())
        {
            var text = character.ToString();
            var breaksBefore = IsIdeograph(character) || afterIdeograph
                || piece.Length > 0 && piece[^1] == ' ' && character.Value != ' ';
            if (breaksBefore && piece.Length > 0 && !Closing.Contains(text, StringComparison.Ordinal))
            {
                yield return piece.ToString();
                piece.Clear();
            }
            piece.Append(text);
            afterIdeograph = IsIdeograph(character);
        }
        if (piece.Length > 0) yield return piece.ToString();
    }

    private static bool IsIdeograph(Rune character) =>
        Rune.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter && character.Value >= 0x2E80;

    private SetLine Runs(string text, float pixels)
    {
        List<(string Text, SKFont Font, float X)> runs = [];
        var width = 0f;
        foreach (var (face, run) in FaceRuns(text))
        {
            var font = new SKFont(face, pixels) { Subpixel = true, Hinting = SKFontHinting.None };
            runs.Add((run, font, width));
            width += font.MeasureText(run);
        }
        return new(runs, width);
    }

    private List<(SKTypeface Face, string Text)> FaceRuns(string text)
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

    private sealed record SetLine(List<(string Text, SKFont Font, float X)> Runs, float Width);
}

/// <summary>How text is set: wrapped into a box this many units wide (0 for one line), lines so far apart, to the left or centred.</summary>
public readonly record struct TextBox(float Width = 0, float LineSpacing = 1.4f, bool AlignLeft = false);
