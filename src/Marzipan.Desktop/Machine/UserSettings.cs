namespace Marzipan.Desktop;

/// <summary>What the system says about its user.</summary>
internal static unsafe class UserSettings
{
    public static string DataFolder() =>
        SaveFolder.Choose(SDL_GetPrefPath("", "MarzipanCastle"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Language()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "en" : "en";
    }
}
