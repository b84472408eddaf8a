/*
 * Moves, turns and scales one toy and checks its values after an exact number of frames, at sixty
 * to the second. Tweens are set up by chained calls and advanced by Step; callbacks leave notes in
 * the event list, whose order and count show who was told and how often. Sequences get the same
 * treatment as a whole time line with moves, waits and calls on it. End values are mostly compared
 * without a tolerance, because a tween must land on its target and not just near it.
 */
namespace Marzipan.Engine.Tests;

/// <summary>Where and when tweens and sequences end, and who hears of it.</summary>
public sealed class TweenTests : WorldTest
{
    private readonly Node toy;

    public TweenTests() => toy = World.AddNode("toy");

    [Fact]
    public void EveryEaseRunsWithoutAJumpAndEndsExactlyOnTime()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            toy.X = 0.1f;
            var tween = toy.MoveXTo(7.3f, 0.3f).Eased(ease);
            // 0.3 seconds are 18 frames, so the tween must still be running after 17 and be done
            // after one more.
            Step(17);
            Assert.False(tween.IsDone);
            Step();
            Assert.Equal((ease, 7.3f, true), (ease, toy.X, tween.IsComplete));
            // Walks the curve in thousandths; a difference above 0.02 between neighbours counts as
            // a jump.
            Assert.All(Enumerable.Range(0, 1000), at => Assert.Equal(ease.At(at / 1000f), ease.At((at + 1) / 1000f), 0.02f));
        }
    }

    [Fact]
    public void AnEndlessYoyoStartedPartWayAlongItsFirstSwingGoesOnFromThereAndOutExpoRushesOut()
    {
        toy.TurnLocalTo(12, 1).From(-12).Eased(Ease.Linear).Yoyo().StartingAt(0.75f);
        Step();
        // Three quarters of the swing from -12 to 12 is 6, and each frame adds 24 / 60.
        Assert.Equal(6 + 24 / 60f, toy.LocalAngle, 0.01f);
        Step(15);
        // Sixteen frames in all bring the time to about 1.017 seconds, so the swing has just
        // turned and is one frame's way back from 12.
        Assert.Equal(12 - 24 / 60f, toy.LocalAngle, 0.3f);

        Assert.Equal(0.96875f, Ease.OutExpo.At(0.5f), 0.0001f);
    }

    [Fact]
    public void TwoAxesRunTogetherOnAHiddenNodeAndEaseOutByDefault()
    {
        toy.Hidden().MoveXTo(4, 1);
        toy.MoveYTo(4, 1).Eased(Ease.Linear);
        Step(30);

        // Halfway in time the linear move is at 2 of 4, while the one with the default ease is
        // already at 3.
        AssertNear(new(3, 2), toy.XY);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 1.5f, 3)]
    [InlineData(LoopKind.Yoyo, 2, 2.5f, 1)]
    [InlineData(LoopKind.Yoyo, 3, 2.5f, 3)]
    [InlineData(LoopKind.Incremental, 3, 3.5f, 7)]
    public void LoopsGoOnInTheirOwnWay(LoopKind kind, int count, float intoSecondLoop, float end)
    {
        var loops = 0;
        toy.MoveXTo(3, 1).From(1).Eased(Ease.Linear).Looped(count, kind).OnLoop(() => loops++).OnComplete(Notes("done"));
        // 75 frames are 1.25 seconds, a quarter into the second loop from 1 to 3: starting over
        // gives 1.5, going back gives 2.5, and adding on gives 3.5.
        Step(75);
        Assert.Equal(intoSecondLoop, toy.X, 1e-3f);
        Step(200);

        // The loop callback also comes at the end of the last loop, so it is called as often as
        // there are loops.
        Assert.Equal((end, count), (toy.X, loops));
        AssertEvents("done");
    }

    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(10.3f, 0, 5.15f)]
    [InlineData(20.7f, 0, 10.35f)]
    [InlineData(0.1f, 270, -44.95f)]
    public void ATurnTakesTheShortWayAndEndsExactly(float from, float to, float halfway)
    {
        toy.Angle = from;
        toy.TurnTo(to, 1).Eased(Ease.Linear);
        Step(30);
        // Signed keeps a halfway point at the full turn from being read as 360 instead of 0. From
        // 0.1 to 270 the short way is -90.1 degrees, so half of it ends at -44.95.
        Assert.Equal(halfway, Angles.Signed(toy.Angle), 1e-2f);
        Step(30);
        Assert.Equal(to, toy.Angle);
    }

    [Fact]
    public void PunchesAndShakesComeBackToWhereTheyBegan()
    {
        toy.XY = new(1.1f, 2.2f);
        toy.Shake(Vector2.One, 0.5f);
        toy.PunchScale(Vector2.One, 0.5f);
        Step(5);
        Assert.True(toy.X != 1.1f && toy.LocalScale.X > 1.5f);
        Step(25);
        // Compared exactly, since a small remainder would add up over many shakes.
        Assert.Equal((new Vector2(1.1f, 2.2f), Vector2.One), (toy.XY, toy.LocalScale));
    }

    [Fact]
    public void CallbacksAddUpAndAreSuppressedByKillingOrByTheNodesEnd()
    {
        var other = World.AddNode("other");
        toy.MoveXTo(1, 0).OnComplete(Notes("a")).OnComplete(() => throw new InvalidOperationException()).OnComplete(Notes("b"));
        toy.MoveYTo(1, 0.1f).OnComplete(Notes("killed"));
        other.MoveXTo(1, 0.1f).OnComplete(Notes("destroyed"));
        Step();
        toy.KillAllTweens();
        other.Destroy();
        Step(10);

        // The callback that throws is logged and doesn't keep "b" from being called.
        AssertEvents("a", "b");
        ExpectError("toy");
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void AKeptTweenCanBePausedCompletedRewoundAndRestarted()
    {
        var tween = toy.MoveXTo(5, 0.1f).Delayed(0.1f).Kept().OnComplete(Notes("done")).Pause();
        // Set after the tween was made, yet the rewind below comes back to this 1, so the start is
        // read later than at creation.
        toy.X = 1;
        Step(20);
        Assert.Equal(1, toy.X);
        tween.Complete();
        tween.Complete();
        Assert.Equal(5, toy.X);
        tween.Rewind();
        // Rewinding doesn't set the tween going, so it stays at its start however many frames
        // pass.
        Step(20);
        Assert.Equal(1, toy.X);
        tween.Restart();
        // Six frames of delay and six of movement.
        Step(12);

        Assert.Equal(5, toy.X);
        // One from the first Complete and one from the restart; the second Complete, on a finished
        // tween, adds none.
        AssertEvents("done", "done");
    }

    [Fact]
    public void ATweenCompletedFromItsOwnLastUpdateCompletesOnce()
    {
        var tween = toy.MoveXTo(1, 0).Kept().OnComplete(Notes("done"));
        var asked = false;
        tween.OnUpdate(() =>
        {
            // The assignment inside the condition is meant: it sets the flag on the first call, so
            // Complete is asked for once only, from within the last update.
            if (!asked && (asked = true)) tween.Complete();
        });
        Step();

        AssertEvents("done");
    }

    [Fact]
    public void OnlyUnscaledCallsComeWhileTimeStandsStill()
    {
        World.TimeScale = 0;
        World.Tweens.After(0.1f, Notes("scaled"));
        World.Tweens.After(0.1f, Notes("unscaled")).Unscaled();
        Step(10);

        AssertEvents("unscaled");
    }

    [Fact]
    public void ALoopedSequencePlaysEveryPartFromWhereTheLastOneEnded()
    {
        toy.Sequence().Then(Note).Then(toy.MoveXTo(2, 0.1f)).With(toy.MoveYTo(3, 0.2f)).Then(Note)
            .ThenWait(0.1f).Then(toy.MoveXTo(5, 0.1f)).Then(Note).Looped(2).OnComplete(Notes("done"));
        Step(60);

        // The longer of the two joined moves sets the length of their part, 12 frames; the wait
        // and the last move take 6 each, which makes 24. In that same frame the second loop puts
        // both values back to 0 and calls the first note again.
        AssertEvents("1: 0 0", "12: 2 3", "24: 5 3", "24: 0 0", "36: 2 3", "48: 5 3", "done");

        void Note() => Events.Add($"{World.Frame}: {toy.X} {toy.Y}");
    }

    // Two linear moves of half a second with a call between them: the time line is one second from x 0 to 8.
    [Theory]
    [InlineData(LoopKind.Restart, 1, Ease.Unset, 0.25f, 2, 8, 1)]
    [InlineData(LoopKind.Restart, 1, Ease.Linear, 0.25f, 2, 8, 1)]
    [InlineData(LoopKind.Restart, 1, Ease.InQuad, 0.5f, 2, 8, 1)]
    [InlineData(LoopKind.Restart, 2, Ease.Linear, 1.25f, 2, 8, 2)]
    [InlineData(LoopKind.Yoyo, 2, Ease.Linear, 1.75f, 2, 0, 1)]
    [InlineData(LoopKind.Yoyo, 3, Ease.OutQuad, 1.25f, 7.5f, 8, 2)]
    [InlineData(LoopKind.Yoyo, 4, Ease.InQuad, 2.5f, 2, 0, 2)]
    public void ASequenceEasesAndLoopsItsWholeTimeLine(
        LoopKind kind, int count, Ease ease, float probeSeconds, float probeX, float endX, int calls)
    {
        var sequence = toy.Sequence().Then(toy.MoveXTo(4, 0.5f).Eased(Ease.Linear)).Then(Notes("between"))
            .Then(toy.MoveXTo(8, 0.5f).Eased(Ease.Linear));
        // Unset leaves the call out, to show that a sequence runs evenly by default, unlike a
        // single tween.
        if (ease != Ease.Unset) sequence.Eased(ease);
        sequence.Looped(count, kind).OnComplete(Notes("done"));
        Step((int)MathF.Round(probeSeconds * World.FramesPerSecond));
        Assert.Equal(probeX, toy.X, 1e-3f);
        // This alone is as long as all the loops together, so the sequence is over whatever the
        // first step used up.
        Step(count * World.FramesPerSecond);

        Assert.Equal(endX, toy.X);
        // A call is made only on the way forward: four yoyo swings go forward twice, so it is
        // heard twice.
        AssertEvents([.. Enumerable.Repeat("between", calls), "done"]);
    }

    /// <summary>
    /// The refusal comes from the call to Looped itself, before a frame has run.
    /// </summary>
    [Fact]
    public void ASequenceCannotLoopIncrementally() =>
        Assert.Throws<ArgumentException>(() => toy.Sequence().ThenWait(1).Looped(2, LoopKind.Incremental));

    [Fact]
    public void KillingASequenceFromInsideStopsItsLaterParts()
    {
        // The first part kills the toy's tweens, and the sequence is one of them, so neither its
        // later parts nor its completion may follow.
        toy.Sequence().Then(toy.KillAllTweens).Then(Notes("later")).Then(toy.MoveXTo(1, 0)).OnComplete(Notes("done"));
        Step(2);

        AssertEvents();
        Assert.Equal(0, toy.X);
    }

    [Fact]
    public void ARunningTweenCanBeRetimedAndHaveItsCompletionReplaced()
    {
        var said = new List<string>();
        var fall = toy.MoveYTo(-4, 1);
        fall.Eased(Ease.Linear);
        Assert.False(fall.HasCompletion);
        fall.OnComplete(() => said.Add("landed"));
        Assert.True(fall.HasCompletion);
        Step(30);
        // After half the fall the toy is at -2; without a new start the restart would throw it
        // back to 0.
        fall.Start = new(toy.Y);
        fall.Lasting(0.25f).OnCompleteOnly(() => said.Add("took off")).Restart();
        // The new length of 0.25 seconds is 15 frames, so the tween is unfinished after 14 and
        // done by 16.
        Step(14);
        Assert.False(fall.IsDone);
        Step(2);
        Assert.Equal((-4f, true), (toy.Y, fall.IsComplete));
        // OnCompleteOnly takes the place of the earlier callback, where OnComplete would have
        // added to it.
        Assert.Equal(["took off"], said);
    }
}
