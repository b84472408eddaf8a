namespace Marzipan.Game;

/// <summary>
/// The capsule machine's ticket slot: a ticket let go over it slides in, out of a finger's reach, and comes back to where
/// it was taken from.
/// </summary>
public sealed class TicketVessel : Vessel
{
    private const float ToMouthSeconds = 0.5f, InSeconds = 1;

    /// <summary>The mouth of the slot, and the point inside it.</summary>
    public Node startpos = null!, myendpos = null!;

    public NiuDanM niuDan = null!;

    /// <summary>Only what lies inside it shows: the ticket goes behind the machine's front.</summary>
    public Mask slotMask = null!;

    /// <summary>
    /// The ticket hangs from the mask all the time it is in, so that it is always among the slot's contents; the mask cuts
    /// it only from the mouth on.
    /// </summary>
    protected override Node Holder => slotMask.Node;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        niuDan.haveticket = true;
        niuDan.tishi.Active = false;
        Drops._HitRock(inGoods, dropPos, this, out var endLocalPos);
        Drops.SortingGoods(this, endLocalPos, inGoods);
        inGoods.KillTweens();
        // Taken back out on its way in, it would be counted out of the slot again when the slide ends, wherever it lay.
        inGoods.SetCanDrag(false);
        var ticket = inGoods.Node;
        slotMask.Enabled = false;
        ticket.MoveTo(startpos.XY, ToMouthSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            slotMask.Enabled = true;
            Audio.PlaySound(SoundType.niudanticket);
            ticket.MoveTo(myendpos.XY, InSeconds).Eased(Ease.Linear).OnComplete(() => ThroughTheSlot(inGoods));
        });
    }

    private void ThroughTheSlot(Goods ticket)
    {
        GetOutVessel(ticket);
        niuDan.HaveTicket();
        ticket.RebuildAndInVessel();
    }
}
