namespace Marzipan.Tools;

/// <summary>Finds things on the screen for the monkey to aim at, by their kind and never by their name.</summary>
internal sealed class Eyes(Player player, Random random, Coverage coverage)
{
    /// <summary>Aiming is costly, so only this many candidates are tried.</summary>
    public const int Glances = 6;

    /// <summary>How far inside what a container catches a thing is let go, as a share of its size from each side.</summary>
    private const float WellInside = 0.15f;

    private readonly Dictionary<furnitureType, (string[] Touchable, string[] Sought, _MyTitleEnum[] Goes)> pieceKinds = [];

    /// <summary>The nodes of the present room found by their paths, none where a path leads nowhere.</summary>
    private (SceneNameType Room, Dictionary<string, Node?> Nodes) known = (SceneNameType.None, new(StringComparer.Ordinal));

    private World World => player.World;

    /// <summary>Where the catalogue's pieces are built to see what they are made of, apart from the game being played.</summary>
    private World Aside => field ??= new(new() { Resources = Player.Resources, Art = Player.Art, Templates = CastleContent.Templates });

    public Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * World.ScreenSize;

    /// <summary>A point at which a finger reaches one of the live components of a kind.</summary>
    public Vector2? Reachable<T>(Func<T, bool>? wanted = null) where T : Component =>
        InView(wanted).Take(Glances).Select(part => player.TryAim(part.Node)).FirstOrDefault(point => point is not null);

    /// <summary>Any button but those that leave the room, which would otherwise cut every visit short.</summary>
    public Vector2? Button() => random.Next(2) == 0 ? UiButton() ?? RoomButton() : RoomButton() ?? UiButton();

    public Vector2? Exit() => Reachable<Back_Btn>();

    /// <summary>Something that leaves the room: a door, a window of the map, or the way back.</summary>
    public Vector2? WayOut() =>
        Reachable<MyCollButton>(button => button.CanClick() && button.Node.Get<DoorType>() is not null)
        ?? Reachable<SR_FloorItem>() ?? Exit();

    /// <summary>Outside the castle, on the title: what leads in, which is the one thing there that is no button of a panel.</summary>
    public Vector2? WayIn() => player.Room == SceneNameType.None ? Reachable<MyCollButton>(button => button.CanClick()) : null;

    /// <summary>
    /// A catalogue entry whose piece holds a sought kind not touched enough yet, the one met least first, or a kind of
    /// thing that has not been met yet: a plant that answers a tap, a carpet that flies.
    /// </summary>
    public BanshiItem_Furniture? UnmetPiece() =>
        InView<BanshiItem_Furniture>(HoldsWanted).OrderBy(LeastTouchesIn).Take(Glances)
            .FirstOrDefault(entry => player.TryAim(entry.Node) is not null)
        ?? InView<BanshiItem_Furniture>(IsWanted).Take(Glances).FirstOrDefault(entry => player.TryAim(entry.Node) is not null);

    /// <summary>
    /// Whether a piece of the catalogue holds a kind: a flying carpet that only the catalogue has. A child who has leafed
    /// through it once knows what is on its pages, so every piece is learnt at the first question.
    /// </summary>
    public bool CatalogueHolds(string kind) =>
        BanFurn.Instance(World).FurnDataDic.Keys.Any(item => SoughtIn(item).Contains(kind));

    /// <summary>The page of the open catalogue with a piece holding the sought kind met least of those still looked for.</summary>
    public int? PageOfLeastMet()
    {
        if (Banshi_Furniture.Existing(World) is not { } panel) return null;
        var (page, least) = panel.furnitureContent.Index()
            .Select(page => (page.Index, Least: page.Item.Node.GetAllBelow<BanshiItem_Furniture>(includeInactive: true)
                .Where(HoldsWanted).Select(LeastTouchesIn).DefaultIfEmpty(int.MaxValue).Min()))
            .MinBy(page => page.Least);
        return least == int.MaxValue ? null : page;
    }

    /// <summary>A catalogue entry on screen whose thing a container would take: a catalogue cup for the milk dispenser.</summary>
    public Vector2? EntryFor(Vessel vessel) => Reachable<BanshiItem_Furniture>(entry => Fits(entry.furnitureType, vessel));

