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

    private sealed class Holder
    {
        public readonly Dictionary<string, MySystem> table = [];
    }
}
