using static Marzipan.Content.Palette;
using static Marzipan.Content.SalonOrders;

namespace Marzipan.Content;

/// <summary>
/// The face mask, Floor1's salon game: a spa whose window has drifting clouds and a bird, the wish bubble and the
/// ingredient bubbles, the bowl with its spoon, the brush, the mask on her face, the clock and the towel.
/// </summary>
public static class FaceMaskGame
{
    private const string Art = "salon/facemask/";

    /// <summary>Ingredients by number; milk, honey and yoghurt (3, 5 and 9) are poured.</summary>
    private static readonly string[] Ingredients =
        ["cucumber", "strawberry", "lemon", "milk", "banana", "honey", "oats", "rose", "mint", "yoghurt", "egg", "aloe"];

    /// <summary>The pouring colours of milk, honey and yoghurt.</summary>
    private static readonly Ramp[] Pours = [Cream, Gold, Pink];

    /// <summary>The paste's colours; the last is the one of level 6 and above.</summary>
    private static readonly Ramp[] Pastes = [Mint, Pink, Gold, Lilac, Leaf, Blue];

    /// <summary>Where each ingredient lies in the bowl, in units from its middle.</summary>
    private static readonly Vector2[] InBowl =
    [
        new(-1.1f, 0.5f), new(-0.5f, 0.6f), new(0.2f, 0.6f), new(0, 0.45f), new(0.9f, 0.55f), new(0, 0.5f),
        new(-0.8f, 0.45f), new(0.5f, 0.45f), new(1.2f, 0.45f), new(0, 0.55f), new(-0.2f, 0.5f), new(0.8f, 0.65f),
    ];

    /// <summary>Above the customer, who is drawn at the orders of her own drawing.</summary>
    private const int Backdrop = 1, OverHer = SalonCast.CustomerOrder + 10, Tools = OverHer + 20;

    /// <summary>Seconds the bird takes across the window and back.</summary>
    private const float BirdCrossing = 9;

    private const float BowlX = -2.5f, BowlY = -2.8f, Offscreen = 18, BrushDrag = 1.3f;

    /// <summary>The mask sits this far above her head bone: on her face.</summary>
    private const float FaceAboveHead = -2;

    public static Template Ingredient { get; } = new("Salon/FaceMask/Ingredient", node =>
    {
        node.Add<SpriteRenderer>(picture => picture.Order = Tools);
        node.Add<BoxCollider>();
        var pour = node.AddChild("pour", 0.4f, 0.7f);
        pour.Add<ParticleEmitter>(drops =>
        {
            (drops.Rate, drops.Lifetime, drops.Speed, drops.Direction, drops.Size) = (30, 0.6f, 2.5f, (250, 290), (0.12f, 0.2f));
            (drops.Gravity, drops.PlaysWhenShown, drops.Order) = (4, false, Tools + 1);
            drops.Sprite = Sprite.Card(new(0.3f, 0.3f), 0.15f, Color.White);
        });
        pour.Active = false;
        node.Add<MMmaterial>();
    });

    public static Template Bubble { get; } = new("Salon/FaceMask/Bubble", node =>
    {
        node.Sized(1.3f, 1.3f).Blocks();
        node.Add<SpriteRenderer>(picture => (picture.Sprite, picture.Order) = (node.World.Art.Sprite(Art + "bubble"), OverHer + 1));
        node.AddChild("0").Scaled(0.75f).Add<SpriteRenderer>(picture => picture.Order = OverHer);
        node.Add<Button>();
        node.Add<QipaoItem>();
    });

