namespace Marzipan.Game;

/// <summary>One of the pooled sources that effects are played on.</summary>
public sealed class AudioSourceItem : GameComponent
{
    private const int RestFrames = 3;

    /// <summary>A sound that ends by itself has ended.</summary>
    public readonly Signal onComplete = new();

    /// <summary>The source is back in the pool.</summary>
    public readonly Signal onCollect = new();

    /// <summary>The name of its clip; empty while it is free.</summary>
    public string audioname = "";

    private Routine? playing;

    public AudioSource audioSource => field ??= Node.GetOrAdd<AudioSource>();

    public bool IsFree => audioname == "";

    /// <summary>Counts the sounds it has been given, so that an owner can tell its own from a later one.</summary>
    public int Turn { get; private set; }

    public bool IsStillOn(int turn) => Turn == turn && audioSource.Clip is not null;

    /// <summary>Whether its present sound loops until it is stopped.</summary>
    public bool Loops { get; private set; }

    /// <summary>The room that was shown when it was given its present sound: a switch of rooms stops every source.</summary>
    public SceneNameType StartedIn { get; private set; }

    public void StopImmediately()
    {
        if (audioSource.Clip is null) return;
        playing?.Stop();
        Retire();
    }

    internal AudioSourceItem Play(AudioClip clip, float delay, bool loop, bool autoKill)
    {
        (audioSource.Clip, audioname) = (clip, clip.Name);
        (Loops, StartedIn) = (loop, MyGlobal.Existing(World)?.ActiveScene_Enum ?? SceneNameType.None);
        Turn++;
        playing = StartRoutine(Run(delay, loop, autoKill));
        return this;
    }

    private IEnumerator<Wait> Run(float delay, bool loop, bool autoKill)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        (audioSource.Loop, audioSource.Volume) = (loop, Audio.soundVolume);
        audioSource.Play();
        if (!autoKill) yield break;
        yield return Wait.While(() => audioSource.IsPlaying);
        onComplete.Raise(this);
        if (audioSource.Clip is not null) Retire();
    }

    private void Retire()
    {
        onComplete.Clear();
        (audioSource.Clip, audioSource.Range, Node.LocalPosition) = (null, null, Vector3.Zero);
        AfterFrames(RestFrames, UsedToUnused);
    }

    private void UsedToUnused()
    {
        audioname = "";
        onCollect.Raise(this);
    }
}
