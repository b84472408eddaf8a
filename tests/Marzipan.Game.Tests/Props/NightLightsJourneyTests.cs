/*
 * Turns day into night and back by tapping the sun, and checks which lamp glows show meanwhile.
 * Two things decide it together: the lamp must be lit, and it must be night. The change of day
 * takes time, so a test waits 2.5 seconds for its end or looks after 0.4 seconds to catch the fade
 * halfway. Since the sun may be out of view after a visit to a lamp, the room is panned back
 * before it is tapped again.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>By night each lit lamp glows through the dusk; by day, or switched off, it does not.</summary>
public class NightLightsJourneyTests
{
    [Fact]
    public void A_lamp_glows_over_the_dusk_only_by_night_and_only_while_it_is_lit_also_after_the_floor_is_left()
    {
        var player = Visiting(SceneNameType.Floor2);
        player.Tap(player.Node("sun"));
        player.Wait(2.5f);
        Assert.False(player.Rooms().isDay);
        var lamp = player.Visit("crown-lamp").Require<OpenLight>();
        var glows = lamp.lightObj!.Require<LitGlow>().glows;
        Assert.Equal(2, glows.Count);
        // A glow at or below the dusk's order would be darkened along with the room.
        Assert.All(glows, glow => Assert.True(glow.Require<SortingGroup>().Order > DuskOrder));
        Assert.True(Shown(glows));

        player.Tap(lamp.Node);
        player.Wait(0.3f);
        // A lamp switched off makes its glows inactive. By day, further down, it is enough that
        // they are not shown, as the lamp itself is still lit then.
        Assert.DoesNotContain(glows, glow => glow.Active);

        player.Tap(lamp.Node);
        player.Wait(0.3f);
        Assert.True(Shown(glows));
        player.GoBack();
        player.Enter(SceneNameType.Floor3);
        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        Assert.True(Shown(glows));

        // Asks for a place far beyond the left end, which brings the room back to where the sun
        // can be tapped.
        player.PanTo(float.MinValue);
        player.Tap("sun");
        player.Wait(2.5f);
        Assert.True(player.Rooms().isDay);
        Assert.DoesNotContain(glows, glow => glow.IsShown);
        player.Check();
    }

    [Fact]
    public void The_glows_fade_in_as_the_night_sky_does_and_out_again_at_dawn_then_cost_nothing_by_day()
    {
        var player = Visiting(SceneNameType.Floor2);
        var glows = player.Castle.ActiveScene_Tf!.Search("night-glows")!;
        // By day the glows' parent is inactive, so a search without inactive nodes would not find
        // these pictures.
        var pictures = glows.GetAllBelow<SpriteRenderer>(includeInactive: true);
        var sky = player.Weather().night[0];
        Assert.False(glows.Active);

        player.Tap(player.Node("sun"));
        player.Wait(0.4f);
        Assert.True(glows.Active);
        // Halfway through the dusk the glows are as far on as the night sky.
        Assert.All(pictures, picture => Assert.InRange(picture.Color.A, 0.2f, 0.8f));
        Assert.All(pictures, picture => Assert.Equal(sky.Color.A, picture.Color.A, 0.05f));
        // With the 0.4 seconds before, this makes 2.5 in all, when the change is complete.
        player.Wait(2.1f);
        Assert.All(pictures, picture => Assert.Equal(1, picture.Color.A));

        // Entered again by night, they are lit at once.
        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        Assert.All(pictures, picture => Assert.Equal(1, picture.Color.A));

        player.PanTo(float.MinValue);
        player.Tap("sun");
        player.Wait(0.4f);
        // The parent has to stay active while its pictures fade out at dawn. Switched off at once,
        // the glows would vanish instead of fading.
        Assert.True(glows.Active);
        Assert.All(pictures, picture => Assert.InRange(picture.Color.A, 0.2f, 0.8f));
        player.Wait(2.1f);
        Assert.False(glows.Active);
        player.Check();
    }

    [Fact]
    public void Every_picture_of_a_night_sky_shows_by_night_also_where_it_has_more_than_the_day_sky()
    {
        var player = Visiting(SceneNameType.Floor6);
        var sky = player.Castle.ActiveScene_Tf!.Search("night-sky")!.GetAllBelow<SpriteRenderer>(includeInactive: true);
        // The test has a point just where the night sky has more pictures than the day sky, so
        // that is made sure of first. Distinct keeps a day picture listed twice from counting
        // twice.
        Assert.True(sky.Count > player.Weather().day.Distinct().Count());
        player.PanTo(float.MinValue);
        player.Tap("sun");
        player.Wait(2.5f);
        Assert.All(sky, picture => Assert.Equal(1, picture.Color.A));
        player.Check();
    }

    [Fact]
    public void A_swinging_lamp_carries_its_glows_core_while_the_wide_halo_stays_and_both_come_and_go_with_the_night()
    {
        var player = Visiting(SceneNameType.Floor6);
        var lamp = player.Castle.ActiveScene_Tf!["sway-3"];
        var hung = lamp["night-glow"];
        var core = hung.Children.Single();
        // The lamp has two glows: the core hangs from a node that swings with it, and the halo is
        // the other one in its list.
        var halo = lamp.Children[0].Require<LitGlow>().glows.Single(glow => glow != core);
        Assert.False(hung.Active);
        player.Tap(player.Node("sun"));
        player.Wait(2.5f);
        Assert.True(core.IsShown && halo.IsShown);
        Assert.All([core, halo], glow => Assert.True(glow.Require<SortingGroup>().Order > DuskOrder));

        // Wherever the lamp has swung to, the core is at the same place on it; the halo does not move.
        var (onLamp, still) = (lamp.ToLocal(core.XY), halo.XY);
        // Collects the angles seen, rounded to a tenth. More than two different ones prove that
        // the lamp did swing, without which a steady core and halo would show nothing.
        var angles = new HashSet<float>();
        for (var beat = 0; beat < 6; beat++)
        {
            player.Wait(0.3f);
            angles.Add(MathF.Round(lamp.LocalAngle, 1));
            Assert.Equal(onLamp.X, lamp.ToLocal(core.XY).X, 0.001f);
            Assert.Equal(onLamp.Y, lamp.ToLocal(core.XY).Y, 0.001f);
            Assert.Equal(still, halo.XY);
        }
        Assert.True(angles.Count > 2);

        player.PanTo(float.MinValue);
        player.Tap("sun");
        player.Wait(2.5f);
        Assert.False(hung.Active);
        Assert.False(halo.IsShown);
        player.Check();
    }

    /// <summary>The dusk's order: a glow must lie over it.</summary>
    private const int DuskOrder = 20;

    /// <summary>
    /// An empty list would count as shown, so the number of glows is checked before this is first
    /// asked.
    /// </summary>
    private static bool Shown(List<Node> glows) => glows.All(glow => glow.IsShown);
}
