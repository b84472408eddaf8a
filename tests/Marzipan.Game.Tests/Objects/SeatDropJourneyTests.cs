using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>
/// Letting a character go over a seat or a bed as a child does: held by its body, a little high or a little low, and
/// never quite where it will end up. The floor below, which catches such a character, is still only the floor to the rest.
/// </summary>
public class SeatDropJourneyTests
{
    /// <summary>How much higher or lower than where it will sit or lie a child may hold a character's body.</summary>
    private static readonly float[] NaturalHolds = [1, 0.5f, 0, -0.4f, -0.8f, -1.2f];

    /// <summary>How far past the side of a piece's picture the middle of a character let go beside it is.</summary>
    private const float Beside = 0.3f;

    /// <summary>How far below the foot of a piece's picture a thing let go in front of it is.</summary>
    private static readonly float[] InFront = [0.3f, 0.7f, 1];

    /// <summary>How far below a cushion a thing that a child puts on a seat may be let go.</summary>
    private const float LowOnTheCushion = 0.1f;

    public static TheoryData<SceneNameType> Floors => [.. SceneNameType.Floors];

    [Theory, MemberData(nameof(Floors))]
    public void A_character_held_by_its_body_over_a_seat_or_a_bed_lands_in_it_and_one_beside_it_does_not(
        SceneNameType floor)
    {
        var player = Visiting(floor);
        var child = player.Scene.GetAllBelow<Character>().First(figure => figure.parentVessel == player.Ground);
        List<string> missed = [];
        foreach (var seat in Seats(player))
        {
            foreach (var hold in NaturalHolds)
            {
                player.Bring(child, FeetWhenHeld(child, seat, hold));
                if (child.parentVessel != seat) missed.Add($"{seat.Node.Path} held {hold:+0.0;-0.0}: {Where(child)}");
                else StandAside(player, child, seat);
            }

            var piece = seat.Node.Parent!;
            foreach (var side in (float[])[-1, 1])
            {
                var picture = piece.PictureBounds().Transformed(piece.Matrix);
                var edge = side < 0 ? picture.Min.X : picture.Max.X;
                player.Bring(child, FeetWhenHeld(child, seat, 0) with { X = edge + side * Beside });
                if (child.parentVessel?.Node.Parent == piece) missed.Add($"{seat.Node.Path} took a character let go beside it");
                StandAside(player, child, seat);
            }
        }
        Assert.Empty(missed);
        player.CheckCounts();
    }

    [Fact]
    public void A_character_from_the_tray_goes_to_bed_held_low_and_stays_in_front_of_it_held_lower_still()
    {
        var player = Visiting(SceneNameType.Floor2);
        foreach (var (bed, name) in player.Scene.GetAllBelow<Bed_Vessel>().Zip(["nico", "ivy", "lyte"]))
        {
            var child = (Character)player.FindInTray(name);
            player.PanTo(bed.Node.X);
            player.Hold(child.Node, FeetWhenHeld(child, bed, -1.2f));
            player.Release();
            player.Wait(1.2f);
            Assert.True(child.parentVessel == bed, $"{bed.Node.Path} refused {name}: {Where(child)}");
            Assert.Equal(CharacterFace.shui, child.GetNowFace());
        }

        // Standing on the floor in front of a bed, a character is well below its foot.
        var last = player.Scene.GetAllBelow<Bed_Vessel>().Last();
        var sleeper = (Character)last.Contents.Single();
        player.Bring(sleeper, FeetWhenHeld(sleeper, last, -2.2f));
        Assert.Same(player.Ground, sleeper.parentVessel);
        player.CheckCounts();
    }

