namespace Marzipan.Game;

/// <summary>
/// The town map of the maker's other apps: a wide picture of a town seen through its own camera, dragged sideways with a
/// fling, whose tiles wrap round so that it never ends. While it shows, the main camera is parked out of the way, and
/// the room under it takes no touch and shows none of its buttons.
/// </summary>
public sealed class BigMap : MonoSingleton<BigMap>, IUpdatable, ILateUpdatable
{
    public const string TemplatePath = "Services/BigMap";

    /// <summary>Where the main camera waits while the map shows: at this depth it sees nothing of the rooms.</summary>
    public static readonly Vector3 ParkedCamera = new(0, 0, 100);

    private const float StillDistanceSquared = 1e-10f;
    private const float FlingReach = 5, FlingSecondsPerUnit = 0.3f;

    public Button back_Btn = null!;
    public Node BMCam = null!;
    public Vector3 mainCamPos, startRefPos, lastRefPos, nowRefPos;

    /// <summary>The background tiles, left to right.</summary>
    public List<Collider> mapeItems = [];

    public Tween? camTween;
    public float disBetweenFrame;

    /// <summary>Stored and never read.</summary>
    public Sprite? download_SprZh, comingSoon_SprZh, download_SprKo, comingSoon_SprKo;

    private int pressFinger = Touchable.NoFinger;
    private RoomUnderMap? room;

    public void ContinueShow()
    {
        var camera = MainCam.Node;
        mainCamPos = camera.Position;
        camera.Position = ParkedCamera;
        room = RoomUnderMap.Set(World);
        Node.Active = true;
    }

    public void BackToScene()
    {
        MainCam.Node.Position = mainCamPos;
        Node.Active = false;
        room?.Restore();
        room = null;
    }

    public void ShowBigMap() { }

    /// <summary>Whether the press that is ending has stayed where it began: only then is it a tap on a part of the map.</summary>
    public bool IsStillTap()
    {
        if (World.Pointer.FindTouch(pressFinger) is { } touch) nowRefPos = ReferencePoint(touch.Position);
        return Vector3.DistanceSquared(startRefPos, nowRefPos) < StillDistanceSquared;
    }

    /// <summary>Whether a screen point lies on a button or a panel, over the map or on its own canvas: the map under it takes no press.</summary>
    public bool IsUnderUi(Vector2 screenPoint) => World.Ui.Raycast(screenPoint).Count > 0;

    /// <summary>A tile has come into view: at either end of the row, the tile at the other end moves round to join it.</summary>
    public void Wrap(Collider tile)
    {
        if (mapeItems.Count < 3) return;
        if (tile == mapeItems[0])
        {
            var moved = mapeItems[^1];
            mapeItems.RemoveAt(mapeItems.Count - 1);
            mapeItems.Insert(0, moved);
            moved.Node.X = mapeItems[1].Bounds.Min.X - moved.Bounds.Extents.X;
        }
        else if (tile == mapeItems[^1])
        {
            var moved = mapeItems[0];
            mapeItems.RemoveAt(0);
            mapeItems.Add(moved);
            moved.Node.X = mapeItems[^2].Bounds.Max.X + moved.Bounds.Extents.X;
        }
    }

    public void Update()
    {
        foreach (var touch in World.Pointer.Touches)
        {
            if (pressFinger == Touchable.NoFinger && touch.Phase == TouchPhase.Began)
            {
                if (!IsUnderUi(touch.Position)) Press(touch);
            }
            else if (touch.FingerId != pressFinger) continue;
            else if (touch.IsOver) Release();
            else Hold(touch);
        }
    }

    // A tile that is already in view when it becomes the first or the last of the row hears nothing more: when the view
    // turns back and reaches past the end of the row, the tile at the other end moves round all the same.
    public void LateUpdate()
    {
        if (mapeItems.Count < 3 || BMCam.Get<Camera>() is not { } camera) return;
        var view = camera.View;
        if (view.Min.X < mapeItems[0].Bounds.Min.X) Wrap(mapeItems[0]);
        else if (view.Max.X > mapeItems[^1].Bounds.Max.X) Wrap(mapeItems[^1]);
    }

    protected override void OnStart() => back_Btn.Clicked.Add(BackToScene);

    protected override void OnDisable()
    {
        pressFinger = Touchable.NoFinger;
        camTween?.Kill();
    }

    private void Press(Touch touch)
    {
        camTween?.Kill();
        pressFinger = touch.FingerId;
        startRefPos = lastRefPos = nowRefPos = ReferencePoint(touch.Position);
    }

    private void Hold(Touch touch)
    {
        nowRefPos = ReferencePoint(touch.Position);
        BMCam.X -= nowRefPos.X - lastRefPos.X;
        disBetweenFrame = lastRefPos.X - nowRefPos.X;
        lastRefPos = nowRefPos;
    }

    private void Release()
    {
        pressFinger = Touchable.NoFinger;
        camTween = BMCam.MoveXTo(BMCam.X + FlingReach * disBetweenFrame, MathF.Abs(disBetweenFrame) * FlingSecondsPerUnit);
    }

    private Vector3 ReferencePoint(Vector2 screenPoint) => Castle.referenceCamera.ScreenToWorld(screenPoint).WithZ(0);
}
