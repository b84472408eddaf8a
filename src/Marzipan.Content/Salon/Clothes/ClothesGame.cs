using static Marzipan.Content.SalonOrders;

namespace Marzipan.Content;

/// <summary>
/// The clothes design, Floor2's salon game: a sewing room with white cloth on the cutting table, the uncut garment drawn
/// on it with its dotted line, the scissors and their button; then a boutique where she wears the garment, with her wish,
/// the colours, patterns and decorations to choose from, and Yes.
/// </summary>
public static class ClothesGame
{
    private const string Art = "salon/clothes/";

    /// <summary>Above her, who is drawn as one at her own order.</summary>
    private const int Table = SalonCast.CustomerOrder - 6, Cloth = Table + 2, Garment = SalonCast.CustomerOrder + 10,
        Worn = SalonCast.CustomerOrder + 2, Scissors = Garment + 20, Panels = Scissors + 10;

    public const int Colours = 10, Patterns = 8, Decorations = 8;

    /// <summary>The garment kinds' drawings, in the order of their kinds.</summary>
    private static readonly string[] Kinds = ["dress", "up", "down", "hat", "tshirt"];

    /// <summary>Where the white cloth lies, and the garment on it.</summary>
    private static readonly Vector2 ClothAt = new(-3.2f, -0.3f);

    /// <summary>Right of the cutting table: the scissors button, and Yes where it stood once the cut is done.</summary>
    private static readonly Vector2 ScissorsButtonAt = new(3, -0.8f);

    /// <summary>
    /// Each kind's dotted line, in hundredths of a unit from its first corner, which is where its line stands. The first
    /// segment of each runs to the right, and each ends where it began.
    /// </summary>
    public static readonly Vector2[][] Paths =
    [
        [new(0, 0), new(120, 0), new(170, -10), new(220, -70), new(180, -150), new(165, -220), new(330, -500), new(195, -522), new(60, -500), new(-75, -522), new(-210, -500), new(-45, -220), new(-60, -150), new(-100, -70), new(-50, -10), new(0, 0)],
        [new(0, 0), new(120, 0), new(220, -30), new(295, -95), new(250, -155), new(210, -130), new(210, -350), new(135, -375), new(60, -350), new(-15, -375), new(-90, -350), new(-90, -130), new(-130, -155), new(-175, -95), new(-100, -30), new(0, 0)],
        [new(0, 0), new(260, 0), new(262, -45), new(405, -360), new(268, -384), new(130, -360), new(-8, -384), new(-145, -360), new(-2, -45), new(0, 0)],
        [new(0, 0), new(220, 0), new(260, -120), new(410, -150), new(410, -200), new(-190, -200), new(-190, -150), new(-40, -120), new(0, 0)],
        [new(0, 0), new(50, 0), new(80, -25), new(110, 0), new(160, 0), new(280, -40), new(380, -140), new(312, -208), new(252, -160), new(252, -470), new(-92, -470), new(-92, -160), new(-152, -208), new(-220, -140), new(-120, -40), new(0, 0)],
    ];

    /// <summary>Each line's first corner on its garment's drawing.</summary>
    private static readonly Vector2[] Starts = [new(-0.6f, 2.6f), new(-0.6f, 2f), new(-1.3f, 1.7f), new(-1.1f, 1.5f), new(-0.8f, 2.3f)];

    /// <summary>A garment's tint, and its shading's, by colour.</summary>
    public static readonly Color[] ClothColours = [Color.Parse("#E05A5A"), Color.Parse("#F08A32"), Color.Parse("#F0C030"), Color.Parse("#5EC466"), Color.Parse("#3CC4B0"), Color.Parse("#4AA8EE"), Color.Parse("#6A78F0"), Color.Parse("#9A78EE"), Color.Parse("#F06A9E"), Color.Parse("#E8D8C0")];

