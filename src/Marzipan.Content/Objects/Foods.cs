/*
 * Holds the names of foods and dishes, and makes the templates that go with them. Get makes what
 * is set out in a room, while Results pairs each dish with its made form and each cuttable food
 * with its slice. Identify names whole foods and dishes, and marks the fruits that the juicer
 * takes. Slices, lettuce and the patty go through MakePiece instead, which gives each a pile for
 * one more on top. The burger has a pile of its own kind, and magic sweets carry a head effect.
 */
using static Marzipan.Game.JuiceMachine;

namespace Marzipan.Content;

/// <summary>Everything there is to eat. What combines and what can be cut is in the recipe table, under the same names.</summary>
public static class Foods
{
    /// <summary>
    /// Each name needs two drawings, the whole food and its "-slice", since Results makes a slice
    /// for each. It must stay above Ingredients: static initialisers run in textual order, and
    /// Ingredients spreads this list.
    /// </summary>
    public static IReadOnlyList<string> Cuttable { get; } =
        ["apple", "banana", "bread", "carrot", "cheese", "cucumber", "ham", "kiwi", "lemon", "pineapple", "tomato", "watermelon"];

    /// <summary>
    /// Identify sets canComplate only for names found here or in Dishes, so a new whole food that
    /// takes part in recipes has to be listed.
    /// </summary>
    public static IReadOnlyList<string> Ingredients { get; } =
    [
        .. Cuttable, "butter", "cherries", "chocolate", "corn", "egg", "fish", "flour", "grapes", "green-mango",
        "honey", "ice-cubes",
        "lettuce", "milk", "orange", "potato", "pumpkin", "rice", "sausage", "strawberry",
    ];

    public static IReadOnlyList<string> Dishes { get; } =
    [
        "sandwich", "milkshake", "ham-and-eggs", "honey-toast", "hot-dog", "pizza", "pancakes", "apple-pie", "chocolate-cake",
        "strawberry-cake", "fries", "popcorn", "salad", "sushi", "pumpkin-soup", "ice-cream",
    ];

    /// <summary>The templates that the recipe book hands out.</summary>
    public static List<FoodTemplate> Results =>
        [.. Dishes.Select(dish => new FoodTemplate(dish, Made(dish))),
            .. Cuttable.Select(food => new FoodTemplate(food, Slice(food), IsPiece: true))];

    /// <summary>
    /// Has no food name, so MakePiece leaves canComplate false.
    /// </summary>
    public static Template Patty => Piece("patty", null, regrows: true);

    /// <summary>A bun that takes any number of slices.</summary>
    public static Template Burger => Template.FromArt("Food/burger", "food/bun-bottom", bun =>
    {
        var stack = bun["PileVessel"];
        // Starts at the height of the pile, at order 2 so that it covers the contents, which are
        // at order 1.
        var lid = bun.AddArt("food/bun-top", 0, stack.LocalY).AtOrder(2);
        stack.Reaching(0.5f, 1.1f, 0.8f).Holds<PileVessel_Ham>(pile => (pile.foodUpItem, pile.stackMoveY) = (lid, 0.16f));
        bun.Loose<Food_Cut>(burger =>
        {
            (burger.canRebuild, burger.FoodTitle.foodType) = (true, FoodEnum.hamburger_Bread);
            // Piles on slices carry the cutFood title. Without it among its own titles, the bun is
            // not matched to them, and slices go on the bun instead.
            burger.hitTitles.Remove(_MyTitleEnum.cutFood);
        });
    });

    /// <summary>
    /// Lettuce is a piece from the start, so it can be stacked without being cut; other names give
    /// a whole food.
    /// </summary>
    public static Template Get(string name) =>
        name == "lettuce" ? Piece(name, name, regrows: true) : Things.Loose<Food>($"food/{name}", food => Identify(food, name));

    public static Template[] Some(string names) => [.. names.Split(' ').Select(Get)];

