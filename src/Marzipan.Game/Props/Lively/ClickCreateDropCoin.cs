namespace Marzipan.Game;

/// <summary>A wishing well: tapped, it splashes up coins with a ring of its bell. The coins are only to look at.</summary>
public sealed class ClickCreateDropCoin : ClickToCreateEffect
{
    public SoundType sound = SoundType.lingdang;

    protected override void Reset() => clickPlaySound = false;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => AudioManager.Instance(World).PlaySound(sound));
    }
}
