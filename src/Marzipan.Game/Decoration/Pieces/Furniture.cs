namespace Marzipan.Game;

/// <summary>
/// A piece from the catalogue. While the child is decorating it is outlined and can be dragged; otherwise it is fixed.
/// </summary>
public class Furniture : TouchItem, ISortingOrder
{
    public const int DragOrder = 320;

    /// <summary>How near the delete tool a finger must come for the tool to take the piece.</summary>
    private const float SnapDistance = 3;

    public readonly Signal onShowBorder = new(), onHideBorder = new(), onDelFurniture = new();

    public furnitureType furnitureType;
    public FurnitureSiteType siteType;
    public SpriteRenderer? border;
    public Tween? move_Tween;

    /// <summary>Whether the piece is outlined for placing: unknown until it has first been put out or put down.</summary>
    public bool? isShowBorder { get; private set; }

    private SceneNameType nowSceneType;
    private Bounds footprint;
    private bool isCounted;

    /// <summary>The footprint where the piece was last placed.</summary>
    public Bounds endBounds
    {
        get;
        set
        {
            field = value;
            // Saves find a character's seat by its path, which must tell two pieces of one item apart.
            if (!value.IsEmpty)
                Node.Name = FormattableString.Invariant($"{furnitureType}@{value.Center.X:0.00},{value.Center.Y:0.00}");
        }
    }

    public bool isReadyDel => Deletion.IsReady;

    public CreateTexture createTexture => field ??= Node.Require<CreateTexture>();

    public BoxCollider groundSpace_Coll2D => field ??= Node["GroundColl"].Require<BoxCollider>();

    /// <summary>The footprint where the piece is now.</summary>
    public Bounds groundSpaceBounds => footprint.Moved(Node.XY);

    public int ThisSortingOrder
    {
        get => Node.SortingOrder;
        set => Node.SortingOrder = value;
    }

    public FurnitureSceneGlobal Floor => Castle.allSceneObj[nowSceneType].Require<FurnitureSceneGlobal>();

    protected DeleteGesture Deletion => field ??= new(this);

    /// <summary>The delete tool comes when the piece is pressed, and can take it.</summary>
    protected virtual bool IsDeletable => true;

    public virtual void OnFurnitureOutBanshi()
    {
        // A piece that waited in the pool may have been made on another floor.
        nowSceneType = Castle.ActiveScene_Enum;
        Lift();
    }

    public virtual void MouseDown()
    {
        LeaveLists();
        Floor.dragedFurnitures.Add(this);
        if (IsDeletable) Deletion.Tool.ShowDelTool();
        createTexture.Tint(OutLineMatType.yellow);
        move_Tween?.Kill();
        canMove = true;
        Lift();
        offset = Node.Position - startTouchPos_W;
        DragMoveCam?.canMove = true;
    }

    public override void DragMove()
    {
        var isNear = Vector2.Distance(Deletion.Tool.Node.XY, touchPos_W.XY) < SnapDistance;
        if (!Deletion.Rests(IsDeletable && isNear)) base.DragMove();
    }

    public override void SetPosition(Vector3 posW) => Node.Position = posW with { Z = 0 };

    public virtual void MouseUp()
    {
        Floor.dragedFurnitures.Remove(this);
        if (isReadyDel)
        {
            Deletion.Swallow(Delete);
            return;
        }

        Deletion.Tool.HideDelTool();
        HitVessel();
    }

    public virtual void HitVessel() => HitVessel(groundSpaceBounds.Center with { Y = groundSpaceBounds.Max.Y });

    public virtual void HitVessel(Vector2 rayOrigin)
    {
        if (GroundBelow(rayOrigin) is { } ground) FurnitureHitSth.Instance(World).HitGround(this, ground);
        else Float();
    }

    public void Float() => FloatFurniture.Instance(World).AddFloatFurniture(this);

    /// <summary>The piece has found a place on its site.</summary>
    public void JoinSite()
    {
        Floor.Furnitures_InScene[siteType].Add(this);
        createTexture.Tint(OutLineMatType.white);
    }

    /// <summary>Adds the piece to its floor's count.</summary>
    public void CountIn()
    {
        isCounted = true;
        Floor.AddStuffCount(1);
    }

    /// <summary>Takes the piece off every list and out of the count, and sends home whoever and whatever is on it.</summary>
    public void Delete()
    {
        if (IsDestroyed) return;
        LeaveLists();
        if (isCounted) Floor.AddStuffCount(-1);
        Node.LocalScale = Vector2.One;
        createTexture.DestroyBorder();
        ResetFurnitureChara();
        ReturnContents();
        onDelFurniture.Raise(this);
        Node.Destroy();
    }

