/*
 * Checks how nodes keep their pose when they change parents, how they are looked up by path or
 * type, and how one scene takes the place of another. The world is given two small room templates,
 * each with a single floor named after its room, so the names of the roots tell which scene is
 * standing.
 */
namespace Marzipan.Engine.Tests;

/// <summary>Poses, families and look-up, and scenes replacing each other.</summary>
public sealed class TreeTests() : WorldTest(new() { Templates = new([Room("Rooms/Hall"), Room("Rooms/Attic")]) })
{
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-1, 1, 0)]
    [InlineData(-0.5f, 0.5f, 200)]
    public void ReparentingAppendsLastAndKeepsTheWorldPose(float scaleX, float scaleY, float angle)
    {
        var (hand, toy) = (World.AddNode("hand"), World.AddNode("toy"));
        // Gives the hand a child already, so that being appended last differs from being first.
        hand.AddChild("thumb");
        (hand.Position, hand.LocalScale, hand.Angle) = (new(1, 2, 3), new(scaleX, scaleY), angle);
        (toy.Position, toy.Angle) = (new(4, 5, -1), -15);
        // A point off the toy's centre also moves when its turn, size or mirroring changes, so
        // comparing it before and after covers more than the position.
        var corner = toy.ToWorld(Vector2.One);

        toy.SetParent(hand);

        Assert.Same(toy, hand.Children[^1]);
        AssertNear(corner, toy.ToWorld(Vector2.One));
        // The pair only carries two numbers to the comparison: -1 is the depth the toy had, and
        // 345 is its -15 degrees counted from 0 to 360.
        AssertNear(new(-1, 345), new(toy.Z, toy.Angle));
    }

    [Fact]
    public void AFlattenedParentGivesNoNaN()
    {
        var toy = World.AddNode("toy");
        // A scale of zero can't be undone by dividing, so the toy must fall back to a plain pose
        // that is still usable when the box gets its size back.
        toy.SetParent(World.AddNode("box").Scaled(0));
        toy.XY = new(3, 4);
        toy.Parent!.Scaled(1);

        Assert.Equal(Matrix3x2.Identity, toy.Matrix);
    }

    [Fact]
    public void LookUpFollowsPathsAndSkipsHiddenBranchesUnlessAsked()
    {
        var box = World.AddNode("box").Hidden();
        var toy = box.AddChild("lid").Hidden().AddChild("toy");
        var probe = toy.Add<Probe>();

        Assert.Same(box, box.Find(""));
        Assert.Same(toy, box.Find("lid/toy/"));
        Assert.Null(box.Find("toy"));
        Assert.Same(toy, box["toy"]);
        // The hidden lid cuts off the search from the box, but a search that begins at the lid
        // isn't stopped by the lid itself being hidden.
        Assert.Null(box.GetBelow<IUpdatable>());
        Assert.Same(probe, box["lid"].GetBelow<IUpdatable>());
        Assert.Same(probe, World.Find<IUpdatable>(includeInactive: true));
        Assert.Same(toy, World.FindNode("lid/toy", includeInactive: true));
        // Names in a path must match whole: "id" is only the tail of "lid".
        Assert.Null(World.FindNode("id/toy", includeInactive: true));
    }

    [Fact]
    public void ASceneReplacesAllButWhatIsKept()
    {
        World.AddNode("music").KeptAcrossScenes = true;
        World.Scenes.FirstSceneLoaded += Notes("first");
        // Paths are matched without regard to case, and Load swaps the scene at once, while the
        // background load waits for the next step.
        World.Scenes.Load("rooms/hall");
        var load = World.Scenes.LoadInBackground("ROOMS/ATTIC");
        Assert.False(load.IsDone);
        Assert.Equal(["music", "Hall floor"], World.Roots.Select(root => root.Name));

        Step();

        Assert.Equal(["music", "Attic floor"], World.Roots.Select(root => root.Name));
        Assert.Equal(1, load.Progress);
        // Two scenes were loaded, but the event came only for the first.
        AssertEvents("first");
    }

    [Fact]
    public void AMissingSceneIsNamedAndLeavesTheOldOneStanding()
    {
        World.Scenes.Load("Rooms/Hall");
        World.Scenes.LoadInBackground("Rooms/Cellar");
        Step();

        ExpectError("Rooms/Cellar");
        Assert.NotNull(World.FindNode("Hall floor"));
    }

    private static Template Room(string path) => new(path, room => room.AddChild($"{room.Name} floor"));
}
