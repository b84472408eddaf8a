namespace Marzipan.Game;

/// <summary>
/// Tells a parent that the castle cannot be saved: a card at the top of the screen with a toy box too full to close and
/// the word for it. It lies over everything and stops nothing; it goes after a while, or at a tap.
/// </summary>
public sealed class SaveNotice : GameComponent
{
    public const string Path = "ui/SaveNotice";
    public const string English = "Storage full", Chinese = "存储空间已满";

    /// <summary>Long enough for a parent who looks up from another task.</summary>
    private const float ShownSeconds = 12;

    private const float PopSeconds = 0.3f;

    private Tween? popping;
    private Routine? goingLater;

    public Node Card => Node["Canvas"]["Card"];

    public bool IsUp => Node.Active;

    public static SaveNotice Instance(World world) => world.Shared<Cache>().instance ??= Create(world);

    public void Show()
    {
        Card.GetBelow<TextRenderer>()!.Text = Rooms.Iszh ? Chinese : English;
        Node.Active = true;
        Tween.Replace(ref popping, Card.ScaleTo(1, PopSeconds).From(0.5f).Eased(Ease.OutBack));
        goingLater?.Stop();
        goingLater = After(ShownSeconds, Hide);
        World.Log.Warning("A card on the screen tells that the castle cannot be saved.");
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Card.Require<Button>().Clicked.Add(Hide);

    private static SaveNotice Create(World world)
    {
        var overlay = world.Instantiate(world.Templates[Path]);
        overlay.KeptAcrossScenes = true;
        overlay.Active = false;
        return overlay.Require<SaveNotice>();
    }

    private sealed class Cache
    {
        public SaveNotice? instance;
    }
}
