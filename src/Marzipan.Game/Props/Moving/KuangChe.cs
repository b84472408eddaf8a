namespace Marzipan.Game;

/// <summary>A mine cart, pushed by the finger along its track, or about its yard, its wheels turning as it goes.</summary>
public sealed class KuangChe : TouchItem
{
    public enum MoveType { line, area }

    public Node? left_Tf, right_Tf;

    /// <summary>Degrees the wheels turn for each unit the finger travels across.</summary>
    public float wheelRotate = 120;

    /// <summary>Keeps its own depth rather than taking its height.</summary>
    public bool freezeZ;

    public MoveType moveType = MoveType.line;
    public Node? lWheel, rWheel;
    public Vector3 lastPos;
    public SoundType moveSound = SoundType.none;

    private readonly LoopingSound sourceItem = new();

    public override void OnTouchDrag()
    {
        OnKuangCheMove();
        if (left_Tf is null || right_Tf is null) return;
        var (left, right, cart) = (left_Tf.Position, right_Tf.Position, Node.Position);
        if (cart.X > left.X && cart.X < right.X) lWheel?.LocalAngle -= wheelRotate * (touchPos_W.X - lastPos.X);
        var x = Math.Clamp(cart.X, left.X, right.X);
        var y = moveType == MoveType.area
            ? cart.Y < left.Y ? left.Y : cart.Y > right.Y ? right.Y : cart.Y
            : left.Y + (x - left.X) / (right.X - left.X) * (right.Y - left.Y);
        Node.Position = new(x, y, freezeZ ? cart.Z : y);
        lastPos = touchPos_W;
        if (lWheel is not null) rWheel?.LocalAngle = lWheel.LocalAngle;
    }

    /// <summary>Runs at the start of every step of a drag.</summary>
    public void OnKuangCheMove() { }

    protected override void Reset() => canMove = true;

    protected override void OnStart()
    {
        base.OnStart();
        lWheel ??= FindHelper.FindChild(Node, "WheelL");
        rWheel ??= FindHelper.FindChild(Node, "WheelR");
        MyOnTouchDown.Add(() =>
        {
            offset = Node.Position - startTouchPos_W;
            sourceItem.Play(World, moveSound, Node.Position);
            lastPos = touchPos_W;
            DragMoveCam?.canMove = true;
        });
        MyOnTouchUp.Add(() =>
        {
            sourceItem.Stop();
            DragMoveCam?.canMove = false;
        });
    }

    protected override void OnDisable() => sourceItem.Stop();
}
