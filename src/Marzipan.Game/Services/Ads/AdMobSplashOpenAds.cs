/*
 * Routes splash and open-ad requests through a per-world AdmobExtension, which passes them to its
 * client only after Init and, for ad requests, only while ads are on. Results travel the other
 * way: the client calls the extension's On... methods, and these raise the public callbacks.
 * AdMobSplashOpenAds drives the sequence once: it copies the settings, subscribes, initialises,
 * then caches an open ad and shows the splash. The client created here has no ads, so it answers a
 * splash request with immediate completion and ignores the rest.
 */
namespace Marzipan.Game.QunoAdExt
{
    /// <summary>The ad extension's client: the splash and the open ad.</summary>
    public interface IAdmobExtClient
    {
        void Init();
        void InitSplash(string adId);
        void ShowSplash(float timeoutInSeconds);
        void CacheOpenAd(string adId, int count);
        void ShowOpenAd();
        bool IsAppBackground();
        void AddTestDevice(string device);
        bool IsFromBackground();
    }

    /// <summary>The client of a platform without the extension: it shows nothing, and a splash ends at once.</summary>
    public sealed class AdmobExtClientDefault(AdmobExtension extension) : IAdmobExtClient
    {
        public void Init() { }
        public void InitSplash(string adId) { }
        /// <summary>
        /// Completion is raised inside this call, before it returns, and the timeout plays no part.
        /// </summary>
        public void ShowSplash(float timeoutInSeconds) => extension.OnSplashComplete();
        public void CacheOpenAd(string adId, int count) { }
        public void ShowOpenAd() { }
        public bool IsAppBackground() => false;
        public void AddTestDevice(string device) { }
        public bool IsFromBackground() => false;
    }

    /// <summary>The splash and open-ad extension; every request is skipped while ads are off.</summary>
    public sealed class AdmobExtension
    {
        private readonly IAdmobExtClient client;
        /// <summary>
        /// Set by Init and never cleared; until then requests do not reach the client.
        /// </summary>
        private bool inited;

        /// <summary>
        /// Handlers add up on an object the whole world shares, so subscribing twice would run them
        /// twice.
        /// </summary>
        public Action? SplashCompleteCallback, OpenAdLoadedCallback, OpenAdShowedCallback, OpenAdCompleteCallback;
        public Action<string>? SplashFailedCallback, OpenAdFailedCallback;

        public AdmobExtension() => client = new AdmobExtClientDefault(this);

        /// <summary>The world's one extension.</summary>
        public static AdmobExtension Instance(World world) => world.Shared<AdmobExtension>();

        /// <summary>Whether ads are on; the driver sets it.</summary>
        public bool AdsEnabled { get; set; } = true;

        /// <summary>
        /// Null until the driver sets it; a splash failure before then is still reported to the
        /// callback, just not logged.
        /// </summary>
        public Log? Log { get; set; }

        public void Init()
        {
            inited = true;
            client.Init();
        }

        public void InitSplash(string adId)
        {
            if (inited && AdsEnabled) client.InitSplash(adId);
        }

        public void ShowSplash(float timeoutInSeconds)
        {
            // A skipped splash still counts as complete, so whoever waits for the callback can go
            // on; the other skipped requests end silently.
            if (inited && AdsEnabled) client.ShowSplash(timeoutInSeconds);
            else SplashCompleteCallback?.Invoke();
        }

        public void CacheOpenAd(string adId, int count)
        {
            if (inited && AdsEnabled) client.CacheOpenAd(adId, count);
        }

        public void ShowOpenAd()
        {
            if (inited && AdsEnabled) client.ShowOpenAd();
        }

        /// <summary>
        /// Depends on Init alone, not on AdsEnabled; before Init the answer is false.
        /// </summary>
        public bool IsInBackground() => inited && client.IsAppBackground();

        public void AddTestDevice(string device)
        {
            if (inited) client.AddTestDevice(device);
        }

        public bool IsFromBackground() => inited && client.IsFromBackground();

        public void OnSplashComplete() => SplashCompleteCallback?.Invoke();

        public void OnSplashFailed(string reason)
        {
            // A failure raises only the failed callback, not the complete one.
            Log?.Info("splash failed " + reason);
            SplashFailedCallback?.Invoke(reason);
        }

        public void OnOpenAdLoaded() => OpenAdLoadedCallback?.Invoke();
        public void OnOpenAdFailed(string reason) => OpenAdFailedCallback?.Invoke(reason);
        public void OnOpenAdShowed() => OpenAdShowedCallback?.Invoke();
        public void OnOpenAdComplete() => OpenAdCompleteCallback?.Invoke();
    }
}

namespace Marzipan.Game
{
    using QunoAdExt;

    /// <summary>Starts the splash at the title and caches an open ad; mutes the game while an open ad shows.</summary>
    public sealed class AdMobSplashOpenAds : MonoSingleton<AdMobSplashOpenAds>
    {
        private const float SplashTimeout = 6;

        private bool started;

        public void InitAndSplashAds(string splashId, string openId)
        {
            // A second call would subscribe the handlers again and repeat the splash.
            if (started) return;
            started = true;
            // AdsEnabled is copied once here, so a later change of the setting does not reach the
            // extension.
            var extension = AdmobExtension.Instance(World);
            (extension.AdsEnabled, extension.Log) = (Settings.AdsEnabled, World.Log);
            // Subscribed before ShowSplash, which can complete before it returns; a later handler
            // would miss it.
            extension.SplashCompleteCallback += () => World.Log.Info("Splash Complete");
            extension.OpenAdShowedCallback += () => ChangeAudioVolume(0);
            extension.OpenAdCompleteCallback += () => ChangeAudioVolume(1);
            // Must precede the requests below, which are dropped until the extension is
            // initialised.
            extension.Init();
            World.Log.Info("init splash ");
            extension.InitSplash(splashId);
            World.Log.Info($"call show splash timeout {SplashTimeout}f");
            World.Log.Info("call cache ");
            extension.CacheOpenAd(openId, 1);
            extension.ShowSplash(SplashTimeout);
        }

        /// <summary>0 hushes the game while this ad is up; 1 lets go of it.</summary>
        private void ChangeAudioVolume(float volume)
        {
            // Hush and Unhush get the same object, so this component releases its own hush; any
            // volume but 0 releases it.
            if (volume == 0) Audio.Hush(this);
            else Audio.Unhush(this);
        }
    }
}
