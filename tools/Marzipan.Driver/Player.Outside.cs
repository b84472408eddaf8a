using Marzipan.Game.QunoFWK;

namespace Marzipan.Driver;

// The grown-ups' side of the game: answering the check, as a parent would, and the Escape key.
public sealed partial class Player
{
    private static readonly string[] EnglishNumbers =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    private const string ChineseNumbers = "零一二三四五六七八九";

    public Outside Outside => Outside.Instance(World);

    /// <summary>Reads the grown-ups' question off the screen and taps its answer on the keypad.</summary>
    public void Answer()
    {
        Until("ParentGate/key0");
        foreach (var digit in AnswerTo(Node("ParentGate/question").Require<TextRenderer>().Text).ToString())
            Tap($"ParentGate/key{digit}");
        Step(2);
    }

    /// <summary>Taps digits on the keypad, whatever the question.</summary>
    public void AnswerWith(int number)
    {
        Until("ParentGate/key0");
        foreach (var digit in number.ToString()) Tap($"ParentGate/key{digit}");
        Step(2);
    }

    /// <summary>Accepts the minors' notice by its Yes button if it is up or about to come, as a grown-up would.</summary>
    public void PassNotice()
    {
        Until(() => TeenagersProtection.Instance(World) is not { } notice || notice.content.Active
            || World.FindNode("StartBtn") is { } start && TryAim(start) is not null, "the notice or the start button");
        if (TeenagersProtection.Instance(World) is { content.Active: true }) Tap("btnYes");
    }

    public void Escape()
    {
        World.Pointer.PressEscape();
        Step(2);
    }

    /// <summary>The product that a question asks for, in English or in Chinese: "What is six times four?", "六乘以四等于多少？".</summary>
    public static int AnswerTo(string question)
    {
        var words = question.TrimEnd('?', '？').Split(' ');
        int[] factors = words.Length > 2
            ? [Array.IndexOf(EnglishNumbers, words[^3]), Array.IndexOf(EnglishNumbers, words[^1])]
            : [ChineseNumbers.IndexOf(question[0]), ChineseNumbers.IndexOf(question[question.IndexOf('以') + 1])];
        if (factors.Any(factor => factor < 0)) throw new PlayException($"The question \"{question}\" cannot be read.");
        return factors[0] * factors[1];
    }
}
