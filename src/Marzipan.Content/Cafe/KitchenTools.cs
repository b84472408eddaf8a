using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// Every step tool of the kitchen, one row each: what it puts where on its food. The rows build the tools on the tray,
/// their targets on the food, and the finished look that the menu's pictures are taken of, so these cannot disagree.
/// </summary>
public static class KitchenTools
{
    /// <summary>How much larger than the drawings the kitchen's foods and tools are shown.</summary>
    public const float PictureScale = 2.6f;

    /// <summary>Sprinkles a bottle's step needs, and that the menu's pictures show.</summary>
    public const int SprinkleCount = 30;

    public const string SprinklePath = "MakeFood/Sprinkle", RoundSprinklePath = "MakeFood/RoundSprinkle";

    /// <summary>How large a sprinkle is drawn.</summary>
    public const float SprinkleScale = 0.3f;

    /// <summary>The height of a bottle's middle above its foot.</summary>
    public const float BottleMiddle = 0.7f;

    /// <summary>The sizes of round sprinkles.</summary>
    public static readonly Vector2 RoundSizes = new(0.1f, 0.45f);

    /// <summary>The kinds of tool, told apart by their names.</summary>
    public enum Kind { Spread, Colour, Sauce, Topping, Sprinkles, RoundSprinkles }

    /// <summary>A tool: its name, where its work lands on the food and how large, and what it leaves there.</summary>
    public sealed record Row(string Name, float X, float Y, float Width, float Height, string Look,
        Colourway? Colours = null, IReadOnlyList<Ramp>? Sets = null)
    {
        public Kind Kind => KindOf(Name);

        public string Target => $"{Name}Tar";
    }

    public static readonly IReadOnlyList<Row> All = [.. IceCreamRecipe.Tools];

    public static Row Find(string name) => All.FirstOrDefault(row => row.Name == name)
        ?? throw new KeyNotFoundException($"No kitchen tool is called \"{name}\".");

    /// <summary>The tool's kind by its name: spreaders end in "Cream", sauce cups in "Cup", bottles hold "Sprinkles".</summary>
    public static Kind KindOf(string name) => name switch
    {
        _ when name.StartsWith("ballSprinkles", StringComparison.Ordinal) => Kind.RoundSprinkles,
        _ when name.Contains("Sprinkles", StringComparison.Ordinal) => Kind.Sprinkles,
        _ when name.EndsWith("Cream", StringComparison.Ordinal) || name.StartsWith("pinkCream", StringComparison.Ordinal) =>
            Kind.Spread,
        _ when name.EndsWith("Cup", StringComparison.Ordinal) => Kind.Sauce,
        "choco" => Kind.Colour,
        _ => Kind.Topping,
    };

    /// <summary>One sprinkle, pooled; the round ones are sized by their bottle, so they are pooled apart.</summary>
    public static Template Sprinkle { get; } = new(SprinklePath, node => node.Add<SpriteRenderer>().Node.Scaled(SprinkleScale));

    public static Template RoundSprinkle { get; } = new(RoundSprinklePath, node => node.Add<SpriteRenderer>());

    public static IEnumerable<Template> Templates => [Sprinkle, RoundSprinkle];

    /// <summary>Puts the named tools on the tray, hidden, and their targets on the food, hidden.</summary>
    public static void Lay(Node tray, Node food, IEnumerable<string> names)
    {
        foreach (var row in names.Distinct().Select(Find))
        {
            AddTarget(food, row);
            AddTool(tray, row);
        }
    }

    /// <summary>Only the targets, for a food that is shown finished.</summary>
    public static void LayTargets(Node food, IEnumerable<string> names)
    {
        foreach (var row in names.Distinct().Select(Find)) AddTarget(food, row);
    }

    /// <summary>The work of a tool, done at once: how the food looks when the child has used it.</summary>
    public static void Finish(Node food, Row row, Random random)
    {
        var target = food[row.Target];
        target.Active = true;
        switch (row.Kind)
        {
            case Kind.Sprinkles or Kind.RoundSprinkles:
                Scatter(target, row, random);
                break;
        }
    }

    private static Sprite Picture(World world, Row row) => KitchenLooks.Sprite(world, row.Look, row.Colours);

    private static void AddTarget(Node food, Row row)
    {
        var target = food.AddChild(row.Target, row.X, row.Y).Hidden();
        target.AddBox(Bounds.Around(Vector2.Zero, new(row.Width, row.Height)));
        switch (row.Kind)
        {
            case Kind.Spread:
                target.AddSprite("layer", Picture(food.World, row)).Node.Scaled(PictureScale);
                break;
            case Kind.Colour or Kind.Sauce:
                target.Add<SpriteRenderer>(look => look.Sprite = Picture(food.World, row));
                target.Scaled(PictureScale);
                target.Get<BoxCollider>()!.Cover(Bounds.Around(Vector2.Zero, new Vector2(row.Width, row.Height) / PictureScale));
                target.Get<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
                break;
            case Kind.Topping:
                target.Add<SpriteRenderer>(look => look.Sprite = Picture(food.World, row));
                target.Scaled(PictureScale * 0.6f);
                target.Get<BoxCollider>()!.Cover(Bounds.Around(Vector2.Zero, new Vector2(row.Width, row.Height) / (PictureScale * 0.6f)));
                break;
            default:
                target.AddChild("par").Add<SortingGroup>(group => group.Order = 1);
                break;
        }
    }

