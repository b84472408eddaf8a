/*
 * Raises an arm towards a dragged item, puts the item in one of the figure's two hands and drops
 * what that hand held before. ReachFor only moves the arm; PutInVessel chooses the nearer hand and
 * calls the three-argument InVessel on it, which fixes the arm, swaps the contents and lets Grasp
 * pose the new item. The raised arm and the holder node turn by opposite angles, so the two must
 * be changed together.
 */
namespace Marzipan.Game;

/// <summary>A hand, on the arm that swings with it. It holds one thing, and drops that when it is given another.</summary>
public sealed class CharaHandVessel : CharaVessel
{
    private const int HeldOrder = 50;
    private const float TakeSeconds = 0.2f;
    private const float InFront = -0.01f;

    /// <summary>The arm reaches for what is held over it.</summary>
    public bool canHold = true;

    /// <summary>It is hanging on to something, and takes nothing.</summary>
    public bool isHang = true;

    private Tween? armTween;

    public bool isHold => itemCount > 0;

    /// <summary>
    /// A hanging hand is empty but not free, which keeps ReachFor and PutInVessel from lowering an
    /// arm that is on a rope.
    /// </summary>
    public bool IsFree => !isHold && !isHang;

    public override Node HitPointTf => field ??= Node["HitArmPoint"];

    public Node HandStuffParent => field ??= MakeHolder();

    protected override Node Holder => HandStuffParent;

    /// <summary>-1 for the arm on the left, 1 for the one on the right.</summary>
    private int Side => Node.Name == "LArm" ? -1 : 1;

    public void TurnArm(float degrees, float seconds) => Tween.Replace(ref armTween, Node.TurnLocalTo(degrees, seconds));

    public override bool CanInVessel(Goods inGoods) => !isHang && IsUsable && IsCoveredBy(inGoods);

    public override bool ReachFor(Goods dragGoods)
    {
        // canHold governs only this gesture; CanInVessel does not look at it.
        var wanted = CanInVessel(dragGoods) && Chara is not null && canHold;
        var (lift, angle) = (Side * MyConst.handHoldRotate, Angles.Signed(Node.LocalAngle));
        // A turn starts only with the arm within 0.01 of rest or of full lift, so repeated calls
        // during a drag do not restart one that is under way.
        if (wanted && MathF.Abs(angle) < 0.01f) TurnArm(lift, TakeSeconds);
        else if (!wanted && Chara is not null && IsFree && MathF.Abs(angle - lift) < 0.01f) TurnArm(0, TakeSeconds);
        return wanted;
    }

    public override void PutInVessel(Goods inGoods)
    {
        // If the other hand is missing or hanging, this hand stands in for it and gets the item
        // whatever the distances. Between two candidates, a tie goes to the other hand.
        var other = Node.Parent!.Find(Side < 0 ? "RArm" : "LArm")?.Get<CharaHandVessel>() is { isHang: false } free ? free : this;
        var nearer = Vector2.Distance(Node.XY, inGoods.Node.XY) < Vector2.Distance(other.Node.XY, inGoods.Node.XY) ? this : other;
        nearer.InVessel(inGoods, 0.7f);
        if (nearer != this && IsFree) TurnArm(0, TakeSeconds);
    }

    /// <summary>A hand is given things by <see cref="PutInVessel"/> only.</summary>
    public override void InVessel(Goods inGoods, Vector3 dropPos) { }

    public void InVessel(Goods inGoods, float inHandScale, bool isInit = false)
    {
        if (!isInit) Chara?.Cheer();
        // A turn still running would overwrite the angle set next. The holder's scale is reset as
        // well, since the last item's grip may have left it mirrored.
        armTween?.Kill();
        (Node.LocalAngle, HandStuffParent.LocalScale) = (Side * MyConst.handHoldRotate, Vector2.One);
        if (PutInSth(inGoods) is { } pushedOut) DropBeside(pushedOut);
        Grasp(inGoods, inHandScale, isInit ? 0 : TakeSeconds);
        inGoods.ThisSortingOrder = HeldOrder;
    }

    public override void SetVesselCanUse(bool canUse)
    {
        base.SetVesselCanUse(canUse);
        foreach (var held in Contents) held.SetCanDrag(canUse);
    }

    /// <summary>Drops what it holds.</summary>
    public void SetEmpty()
    {
        if (Contents.FirstOrDefault() is not { } held) return;
        GetOutVessel(held);
        DropBeside(held);
    }

    protected override void Reset() => (Mytitle, onlyInclude, maxCount) = (_MyTitleEnum.characters_hand, true, 1);

    protected override void OnStart()
    {
        if (Node.GetBelow<Goods>() is { } authored) InVessel(authored, 0.8f, isInit: true);
    }

    private Node MakeHolder()
    {
        // The holder's angle is minus the arm's lift, so the two cancel and the holder is level
        // with the arm's parent once the arm is up.
        var holder = Node.Find("HandStuffParent") ?? Node.AddChild("HandStuffParent");
        (holder.LocalPosition, holder.LocalAngle) = (HitPointTf.LocalXY.WithZ(InFront), -Side * MyConst.handHoldRotate);
        return holder;
    }

    private void DropBeside(Goods goods)
    {
        // One unit outwards from the item: at X 3, the left hand drops it at 2 and the right at 4.
        var place = new Vector3(goods.Node.X + Side, Owner.Y, Owner.Z);
        if (howDoWenSetFull == SetFull.useGroundLine) MyGroundLine.Instance(World).DropDown(goods, place);
        else if (howDoWenSetFull == SetFull.toOtherBox) Drops.LastTfReInVessel(goods, place);
    }

    private void Grasp(Goods goods, float inHandScale, float seconds)
    {
        var (item, size) = (goods.Node, goods.this_Coll2D.LocalBounds.Size);
        Vector2 place;
        if (item.Find("HandPoint") is { } grip)
        {
            // Mirrored in the right hand, so that it points outwards on both sides.
            HandStuffParent.LocalScale = grip.LocalScale * new Vector2(-Side, 1);
            (item.LocalAngle, place) =
                (grip.LocalAngle, -grip.LocalXY * (goods.inhandscale == Vector2.Zero ? Vector2.One : goods.inhandscale));
            goods.rotateTween?.Kill();
        }
        else
        {
            // Without a grip point the item hangs by its height: 0.4 gives -0.2, while anything
            // from 0.6 up gives -0.34. Only items larger than 1 both ways are rescaled, so one of
            // 3 by 0.5 keeps its size.
            place = new(0, size.Y < 0.6f ? -size.Y / 2 : -0.34f);
            if (size is { X: > 1, Y: > 1 }) Tween.Replace(ref goods.scaleTween, item.ScaleTo(inHandScale, seconds));
            Tween.Replace(ref goods.rotateTween, item.TurnTo(0, seconds));
        }
        item.LocalZ = InFront;
        Tween.Replace(ref goods.move_Tween, item.MoveLocalTo(place, seconds));
    }
}
