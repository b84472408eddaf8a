using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// Every step tool of the kitchen, one row each: what it is called, how it looks and what it leaves on the food. The
/// food's drawing holds each tool's target, "name" + "Tar". The rows build the tools on the tray and the finished look
/// that the menu's pictures are taken of, so the two cannot disagree.
/// </summary>
public static class KitchenTools
{
    /// <summary>Sprinkles a bottle's step needs, and that the menu's pictures show.</summary>
    public const int SprinkleCount = 30;

    public const string SprinklePath = "MakeFood/Sprinkle", RoundSprinklePath = "MakeFood/RoundSprinkle";

    /// <summary>The height of a bottle's middle above its foot.</summary>
    public const float BottleMiddle = 0.05f;

    /// <summary>The sizes of round sprinkles.</summary>
    public static readonly Vector2 RoundSizes = new(0.4f, 1.4f);

    /// <summary>The kinds of tool, told apart by their names.</summary>
    public enum Kind { Spread, Colour, Sauce, Topping, Sprinkles, RoundSprinkles, Layers, Batter }

    /// <summary>
    /// A tool: its name; for a topping its drawing, for a spreader the colour of its bag, for a bottle its sprinkles.
    /// </summary>
    public sealed record Row(string Name, string? Topping = null, Ramp? Bag = null, string? Sprinkles = null, Kind? Own = null)
    {
        public Kind Kind => Own ?? KindOf(Name);

        public string Target => $"{Name}Tar";
    }

    /// <summary>Each recipe's rows; tools of two recipes may share a name.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Row>> Recipes =
    [
        IceCreamRecipe.Tools,
        CupCakeRecipe.Tools,
        DonutRecipe.Tools,
        MacaronRecipe.Tools,
        FruitPieRecipe.Tools,
    ];

    public static Row Find(IEnumerable<Row> rows, string name) => rows.FirstOrDefault(row => row.Name == name)
        ?? throw new KeyNotFoundException($"No kitchen tool of the recipe is called \"{name}\".");

    /// <summary>The tool's kind by its name: spreaders end in "Cream", sauce cups in "Cup", bottles hold "Sprinkles".</summary>
    public static Kind KindOf(string name) => name switch
    {
        _ when name.StartsWith("ballSprinkles", StringComparison.Ordinal) => Kind.RoundSprinkles,
        _ when name.Contains("Sprinkles", StringComparison.Ordinal) => Kind.Sprinkles,
        _ when name.Contains("Cream", StringComparison.Ordinal) => Kind.Spread,
        _ when name.EndsWith("Cup", StringComparison.Ordinal) => Kind.Sauce,
        "choco" => Kind.Colour,
        _ => Kind.Topping,
    };

    /// <summary>One sprinkle, pooled; the round ones are sized by their bottle, so they are pooled apart.</summary>
    public static Template Sprinkle { get; } = new(SprinklePath, node => node.Add<SpriteRenderer>());

    public static Template RoundSprinkle { get; } = new(RoundSprinklePath, node => node.Add<SpriteRenderer>());

    public static IEnumerable<Template> Templates => [Sprinkle, RoundSprinkle];

    /// <summary>Puts the named tools on the tray, hidden, and readies their targets on the food.</summary>
    public static void Lay(Node tray, Node food, IReadOnlyList<Row> rows, IEnumerable<string> names)
    {
        var place = tray.Find("toolPoint")?.LocalXY ?? Vector2.Zero;
        foreach (var row in names.Distinct().Select(name => Find(rows, name)))
        {
            Ready(food, row);
            AddTool(tray, row, place);
        }
    }

    /// <summary>Readies the targets of the named tools on a food that is only shown finished.</summary>
    public static void LayTargets(Node food, IReadOnlyList<Row> rows, IEnumerable<string> names)
    {
        foreach (var row in names.Distinct().Select(name => Find(rows, name))) Ready(food, row);
    }

    /// <summary>A finished variant: its targets readied and each of its steps' work done, with a fixed scatter.</summary>
    public static void FinishAll(Node food, IReadOnlyList<Row> rows, IReadOnlyList<string> steps, int seed)
    {
        LayTargets(food, rows, steps);
        var scatter = new Random(seed);
        foreach (var step in steps) Finish(food, Find(rows, step), scatter);
    }

    /// <summary>The work of a tool, done at once: how the food looks when the child has used it.</summary>
    public static void Finish(Node food, Row row, Random random)
    {
        var target = food[row.Target];
        target.Active = true;
        if (row.Kind is Kind.Sprinkles or Kind.RoundSprinkles) Scatter(target, row, random);
    }

    /// <summary>The sprinkles of a set: the drawing's groups whose names begin with it.</summary>
    public static List<Sprite> SprinklesOf(World world, string set)
    {
        var file = world.Art.File("kitchen/sprinkles");
        return [.. file.Root.Parts.OfType<ArtGroup>().Where(group => set == "mixed" || group.Name.StartsWith($"{set}-", StringComparison.Ordinal))
            .Select(group => world.Art.Sprite("kitchen/sprinkles", group.Name))];
    }

    /// <summary>A sprinkle bottle showing its sprinkles through the glass.</summary>
    public static Node AddBottle(Node parent, string set)
    {
        var bottle = parent.AddChild(SprinkleBottle.BottleName).Draw("kitchen/sprinkle-bottle");
        foreach (var contents in bottle["contents"].Children) contents.Active = contents.Name == set;
        return bottle;
    }

