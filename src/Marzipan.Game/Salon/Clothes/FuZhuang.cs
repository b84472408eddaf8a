namespace Marzipan.Game;

/// <summary>
/// The clothes design: a garment kind is drawn, the child cuts it out of white cloth along its dotted line, it is put on
/// the customer, and then, as far as the game's level goes, she wishes for a colour, a pattern and a decoration, each
/// confirmed with Yes. The share of wishes met decides the game.
/// </summary>
public partial class FuZhuang
{
    private const float YesPulse = 1.25f, RevealIn = 0.1f, ClothOut = 1, StarPause = 2;

    /// <summary>From this level on all three wishes must be met, as at level 5: the divisor stops at 6.</summary>
    public const int LastDivisor = 6;

    public Cloth cloth;

    /// <summary>Her own pictures that each garment kind takes the place of.</summary>
    public Dictionary<Cloth, string[]> soltname = [];

    /// <summary>The garment parts each kind is made of, by index into <see cref="allpart"/>, in the order they are made.</summary>
    public Dictionary<Cloth, int[]> allclothindex = [];

    public List<Template> allpart = [];
    public List<ClothPart> allparts = [];

    public FuZhuangStep step = FuZhuangStep.Chose;
    public Button? Yes;
    public FuzhuangItem target, nowitem;

    /// <summary>A garment's tint and its shading's, by colour.</summary>
    public List<Color> clothColor = [], yinyingColor = [];

    public List<Sprite> huawen = [], ZhuangshiSp = [];
    public Node? allpartsparent;
    public Sprite? noselect, select;
    public SpriteRenderer? baibu, madecloth;
    public List<Sprite> allmadecloth = [];
    public List<Node> needclose = [];
    public Node? step2;
    public Template? anicloth;
    public Tween? yestweener;
    public int max;

    /// <summary>Where Yes shows once the cut is done, clear of the cutting table; elsewhere it keeps its own place.</summary>
    public Vector2? yesAfterCut;

    private Vector2 yesHome;

    private ClothesKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    private int SavedLevel => Save.DataInfo.levels.GetValueOrDefault((int)GameType.FuZhuang);

    public override void Init()
    {
        AddSoltName();
        base.Init();
        max = SavedLevel + 1;
        StartRoutine(Opening());
        if (Yes is not null)
        {
            Listen(Yes.Clicked, ClickYes);
            yestweener = Yes.Node.ScaleTo(YesPulse, 1).Eased(Ease.Linear).Yoyo();
            yesHome = Yes.Node.LocalXY;
            Yes.Node.Active = false;
        }
    }

    public void AddSoltName()
    {
        soltname = new()
        {
            [Cloth.Dress] = ["qunzi", "yifu", "left", "right"],
            [Cloth.Up] = ["left", "yifu", "right"],
            [Cloth.Down] = ["qunzi"],
            [Cloth.Hat] = [],
            [Cloth.T_shirt] = ["left", "yifu", "right"],
        };
        allclothindex = new()
        {
            [Cloth.Dress] = [2, 3, 1],
            [Cloth.Up] = [0],
            [Cloth.Down] = [4],
            [Cloth.Hat] = [5],
            [Cloth.T_shirt] = [7, 8, 6],
        };
    }

    public override void AddEvent()
    {
        base.AddEvent();
        keys = new(Hub);
        keys.Add(FuZhuangStep.ShowYes, ShowYes);
        keys.Add(FuZhuangStep.Chose, Chose);
        keys.Add(FuZhuangStep.ChangeSecond, Hiddenimg);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        keys?.RemoveAll();
        yestweener?.Kill();
        yestweener = null;
    }

    public void ShowYes()
    {
        if (Yes is null) return;
        Yes.Node.LocalXY = step == FuZhuangStep.ChangeSecond && yesAfterCut is { } beside ? beside : yesHome;
        Yes.Node.Active = true;
    }

    public void Chose() => (target, nowitem) = (default, default);

