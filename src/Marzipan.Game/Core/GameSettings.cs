namespace Marzipan.Game;

/// <summary>
/// The application's settings, chosen at launch. Each world has one: <c>World.Shared&lt;GameSettings&gt;()</c>.
/// </summary>
public sealed class GameSettings
{
    /// <summary>With ads off none is shown, and whatever an ad would unlock is open.</summary>
    public bool AdsEnabled { get; set; } = true;

    /// <summary>How the stand-in interstitials and rewarded ads behave; the services' settings when not chosen.</summary>
    public AdMode? Interstitials { get; set; }

    public AdMode? Rewarded { get; set; }
}
