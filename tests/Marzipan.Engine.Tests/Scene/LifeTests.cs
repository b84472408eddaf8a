/*
 * Follows components through creation, showing, frames, hiding and destruction by comparing the
 * notes their hooks leave in the shared event list. Probes note their own hooks and can run an
 * action inside one, while Stages notes the parts of a frame. AssertEvents empties the list after
 * each check, so a later check sees only what came since. Errors thrown in hooks are logged
 * instead of reaching the test, and must be taken up with ExpectError or the test fails when it is
 * disposed.
 */
namespace Marzipan.Engine.Tests;

/// <summary>When a component's hooks run, from its creation to its destruction.</summary>
public sealed class LifeTests : WorldTest
{
    [Fact]
    public void CreationWaitsUntilShownAndStartComesOnceAfterwards()
    {
        var box = World.AddNode("box").Hidden();
        AddProbe(box.AddChild("toy"));
        Step();
        AssertEvents();

        box.Active = true;
        // Create and enable run inside the assignment, before a frame has passed; only start waits
        // for the next step.
        AssertEvents("toy create", "toy enable");
        Step();
        AssertEvents("toy start");

        box.Active = false;
        box.Active = true;
        Step();
        // Hiding and showing again repeats neither create nor start.
        AssertEvents("toy disable", "toy enable");
    }

    [Fact]
    public void AQuitAskedForKeepsItsFirstCodeAndLeavesTheQuittingToWhoeverRunsTheFrames()
    {
        World.AddNode("keeper").Add<QuitNote>(note => note.Events = Events);
        Step();
        World.AskToQuit(3);
        // The second request must not overwrite the 3, and neither request may call the quit
        // listeners.
        World.AskToQuit(0);
        Step();
        Assert.Equal(3, World.ExitCode);
        AssertEvents();

        World.Quit();
        World.Quit();
        AssertEvents("quit");
        var frame = World.Frame;
        // Once the world has quit, a step does nothing, so the frame number stays.
        Step();
        Assert.Equal(frame, World.Frame);
    }

    private sealed class QuitNote : Component, IQuitListener
    {
        public List<string> Events { get; set; } = [];

        public void OnQuit() => Events.Add("quit");
    }

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        Step();
        var node = World.AddNode("toy");
        var stages = node.Add<Stages>(added => added.Events = Events);
        World.Tweens.After(0, Notes("tween"));
        stages.StartRoutine(Steps());
        // Adds a component in the middle of the update stage, to show that its create and enable
        // run on the spot and its start still comes within the same frame.
        AddProbe(World.AddNode("old")).On["update"] = () => AddProbe(World.AddNode("new"));
        // Drops the create and enable notes of "old", so the list holds this one frame only.
        Events.Clear();

        World.Step(Notes("draw"));

        AssertEvents("old start", "fixed", "update", "new create", "new enable", "tween", "animate", "new start", "routine",
            "late", "draw", "frame end", "destroy");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Events.Add("routine");
            yield return Wait.EndOfFrame;
            // The node is only marked here, after drawing; its destroy hook runs once the routine
            // has given way, so "destroy" comes after "frame end".
            node.Destroy();
            Events.Add("frame end");
        }
    }

    [Fact]
    public void DestroyingDisablesAtOnceEndsWithTheFrameAndIsHarmlessTwice()
    {
        var box = World.AddNode("box");
        var toy = AddProbe(box.AddChild("toy"));
        // Never shown means never created, so this probe must leave no disable or destroy note.
        AddProbe(box.AddChild("never shown").Hidden());
        // The parent must still be among the roots when its child's hook runs. A failure here is
        // caught and logged like other errors in hooks, and comes out when the test is disposed.
        toy.On["destroy"] = () => Assert.Contains(box, World.Roots);
        Events.Clear();

        box.Destroy();
        box.Destroy();
        AssertEvents("toy disable");
        Assert.True(toy.IsDestroyed);
        Assert.Null(World.FindNode("toy", includeInactive: true));

        Step();
        box.DestroyNow();
        AssertEvents("toy destroy");
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ADestroyHookCanSaveAChild()
    {
        var box = World.AddNode("box");
        var toy = AddProbe(box.AddChild("toy"));
        // The box's own hook has to run before its children are destroyed, or the toy could no
        // longer be moved out.
        AddProbe(box).On["destroy"] = () => toy.Node.SetParent(null);

        box.Destroy();
        Step();

        Assert.True(toy is { IsLive: true, IsDestroyed: false });
        Assert.DoesNotContain("toy destroy", Events);
    }

    [Fact]
    public void ARemovedComponentIsNoLongerFoundOrHit()
    {
        var node = World.AddNode("toy");
        var box = node.Add<BoxCollider>();

        box.Remove();

        Assert.Null(node.Get<Collider>());
        Assert.Empty(node.GetAll<Collider>());
        Assert.Empty(World.FindAll<Collider>());
        Assert.False(box.Contains(Vector2.Zero));
    }

    [Fact]
    public void AHookThatThrowsIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        AddProbe(World.AddNode("box").AddChild("toy")).On["update"] = () => throw new InvalidOperationException();
        AddProbe(World.AddNode("other")).On["update"] = Notes("updated");

        Step();

        ExpectError("box/toy");
        Assert.Contains("updated", Events);
    }

    [Fact]
    public void ListenersChangedDuringARaiseCountFromTheNextOne()
    {
        // Notes makes a new delegate at each call, so this one is kept in a variable to be the
        // same when it is removed.
        var (sender, signal, second) = (AddProbe(World.AddNode("bell")), new Signal(), Notes("second"));
        signal.Add(First);
        signal.Add(second);
        Events.Clear();

        signal.Raise(sender);
        // "second" is still heard although First removed it before its turn, "third" isn't heard
        // yet, and the exception doesn't end the raise.
        AssertEvents("second");
        ExpectError("bell");
        signal.Raise(sender);
        AssertEvents("third");

        void First()
        {
            signal.Remove(First);
            signal.Remove(second);
            signal.Add(Notes("third"));
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void AComponentListensWhileHiddenButNotOnceDestroyed()
    {
        var (listener, signal) = (World.AddNode("toy").Add<Probe>(), new Signal<string>());
        listener.Listen(signal, Events.Add);

        listener.Node.Active = false;
        signal.Raise(listener, "hidden");
        listener.Node.DestroyNow();
        signal.Raise(listener, "gone");

        AssertEvents("hidden");
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        AddCamera();
        var toy = World.AddNode("toy");
        toy.AddChild("arm").Sways();
        toy.AddChild("doll").AddChild("leg").Parent!.Animate(Clip.Looping("kick", 1).Turn("leg", 0, 9, 0));
        toy.MoveXTo(1, 1).Yoyo();
        // Lets whatever is allocated on first use happen before the count begins.
        Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Long enough for the one-second clip to wrap and the one-second tween to turn round, so
        // those moments must not allocate either. The count is for this thread only, so work on
        // other threads doesn't disturb it.
        Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Stages : Component, IFixedUpdatable, IUpdatable, IAnimated, ILateUpdatable
    {
        public List<string> Events { get; set; } = [];

        public void FixedUpdate() => Events.Add("fixed");
        public void Update() => Events.Add("update");
        public void Animate(float seconds) => Events.Add("animate");
        public void LateUpdate() => Events.Add("late");
        protected override void OnDestroy() => Events.Add("destroy");
    }
}
