namespace Marzipan.Engine;

/// <summary>A template being made ready over several frames, so that showing it will not stall one.</summary>
public sealed class TemplateLoad : IPending
{
    private readonly World world;
    private readonly long readyFrame;

    public TemplateLoad(World world, string path)
    {
        this.world = world;
        Template = world.Templates[path];
        readyFrame = world.Frame + 1;
    }

    public Template Template { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    public bool IsDone => world.Frame >= readyFrame;
}
