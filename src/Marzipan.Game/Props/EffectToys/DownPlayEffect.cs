namespace Marzipan.Game;

/// <summary>A squeeze toy: as soon as it is pressed it squeaks and puffs.</summary>
public sealed class DownPlayEffect : GameComponent
{
    public ParticleEmitter? par;
    public SoundType soundType = SoundType.none;

    protected override void OnStart()
    {
        if (Node.Get<TouchItem>() is { } item) Listen(item.MyOnTouchDown, Answer);
        else Listen(Node.GetOrAdd<MyCollButton>().OnMouseDown_, Answer);
    }

    private void Answer()
    {
        if (soundType != SoundType.none) Audio.PlaySound(soundType);
        par?.Play();
    }
}
