using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>An outfit: a cut from "clothes/", in a colourway. Its name is the cut's and a colour's.</summary>
public sealed record Outfit(string Name, clothesType Kind, Colourway? Colours = null)
{
    public string Art => "clothes/" + Name[..Name.LastIndexOf('-')];
}

/// <summary>The castle's wardrobe. After changing it, run "./dev.sh clothes" to write the outfit table.</summary>
public static class Outfits
{
    public static IReadOnlyList<Outfit> All { get; } =
    [
        Suit("prince-blue"), Suit("prince-berry", Blue.To(Berry) + Berry.To(Plum)),
        Suit("knight-navy"), Suit("wizard-plum"), Suit("hero-mint"), Suit("pirate-berry"),
        Suit("chef-berry"), Suit("chef-mint", Berry.To(Mint)),
        Suit("sailor-navy"), Suit("sailor-pink", Navy.To(Pink) + Berry.To(Mint)),
        Suit("pyjamas-blue"), Suit("pyjamas-pink", Blue.To(Pink)), Suit("pyjamas-navy", Blue.To(Navy)),
        Suit("dungarees-blue"), Suit("dungarees-pink", Blue.To(Pink) + Berry.To(Mint)),
        Suit("dungarees-leaf", Blue.To(Leaf) + Berry.To(Orange)),
        Suit("astronaut-orange"), Suit("astronaut-pink", Orange.To(Pink) + Navy.To(Plum)),
        Suit("dinosaur-leaf"), Suit("dinosaur-lilac", Leaf.To(Lilac) + Orange.To(Pink)),
        Suit("football-leaf"), Suit("football-berry", Leaf.To(Berry) + Orange.To(Blue)),
        Suit("jumper-berry"), Suit("jumper-blue", Berry.To(Blue) + Mint.To(Gold)),

        Dress("ball-gown-pink"), Dress("ball-gown-gold", Pink.To(Gold) + Gold.To(Berry)),
        Dress("ball-gown-blue", Pink.To(Blue) + Berry.To(Lilac)),
        Dress("tutu-lilac"), Dress("tutu-pink", Lilac.To(Pink)),
        Dress("mermaid-mint"), Dress("mermaid-pink", Mint.To(Pink) + Lilac.To(Gold)),
        Dress("fairy-leaf"), Dress("fairy-plum", Leaf.To(Plum) + Pink.To(Blue)),
        Dress("snow-queen-blue"), Dress("snow-queen-lilac", Blue.To(Lilac) + Mint.To(Pink)),
        Dress("party-gold"), Dress("party-mint", Gold.To(Mint) + Pink.To(Berry)),
        Dress("woodland-berry"), Dress("strawberry-berry"), Dress("rainbow-blue"),
    ];

    /// <summary>Every outfit's pieces, folded picture and hanger picture, as "outfit_part".</summary>
    public static SpriteAtlas Atlas { get; } = new(
        from outfit in All
        from part in (string[])[.. Enum.GetNames<BodyEnum>(), "hold", "jia"]
        select ($"{outfit.Name}_{part}", (Func<ArtLibrary, Sprite>)(art => art.Sprite(outfit.Art, part, outfit.Colours))));

    public static Template Loose { get; } = new(UndressedClothes.TemplatePath, node =>
        node.Loose<UndressedClothes>(folded => (folded.canInTrash, folded.clothesName) = (true, All[0].Name)));

    /// <summary>The outfit table as the drawings have it: each piece's place is measured from its mount on the rig.</summary>
    public static SerClothesData Measure(ArtLibrary art) => new()
    {
        AllClothesData = All.ToDictionary(outfit => outfit.Name, outfit => new ClothesData
        {
            clothesType = outfit.Kind,
            clothesPosDic = Enum.GetValues<BodyEnum>().ToDictionary(part => part, part => Measure(art, outfit, part)),
        }),
    };

    /// <summary>
    /// Hangs outfits on a row of hooks, from left to right. A touch on an outfit's drawing takes it, and where two drawings
    /// overlap, the outfit on the nearer hook.
    /// </summary>
    public static void HangInRow(IReadOnlyList<Node> hooks, IEnumerable<string> outfits)
    {
        var across = hooks.Select(hook => hook.X).ToList();
        foreach (var (index, (hook, outfit)) in hooks.Zip(outfits).Index())
        {
            var hanger = hook.Put(Hanger(outfit), z: -0.1f);
            var (from, to) = Furnishing.ShareOfRow(across, index, float.NegativeInfinity, float.PositiveInfinity);
            hanger.Require<WardrobeClothes>().reach = (hanger.ToLocal(new(from, hook.Y)).X, hanger.ToLocal(new(to, hook.Y)).X);
        }
    }

    /// <summary>
    /// An outfit on a hanger. It takes touches on its drawing, and at least a finger's width under its hook, down to where
    /// the longest outfit ends, so that the touches of hangers side by side meet all the way down.
    /// </summary>
    public static Template Hanger(string outfit) => new($"Clothes/hanger-{outfit}", node =>
    {
        node.AddBox(new(new(-0.36f, -1.6f), new(0.36f, 0)));
        node.AddChild("Body").AddChild("HitBodyPoint", 0, -0.75f);
        node.Add<SetClothes>(slot => slot.clothesName = outfit);
        node.Add<WardrobeClothes>();
    });

    public static Template Mannequin(string name, string outfit, bool dressesOnly = false, bool takesHats = false) =>
        new($"Clothes/{name}", stand =>
        {
            // The drawing's origin is at the figure's feet, which are above the floor.
            var figure = stand.AtOrder(0).AddArt(dressesOnly ? "clothes/dress-form" : "clothes/mannequin", 0, 0.58f).AtOrder(0);
            figure["Cape"].SetParent(figure["Body"]);
            figure.AddBox(new(new(-0.65f, 0), new(0.65f, 1.6f)));
            figure.Add<SetClothes>(slot => slot.clothesName = outfit);
            figure.Add<WardrobeClothes_CharacterLike>(form => form.justdress = dressesOnly);
            if (!takesHats) return;
            Cast.GatherHead(figure, 2.22f);
            figure["WingPoint"].AtOrder(-10).Add<CharaWingVessel>();
            figure.Add<RenModel>();
        });

    /// <summary>A piece of an outfit, placed by the part it covers on the rig; empty where the cut has no such part.</summary>
    private static ClothesPiece Measure(ArtLibrary art, Outfit outfit, BodyEnum part)
    {
        if (art.File(outfit.Art).Root.Find($"{part}") is not { Sprite: not null } piece) return new();
        var mount = art.File(Cast.Rig).Root.Find($"{part}")!;
        return new() { sprName = $"{outfit.Name}_{part}", clothesPos = piece.Pivot - mount.Pivot };
    }

    private static Outfit Suit(string name, Colourway? colours = null) => new(name, clothesType.normal, colours);

    private static Outfit Dress(string name, Colourway? colours = null) => new(name, clothesType.dress, colours);
}
