namespace Marzipan.Engine;

// What a frame needs to know of a node between one picture and the next: whether anything that its branch shows has
// changed since, so that a draw list may keep what it found under an unchanged branch instead of walking it again.
public sealed partial class Node
{
    /// <summary>
    /// When something of this node that a picture depends on, other than its place, last changed, on the world's drawing
    /// clock: its components, its children, whether it is shown.
    /// </summary>
    private long changedAt;

    /// <summary>When the node last moved, turned or was scaled.</summary>
    private long movedAt;

    /// <summary>When something below this node last changed or moved.</summary>
    private long stirredBelowAt;

    /// <summary>When something below this node last changed other than by moving.</summary>
    private long changedBelowAt;

    /// <summary>What each draw list that keeps its findings found under this node, by the list's slot.</summary>
    private DrawRun[] runs = [];

    /// <summary>
    /// Notes that the node's components, its children or whether it is shown have changed in a way that a picture shows,
    /// and that its ancestors hold a changed branch.
    /// </summary>
    internal void NoteChange()
    {
        var now = World.DrawClock;
        changedAt = now;
        for (var node = Parent; node is not null && node.changedBelowAt != now; node = node.Parent)
            (node.changedBelowAt, node.stirredBelowAt) = (now, now);
    }

    /// <summary>Notes that the node has moved, and with it everything below it.</summary>
    private void NoteMove()
    {
        var now = World.DrawClock;
        movedAt = now;
        for (var node = Parent; node is not null && node.stirredBelowAt != now; node = node.Parent) node.stirredBelowAt = now;
    }

    /// <summary>Whether the node itself has changed, other than by moving, since the clock read <paramref name="since"/>.</summary>
    internal bool ChangedSince(long since) => changedAt >= since;

    internal bool MovedSince(long since) => movedAt >= since;

    /// <summary>Whether the node or anything below it has changed other than by moving since then.</summary>
    internal bool BranchChangedSince(long since) => changedAt >= since || changedBelowAt >= since;

    /// <summary>Whether anything below the node has changed or moved since then, the node itself aside.</summary>
    internal bool StirredBelowSince(long since) => stirredBelowAt >= since;

    /// <summary>Whether anything below the node has changed or moved since then; the node's own place aside.</summary>
    internal bool BelowStirredSince(long since) => changedAt >= since || stirredBelowAt >= since;

    /// <summary>Whether the node or anything below it has changed or moved since then.</summary>
    internal bool BranchStirredSince(long since) => changedAt >= since || movedAt >= since || stirredBelowAt >= since;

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
/// <param name="Kinds">What the branch holds that keeps it from being taken whole from the frame before.</param>
internal readonly record struct DrawRun(long Walk, Node? Parent, Surroundings Around, int Start, int Count, int GroupStart,
    int GroupCount, BranchKinds Kinds);

/// <summary>What a branch holds that asks more of a draw list that keeps it.</summary>
[Flags]
internal enum BranchKinds : byte
{
    None = 0,

    /// <summary>Something can change its picture without a note, and is looked at in every frame.</summary>
    Restless = 1,

    /// <summary>A plain mask clips what is below it: when it moves, the clip of everything below changes.</summary>
    Clips = 2,
}
