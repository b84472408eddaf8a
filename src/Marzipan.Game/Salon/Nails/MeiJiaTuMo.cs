namespace Marzipan.Game;

/// <summary>
/// One big nail page, named after its finger: the big finger, its nail with the canvas, the pattern layer, and the
/// sticker and gem layers. It keeps a working design that every edit changes, and the saved one that the small hand
/// shows; going back without saving puts the saved one back.
/// </summary>
public sealed class MeiJiaTuMo : GameComponent
{
    public SpriteRenderer? finger, @back, huawen;
    public Node? zhuangshi, liangzuan;

    /// <summary>The saved design, also the root's for this page.</summary>
    public ItemData itemData = new();

    /// <summary>The working design.</summary>
    public ItemData tmpdata = new();

    public MeiJia? meiJia;
    private MeiJiaCustom? canvas;
    private bool keysAdded;

    /// <summary>What it does at each of the game's steps.</summary>
    private (MeiJiaStep, Action)[] Handlers =>
    [
        (MeiJiaStep.CreateItem, Creat), (MeiJiaStep.EndTumo, EndTumo), (MeiJiaStep.ClearItem, ClearItem),
        (MeiJiaStep.BackFirstFront, Backfirst), (MeiJiaStep.SaveBackFirst, SaveBackFirst),
        (MeiJiaStep.ClearHuawen, ClearHuawen), (MeiJiaStep.ClearTumo, ClearTumo),
    ];

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>The finger of the page.</summary>
    public int Page => int.TryParse(Node.Name, out var number) ? number : Node.SiblingIndex;

    /// <summary>This is the page of the finger being decorated, and it shows.</summary>
    public bool IsCurrent => meiJia?.fingerIndex == Page && Node.IsShown;

    private int Customer => Hub.propleindex;

