namespace Marzipan.Game;

/// <summary>A place where things can be put: a table top, a shelf, a seat, a hand.</summary>
public class Vessel : MyTitle
{
    private const float HoverSeconds = 0.5f;

    /// <summary>An item that was put in has come to rest.</summary>
    public readonly CorvoEvent_Goods onChildAddedFin = new();

    /// <summary>On the footprint of standing furniture: things may be put behind the piece.</summary>
    public bool canPutBack;

    /// <summary>On a chair: how far below its surface a seated character's feet are.</summary>
    public float seatDrop = 1.1f;

    /// <summary>
    /// How far below its collider the feet of a character that is let go may be for it to be taken in all the same. A child
    /// holds a character by its body, which hides the seat, and easily lets go too low. Nothing else is caught there.
    /// </summary>
    public float lowCatch;

    public SoundType sound = SoundType.none;

    /// <summary>Something is being dragged over it, or was a moment ago.</summary>
    public bool counting => hover is { IsDone: false };

    private Routine? hover;
    private float leftTime;

    public Collider? this_Coll2D => field ??= Node.Get<Collider>();

    /// <summary>The items it has counted in, oldest first. One that is still regrowing here is not yet among them.</summary>
    public virtual IEnumerable<Goods> Contents =>
        Holder.Children.Select(child => child.Get<Goods>()).OfType<Goods>().Where(goods => goods.parentVessel == this);

    /// <summary>The node that the items hang from.</summary>
    protected virtual Node Holder => Node;

    /// <summary>Whether an item hangs where its contents hang, and so would be counted among them once it is in.</summary>
    public virtual bool HangsHere(Node item) => item.Parent == Holder;

    private protected HitSth Drops => HitSth.Instance(World);

    /// <summary>The item that has been inside longest.</summary>
    public virtual Goods? GetLastGoods()
    {
        if (itemCount < 0)
        {
            World.Log.Error($"容器里没东西啊 itemCount < 0啊  {itemCount}");
            return null;
        }
        var oldest = Contents.FirstOrDefault();
        if (oldest is null)
            World.Log.Error($"获取第一个Goods失败，检查itemCount是否正确  childCount: {Node.Children.Count}  itemCount: {itemCount}");
        return oldest;
    }

    /// <summary>Whether its collider is above a character's feet, but within <see cref="lowCatch"/> of them.</summary>
    public bool CatchesLow(Vector2 feet) =>
        lowCatch > 0 && this_Coll2D is { } collider && collider.DistanceBelow(feet) is not 0f
        && collider.DistanceBelow(feet + new Vector2(0, lowCatch)) <= lowCatch;

    /// <summary>
    /// Whether an item let go at a point of its collider is within its reach. A seat reaches below its cushion for the feet
    /// of a character, which sit <see cref="seatDrop"/> lower than anything else would rest, and for anything else that much
    /// less far.
    /// </summary>
    public bool Reaches(Goods goods, Vector2 point) =>
        Mytitle != _MyTitleEnum.chair || goods is IChara || this_Coll2D is not { } collider
        || point.Y >= collider.Bounds.Min.Y + seatDrop;

    public virtual bool CanInVessel(Goods inGoods) =>
        inGoods.hitTitles.Contains(Mytitle) && IsLargeEnoughFor(inGoods)
            && (canOverride || maxCount == Unlimited || itemCount < maxCount);

    /// <summary>Whether the item is within this container's size limits, if it has any.</summary>
    public bool IsLargeEnoughFor(Goods inGoods)
    {
        var room = this_Coll2D?.Bounds.Size ?? Vector2.Zero;
        var needed = inGoods.this_Coll2D.Bounds.Size / MyConst.dragScale;
        return !(limitWidth && room.X < needed.X) && !(limitHeight && room.Y < needed.Y);
    }

    public virtual void InVessel(Goods inGoods) => InVessel(inGoods, inGoods.Node.Position);

