namespace Marzipan.Tools;

/// <summary>
/// Where to click in the real window to see every floor, one salon game and the kitchen, learnt by playing the same way
/// without a window first, on a copy of the save that the real program starts from: the start button; for each floor
/// the map's scrolls and the floor's window; the clothes design's guest and its back button; and in the café the seats,
/// one of which the next guest takes. Points are in the logical screen's pixels.
/// </summary>
internal sealed record PeakRoute(Vector2 Start, Vector2 Back, List<PeakRoute.Knock> Floors, PeakRoute.Game Salon, PeakRoute.Cafe Kitchen)
{
    /// <summary>The floor whose salon game is played: the clothes design, as a child finds it on Floor2.</summary>
    public const SceneNameType SalonFloor = SceneNameType.Floor2;

    /// <summary>The café, whose guest leads to the kitchen, is entered last.</summary>
    public const SceneNameType CafeFloor = SceneNameType.Floor1;

    private const float SalonCornerX = -12;

    /// <summary>The map's drags that bring a floor's window into view, and the taps on it.</summary>
    public sealed record Knock(SceneNameType Floor, List<List<Vector2>> Scrolls, List<Vector2> Taps);

    /// <summary>The pans to the salon corner, the seated guest and the game's back button.</summary>
    public sealed record Game(List<List<Vector2>> Pans, Vector2 Guest, Vector2 Leave);

    /// <summary>The pans to the café's tables, and where a guest sits at each seat in view.</summary>
    public sealed record Cafe(List<List<Vector2>> Pans, List<Vector2> Seats);

    /// <summary>The floors in the order visited: the salon's first, the café's last.</summary>
    public static IReadOnlyList<SceneNameType> Order =>
        [SalonFloor, .. SceneNameType.Floors.Except([SalonFloor, CafeFloor]), CafeFloor];

    public static PeakRoute Rehearse(DirectoryInfo save, Vector2 window)
    {
        var copy = Directory.CreateTempSubdirectory("marzipan-peak-rehearsal-");
        try
        {
            foreach (var file in save.GetFiles()) file.CopyTo(Path.Combine(copy.FullName, file.Name));
            var options = new PlayOptions(Ads: false, Store: new(new(copy.FullName))).InWindow(window.X, window.Y);
            var player = new Player(options with { Adjust = setup => setup with { Art = null } });
            var start = WindowVisit.AimAtStartButton(player);
            player.Start();
            List<Knock> floors = [];
            Vector2? back = null;
            Game? salon = null;
            Cafe? kitchen = null;
            foreach (var floor in Order)
            {
                floors.Add(KnockOn(player, floor));
                player.Arrive(floor);
                back ??= player.Aim(player.Node("Back"));
                if (floor == SalonFloor) salon = PlaySalonGame(player);
                if (floor == CafeFloor) kitchen = FindSeats(player);
                else player.GoBack();
            }
            player.World.Quit();
            return new(start, back!.Value, floors, salon!, kitchen!);
        }
        finally
        {
            Route.TryDelete(copy.FullName);
        }
    }

    private static Knock KnockOn(Player player, SceneNameType floor)
    {
        var (scrolls, taps) = Route.Knock(player, floor);
        return new(floor, scrolls, taps);
    }

    private static Game PlaySalonGame(Player player)
    {
        var pans = Route.PansTo(player, SalonCornerX);
        var corner = player.Castle.ActiveScene_Tf!.GetBelow<PeopleCreat>(includeInactive: true)!;
        player.Until(() => corner.havePeople && player.TryAim(corner.guestCtrl!.Node) is not null, "a guest in the salon's chair");
        var guest = player.Aim(corner.guestCtrl!.Node);
        player.Tap(guest);
        var hub = MessageManager.Instance(player.World);
        player.Until(() => hub.GameRunning && hub.backBtn is { } button && player.TryAim(button) is not null, "the game's back button");
        var leave = player.Aim(hub.backBtn!);
        player.Tap(leave);
        player.Wait(1.5f);
        return new(pans, guest, leave);
    }

    private static Cafe FindSeats(Player player)
    {
        var pans = Route.PansTo(player, 0);
        var cafe = player.Castle.ActiveScene_Tf!.GetBelow<Floor1>()!;
        Guest? seated = null;
        player.Until(() => (seated = cafe.createdGuests.FirstOrDefault(guest =>
            guest.statesType == Guest.StatesEnum.hintOrder && player.TryAim(guest.Node) is not null)) is not null, "a seated guest");
        // Where a finger reaches the guest, from its seat, is the same at every seat.
        var reach = player.Aim(seated!.Node) - player.ToScreen(seated.tarChair.SitPoint.XY);
        var seats = cafe.chairs.Select(chair => player.ToScreen(chair.SitPoint.XY) + reach).Where(player.IsOnScreen).ToList();
        return new(pans, seats);
    }
}
