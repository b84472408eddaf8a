namespace Marzipan.Engine;

/// <summary>Everything a world takes from outside, so that a run can be repeated and several can share a process.</summary>
public sealed record WorldSetup
{
    public ResourceFolder Resources { get; init; } = new();

    /// <summary>The drawings, when several worlds are to share them; otherwise each reads its own.</summary>
    public ArtLibrary? Art { get; init; }

    public Store Store { get; init; } = new();

    /// <summary>Where sound goes; none without a device.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>
    /// Hands the memory that has been freed, and that the process still holds, back to the system. It may take a frame's
    /// time, so it is called only behind the loading screen.
    /// </summary>
    public Action GiveBackMemory { get; init; } = () => { };

    /// <summary>Answers GET requests; with none, every request fails as if there were no network.</summary>
    public IWebClient? Web { get; init; }

    /// <summary>The local date and time; a test fixes it.</summary>
    public Func<DateTime> LocalClock { get; init; } = () => DateTime.Now;

    /// <summary>The window's pixels to a logical one, to begin with; none without a window.</summary>
    public float? PixelScale { get; init; }

    public TemplateLibrary Templates { get; init; } = new([]);

    public Log Log { get; init; } = new();

    /// <summary>The logical screen, in pixels, to begin with.</summary>
    public Vector2 ScreenSize { get; init; } = ScreenShape.Design;

    /// <summary>The player's language as a tag, such as "en" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; }
}
