/*
 * Runs routines for a known number of frames and compares the frame numbers they note with the
 * expected ones. NoteFrames writes down the frame at its start and after each wait, so a list of n
 * waits leaves n + 1 notes if it runs to its end. The owner sits below a parent so that tests can
 * hide an ancestor and look for a path in an error.
 */
namespace Marzipan.Engine.Tests;

/// <summary>How long routines wait, and what ends them.</summary>
public sealed class RoutineTests : WorldTest
{
    private readonly Probe owner;

    public RoutineTests() => owner = World.AddNode("box").AddChild("toy").Add<Probe>();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(30, 1800)]
    public void TheFirstStepRunsAtOnceAndASharedWaitLastsItsTimeForEach(float seconds, int frames)
    {
        // Both routines get the same wait, started a frame apart, so the time left can't be kept
        // in the wait itself. With 0.1 seconds the notes are 0, 1, 6 and 7; a wait of zero still
        // takes one frame.
        var wait = Wait.Seconds(seconds);
        owner.StartRoutine(NoteFrames(wait));
        Step();
        owner.StartRoutine(NoteFrames(wait));
        Step(frames + 5);

        Assert.Equal(new[] { 0, 1, frames, frames + 1 }.Order(), Events.Select(int.Parse));
    }

    [Fact]
    public void ARoutineWaitsForConditionsTweensAndOtherSteps()
    {
        owner.StartRoutine(NoteFrames(
            Wait.Until(() => World.Frame >= 3),
            Wait.While(() => World.Frame < 5),
            Wait.For(owner.Node.MoveXTo(1, 0.2f)),
            Wait.For(NoteFrames(Wait.Frame))));
        Step(20);

        // The tween is made with the argument list at frame 0, so its 12 frames end at 12, not 12
        // after frame 5. The inner steps only begin when waited for, which gives the second 12;
        // their own wait ends at 13, just before the outer routine goes on.
        AssertEvents("0", "3", "5", "12", "12", "13", "13");
    }

    [Fact]
    public void HidingAnAncestorEndsItForGoodButDisablingTheComponentDoesNot()
    {
        var routine = owner.StartRoutine(NoteFrames(Wait.Frame, Wait.Frame));
        owner.Enabled = false;
        Step();
        owner.Node.Parent!.Active = false;
        owner.Node.Parent.Active = true;
        Step();

        AssertEvents("0", "1");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void OneStartedOnAHiddenNodeNeverRuns()
    {
        owner.Node.Active = false;
        owner.StartRoutine(NoteFrames(Wait.Frame));
        owner.Node.Active = true;
        Step(2);

        AssertEvents();
    }

    [Fact]
    public void StoppingItselfOrThrowingEndsOnlyThatRoutine()
    {
        // Declared before it is assigned because the action refers to it. StartRoutine runs the
        // first step at once, so Doing has to yield before it calls the action, or the variable
        // would still be null.
        Routine? routine = null;
        routine = owner.StartRoutine(Doing(() => routine!.Stop()));
        owner.StartRoutine(Doing(() => throw new InvalidOperationException()));
        owner.StartRoutine(Doing(() => { }));
        Step(3);

        ExpectError("box/toy");
        AssertEvents("went on");

        IEnumerator<Wait> Doing(Action action)
        {
            yield return Wait.Frame;
            action();
            yield return Wait.Frame;
            Events.Add("went on");
        }
    }

    private IEnumerator<Wait> NoteFrames(params Wait[] waits)
    {
        Events.Add($"{World.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Events.Add($"{World.Frame}");
        }
    }
}
