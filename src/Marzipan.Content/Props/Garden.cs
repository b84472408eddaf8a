using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// Flower beds and the tools that make them grow: the café's bed with its can and its bucket of flowers, and the roof
/// garden's beds with seeds, a can, manure and a seed box. One set of stage templates serves both gardens.
/// </summary>
public static class Garden
{
    private const float GrowSeconds = 0.9f, IdleSeconds = 1.8f;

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

    public static IEnumerable<Template> All => [.. Stages, .. Picked, CafeCan, RoofCan, CafeBed, RoofBed];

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
        tool.AddChild(Topple.AreaName).AddBox(new(new(-0.9f, -2.4f), new(1.0f, 0.4f)));
        tool.Add<Topple>(topple => (topple.hitEnum, topple.dragRotateTf, topple.DragRotate_Z) = ([target], tips, -30));
    }
}
