namespace Marzipan.Game;

/// <summary>A seasoning bottle: held, it tips and sprinkles, with its sound; let go, it rights itself and stops.</summary>
public sealed class TiaoLiao : Toys_F
{
    public const float TipAngle = 35;
    private const float TipSeconds = 0.5f;

    /// <summary>The bottle's picture, which tips.</summary>
    public Node pingzi = null!;

    /// <summary>The sprinkle.</summary>
    public ParticleEmitter particle = null!;

    public SoundType sound = SoundType.none;

    private readonly LoopingSound sourceItem = new();
    private Tween? tip;

    public bool IsSounding => sourceItem.IsPlaying;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchDown.Add(() =>
        {
            if (sound != SoundType.none) sourceItem.Play(World, sound);
            Tip(TipAngle);
            particle.Play();
        });
        MyOnTouchUp.Add(() =>
        {
            sourceItem.Stop();
            Tip(0);
            particle.Stop();
        });
    }

    protected override void OnDisable() => sourceItem.Stop();

    private void Tip(float degrees) => Tween.Replace(ref tip, pingzi.TurnLocalTo(degrees, TipSeconds).Eased(Ease.Linear));
}
