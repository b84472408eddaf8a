namespace Marzipan.Game;

/// <summary>A recipe's tool tray: it slides in from the right with the next tool, and out while a tool is in use.</summary>
public sealed class Ice_SnackPan : GameComponent
{
    public const float SlideSeconds = 0.5f, OffScreenMargin = 3;

    public float hideXW, showXW;
    private Tween? moveXTween;

    public void Init()
    {
        showXW = Node.X;
        hideXW = SceneProperty.Instance(World).HalfScreenWidth_World + OffScreenMargin;
    }

    public void ShowHidePan(bool isShow, CallBack? onMoveFin)
    {
        moveXTween?.Kill();
        Node.X = isShow ? hideXW : showXW;
        if (isShow) Node.Active = true;
        moveXTween = Node.MoveXTo(isShow ? showXW : hideXW, SlideSeconds).Eased(Ease.OutBack)
            .OnComplete(() => onMoveFin?.Invoke());
    }

    /// <summary>Shows the tray elsewhere: at a point on the running recipe's own horizontal axis.</summary>
    public void SetShowX(float showX)
    {
        if (makeFood.MakeFoodCtrl.Existing(World)?.nowFoodCtrl is { } recipe) showXW = recipe.ThisTf.ToWorld(new(showX, 0)).X;
    }
}
