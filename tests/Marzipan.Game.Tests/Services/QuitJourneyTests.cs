/*
 * Exercises the dialog that the back key opens at the title or in a room. Each opening shows the
 * next app of QuitDialog.Apps and wraps at the end, its download button leads through the
 * grown-ups' check, and its quit button ends the program after saving. Only one dialog may exist
 * at a time, and a grown-ups' panel that is up takes the Escape first.
 */
using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Services;

/// <summary>The back key's quit dialog, by key and pointer: each opening the next app, one at a time, and a quit that keeps everything.</summary>
public class QuitJourneyTests
{
    /// <summary>
    /// Gives null when no dialog is open, which the tests use to tell that it has gone.
    /// </summary>
    private static QuitPanel? Dialog(Player player) => player.World.Find<QuitPanel>();

    /// <summary>
    /// Reads the app from the dialog's own list and index, so a dialog must be open when this is
    /// called.
    /// </summary>
    private static string Shown(Player player) => Dialog(player)!.appInfos[Dialog(player)!.nowAppIndex].appName;

    [Fact]
    public void Escape_pops_the_dialog_in_with_the_next_app_each_time_and_download_leaves_it_open()
    {
        var player = GrownUpsJourneyTests.AtTitle();
        player.Escape();
        var panel = Dialog(player)!.Node.Search("panel")!;
        // Right after the key the panel is still growing; 0.4 seconds later it has reached its
        // full size.
        Assert.InRange(panel.LocalScale.X, 0, 0.99f);
        player.Wait(0.4f);
        Assert.Equal(1, panel.LocalScale.X, 0.01f);
        Assert.Equal(QuitDialog.Apps[0], Shown(player));

        player.Tap("cancelBtn");
        player.Wait(0.1f);
        Assert.Null(Dialog(player));
        player.Escape();
        Assert.Equal(QuitDialog.Apps[1], Shown(player));
        Assert.InRange(Dialog(player)!.Node.Search("panel")!.LocalScale.X, 0, 0.99f);

        player.Wait(0.4f);
        player.Tap("downloadBtn");
        player.Answer();
        Assert.True(player.Outside.Card.IsUp);
        // The address on the card is turned back into a roster app, so the test holds whatever the
        // link looks like.
        Assert.Equal(SiblingApps.Of(player.World)[QuitDialog.Apps[1]], SiblingApps.Of(player.World).At(player.Outside.Card.Address!));
        player.Tap("StoreCard/close");
        // Download is no way out of the dialog: it is still there once the card is closed.
        Assert.NotNull(Dialog(player));
    }

    [Fact]
    public void An_Escape_that_closes_a_grown_ups_panel_opens_no_dialog()
    {
        var player = GrownUpsJourneyTests.AtTitle();
        player.Tap(nameof(PrivacyBtn));
        Assert.True(player.Outside.Gate.IsUp);
        // This Escape is used up by the check. Only the next one, with nothing left on top, opens
        // the dialog.
        player.Escape();
        Assert.False(player.Outside.IsUp);
        Assert.Null(Dialog(player));
        player.Escape();
        Assert.NotNull(Dialog(player));
    }

    [Fact]
    public void Escape_twice_in_one_frame_opens_one_dialog_and_a_third_opening_wraps_to_the_first_app()
    {
        var player = GrownUpsJourneyTests.AtTitle();
        // Both presses are made before a step, so they arrive in the same frame.
        player.World.Pointer.PressEscape();
        player.World.Pointer.PressEscape();
        player.Step(3);
        Assert.Single(player.World.Live<QuitPanel>());
        player.Escape();
        Assert.Single(player.World.Live<QuitPanel>());
        // The first opening showed app 0, so the list starts at the second app and ends with the
        // first again. The extra key presses above must not have used up a turn.
        foreach (var app in QuitDialog.Apps.Skip(1).Append(QuitDialog.Apps[0]))
        {
            player.Wait(0.4f);
            player.Tap("cancelBtn");
            player.Wait(0.1f);
            player.Escape();
            Assert.Equal(app, Shown(player));
        }
    }

    [Fact]
    public void Quit_ends_the_program_with_code_zero_and_a_character_moved_just_before_is_where_it_was_left()
    {
        var player = Visiting(SceneNameType.Floor2);
        // The figure is moved immediately before quitting, so its new place survives only if
        // quitting writes it.
        player.Bring(player.Figure("aaron"), player.Surface("bed-crown", "mattress"));
        player.Escape();
        player.Wait(0.4f);
        player.Tap("quitBtn");
        player.Step();
        Assert.Equal(0, player.World.ExitCode);
        Assert.True(player.World.HasQuit);

        player.Relaunch();
        player.Start(SceneNameType.Floor2);
        player.Wait(1.5f);
        // The figure hangs on a surface inside the bed, so the bed's name is found one node above
        // its vessel.
        Assert.Equal("bed-crown", player.Child("aaron").parentVessel?.Node.Parent?.Name);
    }
}