    /// <summary>
    /// Sprinkles that fall gently from the bottle's middle, so that a bottle held with its middle over its target lets
    /// them come down there in their last half second: thirty of them take about two seconds.
    /// </summary>
    public static void Pours(ParticleEmitter sprinkles, Sprite? look)
    {
        (sprinkles.Rate, sprinkles.Direction, sprinkles.Speed, sprinkles.Gravity) = (22, (255, 285), (0.1f, 0.3f), 1);
        (sprinkles.Lifetime, sprinkles.Size, sprinkles.Area, sprinkles.Spin) = (0.9f, (0.8f, 1), new(0.9f, 0.2f), (-90, 90));
        (sprinkles.PlaysWhenShown, sprinkles.Sprite) = (false, look);
        sprinkles.Node.LocalY = BottleMiddle + 0.2f;
    }

    /// <summary>What a tool's target needs before its tool comes: a colour starts unseen, sprinkles have their own order.</summary>
    private static void Ready(Node food, Row row)
    {
        var target = food[row.Target];
        if (row.Kind == Kind.Colour) target.Require<SpriteRenderer>().Color = Color.White.WithAlpha(0);
        if (row.Kind is Kind.Sprinkles or Kind.RoundSprinkles) target["par"].GetOrAdd<SortingGroup>().Order = 1;
    }

    private static void AddTool(Node tray, Row row, Vector2 place)
    {
        var tool = tray.AddChild(row.Name, place.X, place.Y).Hidden();
        switch (row.Kind)
        {
            case Kind.Spread:
                tool.Draw("kitchen/piping-bag", Pink.To(row.Bag ?? Pink));
                tool.Add<Ice_SnackScale>(spreader => spreader.tarObjName = row.Target);
                Stream(tool, row.Bag ?? Pink);
                break;
            case Kind.Layers:
                tool.Draw("kitchen/piping-bag", Pink.To(row.Bag ?? Pink));
                tool.Add<CC_SnackScaleMulTar>(spreader => spreader.tarObjName = row.Target);
                Stream(tool, row.Bag ?? Pink);
                break;
            case Kind.Batter:
                CupCakeRecipe.AddBatterBag(tool, row);
                break;
            case Kind.Colour:
                tool.Draw("kitchen/brush");
                tool.Add<Ice_Snack_Color>(brush => brush.tarObjName = row.Target);
                break;
            case Kind.Sauce:
                tool.Draw("kitchen/sauce-cup");
                tool.Add<Ice_ChocoCup>(cup => cup.tarObjName = row.Target);
                Stream(tool, KitchenLooks.Cocoa);
                break;
            case Kind.Topping:
                tool.Draw($"kitchen/toppings/{row.Topping}");
                tool.Add<Ice_SnackPut>(topping => topping.tarObjName = row.Target);
                break;
            default:
                AddRecipeBottle(tool, row);
                break;
        }
    }

    /// <summary>Drops of cream, batter or sauce that run from the tool's point while it is held.</summary>
    public static void Stream(Node tool, Ramp colour) => tool["point"].AddChild("stream").Add<ParticleEmitter>(stream =>
    {
        stream.Sprite = tool.World.Art.Sprite("kitchen/drop");
        (stream.Rate, stream.Direction, stream.Speed, stream.Lifetime, stream.Size) = (14, (260, 280), (0.6f, 1.1f), 0.35f, (0.25f, 0.4f));
        (stream.PlaysWhenShown, stream.Colors, stream.EndSize) = (false, [colour.Fill, colour.Light], 0.6f);
    });

    private static void AddRecipeBottle(Node tool, Row row)
    {
        var set = row.Sprinkles ?? "rainbow";
        var bottle = AddBottle(tool, set);
        tool.AddBox(Bounds.Around(new(0, BottleMiddle), new(1.3f, 2.4f)));
        var looks = SprinklesOf(tool.World, set);
        bottle.AddChild("pour").Particles("sparkle", sprinkles => Pours(sprinkles, looks[0])).Node.Add<PS_TriggerEnter>();
        Action<Ice_SnackSpill> setup = spill =>
        {
            (spill.tarObjName, spill.bottleOffset) = (row.Target, new(0, 0.4f));
            spill.sprinkleObj = row.Kind == Kind.RoundSprinkles ? RoundSprinkle : Sprinkle;
            spill.sprs = looks;
        };
        if (row.Kind == Kind.RoundSprinkles)
            tool.Add<Do_SnackSpillSize>(spill =>
            {
                setup(spill);
                spill.randomScale = RoundSizes;
            });
        else tool.Add(setup);
    }

    /// <summary>A fixed scatter of the bottle's sprinkles over its area, as the menu shows them.</summary>
    private static void Scatter(Node target, Row row, Random random)
    {
        var par = target["par"];
        var area = target.Require<Collider>();
        var box = area.LocalBounds;
        var looks = SprinklesOf(target.World, row.Sprinkles ?? "rainbow");
        for (int made = 0, tries = 0; made < SprinkleCount && tries < SprinkleCount * 20; tries++)
        {
            var local = box.Min + new Vector2(random.NextSingle(), random.NextSingle()) * box.Size;
            if (!Inside(area.Outline, local)) continue;
            var sprinkle = par.AddSprite($"sprinkle-{made++}", random.Pick(looks)).Node;
            sprinkle.XY = target.ToWorld(local);
            (sprinkle.LocalAngle, sprinkle.LocalScale) = (random.Between(-90, 90),
                new(row.Kind == Kind.RoundSprinkles ? random.Between(RoundSizes.X, RoundSizes.Y) : 1));
        }
    }

    /// <summary>Whether a point lies inside a closed outline, by the crossings of a ray to the right.</summary>
    private static bool Inside(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int index = 0, last = outline.Length - 1; index < outline.Length; last = index++)
        {
            var (a, b) = (outline[index], outline[last]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
