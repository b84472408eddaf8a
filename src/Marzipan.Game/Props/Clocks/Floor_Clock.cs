namespace Marzipan.Game;

/// <summary>A clock with hands, named "h", "m" and, if it has one, "s", that keep the local time while it is shown.</summary>
public sealed class Floor_Clock : GameComponent
{
    public Node? hTf, mTf, sTf;
    public Tween? hRotatTween, mRotatTween, sRotatTween;

    /// <summary>The hands' angles at a time, in degrees, turning clockwise from twelve.</summary>
    public static (float Hour, float Minute, float Second) Angles(DateTime time) =>
        (-(time.Minute * 0.5f + time.Hour % 12 * 30), -6f * time.Minute, -6f * time.Second);

    protected override void OnCreate() => (hTf, mTf, sTf) = (Node.Find("h"), Node.Find("m"), Node.Find("s"));

    protected override void OnEnable()
    {
        Stop();
        var (hour, minute, second) = Angles(World.LocalTime);
        hRotatTween = Turn(hTf, hour, 3600);
        mRotatTween = Turn(mTf, minute, 300);
        sRotatTween = Turn(sTf, second, 5);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Sets a hand, and turns it on by 30 degrees every so many seconds, without end.</summary>
    private static Tween? Turn(Node? hand, float angle, float secondsPer30)
    {
        if (hand is null) return null;
        hand.LocalAngle = angle;
        return hand.TurnBy(-30, secondsPer30).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
    }

    private void Stop()
    {
        hRotatTween?.Kill();
        mRotatTween?.Kill();
        sRotatTween?.Kill();
    }
}
