namespace Marzipan.Engine;

/// <summary>
/// Replaces what a world shows. A scene is a template whose children become the top-level nodes; the old ones are
/// destroyed, but for those that are <see cref="Node.KeptAcrossScenes"/>.
/// </summary>
public sealed class SceneLoader(World world)
{
    private TemplateLoad? pending;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string? Current { get; private set; }

    /// <summary>Raised once, when the first scene stands and has been created but not started.</summary>
    public event Action? FirstSceneLoaded;

    public void Load(string path) => Show(world.Templates[path].Build(world));

    /// <summary>The scene takes over at the beginning of the first frame in which it is ready.</summary>
    public TemplateLoad LoadInBackground(string path) => pending = new(world, path);

    internal void Advance()
    {
        if (pending is not { IsDone: true } load) return;
        pending = null;
        try { Show(load.Take()); }
        catch (ResourceException exception) { world.Log.Fault(null, exception); }
    }

    private void Show(Node scene)
    {
        foreach (var root in world.Roots.Where(root => !root.KeptAcrossScenes).ToArray()) root.DestroyNow();

        var isFirst = Current is null;
        Current = scene.Name;
        // Shown as a whole before it is unpacked, so that every hook finds the rest of the scene.
        scene.SetParent(null);
        foreach (var child in scene.Children.ToArray()) child.SetParent(null, keepWorldPose: false);
        scene.DestroyNow();
        if (isFirst) FirstSceneLoaded?.Invoke();
    }
}
