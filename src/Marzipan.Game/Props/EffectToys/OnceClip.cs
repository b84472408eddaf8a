namespace Marzipan.Game;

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
