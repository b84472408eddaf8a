namespace Marzipan.Game;

/// <summary>Watches the lesson's entry, and has the hint shown again until its rug has been pulled out.</summary>
public sealed class Lead_BanshiFurniture : GameComponent
{
    private const float CheckDelay = 1;

    private bool isDragOut;
    private Routine? delayCoro;

    private BanshiItem_Furniture furnBanItem => Node.Require<BanshiItem_Furniture>();

    private BeginnerLead? Guide => BeginnerLead.Existing(World);

    public void SetCanClick(bool canClick) => furnBanItem.this_Coll2D.Enabled = canClick;

    protected override void OnCreate()
    {
        Listen(furnBanItem.MyOnTouchDown, () =>
        {
            delayCoro?.Stop();
            Guide?.EndDragHint();
        });
        Listen(furnBanItem.MyOnTouchDrag, () => isDragOut |= furnBanItem.isDragOut);
        Listen(furnBanItem.MyOnTouchUp, () => delayCoro = After(CheckDelay, Check));
    }

    // Once the rug is out, the hand belongs to the hint to delete it.
    private void Check()
    {
        if (Guide is { } guide && !isDragOut)
        {
            guide.HintDragFurn(false);
            return;
        }

        Guide?.furnitureLeadMask2.Active = true;
        Remove();
    }
}

/// <summary>
/// The lesson's rug. During the guide it cannot be laid down, only deleted; afterwards it is a rug like any other.
/// </summary>
public sealed class Lead_Furniture : Furniture_InGround
{
    private const float HintDelay = 0.5f;

    /// <summary>It has been let go once, and now the delete tool may take it.</summary>
    private bool needShowFurnitureDel;

    protected override bool IsDeletable => needShowFurnitureDel || Guide is null;

    private BeginnerLead? Guide => BeginnerLead.Existing(World);

    public override void OnFurnitureOutBanshi()
    {
        base.OnFurnitureOutBanshi();
        if (Guide is not { } guide) return;
        ignoreUI = true;
        guide.SetGroundCanUse(false);
        guide.furnitureLeadMask.Active = Banshi_Furniture.Instance(World).banOpenClose_Btn.Usable = false;
        After(HintDelay, () => Guide?.furnitureLeadMask3.Active = !IsDestroyed);
        onDelFurniture.Add(OnDelFurniture);
    }

    public override void MouseDown()
    {
        base.MouseDown();
        Guide?.EndDragHint();
    }

    public override void DragMove()
    {
        if (Guide is not null) DragMoveCam?.canMove = false;
        base.DragMove();
    }

    public override void MouseUp()
    {
        base.MouseUp();
        if (isReadyDel || Guide is not { } guide) return;
        Deletion.Tool.ShowDelTool();
        (needShowFurnitureDel, guide.furnitureLeadMaskColl.Active) = (true, false);
        After(HintDelay, () =>
        {
            if (!IsDestroyed && !touchOn && canTouch) Guide?.StartDragHint(this_Coll2D.Bounds.Center, Deletion.Tool.Node.XY);
        });
    }

    private void OnDelFurniture()
    {
        if (Guide is not { } guide) return;
        guide.SetGroundCanUse(true);
        guide.furnitureLeadMask3.Active = false;
        guide.PointAtFurnitureButton();
    }
}
