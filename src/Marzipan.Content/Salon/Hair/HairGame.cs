using static Marzipan.Content.Palette;
using static Marzipan.Content.SalonOrders;

namespace Marzipan.Content;

/// <summary>
/// The hairdresser, Floor5's salon game: a seaside salon with a shell mirror, the customer in its chair with her hair in
/// five parts, the six tool buttons, the palette of twelve dye bottles, the framed wish, and Finish.
/// </summary>
public static class HairGame
{
    private const string Art = "salon/hair/";

    /// <summary>The customer is drawn as one at her order: the back hair behind her, the front hair and the tools over her.</summary>
    private const int BackHair = SalonCast.CustomerOrder - 4, SideHair = SalonCast.CustomerOrder + 10,
        Fringe = SideHair + 4, Preview = SalonCast.CustomerOrder + 20, Tools = Preview + 20, Panels = Tools + 10;

    /// <summary>How high she sits, her head's middle a little above the screen's; she walks in to the make-up's place.</summary>
    public const float SeatY = -9.15f;

    /// <summary>The seaside salon behind the game, which the hub's background shows.</summary>
    public const string Background = Art + "salon";

    /// <summary>The hair colours: the six customers' own first, then six to dye with. Each a ramp for its dye bottle.</summary>
    public static IReadOnlyList<Ramp> Colours { get; } =
        [.. SalonCast.Visitors.Select(visitor => new Ramp(visitor.Hair)), Pink, Plum, Mint, Gold, Berry, Orange];

    /// <summary>The five parts, back ones first: the drawing, whether it is the mirror of its drawing, its tool's time.</summary>
    private static readonly (string Drawing, bool Mirrored, float Seconds)[] Parts =
        [("back", false, 1.6f), ("back", true, 1.6f), ("side", false, 1.4f), ("side", true, 1.4f), ("fringe", false, 1.2f)];

    /// <summary>The tool buttons in the panel's order, row by row, with their pictures.</summary>
    private static readonly (HairStep Tool, string Picture, float Scale)[] Buttons =
    [
        (HairStep.ReduceHair, "scissors", 0.5f), (HairStep.AddHair, "watering-can", 0.62f),
        (HairStep.ChangeColor, "bottle", 0.72f), (HairStep.Straight, "straightener", 0.4f),
        (HairStep.SmallRoll, "curler-small", 0.62f), (HairStep.BigRoll, "curler-big", 0.5f),
    ];

    /// <summary>The customer's five parts, and the wish's.</summary>
    private static readonly Template[] Mine = [.. Parts.Select((_, index) => PartTemplate($"Salon/Hair/Part-{index}", index, wished: false))];

    private static readonly Template[] Wished = [.. Parts.Select((_, index) => PartTemplate($"Salon/Hair/Wish-{index}", index, wished: true))];

    public static Template Game { get; } = new(MessageManager.GamePaths[(int)GameType.Hair], root =>
    {
        var art = root.World.Art;
        root.Sized(ScreenShape.Design.X / Sprite.PixelsPerUnit, ScreenShape.Design.Y / Sprite.PixelsPerUnit).Stretched();
        var back = FollowsHerHead(root.AddChild("backhair"));
        var front = FollowsHerHead(root.AddChild("fronthair"));
        var tools = AddTools(root);
        var palette = AddPalette(root);
        var (mask, tarback, tarfront, puppets) = AddPreview(root);
        var finish = root.AddArt(Art + "finish").Named("finish").Anchored(Anchors.BottomRight, -2.2f, 1.9f);
        Lift(finish, Panels);
        root.Add<Hair>(game =>
        {
            (game.Haircolor, game.Hairyinying) = ([.. Colours.Select(ramp => ramp.Fill)], [.. Colours.Select(ramp => ramp.Shade)]);
            (game.backhair, game.fronthair, game.backpart, game.frontpart) = (back, front, [Mine[0], Mine[1]], [Mine[2], Mine[3], Mine[4]]);
            (game.tarback, game.tarfront, game.tarbackpart, game.tarfrontpart) = (tarback, tarfront, [Wished[0], Wished[1]], [Wished[2], Wished[3], Wished[4]]);
            (game.dBMask, game.alltarget, game.colorban, game.Chose) = (mask, puppets, palette, tools);
            (game.finish, game.jiandao, game.smoke, game.zhiban, game.xiaojuan, game.dajuan) =
                (finish.MakeButton(), Scissors, Puff, Straightener, SmallCurler, BigCurler);
        });
        _ = art;
    });

