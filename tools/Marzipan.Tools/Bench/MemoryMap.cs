namespace Marzipan.Tools;

/// <summary>
/// The process's resident memory by what it is mapped for, read from the system's list of its mappings, so that growth
/// outside the managed heap and the C library's account can be told apart.
/// </summary>
internal static class MemoryMap
{
    private const double Megabyte = 1 << 20;

    /// <summary>Resident megabytes by kind of mapping, largest first; empty where the system gives no such list.</summary>
    /// <param name="list">The system's list of a process's mappings; this process's unless given.</param>
    public static List<(string Kind, double Megabytes)> Resident(string list = "/proc/self/smaps")
    {
        if (!File.Exists(list)) return [];
        var kinds = new Dictionary<string, double>();
        var kind = "";
        foreach (var line in File.ReadLines(list))
        {
            if (IsMappingLine(line)) kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kinds[kind] = kinds.GetValueOrDefault(kind) + Kilobytes(line) / 1024;
        }
        return [.. kinds.OrderByDescending(pair => pair.Value).Select(pair => (pair.Key, pair.Value))];
    }

    private static bool IsMappingLine(string line) => line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-');

    private static string KindOf(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var name = fields.Length > 5 ? fields[5].Trim() : "";
        if (name.Length == 0) return "anonymous " + (fields[1].Contains('x') ? "code" : "data");
        if (name.StartsWith('[')) return name;
        if (name.StartsWith("/memfd:", StringComparison.Ordinal)) return "memfd";
        return Path.GetFileName(name);
    }

    private static double Kilobytes(string line) =>
        double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture);
}
