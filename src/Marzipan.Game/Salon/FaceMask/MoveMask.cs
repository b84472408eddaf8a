namespace Marzipan.Game;

/// <summary>Two strips of clouds drifting past the spa's window, the one that leaves on the left coming back on the right.</summary>
public sealed class MoveMask : GameComponent, IUpdatable
{
    public float leftpos, rightpos;

    /// <summary>Local units a frame.</summary>
    public float speed = 0.1f;

    public void Update()
    {
        if (Node.Children.Count < 2) return;
        var (first, second) = (Node.Children[0], Node.Children[1]);
        foreach (var strip in (Node[])[first, second])
        {
            strip.LocalX -= speed;
            if (strip.LocalX > leftpos) continue;
            strip.LocalX = rightpos;
            SetOrder(strip, 1);
            SetOrder(strip == first ? second : first, 0);
        }
    }

    private static void SetOrder(Node strip, int order)
    {
        if (strip.Get<SpriteRenderer>() is { } picture) picture.Order = order;
    }
}
