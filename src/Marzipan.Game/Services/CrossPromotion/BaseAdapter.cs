namespace Marzipan.Game.BaseAdapt;

/// <summary>Whether a pass makes its views in batches a frame apart, or all at once.</summary>
public enum CreateType { Constantly = 1, Immediately = 2 }

/// <summary>One template for every view, or a template for each key.</summary>
public enum AdapterType { Single = 0, Multiple = 1 }

/// <summary>What a reload does with the views of the last one.</summary>
public enum AdapterReloadType { Clear = 1, Add = 2, Remove = 3, Modify = 4 }

public delegate void ViewDataBindingCallback(Node view, object? item, int position);

public delegate void ViewDataBindingMultiCallback(string key, Node view, object? item, int position);

/// <summary>An item that can tell whether another is entirely the same. The adapter compares by plain equality.</summary>
public interface IViewDataItem
{
    bool EntireEqual(object other);
}

/// <summary>
/// A list of views, one per item, made from a template under this node and named "item_" and their position. Each view
/// is handed with its item to a binding callback. A reload rebuilds the list, adds the views of new items, removes those
/// of vanished ones or rebinds changed ones in place; views may be made a batch a frame.
/// </summary>
public sealed class BaseAdapter : Component
{
    public const string ItemPrefix = "item_";

    public readonly List<Node> viewList = [];
    public List<object?> lastDataList = [];
    public IEnumerable<object?>? curDataList;

    public Template? adaptView;
    public string[]? adapterKeys;
    public Template?[]? adapterValues;
    public CreateType type = CreateType.Immediately;
    public AdapterType aType = AdapterType.Single;
    public AdapterReloadType reloadType = AdapterReloadType.Clear;

    /// <summary>The batch size: a pass waits a frame after every view whose count leaves <c>rate - 1</c> over.</summary>
    public int rate = 10;

    public bool ifHide = true;
    public ViewDataBindingCallback? callback;
    public ViewDataBindingMultiCallback? multiCallback;
    public Action? CreateInstanceFinishHandle;
    public List<string> objKeys = [];

    /// <summary>The present pass's work: position to item, in the order it was put in.</summary>
    public readonly List<KeyValuePair<int, object?>> modifyList = [];

    private Routine? pass;

    /// <summary>The component whose routines run the passes, class-wide; with none, no view is made.</summary>
    public Component? CoroutineFactory
    {
        get => World.Shared<Host>().factory is { IsDestroyed: false } host ? host : null;
        set => World.Shared<Host>().factory = value;
    }

    /// <summary>Shared by every pass, as the pass's last wait.</summary>
    public static Wait WaitEndOfFrame => Wait.EndOfFrame;

    public void Init<T>(IEnumerable<T>? items, AdapterReloadType reload)
    {
        if (callback is null || adaptView is null) return;
        curDataList = items?.Cast<object?>();
        reloadType = reload;
        Reload(items);
    }

    public void Init<T>(IEnumerable<T>? items, IEnumerable<string>? keys, AdapterReloadType reload)
    {
        if (multiCallback is null || keys?.ToList() is not { Count: > 0 } keyList) return;
        if (adapterKeys is not { Length: > 0 } || adapterValues is null || adapterValues.Length != adapterKeys.Length) return;
        objKeys = keyList;
        curDataList = items?.Cast<object?>();
        reloadType = reload;
        Reload(items);
    }

    public void Reload<T>(IEnumerable<T>? items)
    {
        if (items is null) return;
        var next = items.Cast<object?>().ToList();
        Prepare(next);
        // A pass still making views would read work that this one has replaced.
        pass?.Stop();
        pass = CoroutineFactory?.StartRoutine(CreateInstance());
        lastDataList = next;
    }

    public void ClearView(AdapterReloadType reload)
    {
        reloadType = reload;
        if (reload != AdapterReloadType.Clear) return;
        viewList.ForEach(view => view.DestroyNow());
        viewList.Clear();
    }