    protected override void OnStart()
    {
        meiJia = Hub.absGame as MeiJia;
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.HiddenSave);
        finger = Node.Search("finger")?.Get<SpriteRenderer>();
        var nail = Node.Search("back");
        @back = nail?.Get<SpriteRenderer>();
        huawen = nail?.Search("huawen")?.Get<SpriteRenderer>();
        zhuangshi = nail?.Search("zhuangshi");
        liangzuan = nail?.Search("liangzuan");
        canvas = nail?.GetBelow<MeiJiaCustom>(includeInactive: true);
        itemData.Init();
        if (meiJia is { } game)
        {
            game.tumoFinger[Page] = itemData;
            if (finger is not null && Customer < game.bigFiger.Count) finger.Sprite = game.bigFiger[Customer];
            if (@back is not null && Customer < game.bigZhijia.Count) @back.Sprite = game.bigZhijia[Customer];
        }
        huawen?.Node.Active = false;
        tmpdata = itemData.Copy();
        Hub.Steps.AddActions(GameType.MeiJia, Handlers);
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        if (!keysAdded) return;
        Hub.Steps.RemoveActions(GameType.MeiJia, Handlers);
    }

    /// <summary>
    /// A polish or pattern is painted on: the star plays, and the page whose canvas finished records what that canvas
    /// was armed with. A polish of one set takes the place of one of the other.
    /// </summary>
    public void EndTumo()
    {
        Hub.PlayStepStar(Node.Position);
        if (canvas is not { Completing: true } done) return;
        switch (done.index)
        {
            case MeiJia.ColourStep:
                (tmpdata.color1, tmpdata.color2) = (done.option, ItemData.None);
                break;
            case MeiJia.SecondColourStep:
                (tmpdata.color1, tmpdata.color2) = (ItemData.None, done.option);
                break;
            case MeiJia.PatternStep:
                tmpdata.huawenindex = done.option;
                break;
            default:
                return;
        }
        tmpdata.ischanged = true;
    }

    public void ClearTumo()
    {
        if (!IsCurrent) return;
        (tmpdata.color1, tmpdata.color2) = (ItemData.None, ItemData.None);
    }

    public void ClearHuawen()
    {
        if (!IsCurrent) return;
        tmpdata.huawenindex = ItemData.None;
        huawen?.Node.Active = false;
    }

    /// <summary>The list's "none" button takes off the stickers, or at the gem step the gems.</summary>
    public void ClearItem()
    {
        if (!IsCurrent || meiJia is not { } game) return;
        var gems = game.stepindex == MeiJia.GemStep;
        if (gems) tmpdata.zhuangshi.Clear();
        else if (game.stepindex == MeiJia.StickerStep) tmpdata.tietu.Clear();
        else return;
        DestroyChildren(gems ? liangzuan : zhuangshi);
    }

    /// <summary>A sticker, or at the gem step a gem, of the chosen kind appears in the middle of the nail.</summary>
    public void Creat()
    {
        if (!IsCurrent || meiJia is not { } game || game.zhuangshi is not { } template) return;
        var sticker = game.stepindex == MeiJia.StickerStep;
        var (layer, map, set, bushu) = sticker
            ? (zhuangshi, tmpdata.tietu, game.tiezhi, MeiJia.StickerStep)
            : (liangzuan, tmpdata.zhuangshi, game.liangzuan, MeiJia.GemStep);
        if (layer is null) return;
        Hub.PlayStepStar(layer.Position);
        var kind = game.spindex;
        if (map.Count > 9 || kind < 0 || kind >= set.Count) return;
        var placed = World.Instantiate(template, layer);
        var key = ItemData.Add(map, kind, Vector2.Zero);
        placed.Name = key.ToString();
        placed.Require<TiezhiItem>().Init(set[kind], bushu, kind);
        map[kind][key] = placed.LocalXY;
    }

    public void SaveBackFirst()
    {
        itemData = tmpdata.Copy();
        if (meiJia is not null) meiJia.tumoFinger[Page] = itemData;
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.BackFirst);
    }

    public void Backfirst()
    {
        if (meiJia?.fingerIndex == Page) ItemReSet();
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.BackFirst);
    }

    /// <summary>The nail as it was saved: its polish, its pattern, and its decorations as fixed pictures.</summary>
    public void ItemReSet()
    {
        if (meiJia is not { } game) return;
        if (@back is not null)
            @back.Sprite = itemData.color2 != ItemData.None && itemData.color2 < game.secondColors.Count ? game.secondColors[itemData.color2]
                : itemData.color1 != ItemData.None && itemData.color1 < game.colors.Count ? game.colors[itemData.color1]
                : Customer < game.bigZhijia.Count ? game.bigZhijia[Customer] : @back.Sprite;
        if (huawen is not null)
        {
            var pattern = itemData.huawenindex;
            huawen.Node.Active = pattern != ItemData.None && pattern < game.huawen.Count;
            if (huawen.Node.Active) huawen.Sprite = game.huawen[pattern];
        }
        Restore(zhuangshi, itemData.tietu, game.tiezhi, game.item);
        Restore(liangzuan, itemData.zhuangshi, game.liangzuan, game.item);
        tmpdata = itemData.Copy();
    }

    /// <summary>Moves a decoration of the working design to where it was let go.</summary>
    public void ChangePos(int index1, int index2, int tmpkey, Vector2 pos)
    {
        var map = index1 switch
        {
            MeiJia.StickerStep => tmpdata.tietu,
            MeiJia.GemStep => tmpdata.zhuangshi,
            _ => null,
        };
        if (map is not null && map.TryGetValue(index2, out var entries)) entries[tmpkey] = pos;
    }

    private void Restore(Node? layer, Dictionary<int, Dictionary<int, Vector2>> map, List<Sprite> set, Template? template)
    {
        if (layer is null) return;
        DestroyChildren(layer);
        if (template is null) return;
        foreach (var (kind, entries) in map)
            foreach (var (key, place) in entries)
            {
                if (kind < 0 || kind >= set.Count) continue;
                var picture = World.Instantiate(template, layer);
                (picture.Name, picture.LocalXY) = (key.ToString(), place);
                if (picture.Get<SpriteRenderer>() is { } image)
                {
                    image.Sprite = set[kind];
                    image.SetNativeSize();
                }
            }
    }

    private static void DestroyChildren(Node? layer)
    {
        foreach (var child in layer?.Children.ToList() ?? []) child.Destroy();
    }
}
