namespace Marzipan.Game;

/// <summary>A short word on a strip near the bottom of the screen, which goes by itself; it stops no touch.</summary>
public sealed class Toast : GameComponent
{
    public const float ShortSeconds = 2, LongSeconds = 3.5f;

    private Routine? going;

    public bool IsUp => Node.Active;

    public string Message => Node.GetBelow<TextRenderer>(includeInactive: true)!.Text;

    public void Show(string message, bool isLong)
    {
        Node.GetBelow<TextRenderer>(includeInactive: true)!.Text = message;
        Node.Active = true;
        Node.ScaleTo(1, 0.2f).From(0.7f).Eased(Ease.OutBack);
        going?.Stop();
        going = After(isLong ? LongSeconds : ShortSeconds, () => Node.Active = false);
    }
}
