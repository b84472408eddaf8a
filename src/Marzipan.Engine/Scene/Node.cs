using System.Runtime.InteropServices;

namespace Marzipan.Engine;

/// <summary>A named place in the world's tree, carrying components. This file: family, showing and destruction.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isRoot;
    private bool doomed;
    private bool gone;

    /// <summary>A node outside the world: nothing on it runs until it is given a place with <see cref="SetParent"/>.</summary>
    internal Node(World world, string name) => (World, Name) = (world, name);

    public World World { get; }
    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    /// <summary>Active, and so is every ancestor.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True from the moment this node or an ancestor is told to go.</summary>
    public bool IsDestroyed => doomed || gone || Parent is { IsDestroyed: true };

    /// <summary>Whether this top-level node stays when another scene is loaded.</summary>
    public bool KeptAcrossScenes { get; set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            Parent?.NoteChange();
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>How often the node has been hidden; a routine lives only as long as this stays the same.</summary>
    internal int TimesHidden { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    private List<Node>? Siblings => Parent?.children ?? (isRoot ? World.RootList : null);

    /// <summary>Makes an empty last child.</summary>
    public Node AddChild(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new Node(World, name) { LocalPosition = new(x, y, z) };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or the last top-level node.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (gone) return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot go inside itself ({parent.Path}).");

        var (position, angle, scale) = (Position, Angle, Scale);
        Parent?.NoteChange();
        Siblings?.Remove(this);
        (Parent, isRoot) = (parent, parent is null);
        Siblings!.Add(this);
        InvalidatePose();
        NoteChange();
        if (keepWorldPose) (Position, Angle, Scale) = (position, angle, scale);
        RefreshShown();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Authors a component: its class's defaults, then <paramref name="setup"/>, then its hooks if the node is shown.
    /// </summary>
    public T Add<T>(Action<T>? setup = null) where T : Component, new()
    {
        var component = Attach<T>();
        component.Reset();
        setup?.Invoke(component);
        component.Sync();
        return component;
    }

    /// <summary>The node's component of this type; one without authoring defaults is added when there is none.</summary>
    public T GetOrAdd<T>() where T : Component, new()
    {
        if (Get<T>() is { } existing) return existing;
        var component = Attach<T>();
        component.Sync();
        return component;
    }

    /// <summary>Hides the node now and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (doomed || gone) return;
        Doom();
        World.AtFrameEnd(FinishDestruction);
    }

    public void DestroyNow()
    {
        Doom();
        FinishDestruction();
    }

    public override string ToString() => Path;

    internal void Detach(Component component)
    {
        components.Remove(component);
        NoteChange();
    }

    private T Attach<T>() where T : Component, new()
    {
        var component = new T { Node = this };
        components.Add(component);
        NoteChange();
        return component;
    }

    private void Doom()
    {
        doomed = true;
        RefreshShown();
    }

    private void FinishDestruction()
    {
        if (gone) return;
        RunDestroyHooks();
        Parent?.NoteChange();
        Siblings?.Remove(this);
        MarkGone();
        (Parent, isRoot) = (null, false);
    }

    private void MarkGone()
    {
        gone = true;
        foreach (var child in children) child.MarkGone();
    }

    private void RunDestroyHooks()
    {
        foreach (var component in components.ToArray()) component.RunDestroyHook();
        // A hook may have saved a child by giving it another parent.
        foreach (var child in children.ToArray())
            if (child.Parent == this) child.RunDestroyHooks();
    }

    private bool ShouldShow => active && !doomed && (Parent?.IsShown ?? isRoot);

    private void RefreshShown()
    {
        if (ShouldShow == IsShown) return;
        // The whole branch changes before any hook runs, so a hook finds its neighbours already shown.
        List<Component> affected = [];
        SpreadShown(affected);
        NoteChange();
        foreach (var component in affected) component.Sync();
    }

    private void SpreadShown(List<Component> affected)
    {
        if (ShouldShow == IsShown) return;
        IsShown = !IsShown;
        if (!IsShown) TimesHidden++;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadShown(affected);
    }
}
