using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Driver;

// Going into the kitchen.
public sealed partial class Player
{
    /// <summary>The kitchen's controller while its canvas is open.</summary>
    public makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(World);

    /// <summary>
    /// Goes into the kitchen to make a food without a guest, as the kitchen's own setting allows, and waits for the
    /// selection card to stand.
    /// </summary>
    public void EnterKitchen(makeFood.FoodEnum food)
    {
        DontDestory.Instance(World).LoadSceneFakeAsync(SceneNameType.MakeFood, true);
        Until(() => Castle.allSceneObj.ContainsKey(SceneNameType.MakeFood), "the kitchen to be built");
        var kitchen = Castle.allSceneObj[SceneNameType.MakeFood].Require<MakeFoodScene>();
        kitchen.foodEnum = food;
        Arrive(SceneNameType.MakeFood);
        // Later visits make what the café's guests order again.
        kitchen.foodEnum = makeFood.FoodEnum.none;
    }
}
