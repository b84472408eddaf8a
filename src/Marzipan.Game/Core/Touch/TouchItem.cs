namespace Marzipan.Game;

/// <summary>Something a finger can take hold of, and drag if <see cref="canMove"/> is on.</summary>
public class TouchItem : Touchable
{
    private const float DragDepth = -6;

    public readonly Signal MyOnTouchDown = new();
    public readonly Signal MyOnTouchDrag = new();
    public readonly Signal MyOnTouchUp = new();

    /// <summary>The finger was lifted exactly where it came down.</summary>
    public readonly Signal MyOnTouchClick = new();

    public bool canTouch = true;

    /// <summary>It follows its finger, and that finger does not pan the camera.</summary>
    public bool canMove;

    /// <summary>It has had its touch-down and is being held.</summary>
    public bool touchOn;

    /// <summary>The last touch that met it was over UI.</summary>
    public bool hitUI;

    /// <summary><see cref="SoundType.click1"/> stands for any of the click sounds.</summary>
    public SoundType touchDownSoundType = SoundType.click1;

    /// <summary>From the finger to the item while it is dragged.</summary>
    public Vector3 offset;

    public Vector3 startTouchPos_W;
    public Vector3 touchPos_W;

    /// <summary>The finger's latest screen point.</summary>
    public Vector2 touchPos;

    public Collider this_Coll2D => field ??= Node.Require<Collider>();

    public DragMoveCam? DragMoveCam => field ??= Node.Get<DragMoveCam>();

    /// <summary>The finger is still where it came down.</summary>
    public bool IsFingerStill => MyUtil.IsSamePoint(startTouchPos_W.XY, touchPos_W.XY);

    public virtual void DragMove()
    {
        SetPosition(touchPos_W + offset);
        DragMoveCam?.MouseDrag();
    }

    public virtual void SetPosition(Vector3 posW) => Node.Position = posW with { Z = DragDepth };

    /// <summary>Runs in every frame in which the item is held.</summary>
    public virtual void OnTouchDrag() { }

    public virtual void SetCanDrag(bool canDrag) => canTouch = canDrag;

    public virtual bool CanTouch() => canTouch;

    // The dispatcher comes up on first use, and a scene may hold items but no button.
    protected override void OnStart() => TouchFrame.Instance(World);
}
