namespace Marzipan.Game;

/// <summary>A countdown in whole seconds that goes on while its room is hidden.</summary>
/// <param name="defCleanEvent">Stopping it also drops its callbacks.</param>
public sealed class CountDown_C(World world, bool defCleanEvent = true)
{
    public Action<TimeSpan>? onSetTextValue;
    public Action? onCDFin;

    private TimeSpan leftTime;
    private float timer;
    private Routine? cdCoro;

    /// <summary>Neither stopped nor paused.</summary>
    public bool IsCding { get; private set; }

    public void StartCD(TimeSpan leftTime)
    {
        if (IsCding) StopCD();
        // A paused one still has its routine.
        cdCoro?.Stop();
        (IsCding, this.leftTime) = (true, leftTime);
        cdCoro = world.StartCoroutine_z(Count());
        onSetTextValue?.Invoke(leftTime);
    }

    public void StopCD()
    {
        (IsCding, timer, leftTime) = (false, 0, TimeSpan.Zero);
        cdCoro?.Stop();
        if (defCleanEvent) CleanAllEvent();
    }

    public void AddCD(TimeSpan add)
    {
        leftTime += add;
        if (!IsCding) StartCD(leftTime);
    }

    public void PauseCD(bool isPause) => IsCding = !isPause;

    public TimeSpan GetLeftCD() => leftTime;

    public void SetLeftCD(TimeSpan leftTime) => this.leftTime = leftTime;

    public void CleanAllEvent() => (onSetTextValue, onCDFin) = (null, null);

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!IsCding || (timer += world.DeltaTime) < 1) continue;
            timer--;
            leftTime -= TimeSpan.FromSeconds(1);
            onSetTextValue?.Invoke(leftTime);
            if (leftTime > TimeSpan.Zero) continue;
            onCDFin?.Invoke();
            StopCD();
        }
    }
}

/// <summary>A countdown in days, hours, minutes and seconds that ends when its room is hidden.</summary>
public sealed class CountDown : Component
{
    public readonly Signal onSetTextValue = new();
    public readonly Signal onCountDownFinished = new();

    private TimeSpan left;
    private Routine? counting;

    public double leftTotalSeconds => left.TotalSeconds;
    public int leftDays => left.Days;
    public int leftHours => left.Hours;
    public int leftMinutes => left.Minutes;
    public int leftSeconds => left.Seconds;

    public void GetCountTime(TimeSpan leftTime)
    {
        left = leftTime;
        counting?.Stop();
        counting = StartRoutine(StartCountDown());
    }

    private IEnumerator<Wait> StartCountDown()
    {
        for (onSetTextValue.Raise(this); left > TimeSpan.Zero; onSetTextValue.Raise(this))
        {
            left -= TimeSpan.FromSeconds(1);
            yield return Wait.Seconds(1);
        }
        onCountDownFinished.Raise(this);
    }
}

/// <summary>An event that carries a length of time.</summary>
public sealed class CorvoEvent_TimeSpan : Signal<TimeSpan>;
