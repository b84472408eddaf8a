namespace Marzipan.Tools;

/// <summary>Where a monkey has been and what its fingers have met.</summary>
internal sealed class Coverage(Player player)
{
    /// <summary>How far above a pressed part a kind that drives it may sit: a frame's button, a jukebox's CD, a tray's pen.</summary>
    public const int DrivingLevels = 3;

    /// <summary>How many touches of a sought kind a run looks for before it leaves that kind to chance.</summary>
    public const int EnoughTouches = 3;

    public SortedSet<SceneNameType> Floors { get; } = [];

    /// <summary>How many presses and drops met each kind of component: a kind counts at most once a press.</summary>
    public SortedDictionary<string, int> Touches { get; } = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Classes => Touches.Keys;

    /// <summary>On each floor, the kinds sought by a long run that have been seen there.</summary>
    public Dictionary<SceneNameType, HashSet<string>> SoughtOn { get; } = [];

    /// <summary>How long was played in each room, in frames.</summary>
    public SortedDictionary<SceneNameType, long> FramesIn { get; } = [];

    public void NoteFrame() => FramesIn[player.Room] = FramesIn.GetValueOrDefault(player.Room) + 1;

    /// <summary>The buttons tapped so far, each one itself: a curious child tries every button once.</summary>
    public HashSet<Node> PressedButtons { get; } = [];

    /// <summary>
    /// What a button of a room was seen to bring into view at its last tap, by the button's path, with a node of each sought
    /// kind that showed: a child remembers that the sketchbook opens the pad, and goes back to it for the pens.
    /// </summary>
    public Dictionary<(SceneNameType Room, string Button), List<(string Path, string Kind)>> Opens { get; } = [];

    /// <summary>The catalogue's entries pulled out so far.</summary>
    public HashSet<furnitureType> Pulled { get; } = [];

    /// <summary>How many entries have been pulled out of each page of the catalogue.</summary>
    public Dictionary<int, int> PulledFrom { get; } = [];

    /// <summary>The classes that could have been touched or dropped into, in the rooms where it has been.</summary>
    public HashSet<string> Met { get; } = [];

    public int Drops { get; private set; }

