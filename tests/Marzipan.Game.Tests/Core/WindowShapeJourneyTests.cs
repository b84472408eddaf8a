/*
 * Starts or resizes a game at several window sizes and measures the result: the camera's size, the
 * layout rectangles, the distance of buttons from their corners and the colour of pixels at the
 * screen's edge. The AssertFits helper gathers the checks of a floor and is used both for a window
 * that starts in a shape and for one that changes to it. World measures are compared with a
 * tolerance of 0.01, as they come out of float arithmetic.
 */
namespace Marzipan.Game.Tests;

/// <summary>The view takes the window's shape: more of the room on a squarer window, the buttons at its edges, no bars.</summary>
public class WindowShapeJourneyTests
{
    /// <summary>How near its corner or edge a button stays, in logical pixels.</summary>
    private const float Reach = 260;

    [Theory]
    [InlineData(1024, 768, 7.2f)]
    [InlineData(1440, 900, 6.12f)]
    [InlineData(1920, 1080, 5.4f)]
    [InlineData(2520, 1080, 5.4f)]
    public void A_floor_fills_a_landscape_window_of_any_shape_with_its_buttons_at_the_edges(int width, int height, float size)
    {
        var player = Player.Returning(SceneNameType.Floor1, new PlayOptions().InWindow(width, height));
        AssertFits(player, width, height, size);
        player.Tap("Open_Btn");
        player.Wait(1);
        AssertTrayFills(player);
    }

    [Fact]
    public void A_live_resize_fits_the_view_the_buttons_the_tray_and_the_panel_again()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        // Moves the camera off the middle first, so that a new shape with another resting range
        // has something to correct.
        player.PanTo(10);
        foreach (var (width, height, size) in (ReadOnlySpan<(int, int, float)>)[(1024, 768, 7.2f), (2520, 1080, 5.4f)])
        {
            player.Resize(width, height);
            player.Step(2);
            AssertFits(player, width, height, size);
            // The range is read after the resize, since it depends on how much of the room the new
            // view shows.
            var (min, max) = MoveCam.Instance(player.World).RestingRange!.Value;
            Assert.InRange(Camera(player).Node.X, min, max);
        }

