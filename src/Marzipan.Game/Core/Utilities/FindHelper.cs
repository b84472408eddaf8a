namespace Marzipan.Game;

/// <summary>Finds a descendant by name or path, trying a node's own children before any deeper one.</summary>
public static class FindHelper
{
    public static Node? FindChild(Node goParent, string goName) => goParent.Search(goName);

    /// <summary>The descendant's component, which is added if it has none.</summary>
    public static T? FindChild<T>(Node goParent, string goName) where T : Component, new() => goParent.Search(goName)?.GetOrAdd<T>();
}
