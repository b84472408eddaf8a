namespace Marzipan.Game;

// The other duties of the whole run: language, what covers a point, the click sound, store links and registries.
public sealed partial class DontDestory
{
    /// <summary>A UI element with this in its name does not keep touches from the room.</summary>
    public const string IgnoreUI = "IgnoreUI";

    private const string StorePage = "market://details?id=";

    public bool isDay = true;

    /// <summary>Every character's attachment points, by category.</summary>
    public readonly Dictionary<_MyTitleEnum, List<CharaVessel>> AllCharaVesselDic = [];

    /// <summary>The foods and drinks that are in play, by kind.</summary>
    public readonly Dictionary<FoodEnum, List<FoodTitle>> AllFoodTitleDic = [];

    public string MyLanguage => World.Setup.Language;

    public bool Iszh => MyLanguage.Split('-', '_')[0].Equals("zh", StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the player reads traditional characters (zh-TW, zh-HK, zh-MO, zh-Hant).</summary>
    public bool IsTraditional => SystemLanguage.IsTraditional(MyLanguage);

    public float HalfScreenWidth_World => SceneProperty.Instance(World).HalfScreenWidth_World;

    public bool IsPointerHitUI(Vector2 mousePosition) => UIAt(mousePosition).Any(hit => !hit.Name.Contains(IgnoreUI));

    public bool IsPointerHitUI(Vector2 mousePosition, IEnumerable<Node> ignoreTarget) =>
        UIAt(mousePosition).Except(ignoreTarget).Any();

    /// <summary>
    /// Whether the point is on UI inside <paramref name="hitParUI"/> but not inside <paramref name="exceptParUI"/>.
    /// </summary>
    public bool IsPointerHitUI(Vector2 mousePosition, Node? hitParUI, Node? exceptParUI) =>
        UIAt(mousePosition)
            .Any(hit => (exceptParUI is null || !hit.IsWithin(exceptParUI)) && (hitParUI is null || hit.IsWithin(hitParUI)));

    public void IsPointerHitUI(Vector2 mousePosition, out List<Node> results) => results = [.. UIAt(mousePosition)];

    public void PlayClickSound()
    {
        World.Log.Info("click");
        Audio.PlaySound(World.Random.Pick([SoundType.click1, SoundType.click2, SoundType.click3, SoundType.click4]));
    }

    /// <summary>Opens an app's store page. A desktop cannot choose the store, so its own handler answers.</summary>
    public void RateToOther(string appPkg, string marketPkg) => OpenMarket_BkgName(appPkg);

    public void OpenHuaweiMarket(string appID) => RateToOther(appID, "com.huawei.appmarket");

    public void OpenMarket_BkgName(string BkgName) => OpenMarket_Link(StorePage + Uri.EscapeDataString(BkgName));

    /// <summary>
    /// The game's one way to open an address. Links may come from tables or replies, so only pages and store pages pass;
    /// then a grown-up answers the check, and the address shows inside the game. Nothing is handed to the system.
    /// </summary>
    public void OpenMarket_Link(string marketLink)
    {
        if (Uri.TryCreate(marketLink, UriKind.Absolute, out var address) && address.Scheme is "https" or "market")
            Outside.Instance(World).Open(address);
        else World.Log.Warning($"Only https and market addresses are opened, not \"{marketLink}\".");
    }

    public static Sprite Texture2D2Sprite(Picture texture2D) => Sprite.FromPicture(texture2D);

    private IEnumerable<Node> UIAt(Vector2 screenPoint) => World.Ui.Raycast(screenPoint);
}
