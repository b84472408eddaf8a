namespace Marzipan.Game;

/// <summary>Pans the camera along the room with one finger: it gives way at the ends, glides on and springs back.</summary>
public sealed class MoveCam : MonoSingleton<MoveCam>, IUpdatable, IScreenListener
{
    private const float EdgeResistance = 0.1f;
    private const float GlideFrames = 8;
    private const float GlideSpeed = 20;
    private const float ReboundSeconds = 0.2f;

    /// <summary>The width of the elastic margin beyond each end.</summary>
    public float smothDis = 1;

    public bool canUse;
    public bool ignoreUI;
    public int fingerID = Touchable.NoFinger;

    private readonly List<Node> camPathPoints = [];
    private float moveScale = 1;
    private Vector2 lastRefPos, nowRefPos;
    private float disBetweenFrame;
    private Tween? camTween;
    private bool isScreenResized;

    /// <summary>The room's "CamPath", whose children give the camera's height from left to right.</summary>
    public Node? camPath_Tf
    {
        get;
        set
        {
            field = value;
            camPathPoints.Clear();
            camPathPoints.AddRange(value?.Children ?? []);
        }
    }

    /// <summary>Where the camera may rest; none in a room without markers or narrower than the screen.</summary>
    public (float Min, float Max)? RestingRange
    {
        get
        {
            if (MyGlobal.Existing(World) is not { leftRange: { } left, rightDownRange: { } right }) return null;
            var half = Rooms.HalfScreenWidth_World;
            return MathF.Abs(left.X - right.X) < 2 * half ? null : (left.X + half, MathF.Max(right.X - half, left.X + half));
        }
    }

    protected override int UpdateOrder => TouchFrame.DispatchOrder + 1;

    private Node Cam => MainCam.Node;

    public void SetCanUse(bool canUse = true) => this.canUse = canUse && MyGlobal.Existing(World)?.leftRange is not null;

    public void SetIgnoreUI(bool isIgnoreUI) => ignoreUI = isIgnoreUI;

    public void TouchDown(Touch touch)
    {
        var busy = fingerID != Touchable.NoFinger && TouchFrame.Instance(World).fingerCount > 0;
        if (!canUse || busy || RestingRange is null || IsOverUI(touch)) return;
        fingerID = touch.FingerId;
        StopGliding();
        lastRefPos = nowRefPos = ReferencePoint(touch);
    }

    public void TouchUp(Touch touch)
    {
        if (canUse && touch.FingerId == fingerID) ForceTouchUp();
    }

    public void ForceTouchUp(bool withAnim = true)
    {
        fingerID = Touchable.NoFinger;
        var stretched = moveScale < 1;
        moveScale = 1;
        if (RestingRange is not var (min, max)) return;

        if (stretched) HuiTan(min, max);
        else if (camTween is not null) camTween.Kill();
        else if (withAnim) Glide(min, max);
    }

    /// <summary>Ends a glide or a rebound where it is, for whoever is about to move the camera.</summary>
    public void StopGliding()
    {
        camTween?.Kill();
        (camTween, disBetweenFrame) = (null, 0);
    }

    public float GetYPosInLine() => GetYPosInLine(Cam.X);

    /// <summary>The height of the room's path at an x; beyond its ends, the height of the nearer one.</summary>
    public float GetYPosInLine(float camPosX_W)
    {
        if (camPathPoints.Count == 0) return Cam.Y;
        if (camPosX_W > camPathPoints[^1].X) return camPathPoints[^1].Y;
        for (var index = camPathPoints.Count - 1; index > 0; index--)
        {
            var (from, to) = (camPathPoints[index - 1].XY, camPathPoints[index].XY);
            if (from.X < camPosX_W && camPosX_W <= to.X) return MyHelper.HeightOfLine(from, to, camPosX_W);
        }
        return camPathPoints[0].Y;
    }

    // The cameras are fitted to the new screen in the same call, so the camera is brought back into the room a frame later.
    public void OnScreenResized() => isScreenResized = true;

    public void Update()
    {
        if (isScreenResized) KeepInRoom();
        if (fingerID == Touchable.NoFinger) return;
        if (World.Pointer.Touches.IsEmpty) ForceTouchUp();
        else if (canUse && World.Pointer.FindTouch(fingerID) is { } touch && RestingRange is var (min, max)) Pan(touch, min, max);
    }

    protected override void OnCreate()
    {
        Listen(Events.LoadSceneDone, _ => EnterRoom());
        Listen(Events.GetMyData, () => Cam.Y = 0);
    }

    private void KeepInRoom()
    {
        isScreenResized = false;
        if (fingerID != Touchable.NoFinger || camTween is { IsDone: false } || RestingRange is not var (min, max)) return;
        Cam.X = Math.Clamp(Cam.X, min, max);
        Cam.Y = GetYPosInLine();
    }

    private void EnterRoom()
    {
        camPath_Tf = Castle.ActiveScene_Tf?.Find("CamPath");
        SetCanUse();
    }

    private void Pan(Touch touch, float min, float max)
    {
        nowRefPos = ReferencePoint(touch);
        if (IsOverUI(touch)) return;

        disBetweenFrame = lastRefPos.X - nowRefPos.X;
        lastRefPos = nowRefPos;
        var x = Math.Clamp(Cam.X + disBetweenFrame * moveScale, min - smothDis, max + smothDis);
        if (x < min) moveScale = disBetweenFrame < 0 ? Resistance(min - x) : 1;
        else if (x > max) moveScale = disBetweenFrame > 0 ? Resistance(x - max) : 1;
        Cam.XY = new(x, GetYPosInLine());
    }

    private float Resistance(float overshoot) => overshoot > smothDis ? 0 : EdgeResistance / (overshoot + smothDis);

    private void Glide(float min, float max)
    {
        var target = Math.Clamp(Cam.X + GlideFrames * disBetweenFrame, min, max);
        camTween = Cam.MoveXTo(target, MathF.Abs(Cam.X - target) / GlideSpeed).OnUpdate(() => Cam.Y = GetYPosInLine());
    }

    /// <summary>Springs back from beyond an end.</summary>
    private void HuiTan(float min, float max)
    {
        if (Cam.X < min || Cam.X > max) camTween = Cam.MoveXTo(Math.Clamp(Cam.X, min, max), ReboundSeconds);
    }

    private bool IsOverUI(Touch touch) => !ignoreUI && Rooms.IsPointerHitUI(touch.Position);

    // Measured by a camera that stands still, so that the pan does not feed on itself.
    private Vector2 ReferencePoint(Touch touch) => Castle.referenceCamera.ScreenToWorld(touch.Position);
}