    public static readonly Color[] ShadeColours = [Color.Parse("#B03A3A"), Color.Parse("#B8601E"), Color.Parse("#B88A1E"), Color.Parse("#3A8F46"), Color.Parse("#2A8F86"), Color.Parse("#2F78B8"), Color.Parse("#4450B8"), Color.Parse("#6A4AB8"), Color.Parse("#B83A6E"), Color.Parse("#A89070")];

    /// <summary>The garment parts: the bone each follows and the order it is drawn at.</summary>
    private static readonly (string Bone, int Order)[] Parts =
    [
        ("shen", Worn + 8), ("kua", Worn + 4), ("shen", Worn + 8), ("kua", Worn + 12), ("kua", Worn + 4), ("tou", Worn + 16),
        ("shou_r", Worn + 4), ("shen", Worn + 8), ("shou_l", Worn + 4),
    ];

    /// <summary>Where the decoration sits on each kind of garment: the bone, and how far from it in the screen's units.</summary>
    private static readonly Dictionary<Marzipan.Game.Cloth, (string Bone, Vector3 Offset)> DecorationPlaces = new()
    {
        [Marzipan.Game.Cloth.Dress] = ("shen", new(0, -1.05f, 0)),
        [Marzipan.Game.Cloth.Up] = ("shen", new(0.45f, -0.85f, 0)),
        [Marzipan.Game.Cloth.Down] = ("kua", new(-0.6f, 1.2f, 0)),
        [Marzipan.Game.Cloth.Hat] = ("tou", new(-1.1f, -2.5f, 0)),
        [Marzipan.Game.Cloth.T_shirt] = ("shen", new(0, -0.62f, 0)),
    };

    /// <summary>The sewing room, then the boutique she is dressed in.</summary>
    public static IEnumerable<Sprite> Backdrops(ArtLibrary art) => [art.Sprite(Art + "bg-cut"), art.Sprite(Art + "bg-show")];

    /// <summary>Her place in the game: right of the cloth, standing on the floor at the customers' size.</summary>
    public static Vector3 CustomerPlace { get; } = new(5.4f, -4.95f, 1);

