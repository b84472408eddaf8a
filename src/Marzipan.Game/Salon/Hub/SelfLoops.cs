namespace Marzipan.Game;

// Two small endless effects for the salon's panels: a glow that breathes and rays that swell.

/// <summary>A glow that waits, then fades to an alpha and back, for ever.</summary>
public sealed class DoFadeSelf : GameComponent
{
    public float endFade, waitTime;

    private Tween? fading;

    protected override void OnStart()
    {
        if (Node.Get<SpriteRenderer>() is not { } renderer) return;
        fading = renderer.FadeTo(endFade, 1).Eased(Ease.Linear).Delayed(waitTime).Yoyo();
    }

    protected override void OnDestroy() => fading?.Kill();
}

/// <summary>Something that swells to a scale and back, for ever.</summary>
public sealed class DoScaleSelf : GameComponent
{
    public Vector2 endScale = Vector2.One;

    private Tween? swelling;

    protected override void OnStart() => swelling = Node.ScaleTo(endScale, 1).Eased(Ease.Linear).Yoyo();

    protected override void OnDestroy() => swelling?.Kill();
}
