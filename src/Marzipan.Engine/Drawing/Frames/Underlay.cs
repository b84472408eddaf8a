using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// What the kept pixels of the still bottoms (<see cref="StillPart"/>) hold, cell by cell: which items each was painted
/// from. A cell is painted again only when a frame must paint in it and its bottom is no longer those items, drawn alike.
/// </summary>
public sealed class Underlay
{
    private List<DrawItem>[] painted = [];
    private bool[] known = [];
    private readonly List<int> stale = [];

    /// <summary>The cells to paint again before this frame is painted, which are then taken to hold their bottoms.</summary>
    /// <param name="rects">Where the frame paints.</param>
    internal List<int> Renew(Frame frame, IReadOnlyList<SKRectI> rects)
    {
        var still = frame.Still;
        var cells = still.Columns * still.Rows;
        if (painted.Length != cells) Forget(cells);
        stale.Clear();
        var items = CollectionsMarshal.AsSpan(frame.List.Items);
        for (var index = 0; index < rects.Count; index++)
        {
            var (left, top, right, bottom) = still.CellsOf(rects[index]);
            for (var row = top; row <= bottom; row++)
                for (var column = left; column <= right; column++)
                {
                    var cell = row * still.Columns + column;
                    if (Holds(cell, still.BottomOf(cell), items)) continue;
                    stale.Add(cell);
                    painted[cell].Clear();
                    foreach (var item in still.BottomOf(cell)) painted[cell].Add(items[item]);
                    known[cell] = true;
                }
        }
        return stale;
    }

    /// <summary>The pixels are lost or made anew: no cell holds anything.</summary>
    public void Forget() => Array.Fill(known, false);

    private void Forget(int cells)
    {
        painted = [.. Enumerable.Range(0, cells).Select(_ => new List<DrawItem>())];
        known = new bool[cells];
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