    /// <summary>How many drops each kind of container took first, as it took them.</summary>
    public SortedDictionary<string, int> Takers { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// How many drops each kind of container, when let go over, handed on to the container around it, taking none itself:
    /// the patch under standing furniture gives everything to the floor in front.
    /// </summary>
    public SortedDictionary<string, int> PassersOn { get; } = new(StringComparer.Ordinal);

    /// <summary>How often each of the rougher things a child does was done: so that a run that never does one shows it.</summary>
    public SortedDictionary<string, int> Feats { get; } = new(StringComparer.Ordinal);

    /// <summary>The kinds that the present press has met already, so that a tap counts once, not at press and let-go.</summary>
    private readonly HashSet<string> pressed = new(StringComparer.Ordinal);

    public void Did(string feat) => Feats[feat] = Feats.GetValueOrDefault(feat) + 1;

    public int TouchesOf(string kind) => Touches.GetValueOrDefault(kind);

    /// <summary>
    /// Whether a sought kind is still looked for: one touched only once may have been met by luck, and a small change to
    /// the monkey's path would then leave it untouched, so a run goes on seeking it until it has been met a few times.
    /// </summary>
    public bool Wants(string kind) => TouchesOf(kind) < EnoughTouches;

    /// <summary>A finger goes down: what it meets counts afresh.</summary>
    public void NewPress() => pressed.Clear();

    /// <summary>Notes what is under the fingers, and returns the things that are being held.</summary>
    public List<Goods> NoteTouches()
    {
        if (player.Room.IsFloor) Floors.Add(player.Room);
        foreach (var touch in player.World.Pointer.Touches) Note(player.World.Ui.Raycast(touch.Position).FirstOrDefault());
        if (TouchFrame.Existing(player.World) is not { } dispatcher) return [];
        foreach (var touched in dispatcher.pressedTouchItems.Concat<Touchable>(dispatcher.pressedCollBtn)) Note(touched.Node);
        return [.. dispatcher.pressedTouchItems.OfType<Goods>()];
    }

    /// <summary>
    /// Whether the present floor hides a sought kind never met yet that no cupboard holds and no known button shows: a
    /// child who has been told of a sketch pad tries the buttons until one opens it.
    /// </summary>
    public bool HidesWanted { get; private set; }

    public void LookAround()
    {
        var shown = Opens.Where(opener => opener.Key.Room == player.Room).SelectMany(opener => opener.Value)
            .Select(part => part.Kind).ToHashSet(StringComparer.Ordinal);
        HidesWanted = player.Room.IsFloor && HiddenSought().Any(part => TouchesOf(part.GetType().Name) == 0
            && !shown.Contains(part.GetType().Name) && part.Node.GetAbove<Openable>() is null);
        Met.UnionWith(player.World.Live<Touchable>().Concat<Component>(player.World.Live<Vessel>())
            .Concat(player.World.Live<IPointerListener>().OfType<Component>())
            .Select(part => part.GetType().Name));
        NoteSought();
    }

    /// <summary>Remembers which sought kinds stand on the present floor, as a child remembers where the pony is.</summary>
    public void NoteSought()
    {
        if (!player.Room.IsFloor) return;
        if (!SoughtOn.TryGetValue(player.Room, out var here)) SoughtOn[player.Room] = here = new(StringComparer.Ordinal);
        here.UnionWith(player.World.Live<GameComponent>().Select(part => part.GetType().Name).Where(Sought.Kinds.Contains));
    }

    /// <summary>
    /// Notes what hears the first finger where it went down: a painting board, the hose's end, a magic picture. Only the
    /// primary pointer is heard by them.
    /// </summary>
    public void NotePress()
    {
        if (player.World.MainCamera is not { } camera || player.World.Pointer.Touches is not [_]) return;
        var point = camera.ScreenToWorld(player.World.Pointer.Position);
        foreach (var listener in player.World.Live<IPointerListener>().OfType<Component>())
            if (listener.Node.Components.OfType<Collider>().Any(collider => collider.Contains(point)))
                Count(listener.GetType().Name);
    }

    /// <summary>
    /// Lets go, and notes where each thing that was held landed as it lands: many containers pass a thing on at once
    /// (a mouth eats it, a juicer or a slide sends it elsewhere), so where it is afterwards says little.
    /// </summary>
    public void NoteDrops(List<Goods> wereHeld, Action letGo)
    {
        var (landed, where) = (new HashSet<Goods>(), new Dictionary<Goods, Vessel>());
        var meant = wereHeld.Where(goods => !goods.IsDestroyed)
            .Select(goods => (goods, Over: HitSth.Instance(player.World).FindVessel(goods, goods.RestingXY)))
            .ToList();
        var outfits = player.World.Live<SetClothes>().ToDictionary(slot => slot, slot => slot.clothesName);
        var listeners = player.World.Live<Vessel>().ToList()
            .Select(vessel => (vessel, Listener: (Action<Goods>)(goods => Landed(vessel, goods))))
            .ToList();
        foreach (var (vessel, listener) in listeners) vessel.onChildAdded.Add(listener);
        try { letGo(); }
        finally
        {
            foreach (var (vessel, listener) in listeners) vessel.onChildAdded.Remove(listener);
        }
        foreach (var (slot, outfit) in outfits.Where(entry => !entry.Key.IsDestroyed && entry.Key.clothesName != entry.Value))
            Taken(slot.forHitPoint?.GetAbove<CharaBodyVessel>()?.Node ?? slot.Node);
        Drops += wereHeld.Count(goods => goods.IsDestroyed || !goods.touchOn);
        foreach (var (goods, over) in meant)
            if (over is not null && where.GetValueOrDefault(goods) is { } taker && taker != over
                && over.Node.IsWithin(taker.Node))
            {
                PassersOn[over.GetType().Name] = PassersOn.GetValueOrDefault(over.GetType().Name) + 1;
                // Let go over the patch under a piece, the thing met the piece too: a kennel that only shows itself.
                for (var (level, above) = (0, over.Node.Parent); level < DrivingLevels && above is not null; level++, above = above.Parent)
                    CountDriver(above);
            }

        void Landed(Vessel vessel, Goods goods)
        {
            if (!wereHeld.Contains(goods) || !landed.Add(goods)) return;
            where[goods] = vessel;
            Taken(vessel.Node);
        }
    }

    private void Taken(Node vessel)
    {
        Note(vessel);
        foreach (var name in vessel.Components.OfType<Vessel>().Select(kind => kind.GetType().Name))
            Takers[name] = Takers.GetValueOrDefault(name) + 1;
    }

    /// <summary>Notes the kinds on a node, and the sought kinds a little above it that drive it as one of their parts.</summary>
    private void Note(Node? node)
    {
        if (node is null) return;
        foreach (var part in node.Components.OfType<GameComponent>()) Count(part.GetType().Name);
        var above = node.Parent;
        for (var level = 0; level < DrivingLevels && above is not null; level++, above = above.Parent) CountDriver(above);
        // Only a thing pressed, not a container that took a drop, is met through what hangs below it.
        if (node.Get<TouchItem>() is not null) NoteDriversBelow(node, DrivingLevels);
    }

    /// <summary>The sought parts that are out of sight now, shut away or folded up: what a tap may bring into view.</summary>
    public List<GameComponent> HiddenSought() =>
    [
        .. player.World.Roots.SelectMany(root => root.Tree(includeInactive: true)).Where(node => !node.IsShown)
            .SelectMany(node => node.Components.OfType<GameComponent>()).Where(part => Sought.Kinds.Contains(part.GetType().Name)),
    ];

    /// <summary>
    /// After a tap on a button, remembers the sought kinds among those hidden before it that it brought into view, or
    /// forgets what the button was thought to show when it showed nothing.
    /// </summary>
    public void NoteOpened(Node button, List<GameComponent> hidden)
    {
        var shown = hidden.Where(part => !part.IsDestroyed && part.Node.IsShown).DistinctBy(part => part.GetType().Name)
            .Select(part => (part.Node.Path, part.GetType().Name)).ToList();
        if (shown.Count > 0) Opens[(player.Room, button.Path)] = shown;
        else Opens.Remove((player.Room, button.Path));
    }

    /// <summary>The sought kinds on parts below a node that take no touch of their own: a gramophone's turntable.</summary>
    private void NoteDriversBelow(Node node, int levels)
    {
        if (levels == 0) return;
        foreach (var child in node.Children)
        {
            if (Sought.IsTouchable(child)) continue;
            CountDriver(child);
            NoteDriversBelow(child, levels - 1);
        }
    }

    private void CountDriver(Node node)
    {
        foreach (var part in node.Components.OfType<GameComponent>())
            if (!Sought.IsTouchedItself(part) && Sought.Kinds.Contains(part.GetType().Name)) Count(part.GetType().Name);
    }

    private void Count(string kind)
    {
        if (pressed.Add(kind)) Touches[kind] = Touches.GetValueOrDefault(kind) + 1;
    }
}
