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
        player.PanTo(SalonStage.CornerX + 2);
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
