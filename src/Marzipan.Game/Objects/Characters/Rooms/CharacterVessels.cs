/*
 * Moves characters through doors and hangs them on ropes, in both cases reacting to what enters or
 * leaves the container. The door starts the room change at once and puts the traveller away
 * shortly after. The rope poses the body and marks one hand as hanging, and undoes that mark on
 * removal or through BackBan.
 */
namespace Marzipan.Game;

/// <summary>A doorway: a character that is put in it takes the child along into the next room.</summary>
public sealed class DragInDoor : Vessel
{
    private const float VanishSeconds = 0.5f;

    protected override void Reset() => (Mytitle, onlyInclude, putInEase) = (_MyTitleEnum.door, true, Ease.Unset);

    protected override void OnStart() => onChildAdded.Add(goods =>
    {
        if (goods is not Figure traveller) return;
        // FloorCharacters leaves flagged figures out of its record, so the traveller is not saved
        // on the floor it is leaving.
        traveller.isThroughDoor = true;
        Node.GetAbove<DoorType>()!.GoIn();
        After(VanishSeconds, () =>
        {
            // The traveller may have been taken out during the half second, and is then left
            // alone.
            if (traveller.parentVessel != this) return;
            traveller.OutVessel();
            traveller.PutInBanShi();
        });
    });
}

/// <summary>A rope, its upper end first, from which a character hangs by one hand.</summary>
public sealed class Vessel_Rope : Vessel, ICharaVessel_LoadScene
{
    private const float Lean = 22, Reach = 80, Sidestep = 0.15f;

    public float duration = 0.3f;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        var (body, top, bottom) = (inGoods.Node, Node.Children[0], Node.Children[1]);
        var side = body.LocalX >= top.LocalX ? 1 : -1;
        body.LocalZ = top.LocalZ;
        Tween.Replace(ref inGoods.rotateTween, body.TurnLocalTo(-side * Lean, duration));
        // Math.Clamp throws if its lower bound exceeds the upper, so the rope's second child must
        // not lie above the first.
        Tween.Replace(ref inGoods.move_Tween,
            body.MoveLocalTo(new Vector2(side * Sidestep, Math.Clamp(body.LocalY, bottom.LocalY, top.LocalY)), duration));
        if (inGoods is not Character climber) return;
        // The hand facing the rope grips it: a body on the right hangs by its left hand.
        var hand = side > 0 ? climber.lArm_Hand : climber.rArm_Hand;
        hand.isHang = true;
        hand.TurnArm(-side * Reach, duration);
    }

    public void BackBan(Goods chara)
    {
        if (chara is Character climber) climber.lArm_Hand.isHang = climber.rArm_Hand.isHang = false;
    }

    public void BackScene(Goods chara) => HowDoInVessel(chara, chara.Node.Position);

    protected override void Reset() =>
        (Mytitle, onlyInclude, pointCount, putInEase) = (_MyTitleEnum.justCharacter, true, 2, Ease.Unset);

    protected override void OnStart() => onChildRemoved.Add(BackBan);
}
