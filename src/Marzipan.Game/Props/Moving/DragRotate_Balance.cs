namespace Marzipan.Game;

/// <summary>A balance: its beam turns under the finger, and the pan hanging from it stays level.</summary>
public sealed class DragRotate_Balance : DragRotate
{
    public Node? rotateTf, reverseTf;

    /// <summary>The beam's local angle after the step before.</summary>
    public float LastLicalEulerAngle;

    protected override Node Dial => rotateTf ?? Node;

    protected override void OnStart() => LastLicalEulerAngle = Dial.LocalAngle;

    protected override void OnDrag()
    {
        base.OnDrag();
        reverseTf?.Angle -= Dial.LocalAngle - LastLicalEulerAngle;
        LastLicalEulerAngle = Dial.LocalAngle;
    }
}
