namespace Marzipan.Engine;

/// <summary>A tween of up to four numbers, read and written through a pair of functions.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private Vector4? start;

    internal ValueTween(World world, Node? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float duration)
        : base(world, target) => (this.read, this.write, End, Duration) = (read, write, end, duration);

    /// <summary>Where it starts: unless set, the value as it is when the delay is over.</summary>
    public Vector4 Start
    {
        get => start ?? read();
        set => start = value;
    }

    public Vector4 End { get; set; }

    /// <summary>Turns the start and the end that was asked for into the end to travel to.</summary>
    internal Func<Vector4, Vector4, Vector4>? ResolveEnd { get; init; }

    /// <summary>Replaces the straight way from start to end by an offset from the start, for each moment from 0 to 1.</summary>
    internal Func<float, Vector4>? Wobble { get; init; }

    /// <summary>Jumps to this value now and starts from there.</summary>
    public ValueTween From(Vector4 value)
    {
        write(Start = value);
        return this;
    }

    public ValueTween From(float value) => From(new Vector4(value));

    public ValueTween From(Vector2 value) => From(new Vector4(value, 0, 0));

    public ValueTween From(Vector3 value) => From(new Vector4(value, 0));

    public ValueTween From(Color value) => From(value.ToVector());

    private protected override void Begin()
    {
        start ??= read();
        if (ResolveEnd is not null) End = ResolveEnd(Start, End);
    }

    private protected override void Show(int loop, float along)
    {
        if (Wobble is not null)
        {
            write(along < 1 ? Start + Wobble(along) : Start);
            return;
        }
        if (Looping == LoopKind.Incremental) along += loop;
        write(along == 1 ? End : Start + (End - Start) * along);
    }
}