    /// <summary>How far, on the screen, an entry of the open page lies whose thing a container would take.</summary>
    public Vector2? TowardsEntryFor(Vessel vessel) => World.Live<BanshiItem_Furniture>()
        .Where(entry => !entry.IsDestroyed && entry.Node.IsShown && Fits(entry.furnitureType, vessel))
        .Select(entry => (Vector2?)(Middle(entry) - World.ScreenSize / 2)).FirstOrDefault();

    /// <summary>While the town map shows: its way back, where the map's own camera shows it.</summary>
    public Vector2? TownMapBack()
    {
        if (BigMap.Existing(World) is not { Node.IsShown: true } map || map.BMCam.Get<Camera>() is not { } camera
            || map.Node.GetBelow<BM_Back>() is not { } back) return null;
        var point = camera.WorldToScreen(back.Node.Get<Collider>()?.Bounds.Center ?? back.Node.XY);
        return point with { Y = World.ScreenSize.Y - point.Y };
    }

    /// <summary>
    /// How far an entry of the open catalogue page whose piece holds an unmet kind lies from the middle of the screen,
    /// on the screen: a page is longer than the panel, and the few such entries are seldom in view.
    /// </summary>
    public Vector2? TowardsUnmetPiece() => World.Live<BanshiItem_Furniture>()
        .Where(entry => !entry.IsDestroyed && entry.Node.IsShown && IsWanted(entry))
        // A kind that a long run must touch comes before one that is only new to this run.
        .OrderBy(entry => HoldsWanted(entry) ? LeastTouchesIn(entry) : int.MaxValue)
        .Select(entry => (Vector2?)(Middle(entry) - World.ScreenSize / 2)).FirstOrDefault();

    public Vector2? PanelButton() => Reachable<Button>(button => button == Banshi_Furniture.Existing(World)?.furniture_Btn);

    /// <summary>A page of the open catalogue, by its tab.</summary>
    public Vector2? CatalogueTab(int page) => Banshi_Furniture.Existing(World) is { banshiTitle: { } tabs } && page < tabs.titleButtons.Count
        ? player.TryAim(tabs.titleButtons[page].Node) : null;

    /// <summary>The open catalogue's page, and how many pages it has.</summary>
    public (int Page, int Count) CataloguePage => Banshi_Furniture.Existing(World) is { banshiTitle: { } tabs }
        ? (tabs.lastCLickIndex, tabs.titleButtons.Count) : (0, 0);

    /// <summary>Whether the open page shows an entry not yet pulled out.</summary>
    public bool HasUnpulledInView => World.Live<BanshiItem_Furniture>()
        .Any(entry => !coverage.Pulled.Contains(entry.furnitureType) && player.IsOnScreen(player.Locate(entry.Node)));

    /// <summary>An entry of the open catalogue's page that is on screen, most often one not pulled out before.</summary>
    public BanshiItem_Furniture? CatalogueEntry() =>
        InView<BanshiItem_Furniture>(HoldsWanted).Take(Glances).FirstOrDefault(entry => player.TryAim(entry.Node) is not null)
        ?? InView<BanshiItem_Furniture>(entry => random.Next(4) == 0 || !coverage.Pulled.Contains(entry.furnitureType))
            .Take(Glances).FirstOrDefault(entry => player.TryAim(entry.Node) is not null);

    /// <summary>
    /// Which way to stroke the open catalogue's page, -1 or 1, to bring an entry not yet pulled out into view: the far end
    /// of a long page is out of reach of strokes that go either way at random.
    /// </summary>
    public int? TowardsUnpulled()
    {
        var entries = World.Live<BanshiItem_Furniture>().Where(entry => !player.IsOnScreen(player.Locate(entry.Node))).ToList();
        var wanted = entries.Where(HoldsWanted).ToList();
        var ahead = (wanted.Count > 0 ? wanted : entries.Where(entry => !coverage.Pulled.Contains(entry.furnitureType)))
            .Select(entry => player.Locate(entry.Node).Y).ToList();
        // On down the page while anything waits further on, as a child reads it; then back up.
        return ahead.Count == 0 ? null : ahead.Any(y => y > World.ScreenSize.Y) ? -1 : 1;
    }

    /// <summary>A button of the room or of a panel that has never been pressed: a cupboard's door, a sketchbook, a pen.</summary>
    public Vector2? UntriedButton() =>
        (random.Next(2) == 0 ? Reachable<Button>(button => button.Usable && button.Node.Get<Back_Btn>() is null
            && !coverage.PressedButtons.Contains(button.Node)) : null)
        ?? Reachable<MyCollButton>(button => IsRoomButton(button) && !coverage.PressedButtons.Contains(button.Node));

