namespace Marzipan.Game;

/// <summary>
/// The magic mirror: a tap shows the next of its pictures in the glass, fading in; five seconds later it fades away
/// again. A tap meanwhile shows the next picture and starts the timing afresh.
/// </summary>
public sealed class Decorate_magic_03_Mirror : MyCollButton
{
    private const float FadeInSeconds = 0.5f, ShownSeconds = 5, FadeOutSeconds = 1;

    public List<Sprite> sprs = [];

    /// <summary>Shows the pictures in the glass.</summary>
    public SpriteRenderer SR = null!;

    public int nowIndex;
    public Tween? fadeTween;

    /// <summary>The fade-out to come.</summary>
    public Routine? countDownCoro;

    protected override void OnStart()
    {
        // The collider button's own start turns a release into a tap.
        base.OnStart();
        Listen(OnMouseClick, Show);
        SR.Color = Color.White.WithAlpha(0);
    }

    public void Show()
    {
        nowIndex = nowIndex + 1 == sprs.Count ? 0 : nowIndex + 1;
        SR.Sprite = sprs[nowIndex];
        countDownCoro?.Stop();
        fadeTween?.Kill();
        fadeTween = SR.FadeTo(1, FadeInSeconds);
        countDownCoro = After(ShownSeconds, () => fadeTween = SR.FadeTo(0, FadeOutSeconds));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        countDownCoro?.Stop();
    }
}
