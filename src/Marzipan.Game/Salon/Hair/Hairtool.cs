namespace Marzipan.Game;

/// <summary>
/// A curler or the straightener: it runs down a hair part in the part's time, rocking as it works the hair, then changes
/// the part and goes.
/// </summary>
public sealed class Hairtool : GameComponent
{
    /// <summary>How far it rocks either way, in degrees, and in how long.</summary>
    private const float Rock = 6, RockSeconds = 0.2f;

    public void Init(float time, Node begin, Node end, Action? action)
    {
        Node.XY = begin.XY;
        Node.LocalAngle = -Rock;
        Node.TurnLocalTo(Rock, RockSeconds).Eased(Ease.InOutQuad).Yoyo();
        Node.MoveTo(end.XY, time).OnComplete(() =>
        {
            action?.Invoke();
            Node.Destroy();
        });
    }
}
