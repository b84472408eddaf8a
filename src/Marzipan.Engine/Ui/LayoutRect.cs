namespace Marzipan.Engine;

/// <summary>A UI node's rectangle, and the point of its parent's rectangle that it is placed from.</summary>
public sealed class LayoutRect : Component
{
    /// <summary>A point of the parent's rectangle, in fractions of it.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of this rectangle that lies on the node, in fractions of it.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            // A mask without an area of its own takes this rectangle.
            Node.NoteChange();
        }
    } = Anchors.Center;

    /// <summary>How much of its parent's growth the rectangle takes on, along each axis: 1 spans as the parent does.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Children keep their distance from their anchors when this changes, and those that stretch grow with it.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            field = value;
            Node.NoteChange();
            foreach (var child in Node.Children)
                if (child.Get<LayoutRect>() is { } rect)
                {
                    child.LocalXY += growth * (rect.Anchor - Pivot);
                    if (rect.Stretch != Vector2.Zero) rect.Size += growth * rect.Stretch;
                }
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalXY - AnchorPoint;
        set => Node.LocalXY = value + AnchorPoint;
    }

    public Bounds LocalBounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Bounds WorldBounds => LocalBounds.Transformed(Node.Matrix);

    private Vector2 AnchorPoint =>
        Node.Parent?.Get<LayoutRect>() is { } parent ? (Anchor - parent.Pivot) * parent.Size : Vector2.Zero;

    public ValueTween MoveAnchoredTo(Vector2 end, float seconds) =>
        Node.Tween(() => AnchoredPosition, value => AnchoredPosition = value, end, seconds);

    public ValueTween MoveAnchoredXTo(float end, float seconds) =>
        Node.Tween(() => AnchoredPosition.X, value => AnchoredPosition = AnchoredPosition with { X = value }, end, seconds);

    public ValueTween MoveAnchoredYTo(float end, float seconds) =>
        Node.Tween(() => AnchoredPosition.Y, value => AnchoredPosition = AnchoredPosition with { Y = value }, end, seconds);
}

/// <summary>The points of a rectangle, in fractions of it.</summary>
public static class Anchors
{
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomRight => new(1, 0);
}
