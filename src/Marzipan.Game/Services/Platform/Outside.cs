namespace Marzipan.Game;

/// <summary>
/// The layer where the world outside the game is kept inside it: the grown-ups' check, the store card, the game's own
/// pages, the user centre, alerts, toasts and the spinner. It lies over every scene and the loading screen, and lasts the
/// whole run. Escape closes its topmost panel.
/// </summary>
public sealed class Outside : GameComponent, IUpdatable
{
    public const string Path = "ui/Outside";

    private readonly List<OutsidePanel> open = [];

    public ParentGate Gate => Node.GetBelow<ParentGate>(includeInactive: true)!;
    public StoreCard Card => Node.GetBelow<StoreCard>(includeInactive: true)!;
    public TextPage Page => Node.GetBelow<TextPage>(includeInactive: true)!;
    public UserCentre Centre => Node.GetBelow<UserCentre>(includeInactive: true)!;
    public AlertDialog Alert => Node.GetBelow<AlertDialog>(includeInactive: true)!;
    public Toast Toast => Node.GetBelow<Toast>(includeInactive: true)!;
    public Spinner Spinner => Node.GetBelow<Spinner>(includeInactive: true)!;

    /// <summary>Whether a panel is up, which then has the Escape key and the pointer.</summary>
    public bool IsUp => open.Count > 0;

    public OutsidePanel? Topmost => open.Count > 0 ? open[^1] : null;

    public static Outside Instance(World world) => world.Shared<Cache>().instance ??= Create(world);

    /// <summary>
    /// The second half of the one opener: a grown-up answers the check, and then the address shows as a card, or as our
    /// own page. Nothing is handed to the system.
    /// </summary>
    public void Open(Uri address) => Ruvo.UC.QunoUser.ShowParentVerify(World, () => Show(address));

    /// <summary>What an address that a grown-up has been let through to shows.</summary>
    public void Show(Uri address)
    {
        if (ServiceSettings.Of(World).PageAt(address) is { } page) Page.Show(page);
        else Card.Show(address);
    }

    public void Update()
    {
        if (World.Pointer.EscapePressed) Topmost?.Close();
    }

    internal void Remember(OutsidePanel panel)
    {
        open.Remove(panel);
        open.Add(panel);
    }

    internal void Forget(OutsidePanel panel) => open.Remove(panel);

    private static Outside Create(World world)
    {
        var overlay = world.Instantiate(world.Templates[Path]);
        overlay.KeptAcrossScenes = true;
        return overlay.Require<Outside>();
    }

    private sealed class Cache
    {
        public Outside? instance;
    }
}
