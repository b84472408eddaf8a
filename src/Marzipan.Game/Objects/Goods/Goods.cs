namespace Marzipan.Game;

/// <summary>Anything a child can pick up and put somewhere. This file: what it is, and being lifted and let go.</summary>
public partial class Goods : TouchItem, ISortingOrder, IInWaterGoods
{
    private const float LeastSide = 0.5f;
    private const float LowHeight = 0.7f;

    public readonly CorvoEvent_Vessel onInVessel = new();
    public readonly CorvoEvent_Vessel onOutVessel = new();

    /// <summary>A falling item has touched down.</summary>
    public readonly Signal OnFallDown = new();

    /// <summary>The containers it may enter. Of several that it is dropped right on, the later category wins.</summary>
    public List<_MyTitleEnum> hitTitles = [];

    /// <summary>The attachment points of a character that may take it, in the order they are asked.</summary>
    public List<_MyTitleEnum> hitCharaTitles = [_MyTitleEnum.characters_hand, _MyTitleEnum.characters_Tou];

    public bool isInit;
    public bool canInTrash;

    /// <summary>Letting go of it looks for somewhere to land.</summary>
    public bool isUpHitAllVessel = true;

    /// <summary>A frame after starting, it enters the container it was authored in, or drops.</summary>
    public bool startInVessel;

    public Vessel? parentVessel;

    /// <summary>
    /// The colliders of the containers it has been in since it was last picked up; it does not land there again.
    /// </summary>
    public readonly List<Collider> wasInVessels = [];

    /// <summary>Its place in the character tray.</summary>
    public Vector2 endPos;

    public Tween? moveX_Tween, moveY_Tween, move_Tween, rotateTween, scaleTween;

    private Routine? fallDown_Coro;

    /// <summary>From the finger to the item, as it was when the item was lifted.</summary>
    private Vector2 grip;

    /// <summary>The places where almost anything can be put down.</summary>
    public static IReadOnlyList<_MyTitleEnum> Furnishings { get; } =
        [_MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.chair, _MyTitleEnum.shelf];

    public HitSth hitSth => field ??= HitSth.Instance(World);

    public WaterLine? mpb => Node.Get<WaterLine>();

    public virtual int ThisSortingOrder
    {
        get => Node.SortingOrder;
        set => Node.SortingOrder = value;
    }

    /// <summary>How far from a surface's end the item must stay. It is measured while still enlarged by the drag.</summary>
    public virtual float RestingHalfWidth => this_Coll2D.Bounds.Extents.X / MyConst.dragScale;

    public virtual void InitAll()
    {
        isInit = true;
        if (Node.GetAbove<CharaVessel>() is null) LieDown();
        RecordStartPose();
        if (canInTrash) hitTitles.Insert(Math.Min(2, hitTitles.Count), _MyTitleEnum.trash);
        // Only the container it hangs in is its own: one further up, around the bag or the piece it stands inside, would
        // never count it, and taking it out of there would count out something else.
        parentVessel ??= Node.GetAbove<Vessel>() is { } around && around.HangsHere(Node) ? around : null;
        if (parentVessel is not null) RememberVessel(parentVessel);

        MyOnTouchDown.Add(() => OutVessel());
        onInTrash.Add(RebuildAndInVessel);
        MyOnTouchDown.Add(Press);
        MyOnTouchUp.Add(Release);
        if (startInVessel) AfterFrames(1, InitHitVessel);
    }

    public virtual void InitHitVessel()
    {
        if (parentVessel is not null) parentVessel.InVessel(this);
        else HitVessel();
    }

    public virtual void MouseDown()
    {
        Vector2? restedAt = IsLying ? RestingXY : null;
        KillTweens();
        Node.SetParent(Castle.ActiveScene_Tf);
        rotateTween = Node.TurnTo(0, 0.2f);
        ThisSortingOrder = MyConst.DragAddSorting;
        scaleTween = Node.ScaleTo(MyConst.dragScale * startScale, 0.1f);
        Node.Z = Castle.ondragZPos;
        DragMoveCam?.canMove = true;
        TakeGrip();
        if (restedAt is { } rest) StandUpUnderFinger(rest);
        LeaveSupports();
        DropWhatRestsOnThis();
    }

