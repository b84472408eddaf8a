namespace Marzipan.Game;

/// <summary>
/// The grown-ups' check: a sum in words, new each time, answered on a keypad of ten digits. The answer always has two
/// digits, so two random taps pass it one time in a hundred. A wrong answer closes it and lets nothing through.
/// </summary>
public sealed class ParentGate : OutsidePanel
{
    public const int Keys = 10;

    private const int Least = 3, Most = 9, LeastProduct = 10;

    private static readonly string[] English = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
    private static readonly string[] Chinese = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九"];

    private Action? onPassed;
    private string entered = "";

    public int Answer { get; private set; }

    public string Question => TextOf("question").Text;

    /// <summary>Asks the question; <paramref name="passed"/> runs once a grown-up has answered it.</summary>
    public void Ask(Action passed)
    {
        var (first, second) = PickSum();
        Answer = first * second;
        TextOf("question").Text = Say($"What is {English[first]} times {English[second]}?",
            $"{Chinese[first]}乘以{Chinese[second]}等于多少？", $"{Chinese[first]}乘以{Chinese[second]}等於多少？");
        TextOf("hint").Text = Say("For grown-ups", "请家长来回答", "請家長來回答");
        (onPassed, entered) = (passed, "");
        ShowEntered();
        Pop();
    }

    protected override void OnCreate()
    {
        for (var digit = 0; digit < Keys; digit++)
        {
            var typed = digit;
            ButtonOf($"key{digit}").Clicked.Add(() => Type(typed));
        }
        ButtonOf("close").Clicked.Add(Close);
    }

    protected override void OnClosed() => onPassed = null;

    private (int, int) PickSum()
    {
        while (true)
        {
            var (first, second) = (World.Random.Next(Least, Most + 1), World.Random.Next(Least, Most + 1));
            if (first * second >= LeastProduct) return (first, second);
        }
    }

    private void Type(int digit)
    {
        if (!IsUp) return;
        Audio.PlaySound(SoundType.click1);
        entered += digit;
        ShowEntered();
        if (entered.Length < Answer.ToString().Length) return;

        var passed = entered == Answer.ToString() ? onPassed : null;
        World.Log.Info(passed is null ? "The grown-ups' check was answered wrongly." : "The grown-ups' check was passed.");
        Close();
        passed?.Invoke();
    }

    private void ShowEntered() =>
        TextOf("answer").Text = string.Join(" ", entered.PadRight(Answer.ToString().Length, '_').ToCharArray());
}
