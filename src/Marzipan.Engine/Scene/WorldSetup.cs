namespace Marzipan.Engine;

/// <summary>Everything a world takes from outside, so that a run can be repeated and several can share a process.</summary>
public sealed record WorldSetup
{
    public ResourceFolder Resources { get; init; } = new();

    public TemplateLibrary Templates { get; init; } = new([]);

    public Log Log { get; init; } = new();

    /// <summary>The logical screen, in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    /// <summary>The player's language as a tag, such as "en" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
