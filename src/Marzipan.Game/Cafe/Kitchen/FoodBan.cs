namespace Marzipan.Game.makeFood;

/// <summary>The card of variants that rises from below when the kitchen opens: one group of buttons for each food.</summary>
public sealed class FoodBan : GameComponent
{
    /// <summary>Below the screen, where the card waits, in canvas units.</summary>
    public const float HiddenAnchY = -10;

    public Template? lock_adsObj;
    public List<Sele_> seleList = [];
    public LayoutRect rTf = null!;
    public float startAnchY;
    private Tween? moveYTween;

    public void Init()
    {
        rTf = Node.Require<LayoutRect>();
        startAnchY = rTf.AnchoredPosition.Y;
    }

    public void ShowHideFoodBan(bool isShow, float duration, CallBack? onFin)
    {
        moveYTween?.Kill();
        rTf.AnchoredPosition = rTf.AnchoredPosition with { Y = isShow ? HiddenAnchY : startAnchY };
        moveYTween = rTf.MoveAnchoredYTo(isShow ? startAnchY : HiddenAnchY, duration).OnComplete(() =>
        {
            if (!isShow) Node.Active = false;
            onFin?.Invoke();
        });
        if (isShow)
        {
            Node.Active = true;
            var food = MakeFoodCtrl.Existing(World)?.nowFoodType;
            if (seleList.Find(group => group.foodType == food) is { } shown)
            {
                shown.Node.Active = true;
                shown.Init();
            }
            return;
        }
        foreach (var group in seleList) group.Node.Active = false;
    }
}
