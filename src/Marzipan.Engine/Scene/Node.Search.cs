namespace Marzipan.Engine;

// Finding nodes and components. A type may be a class or an interface. Searches below a node skip branches that are
// switched off unless asked not to, but always look at the node itself, so they also work from a hidden one.
public sealed partial class Node
{
    /// <summary>The descendant with this name or path, which must exist.</summary>
    public Node this[string name] => Search(name) ?? throw new KeyNotFoundException($"{Path} has no \"{name}\" below it.");

    /// <summary>Follows a path of child names, such as "a/b" or "a/b/"; "" is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name) && child.Find(rest) is { } found) return found;
        return null;
    }

    /// <summary>Tries the name or path from here, then from each child in turn, and so on downwards.</summary>
    public Node? Search(string name)
    {
        if (Find(name) is { } direct) return direct;
        foreach (var child in children)
            if (child.Search(name) is { } deeper) return deeper;
        return null;
    }

    /// <summary>This node and its descendants, parents before children.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsRemoved) return match;
        return null;
    }

    /// <summary>The node's component of this type, which must exist.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.Where(component => !component.IsRemoved).OfType<T>()];

    /// <summary>The nearest such component on this node or an ancestor, shown or not.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.IsSearched(includeInactive) && child.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.GetAll<T>())];

    /// <summary>Negative when <paramref name="a"/> comes first in a walk that takes parents before children.</summary>
    public static int CompareTreeOrder(Node a, Node b)
    {
        var (levelA, levelB) = (a.Level, b.Level);
        for (var level = levelA; level > levelB; level--) a = a.Parent!;
        for (var level = levelB; level > levelA; level--) b = b.Parent!;
        if (a == b) return levelA - levelB;
        while (a.Parent != b.Parent) (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex - b.SiblingIndex;
    }

    private int Level => Parent is null ? 0 : Parent.Level + 1;

    private bool IsSearched(bool includeInactive) => !doomed && (active || includeInactive);

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
            if (child.IsSearched(includeInactive)) child.Collect(nodes, includeInactive);
    }
}
