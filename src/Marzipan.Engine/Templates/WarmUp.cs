namespace Marzipan.Engine;

/// <summary>
/// Makes the pixels of sprites in the background, so that their first appearance does not stall a frame. One that reserves
/// them asks the budget to let go of other pixels first, until it is disposed of. Sprites that are only likely to show,
/// such as a branch's hidden parts, are made after the rest and only while the budget has room for them.
/// </summary>
public sealed class WarmUp : IPending, IDisposable
{
    private readonly Task work;
    private readonly bool reserves;
    private readonly Lock reserving = new();
    private List<Raster>? reserved;
    private bool disposed;
    private int tileCount = int.MaxValue;
    private int tilesDone;

    /// <summary>In a world that has no window, there is nothing to do.</summary>
    /// <param name="ifRoom">Made last, and only those that fit in the budget beside everything else.</param>
    public WarmUp(World world, IEnumerable<(Sprite Sprite, float Magnification)> sprites, bool reserve = false,
        IEnumerable<(Sprite Sprite, float Magnification)>? ifRoom = null)
        : this(world, sprites, reserve, [ifRoom ?? []]) { }

    /// <summary>
    /// Prepares what a branch shows, and its hidden parts while the budget has room. Given a box, only what is seen in it is
    /// prepared at once, then the rest that the branch shows, while the budget has room: a whole floor's pictures, made at
    /// once as it was entered, took the tiles 80 MB over the budget, and that was the game's peak of memory.
    /// </summary>
    /// <param name="seenFirst">Where the branch is seen first, in the world's units, as laid out in its own parent.</param>
    public WarmUp(World world, Node branch, Bounds? seenFirst = null)
        : this(world, Seen(branch, seenFirst, inBox: true), reserve: false,
            [Seen(branch, seenFirst, inBox: false), SpritesIn(branch, shown: false)])
    { }

    private WarmUp(World world, IEnumerable<(Sprite Sprite, float Magnification)> sprites, bool reserve,
        IEnumerable<(Sprite Sprite, float Magnification)>[] ifRoom)
    {
        reserves = reserve;
        List<(Sprite, float)> Wanted(IEnumerable<(Sprite Sprite, float Magnification)> uses) =>
            world.PixelScale is null ? [] : [.. uses.Where(use => !use.Sprite.IsSolid)];
        var (wanted, optional) = (Wanted(sprites), ifRoom.Select(Wanted).ToList());
        work = wanted.Count + optional.Sum(group => group.Count) == 0 ? Task.CompletedTask
            : world.Art.Rasters.Background.StartNew(() => Run(world, wanted, optional));
    }

    public float Progress => IsDone ? 1 : (float)tilesDone / tileCount;

    public bool IsDone => work.IsCompleted;

    /// <summary>The sprites of a branch, hidden parts included, each with how much it is enlarged.</summary>
    public static IEnumerable<(Sprite Sprite, float Magnification)> SpritesIn(Node branch) =>
        branch.GetAllBelow<Renderer>(includeInactive: true).SelectMany(SpritesOf);

    /// <summary>
    /// The sprites that a branch shows once it is shown itself (whether it is so now or not), or those that it hides: of
    /// parts switched off, or of renderers that are.
    /// </summary>
    public static IEnumerable<(Sprite Sprite, float Magnification)> SpritesIn(Node branch, bool shown)
    {
        var showing = branch.GetAllBelow<Renderer>().Where(renderer => renderer.Enabled).ToHashSet();
        return shown ? showing.SelectMany(SpritesOf)
            : branch.GetAllBelow<Renderer>(includeInactive: true).Where(renderer => !showing.Contains(renderer)).SelectMany(SpritesOf);
    }

    /// <summary>Ends the reservation, if there is one.</summary>
    public void Dispose()
    {
        lock (reserving)
        {
            disposed = true;
            reserved?.ForEach(raster => raster.Unreserve());
            reserved = null;
        }
    }

    /// <summary>What a branch shows in a box or beyond it; all it shows is in a box that is not given.</summary>
    private static IEnumerable<(Sprite Sprite, float Magnification)> Seen(Node branch, Bounds? box, bool inBox)
    {
        var shown = branch.GetAllBelow<Renderer>().Where(renderer => renderer.Enabled);
        return box is not { } seen ? inBox ? shown.SelectMany(SpritesOf) : []
            : shown.Where(renderer => renderer.Bounds.Intersects(seen) == inBox).SelectMany(SpritesOf);
    }

    private static IEnumerable<(Sprite, float)> SpritesOf(Renderer renderer)
    {
        var scale = Vector2.Abs(renderer.Node.Scale);
        // Something that starts from nothing is about to grow to its own size.
        var magnification = scale == Vector2.Zero ? 1 : MathF.Max(scale.X, scale.Y);
        return renderer is SpriteRenderer { Sprite: { } sprite } ? [(sprite, magnification)] : [];
    }

    private void Run(World world, List<(Sprite Sprite, float Magnification)> sprites, List<List<(Sprite, float)>> ifRoom)
    {
        List<Raster> RastersOf(List<(Sprite Sprite, float Magnification)> uses) =>
            [.. uses.Select(use => use.Sprite.RasterAt(world.PixelScale!.Value * Frame.Detail(use.Magnification))).Distinct()];
        static List<Tile> Missing(IEnumerable<Raster> rasters) =>
            [.. rasters.SelectMany(raster => raster.Tiles).Where(tile => tile.Pixels is null)];
        var rasters = RastersOf(sprites);
        rasters.ForEach(raster => raster.LastUsed = RasterBudget.Now);
        if (reserves) Reserve(rasters);
        var kept = rasters.ToHashSet();
        List<List<Raster>> later = [];
        foreach (var group in ifRoom)
        {
            later.Add([.. RastersOf(group).Where(raster => !kept.Contains(raster))]);
            kept.UnionWith(later[^1]);
        }
        var (tiles, optional) = (Missing(rasters), later.Select(Missing).ToList());
        tileCount = Math.Max(tiles.Count + optional.Sum(group => group.Count), 1);
        // Half of the machine is left to the frames that are being drawn meanwhile.
        var threads = Math.Max(1, Environment.ProcessorCount / 2);
        world.Art.Rasters.MakeAhead(tiles, threads, () => Interlocked.Increment(ref tilesDone));
        kept = [.. rasters];
        foreach (var (group, groupRasters) in optional.Zip(later))
        {
            kept.UnionWith(groupRasters);
            if (group.Count > 0) world.Art.Rasters.MakeIfRoom(group, threads, () => Interlocked.Increment(ref tilesDone), kept);
        }
    }

    private void Reserve(List<Raster> rasters)
    {
        lock (reserving)
        {
            if (disposed) return;
            rasters.ForEach(raster => raster.Reserve());
            reserved = rasters;
        }
    }
}
