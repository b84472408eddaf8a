namespace Marzipan.Engine;

/// <summary>
/// An instance of a template being built and painted off the frame. Without a window it takes exactly one frame, so that
/// runs can be repeated.
/// </summary>
public sealed class TemplateLoad : IPending
{
    private const float BuildShare = 0.3f;

    private readonly World world;
    private readonly long startFrame;
    private readonly Task<(Node Instance, WarmUp Pixels)> building;

    /// <param name="seenFirst">Where the instance is seen first, from the instance: what it shows there is painted first.</param>
    public TemplateLoad(World world, string path, Func<Node, Bounds>? seenFirst = null)
        : this(world, () => world.Templates[path], seenFirst) { }

    public TemplateLoad(World world, Template template)
        : this(world, () => template, null) { }

    private TemplateLoad(World world, Func<Template> template, Func<Node, Bounds>? seenFirst)
    {
        (this.world, startFrame) = (world, world.Frame);
        building = new(() =>
        {
            var instance = template().Build(world);
            return (instance, new(world, instance, seenFirst?.Invoke(instance)));
        });
        if (world.PixelScale is null) building.RunSynchronously();
        else building.Start();
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1
        : building.IsCompletedSuccessfully ? float.Lerp(BuildShare, 1, building.Result.Pixels.Progress)
        : MathF.Min((world.Frame - startFrame) * World.FrameSeconds, BuildShare);

    public bool IsDone =>
        world.Frame > startFrame && building.IsCompleted && (building.IsFaulted || building.Result.Pixels.IsDone);

    /// <summary>The instance, still outside the world. Throws whatever went wrong in building it.</summary>
    public Node Take() => building.GetAwaiter().GetResult().Instance;
}
