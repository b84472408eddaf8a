/*
 * Each arrival flares the fire and shrinks the log over one second, while the puppet's completion
 * signal, not the log's tween, brings flame and particles back to idle.
 */
namespace Marzipan.Game;

/// <summary>A hearth: what is put on the fire flares it up and burns away, to grow again at home.</summary>
public sealed class FireplaceVessel : Vessel
{
    private const string IdleClip = "hd", FlareClip = "dj";
    private const float IdleRate = 2, FlareRate = 8, BurnSeconds = 1;

    public Puppet? fireUAC;
    public ParticleEmitter? firePart;

    protected override void OnStart()
    {
        fireUAC ??= Node.GetBelow<Puppet>(includeInactive: true);
        firePart ??= Node.Find("fire")?.GetBelow<ParticleEmitter>(includeInactive: true);
        fireUAC?.Completed.Add(_ => Settle());
        fireUAC?.Play(IdleClip);
        onChildAddedFin.Add(Burn);
    }

    private void Burn(Goods log)
    {
        firePart?.Rate = FlareRate;
        fireUAC?.FadeIn(FlareClip, 0.2f, 1);
        // Ends any scaling already under way, so that two tweens do not pull at the log's size.
        log.scaleTween?.Kill();
        log.scaleTween = log.Node.ScaleTo(0, BurnSeconds).OnComplete(() =>
        {
            // The log may have gone elsewhere during the burn, so it is taken out only if still
            // here.
            if (log.parentVessel == this) GetOutVessel(log);
            log.onInTrash.Raise(log);
        });
    }

    private void Settle()
    {
        firePart?.Rate = IdleRate;
        fireUAC?.Play(IdleClip);
    }
}