    public IEnumerator<Wait> CreateInstance()
    {
        var created = 0;
        var batched = type != CreateType.Immediately;
        switch (reloadType)
        {
            case AdapterReloadType.Clear:
                foreach (var (_, item) in modifyList.ToList())
                {
                    CreateAt(created, item);
                    if (BatchFull(++created, batched)) yield return Wait.Frame;
                }
                break;
            case AdapterReloadType.Add:
                var pending = new Queue<KeyValuePair<int, object?>>(modifyList.OrderBy(work => work.Key));
                var end = lastDataList.Count + pending.Count;
                for (var position = 0; position < end && pending.Count > 0; position++)
                {
                    if (pending.Peek().Key != position) continue;
                    CreateAt(position, pending.Dequeue().Value);
                    if (BatchFull(++created, batched)) yield return Wait.Frame;
                }
                break;
            case AdapterReloadType.Modify when callback is not null:
                foreach (var (position, item) in modifyList.ToList())
                {
                    if (aType == AdapterType.Multiple) multiCallback?.Invoke(objKeys[position], viewList[position], item, position);
                    else callback(viewList[position], item, position);
                }
                break;
        }
        ResortItemName();
        yield return WaitEndOfFrame;
        CreateInstanceFinishHandle?.Invoke();
    }

    public Node? CreateOneInstance(int position, object? item) =>
        adaptView is null ? null : Place(World.Instantiate(adaptView), position, view => callback?.Invoke(view, item, position));

    public Node? CreateOneInstance(string key, int position, object? item)
    {
        var index = Array.IndexOf(adapterKeys ?? [], key);
        if (index < 0 || adapterValues?[index] is not { } template) return null;
        return Place(World.Instantiate(template), position, view => multiCallback?.Invoke(key, view, item, position));
    }

    public void ResortItemName()
    {
        foreach (var (index, child) in Node.Children.Index()) child.Name = ItemPrefix + index;
    }

    private void Prepare(List<object?> next)
    {
        modifyList.Clear();
        switch (reloadType)
        {
            case AdapterReloadType.Clear:
                ClearView(AdapterReloadType.Clear);
                modifyList.AddRange(next.Select((item, position) => KeyValuePair.Create(position, item)));
                break;
            case AdapterReloadType.Add:
                foreach (var (position, item) in next.Index())
                    if (!lastDataList.Any(old => Equals(old, item))) modifyList.Add(KeyValuePair.Create(position, item));
                break;
            case AdapterReloadType.Remove:
                var at = 0;
                foreach (var old in lastDataList)
                {
                    if (next.Any(item => Equals(old, item))) at++;
                    else if (at < viewList.Count)
                    {
                        viewList[at].DestroyNow();
                        viewList.RemoveAt(at);
                    }
                }
                break;
            case AdapterReloadType.Modify:
                foreach (var (position, item) in next.Index())
                    if (position >= lastDataList.Count || !Equals(lastDataList[position], item))
                        modifyList.Add(KeyValuePair.Create(position, item));
                break;
        }
    }

    private void CreateAt(int position, object? item)
    {
        if (aType == AdapterType.Multiple) CreateOneInstance(objKeys[position], position, item);
        else CreateOneInstance(position, item);
    }

    // A key without a template makes no view: the views after it are put where the list ends, never past it.
    private Node Place(Node view, int position, Action<Node> bind)
    {
        var at = Math.Min(position, viewList.Count);
        viewList.Insert(at, view);
        view.SetParent(Node, keepWorldPose: false);
        view.SiblingIndex = at;
        (view.LocalScale, view.LocalPosition) = (Vector2.One, Vector3.Zero);
        view.Name = ItemPrefix + position;
        bind(view);
        return view;
    }

    private bool BatchFull(int created, bool batched) => batched && rate > 0 && created % rate == rate - 1;

    private sealed class Host
    {
        public Component? factory;
    }
}

/// <summary>Emptiness tests and clearing for sequences and containers of disposable records.</summary>
public static class Extensions
{
    public static bool isEmpty<T>(IEnumerable<T>? sequence) => sequence is null || !sequence.Any();

    public static bool isNullOrEmpty<T>(IEnumerable<T>? sequence) => isEmpty(sequence);

    public static void ContainerClear<T>(List<T>? list) where T : IDisposable?
    {
        if (list is null) return;
        foreach (var item in list) item?.Dispose();
        list.Clear();
    }

    public static void ContainerClear<TKey, TValue>(Dictionary<TKey, TValue>? dictionary) where TKey : notnull where TValue : IDisposable?
    {
        if (dictionary is null) return;
        foreach (var value in dictionary.Values) value?.Dispose();
        dictionary.Clear();
    }
}
