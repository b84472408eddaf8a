namespace Marzipan.Game;

/// <summary>A ring of sweets that turns while something is said to be loading, over a veil that keeps touches off.</summary>
public sealed class Spinner : GameComponent
{
    private const float TurnSeconds = 1.2f;

    private Tween? turning;

    public bool IsUp => Node.Active;

    public void Show()
    {
        Node.Active = true;
        turning ??= Node["ring"].TurnBy(-360, TurnSeconds).Eased(Ease.Linear).Looped();
    }

    public void Hide()
    {
        Node.Active = false;
        turning?.Kill();
        turning = null;
        Node["ring"].LocalAngle = 0;
    }
}
