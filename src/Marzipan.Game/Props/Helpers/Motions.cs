namespace Marzipan.Game;

/// <summary>Flies straight to a target, and says when it has arrived.</summary>
public sealed class Move_Star : Component, IUpdatable
{
    public readonly Signal onMoveFinished = new();

    public Node target_Tf = null!;
    public float speed = 20, finishedDis = 0.1f;
    public bool canMove = true;

    public void Update()
    {
        if (!canMove) return;
        var distance = Vector2.Distance(Node.XY, target_Tf.XY);
        if (distance > 0) Node.XY = Vector2.Lerp(Node.XY, target_Tf.XY, MathF.Min(speed * World.DeltaTime / distance, 1));
        if (Vector2.Distance(Node.XY, target_Tf.XY) >= finishedDis) return;
        onMoveFinished.Raise(this);
        onMoveFinished.Clear();
        canMove = false;
    }
}

/// <summary>Turns about its upright axis, like a coin on a thread.</summary>
public sealed class Rotate : Component, IUpdatable
{
    private const float DegreesPerSecond = 100;

    private float angle;

    public void Update()
    {
        angle = Angles.Wrap(angle + DegreesPerSecond * World.DeltaTime);
        Node.LocalScale = Node.LocalScale with { X = Node.LocalScale.Y * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}

/// <summary>One of two strips that scroll to the left without end, each joining on behind the other.</summary>
public sealed class GunTong : Component, IUpdatable
{
    public Vector3 leftx;

    /// <summary>Units a frame.</summary>
    public float speed;

    public Node target = null!;

    public void Update() =>
        Node.LocalX = Node.LocalX <= leftx.X ? target.LocalX + Node.Require<SpriteRenderer>().Size.X : Node.LocalX - speed;
}

/// <summary>Stays with another node.</summary>
public sealed class MoveWithPoint : Component, ILateUpdatable
{
    public Node? targettrans;

    public void LateUpdate() => Node.Position = (targettrans ?? Node).Position;
}

/// <summary>A cloud that sails off to the left, again and again.</summary>
public sealed class YunMove : Component
{
    public float delaytime;

    protected override void OnStart() => Node.MoveLocalXTo(-26, 20).Delayed(delaytime).Eased(Ease.Linear).Looped();
}

/// <summary>Plays its clip once each time it comes into view.</summary>
public sealed class EnterScreenPlay : Component, IVisibilityListener
{
    public const string ClipName = "animation";

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible) return;
        World.Log.Info("play");
        Node.GetBelow<Puppet>()?.Play(ClipName, 1);
    }
}

/// <summary>A creature that appears and plays once each time its place comes into view.</summary>
public sealed class Main_YiLong : GameComponent
{
    public const string ClipName = "hd";

    public Puppet? UAC;
    public bool canPlay;

    protected override void OnEnable() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (UAC is not null)
        {
            yield return AllNumbers.one;
            var inView = MathF.Abs(Node.X - MainCam.Node.X) < MainCam.HalfView.X;
            if (canPlay != inView || !canPlay && UAC.IsPlaying && UAC.IsLive) continue;
            (canPlay, UAC.Node.Active) = (!inView, inView);
            if (inView) UAC.Play(ClipName, 1);
        }
    }
}
