namespace Marzipan.Game;

/// <summary>
/// What a store or web address shows once a grown-up has been let through: the app's poster and title (or the page's), the
/// address in small type, and the plain word that this copy of the game opens no store or web pages.
/// </summary>
public sealed class StoreCard : OutsidePanel
{
    public const string GameIcon = "title/icon";

    /// <summary>The side of an icon, and the height of an app's poster, in units.</summary>
    public const float IconSide = 2.15f, PosterHeight = 3;

    public Uri? Address { get; private set; }

    public void Show(Uri address)
    {
        Address = address;
        var app = SiblingApps.Of(World).At(address);
        var icon = Node["icon"].Require<SpriteRenderer>();
        icon.Sprite = app is not null ? SiblingApps.PosterOf(World, app) : World.Art.Sprite(GameIcon);
        if (icon.Sprite is { Bounds: var shown })
            icon.Size = shown.Size * (shown.Height > shown.Width ? PosterHeight / shown.Height : IconSide / MathF.Max(shown.Width, shown.Height));
        TextOf("title").Text = app?.title.In(Rooms.Iszh) ?? TitleOf(address);
        TextOf("address").Text = address.OriginalString;
        TextOf("line").Text = Say("This copy of the game opens no store or web pages.",
            "这个游戏不会打开任何商店或网页。", "這個遊戲不會打開任何商店或網頁。");
        World.Log.Info($"The store card shows {address.OriginalString}");
        Pop();
    }

    protected override void OnCreate() => ButtonOf("close").Clicked.Add(Close);

    private string TitleOf(Uri address)
    {
        var settings = ServiceSettings.Of(World);
        var text = address.OriginalString;
        if (text == settings.RatingPage || text == settings.secondStoreReviewPage)
            return Say("Rate Marzipan Castle", "给杏仁糖城堡评分", "給杏仁糖城堡評分");
        if (text == settings.StorePageAddress || text == settings.secondStorePage)
            return Say("Marzipan Castle", "杏仁糖城堡");
        return address.Host is { Length: > 0 } host ? host : text;
    }
}