    public static Template Game { get; } = new(MessageManager.GamePaths[(int)GameType.FuZhuang], node =>
    {
        var art = node.World.Art;
        var first = node.AddChild("first");
        var cloth = first.AddChild("cloth", ClothAt.X, ClothAt.Y);
        cloth.AddSprite("table", art.Sprite(Art + "cloth", "table")).Order = Table;
        cloth.AddSprite("pins", art.Sprite(Art + "cloth", "pins")).Order = Cloth + 1;
        var baibu = cloth.AddSprite("baibu", art.Sprite(Art + "cloth", "baibu"));
        baibu.Order = Cloth;
        var uncut = cloth.AddChild("uncut");
        uncut.Add<SpriteRenderer>(picture => picture.Order = Cloth + 1);
        uncut.Add<PaintedPicture>();
        uncut.Add<PaintFuZhuang>(canvas => canvas.allsp = [.. Kinds.Select(kind => art.Sprite(Art + "flat", "uncut-" + kind))]);
        var made = cloth.AddSprite("madecloth", null);
        made.Order = Cloth + 3;
        made.Node.Active = false;
        var lines = first.AddChild("lines");
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var line = lines.AddChild(Kinds[kind], ClothAt.X + Starts[kind].X, ClothAt.Y + Starts[kind].Y);
            line.LocalScale = new(Jiandao.PointScale, Jiandao.PointScale);
            line.Add<LineRenderer>(guide =>
            {
                (guide.Width, guide.Dotted, guide.Color, guide.Order) = (9, true, Color.Parse("#9A78EE"), Cloth + 2);
                guide.SetPoints(Paths[kind]);
            });
            line.Add<LineRenderFixed>();
        }
        var trail = first.AddChild("trail");
        var cut = trail.Add<LineRenderer>(line => (line.Width, line.Color, line.Order) = (0.07f, Color.Parse("#F06A9E"), Cloth + 4));
        var scissors = first.AddChild("jiandao").Scaled(1.1f);
        scissors.Draw(Art + "scissors");
        Lift(scissors, Scissors);
        scissors.AddBox(Bounds.Around(Vector2.Zero, new(1.6f, 1.2f)));
        scissors.Add<Jiandao>(cutter => (cutter.linesparent, cutter.lineRenderer) = (lines, cut));
        var button = first.AddChild("jiandaobtn", ScissorsButtonAt.X, ScissorsButtonAt.Y);
        button.Draw(Art + "button");
        Lift(button, Panels);
        button.MakeButton();
        // The glow comes first among the button's children, so that it is the part that pulses.
        button["glow"].SiblingIndex = 0;
        first.Add<FZFrist>();

        var second = node.AddChild("second");
        var shown = second.AddChild("content");
        var bubble = shown.AddChild("qipao", 0.9f, 2.4f);
        bubble.AddSprite("wish", null, 0, 0.15f).Order = Panels + 2;
        bubble.Add<SpriteRenderer>(picture => (picture.Sprite, picture.Order) = (art.Sprite(Art + "ui", "bubble"), Panels + 1));
        bubble.Scaled(1.1f);
        bubble.Add<FZQipao>(wish =>
        {
            wish.colors = Pictures(art, "colour-", Colours);
            wish.huawen = Pictures(art, "swatch-", Patterns);
            wish.zhuangshi = [.. Enumerable.Range(0, Decorations).Select(i => art.Sprite(Art + "decorations", $"deco-{i}"))];
        });
        var step2 = AddOptions(shown, art);
        second.Add<FZSecond>();

        var yes = node.AddArt("salon/makeup/yes", 1.9f, -3.9f).Named("Yes").Scaled(0.75f);
        Lift(yes, Panels + 10);
        var confirm = yes.MakeButton();
        var worn = node.AddChild("parts");
        node.Add<FuZhuang>(game =>
        {
            (game.Yes, game.allpartsparent, game.step2, game.anicloth) = (confirm, worn, step2, AniCloth);
            game.yesAfterCut = ScissorsButtonAt;
            (game.baibu, game.madecloth) = (baibu, made);
            game.allpart = [.. PartTemplates];
            game.clothColor = [.. ClothColours];
            game.yinyingColor = [.. ShadeColours];
            game.huawen = Pictures(art, "pattern-", Patterns, "patterns");
            game.ZhuangshiSp = [.. Enumerable.Range(0, Decorations).Select(i => art.Sprite(Art + "decorations", $"deco-{i}"))];
            (game.noselect, game.select) = (art.Sprite(Art + "ui", "noselect"), art.Sprite(Art + "ui", "select"));
            game.allmadecloth = [.. Kinds.Select(kind => art.Sprite(Art + "flat", "made-" + kind))];
            game.needclose = [lines, trail, scissors, uncut];
        });
    });

    /// <summary>The panel on the left, with the scroll whose first child holds the colour, pattern and decoration lists.</summary>
    private static Node AddOptions(Node parent, ArtLibrary art)
    {
        var panel = parent.AddChild("options", -6.9f, -0.3f);
        panel.AddSprite("panel", art.Sprite(Art + "ui", "panel")).Order = Panels;
        var scroll = panel.AddChild("Scroll").Sized(3.4f, 8.2f);
        scroll.Add<ScrollView>(view => view.Vertical = true);
        var holder = scroll.AddChild("lists").Sized(3.4f, 8.2f);
        var kinds = new (FuZhuangStep Step, Func<int, Sprite> Icon, int Count, float Size)[]
        {
            (FuZhuangStep.ShowColor, i => art.Sprite(Art + "ui", $"colour-{i}"), Colours, 1),
            (FuZhuangStep.ShowHuawen, i => art.Sprite(Art + "ui", $"swatch-{i}"), Patterns, 1),
            (FuZhuangStep.ShowZhuangShi, i => art.Sprite(Art + "decorations", $"deco-{i}"), Decorations, 0.7f),
        };
        var frame = art.Sprite(Art + "ui", "noselect");
        foreach (var (step, icon, count, size) in kinds)
        {
            var list = holder.AddChild(step.ToString()).Sized(3.4f, 8.2f);
            var rows = (count + 1) / 2;
            for (var option = 0; option < count; option++)
            {
                var (column, row) = (option % 2, option / 2);
                var button = list.AddChild($"{option}", column == 0 ? -0.75f : 0.75f, (rows - 1) * 0.75f - row * 1.5f);
                button.Add<Image>(picture => (picture.Sprite, picture.Order) = (frame, Panels + 1));
                button.Sized(1.3f, 1.3f).Add<Button>();
                button.AddSprite("icon", icon(option)).Order = Panels + 2;
                button["icon"].Scaled(size);
            }
            list.Add<FZcontent>(content => (content.zhuangStep, content.zhuangshiobj) = (step, step == FuZhuangStep.ShowZhuangShi ? Decoration : null));
            list.Active = false;
        }
        scroll.Add<FZScroll>();
        return panel;
    }

    /// <summary>The nine garment parts, each following its bone at her size, its print cached by part and pattern.</summary>
    public static IEnumerable<Template> PartTemplates => Enumerable.Range(0, Parts.Length).Select(PartTemplate);

    private static readonly Dictionary<int, Template> partTemplates = [];

    private static Template PartTemplate(int index) => partTemplates.TryGetValue(index, out var made) ? made : partTemplates[index] =
        new($"Salon/Clothes/Part{index}", node =>
        {
            var art = node.World.Art;
            var (bone, order) = Parts[index];
            var cloth = node.AddSprite("cloth", art.Sprite(Art + "parts", $"p{index}-cloth"));
            cloth.Order = order;
            var print = node.AddSprite("print", null);
            print.Order = order + 1;
            var shadeSprite = art.Sprite(Art + "parts", $"p{index}-shade");
            var shade = node.AddSprite("shade", shadeSprite);
            shade.Order = order + 2;
            node.AddSprite("trim", art.Sprite(Art + "parts", $"p{index}-trim")).Order = order + 3;
            node.Add<ClothPart>(part =>
            {
                (part.bonename, part.needscale, part.needRotate) = (bone, true, true);
                (part.allcolor, part.allyinying, part.huawen, part.allyinyingsp) = ([cloth], [shade], [print], [shadeSprite]);
                part.printed = Printed(art, index);
            });
        });

    /// <summary>The part's silhouette filled with each pattern, made once for every part and pattern.</summary>
    private static List<Sprite> Printed(ArtLibrary art, int part)
    {
        var silhouette = art.Sprite(Art + "parts", $"p{part}-print");
        return [.. Enumerable.Range(0, Patterns).Select(pattern => art.Remember(("clothes print", part, pattern),
            () => silhouette.PrintedWith(art.Sprite(Art + "patterns", $"pattern-{pattern}"), 1)))];
    }

    /// <summary>The petticoat that peeps out under the skirt of the guest who wears hers longest.</summary>
    public static Template AniCloth { get; } = new("Salon/Clothes/AniCloth", node =>
    {
        node.AddSprite("lace", node.World.Art.Sprite(Art + "parts", "anicloth")).Order = Worn + 2;
        node.Add<MoveWithBase>(follow => (follow.bonename, follow.needscale) = ("kua", true));
    });

    /// <summary>The decoration on the garment: where it sits depends on the garment.</summary>
    public static Template Decoration { get; } = new("Salon/Clothes/Bow", node =>
    {
        node.Add<SpriteRenderer>(picture => picture.Order = Worn + 30);
        node.Scaled(0.6f);
        node.Add<FZZhuangshi>(decoration => decoration.places = DecorationPlaces);
    });

    public static IEnumerable<Template> All => [Game, AniCloth, Decoration, .. PartTemplates];

    private static List<Sprite> Pictures(ArtLibrary art, string prefix, int count, string file = "ui") =>
        [.. Enumerable.Range(0, count).Select(i => art.Sprite(Art + file, $"{prefix}{i}"))];
}
