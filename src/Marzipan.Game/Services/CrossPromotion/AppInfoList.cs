using System.Text.Json;

namespace Marzipan.Game;

/// <summary>
/// What the two lists of other apps share: when first run, a list asks its app-information service for its reply once,
/// then fetches the "more" badge if its icons wear one, then lays out its icons. Each icon fetches its own picture and,
/// once shown, opens its app's store page on a tap. <typeparamref name="TSelf"/> keeps each list's class-wide values
/// (the device's shape, the cache stamp, the badge, the routine host) apart from the other list's.
/// </summary>
public abstract class AppInfoList<TSelf> : GameComponent where TSelf : AppInfoList<TSelf>
{
    public const string PAD_MATCH = "pad";
    public const string TIME_FORMAT = "hhmmss";

    /// <summary>Failed fetches of a badge or an icon wait this long before the next, doubling up to the longest.</summary>
    public const float FirstRetrySeconds = 1, LongestRetrySeconds = 30;

    public static readonly JsonSerializerOptions ReplyOptions = new() { PropertyNameCaseInsensitive = false };

    /// <summary>An app of the reply: its icon's path after the reply's base, and its store link.</summary>
#pragma warning disable CS8981 // The record keeps the name the replies give it.
    public sealed record app(string? icon, string? link);
#pragma warning restore CS8981

    /// <summary>A service's reply: the base of every picture's address, the apps in order, and the badge's path.</summary>
    public sealed record ServerData(string? baseUrl, IReadOnlyList<app>? apps, string? more)
    {
        /// <summary>The apps, none when the reply gives none.</summary>
        public IReadOnlyList<app> Shown() => apps ?? [];
    }

    /// <summary>The last reply; none until one has come.</summary>
    public ServerData? serverData;

    public bool m_ifShowMoreAppIcon;

    /// <summary>The screen is tablet-like, as the last load found it.</summary>
    public bool ifPad => Wide.ifPad;

    /// <summary>The cache stamp of the last load, the local time in "hhmmss".</summary>
    public string CACHE => Wide.cache;

    public string PLATFORM => Wide.platform;

    /// <summary>The path after the service's host that its reply is asked at.</summary>
    protected abstract string ServicePath { get; }

    /// <summary>The host of the service, a setting.</summary>
    protected abstract string ServiceHost { get; }

    private ClassWide Wide => World.Shared<ClassWide>();

    /// <summary>Whether a device counts as tablet-like: its model is a pad, or its screen is squarer than 3:2.</summary>
    public static bool IsPadLike(string? model, Vector2 screen) =>
        (model ?? "").Trim().ToLowerInvariant().StartsWith(PAD_MATCH, StringComparison.Ordinal) || screen.X / screen.Y < 1.5f;

