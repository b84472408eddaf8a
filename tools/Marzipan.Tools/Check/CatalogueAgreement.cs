/*
 * Compares the furniture templates with the rows of the catalogue in a fresh world made from the
 * survey's resources, and gathers what the shared catalogue checks find.
 */
namespace Marzipan.Tools;

/// <summary>Holds the catalogue's tables against its templates.</summary>
internal static class CatalogueAgreement
{
    public static IEnumerable<string> Problems(Survey survey)
    {
        var world = new World(new() { Resources = survey.Resources, Art = survey.Art, Templates = CastleContent.Templates });
        // Only templates named after a furnitureType need a row; the match is by path, so a row
        // that points to another path leaves its template unlisted.
        var unlisted = Catalogue.Templates.Where(template => Enum.IsDefined(typeof(furnitureType), template.Name))
            .ExceptBy(BanFurn.Instance(world).FurnDataDic.Values.Select(row => row.TemplatePath), template => template.Path);
        return
        [
            .. unlisted.Select(template => $"{template}: has no row in {BanFurn.TablePath}"),
            .. CatalogueChecks.A6(world).Select(item => $"{item}: its template lacks the class of its site"),
            .. CatalogueChecks.Locks(world),
        ];
    }

    public static IEnumerable<string> SharedContainerPaths(Survey survey) =>
        survey.Built.SelectMany(built => CatalogueChecks.A7(built.Root)).Select(path => $"{path}: two containers have this path");
}
