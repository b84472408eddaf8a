/*
 * Checks the decorating that follows a finished ice cream: dragging bottles and decorations out of
 * scrolling rows, where they land or stick, how locked sources open and when the next button
 * counts. ToFreeDecoration makes the whole food first, so each test starts with a real recipe
 * behind it. The panel opens on the sprinkle page at index 0, and next leads to the decoration
 * page at index 1. Source waits until an entry can be touched, and DrawOut pulls a decoration from
 * its row to a given point.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The free decoration of a finished food: its rows, its bottles and its decorations.</summary>
public class KitchenFreeDecoTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.iceCream;
    private const int Variant = 3;

    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    /// <summary>
    /// Looked up through the current kitchen on each use, so it can be read only after the kitchen
    /// has been entered.
    /// </summary>
    private FreeDecoBan Panel => player.Kitchen!.freeDecoBan;

    [Fact]
    public void A_sideways_drag_scrolls_the_row_and_a_drag_up_makes_one_bottle_that_follows_the_finger()
    {
        ToFreeDecoration();
        var source = Source(Panel.sprinkelsContentRTf, 1);
        var row = Panel.scrollRect!;
        var before = row.Position;
        // The same press can scroll the row or draw a bottle, and its direction decides. A pull of
        // 300 to the left must move the row and create no bottle.
        player.Drag(player.Aim(source.Node), player.Aim(source.Node) - new Vector2(300, 0));
        Assert.NotEqual(before, row.Position);
        Assert.Empty(player.World.Live<Free_SnackSpill>());

        // The row has to rest first, as the press point is taken from where the source lies now.
        player.Until(() => !row.IsDragged && player.TryAim(source.Node) is not null, "the row to rest");
        var start = player.Aim(source.Node);
        player.Press(start);
        // Screen y grows downwards, so subtracting 110 moves the finger up.
        player.Move(start - new Vector2(0, 110), 0.2f);
        player.Wait(0.1f);
        var bottle = Assert.Single(player.World.Live<Free_SnackSpill>());
        // The offset between bottle and finger is kept from the first moment. If it is the same
        // within 0.05 after a further 290 upwards, the bottle follows the finger and does not snap
        // to it.
        var grip = bottle.Node.XY - player.ToWorld(start - new Vector2(0, 110));
        player.Move(start - new Vector2(0, 400), 0.4f);
        Assert.Single(player.World.Live<Free_SnackSpill>());
        Assert.True(bottle.touchOn);
        Assert.True(Vector2.Distance(bottle.Node.XY - player.ToWorld(start - new Vector2(0, 400)), grip) < 0.05f, "no jump");
        player.Release();
        player.Wait(1);
        Assert.False(bottle.Node.Active);
    }

    [Fact]
    public void Sprinkles_land_only_inside_the_variants_area()
    {
        ToFreeDecoration();
        var area = player.Food["freeSprinklesPoint"];
        var shape = area.Require<PolygonCollider>();
        var source = Source(Panel.sprinkelsContentRTf, 0);
        var start = player.Aim(source.Node);
        player.Press(start);
        player.Move(start - new Vector2(0, 150), 0.2f);
        player.Wait(0.1f);
        var bottle = Assert.Single(player.World.Live<Free_SnackSpill>());
        // Four stops from 1.6 left to 1.4 right of the centre spread sprinkles over the whole
        // width. Steering the origin to BottleMiddle below the centre brings the bottle's middle
        // level with it.
        foreach (var x in new[] { -1.6f, -0.6f, 0.4f, 1.4f })
        {
            player.Steer(bottle.Node, shape.Bounds.Center + new Vector2(x, -KitchenTools.BottleMiddle), byMiddle: false);
            player.Wait(1);
        }
        player.Release();
        // Sprinkles still falling after the release need this time to land before their positions
        // are read.
        player.Wait(1.5f);
        // Inactive children are left out, so only sprinkles that are really showing are judged.
        var sprinkles = area["par"].Children.Where(child => child.Active).ToList();
        Assert.NotEmpty(sprinkles);
        // A sprinkle lands where the food is right below it: inside the area, or on its very edge.
        Assert.All(sprinkles, sprinkle =>
            Assert.True(shape.DistanceBelow(sprinkle.XY) <= KitchenRay.SprinkleLength, $"{sprinkle.XY} is outside"));
        // The food is shown larger than it is drawn, and the whole area takes sprinkles all the same.
        Assert.Contains(sprinkles, sprinkle => sprinkle.X < shape.Bounds.Min.X + shape.Bounds.Width / 4);
        // Taken with the check before it, this asks for a sprinkle in the outer quarter on each
        // side. For an area 4 wide, that is within 1 of either edge.
        Assert.Contains(sprinkles, sprinkle => sprinkle.X > shape.Bounds.Max.X - shape.Bounds.Width / 4);
        // The child named after the variant, here "3", holds the outline that the area must have
        // taken over. Each set of points is local to its own node, so both are turned into world
        // positions before they are compared in order.
        var variantShape = area[$"{Variant}"];
        Assert.All(variantShape.Require<PolygonCollider>().Points.Select(variantShape.ToWorld).Zip(shape.Points.Select(area.ToWorld)),
            pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 1e-4f, $"{pair}"));
    }

    [Fact]
    public void A_decoration_sticks_only_with_its_middle_on_the_area_and_can_be_moved_again()
    {
        ToFreeDecoration();
        player.TapNext();
        player.Until(() => Panel.freeDecoIndex == 1 && player.Kitchen!.nextBtn!.Usable, "the decorations");
        var area = player.Food["freePutPoint/tar"].Require<PolygonCollider>();
        // A local function, not a value, so the point is worked out when the decoration is steered
        // and not before it is drawn out. It lies 0.05 beyond the right edge.
        Vector2 outside() => new(area.Bounds.Max.X + 0.05f, area.Bounds.Center.Y);
        var dropped = DrawOut(0, outside);
        Assert.NotEqual(player.Food["freePutPoint"], dropped.Node.Parent);
        player.Wait(1);
        // A decoration dropped off the food is not left lying about: within a second its node is
        // inactive.
        Assert.False(dropped.Node.Active);

        var stuck = DrawOut(1, () => area.Bounds.Center);
        Assert.Same(player.Food["freePutPoint"], stuck.Node.Parent);
        player.Wait(0.6f);
        // Moving a stuck decoration to another point inside the area must keep its parent and
        // leave it where the finger let go, within 0.1.
        var elsewhere = area.Bounds.Center + new Vector2(0.3f, 0.2f);
        player.Hold(stuck.Node, elsewhere);
        player.Release();
        Assert.Same(player.Food["freePutPoint"], stuck.Node.Parent);
        Assert.True(Vector2.Distance(stuck.Node.XY, elsewhere) < 0.1f);
    }

    [Fact]
    public void A_tapped_locked_source_shows_the_star_and_opens()
    {
        ToFreeDecoration();
        var locked = Source(Panel.sprinkelsContentRTf, FreeDecoLocks.First);
        Assert.Equal(FreeDecoBan.FreeDecoLockType.byAds, locked.lockType);
        var start = player.Aim(locked.Node);
        player.Press(start);
        // The upward pull that would draw a bottle from an open source must give nothing here.
        // Only the tap that follows opens the lock.
        player.Move(start - new Vector2(0, 150), 0.2f);
        player.Release();
        Assert.Empty(player.World.Live<Free_SnackSpill>());
        player.Tap(locked.Node);
        Assert.Equal(FreeDecoBan.FreeDecoLockType.none, locked.lockType);
        Assert.Contains(player.World.Live<Effect>(), effect => effect.Node.Name == "unlockStar");
        Assert.False(locked.lockObj!.Active);
    }

    [Fact]
    public void Taps_on_next_during_either_slide_do_nothing()
    {
        // ToFreeDecoration is not used here because it waits until the button is usable, and the
        // first tap has to come while the button is still sliding in.
        player.EnterKitchen(Food);
        player.Make(Food, Variant);
        var next = player.Kitchen!.nextBtn!;
        player.Until(() => next.Node.IsShown, "the next button");
        player.Tap(player.Locate(next.Node));
        Assert.Equal(0, Panel.freeDecoIndex);
        player.Until(() => next.Usable, "the next button to arrive");
        player.Tap(next.Node);
        // One tap comes 0.3 seconds into the slide between pages and another after 0.9, while next
        // is still unusable. If either counted, the child would leave the decoration page for the
        // floor, so the index, the room and the switch are all checked.
        player.Wait(0.3f);
        player.Tap(player.Locate(next.Node));
        player.Wait(0.6f);
        Assert.False(next.Usable);
        player.Tap(player.Locate(next.Node));
        Assert.Equal(1, Panel.freeDecoIndex);
        Assert.Equal(SceneNameType.MakeFood, player.Room);
        Assert.False(DontDestory.Instance(player.World).IsSwitching);
    }

    private void ToFreeDecoration()
    {
        player.EnterKitchen(Food);
        player.Make(Food, Variant);
        // Usable alone is not enough: the button's node must be shown as well before the panel
        // takes the first drag.
        player.Until(() => player.Kitchen!.nextBtn is { Usable: true, Node.IsShown: true }, "the free decoration");
    }

    /// <summary>
    /// Entries are found by their order in the row. The wait covers both a locked touch state and
    /// an entry that the pointer cannot reach yet.
    /// </summary>
    private MF_DragToCreate Source(LayoutRect page, int index)
    {
        var source = page.Node.Children[index].Require<MF_DragToCreate>();
        player.Until(() => source.CanTouch() && player.TryAim(source.Node) is not null, $"source {index}");
        return source;
    }

    private Free_SnackPut DrawOut(int index, Func<Vector2> to)
    {
        var source = Source(Panel.decorateContentRTf, index);
        var start = player.Aim(source.Node);
        player.Press(start);
        player.Move(start - new Vector2(0, 150), 0.2f);
        player.Wait(0.1f);
        // Decorations placed earlier are live too, so the new one is picked out by being held.
        // Single fails if none or more than one is.
        var decoration = player.World.Live<Free_SnackPut>().Single(item => item.touchOn);
        player.Steer(decoration.Node, to());
        player.Release();
        return decoration;
    }

    /// <summary>Which sources are locked.</summary>
    private static class FreeDecoLocks
    {
        /// <summary>
        /// When every nth source is locked, the first one has index n - 1, as the row counts from
        /// zero: an interval of 4 would give index 3.
        /// </summary>
        public const int First = KitchenFreeDeco.LockedEvery - 1;
    }
}
