namespace Marzipan.Engine;

/// <summary>
/// A UI element that the pointer can hit: within its layout rectangle if that has a size, else within its picture. Without
/// a sprite it is an invisible wall.
/// </summary>
public sealed class Image : SpriteRenderer
{
    public bool RaycastTarget { get; set; } = true;

    public Bounds HitBounds => Node.Get<LayoutRect>() is { } rect && rect.Size != Vector2.Zero ? rect.WorldBounds : Bounds;

    public ValueTween FillTo(float end, float seconds) => Node.Tween(() => FillAmount, value => FillAmount = value, end, seconds);
}
