/*
 * Sets up a camera and a canvas for tests of the interface and turns world positions into pointer
 * input. Press and MoveTo remember the finger's last screen position, and Release lifts it there,
 * so one of them should come first. Each then steps the world, by default one frame, so that the
 * input is handled.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A world with a canvas before its camera, and one finger that is guided in world units.</summary>
public abstract class UiTest : WorldTest
{
    private Vector2 finger;

    protected UiTest() => Canvas = AddCamera().Node.AddChild("canvas", z: 10).MakeCanvas(0);

    protected Node Canvas { get; }

    protected Vector2 OnScreen(float x, float y) => World.MainCamera!.WorldToScreen(new(x, y));

    protected void Press(float x, float y, int frames = 1)
    {
        World.Pointer.Press(1, finger = OnScreen(x, y));
        Step(frames);
    }

    protected void MoveTo(float x, float y, int frames = 1)
    {
        World.Pointer.Move(1, finger = OnScreen(x, y));
        Step(frames);
    }

    protected void Release(int frames = 1)
    {
        World.Pointer.Release(1, finger);
        Step(frames);
    }

    protected Button AddButton(Node parent, string name)
    {
        var button = parent.AddChild(name).Sized(2, 2).MakeButton();
        button.Clicked.Add(Notes(name));
        return button;
    }
}
