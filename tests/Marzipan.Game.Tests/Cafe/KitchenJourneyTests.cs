/*
 * Makes every food and variant on the kitchen menu for a guest, decorates it, carries it to her
 * table and checks that she eats and pays. The record, the guest and her order are set up first,
 * so that the kitchen opens for the food under test. Make returns the time of the last fall, from
 * which the opening of the free decoration is measured. A second test walks the same way without a
 * guest.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>Making each food of the kitchen by pointer, and decorating it.</summary>
public class KitchenJourneyTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false));

    /// <summary>
    /// Pairs each menu food with each variant number from zero, so a food added to the menu is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<makeFood.FoodEnum, int> Variants
    {
        get
        {
            var variants = new TheoryData<makeFood.FoodEnum, int>();
            foreach (var (food, _) in KitchenMenu.Foods)
                for (var variant = 0; variant < KitchenMenu.Variants; variant++) variants.Add(food, variant);
            return variants;
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_guests_variant_is_made_tool_by_tool_decorated_and_carried_out_to_its_plate_where_it_pays(
        makeFood.FoodEnum food, int variant)
    {
        var served = Player.Returning(SceneNameType.Floor1, new PlayOptions(Ads: false), record =>
            (record.level, record.unlockFoodEnum) = (2, [makeFood.FoodEnum.iceCream, makeFood.FoodEnum.cupCake]));
        var guest = served.AwaitGuest();
        served.TakeOrder(guest);
        // The guest wishes for the food and variant that this case makes.
        (guest.foodType, guest.foodIndex) = (food, variant);
        served.TapBubble(guest);
        served.Arrive(SceneNameType.MakeFood);

        var lastFell = served.Make(food, variant);
        var recipe = served.Recipe;
        served.Until(() => served.OpenKitchen.freeDecoBan.freeDecoIndex >= 0, "the free decoration");
        // The butter cake's knife plates the slice before free decoration; the macaron's top shell is followed by it a tenth
        // of a second after it lands; the others wait two seconds after the last fall.
        var (soonest, latest) = food == makeFood.FoodEnum.butterCake ? (7.85, 8.05)
            : recipe is MacaronCtrl && recipe.Steps[^1] == MacaronCtrl.TopShellName ? (2.05, 2.2) : (2.95, 3.1);
        // The first matching case decides: a macaron whose last step is not the top shell falls
        // through to the common 2.95 to 3.1 seconds.
        Assert.InRange(served.World.Time - lastFell, soonest, latest);
        // A tray whose x is more than half the screen's width from the middle lies past the right
        // edge, clear of the decorating.
        Assert.True(recipe.SnackPan.Node.X > SceneProperty.Instance(served.World).HalfScreenWidth_World, "the tray stays out");
        served.TapNext();
        served.Until(() => served.OpenKitchen.freeDecoBan.freeDecoIndex == 1 && served.OpenKitchen.nextBtn!.Usable, "the decorations");
        // The food is held on to before leaving, so that the plate can be shown to carry this very
        // node and not a copy.
        var made = served.Food;
        var area = made["freePutPoint/tar"].Require<Collider>();
        var decoration = served.DrawOutDecoration(0);
        served.Steer(decoration.Node, area.Bounds.Center);
        served.Release();
        Assert.Same(made["freePutPoint"], decoration.Node.Parent);
        // Sprinkles are counted by their parent's name, and are required only when one of the
        // recipe's steps has "Sprinkles" in its name.
        var sprinkles = made.GetAllBelow<SpriteRenderer>().Count(look => look.Node.Parent?.Name == "par");
        Assert.True(sprinkles > 0 || !recipe.Steps.Any(step => step.Contains("Sprinkles")));
        // Coins and the table's resting height are read before leaving, as the payment and the
        // plate's landing are both measured against them.
        var coins = served.Record.coin;
        var foodRest = guest.tarChair.foodPos.LocalY;
        served.TapNext();
        served.Arrive(SceneNameType.Floor1);

        var plate = guest.tarChair.foodPos.Children[0];
        Assert.Same(made, plate["food"]);
        Assert.Same(plate["food/freePutPoint"], decoration.Node.Parent);
        // Once served, the food must not react to a finger, so even its inactive touch items are
        // checked.
        Assert.All(made.GetAllBelow<TouchItem>(includeInactive: true), item => Assert.False(item.CanTouch(), item.Node.Name));
        // Come to rest on the table, the food stands below the guest's mouth: a child sees her face and her food.
        served.Until(() => guest.statesType == Guest.StatesEnum.eating && guest.tarChair.foodPos.LocalY == foodRest, "the plate to land");
        var (top, mouth) = (PictureOf(made).Max.Y, PictureOf(guest.Node.Search("mouth")!).Min.Y);
        Assert.True(top <= mouth, $"The {food} reaches {top - mouth} over the guest's mouth.");
        served.WatchItEat(guest);
        // The price list counts from zero and the foods from one: the food with value 3 is paid
        // from entry 2.
        Assert.Equal(coins + served.Cafe.foodCoinList[(int)food - 1], served.Record.coin);
        served.Check();
    }

    [Fact]
    public void Without_a_cafe_guest_a_food_made_for_its_own_sake_is_made_and_the_child_goes_back()
    {
        player.EnterKitchen(makeFood.FoodEnum.iceCream);
        player.Make(makeFood.FoodEnum.iceCream, 0);
        // The first next goes from sprinkles to decorations, the second leaves the kitchen.
        player.TapNext();
        player.TapNext();
        player.Arrive(SceneNameType.Floor1);
        Assert.Null(player.Kitchen);
        player.Check();
    }

    /// <summary>
    /// Joins the bounds of all the sprites below a node into one box. Aggregate has no seed here,
    /// so a node without any drawn sprite throws.
    /// </summary>
    private static Bounds PictureOf(Node node) => node.GetAllBelow<SpriteRenderer>().Where(piece => piece.Sprite is not null)
        .Select(piece => piece.Bounds).Aggregate((all, piece) => all.Union(piece));
}
