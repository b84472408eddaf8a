using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// Flower beds and the tools that make them grow: the café's bed with its can and its bucket of flowers, and the roof
/// garden's beds with seeds, a can, manure and a seed box. One set of stage templates serves both gardens.
/// </summary>
public static class Garden
{
    private const float GrowSeconds = 0.9f, IdleSeconds = 1.8f;

    private const float BedSize = 0.9f, ToolSize = 0.85f;

    /// <summary>
    /// How far below a tool it pours: onto a bed under it, though held well above, but not onto the row of beds in front.
    /// </summary>
    private const float PourDepth = 1.6f;

    private static readonly Ramp Wood = new("#F0B07A #C9784A #B4663F #7A4232");

    /// <summary>How a kind of flower is drawn: its colour, for the things that only hint at it.</summary>
    public static IReadOnlyList<(FlowerType Kind, Ramp Colour)> Kinds { get; } =
        [(FlowerType.aa, Pink), (FlowerType.bb, Gold), (FlowerType.cc, Blue), (FlowerType.dd, Lilac)];

    /// <summary>The flower that a grown flower gives when it is picked.</summary>
    public static IReadOnlyList<Template> Picked { get; } =
        [.. Kinds.Select(kind => Playthings.Toy($"garden/flower-picked-{kind.Kind}"))];

