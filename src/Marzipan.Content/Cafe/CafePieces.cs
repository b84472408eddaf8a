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

    /// <summary>The foods that the levels from the second on unlock, in that order.</summary>
    public static IEnumerable<(Marzipan.Game.makeFood.FoodEnum Food, string Art)> Unlocked =>
        ((Marzipan.Game.makeFood.FoodEnum[])[Marzipan.Game.makeFood.FoodEnum.cupCake, Marzipan.Game.makeFood.FoodEnum.donut,
            Marzipan.Game.makeFood.FoodEnum.macaron, Marzipan.Game.makeFood.FoodEnum.fruitPie,
            Marzipan.Game.makeFood.FoodEnum.butterCake]).Select(food => Menu.First(entry => entry.Food == food));

    public static Template Bubble { get; } = new("Cafe/hintBubbleObj", node =>
    {
        node.AddSprite("bubble", Sprite.Card(new(1.6f, 1.35f), 0.6f, Cream.Light, Pink.Line, 0.06f), 0, 0.7f).Node.AtOrder(40);
        node.AddSprite("tail", Sprite.Card(new(0.3f, 0.3f), 0.15f, Cream.Light, Pink.Line, 0.05f), -0.2f, -0.05f).Node.AtOrder(39);
        node.AddChild("basePoint", 0, 0.7f).AtOrder(41);
        node.AddBox(Bounds.Around(new(0, 0.7f), new(1.6f, 1.35f)));
        node.Add<MyCollButton>();
        node.Add<Floor1_HintBubble>(bubble => (bubble.width, bubble.offsetX) = (1.6f, 0.8f));
    });

    public static Template AskForOrder { get; } = new("Cafe/hint_requeOrderObj", node =>
        node.AddArt("ui/hand", 0, 0.3f).Scaled(0.6f).Bobs(0.08f, 1));

    public static Template AskForFood { get; } = new("Cafe/hint_requMakeFoodObj", node =>
        node.AddSprite("want", null, 0, -0.5f).Node.Scaled(0.8f));

    public static Template AskForCleaning { get; } = new("Cafe/hint_CleanTable", node =>
        node.AddArt("effects/sparkle").Scaled(0.9f).Twinkles());

    public static Template TableCoin { get; } = new("Cafe/tableCoinObj", node =>
    {
        node.AddArt("ui/coin").Named("coin").Scaled(0.8f);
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
            glint.Sprite = node.World.Art.Sprite("effects/sparkle");
            (glint.Burst, glint.Speed, glint.Lifetime, glint.Size, glint.EndSize) = ((1, 1, 0), 0, 0.6f, 0.8f, 1.4f);
        });
        node.Add<Effect>(effect => effect.delayTime = 1.6f);
    });

    public static Template Dirt { get; } = new("Cafe/foodDirtyObj", node =>
    {
        var dirty = node.AddChild("dirty");
        var crumbs = Sprite.Card(new(0.22f, 0.16f), 0.08f, Orange.Shade, Orange.Line, 0.03f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.4f, 0), (0.1f, 0.1f), (0.45f, -0.05f), (-0.1f, -0.1f)])
            dirty.AddSprite("crumb", crumbs, x, y);
        dirty.AddSprite("stain", Sprite.Card(new(1.1f, 0.35f), 0.17f, Orange.Light.WithAlpha(0.8f)), 0, 0).Order = -1;
        node.AddBox(Bounds.Around(Vector2.Zero, new(1.6f, 0.8f)));
        node.AddChild("cleandPs").Hidden().Add<ParticleEmitter>(sparkle =>
        {
            sparkle.Sprite = node.World.Art.Sprite("effects/sparkle");
            (sparkle.Burst, sparkle.Speed, sparkle.Lifetime, sparkle.Size) = ((8, 1, 0), (0.5f, 1.5f), 0.8f, (0.3f, 0.5f));
        });
        var sponge = node.AddChild("sponge", 1.1f, 0.1f);
        sponge.AddSprite("foam", Sprite.Card(new(0.7f, 0.45f), 0.12f, Gold.Fill, Gold.Line, 0.04f));
        sponge.AddSprite("scrub", Sprite.Card(new(0.7f, 0.14f), 0.06f, Leaf.Fill, Leaf.Line, 0.03f), 0, -0.22f);
        sponge.Particles("bubble", foam => (foam.Rate, foam.Speed, foam.Lifetime, foam.Size) = (6, (0.3f, 0.6f), 0.7f, (0.15f, 0.3f)));
        sponge.AddBox(Bounds.Around(Vector2.Zero, new(1, 0.9f)));
        sponge.Add<Floor1_CleanSponge>();
        node.Add<Floor1_FoodDirty>();
    });

    /// <summary>A plate for each food, each with three bites that are taken out of what lies on it.</summary>
    public static IReadOnlyList<Template> Plates { get; } =
        [.. Menu.Select(entry => new Template($"Cafe/{entry.Food}Plate", node =>
        {
            node.AddArt("utensils/plate").Named("dish");
            node.AddChild("point", 0, 0.25f);
            foreach (var (index, (x, y)) in ((ReadOnlySpan<(float, float)>)[(-0.4f, 0.9f), (0.4f, 0.7f), (0, 1.15f)]).ToArray().Index())
                node.AddChild($"whiteCycle-{index + 1}", x, y).Hidden().Add<Mask>(bite =>
                    (bite.Area, bite.Round) = (Bounds.Around(Vector2.Zero, new(2 * BiteRadius)), true));
            node.GetOrAdd<SortingGroup>();
        }))];

    /// <summary>The pictures of each food's six variants: the kitchen's order pictures, where it has a recipe.</summary>
    public static List<Floor1.FoodDec> Variants(World world) =>
        [.. Menu.Select(entry => new Floor1.FoodDec { foodSprs = KitchenMenu.Pictures(world, entry.Food)
            ?? [.. Enumerable.Repeat(world.Art.Sprite(entry.Art), KitchenMenu.Variants)] })];
}
