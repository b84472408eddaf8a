namespace Marzipan.Game;

/// <summary>The delete tool, which slides in from the left edge while something is dragged.</summary>
public sealed class FurnitureDel : GameComponent
{
    public const float SlideSeconds = 0.2f;

    private float anchPosXDef;
    private Tween? moveXTween;

    public Collider Coll2D => field ??= Node.Require<Collider>();

    private LayoutRect delFurniture_ReTf => Node.Require<LayoutRect>();

    public void ShowDelTool(float duration = SlideSeconds)
    {
        Node.Active = true;
        Tween.Replace(ref moveXTween, delFurniture_ReTf.MoveAnchoredXTo(-anchPosXDef, duration));
    }

    /// <summary>It stays for as long as any piece is held.</summary>
    public void HideDelTool(float duration = SlideSeconds)
    {
        if (FurnitureGlobal.Instance(World).furnitureSceneGlobal?.dragedFurnitures.Count > 0) return;
        Tween.Replace(ref moveXTween,
            delFurniture_ReTf.MoveAnchoredXTo(anchPosXDef, duration).OnComplete(() => Node.Active = false));
    }

    /// <summary>Whether the finger that holds an item is on the tool.</summary>
    public bool IsUnder(TouchItem item) =>
        FurnitureGlobal.Instance(World).isEditingFurniture && Coll2D.Contains(item.touchPos_W.XY);

    protected override void OnCreate() => anchPosXDef = delFurniture_ReTf.AnchoredPosition.X;

    protected override void OnStart()
    {
        Listen(FurnitureGlobal.Instance(World).onCloseFurnitureBanshiClick, () => HideDelTool());
        Node.Active = false;
    }
}

/// <summary>A dragged item's way onto the delete tool, off it again, or into it.</summary>
public sealed class DeleteGesture(TouchItem item)
{
    private const float GlideSeconds = 0.2f, ShrinkSeconds = 0.5f;

    private Tween? glide;

    public bool IsReady { get; private set; }

    public FurnitureDel Tool => Banshi_Furniture.Instance(item.World).furnitureDel;

    /// <summary>
    /// One step of the drag. While the result is true the item rests on the tool, and must not follow the finger.
    /// </summary>
    public bool Rests(bool isOverTool)
    {
        if (isOverTool) Tween.Replace(ref glide, item.Node.MoveTo(Tool.Node.XY.WithZ(item.Node.Z), GlideSeconds));
        else glide?.Kill();
        if (IsReady != isOverTool) item.DragMoveCam?.canMove = !isOverTool;
        return IsReady = isOverTool;
    }

    /// <summary>Shrinks the item away, and then has it destroyed.</summary>
    public void Swallow(Action destroy)
    {
        item.SetCanDrag(false);
        item.Node.ScaleTo(Vector2.Zero, ShrinkSeconds).OnComplete(() =>
        {
            destroy();
            Tool.HideDelTool();
        });
    }
}
