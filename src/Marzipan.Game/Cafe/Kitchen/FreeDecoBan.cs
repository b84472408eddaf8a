/*
 * Shows one page of draggable sources at a time on a panel that slides vertically. Init must come
 * first, as it finds the pages and records the raised height; ShowFreeDecoBan then raises the
 * panel while the page slides in sideways. MakeFoodCtrl reads freeDecoIndex to decide what its
 * next button does.
 */
namespace Marzipan.Game;

/// <summary>
/// The free-decoration panel that rises from below once the recipe's tools are done: a row of sprinkle bottles, then a
/// row of decorations, each drawn out of the row with the finger.
/// </summary>
public sealed class FreeDecoBan : GameComponent
{
    public enum FreeDecoLockType { none, byAds }

    public const float ShowSeconds = 0.5f, PageSlideSeconds = 1;
    public const int PageSlideDelayFrames = 2;
    public const string IgnoreUiMark = "_IgnoreUI";

    public ScrollView? scrollRect;
    public LayoutRect rTf = null!;
    public LayoutRect sprinkelsContentRTf = null!, decorateContentRTf = null!;
    public float startAnchY;
    public Tween? moveYTween, contentMoveXTween;
    public bool isInit;
    /// <summary>
    /// Goes from -1 to 0 with the first page shown and to 1 with the second, so each page must be
    /// shown just once.
    /// </summary>
    public int freeDecoIndex = -1;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        scrollRect = Node.Get<ScrollView>() ?? Node.GetBelow<ScrollView>(includeInactive: true);
        rTf = Node.Require<LayoutRect>();
        sprinkelsContentRTf = MyUtil.FindInChild(Node, "sprinkelsContent")!.Require<LayoutRect>();
        decorateContentRTf = MyUtil.FindInChild(Node, "decorateContent")!.Require<LayoutRect>();
        // Read before any slide moves the panel; later it could record a hidden or halfway height.
        startAnchY = rTf.AnchoredPosition.Y;
        InitChildDeco(sprinkelsContentRTf.Node);
        InitChildDeco(decorateContentRTf.Node);
    }

    public void InitChildDeco(Node tran)
    {
        foreach (var child in tran.Children)
        {
            if (child.Get<MF_DragToCreate>() is { } source)
            {
                // The source uses this link to switch the row's scrolling off while something is
                // dragged out.
                source.freeDecoBan = this;
                source.ignoreUI = true;
            }
            if (child.Get<BoxCollider>() is { } box && child.Get<LayoutRect>() is { } rect) box.Cover(rect.LocalBounds);
            if (!child.Name.EndsWith(IgnoreUiMark, StringComparison.Ordinal)) child.Name += IgnoreUiMark;
        }
    }

    public void ShowFreeDecoBan(LayoutRect contentRTf, CallBack? onFin)
    {
        freeDecoIndex++;
        // No callback here: onFin belongs to the page's slide, which lasts 1 second against the
        // panel's 0.5 and so ends last.
        ShowHideBan(true, ShowSeconds, null);
        contentRTf.Node.Active = true;
        scrollRect?.Content = contentRTf;
        StartRoutine(DelayToInvoke.DelayToInvokeFrame(() => SlidePageIn(contentRTf, onFin), PageSlideDelayFrames));
    }

    public void ShowHideBan(bool isShow, float duration, CallBack? onFin)
    {
        moveYTween?.Kill();
        // Jumps to the opposite end first, so a show runs from -10 up to startAnchY and a hide
        // runs back.
        rTf.AnchoredPosition = rTf.AnchoredPosition with { Y = isShow ? makeFood.FoodBan.HiddenAnchY : startAnchY };
        moveYTween = rTf.MoveAnchoredYTo(isShow ? startAnchY : makeFood.FoodBan.HiddenAnchY, duration).OnComplete(() =>
        {
            // Both pages go off once the panel is down, so the next show reveals only its own
            // page.
            if (!isShow) sprinkelsContentRTf.Node.Active = decorateContentRTf.Node.Active = false;
            onFin?.Invoke();
        });
    }

    /// <summary>The page comes in from the left; its sources wait until it has arrived.</summary>
    private void SlidePageIn(LayoutRect page, CallBack? onFin)
    {
        contentMoveXTween?.Kill();
        // Scrolling stays off while the tween sets the page's X.
        scrollRect?.Enabled = false;
        // Starts one page width to the left: a page 12 wide slides from -12 to 0.
        page.AnchoredPosition = page.AnchoredPosition with { X = -page.Size.X };
        SetSourcesTouchable(page, false);
        contentMoveXTween = page.MoveAnchoredXTo(0, PageSlideSeconds).OnComplete(() =>
        {
            scrollRect?.Enabled = true;
            SetSourcesTouchable(page, true);
            onFin?.Invoke();
        });
    }

    private static void SetSourcesTouchable(LayoutRect page, bool touchable)
    {
        // Children without a TouchItem are passed over.
        foreach (var child in page.Node.Children) child.Get<TouchItem>()?.SetCanDrag(touchable);
    }
}
