using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The kitchen's drinks counter with its juice and coffee machines and two shakers, the grill on the island, the soup pot,
/// and the catalogue's pepper mill and milk dispenser.
/// </summary>
public static class Cookery
{
    /// <summary>How large the grill stands on the island, and how much of the island's top it leaves to the food.</summary>
    private const float GrillSize = 1.05f, LeftForFood = 0.5f;

    private const float MachineSize = 0.95f, PotSize = 0.9f;

    private static readonly Color PepperBrown = Color.Parse("#7A4232");

    /// <summary>The salt shaker, pink, and the pepper shaker, mint.</summary>
    public static IReadOnlyList<Template> Shakers { get; } =
    [
        Shaker("Kitchen/salt-shaker", null, Color.White),
        Shaker("Kitchen/pepper-shaker", Pink.To(Mint), PepperBrown),
    ];

    public static IEnumerable<Template> All => Shakers;

    /// <summary>The catalogue's pepper mill.</summary>
    public static Action<Node> PepperMill => node =>
    {
        node.Draw("catalogue/electrical/pepper-mill");
        Seasons(node, node["mill"], PepperBrown);
    };

    /// <summary>The catalogue's milk dispenser: it fills a catalogue cup stood under it, and no other.</summary>
    public static Action<Node> MilkDispenser => Pieces.Standing("electrical/milk-dispenser") + (node =>
    {
        var place = CupPlace(node["cup-place"]);
        place.Node.Add<WaterMechine>(machine => machine.waterName = "milk");
    });

    /// <summary>A catalogue machine that hums while it stands in a room.</summary>
    public static Action<Node> Humming(Action<Node> piece) => piece + (node =>
        node.Add<MechineBgSound>(hum => hum.soundType = SoundType.kongtiao));

    /// <summary>Puts the drinks counter where the fruit table stood, the grill on the island and the pot in front of it.</summary>
    public static void Furnish(FloorSet room, float counterX)
    {
        var counter = room.Stand("props/kitchen/drinks-counter", counterX, -5).Named("drinks-counter");
        counter["shelf-1"].Stock([.. Foods.Some("grapes orange green-mango"), Foods.Burger]);
        var top = counter["top"];
        var juice = top.AddArt("props/kitchen/juice-machine", -1.25f, 0).Named("juice-machine-body").Scaled(MachineSize)
            .Bounces(SoundType.chimeGlass);
        CupPlace(juice["cup-place"]).Node.Named("juice-machine").Add<Floor_WaterMechine>(machine => machine.waterName = "orange");
        var coffee = top.AddArt("props/kitchen/coffee-machine", 1.25f, 0).Named("coffee-machine-body").Scaled(MachineSize)
            .Bounces(SoundType.squeak);
        CupPlace(coffee["cup-place"]).Node.Named("coffee-machine").Add<CoffeeMechine>(machine =>
            machine.soundType = SoundType.addCoffee);
        top.Keep(Shakers[0], -0.3f);
        top.Keep(Shakers[1], 0.3f);

        var island = room.Root.Find("Ground/island-table")!;
        AddGrill(island);
        AddSoupPot(room, island.X - 3.5f);
    }

    /// <summary>Where a cup stands in a machine; it holds one.</summary>
    private static Vessel CupPlace(Node surface) => surface.Reaching(0.3f, 1.1f).Holds<Vessel>(place =>
        (place.Mytitle, place.maxCount) = (_MyTitleEnum.cup, 1));

    /// <summary>The grill at the island's right end; the food on the island moves left to make room.</summary>
    private static void AddGrill(Node island)
    {
        var top = island["top"];
        var points = Bounds.Enclosing([.. top.Children.Take(top.SurfacePointCount).Select(point => point.LocalXY)]);
        var food = top.Children.Skip(top.SurfacePointCount).Where(child => child.Get<Goods>() is not null).ToList();
        foreach (var (index, item) in food.Index())
            item.LocalX = points.Min.X + points.Width * LeftForFood * (index + 0.5f) / food.Count;
        var grill = top.AddArt("props/kitchen/grill", points.Min.X + points.Width * (LeftForFood + 1) / 2, points.Center.Y)
            .Named("grill").Scaled(GrillSize).AtOrder(1);
        grill["top"].Reaching(0.3f, 1).Holds<BarbecueVessel>(bars => bars.soundType = SoundType.sizzle);
    }

    /// <summary>A pot of soup on its own little stove, steaming.</summary>
    private static void AddSoupPot(FloorSet room, float x)
    {
        var pot = room.Stand("props/kitchen/soup-pot", x, -5.15f).Named("soup-pot").Scaled(PotSize).Bounces(SoundType.paopao);
        var steam = pot["steam"].AtOrder(5).Particles("steam", puffs =>
            (puffs.Rate, puffs.Direction, puffs.Speed, puffs.Lifetime, puffs.Size, puffs.EndSize, puffs.Area) =
                (2.5f, (80, 100), (0.4f, 0.7f), 1.6f, (0.5f, 0.8f), 1.4f, new(1, 0)));
        pot["soup"].AtOrder(1);
        pot["rim"].AtOrder(2);
        pot["mouth"].Reaching(0.4f, 1.4f).Holds<ColorSoupVessel>(soup =>
            (soup.soup_SR, soup.hotSmokePart) = (pot["soup"].Require<SpriteRenderer>(), steam));
    }

    private static Template Shaker(string path, Colourway? colours, Color grains) =>
        Template.FromArt(path, "props/kitchen/shaker", node => Seasons(node, node["bottle"], grains), colours);

    /// <summary>Makes a drawing a bottle that tips and sprinkles while it is held.</summary>
    private static void Seasons(Node node, Node bottle, Color grains)
    {
        var sprinkle = bottle["sprinkle"].Particles("drop", drops =>
        {
            (drops.Rate, drops.Direction, drops.Speed, drops.Gravity, drops.Lifetime) = (24, (200, 250), (0.6f, 1.1f), 6, 0.6f);
            (drops.Size, drops.StartColor, drops.PlaysWhenShown) = ((0.12f, 0.2f), grains, false);
        });
        node.Loose<TiaoLiao>(shaker => (shaker.pingzi, shaker.particle, shaker.sound) = (bottle, sprinkle, SoundType.tiaoliao));
    }
}
