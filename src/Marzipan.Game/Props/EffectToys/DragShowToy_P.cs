namespace Marzipan.Game;

/// <summary>A bubble wand: while it is held, bubbles stream from it and it hums.</summary>
public sealed class DragShowToy_P : Toys_F
{
    public ParticleEmitter? particle;
    public SoundType sound = SoundType.none;

    private readonly LoopingSound sourceItem = new();

    public override void MouseDown()
    {
        base.MouseDown();
        sourceItem.Play(World, sound);
        particle.Switch(true);
    }

    public override void MouseUp()
    {
        base.MouseUp();
        Quieten();
    }

    protected override void OnStart()
    {
        base.OnStart();
        particle.Switch(false);
    }

    // Also when it is deleted while held, which lets it go without a release.
    protected override void OnDisable() => Quieten();

    private void Quieten()
    {
        sourceItem.Stop();
        particle.Switch(false);
    }
}
