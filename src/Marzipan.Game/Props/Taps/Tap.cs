namespace Marzipan.Game;

/// <summary>
/// A tap over a basin: a tap on it turns the water on or off. Open, the water runs at once and the basin fills from its
/// drawn size to full; shut, the water stops at once and the basin drains back to its drawn size and is gone.
/// </summary>
public abstract class Tap : GameComponent
{
    private const float RunSeconds = 0.5f, FillSeconds = 2;

    /// <summary>The running water; the first child unless set.</summary>
    public Node? water;

    /// <summary>The water in the basin, drawn smaller than full; the second child unless set.</summary>
    public Node? pool;

    public bool isOpenWater;

    /// <summary>The basin's water as drawn.</summary>
    public Vector2 startPoolScale;

    public Tween? pool_Tween, water_Tween;

    private readonly LoopingSound running = new();

    public bool IsRunning => running.IsPlaying;

    /// <summary>Turns the tap, as a tap on it does.</summary>
    public void Toggle()
    {
        KillTweens();
        isOpenWater = !isOpenWater;
        if (isOpenWater) Open();
        else Close();
    }

    /// <summary>The tap is turned on; the basin has begun to fill.</summary>
    protected virtual void Opening() { }

    /// <summary>The tap is turned off.</summary>
    protected virtual void Closing() { }

    /// <summary>The basin is full.</summary>
    protected virtual void Filled() { }

    /// <summary>The basin has drained.</summary>
    protected virtual void Drained() { }

    protected virtual void KillTweens()
    {
        water_Tween?.Kill();
        pool_Tween?.Kill();
    }

    protected override void OnStart()
    {
        water ??= Node.Children[0];
        pool ??= Node.Children[1];
        startPoolScale = pool.LocalScale;
        water.LocalScale = isOpenWater ? Vector2.One : new(1, 0);
        pool.LocalScale = isOpenWater ? Vector2.One : Vector2.Zero;
        Node.Require<MyCollButton>().OnMouseClick.Add(Toggle);
        if (isOpenWater) running.Play(World, SoundType.waterPool);
    }

    // A room switch silences every sound: an open tap starts its water again when its room is shown.
    protected override void OnEnable()
    {
        if (HasStarted && isOpenWater) running.Play(World, SoundType.waterPool);
    }

    protected override void OnDisable() => running.Stop();

    private void Open()
    {
        var (stream, basin) = (water!, pool!);
        running.Play(World, SoundType.waterPool);
        water_Tween = stream.Tween(() => stream.LocalScale.Y, y => stream.LocalScale = new(1, y), 1, RunSeconds)
            .OnComplete(() =>
        {
            if (basin.LocalScale == Vector2.Zero) basin.LocalScale = startPoolScale;
            pool_Tween = basin.ScaleTo(Vector2.One, FillSeconds).OnComplete(Filled);
        });
        Opening();
    }

    private void Close()
    {
        var basin = pool!;
        running.Stop();
        water!.LocalScale = new(1, 0);
        pool_Tween = basin.ScaleTo(startPoolScale, FillSeconds).OnComplete(() =>
        {
            basin.LocalScale = Vector2.Zero;
            Drained();
        });
        Closing();
    }
}

/// <summary>A plain tap and basin.</summary>
public sealed class WaterPool : Tap;

/// <summary>A tap whose handle turns as it opens, and whose basin bubbles while the water runs.</summary>
public sealed class BetterWaterPoll : Tap
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The handle's angle when open.</summary>
    public float openvec = -90;

    /// <summary>The handle, the child "switch".</summary>
    public Node? switchobj;

    /// <summary>The bubbles, in the child "Bubble".</summary>
    public ParticleEmitter? bubble;

    public Tween? switch_Tween;

    protected override void OnStart()
    {
        switchobj ??= Node.Children.First(child => child.Name == "switch");
        bubble ??= Node.Children.First(child => child.Name == "Bubble").GetBelow<ParticleEmitter>(includeInactive: true)!;
        bubble.Stop();
        base.OnStart();
        if (isOpenWater) Opening();
    }

    protected override void KillTweens()
    {
        base.KillTweens();
        switch_Tween?.Kill();
    }

    protected override void Opening()
    {
        switch_Tween = switchobj!.TurnLocalTo(openvec, TurnSeconds).Eased(Ease.Linear);
        bubble!.Play();
    }

    protected override void Closing()
    {
        switch_Tween = switchobj!.TurnLocalTo(0, TurnSeconds).Eased(Ease.Linear);
        bubble!.Stop();
    }
}

/// <summary>A tap whose basin holds flowers that float up as it fills and sink as it drains.</summary>
public sealed class WaterPollFlower : Tap
{
    private const float FloatSeconds = 2;

    /// <summary>Where the flowers float in a full basin, and where they lie in an empty one.</summary>
    public Node? uptrans, downtrans;

    public Node? floats;

    public Tween? flower_Tween;

    protected override void Filled() => FloatTo(uptrans!);

    protected override void Drained() => FloatTo(downtrans!);

    protected override void KillTweens()
    {
        base.KillTweens();
        flower_Tween?.Kill();
    }

    private void FloatTo(Node mark) => flower_Tween = floats!.MoveTo(mark.XY, FloatSeconds);
}
