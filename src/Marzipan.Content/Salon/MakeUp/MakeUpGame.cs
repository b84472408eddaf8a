using static Marzipan.Content.SalonOrders;

namespace Marzipan.Content;

/// <summary>
/// The make-up, Floor3's salon game: a vanity room behind her, her face close up with its make-up pictures, the shelf of
/// options on the left, the wish bubble, the lipstick, the eye-shadow brush and its palette, the brow brush, the dotted
/// outlines and the canvases they are painted on, and Yes.
/// </summary>
public static class MakeUpGame
{
    private const string Art = "salon/makeup/";

    /// <summary>Above her, who is drawn as one at her own order.</summary>
    private const int OverHer = SalonCast.CustomerOrder + 10, Bubble = OverHer + 10, Shelf = Bubble + 10, Tools = Shelf + 20;

    private const int Options = 6;

    /// <summary>The brushes are drawn slim, and shown a little larger, so that a small hand finds them.</summary>
    private const float ToolSize = 1.3f;

    /// <summary>How much the view grows: at her mouth, at her eyes, and at the end.</summary>
    private static readonly float[] Zoom = [4.5f, 3, 1.25f];

    /// <summary>How far the view moves down from her mouth to her eyes.</summary>
    private const float DownToEyes = 3;

    /// <summary>Her mouth, eyes and brows in her head's own space, as her face is drawn.</summary>
    private static readonly Vector2 Mouth = new(0, 0.8f), Eyes = new(0, 1.9f), Brows = new(0, 2.8f);

    /// <summary>Where her wish stands from her mouth: below and left of her lips, then up and left beside her eyes.</summary>
    private static readonly Vector2 LipsWish = new(-2.6f, -1.4f), EyesWish = new(-3.7f, 1.7f);

    /// <summary>The head's pivot in the customer's drawing, a unit a hundred of its pixels.</summary>
    private static readonly Vector2 Head = new(0, 8);

    /// <summary>The lips' outline stands this much lower than their canvas, in the screen's units, for every guest.</summary>
    private const float OutlineBelowCanvas = 0.105f;

    /// <summary>The parts of her everyday face that the make-up face replaces.</summary>
    private static readonly string[] EverydayFace =
        ["yanying1", "yanying2", "yanjing_changgui", "yanzhu_tuse", "jiemaoi_tuse", "blink", "meimao", "kouhong", "zuiba_changgui"];

    /// <summary>
    /// The mouth's place on the screen when she has walked in, where the view grows from. She walks in as the
    /// hairdresser's customer does: the salon has one walk for both.
    /// </summary>
    private static Vector2 MouthOnScreen =>
        new(SalonCast.SeatX, SalonCast.WalkFrom.Y + (Head.Y + Mouth.Y) * GamePeopleCtrl.MakeUpScale);

    /// <summary>The vanity room behind her, as large as the widest and tallest screen.</summary>
    public static Sprite Backdrop(ArtLibrary art) => art.Sprite(Art + "salon");

    /// <summary>The six customers close up, at the paths the make-up makes them from.</summary>
    public static IEnumerable<Template> Customers => SalonCast.Visitors.Select((visitor, index) =>
        new Template(GamePeopleCtrl.MakeUpCustomerPath + index, node =>
        {
            node.Draw(SalonCast.CustomerArt, visitor.Colours);
            PutOnTheMakeUpFace(node, visitor);
            AddBones(node["tou"], index);
            node.Add<SortingGroup>(group => group.Order = SalonCast.CustomerOrder);
            node.Animate(SalonCast.Faces);
        }));

    /// <summary>Her everyday face makes way for the make-up face, with its pictures of every option, under her fringe.</summary>
    private static void PutOnTheMakeUpFace(Node customer, SalonCast.Visitor visitor)
    {
        var head = customer["tou"];
        foreach (var part in EverydayFace) head[part].DestroyNow();
        // Her hair is held back by the salon's band, so that brows and lids are free to paint.
        head["toufa"].Require<Slot>().DisplayIndex = 1;
        var face = customer.AddChild("face");
        face.Draw(Art + "face", visitor.Colours);
        var before = head["toufa"].SiblingIndex;
        foreach (var part in face.Children.ToArray())
        {
            part.SetParent(head);
            part.SiblingIndex = before++;
        }
        face.DestroyNow();
    }

