using System.Collections.Concurrent;

namespace Marzipan.Driver;

/// <summary>Something went wrong in play: an error was logged, or a step could not be done as a child would do it.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>How a game is to be launched.</summary>
public sealed record PlayOptions(string Language = "en", int Seed = 1, bool Ads = true, Store? Store = null)
{
    /// <summary>The logical screen, in pixels: the 1920×1080 of a 16:9 window unless a test tries another shape.</summary>
    public Vector2 Screen { get; init; } = ScreenShape.Design;

    /// <summary>The logical screen of a window of this many pixels.</summary>
    public PlayOptions InWindow(float width, float height) => this with { Screen = ScreenShape.For(new(width, height)) };

    /// <summary>Changes to the world's set-up, for a player that has a window.</summary>
    public Func<WorldSetup, WorldSetup> Adjust { get; init; } = setup => setup;

    /// <summary>How the stand-in ads behave; the game's settings when not chosen.</summary>
    public AdMode? Interstitials { get; init; }

    public AdMode? Rewarded { get; init; }

    /// <summary>The local time of day at which the game begins, on the first morning; nine o'clock when not chosen.</summary>
    public TimeSpan? Clock { get; init; }
}

/// <summary>
/// Plays the real game without a window, on a stepped clock, by pointer alone. Points are pixels of the logical screen
/// (1920×1080 unless the options give another shape), y down. This file: the world and its clock.
/// </summary>
public sealed partial class Player
{
    private const float Patience = 20;

    /// <summary>The local time at which every played game begins, so that a run can be repeated.</summary>
    public static readonly DateTime FirstMorning = new(2026, 4, 1, 9, 0, 0, DateTimeKind.Local);
    private const int GlanceWidth = 192, GlanceHeight = 108;

    private readonly PlayOptions options;
    private Soundness soundness;
    private int errorsSeen;

    public Player(PlayOptions? options = null)
    {
        this.options = options ?? new();
        Store = this.options.Store ?? new();
        (World, soundness) = (Launch(), new(this));
    }

    public static ResourceFolder Resources { get; } = new(CastleContent.FindResources());

    public static ArtLibrary Art { get; } = new(Resources);

    public World World { get; private set; }
    public Store Store { get; }
    public ConcurrentQueue<LogEntry> Log { get; } = [];

    /// <summary>Every sound that has been asked for.</summary>
    public List<SoundType> Sounds { get; } = [];

    /// <summary>Steps a frame; a player with a window draws it too.</summary>
    public Action<World> StepFrame { get; set; } = world => world.Step();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            StepFrame(World);
            // The game has asked to end: the program would stop its frames and quit in order.
            if (World.ExitCode is not null) World.Quit();
        }
        if (errorsSeen > 0)
            throw new PlayException("An error was logged: " + Log.First(entry => entry.Level == LogLevel.Error).Text);
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * World.FramesPerSecond));

    public void Until(Func<bool> condition, string what = "a condition")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > Patience * World.FramesPerSecond) throw new PlayException($"Waited {Patience} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Waits until a node is there and a child could touch it.</summary>
    public void Until(string name) => Until(() => World.FindNode(name) is { } node && TryAim(node) is not null, $"\"{name}\"");

    /// <summary>Fails if anything is wrong that never may be.</summary>
    public void Check()
    {
        if (!soundness.Faults().Any()) return;
        // What has only just been shown takes a frame to enter its container.
        Step(2);
        if (soundness.Faults().FirstOrDefault() is { } fault) throw new PlayException(fault);
    }

    /// <summary>With every finger up: lets things settle, and fails if the castle does not come to a sound rest.</summary>
    public void Rest()
    {
        // Nothing else draws a game without a window, and drawing can go wrong too.
        PixelTarget.Screenshot(World, GlanceWidth, GlanceHeight);
        for (var second = 0; ; second++)
        {
            Wait(1);
            if (soundness.FaultsAtRest().FirstOrDefault() is not { } fault) return;
            if (second >= Patience) throw new PlayException(fault);
        }
    }

    /// <summary>Closes the game as the window's close button would, and starts it again on the same data.</summary>
    public void Relaunch()
    {
        World.Quit();
        Step(0);
        fingers.Clear();
        (World, soundness) = (Launch(), new(this));
    }

    /// <summary>Gives the screen another shape, as a window resized by its player would, and lets a frame pass.</summary>
    public void Resize(float width, float height)
    {
        World.Resize(ScreenShape.For(new(width, height)));
        Step();
    }

    public Picture Screenshot() => PixelTarget.Screenshot(World, (int)World.ScreenSize.X, (int)World.ScreenSize.Y);

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot().ToPng());
        Step(0);
    }

    /// <summary>The active nodes, one a line, with their places and components.</summary>
    public IEnumerable<string> Tree(string? name = null) =>
        (name is null ? World.Roots : [Node(name)]).SelectMany(root => Describe(root, ""));

    public Node Node(string name) => World.FindNode(name) ?? throw new PlayException($"There is no active node \"{name}\".");

    private static IEnumerable<string> Describe(Node node, string indent) => node.Active
        ? node.Children.SelectMany(child => Describe(child, indent + "  ")).Prepend(indent + Line(node))
        : [];

    private static string Line(Node node)
    {
        var parts = string.Join(" ", node.Components.Select(part => part.GetType().Name));
        return $"{node.Name} ({node.X:0.##}, {node.Y:0.##}, {node.Z:0.##}) {parts}";
    }

    private World Launch()
    {
        var begins = options.Clock is { } clock ? FirstMorning.Date + clock : FirstMorning;
        var setup = new WorldSetup
        {
            Resources = Resources,
            Art = Art,
            Store = Store,
            Language = options.Language,
            Seed = options.Seed,
            ScreenSize = options.Screen,
            Log = new(Note),
            LocalClock = () => begins.AddSeconds(World?.UnscaledTime ?? 0),
        };
        var world = CastleContent.Launch(options.Adjust(setup), options.Ads, options.Interstitials, options.Rewarded);
        AudioManager.Instance(world).Requested.Add(Sounds.Add);
        return world;
    }

    private void Note(LogEntry entry)
    {
        // The save's text is logged at every write, and a long run would keep megabytes of it.
        if (!entry.Text.StartsWith('{')) Log.Enqueue(entry);
        if (entry.Level == LogLevel.Error) Interlocked.Increment(ref errorsSeen);
    }
}
