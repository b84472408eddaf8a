using System.Runtime.CompilerServices;

namespace Marzipan.Engine;

/// <summary>Keeps the memory that rasters take within bounds, by letting go of those that were used longest ago.</summary>
internal sealed class RasterBudget(long mostBytes = RasterBudget.MostBytes)
{
    public const long MostBytes = 120 << 20;
    private const long IdleMilliseconds = 1000;

    /// <summary>A raster on the screen is drawn in every frame: one not drawn for so long is not shown.</summary>
    private const long UnseenMilliseconds = 250;

    /// <summary>What share of the budget is made ahead between two looks at it: for the game's, 15 MB.</summary>
    private const int AheadShareBetweenTrims = 8;

    // Weakly, so that a sprite that nobody shows any more, such as an old thumbnail, goes with all its pixels.
    private readonly ConditionalWeakTable<Raster, object?> held = [];

    /// <summary>One while a trim is on its way, so that a burst of frames that make tiles queues only one.</summary>
    private int trimming;

    /// <summary>A trim was asked for while one ran, which may already have looked at what there was.</summary>
    private int askedMeanwhile;

    private long lastTrimmed;

    /// <summary>Runs the painting ahead of time, so few jobs at once that a burst of them leaves the frames room.</summary>
    public TaskFactory Background { get; } =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    /// <summary>
    /// The one budget of the process, which every world's drawings count into: the game shows one window, and the memory
    /// it may take does not grow with the worlds that one process makes, one after another or side by side. With a budget
    /// for each world, every world held up to 120 MB of its own.
    /// </summary>
    public static RasterBudget Process { get; } = new();

    public static long Now => Environment.TickCount64;

    /// <summary>Makes tiles, several at a time, and counts their rasters in.</summary>
    public void Make(IReadOnlyList<Tile> tiles, int threads) =>
        Parallel.ForEach(tiles, new() { MaxDegreeOfParallelism = threads }, tile => Make(tile));

    /// <summary>
    /// Makes tiles ahead of time, several at a time, and lets go of others that have lain unused as it goes. Trimmed only
    /// once all were made, a floor's first load held the tiles of the room before and all of its own at once, 80 MB over
    /// the budget, and that was the game's peak of memory.
    /// </summary>
    public void MakeAhead(IReadOnlyList<Tile> tiles, int threads, Action afterEach)
    {
        var (sinceTrim, step) = (0L, mostBytes / AheadShareBetweenTrims);
        var making = tiles.Select(tile => tile.Raster).ToHashSet();
        Parallel.ForEach(tiles, new() { MaxDegreeOfParallelism = threads }, tile =>
        {
            var bytes = Make(tile).Image?.Info.BytesSize64 ?? 0;
            if (Interlocked.Add(ref sinceTrim, bytes) >= step && Interlocked.Exchange(ref sinceTrim, 0) >= step) TrimToFit(making);
            afterEach();
        });
        if (TrimToFit(making)) TrimSoon();
    }

    /// <summary>
    /// Makes tiles ahead of time, several at a time, while the budget has room for them, and passes over the rest: they
    /// are for what may be shown later, which must not push out what is shown now, nor take the budget over. To make room,
    /// it lets go of what no frame has drawn for a few frames first.
    /// </summary>
    /// <param name="keep">Rasters that stay, such as those that the same work has just made.</param>
    public void MakeIfRoom(IReadOnlyList<Tile> tiles, int threads, Action afterEach, IReadOnlySet<Raster> keep)
    {
        // At most its whole area with the rim of its neighbours' pixels, before it is cut to what it covers.
        static long Most(Tile tile) => (tile.Area.Width + 2L) * (tile.Area.Height + 2) * 4;
        TrimToFit([.. keep, .. tiles.Select(tile => tile.Raster)], room: tiles.Sum(Most));
        var room = mostBytes - HeldBytes();
        Parallel.ForEach(tiles, new() { MaxDegreeOfParallelism = threads }, tile =>
        {
            var most = Most(tile);
            if (Interlocked.Add(ref room, -most) >= 0) Make(tile);
            else Interlocked.Add(ref room, most);
            afterEach();
        });
    }