    /// <summary>The bones the make-up follows. Her mouth's stands so that the parts manager's lip table lands on her lips.</summary>
    private static void AddBones(Node head, int guest)
    {
        var canvas = HZPartManager.LipOffsets[guest].Canvas ?? Vector3.Zero;
        var scale = Zoom[0] * GamePeopleCtrl.MakeUpScale;
        head.AddChild("zui", Mouth.X + canvas.X / scale, Mouth.Y + canvas.Y / scale);
        head.AddChild("yan", Eyes.X, Eyes.Y);
        head.AddChild("mei", Brows.X, Brows.Y);
    }

    public static Template Game { get; } = new(MessageManager.GamePaths[(int)GameType.HuaZhuang], node =>
    {
        var art = node.World.Art;
        var zoom = node.AddChild("zoom");
        var mouth = zoom.AddChild("mouth", MouthOnScreen.X, MouthOnScreen.Y);
        var bubbles = new List<Node> { At(node, "bubble-lips", LipsWish), At(node, "bubble-eyes", EyesWish) };
        zoom.Add<AllScalePointM>(view =>
            (view.allscale, view.allQipao, view.times, view.dataY) = ([mouth], bubbles, [.. Zoom], DownToEyes));
        var (scroll, lists) = AddShelf(node, art);
        AddBubble(node, art);
        var palette = node.AddArt(Art + "palette", 7.9f, 1).Named("palette").Scaled(0.9f);
        Lift(palette, Shelf);
        lists[1].Add<ShownAlong>(along => along.others = [palette]);
        var yes = node.AddArt(Art + "yes", 8.2f, -4.1f).Named("Yes").Scaled(0.75f);
        Lift(yes, Tools + 5);
        yes.MakeButton();
        var parts = node.AddChild("parts");
        parts.Add<HZPartManager>(manager =>
        {
            (manager.kouhongSide, manager.yanyingSide, manager.meimaoSide) = (LipsOutline, ShadowOutline, BrowsOutline);
            (manager.kouhong, manager.yanying, manager.meimao) = (LipsCanvas, ShadowCanvas, BrowsCanvas);
            (manager.chungao, manager.yanyingshua, manager.meishua) = (Lipstick, ShadowBrush, BrowBrush);
        });
        var (from, rest) = (node.AddChild("creatpos", 12, -3), node.AddChild("targetpos", 6.4f, -2.4f));
        node.Add<HuaZhuangGame>(game =>
        {
            (game.scrollRect, game.creatpos, game.targetpos) = (scroll, from, rest);
            game.kouhong = Sprites(art, "paint-lips", "lips");
            game.yanying = Sprites(art, "paint-shadow", "shadow");
            game.meimao = Sprites(art, "paint-brows", "brows");
            game.allyanying = [.. Enumerable.Range(0, Options).Select(cell => palette[$"cell-{cell}"])];
        });
    });

    /// <summary>The lipstick in each colour; the tip of its bullet is where it paints.</summary>
    public static Template Lipstick { get; } = new("Salon/MakeUp/Lipstick", node =>
    {
        var art = node.World.Art;
        node.Add<SpriteRenderer>(picture => picture.Order = Tools);
        node.AddBox(Bounds.Around(new(0.1f, -0.9f), new(1, 2)));
        node.Add<HZChunGao>(lipstick => lipstick.allsp = Sprites(art, "lipstick", "lipstick"));
    });

    /// <summary>The eye-shadow brush, its tip coloured by option; it dips into the palette for another colour.</summary>
    public static Template ShadowBrush { get; } = new("Salon/MakeUp/ShadowBrush", node =>
    {
        var art = node.World.Art;
        node.AddSprite("tip", null).Order = Tools + 1;
        node.AddSprite("brush", art.Sprite(Art + "shadow-brush")).Order = Tools;
        node.AddBox(Bounds.Around(new(0, -1), new(1, 2.2f)));
        node.Add<HZYanying>(brush => (brush.allSp, brush.offsety) = (Sprites(art, "shadow-tips", "tip"), 0.15f));
        node.Scaled(ToolSize);
    });

