using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>The textures that a <see cref="TileAtlas"/> keeps its pages in, on the thread that draws.</summary>
public interface IAtlasPages
{
    /// <summary>Makes a page of <see cref="TileAtlas.PageSide"/> pixels square, or null if there is no room for it.</summary>
    SKImage? Make();

    /// <summary>Copies pixels into a page, their top left corner at a point.</summary>
    /// <returns>Whether they could be copied.</returns>
    bool Upload(int page, SKPointI at, SKImage pixels);
}

/// <summary>
/// Keeps the tiles that a GPU draws in a few large pages, made once, rather than in a texture of its own for each tile.
/// Tiles are cut to what they show, so they come in every size, and the budget lets go of them as the player pans and
/// changes floors: a texture made and freed for each left the driver's heaps full of holes, and the game grew. A page is a
/// square of cells as large as the largest tile; a cell is split in halves, across and then down, and those again, for
/// smaller tiles and for the flat ones that a sprite's edge is cut into. A tile keeps its one pixel border in its slot,
/// and is drawn from within it, so no neighbour's pixels show.
/// </summary>
/// <remarks>
/// Only the thread that draws uses it, one frame at a time (<see cref="Frame.PaintChanges(SKCanvas, TileAtlas?)"/>), and each frame
/// is flushed before the next. A slot that the frame draws from is not given to another tile until then, since the GPU copies
/// pixels at once but draws later.
/// </remarks>
public sealed class TileAtlas(IAtlasPages pages, int mostPages)
{
    /// <summary>The largest tile, uncut, with its border.</summary>
    public const int CellSide = 388;

    public const int CellsAcross = 4;
    public const int PageSide = CellSide * CellsAcross;

    /// <summary>A cell's slots are 388, 194, 97, 48 and 24 pixels square, and half as tall as each but the last.</summary>
    private const int Levels = 9;

    private readonly List<SKImage> made = [];
    private readonly HashSet<Slot>[] free = [.. Enumerable.Range(0, Levels).Select(_ => new HashSet<Slot>())];
    /// <summary>
    /// The slot of each tile's pixels, by their <see cref="TilePixels.Id"/>, which holds nothing alive. A weak table of the pixels
    /// themselves allocated anew as tiles came and went, and an atlas too small for all that a floor at rest draws from
    /// places a tile in most frames.
    /// </summary>
    private readonly Dictionary<long, Slot> placed = [];

    /// <summary>The slots that hold a tile, those drawn longest ago first.</summary>
    private readonly LinkedList<Slot> held = [];

    private long frame;

    internal int PagesMade => made.Count;

    /// <summary>
    /// Lets it make up to so many pages, where it may make fewer now. A larger window shows the same floor in more pixels,
    /// so its frames need more slots; pages once made are kept.
    /// </summary>
    public void AllowPages(int count) => mostPages = Math.Max(mostPages, count);

    /// <summary>Lets go of the slots of tiles whose pixels were released, or are gone with their sprite.</summary>
    internal void BeginFrame()
    {
        frame++;
        for (var use = held.First; use is not null;)
        {
            var next = use.Next;
            if (!use.Value.Holder.TryGetTarget(out var pixels) || pixels.IsReleased) Free(use.Value);
            use = next;
        }
    }

    /// <summary>Puts pixels that this frame shows in a slot, unless they are there already.</summary>
    /// <returns>False if they do not fit, or every slot that could hold them is drawn from in this frame.</returns>
    internal bool Place(TilePixels pixels)
    {
        if (pixels.Image is not { } image) return false;
        if (SlotOf(pixels) is { } slot)
        {
            Touch(slot);
            return true;
        }
        if (LevelFor(image.Info.Size) is not { } level || Take(level) is not { } taken) return false;

        taken.Holder.SetTarget(pixels);
        taken.Key = pixels.Id;
        placed[taken.Key] = taken;
        held.AddLast(taken.Use);
        taken.Drawn = frame;
        if (pages.Upload(taken.Page, taken.At, image)) return true;
        Free(taken);
        return false;
    }

    /// <summary>The page and the corner that placed pixels are drawn from.</summary>
    internal (SKImage Page, SKPointI At)? Find(TilePixels pixels) =>
        SlotOf(pixels) is { } slot ? (made[slot.Page], slot.At) : null;

    private Slot? SlotOf(TilePixels pixels) => placed.TryGetValue(pixels.Id, out var slot) ? slot : null;

    private static int? LevelFor(SKSizeI size)
    {
        if (size.Width > CellSide || size.Height > CellSide) return null;
        var level = 0;
        while (level + 1 < Levels && Fits(size, Slot.SizeAt(level + 1))) level++;
        return level;
    }

    private static bool Fits(SKSizeI size, SKSizeI slot) => size.Width <= slot.Width && size.Height <= slot.Height;

    private void Touch(Slot slot)
    {
        slot.Drawn = frame;
        held.Remove(slot.Use);
        held.AddLast(slot.Use);
    }

