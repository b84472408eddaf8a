namespace Marzipan.Game;

/// <summary>Sums and differences of local times, on the world's clock.</summary>
public static class TimeTool
{
    public static DateTime GetNowTime(World world) => world.Setup.LocalClock();

    public static DateTime GetFutureTime(World world, int seconds, int minutes, int hours, int days) =>
        GetNowTime(world).AddDays(days).AddHours(hours).AddMinutes(minutes).AddSeconds(seconds);

    public static DateTime GetFutureTime(World world, TimeSpan timeSpan) => GetNowTime(world) + timeSpan;

    /// <summary>How long until <paramref name="fetureTime"/>: negative once it has passed.</summary>
    public static double GetLeftTime(DateTime fetureTime, DateTime nowTime, ref TimeSpan leftTime)
    {
        leftTime = fetureTime - nowTime;
        return leftTime.TotalSeconds;
    }

    /// <summary>How far apart two times are, whichever comes first.</summary>
    public static double GetJianGeTime(DateTime fetureTime, DateTime nowTime, ref TimeSpan leftTime)
    {
        leftTime = fetureTime > nowTime ? fetureTime - nowTime : nowTime - fetureTime;
        return leftTime.TotalSeconds;
    }
}
