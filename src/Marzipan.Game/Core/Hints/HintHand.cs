/*
 * Swings a hand between raised and lowered to mimic tapping. ClickHint starts a loop that
 * alternates HandsDown and HandsUp, which both go through Swing and so share one tween. The loop
 * runs on the world rather than on this node, so StopClickHint or OnDisable has to end it.
 */
namespace Marzipan.Game;

/// <summary>The hand that shows a child where to tap.</summary>
public sealed class HintHand : GameComponent
{
    private const float RaisedAngle = -20;
    private const float SwingSeconds = 0.3f;

    public bool isactive = true;

    private Tween? handRotateTween;
    private Routine? clickCoro;

    public ParticleEmitter Click_Partic => Node["ClickHint"].Require<ParticleEmitter>();

    public Node hand_Tf => Node["Hand"];

    public void HandsDown(float delayDown, bool showClickEffect)
    {
        hand_Tf.Active = true;
        Swing(RaisedAngle, 0, delayDown).Eased(Ease.InQuad).OnComplete(showClickEffect ? Click_Partic.Play : null);
    }

    public void HandsUp(float delayUp, Action? onUped = null) => Swing(0, RaisedAngle, delayUp).OnComplete(onUped);

    /// <summary>Taps over and over, until it is stopped or hidden.</summary>
    public void ClickHint()
    {
        clickCoro?.Stop();
        clickCoro = World.StartCoroutine_z(KeepTapping());
    }

    public void StopClickHint()
    {
        clickCoro?.Stop();
        // The swing must die before the angle is set, or its next step would turn the hand again.
        handRotateTween?.Kill();
        hand_Tf.LocalAngle = 0;
    }

    protected override void OnEnable() => isactive = true;

    protected override void OnDisable()
    {
        clickCoro?.Stop();
        isactive = false;
    }

    private Tween Swing(float from, float to, float delay) =>
        Tween.Replace(ref handRotateTween, hand_Tf.TurnLocalTo(to, SwingSeconds).From(from).Delayed(delay));

    private IEnumerator<Wait> KeepTapping()
    {
        while (isactive)
        {
            // Down at 0.2 + 0.3 = 0.5 s, held until 1 s, up by 1.3 s: a round lasts 1.8 s.
            HandsDown(0.2f, true);
            yield return Wait.Seconds(1);
            HandsUp(0);
            yield return Wait.Seconds(0.8f);
        }
    }
}
