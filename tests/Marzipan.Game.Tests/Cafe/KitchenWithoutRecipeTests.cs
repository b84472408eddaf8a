using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>A food that the kitchen has no recipe for: every food has one now, so the kitchen is asked for none at all.</summary>
public class KitchenWithoutRecipeTests
{
    [Fact]
    public void A_food_without_a_recipe_is_told_of_and_the_child_is_taken_back_as_soon_as_the_kitchen_is_open()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        DontDestory.Instance(player.World).LoadSceneFakeAsync(SceneNameType.MakeFood, true);
        player.Until(() => player.Castle.allSceneObj.ContainsKey(SceneNameType.MakeFood), "the kitchen to be built");
        player.Castle.allSceneObj[SceneNameType.MakeFood].Require<MakeFoodScene>().foodEnum = makeFood.FoodEnum.none;
        player.Until(() => player.Kitchen is not null, "the kitchen");
        player.Arrive(SceneNameType.Floor1);
        Assert.Contains(player.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("none"));
        Assert.Null(player.Kitchen);
        player.Check();
    }
}
