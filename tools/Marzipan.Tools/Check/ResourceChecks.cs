/*
 * Offers three separate checks of the resource files, each giving one line for each fault:
 * drawings with faults, an outfit table that differs from a fresh measurement, and files that
 * nothing opens. They share only the survey, whose record of opened paths decides the last.
 */
namespace Marzipan.Tools;

/// <summary>The checks of the files under resources/.</summary>
internal static class ResourceChecks
{
    /// <summary>The beginnings of paths that are used although a survey does not open them.</summary>
    private static readonly IReadOnlyList<(string Prefix, string Reason)> UsedElsewhere =
    [
        ("Sounds/", "the sound check holds the clips against their table"),
        ("art/title/icon", "the window's icon"),
        ("TextAsset/MakeFood_Lock", "the kitchen reads it on a first visit, and the kitchen check holds it against the variants"),
        ("art/kitchen/", "the kitchen is being built"),
        ("art/recipes/", "the kitchen is being built"),
        ("Services/Pages/", "a grown-up opens them, and the services check holds every page in every language"),
        ("Services/SiblingApps", "the store card reads it for an app's address, and the services check holds it"),
        ("AppDetails/appDetails", "the loading screen's and the panels' app buttons read it, and the services check holds it to the roster"),
        ("Services/Replies/", "the lists of the maker's apps are answered from them, and the services check holds them to the roster"),
        ("art/services/apps/", "the store card shows them, and the services check holds one for each app of the roster"),
        ("art/services/posters/", "an app's store card shows its poster, and the services check holds one for each app of the roster"),
    ];

    /// <summary>
    /// Goes through every path below the art folder, whether or not a template uses the drawing.
    /// </summary>
    public static IEnumerable<string> BrokenDrawings(Survey survey) =>
        survey.Resources.Below(ArtLibrary.Folder).SelectMany(path => FaultsOf(path, survey.Art));

    /// <summary>
    /// Measures the outfits again and compares the whole text with the stored table. Line endings
    /// are made alike on both sides, so they alone never count as a difference.
    /// </summary>
    public static IEnumerable<string> StaleOutfitTable(Survey survey) =>
        survey.Resources.ReadText(ClothesSavePos.TablePath).ReplaceLineEndings()
        == Outfits.Measure(survey.Art).ToJson().ReplaceLineEndings()
            ? []
            : [$"{ClothesSavePos.TablePath}: no longer matches the drawings; run ./dev.sh clothes"];

    /// <summary>
    /// HasOpened is asked as the result is enumerated, so whatever should count as opening a file
    /// must have run by then. A new file read outside the survey needs its prefix in UsedElsewhere.
    /// </summary>
    public static IEnumerable<string> Unused(Survey survey) =>
        from path in survey.Resources.Paths
        where !survey.HasOpened(path) && !UsedElsewhere.Any(use => path.StartsWith(use.Prefix, StringComparison.Ordinal))
        select $"{path}: nothing opens it";

    /// <summary>
    /// The library is asked for the path without its folder, so the prefix is cut off by its
    /// length. A ResourceException caught here becomes that drawing's one fault, and the other
    /// drawings are still checked.
    /// </summary>
    private static IEnumerable<string> FaultsOf(string path, ArtLibrary art)
    {
        try { return art.File(path[ArtLibrary.Folder.Length..]).Faults().Select(fault => $"{path}: {fault}"); }
        catch (ResourceException exception) { return [exception.Message]; }
    }
}
