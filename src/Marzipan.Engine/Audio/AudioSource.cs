namespace Marzipan.Engine;

/// <summary>Where positional sounds are heard from.</summary>
public sealed class AudioListener : Component;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the world's clock, so it ends on time with no device.
/// </summary>
public sealed class AudioSource : Component, ILateUpdatable
{
    /// <summary>Even far to one side, a sound keeps some of itself in the other ear.</summary>
    private const float WidestPan = 0.7f;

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

    /// <summary>Switched off in mid-play, the present turn is the last. Switching it on revives nothing that has ended.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (!IsPlaying) Stop();
            else startedAt = World.UnscaledTime - (World.UnscaledTime - startedAt) % Clip!.Duration;
            field = value;
            voice?.Loops = value;
        }
    }

    /// <summary>
    /// When set, the sound is at full volume within the nearer distance of the listener, and silent beyond the further.
    /// </summary>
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
        var pan = WidestPan * Math.Clamp(Share(away.X, near), -1, 1);
        var loudness = Volume * Math.Clamp(Share(far - away.Length(), far - near), 0, 1);
        return loudness * Vector2.Min(new(1 - pan, 1 + pan), Vector2.One);
    }

    // A single NaN would stay in the mixer's limiter and silence everything.
    private static float Share(float part, float whole) => part == 0 ? 0 : part / whole;
}
