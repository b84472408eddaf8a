namespace Marzipan.Game;

/// <summary>
/// The layer where our stand-in ads show, over the loading screen and under the outside layer: the interstitial card,
/// the rewarded card and the banner strip. A card takes every touch, and every card can be closed.
/// </summary>
public sealed class AdCards : GameComponent
{
    public const string Path = "ui/AdCards";

    /// <summary>The interstitial's close button comes after this long.</summary>
    public const float CloseAfter = 2;

    /// <summary>The rewarded film's length; the reward is raised at its end.</summary>
    public const float RewardedSeconds = 8;

    private Action? onClosed;
    private Routine? closing;

    public Node Interstitial => Node.Search(nameof(Interstitial))!;
    public Node Rewarded => Node.Search(nameof(Rewarded))!;
    public Node Banner => Node.Search(nameof(Banner))!;

    public bool IsUp => Interstitial.Active || Rewarded.Active;

    /// <summary>The layer, made on first use; none in a world without its template.</summary>
    public static AdCards? Instance(World world)
    {
        var cache = world.Shared<Cache>();
        if (cache.instance is { IsDestroyed: false } live) return live;
        if (world.Templates.Find(Path) is not { } template) return null;
        var layer = world.Instantiate(template);
        layer.KeptAcrossScenes = true;
        return cache.instance = layer.Require<AdCards>();
    }

    /// <summary>Shows a card; whether it could.</summary>
    public bool Show(AdCardKind kind, Action onReward, Action onClosed)
    {
        if (IsUp) return false;
        this.onClosed = onClosed;
        var card = kind == AdCardKind.Interstitial ? Interstitial : Rewarded;
        var roster = SiblingApps.Of(World).apps;
        AdFilm.Cast(card.GetBelow<ClipPlayer>(includeInactive: true)?.Node ?? card["picture"], roster[World.Random.Next(roster.Count)], Rooms.Iszh);
        card.Active = true;
        var close = card["close"];
        closing?.Stop();
        if (kind == AdCardKind.Interstitial)
        {
            close.Active = false;
            closing = After(CloseAfter, () => close.Active = true);
        }
        else
        {
            var ring = card.GetAllBelow<SpriteRenderer>(includeInactive: true).Where(dot => dot.Node.Name.StartsWith("dot")).ToArray();
            foreach (var dot in ring) dot.Node.Active = false;
            closing = World.StartCoroutine_z(Fill(ring, onReward));
        }
        World.Log.Info($"A stand-in {kind.ToString().ToLowerInvariant()} ad is up.");
        return true;
    }

    public void Close()
    {
        if (!IsUp) return;
        closing?.Stop();
        (Interstitial.Active, Rewarded.Active) = (false, false);
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var card in new[] { Interstitial, Rewarded }) card["close"].Require<Button>().Clicked.Add(Close);
    }

    // The ring fills over the film's length; the reward comes at its end, before the close.
    private IEnumerator<Wait> Fill(SpriteRenderer[] ring, Action onReward)
    {
        for (var index = 0; index < ring.Length; index++)
        {
            yield return Wait.Seconds(RewardedSeconds / ring.Length);
            ring[index].Node.Active = true;
        }
        onReward();
        Rewarded["done"].Active = true;
    }

    private sealed class Cache
    {
        public AdCards? instance;
    }
}

/// <summary>A banner strip at the bottom of the screen. Nothing in the game shows it.</summary>
public sealed class AdMobBannerAds : MonoSingleton<AdMobBannerAds>
{
    private const float RetrySeconds = 3;

    public Node? bannerView { get; private set; }

    public void ShowAds(bool isShow)
    {
        if (!Settings.AdsEnabled) return;
        if (bannerView is null) RequestBanner();
        bannerView?.Active = isShow;
    }

    public void RequestBanner() => bannerView = AdCards.Instance(World)?.Banner;

    /// <summary>The banner was closed; it comes back a little later.</summary>
    public void OnBannerClosed()
    {
        bannerView?.Active = false;
        World.StartCoroutine_z(DelayToInvoke.DelayToInvokeDo(() => ShowAds(true), RetrySeconds));
    }

    protected override void OnEnable()
    {
        if (Settings.AdsEnabled) KeepAcrossScenes();
    }
}

/// <summary>A rewarded interstitial service. Nothing in the game calls it.</summary>
public sealed class GoogleMobileAdsScript : MonoSingleton<GoogleMobileAdsScript>
{
    public StandInAd? rewardedInterstitialAd { get; private set; }

    public bool HaveAd
    {
        get => rewardedInterstitialAd is not null;
        set { }
    }

    public void InitRewardAds(int adCount)
    {
        KeepAcrossScenes();
        if (rewardedInterstitialAd is null) RequestRewardedAd();
    }

    public void RequestRewardedAd()
    {
        var ad = new StandInAd(World, AdMobRewardedAds.Instance(World).Mode, AdCardKind.Rewarded);
        ad.OnAdLoaded += () =>
        {
            rewardedInterstitialAd = ad;
            World.Log.Info("Rewarded interstitial ad has presented.");
        };
        ad.OnAdFailedToLoad += () => World.Log.Info("Rewarded interstitial ad has failed to present.");
        ad.OnAdClosed += () =>
        {
            World.Log.Info("Rewarded interstitial ad has dismissed presentation.");
            rewardedInterstitialAd = null;
            ChangeAudioVolume(1);
            RequestRewardedAd();
        };
        ad.LoadAd();
    }

    public void Show(Action<bool> call, Action? call2)
    {
        if (rewardedInterstitialAd is { } ad)
        {
            ChangeAudioVolume(0);
            ad.OnUserEarnedReward += () =>
            {
                ChangeAudioVolume(1);
                call(true);
            };
            ad.Show();
            return;
        }
        RequestRewardedAd();
        InsideRewardAd.Instance(World).ShowAds(() => call(true), call2);
    }

    /// <summary>0 hushes the game while this ad is up; 1 lets go of it.</summary>
    private void ChangeAudioVolume(float volume)
    {
        if (volume == 0) Audio.Hush(this);
        else Audio.Unhush(this);
    }
}

/// <summary>Puts an app of the roster into one of our films: its icon and its title.</summary>
public static class AdFilm
{
    /// <summary>The side of the app's icon in a film, in units.</summary>
    public const float IconSide = 3.4f;

    public static void Cast(Node film, SiblingApp app, bool zh)
    {
        // A small film has a small icon, which leaves room for the title.
        var height = film.Search("sky")?.Get<SpriteRenderer>()?.Sprite?.Bounds.Height ?? 8;
        if (film.Search("icon")?.Get<SpriteRenderer>() is { } icon) Cast(film.World, icon, app, MathF.Min(IconSide, height * 0.45f));
        film.Search("title")?.Get<TextRenderer>()?.Text = app.title.In(zh);
    }

    public static void Cast(World world, SpriteRenderer icon, SiblingApp app, float side)
    {
        icon.Sprite = SiblingApps.IconOf(world, app);
        if (icon.Sprite is { } shown) icon.Size = shown.Bounds.Size * (side / MathF.Max(shown.Bounds.Width, shown.Bounds.Height));
    }
}
