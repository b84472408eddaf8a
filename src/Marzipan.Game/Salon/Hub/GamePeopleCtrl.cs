namespace Marzipan.Game;

/// <summary>
/// Brings the seated guest into a salon game as its large customer, plays her faces for every game, switches her
/// pictures, and lets the game's parts find her bones. One customer at most is there at a time.
/// </summary>
public sealed partial class GamePeopleCtrl : GameComponent
{
    /// <summary>Where the customers of the face mask, clothes and hair games are made, by guest.</summary>
    public const string CustomerPath = "Salon/Customers/guke";

    /// <summary>Where the make-up game's close customers are made, by guest.</summary>
    public const string MakeUpCustomerPath = "Salon/MakeUpCustomers/";

    public const float ClothesScale = 0.7f;

    /// <summary>The slots that start every game hidden: her own make-up.</summary>
    private static readonly string[] MakeUp = ["kouhong", "yanying1", "yanying2", "yanzhu_tuse", "jiemaoi_tuse"];

    /// <summary>The face mask's headband, which holds her hair back.</summary>
    private const int Headband = 1;

    /// <summary>The current customer, or none.</summary>
    public Puppet? ani;

    public Vector3 MMpos;

    public Vector3 fzPos = new(13.92f, 1.61f, 1);

    /// <summary>Where the make-up and hair customers start to walk in; the local x where they stop; the top of their bob.</summary>
    public Node? createpos;

    public float endX, topY;

    public Tween? moveXTweener, moveYTweener;

    /// <summary>The face she goes back to after a face clip.</summary>
    private GamePeopleFace idle = GamePeopleFace.Nomal;

    private Action? action;
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        Hub.peopleCtrl = this;
        Hub.Steps.AddAction(GameType.Hair, HairStep.Chose, HairPeople);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.ChosePeople, ChosePeople);
        Hub.Steps.AddAction(GameType.FuZhuang, FuZhuangStep.Chose, FuZhuangPeople);
        Hub.Steps.AddAction(GameType.Game, ShowOrHidden.hidden, Hidden);
        Hub.Steps.AddAction(GameType.HuaZhuang, HuaZhuangStep.Chose, HuaZhuangPeople);
        Hub.Steps.AddAction(GameType.HuaZhuang, HuaZhuangStep.ShowYanying, ShowYanying);
        Hub.face += ChangeFace;
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.Hair, HairStep.Chose, HairPeople);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.ChosePeople, ChosePeople);
        Hub.Steps.RemoveAction(GameType.FuZhuang, FuZhuangStep.Chose, FuZhuangPeople);
        Hub.Steps.RemoveAction(GameType.Game, ShowOrHidden.hidden, Hidden);
        Hub.Steps.RemoveAction(GameType.HuaZhuang, HuaZhuangStep.Chose, HuaZhuangPeople);
        Hub.Steps.RemoveAction(GameType.HuaZhuang, HuaZhuangStep.ShowYanying, ShowYanying);
        Hub.face -= ChangeFace;
        if (Hub.peopleCtrl == this) Hub.peopleCtrl = null;
    }

    /// <summary>The face mask's customer: her hair under the headband, no make-up, standing.</summary>
    public void ChosePeople()
    {
        World.Log.Info("xuqiu2");
        if (Create(CustomerPath) is not { } puppet) return;
        puppet.Node.LocalPosition = MMpos;
        var name = puppet.Node.Name;
        puppet.Node.Name = name.Contains('(') ? name[..name.IndexOf('(')] : name;
        HiddenTietu("kouhong");
        ChangeIndex("toufa", Headband);
        Neutral();
    }

    /// <summary>The clothes game's customer, small, on the right of the cloth, hidden until the game shows her.</summary>
    public void FuZhuangPeople()
    {
        if (Create(CustomerPath) is not { } puppet) return;
        puppet.Node.LocalScale = new(ClothesScale, ClothesScale);
        puppet.Node.Name = "guke" + Hub.propleindex;
        puppet.Node.LocalPosition = fzPos;
        Neutral();
        puppet.Node.Active = false;
    }

    /// <summary>Plays a face clip so many times and keeps what comes after it.</summary>
    public void ChangeFace(GamePeopleFace face, int count, Action? then)
    {
        if (ani is null || (int)face >= ani.Clips.Count) return;
        ani.Play((int)face, count);
        action = then;
    }

    /// <summary>Shows one of a slot's pictures (−1 none); a slot she lacks is let be.</summary>
    public void ChangeIndex(string slot, int index)
    {
        if (SlotNamed(slot) is { } found) found.DisplayIndex = index;
    }

    public void HiddenTietu(string slot) => ChangeIndex(slot, -1);

    /// <summary>The game is left: she goes.</summary>
    public void Hidden()
    {
        if (ani is null) return;
        ani.Completed.Remove(PlainEnd);
        ani.Node.Destroy();
        ani = null;
    }

    private Puppet? Create(string path)
    {
        Hidden();
        if (World.Templates.Find(path + Hub.propleindex) is not { } template) return null;
        idle = GamePeopleFace.Nomal;
        ani = World.Instantiate(template, Node).Get<Puppet>();
        ani?.Completed.Add(PlainEnd);
        return ani;
    }

    private void Neutral()
    {
        ani?.Play("stand");
        foreach (var slot in MakeUp) HiddenTietu(slot);
    }

    /// <summary>A face clip has played: back to standing, then what was to follow it.</summary>
    private void PlainEnd(string _)
    {
        if (ani is null) return;
        ani.Play((int)idle);
        var then = action;
        action = null;
        then?.Invoke();
    }

    private Slot? SlotNamed(string name) => ani?.Node.Search(name)?.Get<Slot>();
}
