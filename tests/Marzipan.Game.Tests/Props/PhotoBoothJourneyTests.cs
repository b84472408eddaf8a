/*
 * Plays the booth on Floor2 with simulated taps, drags and waits, then judges it by the booth's
 * own fields and by pixels of the pictures it prints. Each test gets the booth through Booth,
 * which also pans it into view, and ends with player.Check. PhotoBoothErrands adds these steps to
 * Player, with Shoot as the full cycle of tap, wait and picture. Once a step has moved the view or
 * left the floor, the booth must be panned to again before its buttons are tapped.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>Thimble Hall's photo booth, played by pointer.</summary>
public class PhotoBoothJourneyTests
{
    [Fact]
    public void The_arrows_wrap_round_the_backgrounds_each_shown_with_its_number()
    {
        var player = Visiting(SceneNameType.Floor2);
        var booth = player.Booth();
        var last = booth.allBg.Length - 1;
        // The booth has to start at background 0 for this to hold: back from 0 wraps to the last,
        // forward wraps to 0, then come a plain step to 1 and one back to 0.
        foreach (var (arrow, expected) in (ReadOnlySpan<(string, int)>)[("previous", last), ("next", 0), ("next", 1), ("previous", 0)])
        {
            player.Tap(booth.Node[arrow]);
            Assert.Equal(expected, booth.index);
            // allBg and allnumber run in parallel, so one index must pick both the background and
            // its number.
            Assert.Same(booth.allBg[expected], booth.bg.Sprite);
            Assert.Same(booth.allnumber[expected], booth.number.Sprite);
        }
        player.Check();
    }

    /// <summary>Her feet let go at the opening's lower corners, its middle and high up in it, in the booth's drawing.</summary>
    [Theory]
    [InlineData(-1, 0.7f), InlineData(1, 0.7f), InlineData(0, 2), InlineData(0.9f, 3.4f)]
    public void A_character_let_go_anywhere_over_the_opening_stands_in_the_booth(float x, float y)
    {
        var player = Visiting(SceneNameType.Floor2);
        var booth = player.Booth();
        var stand = booth.Node["stand"].Require<Vessel>();
        var leah = player.Child("leah");
        // The points are in the booth's own space, so ToWorld must turn them into the world
        // position where she is let go.
        player.Bring(leah, booth.Node.ToWorld(new(x, y)));
        Assert.Same(stand, leah.parentVessel);
        // She takes the place of the stand's first child, wherever in the opening she was dropped.
        Assert.Equal(stand.Node.Children[0].XY, leah.Node.XY);
        player.Check();
    }

    [Fact]
    public void The_shutter_flashes_and_prints_one_photo_of_her_on_the_background_to_carry_to_a_hand()
    {
        var player = Visiting(SceneNameType.Floor2);
        var booth = player.Booth();
        player.Tap(booth.right.Node);
        // Shot before she steps in and on the same background, to compare with her photo pixel by
        // pixel. It is also the first of the two photos counted below.
        var empty = player.Shoot(booth);
        var leah = player.Child("leah");
        var stand = booth.Node["stand"].Require<Vessel>();
        player.Bring(leah, stand);
        Assert.Same(stand, leah.parentVessel);
        player.PanTo(booth.Node.X);

        // Drops the shutter sound of the empty shot, which would otherwise spoil the count of
        // exactly one.
        player.Sounds.Clear();
        player.Tap(booth.start.Node);
        Assert.Contains(SoundType.paizhao, player.Sounds);
        var brightest = 0f;
        player.Until(() =>
        {
            // Keeps the highest level that both flashes reached together, so the dimmer one
            // decides. The wait ends once the big flash falls below it: after 0.5 and 1, a step at
            // 0.9 ends it with brightest at 1.
            brightest = MathF.Max(brightest, MathF.Min(booth.flashLight_Big.Color.A, booth.flashLight_Small.Color.A));
            return booth.flashLight_Big.Color.A < brightest;
        }, "the flashes to fade");
        Assert.Equal(1, brightest, 0.01f);
        // A second tap during the flash makes no second photo.
        player.Tap(player.Locate(booth.start.Node));
        player.Until(() => booth.canClick, "the photo");
        // Gives a wrongly accepted second tap time to sound and print before the counts are
        // checked.
        player.Wait(1.5f);
        Assert.Single(player.Sounds, SoundType.paizhao);
        Assert.All([booth.flashLight_Big, booth.flashLight_Small], flash => Assert.Equal(0, flash.Color.A, 0.01f));
        Assert.Equal(2, player.Photos().Count);
        var goods = booth.lastPhoto!.Require<Goods>();
        var photo = goods.Node.Require<PhotoPrint>().Picture!;
        Assert.Same(player.Ground, goods.parentVessel);

        // The same background as before, with her before it: her middle differs, its corner does not.
        var (middle, corner) = ((photo.Width / 2, photo.Height / 2), (4, 4));
        Assert.Equal(empty.PixelAt(corner.Item1, corner.Item2), photo.PixelAt(corner.Item1, corner.Item2));
        Assert.NotEqual(empty.PixelAt(middle.Item1, middle.Item2), photo.PixelAt(middle.Item1, middle.Item2));

        var hand = player.Child("aaron").rArm_Hand;
        // Fetch leaves the photo in the pointer's grip until Release, so its middle can still be
        // steered onto the hand.
        player.Fetch(goods, hand.HitPointTf.XY, byMiddle: true);
        player.Steer(goods.Node, hand.HitPointTf.XY, byMiddle: true);
        player.Release();
        player.Wait(1);
        Assert.Same(hand, goods.parentVessel);
        player.Check();
    }

    [Fact]
    public void A_photo_taken_as_she_leaves_the_floor_shows_what_stood_in_the_booth_when_it_flashed()
    {
        var player = Visiting(SceneNameType.Floor2);
        var booth = player.Booth();
        var kept = player.Shoot(booth);
        player.Tap(booth.start.Node);
        // Short enough that the shot is still under way when she leaves, so the photo has to be
        // finished without the floor in view.
        player.Wait(0.2f);
        player.GoBack();
        player.Wait(1.5f);
        player.Enter(SceneNameType.Floor2);
        Assert.Same(booth, player.Booth());
        // The empty shot and the interrupted one: leaving must neither lose the photo nor print it
        // twice.
        Assert.Equal(2, player.Photos().Count);
        var photo = booth.lastPhoto!.Require<PhotoPrint>().Picture!;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(4, 4), (photo.Width / 2, photo.Height / 2)])
            Assert.Equal(kept.PixelAt(x, y), photo.PixelAt(x, y));
        player.Check();
    }

    [Fact]
    public void Thirty_photos_later_the_pictures_held_are_no_more_than_the_photos_lying_about()
    {
        var player = Visiting(SceneNameType.Floor2);
        var booth = player.Booth();
        for (var shot = 0; shot < 30; shot++)
        {
            player.Shoot(booth);
            // Most are thrown away, a few kept.
            if (shot % 10 != 0) player.Bin(booth.lastPhoto!.Require<Goods>());
            player.PanTo(booth.Node.X);
        }
        var lyingAbout = player.Photos().Count;
        Assert.Equal(3, lyingAbout);
        // A binned photo must give up its picture too, or this would count up to 30.
        Assert.Equal(lyingAbout, booth.takePhoto.LivePictures);
        player.Check();
    }

    [Fact]
    public void A_photo_taken_up_as_it_slides_out_leaves_the_floor_counting_what_it_holds()
    {
        var player = Visiting(SceneNameType.Floor2);
        var booth = player.Booth();
        player.Tap(booth.start.Node);
        // Stops as soon as the photo can be handled but before any vessel has it, which is the
        // moment the test needs.
        player.Until(() => booth.lastPhoto?.Get<Goods>() is { isInit: true }, "the photo");
        var photo = booth.lastPhoto!.Require<Goods>();
        Assert.Null(photo.parentVessel);

        player.Press(player.Locate(photo.Node));
        player.Release();
        player.Wait(1);
        Assert.Same(player.Ground, photo.parentVessel);
        player.CheckCounts();
        player.Check();
    }
}

/// <summary>Using the photo booth by pointer.</summary>
internal static class PhotoBoothErrands
{
    extension(Player player)
    {
        public TakePicture Booth()
        {
            var booth = player.Scene["photo-booth"].Require<TakePicture>();
            player.PanTo(booth.Node.X);
            return booth;
        }

        /// <summary>The photos that are shown.</summary>
        public List<Node> Photos() => [.. player.Scene.GetAllBelow<PhotoPrint>().Select(print => print.Node)];

        /// <summary>Takes a photo and waits for it to be out; returns its picture.</summary>
        public PaintedPicture Shoot(TakePicture booth)
        {
            player.Tap(booth.start.Node);
            // The tap must have cleared canClick by now, or the wait could end at once with the
            // previous photo still in lastPhoto.
            player.Until(() => booth.canClick, "the photo");
            player.Wait(0.3f);
            return booth.lastPhoto!.Require<PhotoPrint>().Picture!;
        }
    }
}
