namespace Marzipan.Game;

/// <summary>
/// A switch for things that live on other canvases: hiding this node hides them too, and showing it shows them again.
/// The salon hides the castle's buttons and the furniture button with it while a game runs.
/// </summary>
public sealed class ShownAlong : GameComponent
{
    public List<Node> others = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool shown)
    {
        foreach (var other in others) other.Active = shown;
    }
}
