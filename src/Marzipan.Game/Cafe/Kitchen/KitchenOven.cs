namespace Marzipan.Game;

/// <summary>
/// The kitchen's oven: its door opens and shuts at a tap, and while it bakes a clock slides in, its knob turns down and
/// the food inside changes to its baked look. Each recipe's oven gives the look.
/// </summary>
public class KitchenOven : MyCollButton
{
    public const float KnobOffY = -2.03f, KnobOnY = 0.81f, ClockOff = 2.1f;
    public const float KnobOnSeconds = 0.3f, ClockInSeconds = 0.5f, TurnSeconds = 3, ClockOutDelay = 0.5f, ClockOutSeconds = 0.5f;
    public const float BakeSeconds = 4, HourHandEnd = -30;

    public bool isOpened;
    public Node? clockTf;
    public float clockTfShowPosXL;
    public Node? openedObj, closedObj;
    public Node? knobTf;

    protected makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(World);

    public virtual void OpenClosedOven(bool isOpened, bool isInit)
    {
        this.isOpened = isOpened;
        openedObj?.Active = isOpened;
        closedObj?.Active = !isOpened;
    }

    /// <summary>The oven drops in from above the screen onto its place, bounces, and opens its door.</summary>
    public void DropIn(float above, float seconds, Action landed)
    {
        Node.Active = true;
        var place = Node.LocalY;
        Node.LocalY = SceneProperty.Instance(World).HalfScreenHeight_World + above;
        Node.MoveLocalYTo(place, seconds).Eased(Ease.OutBounce).OnComplete(() =>
        {
            OpenClosedOven(true, false);
            landed();
        });
    }

    /// <summary>Bakes what is inside: the clock runs for three seconds, and the oven is done four seconds after the call.</summary>
    public void Baking(CallBack? onFin)
    {
        var half = SceneProperty.Instance(World).HalfScreenWidth_World;
        if (clockTf is { } clock)
        {
            clock.X = half + ClockOff;
            clock.Find("h")?.LocalAngle = 0;
            clock.Find("m")?.LocalAngle = 0;
            clock.Active = true;
            clock.MoveLocalXTo(clockTfShowPosXL, ClockInSeconds).Eased(Ease.OutBack);
        }
        knobTf?.MoveLocalYTo(KnobOnY, KnobOnSeconds).Eased(Ease.Linear);
        Kitchen?.Host(Bake(onFin, half));
    }

    /// <summary>What the food inside turns into while the clock runs.</summary>
    protected virtual void BakedLook() { }

    protected override void OnStart()
    {
        base.OnStart();
        (openedObj, closedObj, knobTf) = (Node.Find("opened"), Node.Find("closed"), Node.Find("knob"));
        knobTf?.LocalY = KnobOffY;
        if (clockTf is not null) clockTfShowPosXL = clockTf.LocalX;
        Listen(OnMouseClick, () => OpenClosedOven(!isOpened, false));
        OpenClosedOven(isOpened, false);
    }

    private IEnumerator<Wait> Bake(CallBack? onFin, float half)
    {
        yield return Wait.Seconds(ClockInSeconds);
        knobTf?.MoveLocalYTo(KnobOffY, TurnSeconds).Eased(Ease.Linear);
        clockTf?.Find("h")?.TurnLocalTo(HourHandEnd, TurnSeconds).Eased(Ease.Linear);
        clockTf?.Find("m")?.TurnBy(-360, TurnSeconds).Eased(Ease.Linear);
        BakedLook();
        yield return Wait.Seconds(TurnSeconds);
        var clock = clockTf;
        clock?.MoveXTo(half + ClockOff, ClockOutSeconds).Delayed(ClockOutDelay).OnComplete(() => clock.Active = false);
        yield return Wait.Seconds(BakeSeconds - ClockInSeconds - TurnSeconds);
        onFin?.Invoke();
    }
}
