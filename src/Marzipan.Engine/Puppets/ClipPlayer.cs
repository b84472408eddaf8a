namespace Marzipan.Engine;

/// <summary>
/// A film on a screen: one clip played once over the parts of a drawing, which can be paused, sought and stopped. It
/// never loops, and holds its last frame when it has run to the end. Without a clip it cannot be prepared, and its time
/// stands still.
/// </summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private Puppet? puppet;
    private float time;

    /// <summary>Raised once each time the film reaches its end.</summary>
    public readonly Signal Finished = new();

    /// <summary>The film; setting it unprepares the player and puts it back at the start.</summary>
    public Clip? Clip
    {
        get;
        set => (field, IsPrepared, IsPlaying, time) = (value, false, false, 0);
    }

    /// <summary>The film starts each time its node is shown.</summary>
    public bool PlayOnShow { get; set; } = true;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds; none without a clip.</summary>
    public float Length => Clip?.Duration ?? 0;

    /// <summary>Seconds into the film. Setting it shows that moment, within the film.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Length);
            Pose();
        }
    }

    /// <summary>Poses the first frame. Whether it could: a player without a clip cannot.</summary>
    public bool Prepare()
    {
        if (Clip is not { } clip) return false;
        if (!IsPrepared) (puppet ??= Node.GetOrAdd<Puppet>()).SetClips(clip);
        IsPrepared = true;
        Pose();
        return true;
    }

    /// <summary>Goes on from where it stands; a film at its end stays there.</summary>
    public void Play() => IsPlaying = (IsPrepared || Prepare()) && time < Length;

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    public void Animate(float seconds)
    {
        if (!IsPlaying) return;
        time = MathF.Min(time + seconds, Length);
        Pose();
        if (time < Length) return;
        IsPlaying = false;
        Finished.Raise(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnShow) Play();
    }

    protected override void OnDisable() => IsPlaying = false;

    private void Pose()
    {
        if (IsPrepared && puppet is not null && Clip is { Duration: > 0 } clip) puppet.StopAt(clip.Name, time / clip.Duration);
    }
}
