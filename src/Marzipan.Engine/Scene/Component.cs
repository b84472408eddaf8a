namespace Marzipan.Engine;

/// <summary>A piece of behaviour on a <see cref="Node"/>.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool doomed;
    private bool destroyHookRan;
    private List<Action>? subscriptions;

    public Node Node { get; internal set; } = null!;
    public World World => Node.World;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsLive { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed => doomed || Node.IsDestroyed;

    internal bool IsRemoved => doomed;

    /// <summary>Within a stage of the frame, lower orders run first; equal ones in the order they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Authoring defaults: runs in <see cref="Node.Add{T}"/>, before the template's own values.</summary>
    protected internal virtual void Reset() { }

    /// <summary>Runs once, when the node is first shown, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update and never inside the call that showed the node.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs before removal, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs the first step now and the rest over the coming frames, until the node is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(Node, steps);

    /// <summary>Adds a listener that is removed when this component is destroyed.</summary>
    public void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.Add(listener);
        (subscriptions ??= []).Add(() => signal.Remove(listener));
    }

    /// <summary>Disables the component now and takes it off its node at the end of the frame.</summary>
    public void Remove()
    {
        if (doomed) return;
        doomed = true;
        Sync();
        World.AtFrameEnd(() =>
        {
            RunDestroyHook();
            Node.Detach(this);
        });
    }

    public override string ToString() => $"{Node.Path} ({GetType().Name})";

    /// <summary>Runs whichever hooks are due. Hooks may show and hide nodes, so each step looks afresh.</summary>
    internal void Sync()
    {
        if (!created && !doomed && Node is { IsShown: true })
        {
            created = true;
            Guard(static self => self.OnCreate());
        }

        var shouldLive = created && enabled && !doomed && Node.IsShown;
        if (shouldLive == IsLive) return;
        IsLive = shouldLive;
        Node.NoteChange();
        World.NoteLiveness(this);
        if (IsLive) Guard(static self => self.OnEnable());
        else Guard(static self => self.OnDisable());
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        Guard(static self => self.OnStart());
    }

    internal void RunDestroyHook()
    {
        if (destroyHookRan) return;
        destroyHookRan = true;
        if (created) Guard(static self => self.OnDestroy());
        subscriptions?.ForEach(unsubscribe => unsubscribe());
    }

    private void Guard(Action<Component> hook)
    {
        try { hook(this); }
        catch (Exception exception) { World.Log.Fault(Node, exception); }
    }
}
