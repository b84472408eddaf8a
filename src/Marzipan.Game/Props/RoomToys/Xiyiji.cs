namespace Marzipan.Game;

/// <summary>A washing machine: a tap fills it and the washing turns with its sound; the next tap empties it.</summary>
public sealed class Xiyiji : MyCollButton
{
    private const float TurnSeconds = 1;

    /// <summary>The washing, which shows and turns while it washes.</summary>
    public Node yifu = null!;

    public bool isopen;
    public Tween? tweener;
    public SoundType sound = SoundType.wash;

    private readonly LoopingSound sourceItem = new();

    protected override void OnStart()
    {
        base.OnStart();
        yifu ??= Node["yifu"];
        OnMouseClick.Add(Click);
    }

    protected override void OnEnable()
    {
        if (isopen) sourceItem.Play(World, sound);
    }

    protected override void OnDisable() => sourceItem.Stop();

    private void Click()
    {
        if (!isopen)
        {
            (isopen, yifu.Active) = (true, true);
            sourceItem.Play(World, sound);
            tweener = yifu.TurnBy(360, TurnSeconds).Eased(Ease.Linear).Looped();
            return;
        }
        sourceItem.Stop();
        yifu.LocalAngle = 0;
        (isopen, yifu.Active) = (false, false);
        tweener?.Kill();
    }
}
