namespace Marzipan.Game.Tests;

/// <summary>Guests come to the salon corner by the lift, a tap on a seated one plays her game, and a finished game pays.</summary>
public class SalonJourneyTests
{
    [Fact]
    public void A_guest_walks_out_of_the_lift_sits_under_her_bubble_and_leaves_at_the_bell_for_the_next()
    {
        var (player, spawner) = SalonStage.OnFloor();
        var hub = MessageManager.Instance(player.World);
        player.Wait(1.3f);
        var walking = spawner.guestCtrl!;
        Assert.False(spawner.havePeople);
        player.Tap(walking.Node);
        Assert.False(hub.GameRunning);

        var guest = SalonStage.Seated(player, spawner);
        Assert.Same(walking, guest);
        Assert.Equal((PeopleCreat.Seated, true, true), (guest.nowstate, spawner.qipao!.Active, hub.canRandom));
        var bubbleScale = spawner.qipao.LocalScale;
        player.Wait(0.5f);
        Assert.NotEqual(bubbleScale, spawner.qipao.LocalScale);

        player.Tap(spawner.Node["bell"]);
        Assert.Equal((PeopleCreat.SeatedUnhappy, false), (guest.ani!.LastClipName, spawner.qipao.Active));
        player.Wait(1);
        Assert.Equal((PeopleCreat.WalkUnhappy, false), (guest.ani.LastClipName, hub.canRandom));
        player.Until(() => guest.IsDestroyed, "the guest to go");
        Assert.NotSame(guest, SalonStage.Seated(player, spawner));
        Assert.Contains(SoundType.lingdang, player.Sounds);
    }

    [Fact]
    public void Leaving_with_a_guest_seated_brings_a_new_one_whom_bell_and_dice_leave_alone_while_she_walks()
    {
        var (player, spawner) = SalonStage.OnFloor();
        var hub = MessageManager.Instance(player.World);
        var first = SalonStage.Seated(player, spawner);
        Assert.True(player.Castle.randomGame!.Node.Active);

        player.GoBack();
        Assert.Equal((true, false, false, false), (first.IsDestroyed, spawner.havePeople, hub.canRandom, spawner.qipao!.Active));
        player.Enter(SceneNameType.Floor1);
        player.PanTo(SalonStage.CornerX);
        player.Until(() => spawner.guestCtrl is not null, "a new guest");
        var second = spawner.guestCtrl!;
        player.Tap(spawner.Node["bell"]);
        Assert.False(player.Castle.randomGame!.Node.Active);
        hub.RandomGame();
        Assert.False(hub.GameRunning);
        Assert.Same(second, SalonStage.Seated(player, spawner));
    }

    [Fact]
    public void A_seated_guests_game_plays_over_the_hidden_floor_and_its_back_button_sends_her_away_unpaid()
    {
        var (player, spawner) = SalonStage.OnFloor();
        var hub = MessageManager.Instance(player.World);
        var guest = SalonStage.Seated(player, spawner);
        var floor = player.Castle.ActiveScene_Tf!;
        var coins = player.Record.coin;

        SalonStage.Play(player, guest);
        Assert.Equal((true, false, false), (hub.GameRunning, floor.Active, MoveCam.Instance(player.World).canUse));
        Assert.False(hub.coinLevel!.leveltrans!.Active);
        Assert.False(player.World.MainCamera!.Node["Buttons"].Active);

        player.Tap(hub.backBtn!);
        player.Wait(0.1f);
        Assert.Equal((false, true, true), (hub.GameRunning, floor.Active, hub.coinLevel.leveltrans.Active));
        Assert.Equal((PeopleCreat.SeatedUnhappy, coins, "LV.0"), (guest.ani!.LastClipName, player.Record.coin, hub.coinLevel.level!.Text));
        Assert.DoesNotContain(hub.gameparent!.Children, child => !child.IsDestroyed);
    }

