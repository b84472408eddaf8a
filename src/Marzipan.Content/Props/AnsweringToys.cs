using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The toys that answer a tap, a press or a drag: the tissue box, the toaster and the printer that hand things out, the
/// till, the diffuser, the scrolling screens, the dragon, the book, the gramophone, the washing machine and the small
/// effect toys. Each is one recipe, which the rooms and the catalogue share.
/// </summary>
public static class AnsweringToys
{
    private const string Art = "props/toys/";

    // What the dispensers hand out.
    public static Template Tissue { get; } = Template.FromArt("tissue", Art + "tissue", node => node.Loose<Toys>());

    public static Template Toast { get; } = Template.FromArt("toast", Art + "toast", node => node.Loose<Toys>());

    public static Template PrintedSheet { get; } =
        Template.FromArt("printed-sheet", Art + "printed-sheet", node => node.Loose<Toys>());

    public static Template Bubbles { get; } = new("Effect/Bubbles", node =>
    {
        node.AtOrder(Layers.Effects).Particles("bubble", bubbles =>
            (bubbles.Burst, bubbles.Direction, bubbles.Speed, bubbles.Lifetime, bubbles.Size, bubbles.Drag) =
                ((6, 3, 0.25f), (60, 120), (1, 2.2f), (1.2f, 1.8f), (0.35f, 0.7f), 0.8f));
        node.Add<Effect>(effect => effect.delayTime = 2.6f);
    });

    // The room toys.
    public static void TissueBox(Node node) => Dispenser<ChouZhi>(node, "tissue-box", box =>
    {
        (box.target, box.sign) = (Tissue, node["sign"]);
        box.particle = Sparkles(node, 0, 1, Cream.Light);
    });

    public static void Toaster(Node node) => Dispenser<MianBaoToy>(node, "catalogue/electrical/toaster", toaster =>
    {
        node["toast"].Hidden();
        node.Animate(
            Clip.Looping("idle", 1).Squash("body", 1, 1),
            Clip.Once("press", 1.2f).Squash("body", 1, 0.9f, 1.04f, 0.96f, 1).Turn("body", 0, -3, 3, -2, 0));
        (toaster.playname, toaster.normalname, toaster.mianbao, toaster.time) = ("press", "idle", Toast, 2);
        toaster.endpos = node.AddChild("slot", 0, 0.9f);
    });

    public static void Printer(Node node) => Dispenser<PrintToy>(node, "printer", printer =>
        (printer.paper, printer.target, printer.start, printer.end) = (PrintedSheet, node["sheet"], node["start"], node["end"]));

    public static void CardReader(Node node) => Toy<ShuaKaToy>(node, "card-reader", till =>
        (till.ka, till.open, till.start, till.end) = (node["card"], node["light"], node["start"], node["end"]));

    public static void Diffuser(Node node) => Toy<XiangXunToy>(node, "diffuser", diffuser =>
        diffuser.particle = node["mist"].Particles("steam", mist =>
        {
            (mist.Rate, mist.Direction, mist.Speed, mist.Lifetime) = (5, (75, 105), (0.4f, 0.7f), (1.6f, 2.2f));
            (mist.Size, mist.EndSize, mist.StartColor, mist.PlaysWhenShown) = ((0.5f, 0.9f), 2, Lilac.Light, false);
        }));

    public static void Tablet(Node node) => Toy<ZhiJiaTV>(node, "tablet", tablet =>
    {
        var screen = Screen(node);
        (tablet.Open, tablet.target1, tablet.target2) = (screen["picture"], screen["strip-1"], screen["strip-2"]);
        (tablet.leftx, tablet.resetx) = (-screen.Require<Mask>().Area!.Value.Width, 0);
    });

    /// <summary>The scrolling screen that hangs on a wall.</summary>
    public static void WallScreen(FloorSet room, float x, float y)
    {
        var frame = room.Root.AddArt(Art + "wall-screen", x, y).AtOrder(Layers.WallPieces).Named("wall-screen");
        var screen = Screen(frame);
        frame.Add<ClickZhijia>(wall =>
        {
            (wall.Open, wall.target1, wall.target2) = (screen["picture"], screen["strip-1"], screen["strip-2"]);
            (wall.leftx, wall.resetx) = (-screen.Require<Mask>().Area!.Value.Width, 0);
        });
    }

    public static void Dragon(Node node) => Toy<DragonToys>(node, "toys/dragon", dragon =>
        dragon.ani = node.Animate(
            Clip.Looping(dragon.normal, 3).Turn("tail", 0, 8, 0).Turn("wing-left wing-right", 0, 4, 0),
            Clip.Looping(dragon.inhand, 1.2f).Turn("head", 0, 6, 0, -6, 0).Squash("body", 1, 0.95f, 1),
            Clip.Looping(dragon.ondrag, 0.4f).Turn("wing-left", 0, 25, 0).Turn("wing-right", 0, -25, 0).Turn("tail", 0, 20, 0)));