    public static Template Game { get; } = new(MessageManager.GamePaths[(int)GameType.MianMo], node =>
    {
        var art = node.World.Art;
        var step1 = node.AddChild("step1");
        var bowlScreen = AddBowlScreen(node, art);
        AddSpa(node);
        var canvas = node.AddChild("mask");
        canvas.Add<SpriteRenderer>(picture => picture.Order = OverHer);
        var paint = canvas.Add<CustomPaint>(mask => mask.offset = FaceAboveHead);
        AddWish(step1, art);
        AddPaintStep(node, art, paint);
        AddBrush(node, art);
        var towel = node.AddArt(Art + "towel", Offscreen, -2.2f).Named("towel");
        Lift(towel, Tools);
        towel.AddBox(Bounds.Around(Vector2.Zero, new(2.6f, 1.8f)));
        towel.Add<MMmaojin>();
        node.Add<MianMo>(game =>
        {
            game.allmaterials = [.. Ingredients.Select(name => art.Sprite(Art + name))];
            (game.paopao, game.right, game.wrong) = (Bubble, art.Sprite(Art + "bubble-right"), art.Sprite(Art + "bubble-wrong"));
        });
        _ = bowlScreen;
    });

    public static IEnumerable<Template> All => [Game, Ingredient, Bubble];

