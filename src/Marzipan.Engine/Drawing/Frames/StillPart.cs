using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Where, in each cell of the window, the still bottom of a frame ends: the items, back to front, that have been drawn
/// alike for a while and lie below everything that moves there. A floor at rest repainted the wall, the sky and the room
/// under every breathing character six times over in each frame; kept painted apart (<see cref="Underlay"/>), that bottom
/// is copied instead, and only what lies above it is painted again.
/// </summary>
/// <remarks>
/// Only pictures placed whole on whole pixels and plain fills, without a shaped mask or water, join the bottom: they come
/// out the same however they are clipped, so a cell's bottom painted apart equals what a whole repaint lays down there. A
/// smoothed picture steps along its rows from the first pixel that it paints, and is always painted with what moves.
/// </remarks>
internal sealed class StillPart
{
    /// <summary>The side of a cell, in the window's pixels.</summary>
    public const int CellSide = 64;

    /// <summary>How many frames an item must be drawn alike before it may join the bottom: half a second.</summary>
    private const int SettlingFrames = 30;

    private readonly List<int> stillFor = [];
    private readonly List<int> stillBefore = [];
    private readonly List<Place> places = [];
    private int[] splits = [];
    private List<int>[] bottoms = [];

    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Where an item lies against the bottoms of the cells that it touches.</summary>
    public enum Place : byte
    {
        /// <summary>Above the bottom in every cell that it touches: painted with what moves.</summary>
        Above,

        /// <summary>In the bottom of every cell that it touches: never painted with what moves.</summary>
        Within,

        /// <summary>In the bottom of some of its cells and above it in others: painted in those others only.</summary>
        Across,
    }

    public Place PlaceOf(int item) => places[item];

    /// <summary>The index of the first item that does not belong to the cell's bottom.</summary>
    public int SplitOf(int cell) => splits[cell];

    /// <summary>The items of a cell's bottom, back to front.</summary>
    public List<int> BottomOf(int cell) => bottoms[cell];

    public SKRectI CellRect(int cell) => SKRectI.Create(cell % Columns * CellSide, cell / Columns * CellSide, CellSide, CellSide);

    /// <summary>The cells that a box of pixels touches, as a range of columns and of rows.</summary>
    /// <remarks>An empty box touches none: its range runs backwards.</remarks>
    public (int Left, int Top, int Right, int Bottom) CellsOf(SKRectI box) => box.IsEmpty ? (0, 0, -1, -1)
        : (Math.Max(0, box.Left / CellSide), Math.Max(0, box.Top / CellSide),
            Math.Min(Columns - 1, (box.Right - 1) / CellSide), Math.Min(Rows - 1, (box.Bottom - 1) / CellSide));

    /// <summary>Counts on for each item how long it has been drawn alike, from its match in the frame before.</summary>
    /// <param name="matched">For each item, the item of the frame before that it equals, or −1; none when all is new.</param>
    /// <param name="repainted">Items whose pictures were painted on since, though they are the same pictures.</param>
    public void Follow(int count, ReadOnlySpan<int> matched, List<int> repainted)
    {
        stillBefore.Clear();
        stillBefore.AddRange(stillFor);
        CollectionsMarshal.SetCount(stillFor, count);
        for (var index = 0; index < count; index++)
        {
            var before = matched.Length == count ? matched[index] : -1;
            stillFor[index] = before >= 0 && before < stillBefore.Count ? Math.Min(stillBefore[before] + 1, SettlingFrames) : 0;
        }
        foreach (var index in repainted) stillFor[index] = 0;
    }

    /// <summary>Finds each cell's bottom.</summary>
    /// <param name="clipSafe">For each item, whether it comes out the same however it is clipped.</param>
    public void Plan(List<DrawItem> items, List<bool> clipSafe, SKRectI window)
    {
        (Columns, Rows) = ((window.Width + CellSide - 1) / CellSide, (window.Height + CellSide - 1) / CellSide);
        var cells = Columns * Rows;
        if (splits.Length != cells)
        {
            splits = new int[cells];
            bottoms = [.. Enumerable.Range(0, cells).Select(_ => new List<int>())];
        }
        Array.Fill(splits, items.Count);
        foreach (var bottom in bottoms) bottom.Clear();
        CollectionsMarshal.SetCount(places, items.Count);

        var all = CollectionsMarshal.AsSpan(items);
        for (var index = 0; index < all.Length; index++)
            if (!Joins(index, clipSafe)) EndBottoms(index, Box(all[index], window));
        for (var index = 0; index < all.Length; index++)
        {
            var (left, top, right, bottom) = CellsOf(Box(all[index], window));
            var (within, above) = (false, false);
            for (var row = top; row <= bottom; row++)
                for (var column = left; column <= right; column++)
                {
                    var cell = row * Columns + column;
                    if (index < splits[cell])
                    {
                        bottoms[cell].Add(index);
                        within = true;
                    }
                    else above = true;
                }
            places[index] = within && above ? Place.Across : within ? Place.Within : Place.Above;
        }
    }

    /// <summary>Ends the bottoms of the cells that a box touches below an item.</summary>
    private void EndBottoms(int item, SKRectI box)
    {
        var (left, top, right, bottom) = CellsOf(box);
        for (var row = top; row <= bottom; row++)
            for (var column = left; column <= right; column++)
                splits[row * Columns + column] = Math.Min(splits[row * Columns + column], item);
    }

    private bool Joins(int index, List<bool> clipSafe) => stillFor[index] >= SettlingFrames && clipSafe[index];

    private static SKRectI Box(in DrawItem item, SKRectI window) => SKRectI.Intersect(Damage.BoxOf(item), window);
}
