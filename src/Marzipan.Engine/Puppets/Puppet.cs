namespace Marzipan.Engine;

/// <summary>Plays clips on the parts of a drawing. It stands still while it is hidden.</summary>
public sealed class Puppet : Component, IAnimated
{
    /// <summary>A clip has played as often as it was asked to. A listener may start another.</summary>
    public readonly Signal<string> Completed = new();

    private Rig rig = null!;
    private int playsLeft;
    private int direction = 1;
    private float fadeSeconds, fadeTime;

    public IReadOnlyList<Clip> Clips { get; private set; } = [];

    /// <summary>The clip that was started last.</summary>
    public Clip? Current { get; private set; }

    public string? LastClipName => Current?.Name;

    /// <summary>How often the current clip was asked to play, its own count filled in; <see cref="Clip.Endless"/> for ever.</summary>
    public int Plays { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Takes the drawing's pose as the rest pose, and starts the first clip if that one loops.</summary>
    public void SetClips(params IReadOnlyList<Clip> clips)
    {
        (Clips, rig) = (clips, new(Node, clips));
        (Current, Plays) = (clips[0], clips[0].Plays);
        if (Current.Plays == Clip.Endless) Play(0);
    }

    public Clip ClipNamed(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Node.Path} has no clip \"{name}\".");

    public void Play(string name, int plays = Clip.OwnPlays) => FadeIn(name, 0, plays);

    public void Play(int index, int plays = Clip.OwnPlays) => Start(Clips[index], 0, plays, 1, 0);

    /// <summary>Blends from the present pose into a clip.</summary>
    public void FadeIn(string name, float seconds = 0.2f, int plays = Clip.OwnPlays) =>
        Start(ClipNamed(name), 0, plays, 1, seconds);

    /// <summary>Plays from a share of the clip back towards its beginning.</summary>
    public void PlayBackwards(string name, float progress = 1, int plays = Clip.OwnPlays) =>
        Start(ClipNamed(name), progress, plays, -1, 0);

    /// <summary>Shows a clip at a share of its length, and stays there.</summary>
    public void StopAt(string name, float progress)
    {
        Start(ClipNamed(name), progress, 1, 1, 0);
        Stop();
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Holds its pose, and its place in the clip, until it is let go on.</summary>
    public bool Paused { get; set; }

    public Slot Slot(string name) => Node[name].Require<Slot>();

    public void Animate(float seconds)
    {
        if (Paused || !IsPlaying || Current is not { } clip) return;
        fadeTime += seconds;
        Time += direction * seconds;
        if (direction > 0 ? Time + World.TimeTolerance >= clip.Duration : Time <= World.TimeTolerance)
        {
            IsPlaying = playsLeft == Clip.Endless || --playsLeft > 0;
            // A turn may end a hair early, and the next must not begin before its first key.
            Time = Math.Clamp(IsPlaying ? Time - direction * clip.Duration : direction * clip.Duration, 0, clip.Duration);
        }
        rig.Pose(clip, Time, fadeTime < fadeSeconds && IsPlaying ? fadeTime / fadeSeconds : 1);
        if (!IsPlaying) Completed.Raise(this, clip.Name);
    }

    private void Start(Clip clip, float progress, int plays, int way, float fade)
    {
        (Current, Time, IsPlaying) = (clip, MathF.Max(progress, 0) * clip.Duration, true);
        (playsLeft, direction, fadeSeconds, fadeTime) = (plays == Clip.OwnPlays ? clip.Plays : plays, way, fade, 0);
        Plays = playsLeft;
        rig.HoldPose();
        rig.Pose(clip, Time, fade > 0 ? 0 : 1);
    }
}
