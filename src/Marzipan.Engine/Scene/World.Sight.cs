namespace Marzipan.Engine;

// Which camera shows what. Pointer events, point queries and visibility look through the camera that shows a thing,
// not only through the main one: a second camera with its own part of the world is seen and touched like the first.
public sealed partial class World
{
    /// <summary>
    /// The cameras that draw a screen point, front-most first, down to the first that paints its background there: what
    /// lies beneath that one is covered.
    /// </summary>
    public List<Camera> CamerasAt(Vector2 screenPoint)
    {
        List<Camera> found = [];
        CamerasAt(screenPoint, found);
        return found;
    }

    /// <summary>Whether a camera draws a screen point, uncovered by any camera in front of it.</summary>
    public bool Shows(Camera camera, Vector2 screenPoint)
    {
        var cameras = Live<Camera>();
        for (var index = cameras.Length - 1; index >= 0; index--)
        {
            var other = cameras[index];
            if (!Draws(other, screenPoint)) continue;
            if (other == camera) return true;
            if (other.Background is { A: >= 1 }) return false;
        }
        return false;
    }

    /// <summary>Fills <paramref name="found"/> as <see cref="CamerasAt(Vector2)"/> returns, so that a frame allocates nothing.</summary>
    internal void CamerasAt(Vector2 screenPoint, List<Camera> found)
    {
        found.Clear();
        var cameras = Live<Camera>();
        for (var index = cameras.Length - 1; index >= 0; index--)
        {
            var camera = cameras[index];
            if (!Draws(camera, screenPoint)) continue;
            found.Add(camera);
            if (camera.Background is { A: >= 1 }) break;
        }
    }

    /// <summary>
    /// The front-most of <paramref name="cameras"/> through which a screen point lands on a collider; none where it does not.
    /// </summary>
    internal static int Through(List<Camera> cameras, Collider collider, Vector2 screenPoint)
    {
        for (var index = 0; index < cameras.Count; index++)
            if (cameras[index].SeesDepth(collider.Node.Z) && collider.Contains(cameras[index].ScreenToWorld(screenPoint)))
                return index;
        return -1;
    }

    private bool Draws(Camera camera, Vector2 screenPoint) =>
        camera.DrawsToScreen && camera.Viewport.Contains(screenPoint / ScreenSize);

    /// <summary>
    /// The camera that shows a node: the one it rides on, or else the front-most that draws to the screen and sees the
    /// node's depth and place; none when no camera does.
    /// </summary>
    public Camera? CameraShowing(Node node)
    {
        if (node.GetAbove<Camera>() is { } carrier) return carrier;
        var cameras = Live<Camera>();
        for (var index = cameras.Length - 1; index >= 0; index--)
        {
            var camera = cameras[index];
            if (camera.DrawsToScreen && camera.SeesDepth(node.Z) && camera.View.Contains(node.XY)) return camera;
        }
        return null;
    }

    /// <summary>Whether a picture is in the view of a camera that draws to the screen and sees its depth.</summary>
    public bool IsSeen(Renderer picture)
    {
        var (bounds, depth) = (picture.Bounds, picture.Node.Z);
        foreach (var camera in Live<Camera>())
            if (camera.DrawsToScreen && camera.SeesDepth(depth) && bounds.Intersects(camera.View)) return true;
        return false;
    }
}
