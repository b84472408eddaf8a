/*
 * Carries toys about the playroom and checks where they land, what is drawn in front and what the
 * finger then takes. Depth follows height on the floor: Z equals Y, and a smaller Z is nearer to
 * the viewer. Most tests use Bring for a whole move; those that look at a toy still in the air use
 * Press, Hold or Fetch and must call Release themselves. Rest links two toys by hand for the test
 * of a support that is taken away.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Carrying toys about the playroom.</summary>
public class ToyJourneyTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor4);

    [Theory]
    [InlineData("ice-table", "top", 2)]
    [InlineData("cloud-shelf", "shelf-2", 0.4f)]
    public void A_toy_let_go_above_a_surface_lands_on_it(string piece, string part, float height)
    {
        var surface = player.Surface(piece, part);
        var toy = player.Bring(player.Thing("teddy"), surface.Middle + new Vector2(0, height));

        Assert.Same(surface, toy.parentVessel);
        // Only the place is allowed some play; the scale must be exactly one, as a carried thing
        // is enlarged.
        AssertNear(surface.Middle, toy.Node.XY, 0.3f);
        Assert.Equal(Vector2.One, toy.Node.LocalScale);
        Assert.Same(toy, player.TouchableAt(player.Aim(toy.Node)));
        player.CheckCounts();
    }

    [Fact]
    public void On_the_floor_the_lower_toy_is_in_front_and_one_let_go_at_the_wall_falls_to_its_foot()
    {
        var near = player.Bring(player.Thing("teddy"), player.OpenFloor);
        var far = player.Bring(player.Thing("robot"), player.OpenFloor + new Vector2(0, 0.3f));
        // A height of 1 is up on the wall, behind the floor's back edge, so the toy has to come
        // down to that edge.
        var fallen = player.Bring(player.Thing("rocket"), player.OpenFloor with { Y = 1 });

        AssertNear(player.OpenFloor, near.Node.XY);
        Assert.Equal(FloorPlan.Back, fallen.Node.Y, 0.02f);
        Assert.All([near, far, fallen], toy => Assert.Equal(toy.Node.Y, toy.Node.Z, 0.02f));
        Assert.Same(near, player.TouchableAt(player.Locate(near.Node)));
    }

    [Fact]
    public void Of_two_toys_at_one_spot_on_a_shelf_the_finger_takes_the_one_that_is_seen()
    {
        var shelf = player.Surface("cloud-shelf", "shelf-2");
        player.Bring(player.Thing("teddy"), shelf);
        var robot = player.Bring(player.Thing("robot"), shelf);
        // Both were dropped at the same spot, so the robot, put there last, has to win the touch.
        Assert.Same(robot, player.TouchableAt(player.Locate(robot.Node), itemsOnly: true));
    }

    [Fact]
    public void A_toy_let_go_behind_furniture_comes_out_in_front_of_it()
    {
        var cupboard = player.Scene["toy-cupboard"];
        var toy = player.Bring(player.Thing("wand"), cupboard.XY + new Vector2(0, 0.05f));

        Assert.Same(player.Ground, toy.parentVessel);
        Assert.True(toy.Node.Z < cupboard.Z);
    }

    [Fact]
    public void A_toy_held_at_the_edge_scrolls_the_room_to_its_end_and_stays_under_the_finger()
    {
        var toy = player.Uncover(player.Thing("wand"));
        player.Press(player.Aim(toy.Node));
        player.Move(new(1880, 500));
        // Long enough for the room to scroll to its end, which is the second value of the camera's
        // resting range.
        player.Wait(4);

        Assert.Equal(MoveCam.Instance(player.World).RestingRange!.Value.Item2, player.CameraX, 0.01f);
        AssertNear(new(1880, 500), player.Locate(toy.Node), 60);
    }

    [Fact]
    public void The_bin_lifts_its_lid_for_a_toy_and_shuts_it_again()
    {
        var (toy, bin) = (player.Thing("teddy"), player.Scene.GetBelow<Trash>()!);
        var shut = bin.gaizi!.LocalY;
        player.Fetch(toy, bin.Middle + new Vector2(0, 0.5f));
        player.Wait(0.3f);
        Assert.True(bin.gaizi.LocalY > shut + 0.2f);

        player.Release();
        player.Wait(1.2f);
        // Read while the toy is gone and not yet grown again, so the wait before this cannot be
        // much longer.
        Assert.Equal(Vector2.Zero, toy.Node.LocalScale);
        Assert.Contains(SoundType.PutInTrash, player.Sounds);
        player.Wait(1);
        Assert.Equal(shut, bin.gaizi.LocalY, 0.01f);
    }

    [Fact]
    public void Two_fingers_carry_two_toys_at_once()
    {
        var first = player.Bring(player.Thing("wand"), player.OpenFloor);
        var second = player.Bring(player.Thing("spinning-top"), player.OpenFloor + new Vector2(-2, 0));
        // The places are crossed over: each toy is to end where the other one started.
        var (firstPlace, secondPlace) = (second.Node.XY, first.Node.XY);
        // The first toy waits at height zero until the second has been lifted off the spot it is
        // meant for.
        player.Hold(first.Node, firstPlace with { Y = 0 });
        player.Hold(second.Node, secondPlace, finger: 1);
        player.Steer(first.Node, firstPlace);
        player.Release(1);
        // Lifting one finger must drop only the toy which that finger held.
        Assert.True(first.touchOn);
        player.Release();
        player.Wait(1);

        AssertNear(firstPlace, first.Node.XY);
        AssertNear(secondPlace, second.Node.XY);
    }

    [Fact]
    public void A_toy_whose_support_is_taken_away_sinks_and_is_counted_once()
    {
        var lower = player.Bring(player.Thing("wand"), player.OpenFloor);
        var upper = player.Bring(player.Thing("spinning-top"), player.OpenFloor + new Vector2(1.5f, 1));
        Rest(upper, lower);
        player.Bring(lower, player.OpenFloor + new Vector2(-2, 0));
        // The upper toy was let go one unit higher; with its support gone it must be down at the
        // floor spot's own height.
        Assert.Equal(player.OpenFloor.Y, upper.Node.Y, 0.02f);
        player.CheckCounts();

        // Once it has been moved, it no longer follows its old support.
        Rest(upper, lower);
        var place = player.Bring(upper, player.OpenFloor + new Vector2(0, 1)).Node.XY;
        player.Bring(lower, player.OpenFloor + new Vector2(-3, 0));
        AssertNear(place, upper.Node.XY);
    }

    [Fact]
    public void A_toy_hangs_on_a_hook_by_its_ring_and_pushes_off_the_one_that_was_there()
    {
        var (kite, tambourine) = ((Toy_CustomOriginPoint)player.Thing("kite"), player.Thing("tambourine"));
        var hook = tambourine.parentVessel!;
        // The node is placed so that the ring meets the hook: with the ring at (0, 0.5) in the
        // kite and the hook at (3, 2), the kite goes to (3, 1.5).
        player.Bring(kite, hook.Middle - kite.OriginPoint.LocalXY);

        AssertNear(hook.Middle, kite.OriginPoint.XY);
        Assert.True(tambourine.parentVessel is { } below && below != hook);
        player.CheckCounts();
    }

    /// <summary>
    /// The link has two sides, and both are needed: the lower toy names the one above it and is
    /// marked needdrop, and the upper toy lists what it stands on.
    /// </summary>
    private static void Rest(Goods upper, Goods lower)
    {
        (lower.needdrop, lower.myup) = (true, upper);
        upper.alldown.Add(lower);
    }
}
