/*
 * Visits the rooms' single props one by one, each test opening the floor it needs and working the
 * prop by taps, drags or panning. The outcome is read from the nodes a prop switches on and off,
 * from a figure's hands, or from the floor the player arrives at. Where a prop reacts to
 * something, the test also brings it back to rest, which shows that the reaction ends.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The rooms' one-of-a-kind props.</summary>
public class GadgetJourneyTests
{
    [Fact]
    public void Each_knob_of_the_stove_lights_its_own_flame_and_puts_it_out()
    {
        var player = Visiting(SceneNameType.Floor1);
        var knobs = player.Visit("stove").GetAllBelow<ClickActive>().Select(knob => knob.Node).ToList();
        Assert.NotEmpty(knobs);
        foreach (var knob in knobs)
        {
            player.Tap(knob);
            // Comparing with a list of one checks both halves at once: this flame burns and the
            // others stay dark.
            Assert.Equal([knob], knobs.Where(IsLit));
            player.Wait(0.5f);
            player.Tap(knob);
            Assert.DoesNotContain(knobs, IsLit);
        }

        static bool IsLit(Node knob) => knob.Children[0].Active;
    }

    [Fact]
    public void The_tree_sparkles_for_the_lantern_only_and_stops_when_it_is_taken_out()
    {
        var player = Visiting(SceneNameType.Floor6);
        var (hollow, sparkles) = (player.Surface("star-tree", "hollow"), player.Scene["star-tree"]["sparkles"]);
        // The hollow accepts the spade as well, so the dark sparkles show that being filled is not
        // enough to light them.
        Assert.Same(hollow, player.Bring(player.Thing("spade"), hollow).parentVessel);
        Assert.False(sparkles.Active);

        var lantern = player.Bring(player.Thing("lantern"), hollow);
        Assert.True(sparkles.Active);
        player.Bring(lantern, player.OpenFloor);
        Assert.False(sparkles.Active);
        player.CheckCounts();
    }

    [Fact]
    public void The_dragon_flies_each_time_its_sky_comes_into_view()
    {
        var player = Visiting(SceneNameType.Floor6);
        var lair = player.Scene.GetBelow<Main_YiLong>()!;
        for (var visit = 0; visit < 2; visit++)
        {
            // On the second pass this also proves that the first flight was put away while the sky
            // was out of view.
            Assert.False(lair.UAC!.Node.Active);
            player.PanTo(lair.Node.X);
            player.Wait(2);
            Assert.True(lair.UAC.Node.Active && lair.UAC.IsPlaying);
            player.PanTo(-20);
            player.Wait(6);
        }
    }

    [Fact]
    public void The_scanner_runs_while_someone_stands_in_it()
    {
        var player = Visiting(SceneNameType.Floor3);
        var (scanner, child) = (player.Scene.GetBelow<Vessel_SaoMiao>()!, player.Figure("gemma"));
        player.Bring(child, scanner);
        // Assert.All passes on an empty list, so without this line a scanner with no lights would
        // satisfy the checks below.
        Assert.NotEmpty(scanner.needOpenObjs);
        Assert.All(scanner.needOpenObjs, light => Assert.True(light.Active));
        player.Bring(child, player.OpenFloor);
        Assert.All(scanner.needOpenObjs, light => Assert.False(light.Active));
    }

    [Fact]
    public void A_climber_hangs_from_the_rope_by_one_hand_and_has_it_free_again_on_the_ground()
    {
        var player = Visiting(SceneNameType.Floor6);
        var child = player.Child("dale");
        player.Bring(child, player.Scene.GetBelow<Vessel_Rope>()!);
        // Unequal flags mean exactly one hand hangs; both or neither would fail.
        Assert.True(child.lArm_Hand.isHang != child.rArm_Hand.isHang);
        player.Bring(child, player.OpenFloor);
        Assert.False(child.lArm_Hand.isHang || child.rArm_Hand.isHang);
        Assert.Equal(0, child.Node.LocalAngle, 0.1f);
    }

    [Fact]
    public void A_chest_is_opened_and_shut_by_taps_but_not_by_being_carried()
    {
        var player = Visiting(SceneNameType.Floor6);
        // The chest is carried before the loop, whose first round expects it shut, so opening by
        // being carried would fail there. The taps then take it from shut to open to shut.
        var toy = player.Bring(player.Thing("treasure-chest"), player.OpenFloor).Node;
        foreach (var open in (bool[])[false, true, false])
        {
            Assert.Equal((open, !open), (toy.Search("Opened")!.IsShown, toy.Search("Closed")!.IsShown));
            player.Tap(toy);
            player.Wait(0.6f);
        }
    }

    [Fact]
    public void The_balloon_flies_to_the_cafe()
    {
        var player = Visiting(SceneNameType.Floor6);
        var balloon = player.Scene.GetBelow<Main_LoadScene>()!.Node;
        // The balloon is brought into view first, since the tap is aimed at where it stands on the
        // screen.
        player.PanTo(balloon.X);
        player.Tap(balloon);
        player.Arrive(SceneNameType.Floor1);
    }
}
