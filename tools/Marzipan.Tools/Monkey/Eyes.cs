namespace Marzipan.Tools;

/// <summary>Finds things on the screen for the monkey to aim at, by their kind and never by their name.</summary>
internal sealed class Eyes(Player player, Random random)
{
    /// <summary>Aiming is costly, so only this many candidates are tried.</summary>
    private const int Glances = 6;

    private World World => player.World;

    public Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * World.ScreenSize;

    /// <summary>A point at which a finger reaches one of the live components of a kind.</summary>
    public Vector2? Reachable<T>(Func<T, bool>? wanted = null) where T : Component =>
        InView(wanted).Take(Glances).Select(part => player.TryAim(part.Node)).FirstOrDefault(point => point is not null);

    /// <summary>Any button but those that leave the room, which would otherwise cut every visit short.</summary>
    public Vector2? Button() => random.Next(2) == 0 ? UiButton() ?? RoomButton() : RoomButton() ?? UiButton();

    public Vector2? Exit() => Reachable<Back_Btn>();

    public Vector2? DeleteTool() => InView<FurnitureDel>(null).FirstOrDefault() is { } tool ? Middle(tool) : null;

    /// <summary>Where to bring the finger so that what it holds is over a container, most often one that would take it.</summary>
    public Vector2? PlaceFor(int finger, Vector2 fingerAt)
    {
        var goods = TouchFrame.Existing(World)?.pressedTouchItems.Find(item => item.FingerID == finger) as Goods;
        if (goods is null || goods.IsDestroyed) return null;
        var isChoosy = random.Next(4) > 0;
        var vessel = InView<Vessel>(vessel => !vessel.Node.IsWithin(goods.Node)
            && (!isChoosy || goods.hitTitles.Contains(vessel.Mytitle) || goods.hitCharaTitles.Contains(vessel.Mytitle)))
            .FirstOrDefault();
        if (vessel is null) return null;
        if (vessel is CharaVessel point) return player.ToScreen(point.HitPointTf.XY) + fingerAt - player.Locate(goods.Node);
        var grip = random.Next(2) == 0 ? player.ToScreen(goods.Node.XY) : player.Locate(goods.Node);
        return player.Locate(vessel.Node) + fingerAt - grip;
    }

    private Vector2? UiButton() => Reachable<Button>(button => button.Usable && button.Node.Get<Back_Btn>() is null);

    private Vector2? RoomButton() =>
        Reachable<MyCollButton>(button => button.CanClick() && (button.Node.Get<DoorType>() is null || random.Next(8) == 0));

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
