using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// The window's pixels that a frame must paint again, because what they show has changed since the frame before: a
/// castle at rest only breathes, drifts and twinkles, and painting the still rest of it sixty times a second kept two
/// cores busy. A few rectangles, or the whole window, or nothing at all.
/// </summary>
/// <remarks>
/// A pixel that no changed item touches is covered, in both frames, by the same items in the same order, so it comes out
/// the same. An item is changed when nothing in the frame before was drawn exactly alike (sprite, matrix, colour, clip,
/// mask and water), or when it has moved past others in the order; both its old and its new box are painted again.
/// </remarks>
public sealed class Damage
{
    /// <summary>Damage larger than this share of the window paints all of it, which costs no more and keeps one clip.</summary>
    private const float MostShare = 0.6f;

    /// <summary>
    /// Beyond so many rectangles, the nearest are merged even where that paints a little more. On a GPU each is a scissor,
    /// and on the CPU a part of a region, so more of them cost little; twelve spread the title's twinkles over a third more.
    /// </summary>
    private const int MostRects = 32;

    /// <summary>
    /// Finding the nearest two costs the square of their number each time, and so many rectangles apart, such as a panel's
    /// entries sliding in, cover most of the window anyway: they are painted as one.
    /// </summary>
    private const int ManyRects = 4 * MostRects;

    /// <summary>Passes of widening past which, against expectation, the whole window is painted.</summary>
    private const int MostWidenings = 64;

    /// <summary>Turned and smoothed pictures reach a pixel beyond their box, and snapped ones move by up to half a pixel.</summary>
    private const int Margin = 2;

    private readonly List<SKRectI> rects = [];
    private readonly List<SKRectI> moving = [];
    private readonly Dictionary<DrawItem, int> earliest = [];
    private readonly List<int> sameAfter = [];
    private readonly List<bool> kept = [];
    private readonly List<int> matched = [];
    private readonly List<int> rising = [];
    private readonly List<int> risingAt = [];
    private readonly List<int> cameFrom = [];
    private SKRectI window;

    /// <summary>The rectangles to paint, apart; none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rects => rects;

    public bool IsNone => rects.Count == 0;

    /// <summary>For each item of the last frame compared, the item of the frame before that it equals, or −1.</summary>
    internal ReadOnlySpan<int> Matched => CollectionsMarshal.AsSpan(matched);

    public bool IsEverything => rects is [var only] && only == window;

    /// <summary>The share of the window that is painted.</summary>
    public float Share
    {
        get
        {
            var area = 0L;
            foreach (var rect in rects) area += Area(rect);
            return window.IsEmpty ? 0 : (float)area / Area(window);
        }
    }

    /// <summary>The share of the window that the boxes of what changed cover, before they are merged.</summary>
    public float MovingShare
    {
        get
        {
            if (window.IsEmpty) return 0;
            using var region = new SKRegion();
            foreach (var box in moving) region.Op(box, SKRegionOperation.Union);
            using var parts = region.CreateRectIterator();
            var area = 0L;
            while (parts.Next(out var part)) area += Area(part);
            return (float)area / Area(window);
        }
    }

    /// <summary>Paints the whole window, as after a resize, or when the window system has lost what it showed.</summary>
    public void MarkEverything()
    {
        rects.Clear();
        if (!window.IsEmpty) rects.Add(window);
    }

    internal void MarkEverything(SKRectI whole)
    {
        window = whole;
        MarkEverything();
        moving.Clear();
        moving.AddRange(rects);
    }

    /// <summary>
    /// Finds what differs between the items of the frame before and those of this one; the items listed as repainted show
    /// new pixels in the same picture.
    /// </summary>
    internal void Compare(List<DrawItem> before, List<DrawItem> now, SKRectI whole, List<int> repainted)
    {
        window = whole;
        rects.Clear();
        var old = CollectionsMarshal.AsSpan(before);
        var current = CollectionsMarshal.AsSpan(now);
        Resize(kept, old.Length, false);
        Resize(matched, current.Length, -1);
        var (start, end) = MatchEnds(old, current);
        Index(old[start..(old.Length - end)]);
        MatchInOrder(current[start..(current.Length - end)], start);
        for (var index = start; index < old.Length - end; index++)
            if (!kept[index]) Add(old[index]);
        for (var index = start; index < current.Length - end; index++)
            if (matched[index] < 0) Add(current[index]);
        foreach (var index in repainted) Add(current[index]);
        moving.Clear();
        moving.AddRange(rects);
        Merge();
    }

