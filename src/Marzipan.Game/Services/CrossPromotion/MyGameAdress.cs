namespace Marzipan.Game;

/// <summary>An app's links: its page in the iOS store, its Android store link and its package in the alternative market.</summary>
public sealed record MySystem(string ios, string android, string huawei);

/// <summary>The built-in links of the maker's apps by their short Chinese key, made from the roster on first use.</summary>
public static class MyGameAdress
{
    public static IReadOnlyDictionary<string, MySystem> MyAdress(World world)
    {
        var table = world.Shared<Holder>().table;
        if (table.Count > 0) return table;
        var settings = ServiceSettings.Of(world);
        foreach (var app in SiblingApps.Of(world).apps)
            table[app.key] = new(settings.iosStorePage + app.package, "market://details?id=" + app.package, app.alternativeMarketId);
        return table;
    }

    /// <summary>
    /// Opens an app's store page by its key: in the alternative market on a build whose identifier ends with the suffix,
    /// else its market link. A key without a row opens nothing.
    /// </summary>
    public static void OpenStorePage(World world, string key, string alternativeSuffix)
    {
        if (!MyAdress(world).TryGetValue(key, out var row)) return;
        var rooms = DontDestory.Instance(world);
        if (ServiceSettings.Of(world).applicationId.EndsWith(alternativeSuffix, StringComparison.Ordinal)) rooms.OpenHuaweiMarket(row.huawei);
        else rooms.OpenMarket_Link(row.android);
    }

    private sealed class Holder
    {
        public readonly Dictionary<string, MySystem> table = [];
    }
}