    /// <summary>A button of the room that has been pressed before: what it opened may have been shut again since.</summary>
    public Vector2? PressedRoomButton() =>
        Reachable<MyCollButton>(button => IsRoomButton(button) && coverage.PressedButtons.Contains(button.Node));

    public Vector2? AnyUiButton() => Reachable<Button>(button => button.Usable);

    /// <summary>
    /// With a panel over the whole screen in which nothing sought is wanted, one of its buttons that is no sought kind
    /// itself: its close or its clear, not a pen.
    /// </summary>
    public Vector2? PanelDoneWith()
    {
        if (World.Ui.Raycast(World.ScreenSize / 2).FirstOrDefault()?.GetAbove<Canvas>() is not { Overlay: true } panel
            || panel.Node.GetAllBelow<GameComponent>().Any(part => Sought.Kinds.Contains(part.GetType().Name)
                && coverage.Wants(part.GetType().Name))) return null;
        return Reachable<Button>(button => button.Usable && button.Node.IsWithin(panel.Node)
            && !button.Node.Components.Any(part => Sought.Kinds.Contains(part.GetType().Name)));
    }

    public Vector2? DeleteTool() => InView<FurnitureDel>(null).FirstOrDefault() is { } tool ? Middle(tool) : null;

    /// <summary>Where to bring the finger so that what it holds is over a container, most often one that would take it.</summary>
    public Vector2? PlaceFor(Goods? goods, Vector2 fingerAt, Vessel? meant = null)
    {
        if (goods is null || goods.IsDestroyed) return null;
        var isChoosy = random.Next(4) > 0;
        var vessels = InView<Vessel>(vessel => !vessel.Node.IsWithin(goods.Node) && (!isChoosy || Fits(goods, vessel))).ToList();
        // Half the time a kind of container that has not yet been seen to take a drop comes first.
        var vessel = meant ?? (random.Next(2) == 0 ? vessels.FirstOrDefault(IsUntried) : null) ?? vessels.FirstOrDefault();
        if (vessel is null || vessel.IsDestroyed || vessel.Node.IsWithin(goods.Node)) return null;
        if (vessel is CharaVessel point) return player.ToScreen(point.HitPointTf.XY) + fingerAt - player.Locate(goods.Node);
        // Looking for a particular container, a child sets the thing's foot on it, as on a seat.
        if (meant is not null && goods is not ICustomOrigin && vessel.SurfacePoints is { Count: > 0 } surface)
            return player.ToScreen(surface[random.Next(surface.Count)] + new Vector2(0, 0.15f)) + fingerAt - player.ToScreen(goods.Node.XY);
        // A thing that hangs is caught by its ring, so the ring is what must come over a hook.
        var grip = goods is ICustomOrigin hanging ? player.ToScreen(hanging.OriginPoint.XY)
            : random.Next(2) == 0 ? player.ToScreen(goods.Node.XY) : player.Locate(goods.Node);
        return player.Locate(vessel.Node) + fingerAt - grip;
    }

    /// <summary>
    /// Where a finger would press a node, or for a container that takes no press of its own, where on the screen a thing
    /// would be brought to it: a seat low behind the tray of characters is reached by what hangs below the finger.
    /// </summary>
    public Vector2? Reach(Node node)
    {
        if (player.TryAim(node) is { } point) return point;
        if (node.Get<Touchable>() is not null || node.Get<Vessel>() is not { } vessel) return null;
        var spot = player.ToScreen(SpotFor(vessel));
        // A panel over the whole screen, a sketch pad, keeps every finger from the room.
        return player.IsOnScreen(spot) && World.Ui.Raycast(spot with { Y = World.ScreenSize.Y - spot.Y }).FirstOrDefault()
            ?.GetAbove<Canvas>() is not { Overlay: true } ? spot : null;
    }

    /// <summary>Where in the world a held thing should be brought for a container to take it: a hand's point, a seat.</summary>
    public Vector2 SpotFor(Vessel vessel)
    {
        if (vessel is CharaVessel hand) return hand.HitPointTf.XY;
        var surface = vessel.SurfacePoints;
        var reach = vessel.Node.Get<Collider>()?.Bounds;
        if (surface.Count == 0) return reach?.Center ?? vessel.Node.XY;
        var spot = surface[random.Next(surface.Count)] + new Vector2(0, 0.15f);
        // A surface's end points lie on the edge of what it catches, or outside it, as a slide's foot where things come
        // down: a child lets go well inside the container.
        return reach is { } box ? Vector2.Clamp(spot, box.Min + box.Size * WellInside, box.Max - box.Size * WellInside) : spot;
    }

