/*
 * Sets out lively catalogue furniture with the panel open, closes the panel, and plays the pieces
 * by pointer while watching their clips, angles, heights or visibility. For rockers, sunflower,
 * carpet and dreams, opening the panel must stop the motion and closing it must start it again.
 * ComeBack builds the world anew, so pieces are looked up again after it. Moves and Rocks judge
 * motion by sampling over time, which means that calling them also advances the game.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Game.Tests;

/// <summary>The catalogue's furniture that moves by itself or at a tap, played by pointer.</summary>
public class LivelyFurnitureTests
{
    private static readonly Vector2 Floor = new(-2, -4.4f), Wall = new(-2, 1.5f);

    [Theory]
    [InlineData(decorate_050, false)]
    [InlineData(decorate_051, true)]
    public void The_touch_me_not_and_the_living_picture_play_their_trick_once_at_a_tap_and_idle_again(
        furnitureType item, bool onWall)
    {
        var player = Decorator.Begin();
        var piece = player.Place(item, onWall ? Wall : Floor).Node;
        player.TapFurnitureButton();
        var button = piece.GetBelow<TapToPlayClip>()!;
        var puppet = piece.GetBelow<Puppet>()!;
        Assert.Equal(TapToPlayClip.IdleClip, puppet.LastClipName);

        var aim = player.Aim(button.Node);
        player.Tap(aim);
        // The button refuses clicks from the tap until the idle clip is back, which is what keeps
        // the trick from being restarted.
        Assert.Equal((TapToPlayClip.TrickClip, false), (puppet.LastClipName, button.canClick));
        player.Wait(0.6f);
        // A restarted clip would fall back towards zero, so a time later than this one after the
        // second tap shows that the trick ran on.
        var into = puppet.Time;
        player.Tap(aim);
        Assert.True(puppet.Time > into, "A tap during the trick began it again.");

        player.Until(() => puppet.LastClipName == TapToPlayClip.IdleClip, "the idle clip");
        Assert.True(button.canClick && puppet.IsPlaying);
        // A third tap shows that the button works again after the trick and was not merely usable
        // once.
        player.Tap(button.Node);
        Assert.Equal(TapToPlayClip.TrickClip, puppet.LastClipName);
        player.Check();
    }

    [Theory]
    [InlineData(keting_011)]
    [InlineData(furniture_020)]
    public void A_rocker_rocks_only_with_a_character_on_it_stops_upright_while_decorating_and_rocks_after_a_relaunch(
        furnitureType item)
    {
        var player = Decorator.Begin();
        var rocker = player.Place(item, Floor).Node.GetBelow<Furniture_ins_07_Anim>()!;
        var teddy = (Goods)player.Place(decorate_032, Floor with { X = 3 });
        player.TapFurnitureButton();
        // Neither a teddy nor a pet sets it going.
        player.Bring(teddy, rocker.chairVessel);
        // The teddy must really be in the seat, or the still rocker below would prove nothing. The
        // same check is made for the pet.
        Assert.Equal(rocker.chairVessel, teddy.parentVessel);
        player.Wait(1);
        Assert.Equal(0, rocker.Node.LocalAngle);
        // The seat has to be emptied before the next sitter is tried, here of the teddy and
        // further down of the pet.
        player.Bring(teddy, Floor with { X = 3 });
        var pet = player.FindInTray(player.Tray.FitScroll.Figures.OfType<Character_DB>().First().Node.Name);
        player.Carry(pet.Node, rocker.chairVessel.this_Coll2D!.Bounds.Center);
        player.CloseTray();
        Assert.Equal(rocker.chairVessel, pet.parentVessel);
        player.Wait(1);
        Assert.Equal(0, rocker.Node.LocalAngle);

        player.PutAway(pet);
        player.CloseTray();
        player.Seat(rocker.chairVessel);
        Assert.True(Rocks(player, rocker.Node), "It does not rock with a character on it.");
        // The sitter stays on while the panel is open. The rocker must return to exactly 0 and
        // hold there, then start again on closing without anyone being seated anew.
        player.TapFurnitureButton();
        player.Wait(1);
        Assert.Equal(0, rocker.Node.LocalAngle);
        player.TapFurnitureButton();
        Assert.True(Rocks(player, rocker.Node), "It does not rock again after decorating.");

        player.ComeBack();
        // The old reference belongs to the world before the relaunch, so the rocker is found again
        // on the new floor.
        rocker = player.Floor.Node.GetAllBelow<Furniture_ins_07_Anim>().Single();
        Assert.True(rocker.Node.GetAllBelow<Character>().Count > 0, "Nobody sits on it after the relaunch.");
        Assert.True(Rocks(player, rocker.Node), "It does not rock after a relaunch.");
        player.Check();
    }

    [Fact]
    public void The_sunflower_sways_and_the_carpet_hovers_once_placed_and_after_a_relaunch_and_rest_while_decorating()
    {
        var player = Decorator.Begin();
        var flower = player.Place(decorate_052, Floor).Node.GetBelow<Floor_InsFlower>()!;
        var carpet = player.Place(decorate_053, Floor with { X = 3 }).Node.GetBelow<Floor_FlyingCarpet>()!.carpet;
        var kennel = player.Place(electrical_075, Floor with { X = -6 }).Node.GetBelow<Floor_ShowHideObjOnBorder>()!;
        // A second passes with the panel open, so a piece that moved while decorating would have
        // left its zero pose by the check.
        player.Wait(1);
        Assert.Equal((0, 0), (flower.flowerTf.LocalAngle, carpet.LocalY));
        // The sunflower and the kennel each have two forms. With the panel open the flower shows
        // penObj and hides its puppet, and the kennel shows its border object; closing the panel
        // swaps the kennel's pair.
        Assert.Equal((true, false), (flower.penObj.Active, flower.UAC!.Node.Active));
        Assert.Equal((true, false), (kennel.obj_OnBorderShow.Active, kennel.obj_OnBorderHide.Active));

        player.TapFurnitureButton();
        // Each call plays its own second, the flower first and the carpet after it.
        Assert.True(Moves(player, flower.flowerTf) && Moves(player, carpet), "Neither sways nor hovers once placed.");
        Assert.Equal((false, true), (kennel.obj_OnBorderShow.Active, kennel.obj_OnBorderHide.Active));
        player.Tap(flower.Node);
        Assert.Equal(TapToPlayClip.TrickClip, flower.UAC.LastClipName);

        player.ComeBack();
        flower = player.Floor.Node.GetAllBelow<Floor_InsFlower>().Single();
        carpet = player.Floor.Node.GetAllBelow<Floor_FlyingCarpet>().Single().carpet;
        Assert.True(Moves(player, flower.flowerTf), "The sunflower is still after a relaunch.");
        Assert.True(Moves(player, carpet), "The carpet rests after a relaunch.");
        player.TapFurnitureButton();
        player.Wait(0.5f);
        Assert.Equal((0, 0), (flower.flowerTf.LocalAngle, carpet.LocalY));
        player.Check();
    }

    [Fact]
    public void A_sleepers_dreams_stop_while_the_panel_is_open_and_come_back_when_it_closes()
    {
        var player = Decorator.Begin();
        var bed = player.Place(furniture_022, Floor).Node.GetBelow<Floor_BedVessel>()!;
        player.TapFurnitureButton();
        player.Seat(bed);
        // The same node is watched while the panel opens and closes; after the relaunch it has to
        // be searched for under the new bed.
        var dreams = bed.Node.Search("Z_Particle")!;
        Assert.True(dreams.IsShown, "A sleeper has no dreams.");
        player.TapFurnitureButton();
        Assert.False(dreams.IsShown, "The dreams go on while decorating.");
        player.TapFurnitureButton();
        Assert.True(dreams.IsShown, "The dreams do not come back.");

        player.ComeBack();
        bed = player.Floor.Node.GetAllBelow<Floor_BedVessel>().Single();
        // The sleeper is checked first, since a bed that came back empty would have no dreams for
        // a different reason.
        Assert.True(bed.itemCount > 0 && bed.Node.Search("Z_Particle")!.IsShown, "The sleeper has no dreams after a relaunch.");
        player.Check();
    }

    [Fact]
    public void The_catalogues_magic_mirror_brings_out_its_second_picture_at_the_first_tap()
    {
        var player = Decorator.Begin();
        var mirror = player.Place(decorate_049, Wall with { X = 5 }).Node.GetBelow<Decorate_magic_03_Mirror>()!;
        player.TapFurnitureButton();
        player.Tap(mirror.Node);
        player.Wait(0.6f);
        // After 0.6 seconds the second picture must already be fully opaque; six seconds later its
        // alpha must be back at exactly 0.
        Assert.Equal((mirror.sprs[1], 1f), (mirror.SR.Sprite, mirror.SR.Color.A));
        player.Wait(6);
        Assert.Equal(0, mirror.SR.Color.A);
        player.Check();
    }

    [Fact]
    public void The_rockers_and_beds_saved_before_they_rocked_and_dreamt_load_as_before_and_now_move()
    {
        furnitureType[] items = [keting_011, furniture_020, furniture_022, furniture_023, furniture_024, furniture_025,
            furniture_026, furniture_027];
        // The record is written by hand with only type, site, parent path and position. The eight
        // pieces stand four units apart, from x = -24 to -24 + 4 × 7 = 4.
        var player = Player.Returning(SceneNameType.Floor2, prepare: record => record.furnitureDatas[SceneNameType.Floor2] =
        [
            .. items.Select((item, index) => new FurnSaveData
            {
                furnitureType = item, siteType = FurnitureSiteType.OnGround, parentPath = "Ground/",
                pos_W = new(-24 + 4 * index, -4.4f, 0),
            }),
        ]);
        var pieces = player.Floor.Furnitures_InScene[FurnitureSiteType.OnGround];
        // Both sides are sorted, so the order in which pieces load does not matter, but a lost or
        // doubled one does.
        Assert.Equal(items.Order(), pieces.Select(piece => piece.furnitureType).Order());
        // The eight saved items are two rockers and six beds, and each must have come back with
        // the component that moves it.
        Assert.Equal(2, pieces.Count(piece => piece.Node.GetBelow<Furniture_ins_07_Anim>() is not null));
        Assert.Equal(6, pieces.Count(piece => piece.Node.GetBelow<Floor_BedVessel>() is not null));
        Assert.All(pieces, piece => Assert.Equal(-4.4f, piece.Node.Y, 2));
        player.Check();
    }

    /// <summary>Whether a part turns or rises over the next second.</summary>
    private static bool Moves(Player player, Node part)
    {
        // Only the start and end of the second are compared, so a part that happened to be back in
        // exactly the same pose would count as still.
        var before = (part.LocalAngle, part.LocalY);
        player.Wait(1);
        return before != (part.LocalAngle, part.LocalY);
    }

    /// <summary>
    /// Takes eight samples a quarter of a second apart, after a first 0.4 seconds. At least five
    /// must differ, and they must fall on both sides of upright, where a lean to the other side
    /// reads as an angle over 180. Samples of 0, 8, 12, 8, 0, 352, 348, 352 have five distinct
    /// values and pass; a piece leaning to one side only does not.
    /// </summary>
    private static bool Rocks(Player player, Node rocker)
    {
        player.Wait(0.4f);
        var angles = Enumerable.Range(0, 8).Select(_ =>
        {
            player.Wait(0.25f);
            return rocker.LocalAngle;
        }).ToList();
        return angles.Distinct().Count() > 4 && angles.Any(angle => angle is > 1 and < 180) && angles.Any(angle => angle > 180);
    }
}