    /// <summary>
    /// Matches the items that stand alike at the start of both lists, and at their ends: in a frame at rest nearly all do,
    /// and an item added or taken away shifts only those after it.
    /// </summary>
    /// <returns>How many are matched at the start, and at the end.</returns>
    private (int Start, int End) MatchEnds(ReadOnlySpan<DrawItem> old, ReadOnlySpan<DrawItem> current)
    {
        var shortest = Math.Min(old.Length, current.Length);
        var start = 0;
        while (start < shortest && old[start] == current[start]) start++;
        var end = 0;
        while (end < shortest - start && old[old.Length - 1 - end] == current[current.Length - 1 - end]) end++;
        for (var index = 0; index < start; index++) (matched[index], kept[index]) = (index, true);
        for (var index = 1; index <= end; index++)
            (matched[current.Length - index], kept[old.Length - index]) = (old.Length - index, true);
        return (start, end);
    }

    /// <summary>
    /// Paints, left of each rectangle whose left side cuts a smoothed picture, the rows that they share back to the
    /// picture's own left edge, until no side cuts one. The CPU steps along a row of such a picture from the first pixel
    /// that it paints, so one begun at a rectangle's side rounds a little differently from one begun at the picture's own
    /// edge, and a seam would stay where the rest of the picture is not painted again. The CPU paints the rectangles as one
    /// region, whose rows run on unbroken from a rectangle into one that it touches.
    /// </summary>
    /// <remarks>Widening the whole rectangle instead, as tall as it was, painted half as much again of a floor at rest.</remarks>
    /// <param name="smoothed">The boxes of the smoothed pictures.</param>
    internal void Widen(List<SKRectI> smoothed)
    {
        if (IsNone || IsEverything) return;
        for (var pass = 0; WidenOnce(smoothed); pass++)
        {
            Merge();
            if (IsEverything) return;
            // Each pass adds only what no rectangle holds yet, so this does not happen; if it did, all is painted.
            if (pass == MostWidenings) MarkEverything();
        }
    }

    /// <returns>Whether anything was added.</returns>
    private bool WidenOnce(List<SKRectI> smoothed)
    {
        var any = false;
        // Rectangles added are tried in turn, as their own left sides may cut other pictures.
        for (var index = 0; index < rects.Count; index++)
        {
            var rect = rects[index];
            foreach (var box in smoothed)
            {
                var left = Math.Max(box.Left, window.Left);
                if (left >= rect.Left || rect.Left >= box.Right || box.Top >= rect.Bottom || rect.Top >= box.Bottom) continue;
                var rows = new SKRectI(left, Math.Max(rect.Top, box.Top), rect.Left, Math.Min(rect.Bottom, box.Bottom));
                if (Holds(rows)) continue;
                rects.Add(rows);
                any = true;
            }
        }
        return any;
    }

    private bool Holds(SKRectI area)
    {
        foreach (var rect in rects)
            if (rect.Contains(area)) return true;
        return false;
    }

