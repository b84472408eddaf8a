namespace Marzipan.Game;

/// <summary>How a stand-in ad behaves once it is asked for: it fails, it loads, or it never finishes loading.</summary>
public enum AdMode
{
    /// <summary>Fails a frame after the request, as it would with no network.</summary>
    none,

    /// <summary>Loads a frame after the request.</summary>
    fill,

    /// <summary>Never finishes loading.</summary>
    loading,
}

/// <summary>Which of our own cards a stand-in ad shows.</summary>
public enum AdCardKind { Interstitial, Rewarded }

/// <summary>
/// An ad of our own in place of a network's: it loads, fails or never finishes as its mode says, and shown, it is one of
/// our cards. Its events come a frame later, as a network's come from a thread of its own.
/// </summary>
public sealed class StandInAd(World world, AdMode mode, AdCardKind kind)
{
    public event Action? OnAdClosed, OnAdFailedToLoad, OnAdLoaded, OnUserEarnedReward;

    public AdMode Mode => mode;

    public bool IsLoaded { get; private set; }

    public void LoadAd()
    {
        if (mode == AdMode.fill) Later(() =>
        {
            IsLoaded = true;
            OnAdLoaded?.Invoke();
        });
        else if (mode == AdMode.none) Later(() => OnAdFailedToLoad?.Invoke());
    }

    /// <summary>Shows its card. A card that cannot be shown counts as closed without the reward.</summary>
    public void Show()
    {
        if (!IsLoaded || AdCards.Instance(world) is not { } cards
            || !cards.Show(kind, () => OnUserEarnedReward?.Invoke(), () => Later(() => OnAdClosed?.Invoke())))
            Later(() => OnAdClosed?.Invoke());
    }

    private void Later(Action action) => world.StartCoroutine_z(DelayToInvoke.DelayToInvokeFrame(action, 1));
}

/// <summary>
/// The pool that both ad services keep: the ads asked for and not yet closed or failed, in the order asked for, and the
/// continuations that wait for the next close. The ads' events may come from another thread: the pool is guarded by
/// one lock, and continuations run only in <see cref="Drain"/>, on the main thread.
/// </summary>
public sealed class AdPool(Func<StandInAd> create, Action<string>? log = null)
{
    private readonly Lock gate = new();
    private readonly List<StandInAd> ads = [];
    private readonly Queue<Action<bool>> waiting = [];
    private volatile bool closed, rewarded;

    /// <summary>How many ads are asked for when an empty pool is refilled.</summary>
    public int adsCount = 1;

    public int Count
    {
        get
        {
            lock (gate) return ads.Count;
        }
    }

    public bool Havead => Count > 0;

    public int Waiting => waiting.Count;

    /// <summary>Asks for one more ad, which is in the pool at once, before it has loaded.</summary>
    public StandInAd Request()
    {
        var ad = create();
        lock (gate) ads.Add(ad);
        ad.OnAdClosed += () =>
        {
            lock (gate) ads.Remove(ad);
            closed = true;
            Request();
        };
        ad.OnAdFailedToLoad += () =>
        {
            lock (gate) ads.Remove(ad);
            log?.Invoke("failed");
        };
        ad.OnAdLoaded += () => log?.Invoke("loaded");
        ad.OnUserEarnedReward += () => rewarded = true;
        ad.LoadAd();
        return ad;
    }

    /// <summary>The first loaded ad, once an empty pool has been refilled.</summary>
    public StandInAd? FirstLoaded()
    {
        if (Count == 0)
            for (var index = 0; index < adsCount; index++) Request();
        lock (gate) return ads.FirstOrDefault(ad => ad.IsLoaded);
    }

    /// <summary>Waits for the next close of any ad of the pool. Main thread only.</summary>
    public void Enqueue(Action<bool> continuation) => waiting.Enqueue(continuation);

    /// <summary>Once an ad has closed, runs every waiting continuation with whether the reward was earned.</summary>
    public void Drain()
    {
        if (!closed) return;
        var reward = rewarded;
        while (waiting.TryDequeue(out var continuation)) continuation(reward);
        (closed, rewarded) = (false, false);
    }
}
