namespace Marzipan.Engine;

/// <summary>
/// Makes the pixels of sprites in the background, so that their first appearance does not stall a frame. One that reserves
/// them asks the budget to let go of other pixels first, until it is disposed of.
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
    public WarmUp(World world, IEnumerable<(Sprite Sprite, float Magnification)> sprites, bool reserve = false)
    {
        reserves = reserve;
        var wanted = world.PixelScale is null ? [] : sprites.Where(use => !use.Sprite.IsSolid).ToList();
        work = wanted.Count == 0 ? Task.CompletedTask : world.Art.Rasters.Background.StartNew(() => Run(world, wanted));
    }

    /// <summary>Prepares everything in a branch, hidden parts included.</summary>
    public WarmUp(World world, Node branch)
        : this(world, SpritesIn(branch)) { }

    public float Progress => IsDone ? 1 : (float)tilesDone / tileCount;

    public bool IsDone => work.IsCompleted;

    /// <summary>The sprites of a branch, hidden parts included, each with how much it is enlarged.</summary>
    public static IEnumerable<(Sprite Sprite, float Magnification)> SpritesIn(Node branch) =>
        branch.GetAllBelow<Renderer>(includeInactive: true).SelectMany(SpritesOf);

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

    private static IEnumerable<(Sprite, float)> SpritesOf(Renderer renderer)
    {
        var scale = Vector2.Abs(renderer.Node.Scale);
        // Something that starts from nothing is about to grow to its own size.
        var magnification = scale == Vector2.Zero ? 1 : MathF.Max(scale.X, scale.Y);
        return renderer is SpriteRenderer { Sprite: { } sprite } ? [(sprite, magnification)] : [];
    }

    private void Run(World world, List<(Sprite Sprite, float Magnification)> sprites)
    {
        var rasters = sprites.Select(use => use.Sprite.RasterAt(world.PixelScale!.Value * Frame.Detail(use.Magnification)))
            .Distinct().ToList();
        rasters.ForEach(raster => raster.LastUsed = RasterBudget.Now);
        if (reserves) Reserve(rasters);
        var tiles = rasters.SelectMany(raster => raster.Tiles).Where(tile => tile.Pixels is null).ToList();
        tileCount = Math.Max(tiles.Count, 1);
        // Half of the machine is left to the frames that are being drawn meanwhile.
        world.Art.Rasters.MakeAhead(tiles, Math.Max(1, Environment.ProcessorCount / 2), () => Interlocked.Increment(ref tilesDone));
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
