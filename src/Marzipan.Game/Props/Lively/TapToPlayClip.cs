namespace Marzipan.Game;

/// <summary>
/// Plays its trick ("dj") once at a tap, takes no tap until the trick is over, and then idles ("hd") again: a touch-me-not,
/// a picture that comes alive, a potted flower.
/// </summary>
public abstract class TapToPlayClip : MyCollButton
{
    public const string TrickClip = "dj", IdleClip = "hd";

    public Puppet? UAC;

    /// <summary>How long the trick takes to blend in from the idle pose.</summary>
    protected virtual float FadeSeconds => 0;

    protected override void OnStart()
    {
        base.OnStart();
        UAC ??= Node.GetBelow<Puppet>() ?? throw new InvalidOperationException($"{Node.Path} has nothing to animate.");
        Listen(UAC.Completed, clip =>
        {
            if (clip != TrickClip) return;
            canClick = true;
            UAC.Play(IdleClip);
        });
        OnMouseClick.Add(() =>
        {
            canClick = false;
            UAC.FadeIn(TrickClip, FadeSeconds, 1);
        });
    }
}

/// <summary>A touch-me-not: touched, its leaves fold up, and open again.</summary>
public sealed class Floor_HanXiuCao : TapToPlayClip
{
    protected override float FadeSeconds => 0.2f;
}

/// <summary>A picture whose painting comes alive for a moment when it is tapped.</summary>
public sealed class Floor_HuaKuang : TapToPlayClip;
