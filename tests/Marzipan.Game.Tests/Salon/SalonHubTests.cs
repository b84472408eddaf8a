namespace Marzipan.Game.Tests;

/// <summary>The salon hub's step table, the experience each finished game adds, and what a decided game pays.</summary>
public class SalonHubTests
{
    [Fact]
    public void The_step_table_runs_each_registration_in_order_as_it_stood_when_the_firing_began()
    {
        var steps = new StepEvents();
        var ran = new List<string>();
        void First() => ran.Add("first");
        void Second() => ran.Add("second");
        void Nested() => ran.Add("nested");
        void Late() => ran.Add("late");

        steps.AddAction(GameType.MianMo, MianMoStep.Step2, First);
        steps.AddAction(GameType.MianMo, MianMoStep.Step2, () =>
        {
            steps.DoAction(GameType.Game, ShowOrHidden.showwin);
            steps.AddAction(GameType.MianMo, MianMoStep.Step2, Late);
            steps.RemoveAction(GameType.MianMo, MianMoStep.Step2, Second);
        });
        steps.AddAction(GameType.MianMo, MianMoStep.Step2, Second);
        steps.AddAction(GameType.MianMo, MianMoStep.Step2, First);
        steps.AddAction(GameType.Game, ShowOrHidden.showwin, Nested);

        steps.DoAction(GameType.MianMo, MianMoStep.Step2);
        Assert.Equal(["first", "nested", "second", "first"], ran);

        ran.Clear();
        steps.RemoveAction(GameType.MianMo, MianMoStep.Step2, First);
        steps.DoAction(GameType.MianMo, MianMoStep.Step2);
        Assert.Equal(["first", "nested", "late"], ran);
    }

    [Fact]
    public void Firing_or_removing_what_was_never_registered_does_nothing()
    {
        var steps = new StepEvents();
        var ran = 0;
        void Count() => ran++;
        steps.RemoveAction(GameType.Hair, HairStep.AddHair, Count);
        steps.DoAction(GameType.Hair, HairStep.AddHair);
        steps.AddAction(GameType.Hair, HairStep.AddHair, Count);
        steps.RemoveAction(GameType.Hair, HairStep.AddHair, Count);
        steps.DoAction(GameType.Hair, HairStep.AddHair);
        steps.DoAction(GameType.MeiJia, MeiJiaStep.Chose);
        Assert.Equal((0, 0), (ran, steps.Count(GameType.Hair, HairStep.AddHair)));
    }

    [Fact]
    public void Each_level_takes_as_many_games_as_single_precision_steps_give_with_the_record_written_and_read_between_games()
    {
        int[] games = [1, 2, 4, 7, 11, 16, 22, 29, 38, 47, 57, 68, 79, 93, 106, 121, 138];
        var player = new Player();
        var numbers = AllNumbers.Instance(player.World);
        var save = SaveReadInfo.Instance(player.World);
        var key = (int)GameType.MeiJia;
        save.DataInfo.levels[key] = 0;
        save.DataInfo.exps[key] = 1f;

        for (var level = 0; level < games.Length; level++)
        {
            var played = 0;
            bool isup;
            do
            {
                numbers.AddPercent(GameType.MeiJia, out isup);
                played++;
                save.CreateJson();
                save.ReadJson();
            } while (!isup && played < 1000);
            Assert.Equal((level + 1, games[level], 0f), (save.DataInfo.levels[key], played, save.DataInfo.exps[key]));
        }
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 3)]
    public void A_decided_game_without_a_level_up_opens_the_multiplier_on_its_base_halved_when_lost(bool won, int paid)
    {
        var (player, game, hub) = GameAtLevel(1);
        var offered = new List<int>();
        hub.basecoin += offered.Add;
        game.coinbase = 7;

        game.Checklevel(won);

        Assert.Equal([paid], offered);
        Assert.Equal((won, 1), (hub.iswin, SaveReadInfo.Instance(player.World).DataInfo.levels[0]));
    }

    [Fact]
    public void The_first_game_always_levels_up_and_goes_to_the_level_up_panel_instead_of_the_multiplier()
    {
        var player = new Player();
        var hub = MessageManager.Instance(player.World);
        var said = new List<string>();
        hub.basecoin += _ => said.Add("multiplier");
        hub.dolevel += () => said.Add("display");
        hub.ShowUp += () => said.Add("level-up panel");
        var game = player.World.AddNode("game").GetOrAdd<MianMo>();
        game.Init();
        var record = SaveReadInfo.Instance(player.World).DataInfo;
        Assert.Equal((0, 1f, 50, 6), (game.myLevel, game.myexp, record.coinadds[0], game.coinbase));

        game.Checklevel(false);

        Assert.Equal(["display", "level-up panel"], said);
        Assert.Equal((1, 0f), (record.levels[0], record.exps[0]));
    }

    [Fact]
    public void A_game_root_leaves_on_the_hubs_hidden_and_stops_listening_once_destroyed()
    {
        var (player, game, hub) = GameAtLevel(1);
        var backs = 0;
        hub.Steps.AddAction(GameType.Game, ShowOrHidden.BcakScene, () => backs++);
        var listening = hub.Steps.Count(GameType.Game, ShowOrHidden.hidden);

        hub.Steps.DoAction(GameType.Game, ShowOrHidden.hidden);
        player.Wait(0.1f);
        hub.Steps.DoAction(GameType.Game, ShowOrHidden.hidden);

        Assert.Equal((true, 1, listening - 1), (game.IsDestroyed, backs, hub.Steps.Count(GameType.Game, ShowOrHidden.hidden)));
    }

    [Fact]
    public void The_floor_comes_back_once_a_game_however_often_its_end_is_fired()
    {
        var (player, spawner) = SalonStage.OnFloor();
        var hub = MessageManager.Instance(player.World);
        var floor = player.Castle.ActiveScene_Tf!;
        var guestsSent = 0;
        hub.Steps.AddAction(GameType.Guest, GuestEvent.OutGuest, () => guestsSent++);

        SalonStage.Play(player, SalonStage.Seated(player, spawner));
        Assert.False(floor.Active);
        hub.Steps.DoAction(GameType.Game, ShowOrHidden.BcakScene);
        hub.Steps.DoAction(GameType.Game, ShowOrHidden.BcakScene);
        hub.Steps.DoAction(GameType.Game, ShowOrHidden.hidden);
        Assert.Equal((false, true, 1, GameType.None), (hub.GameRunning, floor.Active, guestsSent, hub.nowgame));
    }

    [Fact]
    public void A_game_that_has_no_template_never_starts()
    {
        // Every floor's game is there now, so a kind that is not a game stands in for one still missing.
        var player = Player.Returning(SceneNameType.Floor2);
        var hub = MessageManager.Instance(player.World);
        player.Wait(5);
        Assert.False(hub.HasGame(GameType.None));
        hub.ChoseGame(GameType.None);
        Assert.Equal((false, true), (hub.GameRunning, player.Castle.ActiveScene_Tf!.Active));
    }

    private static (Player, MianMo, MessageManager) GameAtLevel(int level)
    {
        var player = new Player();
        var record = SaveReadInfo.Instance(player.World).DataInfo;
        record.levels[0] = level;
        record.exps[0] = 0;
        var game = player.World.AddNode("game").GetOrAdd<MianMo>();
        game.Init();
        return (player, game, MessageManager.Instance(player.World));
    }
}
