namespace Marzipan.Game.Tests.Props;

/// <summary>What a child does at Floor 4's painting boards, in the words of the journeys.</summary>
internal static class PaintErrands
{
    public const float StrokeSeconds = 0.3f;

    public static Player AtTheStudio() => Player.Returning(SceneNameType.Floor4);

    /// <summary>Presses at the first point of the world and drags through the others, a little while to each.</summary>
    public static void Stroke(this Player player, IReadOnlyList<Vector2> worldPoints, float secondsEach = StrokeSeconds, int finger = 0)
    {
        player.Press(player.ToScreen(worldPoints[0]), finger);
        foreach (var point in worldPoints.Skip(1)) player.Move(player.ToScreen(point), secondsEach, finger);
        player.Release(finger);
    }

    /// <summary>A straight stroke across a node's box, from one share of its width and height to another.</summary>
    public static void StrokeAcross(this Player player, Node node, Vector2 from, Vector2 to)
    {
        var box = BoxOf(node);
        player.Stroke([box.Min + box.Size * from, box.Min + box.Size * to]);
    }

    public static Bounds BoxOf(Node node) => node.Require<Collider>().Bounds;

    /// <summary>The canvas pixel under a point of the world.</summary>
    public static Color PaintAt(this Paint_SR easel, Vector2 worldPoint)
    {
        var local = easel.Node.ToLocal(worldPoint);
        var pixel = new Vector2(local.X + easel.mWidth / 2, easel.mHeight / 2 - local.Y) * PixelSurface.PixelsPerUnit;
        return easel.canvas!.PixelAt((int)pixel.X, (int)pixel.Y);
    }

    public static bool IsNear(Color expected, Color actual) => (expected.ToVector() - actual.ToVector()).Length() < 0.03f;

    public static float CameraX(this Player player) => player.World.MainCamera!.Node.X;
}
