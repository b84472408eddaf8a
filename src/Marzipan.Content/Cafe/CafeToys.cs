namespace Marzipan.Content;

/// <summary>
/// The café's toys: five things that pay a few coins when three different ones are tapped, two that jump, three that
/// slide back to their place, a present with a kitten inside, three balloons, and a little stair up to the hall.
/// </summary>
public static class CafeToys
{
    private const string Toys = "cafe/toys/";
    private const float CounterTop = -1.35f, Front = -4.95f, TableTop = -2.05f;

    /// <summary>In front of the counter's front, which lies over what stands behind it.</summary>
    private const int OnCounter = 3001;

    /// <summary>The paying props, each with the sound it answers a tap with.</summary>
    private static readonly IReadOnlyList<(string Art, float X, float Y, SoundType Sound)> Paying =
    [
        ("coin-1-piggy-bank", 0.8f, Front, SoundType.coinLand), ("coin-2-tip-jar", 5.2f, CounterTop, SoundType.coinFly),
        ("coin-3-bell", 6.1f, CounterTop, SoundType.lingdang), ("coin-4-gumball-machine", 5.8f, Front, SoundType.niudanGet),
        ("coin-5-till", 8.0f, CounterTop, SoundType.coinLand),
    ];

    private static readonly IReadOnlyList<(string Art, float X, float Y, SoundType Sound)> Jumping =
        [("jump-1-jelly", -4.4f, Front, SoundType.paopao), ("jump-2-chick", 2.6f, Front, SoundType.bird)];

    private static readonly IReadOnlyList<(string Art, float X, float Y)> Sliding =
        [("slide-1-sugar-bowl", -3.6f, TableTop), ("slide-2-milk-jug", 1.5f, TableTop), ("slide-3-vase", -7.3f, Front)];

    private static readonly IReadOnlyList<(string Name, float X, float Y)> Balloons =
        [("heart", -5.6f, -1.1f), ("round", -1.05f, -1.1f), ("star", 4.5f, CounterTop)];

    /// <summary>Each balloon's pop: a burst and confetti of its colours.</summary>
    private static readonly Dictionary<string, Template> Pops = new()
    {
        ["heart"] = Pop("heart", "#FF93BC"),
        ["round"] = Pop("round", "#A8D4FA"),
        ["star"] = Pop("star", "#FFD45E"),
    };

    private static readonly IReadOnlyList<Template> SlidingGoods =
        [.. Sliding.Select(thing => Things.Loose<Goods>(Toys + thing.Art, goods => goods.hitTitles.AddRange(Goods.Furnishings)))];

    /// <summary>The kitten inside the present, which belongs to the box and so is never binned.</summary>
    private static readonly Template Toy = Things.Loose<Toys>(Toys + "gift-toy", kitten =>
    {
        (kitten.canInTrash, kitten.canRebuild) = (false, false);
        Playthings.Enliven(kitten, Toys + "gift-toy");
    });

    public static void Furnish(FloorSet room)
    {
        var cafe = room.Root["Cafe"];
        CafeSpecials.Supply(cafe.Require<Floor1>());
        var toys = cafe.AddChild("cafeToys");
        var buttons = Paying.Select((prop, index) => Stood(toys, prop.Art, prop.X, prop.Y).Named($"coinProp-{index + 1}")
            .Wiggles(prop.Sound).Require<MyCollButton>());
        toys.Add<Floor1_BtnGetCoin>(coins => (coins.btns, coins.soundTypes, coins.clickCount_Get) =
            ([.. buttons], [SoundType.coinFly, SoundType.coinLand], 3));
        foreach (var (index, prop) in Jumping.Index())
            Stood(toys, prop.Art, prop.X, prop.Y).Named($"jumpProp-{index + 1}").Add<Floor1_ClickJump>(jump => jump.soundTypes = [prop.Sound]);
        foreach (var (index, thing) in Sliding.Index())
        {
            var goods = toys.Put(SlidingGoods[index], thing.X, thing.Y).Named($"slideProp-{index + 1}");
            // On a table top, in front of the table; on the floor, at its own height.
            goods.Z = thing.Y == TableTop ? -4 : goods.Y;
            goods.Add<Floor1_DragStuff>();
        }
        AddGiftBox(toys, 4.3f, Front);
        foreach (var (name, x, y) in Balloons) AddBalloon(toys, name, x, y);
        AddStair(room, 8.9f, -2.3f);
        room.Root.Search("cafe-flower-bed")?.Add<Floor1_FlowerLand>();
    }

    private static Node Stood(Node toys, string art, float x, float y)
    {
        var prop = toys.AddArt(Toys + art, x, y);
        prop.Z = y;
        if (y == CounterTop) prop.AtOrder(OnCounter);
        prop.AddHitbox();
        return prop;
    }

    private static void AddGiftBox(Node toys, float x, float y)
    {
        var box = Stood(toys, "gift-box", x, y).Named("giftBox");
        var toy = box.Put(Toy, 0, 0).Named("giftToy").Hidden();
        box.Add<GiftBox>(gift => gift.toyObj = toy).Sounding(SoundType.paper);
    }

    private static void AddBalloon(Node toys, string name, float x, float y)
    {
        var balloon = toys.AddArt($"{Toys}balloon-{Balloons.ToList().FindIndex(one => one.Name == name) + 1}-{name}", x, y)
            .Named($"balloon-{name}");
        balloon.Z = y - 0.05f;
        balloon.AddHitbox();
        balloon.Sways(4, 3);
        // Where the pop shows: the middle of the balloon. Its emitter never plays itself.
        balloon.AddChild("pop", 0, 1.7f).Hidden().Add<ParticleEmitter>(marker => marker.PlaysWhenShown = false);
        balloon.Add<BalloonClick>(click => (click.soundTypes, click.popTemplate) = ([SoundType.bubblePop, SoundType.plop], Pops[name]));
    }

    private static void AddStair(FloorSet room, float x, float y)
    {
        var stair = room.Stand(Toys + "stair", x, y).Named("cafeStair");
        // Turned to face the café, so that its door lies over the counter's end rather than behind the column.
        stair.LocalScale = new(-0.75f, 0.75f);
        stair["door"].Add<Floor1_SceneDoor>().Sounding(SoundType.openDoor);
    }

    private static Template Pop(string name, string colour) => new($"Cafe/pop-{name}", node =>
    {
        node.AtOrder(Layers.Effects);
        node.AddChild("flash").Add<ParticleEmitter>(flash =>
        {
            flash.Sprite = node.World.Art.Sprite(Toys + "pop-burst");
            (flash.Burst, flash.Speed, flash.Lifetime, flash.Size, flash.EndSize, flash.StartColor) =
                ((1, 1, 0), 0, 0.35f, 1.2f, 2.2f, Color.Parse(colour));
        });
        node.AddChild("confetti").Add<ParticleEmitter>(confetti =>
        {
            confetti.Sprite = node.World.Art.Sprite(Toys + "pop-confetti");
            (confetti.Burst, confetti.Speed, confetti.Gravity, confetti.Lifetime, confetti.Spin) =
                ((14, 1, 0), (2, 4.5f), 4, (0.6f, 1), (-300, 300));
            (confetti.Size, confetti.StartColor) = ((0.25f, 0.4f), Color.Parse(colour));
        });
        node.Add<Effect>(effect => effect.delayTime = 1.2f);
    });
}
