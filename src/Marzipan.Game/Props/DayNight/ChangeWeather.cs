namespace Marzipan.Game;

/// <summary>
/// A room's day and night: its pictures fade between their day and night looks, and its sun, when it has one, sinks and
/// comes back as the moon. Day or night is one flag for the whole castle; each room shows it when it is entered.
/// </summary>
public class ChangeWeather : GameComponent
{
    private const float FadeSeconds = 1, SinkSeconds = 1.2f, RiseSeconds = 1;

    /// <summary>The local x where the sun sinks out of sight, and where it comes back from.</summary>
    public const float SetX = -14, RiseX = 12;

    public SpriteRenderer[] day = [], night = [];
    public Node[] day_Objs = [], night_Objs = [];
    public bool haveSunMoon = true;
    public Node? sun_Spr, moon_Spr, sun_Tf;
    public Vector3 sunStartPos;

    /// <summary>No change is running.</summary>
    public bool isFinished = true;

    protected override void OnCreate()
    {
        if (haveSunMoon && sun_Tf is not null)
        {
            sunStartPos = sun_Tf.LocalPosition;
            Listen(sun_Tf.Require<Sun_Btn>().onClickSun, ChangeDay);
        }
        else if (Node.Get<MyCollButton>() is { } switcher) Listen(switcher.OnMouseClick, ChangeDay);
        var room = Rooms.nextSceneName;
        Listen(Events.LoadSceneDone, loaded =>
        {
            if (loaded == room) InitDay();
        });
    }

    /// <summary>Shows the present day or night at once.</summary>
    public virtual void InitDay()
    {
        var isDay = Rooms.isDay;
        if (haveSunMoon) ChangeSunMoon(isDay);
        for (var i = 0; i < day.Length; i++) (day[i].Color, night[i].Color) = (Opaque(day[i], isDay), Opaque(night[i], !isDay));
        ChangeDayNightObj(isDay);
    }

    /// <summary>
    /// Turns day into night or back. A change is taken only once the last one has wholly ended, the sun's journey included,
    /// so that a second tap can never start a journey over the first.
    /// </summary>
    public virtual void ChangeDay()
    {
        if (!isFinished) return;
        isFinished = false;
        Audio.PlaySound(SoundType.changeWeather);
        var toDay = !Rooms.isDay;
        var withSun = haveSunMoon && sun_Tf is not null;
        if (withSun) SunDown(toDay);
        for (var i = 0; i < day.Length; i++)
        {
            day[i].FadeTo(toDay ? 1 : 0, FadeSeconds);
            var fade = night[i].FadeTo(toDay ? 0 : 1, FadeSeconds);
            if (i == 0 && !withSun) fade.OnComplete(() => isFinished = true);
        }
        // With nothing to wait for, the change is over at once.
        if (!withSun && day.Length == 0) isFinished = true;
        ChangeDayNightObj(toDay);
        Rooms.isDay = toDay;
        MyGlobalLight.Instance(World).ChangeSunLight(!toDay);
    }

    public virtual void ChangeDayNightObj(bool isDay)
    {
        foreach (var shown in day_Objs) shown.Active = isDay;
        foreach (var shown in night_Objs) shown.Active = !isDay;
    }

    public virtual void ChangeSunMoon(bool isSun)
    {
        sun_Spr?.Active = isSun;
        moon_Spr?.Active = !isSun;
    }

    /// <summary>The sun sinks to the left, and the other body rises back from the right; then a change may begin again.</summary>
    public virtual void SunDown(bool isSun)
    {
        var body = sun_Tf!;
        var button = body.Get<Collider>();
        body.Sequence()
            .Then(body.MoveLocalXTo(SetX, SinkSeconds).Eased(Ease.Linear))
            .With(body.MoveLocalYTo(0, SinkSeconds).Eased(Ease.InQuad))
            .Then(() =>
            {
                body.LocalXY = new(RiseX, 0);
                button?.Enabled = false;
                ChangeSunMoon(isSun);
            })
            .Then(body.MoveLocalXTo(sunStartPos.X, RiseSeconds).Eased(Ease.Linear))
            .With(body.MoveLocalYTo(sunStartPos.Y, RiseSeconds))
            .OnComplete(() =>
            {
                button?.Enabled = true;
                isFinished = true;
            });
    }

    private static Color Opaque(SpriteRenderer picture, bool shown) => picture.Color.WithAlpha(shown ? 1 : 0);
}
