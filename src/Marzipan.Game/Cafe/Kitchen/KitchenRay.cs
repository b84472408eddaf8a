namespace Marzipan.Game;

/// <summary>The kitchen's test of whether a tool's working end is over what it works on: a short ray straight down.</summary>
public static class KitchenRay
{
    /// <summary>How far below a tool's point a target still counts as under it.</summary>
    public const float Length = 0.1f;

    /// <summary>How far below a falling sprinkle the food still catches it.</summary>
    public const float SprinkleLength = 0.01f;

    public static bool Hits(Collider? target, Vector2 origin, float length = Length) =>
        target is not null && target.DistanceBelow(origin) is { } distance && distance <= length;
}