    /// <summary>The cache stamp of a moment: the hour of the 12-hour clock, the minutes and the seconds, two digits each.</summary>
    public static string CacheStamp(DateTime time) => time.ToString(TIME_FORMAT, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Reads a reply, or gives none when it is not a reply.</summary>
    public static ServerData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerData>(text, ReplyOptions) is { baseUrl: not null } reply ? reply : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public abstract void LoadIcons();

    protected override void OnCreate() => IconItem.RoutineFactory(World, this);

    protected override void OnStart() => StartRoutine(LoadSequence());

    private IEnumerator<Wait> LoadSequence()
    {
        // A desktop names no device model: the window's shape decides.
        (Wide.ifPad, Wide.cache, Wide.platform) = (IsPadLike("", World.ScreenSize), CacheStamp(World.LocalTime), "android");
        yield return Wait.For(GetServerConfig());
        if (serverData is null) yield break;
        if (m_ifShowMoreAppIcon) yield return Wait.For(LoadMoreApp());
        LoadIcons();
    }

    public IEnumerator<Wait> GetServerConfig()
    {
        var query = $"?app_id={Uri.EscapeDataString(ServiceSettings.Of(World).applicationId)}&platform={PLATFORM}&_cache={CACHE}";
        var request = World.Get(ServiceHost + ServicePath + query);
        yield return Wait.For(request);
        if (request.Succeeded) serverData = Read(request.text);
    }

    public IEnumerator<Wait> LoadMoreApp()
    {
        var retry = new Backoff();
        while (true)
        {
            var request = World.Get(serverData!.baseUrl + serverData.more);
            yield return Wait.For(request);
            if (request.Picture(2 * LocalReplies.IconSide) is { } picture) IconItem.SetMoreAppSprite(World, Sprite.FromPicture(picture, "more"));
            if (IconItem.MoreAppSprite(World) is not null) yield break;
            yield return retry.Next();
        }
    }

    /// <summary>The wait after a failed fetch: a second, then twice as long each time, up to half a minute.</summary>
    protected sealed class Backoff
    {
        private float seconds = FirstRetrySeconds;

        public Wait Next()
        {
            var wait = Wait.Seconds(seconds);
            seconds = MathF.Min(seconds * 2, LongestRetrySeconds);
            return wait;
        }
    }

    /// <summary>
    /// One icon of a list: it finds its view's parts, fetches its picture (when the view is near enough to be seen) and
    /// then shows it and listens for taps.
    /// </summary>
    public abstract class IconItem(World world) : IDisposable
    {
        public static readonly Vector2 ICON_SIZE = new(LocalReplies.IconSide, LocalReplies.IconSide);

        public Node? Obj;
        public LayoutRect? rectTransform;
        public ServerData? serverData;
        public app? itemData;
        public int index;
        public bool ifShowMoreappIcon;
        public bool ifIconLoaded;
        public Image? img_icon;
        public Button? btn_icon;
        public Image? img_moreapp;
        public Grid? vlg_content;
        public Routine? IconCoroutine;

        protected World World { get; } = world;

        public static Sprite? MoreAppSprite(World world) => world.Shared<ItemWide>().moreAppSprite;

        public static void SetMoreAppSprite(World world, Sprite sprite) => world.Shared<ItemWide>().moreAppSprite = sprite;

        /// <summary>The component whose routines fetch the icons; the last list made.</summary>
        public static Component? RoutineFactory(World world) => world.Shared<ItemWide>().routineFactory is { IsDestroyed: false } host ? host : null;

        public static void RoutineFactory(World world, Component host) => world.Shared<ItemWide>().routineFactory = host;

        public void Init()
        {
            if (Obj is null) return;
            rectTransform = Obj.Get<LayoutRect>();
            var target = Obj.Find("target");
            (img_icon, btn_icon) = (target?.Get<Image>(), target?.Get<Button>());
            img_moreapp = target?.Find("moreapp")?.Get<Image>();
            vlg_content = Obj.Parent?.Get<Grid>();
            img_icon?.Node.Active = false;
            img_moreapp?.Node.Active = false;
        }

        public void LoadData()
        {
            if (itemData is null) return;
            IconCoroutine?.Stop();
            IconCoroutine = RoutineFactory(World)?.StartRoutine(LoadIcon());
        }

        public IEnumerator<Wait> LoadIcon()
        {
            var retry = new Backoff();
            yield return Wait.Frame;
            while (!ifIconLoaded)
            {
                if (!IsReady)
                {
                    yield return Wait.Frame;
                    continue;
                }
                ShowBadge();
                var request = World.Get(serverData?.baseUrl + itemData?.icon);
                yield return Wait.For(request);
                if (request.Picture(2 * LocalReplies.IconSide) is { } picture && img_icon is not null)
                {
                    img_icon.Sprite = Sprite.FromPicture(picture, itemData?.icon ?? "icon");
                    img_icon.Node.LocalAngle = Tilt;
                    img_icon.Node.Active = true;
                    btn_icon?.Clicked.Add(BtnClickHandle);
                    ifIconLoaded = true;
                    yield break;
                }
                yield return retry.Next();
            }
        }

        public abstract void BtnClickHandle();

        public void Dispose()
        {
            if (IconCoroutine is not null && RoutineFactory(World) is not null) IconCoroutine.Stop();
            IconCoroutine = null;
            GC.SuppressFinalize(this);
        }

        /// <summary>Whether the view is near enough to be seen for its picture to be fetched.</summary>
        protected virtual bool IsReady => true;

        /// <summary>How far the icon leans, in degrees.</summary>
        protected virtual float Tilt => 0;

        private void ShowBadge()
        {
            if (img_moreapp is null) return;
            if (ifShowMoreappIcon) img_moreapp.Sprite = MoreAppSprite(World);
            img_moreapp.Node.Active = ifShowMoreappIcon;
        }

        private sealed class ItemWide
        {
            public Sprite? moreAppSprite;
            public Component? routineFactory;
        }
    }

    private sealed class ClassWide
    {
        public bool ifPad;
        public string cache = "";
        public string platform = "android";
    }
}
