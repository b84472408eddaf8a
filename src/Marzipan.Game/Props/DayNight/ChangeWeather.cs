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

    /// <summary>Shown only by night, as the night objects are, but fading in at dusk and out at dawn with the sky.</summary>
    public Node[] night_Fades = [];
    public bool haveSunMoon = true;
    public Node? sun_Spr, moon_Spr, sun_Tf;
    public Vector3 sunStartPos;

    /// <summary>What the log says once a change has wholly ended.</summary>
    public const string NightHasFallen = "Night has fallen.", DayHasCome = "Day has come.";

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
        foreach (var shown in night_Fades) FadeNight(shown, !isDay, 0);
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
            if (i == 0 && !withSun) fade.OnComplete(Finish);
        }
        // With nothing to wait for, the change is over at once.
        if (!withSun && day.Length == 0) Finish();
        ChangeDayNightObj(toDay);
        foreach (var shown in night_Fades) FadeNight(shown, !toDay, FadeSeconds);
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
                Finish();
            });
    }

    /// <summary>The change has wholly ended: another may begin.</summary>
    private void Finish()
    {
        isFinished = true;
        World.Log.Info(Rooms.isDay ? DayHasCome : NightHasFallen);
    }

    /// <summary>
    /// Fades every picture of a branch in or out, and hides the branch once it is out, so that by day it costs nothing. A
    /// picture's own opacity is that of its drawing, so each fades between 0 and 1.
    /// </summary>
    private void FadeNight(Node shown, bool toNight, float seconds)
    {
        var pictures = shown.GetAllBelow<SpriteRenderer>(includeInactive: true);
        if (toNight) shown.Active = true;
        if (seconds == 0)
        {
            foreach (var picture in pictures) picture.Color = Opaque(picture, toNight);
            shown.Active = toNight;
            return;
        }
        ValueTween? fade = null;
        foreach (var picture in pictures) fade = toNight ? picture.FadeTo(1, seconds).From(0) : picture.FadeTo(0, seconds);
        if (toNight) return;
        // A night that has come back meanwhile keeps the branch.
        if (fade is null) shown.Active = false;
        else fade.OnComplete(() => shown.Active = !Rooms.isDay);
    }

    private static Color Opaque(SpriteRenderer picture, bool shown) => picture.Color.WithAlpha(shown ? 1 : 0);
}
