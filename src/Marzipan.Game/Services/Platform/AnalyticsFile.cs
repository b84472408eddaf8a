using System.Text;

namespace Marzipan.Game;

/// <summary>
/// The whole of the game's analytics: <c>analytics.txt</c> in its own folder, one line an event (seconds since the
/// start, the event, any value), the last thousand kept. Nothing is sent anywhere, whatever the log is set to.
/// </summary>
public sealed class AnalyticsFile
{
    public const string FileName = "analytics.txt";
    public const int MostLines = 1000;

    private readonly World world;
    private readonly List<string> lines;

    private AnalyticsFile(World world)
    {
        this.world = world;
        var old = world.Store.ReadFile(FileName) is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : "";
        lines = [.. old.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    public IReadOnlyList<string> Lines => lines;

    public static AnalyticsFile Of(World world) => world.Shared<Cache>().file ??= new(world);

    public void Append(string eventName, string? value = null)
    {
        var line = FormattableString.Invariant($"{world.UnscaledTime:0.00}\t{Clean(eventName)}")
            + (value is null ? "" : "\t" + Clean(value));
        lines.Add(line);
        if (lines.Count > MostLines) lines.RemoveRange(0, lines.Count - MostLines);
        world.Store.WriteFile(FileName, Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
    }

    /// <summary>One event is one line, whatever its name holds.</summary>
    private static string Clean(string text) => text.Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' ');

    private sealed class Cache
    {
        public AnalyticsFile? file;
    }
}
