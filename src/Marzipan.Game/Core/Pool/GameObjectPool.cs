/*
 * Keeps spawned nodes in lists by key, so that a spawn takes a switched-off node from its list
 * before a new one is instantiated. Being inactive is what marks a node as free, so giving one
 * back only switches it off, and code that hides a node it still needs has to reserve it. A
 * routine begun in OnStart destroys the free nodes every 30 seconds, so a reference to a node that
 * was given back may go dead.
 */
namespace Marzipan.Game;

/// <summary>Reuses the things that are spawned again and again. Switching an instance off gives it back.</summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    private const float SweepSeconds = 30;

    private readonly Dictionary<string, List<Node>> cache = [];
    private readonly HashSet<Node> reserved = [];

    public Node CreateObject(Template go, Vector3 position, Node? parent = null) => CreateObject(go, position, 0, parent);

    /// <summary>
    /// The template's name serves as the key, so templates of the same name share one list.
    /// </summary>
    public Node CreateObject(Template go, Vector3 position, float angle, Node? parent = null) =>
        CreateObject(go.Name, go, position, angle, parent);

    public Node CreateObject(string key, Template go, Vector3 position, float angle, Node? parent)
    {
        if (FindUsable(key) is { } instance)
        {
            instance.SetParent(parent);
            (instance.Position, instance.Angle) = (position, angle);
        }
        else
        {
            instance = World.Instantiate(go, position, parent, angle);
            Add(key, instance);
        }
        // Switched on only after the pose is set, so that whatever wakes with the node finds it in
        // place; this also marks it as taken.
        instance.Active = true;
        return instance;
    }

    /// <summary>Brings an instance of a template that was built off the frame into the world, to be reused as the others.</summary>
    public Node Adopt(Template go, Node built, Vector3 position, Node? parent = null)
    {
        var instance = World.Place(built, position, parent);
        Add(go.Name, instance);
        return instance;
    }

    public void MyDestory(Node destoryGo) => destoryGo.Active = false;

    public void MyDestory(Node tempGo, float delay) =>
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => MyDestory(tempGo), delay));

    public void MyDestory_Key(string key)
    {
        // Loops over a copy, since switching a node off may run code that changes the list; an
        // unknown key does nothing.
        foreach (var instance in cache.GetValueOrDefault(key)?.ToArray() ?? []) MyDestory(instance);
    }

    public Node? FindUsable(string key)
    {
        if (!cache.TryGetValue(key, out var instances)) return null;
        // Nodes can be destroyed from elsewhere, so dead ones are dropped before a free one is
        // chosen.
        instances.RemoveAll(instance => instance.IsDestroyed);
        return instances.Find(IsFree);
    }

    public void Add(string key, Node go)
    {
        if (!cache.TryGetValue(key, out var instances)) cache[key] = instances = [];
        instances.Add(go);
    }

    /// <summary>Keeps an instance that is only hidden for a while from being reused or swept away.</summary>
    public void Reserve(Node go) => reserved.Add(go);

    public void Unreserve(Node go) => reserved.Remove(go);

    protected override void OnCreate() => KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(Sweep());

    private bool IsFree(Node instance) => !instance.Active && !reserved.Contains(instance);

    private IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            yield return Wait.Seconds(SweepSeconds);
            // Goes by the state at the tick, not by idle time: a node given back a second ago is
            // destroyed too.
            foreach (var instance in cache.Values.SelectMany(instances => instances).Where(IsFree).ToArray()) instance.Destroy();
            foreach (var instances in cache.Values) instances.RemoveAll(instance => instance.IsDestroyed);
            reserved.RemoveWhere(instance => instance.IsDestroyed);
        }
    }
}
