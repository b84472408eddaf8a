namespace Marzipan.Game;

/// <summary>
/// The make-up game: the customer walks in, the view zooms onto her mouth, and the child gives her the lipstick, eye
/// shadow, brows, lashes and lenses she wishes for, each confirmed with Yes, as far as the game's level goes. The share
/// of wishes met decides the game.
/// </summary>
public partial class HuaZhuangGame
{
    /// <summary>The five make-up parts, in the order of the steps and of the index arrays.</summary>
    public const int Lips = 0, Shadow = 1, Brows = 2, Lashes = 3, Lenses = 4, Parts = 5;

    /// <summary>Her mouth's pictures: plain, and smiling.</summary>
    public const int PlainMouth = 0, SmilingMouth = 3;

    private const float YesPulse = 1.2f;

    public HuaZhuangStep step = HuaZhuangStep.Chose;

    /// <summary>What she wishes for, what the child has picked, and what has been put on and confirmed, by part.</summary>
    public int[] target = new int[Parts], tmpdata = new int[Parts], now = new int[Parts];

    public ScrollView? scrollRect;
    public Button? yes;
    public HZcontent? targetContent;
    public Node? qipaoposition;

    /// <summary>The pictures the lips, eye-shadow and brow canvases paint, by option.</summary>
    public List<Sprite> kouhong = [], yanying = [], meimao = [];

    /// <summary>Where a tool is made, and where it waits to be taken.</summary>
    public Node? creatpos, targetpos;

    /// <summary>The eye-shadow palette's cells, by option.</summary>
    public List<Node> allyanying = [];

    public bool canclickyes = true;
    public bool canclick = true;
    public Tween? yestweener;

    private MakeUpKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    private GamePeopleCtrl? Customer => Hub.peopleCtrl;

    public override void Init()
    {
        yes = Node.Find("Yes")?.Get<Button>();
        if (yes is not null) Listen(yes.Clicked, ClickYes);
        base.Init();
        StartRoutine(Opening());
        HideYes();
        yestweener = yes?.Node.ScaleTo(YesPulse, 1).Eased(Ease.Linear).Yoyo();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        keys = new(Hub);
        keys.Add(HuaZhuangStep.ShowTarget, ShowTarget);
        keys.Add(HuaZhuangStep.HiddenTarget, HiddenTarget);
        keys.Add(HuaZhuangStep.ShowYes, ShowYes);
        keys.Add(HuaZhuangStep.HiddenYes, HideYes);
        keys.Add(HuaZhuangStep.ChangeJieMao, ChangeJiemao);
        keys.Add(HuaZhuangStep.ChangeMeiTong, ChangeMeitong);
        keys.Add(HuaZhuangStep.Win, Check);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        yestweener?.Kill();
        keys?.RemoveAll();
    }

    public void ShowYes() => SetYes(true);

    public void HideYes() => SetYes(false);

    /// <summary>The current list goes into the scroll and shows.</summary>
    public void ShowTarget()
    {
        if (targetContent is null) return;
        if (scrollRect is not null) scrollRect.Content = targetContent.Node.Get<LayoutRect>();
        targetContent.Node.Active = true;
    }

    public void HiddenTarget()
    {
        if (targetContent is not null) targetContent.Node.Active = false;
    }

    /// <summary>Lashes go on at once; the lenses come next.</summary>
    public void ChangeJiemao()
    {
        if (targetContent is not null) targetContent.canclick = true;
        Customer?.ChangeIndex("jiemaoi_tuse", tmpdata[Lashes] + 1);
        Audio.PlaySound(SoundType.lashFlutter);
        PlayStar();
        Fire(HuaZhuangStep.ShowYes);
        step = HuaZhuangStep.MeiTongStep;
        now[Lashes] = tmpdata[Lashes];
    }

    /// <summary>Lenses go in at once; that is the last step.</summary>
    public void ChangeMeitong()
    {
        if (targetContent is not null) targetContent.canclick = true;
        Customer?.ChangeIndex("yanzhu_tuse", tmpdata[Lenses]);
        Audio.PlaySound(SoundType.lensShine);
        PlayStar();
        Fire(HuaZhuangStep.ShowYes);
        step = HuaZhuangStep.EndStep;
        now[Lenses] = tmpdata[Lenses];
    }

