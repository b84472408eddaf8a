namespace Marzipan.Game;

/// <summary>A flying carpet, which hovers up and down, except while the child is decorating, when it rests.</summary>
public sealed class Floor_FlyingCarpet : GameComponent
{
    /// <summary>How high it hovers over where it rests.</summary>
    public const float Height = 1.1f;

    public Node carpet = null!;

    private Tween? moveYTween;

    protected override void OnCreate()
    {
        moveYTween = carpet.MoveLocalYTo(Height, 2).Eased(Ease.InOutSine).Yoyo().Kept().Pause();
        PieceOutline.Follow(this, () => moveYTween.Rewind(), () => moveYTween.Restart());
    }
}
