namespace Marzipan.Game;

/// <summary>
/// A panel of the outside layer: it pops up over everything, keeps the pointer from what lies under it, and closes with
/// its button or the Escape key when it is the topmost.
/// </summary>
public abstract class OutsidePanel : GameComponent
{
    private const float PopSeconds = 0.25f;

    private Tween? popping;

    public bool IsUp => Node.Active;

    /// <summary>Raised when the panel closes, however it closes.</summary>
    public readonly Signal Closed = new();

    protected Outside Layer => Outside.Instance(World);

    protected string Language => Rooms.MyLanguage;

    /// <summary>The part that pops in; the whole panel if it has no card.</summary>
    protected virtual Node Card => Node;

    public void Close()
    {
        if (!IsUp) return;
        Node.Active = false;
        Layer.Forget(this);
        OnClosed();
        Closed.Raise(this);
    }

    protected string Say(string english, string simplified, string? traditional = null) =>
        SystemLanguage.Pick(Language, english, simplified, traditional);

    protected void Pop()
    {
        // The panel shown last lies over the others and takes the pointer.
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        Node.Active = true;
        Layer.Remember(this);
        Tween.Replace(ref popping, Card.ScaleTo(1, PopSeconds).From(0.6f).Eased(Ease.OutBack));
    }

    protected virtual void OnClosed() { }

    protected Button ButtonOf(string name) => Node[name].Require<Button>();

    protected TextRenderer TextOf(string name) => Node[name].GetBelow<TextRenderer>(includeInactive: true)!;
}
