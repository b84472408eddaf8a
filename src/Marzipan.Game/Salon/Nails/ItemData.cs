namespace Marzipan.Game;

/// <summary>
/// One nail's design: a polish from either set, a pattern, and the stickers and gems by kind, each entry keyed in the
/// order it was placed and holding its place on the nail. A copy never shares a map with the design it came from.
/// </summary>
public sealed class ItemData
{
    /// <summary>No polish, or no pattern.</summary>
    public const int None = 100;

    /// <summary>A polish of the first set, or <see cref="None"/>.</summary>
    public int color1 = None;

    /// <summary>A polish of the second set, or <see cref="None"/>.</summary>
    public int color2 = None;

    public int huawenindex = None;

    /// <summary>A polish or a pattern was painted on to the end.</summary>
    public bool ischanged;

    /// <summary>Stickers: kind, then entry key, to the place on the nail.</summary>
    public Dictionary<int, Dictionary<int, Vector2>> tietu = [];

    /// <summary>Gems: kind, then entry key, to the place on the nail.</summary>
    public Dictionary<int, Dictionary<int, Vector2>> zhuangshi = [];

    public bool HasColour => color1 != None || color2 != None;

    public void Init()
    {
        (color1, color2, huawenindex, ischanged) = (None, None, None, false);
        (tietu, zhuangshi) = ([], []);
    }

    public ItemData Copy() => new()
    {
        color1 = color1,
        color2 = color2,
        huawenindex = huawenindex,
        ischanged = ischanged,
        tietu = CopyOf(tietu),
        zhuangshi = CopyOf(zhuangshi),
    };

    /// <summary>Adds a decoration of a kind under the next entry key of that kind, and returns the key.</summary>
    public static int Add(Dictionary<int, Dictionary<int, Vector2>> map, int kind, Vector2 place)
    {
        if (!map.TryGetValue(kind, out var entries)) map[kind] = entries = [];
        var key = entries.Count;
        entries[key] = place;
        return key;
    }

    /// <summary>
    /// How well the player's nail matches this one, taken as the wish: a point for the polish, the pattern, the stickers
    /// and the gems, over the number of those the wish asks for. Places never count; stickers score even unasked.
    /// </summary>
    public float Compare(ItemData tmpitem)
    {
        var requested = (HasColour ? 1 : 0) + (huawenindex != None ? 1 : 0) + (tietu.Count > 0 ? 1 : 0) + (zhuangshi.Count > 0 ? 1 : 0);
        var colour = color2 != None ? tmpitem.color2 == color2 : color1 != None && tmpitem.color1 == color1;
        var pattern = huawenindex != None && tmpitem.huawenindex == huawenindex;
        var stickers = tmpitem.tietu.Count > 0 && Holds(tmpitem.tietu, tietu);
        var gems = zhuangshi.Count > 0 && Holds(tmpitem.zhuangshi, zhuangshi);
        var points = (colour ? 1 : 0) + (pattern ? 1 : 0) + (stickers ? 1 : 0) + (gems ? 1 : 0);
        return requested == 0 ? 0 : (float)points / requested;
    }

    /// <summary>At least as many kinds as the wish, and of every wished kind at least as many.</summary>
    private static bool Holds(Dictionary<int, Dictionary<int, Vector2>> made, Dictionary<int, Dictionary<int, Vector2>> wished) =>
        made.Count >= wished.Count
        && wished.All(kind => made.TryGetValue(kind.Key, out var entries) && entries.Count >= kind.Value.Count);

    private static Dictionary<int, Dictionary<int, Vector2>> CopyOf(Dictionary<int, Dictionary<int, Vector2>> map) =>
        map.ToDictionary(kind => kind.Key, kind => new Dictionary<int, Vector2>(kind.Value));
}
