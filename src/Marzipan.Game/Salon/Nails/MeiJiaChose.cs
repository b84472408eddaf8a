/*
 * Turns a tap in an option list into the game's spindex and a message that makes the nail page act
 * on it. The list's own sibling index, not stepindex, decides which case runs. Polishes and
 * patterns announce ChangeTarget, while stickers and gems announce CreateItem, on which MeiJiaTuMo
 * places one of kind spindex.
 */
namespace Marzipan.Game;

/// <summary>
/// One list of options, for the step of its place among the lists: polishes, patterns, stickers or gems. The lists of
/// patterns, stickers and gems begin with a "none" button. Each button's first child is its highlight.
/// </summary>
public sealed class MeiJiaChose : GameComponent
{
    /// <summary>The button last chosen here.</summary>
    public Node? now;

    public MeiJia? meiJia;

    private MessageManager Hub => MessageManager.Instance(World);

    private int Step => Node.SiblingIndex;

    protected override void OnStart()
    {
        meiJia = Hub.absGame as MeiJia;
        // Children without a Button are left out, so they don't shift the option numbers.
        var buttons = Node.Children.Where(child => child.Get<Button>() is not null).ToList();
        for (var option = 0; option < buttons.Count; option++)
        {
            // Copied for each pass: the handlers would otherwise share the loop variable and see
            // its final value, buttons.Count.
            var (button, picked) = (buttons[option], option);
            Listen(button.Require<Button>().Clicked, () => Tapped(button, picked));
        }
    }

    protected override void OnEnable()
    {
        // A list shown again starts with nothing lit, though spindex keeps its value.
        if (now is not null) Highlight(now, false);
        now = null;
    }

    private void Tapped(Node button, int option)
    {
        if (meiJia is not { } game) return;
        switch (Step)
        {
            case MeiJia.ColourStep or MeiJia.SecondColourStep:
                Choose(button);
                game.spindex = option;
                Audio.PlaySound(SoundType.polish);
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ChangeTarget);
                break;
            // "None" leaves spindex alone; ClearHuawen takes the pattern off the current page's
            // working design.
            case MeiJia.PatternStep when option == 0:
                Choose(button);
                Audio.PlaySound(SoundType.nailClear);
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ChangeTarget);
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ClearHuawen);
                break;
            case MeiJia.PatternStep:
                Choose(button);
                // "None" holds place 0, so button 4 means pattern 3.
                game.spindex = option - 1;
                Audio.PlaySound(SoundType.polish);
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ChangeTarget);
                break;
            case MeiJia.StickerStep or MeiJia.GemStep when option == 0:
                Audio.PlaySound(SoundType.nailClear);
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ClearItem);
                break;
            default:
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ShowSave);
                Choose(button);
                // Set before CreateItem, whose handler reads the kind from it. Choose ignores a
                // button already lit, but the message still goes out, so a second tap asks for
                // another of that kind.
                game.spindex = option - 1;
                Audio.PlaySound(Step == MeiJia.StickerStep ? SoundType.stickerPop : SoundType.gemTwinkle);
                Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.CreateItem);
                break;
        }
    }

    /// <summary>The tapped button lights up, and the one before goes out.</summary>
    private void Choose(Node button)
    {
        if (now == button) return;
        if (now is not null) Highlight(now, false);
        Highlight(button, true);
        now = button;
    }

    private static void Highlight(Node button, bool on)
    {
        if (button.Children.Count > 0) button.Children[0].Active = on;
    }
}
