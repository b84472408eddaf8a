namespace Marzipan.Content;

/// <summary>A floor that is being furnished. Places are in world units; a thing's depth is the height it stands at.</summary>
public sealed class FloorSet(Node root, SceneNameType floor)
{
    public Node Root => root;

    public SceneNameType Floor => floor;

    private Node Ground => root["Ground"];

    /// <summary>The path of one of this floor's own drawings.</summary>
    public string Art(string name) => name.Contains('/') ? name : $"rooms/floor{floor.FloorIndex + 1}/{name}";

    /// <summary>
    /// Stands a piece of furniture on the floor, working as its drawing's names say. Nothing can be lost behind it.
    /// </summary>
    public Node Stand(string art, float x, float y)
    {
        var piece = Place(art, x, y).Furnish();
        var picture = piece.PictureBounds();
        var patch = piece.Find("GroundColl") ?? piece.AddChild("GroundColl");
        patch.LocalXY = Vector2.Zero;
        patch.GetOrAdd<BoxCollider>().Cover(picture with { Min = picture.Min with { Y = -0.1f } });
        patch.Add<OnGroundFurniture_GroundVessel>();
        return piece;
    }

    /// <summary>Stands a drawing on the floor, with no behaviour yet.</summary>
    public Node Place(string art, float x, float y) => Seat(Ground.AddArt(Art(art), x, y).AtOrder(0));

    /// <summary>Hangs a piece on the wall, working as its drawing's names say.</summary>
    public Node Hang(string art, float x, float y) => Unique(root.AddArt(Art(art), x, y).AtOrder(Layers.WallPieces)).Furnish();

    /// <summary>Puts a thing on the floor.</summary>
    public Node Put(Template thing, float x, float y)
    {
        var node = Seat(Ground.Put(thing, x, y));
        if (node.Get<Goods>() is not null) Ground.Require<Vessel>().itemCount++;
        return node;
    }

    /// <summary>Has a character stand here, or sit, on a first visit.</summary>
    public void Invite(string name, float x, float y, Node? seat = null) =>
        root.AddChild($"{name}Point", x, y).Hidden().Add<CharacterPoint_Default>(point => (point.charaName, point.parentVessel) =
            (name, seat?.Require<Vessel>()));

    private static Node Seat(Node node)
    {
        node.Z = node.Y;
        return Unique(node);
    }

    // Saves find their containers by path.
    private static Node Unique(Node node) =>
        node.Parent!.Children.Count(sibling => sibling.Name == node.Name) > 1
            ? node.Named($"{node.Name}-{node.SiblingIndex}") : node;
}
