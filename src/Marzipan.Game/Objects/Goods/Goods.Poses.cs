namespace Marzipan.Game;

// How an item sits in a hand, and how it rests on other items.
public partial class Goods
{
    private const float PoseSeconds = 0.5f;
    private const float LieDownSeconds = 0.2f;
    private const float LyingTolerance = 1;

    /// <summary>
    /// The turn, in degrees, at which it lies on a floor or a surface; zero stands it up. A long thing lies on its side
    /// and is lifted, and held in a hand, upright.
    /// </summary>
    public float lyingAngle;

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

    /// <summary>It lies where it was put down, not being turned about.</summary>
    public bool IsLying => lyingAngle != 0 && MathF.Abs(Angles.Wrap(Node.LocalAngle - lyingAngle + 180) - 180) < LyingTolerance;

    /// <summary>
    /// From the point it rests on to its pivot while it lies: its lower side is on that point and its middle above it.
    /// </summary>
    public Vector2 LyingLift
    {
        get
        {
            if (lyingAngle == 0) return Vector2.Zero;
            var turn = Matrix3x2.CreateScale(startScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(lyingAngle));
            var (min, max) = this_Coll2D.LocalBounds;
            var lying = Bounds.Enclosing([.. ((Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                .Select(corner => Vector2.Transform(corner, turn))]);
            return new(-lying.Center.X, -lying.Min.Y);
        }
    }

    /// <summary>The point it rests on: its pivot, unless it lies.</summary>
    public Vector2 RestingXY => IsLying ? Node.XY - LyingLift : Node.XY;

    /// <summary>Lays it down at once where it stands, as it is found in its room.</summary>
    public void LieDown()
    {
        if (lyingAngle == 0 || IsLying) return;
        Node.LocalXY += LyingLift;
        Node.LocalAngle = lyingAngle;
    }

    /// <summary>Turns it to how it rests on a surface, and says where its pivot goes from the point it rests on.</summary>
    public Vector2 TurnToRest()
    {
        if (lyingAngle == 0) return Vector2.Zero;
        Tween.Replace(ref rotateTween, Node.TurnLocalTo(lyingAngle, LieDownSeconds));
        return LyingLift;
    }

    /// <summary>A long thing that lay about stands up under the finger, on the spot where it lay.</summary>
    private void StandUpUnderFinger(Vector2 rest)
    {
        Node.XY = new(startTouchPos_W.X - this_Coll2D.LocalBounds.Center.X * startScale.X, rest.Y);
        TakeGrip();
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
