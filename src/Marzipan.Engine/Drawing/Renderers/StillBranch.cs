using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Draws its branch as one picture of itself once the branch has drawn alike for half a second, and piece by piece again
/// from the first frame in which anything in it differs: a part moved, turned, tinted, shown, hidden, added or taken
/// away, or the whole branch carried. A food under hundreds of sprinkles is then one picture on its plate, rather than
/// hundreds that every frame sorts, cuts and paints through the bites of its mask. The masks on its own node apply to the
/// picture as they did to the pieces.
/// </summary>
/// <remarks>
/// The picture takes the place in the draw order of the branch's lowest piece. That is the branch's own place when its
/// node sorts as one, or when nothing outside the branch falls among its pieces, as with a food on its plate. A branch
/// with water, shaped masks of its own or pixels that the game paints on is always drawn piece by piece.
/// </remarks>
public sealed class StillBranch : Renderer
{
    /// <summary>How many frames the branch must draw alike before it is drawn as one: half a second.</summary>
    public const int SettlingFrames = 30;

    private readonly DrawList listed = new();
    private readonly List<DrawItem> before = [];
    private long alikeSince;
    private long lastLooked = -1;

    /// <summary>The drawing clock's reading when the branch was last listed; a change noted since may have changed it.</summary>
    private long listedAt;

    private bool restless;
    private Sprite? picture;

    /// <summary>The picture of the branch, while the branch is drawn as one.</summary>
    public Sprite? Picture => picture;

    public override Bounds Bounds => picture?.Bounds.Transformed(Node.Matrix) ?? default;

    /// <summary>It looks at its branch in every frame, to be its picture or its pieces.</summary>
    internal override bool Restless => true;

    /// <summary>Draws the branch piece by piece from now on, until it has settled again.</summary>
    public void Unsettle()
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
        // With no change noted in the branch since it was last listed, it draws as it did then.
        if (listedAt == 0 || restless || Node.BranchChangedSince(listedAt))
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
            if (!items.SequenceEqual(CollectionsMarshal.AsSpan(before)))
            {
                Unsettle();
                before.AddRange(items);
                (alikeSince, listedAt) = (World.Frame, World.DrawClock);
                return false;
            }
        }
        if (picture is null && World.Frame - alikeSince >= SettlingFrames && !restless && CanBeOne(CollectionsMarshal.AsSpan(before)))
            (picture, Order) = (Flatten(Node.Name, [.. before]), listed.LowestOrder);
        return picture is not null;
    }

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
