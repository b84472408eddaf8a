namespace Marzipan.Game;

/// <summary>
/// The hub of the salon games: the one object through which the games, their customer, the seated guests of floors 1
/// to 5 and the reward chain talk. It keeps the step table, knows which game runs, and carries a game's end to the
/// level display, the reward panels and the flights through its reward callbacks.
/// </summary>
public sealed partial class MessageManager : MonoSingleton<MessageManager>
{
    private const int GameCount = 5;

    /// <summary>Where the game layer's running game is made: the hub's descendant at this path.</summary>
    public const string GameParentPath = "GameObject/allgames";

    /// <summary>The five games' templates, in <see cref="GameType"/> order.</summary>
    public static IReadOnlyList<string> GamePaths { get; } =
        ["Salon/Games/MianMo", "Salon/Games/FuZhuang", "Salon/Games/HuaZhuang", "Salon/Games/MeiJia", "Salon/Games/Hair"];

    /// <summary>Where a game's running root is made.</summary>
    public Node? gameparent;

    /// <summary>Hidden while a game runs: the castle's back button, the furniture button and the dice.</summary>
    public Node? needHideObj;

    /// <summary>Whether a game is running: from its start to the floor's return. Not the same as <see cref="nowgame"/>,
    /// which names the floor's game whenever a salon floor is shown.</summary>
    public bool GameRunning { get; private set; }

    /// <summary>The step table: (game, step) pairs and who reacts to each.</summary>
    public StepEvents Steps { get; } = new();

    /// <summary>The running game, or none; set to the floor's game when a salon floor is entered.</summary>
    public GameType nowgame = GameType.None;

    /// <summary>The game of the last salon floor entered or game started; kept after a game ends.</summary>
    public GameType lastgame = GameType.None;

    /// <summary>The running game's root, which sets it when it is made.</summary>
    public absGameData? absGame;

    /// <summary>Which of the guests' characters is seated now; it picks the customer.</summary>
    public int propleindex;

    /// <summary>How the last game ended; the guest leaves happy or not by it.</summary>
    public bool iswin;

    /// <summary>Whether a game may be started at random: true while a guest is seated.</summary>
    public bool canRandom;

    /// <summary>The salon's back button, shown while a game runs.</summary>
    public Node? backBtn;

    /// <summary>The level-up effect.</summary>
    public Node? shengji;

    /// <summary>Its children are shown when a game's coins are paid.</summary>
    public Node? aboutUI;

    /// <summary>The star that plays where a step of a game was finished, and the effect of a won game.</summary>
    public Node? stepstar, win;

    /// <summary>The picture of a level-up's coin award.</summary>
    public Sprite? coinaward;

    /// <summary>Each game's furniture awards, for the milestone levels in order.</summary>
    public Dictionary<GameType, List<furnitureType>> levelaward = [];

    /// <summary>Whether the running game has been decided: its back button is gone and it is waiting to be paid.</summary>
    public bool Decided { get; private set; }

    /// <summary>Whether a game may start now: none runs, and what the last one paid has landed.</summary>
    public bool CanStartGame => !GameRunning && !paying && airborne == 0;

    private bool paying;
    private int airborne;

    /// <summary>The game that was chosen last.</summary>
    public int? ChosenGame { get; private set; }

    /// <summary>The level display pulses its level.</summary>
    public event Action? dolevel;

    /// <summary>The level-up panel opens.</summary>
    public event Action? ShowUp;

    /// <summary>The multiplier panel opens on this base amount.</summary>
    public event Action<int>? basecoin;

    /// <summary>The coins fly to the display: (always false, coins).</summary>
    public event Action<bool, int>? coinFly;

    /// <summary>The level-up award flies to the display: (a furniture award, its picture, coins).</summary>
    public event Action<bool, Sprite?, int>? awardFly;

    /// <summary>The flights have landed: (coins, whether they are a level-up award).</summary>
    public event Action<int, bool>? docoin;

    /// <summary>Whether a floor's game can be played yet: its template is there.</summary>
    public bool HasGame(GameType game) => (int)game < GameCount && World.Templates.Find(GamePaths[(int)game]) is not null;

