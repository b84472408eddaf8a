/*
 * Walks a waiter along a small waypoint graph and checks route, speed and the arrival event. The
 * constructor links four waypoints round the end of a counter and places the walker at the first.
 * A walk needs SetDestination, then SearchPath, then repeated calls to Step, whose result the test
 * itself writes to the node. Each arrival is noted with its World.Frame, so that its timing can be
 * checked as well.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A waiter behind a counter, who must go round its end to reach a table.</summary>
public sealed class WalkerTests : WorldTest
{
    private readonly Walker walker;

    public WalkerTests()
    {
        var floor = World.AddNode("floor");
        var graph = floor.AddChild("ways").Add<WaypointGraph>();
        graph.Node.AddChild("behind", 6, -2.5f);
        graph.Node.AddChild("end", 3, -2.5f);
        graph.Node.AddChild("front", 3, -4.5f);
        graph.Node.AddChild("table", -3, -4.5f);
        graph.Link("behind", "end", "front", "table");
        walker = floor.AddChild("waiter", 6, -2.5f).Add<Walker>(walker => (walker.Graph, walker.Speed) = (graph, 2));
        walker.Reached.Add(() => Events.Add($"reached {World.Frame}"));
        Step();
    }

    [Fact]
    public void AWalkGoesRoundByTheWaypointsAtItsSpeed()
    {
        walker.SetDestination(new(-3.5f, -4.4f));
        walker.SearchPath();
        List<Vector2> seen = [];
        // Eight seconds at 60 steps each are ample, as the walk takes under six.
        for (var step = 0; step < 60 * 8; step++) seen.Add(walker.Node.XY = walker.Step(World.FrameSeconds));

        // Never through the counter, which stands between x 3 and 6 in front of the waiter.
        Assert.DoesNotContain(seen, point => point.X is > 3.05f and < 5.95f && point.Y < -2.6f);
        AssertNear(new(-3.5f, -4.4f), walker.Position);
        // The last legs run towards smaller x, so the walker ends up facing left.
        Assert.Equal(-1, walker.Facing);
        // The legs are 3, 2 and 6 long and the last about 0.51. At speed 2 that makes 11.51 / 2 *
        // 60, about 345 steps, with two to spare either way.
        var walked = 3 + 2 + 6 + Vector2.Distance(new(-3, -4.5f), new(-3.5f, -4.4f));
        Assert.InRange(seen.FindIndex(point => Vector2.Distance(point, walker.Position) < 1e-3f), walked / 2 * 60 - 2,
            walked / 2 * 60 + 2);
    }

    [Theory]
    [InlineData(-3, -4.5f)]
    // Where it already stands.
    [InlineData(6, -2.5f)]
    public void ArrivalIsHeardOnceAndNeverWithinTheCallThatAskedForIt(float x, float y)
    {
        var frame = World.Frame;
        walker.SetDestination(new(x, y));
        walker.SearchPath();
        // A step of 100 seconds finishes the walk within this one call, yet nothing may be heard
        // until the next frame.
        walker.Node.XY = walker.Step(100);
        AssertEvents();

        for (var step = 0; step < 5; step++)
        {
            Step();
            walker.Step(World.FrameSeconds);
        }
        AssertEvents($"reached {frame + 1}");

        // A new request is heard anew, and a stopped one not at all.
        walker.SetDestination(new(x, y));
        walker.Stop();
        Step();
        walker.Step(World.FrameSeconds);
        walker.SetDestination(new(x, y));
        walker.SearchPath();
        walker.Step(World.FrameSeconds);
        Step();
        walker.Step(World.FrameSeconds);
        walker.Step(World.FrameSeconds);
        // Five frames passed in the loop, one after the stop and one after the new search, which
        // makes 7.
        AssertEvents($"reached {frame + 7}");
    }
}
