/*
 * Plays with the doll's house on the second floor and checks that small things stay in it, that
 * the slide works and that figures change size at its walls. The constructor pans to the house
 * before a test begins, since touches need it in view. Belonging to the house shows in
 * parentVessel being a MiniPlayVessel. The slide is followed frame by frame with Step, while the
 * other tests act and then look at the result.
 */
using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>The doll's house.</summary>
public class DollsHouseJourneyTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees what another has moved.
    /// </summary>
    private readonly Player player = Visiting(SceneNameType.Floor2);

    public DollsHouseJourneyTests() => player.PanTo(House.X);

    /// <summary>The outer face of the house's side walls, from its middle, as drawn.</summary>
    private const float WallsHalfWidth = 3.06f;

    /// <summary>
    /// Looked up at each use, so it follows the player's current scene.
    /// </summary>
    private Node House => player.Scene["doll-house"];

    [Fact]
    public void No_doll_or_tiny_food_can_be_dragged_out()
    {
        var things = House.GetAllBelow<Goods>();
        Assert.NotEmpty(things);
        foreach (var thing in things)
            foreach (var away in (Vector2[])[new(500, 200), new(1200, 1060)])
            {
                // Both release points lie outside the house. The thing may settle in another of
                // its vessels, as any MiniPlayVessel will do.
                player.Drag(player.Aim(thing.Node), away);
                player.Wait(1);
                Assert.True(thing.parentVessel is MiniPlayVessel, $"{thing.Node.Name} is in {thing.Node.Parent!.Path}");
            }
        player.CheckCounts();
    }

    [Fact]
    public void A_tiny_food_held_while_another_finger_starts_a_salon_game_is_let_go_without_an_error()
    {
        // This test plays with a player of its own from SalonStage, because it needs a customer
        // seated before the game can start.
        var (salon, spawner) = SalonStage.OnFloor(SceneNameType.Floor2);
        SalonStage.Seated(salon, spawner);
        salon.PanTo(salon.Scene["doll-house"].X);
        var apple = salon.Thing("tiny-apple");
        var grip = salon.Aim(apple.Node);
        salon.Press(grip);
        // The short move turns the press into a drag, so the apple is truly in hand when the
        // second finger starts the game.
        salon.Move(grip + new Vector2(40, -40), 0.2f);
        salon.Press(salon.Aim(salon.Castle.randomGame!.Node), finger: 1);
        salon.Release(finger: 1);
        Assert.True(MessageManager.Instance(salon.World).GameRunning);
        // The game hides the floor while the first finger still drags the apple about.
        salon.Move(grip + new Vector2(200, -40), 0.3f);
        salon.Release();
        salon.Wait(1);
        Assert.True(apple.parentVessel is MiniPlayVessel, $"{apple.Node.Name} is in {apple.Node.Parent!.Path}");
    }

    [Fact]
    public void A_doll_sits_on_every_chair_and_eats_a_cake_that_grows_again()
    {
        var (doll, cake) = (player.Thing("doll-princess"), player.Thing("tiny-cake"));
        // The table is noted before the cake is eaten, as the cake must grow again in that same
        // place.
        var table = cake.parentVessel;
        var chairs = House.GetAllBelow<Chair_mini>();
        Assert.NotEmpty(chairs);
        foreach (var chair in chairs)
        {
            player.Carry(doll.Node, chair.Middle);
            Assert.Same(chair, doll.parentVessel);
        }

        player.Carry(cake.Node, doll.Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        Assert.Contains(player.Sounds, sound => sound is SoundType.eatFood1 or SoundType.eatFood2);
        player.Wait(3);
        Assert.Same(table, cake.parentVessel);
        Assert.NotNull(player.TryAim(cake.Node));
        player.CheckCounts();
    }

    [Fact]
    public void A_doll_rides_the_slide_to_its_foot_outside_the_house_and_is_carried_back_in()
    {
        var (doll, top) = (player.Thing("doll-fairy"), player.Scene.GetBelow<EndToTargetMiniPlayVessel>()!);
        // The path to measure against runs from the top's first surface point through the points
        // of its chute.
        var chute = new Chute([top.Node.ToWorld(top.SurfacePoints[0] - top.Node.XY), .. top.chute.Select(point => point.XY)]);
        var wall = House.X + WallsHalfWidth;
        player.Hold(doll.Node, top.Middle);
        player.Release();
        // The doll belongs to the vessel at the foot from the moment of release, so parentVessel
        // cannot tell when the ride ends; the loop below watches its position instead.
        Assert.Same(top.targetVessel, doll.parentVessel);

        // Set on the top, then down the chute, never off it, until it reaches the foot; never inside the house.
        player.Wait(0.2f);
        var (foot, frames, farthest, nearest) = (top.chute[^1].XY, 0, 0f, float.MaxValue);
        // The loop ends within 0.12 of the foot or after three seconds. A doll that gets stuck
        // uses up the three seconds and then fails the check for 0.6 to 1.8.
        while (Vector2.Distance(doll.Node.XY, foot) > 0.12f && frames++ < 3 * World.FramesPerSecond)
        {
            // The distance to the chute is the least over 101 samples from 0 to 1, and the worst
            // such distance of the ride is kept.
            var off = Enumerable.Range(0, 101).Min(step => Vector2.Distance(chute.At(step / 100f), doll.Node.XY));
            (farthest, nearest) = (MathF.Max(farthest, off), MathF.Min(nearest, doll.Node.X));
            player.Step();
        }
        Assert.True(farthest < 0.15f, $"The doll left the chute by {farthest}.");
        Assert.InRange(frames / (float)World.FramesPerSecond, 0.6f, 1.8f);
        // Watching goes on for one more second, because the doll still slides after the foot and
        // could drift back into the wall.
        for (var frame = 0; frame < World.FramesPerSecond; frame++, player.Step())
            nearest = MathF.Min(nearest, doll.Node.X);
        Assert.True(nearest > wall, $"The doll went {wall - nearest} into the house's wall.");

        // Carried on by its speed, it lands on the floor beyond the foot, in sight.
        Assert.Same(top.targetVessel, doll.parentVessel);
        Assert.InRange(doll.Node.X, foot.X + 0.1f, foot.X + 0.6f);
        Assert.Equal(House.Y, doll.Node.Y, 0.1f);
        // The pictures are joined into one box, since the node may be in view while a part of the
        // doll is cut off.
        var picture = doll.Node.GetAllBelow<SpriteRenderer>().Where(piece => piece.Sprite is not null)
            .Select(piece => piece.Bounds).Aggregate((all, piece) => all.Union(piece));
        Assert.True(player.IsOnScreen(player.ToScreen(picture.Min)) && player.IsOnScreen(player.ToScreen(picture.Max)),
            $"The doll landed out of sight, at {picture}.");

        var downstairs = House["floor-4"].Require<Vessel>();
        player.Carry(doll.Node, downstairs.SurfacePoints[^1] + new Vector2(-0.4f, 0.2f));
        Assert.Same(downstairs, doll.parentVessel);
        player.CheckCounts();
    }

    [Theory]
    [InlineData("aaron")]
    [InlineData("kitten")]
    public void A_figure_shrinks_in_the_house_and_grows_when_it_is_taken_out(string name)
    {
        // A figure that is missing from the room or still in the tray is taken out first.
        var figure = player.Figure(name) is { IsInTray: false } present ? present : player.TakeOut(name);
        foreach (var room in House.Numbered("floor"))
        {
            player.Bring(figure, room.Require<Vessel>());
            Assert.IsAssignableFrom<MiniPlayVessel>(figure.parentVessel);
            Assert.Equal(0.5f, figure.Node.LocalScale.X, 0.01f);
        }
        player.Bring(figure, player.OpenFloor);
        Assert.Equal(1, figure.Node.LocalScale.X, 0.01f);
        // The points on the figure's body must accept things again once it is back at full size.
        Assert.All(figure.charaVessels, point => Assert.True(point.canHitVessel));
    }

    [Fact]
    public void A_doll_drinks_from_a_full_cup_that_passes_its_mouth()
    {
        var cup = player.World.Instantiate(Drinks.Cups("kitten").First(), new(17, -4, -4), player.Scene).Require<Cup>();
        // Two frames pass so that the new cup is set up before it is filled.
        player.Step(2);
        cup.ChangeCupState("tea");
        player.Bring(cup, player.Thing("doll-granny").Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        Assert.True(cup.isEmpty);
    }
}
