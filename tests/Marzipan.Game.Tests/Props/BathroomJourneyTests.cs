/*
 * Plays the basins, the toilet and the roll of paper on Floor5 by pointer and measures how long
 * their water takes. The tests share one field, the player, but xUnit makes a new instance of the
 * class for each test, so each begins with its own visit. The basin tests rest on a fixed order:
 * the stream grows first, the pool then appears at its drawn size and fills, and closing cuts the
 * stream at once while the pool drains.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>The lagoon's basins, toilet and roll of paper, played by pointer.</summary>
public class BathroomJourneyTests
{
    /// <summary>
    /// The slack, in seconds, for measured times; the short growth of the stream is allowed twice
    /// as much.
    /// </summary>
    private const float Within = 0.1f;

    private readonly Player player = Player.Returning(SceneNameType.Floor5);

    /// <summary>How far apart two angles are, the short way round.</summary>
    private static float Turn(float from, float to) => MathF.Abs(((to - from) % 360 + 540) % 360 - 180);

    [Fact]
    public void A_tapped_tap_runs_and_fills_its_basin_in_two_seconds_and_a_second_tap_stops_it_and_drains_it()
    {
        foreach (var number in (int[])[1, 2, 3])
        {
            var basin = player.Visit($"basin-{number}");
            var tap = basin.Require<Tap>();
            var (water, pool, drawn) = (tap.water!, tap.pool!, tap.startPoolScale);
            Assert.True(drawn.X is > 0 and < 1, "The basin's water is drawn smaller than full.");
            Assert.Equal((0, Vector2.Zero), (water.LocalScale.Y, pool.LocalScale));

            player.Tap(basin);
            Assert.True(tap.IsRunning);
            Assert.Equal(0.5f, player.SecondsUntil(() => water.LocalScale.Y == 1), Within * 2);
            // The pool shows its drawn size one step after the stream is full, so the two seconds
            // of filling are measured from here and not from the tap.
            player.Step();
            Errands.AssertNear(drawn, pool.LocalScale);
            Assert.Equal(2, player.SecondsUntil(() => pool.LocalScale == Vector2.One), Within);
            if (tap is BetterWaterPoll bubbly)
            {
                Assert.Equal(0, Turn(bubbly.openvec, bubbly.switchobj!.LocalAngle), 0.5f);
                Assert.True(bubbly.bubble!.IsEmitting);
            }
            if (tap is WaterPollFlower flowery)
            {
                // The floating thing is slower than the pool, so it gets 2.1 seconds more before
                // its place is compared.
                player.Wait(2.1f);
                Errands.AssertNear(flowery.uptrans!.XY, flowery.floats!.XY);
            }

            player.Tap(basin);
            Assert.False(tap.IsRunning);
            Assert.Equal(0, water.LocalScale.Y);
            Assert.Equal(2, player.SecondsUntil(() => pool.LocalScale == Vector2.Zero), Within);
            if (tap is BetterWaterPoll shut)
            {
                // Turn treats angles on either side of a full circle as near: for 359 it gives 899
                // % 360 - 180 = -1, hence 1 degree.
                Assert.Equal(0, Turn(0, shut.switchobj!.LocalAngle), 0.5f);
                Assert.False(shut.bubble!.IsEmitting);
            }
            if (tap is WaterPollFlower sunk)
            {
                player.Wait(2.1f);
                Errands.AssertNear(sunk.downtrans!.XY, sunk.floats!.XY);
            }
        }
        player.Check();
    }

    [Fact]
    public void A_tap_turned_back_mid_way_fills_or_drains_from_where_its_water_is()
    {
        var tap = player.Visit("basin-1").Require<Tap>();
        var pool = tap.pool!;
        player.Tap(tap.Node);
        player.Wait(1.5f);
        var filling = pool.LocalScale.X;
        // Of the 1.5 seconds, the stream takes the first half second, so the pool has had about
        // one of its two seconds and lies between drawn size and full.
        Assert.InRange(filling, tap.startPoolScale.X + 0.05f, 0.95f);

        player.Tap(tap.Node);
        player.Wait(1);
        var draining = pool.LocalScale.X;
        // The pool must still be larger than its drawn size here, or the check after reopening
        // could not tell going on from starting over.
        Assert.InRange(draining, tap.startPoolScale.X + 0.02f, filling - 0.02f);

        // Opened again before it has gone, the basin grows from where it is, not from its drawn size.
        player.Tap(tap.Node);
        // Just past the stream's half second, when the pool has barely begun to grow again and a
        // jump back to a smaller size would still show.
        player.Wait(0.55f);
        Assert.InRange(pool.LocalScale.X, draining - 0.02f, 1);
        player.Wait(2);
        Assert.Equal(Vector2.One, pool.LocalScale);
    }

    [Fact]
    public void Open_taps_fall_silent_when_the_floor_is_left_and_run_again_on_return()
    {
        var taps = Enumerable.Range(1, 3).Select(number => player.Visit($"basin-{number}").Require<Tap>()).ToList();
        foreach (var tap in taps) player.Tap(tap.Node);
        Assert.All(taps, tap => Assert.True(tap.IsRunning));

        player.GoBack();
        // Only the sound stops on leaving. The taps stay open, which is why they are running on
        // return without a new tap.
        Assert.Empty(player.Loops);
        player.Enter(SceneNameType.Floor5);
        Assert.All(taps, tap => Assert.True(tap.IsRunning));
        Assert.Contains(nameof(SoundType.waterPool), player.Loops);
        player.Check();
    }

    [Fact]
    public void Ten_sheets_come_off_the_roll_one_after_another_and_a_sheet_in_the_bin_brings_another()
    {
        var roll = player.Visit("toilet-roll").Require<ToiletPaper>();
        var count = roll.Node.GetBelow<TextRenderer>()!;
        Assert.Equal("9", count.Text);
        List<Goods> sheets = [];
        // One sheet is out from the start, so the count reads 9 before any pull. After the first
        // pull it is 10 - 2 = 8; after the ninth it is 0 with the last sheet on the roll; after
        // the tenth it stays 0 and the roll is empty.
        for (var pulled = 1; pulled <= 10; pulled++)
        {
            var sheet = roll.createdPaper!.Require<Goods>();
            Assert.Equal("paper-sheet", sheet.Node.Name);
            player.Bring(sheet, player.OpenFloor + new Vector2(pulled * 0.4f, 0));
            sheets.Add(sheet);
            // The next sheet waits on the roll, and is counted as out.
            Assert.Equal(($"{10 - Math.Min(pulled + 1, 10)}", pulled < 10), (count.Text, roll.createdPaper is not null));
        }
        Assert.Equal(10, sheets.Distinct().Count());

        player.Bin(sheets[0]);
        // The roll was empty before the binning, so a sheet here can only be the one that came
        // back. It is already counted as out, hence still 0.
        var next = roll.createdPaper;
        Assert.NotNull(next);
        Assert.Equal("0", count.Text);
        player.Wait(0.6f);
        Errands.AssertNear(new Vector2(roll.endLocalPos.X, roll.endLocalPos.Y), next.LocalXY);
        player.Check();
    }

    [Fact]
    public void The_flush_does_nothing_while_someone_sits_on_the_toilet()
    {
        var toilet = player.Visit("toilet");
        var (seat, flush) = (toilet["seat"].Require<Vessel>(), toilet["flush"]);
        player.Tap(flush);
        Assert.Single(player.Sounds, SoundType.toilet);

        var brook = player.Child("brook");
        player.Bring(brook, seat);
        Assert.Same(seat, brook.parentVessel);
        // She hides most of it; where it still shows, a tap flushes nothing.
        var lever = flush.Require<MyCollButton>();
        Assert.False(lever.canClick);
        // Aims near the lower corner of the lever's collider, since the middle is covered by the
        // child.
        player.Tap(player.ToScreen(lever.Node.Require<Collider>().Bounds.Min + new Vector2(0.15f, 0.3f)));
        // The list of sounds is not cleared in between, so a single flush here is still the first
        // one, and the last tap brings it to two.
        Assert.Single(player.Sounds, SoundType.toilet);

        player.Bring(brook, player.OpenFloor);
        player.Tap(flush);
        Assert.Equal(2, player.Sounds.Count(sound => sound == SoundType.toilet));
        player.Check();
    }
}