    /// <summary>Gives a food its place in the recipe table, and in the juicer.</summary>
    public static void Identify(Food food, string name)
    {
        (food.FoodTitle.foodName, food.FoodTitle.canComplate) = (name, Ingredients.Contains(name) || Dishes.Contains(name));
        // Juice gives null for all but orange, green-mango and grapes, and those foods get no
        // JuiceFruit.
        if (Juice(name) is { } juice) food.Node.Add<JuiceFruit>(fruit => fruit.juiceFruitType = juice);
    }

    /// <summary>The magic sweets, and the picture that each puts on the eater's head for a while.</summary>
    public static IReadOnlyList<(string Name, string Picture)> MagicSweets { get; } =
        [("bunny-sweet", "head-rabbit-ears"), ("rainbow-sweet", "head-rainbow"), ("star-sweet", "head-stars")];

    /// <summary>
    /// The name must be in MagicSweets exactly once, or Single throws in Enchant.
    /// </summary>
    public static Template MagicSweet(string name) =>
        Things.Loose<Food_HeadEffect>($"food/{name}", sweet => Enchant(sweet, name));

    /// <summary>Gives a magic sweet its picture.</summary>
    public static void Enchant(Food_HeadEffect sweet, string name) =>
        sweet.effect = HeadEffect(MagicSweets.Single(magic => magic.Name == name).Picture);

    /// <summary>A jar or basket that hands out a food without end.</summary>
    public static Template Source(string art, string food) =>
        Template.FromArt($"Food/{art}", $"food/{art}", node =>
            node.Add<DragToCreateSth>(source => source.toCreate_Obj = Get(food)));

    public static Template HeadEffect(string picture) => new($"Effect/{picture}", node =>
    {
        // The picture pops up to 1.2 and settles at 1 within 0.6, then shrinks away from 5.5 to 6.
        // The clip's length matches delayTime below, so change the two together.
        node.AtOrder(28).AddArt($"food/{picture}", 0, 1.45f)
            .Animate(Clip.Once("wear", 6).During(0, 0.6f).Scale("", 0, 1.2f, 1).During(5.5f, 6).Scale("", 1, 0));
        node.Add<PlayWhenShown>(player => player.clip = "wear");
        node.Add<Effect>(effect => effect.delayTime = 6);
    });

    private static JuiceFruitType? Juice(string name) => name switch
    {
        "orange" => JuiceFruitType.orange,
        "green-mango" => JuiceFruitType.mango_green,
        "grapes" => JuiceFruitType.grape_Purple,
        _ => null,
    };

    private static Template Made(string dish) =>
        Template.FromArt($"Food/made-{dish}", $"food/{dish}", node => node.Loose<Food>(food =>
        {
            Identify(food, dish);
            // A finished dish does not come back, just like a slice; lettuce and the patty do.
            food.canRebuild = false;
        }));

    /// <summary>
    /// The drawing and the name differ on purpose: "apple" draws food/apple-slice but keeps the
    /// food name "apple", under which recipes know it.
    /// </summary>
    private static Template Slice(string food) => Piece($"{food}-slice", food, regrows: false);

    private static Template Piece(string art, string? foodName, bool regrows) =>
        Template.FromArt($"Food/{art}", $"food/{art}", node => MakePiece<Food_Cut>(node, foodName, regrows));

    /// <summary>Makes a drawing a slice, which takes another on top.</summary>
    public static void MakePiece<T>(Node node, string? foodName, bool regrows) where T : Food_Cut, new()
    {
        // A drawing may bring its own pile surface; otherwise one is added 0.2 above the origin.
        var pile = node.Find("PileVessel") ?? node.AddChild("PileVessel", 0, 0.2f).MakeSurface(0.7f, Vector2.Zero);
        // Holds a single thing, but a slice put here brings its own pile, so a stack grows one
        // link at a time.
        pile.Holds<Vessel>(top => (top.Mytitle, top.maxCount, top.onlyInclude, top.canOverride, top.putInEase) =
            (_MyTitleEnum.cutFood, 1, true, false, Ease.OutQuad));
        // Unlike in Identify, a name given here sets canComplate without being looked up in the
        // lists.
        node.Loose<T>(piece => (piece.FoodTitle.foodName, piece.FoodTitle.canComplate, piece.canRebuild) =
            (foodName, foodName is not null, regrows));
    }
}
