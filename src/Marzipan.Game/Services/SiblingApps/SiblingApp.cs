namespace Marzipan.Game;

/// <summary>
/// One of the maker's other apps, as the ads and the lists of other games show it: its short Chinese key (the name of its
/// buttons and buildings), its titles and one-line introductions, its package and its icon.
/// </summary>
public sealed record SiblingApp(string key, Words title, Words intro, string package)
{
    public const string IconFolder = "services/apps";
    public const string PosterFolder = "services/posters";

    /// <summary>The same app in the alternative market.</summary>
    public string alternativeMarketId => package + ".huawei";

    /// <summary>The title that analytics names it by.</summary>
    public string analyticsTitle => title.zh;

    public string icon => $"{IconFolder}/{key}";

    /// <summary>A portrait picture of the app's world, for the dialogs and cards that show one app large.</summary>
    public string poster => $"{PosterFolder}/{key}";
}

/// <summary>A text in English and in Chinese.</summary>
public sealed record Words(string en, string zh)
{
    public string In(bool chinese) => chinese ? zh : en;
}
