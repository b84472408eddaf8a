/*
 * Plays the butter cake recipe from batter to sliced cake by pointer, and measures the order,
 * timing and resting places of what appears. The first class follows the whole recipe and its
 * carries, the second takes single decorating tools, and the third leaves the kitchen midway.
 * Tests advance the world through the player's helpers, and some wrap player.StepFrame to catch
 * moments that pass inside a helper. Such a wrapper must call the saved delegate, or the world
 * stands still, and is taken off again before the final Check.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The butter cake by pointer: its batter, its carries, its stand and its knife.</summary>
public class ButterCakeTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.butterCake;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    public static TheoryData<int> Variants => [.. Enumerable.Range(0, KitchenMenu.Variants)];

    /// <summary>
    /// The recipe controller appears some frames after the choice, so the wait must come before
    /// ButterCakeRecipe is read.
    /// </summary>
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
        // The helpers below run many frames in one call, so what may happen only once, or never,
        // is watched from inside each frame.
        player.StepFrame = world =>
        {
            // Read before the frame runs, so that only a change from hidden to shown counts; a
            // banner that stays up is not counted again.
            var before = player.Kitchen?.freeDecoBan.Node.Active ?? false;
            stepFrame(world);
            if (!before && player.Kitchen?.freeDecoBan.Node.Active == true) freeDecos++;
            // Once set, the flag stays set, so even a single frame of shrinking fails the test.
            standShrank |= stand.LocalScale.X < 0.99f;
            // Names are added when a tool is first seen active, which makes the list the order of
            // appearance, without repeats when a tool comes back to the tray.
            foreach (var tool in recipe.SnackPan.Node.Children.Where(tool => tool.Active && tool.Get<Ice_SnackTopple>() is not null && !shownSteps.Contains(tool.Name)))
                shownSteps.Add(tool.Name);
        };
        player.BakeButterCake();
        var cut = player.DecorateButterCake();
        player.Until(() => player.Kitchen!.freeDecoBan.freeDecoIndex >= 0, "the free decoration");
        // The cut is timed from the moment DecorateButterCake returns, and the free decoration is
        // due just under eight seconds later.
        Assert.InRange(player.World.Time - cut, 7.85, 8.05);
        player.Wait(3);

        Assert.Equal((1, false), (freeDecos, standShrank));
        Assert.Equal([ButterCakeCtrl.BatterTool, .. recipe.Steps], shownSteps);
        var food = recipe.butterCakes.Node;
        Assert.Same(plate, food.Parent);
        var slice = food.Children.Single(child => child.Name == "slice");
        // One variant uses the slice's child "whole" in place of the slice's own renderer, so
        // exactly one of the two shows for any variant.
        Assert.Equal(variant != Cake_Knife.SliceAsDrawn, slice.Require<SpriteRenderer>().Enabled);
        Assert.Equal(variant == Cake_Knife.SliceAsDrawn, slice["whole"].Active);
        Assert.False(MyUtil.FindInChild(food, "moxing")!.Active);
        Assert.True(stand.X > SceneProperty.Instance(player.World).HalfScreenWidth_World, "the rest of the cake is carried away");
        Assert.True(food.Find(makeFood.MakeFoodCtrl.FreePutName) is not null);
        player.StepFrame = stepFrame;
        player.Check();
    }

    /// <summary>
    /// Each number picks the sprite in bag.sprs for one layer, from the bottom up, so the array's
    /// length is also the number of layers in the tin.
    /// </summary>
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
            // The bag has to be back on the tray before each hold, both for a new layer and after
            // letting go in the middle of one.
            player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
            Assert.Same(bag.sprs[batters[layer]], bag.batterSR!.Sprite);
            player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(tin));
            player.Wait(0.5f);
            player.Release();
            // Let go mid-layer, the layer waits half risen in the same batter.
            var height = tin.Children[layer].LocalY;
            player.Wait(0.3f);
            // Neither the height nor the layer index may move while the bag is not held; the
            // second hold then finishes this same layer.
            Assert.Equal((height, layer), (tin.Children[layer].LocalY, bag.next));
            Assert.Same(bag.sprs[batters[layer]], bag.batterSR!.Sprite);
            player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
            player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(tin));
            player.Until(() => bag.endMove || bag.isFin, $"layer {layer + 1}");
            lastDone = player.World.Time;
            // Layers are spread evenly over one unit above LowestLayer: with four they end at 0,
            // 1/3, 2/3 and 1 above it. The cast keeps the division from being done in whole
            // numbers.
            Assert.Equal((float)layer / (batters.Length - 1) + CreamAll.LowestLayer, tin.Children[layer].LocalY, 0.001f);
            // After a layer the index advances and endMove clears; the last layer has no
            // successor, so isFin ends the wait instead.
            player.Until(() => bag.isFin || (bag.next == layer + 1 && !bag.endMove), "the bag back");
        }
        Assert.Same(bag.sprs[batters[^1]], bag.batterSR!.Sprite);
        player.Until(() => recipe.oven.Node.Active, "the oven");
        // lastDone holds the final layer's time, as each round overwrites it, and the oven follows
        // a second and a half later.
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
        // The condition does the work itself: each check pipes once if the batter is unfinished,
        // then reports whether that was the last time.
        player.Until(() => { if (bag.isFin) return true; player.UseBagOnce(recipe, bag); return bag.isFin; }, "the batter");
        // CanTouch alone is not enough to carry the cake: it also needs a drag handler and a spot
        // where the pointer can take hold of it.
        player.Until(() => cake.CanTouch() && cake.onDrag is not null && player.TryAim(cake.Node) is not null, "the oven to land");
        var corner = cake.Node.Position;
        player.Hold(cake.Node, corner.XY + new Vector2(-1, 3));
        player.Release();
        // The cake refuses a new touch while it glides home, so a second grab cannot start from a
        // place in between.
        Assert.False(cake.CanTouch());
        player.Wait(0.55f);
        Assert.True(Vector2.Distance(corner.XY, cake.Node.XY) < 0.01f);
        player.CarryCakeTo(recipe.oven.Node);
        player.Until(() => recipe.oven.clockTf!.IsShown, "the bake");
        Assert.False(cake.CanTouch());
        // The door still answers taps during the bake, so its state is compared with what it was
        // just before, whichever that is.
        var opened = recipe.oven.isOpened;
        player.Tap(recipe.oven.Node);
        Assert.Equal(!opened, recipe.oven.isOpened);
        player.Until(() => recipe.cakePanColl2D.Node.IsShown && cake.CanTouch(), "the pan");
        // Whatever the tap left behind, the door must be open once the cake can be taken out.
        Assert.True(recipe.oven.isOpened);
        Assert.True(cake.Step2_1!.Node.Active);
        player.Check();
    }

    [Fact]
    public void Let_go_short_of_the_oven_the_pan_the_board_or_the_stand_the_cake_glides_back_and_is_not_taken_in_between()
    {
        var recipe = Start(2);
        var cake = recipe.butterCakes;
        var bag = (CreamAll)player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
        while (!bag.isFin) player.UseBagOnce(recipe, bag);
        player.Until(() => recipe.oven.Node.Active, "the oven");
        Assert.False(cake.CanTouch());
        var board = MyUtil.FindInChild(recipe.Node, ButterCake.BoardName)!;
        var stand = MyUtil.FindInChild(recipe.Node, ButterCake.StandName)!;
        // The order is the recipe's own: each completed carry leads to the next place. A failed
        // carry comes first each time, to show that it does not use up the real one.
        foreach (var place in new[] { recipe.oven.Node, recipe.cakePanColl2D.Node, board })
        {
            LetGoShortOf(place);
            player.CarryCakeTo(place);
            Assert.False(cake.CanTouch());
        }
        // The stand comes only after three decorating steps, so these are used up before the last
        // carry is tried; index 3 then marks the first topping.
        foreach (var step in recipe.Steps.Take(3))
        {
            var tool = player.WaitForTool(recipe, step);
            player.UseTool(tool, recipe);
            player.Until(() => !tool.Node.IsShown, $"{step} to go");
        }
        LetGoShortOf(stand);
        player.CarryCakeTo(stand);
        player.Until(() => recipe.nowSnackIndex == 3, "the first topping");
        Assert.Same(stand, cake.Node.Parent);
        Assert.False(cake.CanTouch());
        player.Check();
    }

    /// <summary>Waits until the cake may be carried to a place, lifts it well clear of everything, and lets it go.</summary>
    private void LetGoShortOf(Node place)
    {
        var cake = player.ButterCakeRecipe.butterCakes;
        // Waiting for the place to be shown as well matters, because the cake can be touchable
        // before its target has arrived.
        player.Until(() => cake.CanTouch() && cake.onDrag is not null && place.IsShown && player.TryAim(cake.Node) is not null,
            $"the cake to be ready for {place.Name}");
        var from = cake.Node.XY;
        player.Hold(cake.Node, from + new Vector2(0, 2.5f));
        player.Release();
        Assert.False(cake.CanTouch());
        // The margin of 0.05 seconds covers the last frames of the glide; after it the cake must
        // be both home and free to take again.
        player.Wait(ButterCake.MoveSeconds + 0.05f);
        Assert.True(Vector2.Distance(from, cake.Node.XY) < 0.01f, $"the cake back from short of {place.Name}");
        Assert.True(cake.CanTouch());
    }
}

/// <summary>The butter cake's decorating tools by pointer, one at a time.</summary>
public class ButterCakeToolTests
{
    private const makeFood.FoodEnum Food = makeFood.FoodEnum.butterCake;

    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    /// <summary>Makes a variant up to a step, whose tool then waits on the tray.</summary>
    private T Reach<T>(int variant, string step) where T : Ice_SnackTopple
    {
        player.EnterKitchen(Food);
        player.Choose(Food, variant);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        player.BakeButterCake();
        player.DecorateButterCake(step);
        return (T)player.WaitForTool(player.ButterCakeRecipe, step);
    }

    /// <summary>Moves the held tool until its point is at a world point, so many frames a unit.</summary>
    private void PointAt(Ice_SnackTopple tool, Vector2 place, float secondsPerUnit)
    {
        // The tool hangs at an offset from the finger, so the finger goes to its present point
        // plus the distance the tool's hit point still lacks.
        var finger = tool.touchPos_W.XY + place - tool.toHitPoint!.XY;
        // The time grows with distance, so speed stays constant: 100f / 60 seconds a unit is 100
        // frames a unit, or 0.01 units a frame. Short moves still take at least one frame.
        player.Move(player.ToScreen(finger), MathF.Max(1f / 60, Vector2.Distance(place, tool.toHitPoint.XY) * secondsPerUnit));
    }

    [Fact]
    public void Slow_rubbing_never_starts_the_smear_brisk_rubbing_does_and_slowing_down_or_leaving_the_cake_pauses_it()
    {
        var spatula = Reach<Cake_Smear>(1, "ButterStep3_2");
        var middle = player.MiddleOf(spatula.tarColl2D!.Node);
        var rough = spatula.tarColl2D.Node.Children[0].Require<SpriteRenderer>();
        // A point 0.3 to the right of the cake's collider, where the spatula can be readied
        // without touching the cake.
        var edge = spatula.tarColl2D.Bounds.Max.X + 0.3f;
        player.Press(player.Aim(spatula.Node));
        // Once it has tilted in the hand, the spatula is brought up beside the cake.
        player.Wait(0.3f);
        PointAt(spatula, new(edge, middle.Y), 0.05f);
        // The second call measures the offset afresh and takes out what the first left over.
        PointAt(spatula, new(edge, middle.Y), 0.05f);
        // At a hundredth of a unit a frame, well under the start of 0.02, across half the cake.
        PointAt(spatula, middle, 100f / 60);
        Assert.False(spatula.tarScaleTween!.IsPlaying);
        Assert.Equal(1, rough.Color.A, 0.001f);

        // Two frames a unit is about half a unit a frame, above both the 0.02 that starts the
        // smear and the 0.3 that keeps it going.
        PointAt(spatula, middle + new Vector2(0.8f, 0), 2f / 60);
        PointAt(spatula, middle, 2f / 60);
        Assert.True(spatula.tarScaleTween.IsPlaying);
        var smeared = rough.Color.A;
        Assert.True(smeared < 1);
        // A tenth of a unit a frame is under the 0.3 that keeps it going.
        PointAt(spatula, middle + new Vector2(0.5f, 0), 5f / 60 * 2);
        Assert.False(spatula.tarScaleTween.IsPlaying);
        // The rough layer's alpha serves as the measure of progress: it falls while smearing runs
        // and must hold still through the pause.
        var paused = rough.Color.A;
        player.Wait(0.2f);
        Assert.Equal(paused, rough.Color.A);
        // Brisk but off the cake, it waits too.
        PointAt(spatula, new(edge + 1, middle.Y), 1f / 60 / 0.6f);
        PointAt(spatula, new(edge + 2, middle.Y), 1f / 60 / 0.6f);
        Assert.False(spatula.tarScaleTween.IsPlaying);
        PointAt(spatula, middle, 0.05f);
        player.Smear(spatula);
        Assert.True(spatula.isFin);
        player.Until(() => !spatula.Node.IsShown, "the spatula to go");
        Assert.False(MyUtil.FindInChild(player.Food, Cake_Smear.PipedName)!.Active);
        player.Check();
    }

    [Fact]
    public void A_part_by_part_cream_let_go_mid_part_keeps_the_parts_done_and_goes_on_with_the_same_part()
    {
        var border = Reach<Cake_AllSnackScale>(2, "Step3_3_1");
        var place = player.MiddleOf(border.tarColl2D!.Node);
        player.HoldAt(border.Node, border.toHitPoint!, place);
        // Index 1 means that the first part is finished and the second is growing; half a second
        // more leaves that one partly grown.
        player.Until(() => border.nowTarIndex == 1, "the first rosette");
        player.Wait(0.5f);
        player.Release();
        var half = border.tarCreamTfs[1].LocalScale.Y;
        Assert.InRange(half, 0.2f, 0.8f);
        Assert.Equal(Vector2.One, border.tarCreamTfs[0].LocalScale);
        player.Wait(0.6f);
        // The exact height is compared, so neither shrinking back nor growing on without the hand
        // would pass.
        Assert.Equal((1, half), (border.nowTarIndex, border.tarCreamTfs[1].LocalScale.Y));
        player.WaitForTool(player.ButterCakeRecipe, border.Node.Name);
        player.HoldAt(border.Node, border.toHitPoint!, place);
        player.Until(() => border.isFin, "every rosette");
        Assert.All(border.tarCreamTfs, part => Assert.Equal(Vector2.One, part.LocalScale));
        player.Check();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(5, false)]
    public void The_glaze_sends_the_first_variant_to_its_stand_and_brings_the_others_next_tool_a_second_after_its_star(
        int variant, bool toStand)
    {
        var cup = Reach<Cake_ChocoCup>(variant, "ButterStep3_3");
        var recipe = player.ButterCakeRecipe;
        var stand = MyUtil.FindInChild(recipe.Node, ButterCake.StandName)!;
        // The glaze is the third step, so index 3 names the tool after it.
        var nextName = recipe.Steps[3];
        var next = MyUtil.FindInChild(recipe.SnackPan.Node, nextName)!;
        double? star = null, nextShown = null, standShown = null;
        var stepFrame = player.StepFrame;
        player.StepFrame = world =>
        {
            stepFrame(world);
            // The star's moment is taken as the first frame in which the cup is finished and no
            // longer active; both delays are counted from there.
            if (star is null && cup.isFin && !cup.Node.Active) star = world.Time;
            if (nextShown is null && next.Active) nextShown = world.Time;
            if (standShown is null && stand.Active) standShown = world.Time;
        };
        player.UseTool(cup, recipe);
        // Two and a half seconds outlast both expected delays, so a null afterwards means that the
        // other path was not taken.
        player.Wait(2.5f);
        player.StepFrame = stepFrame;
        Assert.Same(cup.sprs1[variant], cup.tarColl2D!.Node.Require<SpriteRenderer>().Sprite);
        if (toStand)
        {
            Assert.Null(nextShown);
            Assert.InRange(standShown!.Value - star!.Value, 0.45, 0.55);
        }
        else
        {
            Assert.Null(standShown);
            Assert.InRange(nextShown!.Value - star!.Value, 0.95, 1.05);
        }
        player.Check();
    }

    [Fact]
    public void A_topping_shows_just_over_half_a_second_after_it_lands_and_the_next_comes_a_second_after()
    {
        var topping = Reach<Bake_SnackPut>(0, "setp6_1_1");
        var recipe = player.ButterCakeRecipe;
        var look = topping.tarColl2D!.Node.Children[0];
        var next = MyUtil.FindInChild(recipe.SnackPan.Node, "setp6_1_2")!;
        double? touched = null, shown = null, nextShown = null;
        var stepFrame = player.StepFrame;
        player.StepFrame = world =>
        {
            stepFrame(world);
            // Catches the first frame in which the topping has left the hand over its target, with
            // the target already active. Landing is that time plus FlySeconds.
            if (touched is null && !topping.touchOn && look.Parent!.Active && topping.IsOverTarget()) touched = world.Time;
            if (shown is null && look.Active) shown = world.Time;
            if (nextShown is null && next.Active) nextShown = world.Time;
        };
        player.HoldAt(topping.Node, topping.toHitPoint!, player.MiddleOf(topping.tarColl2D.Node));
        player.Wait(2);
        player.StepFrame = stepFrame;
        var landed = touched!.Value + Ice_SnackPut.FlySeconds;
        Assert.InRange(shown!.Value - landed, 0.5, 0.6);
        Assert.InRange(nextShown!.Value - landed, 0.95, 1.05);
        Assert.False(topping.Node.Active);
        // A used topping ends up hidden under the recipe, no longer among the tray's children.
        Assert.Same(recipe.Node, topping.Node.Parent);
        player.Check();
    }

    [Fact]
    public void The_knifes_first_frame_already_shows_the_finished_cake_of_the_variant()
    {
        player.EnterKitchen(Food);
        player.Choose(Food, 4);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var recipe = player.ButterCakeRecipe;
        var knife = MyUtil.FindInChild(recipe.SnackPan.Node, ButterCakeCtrl.Knife)!;
        var finished = MyUtil.FindInChild(player.Food, Cake_Knife.FinishedName)!;
        var model = MyUtil.FindInChild(player.Food, Cake_Knife.ModelName)!;
        // Null until the knife has started, so the final Assert.True also fails if that frame was
        // never seen.
        bool? firstFrame = null;
        var stepFrame = player.StepFrame;
        player.StepFrame = world =>
        {
            stepFrame(world);
            // The check runs right after the frame in which the knife starts and is not repeated,
            // so a cake put right one frame later still fails. Of the finished cakes, only index
            // 4, the chosen variant, may show.
            if (firstFrame is null && knife.Get<Cake_Knife>()!.HasStarted)
                firstFrame = !model.Active && finished.Children.Index().All(cake => cake.Item.Active == (cake.Index == 4));
        };
        player.BakeButterCake();
        player.DecorateButterCake(ButterCakeCtrl.Knife);
        player.StepFrame = stepFrame;
        Assert.True(firstFrame);
        player.Check();
    }
}

/// <summary>Leaving the kitchen in the middle of a butter cake: nothing of it goes on, and its guest still waits.</summary>
public class ButterCakeLeavingTests
{
    /// <summary>
    /// Three points at which something is still pending: the oven's clock, a cream with parts left,
    /// and the cutting sequence.
    /// </summary>
    public enum Moment { Baking, PartByPart, Cutting }

    [Theory]
    [InlineData(Moment.Baking)]
    [InlineData(Moment.PartByPart)]
    [InlineData(Moment.Cutting)]
    public void Leaving_ends_the_cake_logs_nothing_and_the_guest_still_waits(Moment moment)
    {
        // Level 6 and every food but the enum's first value are set in the record before play
        // begins.
        var player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false), record =>
            (record.level, record.unlockFoodEnum) = (6, [.. Enum.GetValues<makeFood.FoodEnum>().Skip(1)]));
        var guest = player.AwaitGuest();
        // Taking the order comes first, since the guest names its food during it; the butter cake
        // is written over that choice afterwards.
        player.TakeOrder(guest);
        (guest.foodType, guest.foodIndex) = (makeFood.FoodEnum.butterCake, 0);
        player.TapBubble(guest);
        player.Arrive(SceneNameType.MakeFood);
        player.Choose(makeFood.FoodEnum.butterCake, 0);
        player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
        var recipe = player.ButterCakeRecipe;
        var kitchen = player.Kitchen!;
        switch (moment)
        {
            case Moment.Baking:
                var bag = (CreamAll)player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
                while (!bag.isFin) player.UseBagOnce(recipe, bag);
                player.CarryCakeTo(recipe.oven.Node);
                player.Until(() => recipe.oven.clockTf!.IsShown, "the bake");
                break;
            case Moment.PartByPart:
                player.BakeButterCake();
                var cream = (PartByPartTool)player.WaitForTool(recipe, "ButterSteo3");
                player.HoldAt(cream.Node, cream.toHitPoint!, player.MiddleOf(cream.tarColl2D!.Node));
                player.Until(() => cream.nowTarIndex >= 1, "the first dollop");
                // Letting go after the first dollop leaves the tool between parts, neither held
                // nor finished.
                player.Release();
                break;
            case Moment.Cutting:
                player.BakeButterCake();
                player.DecorateButterCake();
                // Two seconds falls inside the nearly eight that pass between the cut and the free
                // decoration.
                player.Wait(2);
                break;
        }
        player.GoBack(SceneNameType.Floor1);
        // Ten seconds is longer than the rest of the cutting sequence, so a leftover timer or
        // tween would have had its chance to fire.
        player.Wait(10);
        Assert.True(kitchen.IsDestroyed);
        Assert.Empty(player.World.Live<StepRecipeCtrl>());
        // The guest is back at asking for its food, as it was before the kitchen, so the order can
        // be made again.
        Assert.Equal(Guest.StatesEnum.hintMakeFood, guest.statesType);
        Assert.False(guest.IsDestroyed);
        player.Check();
    }
}
