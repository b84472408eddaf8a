using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The café under the awning of the Sugarplum Café: the guests' door at the left, two tables of two seats, and the
/// counter at the right with the rabbit behind it; the coins, the level and its bar at the top.
/// </summary>
public static class CafeFloor
{
    private const float Back = -2.35f, Aisle = -4.45f;
    private const float DoorX = -7.6f, CounterX = 6.6f;
    private static readonly float[] TableXs = [-3.6f, 1.5f];
    private const float SeatOffset = 0.85f, TableY = -3.75f, SeatY = -3.2f, TableTop = -2.1f;

    /// <summary>
    /// A served food stands at the front of the table top, a little towards the guest's lean and smaller than in the
    /// kitchen, so that its top stays below her chin and both are in sight.
    /// </summary>
    private const float FoodNearer = 0.35f, FoodInwards = 0.25f, FoodScale = 0.75f;

    public static void Furnish(FloorSet room)
    {
        var cafe = room.Root.AddChild("Cafe");
        var controller = cafe.Add<Floor1>(floor =>
        {
            (floor.hintBubbleObj, floor.hint_requeOrderObj, floor.hint_requMakeFoodObj, floor.hint_CleanTable) =
                (CafePieces.Bubble, CafePieces.AskForOrder, CafePieces.AskForFood, CafePieces.AskForCleaning);
            (floor.tableCoinObj, floor.coinEffectObj, floor.foodDirtyObj) =
                (CafePieces.TableCoin, CafePieces.CoinBurst, CafePieces.Dirt);
            floor.guestObjs = [.. CafeCast.All];
            floor.panList = [.. CafePieces.Plates];
            floor.foodSprs = CafePieces.Variants(cafe.World);
        });
        controller.door = AddDoor(room);
        var ways = AddWays(cafe);
        foreach (var (index, x) in TableXs.Index())
        {
            room.Place("cafe/table", x, TableY).Named($"cafeTable-{index + 1}");
            controller.chairs.Add(AddSeat(room, cafe, $"seat-{2 * index + 1}", x - SeatOffset, true, x));
            controller.chairs.Add(AddSeat(room, cafe, $"seat-{2 * index + 2}", x + SeatOffset, false, x));
        }
        controller.counterVesel = AddCounter(cafe);
        controller.waiter = AddWaiter(controller.counterVesel.Node, ways);
        controller.addExpPS_RTf = AddHud(cafe);
    }

    private static Floor1_Door AddDoor(FloorSet room)
    {
        // The drawing's hit area is the door's bounds, which every seat's path passes through.
        var door = room.Root.AddArt("cafe/door", DoorX, Back).Named("guestDoor");
        door.Z = Back;
        return door.Add<Floor1_Door>();
    }

    /// <summary>The waiter's ways: round the end of the counter, and along the aisle in front of the tables.</summary>
    private static WaypointGraph AddWays(Node cafe)
    {
        var ways = cafe.AddChild("waiterWays").Add<WaypointGraph>();
        ways.Node.AddChild("behind", CounterX + 0.4f, Back - 0.05f);
        ways.Node.AddChild("counterEnd", CounterX - 2, Back - 0.05f);
        ways.Node.AddChild("aisleRight", CounterX - 2, Aisle);
        foreach (var (index, x) in TableXs.Index()) ways.Node.AddChild($"aisle-{index + 1}", x, Aisle);
        ways.Node.AddChild("between", (TableXs[0] + TableXs[1]) / 2, TableY - 0.2f);
        ways.Link("behind", "counterEnd", "aisleRight", "aisle-2", "aisle-1");
        ways.Link("aisle-2", "between");
        return ways;
    }

