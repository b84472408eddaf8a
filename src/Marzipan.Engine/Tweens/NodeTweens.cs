namespace Marzipan.Engine;

/// <summary>Tweens of a node's pose and of a colour. A move to a point without a depth leaves the depth alone.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween MoveTo(Vector3 end, float seconds) =>
            node.World.Tweens.Value(() => node.Position, value => node.Position = value, end, seconds, node);

        public ValueTween MoveTo(Vector2 end, float seconds) => node.Tween(() => node.XY, value => node.XY = value, end, seconds);

        public ValueTween MoveXTo(float end, float seconds) => node.Tween(() => node.X, value => node.X = value, end, seconds);

        public ValueTween MoveYTo(float end, float seconds) => node.Tween(() => node.Y, value => node.Y = value, end, seconds);

        public ValueTween MoveLocalTo(Vector3 end, float seconds) =>
            node.World.Tweens.Value(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, node);

        public ValueTween MoveLocalTo(Vector2 end, float seconds) =>
            node.Tween(() => node.LocalXY, value => node.LocalXY = value, end, seconds);

        public ValueTween MoveLocalXTo(float end, float seconds) =>
            node.Tween(() => node.LocalX, value => node.LocalX = value, end, seconds);

        public ValueTween MoveLocalYTo(float end, float seconds) =>
            node.Tween(() => node.LocalY, value => node.LocalY = value, end, seconds);

        /// <summary>Tweens the local scale.</summary>
        public ValueTween ScaleTo(Vector2 end, float seconds) =>
            node.Tween(() => node.LocalScale, value => node.LocalScale = value, end, seconds);

        public ValueTween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        /// <summary>Turns to a world angle the short way.</summary>
        public ValueTween TurnTo(float degrees, float seconds) =>
            Turn(node, () => node.Angle, value => node.Angle = value, degrees, seconds, ShortWay);

        /// <summary>Turns to a local angle the short way.</summary>
        public ValueTween TurnLocalTo(float degrees, float seconds) =>
            Turn(node, () => node.LocalAngle, value => node.LocalAngle = value, degrees, seconds, ShortWay);

        /// <summary>Turns through this many degrees, full turns included.</summary>
        public ValueTween TurnBy(float degrees, float seconds) =>
            Turn(node, () => node.LocalAngle, value => node.LocalAngle = value, degrees, seconds, (start, by) => start + by);

        /// <summary>Swings out by up to <paramref name="strength"/> and rings down to where it was.</summary>
        public ValueTween PunchPosition(Vector2 strength, float seconds, int swings = 3) =>
            Wobble(node, () => node.LocalXY, value => node.LocalXY = value, seconds, t => strength * Ring(t, swings));

        public ValueTween PunchScale(Vector2 strength, float seconds, int swings = 3) =>
            Wobble(node, () => node.LocalScale, value => node.LocalScale = value, seconds, t => strength * Ring(t, swings));

        public ValueTween PunchAngle(float degrees, float seconds, int swings = 3) =>
            Wobble(node, () => new(node.LocalAngle), value => node.LocalAngle = value.X, seconds, t =>
                new(degrees * Ring(t, swings)));

        /// <summary>Trembles about where it is, less and less.</summary>
        public ValueTween Shake(Vector2 strength, float seconds)
        {
            var random = node.World.Random;
            return Wobble(node, () => node.LocalXY, value => node.LocalXY = value, seconds,
                t => strength * new Vector2(random.Between(-1, 1), random.Between(-1, 1)) * (1 - t));
        }

        /// <summary>Tweens any number for as long as this node exists.</summary>
        public ValueTween Tween(Func<float> read, Action<float> write, float end, float seconds) =>
            node.World.Tweens.Value(read, write, end, seconds, node);

        public ValueTween Tween(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
            node.World.Tweens.Value(read, write, end, seconds, node);

        public Sequence Sequence() => node.World.Tweens.Sequence(node);

        /// <summary>Kills every tween that has this node as its target.</summary>
        public void KillAllTweens() => node.World.Tweens.KillAll(node);
    }

    public static ValueTween TintTo(this ITinted tinted, Color end, float seconds) =>
        tinted.Node.World.Tweens.Value(() => tinted.Color, value => tinted.Color = value, end, seconds, tinted.Node);

    public static ValueTween FadeTo(this ITinted tinted, float alpha, float seconds) =>
        tinted.Node.Tween(() => tinted.Color.A, value => tinted.Color = tinted.Color.WithAlpha(value), alpha, seconds);

    // Only whole turns are added, so that the angle read back at the end is the one that was asked for.
    private static Vector4 ShortWay(Vector4 start, Vector4 end) =>
        new(end.X + 360 * MathF.Round((start.X + Angles.Signed(end.X - start.X) - end.X) / 360));

    private static float Ring(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    private static ValueTween Turn(
        Node node, Func<float> read, Action<float> write, float degrees, float seconds, Func<Vector4, Vector4, Vector4> way) =>
        new(node.World, node, () => new(read()), value => write(value.X), new(degrees), seconds) { ResolveEnd = way };

    // A wobble rings down in even time unless it is eased otherwise.
    private static ValueTween Wobble(
        Node node, Func<Vector2> read, Action<Vector2> write, float seconds, Func<float, Vector2> offset)
    {
        var wobble = new ValueTween(node.World, node, () => new(read(), 0, 0), value => write(new(value.X, value.Y)), default,
            seconds)
        {
            Wobble = t => new(offset(t), 0, 0),
        };
        wobble.Eased(Ease.Linear);
        return wobble;
    }
}
