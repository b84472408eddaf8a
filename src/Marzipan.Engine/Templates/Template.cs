namespace Marzipan.Engine;

/// <summary>
/// A recipe for a tree of nodes. The recipe runs afresh for every instance, on a node that is not yet in the world, so
/// no hook runs until the whole tree stands. It may run on any thread, and must touch nothing but its own nodes.
/// </summary>
public sealed class Template(string path, Action<Node> recipe)
{
    /// <summary>The resource path the template is found by.</summary>
    public string Path => path;

    /// <summary>The last part of the path, and the name of every instance.</summary>
    public string Name { get; } = ResourceFolder.NameOf(path);

    /// <summary>An instance outside the world. It comes to life when it is given a parent.</summary>
    public Node Build(World world)
    {
        var node = new Node(world, Name);
        try
        {
            recipe(node);
            return node;
        }
        catch (Exception exception)
        {
            throw new ResourceException(path, exception.Message, exception);
        }
    }

    public override string ToString() => path;
}