    /// <summary>The garment goes on her over the second background, her own pieces hidden as its kind needs.</summary>
    public void Hiddenimg()
    {
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.Changebg);
        var customer = Hub.peopleCtrl;
        if (customer?.ani is { } puppet) puppet.Node.Active = true;
        foreach (var slot in soltname[cloth]) customer?.HiddenTietu(slot);
        var parent = allpartsparent ?? Node;
        foreach (var index in allclothindex[cloth])
        {
            if (index >= allpart.Count) continue;
            var made = World.Instantiate(allpart[index], parent);
            if (made.Get<ClothPart>() is not { } part) continue;
            part.Init();
            allparts.Add(part);
        }
        if (cloth == Cloth.Down && Hub.propleindex == 1 && anicloth is not null) World.Instantiate(anicloth, parent);
    }

    /// <summary>Yes: the reveal after the cut, or the confirmation of a choice, and the end when the level ends it here.</summary>
    public void ClickYes()
    {
        switch (step)
        {
            case FuZhuangStep.ChangeSecond:
                Reveal();
                break;
            case FuZhuangStep.ChangeThird:
                coinbase += coinadd;
                if (SavedLevel == 0) End();
                else Next(FuZhuangStep.ChangeThird, FuZhuangStep.ShowHuawen);
                break;
            case FuZhuangStep.ChangeFouth:
                coinbase += coinadd;
                if (SavedLevel == 1) End();
                else Next(FuZhuangStep.ChangeFouth, FuZhuangStep.ShowZhuangShi);
                break;
            case FuZhuangStep.ChangeEnd:
                coinbase += coinadd;
                End();
                break;
        }
        if (Yes is not null) Yes.Node.Active = false;
    }

    /// <summary>Won when the share of matching choices, over the level's divisor, is at least one half.</summary>
    public void CheckWin()
    {
        if (IsWon(target, nowitem, SavedLevel))
        {
            Hub.Steps.DoAction(GameType.Game, ShowOrHidden.showwin);
            Hub.Face(GamePeopleFace.Happy, 1, () => Hub.WaitAction(() => Checklevel(true)));
        }
        else Hub.Face(GamePeopleFace.Unhappy, 1, () => Hub.WaitAction(() => Checklevel(false)));
    }

    /// <summary>Choices of the steps a level skips are 0 on both sides, and so match.</summary>
    public static bool IsWon(FuzhuangItem wished, FuzhuangItem given, int level)
    {
        var matches = (wished.color == given.color ? 1f : 0) + (wished.huawen == given.huawen ? 1 : 0) +
            (wished.zhuangshi == given.zhuangshi ? 1 : 0);
        return matches / Math.Min(level + 1, LastDivisor) >= 0.5f;
    }

    private void Reveal()
    {
        foreach (var hidden in needclose) hidden.Active = false;
        Audio.PlaySound(SoundType.clothReveal);
        if (madecloth is not null)
        {
            madecloth.Sprite = allmadecloth[(int)cloth];
            madecloth.Color = madecloth.Color with { A = 0 };
            madecloth.Node.Active = true;
            madecloth.FadeTo(1, RevealIn).Eased(Ease.Linear);
        }
        if (baibu is null)
        {
            Worn();
            return;
        }
        baibu.FadeTo(0, ClothOut).Eased(Ease.Linear).OnComplete(() =>
        {
            if (madecloth is not null) Hub.PlayStepStar(madecloth.Node.Position);
            baibu.FadeTo(0, StarPause).Eased(Ease.Linear).OnComplete(Worn);
        });
    }

    private void Worn()
    {
        Fire(FuZhuangStep.ChangeSecond);
        Fire(FuZhuangStep.ShowColor);
    }

    private void Next(FuZhuangStep done, FuZhuangStep show)
    {
        Hub.PlayStepStar(Node.Position);
        Fire(done);
        Fire(show);
    }

    private void End()
    {
        CheckWin();
        if (step2 is not null) step2.Active = false;
    }

    private void Fire(FuZhuangStep next) => ClothesKeys.Do(Hub, next);

    private IEnumerator<Wait> Opening()
    {
        yield return AllNumbers.one;
        Fire(FuZhuangStep.Chose);
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.Changebg);
    }
}
