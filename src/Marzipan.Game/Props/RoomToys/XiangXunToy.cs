namespace Marzipan.Game;

/// <summary>An aroma diffuser: a tap lets its mist rise, and the next stops it.</summary>
public sealed class XiangXunToy : Toys_F
{
    public ParticleEmitter particle = null!;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(() => particle.Switch(!particle.IsEmitting));
    }
}
