namespace Marzipan.Game;

/// <summary>
/// The multiplier panel after a game: a pointer sweeps a bar whose zones read 2-3-4-5-4-3-2, and the child either takes
/// the base coins or stops the pointer for a multiple of them. A coin then flies to the display.
/// </summary>
public sealed class AwardGet : GameComponent, IUpdatable
{
    private const float ReachSeconds = 0.5f, SweepSeconds = 1;
    private const int Centre = 5, Outermost = 2;

    public Node? zhizhen, targetx;

    /// <summary>Marks along the bar: one end of the sweep, the borders of the zones from the outside in, the other end.</summary>
    public List<Node> allpoints = [];

    public float oldx;
    public TextRenderer? number, adText;
    public Button? ad, giveup;
    public int beishu;
    public bool isstart;

    private Tween? movetweener;
    private Routine? giveupWait;
    private int amount;

    private Node Panel => Node.Children[0];

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Opens the panel on a base amount; everything it shows and pays is reckoned from that amount alone.</summary>
    public void Show(int amount)
    {
        this.amount = amount;
        isstart = true;
        Panel.Active = true;
        Audio.PlaySound(SoundType.awardShow);
        movetweener?.Kill();
        if (zhizhen is { } pointer && allpoints.Count > 1)
            movetweener = pointer.MoveXTo(allpoints[0].X, ReachSeconds).Eased(Ease.Linear).OnComplete(Sweep);
        giveupWait?.Stop();
        giveupWait = After(1, () => giveup?.Node.Active = true);
        Measure();
    }

    public void Update()
    {
        if (isstart) Measure();
    }

    /// <summary>The multiplier under the pointer: the nearer the centre, the more.</summary>
    public static int Multiplier(float distance, float border1, float border2, float border3) =>
        distance < border3 ? Centre : distance < border2 ? Centre - 1 : distance < border1 ? Centre - 2 : Outermost;

    protected override void OnStart()
    {
        zhizhen ??= Panel.Search("zhizhen");
        number ??= Panel.Search("number")?.GetBelow<TextRenderer>();
        ad ??= Panel.Search("Ad")?.Get<Button>();
        adText ??= ad?.Node.GetBelow<TextRenderer>();
        giveup ??= Panel.Search("giveup")?.Get<Button>();
        if (targetx is not null) oldx = targetx.LocalX;
        Hub.basecoin += Show;
        if (ad is not null) Listen(ad.Clicked, TakeMultiple);
        if (giveup is not null) Listen(giveup.Clicked, GiveUp);
        Panel.Active = false;
        giveup?.Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (MessageManager.Existing(World) is { } hub) hub.basecoin -= Show;
    }

    private void Sweep()
    {
        if (zhizhen is { } pointer) movetweener = pointer.MoveXTo(allpoints[^1].X, SweepSeconds).Eased(Ease.Linear).Yoyo();
    }

    private void Measure()
    {
        if (zhizhen is null || allpoints.Count < 4) return;
        float Reach(int mark) => MathF.Abs(allpoints[mark].LocalX - oldx);
        beishu = Multiplier(MathF.Abs(zhizhen.LocalX - oldx), Reach(1), Reach(2), Reach(3));
        if (adText is not null) adText.Text = $"X{beishu}";
        if (number is not null) number.Text = $"{amount * beishu}";
    }

    private void GiveUp() => Pay(amount);

    private void TakeMultiple()
    {
        Measure();
        Pay(amount * beishu);
    }

    /// <summary>One payment a showing; the give-up wait ends with the panel, so that the next one opens without it.</summary>
    private void Pay(int coins)
    {
        if (!isstart) return;
        isstart = false;
        movetweener?.Kill();
        giveupWait?.Stop();
        Audio.PlaySound(SoundType.multiplierStop);
        giveup?.Node.Active = false;
        Panel.Active = false;
        Hub.RaiseCoinFly(false, coins);
    }
}
