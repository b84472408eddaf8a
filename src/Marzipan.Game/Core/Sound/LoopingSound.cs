namespace Marzipan.Game;

/// <summary>
/// A sound that goes on until it is stopped. Sources are pooled and a room switch stops them all, so this remembers what it
/// started and never cuts a source that has since been given to another sound.
/// </summary>
public sealed class LoopingSound
{
    private AudioSourceItem? sourceItem;
    private int turn;

    public bool IsPlaying => sourceItem?.IsStillOn(turn) == true;

    /// <summary>Starts the sound, at a place in the room if one is given. <see cref="SoundType.none"/> is silence.</summary>
    public void Play(World world, SoundType sound, Vector3? place = null)
    {
        Stop();
        if (sound == SoundType.none) return;
        var audio = AudioManager.Instance(world);
        sourceItem = place is { } posW ? audio.PlaySound_3D(sound, posW, loop: true) : audio.PlaySound(sound, loop: true);
        turn = sourceItem?.Turn ?? 0;
    }

    public void Stop()
    {
        if (IsPlaying) sourceItem!.StopImmediately();
        sourceItem = null;
    }
}

/// <summary>Loops a sound at its place in the room for as long as it is shown.</summary>
public sealed class St_3DSound : Component
{
    public SoundType soundType = SoundType.none;

    private readonly LoopingSound loop = new();

    protected override void OnEnable() => loop.Play(World, soundType, Node.Position);

    protected override void OnDisable() => loop.Stop();
}
