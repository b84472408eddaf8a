namespace Marzipan.Game;

/// <summary>One row of the links table: an app's name and its links in the two stores.</summary>
public sealed record AppDetail(string appName, string link_ios, string link_google);

/// <summary>
/// The links table of the maker's other apps by name ("AppDetails/appDetails", comma-separated, with a header that
/// names its columns in any order). Read at the first use that finds it empty.
/// </summary>
public sealed class AppDetailsCtrl : MonoSingleton<AppDetailsCtrl>
{
    public const string TablePath = "AppDetails/appDetails";

    private List<AppDetail> _allAppDetails = [];

    public IReadOnlyList<AppDetail> AllAppDetails
    {
        get
        {
            if (_allAppDetails.Count == 0) _allAppDetails = Parse(World.Resources.ReadText(TablePath), World.Log);
            return _allAppDetails;
        }
    }

    public AppDetail? GetAppDetail(string appName) => AllAppDetails.FirstOrDefault(row => row.appName == appName);

    public string? GetNowPlatformLink(string appName) => GetAppDetail(appName)?.link_google;

    /// <summary>
    /// The rows of a table in file order. Fields are split at every comma and lose the double quotes at their ends; a
    /// carriage return at either end of a line is dropped and an empty line skipped. A line too short for the three
    /// columns is skipped with a warning that names it; a header without them gives no row.
    /// </summary>
    public static List<AppDetail> Parse(string table, Log log)
    {
        var lines = table.Split('\n').Select(line => line.Trim('\r')).ToList();
        var header = lines[0].Split(',').Select(Unquote).ToList();
        var (name, ios, android) = (header.IndexOf("name"), header.IndexOf("ios"), header.IndexOf("android"));
        if (name < 0 || ios < 0 || android < 0)
        {
            log.Warning($"{TablePath}: the header \"{lines[0]}\" does not name the columns name, ios and android");
            return [];
        }
        List<AppDetail> rows = [];
        foreach (var (number, line) in lines.Index().Skip(1).Where(numbered => numbered.Item.Length > 0))
        {
            var fields = line.Split(',');
            if (fields.Length <= Math.Max(name, Math.Max(ios, android)))
            {
                log.Warning($"{TablePath}: line {number + 1} lacks a name, an ios or an android field: \"{line}\"");
                continue;
            }
            rows.Add(new(Unquote(fields[name]), Unquote(fields[ios]), Unquote(fields[android])));
        }
        return rows;
    }

    private static string Unquote(string field)
    {
        if (field.StartsWith('"')) field = field[1..];
        return field.EndsWith('"') ? field[..^1] : field;
    }
}
