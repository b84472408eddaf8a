/*
 * Shifts a background layer by a fraction of the camera's travel since the room's loading closed.
 * OnStart notes the active room and subscribes; CloseLoading for that room records both starting
 * points and sets isInit, without which LateUpdate does nothing.
 */
namespace Marzipan.Game;

/// <summary>A parallax layer: it moves against the camera at a fraction of its speed.</summary>
public sealed class MoveBg : GameComponent, ILateUpdatable
{
    public float moveSpeed = 0.2f;
    public bool justX = true;

    private SceneNameType nameType;
    private Vector2 camStartPos_World, startPos_World;
    private bool isInit;

    public void LateUpdate()
    {
        if (!isInit) return;
        // Reckoned from the starting points rather than the last frame, so errors do not add up:
        // at 0.2, a camera 10 to the right puts the layer 2 to the left of its start.
        var place = startPos_World + moveSpeed * (camStartPos_World - MainCam.Node.XY);
        Node.XY = justX ? place with { Y = Node.Y } : place;
    }

    protected override void OnStart()
    {
        nameType = Castle.ActiveScene_Enum;
        Listen(Events.CloseLoading, room =>
        {
            if (room == nameType) (startPos_World, camStartPos_World, isInit) = (Node.XY, MainCam.Node.XY, true);
        });
        // Stops the layer when the last scene is its own room; otherwise isInit stays as it was.
        Listen(Events.GetMyData, () => isInit &= Rooms.lastSceneName != nameType);
    }
}
