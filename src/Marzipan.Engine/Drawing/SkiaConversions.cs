/*
 * Converts colours, matrices and boxes to Skia's types, leaving the y axis unflipped.
 */
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>The engine's values as Skia takes them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        // Clamped first, since a channel of 1.2 would give 306, beyond a byte.
        var bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>
    /// Transposed: Skia takes each row's translation last, so M31 and M32 end the rows.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Bounds box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
}
