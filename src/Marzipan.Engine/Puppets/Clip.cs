using System.Collections.Immutable;

namespace Marzipan.Engine;

/// <summary>
/// Keyframes for the named parts of a drawing, relative to how it is drawn, so one clip serves every drawing with those
/// names. Keys are spread evenly over the clip, or over the stretch chosen with <see cref="During"/>.
/// </summary>
public sealed record Clip(string Name, float Duration, int Plays)
{
    /// <summary>As a play count: without end.</summary>
    public const int Endless = 0;

    /// <summary>As a play count: the clip's own.</summary>
    public const int OwnPlays = -1;

    internal ImmutableArray<Track> Tracks { get; private init; } = [];
    internal ImmutableArray<(string Slot, float Time, string Choice)> Choices { get; private init; } = [];

    private float From { get; init; }
    private float? To { get; init; }

    public static Clip Once(string name, float seconds) => new(name, seconds, 1);

    public static Clip Looping(string name, float seconds) => new(name, seconds, Endless);

    /// <summary>The keys that follow lie between these two times; outside them a part holds its first or last key.</summary>
    public Clip During(float from, float to) => this with { From = from, To = to };

    /// <summary>Degrees, counter-clockwise. Here and below, several parts may be named at once, parted by spaces.</summary>
    public Clip Turn(string parts, params float[] degrees) => With(parts, Channel.Angle, degrees);

    public Clip MoveX(string parts, params float[] units) => With(parts, Channel.X, units);

    public Clip MoveY(string parts, params float[] units) => With(parts, Channel.Y, units);

    public Clip ScaleX(string parts, params float[] factors) => With(parts, Channel.ScaleX, factors);

    public Clip ScaleY(string parts, params float[] factors) => With(parts, Channel.ScaleY, factors);

    public Clip Scale(string parts, params float[] factors) => ScaleX(parts, factors).ScaleY(parts, factors);

    /// <summary>Stretches upwards and thins sideways, or the reverse, as a soft thing does.</summary>
    public Clip Squash(string parts, params float[] heights) =>
        ScaleY(parts, heights).ScaleX(parts, [.. heights.Select(height => 2 - height)]);

    /// <summary>Opacity. A part that is drawn hidden appears while this is above zero.</summary>
    public Clip Fade(string parts, params float[] alphas) => With(parts, Channel.Alpha, alphas);

    /// <summary>Shows a slot's alternatives one after another, each for an equal share of the time.</summary>
    public Clip Show(string slot, params string[] choices) => this with
    {
        Choices = [.. Choices, .. choices.Select((choice, index) =>
            (slot, float.Lerp(From, To ?? Duration, (float)index / choices.Length), choice))],
    };

    private Clip With(string parts, Channel channel, float[] keys) => this with
    {
        Tracks = [.. Tracks, .. parts.Split(' ').Select(part => new Track(part, channel, From, To ?? Duration, keys))],
    };
}

internal enum Channel { X, Y, Angle, ScaleX, ScaleY, Alpha }

internal sealed record Track(string Bone, Channel Channel, float From, float To, float[] Keys)
{
    /// <summary>A smooth curve through the keys that never overshoots them.</summary>
    public float At(float time)
    {
        if (time >= To) return Keys[^1];
        var place = Math.Clamp((time - From) / (To - From), 0, 1) * (Keys.Length - 1);
        var index = (int)place;
        if (index >= Keys.Length - 1) return Keys[^1];
        var (t, rise) = (place - index, Keys[index + 1] - Keys[index]);
        return Keys[index] + t * (t * (3 - 2 * t) * rise + (1 - t) * ((1 - t) * Slope(index) - t * Slope(index + 1)));
    }

    private float Slope(int index)
    {
        if (index == 0 || index == Keys.Length - 1) return 0;
        var (before, after) = (Keys[index] - Keys[index - 1], Keys[index + 1] - Keys[index]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
