namespace Marzipan.Game;

/// <summary>A walkie-talkie: it crackles for as long as it is held.</summary>
public sealed class DragPlayOnceSound : Toys_F
{
    public SoundType sound = SoundType.none;

    private readonly LoopingSound sourceItem = new();

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchDown.Add(() => sourceItem.Play(World, sound));
        MyOnTouchUp.Add(sourceItem.Stop);
    }

    protected override void OnDisable() => sourceItem.Stop();
}