    public virtual void StartPutFurniture()
    {
        isShowBorder = true;
        onShowBorder.Raise(this);
        createTexture.CreateBorder().Node.Active = this_Coll2D.Enabled = true;
        SetCanDrag(true);
    }

    public virtual void FinishedPutFurniture()
    {
        border?.Node.Active = false;
        this_Coll2D.Enabled = false;
        SetCanDrag(false);
        isShowBorder = false;
        onHideBorder.Raise(this);
    }

    public virtual FurnSaveData GetFurnitureData()
    {
        move_Tween?.Complete();
        return new()
        {
            furnitureType = furnitureType,
            siteType = siteType,
            parentPath = GetParentPath(),
            pos_W = Node.Position,
            SortingOrder = ThisSortingOrder,
            endBounds = new() { center = endBounds.Center.WithZ(0), size = endBounds.Size.WithZ(0) },
        };
    }

    public virtual void SetFurnitureData(FurnSaveData record)
    {
        nowSceneType = Castle.ActiveScene_Enum;
        var parent = string.IsNullOrEmpty(record.parentPath) ? null : Floor.Node.Find(record.parentPath);
        Node.SetParent(parent is null || parent.IsWithin(Node) ? Floor.ContainerOf(siteType) : parent);
        (Node.Position, ThisSortingOrder) = (record.pos_W, record.SortingOrder);
        endBounds = record.endBounds is { } box ? Bounds.Around(box.center.XY, box.size.XY) : groundSpaceBounds;
        FinishedPutFurniture();
    }

    public string GetParentPath() => FindHelper.GetParentPath(Node, Floor.Node);

    public virtual void ResetFurnitureChara()
    {
        foreach (var figure in BanShi.Instance(World).outBanshiChara.Where(figure => figure.Node.IsWithin(Node)).ToArray())
        {
            figure.OutVessel();
            figure.Node.Active = true;
            figure.ResetLimbsRotate();
            (figure as Character)?.ChangeFace(CharacterFace.moren);
            figure.PutInBanShi();
        }
    }

    /// <summary>Brings the piece in front of everything, for dragging.</summary>
    protected virtual void Lift()
    {
        Node.SetParent(Floor.Node);
        ThisSortingOrder = DragOrder;
    }

    /// <summary>The floor area under a piece that was let go low enough.</summary>
    protected Vessel? GroundBelow(Vector2 rayOrigin) => groundSpaceBounds.Min.Y > Floor.canOnGround_Tf.Y
        ? null
        : World.Colliders.Below(Castle.Fit_InScene(this, rayOrigin))
            .Select(hit => hit.Node.Get<Vessel>()).FirstOrDefault(vessel => vessel?.Mytitle == _MyTitleEnum.ground);

    protected override void Reset()
    {
        canMove = true;
        Node.GetOrAdd<SortingGroup>();
        Node.GetOrAdd<DragMoveCam>();
        Node.GetOrAdd<CreateTexture>();
    }

    protected override void OnCreate()
    {
        nowSceneType = Castle.ActiveScene_Enum;
        footprint = groundSpace_Coll2D.LocalBounds.Moved(groundSpace_Coll2D.Node.LocalXY);
        MyOnTouchDown.Add(MouseDown);
        MyOnTouchUp.Add(MouseUp);
        var mode = FurnitureGlobal.Instance(World);
        Listen(mode.onOpenCloseFurnitureBanshi, isOpen =>
        {
            if (isOpen && Node.IsShown) StartPutFurniture();
        });
        Listen(mode.onCloseFurnitureBanshiClick, () =>
        {
            if (Node.IsShown && !IsDestroyed) FinishedPutFurniture();
        });
        Listen(Events.GetMyData, () =>
        {
            if (Rooms.nextSceneName == SceneNameType.SelectRoom && Rooms.lastSceneName == nowSceneType)
                createTexture.DestroyBorder();
        });
    }

    private void LeaveLists()
    {
        FloatFurniture.Instance(World).RemoveFloatFurniture(this);
        Floor.Furnitures_InScene[siteType].Remove(this);
        Floor.dragedFurnitures.Remove(this);
    }

    // A floor's own toys must not vanish with the table they stood on, nor the foods that a dish or a slice was made from.
    private void ReturnContents()
    {
        var contents = Node.GetAllBelow<Goods>(includeInactive: true);
        foreach (var goods in contents.Where(goods => (goods.canRebuild || goods is Food) && goods.parentVessel is not null))
        {
            TouchFrame.Instance(World).RemoveTouchItem_Up(goods);
            goods.OutVessel();
            goods.RebuildAndInVessel();
        }
    }
}