    /// <summary>Where on the screen the part of a held thing is that must come to that spot: its middle, its ring, its foot.</summary>
    public Vector2 GripFor(Goods thing, Vessel vessel) => vessel is CharaVessel ? player.Locate(thing.Node)
        : player.ToScreen(thing is ICustomOrigin hanging ? hanging.OriginPoint.XY : thing.Node.XY);

    /// <summary>A thing in view that the container would take.</summary>
    public Vector2? FittingThingFor(Vessel vessel) => Reachable<Goods>(goods => !vessel.Node.IsWithin(goods.Node) && Fits(goods, vessel));

    /// <summary>
    /// A thing elsewhere in the room, beside the screen, that the container would take, the nearest to it first: not one
    /// in the container, shut away, in the tray or held.
    /// </summary>
    public Goods? FittingThingAfar(Vessel vessel) => World.Live<Goods>()
        .Where(goods => !goods.IsDestroyed && goods.Node.IsShown && goods.CanTouch() && !goods.touchOn && Fits(goods, vessel)
            && !vessel.Node.IsWithin(goods.Node) && !goods.Node.IsWithin(vessel.Node)
            && goods.Node.GetAbove<Openable>() is not { isOpened: false } && !IsInTray(goods)
            && IsToOneSide(player.Locate(goods.Node)))
        .MinBy(goods => MathF.Abs(goods.Node.X - vessel.Node.X));

    /// <summary>Whether a point of the screen lies beside it, where a swipe of the room brings it into view.</summary>
    private bool IsToOneSide(Vector2 point) => point.Y >= 0 && point.Y <= World.ScreenSize.Y && !player.IsOnScreen(point);

    private bool IsInTray(Goods goods) => BanShi.Existing(World) is { } tray && goods.Node.IsWithin(tray.Node);

    /// <summary>A thing in view that the container would take, or failing that, any thing in view.</summary>
    public Vector2? ThingFor(Vessel vessel) => FittingThingFor(vessel) ?? Reachable<Goods>(goods => !vessel.Node.IsWithin(goods.Node));

    /// <summary>
    /// For a seat or a ride with no character in view, the button that opens the shut tray of characters, where a child
    /// knows they wait.
    /// </summary>
    public Vector2? TrayFor(Vessel vessel) =>
        BanShi.Existing(World) is { isBanShiOpen: false } tray && World.Live<Figure>().Any(figure => Fits(figure, vessel))
        && Reachable<Goods>(goods => goods is Figure && Fits(goods, vessel)) is null
            ? Reachable<Button>(button => button.Usable && button.Node.IsWithin(tray.Node)) : null;

    /// <summary>
    /// The sought kinds in the room that the run has not touched enough yet, those met least first, each with the node a
    /// finger would press or let go over for it: its own, or for a kind that drives its parts, one of those.
    /// </summary>
    public List<(GameComponent Part, Node Touch)> Unplayed()
    {
        coverage.NoteSought();
        if (World.MainCamera is null) return [];
        var found = new List<(GameComponent Part, Node Touch)>();
        // Off the floors, on the way in, what has been met once is left alone: the map's signpost leads away from the map.
        bool Wants(string kind) => player.Room.IsFloor ? coverage.Wants(kind) : coverage.TouchesOf(kind) == 0;
        foreach (var part in World.Live<GameComponent>())
        {
            if (part.IsDestroyed || !part.Node.IsShown || !Sought.Kinds.Contains(part.GetType().Name)
                || !Wants(part.GetType().Name) || part.Node.GetAbove<Openable>() is { isOpened: false }) continue;
            if (Sought.IsTouchable(part.Node)) found.Add((part, part.Node));
            else if (part.Node.Tree(includeInactive: false).Where(node => node.IsShown && Sought.IsTouchable(node) && Drives(part.Node, node))
                .ToList() is { Count: > 0 } parts)
                found.Add((part, parts[random.Next(parts.Count)]));
            else if (TouchableAbove(part.Node) is { } whole) found.Add((part, whole));
        }
        // What is shut in a cupboard, a drawer or a chest is found by opening that, wherever it stands: a chest at the far
        // end of the room is swiped to as anything else out of view.
        foreach (var shut in World.Live<Openable>().Where(shut => !shut.isOpened && shut.Node.IsShown))
            if (shut.Node.GetAllBelow<GameComponent>(includeInactive: true).Where(part =>
                    Sought.Kinds.Contains(part.GetType().Name) && Wants(part.GetType().Name))
                    .MinBy(part => coverage.TouchesOf(part.GetType().Name)) is { } inside
                && shut.Node.Tree(includeInactive: false).Where(node => node.IsShown && node.Get<MyCollButton>() is not null)
                    .OrderBy(node => player.TryAim(node) is null).FirstOrDefault() is { } door)
                found.Add((inside, door));
        // What a button brought into view once, a sketchbook its pad, it brings again at a tap, wherever it stands.
        foreach (var (button, part) in Openers(Wants))
            if (button.IsShown && !part.Node.IsShown) found.Add((part, button));
        // One of each kind, however many there are of it, the one nearest the middle of the screen; the kinds met least
        // first, in random order among themselves.
        var middle = World.ScreenSize / 2;
        return [.. found.GroupBy(target => target.Part.GetType().Name)
            .Select(kind => kind.MinBy(target => Vector2.Distance(player.Locate(target.Touch), middle)))
            .OrderBy(target => coverage.TouchesOf(target.Part.GetType().Name)).ThenBy(_ => random.Next())];
    }

