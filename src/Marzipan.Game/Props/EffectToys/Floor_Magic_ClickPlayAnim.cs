namespace Marzipan.Game;

/// <summary>A magician's hat: pressed, it plays its trick ("dj1") with a sound, and then its idle clip ("mo").</summary>
public sealed class Floor_Magic_ClickPlayAnim : Toys_F
{
    public const string TrickClip = "dj1", IdleClip = "mo";

    public SoundType soundType = SoundType.none;
    public Puppet? UAC;

    private readonly OneShotSound sourceItem = new();

    protected override void OnStart()
    {
        base.OnStart();
        UAC ??= Node.GetBelow<Puppet>()!;
        Listen(UAC.Completed, clip =>
        {
            if (clip == TrickClip) UAC.Play(IdleClip);
        });
        MyOnTouchDown.Add(() =>
        {
            sourceItem.Play(World, soundType);
            UAC.Play(TrickClip, 1);
        });
    }
}
