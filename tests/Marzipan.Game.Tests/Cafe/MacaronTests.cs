/*
 * Plays the macaron from piping to topping and checks what each stage leaves behind. Start brings
 * the player to the recipe; the tests then pipe two shells with the bag, carry the macaron to the
 * oven, wait for the bake and move both shells onto the plate. The stages depend on each other, so
 * a test has to go through the earlier ones to reach a later one. The last test leaves the kitchen
 * halfway and checks the guest in the café instead.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The macaron's piping bag, oven, shells, plate and top by pointer.</summary>
public class MacaronTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.macaron;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    /// <summary>
    /// Returns only when the kitchen holds a recipe, which comes some time after the choice. The
    /// cast relies on Food being the macaron.
    /// </summary>
    private MacaronCtrl Start(int variant)
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        return (MacaronCtrl)player.Recipe;
    }

    [Fact]
    public void The_two_coloured_bag_finishes_the_shell_it_began_and_the_other_shell_keeps_its_second_colour_to_the_end()
    {
        var recipe = Start(MacaronRecipe.SpecialColor);
        var bag = (Maca_SnackScale)player.WaitForTool(recipe, MacaronCtrl.BagName);
        // The indexes run against the order of piping: tarColl2D_1 is piped first and reports in
        // macaBool[1], tarColl2D is piped second and reports in macaBool[0].
        var (first, second) = (bag.tarColl2D_1!.Node, bag.tarColl2D!.Node);
        var food = recipe.macaron;
        var bottomBefore = food.macaron1!.Sprite;
        var topBefore = food.macaron2!.Sprite;
        player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(first));
        player.Wait(0.6f);
        // After 0.6 seconds the first shell is begun but not full, so moving on now tries to start
        // the second one too early.
        player.Steer(bag.toHitPoint!, player.MiddleOf(second));
        // The size is taken once the bag has arrived, and half a second over the shell must not
        // change it.
        var unpiped = second.Children[0].LocalScale;
        player.Wait(0.5f);
        Assert.Equal(unpiped, second.Children[0].LocalScale);
        player.Steer(bag.toHitPoint!, player.MiddleOf(first));
        player.Until(() => bag.macaBool[1], "the first shell");
        // In this variant the bag leaves the hand after the first shell. It has to be waited for
        // and gripped again, and it comes back with the sprite of the second colour.
        Assert.False(bag.touchOn);
        player.WaitForTool(recipe, MacaronCtrl.BagName);
        Assert.Same(bag.sprs[MacaronRecipe.SpecialIndex], bag.Node.Require<SpriteRenderer>().Sprite);
        Assert.Same(food.macaron_start[MacaronRecipe.SpecialIndex], food.macaron1.Sprite);
        // The first shell has changed its sprite while the second still shows the one from the
        // start, so the new colour reaches one shell only.
        Assert.NotSame(bottomBefore, food.macaron1.Sprite);
        Assert.Same(topBefore, food.macaron2.Sprite);
        player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(second));
        player.Until(() => bag.macaBool[0], "the second shell");
        player.CarryMacaronTo(recipe.oven.Node);
        player.Until(() => food.moveItem1!.CanTouch(), "the bake to end");
        player.Wait(0.6f);
        foreach (var shell in new[] { food.moveItem1!, food.moveItem2! })
        {
            // CanTouch says that the shell accepts a touch, and TryAim that the pointer can reach
            // it; a grip needs both.
            player.Until(() => shell.CanTouch() && player.TryAim(shell.Node) is not null, shell.Node.Name);
            player.Hold(shell.Node, player.MiddleOf(recipe.cakePanColl2D.Node));
            // A shell may leave the hand by itself when it reaches the plate, so the release is
            // made only if it is still held.
            if (shell.touchOn) player.Release();
        }
        // Back on the plate as the bottom shell, it keeps the second colour that the bag gave it.
        player.Until(() => food.CanTouch(), "the macaron on the plate");
        Assert.Same(food.macaron_down[MacaronRecipe.SpecialIndex], food.macaron_downSR!.Sprite);
        player.Check();
    }

    [Fact]
    public void One_shell_carried_holds_the_other_back_and_once_both_are_on_the_plate_the_baking_tray_stays_in_the_oven()
    {
        var recipe = Start(0);
        var food = recipe.macaron;
        var bag = (Maca_SnackScale)player.WaitForTool(recipe, MacaronCtrl.BagName);
        player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(bag.tarColl2D_1!.Node));
        player.Until(() => bag.macaBool[1], "the first shell");
        // With a single colour the bag stays in the hand after the first shell, so it is steered
        // on without a new grip.
        player.Steer(bag.toHitPoint!, player.MiddleOf(bag.tarColl2D!.Node));
        player.Until(() => bag.macaBool[0], "the second shell");
        var oven = recipe.oven;
        player.CarryMacaronTo(oven.Node);
        player.Until(() => oven.clockTf!.IsShown, "the bake");
        // The door is compared with its state before the tap, so the test does not depend on
        // whether it stands open or shut during the bake. The second tap puts it back.
        var opened = oven.isOpened;
        player.Tap(oven.Node);
        Assert.Equal(!opened, oven.isOpened);
        player.Tap(oven.Node);
        player.Until(() => food.moveItem1!.CanTouch() && food.moveItem2!.CanTouch(), "the shells to be taken");
        player.Wait(0.6f);
        var (one, two) = (food.moveItem1!, food.moveItem2!);
        // The shell is lifted 1.5 straight up, away from the plate, so the release sends it back
        // and does not place it.
        player.Hold(one.Node, one.Node.XY + new Vector2(0, 1.5f));
        Assert.False(two.CanTouch());
        player.Release();
        player.Wait(0.55f);
        Assert.True(two.CanTouch());
        // A shell that was let go hangs under the macaron again, and after 0.55 seconds the other
        // may be touched.
        Assert.Same(food.Node, one.Node.Parent);
        // The shells go in the order opposite to the test above, so either of them may be first on
        // the plate.
        foreach (var shell in new[] { two, one })
        {
            player.Until(() => shell.CanTouch() && player.TryAim(shell.Node) is not null, shell.Node.Name);
            player.Hold(shell.Node, player.MiddleOf(recipe.cakePanColl2D.Node));
            if (shell.touchOn) player.Release();
        }
        // Both checks are needed: the tray hangs directly under the oven, and none is left below
        // the macaron that is carried on.
        Assert.Same(oven.Node, MyUtil.FindInChild(oven.Node, Macaron.TrayName)?.Parent);
        player.Until(() => food.CanTouch(), "the macaron back on the plate");
        Assert.Null(MyUtil.FindInChild(food.Node, Macaron.TrayName));
        player.CarryMacaronTo(MyUtil.FindInChild(recipe.Node, Macaron.BoardName)!);
        player.UseTools();
        // The second shell ends up under the point inside the top, so it moves along with whatever
        // moves the top.
        Assert.Same(food.moveItem2!.Node.Parent, food.Node[$"{MacaronItem.TopName}/{MacaronItem.TopPointName}"]);
        player.Check();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_while_the_shells_bake_or_the_two_coloured_bag_falls_logs_nothing_and_the_guest_still_waits(bool duringFall)
    {
        // The fall of the bag needs the two-coloured variant, since the bag of a plain one stays
        // in the hand between the shells.
        var variant = duringFall ? MacaronRecipe.SpecialColor : 1;
        var cafe = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false), record =>
            (record.level, record.unlockFoodEnum) = (4, [makeFood.FoodEnum.iceCream, Food]));
        var guest = cafe.AwaitGuest();
        cafe.TakeOrder(guest);
        (guest.foodType, guest.foodIndex) = (Food, variant);
        // The guest's food and variant were set by hand after its order was taken. That has to
        // come before this tap, so that the kitchen is entered for the macaron whatever the guest
        // had drawn.
        cafe.TapBubble(guest);
        cafe.Arrive(SceneNameType.MakeFood);
        cafe.Choose(Food, variant);
        cafe.Until(() => cafe.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var recipe = (MacaronCtrl)cafe.Recipe;
        var bag = (Maca_SnackScale)cafe.WaitForTool(recipe, MacaronCtrl.BagName);
        cafe.HoldAt(bag.Node, bag.toHitPoint!, cafe.MiddleOf(bag.tarColl2D_1!.Node));
        cafe.Until(() => bag.macaBool[1], "the first shell");
        if (duringFall)
        {
            Assert.False(bag.touchOn);
            // Leaves 0.2 seconds after the bag dropped, without waiting for it to be ready again.
            cafe.Wait(0.2f);
        }
        else
        {
            cafe.Steer(bag.toHitPoint!, cafe.MiddleOf(bag.tarColl2D!.Node));
            cafe.Until(() => bag.macaBool[0], "the second shell");
            cafe.CarryMacaronTo(recipe.oven.Node);
            cafe.Until(() => recipe.oven.clockTf!.IsShown, "the bake");
        }
        cafe.GoBack(SceneNameType.Floor1);
        // Anything that the kitchen left running gets six seconds to act. The guest must still be
        // hinting at its food, since nothing was served.
        cafe.Wait(6);
        Assert.Equal(Guest.StatesEnum.hintMakeFood, guest.statesType);
        cafe.Check();
    }
}
