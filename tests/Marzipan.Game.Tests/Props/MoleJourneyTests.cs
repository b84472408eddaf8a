/*
 * Plays whack-a-mole with taps and with the hammer, and checks score, coins and the clearing of
 * the board. The tests share the helpers at the end, which bring the board into view, tap moles
 * until a number of hits is reached, and hold the hammer over a hole. Moles are judged by the time
 * of their clip, since one that has just come up is not struck yet. After a relaunch or a return
 * to the floor the board must be fetched again before use.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The café floor's whack-a-mole board, played by pointer.</summary>
public class MoleJourneyTests
{
    [Fact]
    public void Twenty_tapped_moles_pay_a_coin_that_outlives_a_relaunch_and_every_twenty_more_pay_another()
    {
        var player = Player.Returning(SceneNameType.Floor1, prepare: record => record.coin = 0);
        var board = player.MoleBoard();
        player.Tap(board.startBtn.Node);
        Assert.True(board.isPlaying);

        // Nineteen hits and then one more test the border: the coin comes with the twentieth hit
        // and not before.
        player.TapMoles(board, 19);
        Assert.Equal(0, player.Record.coin);
        player.TapMoles(board, 1);
        Assert.Equal("20", board.scoreText.Text);
        Assert.Equal(1, player.Record.coin);
        var burst = player.Scene.GetAllBelow<ParticleEmitter>().Single(coins => coins.Node.Name == "coins");
        // The burst throws five coins for show, though the record gains one.
        Assert.Equal(5, burst.Burst.Count);
        Errands.AssertNear(board.heartTf.XY, burst.Node.XY, 0.1f);
        // The record has its coin at once, while the label on the floor is read after the coins
        // have had time to fly.
        player.Wait(2.5f);
        Assert.Equal("1", Floor1.Existing(player.World)!.coinText.Text);

        player.Relaunch();
        player.Start(SceneNameType.Floor1);
        Assert.Equal(1, player.Record.coin);
        board = player.MoleBoard();
        player.Tap(board.startBtn.Node);
        // The new game counts from zero, so forty hits pay at 20 and at 40: the one coin kept from
        // before and these two make three.
        player.TapMoles(board, 40);
        Assert.Equal(3, player.Record.coin);
        player.Check();
    }

    [Fact]
    public void The_hammer_starts_a_game_swings_at_a_mole_that_is_well_up_and_slides_home_when_let_go()
    {
        var player = Visiting(SceneNameType.Floor1);
        var board = player.MoleBoard();
        var hammer = board.hammer!;
        // Order and place are noted before the hammer is picked up, as holding it changes both.
        var (order, home) = (hammer.sortingGroup.Order, hammer.Node.LocalPosition);
        // No start button is tapped here: picking up the hammer is enough to begin the game.
        player.HoldHammerOverHole(board, 0);
        Assert.True(board.isPlaying);
        Assert.Same(player.Scene, hammer.Node.Parent);
        Assert.Equal(500, hammer.sortingGroup.Order);

        var (sawYoungMole, swung) = (false, false);
        // The condition also keeps watch while it waits. As long as canHit is true, it notes
        // whether a mole under the hammer was younger than 0.3 seconds; once canHit turns false
        // the swing has begun, and a mole of at least that age must be under a face.
        player.Until(() =>
        {
            var under = board.moles.Where(mole => hammer.IsOver(mole)).ToList();
            if (hammer.canHit) sawYoungMole |= under.Any(mole => mole.UAC.Time < 0.3f);
            else
            {
                swung = true;
                Assert.Contains(board.moles, mole => hammer.IsOver(mole) && mole.UAC.Time >= 0.3f);
            }
            return swung;
        }, "the hammer to swing");
        Assert.True(sawYoungMole, "The hammer should have waited over a mole that had only just come up.");
        // The point comes when the head lands and not when the swing starts, so the score is still
        // zero here and one a quarter of a second later.
        Assert.Equal(0, board.score);
        player.Wait(0.25f);
        Assert.Equal(1, board.score);
        player.Wait(0.1f);
        // The hammer is still held over the hole but not ready to strike again, so no second point
        // can have come.
        Assert.False(hammer.canHit);
        Assert.Equal(1, board.score);

        player.Release();
        player.Wait(0.3f);
        Assert.Same(board.Node, hammer.Node.Parent);
        Assert.Equal(home, hammer.Node.LocalPosition);
        Assert.Equal(order, hammer.sortingGroup.Order);
        player.Check();
    }

    [Fact]
    public void A_mole_hammered_and_tapped_while_the_head_comes_down_scores_one_point()
    {
        var player = Visiting(SceneNameType.Floor1);
        var board = player.MoleBoard();
        var hammer = board.hammer!;
        player.HoldHammerOverHole(board, 0);
        player.Until(() => !hammer.canHit, "the hammer to swing");
        var struck = board.moles.First(mole => hammer.IsOver(mole) && !mole.IsHit);
        var spot = player.Aim(struck.Node);
        // A second finger taps the mole while the first goes on holding the hammer, so two hits
        // compete for one point.
        player.Press(spot, finger: 1);
        player.Step();
        player.Release(finger: 1);
        player.Wait(0.5f);
        Assert.Equal(1, board.score);
        player.Release();
        player.Check();
    }

    [Fact]
    public void The_start_button_does_nothing_during_a_game_and_leaving_the_floor_clears_the_board()
    {
        var player = Visiting(SceneNameType.Floor1);
        var board = player.MoleBoard();
        player.Tap(board.startBtn.Node);
        player.TapMoles(board, 3);
        // The button is tapped in the middle of a game. A restart would set the score back to
        // zero, so a score that is still three shows that the tap did nothing.
        player.Until(() => board.moles.Count > 0, "a mole");
        player.Tap(board.startBtn.Node);
        Assert.Equal(3, board.score);
        Assert.Equal("3", board.scoreText.Text);

        // At least two moles are up on leaving, so there is something for the board to clear away.
        player.Until(() => board.moles.Count >= 2, "two moles");
        player.Revisit();
        board = player.MoleBoard();
        Assert.False(board.isPlaying);
        Assert.Empty(board.moles);
        Assert.All(board.molePoints, hole => Assert.Empty(hole.Children));
        // getCoinScore is the score at which the next coin is due, and a cleared board has it back
        // at 20.
        Assert.Equal((0, "0", 20), (board.score, board.scoreText.Text, board.getCoinScore));
        Assert.Equal(Vector2.One, board.heartTf.LocalScale);
        // A mole still planned by the old game would come up during this wait.
        player.Wait(3);
        Assert.Empty(board.moles);
        player.Check();
    }
}

/// <summary>Playing whack-a-mole by pointer.</summary>
internal static class MoleErrands
{
    extension(Player player)
    {
        public WhackAMole MoleBoard()
        {
            player.PanTo(12);
            return player.Scene.GetBelow<WhackAMole>()!;
        }

        /// <summary>Taps moles as they come up, one after another, until so many more have been hit.</summary>
        public void TapMoles(WhackAMole board, int hits)
        {
            // The goal counts from the present score, so calls one after another add up within a
            // game.
            var goal = board.score + hits;
            while (board.score < goal)
            {
                // The limit of 0.35 seconds lies a little above the 0.3 from which the hammer
                // strikes, so the mole is well up before the finger comes.
                player.Until(() => board.moles.Any(mole => !mole.IsHit && mole.UAC.Time > 0.35f), "a mole to come up");
                var mole = board.moles.First(mole => !mole.IsHit && mole.UAC.Time > 0.35f);
                var before = board.score;
                player.Tap(mole.Node);
                // A tap that misses, or that scores twice, fails here at once instead of leaving
                // the loop to run on.
                Assert.Equal(before + 1, board.score);
            }
        }

        /// <summary>Picks the hammer up and holds its left face over one of the holes.</summary>
        public void HoldHammerOverHole(WhackAMole board, int hole)
        {
            var hammer = board.hammer!;
            // The way from the hammer's own point to its left face. Taking it off the target puts
            // the face over the hole, not the hammer's middle. With the face at (-0.5, 0.4) and
            // the hole at (2, 1), the hammer goes to (2.5, 1.2) and its face to (2, 1.6).
            var face = hammer.lPoint.XY - hammer.Node.XY;
            player.Hold(hammer.Node, board.molePoints[hole].XY + new Vector2(0, 0.6f) - face);
        }
    }

    extension(WM_Hammer hammer)
    {
        // Either face will do, and it counts as over a mole when its point lies inside the box of
        // the mole's collider.
        public bool IsOver(WM_MoleItem mole) =>
            mole.coll2D.Bounds.Contains(hammer.lPoint.XY) || mole.coll2D.Bounds.Contains(hammer.rPoint.XY);
    }
}
