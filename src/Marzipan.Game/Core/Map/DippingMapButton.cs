namespace Marzipan.Game;

/// <summary>A thing on the map that dips under the finger and rises again when it is let go.</summary>
public abstract class DippingMapButton : MapButton
{
    private Tween? scaleTween;

    public override void MouseDown() => Tween.Replace(ref scaleTween, Node.ScaleTo(0.9f, 0.05f));

    public override void MouseUp()
    {
        Rise();
        base.MouseUp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnPressCancelled.Add(Rise);
    }

    private void Rise() => Tween.Replace(ref scaleTween, Node.ScaleTo(1, 0.1f));
}
