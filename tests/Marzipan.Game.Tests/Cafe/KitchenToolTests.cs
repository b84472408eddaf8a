/*
 * Works the ice cream's tools by pointer and checks when each one finishes and leaves the hand.
 * ToTools brings the player to the tray, and each test then takes the tools in the recipe's order:
 * the spreader pinkCream, the bottle colorSprinkles, the topping cherry. A later tool is reached
 * only by using up those before it. Where the exact frame matters, a test replaces the player's
 * StepFrame and looks at the tool after each step of the world.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The tray's tools: how long their work takes, what counts as over the target, and when they let go.</summary>
public class KitchenToolTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.iceCream;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a player of its own. Ads are off, so
    /// no variant is locked.
    /// </summary>
    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    /// <summary>Variant 2: a spreader, a bottle, a topping.</summary>
    private StepRecipeCtrl ToTools(int variant)
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        // The choice does not bring the recipe at once, so scooping has to wait until the kitchen
        // holds one.
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        player.Scoop();
        return player.Recipe;
    }

    [Fact]
    public void A_spreader_held_over_its_place_for_one_second_and_a_fifth_and_then_for_four_fifths_is_done()
    {
        var recipe = ToTools(2);
        var spreader = player.WaitForTool(recipe, "pinkCream");
        var place = player.MiddleOf(spreader.tarColl2D!.Node);
        var over = 0;
        player.StepFrame = world =>
        {
            world.Step();
            // Only frames in which the spreader is both held and over its place count, so the way
            // there and the way back add nothing.
            if (spreader.touchOn && spreader.IsOverTarget()) over++;
        };
        player.HoldAt(spreader.Node, spreader.toHitPoint!, place);
        // 72 frames make 1.2 seconds, at 60 frames a second.
        player.Until(() => over >= 72, "1.2 s over the place");
        player.Release();
        // After a release the spreader must travel back before it can be gripped again. CanTouch
        // alone is not enough: the pointer must also find a spot to take it by.
        player.Until(() => spreader.CanTouch() && player.TryAim(spreader.Node) is not null, "the spreader back");
        Assert.False(spreader.isFin);
        player.HoldAt(spreader.Node, spreader.toHitPoint!, place);
        // The count runs on from the first hold. At 118 frames the work is not done, and three
        // more steps carry it past 120, which is two seconds in all; so the time of separate holds
        // adds up.
        player.Until(() => over >= 118, "almost 2 s over the place");
        Assert.False(spreader.isFin);
        player.Step(3);
        Assert.True(spreader.isFin);
        // The pointer has not been released, so it is the finish itself that takes the spreader
        // out of the hand.
        Assert.False(spreader.touchOn);
    }

    [Fact]
    public void Only_the_spreaders_point_counts()
    {
        var recipe = ToTools(2);
        var spreader = (StepTool)player.WaitForTool(recipe, "pinkCream");
        var target = spreader.tarColl2D!;
        // The body covers the place, the point lies just beyond it.
        var beyond = new Vector2(target.Bounds.Max.X + 0.15f, target.Bounds.Center.Y);
        player.HoldAt(spreader.Node, spreader.toHitPoint!, beyond);
        // This is longer than the two seconds that finish a spreader over its place, so lack of
        // time cannot be why it stays unfinished.
        player.Wait(2.5f);
        Assert.False(spreader.isFin);
        // The tween exists but stands still, so the target does not grow while the point is
        // outside.
        Assert.True(spreader.tarScaleTween!.IsPaused);
        player.Release();
    }

    [Fact]
    public void A_bottle_let_go_after_twenty_nine_sprinkles_comes_back_and_the_next_release_finishes_it()
    {
        var recipe = ToTools(2);
        player.UseTool(player.WaitForTool(recipe, "pinkCream"), recipe);
        var bottle = (Ice_SnackSpill)player.WaitForTool(recipe, "colorSprinkles");
        player.Hold(bottle.Node, player.MiddleOf(bottle.tarColl2D!.Node), byMiddle: true);
        player.Until(() => bottle.creCount >= 29, "29 sprinkles");
        // The wait ends at 29 or more, so equality shows that the count did not jump past 29 in
        // its last frame.
        Assert.Equal(29, bottle.creCount);
        player.Release();
        Assert.False(bottle.isFin);
        player.Until(() => bottle.CanTouch() && player.TryAim(bottle.Node) is not null, "the bottle back");
        // The sprinkles already poured are kept through the release. That is why a mere tap, one
        // short press and release, is enough to finish the bottle below.
        Assert.True(bottle.creCount >= 29);
        player.Tap(bottle.Node);
        Assert.True(bottle.isFin);
    }

    [Fact]
    public void A_topping_lands_the_moment_its_point_touches_its_place_even_in_the_middle_of_a_drag()
    {
        var recipe = ToTools(2);
        player.UseTool(player.WaitForTool(recipe, "pinkCream"), recipe);
        player.UseTool(player.WaitForTool(recipe, "colorSprinkles"), recipe);
        var cherry = (Ice_SnackPut)player.WaitForTool(recipe, "cherry");
        var place = player.MiddleOf(cherry.tarColl2D!.Node);
        // The drag starts 2.5 to the right of the place and is steered to 2.5 on its left, so the
        // place lies in the middle of the path and not at its end.
        player.HoldAt(cherry.Node, cherry.toHitPoint!, place + new Vector2(2.5f, 0));
        var touched = false;
        player.StepFrame = world =>
        {
            world.Step();
            // This looks at what earlier frames found, before the contact of this frame is added.
            // The cherry may therefore still be held in the frame of contact, but no longer in the
            // next.
            if (touched) Assert.False(cherry.touchOn);
            touched |= KitchenRay.Hits(cherry.tarColl2D, cherry.toHitPoint!.XY);
        };
        player.Steer(cherry.toHitPoint!, place - new Vector2(2.5f, 0));
        // Shows that the path really crossed the place.
        Assert.True(touched);
        Assert.False(cherry.touchOn);
        player.Release();
        player.Until(() => !cherry.Node.IsShown, "the cherry to become part of the ice cream");
        // The dragged cherry is hidden at the end, and the renderer at its place shows the topping
        // from then on.
        Assert.True(cherry.tarColl2D.Node.Require<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void Round_sprinkles_come_in_sizes_of_their_own_and_plain_ones_keep_theirs()
    {
        player.EnterKitchen(Food);
        player.Make(Food, 5);
        var sizes = player.Food["ballSprinklesTar/par"].Children.Select(sprinkle => sprinkle.LocalScale.X).ToList();
        // A minimum count keeps the range check below from passing on an empty list.
        Assert.True(sizes.Count >= KitchenTools.SprinkleCount);
        Assert.All(sizes, size => Assert.InRange(size, KitchenTools.RoundSizes.X, KitchenTools.RoundSizes.Y));
        // The range alone would accept one size for all of them, so the spread is checked as well.
        // RoundSizes holds the smallest size in X and the largest in Y.
        Assert.True(sizes.Max() - sizes.Min() > 0.3f, "the sizes differ");
        Assert.All(player.Food["blueSprinklesTar/par"].Children, sprinkle => Assert.Equal(Vector2.One, sprinkle.LocalScale));
    }
}
