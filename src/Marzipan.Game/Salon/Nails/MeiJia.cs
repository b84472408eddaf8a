namespace Marzipan.Game;

// The nail art: the customer's wished hand shows a design on each nail; the child picks a finger, paints and decorates
// its big nail, saves it onto her small hand, and when all five are done calls the customer in to see.
public partial class MeiJia
{
    /// <summary>The highest step the arrows reach: stickers at 3, gems at 4.</summary>
    public const int LastStep = 4;

    /// <summary>The five nails summed must match at least this well for her to be happy.</summary>
    public const float HappyScore = 2.5f;

    /// <summary>What she wants, by step: a polish, a polish of the second set, a pattern, stickers, gems.</summary>
    public const int ColourStep = 0, SecondColourStep = 1, PatternStep = 2, StickerStep = 3, GemStep = 4;

    public const string PeoplesName = "peoples", YesName = "Yes";

    private const float ComeIn = 1;

    /// <summary>Yes has been pressed: the ending runs once.</summary>
    private bool pressed;

    public List<Sprite> colors = [], secondColors = [], huawen = [], tiezhi = [], liangzuan = [];

    /// <summary>The big finger and the bare big nail, by customer.</summary>
    public List<Sprite> bigFiger = [], bigZhijia = [];

    /// <summary>Raised with the finger picked on the hand.</summary>
    public Action<int> ChoseFinger = _ => { };

    /// <summary>A plain picture: every layer of a small nail, and a decoration brought back.</summary>
    public Template? item;

    /// <summary>A decoration that can be dragged.</summary>
    public Template? zhuangshi;

    public int spindex, stepindex, allindex, fingerIndex;

    public Dictionary<int, ItemData> targetFinger = [], changeFinger = [], tumoFinger = [];

    public Button? yes;
    public Node? peoples;
    public List<Puppet> allpeople = [];
    public MeiJiaDBMask? dBMask;

    /// <summary>The last verdict, once she has seen her nails.</summary>
    public bool? Verdict { get; private set; }

    public float Score { get; private set; }

    private MessageManager Hub => MessageManager.Instance(World);

    public override void Init()
    {
        Hub.ShowBtn();
        if (Node.Search(YesName) is { } found && found.Get<Button>() is { } button)
        {
            yes = button;
            Listen(button.Clicked, ShowGuke);
            found.Active = false;
        }
        peoples = Node.Search(PeoplesName);
        base.Init();
        StartRoutine(WaitShow());
        Hub.nowgame = GameType.MeiJia;
        allindex = Math.Min(Save.DataInfo.levels[(int)gameType], LastStep);
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Hub.Steps.AddAction(GameType.MeiJia, MeiJiaStep.Checkbtn, Checkbtn);
    }

    public override void RemoveEvent()
    {
        ChoseFinger = _ => { };
        base.RemoveEvent();
        Hub.Steps.RemoveAction(GameType.MeiJia, MeiJiaStep.Checkbtn, Checkbtn);
    }

    /// <summary>Yes comes once every finger has been painted and saved, and not again after it was pressed.</summary>
    public void Checkbtn()
    {
        if (tumoFinger.Count != 5) return;
        for (var finger = 0; finger < 5; finger++)
            if (!tumoFinger.TryGetValue(finger, out var design) || !design.ischanged) return;
        if (yes is not null && !pressed) yes.Node.Active = true;
    }

    /// <summary>Yes: it goes for good, and she comes in to see.</summary>
    public void ShowGuke()
    {
        if (pressed) return;
        pressed = true;
        if (yes is not null) yes.Node.Active = false;
        Audio.PlaySound(SoundType.nailSave);
        foreach (var puppet in allpeople) puppet.Node.Active = false;
        if (peoples is null) return;
        peoples.ScaleTo(1, ComeIn).Eased(Ease.InQuad).OnComplete(() =>
        {
            if (Customer is { } puppet) puppet.Node.Active = true;
            dBMask?.ClipNow();
            CheckPersents();
        });
    }

    /// <summary>Sums the five nails' matches; she shows what she thinks, and the play pays by level.</summary>
    public void CheckPersents()
    {
        Score = 0;
        for (var finger = 0; finger < 5; finger++)
            if (targetFinger.TryGetValue(finger, out var wish))
                Score += wish.Compare(changeFinger.TryGetValue(finger, out var made) ? made : new ItemData());
        var happy = Score >= HappyScore;
        Verdict = happy;
        if (Customer is { } puppet)
        {
            puppet.Play(happy ? "happy" : "unhappy", 1);
            StartRoutine(WaitComplete(puppet, happy));
        }
        coinbase += coinadd * Math.Min(Save.DataInfo.levels[(int)gameType] + 1, LastStep);
    }

    /// <summary>The customer of the seated guest.</summary>
    private Puppet? Customer => Hub.propleindex >= 0 && Hub.propleindex < allpeople.Count ? allpeople[Hub.propleindex] : null;

    private IEnumerator<Wait> WaitShow()
    {
        yield return AllNumbers.one;
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.Chose);
    }

    /// <summary>The win plays whatever she thinks; when her reaction is over she goes and the play is decided.</summary>
    private IEnumerator<Wait> WaitComplete(Puppet puppet, bool iswin)
    {
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.showwin);
        yield return Wait.While(() => puppet is { IsDestroyed: false, IsPlaying: true });
        if (puppet.Node.Parent?.Parent is { } holder) holder.Active = false;
        Checklevel(iswin);
    }
}
