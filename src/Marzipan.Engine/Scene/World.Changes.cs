namespace Marzipan.Engine;

// The clock that marks what changed between pictures, and the slots on the nodes where draw lists keep what they found.
public sealed partial class World
{
    private readonly Stack<int> freeDrawSlots = [];
    private int drawSlots;
    private long lastWalk;

    /// <summary>Moves on whenever a picture is taken; what changes is marked with its reading (<see cref="Node.NoteChange"/>).</summary>
    internal long DrawClock { get; private set; } = 1;

    /// <summary>Moves the drawing clock on for a picture, returning the reading at which it was taken.</summary>
    internal long TickDrawClock() => DrawClock++;

    /// <summary>A number that no walk of any draw list has had.</summary>
    internal long NewWalk() => ++lastWalk;

    internal int TakeDrawSlot() => freeDrawSlots.TryPop(out var slot) ? slot : drawSlots++;

    internal void GiveBackDrawSlot(int slot) => freeDrawSlots.Push(slot);
}
