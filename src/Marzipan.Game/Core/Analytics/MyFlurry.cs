namespace Marzipan.Game;

/// <summary>The game's one door to analytics. Events go to <c>analytics.txt</c> in the game's own folder, and no further.</summary>
public sealed class MyFlurry : MonoSingleton<MyFlurry>
{
    private const string ServiceName = "Analytics";

    private readonly Dictionary<string, double> timer_Dic = [];

    /// <summary>Until this is on, events are dropped.</summary>
    public bool isAnalyticsInit { get; private set; }

    public void InitAnalytics()
    {
        KeepAcrossScenes();
        isAnalyticsInit = true;
    }

    public void LogEvent(string eventName)
    {
        if (!isAnalyticsInit) return;
        AnalyticsFile.Of(World).Append(eventName);
        World.Log.Info($"{ServiceName}: {eventName}");
    }

    /// <summary>Starts timing an event; one that is being timed starts again.</summary>
    public void StartTime(string eventName) => timer_Dic[eventName] = World.UnscaledTime;

    public void EndTime(string eventName)
    {
        if (timer_Dic.Remove(eventName, out var start))
            LogEvent(FormattableString.Invariant($"{eventName} time={World.UnscaledTime - start:0.##}"));
        else World.Log.Error($"{ServiceName}时间 键名不存在");
    }
}
