namespace Marzipan.Game;

/// <summary>
/// A wand that sparkles while it is carried. Its sparkles along the way begin a frame after it is taken, so that the jump
/// to the finger leaves no trail.
/// </summary>
public class DragPlayEffect : GameComponent
{
    public ParticleEmitter part = null!;
    public SoundType playSound = SoundType.none;
    public Goods goods = null!;

    /// <summary>The emission as it was made: a second's worth and a unit's worth.</summary>
    public float playRateOverTime, playRateOverDistance;

    private readonly LoopingSound sourceItem = new();

    protected override void OnStart()
    {
        goods = Node.Require<Goods>();
        (playRateOverTime, playRateOverDistance) = (part.Rate, part.RateOverDistance);
        SetRates(0, 0);
        Listen(goods.MyOnTouchDown, Down);
        Listen(goods.MyOnTouchUp, Up);
    }

    protected override void OnDisable() => sourceItem.Stop();

    private void Down()
    {
        sourceItem.Play(World, playSound);
        SetRates(playRateOverTime, 0);
        AfterFrames(1, () =>
        {
            if (!IsDestroyed && goods.touchOn) SetRates(playRateOverTime, playRateOverDistance);
        });
    }

    private void Up()
    {
        SetRates(0, 0);
        sourceItem.Stop();
    }

    private void SetRates(float overTime, float overDistance)
    {
        (part.Rate, part.RateOverDistance) = (overTime, overDistance);
        if ((overTime > 0 || overDistance > 0) && !part.IsEmitting) part.Play();
    }
}
