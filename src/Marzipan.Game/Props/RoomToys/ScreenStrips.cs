namespace Marzipan.Game;

/// <summary>
/// The picture strips of a scrolling screen: each slides to the left end, jumps back to its start and slides again.
/// </summary>
public sealed class ScreenStrips(Node strip, float leftx, float resetx, Func<bool> isactive)
{
    public const float ShortPass = 5, LongPass = 10;

    public Tween? Pass { get; private set; }

    /// <summary>Slides the strip once in <paramref name="first"/> s, and afterwards in <paramref name="later"/> s a pass.</summary>
    public void Scroll(float first, float later)
    {
        if (!isactive()) return;
        Pass = strip.MoveLocalXTo(leftx, first).Eased(Ease.Linear).OnComplete(() =>
        {
            strip.LocalX = resetx;
            Scroll(later, later);
        });
    }

    public void Kill() => Pass?.Kill();
}
