namespace Marzipan.Engine;

/// <summary>A UI button: pressed through an image on its node or below it, and clicked when the finger lifts there too.</summary>
public sealed class Button : Component
{
    private const float PressedScale = 0.9f;

    public readonly Signal Clicked = new();

    private Vector2? restScale;
    private Tween? dip;

    public bool Usable { get; set; } = true;

    /// <summary>Whether it shrinks a little under the finger.</summary>
    public bool Dips { get; set; } = true;

    public void Click()
    {
        if (Usable && IsLive) Clicked.Raise(this);
    }

    internal void ShowPressed(bool pressed)
    {
        if (!Dips || pressed && !Usable) return;
        if (pressed) restScale ??= Node.LocalScale;
        if (restScale is not { } scale) return;
        Tween.Replace(ref dip, pressed ? Node.ScaleTo(scale * PressedScale, 0.06f) : Node.ScaleTo(scale, 0.2f).Eased(Ease.OutBack));
    }
}
