namespace Marzipan.Engine.Tests;

/// <summary>Gives each test a world of its own, and fails the test on any logged error that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> errors = [];

    protected WorldTest(WorldSetup? setup = null) => World = new((setup ?? new()) with { Log = new(Note) });

    protected World World { get; }

    /// <summary>What has happened so far, in the test's own words.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 2e-3f, $"Expected {expected} but found {actual}.");

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++) World.Step();
    }

    protected Action Notes(string what) => () => Events.Add(what);

    /// <summary>Checks the events since the last check.</summary>
    protected void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, Events);
        Events.Clear();
    }

    protected void ExpectError(string part)
    {
        Assert.Contains(part, Assert.Single(errors));
        errors.Clear();
    }

    protected Camera AddCamera()
    {
        var node = World.AddNode("camera");
        node.Z = Camera.StandardDepth;
        return node.Add<Camera>(camera => camera.IsMain = true);
    }

    protected Probe AddProbe(Node node) => node.Add<Probe>(probe => probe.Events = Events);

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry.Text);
    }
}