        player.Tap("Open_Btn");
        player.Wait(1);
        // The tray is open during this resize, and its row is measured with no step in between.
        player.Resize(1024, 768);
        AssertTrayFills(player);
        // TryAim gives null when the button cannot be reached, which fails the test just as a
        // button too far from the right edge does.
        Assert.True(player.TryAim(player.Node("Close_Btn")) is { } close && close.X > player.World.ScreenSize.X - Reach);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_map_shows_its_picture_down_to_the_screen_s_foot_and_its_view_spans_the_screen(int width, int height)
    {
        var player = Player.Returning(options: new PlayOptions().InWindow(width, height));
        var view = Camera(player).View;
        var scroll = player.Node("Scroll").Require<LayoutRect>().WorldBounds;
        Assert.Equal(view.Size, scroll.Size, new Vector2Comparer());
        Assert.InRange(player.Node("Content").Require<LayoutRect>().WorldBounds.Min.Y, view.Min.Y - 0.01f, view.Min.Y + 0.01f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_title_and_its_opening_story_fill_the_screen(int width, int height)
    {
        var player = new Player(new PlayOptions().InWindow(width, height));
        // Half a second in, before the start button is there, the opening story is on the screen;
        // the second check is for the title itself.
        player.Wait(0.5f);
        AssertNoBars(player);
        player.Until("StartBtn");
        AssertNoBars(player);
    }

    [Fact]
    public void A_room_narrower_than_a_very_wide_view_is_widened_to_it_and_is_drawn_to_its_own_ends_again_afterwards()
    {
        var player = Player.Returning(SceneNameType.Floor2);
        var (left, right) = (player.Castle.leftRange!, player.Castle.rightDownRange!);
        var drawn = (left.X, right.X);
        player.Resize(7200, 1080);
        // At 7200 by 1080 the size stays 5.4, so half the view is 5.4 × 7200 / 1080 = 36 units,
        // more than the room offers. Both ends are moved out to it.
        var half = SceneProperty.Instance(player.World).HalfScreenWidth_World;
        Assert.Equal((-half, half), (left.X, right.X));
        Assert.Equal(0.1f, MoveCam.Instance(player.World).smothDis);

        player.Resize(1920, 1080);
        // Compared exactly: the drawn ends must be put back as they were, not worked out again
        // from the view.
        Assert.Equal(drawn, (left.X, right.X));
        Assert.Equal(1, MoveCam.Instance(player.World).smothDis);
    }

    /// <summary>
    /// The size is 5.4 from 16:9 upwards and 7.2 from 4:3 downwards, and runs in a straight line
    /// between them. An aspect of 1.5 lies 0.375 of the way from 4:3 to 16:9, which gives 7.2 -
    /// 0.375 × 1.8 = 6.525.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 5.4f)]
    [InlineData(16f / 9, 5.4f)]
    [InlineData(1.5f, 6.525f)]
    [InlineData(4f / 3, 7.2f)]
    [InlineData(1.25f, 7.2f)]
    public void The_camera_shows_more_of_the_room_the_squarer_the_screen(float aspect, float size) =>
        Assert.Equal(size, A111.SizeFor(aspect), 3);

    private static Camera Camera(Player player) => SceneProperty.Instance(player.World).MainCam;

    private static void AssertFits(Player player, int width, int height, float size)
    {
        var screen = player.World.ScreenSize;
        Assert.Equal((float)width / height, screen.X / screen.Y, 2);
        Assert.Equal(size, Camera(player).Size, 2);
        var view = Camera(player).View;
        // However square the window, the view must not become narrower than the design width.
        Assert.True(view.Width >= ScreenShape.Design.X / Sprite.PixelsPerUnit - 0.01f, $"Only {view.Width} of the room shows.");
        Assert.Equal(view.Size, player.Node("Buttons").Require<LayoutRect>().Size, new Vector2Comparer());
        AssertNear(player, "Back", Vector2.Zero);
        AssertNear(player, "FurnitureButton", screen with { Y = 0 });
        AssertNear(player, "Open_Btn", screen);

        AssertNoBars(player);
    }

    private static void AssertNoBars(Player player)
    {
        var (screen, picture) = (player.World.ScreenSize, player.Screenshot());
        // Looks at the four corners and the middle of the left and right edges, where bars above,
        // below or beside the picture would show.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (1, 1), (0, 0.5f), (1, 0.5f)])
        {
            var pixel = picture.PixelAt((int)(x * (screen.X - 1)), (int)(y * (screen.Y - 1)));
            // Alpha is set to 1 before comparing, so a black pixel counts as a bar whatever its
            // transparency.
            Assert.NotEqual(Color.Black, pixel with { A = 1 });
        }
    }

    private static void AssertNear(Player player, string button, Vector2 corner)
    {
        var node = player.World.FindNode(button, includeInactive: true)!;
        var wasShown = node.Active;
        // A hidden button is shown just long enough to be located and then put back, so the check
        // leaves the screen as it found it.
        node.Active = true;
        var distance = Vector2.Abs(player.Locate(node) - corner);
        node.Active = wasShown;
        Assert.True(distance.X < Reach && distance.Y < Reach, $"{button} is {distance} from its corner.");
    }

    private static void AssertTrayFills(Player player)
    {
        var view = Camera(player).View;
        var row = player.Node("RenWu").Require<LayoutRect>().WorldBounds;
        Assert.InRange(row.Width, view.Width - 0.01f, view.Width + 0.01f);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Two vectors that count as equal may differ slightly, and equal values must share a hash
        /// code. One constant for all keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
