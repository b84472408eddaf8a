namespace Marzipan.Tools;

/// <summary>Finds things on the screen for the monkey to aim at, by their kind and never by their name.</summary>
internal sealed class Eyes(Player player, Random random, Coverage coverage)
{
    /// <summary>Aiming is costly, so only this many candidates are tried.</summary>
    private const int Glances = 6;

    private readonly Dictionary<furnitureType, string[]> pieceKinds = [];

    private World World => player.World;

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

    /// <summary>A catalogue entry whose piece holds a kind of thing that has not been met yet: a plant that answers a tap.</summary>
    public Vector2? UnmetPiece() => Reachable<BanshiItem_Furniture>(entry => KindsIn(entry.furnitureType).Any(kind =>
        !coverage.Met.Contains(kind)));

    /// <summary>
    /// How far an entry of the open catalogue page whose piece holds an unmet kind lies from the middle of the screen,
    /// on the screen: a page is longer than the panel, and the few such entries are seldom in view.
    /// </summary>
    public Vector2? TowardsUnmetPiece() => World.Live<BanshiItem_Furniture>()
        .Where(entry => !entry.IsDestroyed && entry.Node.IsShown && KindsIn(entry.furnitureType).Any(kind => !coverage.Met.Contains(kind)))
        .Select(entry => (Vector2?)(Middle(entry) - World.ScreenSize / 2)).FirstOrDefault();

    public Vector2? PanelButton() => Reachable<Button>(button => button == Banshi_Furniture.Existing(World)?.furniture_Btn);

    public Vector2? AnyUiButton() => Reachable<Button>(button => button.Usable);

    public Vector2? DeleteTool() => InView<FurnitureDel>(null).FirstOrDefault() is { } tool ? Middle(tool) : null;

    /// <summary>Where to bring the finger so that what it holds is over a container, most often one that would take it.</summary>
    public Vector2? PlaceFor(Goods? goods, Vector2 fingerAt)
    {
        if (goods is null || goods.IsDestroyed) return null;
        var isChoosy = random.Next(4) > 0;
        var vessels = InView<Vessel>(vessel => !vessel.Node.IsWithin(goods.Node) && (!isChoosy || Fits(goods, vessel))).ToList();
        // Half the time a kind of container that has not yet been seen to take a drop comes first.
        var vessel = (random.Next(2) == 0 ? vessels.FirstOrDefault(IsUntried) : null) ?? vessels.FirstOrDefault();
        if (vessel is null) return null;
        if (vessel is CharaVessel point) return player.ToScreen(point.HitPointTf.XY) + fingerAt - player.Locate(goods.Node);
        // A thing that hangs is caught by its ring, so the ring is what must come over a hook.
        var grip = goods is ICustomOrigin hanging ? player.ToScreen(hanging.OriginPoint.XY)
            : random.Next(2) == 0 ? player.ToScreen(goods.Node.XY) : player.Locate(goods.Node);
        return player.Locate(vessel.Node) + fingerAt - grip;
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
    private string[] KindsIn(furnitureType item)
    {
        if (pieceKinds.TryGetValue(item, out var kinds)) return kinds;
        var catalogue = BanFurn.Instance(World).FurnDataDic;
        var piece = catalogue.TryGetValue(item, out var row) ? World.Templates.Find(row.TemplatePath)?.Build(World) : null;
        return pieceKinds[item] = piece is null ? []
            : [.. piece.GetAllBelow<Component>(includeInactive: true).Where(part => part is Touchable or Vessel)
                .Select(part => part.GetType().Name).Distinct()];
    }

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