    public static Template Book { get; } = Template.FromArt("storybook", Art + "book-closed", node =>
        node.Loose<BookToy>(book => (book.openBookSpr, book.thisBoxColl2D) =
            (node.World.Art.Sprite(Art + "book-open"), node.Require<BoxCollider>())));

    public static void Gramophone(Node node) => Toy<Toys_F>(node, "gramophone", _ =>
    {
        var player = node.AddChild("player");
        foreach (var part in (string[])["record", "arm"]) node[part].SetParent(player);
        node["arm"].LocalAngle = 25;
        player.Add<LiuShengJi>(gramophone =>
        {
            (gramophone.yuanpan, gramophone.zhizhen) = (node["record"], node["arm"]);
            gramophone.particle = node["notes"].Rising("note", Plum.Fill, 2.5f, 0.5f);
            gramophone.particle.PlaysWhenShown = false;
        });
    });

    /// <summary>The washing machine's washing and the tap that sets it turning, on the room's piece or the catalogue's.</summary>
    public static void Washer(Node node)
    {
        var washing = node["yifu"];
        node.AddChild("Tap", 0, 1.2f, 0.05f).AddBox(Bounds.Around(Vector2.Zero, new(1.6f))).Node
            .Add<Xiyiji>(washer => washer.yifu = washing);
    }

    // The effect toys.
    public static void NightLight(Node node) => Toy<ClickTF_Toy>(node, "night-light", lamp =>
    {
        var glow = node["glow"].Require<SpriteRenderer>();
        glow.Color = Color.White.WithAlpha(0);
        (lamp.alltarget, lamp.sound) = ([glow], SoundType.clickLight);
    });

    public static void WindUpRobot(Node node) => Toy<ClickPlayOnceToy>(node, "toys/robot", robot =>
    {
        robot.ani = node.Animate(
            Clip.Looping("stand", 2).Turn("head", 0, 3, 0),
            Clip.Once("walk", 2).MoveX("body head arm-left arm-right", 0, 0.15f, -0.15f, 0.15f, 0)
                .Turn("arm-left", 0, 40, -20, 40, 0).Turn("arm-right", 0, -40, 20, -40, 0).Turn("head", 0, 10, -10, 10, 0));
        (robot.playname, robot.normalname) = ("walk", "stand");
    });

    public static void BicycleBell(Node node) =>
        Toy<PlaySound_ToysFDown>(node, "bicycle-bell", bell => bell.soundType = SoundType.lingdang);

    public static void WalkieTalkie(Node node) =>
        Toy<DragPlayOnceSound>(node, "walkie-talkie", talkie => talkie.sound = SoundType.radio);

    public static void BubbleWand(Node node) => Toy<DragShowToy_P>(node, "bubble-wand", wand =>
    {
        wand.particle = node["ring"].Rising("bubble", Color.White, 6, 0.5f);
        wand.sound = SoundType.paopao;
    });

    public static void MagicHat(Node node) => Toy<Floor_Magic_ClickPlayAnim>(node, "magic-hat", hat =>
    {
        node["hat-rabbit"].LocalY -= 0.55f;
        hat.UAC = node.Animate(
            Clip.Looping(Floor_Magic_ClickPlayAnim.IdleClip, 2.4f).Turn("hat", 0, 2, 0, -2, 0),
            Clip.Once(Floor_Magic_ClickPlayAnim.TrickClip, 1.6f).MoveY("hat-rabbit", 0, 0.75f, 0.75f, 0.75f, 0)
                .Squash("hat", 1, 0.9f, 1.05f, 1, 1));
        hat.soundType = SoundType.tuzi;
    });

    public static void Chameleon(Node node) => Toy<ClickChangeSpToy>(node, "chameleon", chameleon =>
        chameleon.target = [.. node.Numbered("look")]);

    /// <summary>Three blocks tied with a ribbon, carried as one; let go, they land one by one.</summary>
    public static void BagOfBlocks(Node node)
    {
        node.Draw(Art + "block-ribbon");
        var bundle = node.Loose<SomeToys_F>();
        foreach (var (name, x, y) in (ReadOnlySpan<(string, float, float)>)[("block-heart", -0.36f, 0), ("block-star", 0.36f, 0),
                     ("block-moon", 0, 0.68f)])
        {
            // The bag's until it lands: a finger takes the bag, which lies a little in front.
            var block = node.AddArt(Art + name, x, y).AtOrder(-1);
            block.LocalZ = 0.01f;
            block.Loose<Toys_F>(toy => toy.canTouch = false);
        }
        node.Require<BoxCollider>().Cover(new(new(-0.85f, 0), new(0.85f, 1.65f)));
        bundle.canInTrash = false;
    }

