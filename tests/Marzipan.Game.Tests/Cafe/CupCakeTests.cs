/*
 * Plays the cupcake recipe's own steps by pointer: batter, oven, pan and cream. Each test starts a
 * variant in the kitchen, then waits for the tool or the cup to be ready before using it, because
 * the recipe moves its pieces in and out between steps. The tests read the recipe's objects
 * directly to see what may be touched, where it rests and how far it has got.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The cupcake's cup, oven and pan by pointer.</summary>
public class CupCakeTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.cupCake;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    private CupCakeCtrl Start(int variant)
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        // Polled with a null check, as the kitchen itself may not be there yet. The cast below
        // relies on this wait.
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        return (CupCakeCtrl)player.Recipe;
    }

    [Fact]
    public void The_cup_cannot_be_taken_during_the_batter_and_glides_back_when_let_go_short_of_the_oven_or_the_pan()
    {
        var recipe = Start(0);
        var cup = recipe.cupCake;
        player.WaitForTool(recipe, CupCakeCtrl.BatterTool);
        Assert.False(cup.CanTouch());
        // Asks by position as well: a press on the cup's place must not find it either.
        Assert.NotSame(cup, player.TouchableAt(player.Locate(cup.Node), itemsOnly: true));
        player.UseTool(player.WaitForTool(recipe, CupCakeCtrl.BatterTool), recipe);

        // The cup must be both touchable and in clear sight before it can be held.
        player.Until(() => cup.CanTouch() && player.TryAim(cup.Node) is not null, "the oven to land");
        var corner = cup.Node.Position;
        player.Hold(cup.Node, corner.XY + new Vector2(-1, 3));
        player.Release();
        // Locked during the glide, so it cannot be caught halfway; after 0.55 seconds it is home
        // and free again.
        Assert.False(cup.CanTouch());
        player.Wait(0.55f);
        Assert.True(Vector2.Distance(corner.XY, cup.Node.XY) < 0.01f);
        Assert.True(cup.CanTouch());

        player.CarryCupTo(recipe.oven.Node);
        player.Until(() => recipe.cakePanColl2D.Node.IsShown && cup.CanTouch() && player.TryAim(cup.Node) is not null, "the pan");
        // Lets the cup come to rest, so that the position read next is the one it has to glide
        // back to.
        player.Wait(0.6f);
        var baked = cup.Node.Position;
        player.Hold(cup.Node, baked.XY + new Vector2(0, 2.5f));
        player.Release();
        player.Wait(0.55f);
        Assert.True(Vector2.Distance(baked.XY, cup.Node.XY) < 0.01f);
        player.CarryCupTo(recipe.cakePanColl2D.Node);
        player.Until(() => cup.Node.Parent == recipe.Node, "the cupcake to be presented");
        player.Check();
    }

    [Fact]
    public void Tapping_the_oven_while_it_bakes_only_opens_or_shuts_its_door()
    {
        var recipe = Start(1);
        player.UseTool(player.WaitForTool(recipe, CupCakeCtrl.BatterTool), recipe);
        player.CarryCupTo(recipe.oven.Node);
        var oven = recipe.oven;
        player.Until(() => oven.clockTf!.IsShown, "the bake");
        var opened = oven.isOpened;
        player.Tap(oven.Node);
        Assert.Equal(!opened, oven.isOpened);
        Assert.Equal(oven.isOpened, oven.openedObj!.Active);
        player.Tap(oven.Node);
        Assert.Equal(opened, oven.isOpened);
        // The bake has to reach its end although the door was moved twice.
        player.Until(() => recipe.cakePanColl2D.Node.IsShown, "the bake to end");
        Assert.True(oven.isOpened);
        Assert.False(recipe.cupCake.cakeBeforeSR!.Node.Active);
        Assert.True(recipe.cupCake.cakeTf!.Active);
        // Both sides are brought into one turn: a hand at -90 reads as 270, and an end of -90 is
        // expected at 270 as well.
        Assert.Equal(KitchenOven.HourHandEnd + 360, (oven.clockTf!["h"].LocalAngle + 360) % 360, 0.5f);
    }

    [Fact]
    public void A_cream_of_three_layers_takes_three_times_as_long_and_keeps_the_finished_layers_when_let_go()
    {
        var recipe = Start(4);
        player.Bake();
        var cream = (CC_SnackScaleMulTar)player.WaitForTool(recipe, "pbCream");
        Assert.Equal(3, cream.tarCreamTfs.Count);
        var over = 0;
        // Replaces the player's frame step, so it has to step the world itself. It counts only
        // frames in which the cream is held, over its target and growing a layer, which leaves out
        // the pause between the two holds.
        player.StepFrame = world =>
        {
            world.Step();
            if (cream.touchOn && cream.IsOverTarget() && cream.tarScaleTween is { IsPlaying: true }) over++;
        };
        var place = player.MiddleOf(cream.tarColl2D!.Node);
        player.HoldAt(cream.Node, cream.toHitPoint!, place);
        player.Until(() => cream.nowTarIndex >= 1 && over > 0, "the first layer");
        player.Release();
        // The finished layer keeps its full size after the release.
        Assert.Equal(Vector2.One, cream.tarCreamTfs[0].LocalScale);
        player.Until(() => cream.CanTouch() && player.TryAim(cream.Node) is not null, "the cream back");
        player.HoldAt(cream.Node, cream.toHitPoint!, place);
        player.Until(() => cream.isFin, "all three layers");
        // Sixty frames make a second. If a layer took one second, three would need 2.9 to 3.2, or
        // 174 to 192 counted frames.
        Assert.InRange(over / 60f, 3 * cream.eachScaleDuration - 0.1f, 3 * cream.eachScaleDuration + 0.2f);
        Assert.All(cream.tarCreamTfs, layer => Assert.Equal(Vector2.One, layer.LocalScale));
    }
}
