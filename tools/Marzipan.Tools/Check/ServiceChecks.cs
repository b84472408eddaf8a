/*
 * Compares the tables behind the outward services with the surveyed resources and yields one
 * message for each disagreement, so an empty sequence means that they agree. Problems builds a
 * world on the survey's resources, reads the roster of sibling apps from it, and holds the
 * pictures, the settings, the link table and, through its two helpers, the town map and the local
 * replies against that roster. The messages are yielded lazily, so a check runs only when the
 * caller enumerates that far.
 */
namespace Marzipan.Tools;

/// <summary>The outward services' tables: every page in every language, and a roster whose apps the settings name.</summary>
internal static class ServiceChecks
{
    public const int RosterSize = 16;

    private static readonly string[] Languages = ["en", "zh", "zh-TW"];

    public static IEnumerable<string> Problems(Survey survey)
    {
        // The world reads from the survey's own resources, so the tables loaded here and the
        // Contains calls below look in the same place.
        var world = new World(new() { Resources = survey.Resources });
        foreach (var page in Enum.GetValues<OwnPage>())
            foreach (var language in Languages)
                if (!survey.Resources.Contains($"{TextPage.Folder}/{page}.{language}"))
                    yield return $"{TextPage.Folder}/{page}.{language}: the page is missing";

        var roster = SiblingApps.Of(world);
        if (roster.apps.Count != RosterSize) yield return $"{SiblingApps.TablePath}: {roster.apps.Count} apps, not {RosterSize}";
        foreach (var duplicate in roster.apps.GroupBy(app => app.key).Where(group => group.Count() > 1))
            yield return $"{SiblingApps.TablePath}: \"{duplicate.Key}\" is there twice";
        foreach (var app in roster.apps.Where(app => new[] { app.title.en, app.title.zh, app.intro.en, app.intro.zh, app.package }
                     .Any(string.IsNullOrWhiteSpace)))
            yield return $"{SiblingApps.TablePath}: \"{app.key}\" lacks a title, an introduction or a package";
        // The badge belongs to no app, so it is appended to be looked up with the icons. An icon
        // that two apps share is reported twice if it is missing.
        foreach (var icon in roster.apps.Select(app => app.icon).Append(SiblingApps.MoreBadge)
                     .Where(icon => !survey.Resources.Contains(ArtLibrary.Folder + icon)))
            yield return $"{ArtLibrary.Folder}{icon}: the icon is missing";
        foreach (var app in roster.apps.Where(app => !survey.Resources.Contains(ArtLibrary.Folder + app.poster)))
            yield return $"{ArtLibrary.Folder}{app.poster}: the poster is missing";
        foreach (var key in ServiceSettings.Of(world).houseAdApps.Where(key => roster.Find(key) is null))
            yield return $"{ServiceSettings.TablePath}: the house ad's app \"{key}\" is not in the roster";

        var links = AppDetailsCtrl.Parse(survey.Resources.ReadText(AppDetailsCtrl.TablePath), world.Log);
        // SequenceEqual compares length and order as well as names, so a missing, extra or swapped
        // row fails here. The second half takes each store link back through the roster, and fails
        // if it leads to another app or to none. However many rows are wrong, the table gets one
        // message.
        if (!links.Select(row => row.appName).SequenceEqual(roster.apps.Select(app => app.key))
            || links.Any(row => roster.At(new(row.link_google, UriKind.RelativeOrAbsolute))?.key != row.appName))
            yield return $"{AppDetailsCtrl.TablePath}: its rows are not the roster's apps, in order, each with its own store link";
        foreach (var problem in TownProblems(survey, roster)) yield return $"{nameof(TownMap)}: {problem}";
        var settings = ServiceSettings.Of(world);
        foreach (var (name, host, count) in new[] { ("publisher", settings.publisherHost, 12), ("maker", settings.makerHost, 6) })
            foreach (var problem in ReplyProblems(world, roster, name, host, count))
                yield return $"{LocalReplies.Folder}{name}: {problem}";
    }

    /// <summary>Every app of the roster has one building on the town map, and twelve of them are open.</summary>
    private static IEnumerable<string> TownProblems(Survey survey, SiblingApps roster)
    {
        const int OpenBuildings = 12;
        // Inactive buildings count too, and the trees of all built templates are counted together,
        // so a building that stands in two of them gives its app a count of 2.
        var buildings = survey.Built.SelectMany(built => built.Root.GetAllBelow<MapItem>(includeInactive: true)).ToList();
        // The later checks still run after this message: with no buildings and a roster of 16, it
        // is followed by 16 messages about apps with 0 buildings and one about 0 open ones.
        if (buildings.Count == 0) yield return "no building stands on the map";
        foreach (var building in buildings.Where(building => roster.Find(building.itemName) is null))
            yield return $"{building.Node.Path} stands for \"{building.itemName}\", which is not in the roster";
        foreach (var app in roster.apps.Where(app => buildings.Count(building => building.itemName == app.key) != 1))
            yield return $"\"{app.key}\" has {buildings.Count(building => building.itemName == app.key)} buildings, not one";
        if (buildings.Count(building => building.isDownload) is var open and not OpenBuildings)
            yield return $"{open} buildings are open, not {OpenBuildings}";
    }

    private static IEnumerable<string> ReplyProblems(World world, SiblingApps roster, string name, string host, int count)
    {
        var reply = LocalReplies.Read(world, name);
        // The slash ends the host, so a longer host that merely begins with the same text does not
        // pass.
        if (!reply.baseUrl.StartsWith(host + "/", StringComparison.Ordinal)) yield return $"its images are not on {host}";
        // A reply without a list differs from any count, is reported as 0 apps, and gives the loop
        // below nothing to walk.
        if (reply.apps?.Count != count) yield return $"{reply.apps?.Count ?? 0} apps, not {count}";
        foreach (var app in (reply.apps ?? []).Where(app => roster.At(new(app.link, UriKind.RelativeOrAbsolute)) is null))
            yield return $"{app.link} is not the store page of an app of the roster";
    }
}
