namespace Marzipan.Game;

/// <summary>A music box: a tap sets it playing its tune and its clip, the next stops both at the clip's first frame.</summary>
public sealed class AnimToys_F : Toys_F
{
    public SoundType dragSound = SoundType.none;
    public string animName = "";
    public Puppet? UAC;
    public bool isPlay;

    private readonly LoopingSound sourceItem = new();

    protected override void OnStart()
    {
        base.OnStart();
        UAC ??= Node.GetBelow<Puppet>()!;
        MyOnTouchClick.Add(Click);
    }

    // A room switch stops every sound: the tune starts again when the room is shown.
    protected override void OnEnable()
    {
        if (isPlay) sourceItem.Play(World, dragSound);
    }

    protected override void OnDestroy() => sourceItem.Stop();

    private void Click()
    {
        isPlay = !isPlay;
        if (isPlay)
        {
            sourceItem.Play(World, dragSound);
            UAC!.Play(animName);
        }
        else
        {
            sourceItem.Stop();
            UAC!.StopAt(animName, 0);
        }
    }
}
