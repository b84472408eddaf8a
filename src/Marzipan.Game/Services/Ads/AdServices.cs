namespace Marzipan.Game;

// The game is connected to no ad network: both services pool ads of our own, which load, fail or never finish as the
// settings say, and show our own cards.

/// <summary>What the two ad services share: the pool of stand-in ads, the sound while one is up, and the drain.</summary>
public abstract class AdService<T> : MonoSingleton<T>, IUpdatable where T : AdService<T>, new()
{
    private AdPool? pool;

    protected AdPool Ads => pool ??= new(() => new(World, Mode, Kind), Log);

    public int adsCount
    {
        get => Ads.adsCount;
        set => Ads.adsCount = value;
    }

    /// <summary>An ad has been asked for and has not failed: one still loading counts.</summary>
    public bool Havead => Ads.Havead;

    /// <summary>How this service's stand-ins behave.</summary>
    public abstract AdMode Mode { get; }

    protected abstract AdCardKind Kind { get; }

    /// <summary>0 hushes the game while this ad is up; 1 lets go of it.</summary>
    public void ChangeAudioVolume(float volume)
    {
        if (volume == 0) Audio.Hush(this);
        else Audio.Unhush(this);
    }

    public void Update() => Ads.Drain();

    protected virtual void Log(string what) { }

    /// <summary>Shows the first loaded ad muted, and has <paramref name="continuation"/> wait for its close.</summary>
    protected bool TryShow(Action<bool> continuation)
    {
        if (Ads.FirstLoaded() is not { } ad) return false;
        ChangeAudioVolume(0);
        Ads.Enqueue(_ => ChangeAudioVolume(1));
        Ads.Enqueue(continuation);
        ad.Show();
        return true;
    }

    protected static AdMode Parse(string text, AdMode fallback) => Enum.TryParse<AdMode>(text, out var mode) ? mode : fallback;
}

/// <summary>Full-screen ads between rooms.</summary>
public sealed class AdMobInterstitialAds : AdService<AdMobInterstitialAds>
{
    private bool preloaded;

    public override AdMode Mode => Settings.Interstitials ?? Parse(ServiceSettings.Of(World).interstitials, AdMode.none);

    protected override AdCardKind Kind => AdCardKind.Interstitial;

    public void InitInterstitialAds(int adCount) => adsCount = adCount;

    /// <summary>
    /// Shows a loaded interstitial and runs <paramref name="call"/> once it has closed, or at once when none is loaded.
    /// With ads off, <paramref name="call2"/> runs at once if given, else <paramref name="call"/>.
    /// </summary>
    public void ShowAds(CallBack? call, CallBack? call2 = null)
    {
        if (!Settings.AdsEnabled)
        {
            (call2 ?? call)?.Invoke();
            return;
        }
        if (Ads.Count == 0) World.Log.Info($"{adsCount} interstitial(s) asked for, in a pool of {Ads.Count}");
        if (!TryShow(_ => call?.Invoke())) call?.Invoke();
    }

    public void RequestInterstitial()
    {
        Ads.Request();
        World.Log.Info("start load ad");
    }

    protected override void OnCreate()
    {
        if (Settings.AdsEnabled) KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        if (!Settings.AdsEnabled || preloaded) return;
        preloaded = true;
        for (var index = 0; index < adsCount; index++) RequestInterstitial();
    }

    protected override void Log(string what) =>
        World.Log.Info(what == "loaded" ? "---插屏加载success" : "---插屏加载失败");
}

/// <summary>Ads that are watched for a reward.</summary>
public sealed class AdMobRewardedAds : AdService<AdMobRewardedAds>
{
    public override AdMode Mode => Settings.Rewarded ?? Parse(ServiceSettings.Of(World).rewarded, AdMode.none);

    protected override AdCardKind Kind => AdCardKind.Rewarded;

    public void InitRewardAds(int adCount)
    {
        KeepAcrossScenes();
        adsCount = adCount;
        if (!Settings.AdsEnabled) return;
        for (var index = 0; index < adCount; index++) RequestRewardedAd();
    }

    public void RequestRewardedAd() => Ads.Request();

    /// <summary>Runs <paramref name="call"/> only if the reward is earned.</summary>
    public void ShowAds(CallBack call) => ShowAds(earned => { if (earned) call(); }, true, null);

    /// <summary>
    /// Shows a loaded ad and answers <paramref name="call"/> once it has closed. With none loaded, the house ad plays
    /// instead (watched to the end: <c>call(true)</c>; given up: <paramref name="call2"/>), under the network alert
    /// when <paramref name="needDialog"/>, else <paramref name="call2"/> runs at once.
    /// </summary>
    public void ShowAds(Action<bool> call, bool needDialog, Action? call2)
    {
        if (TryShow(call)) return;
        InsideRewardAd.Instance(World).ShowAds(() => call(true), call2);
        if (needDialog) ShowNetworkAlert();
        else call2?.Invoke();
    }

    private void ShowNetworkAlert()
    {
        var zh = Rooms.Iszh;
        MyAlert.Instance(World).CallBack = null;
        MyAlert.Instance(World).ShowAlertDialog(zh ? "网络异常" : "Connect Error",
            zh ? "啊哦！网络不太好，稍等再试试吧！" : "Ah-oh! The network is not connected. Please try again!", zh ? "确定" : "OK");
    }
}
