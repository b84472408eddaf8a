namespace Marzipan.Engine;

/// <summary>One running game: its nodes and everything they share. This file: what it holds.</summary>
public sealed partial class World
{
    private readonly Dictionary<Type, object> shared = [];
    private readonly LiveComponents live = new();

    public World(WorldSetup setup)
    {
        Setup = setup;
        Random = new(setup.Seed);
        Routines = new(this);
        Tweens = new(this);
        Colliders = new(this);
        Scenes = new(this);
        Ui = new(this);
        Art = setup.Art ?? new(setup.Resources);
        PixelScale = setup.PixelScale;
        ScreenSize = setup.ScreenSize;
        colliderPointer = new(this);
        visibility = new(this);
    }

    public WorldSetup Setup { get; }
    public Log Log => Setup.Log;
    public ResourceFolder Resources => Setup.Resources;
    public TemplateLibrary Templates => Setup.Templates;

    /// <summary>The logical screen, in pixels: it takes the window's shape, see <see cref="ScreenShape"/>.</summary>
    public Vector2 ScreenSize { get; private set; }

    public Random Random { get; }
    public Pointer Pointer { get; } = new();
    public TweenRunner Tweens { get; }
    public ColliderQueries Colliders { get; }
    public SceneLoader Scenes { get; }
    public UiInput Ui { get; }
    public ArtLibrary Art { get; }
    public Store Store => Setup.Store;

    /// <summary>The local date and time, as the set-up gives it: the wall's clock on a desktop, a fixed one in a test.</summary>
    public DateTime LocalTime => Setup.LocalClock();

    /// <summary>The window's pixels to a logical one; none without a window, when no art is painted ahead of time.</summary>
    public float? PixelScale { get; set; }

    /// <summary>The top-level nodes.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>The first live camera that is marked as the main one.</summary>
    public Camera? MainCamera => Array.Find(Live<Camera>(), static camera => camera.IsMain);

    internal List<Node> RootList { get; } = [];
    internal RoutineRunner Routines { get; }

    /// <summary>Gives the screen a new size, and tells every <see cref="IScreenListener"/>, shown or hidden.</summary>
    public void Resize(Vector2 screenSize)
    {
        if (screenSize == ScreenSize) return;
        ScreenSize = screenSize;
        foreach (var listener in FindAll<IScreenListener>(includeInactive: true))
        {
            try { listener.OnScreenResized(); }
            catch (Exception exception) { Log.Fault(((Component)listener).Node, exception); }
        }
    }

    /// <summary>Makes an empty top-level node.</summary>
    public Node AddNode(string name)
    {
        var node = new Node(this, name);
        node.SetParent(null);
        return node;
    }

    /// <summary>Builds a template as the last child of <paramref name="parent"/>, at its origin, and runs its hooks.</summary>
    public Node Instantiate(Template template, Node? parent = null)
    {
        var node = template.Build(this);
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Builds a template at a world position and angle, which its hooks already see.</summary>
    public Node Instantiate(Template template, Vector3 position, Node? parent = null, float angle = 0) =>
        Place(template.Build(this), position, parent, angle);

    /// <summary>
    /// Brings an instance that was built outside the world (<see cref="TemplateLoad"/>) into it at a world position and
    /// angle, which its hooks already see.
    /// </summary>
    public Node Place(Node node, Vector3 position, Node? parent = null, float angle = 0)
    {
        var active = node.Active;
        node.Active = false;
        node.SetParent(parent, keepWorldPose: false);
        (node.Position, node.Angle) = (position, angle);
        node.Active = active;
        return node;
    }

    /// <summary>This world's one object of the type, made on first use: the home of class-wide state.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value)) shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The live components of a type, in update order. Cheap enough for every frame; do not write to it.</summary>
    public T[] Live<T>() where T : class => live.Of<T>(this);

    /// <summary>The first such component anywhere, found by walking the tree.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetBelow<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    /// <summary>The first node with this name, or whose path ends with this path.</summary>
    public Node? FindNode(string name, bool includeInactive = false) =>
        SearchedRoots(includeInactive)
            .SelectMany(root => root.Tree(includeInactive))
            .FirstOrDefault(node => name.EndsWith(node.Name, StringComparison.Ordinal)
                                    && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    internal void NoteLiveness(Component component)
    {
        live.Note(component);
        if (component is { IsLive: true, HasStarted: false }) pendingStarts.Enqueue(component);
    }

    private IEnumerable<Node> SearchedRoots(bool includeInactive) =>
        RootList.Where(root => !root.IsDestroyed && (root.Active || includeInactive));
}