    /// <summary>The pixels that an item can touch.</summary>
    internal static SKRectI BoxOf(in DrawItem item)
    {
        var fromPixels = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit) * item.Matrix;
        var box = SKRect.Intersect(fromPixels.ToSkia().MapRect(item.Sprite.PixelRect), item.Clip);
        return box.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(box, outwards: true), Margin, Margin);
    }

    /// <summary>Chains the items of the frame before that are drawn alike, the earliest first.</summary>
    /// <param name="old">The items not matched at the ends, which begin where the matched start ends.</param>
    private void Index(ReadOnlySpan<DrawItem> old)
    {
        earliest.Clear();
        Resize(sameAfter, old.Length, -1);
        for (var index = old.Length - 1; index >= 0; index--)
        {
            sameAfter[index] = earliest.TryGetValue(old[index], out var later) ? later : -1;
            earliest[old[index]] = index;
        }
    }

    /// <summary>
    /// Matches each item with the earliest one alike from the frame before, and keeps only the longest run of matches that
    /// are still in the same order; the others have moved in front of something, or behind it.
    /// </summary>
    /// <param name="current">The items not matched at the ends.</param>
    /// <param name="start">Where they, and those they are matched with, begin in their lists.</param>
    private void MatchInOrder(ReadOnlySpan<DrawItem> current, int start)
    {
        var found = CollectionsMarshal.AsSpan(matched).Slice(start, current.Length);
        for (var index = 0; index < current.Length; index++)
        {
            if (!earliest.TryGetValue(current[index], out var before)) continue;
            found[index] = before;
            if (sameAfter[before] >= 0) earliest[current[index]] = sameAfter[before];
            else earliest.Remove(current[index]);
        }

        // The longest rising run of the earlier positions, by patience sorting.
        rising.Clear();
        risingAt.Clear();
        Resize(cameFrom, current.Length, -1);
        for (var index = 0; index < current.Length; index++)
        {
            if (found[index] < 0) continue;
            var place = rising.BinarySearch(found[index]);
            if (place < 0) place = ~place;
            cameFrom[index] = place > 0 ? risingAt[place - 1] : -1;
            if (place == rising.Count)
            {
                rising.Add(found[index]);
                risingAt.Add(index);
            }
            else (rising[place], risingAt[place]) = (found[index], index);
        }
        var keeps = CollectionsMarshal.AsSpan(kept)[start..];
        for (var index = risingAt.Count > 0 ? risingAt[^1] : -1; index >= 0; index = cameFrom[index]) keeps[found[index]] = true;
        for (var index = 0; index < current.Length; index++)
        {
            if (found[index] < 0) continue;
            found[index] = keeps[found[index]] ? found[index] + start : -1;
        }
    }

    private void Add(in DrawItem item)
    {
        var box = SKRectI.Intersect(BoxOf(item), window);
        if (!box.IsEmpty) rects.Add(box);
    }

    /// <summary>
    /// Merges rectangles wherever one rectangle round both paints no more than the two, each painted whole, then the nearest
    /// while there are too many; and paints everything when that is most of the window anyway.
    /// </summary>
    private void Merge()
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var one = 0; one < rects.Count; one++)
            {
                for (var other = rects.Count - 1; other > one; other--)
                {
                    var both = SKRectI.Union(rects[one], rects[other]);
                    if (Area(both) > Area(rects[one]) + Area(rects[other])) continue;
                    (rects[one], merged) = (both, true);
                    rects.RemoveAt(other);
                }
            }
        }
        if (rects.Count > ManyRects) MergeAll();
        while (rects.Count > MostRects) MergeNearest();
        if (Share > MostShare) MarkEverything();
    }

    private void MergeAll()
    {
        var all = rects[0];
        foreach (var rect in rects) all = SKRectI.Union(all, rect);
        rects.Clear();
        rects.Add(all);
    }

    private void MergeNearest()
    {
        var (best, bestOne, bestOther) = (long.MaxValue, 0, 1);
        for (var one = 0; one < rects.Count; one++)
        {
            for (var other = one + 1; other < rects.Count; other++)
            {
                var growth = Area(SKRectI.Union(rects[one], rects[other])) - Area(rects[one]) - Area(rects[other]);
                if (growth < best) (best, bestOne, bestOther) = (growth, one, other);
            }
        }
        rects[bestOne] = SKRectI.Union(rects[bestOne], rects[bestOther]);
        rects.RemoveAt(bestOther);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static void Resize<T>(List<T> list, int count, T value)
    {
        CollectionsMarshal.SetCount(list, count);
        CollectionsMarshal.AsSpan(list).Fill(value);
    }
}
