using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>A path of three points that carries what is put on it, at its pace, to the end in its direction.</summary>
public class ConveyorTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1);
    private readonly ConveyorVessel path;
    private readonly Goods rider;
    private readonly List<string> heard = [];

    public ConveyorTests()
    {
        path = player.World.Instantiate(new Template("Test/path", node =>
        {
            foreach (var (index, x) in ((float[])[0, 2, 4]).Index()) node.AddChild($"point-{index}", x, 0);
            node.Add<ConveyorVessel>(conveyor => (conveyor.pointCount, conveyor.speed, conveyor.Mytitle) = (3, 2, _MyTitleEnum.neverIn));
        }), new(-20, -4, 0), player.Scene).Require<ConveyorVessel>();
        rider = player.World.Instantiate(Playthings.Toy("toys/ball"), new(-20, -4, 0), player.Scene).Require<Goods>();
        player.Step(2);
        path.onMoveFinished.Add(goods => heard.Add($"{goods.Node.Name} at {goods.Node.LocalX:0.##}"));
    }

    [Theory]
    // Each begins with a 0.3 s move onto the path. From a point, the way on starts at the end of the lower segment that meets there.
    [InlineData(2, ConveyorVessel.Direction.right, 4, 1.3f)]
    [InlineData(2, ConveyorVessel.Direction.left, 0, 1.3f)]
    // Beyond the last point, it moves there and arrives after a leg of no length.
    [InlineData(5, ConveyorVessel.Direction.right, 4, 0.3f)]
    [InlineData(-1, ConveyorVessel.Direction.right, 4, 2.3f)]
    public void An_item_is_carried_to_the_end_in_its_direction_at_the_paths_pace(float dropX, ConveyorVessel.Direction way,
        float endX, float seconds)
    {
        path.direction = way;
        var moves = 0;
        path.onMoving += () => moves++;
        path.InVessel(rider, new(path.Node.X + dropX, path.Node.Y + 0.5f, 0));
        player.Wait(seconds - 0.05f);
        Assert.Empty(heard);
        player.Wait(0.35f);
        Assert.Equal([$"{rider.Node.Name} at {endX:0.##}"], heard);
        Assert.True(moves > 10);
        Assert.Same(path.Node, rider.Node.Parent);
    }
}

/// <summary>The café floor's food conveyor, used by pointer.</summary>
public class FoodConveyorJourneyTests
{
    [Fact]
    public void A_cake_set_on_the_belt_rides_to_its_end_and_stays_and_one_picked_up_on_the_way_rides_no_further()
    {
        var player = TrayErrands.Visiting(SceneNameType.Floor1);
        var belt = player.Visit("food-conveyor")["belt"].Require<ConveyorVessel>();
        var (start, end) = (belt.Node.Children[0].XY, belt.Node.Children[1].XY);
        var cake = belt.Contents.Single();
        var arrived = new List<Goods>();
        belt.onMoveFinished.Add(arrived.Add);

        player.Bring(cake, start + new Vector2(0.3f, 0.1f));
        Assert.Same(belt, cake.parentVessel);
        Assert.True(cake.Node.X < end.X - 2);
        player.Until(() => arrived.Count == 1, "the cake to arrive");
        Errands.AssertNear(end, cake.Node.XY, 0.05f);
        player.Wait(1);
        Errands.AssertNear(end, cake.Node.XY, 0.05f);
        Assert.Same(belt.Node, cake.Node.Parent);

        player.Bring(cake, start + new Vector2(0.3f, 0.1f));
        player.Wait(1.5f);
        player.Hold(cake.Node, cake.Node.XY + new Vector2(0, 1.5f));
        var held = cake.Node.XY;
        player.Wait(4);
        Assert.Equal(held, cake.Node.XY);
        player.Release();
        player.Wait(1);
        Assert.Single(arrived);
        player.Check();
    }
}
