using System.Runtime.CompilerServices;

namespace Marzipan.Engine;

/// <summary>Keeps the memory that rasters take within bounds, by letting go of those that were used longest ago.</summary>
internal sealed class RasterBudget(long mostBytes = RasterBudget.MostBytes)
{
    public const long MostBytes = 120 << 20;
    private const long IdleMilliseconds = 1000;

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
        Parallel.ForEach(tiles, new() { MaxDegreeOfParallelism = threads }, tile =>
        {
            var bytes = Make(tile).Image?.Info.BytesSize64 ?? 0;
            if (Interlocked.Add(ref sinceTrim, bytes) >= step && Interlocked.Exchange(ref sinceTrim, 0) >= step) TrimToFit();
            afterEach();
        });
        Trim();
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

    /// <returns>Whether the rest is still over the budget with rasters that were used too lately to let go of yet.</returns>
    private bool TrimToFit()
    {
        lock (held)
        {
            var rasters = held.Select(entry => entry.Key).ToList();
            var excess = rasters.Sum(raster => raster.Bytes) - mostBytes;
            if (excess <= 0) return false;
            // What is reserved for showing soon goes last, so that reserving it keeps within the budget rather than exceeding it.
            var idle = rasters.Where(raster => Now - raster.LastUsed > IdleMilliseconds)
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
