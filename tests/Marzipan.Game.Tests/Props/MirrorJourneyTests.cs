/*
 * Checks two mirrors: one that shows a live picture of whoever stands before it, and one that
 * fades through a list of painted pictures. The live one is judged by counting changed pixels
 * between screenshots of its glass, taken with the girl away, before it and a little to the side.
 * The painted one is judged by its sprite and its alpha at chosen moments, so the waits there add
 * up and must be changed together.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The Looking-Glass Gallery's mirrors, played by pointer.</summary>
public class MirrorJourneyTests
{
    [Fact]
    public void A_girl_before_the_standing_mirror_shows_in_its_glass_and_moves_there_as_she_moves()
    {
        var player = Visiting(SceneNameType.Floor3);
        var glass = player.Scene["standing-mirror"]["mirror"];
        Assert.NotNull(glass.Get<LiveView>());
        var girl = player.Child("hymer");
        player.Bring(girl, new Vector2(12, -4.6f));
        // The glass without the girl is the picture that later ones are measured against.
        var empty = Glass();

        player.Bring(girl, new Vector2(3.6f, -4.6f));
        var there = Glass();
        Assert.True(Differ(empty, there) > 500, "She does not show in the mirror.");
        player.Bring(girl, new Vector2(4.5f, -4.6f));
        Assert.True(Differ(there, Glass()) > 500, "Her picture in the mirror did not move with her.");
        // Gone from before it, she is gone from it; only its twinkle and sway change what it shows.
        player.Bring(girl, new Vector2(12, -4.6f));
        // The glass is not still even when empty, so equality would be too strict. If her coming
        // changed 2000 pixels, fewer than 500 may differ now.
        Assert.True(Differ(empty, Glass()) * 4 < Differ(empty, there), "She stays in the mirror.");
        player.Check();

        Color[] Glass()
        {
            // Panning to the same place before each shot keeps the room from shifting between
            // pictures. The patch is 100 pixels wide and 240 high about the middle of the glass.
            player.PanTo(4);
            var (middle, picture) = (player.Locate(glass), player.Screenshot());
            return [.. from dy in Enumerable.Range(-120, 240) from dx in Enumerable.Range(-50, 100)
                select picture.PixelAt((int)middle.X + dx, (int)middle.Y + dy)];
        }

        static int Differ(Color[] one, Color[] other) => one.Zip(other).Count(pair => pair.First != pair.Second);
    }

    [Fact]
    public void The_pier_glass_shows_its_second_picture_first_fading_in_and_out_and_a_tap_meanwhile_shows_the_next_afresh()
    {
        var player = Visiting(SceneNameType.Floor3);
        var mirror = player.Visit("pier-glass").Require<Decorate_magic_03_Mirror>();
        Assert.Equal(0, mirror.SR.Color.A);

        player.Tap(mirror.Node);
        Assert.Same(mirror.sprs[1], mirror.SR.Sprite);
        player.Wait(0.25f);
        Assert.InRange(mirror.SR.Color.A, 0.3f, 0.95f);
        player.Wait(0.3f);
        Assert.Equal(1, mirror.SR.Color.A);
        // Just before the fade-out, a tap shows the next picture, and the five seconds start again.
        player.Wait(4.2f);
        player.Tap(mirror.Node);
        Assert.Same(mirror.sprs[2], mirror.SR.Sprite);
        // This is 4.5 seconds after the second tap but more than nine after the first, so a full
        // alpha shows that the count began anew. A second later the fade-out is under way, and
        // after one more it is over.
        player.Wait(4.5f);
        Assert.Equal(1, mirror.SR.Color.A);
        player.Wait(1);
        Assert.InRange(mirror.SR.Color.A, 0.05f, 0.95f);
        player.Wait(1);
        Assert.Equal(0, mirror.SR.Color.A);

        // After the last picture comes the first.
        foreach (var expected in (int[])[3, 4, 0])
        {
            // No wait stands between these taps, so a picture that is still fading in must give
            // way to the next at once.
            player.Tap(mirror.Node);
            Assert.Same(mirror.sprs[expected], mirror.SR.Sprite);
        }
        player.Check();
    }
}