    /// <summary>The seated guest was tapped: the loading panel, then the game of the floor she sits on.</summary>
    public void ShowLoading()
    {
        if (!CanStartGame) return;
        Loading.Instance(World).JustLoading();
        HideGuideHand();
        var room = MyGlobal.Instance(World).ActiveScene_Enum;
        if (room is >= SceneNameType.Floor1 and <= SceneNameType.Floor5) ChoseGame((GameType)(room - SceneNameType.Floor1));
    }

    /// <summary>Any of the five games, while a guest is seated.</summary>
    public void RandomGame()
    {
        if (!canRandom || !CanStartGame) return;
        Loading.Instance(World).JustLoading();
        HideGuideHand();
        ChosenGame = World.Random.Next(GameCount);
        ChoseGame((GameType)ChosenGame);
    }

    /// <summary>Starts a game over the hidden floor: the game layer shows, the floor, the tray and panning go.</summary>
    public void ChoseGame(GameType n)
    {
        if (!HasGame(n) || gameparent is null || !CanStartGame) return;
        coinLevel?.ShowOrHidden(true);
        nowgame = lastgame = n;
        (GameRunning, Decided) = (true, false);
        SetShown(GameLayer, true);
        var root = World.Instantiate(World.Templates[GamePaths[(int)n]], gameparent);
        root.LocalPosition = Vector3.Zero;
        root.Get<absGameData>()?.Init();
        SetShown(needHideObj, false);
        RefreshDice();
        SetShown(MyGlobal.Instance(World).ActiveScene_Tf, false);
        SetShown(BanShi.Existing(World)?.Node, false);
        MoveCam.Existing(World)?.SetCanUse(false);
    }

    /// <summary>
    /// Brings the floor back, once a game: it is fired again as each flight starts and lands, and by then the next guest
    /// may have sat down.
    /// </summary>
    public void BackScene()
    {
        if (!GameRunning) return;
        nowgame = GameType.None;
        GameRunning = false;
        SetShown(GameLayer, false);
        SetShown(needHideObj, true);
        SetShown(MyGlobal.Instance(World).ActiveScene_Tf, true);
        MoveCam.Existing(World)?.SetCanUse();
        Steps.DoAction(GameType.Guest, GuestEvent.OutGuest);
    }

    public void ShowWin()
    {
        Replay(win);
        HideGuideHand();
    }

    /// <summary>The running game is decided: it waits to be paid, and its back button goes.</summary>
    public void Decide()
    {
        (Decided, paying) = (true, true);
        HiddenBackBtn();
    }

    /// <summary>The salon's back button: the game ends unplayed and pays nothing.</summary>
    public void LeaveGame()
    {
        if (!GameRunning || Decided) return;
        iswin = false;
        Steps.DoAction(GameType.Game, ShowOrHidden.hidden);
        BackScene();
        coinLevel?.ShowOrHidden(false);
    }

    /// <summary>The dice shows on a salon floor while a guest is seated, no game runs and the furniture panel is closed.</summary>
    public void RefreshDice()
    {
        if (MyGlobal.Existing(World) is not { randomGame: { } dice } castle) return;
        dice.Node.Active = canRandom && !GameRunning && CoinLevel.IsSalonFloor(castle.ActiveScene_Enum)
                           && !FurnitureGlobal.Instance(World).isEditingFurniture;
    }

    /// <summary>A reward has started to fly.</summary>
    public void TakeOff() => airborne++;

    /// <summary>A reward has landed; once the last is down, the game is paid.</summary>
    public void Land()
    {
        airborne = Math.Max(0, airborne - 1);
        if (airborne == 0 && paying && !AnyPanelOpen()) paying = false;
    }

    /// <summary>The level and coin display.</summary>
    public CoinLevel? coinLevel;

    /// <summary>Plays the step star where a step was finished.</summary>
    public void PlayStepStar(Vector3 position)
    {
        if (stepstar is null) return;
        stepstar.Position = position;
        Replay(stepstar);
    }

    public void HiddenGame() => SetShown(GameLayer, false);

    public void ShowGame() { }

