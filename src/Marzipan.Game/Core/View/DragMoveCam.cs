namespace Marzipan.Game;

/// <summary>Lets a dragged item push the camera along when it comes near a side of the screen.</summary>
public sealed class DragMoveCam : GameComponent
{
    private const float LeastStep = 0.1f;

    /// <summary>Switched on by the item while it is being dragged.</summary>
    public bool canMove;

    /// <summary>The room is too narrow to scroll.</summary>
    public bool isOutOfScene => MoveCam.Instance(World).RestingRange is null;

    public void MouseDrag()
    {
        var panner = MoveCam.Instance(World);
        if (!canMove || panner.RestingRange is not var (min, max)) return;
        var x = Math.Clamp(MainCam.Node.X + Push(MainCam.WorldToScreen(Node.XY).X), min, max);
        MainCam.Node.XY = new(x, panner.GetYPosInLine(x));
    }

    private float Push(float screenX)
    {
        var zones = TouchFrame.Instance(World);
        if (screenX > zones.right_Area_S) return (screenX - zones.right_Area_S) / zones.centerX_S + LeastStep;
        if (screenX < zones.left_Area_S) return (screenX - zones.left_Area_S) / zones.centerX_S - LeastStep;
        return 0;
    }
}