    /// <summary>Takes the item in and places it. The caller has asked <see cref="CanInVessel"/>.</summary>
    public virtual void InVessel(Goods inGoods, Vector3 dropPos)
    {
        inGoods.RememberVessel(this);
        var pushedOut = PutInSth(inGoods);
        HowDoInVessel(inGoods, dropPos);
        if (pushedOut is not null) OutGoodsMove(pushedOut);
    }

    /// <summary>Takes in an item that already stands where it belongs.</summary>
    public virtual void InVessel_Rebuild(Goods inGoods)
    {
        inGoods.RememberVessel(this);
        if (PutInSth(inGoods) is { } pushedOut) OutGoodsMove(pushedOut);
    }

    /// <summary>Counts the item in, and returns the one that had to make room for it.</summary>
    public virtual Goods? PutInSth(Goods inGoods)
    {
        if (sound != SoundType.none) Audio.PlaySound(sound);
        itemCount++;
        inGoods.Node.SetParent(Holder);
        var pushedOut = IsOverfull ? GetLastGoods() : null;
        if (pushedOut is not null) GetOutVessel(pushedOut);
        inGoods.parentVessel = this;
        inGoods.onInVessel.Raise(inGoods, this);
        onChildAdded.Raise(this, inGoods);
        return pushedOut;
    }

    public void GetOutVessel(Goods outGoods)
    {
        outGoods.onOutVessel.Raise(outGoods, this);
        outGoods.Node.SetParent(Castle.ActiveScene_Tf);
        outGoods.ThisSortingOrder = 0;
        outGoods.parentVessel = null;
        outGoods.OutVesselAnim();
        itemCount = Math.Max(itemCount - 1, 0);
        onChildRemoved.Raise(this, outGoods);
    }

    /// <summary>Sends a pushed-out item on its way.</summary>
    public virtual void OutGoodsMove(Goods lastTfGoods)
    {
        switch (howDoWenSetFull)
        {
            case SetFull.useGroundLine: MyGroundLine.Instance(World).DropDown(lastTfGoods); break;
            case SetFull.useEndPos: SendToEndPos(lastTfGoods); break;
            case SetFull.toOtherBox: lastTfGoods.HitVessel(); break;
            case SetFull.endPosOtherBox: lastTfGoods.HitVessel(endPos.XY); break;
        }
        onVesselFull.Raise(this, lastTfGoods.Node);
    }

    /// <summary>Brings an item that has been counted in to rest.</summary>
    public virtual void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops._HitRock(inGoods, dropPos, this, out var endLocalPos);
        Drops.SortingGoods(this, endLocalPos, inGoods);
    }

    /// <summary>Where the item would come to rest, in this container's space.</summary>
    public virtual Vector3 GetEndPosInVessel(Goods inGoods, Vector3 dropPos) => Drops.RestingPoint(inGoods, dropPos, this);

    /// <summary>Called in every frame in which something is dragged over the container.</summary>
    public void HitSth_Drag()
    {
        leftTime = HoverSeconds;
        if (counting) return;
        InHitSth_Drag();
        hover = StartRoutine(HitCountDown());
    }

    public virtual void InHitSth_Drag() { }

    public virtual void RemoveHitSth_Drag() { }

    public virtual void SetVesselCanUse(bool canUse) => this_Coll2D?.Enabled = canUse;

    private void SendToEndPos(Goods goods)
    {
        goods.Node.Z = endPos.Y;
        var height = goods.Node.Y - endPos.Y;
        if (height <= 0)
        {
            goods.move_Tween = goods.Node.MoveTo(endPos with { Z = endPos.Y }, 0.2f);
            return;
        }
        var seconds = HitSth.FallSeconds(height);
        goods.moveX_Tween = goods.Node.MoveXTo(endPos.X, 0.3f);
        goods.moveY_Tween = goods.Node.MoveYTo(endPos.Y, seconds).Eased(Ease.OutBounce);
        goods.FallDown(HitSth.FirstBounce * seconds);
    }

    private IEnumerator<Wait> HitCountDown()
    {
        do
        {
            leftTime -= World.DeltaTime;
            yield return Wait.Frame;
        }
        while (leftTime > 0);
        RemoveHitSth_Drag();
    }
}
