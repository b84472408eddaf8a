namespace Marzipan.Game;

/// <summary>A food that tips over while it is held, and may sprinkle something as it does.</summary>
public class UL_DragRotateFood : Food
{
    public float rotateZ;
    public ParticleEmitter? dragShowPart;

    public override void MouseDown()
    {
        base.MouseDown();
        Tween.Replace(ref rotateTween, Node.TurnTo(rotateZ, 0.2f));
        dragShowPart?.Node.Active = true;
        dragShowPart?.Play();
    }

    public override void MouseUp()
    {
        base.MouseUp();
        dragShowPart?.Stop();
    }

    protected override void Reset()
    {
        base.Reset();
        (offset, rotateZ) = (new(-0.16f, 0.87f, 0), 135);
    }
}
