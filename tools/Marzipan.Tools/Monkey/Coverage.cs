namespace Marzipan.Tools;

/// <summary>Where a monkey has been and what its fingers have met.</summary>
internal sealed class Coverage(Player player)
{
    public SortedSet<SceneNameType> Floors { get; } = [];

    public SortedSet<string> Classes { get; } = new(StringComparer.Ordinal);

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

    public void Did(string feat) => Feats[feat] = Feats.GetValueOrDefault(feat) + 1;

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
            .Concat(player.World.Live<IPointerListener>().OfType<Component>())
            .Select(part => part.GetType().Name));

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
                Classes.Add(listener.GetType().Name);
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
                PassersOn[over.GetType().Name] = PassersOn.GetValueOrDefault(over.GetType().Name) + 1;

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

    private void Note(Node? node) =>
        Classes.UnionWith(node?.Components.OfType<GameComponent>().Select(part => part.GetType().Name) ?? []);
}
