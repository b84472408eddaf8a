using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Draws its branch as one picture of itself once the branch has drawn alike for half a second, and piece by piece again
/// from the first frame in which anything in it differs: a part moved, turned, tinted, shown, hidden, added or taken
/// away. The branch as a whole may be carried, turned or stretched meanwhile: the picture goes with it. A food under
/// hundreds of sprinkles is then one picture on its plate, rather than hundreds that every frame sorts, cuts and paints
/// through the bites of its mask; a breathing child is one picture that breathes, rather than twenty. The masks on its
/// own node apply to the picture as they did to the pieces.
/// </summary>
/// <remarks>
/// The picture takes the place in the draw order of the branch's lowest piece. That is the branch's own place when its
/// node sorts as one, or when nothing outside the branch falls among its pieces, as with a food on its plate. A branch
/// with water, shaped masks of its own or pixels that the game paints on is always drawn piece by piece.
/// </remarks>
public sealed class StillBranch : Renderer
{
    /// <summary>How many frames the branch must draw alike before it is drawn as one, unless told otherwise: half a second.</summary>
    public const int SettlingFrames = 30;

    /// <summary>
    /// How many pictures of itself the branch keeps: a face that looks aside and back, and blinks, comes back to a look it
    /// had, and is drawn from the picture it had then rather than made again.
    /// </summary>
    private const int PicturesKept = 3;

    private readonly DrawList listed = new();
    private readonly List<DrawItem> before = [];
    private readonly List<(DrawItem[] Items, Sprite Picture)> kept = [];
    private long alikeSince;
    private long lastLooked = -1;

    /// <summary>The drawing clock's reading when the branch was last looked at.</summary>
    private long lookedAt;

    /// <summary>The drawing clock's reading when the branch was last listed; a change noted since may have changed it.</summary>
    private long listedAt;

    private bool restless;
    private Sprite? picture;

    /// <summary>The picture of the branch, while the branch is drawn as one.</summary>
    public Sprite? Picture => picture;

    /// <summary>How many frames the branch must draw alike before it is drawn as one.</summary>
    public int Settling { get; set; } = SettlingFrames;

    public override Bounds Bounds => picture?.Bounds.Transformed(Node.Matrix) ?? default;

    /// <summary>It looks at its branch in every frame, to be its picture or its pieces.</summary>
    internal override bool Restless => true;

    /// <summary>Draws the branch piece by piece from now on, until it has settled again.</summary>
    private void Unsettle()
    {
        before.Clear();
        listedAt = 0;
        picture = null;
    }

    protected override void OnDisable() => Unsettle();

    /// <summary>Looks at the branch as it draws now, once a frame: whether it is to be drawn as its picture.</summary>
    internal bool IsSettled()
    {
        if (lastLooked == World.Frame) return picture is not null;
        lastLooked = World.Frame;
        var wasOne = picture is not null;
        var isOne = Look();
        // The list that keeps what it found under the branch must walk it afresh, as its pieces or as its picture.
        if (isOne != wasOne) Node.NoteChange();
        return isOne;
    }

