namespace Marzipan.Engine;

/// <summary>A UI button: pressed through an image on its node or below it, and clicked when the finger lifts there too.</summary>
public sealed class Button : Component
{
    private const float PressedScale = 0.9f;

    // It gives at once under the finger, and springs back at a pace that the eye can follow.
    private const float DipSeconds = 0.06f;
    private const float RiseSeconds = 0.2f;

    public readonly Signal Clicked = new();

    private Vector2 restScale;
    private Vector2? shownScale;
    private float shrink = 1;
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
        if (pressed ? !Dips || !Usable : dip is null) return;
        var next = Node.Tween(() => shrink, Shrink, pressed ? PressedScale : 1, pressed ? DipSeconds : RiseSeconds);
        Tween.Replace(ref dip, next.Eased(pressed ? Ease.OutQuad : Ease.OutBack));
    }

    // The dip is a share of whatever size the game last gave the button, which may be growing in or pulsing meanwhile.
    private void Shrink(float share)
    {
        if (Node.LocalScale != shownScale) restScale = Node.LocalScale;
        shownScale = Node.LocalScale = restScale * (shrink = share);
    }
}
