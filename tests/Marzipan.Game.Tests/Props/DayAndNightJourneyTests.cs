/*
 * Turns day into night and back by tapping the sun or the moon, and checks the sky pictures, the
 * veil over the floor and the state that goes along to other floors. Each floor has its own
 * ChangeWeather, while DontDestory and MyGlobalLight are reached through the world, so day or
 * night outlasts a change of floor. The checks at set times follow the order of a change: the sky
 * fades, the veil darkens, and then the moon stands where the sun was. Other tests cover the sun's
 * path across the sky and whether it can be tapped on each floor.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The sun that sets and rises as the moon, the porthole's pair, and how dark the floors are by night.</summary>
public class DayAndNightJourneyTests
{
    /// <summary>
    /// What night adds to the veil's alpha, on top of the floor's own daytime value. Floor3 ends at
    /// exactly this value at night, so its own share is zero.
    /// </summary>
    private const float Night = 0.3f;

    [Fact]
    public void The_sun_sinks_and_comes_back_as_the_moon_over_a_night_sky_and_a_second_tap_changes_nothing()
    {
        var player = Visiting(SceneNameType.Floor2);
        var (weather, sun) = (player.Weather(), player.Node("sun"));
        var (rest, dusk) = (sun.Position, player.Veil());
        var night = weather.night[0];
        Assert.Equal((true, 0f), (player.Rooms().isDay, night.Color.A));

        player.Tap(sun);
        player.Wait(0.5f);
        Assert.InRange(night.Color.A, 0.5f, 0.9f);
        Assert.True(sun.X < rest.X - 3 && sun.Y < rest.Y, "The sun sinks to the left.");
        // This tap falls while the sun is still sinking. A second change would turn the night back
        // into day, so the sky must still reach full night below.
        player.Tap(player.Locate(sun));
        player.Wait(0.6f);
        Assert.Equal(1, night.Color.A);
        Assert.Equal(dusk + Night, player.Veil(), 0.01f);
        // Now out of sight behind the wall; a tap that reached it would ask for the same change.
        sun.Require<Sun_Btn>().onClickSun.Raise(sun.Require<Sun_Btn>());
        Assert.False(player.Rooms().isDay);

        player.Wait(1);
        Assert.True(weather.moon_Spr!.Active && !weather.sun_Spr!.Active);
        Assert.Equal(rest, sun.Position);
        Assert.True(weather.isFinished);
        Assert.Equal((false, 1f), (player.Rooms().isDay, night.Color.A));
        player.Check();
    }

    [Fact]
    public void Night_follows_into_the_next_floor_and_back_and_the_moon_brings_back_the_same_day()
    {
        var player = Visiting(SceneNameType.Floor2);
        var day = player.Veil();
        player.Tap("sun");
        player.Wait(2.5f);
        var night = player.Veil();
        Assert.Equal(day + Night, night, 0.01f);

        player.GoBack();
        player.Enter(SceneNameType.Floor3);
        // The weather is fetched again because it belongs to the active floor. This one was
        // entered by night and has to show it at once, without a fade.
        var gallery = player.Weather();
        Assert.True(gallery.moon_Spr!.Active && gallery.night[0].Color.A == 1 && gallery.day[0].Color.A == 0);
        Assert.Equal(Night, player.Veil(), 0.01f);

        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        Assert.Equal(night, player.Veil(), 0.01f);
        // The same node is tapped to end the night; the moon shows in its place.
        player.Tap("sun");
        player.Wait(2.5f);
        Assert.True(player.Rooms().isDay);
        Assert.Equal(day, player.Veil(), 0.02f);
        player.Check();
    }

    [Fact]
    public void The_porthole_shows_the_sun_or_the_moon_never_neither_and_darkens_the_lagoon_at_once()
    {
        var player = Visiting(SceneNameType.Floor5);
        var porthole = player.Node("porthole");
        var (sun, moon) = (porthole["sun"], porthole["moon"]);
        var day = player.Veil();
        Assert.True(sun.Active && !moon.Active);

        player.Tap(sun);
        Assert.True(moon.Active && !sun.Active);
        // The veil is already at its night value after 0.3 s, while the sky picture is given over
        // a second to fade in.
        player.Wait(0.3f);
        Assert.Equal(day + Night, player.Veil(), 0.01f);
        player.Wait(1);
        Assert.Equal(1, player.Weather().night[0].Color.A);
        player.Tap(moon);
        Assert.True(sun.Active && !moon.Active);
        player.Wait(1.1f);
        Assert.True(player.Rooms().isDay);
        Assert.Equal(day, player.Veil(), 0.01f);
        // The sun must be back at full alpha, since being active would not show that it can be
        // seen.
        Assert.Equal(1, sun.Require<SpriteRenderer>().Color.A);

        // Night falls elsewhere: the lagoon's porthole shows the moon on the way in.
        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        player.Tap("sun");
        player.Wait(2.5f);
        player.GoBack();
        player.Enter(SceneNameType.Floor5);
        Assert.True(moon.Active && !sun.Active);
        Assert.Equal(1, moon.Require<SpriteRenderer>().Color.A);
        player.Check();
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_sun_crosses_from_window_to_window_as_the_camera_pans_on_every_screen(float width, float height)
    {
        var player = Player.Returning(SceneNameType.Floor2, new PlayOptions().InWindow(width, height));
        player.Wait(1);
        var travel = player.Node("sun-sky").Require<SunTfMove>();
        var (left, right) = (travel.sunPathPoints[0].XY, travel.sunPathPoints[^1].XY);
        // Pans far past the floor's edge, so the camera stops at its left end and the sun has to
        // stand on the first point.
        player.PanTo(-100);
        Errands.AssertNear(left, travel.Node.XY, 0.01f);

        player.PanTo(0);
        var (min, max) = MoveCam.Instance(player.World).RestingRange!.Value;
        // The camera's share of its range gives the sun's share of the way between the end points:
        // from -6 to 6, a camera at 0 gives 0.5, which is halfway. The range is read from the
        // camera, as it can differ with the window's shape.
        var share = (player.World.MainCamera!.Node.X - min) / (max - min);
        Assert.Equal(left.X + share * (right.X - left.X), travel.Node.X, 0.01f);
        // NaN is the fallback for a path without points, so a path that had lost its points could
        // not pass here.
        Assert.Equal(travel.HeightAt(travel.Node.X, float.NaN), travel.Node.Y, 0.001f);

        player.PanTo(100);
        Errands.AssertNear(right, travel.Node.XY, 0.01f);
        player.Check();
    }

    [Theory]
    [InlineData(SceneNameType.Floor1)]
    [InlineData(SceneNameType.Floor2)]
    [InlineData(SceneNameType.Floor3)]
    [InlineData(SceneNameType.Floor4)]
    [InlineData(SceneNameType.Floor5)]
    [InlineData(SceneNameType.Floor6)]
    public void Every_floors_sun_can_be_tapped_from_the_floors_left_end(SceneNameType floor)
    {
        var player = Visiting(floor);
        player.PanTo(-100);
        var sun = player.Node("sun");
        // Reports what lies over the sun, so a failure names the node that has to move.
        Assert.True(player.TryAim(sun) is not null,
            $"{sun.Path} is covered by {player.TouchableAt(player.Locate(sun))?.Node.Path ?? "nothing to touch"}.");
        player.Tap(sun);
        Assert.False(player.Rooms().isDay);
    }

    [Fact]
    public void The_sky_path_gives_the_height_between_its_points_and_the_nearest_end_beyond_them()
    {
        var world = new World(new());
        var travel = world.AddNode("sun").Add<SunTfMove>();
        // Without points the height is the fallback passed in, here 7.
        Assert.Equal(7, travel.HeightAt(3, 7));
        travel.sunPathPoints = [world.AddNode("a"), world.AddNode("b"), world.AddNode("c")];
        (travel.sunPathPoints[0].XY, travel.sunPathPoints[1].XY, travel.sunPathPoints[2].XY) = (new(-4, 1), new(0, 3), new(6, 0));
        // Between points the height runs straight: -2 is halfway from 1 to 3 and gives 2, and 3 is
        // halfway from 3 to 0 and gives 1.5. Beyond the ends, -9 gives 1 and 20 gives 0.
        Assert.Equal(
            [1, 1, 2, 3, 1.5f, 0, 0],
            new[] { -9, -4, -2, 0, 3, 6, 20 }.Select(x => travel.HeightAt(x, float.NaN)));
    }
}

internal static class DayAndNightErrands
{
    extension(Player player)
    {
        // Looks in the floor that is active at the time of the call, so a result kept from before
        // a change of floor belongs to the old one.
        public ChangeWeather Weather() => player.Castle.ActiveScene_Tf!.Require<ChangeWeather>();

        public DontDestory Rooms() => DontDestory.Instance(player.World);

        /// <summary>How much the night veil darkens the floor.</summary>
        public float Veil() => MyGlobalLight.Instance(player.World).darkSR.Color.A;
    }
}
