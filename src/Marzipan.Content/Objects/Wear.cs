/*
 * Turns drawings into things to wear, taking the kind from the end of the name. Get chooses the
 * component, and for head wear hands it to Anchor, which sets the kind, the base and the lists of
 * titles. The setups run inside Loose, once the hitbox is measured and the scales are set.
 * MakeEars builds the counterpart that holds one pair of earrings.
 */
namespace Marzipan.Content;

/// <summary>Things to wear on the head and the back, and make-up.</summary>
public static class Wear
{
    public static Template[] Some(string names) => [.. names.Split(' ').Select(Get)];

    /// <summary>A drawing in "wear/" becomes what the end of its name says.</summary>
    public static Template Get(string name) => Template.FromArt($"Wear/{name}", $"wear/{name}", node =>
    {
        // Names ending in "-glasses" or a plain "-mask" have no branch of their own: they reach
        // the last one, and Anchor tells them apart.
        if (name.EndsWith("-wings")) node.Loose<CharaWing>(wings => wings.hitCharaTitles.Remove(_MyTitleEnum.characters_Tou));
        else if (name.EndsWith("-earrings")) MakeEarrings(node);
        else if (name.EndsWith("-face-mask")) node.Loose<TouShi_MianMo>(mask => Anchor(mask, name).maskHold = node["maskHold"]);
        else if (name.EndsWith("-hood")) MakeHood(node, name);
        else node.Loose<TouShi>(piece => Anchor(piece, name));
    });

    public static Template MakeUp(string name) => Things.Loose<HuaZhuang>($"wear/{name}", Sparkle);

    public static void Sparkle(HuaZhuang tool)
    {
        tool.huaZhuangPoint.Rising("sparkle", Palette.Pink.Light, 9, 0.35f);
        tool.hitCharaTitles.Remove(_MyTitleEnum.characters_Tou);
    }

    /// <summary>Says what kind of head wear a piece is.</summary>
    public static T Anchor<T>(T piece, string name) where T : TouShi
    {
        // "-face-mask" must be tested before "-mask": "clay-face-mask" ends with both and would
        // otherwise become an eyeMask. An unknown ending gives a hat.
        var kind = name switch
        {
            _ when name.EndsWith("-glasses") => TouShiEnum.glasses,
            _ when name.EndsWith("-face-mask") => TouShiEnum.faceMask,
            _ when name.EndsWith("-mask") => TouShiEnum.eyeMask,
            _ when name.EndsWith("-hood") => TouShiEnum.hoods,
            _ => TouShiEnum.hat,
        };
        (piece.touShiTypes, piece.baseTouType) = ([kind], kind == TouShiEnum.hat ? TouShiBaseEnum.TopHead : TouShiBaseEnum.Eyes);
        // Replaces the whole list, so titles put there earlier are lost, while hitTitles below
        // keeps what it had.
        piece.hitCharaTitles = [_MyTitleEnum.characters_Tou, _MyTitleEnum.characters_hand];
        piece.hitTitles.Add(_MyTitleEnum.hatShelf);
        return piece;
    }

    /// <summary>A pair of ears or hooks that takes earrings.</summary>
    public static ErHuanVessel MakeEars(Node node, float halfSpan, Vector2 reach)
    {
        if (node.SurfacePointCount == 0) node.MakeSurface(0, Vector2.Zero);
        return node.Reaching(reach.Y, reach.Y, reach.X).Holds<ErHuanVessel>(ears =>
        {
            (ears.Mytitle, ears.maxCount, ears.onlyInclude) = (_MyTitleEnum.erhuan, 1, true);
            (ears.leftpos, ears.rightpos) = (node.AddChild("left", -halfSpan), node.AddChild("right", halfSpan));
        });
    }

    private static void MakeEarrings(Node node) => node.Loose<ErHuan>(pair =>
    {
        node["second"].SiblingIndex = 0;
        (pair.pos, pair.touShiTypes, pair.hitCharaTitles) = (pair.child0.LocalPosition, [TouShiEnum.erhuan], []);
        pair.hitTitles.Add(_MyTitleEnum.erhuan);
    });

    private static void MakeHood(Node node, string name) => node.Loose<TouShi_WithBackHair>(hood =>
    {
        // Whatever is drawn between orders -9 and 27 shows in front of the back hair and behind
        // the hood's front.
        Anchor(hood, name).backHair = node["backHair"].AtOrder(-9);
        node["Head"].AtOrder(27);
    });
}
