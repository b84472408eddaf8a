/*
 * Shows one alert at a time and hands the tapped button's index to the caller's handler. The
 * buttons are wired once, then filled and placed anew by each Show. The handler is held only until
 * the alert closes.
 */
namespace Marzipan.Game;

/// <summary>
/// An alert: a title, a message and one to three buttons, which report 0, 1 and 2 in the order given. Escape, or a
/// new alert over it, closes it with no answer.
/// </summary>
public sealed class AlertDialog : OutsidePanel
{
    public const int MostButtons = 3;

    private Action<int>? answered;

    public IReadOnlyList<string> Buttons { get; private set; } = [];

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<int>? onAnswer)
    {
        if (buttons.Count is 0 or > MostButtons)
            throw new ArgumentException($"An alert has one to {MostButtons} buttons, not {buttons.Count}.");
        // Must come before the new handler is stored, because closing clears that field through
        // OnClosed.
        Close();
        (answered, Buttons) = (onAnswer, buttons);
        TextOf("title").Text = title;
        TextOf("message").Text = message;
        LayOut(buttons);
        World.Log.Info($"An alert asks \"{title}\": {string.Join(" | ", buttons)}");
        Pop();
    }

    protected override void OnCreate()
    {
        for (var index = 0; index < MostButtons; index++)
        {
            // The lambdas share the loop's variable, so without this copy each button would answer
            // 3.
            var tapped = index;
            ButtonOf($"alertButton{index}").Clicked.Add(() => Answer(tapped));
        }
    }

    protected override void OnClosed() => answered = null;

    private void LayOut(IReadOnlyList<string> buttons)
    {
        const float Gap = 3.6f;
        for (var index = 0; index < MostButtons; index++)
        {
            var button = Node[$"alertButton{index}"];
            button.Active = index < buttons.Count;
            if (!button.Active) continue;
            // Centres the row on zero: two buttons stand at -1.8 and 1.8, three at -3.6, 0 and
            // 3.6.
            button.LocalX = (index - (buttons.Count - 1) / 2f) * Gap;
            button.GetBelow<TextRenderer>()!.Text = buttons[index];
        }
    }

    private void Answer(int index)
    {
        if (!IsUp) return;
        // Taken before Close clears the field; running it last lets the handler show another
        // alert.
        var handler = answered;
        World.Log.Info($"The alert's button {index} is tapped.");
        Close();
        handler?.Invoke(index);
    }
}
