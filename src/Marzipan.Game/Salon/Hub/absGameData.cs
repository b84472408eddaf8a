namespace Marzipan.Game;

/// <summary>
/// The root of a running salon game: it enters the game's progress in the save record when it is made, decides what a
/// finished game pays, and leaves the game. Each of the five games is a thin shell that gives its own numbers.
/// </summary>
public abstract class absGameData : GameComponent
{
    /// <summary>A game's level-up bonus starts at this many coins.</summary>
    public const int FirstCoinAdd = 50;

    /// <summary>The game's level and experience when its root was made.</summary>
    public int myLevel;

    public float myexp;

    /// <summary>The game's special items; the list is the save record's own once the root has been made.</summary>
    public List<int> allspecial = [];

    public absGameData? instence;

    private int? mucoin;
    private bool eventsAdded;

    public abstract GameType gameType { get; }

    /// <summary>The base coin reward, which the game raises by <see cref="coinadd"/> as it is played.</summary>
    public int coinbase
    {
        get => mucoin ?? StartingCoins;
        set => mucoin = value;
    }

    public abstract int coinadd { get; }

    /// <summary>How many ordinary request items the game has; only the face mask has any.</summary>
    public virtual int normalcount => 0;

    public virtual int allthings => 0;

    /// <summary>What <see cref="coinbase"/> is when the root is made.</summary>
    protected abstract int StartingCoins { get; }

    private MessageManager Hub => MessageManager.Instance(World);

    private int Key => (int)gameType;

    /// <summary>Hands the root to the hub, enters the game's progress where it is missing, and listens for the end.</summary>
    public virtual void Init()
    {
        instence = this;
        Hub.absGame = this;
        EnterMissingProgress();
        if (Save.DataInfo.allspecial.ContainsKey(Key)) Infospecial();
        else Addspecial();
        Hub.ShowBtn();
        myLevel = Save.DataInfo.levels[Key];
        myexp = Save.DataInfo.exps[Key];
        AddEvent();
    }

    /// <summary>Run once when the game is decided: the bar grows, and without a level-up the multiplier panel opens.</summary>
    public void Checklevel(bool iswin)
    {
        // Left by the back button while its result was still being shown: it ended unplayed and pays nothing.
        if (IsDestroyed) return;
        Hub.iswin = iswin;
        Hub.Decide();
        AllNumbers.Instance(World).AddPercent(gameType, out var isup);
        if (isup) return;
        var coins = Hub.absGame?.coinbase ?? coinbase;
        Hub.RaiseBasecoin(iswin ? coins : coins / 2);
    }

    /// <summary>Puts this root's special items into the save record under the game's key.</summary>
    public void Addspecial() => Save.DataInfo.allspecial[Key] = allspecial;

    public virtual void Infospecial() { }

    /// <summary>Sends the floor back and destroys the game; the destruction completes at the end of the frame.</summary>
    public void BackScene()
    {
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.BcakScene);
        Node.Destroy();
    }

    public virtual void AddEvent()
    {
        Hub.Steps.AddAction(GameType.Game, ShowOrHidden.hidden, BackScene);
        eventsAdded = true;
    }

    public virtual void RemoveEvent() => Hub.Steps.RemoveAction(GameType.Game, ShowOrHidden.hidden, BackScene);

    protected override void OnDestroy()
    {
        if (eventsAdded) RemoveEvent();
    }

    /// <summary>A game never played starts at level 0 with a full bar, so its first game always raises it.</summary>
    private void EnterMissingProgress()
    {
        var record = Save.DataInfo;
        record.levels.TryAdd(Key, 0);
        record.exps.TryAdd(Key, 1f);
        record.coinadds.TryAdd(Key, FirstCoinAdd);
    }
}
