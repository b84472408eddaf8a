namespace Marzipan.Content;

/// <summary>The twenty children of the castle, and their two pets.</summary>
public static class Cast
{
    public const string Rig = "characters/rig";

    private const int LockedCount = 4;
    private const string DrawnEyes = "#9A6BC4 #7A4232";

    /// <summary>Fill, shade and outline; the rig is drawn in the first.</summary>
    private static readonly IReadOnlyList<string> Skins =
    [
        "#FFDFC8 #F7C6A8 #C98B72", "#FAD2A8 #EEB98A #BF855A", "#E8B484 #D89C6A #A46A42", "#C98C60 #B4764C #804C30",
        "#9E6846 #8A5638 #5C3422",
    ];

    private static readonly IReadOnlyList<Child> Children =
    [
        new("aaron", false, 1, "#5FA8EC #A06A28", "prince-blue"),
        new("brook", true, 2, "#48BCB8 #2F789E", "mermaid-mint"),
        new("camalia", true, 1, "#9A6BC4 #7A4232", "ball-gown-pink"),
        new("connor", false, 1, "#62BC72 #A0481E", "dungarees-blue"),
        new("dale", false, 5, "#B0703E #2E1C1E", "astronaut-orange"),
        new("damon", false, 3, "#E0A040 #1A203C", "pirate-berry"),
        new("dolores", true, 5, "#E0A040 #2E1C1E", "party-gold"),
        new("fiona", true, 1, "#62BC72 #8A2C24", "woodland-berry"),
        new("gemma", true, 1, "#5FA8EC #B84C7E", "tutu-lilac"),
        new("hailey", true, 2, "#5FA8EC #B07E2E", "rainbow-blue"),
        new("hazel", true, 3, "#62BC72 #4A2C22", "strawberry-berry"),
        new("hymer", false, 2, "#9A6BC4 #8490BC", "wizard-plum"),
        new("ivy", true, 4, "#62BC72 #211A36", "fairy-leaf"),
        new("leah", true, 3, "#9A6BC4 #694AA6", "pyjamas-pink"),
        new("lyte", false, 4, "#48BCB8 #94703C", "hero-mint"),
        new("nico", false, 3, "#B0703E #7A4232", "chef-berry"),
        new("owen", false, 4, "#B0703E #2E1C1E", "football-leaf"),
        new("ryan", false, 2, "#B0703E #211A36", "sailor-navy"),
        new("tilda", true, 1, "#5FA8EC #94703C", "snow-queen-blue"),
        new("yoko", true, 2, "#B0703E #1A203C", "jumper-berry"),
    ];

    /// <summary>Everyone, in the order of the tray. The locked ones come last.</summary>
    public static IEnumerable<Template> All =>
    [
        .. Children.SkipLast(LockedCount).Select(Person), Pet("puppy", SoundType.zongsedog), Pet("kitten", SoundType.catgary),
        .. Children.TakeLast(LockedCount).Select(Person),
    ];

    public static List<string> Locked => [.. Children.TakeLast(LockedCount).Select(child => child.Name)];

    private static Clip PetIdle => Clip.Looping("idle", 3.2f)
        .Turn("tail", 0, 14, -6, 14, -6, 14, 0).Turn("head", 0, 4, 0, -3, 0).Squash("body", 1, 1.03f, 1)
        .During(2.9f, 3.2f).Show("eyes", "eyes-shut", "eyes-open");

    /// <summary>Makes a head that wears things, from the anchor points that a drawing has on its root.</summary>
    public static void GatherHead(Node figure, float height)
    {
        var head = figure.AddChild("Tou", 0, height);
        foreach (var point in (string[])["HitTouPoint", "TopHeadPos", "EyesPos", "JawPos"]) figure[point].SetParent(head);
        head.Add<CharaTouVessel>();
    }

    private static Template Person(Child child) => new($"Characters/{child.Name}", node =>
    {
        var skin = new Colourway(Skins[0], Skins[child.Skin - 1]);
        node.Draw(Rig, skin).Sized(2.1f, 3.3f, Anchors.Bottom);
        AddHead(node["Head"], child, skin);
        foreach (var arm in (string[])["LArm", "RArm"]) node[arm].Add<CharaHandVessel>(hand => hand.isHang = false);
        node["Mouth"].Add<CharaMouthVessel>().Node.Add<CantEatTitle>();
        node["Tou"].Add<CharaTouVessel>();
        node["Body"].Add<CharaBodyVessel>();
        node["Wing"].Add<CharaWingVessel>();
        Wear.MakeEars(node.AddChild("Ears", 0, 1.92f), 0.82f, new(1.2f, 0.6f)).Node.AtOrder(24);
        node["Sit_Banshi"].Active = true;
        node.Add<SetClothes>(slot => slot.clothesName = child.Outfit);
        node.Add<Character>();
        // Between glances and blinks she is one picture that breathes, rather than twenty.
        node.Add<StillBranch>(still => still.Settling = StillFaceFrames);
    });

    /// <summary>How long a child's face must keep still before she is drawn as one picture: a tenth of a second.</summary>
    private const int StillFaceFrames = 6;

    private static void AddHead(Node head, Child child, Colourway skin)
    {
        foreach (var side in (string[])["back", "front"])
            head[$"hair-{side}"]
                .Add<SpriteRenderer>(hair => hair.Sprite = head.World.Art.Sprite($"characters/hair/{child.Name}", side));
        var face = head["Face"].AddArt("characters/face", 0, -head.LocalY, skin + new Colourway(DrawnEyes, child.Eyes));
        if (!child.HasLashes) face["lashes"].Require<Slot>().DisplayIndex = -1;
        face.Animate(Faces.Clips);
    }

    private static Template Pet(string name, SoundType cry) =>
        Template.FromArt($"Characters/{name}", $"characters/{name}", node =>
        {
            node.Sized(2, 2.1f, Anchors.Bottom).Animate(PetIdle);
            GatherHead(node, 1.3f);
            node["MouthPoint"].Add<CharaMouthVessel>();
            node.Add<Character_DB>(pet => pet.touchDownSoundType = cry);
        });

    /// <param name="Skin">One of the five tones, from 1.</param>
    /// <param name="Eyes">The colours of the irises and of the brows.</param>
    private sealed record Child(string Name, bool HasLashes, int Skin, string Eyes, string Outfit);

    /// <summary>
    /// Puts an outfit's pieces on the rig's mounts, where the outfit table would place them: for the castle's visitors,
    /// who wear its clothes without being among its children.
    /// </summary>
    public static void Dress(Node rig, string outfitName)
    {
        var outfit = Outfits.All.First(one => one.Name == outfitName);
        DressIn(rig, outfit.Art, outfit.Colours);
    }

    /// <summary>Puts the pieces of a drawing in the outfits' format on the rig's mounts: for clothes that hang nowhere.</summary>
    public static void DressIn(Node rig, string outfitArt, Colourway? colours = null)
    {
        var art = rig.World.Art;
        foreach (var part in Enum.GetValues<BodyEnum>())
        {
            if (art.File(outfitArt).Root.Find($"{part}") is not { Sprite: not null } piece) continue;
            var mount = rig[$"{part}"];
            mount.GetOrAdd<SpriteRenderer>().Sprite = art.Sprite(outfitArt, $"{part}", colours);
            mount.LocalXY += piece.Pivot - art.File(Rig).Root.Find($"{part}")!.Pivot;
        }
    }
}
