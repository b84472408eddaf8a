namespace Marzipan.Game;

/// <summary>A fountain or a sparkler that a tap turns on, and the next off.</summary>
public sealed class ClickPlayParticle : MyCollButton
{
    public ParticleEmitter? particle;
    public bool isopen;

    protected override void OnStart()
    {
        base.OnStart();
        particle.Switch(isopen);
        OnMouseClick.Add(() => particle.Switch(isopen = !isopen));
    }
}
