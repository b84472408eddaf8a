namespace Marzipan.Game;

// The game is connected to no ad network, so these services never hold an ad and always take their fallback.

/// <summary>Full-screen ads between rooms.</summary>
public sealed class AdMobInterstitialAds : MonoSingleton<AdMobInterstitialAds>
{
    /// <summary>Runs <paramref name="call"/> once the ad has closed; with ads off, <paramref name="call2"/> if given.</summary>
    public void ShowAds(CallBack? call, CallBack? call2 = null) => (Settings.AdsEnabled ? call : call2 ?? call)?.Invoke();
}

/// <summary>Ads that are watched for a reward.</summary>
public sealed class AdMobRewardedAds : MonoSingleton<AdMobRewardedAds>
{
    /// <summary>Whether an ad has been requested and has not failed to load.</summary>
    public bool Havead => false;

    public void InitRewardAds(int adCount)
    {
        KeepAcrossScenes();
        World.Log.Info($"{adCount} rewarded ad(s) wanted, but there is no ad network.");
    }

    /// <summary>Runs <paramref name="call"/> if the reward is earned.</summary>
    public void ShowAds(CallBack call) => InsideRewardAd.Instance(World).ShowAds(call.Invoke);
}

/// <summary>The house ad, which stands in for a rewarded one. It has no film, so it grants its reward at once.</summary>
public sealed class InsideRewardAd : MonoSingleton<InsideRewardAd>
{
    public void ShowAds(Action onReward) => onReward();
}

/// <summary>
/// The pop-up that offers a set of catalogue items for one ad. So far it is only the place where their entries wait.
/// </summary>
public sealed class Tanchaung : MonoSingleton<Tanchaung>
{
    public Node moveparent => field ??= Node.AddChild(nameof(moveparent)).Hidden();

    public bool needshow => Settings.AdsEnabled;
}