    /// <summary>A free slot of this level: split from a larger one, on a new page, or let go of by those drawn longest ago.</summary>
    private Slot? Take(int level)
    {
        for (var larger = level; larger >= 0; larger--)
        {
            foreach (var slot in free[larger]) return SplitDown(slot, level);
        }
        if (made.Count < mostPages && pages.Make() is { } page)
        {
            made.Add(page);
            for (var cell = 0; cell < CellsAcross * CellsAcross; cell++)
                free[0].Add(new(made.Count - 1, new(cell % CellsAcross * CellSide, cell / CellsAcross * CellSide), 0, null));
            return Take(level);
        }
        mostPages = made.Count;
        return Evict(level) ? Take(level) : null;
    }

    private Slot SplitDown(Slot slot, int level)
    {
        free[slot.Level].Remove(slot);
        while (slot.Level < level)
        {
            slot.Split();
            free[slot.Level + 1].Add(slot.Halves![1]);
            slot = slot.Halves![0];
        }
        return slot;
    }

    /// <summary>
    /// Frees the slot drawn longest ago if it is at least as large as wanted, or else all of the wanted size around it, if
    /// none of them is drawn in this frame.
    /// </summary>
    private bool Evict(int level)
    {
        foreach (var slot in held)
        {
            if (slot.Drawn == frame) return false;
            var around = slot;
            while (around.Level > level) around = around.Parent!;
            if (around.HoldsAnyDrawnIn(frame)) continue;
            FreeAllWithin(around);
            return true;
        }
        return false;
    }

    /// <summary>Frees every slot that holds a tile within this one, walking its halves as they were before any was freed.</summary>
    private void FreeAllWithin(Slot slot)
    {
        if (slot.IsHeld) Free(slot);
        else if (slot.Halves is [var first, var second])
        {
            FreeAllWithin(first);
            FreeAllWithin(second);
        }
    }

    private void Free(Slot slot)
    {
        placed.Remove(slot.Key);
        slot.Key = 0;
        slot.Holder.SetTarget(null!);
        held.Remove(slot.Use);
        free[slot.Level].Add(slot);
        // Two free halves make their slot whole again, so that a larger tile fits there later.
        while (slot.Parent is { Halves: [{ IsFree: true } first, { IsFree: true } second] } parent)
        {
            free[first.Level].Remove(first);
            free[second.Level].Remove(second);
            parent.Join();
            free[parent.Level].Add(parent);
            slot = parent;
        }
    }

    private sealed class Slot
    {
        private Slot[]? halves;
        private bool isSplit;

        public Slot(int page, SKPointI at, int level, Slot? parent)
        {
            (Page, At, Level, Parent) = (page, at, level, parent);
            Use = new(this);
        }

        public int Page { get; }
        public SKPointI At { get; }
        public int Level { get; }
        public Slot? Parent { get; }

        /// <summary>Its two halves, while it is split.</summary>
        public Slot[]? Halves => isSplit ? halves : null;

        /// <summary>Weakly, so that the pixels of a sprite that is gone are not kept for its slot.</summary>
        public WeakReference<TilePixels> Holder { get; } = new(null!);

        /// <summary>Its place among those held, while it holds a tile.</summary>
        public LinkedListNode<Slot> Use { get; }

        public long Drawn { get; set; }

        /// <summary>The <see cref="TilePixels.Id"/> of what it holds, while it holds something.</summary>
        public long Key { get; set; }

        public bool IsHeld => Use.List is not null;
        public bool IsFree => Halves is null && !IsHeld;

        /// <summary>A square at each even level, split across into the wide halves of the next.</summary>
        public static SKSizeI SizeAt(int level) => new(CellSide >> (level / 2), CellSide >> ((level + 1) / 2));

        /// <summary>
        /// Splits it in two. Its halves are made once and kept when it is joined again: an atlas too small for all that a
        /// floor at rest draws from splits and joins slots in most frames.
        /// </summary>
        public void Split()
        {
            if (halves is null)
            {
                var size = SizeAt(Level + 1);
                var other = Level % 2 == 0 ? new SKPointI(At.X, At.Y + size.Height) : new SKPointI(At.X + size.Width, At.Y);
                halves = [new(Page, At, Level + 1, this), new(Page, other, Level + 1, this)];
            }
            isSplit = true;
        }

        /// <summary>Makes it whole again, once both its halves are free.</summary>
        public void Join() => isSplit = false;

        /// <summary>
        /// Whether it, or a slot within it, holds a tile drawn in a frame. Walked without an enumerator, since an atlas too
        /// small for what a floor at rest shows asks this in every frame.
        /// </summary>
        public bool HoldsAnyDrawnIn(long frame) =>
            IsHeld ? Drawn == frame : Halves is [var first, var second] && (first.HoldsAnyDrawnIn(frame) || second.HoldsAnyDrawnIn(frame));
    }
}
