namespace Marzipan.Game;

/// <summary>Finds a descendant by name or path, trying a node's own children before any deeper one.</summary>
public static class FindHelper
{
    public static Node? FindChild(Node goParent, string goName) => goParent.Search(goName);

    /// <summary>The names from below a root down to a node's parent, each followed by "/"; empty for a node outside it.</summary>
    public static string GetParentPath(Node tf, Node root) =>
        tf.Parent is { } parent && parent != root && parent.IsWithin(root) ? $"{GetParentPath(parent, root)}{parent.Name}/" : "";

    /// <summary>The descendant's component, which is added if it has none.</summary>
    public static T? FindChild<T>(Node goParent, string goName) where T : Component, new() =>
        goParent.Search(goName)?.GetOrAdd<T>();
}