    /// <summary>
    /// A tile's pixels, made if it has none, with its raster counted in. Every tile is made through here: one that was
    /// made elsewhere would keep its pixels, uncounted, for as long as its sprite lives.
    /// </summary>
    public TilePixels Make(Tile tile)
    {
        var pixels = tile.Make();
        tile.Raster.LastUsed = Now;
        held.TryAdd(tile.Raster, null);
        return pixels;
    }

    /// <summary>
    /// Trims in the background, unless a trim is on its way already. Tiles that a frame makes for what it shows count as
    /// much as those made ahead; until they were trimmed too, a floor's tiles took 200 MB where the budget is 120.
    /// </summary>
    public void TrimSoon()
    {
        // Said before looking, so that a trim which ends meanwhile either sees it or has let this one start.
        Volatile.Write(ref askedMeanwhile, 1);
        if (Interlocked.Exchange(ref trimming, 1) == 1) return;
        Volatile.Write(ref askedMeanwhile, 0);
        // A trim that lets go of something asks for a collection, which is not worth more than once in a while; so a trim
        // asked for sooner waits, rather than being dropped, and tiles made meanwhile are trimmed with it.
        var wait = Math.Clamp(Interlocked.Read(ref lastTrimmed) + IdleMilliseconds - Now, 0, IdleMilliseconds);
        Task.Delay(TimeSpan.FromMilliseconds(wait)).ContinueWith(_ =>
        {
            var again = false;
            try { again = TrimToFit(); }
            finally
            {
                Interlocked.Exchange(ref lastTrimmed, Now);
                Volatile.Write(ref trimming, 0);
            }
            // Nothing else may make tiles for a while, such as on the map after a floor, whose tiles have only just gone.
            if (again || Volatile.Read(ref askedMeanwhile) == 1) TrimSoon();
        }, Background.Scheduler!);
    }

    /// <summary>Releases what has lain unused for a while, until the rest fits, and trims again later if it could not.</summary>
    public void Trim()
    {
        if (TrimToFit()) TrimSoon();
    }

    private long HeldBytes()
    {
        lock (held) return held.Sum(entry => entry.Key.Bytes);
    }

    /// <returns>Whether the rest is still over the budget with rasters that were used too lately to let go of yet.</returns>
    /// <param name="making">
    /// Rasters being made ahead, which stay. Other rasters that no frame has drawn for a few frames are not on the screen,
    /// and make room for them at once: when a room was switched, the one left behind the loading screen kept its tiles for
    /// a second after it was last drawn, beside all those of the next room.
    /// </param>
    /// <param name="room">So much is let go of besides, if it can be, for work that comes next.</param>
    private bool TrimToFit(HashSet<Raster>? making = null, long room = 0)
    {
        lock (held)
        {
            var rasters = held.Select(entry => entry.Key).ToList();
            var excess = rasters.Sum(raster => raster.Bytes) - (mostBytes - Math.Min(room, mostBytes));
            if (excess <= 0) return false;
            var now = Now;
            // What is reserved for showing soon goes last, so that reserving it keeps within the budget rather than exceeding it.
            var idle = rasters.Where(raster => now - raster.LastUsed > IdleMilliseconds
                    || (making is not null && now - raster.LastUsed > UnseenMilliseconds && !making.Contains(raster)))
                .OrderBy(raster => raster.IsReserved).ThenBy(raster => raster.LastUsed).ToList();
            foreach (var raster in idle)
            {
                excess -= raster.Bytes;
                raster.Release();
                held.Remove(raster);
                // A frame may have made one of its tiles again meanwhile, and counted it in before it was taken out here.
                if (raster.Bytes > 0) held.TryAdd(raster, null);
                if (excess <= 0) break;
            }
            if (idle.Count > 0)
            {
                // Another thread may still be drawing a released image, so the collector frees them; but it cannot see their size.
                GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            }
            return excess > 0 && rasters.Count > idle.Count;
        }
    }
}
