namespace Marzipan.Engine;

/// <summary>Runs a world's tweens in the order they were made, and makes the kinds that are not about a node's pose.</summary>
public sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];

    /// <summary>How many tweens are being looked after.</summary>
    public int Count => tweens.Count;

    /// <summary>Tweens any number. With a <paramref name="target"/>, the tween dies with that node.</summary>
    public ValueTween Value(Func<float> read, Action<float> write, float end, float seconds, Node? target = null) =>
        new(world, target, () => new(read()), value => write(value.X), new(end), seconds);

    public ValueTween Value(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds, Node? target = null) =>
        new(world, target, () => new(read(), 0, 0), value => write(new(value.X, value.Y)), new(end, 0, 0), seconds);

    public ValueTween Value(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds, Node? target = null) =>
        new(world, target, () => new(read(), 0), value => write(value.AsVector3()), new(end, 0), seconds);

    public ValueTween Value(Func<Color> read, Action<Color> write, Color end, float seconds, Node? target = null) =>
        new(world, target, () => read().ToVector(), value => write(Color.FromVector(value)), end.ToVector(), seconds);

    /// <summary>A delayed call.</summary>
    public Tween After(float seconds, Action action, Node? target = null) =>
        Sequence(target).ThenWait(seconds).OnComplete(action);

    public Sequence Sequence(Node? target = null) => new(world, target);

    public void KillAll(Node target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) tween.Kill();
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Remove(Tween tween) => tweens.Remove(tween);

    internal void Advance()
    {
        // Tweens made by callbacks along the way begin in the next frame.
        for (int index = 0, count = tweens.Count; index < Math.Min(count, tweens.Count); index++)
        {
            var tween = tweens[index];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                world.Log.Fault(tween.Target, exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
