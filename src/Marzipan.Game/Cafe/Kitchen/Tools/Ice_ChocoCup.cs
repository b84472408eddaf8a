namespace Marzipan.Game;

/// <summary>A cup of sauce: tipped over the food, its sauce runs over the place it is poured on.</summary>
public class Ice_ChocoCup : StepTool
{
    public const float PourSeconds = 2, TipSeconds = 0.3f, CupTilt = 45;

    protected override float TakeTiltSeconds => TipSeconds;

    protected override bool TargetByPath => true;

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween = Node.TurnLocalTo(0, TipSeconds);
    }

    protected override void Reset()
    {
        base.Reset();
        dragRotateZ = CupTilt;
    }

    protected override Tween? BuildWork(Node target)
    {
        if (target.Get<SpriteRenderer>() is not { } sauce) return null;
        sauce.Node.Active = true;
        MyUtil.SetColorA(sauce, 0);
        return sauce.FadeTo(1, PourSeconds).Eased(Ease.InQuad);
    }
}
