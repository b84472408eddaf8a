namespace Marzipan.Game;

// Where the camera stands in each room.
public sealed partial class MyGlobal
{
    private const float TrayDip = -1.3f;

    private readonly Dictionary<SceneNameType, float> sceneCamPos = [];
    private Tween? camMoveYTween;

    /// <summary>Puts the camera where it was left in this room, or else at the room's left end.</summary>
    public void SetCamPos(SceneNameType sceneType)
    {
        var panner = MoveCam.Instance(World);
        panner.StopGliding();
        MainCam.Node.X = sceneCamPos.TryGetValue(sceneType, out var x) ? x : leftRange?.X + MainCam.HalfView.X ?? 0;
        if (sceneType.IsFloor) Opinion();
        MainCam.Node.Y = panner.GetYPosInLine();
    }

    public void SaveCamPos() => sceneCamPos[ActiveScene_Enum] = MainCam.Node.X;

    /// <summary>
    /// Where a room will be seen as it is entered: the camera's view where <see cref="SetCamPos"/> will put it, and half a
    /// view more on either side for the first pans. Read on the frame's thread, it tells from a room's root, made or not.
    /// </summary>
    public Func<Node, Bounds> SeenOnEntry(SceneNameType room)
    {
        var (half, known) = (MainCam.HalfView, sceneCamPos.TryGetValue(room, out var x) ? x : (float?)null);
        return root =>
        {
            var middle = known ?? root.Find("Left")?.X + half.X ?? 0;
            return new(new(middle - 2 * half.X, float.MinValue), new(middle + 2 * half.X, float.MaxValue));
        };
    }

    /// <summary>Has the room that is being entered open on a place, rather than where it was left.</summary>
    public void EnterLookingAt(float x)
    {
        if (MoveCam.Instance(World).RestingRange is var (min, max)) sceneCamPos[ActiveScene_Enum] = Math.Clamp(x, min, max);
    }

    /// <summary>Dips the camera to make room for the tray, or brings it back up.</summary>
    public void MoveY(bool positive, float duration = 0.5f)
    {
        var (panner, camera) = (MoveCam.Instance(World), MainCam.Node);
        var move = (panner.camPath_Tf ?? camera).MoveYTo(positive ? TrayDip : 0, duration)
            .Eased(positive ? Ease.InQuad : Ease.OutQuart);
        Tween.Replace(ref camMoveYTween, move.OnUpdate(() => camera.Y = panner.GetYPosInLine()));
    }

    /// <summary>Brings the room's open middle into view.</summary>
    public void MoveMiddle(CallBack? action)
    {
        MoveCam.Instance(World).StopGliding();
        MainCam.Node.MoveXTo(middleRange?.X ?? MainCam.Node.X, 0.5f).Eased(Ease.Linear).OnComplete(() => action?.Invoke());
    }

    /// <summary>Shows the tray's button beyond the salon corner, and hides the salon's button while decorating.</summary>
    public void Opinion()
    {
        if (gameRange is null || gjjEvent == gjjEvent.changeGame) return;
        if (MainCam.Node.X > gameRange.X) ShowPeopleBtn();
        else if (FurnitureGlobal.Instance(World).isEditingFurniture) randomGame?.Node.Active = false;
    }
}
