namespace Marzipan.Game;

/// <summary>
/// The figures of a digital clock: the hour, the colon and the minutes as three texts, so that the colon can fade while
/// keeping its place, and the hour ends where the colon begins however many figures it has.
/// </summary>
public sealed class ClockText : Component
{
    public float fontSize = 0.5f;
    public Color ink = Color.Black;

    private TextRenderer? hour, colon, minute;

    public string Hour => hour?.Text ?? "";
    public string Minute => minute?.Text ?? "";
    public bool ColonShown => colon?.Color.A > 0;

    /// <summary>What the clock reads, such as "9:05".</summary>
    public string Reading => $"{Hour}:{Minute}";

    public void Show(int hours, int minutes, bool colonShown)
    {
        hour ??= Text("hour");
        colon ??= Text("colon");
        minute ??= Text("minute");
        (hour.Text, colon.Text, minute.Text) = ($"{hours}", ":", $"{minutes:00}");
        colon.Color = Color.White.WithAlpha(colonShown ? 1 : 0);
        var gap = Width(colon) / 2;
        hour.Node.LocalX = -gap - Width(hour) / 2;
        minute.Node.LocalX = gap + Width(minute) / 2;
    }

    private static float Width(TextRenderer text) => text.Sprite?.Bounds.Size.X ?? 0;

    private TextRenderer Text(string name)
    {
        var text = (Node.Find(name) ?? Node.AddChild(name)).GetOrAdd<TextRenderer>();
        (text.FontSize, text.Ink, text.Order) = (fontSize, ink, Node.Get<Renderer>()?.Order ?? 0);
        return text;
    }
}