    private static void AddTool(Node tray, Row row)
    {
        var tool = tray.AddChild(row.Name).Hidden();
        switch (row.Kind)
        {
            case Kind.Spread or Kind.Colour:
                Drawn(tool, "kitchen/ui-code/piping-bag", Cream.To(row.Kind == Kind.Colour ? KitchenLooks.Cocoa : row.Sets?[0] ?? Pink), 1.6f);
                tool.AddChild(Ice_SnackTopple.PointName, 0, 0.05f);
                Stream(tool, row);
                if (row.Kind == Kind.Spread) tool.Add<Ice_SnackScale>(spreader => spreader.tarObjName = row.Target);
                else tool.Add<Ice_Snack_Color>(brush => brush.tarObjName = row.Target);
                break;
            case Kind.Sauce:
                Drawn(tool, "kitchen/ui-code/cup", null, 1.6f);
                tool.AddChild(Ice_SnackTopple.PointName, 0.2f, 0.6f);
                Stream(tool, row);
                tool.Add<Ice_ChocoCup>(cup => cup.tarObjName = row.Target);
                break;
            case Kind.Topping:
                Drawn(tool, row.Look, row.Colours, PictureScale * 0.6f);
                tool.AddChild(Ice_SnackTopple.PointName, 0, 0.3f);
                tool.Add<Ice_SnackPut>(topping => topping.tarObjName = row.Target);
                break;
            default:
                AddBottle(tool, row);
                break;
        }
    }

    private static void Drawn(Node tool, string art, Colourway? colours, float scale)
    {
        var look = tool.AddSprite("look", KitchenLooks.Sprite(tool.World, art, colours)).Node.Scaled(scale);
        var box = look.Get<SpriteRenderer>()!.Sprite!.Bounds;
        tool.AddBox(Bounds.Around(box.Center * scale, Vector2.Max(box.Size * scale, new(Authoring.LeastHitSide))));
    }

    private static void Stream(Node tool, Row row) => tool.Particles("sparkle", stream =>
    {
        (stream.Rate, stream.Direction, stream.Speed, stream.Lifetime, stream.Size) = (18, (250, 290), (0.5f, 1), 0.5f, (0.15f, 0.3f));
        stream.PlaysWhenShown = false;
        stream.Colors = [(row.Sets?[0] ?? Cream).Light];
    }).Node.LocalY = 0.05f;

    private static void AddBottle(Node tool, Row row)
    {
        var sets = row.Sets ?? [Pink];
        var bottle = tool.AddChild(SprinkleBottle.BottleName);
        bottle.AddSprite("look", KitchenLooks.Sprite(tool.World, "kitchen/ui-code/bottle", Pink.To(sets[0]))).Node.Scaled(1.5f);
        tool.AddBox(Bounds.Around(new(0, BottleMiddle), new(1, 1.5f)));
        var pour = bottle.Particles("sparkle", sprinkles => Pours(sprinkles, sets));
        pour.Node.Add<PS_TriggerEnter>();
        tool.AddChild(Ice_SnackTopple.PointName, 0, 0.7f);
        Action<Ice_SnackSpill> setup = spill =>
        {
            (spill.tarObjName, spill.bottleOffset) = (row.Target, new(0, 0.4f));
            spill.sprinkleObj = row.Kind == Kind.RoundSprinkles ? RoundSprinkle : Sprinkle;
            spill.sprs = [.. sets.SelectMany(set => KitchenLooks.Sprinkles(tool.World, set))];
        };
        if (row.Kind == Kind.RoundSprinkles)
            tool.Add<Do_SnackSpillSize>(spill =>
            {
                setup(spill);
                spill.randomScale = RoundSizes;
            });
        else tool.Add(setup);
    }

    /// <summary>
    /// Sprinkles that fall gently from the bottle's middle, so that a bottle held with its middle over its target lets
    /// them come down there in their last half second: thirty of them take about two seconds.
    /// </summary>
    public static void Pours(ParticleEmitter sprinkles, IReadOnlyList<Ramp> sets)
    {
        (sprinkles.Rate, sprinkles.Direction, sprinkles.Speed, sprinkles.Gravity) = (22, (255, 285), (0.1f, 0.3f), 1);
        (sprinkles.Lifetime, sprinkles.Size, sprinkles.Area, sprinkles.Spin) = (0.9f, (0.25f, 0.35f), new(0.9f, 0.2f), (-90, 90));
        sprinkles.PlaysWhenShown = false;
        sprinkles.Colors = [.. sets.Select(set => set.Fill)];
        sprinkles.Node.LocalY = BottleMiddle + 0.2f;
    }

    /// <summary>A fixed scatter of the bottle's sprinkles over its area, as the menu shows them.</summary>
    private static void Scatter(Node target, Row row, Random random)
    {
        var par = target["par"];
        var shapes = (row.Sets ?? [Pink]).SelectMany(set => KitchenLooks.Sprinkles(target.World, set)).ToList();
        for (var index = 0; index < SprinkleCount; index++)
        {
            var at = new Vector2(random.Between(-0.5f, 0.5f) * row.Width, random.Between(-0.5f, 0.5f) * row.Height);
            var sprinkle = par.AddSprite($"sprinkle-{index}", random.Pick(shapes), at.X, at.Y).Node;
            (sprinkle.LocalAngle, sprinkle.LocalScale) = (random.Between(-90, 90),
                new(row.Kind == Kind.RoundSprinkles ? random.Between(RoundSizes.X, RoundSizes.Y) : SprinkleScale));
        }
    }
}
