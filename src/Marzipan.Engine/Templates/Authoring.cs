namespace Marzipan.Engine;

/// <summary>The words that templates are written in.</summary>
public static class Authoring
{
    /// <summary>The least width and height of something a child is to touch.</summary>
    public const float LeastHitSide = 0.9f;

    /// <summary>How far below its points a surface still catches things.</summary>
    private const float SurfaceLip = 0.25f;

    /// <summary>What a surface's points are called, followed by their number.</summary>
    private const string SurfacePoint = "point-";

    extension(Template)
    {
        /// <summary>A template that begins as a drawing.</summary>
        public static Template FromArt(string path, string art, Action<Node>? recipe = null, Colourway? colours = null) =>
            new(path, node =>
            {
                node.Draw(art, colours);
                recipe?.Invoke(node);
            });
    }

    extension(Node node)
    {
        /// <summary>
        /// Gives the node a drawing: its loose shapes as the node's sprite, its groups and markers as children.
        /// </summary>
        public Node Draw(string art, Colourway? colours = null) => node.Draw(node.World.Art.File(art, colours));

        public Node Draw(ArtFile file) => Fill(node, file.Root);

        /// <summary>A child, named after its file, that shows a drawing.</summary>
        public Node AddArt(string art, float x = 0, float y = 0, Colourway? colours = null) =>
            node.AddChild(ResourceFolder.NameOf(art), x, y).Draw(art, colours);

        /// <summary>A child that shows a sprite.</summary>
        public SpriteRenderer AddSprite(string name, Sprite? sprite, float x = 0, float y = 0) =>
            node.AddChild(name, x, y).Add<SpriteRenderer>(renderer => renderer.Sprite = sprite);

        /// <summary>An instance of a template as the last child.</summary>
        public Node Put(Template template, float x = 0, float y = 0, float z = 0)
        {
            var child = template.Build(node.World);
            child.LocalPosition = new(x, y, z);
            child.SetParent(node, keepWorldPose: false);
            return child;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Scaled(float scale)
        {
            node.LocalScale = new(scale);
            return node;
        }

        /// <summary>Hides the node to begin with.</summary>
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>The descendants named by a prefix and a number, such as "cloud-1", in the order of the file.</summary>
        public List<Node> Numbered(string prefix) =>
            node.Tree().FindAll(part => part.Name.StartsWith(prefix + "-", StringComparison.Ordinal)
                && part.Name[(prefix.Length + 1)..].All(char.IsDigit));

        /// <summary>The node's collider; if its drawing marks none, the box of its picture, large enough for a finger.</summary>
        public Collider AddHitbox()
        {
            if (node.Get<Collider>() is { } marked) return marked;
            var picture = node.PictureBounds();
            return node.AddBox(Bounds.Around(picture.Center, Vector2.Max(picture.Size, new(LeastHitSide))));
        }

        public BoxCollider AddBox(Bounds localBounds) => node.Add<BoxCollider>(box => box.Cover(localBounds));

        /// <summary>Makes the node a surface: its first children are the points, and a collider reaches up from them.</summary>
        public Node MakeSurface(float reach, params ReadOnlySpan<Vector2> points)
        {
            for (var index = 0; index < points.Length; index++)
                node.AddChild($"{SurfacePoint}{index}", points[index].X, points[index].Y).SiblingIndex = index;
            var box = Bounds.Enclosing(points);
            var widening = MathF.Max(LeastHitSide - box.Width, 0) / 2;
            node.AddBox(new(box.Min - new Vector2(widening, SurfaceLip), box.Max + new Vector2(widening, reach)));
            return node;
        }

        /// <summary>How many points the node has as a surface.</summary>
        public int SurfacePointCount =>
            node.Children.TakeWhile(child => child.Name.StartsWith(SurfacePoint, StringComparison.Ordinal)).Count();
    }

    private static Node Fill(Node node, ArtGroup group)
    {
        if (group.Sprite is not null) node.Add<SpriteRenderer>(renderer => renderer.Sprite = group.Sprite);
        foreach (var part in group.Parts)
        {
            if (part is ArtMarker marker) Mark(node, marker, group.Pivot);
            else if (part is ArtGroup inner)
                Fill(AddAt(node, inner.Name, inner.Pivot - group.Pivot), inner).Active = !inner.Hidden;
        }
        if (group.Order != 0) node.Add<SortingGroup>(sorting => sorting.Order = group.Order);
        if (group.IsSlot) node.Add<Slot>();
        return node;
    }

    private static void Mark(Node owner, ArtMarker marker, Vector2 pivot)
    {
        var origin = marker.Name is null ? pivot : Bounds.Enclosing(marker.Points).Center;
        var node = marker.Name is null ? owner : AddAt(owner, marker.Name, origin - pivot);
        var points = Array.ConvertAll(marker.Points, point => point - origin);
        if (marker.Kind == MarkerKind.Surface) node.MakeSurface(marker.Reach, points);
        else if (marker is { Kind: MarkerKind.Hit, IsBox: true }) node.AddBox(Bounds.Enclosing(points));
        else if (marker.Kind == MarkerKind.Hit) node.Add<PolygonCollider>(polygon => polygon.Points = points);
    }

    private static Node AddAt(Node parent, string name, Vector2 place) => parent.AddChild(name, place.X, place.Y);
}
