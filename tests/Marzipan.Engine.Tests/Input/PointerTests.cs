/*
 * Checks the phases a touch passes through from frame to frame, and the events a collider hears as
 * a result. Tests report raw presses, moves and releases to World.Pointer, which shows their
 * effect only at the next Step. NextTouches therefore steps once and returns what that frame
 * holds.
 */
using static Marzipan.Engine.TouchPhase;

namespace Marzipan.Engine.Tests;

/// <summary>The phases that fingers go through, and what colliders hear of them.</summary>
public sealed class PointerTests : WorldTest
{
    private static readonly Vector2 Middle = new(960, 540);

    private Pointer Pointer => World.Pointer;

    [Fact]
    public void ATapBetweenTwoFramesStillTakesTwo()
    {
        Pointer.Press(1, Middle);
        Pointer.Release(1, Middle + Vector2.One);

        Assert.Equal([new(0, Began, Middle)], NextTouches());
        // The release waits a frame so that Began is not lost. Its one pixel of movement is too
        // little to count, so the point stays at Middle.
        Assert.Equal([new(0, Ended, Middle)], NextTouches());
        Assert.Empty(NextTouches());
    }

    [Theory]
    [InlineData(Pointer.Mouse, 5, Stationary)]
    [InlineData(Pointer.Mouse, 7, Moved)]
    [InlineData(1, 11, Stationary)]
    [InlineData(1, 13, Moved)]
    public void ThePointHoldsStillUntilThePointerHasReallyMoved(long key, float pixels, TouchPhase phase)
    {
        // The mouse holds still at 5 pixels and moves at 7; a finger, which trembles more, holds
        // at 11 and moves at 13.
        var there = Middle + new Vector2(pixels, 0);
        Pointer.Press(key, Middle);
        Step();
        Pointer.Move(key, there);

        Assert.Equal([new(0, phase, phase == Moved ? there : Middle)], NextTouches());
        // Moved lasts for one frame only, unless the pointer moves again.
        Assert.Equal(Stationary, NextTouches()[0].Phase);
    }

    [Fact]
    public void LosingFocusCancelsEveryFingerAndANewOneHasANewId()
    {
        Pointer.Press(1, Middle);
        Pointer.Press(2, Vector2.One);
        Step();
        World.SetFocus(false);
        Pointer.Release(2, Vector2.One);
        Pointer.Press(1, Middle);

        // The late release of key 2 does not turn its Canceled into Ended. Key 1, pressed anew,
        // gets id 2 while its old touch, id 0, is still being cancelled in the same frame.
        Assert.Equal([new(0, Canceled, Middle), new(1, Canceled, Vector2.One), new(2, Began, Middle)], NextTouches());
    }

    [Fact]
    public void TheFrontColliderHearsAPressThroughToItsReleaseElsewhere()
    {
        AddCamera();
        var room = World.AddNode("room");
        // Both write to one list, so anything the back collider heard would show up below.
        foreach (var node in new[] { room.AddChild("front", z: -1), room.AddChild("back") })
            node.Add<BoxCollider>().Node.Add<Listener>().Events = Events;

        Pointer.Press(1, Middle);
        Step();
        Pointer.Move(1, Vector2.Zero);
        Step();
        Pointer.Release(1, Vector2.Zero);
        Step(2);

        // After Exit, Drag and Release still go to the collider that took the press, though the
        // pointer is no longer over it.
        AssertEvents("front Enter", "front Over", "front Press", "front Exit", "front Drag", "front Release");
    }

    private Touch[] NextTouches()
    {
        Step();
        return Pointer.Touches.ToArray();
    }

    private sealed class Listener : Component, IPointerListener
    {
        public List<string> Events { get; set; } = [];

        public void OnPointer(PointerEvent what) => Events.Add($"{Node.Name} {what}");
    }
}
