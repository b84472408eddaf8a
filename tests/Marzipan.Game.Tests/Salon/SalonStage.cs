namespace Marzipan.Game.Tests;

/// <summary>
/// A stand-in salon game for the journeys, which ends with a chosen outcome and base coins at a tap of its button, so
/// that the floor's guests have a game to start.
/// </summary>
public static class SalonStage
{
    /// <summary>Where to look at the corners of floors 1 to 4.</summary>
    public const float CornerX = -12;

    /// <summary>A stand-in for each of the five games, at its own game's path.</summary>
    public static IReadOnlyList<Template> Games { get; } =
        [GameOf<MianMo>(), GameOf<FuZhuang>(), GameOf<HuaZhuangGame>(), GameOf<MeiJia>(), GameOf<Hair>()];

    public static PlayOptions Options { get; } = new() { Adjust = setup => setup with { Templates = new(Games) } };

    /// <summary>A returning player on a floor, looking at its salon corner.</summary>
    public static (Player, PeopleCreat) OnFloor(SceneNameType floor = SceneNameType.Floor1, Action<MyDataInfo>? prepare = null)
    {
        var player = Player.Returning(floor, Options, prepare);
        player.PanTo(CornerX);
        return (player, Spawner(player));
    }

    /// <summary>Taps the seated guest and waits for her game to be there to play: the loading screen has gone.</summary>
    public static Node Play(Player player, GuestCtrl guest)
    {
        player.Tap(guest.Node);
        var end = player.World.Find<TestGameEnd>()!.Node["end"];
        player.Until(() => player.TryAim(end) is not null, "the game");
        return end;
    }

    public static PeopleCreat Spawner(Player player) => player.Castle.ActiveScene_Tf!.GetBelow<PeopleCreat>(includeInactive: true)!;

    private static Template GameOf<T>() where T : absGameData, new() => new(MessageManager.GamePaths[(int)new T().gameType], node =>
    {
        node.Add<T>();
        node.AddChild("end").Sized(3, 3).Blocks().Add<Button>();
        node.Add<TestGameEnd>();
    });

    /// <summary>Waits until the spawner's guest is seated.</summary>
    public static GuestCtrl Seated(Player player, PeopleCreat spawner)
    {
        player.Until(() => spawner.havePeople, "a seated guest");
        return spawner.guestCtrl!;
    }
}

/// <summary>How the test game ends in this world.</summary>
public sealed class TestOutcome
{
    public bool Won = true;
    public int Coins = 6;

    /// <summary>Whether the game shows its result for a second before it is decided, as the real games do.</summary>
    public bool ShowsResult;
}

/// <summary>The test game's end: a tap decides it with the outcome and base coins the test set.</summary>
public sealed class TestGameEnd : GameComponent
{
    protected override void OnStart()
    {
        var game = Node.Require<absGameData>();
        Listen(Node["end"].Require<Button>().Clicked, () =>
        {
            var outcome = World.Shared<TestOutcome>();
            game.coinbase = outcome.Coins;
            if (outcome.ShowsResult) MessageManager.Instance(World).WaitAction(() => game.Checklevel(outcome.Won));
            else game.Checklevel(outcome.Won);
        });
    }
}
