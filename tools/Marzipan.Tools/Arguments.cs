using System.Globalization;

namespace Marzipan.Tools;

/// <summary>A command was given words that it cannot use.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words. Options are taken out as they are asked for, and the rest are taken last.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> words = [.. words];

    public bool Flag(string name) => words.Remove(name);

    public string? Value(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0) return null;
        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int fallback) =>
        Value(name) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"{name} takes a whole number, not \"{text}\".");

    public List<string> Rest(int least = 0, int most = 0)
    {
        if (words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown)
            throw new UsageException($"There is no option \"{unknown}\".");
        return words.Count >= least && words.Count <= most
            ? words : throw new UsageException("Wrong number of arguments; ./dev.sh alone lists the commands.");
    }
}
