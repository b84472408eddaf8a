/*
 * Plays the fruit pie from crust to decorated plate by pointer, and checks which touches count at
 * each stage. Start opens a variant on the shared player, while the leaving test makes a separate
 * player with a waiting guest. The crust is built by taps that count only while Step1_bool is set,
 * then come the filling, the oven, the cake stand and the plate. A step out of this order finds
 * its tool not yet there or the pie locked.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The fruit pie's crust, filling, oven, cake stand and plate by pointer.</summary>
public class FruitPieTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.fruitPie;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    private FruitPieCtrl Start(int variant)
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        return (FruitPieCtrl)player.Recipe;
    }

    [Fact]
    public void Taps_while_the_crust_rises_fades_or_is_done_change_nothing_and_the_filling_grows_only_under_its_point()
    {
        var recipe = Start(0);
        var pie = recipe.pie;
        var layers = pie.Step1_1;
        player.Until(() => player.TryAim(pie.Node) is not null, "the pie");
        // This tap comes while the crust still rises and must be ignored: the index stays at its
        // starting 1. The first tap that counts takes it to 2.
        player.Tap(pie.Node);
        Assert.Equal(1, pie.Step1_index);
        player.Until(() => pie.Step1_bool, "the first layer to be in");
        player.Tap(pie.Node);
        Assert.Equal(2, pie.Step1_index);
        // The fade started by the previous tap is still running, so this one is dropped and layer
        // 2 stays off.
        player.Tap(pie.Node);
        Assert.Equal(2, pie.Step1_index);
        Assert.False(layers[2].Active);
        // Two more taps that count take the index from 2 to 4, each waiting for the fade before
        // it.
        for (var layer = 2; layer <= 3; layer++)
        {
            player.Until(() => pie.Step1_bool, "the fade to end");
            player.Tap(pie.Node);
        }
        player.Until(() => pie.Step1_bool, "the last fade");
        Assert.True(layers[4].Active);
        // With the last layer in, a further tap must not push the index past 4, and the pie no
        // longer takes touches.
        player.Tap(pie.Node);
        Assert.Equal(4, pie.Step1_index);
        Assert.False(pie.CanTouch());

        var jar = (PieChoco)player.WaitForTool(recipe, FruitPieCtrl.FillingTool);
        var filling = jar.tarColl2D!.Node.Children[0];
        var bounds = jar.tarColl2D.Bounds;
        // The hit point is held one unit right of the target at the same height, so nothing may
        // pour. The filling's vertical scale shows the amount.
        player.HoldAt(jar.Node, jar.toHitPoint!, new Vector2(bounds.Max.X + 1, bounds.Center.Y));
        player.Wait(0.5f);
        Assert.Equal(0, filling.LocalScale.Y);
        player.Steer(jar.toHitPoint!, bounds.Center);
        player.Wait(0.5f);
        // A range, not a fixed value, proves gradual growth: after half a second over the target
        // the filling has begun but is not full.
        Assert.InRange(filling.LocalScale.Y, 0.1f, 0.8f);
        player.Until(() => jar.isFin, "the filling");
        player.Until(() => recipe.oven.Node.IsShown, "the oven");
        player.Check();
    }

    [Fact]
    public void The_baked_pie_leaves_its_tin_while_held_goes_back_into_it_off_the_plate_and_on_the_plate_grows_and_stays()
    {
        var recipe = Start(2);
        var pie = recipe.pie;
        var finished = pie.Node[Pie.FinishedName];
        // Three taps that count take the crust from 1 to 4. Without the wait for Step1_bool a tap
        // would be swallowed by the fade and the filling would never come.
        for (var layer = 1; layer <= 3; layer++)
        {
            player.Until(() => pie.Step1_bool && player.TryAim(pie.Node) is not null, "a layer");
            player.Tap(pie.Node);
        }
        player.UseTool(player.WaitForTool(recipe, FruitPieCtrl.FillingTool), recipe);
        var oven = recipe.oven;
        player.CarryPieTo(oven.Node);
        player.Until(() => oven.clockTf!.IsShown, "the bake");
        // The state is read first and compared with its opposite, so the check holds whether the
        // oven bakes open or closed. The second tap flips it again.
        var closed = oven.isOpened;
        player.Tap(oven.Node);
        Assert.Equal(!closed, oven.isOpened);
        player.Tap(oven.Node);
        player.Until(() => recipe.cakePanColl2D.Node.IsShown && pie.CanTouch(), "the cake stand");
        Assert.Equal(1, pie.Node[Pie.BakedName].Require<SpriteRenderer>().Color.A, 0.01f);
        player.Wait(0.6f);
        player.CarryPieTo(recipe.cakePanColl2D.Node);
        player.Until(() => pie.onDrag == pie.PieParent, "the oven to leave");
        var onStand = pie.Node.XY;
        var plate = MyUtil.FindInChild(recipe.Node, Pie.PlateName)!;
        player.Hold(pie.Node, onStand + new Vector2(0, 2));
        // Lifting swaps the looks: the finished pie shows, its oven tin hides and a tin stays on
        // the stand. Let go off the plate, the swap must be undone.
        Assert.True(finished.Active);
        Assert.False(pie.Node[Pie.OvenTinName].Active);
        Assert.True(MyUtil.FindInChild(recipe.cakePanColl2D.Node, Pie.TinName)!.Active);
        player.Release();
        player.Wait(0.6f);
        Assert.False(finished.Active);
        Assert.True(pie.Node[Pie.OvenTinName].Active);

        player.CarryPieTo(plate);
        Assert.True(finished.Active);
        player.Until(() => pie.Node.LocalScale.X >= 0.999f, "the pie to grow on its plate");
        // The clock is read once the pie has reached full size, so the range below measures the
        // pause of about two seconds before the first decoration, without the growing.
        var grown = player.World.Time;
        Assert.False(pie.CanTouch());
        var first = MyUtil.FindInChild(recipe.SnackPan.Node, recipe.Steps[0])!;
        player.Until(() => first.IsShown, "the first decoration");
        Assert.InRange(player.World.Time - grown, 1.95, 2.1);
        player.UseTools();
        player.Check();
    }

    [Fact]
    public void Leaving_while_the_pie_bakes_logs_nothing_and_the_guest_still_waits()
    {
        var cafe = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false), record =>
            (record.level, record.unlockFoodEnum) = (5, [makeFood.FoodEnum.iceCream, Food]));
        var guest = cafe.AwaitGuest();
        cafe.TakeOrder(guest);
        (guest.foodType, guest.foodIndex) = (Food, 3);
        cafe.TapBubble(guest);
        cafe.Arrive(SceneNameType.MakeFood);
        cafe.Choose(Food, 3);
        cafe.Until(() => cafe.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var recipe = (FruitPieCtrl)cafe.Recipe;
        for (var layer = 1; layer <= 3; layer++)
        {
            cafe.Until(() => recipe.pie.Step1_bool && cafe.TryAim(recipe.pie.Node) is not null, "a layer");
            cafe.Tap(recipe.pie.Node);
        }
        cafe.UseTool(cafe.WaitForTool(recipe, FruitPieCtrl.FillingTool), recipe);
        cafe.CarryPieTo(recipe.oven.Node);
        cafe.Until(() => recipe.oven.clockTf!.IsShown, "the bake");
        cafe.GoBack(SceneNameType.Floor1);
        // Six seconds on the floor give a bake left running time to end and touch a kitchen that
        // is gone, which the check would then report.
        cafe.Wait(6);
        Assert.Equal(Guest.StatesEnum.hintMakeFood, guest.statesType);
        cafe.Check();
    }
}
