/*
 * Plays a butter cake through baking and decorating, once for each of two variants, and takes
 * numbered pictures on the way. It asserts nothing of its own.
 */
using makeFood = Marzipan.Game.makeFood;
namespace Marzipan.Game.Tests.Cafe;
public class ZzShots
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Shots(int variant)
    {
        var player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));
        player.EnterKitchen(makeFood.FoodEnum.butterCake);
        player.Choose(makeFood.FoodEnum.butterCake, variant);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var next = player.World.Time + 1;
        var index = 0;
        var stepFrame = player.StepFrame;
        player.StepFrame = world =>
        {
            // The former hook still does the stepping; this one only adds a picture, the first
            // after one second and then one every 2.2 seconds of world time.
            stepFrame(world);
            if (world.Time < next) return;
            next += 2.2;
            player.Shot($"/tmp/cake/s{variant}-{index++:00}.png");
        };
        player.BakeButterCake();
        player.DecorateButterCake();
        player.Wait(9);
        player.StepFrame = stepFrame;
    }
}