    /// <summary>Yes: the step's tools go, she smiles, and the next step follows unless the level ends the game here.</summary>
    public void ClickYes()
    {
        if (!canclickyes) return;
        (canclickyes, canclick) = (false, false);
        var customer = Customer;
        customer?.ChangeIndex("zuiba_changgui", PlainMouth);
        Fire(HuaZhuangStep.ClearAllpart);
        customer?.ChangeIndex("kouhong", -1);
        switch (step)
        {
            case HuaZhuangStep.MeiMaoStep:
                customer?.ChangeIndex("zuiba_changgui", SmilingMouth);
                if (OpenEyes(Hub.propleindex) is { } open) customer?.ChangeIndex("yanjing_changgui", open);
                now[Shadow] = tmpdata[Shadow];
                Fire(HuaZhuangStep.ShowYanying);
                break;
            case HuaZhuangStep.MeiTongStep:
                customer?.ChangeIndex("jiemaoi_tuse", -1);
                break;
            case HuaZhuangStep.JieMaoStep:
                customer?.ChangeIndex("meimao_z", now[Brows] + 1);
                customer?.ChangeIndex("meimao_y", now[Brows] + 1);
                break;
            case HuaZhuangStep.EndStep:
                // The finished face keeps the lipstick she was given while the view moves out.
                customer?.ChangeIndex("zuiba_changgui", -1);
                customer?.ChangeIndex("kouhong", now[Lips] + 1);
                Fire(HuaZhuangStep.BeSmaller);
                Fire(HuaZhuangStep.HiddenQiPao);
                Fire(HuaZhuangStep.HiddenTarget);
                Fire(HuaZhuangStep.HiddenYes);
                return;
        }
        Hub.Face(GamePeopleFace.Happy_huazhuang, 1, AfterSmile);
    }

    /// <summary>The step is paid, and the game ends or goes on to the next step.</summary>
    private void AfterSmile()
    {
        var level = myLevel;
        var customer = Customer;
        switch (step)
        {
            case HuaZhuangStep.YanyingStep:
                coinbase += coinadd;
                customer?.ChangeIndex("zuiba_changgui", -1);
                Fire(HuaZhuangStep.HiddenTarget);
                Fire(HuaZhuangStep.HiddenQiPao);
                Fire(level == 0 ? HuaZhuangStep.Win : HuaZhuangStep.DoYUp);
                break;
            case HuaZhuangStep.MeiMaoStep:
                coinbase += coinadd;
                if (level == 1) Fire(HuaZhuangStep.Win);
                else
                {
                    Fire(HuaZhuangStep.HiddenTarget);
                    Fire(HuaZhuangStep.MeiMaoStep);
                    Fire(HuaZhuangStep.ClearAllpart);
                }
                break;
            case HuaZhuangStep.JieMaoStep:
                coinbase += coinadd;
                if (level == 2) Fire(HuaZhuangStep.Win);
                else
                {
                    Fire(HuaZhuangStep.HiddenTarget);
                    Fire(HuaZhuangStep.JieMaoStep);
                }
                break;
            case HuaZhuangStep.MeiTongStep:
                coinbase += coinadd;
                // The lashes she was just given come back after her smile, also when the game ends here.
                customer?.ChangeIndex("jiemaoi_tuse", tmpdata[Lashes] + 1);
                if (level == 3) Fire(HuaZhuangStep.Win);
                else
                {
                    Fire(HuaZhuangStep.HiddenTarget);
                    Fire(HuaZhuangStep.MeiTongStep);
                }
                break;
        }
        customer?.ChangeIndex("kouhong", now[Lips] + 1);
        Fire(HuaZhuangStep.HiddenYes);
        (canclickyes, canclick) = (true, true);
    }

    /// <summary>The game is decided by the share of the steps played whose wish was met.</summary>
    public void Check()
    {
        if (scrollRect?.Node.Parent is { } panel) panel.Active = false;
        var played = StepsPlayed(myLevel);
        if (IsWon(target, now, played))
        {
            Hub.Steps.DoAction(GameType.Game, ShowOrHidden.showwin);
            Hub.WaitAction(() => Checklevel(true));
        }
        else Hub.WaitAction(() => Checklevel(false));
    }

    /// <summary>How many steps a game of this level plays: one more than the level, five at most.</summary>
    public static int StepsPlayed(int level) => Math.Clamp(level + 1, 1, Parts);

    /// <summary>Won when more than half of the steps played met her wish.</summary>
    public static bool IsWon(int[] wished, int[] given, int played)
    {
        var matches = 0;
        for (var part = 0; part < played; part++) if (wished[part] == given[part]) matches++;
        return (float)matches / played > 0.5f;
    }

    /// <summary>Her open eyes, by guest: her own two pictures of open eyes.</summary>
    public static int? OpenEyes(int guest) => guest switch { 1 or 2 or 4 => 0, 0 or 3 or 5 => 3, _ => null };

    /// <summary>Her closed eyes, for the eye shadow.</summary>
    public static int ClosedEyes(int guest) => guest <= 2 ? 2 : 1;

    private void PlayStar()
    {
        if (Node.Parent?.Parent is { } grand) Hub.PlayStepStar(grand.Position);
    }

    private void SetYes(bool shown)
    {
        if (yes is not null) yes.Node.Active = shown;
    }

    private void Fire(HuaZhuangStep next) => MakeUpKeys.Do(Hub, next);

    private IEnumerator<Wait> Opening()
    {
        yield return AllNumbers.one;
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.Changebg);
        Fire(HuaZhuangStep.Chose);
    }
}
