// The machine's button routine is called Wait, as the wait it makes is called everywhere else.
using Pause = Marzipan.Engine.Wait;

namespace Marzipan.Game;

/// <summary>
/// The capsule machine: a ticket posted into its slot lets its button start a draw; the capsules jump, the lights run
/// twice, one capsule rolls to the tray, and tapping it there opens it into a prize.
/// </summary>
public sealed class NiuDanM : GameComponent
{
    private const float HintPulseScale = 0.5f, HintPulseSeconds = 1, HintShownSeconds = 6;
    private const float ButtonDownSeconds = 1, RollSeconds = 1, PrizeDrop = 0.4f;
    private const int LightPasses = 2, TrayLight = 2;

    /// <summary>In ten draws, how many give the last capsule: three chances in ten.</summary>
    private const int Draws = 10, RareDraws = 3;

    /// <summary>A ticket is in; set by the slot, cleared when the capsule is opened.</summary>
    public bool haveticket;

    /// <summary>The glow once the ticket has gone through the slot.</summary>
    public Node particle = null!;

    /// <summary>The hint that points at the slot.</summary>
    public Node tishi = null!;

    public SpriteRenderer buttonImg = null!;
    public Node alllight = null!;

    /// <summary>Keeps the hint routine running; cleared when the machine is destroyed.</summary>
    public bool ishave = true;

    public Tween? tishitween;
    public Sprite down = null!, up = null!;
    public MyCollButton button = null!;
    public readonly Pause WaitTishi = Pause.Seconds(HintShownSeconds);

    /// <summary>The capsules, which add themselves when they start.</summary>
    public List<NiuDan> niuDans = [];

    /// <summary>The corners of the box in which the capsules jump.</summary>
    public Node leftdown = null!, rightup = null!;

    /// <summary>Shown while the chosen capsule rolls out.</summary>
    public Node lightobj = null!;

    /// <summary>The capsules in prize order.</summary>
    public List<Node> allegg = [];

    public Node eggstart = null!, eggend = null!;
    public MyCollButton showkoukong = null!;

    /// <summary>The prize of each capsule, by the same index as <see cref="allegg"/>.</summary>
    public Template[] allkouhong = [];

    /// <summary>The chosen capsule.</summary>
    public int number;

    private Routine? hintRoutine, drawRoutine;

    /// <summary>Where a draw is, from the press of the button to the opening of the capsule.</summary>
    private DrawStage stage;

    private enum DrawStage { Idle, Pressed, Shuffling, AtTray }

    /// <summary>Whether the machine is busy with a draw, so that its button does nothing.</summary>
    public bool IsDrawing => stage != DrawStage.Idle;

    /// <summary>
    /// The capsule a draw gives out of so many: the last one three times in ten, otherwise any other, each alike. With one
    /// capsule that one.
    /// </summary>
    public static int PickCapsule(Random random, int count) =>
        random.Next(0, Draws) < RareDraws ? count - 1 : random.Next(0, Math.Max(count - 1, 0));

    public void ButtonClick()
    {
        // A press during a draw would start another over it.
        if (!haveticket || IsDrawing) return;
        stage = DrawStage.Pressed;
        particle.Active = false;
        buttonImg.Sprite = down;
        World.StartCoroutine_z(Wait());
        Audio.PlaySound(SoundType.StartNiudan);
    }

    public void ShowKoukong()
    {
        if (stage != DrawStage.AtTray) return;
        Pool.CreateObject(Castle.BigSmoke_Effect, eggend.Position, Node);
        allegg[number].XY = eggstart.XY;
        var prize = Pool.CreateObject(allkouhong[number], eggend.Position - new Vector3(0, PrizeDrop, 0), Node);
        prize.Require<Goods>().HitVessel();
        showkoukong.canClick = false;
        haveticket = false;
        tishi.Active = true;
        stage = DrawStage.Idle;
    }

    /// <summary>Called by the slot when the ticket has gone through.</summary>
    public void HaveTicket() => particle.Active = true;

    public IEnumerator<Pause> TishiLogic()
    {
        while (ishave)
        {
            if (haveticket)
            {
                yield return AllNumbers.one;
                continue;
            }
            tishi.Active = true;
            yield return WaitTishi;
            tishi.Active = false;
            yield return AllNumbers.one;
        }
    }

    public IEnumerator<Pause> Wait()
    {
        yield return Pause.Seconds(ButtonDownSeconds);
        buttonImg.Sprite = up;
        button.canClick = true;
        // The draw belongs to the machine; hidden, it is finished when the machine is shown again.
        if (Node.IsShown) drawRoutine = StartRoutine(LightLogic());
    }

    public IEnumerator<Pause> LightLogic()
    {
        stage = DrawStage.Shuffling;
        foreach (var capsule in niuDans) capsule.StartMove();
        for (var pass = 0; pass < LightPasses; pass++)
            for (var light = 0; light < TrayLight + 1; light++)
            {
                Light(light);
                yield return AllNumbers.one;
            }
        StopCapsules();
        lightobj.Active = true;
        number = PickCapsule(World.Random, allegg.Count);
        Audio.PlaySound(SoundType.niudanGet);
        stage = DrawStage.AtTray;
        allegg[number].Get<NiuDan>()?.Halt();
        allegg[number].MoveTo(eggend.XY, RollSeconds).Eased(Ease.Linear).OnComplete(() => showkoukong.canClick = true);
        yield return AllNumbers.one;
        SettleLights();
        drawRoutine = null;
    }

    protected override void OnStart()
    {
        hintRoutine = World.StartCoroutine_z(TishiLogic());
        tishitween = tishi.ScaleTo(HintPulseScale, HintPulseSeconds).Eased(Ease.Linear).Yoyo();
        Listen(button.OnMouseClick, ButtonClick);
        Listen(showkoukong.OnMouseClick, ShowKoukong);
        showkoukong.canClick = false;
    }

    /// <summary>Shown again in the middle of a draw, the machine finishes it at once.</summary>
    protected override void OnEnable()
    {
        if (!HasStarted) return;
        switch (stage)
        {
            case DrawStage.Pressed when buttonImg.Sprite == up:
            case DrawStage.Shuffling:
                FinishDraw();
                break;
            case DrawStage.AtTray when drawRoutine is not null:
                drawRoutine = null;
                SettleLights();
                break;
        }
    }

    protected override void OnDestroy()
    {
        ishave = false;
        tishitween?.Kill();
        hintRoutine?.Stop();
        StopCapsules();
    }

    private void FinishDraw()
    {
        drawRoutine?.Stop();
        foreach (var capsule in niuDans) capsule.Halt();
        number = PickCapsule(World.Random, allegg.Count);
        allegg[number].XY = eggend.XY;
        stage = DrawStage.AtTray;
        showkoukong.canClick = true;
        drawRoutine = null;
        SettleLights();
    }

    private void StopCapsules()
    {
        foreach (var capsule in niuDans) capsule.StopMove();
    }

    private void SettleLights()
    {
        lightobj.Active = false;
        Light(TrayLight);
    }

    private void Light(int index)
    {
        foreach (var (light, at) in alllight.Children.Select((light, at) => (light, at))) light.Active = at == index;
    }
}