    public static void MusicBox(Node node) => Toy<AnimToys_F>(node, "toys/music-box", box =>
    {
        box.UAC = node.Animate(
            Clip.Looping("still", 1).Turn("dancer", 0, 0),
            Clip.Looping("dance", 2).Turn("dancer", 0, 8, 0, -8, 0).MoveY("dancer", 0, 0.06f, 0, 0.06f, 0).Turn("key", 0, 180, 360));
        (box.animName, box.dragSound) = ("dance", SoundType.liushengji);
    });

    /// <summary>A wand that trails sparkles as it is carried.</summary>
    public static Template Wand { get; } = Things.Loose<Toys>("toys/wand", wand => wand.Node.Add<DragPlayEffect>(trail =>
    {
        trail.part = wand.Node.AddChild("trail", 0, 1.3f).Particles("sparkle", sparkles =>
        {
            (sparkles.Rate, sparkles.RateOverDistance, sparkles.Lifetime, sparkles.Speed) = (3, 6, (0.5f, 0.9f), (0.1f, 0.5f));
            (sparkles.Size, sparkles.Spin, sparkles.Colors) = ((0.25f, 0.5f), (-180, 180), [Gold.Light, Pink.Light, Blue.Light]);
        });
        trail.playSound = SoundType.twinkle;
    }));

    /// <summary>A glitter brush that sparkles as it is carried.</summary>
    public static Template GlitterBrush { get; } = Things.Loose<Toys>(Art + "glitter-brush", brush =>
        brush.Node.Add<Spa_DragShowEffect>(trail => trail.part = brush.Node["tip"].Particles("sparkle", glitter =>
        {
            (glitter.RateOverDistance, glitter.Lifetime, glitter.Speed, glitter.Gravity) = (8, (0.4f, 0.8f), (0.1f, 0.4f), 1);
            (glitter.Size, glitter.Colors) = ((0.2f, 0.4f), [Pink.Fill, Lilac.Fill, Gold.Fill]);
        })));

    /// <summary>A rubber duck that squeaks and sends out hearts as it is squeezed.</summary>
    public static Template Duck { get; } = Things.Loose<Toys>("bath/rubber-duck", duck => duck.Node.Add<DownPlayEffect>(squeak =>
    {
        squeak.soundType = SoundType.squeak;
        squeak.par = duck.Node.AddChild("squeak", 0.2f, 1).Particles("heart", hearts =>
            (hearts.Burst, hearts.PlaysWhenShown, hearts.Direction, hearts.Speed, hearts.Lifetime, hearts.Size, hearts.Colors) =
                ((4, 1, 0), false, (50, 130), (1, 1.8f), 0.8f, (0.3f, 0.5f), [Pink.Fill, Berry.Fill]));
    }));

    // The room buttons.
    private static void BubbleMachine(FloorSet room, float x, float y)
    {
        var whale = room.Place(Art + "bubble-machine", x, y).Named("bubble-machine");
        whale.Add<ClickToCreateEffect>(machine => (machine.effect, machine.createPoint) = (Bubbles, whale["spout"]));
    }

    private static void Bell(FloorSet room, float x, float y) => room.Place(Art + "bell", x, y).Named("desk-bell")
        .Add<ClickPlaySound>(bell => bell.soundType = SoundType.lingdang);

    private static void Fountain(FloorSet room, float x, float y)
    {
        var fountain = room.Place(Art + "fountain", x, y).Named("shell-fountain");
        fountain.Add<ClickPlayParticle>(tap => tap.particle = fountain["water"].Particles("drop", water =>
        {
            (water.Rate, water.Direction, water.Speed, water.Gravity, water.Lifetime) = (14, (70, 110), (1.6f, 2.2f), 5, 0.8f);
            (water.Size, water.StartColor) = ((0.3f, 0.5f), Blue.Light);
        }));
    }

    /// <summary>A musical carousel: a tap sets its horses riding, the next stops them.</summary>
    public static Template Carousel { get; } = Template.FromArt("carousel", Art + "carousel", carousel =>
    {
        carousel.Animate(
            Clip.Looping("still", 1).MoveY("horse-1 horse-2", 0, 0),
            Clip.Looping("ride", 1.6f).MoveY("horse-1", 0, 0.25f, 0).MoveY("horse-2", 0.25f, 0, 0.25f).Turn("roof", 0, 3, 0, -3, 0));
        carousel.Add<ClickPlayAni>(ride =>
            (ride.isloop, ride.playname, ride.normalname, ride.sound) = (true, "ride", "still", SoundType.lingdang));
    });

