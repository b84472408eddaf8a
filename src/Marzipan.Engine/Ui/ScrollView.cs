namespace Marzipan.Engine;

/// <summary>A window, its layout rectangle, on larger content that is dragged along one axis and glides on.</summary>
public sealed class ScrollView : Component, ILateUpdatable
{
    /// <summary>The share of a glide's speed that is left after a second.</summary>
    private const float Coasting = 0.05f;

    /// <summary>Past an end, a glide dies this many times as fast.</summary>
    private const float OvershootBraking = 8;

    /// <summary>The share of each frame's drag speed that the glide takes on, so that one jerky frame cannot fling it.</summary>
    private const float SpeedSmoothing = 0.4f;

    private const float SpringRate = 14;

    /// <summary>So near an end, the spring closes the gap at once instead of creeping up on it.</summary>
    private const float SnapDistance = 1e-3f;

    /// <summary>An overshoot smaller than this is rounding, not a pull past the end.</summary>
    private const float OvershootSlack = 1e-5f;

    private const float Resistance = 0.3f;
    private const float RestSpeed = 0.02f;
    private const float WheelSpeed = 9;

    /// <summary>The content has moved, whoever moved it.</summary>
    public readonly Signal Changed = new();

    private float? lastPointer;
    private float velocity;
    private float reported;

    public LayoutRect? Content
    {
        get;
        set => (field, velocity, lastPointer) = (value, 0, null);
    }

    public bool Vertical { get; set; }

    /// <summary>It can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The content's place along the axis, in its parent's space.</summary>
    public float Position
    {
        get => Content?.Node.LocalXY[Axis] ?? 0;
        set => Content?.Node.LocalXY = Content.Node.LocalXY.WithElement(Axis, value);
    }

    public bool IsDragged => lastPointer is not null;

    private int Axis => Vertical ? 1 : 0;

    public void StopMoving() => velocity = 0;

    public void LateUpdate()
    {
        if (Content is null) return;
        if (!IsDragged) Coast(World.FrameSeconds);
        if (!Elastic && Overshoot() is not 0 and var beyond) (Position, velocity) = (Position - beyond, 0);
        if (Position == reported) return;
        Changed.Raise(this);
        reported = Position;
    }

    internal void BeginDrag(Vector2 worldPoint) => (lastPointer, velocity) = (Node.ToLocal(worldPoint)[Axis], 0);

    internal void Drag(Vector2 worldPoint)
    {
        if (lastPointer is not { } last) return;
        var step = (lastPointer = Node.ToLocal(worldPoint)[Axis]).Value - last;
        Position += Overshoot() * step > 0 ? step * Resistance : step;
        velocity = float.Lerp(velocity, step / World.FrameSeconds, SpeedSmoothing);
    }

    internal void EndDrag() => lastPointer = null;

    internal void TurnWheel(float notches) => velocity += (Vertical ? -notches : notches) * WheelSpeed;

    protected override void OnDisable() => (lastPointer, velocity) = (null, 0);

    private void Coast(float seconds)
    {
        var beyond = Overshoot();
        var braking = beyond == 0 ? seconds : OvershootBraking * seconds;
        velocity = MathF.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Pow(Coasting, braking);
        var step = velocity * seconds - (MathF.Abs(beyond) < SnapDistance ? beyond : beyond * SpringRate * seconds);
        if (step != 0) Position += step;
    }

    /// <summary>How far the content has been moved past where it should stop.</summary>
    private float Overshoot()
    {
        if (Content is null) return 0;
        var (window, content) = (Node.Require<LayoutRect>().LocalBounds, Content.LocalBounds.Moved(Content.Node.LocalXY));
        var (low, high) = (content.Min[Axis] - window.Min[Axis], content.Max[Axis] - window.Max[Axis]);
        // Content that is smaller than the window rests at its own pivot's place in it.
        var beyond = low > high ? float.Lerp(low, high, Content.Pivot[Axis]) : MathF.Max(low, 0) + MathF.Min(high, 0);
        return MathF.Abs(beyond) < OvershootSlack ? 0 : beyond;
    }
}
