/*
 * Presses, moves and releases fingers on the title screen and compares what items and buttons
 * report with the expected words. Items and buttons are made at the middle of the screen and write
 * into one shared list, so the list shows the order across all of them. A lower Z lies nearer to
 * the finger: buttons at -3 come before items at -1 or -2.
 */
namespace Marzipan.Game.Tests;

/// <summary>The dispatcher, tried on the title screen: a room with no markers, where nothing can pan.</summary>
public class TouchTests
{
    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// The test framework makes a new instance for each case, so each one has its own world and an
    /// empty list.
    /// </summary>
    private readonly Player player = ShellQuestions.AtTitle();
    private readonly List<string> heard = [];

    private TouchFrame Dispatcher => TouchFrame.Instance(player.World);

    /// <summary>
    /// A tap on a button in front of an item is the button's alone, as a tap on a lamp before a door; the item behind is
    /// only dragged. A button that is a part of the item, as a toy's switch, taps the item with it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, "down up click")]
    [InlineData(false, false, 20, "down up")]
    [InlineData(true, false, 0, "press button")]
    [InlineData(true, false, 20, "press down button up")]
    [InlineData(true, false, 40, "press down up")]
    [InlineData(true, true, 0, "press button click")]
    public void A_touch_is_a_tap_or_a_drag_and_a_button_in_front_has_the_first_say(
        bool underButton, bool buttonOfItem, float slip, string expected)
    {
        var item = AddItem();
        if (underButton) AddButton().Node.SetParent(buttonOfItem ? item.Node : null);
        player.Press(Middle);
        // An item stops counting a touch as a tap sooner than a button does: after a slip of 20
        // pixels the item is dragged while the button still clicks, and at 40 the button gives up
        // too.
        player.Move(Middle + new Vector2(slip, 0), World.FrameSeconds);
        player.Release();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_was_cancelled_or_shut_out_never_becomes_a_click(bool cancelled)
    {
        var button = AddButton();
        player.Press(Middle);
        if (cancelled) player.Cancel();
        else
        {
            // Touch is shut out for one step and allowed again before the finger lifts, so the
            // release arrives at a dispatcher that works but must no longer know the press.
            Dispatcher.SetAllTouchCanUse(false);
            player.Step();
            Dispatcher.SetAllTouchCanUse(true);
            player.Release();
        }
        Assert.Equal(Touchable.NoFinger, button.FingerID);
        // Lands beside the button. A press that was still remembered could turn into a click here.
        player.Tap(Middle + new Vector2(300, 0));
        Assert.Equal(["press"], heard);
        Assert.Equal(0, player.CameraX);
    }

    [Fact]
    public void A_second_finger_reaches_past_a_held_item_and_losing_the_focus_drops_both()
    {
        var (back, front) = (AddItem(), AddItem(z: -2));
        player.Press(Middle);
        player.Press(Middle, finger: 1);
        player.Move(Middle + new Vector2(200, 0));
        player.Move(Middle - new Vector2(300, 0), finger: 1);
        // A hundred pixels make one unit: 200 to the right move the front item by 2, and 300 to
        // the left move the back one by -3.
        Assert.Equal((2, -3), (MathF.Round(front.Node.X), MathF.Round(back.Node.X)));

        player.World.SetFocus(false);
        player.Step(2);
        Assert.Equal(["down", "down", "up", "up"], heard);
    }

    [Fact]
    public void An_item_handed_to_a_finger_that_is_gone_is_let_go_though_another_finger_is_down()
    {
        var item = AddItem();
        player.Press(new(100, 100));
        // Finger 99 never touched the screen, while the finger that is down lies far from the
        // item.
        Dispatcher.AddTouchItem_Down(item, fingerID: 99);
        player.Step();
        Assert.Equal(["down", "up"], heard);
        Assert.Empty(Dispatcher.pressedTouchItems);
    }

    private TouchItem AddItem(float z = -1)
    {
        var item = AddThing<TouchItem>(z);
        item.canMove = true;
        item.MyOnTouchDown.Add(() => heard.Add("down"));
        item.MyOnTouchUp.Add(() => heard.Add("up"));
        item.MyOnTouchClick.Add(() => heard.Add("click"));
        return item;
    }

    private MyCollButton AddButton()
    {
        var button = AddThing<MyCollButton>(-3);
        button.OnMouseDown_.Add(() => heard.Add("press"));
        button.OnMouseClick.Add(() => heard.Add("button"));
        return button;
    }

    private T AddThing<T>(float z) where T : Touchable, new()
    {
        var node = player.World.AddNode("thing");
        node.Z = z;
        node.AddBox(Bounds.Around(Vector2.Zero, new(2)));
        return node.Add<T>();
    }
}
