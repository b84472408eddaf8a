/*
 * Leaves the kitchen at awkward moments and checks that nothing pending outlives it. Each test
 * brings the kitchen to such a moment, goes back to the floor and waits longer than the
 * interrupted step would have taken. Most then hand the old kitchen to MakesAfresh, which enters
 * again and makes a whole food. The pool outlives a visit, so the last test follows one bottle
 * from the first visit into the second.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>Leaving the kitchen at any moment: what was under way ends with it, and the next visit starts afresh.</summary>
public class KitchenLeavingTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.iceCream;

    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    [Fact]
    public void Leaving_in_the_two_seconds_before_free_decoration_ends_them_and_the_next_visit_works()
    {
        player.EnterKitchen(Food);
        player.Make(Food, 0);
        // One and a half seconds lie inside the two-second pause after the last fall, so the free
        // decoration is still pending when the child leaves.
        player.Wait(1.5f);
        // The reference is taken before leaving, because the player's own Kitchen is null on the
        // floor.
        var first = player.Kitchen!;
        player.GoBack(SceneNameType.Floor1);
        player.Wait(4);
        Assert.True(first.IsDestroyed);
        Assert.Null(player.Kitchen);
        MakesAfresh(first);
    }

    [Fact]
    public void Leaving_while_the_cupcake_bakes_ends_the_bake_and_the_next_visit_works()
    {
        player.EnterKitchen(makeFood.FoodEnum.cupCake);
        player.Choose(makeFood.FoodEnum.cupCake, 0);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var recipe = (CupCakeCtrl)player.Recipe;
        player.UseTool(player.WaitForTool(recipe, CupCakeCtrl.BatterTool), recipe);
        player.CarryCupTo(recipe.oven.Node);
        // The clock appears once the cupcake is in and baking, which puts the departure in the
        // middle of the bake.
        player.Until(() => recipe.oven.clockTf!.IsShown, "the bake");
        var first = player.Kitchen!;
        player.GoBack(SceneNameType.Floor1);
        player.Wait(6);
        Assert.True(first.IsDestroyed);
        MakesAfresh(first);
    }

    [Fact]
    public void Leaving_within_a_second_of_opening_a_locked_variant_starts_nothing()
    {
        player.EnterKitchen(Food);
        // Variant 4 is locked, and opening it starts the recipe only after a delay. Leaving at
        // once falls within that delay, so no recipe may be live two seconds later.
        player.Choose(Food, 4);
        var first = player.Kitchen!;
        player.GoBack(SceneNameType.Floor1);
        player.Wait(2);
        Assert.Empty(player.World.Live<StepRecipeCtrl>());
        MakesAfresh(first);
    }

    [Fact]
    public void Leaving_with_a_bottle_held_in_a_second_finger_leaves_nothing_behind()
    {
        player.EnterKitchen(Food);
        player.Make(Food, 0);
        player.Until(() => player.Kitchen!.freeDecoBan.freeDecoIndex == 0, "the free decoration");
        var first = player.Kitchen!;
        var source = SourceOf(0);
        player.Until(() => source.CanTouch() && player.TryAim(source.Node) is not null, "the bottles");
        // The bottle is held with pointer 1 and stays held while the child goes back. The finger
        // is lifted only on the floor, when the source and the bottle's food are gone.
        player.Press(player.Aim(source.Node), 1);
        player.Move(player.Aim(source.Node) - new Vector2(0, 200), 0.3f, 1);
        player.Wait(0.2f);
        Assert.Contains(player.World.Live<Free_SnackSpill>(), bottle => bottle.touchOn);
        player.GoBack(SceneNameType.Floor1);
        player.Release(1);
        player.Wait(2);
        MakesAfresh(first);
    }

    [Fact]
    public void A_bottle_let_go_before_it_was_handed_the_finger_comes_back_next_time_bound_to_the_new_food()
    {
        player.EnterKitchen(Food);
        player.Make(Food, 0);
        player.Until(() => player.Kitchen!.freeDecoBan.freeDecoIndex == 0, "the free decoration");
        var source = SourceOf(0);
        player.Until(() => source.CanTouch() && player.TryAim(source.Node) is not null, "the bottles");
        // The bottle has to survive unused until the second visit. Starting right after a sweep
        // leaves it almost a full half minute before the next one.
        JustAfterThePoolsSweep();
        player.Press(player.Aim(source.Node));
        // The whole pull takes a sixtieth of a second and the release follows at once, so the
        // bottle is created but never handed the finger.
        player.Move(player.Aim(source.Node) - new Vector2(0, 200), 1f / 60);
        player.Release();
        player.Wait(1);
        // Inactive objects are searched as well, since the stray bottle is expected to be switched
        // off, not destroyed.
        var stray = Assert.Single(player.World.FindAll<Free_SnackSpill>(includeInactive: true));
        Assert.False(stray.Node.Active);

        player.GoBack(SceneNameType.Floor1);
        player.EnterKitchen(Food);
        player.Make(Food, 0);
        player.Until(() => player.Kitchen!.freeDecoBan.freeDecoIndex == 0, "the free decoration");
        // The new visit has a new panel, so the source must be looked up again; the old one went
        // with the first kitchen.
        source = SourceOf(0);
        player.Until(() => source.CanTouch() && player.TryAim(source.Node) is not null, "the bottles");
        player.Press(player.Aim(source.Node));
        player.Move(player.Aim(source.Node) - new Vector2(0, 200), 0.3f);
        player.Wait(0.1f);
        var bottle = Assert.Single(player.World.Live<Free_SnackSpill>());
        Assert.Same(stray, bottle);
        // The pool gives back the same bottle. Its target must now belong to the new food, or its
        // sprinkles would go to a food that no longer exists.
        Assert.True(bottle.tarPar!.IsWithin(player.Food));
        player.Release();
        player.Check();
    }

    /// <summary>Waits for the pool to have just swept away what lay unused, so that what is given back now is kept a while.</summary>
    private void JustAfterThePoolsSweep()
    {
        var pool = GameObjectPool.Instance(player.World);
        var marker = pool.CreateObject(KitchenTools.Sprinkle, Vector3.Zero, player.Kitchen!.Node);
        marker.Active = false;
        // The switched-off marker is destroyed by the next sweep, which is how the sweep is
        // noticed. Counting from 0 to 30 allows at most 31 waits of a second, just over one sweep
        // interval.
        for (var second = 0; !marker.IsDestroyed && second <= 30; second++) player.Wait(1);
        Assert.True(marker.IsDestroyed, "the pool sweeps every half minute");
    }

    private MF_DragToCreate SourceOf(int index) =>
        player.Kitchen!.freeDecoBan.sprinkelsContentRTf.Node.Children[index].Require<MF_DragToCreate>();

    /// <summary>The next visit has a new canvas with the selection card up, and makes a variant to the end.</summary>
    private void MakesAfresh(makeFood.MakeFoodCtrl first)
    {
        player.EnterKitchen(Food);
        Assert.NotSame(first, player.Kitchen);
        // No recipe may be carried over from the earlier visit: the choice of variant must be open
        // again before anything is made.
        Assert.Null(player.Kitchen!.nowFoodCtrl);
        Assert.True(player.Kitchen.foodBan.Node.Active);
        player.Make(Food, 0);
        player.Until(() => player.Kitchen!.freeDecoBan.freeDecoIndex == 0, "the free decoration");
        player.Check();
    }
}
