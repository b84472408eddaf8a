/*
 * Moves three kinds of catalogue piece with endless back-and-forth tweens, and puts each back at
 * rest when decorating begins. The bin and the swing follow their furniture's border signals,
 * while the floating piece follows the global decorating mode. The last two also listen to their
 * container, whose add and remove signals start and stop them.
 */
namespace Marzipan.Game;

/// <summary>Keeps a catalogue bin hovering on a beam of light, except while the child is decorating.</summary>
public sealed class Floor_FloatTrash : GameComponent
{
    public Node lightTf = null!;

    private Tween? lightTfScaleTween, MoveYTween;

    protected override void OnCreate()
    {
        var (piece, startLPosY, beamScale) = (Node.GetAbove<Furniture>()!, Node.LocalY, lightTf.LocalScale);
        piece.onHideBorder.Add(() =>
        {
            Tween.Replace(ref lightTfScaleTween, lightTf.ScaleTo(beamScale with { Y = 1.1f }, 1).Eased(Ease.InOutSine).Yoyo());
            Tween.Replace(ref MoveYTween, Node.MoveLocalYTo(startLPosY + 0.3f, 1).Eased(Ease.InOutSine).Yoyo());
        });
        piece.onShowBorder.Add(() =>
        {
            lightTfScaleTween?.Kill();
            MoveYTween?.Kill();
            (lightTf.LocalScale, Node.LocalY) = (beamScale, startLPosY);
        });
    }
}

/// <summary>
/// A catalogue piece that rises and sinks while its container holds something, except while the child is decorating.
/// </summary>
public sealed class MakeVesselFloat : GameComponent
{
    private Vector3 oldpos;
    private Tween? tweener;

    protected override void OnStart()
    {
        var (vessel, mode) = (Node.GetBelow<Vessel>()!, FurnitureGlobal.Instance(World));
        oldpos = Node.LocalPosition;
        Listen(vessel.onChildAdded, _ => SetBobbing(!mode.isEditingFurniture));
        Listen(vessel.onChildRemoved, _ => SetBobbing(false));
        Listen(mode.onOpenCloseFurnitureBanshi, isOpen => SetBobbing(!isOpen && vessel.itemCount > 0));
    }

    private void SetBobbing(bool bobs)
    {
        tweener?.Kill();
        // Going back to rest first makes each bob run from oldpos.Y to oldpos.Y + 1; begun
        // half-risen, it would cover a shorter stretch.
        Node.LocalPosition = oldpos;
        if (bobs) tweener = Node.MoveLocalYTo(oldpos.Y + 1, 2).Eased(Ease.Linear).Yoyo();
    }
}

/// <summary>A catalogue swing, which swings while someone is on it, except while the child is decorating.</summary>
public sealed class Floor_RopeChair_Rotate : GameComponent
{
    public Vessel chairVessel = null!;
    public Node rotatePoint = null!;
    public float rotateZ = -5, duration = 2;

    /// <summary>
    /// False until the border is first hidden, so someone seated before then doesn't start the
    /// swing.
    /// </summary>
    private bool isBorderHide;
    private Tween? rotateTween;

    protected override void OnCreate()
    {
        var piece = Node.GetAbove<Furniture>()!;
        piece.onHideBorder.Add(() => DecideRotate(isBorderHide = true));
        piece.onShowBorder.Add(() => DecideRotate(isBorderHide = false));
        chairVessel.onChildAddedFin.Add(_ => DecideRotate(isBorderHide));
        chairVessel.onChildRemoved.Add(_ => StopRotate());
    }

    private void DecideRotate(bool maySwing)
    {
        StopRotate();
        if (!maySwing || chairVessel.itemCount == 0) return;
        // The first leg covers half the arc of the later ones: by default 0 to -5 in 1.4 seconds,
        // then -5 to 5 and back at 2 seconds each way. The second tween takes over the field so
        // that StopRotate can still kill it.
        rotateTween = rotatePoint.TurnLocalTo(rotateZ, 0.7f * duration).Eased(Ease.InOutSine)
            .OnComplete(() => rotateTween = rotatePoint.TurnLocalTo(-rotateZ, duration).Eased(Ease.InOutSine).Yoyo());
    }

    private void StopRotate()
    {
        rotateTween?.Kill();
        rotatePoint.LocalAngle = 0;
    }
}
