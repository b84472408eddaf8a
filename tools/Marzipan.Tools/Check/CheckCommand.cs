/*
 * Runs a fixed table of named checks over one survey, prints ok or FAILED for each, and hands all
 * their problems to the caller. Run makes the survey at once, but the checks run one by one only
 * while its result is enumerated. Checks for unused content go through IfComplete, which looks at
 * the survey's failures first.
 */
using Marzipan.Sounds;

namespace Marzipan.Tools;

/// <summary>Holds content against code, both ways: what is asked for is there and sound, and what exists is used.</summary>
internal static class CheckCommand
{
    private static readonly IReadOnlyList<(string Name, Func<Survey, IEnumerable<string>> Problems)> Checks =
    [
        ("templates build and rooms open", survey => survey.Failures),
        ("floors", TemplateTraps.OfFloors),
        ("things", TemplateTraps.OfThings),
        ("template names", TemplateTraps.SharedNames),
        ("children and clips", LateNames.Problems),
        ("container paths", CatalogueAgreement.SharedContainerPaths),
        ("the catalogue", CatalogueAgreement.Problems),
        ("drawings", ResourceChecks.BrokenDrawings),
        ("sounds", survey => SoundCheck.Problems(survey.Resources)),
        ("the outfit table", ResourceChecks.StaleOutfitTable),
        ("the kitchen", KitchenChecks.Problems),
        ("the café", CafeChecks.Problems),
        ("the salon", SalonChecks.Problems),
        ("the outward services", ServiceChecks.Problems),
        ("the make-up", MakeUpChecks.Problems),
        ("the nail art", NailChecks.Problems),
        ("the clothes design", ClothesChecks.Problems),
        ("unused resources", IfComplete(ResourceChecks.Unused)),
        ("unplaced classes", IfComplete(UnplacedClasses.Problems)),
    ];

    public static IEnumerable<string> Run(Arguments arguments)
    {
        arguments.Rest();
        var survey = new Survey();
        return Checks.SelectMany(check => Try(check.Name, () => check.Problems(survey)));
    }

    /// <summary>To a survey that broke off, all that it did not reach would seem unused.</summary>
    private static Func<Survey, IEnumerable<string>> IfComplete(Func<Survey, IEnumerable<string>> check) =>
        survey => survey.Failures.Count == 0 ? check(survey) : ["What is unused cannot be told until all builds and opens."];

    private static IEnumerable<string> Try(string name, Func<IEnumerable<string>> check)
    {
        List<string> problems = [];
        // A check may be an iterator that does its work only here, so it must be enumerated inside
        // the try. Problems found before a ResourceException stay in the list and its message
        // joins them; any other exception ends the whole run.
        try { problems.AddRange(check().Distinct()); }
        catch (ResourceException exception) { problems.Add(exception.Message); }
        Console.WriteLine($"{(problems.Count == 0 ? "ok" : "FAILED")}: {name}");
        return problems;
    }
}
