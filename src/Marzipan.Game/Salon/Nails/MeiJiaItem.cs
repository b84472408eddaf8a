namespace Marzipan.Game;

/// <summary>
/// One small nail on a hand: on the wished hand it draws the design the customer wants, by the game's level; on the
/// child's hand it shows the design saved for its finger. Its first child holds the polish and the pattern, its
/// "mask" the stickers and gems, clipped to the nail. Its place among its siblings is its finger.
/// </summary>
public sealed class MeiJiaItem : GameComponent
{
    public const string MaskName = "mask";

    /// <summary>The wish has one to three stickers, and gems up to three things in all (at least one).</summary>
    private const int MostStickers = 3, MostThings = 3;

    /// <summary>On the wished hand, not the child's.</summary>
    public bool istarget;

    public ItemData itemData = new();
    public Node? mask;
    public Node? child0;
    public MeiJia? meiJia;
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    private int Finger => Node.SiblingIndex;

    protected override void OnStart()
    {
        meiJia = Hub.absGame as MeiJia;
        itemData.Init();
        mask = Node.Search(MaskName);
        child0 = Node.Children.Count > 0 ? Node.Children[0] : null;
        if (istarget) Hub.Steps.AddAction(GameType.MeiJia, MeiJiaStep.Chose, Chose);
        else
        {
            if (meiJia is not null) meiJia.changeFinger[Finger] = new ItemData();
            Hub.Steps.AddAction(GameType.MeiJia, MeiJiaStep.BackFirst, Show);
        }
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        if (!keysAdded) return;
        if (istarget) Hub.Steps.RemoveAction(GameType.MeiJia, MeiJiaStep.Chose, Chose);
        else Hub.Steps.RemoveAction(GameType.MeiJia, MeiJiaStep.BackFirst, Show);
    }

    /// <summary>Draws a wish climbing with the level: a polish; from either set; a pattern; stickers; gems.</summary>
    public void Chose()
    {
        if (meiJia is not { } game || child0 is null || mask is null) return;
        var random = World.Random;
        var level = Save.DataInfo.levels[(int)GameType.MeiJia];
        itemData.Init();
        var colour = random.Next(15);
        if (level >= 1 && random.Next(2) == 0)
        {
            itemData.color2 = colour;
            Layer(child0, game.secondColors, colour, Vector2.Zero);
        }
        else
        {
            itemData.color1 = colour;
            Layer(child0, game.colors, colour, Vector2.Zero);
        }
        if (level >= 2)
        {
            itemData.huawenindex = random.Next(10);
            Layer(child0, game.huawen, itemData.huawenindex, Vector2.Zero);
        }
        if (level >= 3)
        {
            var stickers = random.Next(1, MostStickers + 1);
            for (var sticker = 0; sticker < stickers; sticker++) Wish(game.tiezhi, itemData.tietu);
        }
        if (level >= 4)
        {
            var placed = itemData.tietu.Values.Sum(entries => entries.Count);
            var gems = placed >= MostThings ? 1 : random.Next(1, MostThings - placed + 1);
            for (var gem = 0; gem < gems; gem++) Wish(game.liangzuan, itemData.zhuangshi);
        }
        game.targetFinger[Finger] = itemData;
    }

    /// <summary>The child's nail of the finger just saved or left shows its page's design, and Yes is checked.</summary>
    public void Show()
    {
        if (meiJia is not { } game || Finger != game.fingerIndex || child0 is null || mask is null) return;
        DestroyChildren(child0);
        itemData = game.tumoFinger.TryGetValue(game.fingerIndex, out var saved) ? saved.Copy() : new ItemData();
        if (itemData.color2 != ItemData.None) Layer(child0, game.secondColors, itemData.color2, Vector2.Zero);
        else if (itemData.color1 != ItemData.None) Layer(child0, game.colors, itemData.color1, Vector2.Zero);
        if (itemData.huawenindex != ItemData.None) Layer(child0, game.huawen, itemData.huawenindex, Vector2.Zero);
        DestroyChildren(mask);
        foreach (var (kind, entries) in itemData.tietu)
            foreach (var place in entries.Values) Layer(mask, game.tiezhi, kind, place);
        foreach (var (kind, entries) in itemData.zhuangshi)
            foreach (var place in entries.Values) Layer(mask, game.liangzuan, kind, place);
        game.changeFinger[Finger] = itemData;
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.Checkbtn);
    }

    /// <summary>A wished decoration anywhere within the decoration layer.</summary>
    private void Wish(List<Sprite> set, Dictionary<int, Dictionary<int, Vector2>> map)
    {
        var size = mask!.Get<LayoutRect>()?.Size ?? Vector2.Zero;
        var kind = World.Random.Next(10);
        var place = new Vector2((World.Random.NextSingle() - 0.5f) * size.X, (World.Random.NextSingle() - 0.5f) * size.Y);
        Layer(mask, set, kind, place);
        ItemData.Add(map, kind, place);
    }

    /// <summary>A plain picture of the set's entry at its own size, at a place in the layer.</summary>
    private void Layer(Node layer, List<Sprite> set, int entry, Vector2 place)
    {
        if (meiJia?.item is not { } template || entry < 0 || entry >= set.Count) return;
        var picture = World.Instantiate(template, layer);
        picture.LocalXY = place;
        if (picture.Get<SpriteRenderer>() is { } image)
        {
            image.Sprite = set[entry];
            image.SetNativeSize();
        }
    }

    private static void DestroyChildren(Node layer)
    {
        foreach (var child in layer.Children.ToList()) child.Destroy();
    }
}
