/*
 * Checks how fish choose points and move in the lagoon's tank. The first test calls the point
 * drawing directly with a seeded random source, while the others visit the floor as a player and
 * poll the fish's state and tweens as time passes. The sign of a fish's horizontal scale holds its
 * facing and the magnitude its size, so sizes are compared by absolute value.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The fish of the lagoon's tank, carried about by pointer and left to swim.</summary>
public class FishJourneyTests
{
    [Fact]
    public void Points_of_a_range_lie_inside_its_polygon_and_a_box_that_misses_it_gives_the_first_corner()
    {
        // The fixed seed makes the 200 draws repeatable. The triangle covers half of its 4 by 2
        // box, so draws that ignored the polygon would almost surely fail.
        var random = new Random(7);
        Vector2[] triangle = [new(0, 0), new(4, 0), new(0, 2)];
        for (var draw = 0; draw < 200; draw++)
            Assert.True(MyHelper.IsInPolygon(FishMoveRange.Draw(random, triangle, new(0, 0), new(4, 2)), triangle));
        // The box from 10 to 12 shares no point with the triangle, so the draw has to fall back on
        // the corner (0, 0).
        Assert.Equal(triangle[0], FishMoveRange.Draw(random, triangle, new(10, 10), new(12, 12)));
    }

    [Fact]
    public void A_fish_let_go_in_mid_air_shrinks_back_waits_and_swims_home_facing_its_way_and_two_quick_releases_swim_once()
    {
        var player = Visiting(SceneNameType.Floor5);
        var fish = player.Visit("fish-1").Require<FishMove>();
        var tank = fish.fishMoveRange;
        var air = tank.Node.XY + new Vector2(0, -3.4f);
        player.Hold(fish.Node, air);
        Assert.False(fish.IsSwimming);
        Assert.Equal(MyConst.dragScale, MathF.Abs(fish.Node.LocalScale.X), 0.01f);
        player.Release();
        var letGo = fish.Node.XY;
        player.Wait(0.3f);
        Assert.Equal(1, MathF.Abs(fish.Node.LocalScale.X), 0.01f);
        // After 0.3 s the size is back but the position is exactly unchanged, which separates the
        // shrinking from the swim that follows it.
        Assert.Equal(letGo, fish.Node.XY);
        player.Wait(0.6f);
        Assert.False(fish.IsSwimming);
        player.Until(() => fish.IsSwimming, "the fish to swim again");
        player.Wait(0.2f);
        Assert.NotEqual(letGo, fish.Node.XY);
        // A fish that has moved right of where it was let go must have a positive scale, and one
        // that has moved left a negative one.
        Assert.Equal(fish.Node.XY.X > letGo.X, fish.Node.LocalScale.X > 0);
        player.Until(() => !fish.moveTween!.IsPlaying, "the fish to arrive");
        Assert.True(MyHelper.IsInPolygon(fish.Node.XY, [.. tank.range_Tfs.Select(corner => corner.XY)]));

        // Twice in quick succession: a touch calls off the start that the last release promised, so one swim starts,
        // and its glide is not begun afresh by another.
        for (var release = 0; release < 2; release++)
        {
            player.Tap(fish.Node);
            // Half a second is shorter than the rest of over 0.9 s seen above, so the second touch
            // comes while the first start is still pending.
            player.Wait(0.5f);
        }
        player.Until(() => fish.IsSwimming, "the fish to swim again");
        var glide = fish.moveTween;
        // The wait outlasts the half second between the releases, so a leftover second start would
        // fall due within it and show as another tween.
        player.Wait(2.5f);
        Assert.True(fish.IsSwimming);
        Assert.Same(glide, fish.moveTween);
        player.Check();
    }

    [Fact]
    public void The_ambient_fish_never_stop_and_a_far_fish_crosses_to_its_left_end_first_and_back()
    {
        var player = Visiting(SceneNameType.Floor5);
        var tank = player.Visit("aquarium");
        var calm = tank.GetAllBelow<Port_FishMove>();
        var far = tank.GetAllBelow<FishBGItem>()[0];
        Assert.Equal(4, calm.Count);
        Assert.True(far.isleft);
        Assert.Equal(1, far.Node.LocalScale.X);
        var before = calm.Select(fish => fish.Node.XY).ToList();
        player.Until(() => !far.isleft, "the far fish to turn back");
        Assert.Equal(-1, far.Node.LocalScale.X);
        Assert.Equal(far.ld.X, far.Node.X, 0.01f);
        Assert.All(calm.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Node.XY));
        // Between glides a fish idles, so either tween being alive counts as not having stopped.
        Assert.All(calm, fish => Assert.True(fish.moveTween is { IsAlive: true } || fish.idleTween is { IsAlive: true }));
        player.Check();
    }
}
