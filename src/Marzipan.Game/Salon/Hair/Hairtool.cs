namespace Marzipan.Game;

/// <summary>A curler or the straightener: it runs down a hair part in the part's time, then changes it and goes.</summary>
public sealed class Hairtool : GameComponent
{
    public void Init(float time, Node begin, Node end, Action? action)
    {
        Node.XY = begin.XY;
        Node.MoveTo(end.XY, time).OnComplete(() =>
        {
            action?.Invoke();
            Node.Destroy();
        });
    }
}
