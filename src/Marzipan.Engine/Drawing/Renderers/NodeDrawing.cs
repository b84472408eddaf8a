namespace Marzipan.Engine;

/// <summary>A node and its branch, seen as one picture.</summary>
public static class NodeDrawing
{
    extension(Node node)
    {
        /// <summary>The order of the node's sorting group if it has one, else of its renderer.</summary>
        public int SortingOrder
        {
            get => node.Get<SortingGroup>()?.Order ?? node.Get<Renderer>()?.Order ?? 0;
            set
            {
                if (node.Get<SortingGroup>() is null && node.Get<Renderer>() is { } renderer) renderer.Order = value;
                else node.GetOrAdd<SortingGroup>().Order = value;
            }
        }

        /// <summary>What the branch shows just now, without its shadow, as one sprite in the node's space.</summary>
        public Sprite Snapshot(string? name = null) => Sprite.Flatten(name ?? node.Name, Layers(node, Matrix3x2.Identity, []));

        /// <summary>The box of <see cref="Snapshot"/>.</summary>
        public Bounds PictureBounds() => node.Snapshot().Bounds;
    }

    private static List<(Sprite, Matrix3x2)> Layers(Node node, Matrix3x2 matrix, List<(Sprite, Matrix3x2)> layers)
    {
        if (node.Get<SpriteRenderer>() is { Enabled: true, Sprite: { } sprite } renderer)
            layers.Add((sprite, renderer.Stretch * matrix));
        foreach (var child in node.Children)
            if (child.Active && child.Name != ArtNames.Shadow) Layers(child, child.LocalMatrix * matrix, layers);
        return layers;
    }
}