    /// <summary>The buttons of this room known to bring a kind still wanted into view, each with a part of that kind.</summary>
    private IEnumerable<(Node Button, GameComponent Part)> Openers(Func<string, bool> wants)
    {
        foreach (var ((room, path), shown) in coverage.Opens)
        {
            if (room != player.Room || !shown.Any(part => wants(part.Kind)) || Known(path) is not { } button) continue;
            foreach (var (partPath, kind) in shown.Where(part => wants(part.Kind)))
                if (Known(partPath)?.Components.FirstOrDefault(part => part.GetType().Name == kind) is GameComponent part)
                    yield return (button, part);
        }
    }

    /// <summary>A node of the room by its path, looked for once while the room lasts.</summary>
    private Node? Known(string path)
    {
        if (known.Room != player.Room || known.Nodes.Values.Any(node => node?.IsDestroyed == true))
            known = (player.Room, new(StringComparer.Ordinal));
        if (!known.Nodes.TryGetValue(path, out var node)) known.Nodes[path] = node = World.FindNode(path, includeInactive: true);
        return node;
    }

    /// <summary>The nearest node a little above a part that a finger can press: a gramophone over its turntable.</summary>
    private static Node? TouchableAbove(Node part)
    {
        for (var (level, above) = (0, part.Parent); above is not null && level < Coverage.DrivingLevels; level++, above = above.Parent)
            if (Sought.IsTouchable(above)) return above;
        return null;
    }

    /// <summary>Whether a part lies near enough below a node for a touch of it to count for the kind on the node.</summary>
    private static bool Drives(Node node, Node part)
    {
        for (var (level, above) = (0, part.Parent); above is not null && level < Coverage.DrivingLevels; level++, above = above.Parent)
            if (above == node) return true;
        return false;
    }

    /// <summary>A thing in view that some kind of container in view, not yet seen to take a drop, would take.</summary>
    public Vector2? ForSomethingUntried()
    {
        var untried = InView<Vessel>(IsUntried).ToList();
        return untried.Count == 0 ? null : Reachable<Goods>(goods => untried.Any(vessel => Fits(goods, vessel)));
    }

    /// <summary>
    /// Which way to pan, -1 or 1, to bring into view a kind of container that has not yet been seen to take a drop, or a
    /// kind of button not yet touched: a long floor keeps its far end out of sight of random swipes, which mostly cancel out.
    /// </summary>
    public int? TowardsSomethingUntried()
    {
        if (World.MainCamera is null) return null;
        var (screen, ahead) = (World.ScreenSize, new List<float>());
        var untried = World.Live<Vessel>().Where(IsUntried).Concat<Component>(
            World.Live<MyCollButton>().Where(button => button.CanClick() && IsUntouched(button)));
        foreach (var part in untried.Where(part => !part.IsDestroyed))
            if (Middle(part) is var point && point.Y >= 0 && point.Y <= screen.Y && !player.IsOnScreen(point))
                ahead.Add(point.X);
        return ahead.Count == 0 ? null : Math.Sign(ahead[random.Next(ahead.Count)] - screen.X / 2);
    }

