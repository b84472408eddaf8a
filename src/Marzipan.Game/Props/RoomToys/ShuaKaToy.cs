namespace Marzipan.Game;

/// <summary>
/// A shop till: a tap slides its card in, the light comes on; the next slides it out again. The card moves within the till,
/// so that it arrives where it should however the till itself moves meanwhile.
/// </summary>
public sealed class ShuaKaToy : Toys_F
{
    private const float SlideSeconds = 0.5f;

    public Node ka = null!;

    /// <summary>Shown while the card is in.</summary>
    public Node open = null!;

    public Node start = null!, end = null!;
    public bool isopen, canclick = true;
    public Tween? tweener;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(Swipe);
    }

    private void Swipe()
    {
        if (!canclick) return;
        canclick = false;
        tweener?.Kill();
        tweener = ka.MoveLocalTo((isopen ? start : end).LocalXY, SlideSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            open.Active = !isopen;
            (isopen, canclick) = (!isopen, true);
        });
    }
}
