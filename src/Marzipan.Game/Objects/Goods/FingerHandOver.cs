namespace Marzipan.Game;

/// <summary>How a jar, a box or a toaster gives the finger that holds it to the item it has just made.</summary>
public static class FingerHandOver
{
    /// <summary>
    /// Once the item is ready, gives it this finger and lets go of the giver; if the finger has been lifted by then, the
    /// item drops, or does what <paramref name="unheld"/> says. The routine runs on the persistent host: a giver that goes
    /// away stops it.
    /// </summary>
    public static Routine HandOver(this TouchItem giver, Goods item, Action? then = null, Action? unheld = null) =>
        giver.World.StartCoroutine_z(DelayToInvoke.DelayToInvokeUntil(
            () =>
            {
                if (giver.FingerID == Touchable.NoFinger) (unheld ?? item.HitVessel)();
                else
                {
                    var dispatcher = TouchFrame.Instance(giver.World);
                    dispatcher.AddTouchItem_Down(item, giver.FingerID);
                    dispatcher.RemoveTouchItem_Up(giver);
                }
                then?.Invoke();
            },
            () => item.isInit));
}