    /// <summary>A seat behind a table, its guest facing the room over the table top.</summary>
    private static Floor1_GuestChair AddSeat(FloorSet room, Node cafe, string name, float x, bool left, float tableX)
    {
        room.Place("cafe/chair", x, SeatY).Named($"{name}-chair");
        var seat = cafe.AddChild(name);
        seat.AddChild("sitPoint", x, SeatY + 0.7f, SeatY - 0.1f);
        var prefix = left ? "l" : "";
        var foodX = x + (left ? FoodInwards : -FoodInwards);
        var foodPos = seat.AddChild($"{prefix}foodPos", foodX, TableTop - FoodNearer, TableY - 0.2f);
        foodPos.LocalScale = new(FoodScale);
        var coinPos = seat.AddChild($"{prefix}tableCoinPos", tableX, TableTop - 0.1f, TableY - 0.25f);
        var dirtPos = seat.AddChild("foodDirtyPos", foodX, TableTop - FoodNearer - 0.05f, TableY - 0.21f);
        var path = seat.AddChild("path").Add<ConveyorVessel>(conveyor =>
            (conveyor.putInEase, conveyor.Mytitle) = (Ease.Unset, _MyTitleEnum.neverIn));
        Vector2[] points = [new(DoorX - 1.3f, Back - 0.1f), new(DoorX, Back - 0.25f), new(x, Back - 0.3f), new(x, SeatY + 0.3f)];
        foreach (var (index, point) in points.Index()) path.Node.AddChild($"point-{index}", point.X, point.Y);
        path.pointCount = points.Length;
        return seat.Add<Floor1_GuestChair>(chair =>
        {
            (chair.conveyorVessel, chair.foodPos, chair.tableCoinPos, chair.foodDirtyPos) = (path, foodPos, coinPos, dirtPos);
            // Beside the table, where it hides no plate.
            chair.waiterPos = seat.AddChild("waiterPos", tableX + (left ? -2.45f : 2.45f), TableY - 0.2f);
        });
    }

    /// <summary>The counter's front is drawn over whatever stands on the floor behind it, the rabbit included.</summary>
    private static Vessel AddCounter(Node cafe)
    {
        var counter = cafe.AddChild("counter", CounterX, Back, Back);
        counter.GetOrAdd<SortingGroup>();
        // The floor behind the counter, from left to right, where things come to rest.
        counter.AddChild("point-left", -1.4f, 0);
        counter.AddChild("point-right", 1.4f, 0);
        counter.AddArt("cafe/counter", 0, -0.55f).Named("front").AtOrder(3000);
        counter.AddBox(new(new(-1.6f, -0.35f), new(1.6f, 0.35f)));
        // What is let go behind the counter stays there, beside the waiter.
        return counter.Add<Vessel>(floor => (floor.Mytitle, floor.maxCount, floor.pointCount) = (_MyTitleEnum.rock, Vessel.Unlimited, 2));
    }

    private static Waiter_Tuzi AddWaiter(Node counter, WaypointGraph ways)
    {
        var rabbit = CafeCast.AddRabbit(counter, "waiter", 0.4f, -0.05f);
        rabbit.AddBox(Bounds.Around(new(0, 1.4f), new(1.6f, 2.8f)));
        rabbit.Add<MyCollButton>();
        rabbit.Add<Walker>(walker => (walker.Graph, walker.Speed) = (ways, 3.5f));
        return rabbit.Add<Waiter_Tuzi>(waiter => waiter.orderSounds = [SoundType.tuzi]);
    }

    /// <summary>
    /// The HUD at the top, right of the middle, clear of the open catalogue: the coins, the level label, and the bar with
    /// its running sparkle.
    /// </summary>
    private static LayoutRect AddHud(Node cafe)
    {
        // An overlay follows the camera by itself, and hides with the room.
        var canvas = cafe.AddChild("Canvas").MakeCanvas(Layers.Buttons, overlay: true);
        var art = cafe.World.Art;
        var purse = canvas.AddSprite("purse", art.Sprite("cafe/hud-coins")).Node.Anchored(Anchors.Top, -0.9f, -0.7f);
        purse.AddText("coinText", 0.5f, Pink.Line).Node.LocalX = 0.24f;
        // The one purse on the floor: the salon's display shows only its level here.
        purse.Add<RoomCoinCounter>();
        var card = canvas.AddSprite("levelCard", art.Sprite("cafe/hud-level")).Node.Anchored(Anchors.Top, 3, -0.8f);
        card.AddText("levelText", 0.4f, Lilac.Line).Node.LocalXY = new(0.2f, 0.16f);
        card.AddSprite("barBack", art.Sprite("cafe/hud-bar"), 0.2f, -0.18f);
        var bar = card.AddChild("expProgress", 0.2f, -0.18f).Sized(3, 0.3f);
        bar.Add<Image>(fill => (fill.Sprite, fill.RaycastTarget) = (art.Sprite("cafe/hud-bar-fill"), false));
        var marker = bar.AddChild("expSparkle").Anchored(Anchors.Left).Hidden();
        marker.AddArt("cafe/hud-bar-sparkle").Scaled(0.8f).Twinkles();
        return marker.Require<LayoutRect>();
    }
}
