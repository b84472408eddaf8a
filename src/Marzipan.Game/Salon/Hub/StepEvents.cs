namespace Marzipan.Game;

/// <summary>
/// The salon's two-key step table: a part that finishes a step fires (game, step), and every part that reacts to it
/// registered a handler for that pair. No salon part calls another's step directly.
/// </summary>
public sealed class StepEvents
{
    private readonly Dictionary<int, Dictionary<int, List<Action>>> allevent = [];

    /// <summary>Appends a handler to the pair. The same handler added twice runs twice.</summary>
    public void AddAction<T1, T2>(T1 key1, T2 key2, Action action) where T1 : struct, Enum where T2 : struct, Enum
    {
        var inner = allevent.TryGetValue(Key(key1), out var found) ? found : allevent[Key(key1)] = [];
        (inner.TryGetValue(Key(key2), out var handlers) ? handlers : inner[Key(key2)] = []).Add(action);
    }

    /// <summary>
    /// Removes the last registration of the same operation of the same object; a pair left with no handlers stays in the
    /// table, and removing what is not there does nothing.
    /// </summary>
    public void RemoveAction<T1, T2>(T1 key1, T2 key2, Action action) where T1 : struct, Enum where T2 : struct, Enum
    {
        if (Handlers(key1, key2) is not { } handlers) return;
        var last = handlers.LastIndexOf(action);
        if (last >= 0) handlers.RemoveAt(last);
    }

    /// <summary>
    /// Runs the pair's handlers in the order they were added, as the list stood when the firing began: what a handler
    /// adds or removes counts from the next firing. A firing inside a handler completes before the next handler runs.
    /// </summary>
    public void DoAction<T1, T2>(T1 key1, T2 key2) where T1 : struct, Enum where T2 : struct, Enum
    {
        if (Handlers(key1, key2) is not { Count: > 0 } handlers) return;
        foreach (var handler in handlers.ToArray()) handler();
    }

    /// <summary>Adds a component's handlers of one game, each under its step.</summary>
    public void AddActions<T1, T2>(T1 key1, IEnumerable<(T2 Step, Action Handler)> handlers)
        where T1 : struct, Enum where T2 : struct, Enum
    {
        foreach (var (step, handler) in handlers) AddAction(key1, step, handler);
    }

    /// <summary>Removes what <see cref="AddActions"/> added.</summary>
    public void RemoveActions<T1, T2>(T1 key1, IEnumerable<(T2 Step, Action Handler)> handlers)
        where T1 : struct, Enum where T2 : struct, Enum
    {
        foreach (var (step, handler) in handlers) RemoveAction(key1, step, handler);
    }

    /// <summary>How many handlers the pair has; none for a pair never used.</summary>
    public int Count<T1, T2>(T1 key1, T2 key2) where T1 : struct, Enum where T2 : struct, Enum =>
        Handlers(key1, key2)?.Count ?? 0;

    private List<Action>? Handlers<T1, T2>(T1 key1, T2 key2) where T1 : struct, Enum where T2 : struct, Enum =>
        allevent.TryGetValue(Key(key1), out var inner) && inner.TryGetValue(Key(key2), out var handlers) ? handlers : null;

    private static int Key<T>(T key) where T : struct, Enum => Convert.ToInt32(key, null);
}
