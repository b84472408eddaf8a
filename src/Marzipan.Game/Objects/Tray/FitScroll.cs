namespace Marzipan.Game;

/// <summary>The row of figures in the tray. It closes the gap when one leaves, and opens one when one arrives.</summary>
public sealed class FitScroll : GameComponent, IPointerListener
{
    private const float ShuffleSeconds = 0.3f;

    private float defaultLocalY;

    public IEnumerable<Figure> Figures => Node.Children.Select(child => child.Require<Figure>());

    private BanShi Tray => field ??= Node.GetAbove<BanShi>()!;

    private float Spacing => Tray.characterSpacingInBanshi;

    /// <summary>Makes the row as wide as its figures.</summary>
    public void Fit() => Fit([.. Figures]);

    /// <summary>Takes a figure in, between the neighbours that it was let go over.</summary>
    public void AddCharacter(Figure figure)
    {
        var place = Figures.TakeWhile(other => other.Node.X < figure.Node.X).Count();
        figure.Node.SetParent(Node);
        figure.Node.SiblingIndex = place;
        Arrange([.. Figures]);
        figure.move_Tween?.Complete();
        figure.Node.LocalZ = 0;
        Tray.onCharacterInBanshi.Raise(this, figure);
    }

    /// <summary>Closes the row up behind a figure that is about to be given another parent.</summary>
    public void RemoveCharacter(Figure figure)
    {
        Arrange([.. Figures.Where(other => other != figure)]);
        Tray.onCharacterOutBanshi.Raise(this, figure);
    }

    public void OnPointer(PointerEvent what)
    {
        if (what is not (PointerEvent.Press or PointerEvent.Drag or PointerEvent.Release)) return;
        if (what != PointerEvent.Drag) MoveCam.Instance(World).SetCanUse(what == PointerEvent.Release);
        if (what != PointerEvent.Drag || World.Frame % World.FramesPerSecond == 0) Tray.CloseBanshi_Coro();
    }

    protected override void OnCreate()
    {
        defaultLocalY = Node.Children[0].LocalY;
        Arrange([.. Figures]);
        foreach (var figure in Figures) figure.move_Tween?.Complete();
    }

    private float Room(Figure figure) => (Tray.isSizeDeltaDis ? figure.Rect.Size.X : 0) + 2 * Spacing;

    private void Fit(List<Figure> figures)
    {
        var rect = Node.Require<LayoutRect>();
        rect.Size = rect.Size with { X = figures.Sum(Room) + (Tray.isSizeDeltaDis ? 2 * Spacing : 0.4f) };
        Node.Get<BoxCollider>()?.Cover(rect.LocalBounds);
    }

    // The row is measured from its middle, so those on either side of a change move by half of it.
    private void Arrange(List<Figure> figures)
    {
        Fit(figures);
        var x = -figures.Sum(Room) / 2;
        foreach (var figure in figures)
        {
            figure.endPos = new(x + Room(figure) / 2, defaultLocalY);
            Tween.Replace(ref figure.move_Tween, figure.Rect.MoveAnchoredTo(figure.endPos, ShuffleSeconds));
            x += Room(figure);
        }
    }
}