    public static Template Scissors { get; } = new("Salon/Hair/Scissors", node =>
    {
        node.Draw(Art + "scissors");
        Lift(node, Tools + 2);
        node.AddChild("hair", -0.2f).Add<ParticleEmitter>(cut =>
        {
            cut.Sprite = Sprite.Card(new(0.06f, 0.22f), 0.03f, Color.White);
            (cut.Rate, cut.Lifetime, cut.Speed, cut.Direction, cut.Spin) = (28, 1.1f, (0.4f, 1.4f), (200, 340), (-200, 200));
            (cut.Gravity, cut.Size, cut.PlaysWhenShown, cut.Order, cut.Area) = (5, (0.7f, 1.2f), false, Tools + 1, new(0.5f, 0.2f));
        });
        node.Add<HairJiandao>();
    });

    public static Template Puff { get; } = new("Salon/Hair/Puff", node =>
    {
        Lift(node.AddArt(Art + "puff"), Tools);
        node.Add<HairPuff>();
    });

    public static Template SmallCurler { get; } = Tool("Salon/Hair/SmallCurler", "curler-small");

    public static Template BigCurler { get; } = Tool("Salon/Hair/BigCurler", "curler-big");

    public static Template Straightener { get; } = Tool("Salon/Hair/Straightener", "straightener");

    public static IEnumerable<Template> All => [Game, Scissors, Puff, SmallCurler, BigCurler, Straightener, .. Mine, .. Wished];

    /// <summary>The pictures of a drawing at every length and curl, and their tap areas.</summary>
    public static HairPictures Pictures(ArtLibrary art, string drawing)
    {
        string File(int length, int state) => $"{Art}parts/{drawing}-{Lengths[length]}-{States[state]}";
        Sprite[] Layer(int length, string layer) => [.. States.Select((_, state) => art.Sprite(File(length, state), layer))];
        Vector2[][] Hits(int length) =>
            [.. States.Select((_, state) => art.File(File(length, state)).Root.Parts.OfType<ArtMarker>().First(marker => marker.Kind == MarkerKind.Hit).Points)];
        return new()
        {
            longhair = Layer(2, "hair"),
            middlehair = Layer(1, "hair"),
            shorthair = Layer(0, "hair"),
            longyinying = Layer(2, "shade"),
            middleyinying = Layer(1, "shade"),
            shortyinying = Layer(0, "shade"),
            longgaoguang = Layer(2, "shine"),
            middlegaoguang = Layer(1, "shine"),
            shortgaoguang = Layer(0, "shine"),
            longhit = Hits(2),
            middlehit = Hits(1),
            shorthit = Hits(0),
        };
    }

    /// <summary>Lengths and curl states by number, as the pictures are named.</summary>
    private static readonly string[] Lengths = ["short", "middle", "long"], States = ["straight", "small", "big"];

    /// <summary>A part of her hair, or of the wish: three layers drawn long and straight, the markers, and its rule.</summary>
    private static Template PartTemplate(string path, int index, bool wished) => new(path, node =>
    {
        var (drawing, mirrored, seconds) = Parts[index];
        var order = index < 2 ? BackHair : index < 4 ? SideHair : Fringe;
        if (wished) order = Preview + (index < 2 ? 0 : index < 4 ? 4 : 7);
        var pictures = Pictures(node.World.Art, drawing);
        var layers = (string[])["hair", "shade", "shine"];
        var renderers = layers.Select((layer, at) => node.AddChild(layer).Add<SpriteRenderer>(picture => picture.Order = order + at)).ToArray();
        if (mirrored) node.LocalScale = new Vector2(-1, 1);
        if (wished)
        {
            node.Add<TargetHair>(part => (part.pictures, part.mysp, part.yinying, part.gaoguang) = (pictures, renderers[0], renderers[1], renderers[2]));
            return;
        }
        var markers = node.World.Art.File($"{Art}parts/{drawing}-long-straight").Root.Parts.OfType<ArtMarker>()
            .Where(marker => marker.Kind == MarkerKind.Point).ToDictionary(marker => marker.Name!, marker => node.AddChild(marker.Name!, marker.Points[0].X, marker.Points[0].Y));
        Node[] Pair(string name) => [markers[name + "-0"], markers[name + "-1"]];
        var outline = node.Add<PolygonCollider>(polygon => polygon.Points = pictures.longhit[0]);
        node.Add<HairPart>(part =>
        {
            (part.pictures, part.mysp, part.yinying, part.gaoguang, part.pcollider) = (pictures, renderers[0], renderers[1], renderers[2], outline);
            (part.middlepos, part.shortpos, part.updown, part.time) = (Pair("middlepos"), Pair("shortpos"), Pair("updown"), seconds);
        });
    });