    [Fact]
    public void A_toy_let_go_a_little_low_on_a_seat_sits_there_and_one_below_it_lands_on_the_floor_or_in_the_water()
    {
        List<string> tried = [], faults = [];
        foreach (var floor in SceneNameType.Floors)
        {
            var player = Visiting(floor);
            // A broom's seat carries only riders.
            foreach (var seat in Seats(player).Where(seat => seat is not (Bed_Vessel or FlyBroomVessel)))
            {
                var piece = seat.Node.Parent!;
                var foot = piece.PictureBounds().Transformed(piece.Matrix).Min.Y;
                // It sits there, or whoever sits there takes it in a hand.
                var onIt = Ball(player, seat.SurfacePoints[0] - new Vector2(0, LowOnTheCushion));
                if (!onIt.Node.IsWithin(seat.Node))
                    faults.Add($"a ball {LowOnTheCushion} below the cushion of {seat.Node.Path} is in {Where(onIt)}");
                // Before a seat at the front of the room there is no floor: what is let go there comes up to it.
                foreach (var below in InFront.Where(below => foot - below > player.Castle.FloorHeight))
                {
                    var ball = Ball(player, new(seat.SurfacePoints[0].X, foot - below));
                    tried.Add(seat.Node.Path);
                    // Someone standing there may catch it in a hand: that is not the seat either.
                    if (ball.parentVessel is not CharaHandVessel && ball.parentVessel is not ({ Mytitle: _MyTitleEnum.ground } or WaterVessel))
                        faults.Add($"a ball {below} below the foot of {seat.Node.Path} is in {Where(ball)}");
                }
            }
            player.CheckCounts();
        }
        Assert.InRange(tried.Distinct().Count(), 10, int.MaxValue);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_tap_on_a_quilt_folds_it_back_and_draws_it_up_and_one_on_the_floor_in_front_of_the_bed_does_neither()
    {
        var player = Visiting(SceneNameType.Floor2);
        List<string> faults = [];
        foreach (var bed in player.Scene.GetAllBelow<Bed_Vessel>())
        {
            player.PanTo(bed.Node.X);
            var cover = bed.quilt!;
            var quilt = cover.PictureBounds().Transformed(cover.Matrix);
            foreach (var opens in (bool[])[true, false])
            {
                player.Tap(player.ToScreen(quilt.Center));
                player.Wait(0.6f);
                if (bed.isOpened != opens) faults.Add($"{bed.Node.Path} did not {(opens ? "fold back" : "draw up")} its quilt");
            }

            var piece = bed.Node.Parent!;
            var foot = piece.PictureBounds().Transformed(piece.Matrix).Min.Y;
            foreach (var (x, below) in from x in (float[])[-1.2f, 0, 1.2f] from below in InFront select (x, below))
            {
                player.Tap(player.ToScreen(new(quilt.Center.X + x, foot - below)));
                player.Wait(0.6f);
                if (bed.isOpened) faults.Add($"{bed.Node.Path} folded its quilt at a tap {below} below its foot");
                if (bed.isOpened) player.Tap(player.ToScreen(quilt.Center));
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A new ball, let go at a point. Each ball stays where it fell, where it may be hidden by what already lay there.</summary>
    private static Goods Ball(Player player, Vector2 point) => player.Bring(
        player.World.Instantiate(Playthings.Toy("toys/ball"), player.OpenFloor.WithZ(0), player.Scene).Require<Goods>(), point);

    /// <summary>Every seat for one and every bed of a floor's rooms; the doll's house has its own.</summary>
    private static List<Vessel> Seats(Player player) => player.Scene.GetAllBelow<Vessel>()
        .Where(vessel => vessel is Chair or Bed_Vessel or CanInWater_Vessel { IsSeat: true }).ToList();

    /// <summary>
    /// Where a character's feet are while its body is held this much above where the body will rest. It is carried
    /// enlarged from its feet, so that the feet hang lower below its body than they will in the seat.
    /// </summary>
    private static Vector2 FeetWhenHeld(Character child, Vessel seat, float hold)
    {
        var body = child.Node["Body"].LocalY;
        var restingFeet = seat.SurfacePoints[0] - new Vector2(0, seat is Bed_Vessel ? 0 : seat.seatDrop);
        return restingFeet + new Vector2(0, body - body * MyConst.dragScale + hold);
    }

    private static void StandAside(Player player, Character child, Vessel seat)
    {
        if (child.parentVessel != player.Ground) player.Bring(child, player.OpenFloor with { X = seat.Node.X + 3 });
    }

    private static string Where(Goods goods) => goods.parentVessel?.Node.Path ?? (goods.Node.Parent?.Name ?? "nowhere");
}
