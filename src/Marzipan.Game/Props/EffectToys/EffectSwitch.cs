namespace Marzipan.Game;

/// <summary>What the toys that turn an effect on and off share.</summary>
public static class EffectSwitch
{
    /// <summary>
    /// Starts or stops an effect: stopped, those in flight finish. It stays so when its room is hidden and shown again.
    /// </summary>
    public static void Switch(this ParticleEmitter? effect, bool on)
    {
        if (effect is null) return;
        effect.PlaysWhenShown = on;
        if (on) effect.Play();
        else effect.Stop();
    }
}

/// <summary>
/// A clip played once at a tap, after which the idle clip comes back; taps while it plays are ignored.
/// </summary>
public sealed class OnceClip(Puppet ani, Func<string> playname, Func<string> normalname)
{
    public bool isplaying;

    /// <summary>Listens to the puppet: the owner calls this once, from its start.</summary>
    public void Wire(Component owner) => owner.Listen(ani.Completed, clip =>
    {
        if (!isplaying || clip != playname()) return;
        isplaying = false;
        ani.Play(normalname());
    });

    /// <summary>Plays the clip unless it is playing; says whether it started.</summary>
    public bool Tap()
    {
        if (isplaying) return false;
        isplaying = true;
        ani.Play(playname(), 1);
        return true;
    }
}
