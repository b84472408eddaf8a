namespace Marzipan.Game;

/// <summary>The speech bubble over a café guest, which pulses while it asks and stays inside the view.</summary>
public sealed class Floor1_HintBubble : HintBubble
{
    /// <summary>Flipped once the anchor lies this far beyond the right limit.</summary>
    private const float FlipBeyond = 1;

    /// <summary>The guest's anchor, in the world, when the hint was shown.</summary>
    public Vector3 startPosW;

    /// <summary>The bubble's width, in units.</summary>
    public float width = 2.2f;

    /// <summary>From the anchor to the bubble's left edge.</summary>
    public float offsetX = 0.6f;

    public Guest? tarGuest;
    public Routine? fitCoro;
    public SpriteRenderer? bubbleSR;
    public bool isShowing;

    public override void ShowHint(float delayHint = 0)
    {
        base.ShowHint(delayHint);
        isShowing = true;
        Node.Get<Collider>()?.Enabled = true;
        if (tarGuest is not null) startPosW = tarGuest.Node["hintBubblePoint"].Position;
        RestartFit();
    }

    public override void HideHint(bool isHideObj = false, CallBack? onFin = null)
    {
        base.HideHint(isHideObj, onFin);
        isShowing = false;
        // A shrinking bubble takes no more taps.
        Node.Get<Collider>()?.Enabled = false;
        fitCoro?.Stop();
    }

    /// <summary>Grows, then breathes, for as long as it is shown.</summary>
    public override IEnumerator<Wait> HintAnim(float delayHint)
    {
        yield return Wait.Seconds(delayHint);
        Tween.Replace(ref bubbleScaleTween, hintBubble.ScaleTo(minMaxScale.Y, 0.4f)).OnComplete(() =>
            bubbleScaleTween = hintBubble.ScaleTo(minMaxScale.X, 1).Eased(Ease.InOutSine).Yoyo());
    }

    /// <summary>Keeps the bubble over its guest, or at the edge of the view nearest it.</summary>
    public IEnumerator<Wait> FitInCam()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (IsDestroyed || tarGuest is not { IsDestroyed: false } guest) yield break;
            var (cameraX, half) = (MainCam.Node.X, SceneProperty.Instance(World).HalfScreenWidth_World);
            var (left, right) = (cameraX - half + offsetX, cameraX + half - (width - offsetX));
            bubbleSR?.FlipX = startPosW.X > right + FlipBeyond;
            var outside = startPosW.X < left || startPosW.X > right;
            var parent = outside && Floor1.Existing(World) is { } cafe ? cafe.Node : guest.Node;
            if (Node.Parent != parent) Node.SetParent(parent);
            Node.X = Math.Clamp(startPosW.X, left, right);
        }
    }

    protected override void OnCreate()
    {
        hintBubble = Node;
        base.OnCreate();
        tarGuest = Node.GetAbove<Guest>();
        bubbleSR = Node.Search("bubble")?.Get<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        if (isShowing) RestartFit();
    }

    protected override void OnDisable() => fitCoro?.Stop();

    protected override void OnDestroy()
    {
        isShowing = false;
        fitCoro?.Stop();
    }

    private void RestartFit()
    {
        fitCoro?.Stop();
        fitCoro = World.StartCoroutine_z(FitInCam());
    }
}
