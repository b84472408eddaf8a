namespace Marzipan.Game;

/// <summary>
/// A button on an animated thing: looping, a tap starts its clip and the next stops it; else a tap plays the clip once.
/// </summary>
public sealed class ClickPlayAni : MyCollButton
{
    public Puppet? ani;
    public bool isloop;
    public string playname = "", normalname = "";
    public SoundType sound = SoundType.none;

    private readonly OneShotSound sourceItem = new();
    private OnceClip end = null!;
    private bool looping;

    public bool isplaying => isloop ? looping : end.isplaying;

    protected override void OnStart()
    {
        base.OnStart();
        ani ??= Node.GetBelow<Puppet>()!;
        end = new(ani, () => playname, () => normalname);
        end.Wire(this);
        OnMouseClick.Add(Click);
    }

    protected override void OnDisable() => sourceItem.Stop();

    protected override void OnDestroy() => sourceItem.Stop();

    private void Click()
    {
        if (!isloop)
        {
            end.Tap();
            return;
        }
        looping = !looping;
        if (looping)
        {
            sourceItem.Play(World, sound);
            ani!.Play(playname);
        }
        else
        {
            sourceItem.Stop();
            ani!.Play(normalname);
        }
    }
}
