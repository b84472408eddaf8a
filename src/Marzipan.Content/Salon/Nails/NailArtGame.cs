using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The nail art, Floor4's salon game: a frosty nail bar where the customer's hand rests beside her wished hand in a
/// card; a picked finger comes up big, to be polished, patterned and decorated from the lists on the frosty panel.
/// </summary>
public static class NailArtGame
{
    private const string Art = "salon/nails/";

    /// <summary>The hands are drawn in the customer's skin: light, fill, shade and outline.</summary>
    private const string DrawnSkin = "#FFF1E6 #FFDFC8 #F7C6A8 #C98B72";

    /// <summary>Polish is drawn pink, and comes in these; the two finishes share them.</summary>
    public static IReadOnlyList<Ramp> Polishes { get; } =
    [
        Pink, Berry, new("#FF9C94 #F25A52 #D8443E #9E2E2E"), new("#FFD0C2 #FFA98F #F08468 #B85A44"), Orange, Gold, Leaf,
        Mint, new("#B8F0F4 #5CD0DC #38AEBE #24788A"), Blue, Navy, Lilac, Plum, new("#F2F4FA #D6DCEA #B4BED6 #7C86A4"),
        new("#D9A88A #A86C4C #8C5438 #5C3422"),
    ];

    public static IReadOnlyList<string> Patterns { get; } =
        ["dots", "stripes", "hearts", "stars", "flowers", "zigzag", "checks", "rainbow", "snowflakes", "french"];

    public static IReadOnlyList<string> Stickers { get; } =
        ["heart", "star", "flower", "butterfly", "bow", "cherries", "rainbow", "crown", "moon", "icecream"];

    public static IReadOnlyList<string> Gems { get; } =
        ["round", "heart", "star", "drop", "square", "oval", "diamond", "pearl", "flower", "triangle"];

    /// <summary>The five lists, by step: each list's buttons, the "none" one first where it has one.</summary>
    public static IReadOnlyList<int> ListSizes => [Polishes.Count, Polishes.Count, Patterns.Count + 1, Stickers.Count + 1, Gems.Count + 1];

    public static IReadOnlyList<string> PageNames { get; } = ["0", "1", "2", "3", "4"];

    /// <summary>The finger buttons and nails, thumb to little finger: where each finger stands on the palm, its turn and size.</summary>
    private static readonly (Vector2 At, float Turn, float Scale)[] Fingers =
    [
        (new(-1.85f, -0.15f), 42, 0.95f), (new(-1.38f, 1.15f), 7, 1), (new(-0.45f, 1.3f), 1, 1.07f), (new(0.47f, 1.22f), -4, 1),
        (new(1.36f, 0.98f), -11, 0.82f),
    ];

    /// <summary>Where a finger's nail lies from its knuckle, in units of the finger's drawing.</summary>
    private static readonly Vector2 NailOnFinger = new(0, 2.22f), NailOnThumb = new(0, 1.46f);

    /// <summary>A small nail is the big one this much smaller.</summary>
    private const float SmallNail = 0.25f;

    private static readonly Vector2 HandAt = new(-4.2f, -1.9f), CardAt = new(4.7f, 0.35f), BigNailAt = new(-3.5f, 0.75f);
    private const float BigNail = 1.25f;
    private const float WishedHand = 0.78f, HandSize = 1.05f;

    /// <summary>The big nail's layers span the nail.</summary>
    private static readonly Vector2 NailSize = new(2.8f, 3.7f);

    private static readonly Vector2 PanelAt = new(5.3f, -0.35f), ListWindow = new(4.7f, 6.45f);
    private const float Cell = 1.5f;
    private const int Columns = 3;

    public static Template Item { get; } = new("Salon/Nails/Item", node => node.Add<SpriteRenderer>());

    public static Template Decoration { get; } = new("Salon/Nails/Decoration", node =>
    {
        node.Add<SpriteRenderer>();
        node.Add<BoxCollider>();
        node.Add<TiezhiItem>();
    });

