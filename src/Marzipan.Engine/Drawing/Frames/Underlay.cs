using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// What the kept pixels of the still bottoms (<see cref="StillPart"/>) hold, cell by cell: which items each was painted
/// from. A cell is painted again only when a frame must paint in it and its bottom is no longer those items, drawn alike.
/// </summary>
public sealed class Underlay
{
    /// <summary>
    /// At most this share of the window's cells is painted again in one frame: a panel that slides in makes many bottoms
    /// new at once, and painting them all first stalled its frames. A frame that finds more paints where it changed as
    /// before, whole, and the rest are painted again in the frames after.
    /// </summary>
    private const int MostStaleShare = 8;

    private List<DrawItem>[] painted = [];
    private bool[] known = [];
    private bool[] listed = [];
    private readonly List<int> stale = [];

    /// <summary>No cells, for a frame that paints the whole window and renews none.</summary>
    internal static List<int> NoCells { get; } = [];

    /// <summary>The cells to paint again before this frame is painted, which are then taken to hold their bottoms.</summary>
    /// <param name="rects">Where the frame paints.</param>
    /// <returns>
    /// The cells, and whether every cell where the frame paints then holds its bottom; when too many were out of date, only
    /// some are painted now, and the frame is painted without the bottoms.
    /// </returns>
    /// <remarks>
    /// Left out of date instead, the cells that a floor's breathing characters cover all settled in one frame, were too
    /// many to paint at once then and ever after, and no frame at rest was painted over its bottoms.
    /// </remarks>
    internal (List<int> Cells, bool Complete) Renew(Frame frame, IReadOnlyList<SKRectI> rects)
    {
        var still = frame.Still;
        var cells = still.Columns * still.Rows;
        if (painted.Length != cells) Forget(cells);
        foreach (var cell in stale) listed[cell] = false;
        stale.Clear();
        var items = CollectionsMarshal.AsSpan(frame.List.Items);
        for (var index = 0; index < rects.Count; index++)
        {
            var (left, top, right, bottom) = still.CellsOf(rects[index]);
            for (var row = top; row <= bottom; row++)
                for (var column = left; column <= right; column++)
                {
                    var cell = row * still.Columns + column;
                    if (listed[cell] || Holds(cell, still.BottomOf(cell), items)) continue;
                    stale.Add(cell);
                    listed[cell] = true;
                }
        }
        var most = cells / MostStaleShare;
        var complete = stale.Count <= most;
        if (!complete)
        {
            for (var index = most; index < stale.Count; index++) listed[stale[index]] = false;
            stale.RemoveRange(most, stale.Count - most);
        }
        foreach (var cell in stale)
        {
            painted[cell].Clear();
            foreach (var item in still.BottomOf(cell)) painted[cell].Add(items[item]);
            known[cell] = true;
        }
        return (stale, complete);
    }

    /// <summary>The pixels are lost or made anew: no cell holds anything.</summary>
    public void Forget() => Array.Fill(known, false);

    private void Forget(int cells)
    {
        painted = [.. Enumerable.Range(0, cells).Select(_ => new List<DrawItem>())];
        (known, listed) = (new bool[cells], new bool[cells]);
        stale.Clear();
    }

    private bool Holds(int cell, List<int> bottom, ReadOnlySpan<DrawItem> items)
    {
        if (!known[cell] || painted[cell].Count != bottom.Count) return false;
        var had = CollectionsMarshal.AsSpan(painted[cell]);
        for (var index = 0; index < had.Length; index++)
            if (!had[index].Equals(items[bottom[index]])) return false;
        return true;
    }
}
