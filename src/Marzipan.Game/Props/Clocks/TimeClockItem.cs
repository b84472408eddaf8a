namespace Marzipan.Game;

/// <summary>A digital clock on the wall: the hour and minutes, with a colon that shows for the first half of each second.</summary>
public sealed class TimeClockItem : GameComponent
{
    private const float ColonSeconds = 0.5f;

    public ClockText? textMesh;
    public bool isInit;

    private Routine? blink;

    public void UpdateTime(DateTime dateTime)
    {
        textMesh!.Show(dateTime.Hour, dateTime.Minute, colonShown: true);
        blink?.Stop();
        blink = After(ColonSeconds, () => textMesh.Show(dateTime.Hour, dateTime.Minute, colonShown: false));
    }

    protected override void OnEnable()
    {
        if (!isInit) (textMesh, isInit) = (Node.Require<ClockText>(), true);
        var now = World.LocalTime;
        textMesh!.Show(now.Hour, now.Minute, colonShown: false);
        TimeClockGlobal.Instance(World).updateTime.Add(UpdateTime);
    }

    protected override void OnDisable() => TimeClockGlobal.Existing(World)?.updateTime.Remove(UpdateTime);
}
