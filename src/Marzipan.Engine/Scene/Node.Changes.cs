namespace Marzipan.Engine;

// What a frame needs to know of a node between one picture and the next: whether anything that its branch shows has
// changed since, so that a draw list may keep what it found under an unchanged branch instead of walking it again.
public sealed partial class Node
{
    /// <summary>When something of this node that a picture depends on last changed, on the world's drawing clock.</summary>
    private long changedAt;

    /// <summary>When something below this node last changed.</summary>
    private long changedBelowAt;

    /// <summary>What each draw list that keeps its findings found under this node, by the list's slot.</summary>
    private DrawRun[] runs = [];

    /// <summary>
    /// Notes that the node's place, its components or its children have changed in a way that a picture shows, and that
    /// its ancestors hold a changed branch. Everything below the node counts as changed with it.
    /// </summary>
    internal void NoteChange()
    {
        var now = World.DrawClock;
        changedAt = now;
        for (var node = Parent; node is not null && node.changedBelowAt != now; node = node.Parent) node.changedBelowAt = now;
    }

    /// <summary>Whether the node itself has changed since the clock read <paramref name="since"/>.</summary>
    internal bool ChangedSince(long since) => changedAt >= since;

    /// <summary>Whether the node or anything below it has changed since the clock read <paramref name="since"/>.</summary>
    internal bool BranchChangedSince(long since) => changedAt >= since || changedBelowAt >= since;

    internal ref DrawRun RunFor(int slot)
    {
        if (slot >= runs.Length) Array.Resize(ref runs, slot + 1);
        return ref runs[slot];
    }
}

/// <summary>
/// What a draw list found under a node in the last frame that walked it: where in its list of renderers the branch's run
/// lies, relative to its parent's, and what it was walked with.
/// </summary>
/// <param name="Walk">The list's walk that wrote this; any other is stale.</param>
/// <param name="Parent">The node that the branch was reached from; null when it was a starting point.</param>
/// <param name="Start">The first entry, counted from its parent's first.</param>
/// <param name="GroupStart">The first sorting group made inside it, counted from its parent's first.</param>
/// <param name="Restless">Something in the branch can change its picture without a note: it is walked in every frame.</param>
internal readonly record struct DrawRun(long Walk, Node? Parent, Surroundings Around, int Start, int Count, int GroupStart,
    int GroupCount, bool Restless);
