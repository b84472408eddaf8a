using System.Globalization;

namespace Marzipan.Game;

/// <summary>
/// The player's language as the services name it: "English", "ChineseSimplified", "ChineseTraditional" and so on, from a
/// tag such as "zh-TW". Chinese of Taiwan, Hong Kong and Macao, and any tag that names the traditional script, is
/// traditional, unless the tag names the simplified script.
/// </summary>
public static class SystemLanguage
{
    public const string Chinese = "Chinese", ChineseSimplified = "ChineseSimplified", ChineseTraditional = "ChineseTraditional";

    private static readonly string[] TraditionalSubtags = ["Hant", "TW", "HK", "MO"];

    public static bool IsChinese(string tag) => Subtags(tag) is ["zh", ..];

    public static bool IsTraditional(string tag) =>
        IsChinese(tag) && !Subtags(tag).Contains("Hans", StringComparer.OrdinalIgnoreCase)
        && Subtags(tag).Skip(1).Any(part => TraditionalSubtags.Contains(part, StringComparer.OrdinalIgnoreCase));

    public static string NameOf(string tag)
    {
        if (IsTraditional(tag)) return ChineseTraditional;
        if (IsChinese(tag)) return ChineseSimplified;
        if (Subtags(tag)[0] == "en") return "English";
        try { return CultureInfo.GetCultureInfo(Subtags(tag)[0]).EnglishName.Split(' ')[0]; }
        catch (CultureNotFoundException) { return "Unknown"; }
    }

    /// <summary>One of three texts, by the language: English, simplified Chinese, or traditional where it is given.</summary>
    public static string Pick(string tag, string english, string simplified, string? traditional = null) =>
        IsTraditional(tag) ? traditional ?? simplified : IsChinese(tag) ? simplified : english;

    private static string[] Subtags(string tag) =>
        [.. tag.Split('-', '_').Select((part, index) => index == 0 ? part.ToLowerInvariant() : part)];
}