    /// <summary>The slanted brow brush.</summary>
    public static Template BrowBrush { get; } = new("Salon/MakeUp/BrowBrush", node =>
    {
        node.AddArt(Art + "brow-brush").Named("brush");
        Lift(node, Tools);
        node.AddBox(Bounds.Around(new(0, -1), new(1, 2.2f)));
        node.Add<HZMeishua>();
        node.Scaled(ToolSize);
    });

    /// <summary>Its own offset is the first guest's, which the guests without one of their own keep.</summary>
    public static Template LipsOutline { get; } = Outline("Salon/MakeUp/LipsOutline", "zui", "outline-lips", OutlineBelowCanvas,
        outline => outline.offset = HZPartManager.LipOffsets[0].Outline ?? Vector3.Zero);

    public static Template ShadowOutline { get; } = Outline("Salon/MakeUp/ShadowOutline", "yan", "outline-shadow", 0);

    public static Template BrowsOutline { get; } = new("Salon/MakeUp/BrowsOutline", node =>
    {
        node.AddSprite("outline", null).Order = OverHer + 2;
        node.Add<HZMeimaoSide>(side =>
        {
            (side.bonename, side.needscale) = ("mei", true);
            side.allside = Sprites(node.World.Art, "outline-brows", "brows");
        });
    });

    public static Template LipsCanvas { get; } = Canvas("Salon/MakeUp/LipsCanvas", "zui", HuaZhuangStep.ChangeKouHong, Zoom[0], 0.2f);

    public static Template ShadowCanvas { get; } = Canvas("Salon/MakeUp/ShadowCanvas", "yan", HuaZhuangStep.ChangeYanying, Zoom[1]);

    public static Template BrowsCanvas { get; } = Canvas("Salon/MakeUp/BrowsCanvas", "mei", HuaZhuangStep.ChangeMeiMao, Zoom[1]);

    public static IEnumerable<Template> All =>
    [
        Game, Lipstick, ShadowBrush, BrowBrush, LipsOutline, ShadowOutline, BrowsOutline, LipsCanvas, ShadowCanvas, BrowsCanvas,
        .. Customers,
    ];

    /// <summary>A dotted outline on her face, following a bone.</summary>
    private static Template Outline(string path, string bone, string drawing, float above, Action<MiaoBian>? setup = null) =>
        new(path, node =>
        {
            node.AddSprite("outline", node.World.Art.Sprite(Art + drawing, drawing.Split('-')[1]), 0, above / (Zoom[0] * GamePeopleCtrl.MakeUpScale))
                .Order = OverHer + 2;
            node.Add<MiaoBian>(outline =>
            {
                (outline.bonename, outline.needscale) = (bone, true);
                setup?.Invoke(outline);
            });
        });

    /// <summary>A canvas on her face: the finished layer "bg" beside the one the child paints, both following a bone.</summary>
    private static Template Canvas(string path, string bone, HuaZhuangStep step, float sharpness, float brush = CoverageCanvas.BRUSH_SCALE) =>
        new(path, node =>
        {
            var holder = node.AddChild("paint");
            holder.AddChild("bg").Add<Image>(finished => (finished.Order, finished.RaycastTarget) = (OverHer, false));
            var canvas = holder.AddChild("canvas");
            canvas.Add<SpriteRenderer>(picture => picture.Order = OverHer + 1);
            canvas.Add<PaintedPicture>();
            // Its pictures are drawn as large as the view shows them, so that the painting stays sharp.
            holder.Scaled(1 / sharpness);
            canvas.Add<HZCustom>(paint => (paint.step, paint.BRUSH_SCALE) = (step, brush));
            node.Add<MoveWithBase>(follow => (follow.bonename, follow.needscale) = (bone, true));
        });

