using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>
/// The roof's playthings with a rule of their own: a pony that eats and can be ridden, a flying broom and its hanger, a
/// mine cart on its track, a pole ride, a balance, a slide into the sandpit, a compost bin, a board for the garden tools,
/// a fairy's house and a lunch box with a loose lid.
/// </summary>
public static class PlayYard
{
    private const string Folder = "props/yard";

    /// <summary>How far a seated character's feet hang below a cushion, and the catch about it, as on any seat.</summary>
    private const float SeatedLegs = 0.6f, SeatBelow = 1.2f, SeatAbove = 1.2f, SeatHalfWidth = 0.75f;

    public static Template Broom { get; } = Things.Loose<Ho_FlyBroom>($"{Folder}/flying-broom", broom =>
    {
        broom.hitTitles.Add(_MyTitleEnum.broom);
        broom.hitCharaTitles = [_MyTitleEnum.characters_hand];
        var seat = broom.Node["rider"];
        Saddle<FlyBroomVessel>(seat);
        broom.Node[FlyBroomVessel.PictureName].SetParent(seat);
    });

    public static Template Fairy { get; } = Things.Loose<Toys>($"{Folder}/fairy", fairy =>
    {
        Enliven(fairy, $"{Folder}/fairy");
        fairy.hitTitles.Add(_MyTitleEnum.jingling);
        fairy.Node["wings"].Flutters(0.25f);
    });

    public static Template LunchBoxLid { get; } =
        Things.Loose<Toys>($"{Folder}/lunch-box-lid", lid => lid.hitTitles.Add(_MyTitleEnum.gai1));

    /// <summary>The garden tools, which stand on their handles as if pushed into the ground.</summary>
    public static IReadOnlyList<Template> Tools { get; } = [.. From(Folder, "tool-rake tool-trowel tool-hammer")];

    public static IEnumerable<Template> All => [Broom, Fairy, LunchBoxLid, .. Tools];

    public static void Furnish(FloorSet room)
    {
        AddHorse(room, -5.2f, -3.1f);
        AddCart(room, new(-9.7f, -4.55f), new(-6.3f, -4.85f));
        AddBroom(room, 5.1f, 0.9f, new(-2.2f, -4.7f));
        AddToolBoard(room, -4.6f, 0.7f);
        AddPoleRide(room, 1.1f, -2.5f);
        AddBalance(room, 3.3f, -2.55f);
        AddFairyHouse(room, -10.3f, -2.75f);
        AddCompostBin(room, 4.9f, -2.6f);
        AddSlide(room, 15.55f, -2.55f, room.Root["sandpit"]["sand"].Require<Vessel>());
        AddLunchBox(room, 26.4f, -4.75f);
    }

    /// <summary>The compost bin, which stands where a bin would.</summary>
    private static void AddCompostBin(FloorSet room, float x, float y)
    {
        var bin = room.Stand(Art("compost-bin"), x, y).Named("compost-bin");
        var mouth = bin["bin-mouth"];
        mouth.MakeSurface(0, Vector2.Zero).Reaching(mouth.LocalY, 1.4f, 0.9f)
            .Holds<MyTrash>(trash => trash.gaizi = bin["Gaizi"]);
    }

    /// <summary>A slide behind the sandpit: what is put in at its top comes down into the sand.</summary>
    private static void AddSlide(FloorSet room, float x, float y, Vessel sand)
    {
        var slide = room.Stand(Art("slide"), x, y).Named("slide").Scaled(0.85f);
        // One thing at a time goes down, and is passed on at once.
        slide["chute"].Add<EndToTargetVessel>(chute => (chute.targetVessel, chute.pointCount, chute.maxCount) = (sand, 1, 1));
    }

    /// <summary>A lunch box on the picnic blanket, shut by its lid.</summary>
    private static void AddLunchBox(FloorSet room, float x, float y)
    {
        var box = room.Place(Art("lunch-box"), x, y).Named("lunch-box");
        var inside = box.Furnish()["inside"];
        inside.Require<Vessel>().maxCount = 2;
        inside.Stock(Foods.Some("apple"));
        box["lid-rest"].Reaching(0.4f, 0.8f, 0.8f).Holds<Floor_PanVessel>(lid =>
            (lid.Mytitle, lid.maxCount, lid.onlyInclude, lid.foodVessel) = (_MyTitleEnum.gai1, 1, true, inside.Require<Vessel>()));
        box["lid-rest"].Keep(LunchBoxLid);
    }

    private static string Art(string name) => $"{Folder}/{name}";

