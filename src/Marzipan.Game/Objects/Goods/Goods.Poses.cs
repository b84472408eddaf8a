namespace Marzipan.Game;

// How an item sits in a hand, and how it rests on other items.
public partial class Goods
{
    private const float PoseSeconds = 0.5f;

    /// <summary>Its scale in a hand; zero leaves it.</summary>
    public Vector2 inhandscale;

    /// <summary>A left hand holds it mirrored.</summary>
    public bool tmpflip;

    // Its angle and place in the left and the right hand; zero leaves them.
    public float l_rotate, r_rotate;
    public Vector2 l_movetotate, r_movetotate;

    /// <summary><see cref="myup"/> rests on this item, and has to be told when it is taken away.</summary>
    public bool needdrop;

    public Goods? myup;

    /// <summary>The items this one rests on.</summary>
    public readonly List<Goods> alldown = [];

    /// <summary>One of its supports has been picked up; when that was the last, it sinks to where that one stood.</summary>
    public void Check(Goods goods)
    {
        if (!alldown.Remove(goods) || alldown.Count > 0) return;
        Tween.Replace(ref moveY_Tween, Node.MoveYTo(goods.Node.Y, PoseSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            // Its container counts it already.
            if (parentVessel is not null) parentVessel.HowDoInVessel(this, Node.Position);
            else HitVessel();
        }));
    }

    private void DropWhatRestsOnThis()
    {
        if (!needdrop) return;
        needdrop = false;
        myup?.Check(this);
    }

    private void LeaveSupports()
    {
        foreach (var support in alldown) (support.needdrop, support.myup) = (false, null);
        alldown.Clear();
    }

    private void TakeHandPose()
    {
        if (inhandscale != Vector2.Zero) Node.LocalScale = inhandscale;
        scaleTween?.Kill();
        rotateTween?.Kill();

        var isLeft = Node.Parent?.Parent?.Name == "LArm";
        World.Log.Info(isLeft ? "LArm" : "RArm");
        if (isLeft && tmpflip) Node.LocalScale *= new Vector2(-1, 1);
        var (angle, place) = isLeft ? (l_rotate, l_movetotate) : (r_rotate, r_movetotate);
        if (angle != 0) rotateTween = Node.TurnLocalTo(angle, PoseSeconds);
        if (place != Vector2.Zero) Tween.Replace(ref move_Tween, Node.MoveLocalTo(place, PoseSeconds));
    }
}
