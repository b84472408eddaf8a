namespace Marzipan.Game;

/// <summary>A wind-up toy: a tap plays its clip once, and then it idles again.</summary>
public sealed class ClickPlayOnceToy : Toys_F
{
    public Puppet? ani;
    public string playname = "", normalname = "";

    private OnceClip end = null!;

    public bool isplaying => end.isplaying;

    protected override void OnStart()
    {
        base.OnStart();
        ani ??= Node.GetBelow<Puppet>()!;
        end = new(ani, () => playname, () => normalname);
        end.Wire(this);
        MyOnTouchClick.Add(() => end.Tap());
    }
}