    private static void AddHorse(FloorSet room, float x, float y)
    {
        var horse = room.Stand(Art("horse"), x, y).Named("horse");
        horse["tail"].Sways(8, 2.6f);
        horse["mouth"].Add<HorseMouth>(mouth => mouth.sound = SoundType.ma);
        Saddle<Chair_RideHorse>(horse["saddle"]);
    }

    private static void AddCart(FloorSet room, Vector2 left, Vector2 right)
    {
        var middle = (left + right) / 2;
        var slope = MathF.Atan2(right.Y - left.Y, right.X - left.X) * 180 / MathF.PI;
        var track = room.Root.AddArt(Art("cart-track"), middle.X, middle.Y).AtOrder(Layers.Rugs).Named("cart-track");
        track.LocalAngle = slope;
        track.LocalScale = new(Vector2.Distance(left, right) / 5.6f, 1);
        var (leftEnd, rightEnd) = (room.Root.AddChild("cart-end-left", left.X, left.Y), room.Root.AddChild("cart-end-right", right.X, right.Y));
        var cart = room.Place(Art("mine-cart"), left.X + 0.4f, left.Y).Named("mine-cart");
        cart.Add<KuangChe>(push =>
        {
            (push.left_Tf, push.right_Tf, push.moveSound, push.wheelRotate) = (leftEnd, rightEnd, SoundType.squeak, 140);
            cart.LocalY = left.Y + 0.4f / (right.X - left.X) * (right.Y - left.Y);
        });
    }

    /// <summary>The broom waits on the floor, where a rider has the air above her to fly in, and its hanger on the wall.</summary>
    private static void AddBroom(FloorSet room, float x, float y, Vector2 waiting)
    {
        room.Hang(Art("broom-hanger"), x, y).Named("broom-hanger").Scaled(0.8f).Add<HangBroomVessel>();
        room.Put(Broom, waiting.X, waiting.Y).Named("flying-broom");
    }

    private static void AddToolBoard(FloorSet room, float x, float y)
    {
        var board = room.Hang(Art("tool-board"), x, y).Named("tool-board");
        // The last tool lies below the board, waiting to be hung up; the others hang in their places already.
        var pegs = board.Numbered("peg");
        var tools = Tools.Select((tool, index) => index < Tools.Count - 1 ? Hung(pegs[index], tool) : room.Put(tool, x, -5)).ToList();
        // Its middle is where a stranger let go on the board is reckoned to be.
        board["board-middle"].SiblingIndex = 0;
        board.Add<PointVessel>(hooks => (hooks.allpoint, hooks.alltrans, hooks.pointCount) = ([.. board.Numbered("peg")], tools, 1));
    }

    private static Node Hung(Node peg, Template tool)
    {
        var hung = peg.Put(tool);
        hung.Require<Goods>().startInVessel = true;
        return hung;
    }

    private static void AddPoleRide(FloorSet room, float x, float y)
    {
        var pole = room.Stand(Art("pole-ride"), x, y).Named("pole-ride");
        var ride = pole["float"];
        pole["ride"].Reaching(SeatBelow, SeatAbove, SeatHalfWidth).Holds<Floor_PoleVessel>(bob =>
        {
            (bob.Mytitle, bob.maxCount, bob.onlyInclude) = (_MyTitleEnum.justCharacter, 1, true);
            (bob.floatTf, bob.minY, bob.maxY, bob.duration) = (ride, ride.LocalY, ride.LocalY + 1.2f, 3);
            bob.CatchesCharactersHeldLow(0);
        });
    }

    private static void AddBalance(FloorSet room, float x, float y)
    {
        var balance = room.Stand(Art("balance"), x, y).Named("balance");
        var beam = balance["beam"];
        beam.Add<DragRotate_Balance>(tip => (tip.rotateTf, tip.reverseTf, tip.leftRotate, tip.rightRotate) =
            (beam, beam["basket"], -22, 22));
    }

    private static void AddFairyHouse(FloorSet room, float x, float y)
    {
        var house = room.Stand(Art("fairy-house"), x, y).Named("fairy-house");
        house["doorstep"].Reaching(0.6f, 1.4f, 0.7f).Holds<JinglingVessel>(home => (home.maxCount, home.onlyInclude) = (1, true));
        house["doorstep"].Keep(Fairy).Named("fairy");
    }

    /// <summary>A seat on a thing that is ridden, catching a character held low as any seat does.</summary>
    private static void Saddle<T>(Node surface) where T : Chair, new() =>
        surface.Reaching(SeatBelow, SeatAbove, SeatHalfWidth).Holds<T>(seat =>
        {
            (seat.seatDrop, seat.howDoWenSetFull, seat.beishu) = (SeatedLegs, SetFull.toOtherBox, 1.6f);
            seat.CatchesCharactersHeldLow(SeatedLegs);
        });
}
