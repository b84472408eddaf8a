/*
 * Moves the game's stepindex one step a tap, kept between 0 and allindex, and announces each move
 * as LeftClick or RightClick, on which the decorating screen swaps its list.
 */
namespace Marzipan.Game;

/// <summary>The two step arrows: back to the polish, on to the pattern, the stickers and the gems, as far as the level lets.</summary>
public sealed class MeiJiaBtn : GameComponent
{
    public Node? left, right;
    public MeiJia? meiJia;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        meiJia = Hub.absGame as MeiJia;
        left = Node.Search("left");
        right = Node.Search("right");
        if (left?.Get<Button>() is { } back) Listen(back.Clicked, LeftBtn);
        if (right?.Get<Button>() is { } on) Listen(on.Clicked, RightBtn);
        left?.Active = false;
        // Comparing null with 0 gives false, so the arrow hides without a game, as it does at
        // level 0, where allindex is 0.
        right?.Active = meiJia?.allindex > 0;
    }

    public void LeftBtn()
    {
        if (meiJia is not { } game || game.stepindex <= 0) return;
        // The index moves before LeftClick goes out, because MeiJiaSecond.Left reads it to pick
        // the list: from 3 it shows list 2 and hides list 3.
        game.stepindex--;
        right?.Active = game.stepindex < game.allindex;
        if (game.stepindex == 0) left?.Active = false;
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.LeftClick);
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.CanuseFalse);
    }

    public void RightBtn()
    {
        if (meiJia is not { } game || game.stepindex >= game.allindex) return;
        game.stepindex++;
        if (game.stepindex > 0) left?.Active = true;
        if (game.stepindex == game.allindex) right?.Active = false;
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.RightClick);
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.CanuseFalse);
    }
}
