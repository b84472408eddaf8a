namespace Marzipan.Game;

/// <summary>
/// Carries the sun across the sky as the camera pans: at the room's left end it stands where it was placed, at the
/// right end at <see cref="sunEndPosX"/>, and always on the sky path's height.
/// </summary>
public sealed class SunTfMove : GameComponent, ILateUpdatable
{
    /// <summary>Nearer than this, in units squared, the sun stays where it is.</summary>
    private const float StillSquared = 1e-8f;

    public float sunEndPosX;

    /// <summary>The sky path, from left to right.</summary>
    public List<Node> sunPathPoints = [];

    /// <summary>How far the body goes for each unit that the camera pans.</summary>
    public float moveSpeed;

    public SceneNameType nameType;
    public Vector2 camStartPos_World, sunStartPos_World;
    public bool isInit;

    public void LateUpdate()
    {
        if (!isInit) return;
        var x = sunStartPos_World.X + (sunEndPosX - sunStartPos_World.X) * ShareOfPan();
        var place = new Vector2(x, HeightAt(x, Node.Y));
        // Moved only when it must, so that a sky at rest draws nothing anew.
        if (Vector2.DistanceSquared(place, Node.XY) > StillSquared) Node.XY = place;
    }

    /// <summary>The height of the sky path at a world x; at either end beyond it, the height of that end.</summary>
    public float HeightAt(float x, float ownHeight)
    {
        if (sunPathPoints.Count == 0) return ownHeight;
        var (first, last) = (sunPathPoints[0].XY, sunPathPoints[^1].XY);
        if (x <= first.X) return first.Y;
        if (x >= last.X) return last.Y;
        for (var i = sunPathPoints.Count - 2; i >= 0; i--)
        {
            var (left, right) = (sunPathPoints[i].XY, sunPathPoints[i + 1].XY);
            if (left.X < x && x <= right.X) return left.Y + (right.Y - left.Y) * (x - left.X) / (right.X - left.X);
        }
        return ownHeight;
    }

    protected override void OnCreate() => sunStartPos_World = Node.XY;

    protected override void OnStart()
    {
        nameType = Castle.ActiveScene_Enum;
        Listen(Events.CloseLoading, room =>
        {
            if (room != nameType || isInit) return;
            camStartPos_World = MainCam.Node.XY;
            isInit = true;
        });
    }

    /// <summary>
    /// How far the camera is along its way from the room's left end to its right end, from 0 to 1. Reckoned from the
    /// ends rather than from where the camera first stood, so that a first look from the middle puts the sun in its place.
    /// </summary>
    private float ShareOfPan()
    {
        if (MoveCam.Instance(World).RestingRange is not var (from, to) || to <= from) return moveSpeed = 0;
        moveSpeed = (sunEndPosX - sunStartPos_World.X) / (to - from);
        return Math.Clamp((MainCam.Node.X - from) / (to - from), 0, 1);
    }
}