    private static void CrystalBall(Node surface, float x)
    {
        var ball = surface.AddArt(Art + "crystal-ball", x).Named("crystal-ball");
        ball.Add<ClickPlayEffect>(sparkle =>
        {
            sparkle.par = Sparkles(ball, 0, 0.84f, Lilac.Light);
            (sparkle.par.Rate, sparkle.par.Burst, sparkle.par.Area) = (8, default, new(1, 1));
            sparkle.soundType = SoundType.twinkle;
        });
    }

    // Placing them.

    /// <summary>The café's shell fountain, out in front.</summary>
    public static void FurnishCafe(FloorSet room) => Fountain(room, 20.6f, -5);

    /// <summary>The lagoon's tissue box, a little smaller than the catalogue's, to stand among the bath things.</summary>
    public static Template BathTissues { get; } = Room("tissue-box", node =>
    {
        TissueBox(node);
        node.LocalScale = new(0.8f);
    });

    /// <summary>The kitchen's toaster.</summary>
    public static Template KitchenToaster { get; } = Room("toaster", Toaster);

    /// <summary>
    /// Thimble Hall: the washing machine, the gramophone, the carousel, the night-light, the bicycle bell and the bag of blocks.
    /// </summary>
    public static void FurnishHall(FloorSet room)
    {
        room.Put(Room("bicycle-bell", BicycleBell), 1.2f, -4.9f);
        room.Put(Room("bag-of-blocks", BagOfBlocks), -1.6f, -4.9f);
        room.Root["bedside-table"]["top"].Keep(Room("night-light", NightLight), 0.5f);
        room.Put(Carousel, 3.1f, -4.9f);
        var washer = room.Stand("catalogue/electrical/koala-washing-machine", 5.4f, -4.9f).Named("washing-machine");
        washer.LocalScale = new(0.85f);
        Washer(washer);
        room.Put(Room("gramophone", Gramophone), 7.6f, -4.9f);
    }

    /// <summary>The gallery: the diffuser, the crystal ball, the bell and the glitter brush.</summary>
    public static void FurnishGallery(FloorSet room)
    {
        var table = room.Root["dressing-table"]["top"];
        table.Keep(Room("diffuser", Diffuser), 0.75f);
        table.Keep(GlitterBrush, -0.6f);
        Bell(room, -8.3f, -5);
        CrystalBall(room.Root["rose-table"]["top"], 0.7f);
    }

    /// <summary>
    /// The studio's playroom: the printer, the till, the tablet, the wall screen, the magician's hat, the walkie-talkie and
    /// the bubble wand.
    /// </summary>
    public static void FurnishStudio(FloorSet room)
    {
        room.Put(Room("walkie-talkie", WalkieTalkie), 13.4f, -5);
        room.Put(Room("bubble-wand", BubbleWand), 21.8f, -5);
        room.Put(Room("printer", Printer), -7.3f, -4.9f);
        room.Put(Room("card-reader", CardReader), -5.3f, -4.9f);
        room.Put(Room("tablet", Tablet), 6.4f, -4.9f);
        WallScreen(room, 21.9f, 3.6f);
        room.Put(Room("magic-hat", MagicHat), 27.2f, -5);
    }

    /// <summary>The lagoon's bubble whale.</summary>
    public static void FurnishLagoon(FloorSet room)
    {
        BubbleMachine(room, 19.4f, -5.1f);
    }

    /// <summary>A room's copy of a catalogue toy.</summary>
    public static Template Room(string name, Action<Node> recipe) => new(name, recipe);

    private static void Toy<T>(Node node, string art, Action<T> setup) where T : Goods, new() =>
        node.Draw(art.Contains('/') ? art : Art + art).Loose<T>(setup);

    private static void Dispenser<T>(Node node, string art, Action<T> setup) where T : ToyDispenser, new() =>
        Toy(node, art, setup);

    /// <summary>The screen of a tablet or of a wall screen: only what lies on the glass shows.</summary>
    private static Node Screen(Node frame)
    {
        var screen = frame["screen"];
        var (sky, land) = (screen["strip-1"].PictureBounds(), screen["strip-2"].PictureBounds());
        // Each strip is its picture twice over, so that it can jump back by one picture unseen. The strips stand at the
        // screen's pivot, so that their boxes are the screen's own.
        var glass = new Bounds(new(sky.Min.X, land.Min.Y), new(sky.Min.X + sky.Width / 2, sky.Max.Y));
        screen.Add<Mask>(mask => mask.Area = glass);
        return screen;
    }

    private static ParticleEmitter Sparkles(Node node, float x, float y, Color color) =>
        node.AddChild("sparkles", x, y).Particles("sparkle", sparkles =>
        {
            (sparkles.Burst, sparkles.PlaysWhenShown, sparkles.Speed, sparkles.Lifetime) = ((6, 1, 0), false, (0.6f, 1.4f), 0.7f);
            (sparkles.Size, sparkles.Spin, sparkles.StartColor) = ((0.25f, 0.45f), (-180, 180), color);
        });
}
