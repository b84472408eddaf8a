/*
 * Compares two frames over one small world: one reuses what it found under unchanged branches, the
 * other walks the tree anew, and their draw lists must hold equal items in equal order. The theory
 * captures both, makes one named change, and captures both again before and after a step. Without
 * the first captures the kept frame would have nothing to reuse, and the comparison would prove
 * little. Two further tests cover the damage that a capture reports and two keeping frames that
 * share one world.
 */
namespace Marzipan.Engine.Tests;

/// <summary>
/// A frame that keeps what it found under unchanged branches shows, after any change, exactly what a frame that walks
/// the whole world again shows. On a screen of four units by four, with things beyond its edges.
/// </summary>
public sealed class KeptDrawListTests : WorldTest
{
    private const int Side = 400;
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Camera camera;
    private readonly Node room, shelf, box, toy, far, panel;
    private readonly SpriteRenderer toyPicture;

    /// <summary>
    /// With a camera size of 2, x and y run from -2 to 2 at 100 pixels to the unit. The toy's
    /// offsets add up to (-0.8, 0.7), in view, while the far picture spans x 5.5 to 6.5, beyond the
    /// right edge. The changes start from these places.
    /// </summary>
    public KeptDrawListTests() : base(new() { ScreenSize = new(Side) })
    {
        camera = AddCamera();
        (camera.Size, camera.Background) = (2, Color.White);
        room = World.AddNode("room");
        shelf = room.AddChild("shelf", -1, 0);
        shelf.AddSprite("board", Sprite.Card(new(1.5f, 0.2f), 0, Green));
        box = shelf.AddChild("box", 0, 0.5f);
        box.Add<SortingGroup>(group => group.Order = 1);
        box.AddSprite("lid", Sprite.Card(new(0.6f), 0, Blue));
        toy = box.AddChild("toy", 0.2f, 0.2f);
        toyPicture = toy.Add<SpriteRenderer>(renderer => renderer.Sprite = Sprite.Card(new(0.4f), 0, Red));
        far = room.AddChild("far", 6, 0);
        far.AddSprite("picture", Sprite.Card(new(1), 0, Red));
        panel = camera.Node.AddChild("panel", z: 10).MakeCanvas(2);
        panel.AddChild("window").Add<Mask>(mask => mask.Area = new(new(-0.5f), new(0.5f)))
            .Node.AddSprite("view", Sprite.Card(new(2), 0, Blue), 0.3f);
    }

    /// <summary>
    /// The names are both the test data and the keys of the switch in Change, which throws for a
    /// name it has no case for.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "a toy deep in the tree moves out of view", "a toy moves to another parent", "a shelf is hidden and shown again",
        "a sorting group changes order", "a renderer changes order", "the camera pans to what lay beyond",
        "a picture grows past the view's edge", "a mask's window narrows", "children change places",
        "a renderer is switched off", "a branch is destroyed", "a mask without an area takes its layout's",
        "a shelf moves half out of view with its box", "a masked window moves", "a branch moves as a part of it changes",
        "a box goes deeper than a shelf",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AfterAChangeTheKeptListShowsWhatAWalkOfEverythingShows(string change)
    {
        using var kept = new Frame();
        using var walked = new Frame(keepsWhatItFinds: false);
        AssertAlike(kept, walked);
        // The second capture is the first that can draw on what was kept, before anything has
        // changed.
        AssertAlike(kept, walked);

        Change(change, () => AssertAlike(kept, walked));
        AssertAlike(kept, walked);
        Step();
        AssertAlike(kept, walked);
    }

    [Fact]
    public void AnUnchangedWorldIsTakenFromTheFrameBeforeAndPaintsNothing()
    {
        using var kept = new Frame();
        kept.Capture(World, new(Side));
        // Copied, so that the comparison is with the first capture's items even if the next one
        // refills the list.
        var items = kept.List.Items.ToArray();
        Step();
        kept.Capture(World, new(Side));
        Assert.Equal(items, kept.List.Items);
        Assert.True(kept.Damage.IsNone);

        toy.LocalX += 0.1f;
        kept.Capture(World, new(Side));
        Assert.False(kept.Damage.IsNone);
    }

    [Fact]
    public void TwoFramesOfOneWorldKeepApartAndGiveTheirPlacesBack()
    {
        using (var first = new Frame())
        {
            using var second = new Frame();
            first.Capture(World, new(Side));
            second.Capture(World, new(Side));
            // From 0.7 the toy drops to -2.3 and, being 0.4 high, lies wholly below the view's
            // edge at -2. Both frames must notice: the first one's capture may not use up the
            // change for the second.
            toy.LocalY -= 3;
            first.Capture(World, new(Side));
            second.Capture(World, new(Side));
            Assert.Equal(first.List.Items, second.List.Items);
        }
        // A frame made after another has gone may take its places on the nodes, and finds nothing of what it kept.
        using var walked = new Frame(keepsWhatItFinds: false);
        using var third = new Frame();
        AssertAlike(third, walked);
        toy.LocalY += 3;
        AssertAlike(third, walked);
    }

    /// <param name="between">Takes a picture between two steps of a change.</param>
    private void Change(string change, Action between)
    {
        switch (change)
        {
            case "a toy deep in the tree moves out of view": toy.LocalY = 5; break;
            case "a toy moves to another parent": toy.SetParent(far, keepWorldPose: false); break;
            case "a shelf is hidden and shown again":
                shelf.Active = false;
                // Without a capture here, hiding and showing would cancel out before the kept
                // frame saw either.
                between();
                shelf.Active = true;
                break;
            case "a sorting group changes order": box.Get<SortingGroup>()!.Order = -1; break;
            case "a renderer changes order": toyPicture.Order = -5; break;
            case "the camera pans to what lay beyond": camera.Node.X = 5; break;
            case "a picture grows past the view's edge":
                // Nine wide about x 6, the picture now starts at 1.5 and comes into view, though
                // its node has not moved.
                far.Children[0].Get<SpriteRenderer>()!.Size = new(9, 1);
                break;
            case "a mask's window narrows":
                panel.Children[0].Get<Mask>()!.Area = new(new(-0.5f), new(0.1f));
                break;
            case "children change places": box.Children[0].SiblingIndex = 1; break;
            case "a renderer is switched off": toyPicture.Enabled = false; break;
            case "a branch is destroyed": box.DestroyNow(); break;
            case "a mask without an area takes its layout's":
                var window = panel.Children[0];
                window.GetOrAdd<LayoutRect>().Size = new(1);
                window.Get<Mask>()!.Area = null;
                // Captured while the layout's size is 1, so that the next step changes the layout
                // alone and leaves the mask untouched.
                between();
                window.Get<LayoutRect>()!.Size = new(0.2f);
                break;
            // The board now spans x 1.65 to 3.15, across the edge at 2, while the lid starts at
            // 2.1 and is out of view.
            case "a shelf moves half out of view with its box": shelf.LocalX = 2.4f; break;
            case "a masked window moves": panel.Children[0].LocalX = 1.2f; break;
            case "a branch moves as a part of it changes":
                shelf.LocalY = 0.3f;
                toyPicture.Sprite = Sprite.Card(new(3), 0, Green);
                break;
            case "a box goes deeper than a shelf": box.LocalZ = 5; break;
            default: throw new ArgumentException(change);
        }
    }

    private void AssertAlike(Frame kept, Frame walked)
    {
        kept.Capture(World, new(Side));
        walked.Capture(World, new(Side));
        Assert.Equal(walked.List.Items, kept.List.Items);
    }
}
