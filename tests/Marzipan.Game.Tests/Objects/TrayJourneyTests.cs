/*
 * Plays the character tray by pointer and checks where figures end up, when the tray shuts and
 * what a lock holds back. Each test starts its own player on Floor4 through Visiting, so nothing
 * carries over between them. Figures move by the TrayErrands gestures, and results are read from
 * the figure, the tray's row or what can be aimed at. Waits matter, since a check made too early
 * would see the row or the tray still moving.
 */
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>The character tray and its locks.</summary>
public class TrayJourneyTests
{
    [Fact]
    public void A_character_pulled_out_speaks_beams_and_swings_and_goes_back_between_two_others()
    {
        var player = Visiting(SceneNameType.Floor4);
        var cameraX = player.CameraX;
        var child = (Character)player.FindInTray("nico");
        Assert.Equal(cameraX, player.CameraX);

        // The sound, face and limb angles are read while the pointer still holds the child,
        // because the quick 0.2 second move is what sets the limbs swinging.
        player.Hold(child.Node, new(cameraX - 3, 0));
        player.Move(new(1300, 400), 0.2f);
        Assert.Single(player.Sounds, SoundType.nico);
        Assert.Equal(CharacterFace.kaixin, child.GetNowFace());
        Assert.All([child.LLeg_Tf, child.lArm_Hand.Node], limb => Assert.True(MathF.Abs(limb.LocalAngle) > 5));
        player.Steer(child.Node, new(cameraX, -2.4f));
        player.Release();
        player.Wait(1);
        AssertRowIsClosed(player);

        var (left, right) = (player.Figure("hymer"), player.Figure("ivy"));
        // Aiming halfway between the two neighbours on screen is what should put the child between
        // them: with neighbours at 800 and 1000 it is let go at 900.
        player.PutAway(child, (player.Locate(left.Node).X + player.Locate(right.Node).X) / 2);
        Assert.Equal([left, child, right], player.Tray.FitScroll.Figures.SkipWhile(figure => figure != left).Take(3));
        Assert.Equal(left.Node.Y, child.Node.Y, 0.01f);
        AssertRowIsClosed(player);
    }

    [Fact]
    public void A_character_let_go_over_the_open_tray_goes_into_it_or_stands_where_it_is_seen_above_it()
    {
        var player = Visiting(SceneNameType.Floor4);
        var child = player.TakeOut("nico");
        player.OpenTray();
        var (catcher, top) = (player.Tray.BanBoxColl2D.Bounds.Max.Y, TrayTop(player));
        List<string> faults = [];
        // Tries heights 0.3 apart, from just above the catcher to half a unit above the tray's
        // top, the band where a figure could be left hidden behind the row.
        for (var above = 0.1f; catcher + above < top + 0.5f; above += 0.3f)
        {
            // The target is for the node, so the foot's offset from it is taken off: with the foot
            // 0.5 below the node, the node goes 0.5 higher.
            player.Hold(child.Node, new(player.CameraX + 2, catcher + above - (child.this_Coll2D.Bounds.Min.Y - child.Node.Y)));
            player.Release();
            player.Wait(1);
            var seen = child.IsInTray || child.this_Coll2D.Bounds.Min.Y >= TrayTop(player) - 0.01f;
            if (!seen) faults.Add($"let go {above:0.0} above the catcher, it stands with its foot at {child.Node.Y:0.00}");
            if (child.IsInTray) player.Hold(child.Node, new(player.CameraX + 2, top + 1));
            if (child.IsInTray) player.Release();
        }
        Assert.True(faults.Count == 0, $"The tray's top is at {top:0.00}:\n" + string.Join('\n', faults));
    }

    [Fact]
    public void The_tray_closes_ten_seconds_after_it_was_last_touched()
    {
        var player = Visiting(SceneNameType.Floor4);
        var cameraY = player.World.MainCamera!.Node.Y;
        player.OpenTray();
        player.Wait(6);
        // The tap comes over six seconds after opening, so a tray still usable 9.5 seconds later
        // shows that the tap restarted the countdown.
        player.Tap(player.Figure("aaron").Node);
        player.Wait(9.5f);
        Assert.NotNull(player.TryAim(player.Figure("aaron").Node));

        player.Wait(1.5f);
        Assert.False(player.Tray.isBanShiOpen);
        Assert.Equal(cameraY, player.World.MainCamera.Node.Y, 0.01f);
        Assert.NotNull(player.TryAim(player.Node("Open_Btn")));
    }

    [Fact]
    public void Without_ads_everyone_comes_out_stands_in_the_room_and_goes_back()
    {
        var player = Visiting(SceneNameType.Floor4, ads: false);
        player.PanTo(player.OpenFloor.X);
        // The names are copied first, because taking figures out changes the row being read.
        foreach (var name in player.Tray.FitScroll.Figures.Select(figure => figure.Node.Name).ToList())
        {
            var figure = player.TakeOut(name);
            Assert.True(figure.parentVessel == player.Ground, $"{name} is in {figure.Node.Parent!.Path}");
            player.PutAway(figure);
            Assert.True(figure.IsInTray, $"{name} did not go back.");
        }
        player.CheckCounts();
    }

    [Fact]
    public void A_locked_character_stays_in_the_tray_until_its_badge_is_tapped()
    {
        var player = Visiting(SceneNameType.Floor4);
        var child = player.FindInTray("yoko");
        player.Drag(player.Locate(child.Node), new(960, 300));
        Assert.True(child.IsInTray && !child.canTouch);

        player.Tap(child.Node.GetBelow<LockChara_Btn>()!.Node);
        player.Wait(0.5f);
        player.Until(() => child.canTouch, "the lock to open");
        player.Wait(1);
        Assert.False(player.TakeOut("yoko").IsInTray);
        // Opening one badge must leave other locked characters locked.
        Assert.False(player.Figure("tilda").canTouch);
    }

    private static void AssertRowIsClosed(Player player)
    {
        // Pairs each figure with the next one. A gap left by a missing figure would be about twice
        // the allowed spacing, and an overlap would fall below 2.1.
        var row = player.Tray.FitScroll.Figures.ToList();
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.InRange(pair.Second.Node.X - pair.First.Node.X, 2.1f, 2.4f));
    }

    /// <summary>The top of the open tray's row, where the heads of the characters in it are.</summary>
    private static float TrayTop(Player player) => player.Node("RenWu").Require<LayoutRect>().WorldBounds.Max.Y;
}