    /// <summary>The wish bubble beside her head, with the wished ingredient and its tick, and the bubbles' starts.</summary>
    private static void AddWish(Node step1, ArtLibrary art)
    {
        var wish = step1.AddArt(Art + "wish", -0.4f, 2.8f).Named("qipao");
        Lift(wish, OverHer);
        wish.AddChild("0", -0.1f, 0.1f).Add<SpriteRenderer>(picture => picture.Order = OverHer + 1);
        Lift(wish.AddArt(Art + "tick", 0.8f, -0.5f).Named("yes"), OverHer + 2);
        step1.AddChild("materials");
        var points = step1.AddChild("allpoints");
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("left", -11), ("right", 11)])
        {
            var starts = points.AddChild(side);
            foreach (var y in (float[])[-3.9f, -2.4f, -0.9f]) starts.AddChild($"{side}-{y}", x, y);
        }
        _ = art;
    }

    /// <summary>The bowl screen, waiting off the left: the bowl, its layers and paste, the spoon, and where items come from.</summary>
    private static Node AddBowlScreen(Node root, ArtLibrary art)
    {
        var screen = root.AddChild("MMsecond", -Offscreen);
        var wan = screen.AddChild("wan", BowlX, BowlY);
        var picture = wan.AddArt(Art + "bowl").Named("bowl");
        Lift(picture, OverHer);
        var bowl = wan.AddChild("back");
        bowl.AddBox(Bounds.Around(new(0, 0.3f), new(3.4f, 1.5f)));
        for (var ingredient = 0; ingredient < Ingredients.Length; ingredient++)
        {
            var pour = Array.IndexOf((int[])[3, 5, 9], ingredient);
            var liquid = pour >= 0;
            var layer = liquid
                ? bowl.AddArt(Art + "pool", 0, 0.35f, Cream.To(Pours[pour])).Named("1_" + ingredient)
                : bowl.AddArt(Art + Ingredients[ingredient], InBowl[ingredient].X, InBowl[ingredient].Y).Named("1_" + ingredient).Scaled(0.55f);
            Lift(layer, OverHer + 1);
            if (liquid) layer.LocalScale = Vector2.Zero;
            else layer.Active = false;
        }
        var paste = wan.AddSprite("jiaoban", art.Sprite(Art + "paste"), 0, 0.4f);
        (paste.Order, paste.Color) = (OverHer + 3, Color.White.WithAlpha(0));
        screen.AddChild("creatpos", -14, -0.6f);
        var path = (Vector2[])[new(-3.9f, 0.2f), new(-3.3f, 0.5f), new(-2.5f, 0.55f), new(-1.7f, 0.4f)];
        var pourPoints = path.Select((point, index) => screen.AddChild($"pour-{index}", point.X, point.Y)).ToList();
        var spoon = screen.AddArt(Art + "spoon", -14, -1.2f).Named("shaozi");
        Lift(spoon, Tools);
        spoon.AddBox(Bounds.Around(Vector2.Zero, new(1, 3.2f)));
        var stir = (Vector2[])[new(-3.3f, -1.6f), new(-2.5f, -1.3f), new(-1.7f, -1.6f), new(-2.5f, -1.9f)];
        var stirPoints = stir.Select((point, index) => screen.AddChild($"stir-{index}", point.X, point.Y)).ToList();
        spoon.Add<MMShaozi>(shaozi => shaozi.allpoint = stirPoints);
        screen.Add<MMsecond>(second =>
        {
            second.allneed = [.. Ingredients.Select(name => art.Sprite(Art + name))];
            (second.meterialobj, second.movetrans) = (Ingredient, pourPoints);
            second.liquids = [.. Pastes.Select(colour => art.Sprite(Art + "paste", colours: Mint.To(colour)))];
            second.colors = [.. Pours.Select(colour => colour.Shade)];
        });
        return screen;
    }

    /// <summary>The spa, as plain pictures under everything, and its window with clouds and a bird inside it.</summary>
    private static void AddSpa(Node root)
    {
        var spa = root.AddArt(Art + "spa").Named("spa");
        Lift(spa, Backdrop);
        var window = spa.AddChild("window", -6, 1.6f);
        var sky = window.AddArt(Art + "window-sky").Named("sky");
        Lift(sky, Backdrop + 1);
        var clouds = window.AddChild("clouds");
        clouds.Add<Mask>(clip => clip.Area = Bounds.Around(new(0, 0.3f), new(4.4f, 4.4f)));
        foreach (var x in (float[])[0, 8])
            Lift(clouds.AddArt(Art + "clouds", x, 1.2f).Named($"clouds-{x}").Scaled(0.7f), Backdrop + 2);
        clouds.Add<MoveMask>(drift => (drift.leftpos, drift.rightpos, drift.speed) = (-8, 8, 0.008f));
        var flight = window.AddChild("flight");
        Lift(flight.AddArt(Art + "bird", 0, 0.6f).Named("bird").Scaled(0.8f), Backdrop + 3);
        float[] flaps = [.. Enumerable.Range(0, 33).Select(beat => beat % 2 == 0 ? 0f : 40f)];
        var puppet = flight.Animate(Clip.Looping("fly", BirdCrossing).MoveX("bird", -3.2f, 3.2f, -3.2f).MoveY("bird", 0.6f, 1.1f, 0.3f, 1, 0.6f)
            .Turn("wing", flaps).Turn("wing-back", flaps));
        Lift(window.AddArt(Art + "window-frame").Named("frame"), Backdrop + 4);
        sky.Add<MoveDBMask>(clip => clip.dbasset = [puppet]);
    }

    /// <summary>The mask's pictures, the hint, and the clock that waits off the right.</summary>
    private static void AddPaintStep(Node root, ArtLibrary art, CustomPaint paint)
    {
        var step = root.AddChild("MMThree");
        var hint = step.AddArt(Art + "hint").Named("Tishi");
        Lift(hint, OverHer + 2);
        hint.Add<DoScaleSelf>(pulse => pulse.endScale = new(1.15f));
        var clock = step.AddArt(Art + "clock", 15, 3.2f).Named("Daojishi");
        Lift(clock, Tools);
        step.Add<MMThree>(three =>
        {
            three.tumo = [paint];
            three.colors = [.. Pastes.Select(colour => art.Sprite(Art + "mask", colours: Mint.To(colour)))];
            (three.offset, three.Daojishi, three.shizhen, three.fenzhen) = (FaceAboveHead, clock, clock["shizhen"], clock["fenzhen"]);
        });
    }

    /// <summary>The brush, with the paste on its bristles in each colour; it hangs below the finger.</summary>
    private static void AddBrush(Node root, ArtLibrary art)
    {
        var brush = root.AddArt(Art + "brush", -Offscreen, -1).Named("shuazi");
        Lift(brush, Tools);
        var tip = brush.AddSprite("tip", null);
        tip.Order = Tools + 1;
        tip.Node.SiblingIndex = 0;
        brush.AddBox(Bounds.Around(new(0, 0.2f), new(1, 2.8f)));
        var points = new List<Node> { root.AddChild("brush-rest", -6.6f, -1.2f), root.AddChild("brush-dip", BowlX, BowlY + BrushDrag + 0.2f) };
        brush.Add<MMshuazi>(shuazi =>
        {
            shuazi.allpoints = points;
            shuazi.allcolors = [.. Pastes.Select(colour => art.Sprite(Art + "brush-tip", colours: Mint.To(colour)))];
        });
    }
}
