namespace Marzipan.Game.Tests;

/// <summary>
/// A stand-in salon for the journeys: a game that ends with a chosen outcome and base coins at a tap of its button, and
/// a corner with a lift, a chair, a bell and guests whose clips are those the guests' rules name.
/// </summary>
public static class SalonStage
{
    public const float CornerX = -19, CornerY = -3.5f;

    public static Template Game { get; } = new(MessageManager.GamePaths[(int)GameType.MianMo], node =>
    {
        node.Add<MianMo>();
        node.AddChild("end").Sized(3, 3).Blocks().Add<Button>();
        node.Add<TestGameEnd>();
    });

    public static Template Guest { get; } = new("Salon/Guests/test", node =>
    {
        node.AddSprite("body", Sprite.Solid, 0, 1.5f);
        node.AddBox(Bounds.Around(new(0, 1.5f), new(1.6f, 3)));
        node.Animate(
            Clip.Looping(PeopleCreat.Stand, 2).MoveY("body", 1.5f, 1.55f, 1.5f),
            Clip.Looping(PeopleCreat.Walk, 0.6f).MoveY("body", 1.5f, 1.6f, 1.5f),
            Clip.Once(PeopleCreat.WalkHappy, 3.6f).MoveY("body", 1.5f, 1.6f, 1.5f),
            Clip.Once(PeopleCreat.WalkUnhappy, 3.6f).MoveY("body", 1.5f, 1.6f, 1.5f),
            Clip.Looping(PeopleCreat.Seated, 2).MoveY("body", 1.2f, 1.25f, 1.2f),
            Clip.Once(PeopleCreat.SeatedHappy, 0.8f).MoveY("body", 1.2f, 1.4f, 1.2f),
            Clip.Once(PeopleCreat.SeatedUnhappy, 0.8f).MoveY("body", 1.2f, 1.1f, 1.2f));
        node.Add<GuestCtrl>();
    });

    public static Template Corner { get; } = new("Salon/Corner/test", node =>
    {
        var lift = node.AddChild("lift");
        var (left, right) = (lift.AddChild("leftdoor", -0.6f, 1.5f), lift.AddChild("rightdoor", 0.6f, 1.5f));
        (lift.AddChild("leftpos", -1.6f, 1.5f), lift.AddChild("rightpos", 1.6f, 1.5f)).ToString();
        var walk = node.AddChild("walk");
        var creat = walk.AddChild("creatpos");
        var points = new List<Node> { walk.AddChild("walk-0"), walk.AddChild("walk-1", 0, -1), walk.AddChild("walk-2", 3, -1), walk.AddChild("walk-3", 5, -0.5f) };
        var bubble = node.AddSprite("qipao", Sprite.Solid, 5, 3.5f).Node;
        var bell = node.AddChild("bell", -3, 0.5f);
        bell.AddSprite("cup", Sprite.Solid);
        bell.AddBox(Bounds.Around(Vector2.Zero, new(1.2f, 1.2f)));
        bell.Animate(Clip.Looping("idle", 2).Turn("cup", 0, 5, 0), Clip.Once("ring", 0.6f).Turn("cup", 0, 20, -20, 0));
        bell.Add<Ring>();
        node.Add<PeopleCreat>(spawner =>
        {
            (spawner.leftdoor, spawner.rightdoor, spawner.creatpos, spawner.qipao) = (left, right, creat, bubble);
            (spawner.leftpos, spawner.rightpos) = (lift["leftpos"], lift["rightpos"]);
            (spawner.allpoints, spawner.allpeoples, spawner.game) = (points, [Guest], GameType.MianMo);
        });
    });

    public static PlayOptions Options { get; } = new() { Adjust = setup => setup with { Templates = new([Game, Guest, Corner]) } };

    /// <summary>A returning player on a floor, with the test corner put into the floor.</summary>
    public static (Player, PeopleCreat) OnFloor(SceneNameType floor = SceneNameType.Floor1, Action<MyDataInfo>? prepare = null)
    {
        var player = Player.Returning(floor, Options, prepare);
        var spawner = PutCorner(player);
        player.PanTo(CornerX + 2);
        return (player, spawner);
    }

    /// <summary>Taps the seated guest and waits for her game to be there to play: the loading screen has gone.</summary>
    public static Node Play(Player player, GuestCtrl guest)
    {
        player.Tap(guest.Node);
        var end = player.World.Find<TestGameEnd>()!.Node["end"];
        player.Until(() => player.TryAim(end) is not null, "the game");
        return end;
    }

    public static PeopleCreat PutCorner(Player player)
    {
        var root = player.Castle.ActiveScene_Tf!;
        return player.World.Instantiate(Corner, new(CornerX, CornerY, 0), root).Require<PeopleCreat>();
    }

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
}

/// <summary>The test game's end: a tap decides it with the outcome and base coins the test set.</summary>
public sealed class TestGameEnd : GameComponent
{
    protected override void OnStart()
    {
        var game = Node.Require<MianMo>();
        Listen(Node["end"].Require<Button>().Clicked, () =>
        {
            var outcome = World.Shared<TestOutcome>();
            game.coinbase = outcome.Coins;
            game.Checklevel(outcome.Won);
        });
    }
}
