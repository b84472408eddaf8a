/*
 * Sets up two cameras that look at places 1000 units apart through the same screen, and checks
 * which of them decides what a screen point means. The constructor adds the far camera in front of
 * the main one with an opaque background, so by default it covers everything the main one shows.
 * Tests then hide it, move it or take its background away, and compare the events that targets,
 * buttons and visibility listeners write into the shared Events list. A Step must follow each
 * change before its events can be read.
 */
namespace Marzipan.Engine.Tests;

/// <summary>
/// A second camera over the main one, looking at a far part of the world: pointer events, point queries, UI and
/// visibility all go through the camera that shows a thing, and what it covers takes no touch.
/// </summary>
public sealed class CameraSightTests : UiTest
{
    /// <summary>
    /// Far enough that neither camera has the other's targets in view.
    /// </summary>
    private const float Far = 1000;
    private static readonly Vector2 Middle = new(960, 540);

    private readonly Camera main, far;

    public CameraSightTests()
    {
        main = World.MainCamera!;
        var node = World.AddNode("far camera");
        (node.X, node.Z) = (Far, Camera.StandardDepth);
        // The higher layer puts this camera in front, and the background makes it cover what is
        // behind.
        far = node.Add<Camera>(camera => (camera.Layer, camera.Background) = (10, Color.White));
        Step();
    }

    /// <summary>
    /// The collider is what the pointer hits and the sprite is what visibility is judged by, so one
    /// target serves both kinds of test.
    /// </summary>
    private Node AddTarget(string name, float x, float z = 0)
    {
        var node = World.AddNode(name);
        (node.X, node.Z) = (x, z);
        node.Add<BoxCollider>();
        node.Add<Listener>().Events = Events;
        node.AddSprite("picture", Sprite.Solid).Size = new(2);
        return node;
    }

    [Fact]
    public void The_pointer_reaches_what_the_front_camera_shows_and_nothing_it_covers()
    {
        AddTarget("near", 0);
        AddTarget("far", Far);

        Tap(Middle);
        // Over comes once in each of the three frames of a Tap, even after the release. The
        // pointer thus still rests on this target, which is why the next tap begins with its Exit.
        AssertEvents("far Enter", "far Over", "far Press", "far Over", "far Release", "far Over");
        Assert.Equal(["far"], World.Colliders.SeenAt(Middle).Select(hit => hit.Node.Name));

        far.Node.Active = false;
        Tap(Middle);
        AssertEvents("far Exit", "near Enter", "near Over", "near Press", "near Over", "near Release", "near Over");
        Assert.Equal(["near"], World.Colliders.SeenAt(Middle).Select(hit => hit.Node.Name));
    }

    [Theory]
    [InlineData(false, "near")] // a camera without a background lets the one behind show through
    [InlineData(true, null)] // the front camera's background covers the main camera's view, whatever the depth
    public void What_lies_behind_the_front_camera_is_reached_only_where_it_shows(bool background, string? reached)
    {
        far.Background = background ? Color.White : null;
        AddTarget("near", 0);

        Assert.Equal(reached, World.Colliders.SeenAt(Middle).FirstOrDefault()?.Node.Name);
        // The cameras are listed from front to back, ending at the first with a background:
        // without one on far, main follows it.
        Assert.Equal(background ? [far] : [far, main], World.CamerasAt(Middle));
    }

    [Fact]
    public void A_button_on_the_far_cameras_canvas_clicks_and_the_covered_canvas_does_not()
    {
        // Hanging under the far camera's node, this canvas belongs to that camera's view and not
        // to the main one's.
        var farCanvas = far.Node.AddChild("far canvas", z: 10).MakeCanvas(0);
        AddButton(farCanvas, "far button");
        AddButton(Canvas, "near button");
        Step();

        Tap(Middle);
        AssertEvents("far button");
        // A covered canvas has no world point to give, so a caller must expect null here.
        Assert.Null(Canvas.Get<Canvas>()!.ScreenToWorld(Middle));
        Assert.Equal(new(Far, 0), farCanvas.Get<Canvas>()!.ScreenToWorld(Middle));

        far.Node.Active = false;
        Tap(Middle);
        AssertEvents("near button");
    }

    [Fact]
    public void A_picture_is_seen_while_any_drawing_camera_has_it_in_view_and_depth()
    {
        var near = AddTarget("near", 0);
        var farThing = AddTarget("far", Far);
        // In line with the far camera but 500 deep, beyond its depth range, so it is never
        // reported as seen.
        var parked = AddTarget("parked", Far, 500);
        foreach (var node in new[] { near, farThing, parked }) node.Add<Seen>().Events = Events;
        Step();
        // The near one counts as seen although the far camera covers it: visibility asks whether a
        // camera has it in view, not whether it reaches the screen.
        AssertEvents("near seen", "far seen");

        far.Node.X = Far + 20;
        Step();
        AssertEvents("far unseen");
        // The camera still points at the target, but its depth range no longer holds it.
        main.Node.Z = 100;
        Step();
        AssertEvents("near unseen");
        Assert.Null(World.CameraShowing(near));
        far.Node.X = Far;
        Step();
        AssertEvents("far seen");
        Assert.Equal(far, World.CameraShowing(farThing));
    }

    /// <summary>
    /// The press gets a frame of its own before the release, and one more frame follows to catch
    /// late events.
    /// </summary>
    private void Tap(Vector2 point)
    {
        World.Pointer.Press(1, point);
        Step();
        World.Pointer.Release(1, point);
        Step(2);
    }

    private sealed class Listener : Component, IPointerListener
    {
        public List<string> Events { get; set; } = [];

        public void OnPointer(PointerEvent what) => Events.Add($"{Node.Name} {what}");
    }

    private sealed class Seen : Component, IVisibilityListener
    {
        public List<string> Events { get; set; } = [];

        public void OnVisibilityChanged(bool visible) => Events.Add($"{Node.Name} {(visible ? "seen" : "unseen")}");
    }
}
