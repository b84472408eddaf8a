using System.Reflection;

namespace Marzipan.Game;

/// <summary>What the store and the ad network know this game by.</summary>
public sealed record MyID(
    string platformID, string Ad_appId, string Ad_banner, string Ad_interstitial,
    string Ad_video, string Ad_native, string Ad_splash, string Ad_open)
{
    /// <summary>Reads the build's settings, such as <c>-p:AdAppId=…</c>. One that was not given is empty.</summary>
    public static MyID OfThisBuild()
    {
        var settings = typeof(MyID).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().ToList();
        string Setting(string name) => settings.Find(setting => setting.Key == name)?.Value ?? "";
        return new("", Setting("AdAppId"), "", Setting("AdInterstitial"), Setting("AdVideo"), "", "", "");
    }
}
