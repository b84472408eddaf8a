namespace Marzipan.Game;

/// <summary>Widens a room that is narrower than the screen to fill it, and sets the room's elastic margin.</summary>
public sealed class FitLeftRightPoint : GameComponent, IScreenListener
{
    private const float NarrowRoomMargin = 0.1f;
    private const float UsualMargin = 1;

    public float camSmothDis = UsualMargin;

    public bool isInit;

    /// <summary>The room's ends and margin as they were made, so that another screen is fitted from them, not from the last fit.</summary>
    private (float Left, float Right, float Margin)? drawn;

    public void OnScreenResized()
    {
        if (!isInit) return;
        Fit();
        if (Node.IsShown) SetMargin(camSmothDis);
    }

    protected override void OnStart()
    {
        Fit();
        isInit = true;
        SetMargin(camSmothDis);
    }

    protected override void OnEnable()
    {
        if (isInit) SetMargin(camSmothDis);
    }

    protected override void OnDisable() => SetMargin(UsualMargin);

    private void Fit()
    {
        var (left, right, half) = (Node["Left"], Node["Right"], Rooms.HalfScreenWidth_World);
        var (drawnLeft, drawnRight, givenMargin) = drawn ??= (left.X, right.X, camSmothDis);
        if (drawnRight < half)
        {
            left.Position = new(-half, left.Y, 0);
            right.Position = new(half, right.Y, 0);
            camSmothDis = NarrowRoomMargin;
        }
        else (left.X, right.X, camSmothDis) = (drawnLeft, drawnRight, givenMargin);
    }

    private void SetMargin(float margin)
    {
        if (MoveCam.Existing(World) is { } panner) panner.smothDis = margin;
    }
}