    public static Template Game { get; } = new(MessageManager.GamePaths[(int)GameType.MeiJia], node =>
    {
        var art = node.World.Art;
        node.AddArt(Art + "salon").Named("bg");
        var skins = SalonCast.Visitors.Select(visitor => new Colourway(DrawnSkin, visitor.Skin)).ToList();
        AddHandScreen(node, art, skins);
        AddDecoratingScreen(node, art, skins);
        var yes = node.AddArt("ui/ok-button", 0.3f, -3.7f).Named(MeiJia.YesName).Scaled(1.35f);
        yes.MakeButton();
        yes.Add<DoScaleSelf>(pulse => pulse.endScale = new(1.55f));
        var (peoples, puppets, clip) = AddMirror(node);
        node.Add<MeiJia>(game =>
        {
            game.colors = [.. Polishes.Select(colour => art.Sprite(Art + "polish", colours: Pink.To(colour)))];
            game.secondColors = [.. Polishes.Select(colour => art.Sprite(Art + "polish-glitter", colours: Pink.To(colour)))];
            game.huawen = [.. Patterns.Select(name => art.Sprite(Art + "pattern-" + name))];
            game.tiezhi = [.. Stickers.Select(name => art.Sprite(Art + "sticker-" + name))];
            game.liangzuan = [.. Gems.Select(name => art.Sprite(Art + "gem-" + name))];
            game.bigFiger = [.. skins.Select(skin => art.Sprite(Art + "big-finger", colours: skin))];
            game.bigZhijia = [.. skins.Select(skin => art.Sprite(Art + "nail", colours: skin))];
            (game.item, game.zhuangshi) = (Item, Decoration);
            (game.allpeople, game.dBMask) = (puppets, clip);
        });
        _ = peoples;
    });

    public static IEnumerable<Template> All => [Game, Item, Decoration];

    /// <summary>Her hand with five finger buttons, her wished hand in its card, the glow and the pointing finger.</summary>
    private static void AddHandScreen(Node root, ArtLibrary art, List<Colourway> skins)
    {
        var first = root.AddChild("first");
        var screen = first.AddChild("screen");
        var hand = AddHand(screen, "hand", art, istarget: false);
        (hand.LocalXY, hand.LocalScale) = (HandAt, new(HandSize));
        var card = screen.AddArt(Art + "wish", CardAt.X, CardAt.Y).Named("card");
        var window = screen.AddChild("mask", CardAt.X, CardAt.Y);
        window.Add<Mask>(clip => clip.Area = Bounds.Around(Vector2.Zero, new(5.1f, 6.5f)));
        var wished = AddHand(window, "hand_s", art, istarget: true);
        (wished.LocalXY, wished.LocalScale) = (new(0.1f, -1.5f), new(WishedHand));
        var buttons = screen.AddChild("btnParent");
        for (var finger = 0; finger < Fingers.Length; finger++)
        {
            var tip = hand.ToWorld(FingerTip(finger)) - screen.XY;
            buttons.AddChild($"finger-{finger}", tip.X, tip.Y - 0.3f).Sized(1.15f, 1.7f).Blocks().Add<Button>();
        }
        var thumb = hand.ToWorld(FingerTip(0));
        screen.AddArt(Art + "glow", thumb.X, thumb.Y).Named("guangquan").Scaled(0.85f).Hidden();
        screen.AddArt("ui/hand", thumb.X - 0.15f, thumb.Y - 1.7f).Named("tishi").Hidden();
        first.Add<MeiJiaFirst>(hands =>
        {
            hands.hands = [.. skins.Select(skin => art.Sprite(Art + "hand", colours: skin))];
            var fingers = skins.Select(skin => art.Sprite(Art + "finger", colours: skin)).ToList();
            hands.one = [.. skins.Select(skin => art.Sprite(Art + "thumb", colours: skin))];
            (hands.two, hands.three, hands.four, hands.five) = (fingers, fingers, fingers, fingers);
        });
        _ = card;
    }

