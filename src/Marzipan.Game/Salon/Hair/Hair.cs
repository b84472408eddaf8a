namespace Marzipan.Game;

// The hairdresser: she sits down with her hair in five parts that the child cuts, grows, dyes, curls and straightens,
// while a framed preview shows the style she wishes for; Finish scores the fifteen properties and pays.
public partial class Hair
{
    /// <summary>Finish swells to this size and back.</summary>
    private const float FinishPulse = 1.2f;

    /// <summary>The preview puppet is drawn at this share of the customer's size.</summary>
    public const float PreviewScale = 0.4f;

    /// <summary>The colour a play has not chosen.</summary>
    public const int NoColour = 9999;

    /// <summary>
    /// The ten styles, each as (length, curl) for the two back parts, the two side parts and the fringe, in that order.
    /// </summary>
    public static readonly (int Length, int State)[][] Styles =
    [
        [(0, 2), (0, 2), (0, 2), (0, 2), (2, 2)],
        [(0, 1), (0, 1), (0, 1), (0, 1), (2, 0)],
        [(1, 2), (1, 2), (0, 2), (0, 2), (1, 0)],
        [(1, 0), (1, 0), (1, 0), (1, 0), (1, 0)],
        [(1, 2), (1, 2), (0, 1), (0, 1), (2, 1)],
        [(1, 2), (1, 2), (2, 2), (2, 2), (2, 1)],
        [(0, 0), (0, 0), (0, 0), (0, 0), (1, 1)],
        [(2, 0), (2, 0), (0, 0), (0, 0), (1, 2)],
        [(2, 2), (2, 2), (0, 0), (0, 0), (1, 0)],
        [(1, 0), (1, 0), (1, 0), (1, 0), (0, 2)],
    ];

    public Color[] Haircolor = [], Hairyinying = [];

    public Node? backhair, fronthair;
    public Template[] backpart = [], frontpart = [];

    /// <summary>The tool chosen now.</summary>
    public HairStep step = HairStep.None;

    public MeiJiaDBMask? dBMask;

    /// <summary>The preview puppet of each customer.</summary>
    public List<Puppet> alltarget = [];

    public Template[] tarbackpart = [], tarfrontpart = [];
    public Node? tarback, tarfront;
    public List<TargetHair> targetdata = [];
    public List<HairPart> mydata = [];

    /// <summary>The palette's chosen colour.</summary>
    public int colorindex = NoColour;

    public Node? colorban;
    public Button? finish;
    public Template? jiandao, smoke, zhiban, xiaojuan, dajuan;

    /// <summary>The tool panel.</summary>
    public Node? Chose;

    public List<List<HairData>> alltargetdata = [];

    /// <summary>The wished style that the preview shows.</summary>
    public int style = -1;

    private Tween? finishPulse;
    private bool ended;

    private MessageManager Hub => MessageManager.Instance(World);

    public override void Init()
    {
        dBMask?.ClipNow();
        base.Init();
        FitToScreen();
        StartRoutine(WaitShow());
        if (finish is not null) Listen(finish.Clicked, Finish);
        var colour = World.Random.Next(Haircolor.Length);
        alltargetdata = [.. Styles.Select(parts => parts.Select(part => new HairData(part.Length, part.State, colour)).ToList())];
        finishPulse = finish?.Node.ScaleTo(FinishPulse, 1).Eased(Ease.Linear).Yoyo();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Hub.Steps.AddAction(GameType.Hair, HairStep.CreatePart, CreatePart);
        Hub.Steps.AddAction(GameType.Hair, HairStep.ChoseTarget, ChoseTarget);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Hub.Steps.RemoveAction(GameType.Hair, HairStep.CreatePart, CreatePart);
        Hub.Steps.RemoveAction(GameType.Hair, HairStep.ChoseTarget, ChoseTarget);
        finishPulse?.Kill();
    }

