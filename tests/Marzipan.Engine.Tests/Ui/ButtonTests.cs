/*
 * Drives buttons and laid-out nodes with simulated presses, moves and releases, and checks which
 * clicks were recorded or where nodes ended up. AddButton puts a button in the scene whose click
 * is noted under its name. AssertEvents compares those notes with the expected names and uses them
 * up, so each call speaks only for what happened since the previous one.
 */
namespace Marzipan.Engine.Tests;

/// <summary>Which presses become clicks, and how UI is found and laid out.</summary>
public sealed class ButtonTests : UiTest
{
    [Fact]
    public void OnlyTheFrontButtonIsClickedAndOnlyWhenTheFingerLiftsOnIt()
    {
        AddButton(Canvas, "back");
        var front = AddButton(Canvas, "front");
        Assert.Equal(["front", "back"], World.Ui.Raycast(OnScreen(0, 0)).Select(node => node.Name));
        Press(0, 0);
        AssertEvents();
        Release();
        AssertEvents("front");

        // Three presses must stay silent: the finger lifts three units away, the focus is lost
        // mid-press, and the button is unusable, which also mutes a direct Click.
        Press(0, 0);
        MoveTo(3, 0);
        Release();
        Press(0, 0);
        World.SetFocus(false);
        Step();
        front.Usable = false;
        Press(0, 0);
        Release();
        front.Click();
        AssertEvents();
    }

    [Fact]
    public void AButtonOnAPanelDoesNotShrinkAwayFromAFingerOnItsRim()
    {
        Canvas.AddVeil("panel", Color.Black);
        AddButton(Canvas, "ok");

        // Ten frames leave time for the pressed look to shrink the button; a hit area shrinking
        // with it would lose a finger at 0.97 to the panel behind.
        Press(0.97f, 0, frames: 10);
        Release();

        AssertEvents("ok");
    }

    [Fact]
    public void AButtonThatIsCoveredDuringThePressIsNotClicked()
    {
        AddButton(Canvas, "ok");

        Press(0, 0);
        Canvas.AddVeil("veil", Color.Black);
        Release();

        AssertEvents();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void AButtonPressedWhileItGrowsInEndsAtItsFullSize(int framesHeld)
    {
        var node = AddButton(Canvas, "ok").Node;
        node.ScaleTo(1, 0.3f).From(0);
        Step(8);

        Press(0, 0, framesHeld);
        Release(frames: 30);

        Assert.Equal(Vector2.One, node.LocalScale);
    }

    /// <summary>
    /// The window reaches 0.5 from its middle. Square, it holds (0.45, 0.45); round, it does not,
    /// as that point is 0.64 from the middle, while (0.3, 0.3) is 0.42 away.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.45f, true)]
    [InlineData(false, false, 0.9f, false)]
    [InlineData(false, true, 0.9f, true)]
    [InlineData(true, false, 0.3f, true)]
    [InlineData(true, false, 0.45f, false)]
    public void UiIsHitOnlyWhereItsMaskShowsIt(bool round, bool outside, float at, bool hit)
    {
        var window = Canvas.AddChild("window").Sized(1, 1);
        window.Add<Mask>(mask => (mask.Round, mask.ShowsOutside) = (round, outside));
        AddButton(window, "ok");

        Assert.Equal(hit, World.Ui.Raycast(OnScreen(at, at)).Count > 0);
    }

    [Fact]
    public void AnOverlayStaysUnderTheSamePixelsAndInFrontWhenTheCameraPans()
    {
        AddButton(World.AddNode("overlay").MakeCanvas(-5, overlay: true), "over");
        AddButton(Canvas, "under");
        World.MainCamera!.Node.X = 30;

        Assert.Equal(["over", "under"], World.Ui.Raycast(new(960, 540)).Select(node => node.Name));
    }

    [Fact]
    public void AGridLeavesNoGapForCellsThatAreHiddenOrGoing()
    {
        var page = Canvas.AddChild("page").Sized(0, 0, Anchors.TopLeft);
        var cells = Enumerable.Range(0, 5).Select(index => page.AddChild($"cell-{index}")).ToList();
        cells[0].Hidden();
        cells[1].Destroy();

        page.Add<Grid>(grid => grid.Columns = 2).Arrange();

        // Only cells 2 to 4 take slots, so they fill the first row and begin the second.
        Assert.Equal([new(0.5f, -0.5f), new(1.5f, -0.5f), new Vector2(0.5f, -1.5f)], cells[2..].Select(cell => cell.LocalXY));
    }

    [Fact]
    public void AnchorsHoldWhenAPanelWithoutAPictureIsSizedLater()
    {
        var panel = Canvas.AddChild("panel").Blocks();
        var close = panel.AddChild("close").Anchored(Anchors.TopRight, -1, -1);

        // The corner moves to (4, 3), and the offset of -1 each way gives (3, 2).
        panel.Sized(8, 6);

        Assert.Equal(new(3, 2), close.XY);
    }
}