    /// <summary>Follows the finger by the spot where it was taken, so that it does not jump when it is lifted.</summary>
    public override void DragMove()
    {
        if (RestsOnDeleteTool()) return;
        SetPosition(touchPos_W + offset + grip.WithZ(0));
        DragMoveCam?.MouseDrag();
    }

    public virtual void MouseUp()
    {
        Tween.Replace(ref scaleTween, Node.ScaleTo(startScale, 0.1f));
        Tween.Replace(ref rotateTween, Node.TurnTo(0, 0.2f));
        ThisSortingOrder = 0;
        DragMoveCam?.canMove = false;
        if (isUpHitAllVessel) ToHitAllVessel();
        if (parentVessel is CharaVessel { Mytitle: _MyTitleEnum.characters_hand }) TakeHandPose();
    }

    public virtual void ToHitAllVessel()
    {
        if (!hitSth.HitCharaVessel(this)) HitVessel();
    }

    public virtual void HitVessel() => HitVessel(RestingXY);

    /// <summary>Goes into the best container at or under a point, or else onto the floor.</summary>
    public virtual void HitVessel(Vector2 rayOrigin)
    {
        var origin = Castle.Fit_InScene(this, rayOrigin);
        if (ChooseVessel(origin) is { } vessel) vessel.InVessel(this, origin.WithZ(0));
        else DropInGroundLine(origin);
    }

    /// <summary>
    /// The container that a ray hit, if this item might go there: of its kind, within its reach, not just left, and not its own.
    /// </summary>
    public virtual Vessel? VesselOpenTo(RayHit hit) =>
        hit.Node.Get<Vessel>() is { Enabled: true } vessel && hitTitles.Contains(vessel.Mytitle)
        && vessel.Reaches(this, hit.Point) && !wasInVessels.Contains(hit.Collider) && !hit.Node.IsWithin(Node)
            ? vessel
            : null;

    public void RememberVessel(Vessel vessel) => wasInVessels.AddRange(vessel.Node.GetAll<Collider>());

    public virtual void DropInGroundLine(Vector2 rayOrigin) => MyGroundLine.Instance(World).DropDown(this, rayOrigin.WithZ(0));

    public virtual void OutVessel(bool clearWasVessel = true)
    {
        fallDown_Coro?.Stop();
        if (parentVessel is not null) parentVessel.GetOutVessel(this);
        else
        {
            ThisSortingOrder = 0;
            OutVesselAnim();
        }
        if (clearWasVessel) wasInVessels.Clear();
    }

    public virtual void OutVesselAnim()
    {
        KillTweens();
        scaleTween = Node.ScaleTo(startScale, 0.2f);
        rotateTween = Node.TurnTo(0, 0.2f);
    }

    public void KillTweens()
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[rotateTween, scaleTween, moveX_Tween, moveY_Tween, move_Tween])
            tween?.Kill();
    }

    /// <summary>Raises <see cref="OnFallDown"/> after a while.</summary>
    public void FallDown(float timer)
    {
        if (Node.IsShown) fallDown_Coro = StartRoutine(DelayToInvoke.DelayToInvokeDo(() => OnFallDown.Raise(this), timer));
    }

    protected void TakeGrip() => grip = Node.XY - startTouchPos_W.XY;

    protected override void OnStart()
    {
        base.OnStart();
        InitAll();
    }

    protected override void Reset()
    {
        canMove = true;
        Node.GetOrAdd<DragMoveCam>();
        // A picture is made of several sprites, and they must be lifted as one.
        Node.GetOrAdd<SortingGroup>();
        if (Node.Get<Collider>() is null) Node.AddHitbox();
        if (this_Coll2D is not BoxCollider box) return;
        box.Size = Vector2.Max(box.Size, new(LeastSide));
        // A low thing rides above the finger, where it can be seen.
        if (box.Size.Y < LowHeight) offset = new(0, 0.2f, 0);
    }

    /// <summary>An event that carries a container.</summary>
    public sealed class CorvoEvent_Vessel : Signal<Vessel>;
}
