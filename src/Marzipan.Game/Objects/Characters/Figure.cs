namespace Marzipan.Game;

/// <summary>
/// Anyone who lives in the tray and can be taken into the rooms: a character or a pet. This file: being carried.
/// </summary>
public abstract partial class Figure : Goods, IChara, ICharaVesselPar, IHaveMultVessel
{
    /// <summary>How far up a finger must pull before a figure leaves the tray.</summary>
    private const float PullDistance = 1;

    private const float MiniScale = 0.5f;

    /// <summary>It is going along into the next room.</summary>
    public bool isThroughDoor;

    /// <summary>It is in a doll's house, and shown at half its size.</summary>
    public bool isInMiniPlay;

    private AudioSourceItem? nameSourceItem;

    public IReadOnlyDictionary<_MyTitleEnum, List<CharaVessel>> ChildCharaVesselDic => field ??= CharaVessel.AllOf(Node);

    public IEnumerable<CharaVessel> charaVessels => ChildCharaVesselDic.Values.SelectMany(points => points);

    public Node This_Tran => Node;

    /// <summary>Its width is the room the figure takes in the tray.</summary>
    public LayoutRect Rect => field ??= Node.Require<LayoutRect>();

    public bool IsInTray => Node.Parent?.Get<FitScroll>() is not null;

    public override float RestingHalfWidth => Rect.Size.X / 2;

    private protected BanShi Tray => BanShi.Instance(World);

    public virtual void SitDown() { }

    public virtual void ResetLimbsRotate() { }

    public void SetBodyVesselCanUse(bool canUse)
    {
        foreach (var point in charaVessels) point.canHitVessel = canUse;
    }

    /// <summary>Frees or fixes what it holds and wears.</summary>
    public void SetChildCanDrag(bool canDrag)
    {
        foreach (var item in Node.GetAllBelow<TouchItem>().Skip(1)) item.SetCanDrag(canDrag);
    }

    /// <summary>The tray's own panels never keep a touch from a figure that sits in it.</summary>
    public override bool IsHitUI(Vector2 screenPos) =>
        IsInTray ? Rooms.IsPointerHitUI(screenPos, null, exceptParUI: Tray.Node) : base.IsHitUI(screenPos);

    public override void MouseDown()
    {
        KillTweens();
        scaleTween = Node.ScaleTo(isInMiniPlay ? startScale * MiniScale * MyConst.dragScale : new(MyConst.dragScale), 0.1f);
        rotateTween = Node.TurnTo(0, 0.2f);
        ResetLimbsRotate();
        if (IsInTray)
        {
            Rect.AnchoredPosition = endPos;
            Tray.CloseBanshi_Coro();
            Tray.BanScrollRect.Enabled = true;
        }
        else Carry();
        ThisSortingOrder = MyConst.DragAddSorting;
        TakeGrip();
    }

    public override void OnTouchDrag()
    {
        if (IsInTray && canMove) PullOutOfTray();
        else if (IsInTray) SetCanMove(touchPos_W.Y - startTouchPos_W.Y >= PullDistance);
        if (canMove && !IsInTray) DecInMiniPlay();
    }

    public override void MouseUp()
    {
        KillTweens();
        ResetLimbsRotate();
        ThisSortingOrder = 0;
        scaleTween = Node.ScaleTo(startScale, 0.1f);
        if (TouchFrame.Instance(World).fingerCount <= 0) Tray.BanScrollRect.Enabled = true;

        if (IsInTray)
        {
            SetCanMove(false);
            Rect.AnchoredPosition = endPos;
        }
        else if (Tray.BanBoxColl2D.Bounds.Intersects(this_Coll2D.Bounds))
        {
            Tray.CloseBanshi_Coro();
            PutInBanShi();
        }
        else
        {
            Node.SetParent(Castle.ActiveScene_Tf);
            HitVessel();
        }
    }

    /// <summary>
    /// How far a figure whose foot is at a point would stand below the open tray's top edge, where the row in front of it
    /// would hide it.
    /// </summary>
    protected float HiddenByTray(Vector2 foot) =>
        Tray.TopEdge_World is { } top ? MathF.Max(0, top - (this_Coll2D.Bounds.Min.Y - Node.Y + foot.Y)) : 0;

