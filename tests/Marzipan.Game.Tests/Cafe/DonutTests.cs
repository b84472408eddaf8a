/*
 * Plays the donut recipe through a simulated player that presses, steers and waits as a finger
 * would, and checks how the mould, ring, dish and spoon answer. Start brings the shared player to
 * a running recipe; the leaving test builds its own player, since it needs a guest with an order.
 * The steps follow the recipe's order of mould, oil, pan, spoon and dish, and each tool is waited
 * for before it is touched. Every test ends with the player's Check.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The donut's mould, pan, dish and spoon by pointer.</summary>
public class DonutTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.donut;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no test inherits a kitchen
    /// or a held finger from another.
    /// </summary>
    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    /// <summary>
    /// Choosing a variant does not give a recipe at once, so this waits for nowFoodCtrl before it
    /// casts; the cast holds because Food is the donut throughout.
    /// </summary>
    private DonutCtrl Start(int variant)
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        return (DonutCtrl)player.Recipe;
    }

    [Fact]
    public void The_mould_let_go_short_glides_back_can_be_caught_and_cuts_by_itself_lifting_the_centre_away()
    {
        var recipe = Start(0);
        var mould = recipe.circleMould!;
        var dough = recipe.donut.Node;
        player.Until(() => mould.CanTouch() && player.TryAim(mould.Node) is not null, "the mould");
        Assert.False(recipe.donut.CanTouch());
        var home = mould.Node.XY;
        // Let go two units left and one up, the mould is 0.2 seconds into its glide home when it
        // is tested, and must still be touchable there.
        player.Hold(mould.Node, home + new Vector2(-2, 1));
        player.Release();
        player.Wait(0.2f);
        Assert.True(mould.CanTouch());
        // Catching the mould has to stop its tween, or the glide would go on pulling against the
        // finger.
        player.Hold(mould.Node, mould.Node.XY + new Vector2(0, 1.5f));
        Assert.False(mould.moveTween!.IsPlaying);
        player.Release();
        player.Wait(0.6f);
        Assert.True(Vector2.Distance(home, mould.Node.XY) < 0.01f);

        // The mould's hit point, not its origin, is brought to the middle of the target. No
        // release follows, so touchOn turning false shows that the cut itself ended the hold.
        player.HoldAt(mould.Node, mould.toHitPoint!, player.MiddleOf(mould.tarColl2D!.Node));
        Assert.False(mould.touchOn);
        Assert.False(mould.CanTouch());
        var centre = dough[Donut.InsideName];
        player.Until(() => centre.Parent == mould.Node, "the centre to be lifted");
        Assert.True(dough[Donut.RingName].Active);
        Assert.False(dough[Donut.LumpName].Active);
        // The centre now hangs from the mould, so a greater height 0.4 seconds later shows that it
        // is carried upwards and not just reparented.
        var lifted = centre.Y;
        player.Wait(0.4f);
        Assert.True(centre.Y > lifted);
        player.Until(() => recipe.Node.Search(DonutCtrl.StoveName)!.IsShown, "the stove");
        Assert.False(mould.Node.Active);
        player.Check();
    }

    [Fact]
    public void After_the_stove_the_tray_shows_at_its_new_place_and_the_ring_goes_to_the_pan_only_from_its_arrived_dish()
    {
        var recipe = Start(4);
        var mould = recipe.circleMould!;
        player.Until(() => mould.CanTouch() && player.TryAim(mould.Node) is not null, "the mould");
        player.HoldAt(mould.Node, mould.toHitPoint!, player.MiddleOf(mould.tarColl2D!.Node));
        var bottle = player.WaitForTool(recipe, DonutCtrl.OilBottleName);
        // TrayShowX is measured within the recipe while showXW is a world position, so it is
        // converted before comparing. The same value later tells when the tray has arrived.
        var shown = recipe.ThisTf.ToWorld(new(DonutCtrl.TrayShowX, 0)).X;
        Assert.Equal(shown, recipe.SnackPan.showXW, 0.001f);
        player.UseTool(bottle, recipe);
        var ring = recipe.donut;
        // The dish counts as shown while it is still sliding in. The ring must stay locked until
        // the dish stands at showXW, or it could be dragged off a moving parent.
        player.Until(() => recipe.DonutPan.Node.IsShown, "the dish");
        Assert.False(ring.CanTouch());
        player.Until(() => ring.CanTouch(), "the dish to arrive");
        Assert.Equal(recipe.DonutPan.showXW, recipe.DonutPan.Node.X, 0.001f);
        var onDish = ring.Node.XY;
        player.Hold(ring.Node, onDish + new Vector2(-1, 2));
        player.Release();
        player.Wait(0.55f);
        Assert.True(Vector2.Distance(onDish, ring.Node.XY) < 0.01f);
        Assert.Same(recipe.DonutPan.Node, ring.Node.Parent);
        player.CarryRingToPan();
        player.Until(() => recipe.Node.Search("spoon")!.IsShown, "the spoon");
        Assert.True(recipe.donut.Node.Find(Donut.FriedName)!.Active);
        player.LiftDonutOut();
        // An active tray may still be on its way, so the wait also asks for its x to lie within
        // 0.01 of the new place.
        player.Until(() => recipe.nowSnackIndex == 0 && recipe.SnackPan.Node.IsShown
            && MathF.Abs(recipe.SnackPan.Node.X - shown) < 0.01f, "the first decoration at the tray's new place");
        player.UseTools();
        player.Check();
    }

    [Fact]
    public void Letting_go_while_the_spoon_hooks_or_off_the_dish_brings_the_spoon_back_to_rest_with_the_donut()
    {
        var recipe = Start(1);
        player.Fry(untilSpoon: true);
        var spoon = recipe.Node.GetBelow<Do_Spoon>(includeInactive: true)!;
        player.Until(() => spoon.CanTouch() && player.TryAim(spoon.Node) is not null, "the spoon");
        // The rest position is kept in the recipe's local space, so the spoon's world position
        // goes through ToLocal before each comparison, even though the spoon is a child of the
        // donut by then.
        var rest = spoon.startPosL.XY;
        player.HoldAt(spoon.Node, spoon.toHitPoint!, player.MiddleOf(recipe.donut.Node));
        // Hooking locks the spoon while the finger is still down, so the release below falls in
        // the middle of the hooking.
        Assert.False(spoon.CanTouch());
        player.Release();
        player.Until(() => spoon.CanTouch(), "the spoon to be free");
        player.Wait(0.6f);
        Assert.True(Vector2.Distance(rest, recipe.ThisTf.ToLocal(spoon.Node.XY)) < 0.01f, "the spoon rests with the donut");
        Assert.Same(spoon.Node.Parent, recipe.donut.Node);

        // This second release comes after the hooking, with spoon and donut away from the dish;
        // both must return to the same rest.
        player.Hold(spoon.Node, recipe.donut.Node.XY + new Vector2(-2, 1.5f));
        player.Release();
        player.Wait(0.6f);
        Assert.True(Vector2.Distance(rest, recipe.ThisTf.ToLocal(spoon.Node.XY)) < 0.01f);
        // Holding the spoon where it already is picks it up without moving it. Steer then guides
        // the donut, not the spoon, to the middle of the dish.
        player.Hold(spoon.Node, spoon.Node.XY);
        player.Steer(recipe.donut.Node, player.MiddleOf(recipe.DonutPan.Node));
        // The spoon may have ended its own hold on reaching the dish, so the finger is lifted only
        // if it still holds.
        if (spoon.touchOn) player.Release();
        player.Until(() => recipe.donut.Node.Parent == recipe.Node, "the donut to be presented");
        player.Check();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_in_the_oils_second_or_while_the_donut_follows_the_spoon_logs_nothing_and_the_guest_still_waits(bool withSpoon)
    {
        var cafe = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false), record =>
            (record.level, record.unlockFoodEnum) = (3, [makeFood.FoodEnum.iceCream, makeFood.FoodEnum.cupCake, Food]));
        var guest = cafe.AwaitGuest();
        cafe.TakeOrder(guest);
        (guest.foodType, guest.foodIndex) = (Food, 2);
        // The bubble is tapped only after the order was overwritten, so the guest waits for donut
        // variant 2, the one chosen below.
        cafe.TapBubble(guest);
        cafe.Arrive(SceneNameType.MakeFood);
        cafe.Choose(Food, 2);
        cafe.Until(() => cafe.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var recipe = (DonutCtrl)cafe.Recipe;
        if (withSpoon)
        {
            cafe.Fry(untilSpoon: true);
            var spoon = recipe.Node.GetBelow<Do_Spoon>(includeInactive: true)!;
            cafe.Until(() => spoon.CanTouch() && cafe.TryAim(spoon.Node) is not null, "the spoon");
            cafe.HoldAt(spoon.Node, spoon.toHitPoint!, cafe.MiddleOf(recipe.donut.Node));
            cafe.Wait(1.2f);
        }
        else
        {
            var mould = recipe.circleMould!;
            cafe.Until(() => mould.CanTouch() && cafe.TryAim(mould.Node) is not null, "the mould");
            cafe.HoldAt(mould.Node, mould.toHitPoint!, cafe.MiddleOf(mould.tarColl2D!.Node));
            var bottle = cafe.WaitForTool(recipe, DonutCtrl.OilBottleName);
            cafe.UseTool(bottle, recipe);
            // The bottle going inactive marks the oil as in, so the child leaves during the pause
            // that follows it.
            cafe.Until(() => !bottle.Node.Active, "the oil to be in");
        }
        cafe.GoBack(SceneNameType.Floor1);
        // Three seconds back on the floor give anything left over from the recipe time to run, so
        // a late callback would show up before the guest's state and the log are checked.
        cafe.Wait(3);
        Assert.Equal(Guest.StatesEnum.hintMakeFood, guest.statesType);
        cafe.Check();
    }
}