    /// <summary>The shelf on the left, with the scroll that holds the five lists of options.</summary>
    private static (ScrollView, List<Node>) AddShelf(Node root, ArtLibrary art)
    {
        var panel = root.AddChild("options", -8.2f, -0.3f);
        Lift(panel.AddArt(Art + "shelf").Named("shelf").Scaled(0.85f), Shelf);
        var scroll = panel.AddChild("Scroll").Sized(2, 8.2f);
        var view = scroll.Add<ScrollView>(list => list.Vertical = true);
        var (nochose, chose) = (art.Sprite(Art + "frames", "nochose"), art.Sprite(Art + "frames", "chose"));
        var kinds = new (HuaZhuangStep Step, string Icon, string? Back)[]
        {
            (HuaZhuangStep.KouHongStep, "lipstick", null), (HuaZhuangStep.YanyingStep, "shadow", null),
            (HuaZhuangStep.MeiMaoStep, "brow", "brow-back"), (HuaZhuangStep.JieMaoStep, "lash", "lash-back"),
            (HuaZhuangStep.MeiTongStep, "lens", null),
        };
        var lists = new List<Node>();
        foreach (var (step, icon, back) in kinds)
        {
            var list = scroll.AddChild(icon + "s").Sized(2, 8.2f);
            for (var option = 0; option < Options; option++)
            {
                var button = list.AddChild($"{option}", 0, 3.3f - 1.32f * option);
                button.Add<Image>(frame => (frame.Sprite, frame.Order) = (nochose, Shelf + 1));
                button.Sized(1.3f, 1.3f).Add<Button>();
                if (back is not null) button.AddSprite("back", art.Sprite(Art + "icons", back)).Order = Shelf + 2;
                button.AddSprite("icon", art.Sprite(Art + "icons", $"{icon}-{option}")).Order = Shelf + 3;
            }
            list.Add<HZcontent>(content => (content.step, content.chose, content.nochose, content.updistance) = (step, chose, nochose, 0.12f));
            lists.Add(list);
        }
        return (view, lists);
    }

    /// <summary>Her wish: the bubble, the wished thing in it, and brows and lashes over a little face.</summary>
    private static void AddBubble(Node root, ArtLibrary art)
    {
        var bubble = root.AddChild("qipao");
        bubble.Add<SpriteRenderer>(picture => (picture.Sprite, picture.Order) = (art.Sprite(Art + "bubble", "rightup"), Bubble));
        bubble.AddSprite("0", null, 0, 0.1f).Order = Bubble + 1;
        bubble.AddSprite("1", null, 0, 0.1f).Order = Bubble + 2;
        bubble["0"].Scaled(1.7f);
        bubble["1"].Scaled(1.7f);
        bubble.Scaled(0.9f);
        Sprite Icon(string name) => art.Sprite(Art + "icons", name);
        bubble.Add<HZQipao>(wish =>
        {
            (wish.rightup, wish.rightdown) = (art.Sprite(Art + "bubble", "rightup"), art.Sprite(Art + "bubble", "rightdown"));
            wish.kouhong = [.. Enumerable.Range(0, Options).Select(option => Icon($"lipstick-{option}"))];
            wish.yanying = [.. Enumerable.Range(0, Options).Select(option => Icon($"shadow-{option}"))];
            wish.meimao = [.. Enumerable.Range(0, Options).Select(option => Icon($"brow-{option}"))];
            wish.jiemao = [.. Enumerable.Range(0, Options).Select(option => Icon($"lash-{option}"))];
            wish.meitong = [.. Enumerable.Range(0, Options).Select(option => Icon($"lens-{option}"))];
            (wish.meimaoback, wish.jiemaoback) = (Icon("brow-back"), Icon("lash-back"));
        });
    }

    private static Node At(Node root, string name, Vector2 fromMouth) =>
        root.AddChild(name, MouthOnScreen.X + fromMouth.X, MouthOnScreen.Y + fromMouth.Y);

    private static List<Sprite> Sprites(ArtLibrary art, string drawing, string group) =>
        [.. Enumerable.Range(0, Options).Select(option => art.Sprite(Art + drawing, $"{group}-{option}"))];
}
