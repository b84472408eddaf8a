namespace Marzipan.Game;

/// <summary>
/// The hub of the salon games: the one object through which the games, their customer, the seated guests of floors 1
/// to 5 and the reward chain talk. It keeps the step table, knows which game runs, and carries a game's end to the
/// level display, the reward panels and the flights through its reward callbacks.
/// </summary>
public sealed class MessageManager : MonoSingleton<MessageManager>
{
    private const int GameCount = 5;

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
    public event Action<bool, Picture?, int>? awardFly;

    /// <summary>The flights have landed: (coins, whether they are a level-up award).</summary>
    public event Action<int, bool>? docoin;

    public void RandomGame()
    {
        if (!canRandom) return;
        Loading.Instance(World).JustLoading();
        ChosenGame = World.Random.Next(GameCount);
    }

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

    public void RaiseAwardFly(bool furniture, Picture? picture, int coins) => awardFly?.Invoke(furniture, picture, coins);

    public void RaiseDocoin(int coins, bool isUp) => docoin?.Invoke(coins, isUp);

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
