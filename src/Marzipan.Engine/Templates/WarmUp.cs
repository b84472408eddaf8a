namespace Marzipan.Engine;

/// <summary>Makes the pixels of sprites in the background, so that their first appearance does not stall a frame.</summary>
public sealed class WarmUp : IPending
{
    private readonly Task work;
    private int tileCount = int.MaxValue;
    private int tilesDone;

    /// <summary>In a world that has no window, there is nothing to do.</summary>
    public WarmUp(World world, IEnumerable<(Sprite Sprite, float Magnification)> sprites)
    {
        var wanted = world.PixelScale is null ? [] : sprites.Where(use => !use.Sprite.IsSolid).ToList();
        work = wanted.Count == 0 ? Task.CompletedTask : world.Art.Rasters.Background.StartNew(() => Run(world, wanted));
    }

    /// <summary>Prepares everything in a branch, hidden parts included.</summary>
    public WarmUp(World world, Node branch)
        : this(world, branch.GetAllBelow<Renderer>(includeInactive: true).SelectMany(SpritesOf)) { }

    public float Progress => IsDone ? 1 : (float)tilesDone / tileCount;

    public bool IsDone => work.IsCompleted;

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
        var tiles = rasters.SelectMany(raster => raster.Tiles).Where(tile => tile.Pixels is null).ToList();
        tileCount = Math.Max(tiles.Count, 1);
        // Half of the machine is left to the frames that are being drawn meanwhile.
        world.Art.Rasters.Make(tiles, Math.Max(1, Environment.ProcessorCount / 2), () => Interlocked.Increment(ref tilesDone));
        world.Art.Rasters.Trim();
    }
}