    [Fact]
    public void A_game_left_by_the_back_button_while_it_shows_its_result_is_never_decided_after_it_has_gone()
    {
        var (player, spawner) = SalonStage.OnFloor(prepare: record => (record.levels[0], record.exps[0]) = (2, 0));
        player.World.Shared<TestOutcome>().ShowsResult = true;
        var hub = MessageManager.Instance(player.World);
        var coins = player.Record.coin;

        player.Tap(SalonStage.Play(player, SalonStage.Seated(player, spawner)));
        player.Tap(hub.backBtn!);
        player.Wait(2);
        // No panel opens over whatever room comes next, and the salon is free for the next guest.
        Assert.DoesNotContain(player.World.Live<AwardGet>(), panel => panel.isstart);
        Assert.Equal((true, coins, 0f), (hub.CanStartGame, player.Record.coin, player.Record.exps[0]));
    }

    [Fact]
    public void A_first_game_pays_its_furniture_award_and_then_the_multiplier_once_however_often_the_panel_is_pressed()
    {
        var (player, spawner) = SalonStage.OnFloor();
        var hub = MessageManager.Instance(player.World);
        var guest = SalonStage.Seated(player, spawner);
        var end = SalonStage.Play(player, guest);
        var offered = new List<int>();
        hub.basecoin += offered.Add;

        player.Tap(end);
        var levelUp = player.World.Find<UpLevelAward>()!;
        Assert.Equal((true, true, 1, 0f), (levelUp.Node.Active, levelUp.isf, player.Record.levels[0], player.Record.exps[0]));
        player.Wait(0.6f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(0.1f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(0.6f);
        Assert.Equal([6], offered);

        // The award flight brings the floor back and the guest leaves happy; the next sits down under the open panel.
        Assert.Equal(PeopleCreat.SeatedHappy, guest.ani!.LastClipName);
        var next = SalonStage.Seated(player, spawner);
        Assert.Null(player.TryAim(next.Node));
        hub.RandomGame();
        Assert.False(hub.GameRunning);

        var panel = player.World.Find<AwardGet>()!;
        player.Tap(panel.giveup!.Node);
        player.Wait(2.2f);
        Assert.Equal((6, true, false), (player.Record.coin, spawner.havePeople, next.IsDestroyed));
        Assert.True(hub.CanStartGame);
        Assert.Contains("\"coin\": 6,", player.Store.GetString(SaveReadInfo.Key));
    }

    [Theory]
    [InlineData(false, 9, 2, 4, 20)]
    [InlineData(true, 7, 5, 7, 35)]
    public void Without_a_level_up_the_multiplier_works_on_the_base_halved_when_lost_and_its_centre_pays_five_times(
        bool won, int coinbase, int level, int shown, int paid)
    {
        var (player, spawner) = SalonStage.OnFloor(prepare: record => (record.levels[0], record.exps[0]) = (level, 0));
        player.World.Shared<TestOutcome>().Won = won;
        player.World.Shared<TestOutcome>().Coins = coinbase;
        player.Tap(SalonStage.Play(player, SalonStage.Seated(player, spawner)));
        var panel = player.World.Find<AwardGet>()!;
        Assert.False(panel.giveup!.Node.Active);
        // The pointer goes to the bar's end first, and then sweeps back through the middle.
        player.Wait(0.6f);
        Assert.Equal(2, panel.beishu);
        player.Until(() => panel.beishu == 5, "the pointer in the middle");
        Assert.Equal(($"{shown * 5}", "X5"), (panel.number!.Text, panel.adText!.Text));
        player.Tap(panel.ad!.Node);
        Assert.False(panel.giveup.Node.Active);
        player.Wait(2.2f);
        Assert.Equal(paid, player.Record.coin);
    }
}

/// <summary>The level and coin display, the dice, the furniture lesson and the guests of two floors.</summary>
public class SalonFloorJourneyTests
{
    [Fact]
    public void The_display_shows_the_floors_game_level_on_salon_floors_only_and_steps_aside_for_the_panel()
    {
        var (player, _) = SalonStage.OnFloor(SceneNameType.Floor4, record => record.levels[(int)GameType.MeiJia] = 4);
        var display = MessageManager.Instance(player.World).coinLevel!;
        Assert.Equal((true, "LV.4"), (display.leveltrans!.Active, display.level!.Text));
        player.TapFurnitureButton();
        Assert.False(display.leveltrans.Active);
        player.TapFurnitureButton();
        Assert.Equal((true, true), (display.leveltrans.Active, display.cointrans!.Active));

        player.GoBack();
        Assert.False(display.leveltrans.Active);
        player.Enter(SceneNameType.Floor6);
        Assert.False(display.leveltrans.Active);
        player.TapFurnitureButton();
        player.TapFurnitureButton();
        Assert.False(display.leveltrans.Active);
    }

    [Fact]
    public void Coins_paid_at_once_reach_the_catalogues_counter_and_the_next_panel_opens_without_its_give_up()
    {
        var (player, spawner) = SalonStage.OnFloor(SceneNameType.Floor2, record => (record.levels[1], record.exps[1]) = (5, 0));
        player.World.Shared<TestOutcome>().Coins = 8;
        player.Tap(SalonStage.Play(player, SalonStage.Seated(player, spawner)));
        var panel = player.World.Find<AwardGet>()!;
        player.Tap(panel.ad!.Node);
        player.Wait(2.2f);
        var counter = player.World.MainCamera!.Node.GetBelow<Furn_CoinDisplay>(includeInactive: true)!.Node.GetBelow<TextRenderer>(includeInactive: true)!;
        Assert.Equal($"{player.Record.coin}", counter.Text);
        Assert.InRange(player.Record.coin, 16, 40);

        player.Tap(SalonStage.Play(player, SalonStage.Seated(player, spawner)));
        player.Wait(0.5f);
        Assert.False(panel.giveup!.Node.Active);
        player.Wait(0.6f);
        Assert.True(panel.giveup.Node.Active);
    }

    [Fact]
    public void On_the_cafe_floor_the_salon_shows_only_its_level_and_a_games_coins_fly_into_the_cafes_purse()
    {
        var (player, spawner) = SalonStage.OnFloor(prepare: record => (record.levels[0], record.exps[0], record.coin) = (2, 0, 10));
        var display = MessageManager.Instance(player.World).coinLevel!;
        var cafe = player.Castle.ActiveScene_Tf!.GetBelow<Floor1>()!;
        var purse = cafe.coinText.Node.Parent!;
        Assert.Equal((true, false), (display.leveltrans!.Active, display.cointrans!.Active));

        player.Tap(SalonStage.Play(player, SalonStage.Seated(player, spawner)));
        player.Tap(player.World.Find<AwardGet>()!.ad!.Node);
        var flight = player.World.Find<CoinAni>()!.Node;
        player.Until(() => flight.Active && flight.LocalScale.X < 0.05f, "the coins to land");
        Assert.InRange(Vector2.Distance(player.ToScreen(flight.XY), player.Locate(purse)), 0, 40);
        player.Wait(1);
        Assert.Equal((false, $"{player.Record.coin}"), (display.cointrans.Active, cafe.coinText.Text));
        Assert.True(player.Record.coin > 10);
    }

    [Fact]
    public void A_floors_first_guest_waits_for_the_furniture_lesson_to_end()
    {
        var (player, spawner) = SalonStage.OnFloor();
        spawner.Node.Active = false;
        player.Record.beginnerLead_Furn = true;
        spawner.Node.Active = true;
        player.Wait(3);
        Assert.Null(spawner.guestCtrl);
        player.Record.beginnerLead_Furn = false;
        player.Wait(0.2f);
        Assert.NotNull(spawner.guestCtrl);
    }

    [Fact]
    public void A_new_player_follows_the_lessons_hand_and_then_meets_the_first_salon_guest()
    {
        var player = new Player(SalonStage.Options);
        player.Record.watchedOPAnim = true;
        player.Start();
        player.Tap(player.ToScreen(FollowTap(player)));
        player.Arrive(SceneNameType.Floor1);
        var spawner = SalonStage.Spawner(player);

        // The hand pulls the rug out of the panel, then carries it to the bin, then taps the panel's button.
        var (from, to) = FollowDrag(player);
        player.Press(player.ToScreen(from));
        player.Move(player.ToScreen(Vector2.Lerp(from, to, 0.2f)), 0.1f);
        player.Move(player.ToScreen(to), 0.4f);
        player.Release();
        (from, to) = FollowDrag(player);
        player.Press(player.ToScreen(from));
        player.Move(player.ToScreen(to), 0.4f);
        player.Step(4);
        player.Release();
        player.Wait(0.8f);
        Assert.Empty(player.World.Live<Lead_Furniture>());
        Assert.Null(spawner.guestCtrl);
        player.Tap(player.ToScreen(FollowTap(player)));
        player.Wait(0.6f);
        Assert.False(player.Record.beginnerLead_Furn);

        player.PanTo(SalonStage.CornerX);
        player.Until(() => spawner.guestCtrl is not null, "the first salon guest");
        SalonStage.Play(player, SalonStage.Seated(player, spawner));
        Assert.True(MessageManager.Instance(player.World).GameRunning);
    }

    /// <summary>Waits for the guide's hand to tap, and tells where.</summary>
    private static Vector2 FollowTap(Player player)
    {
        player.Until(() => player.World.FindNode("HintHand") is not null, "the hand");
        return player.Node("HintHand").XY;
    }

    /// <summary>Watches the guide's hand go from where it presses to where it lets go, once.</summary>
    private static (Vector2 From, Vector2 To) FollowDrag(Player player)
    {
        Node? hand = null;
        player.Until(() => (hand = player.World.FindNode("HintHand")) is not null, "the hand");
        var from = hand!.XY;
        player.Until(() => Vector2.Distance(hand.XY, from) > 0.5f, "the hand to move");
        var to = hand.XY;
        for (var still = 0; still < 3 && hand.Active; player.Step())
        {
            still = Vector2.Distance(hand.XY, to) < 0.001f ? still + 1 : 0;
            to = hand.XY;
        }
        return (from, to);
    }

    [Fact]
    public void A_guest_tapped_on_her_way_in_is_not_kept_and_a_bell_sends_away_only_its_own_floors_guest()
    {
        var (player, first) = SalonStage.OnFloor();
        player.Wait(1.3f);
        var walking = first.guestCtrl!;
        player.Tap(walking.Node);
        player.GoBack();
        Assert.True(walking.IsDestroyed);

        player.Enter(SceneNameType.Floor2);
        player.PanTo(SalonStage.CornerX);
        var second = SalonStage.Spawner(player);
        var guest = SalonStage.Seated(player, second);
        player.Tap(second.Node["bell"]);
        player.Until(() => guest.IsDestroyed, "the guest of Floor2 to go");

        player.GoBack();
        player.Enter(SceneNameType.Floor1);
        player.Until(() => first.guestCtrl is not null, "a new guest on Floor1");
        Assert.NotSame(walking, first.guestCtrl);
        Assert.Equal(PeopleCreat.Walk, first.guestCtrl!.nowstate);
    }

    [Fact]
    public void With_a_guest_seated_the_dice_starts_one_of_the_five_games()
    {
        var (player, spawner) = SalonStage.OnFloor(SceneNameType.Floor3);
        SalonStage.Seated(player, spawner);
        player.Tap(player.Castle.randomGame!.Node);
        var hub = MessageManager.Instance(player.World);
        Assert.True(hub.GameRunning);
        Assert.InRange(hub.ChosenGame!.Value, 0, 4);
        Assert.Equal((GameType)hub.ChosenGame.Value, hub.nowgame);
    }
}
