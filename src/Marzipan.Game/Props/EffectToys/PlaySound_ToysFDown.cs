namespace Marzipan.Game;

/// <summary>A bicycle bell: it rings as it is pressed, from the start again when pressed quickly.</summary>
public sealed class PlaySound_ToysFDown : Toys_F
{
    public SoundType soundType = SoundType.none;

    private readonly OneShotSound sourceItem = new();

    public override void MouseDown()
    {
        sourceItem.Play(World, soundType);
        base.MouseDown();
    }
}
