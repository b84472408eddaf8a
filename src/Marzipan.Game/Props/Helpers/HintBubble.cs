/*
 * Runs a show-and-vanish loop in a world routine, which ShowHint starts afresh and HideHint stops.
 * The wish to be shown is kept apart from the routine: disabling stops the loop but leaves
 * isHintting set, so enabling starts it again without a new request. Growing, pulsing and
 * vanishing share one tween field, so each takes the place of the last.
 */
namespace Marzipan.Game;

/// <summary>A bubble that pops up, pulses for a while and vanishes, over and over for as long as it is wanted.</summary>
public class HintBubble : GameComponent
{
    /// <summary>The least and most seconds it stays.</summary>
    public Vector2 duration = new(6, 8);

    /// <summary>The least and most seconds between two showings.</summary>
    public Vector2 spacing = new(2, 3);

    public Vector2 minMaxScale = new(0.9f, 1.1f);
    public bool isHintting;
    public Action? onShowHint, onHideHint;
    public Node hintBubble = null!;

    protected Routine? bubbleCoro;
    protected Tween? bubbleScaleTween;

    public virtual void ShowHint(float delayHint = 0)
    {
        (isHintting, hintBubble.Active) = (true, true);
        bubbleCoro?.Stop();
        bubbleCoro = World.StartCoroutine_z(HintAnim(delayHint));
    }

    public virtual void HideHint(bool isHideObj = false, CallBack? onFin = null)
    {
        isHintting = false;
        bubbleCoro?.Stop();
        // onFin waits until the shrinking ends; onHideHint is raised by the loop, not here.
        Vanish().OnComplete(() =>
        {
            if (isHideObj) hintBubble.Active = false;
            onFin?.Invoke();
        });
    }

    public virtual IEnumerator<Wait> HintAnim(float delayHint)
    {
        yield return Wait.Seconds(delayHint);
        while (true)
        {
            Tween.Replace(ref bubbleScaleTween, hintBubble.ScaleTo(minMaxScale.Y, 0.4f))
                .OnComplete(() => bubbleScaleTween = hintBubble.ScaleTo(minMaxScale.X, 1).Eased(Ease.InOutSine).Yoyo());
            onShowHint?.Invoke();
            // The wait starts together with the growing, so a 6-second stay is 0.4 seconds of
            // growing and 5.6 of pulsing; likewise a 2-second gap has 0.3 of shrinking and 1.7 out
            // of sight.
            yield return Wait.Seconds(World.Random.Between(duration.X, duration.Y));
            Vanish().OnComplete(onHideHint);
            yield return Wait.Seconds(World.Random.Between(spacing.X, spacing.Y));
        }
    }

    protected override void OnCreate() => hintBubble.LocalScale = Vector2.Zero;

    protected override void OnEnable()
    {
        if (isHintting) ShowHint();
    }

    protected override void OnDisable()
    {
        bubbleCoro?.Stop();
        Vanish();
    }

    protected Tween Vanish() => Tween.Replace(ref bubbleScaleTween, hintBubble.ScaleTo(0, 0.3f).Eased(Ease.InBack));
}
