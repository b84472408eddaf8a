namespace Marzipan.Game;

/// <summary>Tells the digital clocks the local time, once a second, as each second begins.</summary>
public sealed class TimeClockGlobal : MonoSingleton<TimeClockGlobal>, IUpdatable
{
    public readonly Signal<DateTime> updateTime = new();

    /// <summary>The last tick, to the whole second.</summary>
    public DateTime lastDateTime = DateTime.MinValue;

    protected override void Init() => KeepAcrossScenes();

    public void Update()
    {
        var now = World.LocalTime;
        if (now - lastDateTime < TimeSpan.FromSeconds(1)) return;
        updateTime.Raise(this, now);
        lastDateTime = new(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, now.Kind);
    }
}
