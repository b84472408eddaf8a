namespace Marzipan.Engine;

/// <summary>Arithmetic on angles in degrees, counter-clockwise.</summary>
public static class Angles
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        if (wrapped < 0) wrapped += 360;
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The same direction in (-180, 180].</summary>
    public static float Signed(float degrees)
    {
        var wrapped = Wrap(degrees);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    /// <summary>The direction a vector points in; 0 is to the right.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
