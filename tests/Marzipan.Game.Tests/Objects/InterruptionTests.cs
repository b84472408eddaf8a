/*
 * Interrupts binning, eating, carrying and hovering at awkward moments, mostly by leaving the
 * room, and checks that things come back whole. Where a thing should have grown again,
 * AssertAtHome compares its size, container and place with those it started with. The other tests
 * check directly where a thing stands, its size or the container counts.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Nothing is lost when a child leaves the room in the middle of something, or takes a thing elsewhere.</summary>
public class InterruptionTests
{
    /// <summary>
    /// The delays leave the room at different moments after the toy is let go over the bin, from at
    /// once to nearly two seconds later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    [InlineData(1.9f)]
    public void A_binned_toy_grows_again_although_the_room_is_left(float secondsLater)
    {
        var player = Player.Returning(SceneNameType.Floor4);
        var teddy = player.Thing("teddy");
        player.Fetch(teddy, player.Scene.GetBelow<Trash>()!.Middle);
        player.Release();
        player.Wait(secondsLater);
        player.Revisit();
        AssertAtHome(player, teddy);
    }

    [Fact]
    public void Nobody_stands_on_a_serving_tray_that_could_be_carried_off()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var tray = player.Bring(player.Thing("tray"), player.OpenFloor);
        var nico = player.Bring(player.Thing("nico"), tray.Node["top"].Require<Vessel>());
        // Though let go over the tray's top, the character must be standing on the ground.
        Assert.Same(player.Ground, nico.parentVessel);
    }

    [Fact]
    public void An_eaten_food_grows_again_although_the_room_is_left()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var apple = player.Thing("apple");
        player.Fetch(apple, player.Thing("nico").Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        player.Release();
        // There is no wait after letting go, so the room is left as early as possible.
        player.Revisit();
        AssertAtHome(player, apple);
    }

    [Fact]
    public void A_toy_taken_to_another_floor_and_binned_there_is_back_at_home()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        var (wand, connor) = (player.Thing("wand"), (Character)player.Thing("connor"));
        // The wand travels in the character's hand, which is how it comes to be binned on a floor
        // that isn't its own.
        player.Bring(wand, connor.rArm_Hand.HitPointTf.XY, byMiddle: true);
        player.GoBack();
        player.Enter(SceneNameType.Floor5);
        connor.PutInScene(player.OpenFloor.WithZ(0));
        player.Wait(1);
        player.Bin(wand);

        player.GoBack();
        player.Enter(SceneNameType.Floor4);
        AssertAtHome(player, wand);
    }

    [Fact]
    public void What_stands_on_a_binned_tray_can_still_be_played_with()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var tray = player.Bring(player.Thing("tray"), player.OpenFloor);
        var apple = player.Bring(player.Thing("apple"), tray.Node.GetBelow<Vessel>()!);
        player.Bin(tray);
        player.Bring(apple, player.OpenFloor);
        // The apple must not keep any change of size from the tray it stood on when that was
        // binned.
        Assert.Equal(Vector2.One, apple.Node.LocalScale);
        player.CheckCounts();
    }

    [Fact]
    public void A_toy_caught_as_it_grows_again_keeps_its_size_and_the_counts()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        var teddy = player.Bring(player.Thing("teddy"), player.Scene.GetBelow<Trash>()!);
        // Past half size but not necessarily full grown, the toy is caught while its scale may
        // still be changing.
        player.Until(() => teddy.Node.LocalScale.X > 0.5f);
        player.Bring(teddy, player.OpenFloor);
        Assert.Equal(Vector2.One, teddy.Node.LocalScale);
        AssertNear(player.OpenFloor, teddy.Node.XY);
        player.CheckCounts();
    }

    [Fact]
    public void A_hovering_seat_bobs_with_its_load_and_is_left_alone_once_it_is_deleted()
    {
        var player = Decorator.Begin(SceneNameType.Floor4);
        var seat = player.Place(furnitureType.furniture_019, player.OpenFloor).Node;
        var hovering = seat.GetBelow<MakeVesselFloat>()!.Node;
        player.TapFurnitureButton();
        // Measured before anything is on the seat, as the height that it must return to exactly.
        var rest = hovering.LocalY;
        player.Bring(player.Thing("wand"), seat.GetBelow<Chair>()!);
        Assert.True(hovering.LocalY > rest + 0.2f);

        player.TapFurnitureButton();
        // Going back to decorating must put the seat at its resting height even with the load
        // still on it.
        Assert.Equal(rest, hovering.LocalY);
        player.Delete(seat);
        player.TapFurnitureButton();
        player.Wait(1);
        Assert.False(seat.IsShown);
        // A second after the deletion the height is unchanged, so nothing goes on moving the
        // removed seat.
        Assert.Equal(rest, hovering.LocalY);
    }

    /// <summary>
    /// Waits for regrowth, then compares with the thing's recorded start. It must be called on the
    /// home floor, and the thing's starting parent must itself be a container's node. Uncover opens
    /// any furniture around the thing first, so that being shut in doesn't count as out of reach.
    /// </summary>
    private static void AssertAtHome(Player player, Goods thing)
    {
        player.Wait(3);
        Assert.Equal(Vector2.One, thing.Node.LocalScale);
        Assert.Same(thing.startParent, thing.parentVessel?.Node);
        AssertNear(thing.startPosL.XY, thing.Node.LocalXY);
        Assert.NotNull(player.TryAim(player.Uncover(thing).Node));
        player.CheckCounts();
    }
}
