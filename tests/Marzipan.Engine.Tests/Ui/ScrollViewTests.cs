/*
 * Builds a tray with wider content in the constructor, then drags, flings and wheels it by
 * simulated pointer. Tests read the result from the view's Position, from the toy's place in the
 * world and from the recorded clicks, so scrolling has to move nodes and colliders together.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A tray four units wide, over ten units of content that holds a button and a real toy.</summary>
public sealed class ScrollViewTests : UiTest
{
    /// <summary>
    /// Ten units of content in a window of four leave six to scroll, three to either side of the
    /// centred start.
    /// </summary>
    private const float LeftEnd = 3;

    private readonly ScrollView view;
    private readonly Collider toy;

    public ScrollViewTests()
    {
        var window = Canvas.AddChild("tray").Sized(4, 2).Blocks();
        var content = window.AddChild("content").Sized(10, 2);
        AddButton(content, "entry");
        toy = content.AddChild("toy", 1).Add<BoxCollider>();
        view = window.Add<ScrollView>(added => added.Content = content.Require<LayoutRect>());
    }

    [Fact]
    public void ATapClicksButADragCarriesTheContentAndItsColliders()
    {
        Press(0, 0);
        Release();
        AssertEvents("entry");

        // The same press that clicked above becomes a drag: the toy goes from 1 to -0.5, its
        // height ignores the finger's 0.5, and the entry gets no click.
        Press(0, 0);
        MoveTo(-1.5f, 0.5f, frames: 30);
        Assert.Equal(1, World.Pointer.Touches.Length);
        Release(frames: 30);

        AssertEvents();
        AssertNear(new(-0.5f, 0), toy.Node.XY);
        Assert.Equal([toy], World.Colliders.At(new(-0.5f, 0)));
        Assert.Equal(Vector2.One, toy.Node.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlingGlidesOnAndComesToRestAtTheEnd(bool elastic)
    {
        var furthest = 0f;
        view.Elastic = elastic;
        view.Changed.Add(() => furthest = MathF.Max(furthest, view.Position));
        Press(-1, 0);
        for (var step = 1; step <= 4; step++) MoveTo(-1 + step * 0.5f, 0);
        Release(frames: 180);

        Assert.Equal(LeftEnd, view.Position, 1e-4f);
        // Only an elastic view may pass the end before it settles there.
        Assert.Equal(elastic, furthest > LeftEnd + 0.01f);
        // Listening begins after the rest, so one late Changed would show up as an event.
        view.Changed.Add(Notes("moved"));
        Step(10);
        AssertEvents();
    }

    [Fact]
    public void SwitchingItOffEndsItsDrag()
    {
        Press(0, 0);
        MoveTo(1, 0);
        view.Enabled = false;
        view.Enabled = true;
        MoveTo(2, 0, frames: 10);

        Assert.Equal(1, view.Position, 1e-3f);
    }

    [Fact]
    public void TheWheelScrollsOnlyUnderThePointer()
    {
        // The miss goes first because Position carries over; y = 4 lies above a tray that reaches
        // only to 1.
        foreach (var (y, scrolls) in new[] { (4, false), (0, true) })
        {
            World.Pointer.Move(Pointer.Mouse, OnScreen(0, y));
            World.Pointer.TurnWheel(-1);
            Step(10);
            Assert.Equal(scrolls, view.Position < 0);
        }
    }
}