    /// <summary>A palm with its five fingers, and a small nail on each; the pictures come with the customer.</summary>
    private static Node AddHand(Node parent, string name, ArtLibrary art, bool istarget)
    {
        var hand = parent.AddSprite(name, art.Sprite(Art + "hand")).Node;
        for (var finger = 0; finger < Fingers.Length; finger++)
        {
            var (at, turn, scale) = Fingers[finger];
            var drawn = hand.AddSprite(finger.ToString(), art.Sprite(Art + (finger == 0 ? "thumb" : "finger")), at.X, at.Y).Node;
            (drawn.LocalAngle, drawn.LocalScale) = (turn, new(scale));
        }
        var nails = hand.AddChild("nails");
        for (var finger = 0; finger < Fingers.Length; finger++)
        {
            var nail = nails.AddChild($"nail-{finger}");
            nail.LocalXY = FingerTip(finger);
            (nail.LocalAngle, nail.LocalScale) = (Fingers[finger].Turn, new(SmallNail * Fingers[finger].Scale * (finger == 0 ? 1.08f : 0.98f)));
            nail.AddChild("child0");
            var decorations = nail.AddChild(MeiJiaItem.MaskName).Sized(NailSize.X, NailSize.Y);
            decorations.Add<Mask>(clip => (clip.Area, clip.Round) = (Bounds.Around(Vector2.Zero, NailSize), true));
            nail.Add<MeiJiaItem>(item => item.istarget = istarget);
        }
        return hand;
    }

    /// <summary>Where a finger's nail is, in the palm's space.</summary>
    private static Vector2 FingerTip(int finger)
    {
        var (at, turn, scale) = Fingers[finger];
        var along = (finger == 0 ? NailOnThumb : NailOnFinger) * scale;
        var radians = turn * MathF.PI / 180;
        return at + new Vector2(along.X * MathF.Cos(radians) - along.Y * MathF.Sin(radians), along.X * MathF.Sin(radians) + along.Y * MathF.Cos(radians));
    }

    /// <summary>The five big nail pages, back, save and clear, the frosty panel with its lists, and the step arrows.</summary>
    private static void AddDecoratingScreen(Node root, ArtLibrary art, List<Colourway> skins)
    {
        var second = root.AddChild("second");
        var screen = second.AddChild("screen");
        foreach (var name in PageNames) AddPage(screen, name, art);
        screen.AddArt("ui/back-button", -8.6f, 4.4f).Named("back").MakeButton();
        var save = screen.AddArt("ui/ok-button", -0.6f, -3.6f).Named("save").Scaled(1.25f);
        save.MakeButton();
        screen.AddArt(Art + "remover", -6.7f, -3.5f).Named("clear").Scaled(1.1f).MakeButton();
        screen.AddArt(Art + "panel", PanelAt.X, PanelAt.Y).Named("panel");
        var scroll = screen.AddChild("Scroll", PanelAt.X, PanelAt.Y - 0.55f).Sized(ListWindow.X, ListWindow.Y).Blocks();
        scroll.Add<Mask>();
        scroll.Add<ScrollView>(view => view.Vertical = true);
        var lists = scroll.AddChild("lists");
        AddList(lists, 0, Polishes.Select(colour => art.Sprite(Art + "bottle", colours: Pink.To(colour))), art, null);
        AddList(lists, 1, Polishes.Select(colour => art.Sprite(Art + "bottle-glitter", colours: Pink.To(colour))), art, null);
        var plain = art.Sprite(Art + "polish", colours: Pink.To(Lilac));
        AddList(lists, 2, Patterns.Select(name => art.Sprite(Art + "pattern-" + name)), art, plain);
        AddList(lists, 3, Stickers.Select(name => art.Sprite(Art + "sticker-" + name)), art, null, none: true);
        AddList(lists, 4, Gems.Select(name => art.Sprite(Art + "gem-" + name)), art, null, none: true);
        var top = PanelAt.Y + 3.85f;
        var left = screen.AddArt(Art + "arrow", PanelAt.X - 1.9f, top).Named("left");
        left.LocalScale = new(-0.9f, 0.9f);
        left.MakeButton();
        screen.AddArt(Art + "arrow", PanelAt.X + 1.9f, top).Named("right").Scaled(0.9f).MakeButton();
        screen.Add<MeiJiaBtn>();
        screen.Hidden();
        second.Add<MeiJiaSecond>();
        _ = skins;
    }

