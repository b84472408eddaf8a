/*
 * Plays the kitchen through a simulated player and checks where foods, dishes and vessels end up.
 * A test drags or taps something, then finds the result through MadeFrom, which searches the scene
 * for the one food that lists a given object among its elements. Slice, TakeFrom and Pour wrap the
 * longer gestures and leave the finger lifted. Wholes stay referenced by what was made of them, so
 * the tests hold on to the whole objects and ask whether they are hidden, at home or still in use.
 * CheckCounts closes most journeys, after the moves are done.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Cutting, cooking and pouring in the kitchen.</summary>
public class KitchenJourneyTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each data row, so this player is
    /// never handed from one to the next.
    /// </summary>
    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    private FoodCompose Book => FoodCompose.Instance(player.World);

    [Fact]
    public void Every_recipe_made_by_dragging_gives_its_dish_and_binning_it_sends_the_ingredients_home()
    {
        // Only records with cid1 above zero are recipes. Both cids are looked up as record ids in
        // the same book by Ingredient.
        var recipes = Book.ALLFOODINFO.Where(record => record.cid1 > 0).ToList();
        // Sorting both sides makes the order irrelevant, while a missing, extra or doubled dish
        // still fails.
        Assert.Equal(Foods.Dishes.Order(), recipes.Select(recipe => recipe.name!).Order());
        foreach (var recipe in recipes)
        {
            var (first, second) = (Ingredient(recipe.cid1), Ingredient(recipe.cid2));
            // Arguments run from left to right: the first food is set down three units to the
            // side, the second on the open floor, and only then is the first dragged onto the
            // second.
            player.BringOnto(player.Bring(first, player.OpenFloor + new Vector2(3, 0)), player.Bring(second, player.OpenFloor));

            var dish = MadeFrom(first);
            Assert.Equal(recipe.name, dish.FoodTitle.foodName);
            Assert.Same(player.Ground, dish.parentVessel);
            player.CheckCounts();
            player.Bin(dish);
            Assert.False(dish.Node.Active);
            // Reads as "if it can be rebuilt, it is back under its start parent"; a food whose
            // canRebuild is false passes unchecked.
            Assert.All([first, second], food => Assert.True(!food.canRebuild || food.Node.Parent == food.startParent));
            player.CheckCounts();
        }
    }

    [Fact]
    public void A_sandwich_is_chewed_then_beamed_at_and_its_ingredients_are_back_home()
    {
        var (child, recipe) = (player.Child("nico"), Book.ALLFOODINFO.Single(record => record.name == "sandwich"));
        var (first, second) = (Ingredient(recipe.cid1), Ingredient(recipe.cid2));
        player.BringOnto(first, player.Bring(second, player.OpenFloor));
        player.Bring(MadeFrom(first), child.Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        // The wait follows each check, so the faces are read about 0, 1.5 and 3 seconds after the
        // drop, and the ingredients after 4.5. A change to the timing of chewing has to keep to
        // these moments.
        foreach (var face in (CharacterFace[])[CharacterFace.chi, CharacterFace.kaixin, CharacterFace.moren])
        {
            Assert.Equal(face, child.GetNowFace());
            player.Wait(1.5f);
        }
        Assert.All([first, second], food => Assert.True(food.Node.Active && food.Node.Parent == food.startParent));
        player.CheckCounts();
    }

    [Fact]
    public void Every_cuttable_food_is_sliced_by_a_tap_and_comes_home_when_its_slice_is_binned()
    {
        foreach (var name in Foods.Cuttable)
        {
            var whole = player.Bring(player.Thing(name), player.OpenFloor);
            var slice = Slice(whole);
            Assert.Equal($"{name}-slice", slice.Node.Name);
            Assert.False(whole.Node.Active);
            player.Bin(slice);
            // The whole was only hidden by the cut, so the same object must be active again. The
            // name is the failure message, as the loop would not tell which food failed.
            Assert.True(whole.Node.Active && !slice.Node.Active && whole.Node.Parent == whole.startParent, name);
            player.CheckCounts();
        }
    }

    [Fact]
    public void A_pan_let_go_anywhere_over_the_stove_top_is_put_on_the_nearer_burner()
    {
        var (pan, stove) = (player.Thing("frying-pan"), player.Scene["stove"]);
        var burners = stove.Numbered("burner").Select(burner => burner.Require<Vessel>()).ToList();
        // The picture's bounds are in the stove's own space; its matrix takes them to the space in
        // which the pan is dropped.
        var top = stove.PictureBounds().Transformed(stove.Matrix);
        List<string> faults = [];
        // Starts 0.1 inside the left edge and moves by 0.2: a top from 0 to 1 is tried at 0.1,
        // 0.3, 0.5, 0.7 and 0.9.
        for (var x = top.Min.X + 0.1f; x < top.Max.X; x += 0.2f)
        {
            var nearer = burners.MinBy(burner => MathF.Abs(burner.Middle.X - x))!;
            player.Bring(pan, new Vector2(x, nearer.Middle.Y + 0.1f));
            // Faults are gathered rather than asserted at once, so that one failure shows the
            // whole stretch of the stove that goes wrong.
            if (pan.parentVessel != nearer) faults.Add($"let go {x - stove.X:+0.0;-0.0} from the middle: {Where(pan)}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        player.CheckCounts();
    }

    [Fact]
    public void A_pan_set_down_beside_the_cocoa_pot_takes_its_burner_and_the_pot_moves_to_the_free_one_or_the_floor()
    {
        var (pan, pot, croissant) = (player.Thing("frying-pan"), player.Thing("cocoa-pot"), player.Thing("croissant"));
        var burner = pot.parentVessel!;
        // Single demands exactly one burner besides the pot's, so the test needs a pot that starts
        // on one of two burners.
        var other = player.Scene["stove"].Numbered("burner").Select(part => part.Require<Vessel>()).Single(b => b != burner);
        player.Bring(pan, new Vector2(pot.Node.X + 0.5f, burner.Middle.Y + 0.1f));
        Assert.Equal([pan], burner.Contents);
        Assert.Equal([pot], other.Contents);

        // Set back where it was, the pot swaps with the pan.
        player.Bring(pot, new Vector2(pan.Node.X, burner.Middle.Y + 0.1f));
        Assert.Equal([pot], burner.Contents);
        Assert.Equal([pan], other.Contents);

        // With both burners taken, what makes room goes down to the floor in front.
        player.Bring(croissant, new Vector2(pot.Node.X, burner.Middle.Y + 0.1f));
        Assert.Equal([croissant], burner.Contents);
        Assert.Equal([pan], other.Contents);
        Assert.Same(player.Ground, pot.parentVessel);
        player.CheckCounts();
    }

    [Fact]
    public void A_food_tapped_among_its_neighbours_is_sliced_where_it_stands()
    {
        // ToList takes the names before any cutting changes what the table contains. Each food is
        // then looked up when its turn comes.
        var names = player.Surface("island-table", "top").Contents
            .Select(food => food.Node.Name).Intersect(Foods.Cuttable).ToList();
        // Without this, a table with nothing to cut would pass with the loop never entered.
        Assert.NotEmpty(names);
        foreach (var whole in names.Select(player.Thing))
        {
            var (table, place) = (whole.parentVessel, whole.Node.XY);
            var slice = Slice(whole);
            Assert.Equal(($"{whole.Node.Name}-slice", table), (slice.Node.Name, slice.parentVessel));
            AssertNear(place, slice.Node.XY, 0.3f);
        }
    }

    [Fact]
    public void Three_slices_stack_in_the_bun_which_is_empty_again_after_the_bin()
    {
        var bun = player.Bring(player.Thing("burger"), player.OpenFloor);
        var pile = bun.Node.GetBelow<PileVessel_Ham>()!;
        // The lid's height is local, so it can be compared exactly after the bun has been carried
        // to the bin.
        var lowLid = pile.foodUpItem!.LocalY;
        List<Goods> wholes = [player.Thing("tomato"), player.Thing("cheese"), player.Thing("ham")];
        foreach (var whole in wholes) player.BringOnto(Slice(player.Bring(whole, player.OpenFloor + new Vector2(2.5f, 0))), bun);

        // Sorted from the lowest up, the names must follow the order of dropping: the first slice
        // in lies at the bottom.
        Assert.Equal(["tomato-slice", "cheese-slice", "ham-slice"], pile.Contents.OrderBy(slice => slice.Node.Y)
            .Select(slice => slice.Node.Name));
        Assert.True(pile.foodUpItem.Y > pile.Contents.Max(slice => slice.Node.Y));
        player.Bin(bun);
        Assert.Equal((0, lowLid), (pile.itemCount, pile.foodUpItem.LocalY));
        Assert.All(wholes, whole => Assert.True(whole.Node.Active && whole.Node.Parent == whole.startParent));
        player.CheckCounts();
    }

    [Fact]
    public void Two_cuttable_foods_without_a_recipe_make_a_pile_and_a_food_on_a_cup_just_lands()
    {
        var apple = player.Bring(player.Thing("apple"), player.OpenFloor);
        var banana = player.BringOnto(player.Thing("banana"), apple);
        // The drop has made a food of each whole: the apple's is a Food_Cut, and the banana's lies
        // in that one's pile.
        Assert.Same(((Food_Cut)MadeFrom(apple)).pileVessel, MadeFrom(banana).parentVessel);

        var cup = player.Bring(player.Thing("cup-star"), player.OpenFloor + new Vector2(3, 0));
        Assert.Same(player.Ground, player.BringOnto(player.Thing("tomato"), cup).parentVessel);
        player.CheckCounts();
    }

    [Fact]
    public void A_food_from_a_source_is_not_handed_out_again_while_a_dish_is_made_of_it()
    {
        var egg = TakeFrom("egg-basket");
        player.BringOnto(player.Thing("flour"), egg);
        // The egg now belongs to a dish, so the basket has to give another object, although the
        // first is no longer lying about as an egg.
        var next = TakeFrom("egg-basket");
        Assert.NotSame(egg, next);

        player.Bin(next);
        Assert.Same(next, TakeFrom("egg-basket"));
        // Binning shrinks a thing to nothing, so an item that is handed out again must have its
        // full size back.
        Assert.Equal(Vector2.One, next.Node.LocalScale);
        player.CheckCounts();
    }

    [Fact]
    public void A_pooled_food_that_was_cut_is_kept_for_its_slice()
    {
        var (pool, tomato) = (GameObjectPool.Instance(player.World), Foods.Get("tomato"));
        var whole = pool.CreateObject(tomato, player.OpenFloor.WithZ(0), player.Scene);
        Slice(whole.Require<Food>());
        // The cut has hidden the first tomato, yet being inactive must not make it free: its slice
        // still refers to it.
        Assert.NotSame(whole, pool.CreateObject(tomato, player.OpenFloor.WithZ(0), player.Scene));
    }

    [Theory]
    [InlineData("grapes", "grape_Purple")]
    [InlineData("green-mango", "mango_green")]
    [InlineData("orange", "orange")]
    public void A_fruit_in_the_juicer_is_the_juice_that_its_jug_pours(string name, string juice)
    {
        var fruit = player.Bring(player.Thing(name), player.Scene.GetBelow<JuiceMachine>()!);
        // The juicer has used the fruit up by now, and the fruit is back under its start parent
        // while its juice waits for the jug.
        Assert.Same(fruit.startParent, fruit.Node.Parent);
        var cup = Pour(player.Thing("juice-jug"), "cup-glass");
        Assert.Equal([$"water_{juice}"], DrinksIn(cup));
        player.CheckCounts();
    }

    [Theory]
    [InlineData("teapot", "cup-rose", "tea")]
    [InlineData("milk-jug", "cup-goblet", "milk")]
    [InlineData("cocoa-pot", "cup-kitten", "cocoa")]
    public void A_kettle_held_over_an_empty_cup_fills_it(string kettle, string cup, string drink) =>
        Assert.Equal([$"water_{drink}"], DrinksIn(Pour(player.Thing(kettle), cup)));

    /// <summary>
    /// A drink is a child of the cup, and only an active one counts as poured. The query is lazy
    /// and reads the cup when it is enumerated.
    /// </summary>
    private static IEnumerable<string> DrinksIn(Goods cup) =>
        cup.Node.Children.Where(part => part.Active && part.Name.StartsWith(Cup.DrinkPrefix)).Select(part => part.Name);

    private Goods Pour(Goods kettle, string cupName)
    {
        var cup = player.Bring(player.Thing(cupName), player.OpenFloor);
        Assert.Empty(DrinksIn(cup));
        player.Fetch(kettle, cup.Node.XY + new Vector2(3, 2));
        // Moves the kettle by the gap between its water and the cup. With the water at (3, 1.5),
        // the cup at (1, 0) and the kettle at (4, 2), it goes to (2, 0.5). Measured after the
        // Fetch, since the water travels with the kettle.
        player.Steer(kettle.Node,
            kettle.Node.XY + cup.this_Coll2D.Bounds.Center - kettle.Node.Require<Kettle>().water_Coll2D.Bounds.Center);
        // The kettle is still held here; the cup fills during this wait, before the release.
        player.Wait(1.1f);
        player.Release();
        return cup;
    }

    private static string Where(Goods goods) => goods.parentVessel?.Node.Path ?? "nowhere";

    /// <summary>
    /// Single throws when no food, or more than one, was made of this object, so each call also
    /// checks that it was used just once.
    /// </summary>
    private Food MadeFrom(Goods food) =>
        player.Scene.GetAllBelow<Food>().Single(made => made.FoodTitle.foodElem.Exists(part => part.FoodGoods == food));

    private Food Slice(Goods whole)
    {
        player.Tap(player.Uncover(whole).Node);
        player.Wait(1);
        return MadeFrom(whole);
    }

    /// <summary>
    /// The "is var" pattern always matches and only names the value. Eggs are pulled from their
    /// basket, other ingredients are found by name.
    /// </summary>
    private Goods Ingredient(int id) =>
        Book.ALLFOODINFO.Single(record => record.id == id).name is var name && name == "egg"
            ? TakeFrom("egg-basket") : player.Thing(name!);

    /// <summary>Pulls a new item out of a jar or basket and leaves it on the floor.</summary>
    private Goods TakeFrom(string source)
    {
        player.Press(player.Aim(player.Visit(source)));
        player.Move(new(960, 960));
        // Has to come before the release: touchOn marks what a finger holds, which is the only way
        // to tell the new item from the rest.
        var item = player.Scene.GetAllBelow<Goods>().Single(goods => goods.touchOn);
        player.Release();
        player.Wait(1);
        return player.Bring(item, player.OpenFloor + new Vector2(-3, 0));
    }
}
