namespace Marzipan.Desktop;

/// <summary>What the system says about its user.</summary>
public static unsafe class UserSettings
{
    public static string DataFolder() =>
        SaveFolder.Choose(SDL_GetPrefPath("", "MarzipanCastle"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The user's first language as a tag, with its region when the system names one ("zh-TW").</summary>
    public static string Language()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "en";
        return Tag(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
    }

    public static string Tag(string? language, string? region) =>
        string.IsNullOrEmpty(language) ? "en" : string.IsNullOrEmpty(region) ? language : $"{language}-{region}";
}
