/*
 * Follows swords, spades and nets through being lifted, dropped, tapped, handed over and binned,
 * and checks which way they lie after each. Every test makes its own player for the floor it
 * needs. AssertLiesOn holds the common rule for lying: turned by 90 degrees, wider than tall, and
 * with the lower side at a given height. In a finger or a hand the opposite is expected, a
 * collider that is taller than wide.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Long things: they lie on whatever they are put down on, and stand up in a finger and in a hand.</summary>
public class LongThingJourneyTests
{
    private const float OnItsSide = 90;

    [Theory]
    [InlineData(SceneNameType.Floor2, "sword")]
    [InlineData(SceneNameType.Floor6, "spade")]
    [InlineData(SceneNameType.Floor6, "butterfly-net")]
    public void A_long_thing_lies_on_the_floor_stands_up_when_lifted_and_lies_down_where_it_is_let_go(
        SceneNameType floor, string name)
    {
        var player = Player.Returning(floor);
        var thing = player.Thing(name);
        // On the floor a thing's Z equals the height it rests at, so its own Z is the height
        // expected of its lower side.
        AssertLiesOn(thing, thing.Node.Z);

        player.Fetch(thing, player.OpenFloor + new Vector2(0, 2));
        player.Wait(0.5f);
        Assert.Equal(0, thing.Node.Angle, 0.5f);
        Assert.True(thing.this_Coll2D.Bounds.Size.Y > thing.this_Coll2D.Bounds.Size.X, $"{name} is not held upright.");
        // Standing up must turn the thing about the finger: the point that was touched still has
        // to be inside the collider.
        Assert.True(thing.this_Coll2D.Contains(thing.touchPos_W.XY), $"{name} is not held where it was taken.");

        player.Release();
        player.Wait(1.5f);
        Assert.Same(player.Ground, thing.parentVessel);
        AssertLiesOn(thing, thing.Node.Z);
        // It was let go two units above the open floor, so only X is kept; the height changes as
        // it falls.
        Assert.Equal(player.OpenFloor.X, thing.this_Coll2D.Bounds.Center.X, 0.3f);
        Assert.Same(thing, player.TouchableAt(player.Locate(thing.Node)));
    }

    [Fact]
    public void A_long_thing_that_is_only_tapped_stays_where_it_lies()
    {
        var player = Player.Returning(SceneNameType.Floor2);
        var sword = player.Bring(player.Thing("sword"), player.OpenFloor);
        var middle = sword.this_Coll2D.Bounds.Center;
        // Three taps in a row let a small shift at each one add up beyond the 0.1 that is allowed.
        for (var tap = 0; tap < 3; tap++)
        {
            player.Tap(player.Aim(sword.Node));
            player.Wait(1.5f);
        }

        AssertLiesOn(sword, sword.Node.Z);
        AssertNear(middle, sword.this_Coll2D.Bounds.Center, 0.1f);
    }

    [Theory]
    [InlineData("wardrobe-turrets", "shelf-2")]
    [InlineData("bedside-table", "top")]
    public void A_long_thing_lies_on_a_shelf_or_a_table_with_its_side_on_the_surface(string piece, string part)
    {
        var player = Player.Returning(SceneNameType.Floor2);
        var surface = player.Surface(piece, part);
        var sword = player.Bring(player.Thing("sword"), surface.Middle + new Vector2(0, 0.3f));

        Assert.Same(surface, sword.parentVessel);
        AssertLiesOn(sword, surface.SurfacePoints.Min(point => point.Y));
        Assert.Same(sword, player.TouchableAt(player.Locate(sword.Node), itemsOnly: true));
    }

    [Fact]
    public void A_long_thing_is_held_upright_in_a_hand_and_grows_again_at_home_lying_after_the_bin()
    {
        var player = Player.Returning(SceneNameType.Floor2);
        player.Wait(1);
        var child = (Character)player.Bring(player.Thing("leah"), player.OpenFloor);
        var sword = player.Thing("sword");
        var home = sword.Node.Position;
        player.Fetch(sword, child.rArm_Hand.HitPointTf.XY, byMiddle: true);
        // The hand's point is read afresh after the Fetch, so the sword still meets the hand if it
        // has moved meanwhile.
        player.Steer(sword.Node, child.rArm_Hand.HitPointTf.XY, byMiddle: true);
        player.Release();
        player.Wait(1);
        Assert.Same(child.rArm_Hand, sword.parentVessel);
        Assert.False(sword.IsLying);
        Assert.True(sword.this_Coll2D.Bounds.Size.Y > sword.this_Coll2D.Bounds.Size.X, "the sword lies in the hand.");

        player.Bring(sword, player.Scene.GetBelow<Trash>()!.Middle + new Vector2(0, 0.5f));
        // Leaves time for the sword to shrink away and grow again before its place is compared
        // with the one noted at the start.
        player.Wait(2);
        AssertNear(home.XY, sword.Node.XY, 0.02f);
        AssertLiesOn(sword, sword.Node.Z);
    }

    /// <summary>It lies on its side, with its lower side on a height: it is wider than it is tall there.</summary>
    private static void AssertLiesOn(Goods thing, float height)
    {
        var bounds = thing.this_Coll2D.Bounds;
        // The angle is local, measured against what the thing lies in; the collider's bounds then
        // show that it also looks that way in the room.
        Assert.Equal(OnItsSide, thing.Node.LocalAngle, 0.5f);
        Assert.True(bounds.Size.X > bounds.Size.Y, $"{thing.Node.Name} stands upright.");
        Assert.Equal(height, bounds.Min.Y, 0.05f);
    }
}