    /// <summary>A big finger and its nail, with the canvas, the pattern layer and the sticker and gem layers on it.</summary>
    private static void AddPage(Node screen, string name, ArtLibrary art)
    {
        var page = screen.AddChild(name, BigNailAt.X, BigNailAt.Y).Scaled(BigNail);
        page.AddSprite("finger", art.Sprite(Art + "big-finger"));
        var nail = page.AddSprite("back", art.Sprite(Art + "nail")).Node;
        nail.AddChild("canvas").Add<SpriteRenderer>().Node.Add<MeiJiaCustom>();
        nail.AddSprite("huawen", null);
        nail.AddChild("zhuangshi").Sized(NailSize.X, NailSize.Y);
        nail.AddChild("liangzuan").Sized(NailSize.X, NailSize.Y);
        page.Add<MeiJiaTuMo>();
        page.Hidden();
    }

    /// <summary>
    /// One list of buttons in rows of three, each a tile with its picture and, as its first child, its glow. Patterns are
    /// shown on a plain nail; the sticker, gem and pattern lists begin with the eraser, their "none".
    /// </summary>
    private static void AddList(Node lists, int step, IEnumerable<Sprite> pictures, ArtLibrary art, Sprite? under, bool none = false)
    {
        var list = lists.AddChild(step.ToString());
        var shown = pictures.ToList();
        var count = shown.Count + (none || under is not null ? 1 : 0);
        var rows = (count + Columns - 1) / Columns;
        list.Sized(Cell * Columns, Cell * rows);
        var tile = art.Sprite(Art + "tile");
        for (var button = 0; button < count; button++)
        {
            var at = new Vector2((button % Columns - (Columns - 1) / 2f) * Cell, (rows - 1) / 2f * Cell - button / Columns * Cell);
            var option = list.AddSprite($"option-{button}", tile, at.X, at.Y).Node;
            var glow = option.AddArt(Art + "tile-glow").Named("on").Hidden();
            glow.Require<SpriteRenderer>().Order = 1;
            var picture = button == 0 && count > shown.Count ? art.Sprite(Art + "eraser") : shown[button - (count - shown.Count)];
            var content = option.AddChild("picture");
            if (under is not null && button >= count - shown.Count) content.AddSprite("nail", under).Node.LocalScale = new(0.3f);
            var drawn = content.AddSprite("drawn", picture).Node;
            drawn.LocalScale = new(under is not null && button >= count - shown.Count ? 0.3f : FitScale(picture));
            option.MakeButton();
        }
        list.Add<MeiJiaChose>();
    }

    /// <summary>A picture fits its tile.</summary>
    private static float FitScale(Sprite picture) => MathF.Min(1, 0.95f / MathF.Max(picture.Bounds.Width, picture.Bounds.Height));

    /// <summary>The mirror she comes into, at first too small to see: the room behind her, the six customers, the frame.</summary>
    private static (Node, List<Puppet>, MeiJiaDBMask) AddMirror(Node root)
    {
        var peoples = root.AddChild(MeiJia.PeoplesName, CardAt.X, CardAt.Y).Scaled(0);
        var back = peoples.AddArt(Art + "mirror-back").Named("mask");
        var puppets = new List<Puppet>();
        for (var index = 0; index < SalonCast.Visitors.Count; index++)
        {
            var holder = peoples.AddChild($"guke{index}");
            var customer = SalonCast.DrawCustomer(holder.AddChild("customer", 0, -5.1f), SalonCast.Visitors[index]);
            customer.LocalScale = new(0.64f);
            customer.Active = false;
            puppets.Add(customer.Require<Puppet>());
        }
        peoples.AddArt(Art + "mirror-frame").Named("frame");
        var clip = back.Add<MeiJiaDBMask>(mask => mask.dbasset = puppets);
        return (peoples, puppets, clip);
    }
}
