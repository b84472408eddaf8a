namespace Marzipan.Game;

/// <summary>
/// A rocking chair: it rocks while a character sits on it, and stands still and upright while the child is decorating.
/// A pet or a toy on it does not set it going.
/// </summary>
public sealed class Furniture_ins_07_Anim : GameComponent
{
    private const float FirstSwing = 0.7f, Swing = 1.4f, SettleSeconds = 0.3f;

    public Furniture_OnGround furniture = null!;
    public Vessel chairVessel = null!;

    /// <summary>The seats beside the first, on a rocker for more than one.</summary>
    public Vessel[] otherSeats = [];

    /// <summary>How far it rocks to each side, in degrees.</summary>
    public float endRotateZ = 6;

    public bool isShowBorder;

    private Tween? rotateTween;

    private IEnumerable<Vessel> Seats => [chairVessel, .. otherSeats];

    private bool HasSitter => Seats.Any(seat => seat.itemCount > 0 && seat.Node.GetAllBelow<Character>().Count > 0);

    protected override void OnCreate()
    {
        PieceOutline.Follow(this, OnShowBorder, OnHideBorder);
        foreach (var seat in Seats)
        {
            seat.onChildAdded.Add(goods =>
            {
                if (!isShowBorder && goods is Character) PlayRotateAnim();
            });
            seat.onChildRemoved.Add(goods =>
            {
                if (isShowBorder || goods is not Character || HasSitter) return;
                Tween.Replace(ref rotateTween, Node.TurnLocalTo(0, SettleSeconds).Eased(Ease.InOutQuad));
            });
        }
    }

    private void OnHideBorder()
    {
        isShowBorder = false;
        if (HasSitter) PlayRotateAnim();
    }

    private void OnShowBorder()
    {
        isShowBorder = true;
        rotateTween?.Kill();
        Node.LocalAngle = 0;
    }

    private void PlayRotateAnim() =>
        Tween.Replace(ref rotateTween, Node.TurnLocalTo(endRotateZ, FirstSwing).Eased(Ease.InOutQuad)
            .OnComplete(() => rotateTween = Node.TurnLocalTo(-endRotateZ, Swing).Eased(Ease.InOutQuad).Yoyo()));
}
