/*
 * Counts down frame by frame in a routine on the persistent host, so it can outlive the room that
 * started it. The exact time left is in timeCount, and leftTime follows it in steps of one second.
 */
namespace Marzipan.Game;

/// <summary>A countdown in whole seconds that runs on the persistent host.</summary>
public sealed class MyCountDown(World world)
{
    public TimeSpan leftTime;
    public double timeCount;
    public bool isPause;
    public Action? onStepSecond;
    public Action? onFinished;

    private Routine? countDownCoro;

    public void StartCountDown(int second) => StartCountDown(TimeSpan.FromSeconds(second));

    public void StartCountDown(TimeSpan timeSpan)
    {
        // Ends the earlier run, or two routines would both count the same fields down.
        StopCountDown();
        (timeCount, leftTime) = (timeSpan.TotalSeconds, timeSpan);
        countDownCoro = world.StartCoroutine_z(Count());
    }

    public void PauseCountDown(bool isPause) => this.isPause = isPause;

    public void AddTime(TimeSpan timeSpan)
    {
        timeCount += timeSpan.TotalSeconds;
        leftTime += timeSpan;
    }

    public void StopCountDown() => countDownCoro?.Stop();

    private IEnumerator<Wait> Count()
    {
        onStepSecond?.Invoke();
        while (timeCount >= 0)
        {
            yield return Wait.Frame;
            if (isPause) continue;
            timeCount -= world.DeltaTime;
            // From 10 seconds, leftTime becomes 9 once timeCount is 9 or less. One frame takes off
            // one second at most.
            if (timeCount > leftTime.TotalSeconds - 1) continue;
            leftTime -= TimeSpan.FromSeconds(1);
            onStepSecond?.Invoke();
        }
        onFinished?.Invoke();
    }
}
