namespace Marzipan.Game;

/// <summary>The place for one outfit on a character, a mannequin or a hanger. Its owner says how the outfit is shown.</summary>
public sealed class SetClothes : GameComponent
{
    /// <summary>A leg piece of this many pixels is too long for a dress form.</summary>
    private const float LongLeg = 100;

    /// <summary>None while it is bare.</summary>
    public string? clothesName;

    public bool canUse = true;
    public clothesType clothesType;

    /// <summary>What a loose outfit must come near.</summary>
    public Node? forHitPoint;

    public Action? undressClothes;
    public Action<string>? changeClothes;

    public WardrobeClothes_CharacterLike? Setclothes => Node.Get<WardrobeClothes_CharacterLike>();

    public bool Fits(string outfit) =>
        Setclothes is not { justdress: true }
            || !(Castle.GetClothesSpr(Outfit(outfit).clothesPosDic[BodyEnum.CLLeg].sprName)?.PixelSize.Y >= LongLeg);

    public void ChangeClothes(string? clothesName)
    {
        World.Log.Info("换的衣服名字*********" + clothesName);
        if (string.IsNullOrEmpty(clothesName) || !Fits(clothesName)) return;
        UndressClothes();
        (this.clothesName, clothesType) = (clothesName, Outfit(clothesName).clothesType);
        if (changeClothes is null) World.Log.Error("没有绑定换装方法");
        else if (Node.GetAbove<Character>() is not null) Audio.PlaySound(SoundType.ChangeClothes);
        changeClothes?.Invoke(clothesName);
    }

    public void UndressClothes()
    {
        clothesName = null;
        if (undressClothes is null) World.Log.Error("没有绑定脱衣方法");
        undressClothes?.Invoke();
    }

    /// <summary>Shows an outfit on a figure that has a node for each piece.</summary>
    public void ShowPieces(string outfit, float capeRaise = 0)
    {
        clothesType = Outfit(outfit).clothesType;
        foreach (var (part, piece) in Outfit(outfit).clothesPosDic)
        {
            var renderer = PieceRenderer(part);
            renderer.Sprite = Castle.GetClothesSpr(piece.sprName);
            renderer.Node.LocalXY = piece.clothesPos + new Vector2(0, part == BodyEnum.Cape ? capeRaise : 0);
        }
    }

    public void HidePieces() => Array.ForEach(Enum.GetValues<BodyEnum>(), part => PieceRenderer(part).Sprite = null);

    private SpriteRenderer PieceRenderer(BodyEnum part) => FindHelper.FindChild<SpriteRenderer>(Node, $"{part}")!;

    private ClothesData Outfit(string name) => ClothesSavePos.Instance(World).DataInfo.AllClothesData[name];
}
