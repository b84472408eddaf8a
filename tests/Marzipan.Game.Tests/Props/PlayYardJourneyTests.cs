/*
 * Plays the toys and rides of Floor6 by simulated pointer and checks which vessel holds a thing,
 * where it rests, and what is heard or hidden meanwhile. The tests share one player field and look
 * up Dale, the broom and the saddle through it. Bring makes a whole drag, while Fetch leaves the
 * thing held until Release, for tests that look at the moment before or just after letting go.
 * Revisit shows the floor again to prove that a state outlasts it, and CheckCounts closes most
 * tests that move things between vessels.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The roof's pony, broom, cart, pole ride, balance, slide, compost bin, tool board, fairy house and lunch box.</summary>
public class PlayYardJourneyTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own visit and sees
    /// nothing that another test moved.
    /// </summary>
    private readonly Player player = Visiting(SceneNameType.Floor6);

    private Character Dale => player.Child("dale");

    private Ho_FlyBroom Broom => player.Scene["flying-broom"].Require<Ho_FlyBroom>();

    private Vessel Saddle => player.Scene["horse"].GetBelow<Chair_RideHorse>()!;

    [Fact]
    public void The_pony_munches_a_carrot_back_home_and_hides_her_far_leg_while_she_rides_even_after_a_return()
    {
        var carrot = player.Thing("carrot");
        var mouth = player.Scene["horse"].GetBelow<HorseMouth>()!;
        player.Fetch(carrot, mouth.this_Coll2D!.Bounds.Center);
        // Cleared while the carrot is still held, so the sound found below comes from feeding and
        // not from picking it up.
        player.Sounds.Clear();
        player.Release();
        player.Wait(0.15f);
        // Shortly after release the carrot is at the mouth's first child; only later does it go
        // back to its startParent.
        AssertNear(mouth.Node.Children[0].XY, carrot.Node.XY, 0.3f);
        player.Wait(1.5f);
        Assert.Contains(SoundType.ma, player.Sounds);
        Assert.Same(carrot.startParent, carrot.Node.Parent);
        // The mouth must give up its count when the carrot goes home, though nobody dragged it
        // out.
        Assert.Equal(0, mouth.itemCount);

        var leg = Dale.Node["LLeg"];
        player.Bring(Dale, Saddle);
        Assert.Same(Saddle, Dale.parentVessel);
        Assert.False(leg.Active);
        player.Bring(Dale, player.OpenFloor);
        Assert.True(leg.Active);

        // Seated again so that the return is tested with the leg hidden, not with the leg just
        // shown on the floor.
        player.Bring(Dale, Saddle);
        player.Revisit();
        Assert.Same(Saddle, Dale.parentVessel);
        Assert.False(leg.Active);
        player.CheckCounts();
    }

    [Fact]
    public void A_puppy_rides_the_broom_behind_which_the_broom_is_drawn()
    {
        var puppy = player.TakeOut("puppy");
        var seat = Broom.BroomsVessel;
        player.Bring(puppy, seat.Middle + new Vector2(0, 0.1f));
        Assert.Same(seat, puppy.parentVessel);
        // broomsTf hangs under the rider's node during the ride and goes back to the seat
        // afterwards; left there, it would be carried off with the puppy.
        Assert.Same(puppy.Node, seat.broomsTf!.Parent);
        player.Wait(1);
        player.Bring(puppy, player.OpenFloor);
        Assert.Same(seat.Node, seat.broomsTf.Parent);
    }

    [Fact]
    public void A_rider_takes_the_broom_up_and_along_and_down_again()
    {
        var broom = Broom;
        player.Bring(broom, player.OpenFloor);
        // Signed makes the comparison hold whether the angle is kept as -75 or as 285.
        Assert.Equal(-75, Angles.Signed(broom.Node.LocalAngle), 1);

        var seat = broom.BroomsVessel;
        player.Bring(Dale, seat.Middle + new Vector2(0, 0.1f));
        Assert.Same(seat, Dale.parentVessel);
        Assert.Same(Dale.Node, seat.broomsTf!.Parent);
        // Each far limb is drawn two orders lower than when she is off the broom: -5 and -4 become
        // -7 and -6, and must come back once she gets off.
        Assert.Equal([-7, -6, -7, -6], FlyBroomVessel.FarLimbs.Select(limb => Dale.Node.Find(limb.Path)!.SortingOrder));
        var ground = broom.groundLY;
        // Each element steps the world once as it is read. ToList runs the 240 steps a single
        // time; without it, heights.Max() and heights[^1] would each play the flight further.
        var heights = Enumerable.Range(0, 240).Select(_ =>
        {
            player.Step();
            return broom.Node.LocalY;
        }).ToList();
        Assert.Equal(Ho_FlyBroom.TakeOffHeight(ground), heights.Max(), 0.05f);
        Assert.True(heights[^1] < heights.Max() - 0.3f, "It bobs once it is up.");
        Assert.Equal(0, broom.Node.LocalAngle, 1);
        // She was seated on it as it lay tipped over, and is righted with it.
        Assert.Equal(0, Angles.Signed(Dale.Node.Angle), 1);

        player.Bring(Dale, player.OpenFloor + new Vector2(3, 0));
        Assert.Same(seat.Node, seat.broomsTf.Parent);
        Assert.Equal([-5, -4, -5, -4], FlyBroomVessel.FarLimbs.Select(limb => Dale.Node.Find(limb.Path)!.SortingOrder));
        Assert.Equal(ground, broom.Node.LocalY, 0.05f);
        Assert.False(broom.isFlying);

        // Carried with her on it and let go over the floor, it lands half a unit lower than it would empty, and takes off again.
        var letGo = new Vector2(-1, -1);
        player.Carry(broom.Node, letGo);
        // The empty landing is measured first as the yardstick for the same drop with her aboard:
        // if it were -4, groundLY would have to become -4.5.
        var emptyLanding = broom.Node.LocalY;
        player.Bring(Dale, seat.Middle + new Vector2(0, 0.1f));
        player.Wait(3);
        player.Carry(broom.Node, letGo);
        Assert.Equal(emptyLanding - 0.5f, broom.groundLY, 0.1f);
        Assert.True(broom.isFlying);
        player.Wait(1);
        Assert.True(broom.Node.LocalY > broom.groundLY + 0.3f, "It takes off again.");
        Assert.Same(seat, Dale.parentVessel);
        player.CheckCounts();
    }

    [Fact]
    public void A_broom_set_on_the_saddle_with_its_rider_stays_there_when_she_gets_off_at_once()
    {
        var broom = Broom;
        player.Bring(broom, player.OpenFloor);
        player.Bring(Dale, broom.BroomsVessel.Middle + new Vector2(0, 0.1f));
        // Lets the broom get up first, so that its groundLY still belongs to the spot on the floor
        // where it took off.
        player.Wait(3);
        player.Fetch(broom, Saddle.Middle + new Vector2(0, 0.15f));
        player.Release();
        // A single step keeps the broom settling when she is pressed; a longer wait would miss the
        // case.
        player.Step();
        // Taken off while the broom still settles, she leaves it to land where it was put, not where it took off from.
        player.Press(player.Aim(Dale.Node));
        player.Move(player.ToScreen(player.OpenFloor + new Vector2(3, 1)), 0.2f);
        player.Release();
        player.Wait(2);
        Assert.Same(Saddle, broom.parentVessel);
        // A broom that came down to its old groundLY would end well under the saddle, so a drop of
        // more than one unit counts as sunk.
        Assert.True(broom.Node.Y > Saddle.Node.Y - 1, $"The broom sank to {broom.Node.Y}, under the saddle at {Saddle.Node.Y}.");
        Assert.False(broom.isFlying);
        player.Check();
        player.CheckCounts();
    }

    [Fact]
    public void An_empty_broom_tips_over_only_on_the_floor_and_cannot_be_sat_on_while_hung_or_held()
    {
        var broom = Broom;
        player.Bring(broom, player.Scene["broom-hanger"].Require<Vessel>());
        Assert.IsType<HangBroomVessel>(broom.parentVessel);
        Assert.Equal(0, broom.Node.LocalAngle, 1);
        // With the seat's collider off, nobody can be let go onto the broom while it hangs, and
        // the same holds in a hand.
        Assert.False(broom.BroomsVessel.this_Coll2D!.Enabled);

        player.Bring(broom, Dale.Node.GetBelow<CharaVessel>()!.Node.XY, byMiddle: true);
        Assert.NotNull(broom.Node.GetAbove<IChara>());
        Assert.False(broom.BroomsVessel.this_Coll2D.Enabled);

        player.Bring(broom, player.Scene["slide"]["chute"].Require<Collider>().Bounds.Center);
        // Off the floor it stays upright and yet can be sat on, so the seat does not depend on the
        // broom being tipped over.
        Assert.Equal(0, Angles.Signed(broom.Node.LocalAngle), 1);
        Assert.True(broom.BroomsVessel.this_Coll2D.Enabled);
    }

    [Fact]
    public void A_broom_with_a_rider_is_not_binned_and_a_flying_rider_flies_again_after_a_return()
    {
        var broom = Broom;
        player.Bring(broom, player.OpenFloor);
        player.Bring(Dale, broom.BroomsVessel.Middle + new Vector2(0, 0.1f));
        Assert.Same(broom.BroomsVessel, Dale.parentVessel);
        player.Wait(3);
        player.Bring(broom, player.Scene.GetBelow<MyTrash>()!.Middle - new Vector2(0, 1));
        player.Wait(2);
        // Still active and at more than half its size, so the bin has neither switched it off nor
        // shrunk it away.
        Assert.True(broom.Node.Active && broom.Node.LocalScale.X > 0.5f);
        Assert.Same(broom.BroomsVessel, Dale.parentVessel);
        Assert.True(Dale.Node.IsShown);

        player.Revisit();
        player.Wait(3);
        Assert.True(broom.isFlying);
        Assert.Same(broom.BroomsVessel, Dale.parentVessel);
        // Take-off aims four units up, capped at six, so two units above groundLY shows real
        // flight and leaves room for the bobbing.
        Assert.True(broom.Node.LocalY > broom.groundLY + 2);
        player.CheckCounts();
    }

    [Fact]
    public void The_cart_stops_at_its_track_end_with_its_wheels_still_and_rumbles_while_it_moves()
    {
        var cart = player.Visit("mine-cart").Require<KuangChe>();
        var (left, right) = (player.Node("cart-end-left").XY, player.Node("cart-end-right").XY);
        player.Sounds.Clear();
        player.Press(player.Aim(cart.Node));
        player.Move(player.ToScreen(new Vector2((left.X + right.X) / 2, cart.Node.Y)), 0.3f);
        Assert.Contains(SoundType.squeak, player.Sounds);
        var wheel = cart.lWheel!.LocalAngle;
        Assert.NotEqual(0, wheel);
        // The cart's height follows the straight line between the track ends, not the pointer: a
        // quarter of the way along, with ends at heights 0 and 2, it would be at 0.5.
        Assert.Equal(left.Y + (cart.Node.X - left.X) / (right.X - left.X) * (right.Y - left.Y), cart.Node.Y, 0.01f);
        player.Move(player.ToScreen(new Vector2(right.X + 1.5f, cart.Node.Y)), 0.3f);
        // Read with the pointer already past the end. The next move goes a unit further, and the
        // wheels must not turn for a cart that no longer moves.
        var atEnd = cart.lWheel.LocalAngle;
        player.Move(player.ToScreen(new Vector2(right.X + 2.5f, cart.Node.Y)), 0.2f);
        player.Release();
        AssertNear(right, cart.Node.XY);
        Assert.Equal(atEnd, cart.lWheel.LocalAngle);
        Assert.Equal(cart.lWheel.LocalAngle, cart.rWheel!.LocalAngle);
    }

    [Fact]
    public void The_balance_turns_under_the_finger_with_its_basket_level_and_the_room_still()
    {
        var beam = player.Visit("balance")["beam"];
        var basket = beam["basket"];
        var cameraX = player.CameraX;
        player.Press(player.ToScreen(beam.XY + new Vector2(1.3f, 0)));
        player.Move(player.ToScreen(beam.XY + new Vector2(1.3f, -0.5f)), 0.3f);
        player.Release();
        // Half a unit down at 1.3 from the beam's middle is atan(0.5 / 1.3), about 21 degrees, if
        // the beam follows fully; the range accepts 5 to 22.
        Assert.InRange(Angles.Signed(beam.LocalAngle), -22.01f, -5);
        // Angle is measured in the world, so the basket, a child of the beam, has to turn back by
        // as much as the beam tilts.
        Assert.Equal(0, Angles.Signed(basket.Angle), 0.5f);
        Assert.Equal(cameraX, player.CameraX);
    }

    [Fact]
    public void The_pole_ride_rises_under_a_rider_and_stops_where_it_is_when_she_gets_off()
    {
        var pole = player.Scene["pole-ride"].GetBelow<Floor_PoleVessel>()!;
        var leg = Dale.Node["LLeg"];
        player.Bring(Dale, pole);
        Assert.Same(pole, Dale.parentVessel);
        player.Wait(1);
        Assert.True(pole.floatTf!.LocalY > pole.minY + 0.05f);
        // She sits astride the unicorn, her far leg behind its body, and still does when her floor is shown again.
        Assert.True(Dale.IsLapFolded);
        Assert.False(leg.Active);
        player.Revisit();
        Assert.Same(pole, Dale.parentVessel);
        Assert.True(Dale.IsLapFolded);
        Assert.False(leg.Active);

        player.Bring(Dale, player.OpenFloor);
        var stopped = pole.floatTf.LocalY;
        player.Wait(1);
        // Compared without tolerance: once she is off, the ride may neither finish its climb nor
        // sink back to minY.
        Assert.Equal(stopped, pole.floatTf.LocalY);
        Assert.True(leg.Active);
        Assert.False(Dale.IsLapFolded);
    }

    [Fact]
    public void A_toy_sent_down_the_slide_lands_in_the_sand_or_under_the_slide_when_the_sand_is_full()
    {
        var (chute, sand) = (player.Scene["slide"]["chute"], player.Scene["sandpit"]["sand"].Require<Vessel>());
        var top = chute.Require<Collider>().Bounds.Center;
        var bucket = player.Thing("sand-bucket");
        player.Bring(bucket, top);
        Assert.Same(sand, bucket.parentVessel);

        (sand.canOverride, sand.maxCount) = (false, sand.itemCount);
        var spade = player.Thing("spade");
        player.Bring(spade, top);
        Assert.Null(spade.parentVessel);
        Assert.Same(player.Scene, spade.Node.Parent);
        // Refused by the sand, the spade belongs to no vessel and comes to rest within a unit of
        // the chute's first child.
        Assert.InRange(spade.Node.X, chute.Children[0].X - 1, chute.Children[0].X + 1);

        // Told to look again, it lands on whatever is under the slide's end rather than simply falling.
        chute.Require<EndToTargetVessel>().isReInVessel = true;
        player.Bring(spade, top);
        Assert.Same(player.Ground, spade.parentVessel);
        player.CheckCounts();
    }

    [Fact]
    public void The_compost_bin_opens_for_a_toy_swallows_it_and_shuts()
    {
        var bin = player.Scene.GetBelow<MyTrash>()!;
        var toy = player.Thing("fairy");
        Assert.Equal(0, bin.gaizi!.LocalScale.Y);
        player.Fetch(toy, bin.Middle - new Vector2(0, 1));
        player.Wait(0.3f);
        // gaizi goes from a Y scale of 0 when shut to 1 when open, and gets there while the toy is
        // only held over the bin.
        Assert.Equal(1, bin.gaizi.LocalScale.Y);
        player.Sounds.Clear();
        player.Release();
        player.Wait(0.2f);
        Assert.Contains(SoundType.PutInTrash, player.Sounds);
        player.Wait(2.5f);
        // What is swallowed is not destroyed but goes back to its startParent.
        Assert.Same(toy.startParent, toy.Node.Parent);
        Assert.Equal(0, bin.gaizi.LocalScale.Y);
        player.CheckCounts();
    }

    [Fact]
    public void Each_tool_flies_to_its_own_outline_and_a_stranger_stays_where_it_was_let_go()
    {
        var board = player.Scene["tool-board"].Require<PointVessel>();
        // The same point off the middle serves for each tool, so that reaching its outline is the
        // board's doing and not the drop's.
        var anywhere = board.this_Coll2D!.Bounds.Center + new Vector2(0.4f, 0.3f);
        for (var index = 0; index < board.alltrans.Count; index++)
        {
            var tool = board.alltrans[index].Require<Goods>();
            player.Bring(tool, anywhere);
            // alltrans and allpoint are paired by index, and a tool becomes a child of its own
            // outline.
            Assert.Same(board.allpoint[index], tool.Node.Parent);
            AssertNear(board.allpoint[index].XY, tool.Node.XY);
        }
        var stranger = player.Thing("fairy");
        player.Bring(stranger, anywhere);
        // The board holds a thing missing from alltrans as well, but leaves it within 0.3 of where
        // it was dropped.
        Assert.Same(board, stranger.parentVessel);
        AssertNear(anywhere, stranger.Node.XY, 0.3f);
        player.CheckCounts();
    }

    [Fact]
    public void The_fairy_house_takes_the_fairy_only_and_the_lunch_box_lid_keeps_its_food_in()
    {
        var home = player.Scene["fairy-house"].GetBelow<JinglingVessel>()!;
        var fairy = player.Thing("fairy");
        Assert.Same(home, fairy.parentVessel);
        Assert.False(home.CanInVessel(player.Thing("spade")));
        player.Bring(fairy, player.OpenFloor);
        player.Bring(fairy, home);
        Assert.Same(home, fairy.parentVessel);

        var box = player.Scene["lunch-box"];
        // Inactive nodes are searched too, so the apple is found even if the closed box has it
        // switched off.
        var apple = box["inside"].GetBelow<Goods>(includeInactive: true)!;
        player.PanTo(box.X);
        // TryAim gives null when the apple cannot be pressed, which here stands for the lid
        // keeping it in.
        Assert.Null(player.TryAim(apple.Node));
        var lid = box["lid-rest"].GetBelow<Goods>()!;
        player.Bring(lid, new Vector2(box.X - 2, -4.6f));
        Assert.NotNull(player.TryAim(apple.Node));
        player.Bring(lid, box["lid-rest"].Require<Vessel>());
        Assert.Null(player.TryAim(apple.Node));
        player.CheckCounts();
    }
}
