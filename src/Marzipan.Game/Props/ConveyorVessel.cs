namespace Marzipan.Game;

/// <summary>
/// A path that carries whatever is put on it from point to point at a steady pace: the café's guests walk their seats'
/// paths on one. Its points are its first <see cref="MyTitle.pointCount"/> children; taking an item off at the end is the
/// caller's business.
/// </summary>
public class ConveyorVessel : Vessel
{
    private const float BoardingSeconds = 0.3f;

    public enum Direction { left, right }

    /// <summary>Raised with an item that has reached the last point in its direction.</summary>
    public readonly CorvoEvent_Goods onMoveFinished = new();

    /// <summary>Runs on every step of every move of an item on the path.</summary>
    public Action? onMoving;

    /// <summary>Local units a second; above 0.</summary>
    public float speed = 1;

    public Direction direction = Direction.right;

    private List<Node> PathPoints => [.. Node.Children.Take(pointCount)];

    /// <summary>The nearest point of the path to a point, and the ends of the segment it lies on, the higher index first.</summary>
    public static Vector2 pintoToPolygonMinDist(Vector2 point, IReadOnlyList<Node> points, out Node leftPoint,
        out Node rightPoint)
    {
        (leftPoint, rightPoint) = (points[0], points[^1]);
        var (best, nearest) = (float.MaxValue, points[0].XY);
        for (var index = 1; index < points.Count; index++)
        {
            var onSegment = MyHelper.pointToLineDist_Point(point, points[index].XY, points[index - 1].XY);
            var distance = Vector2.Distance(point, onSegment);
            if (distance >= best) continue;
            (best, nearest, leftPoint, rightPoint) = (distance, onSegment, points[index], points[index - 1]);
        }
        return nearest;
    }

    /// <summary>Walks the item onto the nearest point of the path, then along it.</summary>
    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        var points = PathPoints;
        if (points.Count < 2)
        {
            World.Log.Warning($"{Node.Path} needs two points to carry anything.");
            Arrive(inGoods);
            return;
        }

        var nearest = pintoToPolygonMinDist(dropPos.XY, points, out var leftPoint, out var rightPoint);
        var world = Node.Position;
        var target = new Vector3(nearest.X - world.X, nearest.Y - world.Y, -world.Z);
        Drops.SortingGoods(this, target, inGoods);
        inGoods.move_Tween?.Kill();
        inGoods.move_Tween = inGoods.Node.MoveLocalTo(target, BoardingSeconds).OnUpdate(() => onMoving?.Invoke())
            .OnComplete(() => ChuanSong(inGoods, leftPoint, rightPoint));
    }

    /// <summary>Starts the first leg, towards the end of the nearest segment that lies in the direction of travel.</summary>
    public virtual void ChuanSong(Goods inGoods, Node leftPoint, Node rightPoint)
    {
        var index = PathPoints.IndexOf(direction == Direction.right ? leftPoint : rightPoint);
        MoveToNext(inGoods.Node, inGoods, Math.Max(index, 0));
    }

    /// <summary>One leg, to a point of the path, and on to the next when it ends.</summary>
    public virtual void MoveToNext(Node tran, Goods inGoods, int indexPoint)
    {
        inGoods.move_Tween?.Kill();
        var point = Node.Children[indexPoint];
        var seconds = Vector2.Distance(tran.LocalXY, point.LocalXY) / speed;
        inGoods.move_Tween = tran.MoveLocalTo(point.LocalPosition, seconds).Eased(Ease.Linear)
            .OnUpdate(() => onMoving?.Invoke()).OnComplete(() =>
            {
                var next = direction == Direction.right ? indexPoint + 1 : indexPoint - 1;
                if (next >= 0 && next < pointCount) MoveToNext(tran, inGoods, next);
                else Arrive(inGoods);
            });
        StepMoved(inGoods, indexPoint);
    }

    /// <summary>Runs after each leg has begun.</summary>
    public virtual void StepMoved(Goods inGoods, int indexPoint) { }

    private void Arrive(Goods inGoods)
    {
        World.Log.Info(inGoods.Node.Name);
        onMoveFinished.Raise(this, inGoods);
    }
}