    /// <summary>Whether the game would have the thing go there, as far as its kind says: an outfit is put on a body.</summary>
    private static bool Fits(Goods goods, Vessel vessel) =>
        goods.hitTitles.Contains(vessel.Mytitle) || goods.hitCharaTitles.Contains(vessel.Mytitle)
        || goods is UndressedClothes && vessel is CharaBodyVessel;

    /// <summary>The kinds of touchable thing and container that an item's piece is made of, learnt once from its recipe.</summary>
    private string[] KindsIn(furnitureType item) => PartsOf(item).Touchable;

    /// <summary>The sought kinds that an item's piece holds: what a child sees in the entry's picture.</summary>
    private string[] SoughtIn(furnitureType item) => PartsOf(item).Sought;

    /// <summary>Whether the container would take the thing that an item is, as it would take one in the room.</summary>
    private bool Fits(furnitureType item, Vessel vessel) => PartsOf(item).Goes.Contains(vessel.Mytitle);

    private bool IsWanted(BanshiItem_Furniture entry) =>
        KindsIn(entry.furnitureType).Any(kind => !coverage.Met.Contains(kind)) || HoldsWanted(entry);

    private (string[] Touchable, string[] Sought, _MyTitleEnum[] Goes) PartsOf(furnitureType item)
    {
        if (pieceKinds.TryGetValue(item, out var kinds)) return kinds;
        var catalogue = BanFurn.Instance(World).FurnDataDic;
        // Built in a world of its own: a piece built in the castle's world would take part in the play it only looks at.
        var piece = catalogue.TryGetValue(item, out var row) ? Aside.Templates.Find(row.TemplatePath)?.Build(Aside) : null;
        var parts = piece?.GetAllBelow<Component>(includeInactive: true) ?? [];
        pieceKinds[item] = (
            [.. parts.Where(part => part is Touchable or Vessel).Select(part => part.GetType().Name).Distinct()],
            [.. parts.Select(part => part.GetType().Name).Where(Sought.Kinds.Contains).Distinct()],
            piece?.Get<Goods>() is { } thing ? [.. thing.hitTitles, .. thing.hitCharaTitles] : []);
        piece?.DestroyNow();
        return pieceKinds[item];
    }

    private bool HoldsWanted(BanshiItem_Furniture entry) => SoughtIn(entry.furnitureType).Any(coverage.Wants);

    /// <summary>How often the run has met the least met of the sought kinds that an entry's piece holds.</summary>
    private int LeastTouchesIn(BanshiItem_Furniture entry) =>
        SoughtIn(entry.furnitureType).Select(coverage.TouchesOf).DefaultIfEmpty(int.MaxValue).Min();

    private bool IsUntried(Vessel vessel) =>
        !coverage.Takers.ContainsKey(vessel.GetType().Name) && !coverage.PassersOn.ContainsKey(vessel.GetType().Name);

    private Vector2? UiButton() => Reachable<Button>(button => button.Usable && button.Node.Get<Back_Btn>() is null);

    /// <summary>Half the time a kind of button that has not been touched yet comes first: a mole is up for a moment only.</summary>
    private Vector2? RoomButton() =>
        (random.Next(2) == 0 ? Reachable<MyCollButton>(button => IsRoomButton(button) && IsUntouched(button)) : null)
        ?? Reachable<MyCollButton>(IsRoomButton);

    private bool IsRoomButton(MyCollButton button) =>
        button.CanClick() && (button.Node.Get<DoorType>() is null || random.Next(8) == 0);

    private bool IsUntouched(Component part) => !coverage.Classes.Contains(part.GetType().Name);

    private Vector2 Middle(Component part) => part is CharaVessel ? player.ToScreen(part.Node.XY) : player.Locate(part.Node);

    /// <summary>In random order, with each class as likely to come first as any other, however many there are of it.</summary>
    private IEnumerable<T> InView<T>(Func<T, bool>? wanted) where T : Component => World.MainCamera is null ? []
        : World.Live<T>()
            .Where(part => !part.IsDestroyed && wanted?.Invoke(part) != false && player.IsOnScreen(Middle(part)))
            .GroupBy(part => part.GetType())
            .SelectMany(kind => kind.OrderBy(_ => random.Next()).Index())
            .OrderBy(entry => entry.Index + random.NextSingle() * Glances)
            .Select(entry => entry.Item);
}
