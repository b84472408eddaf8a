namespace Marzipan.Game;

/// <summary>
/// A sound played once at each call that cuts its own last play short instead of layering it. A source that has
/// meanwhile been given to another sound is left alone.
/// </summary>
public sealed class OneShotSound
{
    private AudioSourceItem? sourceItem;
    private int turn;

    public bool IsPlaying => sourceItem?.IsStillOn(turn) == true;

    /// <summary>Plays the sound from its start; <see cref="SoundType.none"/> is silence.</summary>
    public void Play(World world, SoundType sound)
    {
        Stop();
        if (sound == SoundType.none) return;
        sourceItem = AudioManager.Instance(world).PlaySound(sound);
        turn = sourceItem?.Turn ?? 0;
    }

    public void Stop()
    {
        if (IsPlaying) sourceItem!.StopImmediately();
        sourceItem = null;
    }
}
