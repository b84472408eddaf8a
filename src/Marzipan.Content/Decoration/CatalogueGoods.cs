namespace Marzipan.Content;

/// <summary>Recipes for the catalogue's things to play with.</summary>
internal static class CatalogueGoods
{
    public static Action<Node> Toy(string art) => node => node.Draw(art).Loose<Toys_F>(toy => Playthings.Enliven(toy, art));

    /// <summary>A toy that does something when it is tapped.</summary>
    public static Action<Node> Gadget(string art, SoundType sound = SoundType.none) => node =>
        node.Draw($"catalogue/{art}").Loose<Toys_F>().MyOnTouchClick.Add(Tricks.For(node, art, sound)!);

    public static Action<Node> HangingToy(string art) => node =>
        node.Draw($"catalogue/{art}").Loose<Toys_F_CustomOriginPoint>(Playthings.MakeHangable);

    public static Action<Node> HeadWear(string name) => node =>
        node.Draw($"wear/{name}").Loose<TouShi_F>(piece => Wear.Anchor(piece, name)).ChangeHatType(HatTypeEnum.Hold);

    public static Action<Node> Wings(string name) => node =>
        node.Draw($"wear/{name}").Loose<CharaWing_F>(wings => wings.hitCharaTitles.Remove(_MyTitleEnum.characters_Tou));

    public static Action<Node> MakeUp(string name) => node => node.Draw($"wear/{name}").Loose<HuaZhuang_F>(Wear.Sparkle);

    public static Action<Node> Outfit(string name) => node =>
    {
        node.Add<SpriteRenderer>().Sprite = Outfits.Atlas.GetSprite(node.World, name + "_hold");
        node.Loose<UndressedClothes_F>(folded => (folded.canInTrash, folded.clothesName) = (true, name));
    };

    public static Action<Node> Cup<T>(string name) where T : Cup_F, new() => node =>
        node.Draw($"food/cup-{name}").Loose<T>(cup => cup.isEmpty = true);

    public static Action<Node> Food(string name) => Food<Food_F>(name);

    /// <summary>A sweet that works the same magic as the kitchen's.</summary>
    public static Action<Node> Sweet(string name) => node =>
        node.Draw($"food/{name}").Loose<Food_HeadEffect_F>(sweet => Foods.Enchant(sweet, name));

    /// <summary>A drink, served full: it is drunk in passing like a cup of the kitchen's, and the cup is left.</summary>
    public static Action<Node> Drink(string name) => node => node.Draw($"food/{name}").Loose<Cup_F>();

    /// <summary>A food that tips over while it is held.</summary>
    public static Action<Node> Shaker(string name) => Food<DragRotateFood_F>(name);

    /// <summary>A food that can be stacked in a bun.</summary>
    public static Action<Node> Leaf(string name) => node =>
        Foods.MakePiece<FoodCut_F>(node.Draw($"food/{name}"), name, regrows: false);

    private static Action<Node> Food<T>(string name) where T : Food, new() => node =>
        node.Draw($"food/{name}").Loose<T>(food => Foods.Identify(food, name));
}
