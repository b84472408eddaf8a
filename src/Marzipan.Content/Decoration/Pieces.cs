namespace Marzipan.Content;

/// <summary>
/// Recipes for the catalogue's pieces. The drawing is a child, "figure", so that it can move while the piece stays put.
/// </summary>
internal static class Pieces
{
    private const string Figure = "figure", Footprint = "GroundColl";

    /// <summary>How much of a cord can be taken hold of, and stays in view.</summary>
    private const float CordGrip = 0.4f;

    /// <summary>How far above its footprint a swing hangs.</summary>
    private const float SwingLift = 2.2f;

    public static Action<Node> Standing(string art, SoundType sound = SoundType.none) => node =>
        Piece<Furniture_OnGround>(node, art, sound);

    public static Action<Node> OnWall(string art, SoundType sound = SoundType.none) => node =>
        Piece<Furniture_FrontWall>(node, art, sound);

    public static Action<Node> Rug<T>(string art) where T : Furniture, new() => node => Piece<T>(node, art, null);

    public static Action<Node> Hanging(string art, SoundType sound = SoundType.none) => node =>
    {
        Piece<Furniture_Ceiling>(node, art, sound, top: CordGrip);
        node["DownPoint"].LocalY = CordGrip;
    };

    public static Action<Node> Swing(string art) => node =>
    {
        Piece<Furniture_OnGround_RopeChair>(node, art, null, SwingLift + 1, SwingLift).clampY =
            new(FloorPlan.Front, FloorPlan.Back);
        node[Footprint].LocalXY = Vector2.Zero;
        node[Footprint].Require<BoxCollider>().Cover(Bounds.Around(Vector2.Zero, new(2.4f, 0.4f)));
        node.Add<Floor_RopeChair_Rotate>(swing =>
            (swing.chairVessel, swing.rotatePoint, swing.rotateZ) = (node["seat"].Require<Vessel>(), node["swing"], -4));
    };

    /// <summary>A piece with a part that a finger tips to and fro.</summary>
    public static Action<Node> Rocker(string art, string part, string? upright = null) => node =>
    {
        Piece<Furniture_OnGround>(node, art, null);
        node[part].AddHitbox().Node.Add<Furniture_DragRotate>(rocker =>
        {
            (rocker.rotateTf, rocker.reverseTf) = (node[part], upright is null ? null : node[upright]);
            (rocker.leftRotate, rocker.rightRotate) = (-12, 12);
        });
    };

    /// <summary>Things float in it, and characters paddle.</summary>
    public static Action<Node> Pool(string art) =>
        Standing(art, SoundType.paopao) + (node => MermaidLagoon.Fill(node["water-line"], 0.3f));

    /// <summary>A seat that takes off when someone sits on it.</summary>
    public static Action<Node> Hovering(string art) => Standing(art) + (node => node[Figure].Add<MakeVesselFloat>());

    public static Action<Node> HoveringBin(string art) => Standing(art) + (node =>
    {
        var beam = node.AddSprite("light", Sprite.Card(new(1.3f, 0.4f), 0.2f, Palette.Gold.Light.WithAlpha(0.7f)), 0, 0.1f);
        beam.Order = -1;
        node[Figure].Add<Floor_FloatTrash>(bin => bin.lightTf = beam.Node);
    });

    public static Action<Node> DrinkMachine(string art, string drink) => Standing(art, SoundType.addCoffee) + (node =>
        node.AddChild("nozzle", 0, 2.3f).AddBox(Bounds.Around(Vector2.Zero, Vector2.One)).Node
            .Add<FoodTitle>(nozzle => (nozzle.foodType, nozzle.foodName) = (FoodEnum.waterMachine, drink)));

    /// <summary>A piece that a rule of its own answers: the rule goes on the piece's figure, or on a tap area over it.</summary>
    public static Action<Node> Working(Action<Node> piece, Action<Node> rule) => piece + (node => rule(node[Figure]));

    /// <summary>A standing piece that a rule of its own answers, with no trick of its drawing's beside it.</summary>
    public static Action<Node> StandingWithRule(string art, Action<Node> rule) =>
        node => rule(Piece<Furniture_OnGround>(node, art, null).Node[Figure]);

    /// <summary>The same on the wall.</summary>
    public static Action<Node> OnWallWithRule(string art, Action<Node> rule) =>
        node => rule(Piece<Furniture_FrontWall>(node, art, null).Node[Figure]);

    /// <summary>A switch of a rule's own over the whole of the piece's body.</summary>
    public static Node SwitchArea(Node node) => node.AddChild("switch", z: 0.05f).AddBox(node.PictureBounds()).Node;

    /// <summary>A piece without a sound does not answer a tap.</summary>
    private static T Piece<T>(Node node, string art, SoundType? sound, float top = float.MaxValue, float lift = 0)
        where T : Furniture, new()
    {
        var figure = node.AddArt(art.StartsWith("props/") ? art : $"catalogue/{art}", 0, lift).Named(Figure);
        foreach (var part in new[] { Footprint, ArtNames.Shadow }) figure.Find(part)?.SetParent(node);
        figure.SiblingIndex = node.Children.Count;
        foreach (var hook in figure.Numbered("hook"))
            hook.Reaching(0.5f, 0.5f).Holds<CustomRayOriginVessel>(peg => (peg.maxCount, peg.onlyInclude) = (1, true));
        figure.Furnish(isPiece: true);
        var picture = node.PictureBounds();
        var body = picture with { Max = picture.Max with { Y = MathF.Min(picture.Max.Y, top) } };
        node.AddBox(body);
        if (sound is { } cry && Tricks.For(figure, art, cry) is { } trick)
            node.AddChild("Tap", z: 0.05f).AddBox(body).Node.Add<MyCollButton>().OnMouseClick.Add(trick);
        return node.Add<T>();
    }
}