    /// <summary>The stages of every bed: a mound of seeds, then a growing and a grown plant of each kind.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Stage(FlowerStates.seeding, FlowerType.nothing, "garden/flower-seeding"),
        .. Kinds.Select(kind => Stage(FlowerStates.growing, kind.Kind, $"garden/flower-growing-{kind.Kind}")),
        .. Kinds.Select(kind => Stage(FlowerStates.grown, kind.Kind, $"garden/flower-grown-{kind.Kind}")),
    ];

    /// <summary>The café's watering can, pink where the roof garden's is mint.</summary>
    public static Template CafeCan { get; } = Can<UL_FlowerKettle>("Garden/cafe-watering-can", FoodEnum.flower,
        Mint.To(Pink) + Pink.To(Lilac));

    public static Template RoofCan { get; } = Can<Aut_FlowerKettle>("garden/watering-can", FoodEnum.flower);

    public static Template CafeBed { get; } = Bed<UL_FlowerLand>("Garden/cafe-flower-bed", FoodEnum.flower, Wood.To(Mint));

    public static Template RoofBed { get; } = Bed<Aut_FlowerLand>("Garden/flower-bed", FoodEnum.flowerLand);

    /// <summary>A packet of seeds of each kind.</summary>
    public static IReadOnlyList<Template> SeedBags { get; } = [.. Kinds.Select(kind => Bag<Aut_Seed>(
        $"garden/seed-bag-{kind.Kind}", FoodEnum.flowerLand, kind.Colour.Shade, bag => bag.flowerType = kind.Kind))];

    public static Template Manure { get; } = Bag<Aut_Manure>("garden/manure-bag", FoodEnum.flower, Color.Parse("#8E5A3C"));

    /// <summary>The star tree's fruit, which grows back on its branch.</summary>
    public static Template StarFruit { get; } = Things.Loose<Food_CustomGrow>("garden/star-fruit", fruit =>
        (fruit.FoodTitle.foodName, fruit.canRebuild, fruit.rebPointType) = ("star-fruit", true, Food_CustomGrow.RebuildPointType.top));

    public static IEnumerable<Template> All =>
        [.. Stages, .. Picked, .. SeedBags, CafeCan, RoofCan, CafeBed, RoofBed, Manure, StarFruit];

    /// <summary>The café's bed, its can and its bucket of flowers, left of the door to the hall.</summary>
    public static void FurnishCafe(FloorSet room, float x)
    {
        room.Put(CafeBed, x - 2.2f, -4.5f).Named("cafe-flower-bed");
        room.Put(CafeCan, x - 0.3f, -4.8f).Named("cafe-watering-can");
        var bucket = room.Place("garden/flower-bucket", x + 1.2f, -4.4f).Named("flower-bucket");
        bucket.Add<UL_DragToCreateFlowers>(source =>
        {
            (source.toCreate_Obj, source.flowers) = (Picked[0], [.. Picked.Skip(1)]);
            source.touchDownSoundType = SoundType.lianzi;
        });
    }

    /// <summary>
    /// The roof garden, right of the gate: four beds, the seeds and the manure on the potting shelf beside them, a box of
    /// more seeds, the hose on the wall and a pond.
    /// </summary>
    public static void FurnishRoof(FloorSet room, Node pottingShelf)
    {
        (float X, float Y)[] beds = [(6.4f, -2.95f), (8.5f, -2.95f), (7.8f, -4.6f), (9.7f, -4.6f)];
        foreach (var (index, (x, y)) in beds.Index()) room.Put(RoofBed, x, y).Named($"flower-bed-{index + 1}").Scaled(BedSize);
        pottingShelf["shelf-1"].Keep(SeedBags[0], 0.1f).Named("seed-bag-aa");
        pottingShelf["shelf-1"].Keep(SeedBags[1], 0.9f).Named("seed-bag-bb");
        pottingShelf["shelf-2"].Keep(SeedBags[2], -0.4f).Named("seed-bag-cc");
        pottingShelf["shelf-2"].Keep(SeedBags[3], 1.25f).Named("seed-bag-dd");
        room.Place("garden/seed-box", 4.4f, -4.95f).Named("seed-box").Scaled(ToolSize).Add<Aut_DragToCreate>(box =>
            (box.toCreate_Obj, box.dropCount, box.touchDownSoundType) = (SeedBags[1], 2, SoundType.paper));
        AddHose(room, 9.75f, 0.4f);
        AddPond(room, 5.95f, -4.7f);
    }

    /// <summary>Hangs three fruit from the star tree, which grow back where they hung.</summary>
    public static void HangFruit(Node tree)
    {
        var branch = tree.AddChild("fruit", 0, 3.2f).MakeSurface(0.6f, new(-0.5f, 0), new(1.9f, 0));
        branch.Holds<Vessel>(fruit => (fruit.Mytitle, fruit.maxCount) = (_MyTitleEnum.shelf, 3));
        branch.Stock(StarFruit, StarFruit, StarFruit);
    }

    /// <summary>A hose on its reel, whose end a child can pull about.</summary>
    private static void AddHose(FloorSet room, float x, float y)
    {
        var reel = room.Hang("garden/hose-reel", x, y).Named("hose-reel");
        reel["drum"].Sways(2, 4);
        var start = reel["hose"];
        var hose = room.Root.AddChild("hose-rope", x, y).AtOrder(1);
        var pinned = hose.AddChild("start", start.LocalX, start.LocalY);
        var end = hose.AddArt("garden/hose-nozzle", start.LocalX + 0.3f, start.LocalY - 2.2f).Named("hose-end");
        end.AtOrder(2).AddHitbox();
        end.Add<ShuiguanM>();
        hose.Add<LineRenderer>(line => (line.Color, line.Width) = (Mint.Shade, 0.16f));
        hose.Add<RopeBridge>(rope => (rope.StartPoint, rope.EndPoint, rope.lineWidth) = (pinned, end, 0.16f));
    }

    /// <summary>A pond with two fish in it.</summary>
    private static void AddPond(FloorSet room, float x, float y)
    {
        var pond = room.Place("pond", x, y).Named("pond").Scaled(0.8f);
        List<Node> corners = [.. pond.Numbered("corner")];
        var range = pond.Add<Port_FishMoveRange>(area =>
            (area.range_Tfs, area.lRangePoint, area.rRangePoint) = (corners, corners[0], corners[2]));
        foreach (var (index, colour) in ((int[])[0, 2]).Index())
            pond.Put(Aquarium.Ambient(colour), -0.5f + index, -0.4f).AtOrder(2).Add<Port_FishMove>(fish =>
                (fish.fishMoveRange, fish.swimSpeed) = (range, new(0.5f, 0.8f)));
    }

    /// <summary>A bag that tips and scatters while it is held over a bed.</summary>
    private static Template Bag<T>(string art, FoodEnum target, Color colour, Action<T>? setup = null)
        where T : GardenTool, new() => Template.FromArt(art, art, node =>
        {
            node["spout"].Particles("drop", bits =>
                (bits.Rate, bits.Direction, bits.Speed, bits.Lifetime, bits.Size, bits.Gravity, bits.StartColor) =
                    (12, (250, 290), (0.3f, 0.8f), 0.8f, (0.15f, 0.25f), 5, colour));
            Pourer(node, target, node["bag"]);
            node.Loose<T>(bag =>
            {
                bag.dragPlaySound = SoundType.tiaoliao;
                setup?.Invoke(bag);
            });
        });

    /// <summary>A bed of a garden, which its tools find by its kind of food.</summary>
    private static Template Bed<T>(string path, FoodEnum kind, Colourway? colours = null) where T : FlowerLand, new() =>
        Template.FromArt(path, "garden/flower-bed", bed =>
        {
            bed.AtOrder(0).Add<FoodTitle>(title => title.foodType = kind);
            bed.Add<T>();
        }, colours);

    private static Template Stage(FlowerStates stage, FlowerType kind, string art) =>
        Template.FromArt(FlowerLand.StagePath(stage, kind), art, node =>
        {
            node.AtOrder(1).Add<FoodTitle>(title => title.foodType = FoodEnum.flower);
            node.Animate(
                Clip.Once("dj", GrowSeconds).Scale("plant", 0.15f, 1.12f, 0.95f, 1).Turn("plant", 0, -6, 4, 0),
                Clip.Once("hd", IdleSeconds).Turn("plant", 0, 4, -3, 2, 0).ScaleY("plant", 1, 1.03f, 1));
            node.Add<UL_Flower>();
            node.Add<Aut_Flower>();
            if (stage == FlowerStates.grown)
                node.Add<DragToCreateSth>(pick => (pick.toCreate_Obj, pick.touchDownSoundType) =
                    (Picked[(int)kind - 1], SoundType.lianzi));
        });

    /// <summary>A can that tips and sprinkles while it is held, and waters whatever bed it is held over.</summary>
    private static Template Can<T>(string path, FoodEnum target, Colourway? colours = null) where T : GardenTool, new() =>
        Template.FromArt(path, "garden/watering-can", node =>
        {
            var spout = node["spout"];
            spout.Particles("drop", drops =>
            {
                (drops.Rate, drops.Direction, drops.Speed, drops.Lifetime, drops.Size, drops.Gravity, drops.StartColor) =
                    (14, (230, 280), (0.8f, 1.4f), 0.7f, (0.25f, 0.4f), 6, Blue.Fill);
            });
            Pourer(node, target, node["can"]);
            node.Loose<T>(can => can.dragPlaySound = SoundType.pentou);
        }, colours);

    /// <summary>
    /// The area that pours: the ground under the whole tool, as it is held, so that a tool held anywhere over a bed
    /// pours on it.
    /// </summary>
    private static void Pourer(Node tool, FoodEnum target, Node? tips)
    {
        tool.AddChild(Topple.AreaName).AddBox(new(new(-0.9f, -PourDepth), new(1.0f, 0.4f)));
        tool.Add<Topple>(topple => (topple.hitEnum, topple.dragRotateTf, topple.DragRotate_Z) = ([target], tips, -30));
    }
}