    /// <summary>The customer's own hair is hidden: her five parts, back ones first.</summary>
    public void CreatePart()
    {
        foreach (var (templates, parent) in (ReadOnlySpan<(Template[], Node?)>)[(backpart, backhair), (frontpart, fronthair)])
            foreach (var template in templates)
                if (parent is not null && World.Instantiate(template, parent).Get<HairPart>() is { } part)
                    mydata.Add(part);
    }

    /// <summary>She has sat down: the preview shows her small, holding still, in the wished style.</summary>
    public void ChoseTarget()
    {
        var index = Hub.propleindex;
        if (index < 0 || index >= alltarget.Count || targetdata.Count > 0) return;
        foreach (var (other, puppet) in alltarget.Index()) puppet.Node.Active = other == index;
        var preview = alltarget[index];
        preview.StopAt("stand", 0);
        ChangeIndex(preview, "toufa_hou", -1);
        ChangeIndex(preview, "toufa", -1);
        style = World.Random.Next(alltargetdata.Count);
        preview.Node.LocalScale = new Vector2(PreviewScale);
        var wished = alltargetdata[style];
        foreach (var (templates, parent, first) in (ReadOnlySpan<(Template[], Node?, int)>)[(tarbackpart, tarback, 0), (tarfrontpart, tarfront, 2)])
            for (var j = 0; j < templates.Length && parent is not null; j++)
                if (World.Instantiate(templates[j], parent).Get<TargetHair>() is { } part)
                {
                    part.Init(preview, wished[first + j]);
                    targetdata.Add(part);
                }
        dBMask?.ClipNow();
    }

    /// <summary>Shows one of a puppet's slot pictures (−1 none); a slot the puppet lacks is let be.</summary>
    public static void ChangeIndex(Puppet ani, string soltname, int index)
    {
        if (ani.Node.Search(soltname)?.Get<Slot>() is { } slot) slot.DisplayIndex = index;
    }

    /// <summary>
    /// Finish: once the preview is there, and once a play, so the back button goes with it. The coins are set at the press;
    /// she is glad when half the properties or more match, and the game is decided when her face has played.
    /// </summary>
    public void Finish()
    {
        if (ended || targetdata.Count == 0) return;
        ended = true;
        if (finish is not null) finish.Node.Active = false;
        Hub.HiddenBackBtn();
        var won = Wins([.. targetdata.Select(part => part.data)], [.. mydata.Select(part => part.data)]);
        HiddenObj();
        coinbase += coinadd * Math.Min(Save.DataInfo.levels[(int)gameType] + 1, 4);
        if (won)
        {
            Hub.Steps.DoAction(GameType.Game, ShowOrHidden.showwin);
            Hub.Face(GamePeopleFace.Happy, 1, () => Checklevel(true));
        }
        else Hub.Face(GamePeopleFace.Unhappy, 1, () => Checklevel(false));
    }

    /// <summary>
    /// Whether the head matches the wish: of the three properties of each wished part, the matching ones with her part at
    /// the same place, at least half of them all. Counted whole, so that exactly half is exactly half.
    /// </summary>
    public static bool Wins(IReadOnlyList<HairData> wished, IReadOnlyList<HairData> hers)
    {
        var matches = 0;
        for (var index = 0; index < wished.Count; index++)
            if (index < hers.Count) matches += wished[index].Matches(hers[index]);
        return 2 * matches >= 3 * wished.Count;
    }

    /// <summary>The tools, the preview and the palette go.</summary>
    public void HiddenObj()
    {
        foreach (var shown in (ReadOnlySpan<Node?>)[Chose, dBMask?.Node.Parent, colorban])
            if (shown is not null) shown.Active = false;
    }

    /// <summary>The root spans the screen, so that its panels keep to their edges whatever the screen's shape.</summary>
    private void FitToScreen()
    {
        if (Node.Get<LayoutRect>() is not { } rect || Node.GetAbove<Canvas>()?.Node.Get<LayoutRect>() is not { } screen) return;
        rect.Size = screen.Size;
    }

    private IEnumerator<Wait> WaitShow()
    {
        yield return AllNumbers.one;
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.Changebg);
        Hub.Steps.DoAction(GameType.Hair, HairStep.Chose);
    }
}
