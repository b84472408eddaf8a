/*
 * Checks the arithmetic from window size to logical screen, then resizes a world in which anchored
 * and stretched nodes must follow. Each resize is paired with a camera size by hand and a Step,
 * after which the layout is read.
 */
namespace Marzipan.Engine.Tests;

/// <summary>The logical screen takes the window's shape, and UI keeps to the edges it is anchored to.</summary>
public sealed class ScreenShapeTests : UiTest
{
    /// <summary>
    /// The design is 1920 by 1080. A 4:3 window keeps the width and grows to 1920 * 3 / 4 = 1440
    /// high; 3440 by 1440 keeps the height and widens to 2580. An empty window falls back to the
    /// design.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1440, 900, 1920, 1200)]
    [InlineData(3440, 1440, 2580, 1080)]
    [InlineData(800, 800, 1920, 1920)]
    [InlineData(720, 1280, 1920, 1920)]
    [InlineData(0, 0, 1920, 1080)]
    public void A_landscape_window_gets_its_own_shape_at_least_as_large_as_the_design_and_a_portrait_one_a_square(
        int width, int height, int screenWidth, int screenHeight) =>
        Assert.Equal(new Vector2(screenWidth, screenHeight), ScreenShape.For(new(width, height)));

    [Fact]
    public void A_canvas_follows_its_camera_and_keeps_corners_and_stretches_also_when_shown_after_a_resize()
    {
        var corner = Canvas.AddChild("corner").Anchored(Anchors.TopRight, -1, -1);
        var band = Canvas.AddChild("band").Sized(19.2f, 2, Anchors.Bottom).Anchored(Anchors.Bottom).Stretched(1, 0);
        var hidden = World.MainCamera!.Node.AddChild("later").MakeCanvas(1);
        var laterCorner = hidden.AddChild("corner").Anchored(Anchors.BottomLeft, 1, 1);
        hidden.Active = false;
        Step();

        World.Resize(new(2520, 1080));
        World.MainCamera.Size = 5.4f;
        Step();
        Assert.Equal(new Vector2(25.2f, 10.8f), Canvas.Require<LayoutRect>().Size);
        // Half of 25.2 by 10.8 is (12.6, 5.4), less one unit each way.
        AssertNear(new(11.6f, 4.4f), corner.LocalXY);
        Assert.Equal(25.2f, band.Require<LayoutRect>().Size.X, 3);

        World.Resize(new(1920, 1440));
        World.MainCamera.Size = 7.2f;
        Step();
        AssertNear(new(8.6f, 6.2f), corner.LocalXY);
        Assert.Equal(19.2f, band.Require<LayoutRect>().Size.X, 3);
        AssertNear(new(0, -7.2f), band.LocalXY);
        // No Step follows, so activation itself must lay the canvas out.
        hidden.Active = true;
        AssertNear(new(-8.6f, -6.2f), laterCorner.LocalXY);
    }
}
