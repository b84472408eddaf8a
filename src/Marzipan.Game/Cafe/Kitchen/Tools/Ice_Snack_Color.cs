namespace Marzipan.Game;

/// <summary>A colouring brush: its colour fades in on the food while it is held over its place.</summary>
public sealed class Ice_Snack_Color : StepTool
{
    public const float FadeSeconds = 1, UntiltSeconds = 0.3f;

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween = Node.TurnLocalTo(0, UntiltSeconds);
    }

    protected override Tween? BuildWork(Node target) =>
        target.Get<SpriteRenderer>()?.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
}
