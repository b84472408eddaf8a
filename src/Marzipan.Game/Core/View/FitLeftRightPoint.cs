namespace Marzipan.Game;

/// <summary>Widens a room that is narrower than the screen to fill it, and sets the room's elastic margin.</summary>
public sealed class FitLeftRightPoint : GameComponent
{
    private const float NarrowRoomMargin = 0.1f;
    private const float UsualMargin = 1;

    public float camSmothDis = UsualMargin;

    protected override void OnStart()
    {
        var (left, right, half) = (Node["Left"], Node["Right"], Rooms.HalfScreenWidth_World);
        if (right.X < half)
        {
            left.Position = new(-half, left.Y, 0);
            right.Position = new(half, right.Y, 0);
            camSmothDis = NarrowRoomMargin;
        }
        SetMargin(camSmothDis);
    }

    protected override void OnEnable()
    {
        if (HasStarted) SetMargin(camSmothDis);
    }

    protected override void OnDisable() => SetMargin(UsualMargin);

    private void SetMargin(float margin)
    {
        if (MoveCam.Existing(World) is { } panner) panner.smothDis = margin;
    }
}