    /// <summary>A game's level rose: the effect shows, the display pulses and the level-up panel opens.</summary>
    public void UpLevel(int n)
    {
        if (shengji is not null) shengji.Active = true;
        dolevel?.Invoke();
        ShowUp?.Invoke();
    }

    public void ShowBtn() => SetShown(backBtn, true);

    public void HiddenBackBtn() => SetShown(backBtn, false);

    /// <summary>Runs the action a second later on the persistent host, so also over a hidden floor.</summary>
    public void WaitAction(Action? action) => World.StartCoroutine_z(WaitASecond(action));

    public void RaiseBasecoin(int coins) => basecoin?.Invoke(coins);

    public void RaiseCoinFly(bool isup, int coins) => coinFly?.Invoke(isup, coins);

    public void RaiseAwardFly(bool furniture, Sprite? picture, int coins) => awardFly?.Invoke(furniture, picture, coins);

    public void RaiseDocoin(int coins, bool isUp) => docoin?.Invoke(coins, isUp);

    /// <summary>The hub's first child: shown while a game runs.</summary>
    private Node? GameLayer => Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Steps.AddAction(GameType.Game, ShowOrHidden.show, ShowGame);
        Steps.AddAction(GameType.Game, ShowOrHidden.hidden, HiddenGame);
        gameparent = Node.Find(GameParentPath);
        Steps.AddAction(GameType.Game, ShowOrHidden.hidden, HiddenBackBtn);
        Steps.AddAction(GameType.Game, ShowOrHidden.showbtn, ShowBtn);
        Steps.AddAction(GameType.Game, ShowOrHidden.hiddenbtn, HiddenBackBtn);
        Steps.AddAction(GameType.Game, ShowOrHidden.showwin, ShowWin);
        Steps.AddAction(GameType.Guest, GuestEvent.ShowLoading, ShowLoading);
        Steps.AddAction(GameType.Game, ShowOrHidden.BcakScene, BackScene);
        coinLevel ??= Node.GetBelow<CoinLevel>(includeInactive: true);
        if (backBtn?.Get<Button>() is { } back) Listen(back.Clicked, LeaveGame);
        Listen(FurnitureGlobal.Instance(World).onOpenCloseFurnitureBanshi, _ => RefreshDice());
        Listen(MyEvent.Instance(World).LoadSceneDone, _ => RefreshDice());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Steps.RemoveAction(GameType.Game, ShowOrHidden.show, ShowGame);
        Steps.RemoveAction(GameType.Game, ShowOrHidden.hidden, HiddenGame);
        Steps.RemoveAction(GameType.Game, ShowOrHidden.hidden, HiddenBackBtn);
        Steps.RemoveAction(GameType.Game, ShowOrHidden.showbtn, ShowBtn);
        Steps.RemoveAction(GameType.Game, ShowOrHidden.hiddenbtn, HiddenBackBtn);
        Steps.RemoveAction(GameType.Game, ShowOrHidden.showwin, ShowWin);
        Steps.RemoveAction(GameType.Guest, GuestEvent.ShowLoading, ShowLoading);
        Steps.RemoveAction(GameType.Game, ShowOrHidden.BcakScene, BackScene);
    }

    /// <summary>Whether a reward panel still waits for the child: the payment is not over until it has been pressed.</summary>
    private bool AnyPanelOpen() =>
        World.Live<AwardGet>().Any(panel => panel.isstart) || World.Live<UpLevelAward>().Any(panel => panel.Node.Active);

    private void HideGuideHand()
    {
        if (Save.DataInfo.beginnerLead_Furn) BeginnerLead.Existing(World)?.HiddenHandAtPos();
    }

    /// <summary>An effect plays whenever it is shown, so showing it afresh plays it again.</summary>
    private static void Replay(Node? effect)
    {
        if (effect is null) return;
        effect.Active = false;
        effect.Active = true;
    }

    private static void SetShown(Node? node, bool shown)
    {
        if (node is not null) node.Active = shown;
    }

    private static IEnumerator<Wait> WaitASecond(Action? action)
    {
        yield return AllNumbers.one;
        action?.Invoke();
    }
}
