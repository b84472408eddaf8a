namespace Marzipan.Game;

/// <summary>A room's settings for play: where dropped things are kept, and the rooms of its doll's house.</summary>
public sealed class ScenePlayItem : GameComponent
{
    public Node? _groundPar;

    /// <summary>The parent of a miniature item while it is dragged.</summary>
    public Node? dragInMiniPar;

    public int dragInMiniSorting = 5;

    /// <summary>One node for each convex area: it stands inside the area, and its children are the corners.</summary>
    public List<Node> miniPlayRangePar = [];

    public readonly List<List<Vector2>> miniPlayRange = [];

    /// <summary>The parent of whatever lies on the room's floor line.</summary>
    public Node GroundPar => _groundPar ?? Node;

    /// <summary>That of the room being shown.</summary>
    public static ScenePlayItem? Instance(World world) => world.Live<ScenePlayItem>().FirstOrDefault();

    /// <summary>The index of the area that holds a point, or -1.</summary>
    public int AreaAt(Vector2 point) => miniPlayRange.FindIndex(corners => MyHelper.IsInPolygon(point, corners));

    /// <summary>The point itself if it is inside an area; else where the line to it from the area's anchor leaves.</summary>
    public Vector2 KeepInside(int area, Vector2 point)
    {
        var (corners, anchor) = (miniPlayRange[area], miniPlayRangePar[area].XY);
        var reach = 1f;
        for (var index = 0; index < corners.Count; index++)
        {
            var edge = corners[(index + 1) % corners.Count] - corners[index];
            var crossing = Vector2.Cross(corners[index] - anchor, edge) / Vector2.Cross(point - anchor, edge);
            if (crossing > 0) reach = MathF.Min(reach, crossing);
        }
        return Vector2.Lerp(anchor, point, reach);
    }

    protected override void OnStart()
    {
        miniPlayRange.AddRange(miniPlayRangePar.Select(area => area.Children.Select(corner => corner.XY).ToList()));
        if (!miniPlayRange.TrueForAll(IsConvex)) World.Log.Error("Polygon is non-convex");
        if (miniPlayRange.Where((corners, area) => !MyHelper.IsInPolygon(miniPlayRangePar[area].XY, corners)).Any())
            World.Log.Error("在这个范围内没有交集");
    }

    private static bool IsConvex(List<Vector2> corners)
    {
        var turns = corners.Select((corner, index) =>
            Vector2.Cross(corners[(index + 1) % corners.Count] - corner, corners[(index + 2) % corners.Count] - corner)).ToList();
        return turns.TrueForAll(turn => turn > -1e-5f) || turns.TrueForAll(turn => turn < 1e-5f);
    }
}
