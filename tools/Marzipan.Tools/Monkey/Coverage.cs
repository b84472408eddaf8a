namespace Marzipan.Tools;

/// <summary>Where a monkey has been and what its fingers have met.</summary>
internal sealed class Coverage(Player player)
{
    public SortedSet<SceneNameType> Floors { get; } = [];

    public SortedSet<string> Classes { get; } = new(StringComparer.Ordinal);

    /// <summary>The classes that could have been touched or dropped into, in the rooms where it has been.</summary>
    public HashSet<string> Met { get; } = [];

    public int Drops { get; private set; }

    /// <summary>Notes what is under the fingers, and returns the things that are being held.</summary>
    public List<Goods> NoteTouches()
    {
        if (player.Room.IsFloor) Floors.Add(player.Room);
        foreach (var touch in player.World.Pointer.Touches) Note(player.World.Ui.Raycast(touch.Position).FirstOrDefault());
        if (TouchFrame.Existing(player.World) is not { } dispatcher) return [];
        foreach (var touched in dispatcher.pressedTouchItems.Concat<Touchable>(dispatcher.pressedCollBtn)) Note(touched.Node);
        return [.. dispatcher.pressedTouchItems.OfType<Goods>()];
    }

    public void LookAround() =>
        Met.UnionWith(player.World.Live<Touchable>().Concat<Component>(player.World.Live<Vessel>())
            .Select(part => part.GetType().Name));

    public void NoteDrops(List<Goods> wereHeld)
    {
        foreach (var goods in wereHeld.Where(goods => !goods.touchOn))
        {
            Drops++;
            Note(goods.parentVessel?.Node);
        }
    }

    private void Note(Node? node) =>
        Classes.UnionWith(node?.Components.OfType<GameComponent>().Select(part => part.GetType().Name) ?? []);
}
