namespace Marzipan.Game;

/// <summary>A switch that turns an effect on and off at a tap, with a sound as it comes on.</summary>
public class ClickPlayEffect : MyCollButton
{
    public ParticleEmitter? par;
    public SoundType soundType = SoundType.none;
    public bool isPlay;

    public virtual void ChangeParStates() => par.Switch(isPlay);

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(Click);
        ChangeParStates();
    }

    private void Click()
    {
        isPlay = !isPlay;
        if (isPlay && soundType != SoundType.none) Audio.PlaySound(soundType);
        ChangeParStates();
    }
}
