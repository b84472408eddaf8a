namespace Marzipan.Game;

/// <summary>
/// A potted flower that sways, and plays its trick ("dj") when tapped. While its piece is being placed it is a still
/// picture instead.
/// </summary>
public sealed class Floor_InsFlower : TapToPlayClip
{
    private const float Sway = 8;

    /// <summary>The stem, which sways from its foot.</summary>
    public Node flowerTf = null!;

    /// <summary>The still picture shown while the piece is being placed.</summary>
    public Node penObj = null!;

    public Furniture furniture = null!;

    private Tween? flowerRotateTween;

    protected override void OnCreate() => furniture = PieceOutline.Follow(this, OnShowBorder, OnHideBorder);

    private void OnShowBorder()
    {
        (UAC!.Node.Active, penObj.Active) = (false, true);
        flowerRotateTween?.Kill();
        flowerTf.LocalAngle = 0;
    }

    private void OnHideBorder()
    {
        (UAC!.Node.Active, penObj.Active) = (true, false);
        Tween.Replace(ref flowerRotateTween, flowerTf.TurnLocalTo(Sway, 0.6f).Eased(Ease.OutSine)
            .OnComplete(() => flowerRotateTween = flowerTf.TurnLocalTo(-Sway, 1.2f).Eased(Ease.InOutSine).Yoyo()));
    }
}
