namespace Marzipan.Game;

/// <summary>An alarm clock toy that shows the local time, kept up to the second while it is shown.</summary>
public sealed class NaoZhong : Toys_F
{
    public TextRenderer? text, text2;

    /// <summary>The hour, a colon and the minutes in one text; otherwise the minutes in the second.</summary>
    public bool need = true;

    public int hour, minute;

    private static readonly Wait seconds = Wait.Seconds(1);
    private Routine? refresh;

    /// <summary>What the clock reads, such as "9:05".</summary>
    public static string Reading(int hour, int minute) => $"{hour}:{minute:00}";

    protected override void OnStart()
    {
        base.OnStart();
        Begin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasStarted) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        refresh?.Stop();
    }

    private void Begin()
    {
        Draw();
        refresh?.Stop();
        refresh = World.StartCoroutine_z(Refresh());
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            yield return seconds;
            Draw();
        }
    }

    private void Draw()
    {
        var now = World.LocalTime;
        (hour, minute) = (now.Hour, now.Minute);
        if (need) text?.Text = Reading(hour, minute);
        else
        {
            text?.Text = $"{hour}";
            text2?.Text = $"{minute:00}";
        }
    }
}
