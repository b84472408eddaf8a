namespace Marzipan.Engine;

/// <summary>A short film of drawings: the frames shown in turn at a steady rate, looping.</summary>
public sealed record FlipBookClip(string Name, IReadOnlyList<Sprite> Frames, float FramesPerSecond = 8, AudioClip? Sound = null);

/// <summary>
/// Plays a <see cref="FlipBookClip"/> on the sprite renderer of its node, and its sound, looping, on an audio source beside it.
/// Hidden, it stands still and is silent; shown again, it goes on from the frame it had reached.
/// </summary>
public sealed class FlipBook : Component, IAnimated
{
    private float played;

    /// <summary>The clip being played, if any.</summary>
    public FlipBookClip? Clip { get; private set; }

    public bool IsPlaying => Clip is not null;

    /// <summary>The index of the frame shown.</summary>
    public int Frame => Clip is { Frames.Count: > 0 } clip
        ? (int)(played * clip.FramesPerSecond) % clip.Frames.Count : 0;

    private SpriteRenderer Screen => Node.GetOrAdd<SpriteRenderer>();

    private AudioSource Speaker => Node.GetOrAdd<AudioSource>();

    /// <summary>Starts a clip from its first frame.</summary>
    public void Play(FlipBookClip clip)
    {
        (Clip, played) = (clip, 0);
        Show();
        Speaker.Clip = clip.Sound;
        Speaker.Loop = true;
        if (Node.IsShown) Speaker.Play();
    }

    /// <summary>Stops on the frame shown, and silences the sound.</summary>
    public void Stop()
    {
        Clip = null;
        Speaker.Stop();
    }

    public void Animate(float seconds)
    {
        if (Clip is null) return;
        var before = Frame;
        // Kept within one turn of the film, so that a long run loses no precision.
        played = (played + seconds) % (Clip.Frames.Count / Clip.FramesPerSecond);
        if (Frame != before) Show();
    }

    protected override void OnEnable()
    {
        if (Clip?.Sound is not null && !Speaker.IsPlaying) Speaker.Play();
    }

    private void Show()
    {
        if (Clip is { Frames.Count: > 0 } clip) Screen.Sprite = clip.Frames[Frame];
    }
}