    /// <summary>The parents of her hair parts stay on her head, turning with it.</summary>
    private static Node FollowsHerHead(Node parent)
    {
        parent.Add<MoveWithBase>(follow => (follow.bonename, follow.needRotate) = (CustomPaint.HeadBone, true));
        return parent;
    }

    /// <summary>The six tool buttons down the left, two by two.</summary>
    private static Node AddTools(Node root)
    {
        var panel = root.AddChild("Chose").Anchored(Anchors.Left);
        Lift(panel.AddArt(Art + "toolboard", 2.05f, 1.0f).Named("board"), Panels - 2);
        foreach (var (index, (tool, picture, scale)) in Buttons.Index())
        {
            var button = panel.AddArt(Art + "button").Named(tool.ToString()).Anchored(Anchors.Center, index % 2 * 1.5f + 1.3f, 2.55f - index / 2 * 1.55f);
            button.AddArt(Art + picture).Named("picture").Scaled(scale);
            Lift(button, Panels);
            button.MakeButton();
            button.Add<HairBtn>(btn => btn.step = tool);
        }
        return panel;
    }

    /// <summary>The twelve dye bottles on a tray, four by three, with the tick that puts the colour down.</summary>
    private static Node AddPalette(Node root)
    {
        var palette = root.AddArt(Art + "palette").Named("colorban").Anchored(Anchors.BottomLeft, 2.55f, 1.8f);
        var yes = palette.AddArt("ui/ok-button", 2.3f, -1.45f).Named("yes").Scaled(0.8f);
        var content = palette.AddChild("content");
        foreach (var (index, ramp) in Colours.Index())
        {
            var bottle = content.AddArt(Art + "bottle", (index % 4 - 1.5f) * 0.98f, 1.0f - index / 4 * 1.02f, Palette.Pink.To(ramp)).Named($"{index}").Scaled(0.75f);
            bottle.MakeButton();
        }
        Lift(palette, Panels + 5);
        var yesButton = yes.MakeButton();
        content.Add<HairColorContent>(colours => colours.yesbtn = yesButton);
        return palette;
    }

    /// <summary>The framed wish at the top right: the window it shows through, the six customers small, and their wished hair.</summary>
    private static (MeiJiaDBMask, Node, Node, List<Puppet>) AddPreview(Node root)
    {
        var preview = root.AddChild("preview").Anchored(Anchors.TopRight, -2.4f, -2.95f);
        var window = preview.AddArt(Art + "window").Named("mask");
        Lift(window, Preview - 2);
        var tarback = preview.AddChild("tarback").Scaled(Hair.PreviewScale);
        var peoples = preview.AddChild("peoples", 0, PuppetY);
        var puppets = Enumerable.Range(0, SalonCast.Visitors.Count).Select(index =>
        {
            var puppet = peoples.Put(root.World.Templates[GamePeopleCtrl.CustomerPath + index]).Scaled(Hair.PreviewScale);
            puppet.GetOrAdd<SortingGroup>().Order = Preview + 3;
            puppet.Active = false;
            return puppet.Require<Puppet>();
        }).ToList();
        var tarfront = preview.AddChild("tarfront").Scaled(Hair.PreviewScale);
        Lift(preview.AddArt(Art + "frame").Named("frame"), Preview + 12);
        return (window.Add<MeiJiaDBMask>(clip => clip.dbasset = puppets), tarback, tarfront, puppets);
    }

    /// <summary>The preview puppet stands this far below the window's middle, so that her hair fills it.</summary>
    private const float PuppetY = -3.3f;

    private static Template Tool(string path, string picture) => new(path, node =>
    {
        Lift(node.AddArt(Art + picture), Tools);
        node.Add<Hairtool>();
    });
}
