namespace Marzipan.Game.QunoFWK;

/// <summary>
/// The notice for young players in Chinese, before the title: Yes accepts it once and for all; the first No shows a
/// second text and lets the children's privacy page be opened; a second No ends the game. Each accepted tap holds the
/// buttons still for a second.
/// </summary>
public sealed class TeenagersProtection : GameComponent, IUpdatable
{
    public const string TEENAGER_KEY = "ruvo_teenager_protection";

    private const float LockSeconds = 1;

    /// <summary>How much of the link shows while it cannot be used.</summary>
    private const float UnusableAlpha = 0.4f;

    public Node content = null!;
    public Button btnNo = null!, btnYes = null!, btnLink = null!;
    public Image txtContent = null!;
    public Sprite txt2 = null!;

    public int step;
    public Action? completeCB;
    public bool clickable;
    public float time;

    private bool wired;

    public string LINK => ServiceSettings.Of(World).childrenPrivacyPage;

    public static TeenagersProtection? Instance(World world) => world.Shared<Cache>().instance is { IsDestroyed: false } live ? live : null;

    /// <summary>Shows the notice to a Chinese player who has not accepted it, else runs the callback at once.</summary>
    public void Show(Action? completeCallback)
    {
        step = 1;
        var language = SystemLanguage.NameOf(Rooms.MyLanguage);
        if (language.Contains(SystemLanguage.Chinese, StringComparison.Ordinal) && World.Store.GetInt(TEENAGER_KEY) != 1)
        {
            completeCB = completeCallback;
            content.Active = true;
            clickable = true;
            World.Log.Info("The minors' notice is shown.");
        }
        else completeCallback?.Invoke();
    }

    /// <summary>Accepts the notice: it is not shown again.</summary>
    public void GoNext()
    {
        World.Store.SetInt(TEENAGER_KEY, 1);
        content.Active = false;
        completeCB?.Invoke();
    }

    public void Update()
    {
        if (clickable) return;
        time += World.DeltaTime;
        if (time + 1e-4f < LockSeconds) return;
        (time, clickable) = (0, true);
    }

    protected override void OnCreate() => World.Shared<Cache>().instance = this;

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        SetLinkUsable(false);
        (clickable, time) = (true, 0);
        btnLink.Clicked.Add(() => Rooms.OpenMarket_Link(LINK));
        btnNo.Clicked.Add(OnNo);
        btnYes.Clicked.Add(OnYes);
    }

    protected override void OnDestroy()
    {
        if (World.Shared<Cache>().instance == this) World.Shared<Cache>().instance = null;
    }

    private void OnNo()
    {
        if (!clickable) return;
        clickable = false;
        if (step == 1)
        {
            step = 2;
            txtContent.Sprite = txt2;
            txtContent.SetNativeSize();
            SetLinkUsable(true);
            return;
        }
        World.Log.Info("The minors' notice was refused twice, so the game ends.");
        World.AskToQuit(0);
    }

    private void SetLinkUsable(bool usable)
    {
        btnLink.Usable = usable;
        foreach (var renderer in btnLink.Node.GetAllBelow<SpriteRenderer>(includeInactive: true))
            renderer.Color = Color.White.WithAlpha(usable ? 1 : UnusableAlpha);
    }

    private void OnYes()
    {
        if (!clickable) return;
        clickable = false;
        GoNext();
    }

    private sealed class Cache
    {
        public TeenagersProtection? instance;
    }
}
