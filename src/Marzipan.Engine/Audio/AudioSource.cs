namespace Marzipan.Engine;

/// <summary>Where positional sounds are heard from.</summary>
public sealed class AudioListener : Component;

/// <summary>Plays one clip at a time. Whether it is playing follows the world's clock, so it ends on time with no device.</summary>
public sealed class AudioSource : Component, ILateUpdatable
{
    private Voice? voice;
    private double? startedAt;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>When set, the sound is at full volume within the nearer distance of the listener, and silent beyond the further.</summary>
    public (float Near, float Far)? Range { get; set; }

    public bool IsPlaying => startedAt is { } start && (Loop || World.UnscaledTime - start < Clip!.Duration);

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        startedAt = World.UnscaledTime;
        voice = World.Setup.Mixer?.Start(Clip, Loop, Gains());
    }

    public void Stop()
    {
        // One that has run its time on the clock may have a few samples left, and is let finish them.
        if (IsPlaying) voice?.Stop();
        (voice, startedAt) = (null, null);
    }

    public void LateUpdate() => voice?.Gains = Gains();

    protected override void OnDisable() => Stop();

    private Vector2 Gains()
    {
        if (Range is not var (near, far) || World.Live<AudioListener>() is not [var listener, ..]) return new(Volume);
        var away = Node.XY - listener.Node.XY;
        var pan = 0.7f * Math.Clamp(away.X / near, -1, 1);
        return Volume * Math.Clamp((far - away.Length()) / (far - near), 0, 1) * Vector2.Min(new(1 - pan, 1 + pan), Vector2.One);
    }
}
