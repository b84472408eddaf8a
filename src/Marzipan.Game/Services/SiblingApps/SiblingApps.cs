using System.Text.Json;

namespace Marzipan.Game;

/// <summary>
/// The roster of the maker's other apps: every ad, list, poster and building that names another app names one of these.
/// A table in the resources, read once a world.
/// </summary>
public sealed class SiblingApps
{
    public const string TablePath = "Services/SiblingApps";

    /// <summary>The badge that stands for "more games".</summary>
    public const string MoreBadge = SiblingApp.IconFolder + "/more";

    private const string StorePage = "market://details?id=";

    public IReadOnlyList<SiblingApp> apps { get; init; } = [];

    public static SiblingApps Of(World world) => world.Shared<Cache>().roster ??= Read(world);

    public SiblingApp? Find(string key) => apps.FirstOrDefault(app => app.key == key);

    public SiblingApp this[string key] => Find(key) ?? throw new KeyNotFoundException($"No app of the roster is called \"{key}\".");

    /// <summary>The app whose store page an address is, in either market; none for any other address.</summary>
    public SiblingApp? At(Uri address)
    {
        var text = address.OriginalString;
        if (!text.StartsWith(StorePage, StringComparison.Ordinal)) return null;
        var id = Uri.UnescapeDataString(text[StorePage.Length..].Split('&')[0]);
        return apps.FirstOrDefault(app => app.package == id || app.alternativeMarketId == id);
    }

    /// <summary>The app's icon; when it is not drawn yet, the "more" badge, or nothing, and the log says which is missing.</summary>
    public static Sprite? IconOf(World world, SiblingApp? app)
    {
        foreach (var art in (string?[])[app?.icon, MoreBadge])
        {
            if (art is null) continue;
            if (world.Resources.Contains(ArtLibrary.Folder + art)) return world.Art.Sprite(art);
            world.Log.Warning($"The icon {art}.svg is not drawn yet.");
        }
        return null;
    }

    /// <summary>The app's poster; when it is not drawn yet, its icon as <see cref="IconOf"/> gives it.</summary>
    public static Sprite? PosterOf(World world, SiblingApp app) =>
        world.Resources.Contains(ArtLibrary.Folder + app.poster) ? world.Art.Sprite(app.poster) : IconOf(world, app);

    private static SiblingApps Read(World world) =>
        JsonSerializer.Deserialize<SiblingApps>(world.Resources.ReadText(TablePath))
        ?? throw new ResourceException(TablePath, "the table is empty");

    private sealed class Cache
    {
        public SiblingApps? roster;
    }
}