    private bool Look()
    {
        var sinceLook = lookedAt;
        lookedAt = World.DrawClock;
        // Drawn in pieces while something in it still moves, as a sleeper's mouth or a waving arm, it is not listed again
        // until all of it has kept still since the last look: it could not settle before then.
        if (picture is null && listedAt != 0 && !restless && Node.StirredBelowSince(sinceLook))
        {
            alikeSince = World.Frame;
            return false;
        }
        // With nothing in the branch changed or moved since it was last listed, it draws as it did then; the branch may
        // have been carried or stretched as a whole meanwhile.
        if (listedAt == 0 || restless || Node.BelowStirredSince(listedAt))
        {
            if (!Matrix3x2.Invert(Node.Matrix, out var fromWorld))
            {
                Unsettle();
                return false;
            }
            listed.Items.Clear();
            listed.Holes.Clear();
            listed.AddBranch(Node, fromWorld * Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit));
            (listedAt, restless) = (World.DrawClock, listed.BranchRestless);
            var items = CollectionsMarshal.AsSpan(listed.Items);
            if (!Alike(items, CollectionsMarshal.AsSpan(before)))
            {
                Unsettle();
                before.AddRange(items);
                (alikeSince, listedAt) = (World.Frame, World.DrawClock);
                return false;
            }
        }
        if (picture is null && World.Frame - alikeSince >= Settling && !restless && CanBeOne(CollectionsMarshal.AsSpan(before))
            && PictureOf(CollectionsMarshal.AsSpan(before), World.Frame - alikeSince >= SettlingFrames) is { } settled)
            (picture, Order) = (settled, listed.LowestOrder);
        return picture is not null;
    }

    /// <summary>
    /// A picture kept of the branch as it draws now, or a new one, kept in place of the one used longest ago. A look it has
    /// not had before must last half a second before it is drawn, however soon a kept one is taken up: a sleeper's slowly
    /// snoring mouth would otherwise be drawn afresh each time it seemed to pause.
    /// </summary>
    /// <param name="mayDraw">Whether a new picture may be drawn, if none is kept.</param>
    private Sprite? PictureOf(ReadOnlySpan<DrawItem> items, bool mayDraw)
    {
        for (var index = 0; index < kept.Count; index++)
        {
            var (keptItems, keptPicture) = kept[index];
            if (!Alike(items, keptItems)) continue;
            kept.RemoveAt(index);
            kept.Add((keptItems, keptPicture));
            return keptPicture;
        }
        if (!mayDraw) return null;
        if (kept.Count == PicturesKept) kept.RemoveAt(0);
        var drawn = items.ToArray();
        kept.Add((drawn, Flatten(Node.Name, drawn)));
        return kept[^1].Picture;
    }

    /// <summary>
    /// Whether the pieces draw alike. Listed in the branch's own pixels, they come out a little differently, in the last
    /// digits, each time the branch is carried or stretched: so near, they are alike.
    /// </summary>
    private static bool Alike(ReadOnlySpan<DrawItem> now, ReadOnlySpan<DrawItem> then)
    {
        if (now.Length != then.Length) return false;
        for (var index = 0; index < now.Length; index++)
        {
            if (!Alike(now[index], then[index])) return false;
        }
        return true;
    }

    private static bool Alike(in DrawItem one, in DrawItem other) =>
        one.Sprite == other.Sprite && one.Color == other.Color && one.Shape == other.Shape && one.Water == other.Water
        && Near(one.Matrix, other.Matrix) && Near(one.Clip, other.Clip);

    /// <summary>Within a hundredth of a pixel, and a hundred-thousandth of their stretch.</summary>
    private static bool Near(in Matrix3x2 one, in Matrix3x2 other)
    {
        var stretch = MathF.Abs(one.M11) + MathF.Abs(one.M12) + MathF.Abs(one.M21) + MathF.Abs(one.M22);
        var within = 1e-5f * stretch;
        return MathF.Abs(one.M11 - other.M11) <= within && MathF.Abs(one.M12 - other.M12) <= within
            && MathF.Abs(one.M21 - other.M21) <= within && MathF.Abs(one.M22 - other.M22) <= within
            && MathF.Abs(one.M31 - other.M31) <= Nearly + 1e-6f * MathF.Abs(one.M31)
            && MathF.Abs(one.M32 - other.M32) <= Nearly + 1e-6f * MathF.Abs(one.M32);
    }

    /// <summary>
    /// A clip that nothing in the branch sets reaches far beyond it, and is stretched with the branch: any two such are
    /// alike.
    /// </summary>
    private static bool Near(SKRect one, SKRect other) =>
        (Open(one) && Open(other))
        || (Near(one.Left, other.Left) && Near(one.Top, other.Top) && Near(one.Right, other.Right) && Near(one.Bottom, other.Bottom));

    private static bool Open(SKRect clip) => clip.Left < -Far && clip.Top < -Far && clip.Right > Far && clip.Bottom > Far;

    /// <summary>Farther from the branch's root than anything in it reaches, in its pixels.</summary>
    private const float Far = 1e5f;

    private static bool Near(float one, float other) => MathF.Abs(one - other) <= Nearly + 1e-6f * MathF.Abs(one);

    /// <summary>A hundredth of a pixel.</summary>
    private const float Nearly = 0.01f;

    internal override void Draw(DrawList list)
    {
        if (picture is { } shown) list.Add(shown, Node.Matrix, Color.White);
    }

    private static bool CanBeOne(ReadOnlySpan<DrawItem> items)
    {
        if (items.IsEmpty) return false;
        foreach (ref readonly var item in items)
            if (item.Shape is not null || item.Water is not null || item.Sprite.Live is not null) return false;
        return true;
    }

    /// <summary>The items, each in the branch's pixels, drawn as the frame would draw them, as one sprite in the node's space.</summary>
    private static Sprite Flatten(string name, DrawItem[] items)
    {
        var box = SKRect.Empty;
        foreach (var item in items)
        {
            var area = SKRect.Intersect(item.Matrix.ToSkia().PreConcat(ToUnits).MapRect(item.Sprite.PixelRect), item.Clip);
            box = box.IsEmpty ? area : SKRect.Union(box, area);
        }
        return Sprite.Drawn(name, Sprite.BoundsOf(box), canvas =>
        {
            using var tinted = new SKPaint();
            foreach (var item in items)
            {
                canvas.Save();
                canvas.ClipRect(item.Clip);
                canvas.Concat(item.Matrix.ToSkia().PreConcat(ToUnits));
                var plain = item.Color == Color.White;
                if (!plain || item.Sprite.IsSolid)
                {
                    // As the painters tint a picture: its colours multiplied, its alpha taken down.
                    (tinted.Color, tinted.ColorFilter) = (Color.White.WithAlpha(item.Color.A).ToSkia(),
                        SKColorFilter.CreateBlendMode(item.Color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate));
                }
                if (item.Sprite.IsSolid) canvas.DrawRect(item.Sprite.PixelRect, tinted);
                else canvas.DrawPicture(item.Sprite.Recording, plain ? null : tinted);
                tinted.ColorFilter?.Dispose();
                tinted.ColorFilter = null;
                canvas.Restore();
            }
        });
    }

    /// <summary>From a sprite's recording, in its pixels with y down, to its units.</summary>
    private static readonly SKMatrix ToUnits = SKMatrix.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);
}
