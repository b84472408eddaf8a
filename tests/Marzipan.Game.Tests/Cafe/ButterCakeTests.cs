using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The butter cake by pointer: its batter, its carries, its stand and its knife.</summary>
public class ButterCakeTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.butterCake;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    public static TheoryData<int> Variants => [.. Enumerable.Range(0, KitchenMenu.Variants)];

    private ButterCakeCtrl Start(int variant)
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        return player.ButterCakeRecipe;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_variant_reaches_its_stand_once_and_the_knife_plates_a_slice_and_opens_free_decoration_once(int variant)
    {
        var recipe = Start(variant);
        var stand = MyUtil.FindInChild(recipe.Node, ButterCake.StandName)!;
        var plate = MyUtil.FindInChild(recipe.Node, Cake_Knife.PlateName)!;
        var (freeDecos, standShrank, shownSteps) = (0, false, new List<string>());
        var stepFrame = player.StepFrame;
        player.StepFrame = world =>
        {
            var before = player.Kitchen?.freeDecoBan.Node.Active ?? false;
            stepFrame(world);
            if (!before && player.Kitchen?.freeDecoBan.Node.Active == true) freeDecos++;
            standShrank |= stand.LocalScale.X < 0.99f;
            foreach (var tool in recipe.SnackPan.Node.Children.Where(tool => tool.Active && tool.Get<Ice_SnackTopple>() is not null && !shownSteps.Contains(tool.Name)))
                shownSteps.Add(tool.Name);
        };
        player.BakeButterCake();
        var cut = player.DecorateButterCake();
        player.Until(() => player.Kitchen!.freeDecoBan.freeDecoIndex >= 0, "the free decoration");
        Assert.InRange(player.World.Time - cut, 7.85, 8.05);
        player.Wait(3);

        Assert.Equal((1, false), (freeDecos, standShrank));
        Assert.Equal([ButterCakeCtrl.BatterTool, .. recipe.Steps], shownSteps);
        var food = recipe.butterCakes.Node;
        Assert.Same(plate, food.Parent);
        var slice = food.Children.Single(child => child.Name == "slice");
        Assert.Equal(variant != Cake_Knife.SliceAsDrawn, slice.Require<SpriteRenderer>().Enabled);
        Assert.Equal(variant == Cake_Knife.SliceAsDrawn, slice["whole"].Active);
        Assert.False(MyUtil.FindInChild(food, "moxing")!.Active);
        Assert.True(stand.X > SceneProperty.Instance(player.World).HalfScreenWidth_World, "the rest of the cake is carried away");
        Assert.True(food.Find(makeFood.MakeFoodCtrl.FreePutName) is not null);
        player.StepFrame = stepFrame;
        player.Check();
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 0, 1 })]
    [InlineData(4, new[] { 8, 9, 10, 9, 8, 11 })]
    public void The_bag_pipes_each_layer_in_its_batter_keeps_it_when_let_go_mid_layer_and_the_oven_comes_after_the_last(
        int variant, int[] batters)
    {
        var recipe = Start(variant);
        var bag = (CreamAll)player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
        var tin = bag.tarColl2D!.Node;
        Assert.Equal(batters.Length, tin.Children.Count);
        double? lastDone = null;
        for (var layer = 0; layer < batters.Length; layer++)
        {
            player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
            Assert.Same(bag.sprs[batters[layer]], bag.batterSR!.Sprite);
            player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(tin));
            player.Wait(0.5f);
            player.Release();
            // Let go mid-layer, the layer waits half risen in the same batter.
            var height = tin.Children[layer].LocalY;
            player.Wait(0.3f);
            Assert.Equal((height, layer), (tin.Children[layer].LocalY, bag.next));
            Assert.Same(bag.sprs[batters[layer]], bag.batterSR!.Sprite);
            player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
            player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(tin));
            player.Until(() => bag.endMove || bag.isFin, $"layer {layer + 1}");
            lastDone = player.World.Time;
            Assert.Equal((float)layer / (batters.Length - 1) + CreamAll.LowestLayer, tin.Children[layer].LocalY, 0.001f);
            player.Until(() => bag.isFin || (bag.next == layer + 1 && !bag.endMove), "the bag back");
        }
        Assert.Same(bag.sprs[batters[^1]], bag.batterSR!.Sprite);
        player.Until(() => recipe.oven.Node.Active, "the oven");
        Assert.InRange(player.World.Time - lastDone!.Value, 1.45, 1.55);
        Assert.True(recipe.SnackPan.Node.X > SceneProperty.Instance(player.World).HalfScreenWidth_World, "the tray stays away");
        Assert.False(bag.Node.Active);
    }

    [Fact]
    public void The_cake_glides_back_when_let_go_short_and_cannot_be_taken_while_it_bakes_nor_on_its_stand()
    {
        var recipe = Start(2);
        var cake = recipe.butterCakes;
        var bag = (CreamAll)player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
        Assert.False(cake.CanTouch());
        player.Until(() => { if (bag.isFin) return true; player.UseBagOnce(recipe, bag); return bag.isFin; }, "the batter");
        player.Until(() => cake.CanTouch() && cake.onDrag is not null && player.TryAim(cake.Node) is not null, "the oven to land");
        var corner = cake.Node.Position;
        player.Hold(cake.Node, corner.XY + new Vector2(-1, 3));
        player.Release();
        Assert.False(cake.CanTouch());
        player.Wait(0.55f);
        Assert.True(Vector2.Distance(corner.XY, cake.Node.XY) < 0.01f);
        player.CarryCakeTo(recipe.oven.Node);
        player.Until(() => recipe.oven.clockTf!.IsShown, "the bake");
        Assert.False(cake.CanTouch());
        var opened = recipe.oven.isOpened;
        player.Tap(recipe.oven.Node);
        Assert.Equal(!opened, recipe.oven.isOpened);
        player.Until(() => recipe.cakePanColl2D.Node.IsShown && cake.CanTouch(), "the pan");
        Assert.True(recipe.oven.isOpened);
        Assert.True(cake.Step2_1!.Node.Active);
        player.Check();
    }
}
