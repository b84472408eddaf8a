namespace Marzipan.Game;

/// <summary>A bell or a button that sounds at each tap, from the start again when tapped quickly.</summary>
public sealed class ClickPlaySound : MyCollButton
{
    public SoundType soundType = SoundType.none;

    private readonly OneShotSound sourceItem = new();

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => sourceItem.Play(World, soundType));
    }
}
