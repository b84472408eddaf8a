namespace Marzipan.Engine;

// Where a node is. x runs right and y up; z is depth only (smaller is nearer) and is neither scaled nor turned.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localAngle;

    private bool poseIsStale = true;
    private Matrix3x2 matrix;
    private float depth;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Tweens and clips that hold a pose set it again in every frame; a branch left where it was stays known.
            if (localPosition == value) return;
            localPosition = value;
            InvalidatePose();
            NoteMove();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            InvalidatePose();
            NoteMove();
        }
    }

    /// <summary>Degrees counter-clockwise; reads back in [0, 360).</summary>
    public float LocalAngle
    {
        get => localAngle;
        set
        {
            var wrapped = Angles.Wrap(value);
            if (localAngle == wrapped) return;
            localAngle = wrapped;
            InvalidatePose();
            NoteMove();
        }
    }

    /// <summary>From this node's space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            RefreshPose();
            return matrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            RefreshPose();
            return new(matrix.Translation, depth);
        }
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY), value.Z - Parent.Z);
    }

    /// <summary>
    /// The product of the scales down to this node. An axis that an ancestor has flattened to zero cannot be set.
    /// </summary>
    public Vector2 Scale
    {
        get => localScale * ParentScale;
        set
        {
            var outer = ParentScale;
            LocalScale = new(outer.X == 0 ? localScale.X : value.X / outer.X, outer.Y == 0 ? localScale.Y : value.Y / outer.Y);
        }
    }

    public float Angle
    {
        get => Parent is null ? localAngle : Angles.Wrap(Parent.Angle + Handedness * localAngle);
        set => LocalAngle = Parent is null ? value : Handedness * (value - Parent.Angle);
    }

    // Setting one world coordinate leaves the others exactly as they are, where the parent's turn allows.
    public Vector2 XY { get => Position.XY; set => LocalXY = Parent?.ToLocal(value) ?? value; }
    public float X { get => Position.X; set => XY = new(value, Y); }
    public float Y { get => Position.Y; set => XY = new(X, value); }
    public float Z { get => Position.Z; set => LocalZ = value - (Parent?.Z ?? 0); }

    public Vector2 LocalXY { get => localPosition.XY; set => LocalPosition = new(value, localPosition.Z); }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }
    public float LocalZ { get => localPosition.Z; set => LocalPosition = localPosition with { Z = value }; }

    /// <summary>From this node's space to its parent's.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(localScale);
            if (localAngle != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(localAngle));
            local.Translation = localPosition.XY;
            return local;
        }
    }

    private Vector2 ParentScale => Parent?.Scale ?? Vector2.One;

    // In a mirror, a turn to the left is seen as a turn to the right.
    private int Handedness => ParentScale.X * ParentScale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>A world point in this node's space; the origin when the node is flattened to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) && float.IsFinite(inverse.M11 + inverse.M22)
            ? Vector2.TransformNormal(worldPoint - matrix.Translation, inverse)
            : Vector2.Zero;

    private void InvalidatePose()
    {
        // A stale node has only stale descendants.
        if (poseIsStale) return;
        poseIsStale = true;
        foreach (var child in children) child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseIsStale) return;
        matrix = LocalMatrix;
        depth = localPosition.Z;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            depth += Parent.depth;
        }
        poseIsStale = false;
    }
}