    /// <summary>
    /// Of a thing that can be carried off, only a seat will do. A serving tray may be worn, put away with its wearer or
    /// binned, and whoever stood on it would be lost. A broom is ridden, and neither given away nor binned with its rider.
    /// </summary>
    public override Vessel? VesselOpenTo(RayHit hit) =>
        base.VesselOpenTo(hit) is { } vessel
        && (vessel is CanInWater_Vessel or FlyBroomVessel || vessel.Node.GetAbove<Goods>() is null)
            ? vessel : null;

    public override void DropInGroundLine(Vector2 rayOrigin)
    {
        FitSize(mini: false);
        base.DropInGroundLine(rayOrigin);
    }

    /// <summary>Shrinks while it is carried over a doll's house.</summary>
    public void DecInMiniPlay()
    {
        if (ScenePlayItem.Instance(World) is not { miniPlayRange.Count: > 0 } room) return;
        isInMiniPlay = room.AreaAt(Node.XY) >= 0;
        Node.LocalScale = new(MyConst.dragScale * (isInMiniPlay ? MiniScale : 1));
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles =
        [
            _MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.chair, _MyTitleEnum.justCharacter,
            _MyTitleEnum.door,
            _MyTitleEnum.ground_mini, _MyTitleEnum.groundVessel_mini, _MyTitleEnum.rock_mini, _MyTitleEnum.chair_mini,
            _MyTitleEnum.justCharacter_mini,
        ];
        (ignoreUI, canMove) = (true, false);
    }

    protected override void OnCreate()
    {
        Listen(Events.startLoadingScene, () => TouchFrame.Instance(World).RemoveTouchItem_Up(this));
        Listen(Events.LoadSceneDone, EnterRoom);
    }

    protected override void OnStart()
    {
        base.OnStart();
        endPos = Rect.AnchoredPosition;
        onInVessel.Add(vessel => FitSize(vessel is MiniPlayVessel));
        onOutVessel.Add(vessel =>
        {
            if (vessel is MiniPlayVessel) SetHandy(true);
        });
        foreach (var vessel in Node.GetAllBelow<Vessel>(includeInactive: true))
        {
            vessel.onChildAdded.Add(KeepWhileInTray);
            vessel.onChildRemoved.Add(item => item.SetCanDrag(true));
        }
    }

    private void Carry()
    {
        Node.SetParent(Castle.ondragParent);
        Node.Z = Castle.ondragZPos;
    }

    private void PullOutOfTray()
    {
        SayName();
        LeaveTray();
        Carry();
        ResetLimbsRotate();
        Tray.BanScrollRect.Enabled = false;
    }

    private void SayName()
    {
        var name = Node.Name.ToLowerInvariant();
        if (nameSourceItem?.audioname == name) Audio.StopSound(nameSourceItem);
        if (Enum.TryParse(name, out SoundType voice)) nameSourceItem = Audio.PlaySound(voice);
    }

    private void SetCanMove(bool move) => canMove = DragMoveCam!.canMove = move;

    private void FitSize(bool mini)
    {
        isInMiniPlay = mini;
        if (mini) SetHandy(false);
        Tween.Replace(ref scaleTween, Node.ScaleTo(mini ? startScale * MiniScale : startScale, 0.1f));
    }

    /// <summary>Whether it can be given things to hold and wear.</summary>
    private void SetHandy(bool handy)
    {
        foreach (var point in charaVessels)
            if (point.Mytitle is _MyTitleEnum.characters_Tou or _MyTitleEnum.characters_body or _MyTitleEnum.characters_hand)
                point.SetVesselCanUse(handy);
    }

    private void KeepWhileInTray(Goods item)
    {
        if (!IsInTray) return;
        item.SetCanDrag(false);
        Tray.CloseBanshi_Coro();
    }
}

/// <summary>A pet: a figure without limbs, faces or clothes, which lands wherever an ordinary item would.</summary>
public sealed class Character_DB : Figure;
