namespace Marzipan.Engine;

/// <summary>Passing between points on the stage and points with a depth.</summary>
public static class VectorExtensions
{
    extension(Vector3 point)
    {
        public Vector2 XY => new(point.X, point.Y);
    }

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);
}
