namespace Marzipan.Engine;

/// <summary>A point of a drawn gesture, and the stroke it belongs to.</summary>
public readonly record struct GesturePoint(float X, float Y, int StrokeId)
{
    public Vector2 At => new(X, Y);
}
