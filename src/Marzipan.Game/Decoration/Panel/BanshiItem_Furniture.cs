namespace Marzipan.Game;

/// <summary>An entry of the catalogue. A press prepares its item out of sight, and a drag to the left pulls that out.</summary>
public partial class BanshiItem_Furniture : TouchItem
{
    private const float PullDistance = 1, PanelDelay = 0.1f;

    public furnitureType furnitureType;
    public FurnitureSiteType siteType;
    public bool alighAtBottom;
    public bool canDrag = true;
    public bool isDragOut;

    /// <summary>What was made at the latest press.</summary>
    public TouchItem? toy_TC;

    private BanFurn.FurnData row = null!;
    private Tween? dip;

    public SpriteRenderer Picture => Node["picture"].Require<SpriteRenderer>();

    public virtual Template Furniture_Obj => World.Templates[row.TemplatePath];

    protected Banshi_Furniture Panel => Banshi_Furniture.Instance(World);

    public void InitBase(BanFurn.FurnData furnData)
    {
        (row, furnitureType, siteType, alighAtBottom) =
            (furnData, furnData.furnType, furnData.furnSitType, furnData.isAlighButtom);
        MyOnTouchDown.Add(TouchDown);
        MyOnTouchUp.Add(TouchUp);
        MyOnTouchClick.Add(TouchClick);
        Init(furnData);
    }

    public virtual void Init(BanFurn.FurnData furnData) =>
        Picture.Sprite = BanFurn.Instance(World).GetBanFurnRollerSpr(furnitureType);

    public override bool IsHitUI(Vector2 screenPos) => !ignoreUI && !Panel.ShowsPageAt(screenPos);

    public override void OnTouchDrag()
    {
        if (toy_TC is not { IsDestroyed: false } item || !FurnitureGlobal.Instance(World).isEditingFurniture) return;
        if (isDragOut) ToyTCDrag(item);
        else if (startTouchPos_W.X - touchPos_W.X > PullDistance)
        {
            // With a finger of its own, no other finger can take the item meanwhile.
            (isDragOut, item.FingerID) = (true, FingerID);
            Panel.SetScrollCanUse(false);
            item.Node.Position = item.touchPos_W = item.startTouchPos_W = touchPos_W with { Z = item.Node.Z };
            ToyTCOutBanShi(item);
        }
    }

    /// <summary>The item is under the finger, and begins to be dragged.</summary>
    protected virtual void ToyTCOutBanShi(TouchItem item)
    {
        var piece = (Furniture)item;
        (piece.furnitureType, piece.siteType) = (furnitureType, siteType);
        piece.OnFurnitureOutBanshi();
        piece.StartPutFurniture();
        piece.MouseDown();
        piece.offset = Vector3.Zero;
        After(PanelDelay, Panel.SlideAside);
    }

    protected virtual void ToyTCMouseUp(TouchItem item)
    {
        var piece = (Furniture)item;
        piece.MouseUp();
        piece.CountIn();
        After(PanelDelay, Panel.SlideBack);
    }

    protected override void OnDisable() => TouchFrame.Existing(World)?.RemoveTouchItem_Up(this);

    private void TouchDown()
    {
        Tween.Replace(ref dip, Node.ScaleTo(new Vector2(0.9f), 0.1f));
        toy_TC = null;
        if (IsLocked) return;
        MoveCam.Instance(World).SetCanUse(false);
        if (!canDrag) return;
        toy_TC = Pool.CreateObject(Furniture_Obj, FurnitureSceneGlobal.Wings, Castle.ActiveScene_Tf).Require<TouchItem>();
        // Painted while the finger travels the distance that pulls it out, rather than in the frame where it appears.
        _ = new WarmUp(World, toy_TC.Node);
    }

    private void ToyTCDrag(TouchItem item)
    {
        (item.touchPos, item.touchPos_W) = (touchPos, touchPos_W with { Z = item.Node.Z });
        item.DragMove();
        item.OnTouchDrag();
    }

    private void TouchUp()
    {
        Tween.Replace(ref dip, Node.ScaleTo(Vector2.One, 0.2f));
        if (IsLocked) return;
        if (!Save.DataInfo.beginnerLead_Furn) MoveCam.Instance(World).SetCanUse(true);
        var wasPulledOut = isDragOut;
        isDragOut = false;
        if (wasPulledOut) Panel.SetScrollCanUse(true);
        if (toy_TC is not { IsDestroyed: false } item) return;
        item.FingerID = NoFinger;
        if (wasPulledOut) ToyTCMouseUp(item);
        else ToyTCCollect(item);
    }

    private void ToyTCCollect(TouchItem item)
    {
        Pool.MyDestory(item.Node);
        toy_TC = null;
    }
}

/// <summary>The entry of something that is played with rather than placed. Such things are not counted or saved.</summary>
public class BanshiItem_Toy : BanshiItem_Furniture
{
    protected override void ToyTCOutBanShi(TouchItem item)
    {
        item.MyOnTouchDown.Raise(item);
        item.offset = Vector3.Zero;
    }

    protected override void ToyTCMouseUp(TouchItem item) => item.MyOnTouchUp.Raise(item);
}

/// <summary>An entry of the food page.</summary>
public sealed class BanshiItem_Toy_Food : BanshiItem_Toy
{
    private const float GreatestSide = 1.45f;

    public override void Init(BanFurn.FurnData furnData)
    {
        base.Init(furnData);
        Picture.Size *= MathF.Min(1, GreatestSide / MathF.Max(Picture.Size.X, Picture.Size.Y));
    }
}
