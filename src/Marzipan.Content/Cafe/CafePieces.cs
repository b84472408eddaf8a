using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>What the café hands out as it runs: the bubble and what it says, the plates, the coin, the burst and the dirt.</summary>
public static class CafePieces
{
    private const float BiteRadius = 0.32f;

    /// <summary>The foods in the order of their number, less one.</summary>
    public static IReadOnlyList<(Marzipan.Game.makeFood.FoodEnum Food, string Art)> Menu { get; } =
    [
        (Marzipan.Game.makeFood.FoodEnum.iceCream, "food/ice-cream"), (Marzipan.Game.makeFood.FoodEnum.butterCake, "food/strawberry-cake"),
        (Marzipan.Game.makeFood.FoodEnum.fruitPie, "food/apple-pie"), (Marzipan.Game.makeFood.FoodEnum.donut, "food/doughnut"),
        (Marzipan.Game.makeFood.FoodEnum.cupCake, "food/cupcake"), (Marzipan.Game.makeFood.FoodEnum.macaron, "food/macarons"),
    ];

    public static Template Bubble { get; } = new("Cafe/hintBubbleObj", node =>
    {
        // The drawing's origin is the tip of its tail; its hit area is the cloud.
        node.Draw("cafe/bubble");
        node["bubble"].AtOrder(40);
        node["basePoint"].AtOrder(41);
        node.Add<MyCollButton>();
        node.Add<Floor1_HintBubble>(bubble => (bubble.width, bubble.offsetX) = (1.6f, 0.8f));
    });

    public static Template AskForOrder { get; } = new("Cafe/hint_requeOrderObj", node =>
        node.AddArt("cafe/order").Scaled(0.9f).Bobs(0.06f, 1.2f));

    public static Template AskForFood { get; } = new("Cafe/hint_requMakeFoodObj", node =>
    {
        // The picture is the first renderer, which the guest fills in; the frame lies behind it.
        node.AddSprite("want", null, 0, -0.45f).Node.Scaled(0.72f);
        node.AddArt("cafe/food-frame").Scaled(0.85f).AtOrder(-1);
    });

    public static Template AskForCleaning { get; } = new("Cafe/hint_CleanTable", node =>
        node.AddArt("cafe/clean").Scaled(0.85f).Bobs(0.06f, 1.2f));

    public static Template TableCoin { get; } = new("Cafe/tableCoinObj", node =>
    {
        node.AddArt("cafe/coin");
        node.Animate(Clip.Looping("hd", 1.2f).ScaleX("coin", 1, 0.2f, 1), Clip.Once("dj", 0.5f).MoveY("coin", 0, 0.4f, 0));
    });

    /// <summary>Coins fly up from the table; even a burst repeated no times shows its glint.</summary>
    public static Template CoinBurst { get; } = new("Cafe/coinEffectObj", node =>
    {
        node.AtOrder(Layers.Effects);
        node.AddChild("coins").Add<ParticleEmitter>(coins =>
        {
            coins.Sprite = node.World.Art.Sprite("ui/coin");
            (coins.Speed, coins.Direction, coins.Gravity, coins.Lifetime, coins.Size) =
                ((3, 5), (60, 120), 8, 0.9f, (0.35f, 0.5f));
        });
        node.AddChild("glint").Add<ParticleEmitter>(glint =>
        {
            glint.Sprite = node.World.Art.Sprite("cafe/glint");
            (glint.Burst, glint.Speed, glint.Lifetime, glint.Size, glint.EndSize) = ((1, 1, 0), 0, 0.6f, 0.8f, 1.4f);
        });
        node.Add<Effect>(effect => effect.delayTime = 1.6f);
    });

    public static Template Dirt { get; } = new("Cafe/foodDirtyObj", node =>
    {
        // The drawing gives "dirty" and the hit area of the dirt.
        node.Draw("cafe/dirt");
        node.AddChild("cleandPs").Hidden().Add<ParticleEmitter>(sparkle =>
        {
            sparkle.Sprite = node.World.Art.Sprite("cafe/sparkle");
            (sparkle.Burst, sparkle.Speed, sparkle.Lifetime, sparkle.Size) = ((8, 1, 0), (0.5f, 1.5f), 0.8f, (0.3f, 0.5f));
        });
        // On the table's front edge, a little right of the dirt.
        var sponge = node.AddChild("sponge", 0.5f, -0.15f);
        sponge.Draw("cafe/sponge");
        sponge.Particles("bubble", foam => (foam.Rate, foam.Speed, foam.Lifetime, foam.Size) = (6, (0.3f, 0.6f), 0.7f, (0.15f, 0.3f)));
        sponge.Add<Floor1_CleanSponge>();
        node.Add<Floor1_FoodDirty>();
    });

    /// <summary>Each food's plate or stand.</summary>
    private static readonly Dictionary<Marzipan.Game.makeFood.FoodEnum, string> PlateArt = new()
    {
        [Marzipan.Game.makeFood.FoodEnum.iceCream] = "cafe/plate-ice-cream",
        [Marzipan.Game.makeFood.FoodEnum.butterCake] = "cafe/plate-butter-cake",
        [Marzipan.Game.makeFood.FoodEnum.fruitPie] = "cafe/plate-fruit-pie",
        [Marzipan.Game.makeFood.FoodEnum.donut] = "cafe/plate-donut",
        [Marzipan.Game.makeFood.FoodEnum.cupCake] = "cafe/plate-cupcake",
        [Marzipan.Game.makeFood.FoodEnum.macaron] = "cafe/plate-macaron",
    };

    /// <summary>
    /// A plate for each food. Its drawing marks the "point" the food stands on and the three bites that are taken out of
    /// it, round its top.
    /// </summary>
    public static IReadOnlyList<Template> Plates { get; } =
        [.. Menu.Select(entry => new Template($"Cafe/{entry.Food}Plate", node =>
        {
            node.Draw(PlateArt[entry.Food]);
            foreach (var bite in node.Children.Where(child => child.Name.StartsWith("whiteCycle", StringComparison.Ordinal)))
                bite.Hidden().Add<Mask>(mask => (mask.Area, mask.Round) = (Bounds.Around(Vector2.Zero, new(2 * BiteRadius)), true));
            node.GetOrAdd<SortingGroup>();
        }))];

    /// <summary>The pictures of each food's six variants: the kitchen's order pictures, where it has a recipe.</summary>
    public static List<Floor1.FoodDec> Variants(World world) =>
        [.. Menu.Select(entry => new Floor1.FoodDec { foodSprs = KitchenMenu.Pictures(world, entry.Food)
            ?? [.. Enumerable.Repeat(world.Art.Sprite(entry.Art), KitchenMenu.Variants)] })];

    /// <summary>A variant's order picture: the kitchen's, or the food's drawing until it has a recipe.</summary>
    public static Sprite Picture(World world, Marzipan.Game.makeFood.FoodEnum food, int variant) =>
        KitchenMenu.Foods.Any(entry => entry.Food == food)
            ? KitchenMenu.Picture(world, food, variant) : world.Art.Sprite(Menu.First(entry => entry.Food == food).Art);
}
