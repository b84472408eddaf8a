namespace Marzipan.Game;

/// <summary>The maker's effects.</summary>
public static class QunoEffect
{
    /// <summary>A turning glow, in which a newly won thing appears and then flies off.</summary>
    public sealed class ShowSpecial : Component
    {
        /// <summary>The thing's picture. Without one, it only glows.</summary>
        public Node? showObj;

        private Tween? scaleTween, rotateTween, movetween;

        private Node guang_Tf => Node["guang"];

        protected override void OnEnable()
        {
            scaleTween = guang_Tf.ScaleTo(1, 0.5f).From(0);
            rotateTween = guang_Tf.TurnBy(90, 1).Eased(Ease.Linear).Looped(kind: LoopKind.Incremental);
            if (showObj is not null) movetween = showObj.ScaleTo(2, 0.3f).From(0).Delayed(0.2f).OnComplete(FlyOff);
        }

        protected override void OnDisable()
        {
            foreach (var tween in (Tween?[])[scaleTween, rotateTween, movetween]) tween?.Kill();
        }

        private void FlyOff() => movetween = Node.Sequence()
            .Then(Node.MoveTo(CreatThings.Instance(World).endpos.XY, 1).Eased(Ease.Linear))
            .Then(Node.ScaleTo(0, 0.5f).Eased(Ease.Linear))
            .OnComplete(Node.Destroy);
    }
}
