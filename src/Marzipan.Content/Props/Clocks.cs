using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// Clocks that keep the local time: the hall's wall clock with its hands and the bedside alarm clock, and in the studio
/// an owl that says the time aloud when tapped and a digital clock whose colon blinks.
/// </summary>
public static class Clocks
{
    private const string Art = "props/clocks/";

    /// <summary>The figures' height, in units, on a digital clock's screen.</summary>
    private const float Figures = 0.6f, AlarmFigures = 0.3f;

    private static readonly Vector2 WallClock = new(1.5f, 4.3f), TalkingClock = new(12.2f, 3.3f), DigitalClock = new(10.8f, 2.95f);

    /// <summary>A digital alarm clock that can be carried about.</summary>
    public static Template AlarmClock { get; } = new("Clocks/alarm-clock", AlarmClockToy);

    /// <summary>Draws the alarm clock on a node and makes it a toy.</summary>
    public static void AlarmClockToy(Node node) => MakeAlarmClock(node.Draw(Art + "alarm-clock"));

    public static void Furnish(FloorSet room)
    {
        switch (room.Floor)
        {
            case SceneNameType.Floor2:
                Hang(room, "wall-clock", WallClock).Scaled(0.6f).Add<Floor_Clock>();
                break;
            case SceneNameType.Floor4:
                var owl = Hang(room, "talking-clock", TalkingClock).Scaled(0.5f);
                owl.Add<TellingTime>(clock => (clock.beak, clock.beakOpen) = (owl.Find("beak"), owl.Find("beak-open")));
                owl.Add<Floor_Clock>();
                MakeDigitalClock(Hang(room, "catalogue/electrical/digital-clock", DigitalClock).Named("digital-clock").Scaled(0.6f));
                break;
        }
    }

    /// <summary>An alarm clock toy with the time on its face.</summary>
    public static void MakeAlarmClock(Node clock)
    {
        var face = clock.Find("time") ?? clock;
        var text = face.AddText("text", AlarmFigures, Berry.Line);
        clock.Loose<NaoZhong>(toy => toy.text = text);
    }

    /// <summary>A clock whose hour and minutes show on its screen, with a colon that blinks.</summary>
    public static TimeClockItem MakeDigitalClock(Node clock)
    {
        var screen = (clock.Find("time") ?? clock).AddChild("figures");
        screen.Add<ClockText>(text => (text.fontSize, text.ink) = (Figures, Cream.Fill));
        screen.AddChild("hour");
        screen.AddChild("colon");
        screen.AddChild("minute");
        return screen.Add<TimeClockItem>();
    }

    private static Node Hang(FloorSet room, string art, Vector2 at) =>
        room.Hang(art.Contains('/') ? art : Art + art, at.X, at.Y).Named(ResourceFolder.NameOf(art));
}
