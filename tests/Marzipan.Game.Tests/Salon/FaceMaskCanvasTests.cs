namespace Marzipan.Game.Tests;

/// <summary>
/// The face mask's canvas on small pictures: a count spread over twenty frames, stamps that wait for the next count,
/// a share that never quite reaches 1, one completion a reset, and a wipe that ends counting.
/// </summary>
public class FaceMaskCanvasTests
{
    /// <summary>Fifty by forty-one pixels: 2050, of which the last ten are never summed.</summary>
    private static readonly Vector2 Oblong = new(0.5f, 0.41f);

    [Fact]
    public void A_count_takes_twenty_one_frames_and_rises_a_slice_at_a_time()
    {
        var (world, canvas, _) = Canvas(Oblong);
        Cover(world, canvas);
        canvas.Stamp(new(0.5f, 0.5f));
        var shares = new List<float>();
        for (var frame = 0; frame < 21; frame++)
        {
            Assert.True(canvas.ifCalculate, $"frame {frame}");
            world.Step();
            shares.Add(canvas.tianchong);
        }
        Assert.False(canvas.ifCalculate);
        Assert.Equal(shares.Order(), shares);
        Assert.True(shares[0] > 0 && shares[0] < 0.06f, $"{shares[0]}");
        Assert.Equal(shares[19], shares[20]);
        Assert.InRange(canvas.tianchong, 0.99f, 0.99999f);
    }

    [Fact]
    public void Stamps_made_while_a_count_runs_are_drawn_but_counted_only_with_the_next_stamp()
    {
        var (world, canvas, _) = Canvas(Oblong);
        canvas.Stamp(new(0.2f, 0.5f));
        canvas.Stamp(new(0.8f, 0.5f));
        Run(world, 21);
        var first = canvas.tianchong;
        canvas.EndStroke();
        canvas.Stamp(new(0.5f, 0.1f));
        Run(world, 21);
        Assert.True(canvas.tianchong > first, $"{canvas.tianchong} after {first}");

        // The count of the first stamp saw only it: a joined stroke from the left to the right covers more.
        var (otherWorld, joined, _) = Canvas(Oblong);
        joined.Stamp(new(0.2f, 0.5f));
        Run(otherWorld, 21);
        joined.Stamp(new(0.8f, 0.5f));
        Run(otherWorld, 21);
        Assert.True(joined.tianchong > first, $"{joined.tianchong} joined, {first} the first stamp alone");
    }

    [Fact]
    public void A_picture_of_fewer_than_twenty_pixels_never_completes()
    {
        var (world, canvas, done) = Canvas(new(0.04f, 0.04f));
        Cover(world, canvas);
        Run(world, 30);
        Assert.Equal((16, 0f, 0), (canvas.totalPixels, canvas.tianchong, done.Count));
    }

    [Fact]
    public void A_covered_face_is_told_once_a_reset_and_wiping_it_clean_ends_counting()
    {
        var (world, canvas, steps) = Canvas(Oblong);
        canvas.canuse = true;
        Cover(world, canvas);
        Run(world, 21);
        canvas.Stamp(new(0.5f, 0.5f));
        Run(world, 21);
        Assert.Equal(["StepWait"], steps);

        canvas.BeginClear();
        Assert.Equal((0f, true), (canvas.tianchong, canvas.cachu));
        Assert.Equal(1f, Rgba(canvas, 25, 20), 0.01f);
        FillAll(canvas);
        world.Step();
        Assert.Equal(0f, Rgba(canvas, 25, 20), 0.01f);
        Run(world, 21);
        canvas.Stamp(new(0.5f, 0.5f));
        Run(world, 21);
        Assert.Equal(["StepWait", "EndClear", "Cleared"], steps);
        Assert.False(canvas.panding);
        Assert.False(canvas.Node.Require<SpriteRenderer>().Enabled);
        canvas.Stamp(new(0.5f, 0.5f));
        Run(world, 30);
        Assert.Equal(["StepWait", "EndClear", "Cleared"], steps);
        Assert.True(canvas.ifCalculate, "nothing sums any more");
    }

    [Fact]
    public void The_paste_shows_only_where_brushed_and_only_over_the_visible_picture()
    {
        var (world, canvas, _) = Canvas(Oblong, rim: 0.04f);
        Assert.Equal(0f, Rgba(canvas, 29, 24));
        canvas.Stamp(new(0.5f, 0.5f));
        world.Step();
        Assert.Equal(1f, Rgba(canvas, 29, 24), 0.01f);
        Assert.Equal(0f, Rgba(canvas, 2, 24));
        Assert.Equal(58 * 49, canvas.Width * canvas.Height);
        Assert.Equal(50 * 41, canvas.totalPixels);
    }

    [Fact]
    public void In_a_window_that_shows_her_larger_the_paste_is_composed_as_finely_and_its_edge_stays_sharp()
    {
        var (world, canvas, _) = Canvas(Oblong, pixelScale: 2.5f);
        canvas.Stamp(new(0.5f, 0.5f));
        world.Step();

        // Two and a half of the window's pixels to one of the drawing, and the same count as at one to one.
        Assert.Equal((125, 102, 2.5f), (canvas.Picture.Width, canvas.Picture.Height, canvas.Picture.Scale));
        Assert.Equal((50, 41, 50 * 41), (canvas.Width, canvas.Height, canvas.totalPixels));
        Assert.Equal(0.5f, canvas.Picture.Size.X, 0.001f);
        Assert.Equal(0.41f, canvas.Picture.Size.Y, 0.01f);
        // Across the brush's edge, the paste goes from nothing to full within two of those pixels, not over five.
        var row = Enumerable.Range(0, canvas.Picture.Width).Select(x => Rgba(canvas, x, canvas.Picture.Height / 2)).ToList();
        Assert.InRange(row.Count(alpha => alpha is > 0.05f and < 0.95f), 1, 4);
        Assert.Equal(1f, row[canvas.Picture.Width / 2], 0.01f);
    }

    private static (World World, CustomPaint Canvas, List<string> Steps) Canvas(Vector2 size, float rim = 0, float? pixelScale = null)
    {
        var world = new World(new() { PixelScale = pixelScale });
        var steps = new List<string>();
        var hub = MessageManager.Instance(world);
        foreach (var step in new[] { MianMoStep.StepWait, MianMoStep.EndClear, MianMoStep.Cleared })
            hub.Steps.AddAction(GameType.MianMo, step, () => steps.Add(step.ToString()));
        var node = world.AddNode("mask");
        node.Add<SpriteRenderer>();
        var canvas = node.Add<CustomPaint>();
        world.Step();
        canvas.ChoseSprite(Sprite.Card(size, 0, Color.White, null, rim));
        return (world, canvas, steps);
    }

    /// <summary>Brushes the whole picture in one stroke along its rows.</summary>
    private static void FillAll(CoverageCanvas canvas)
    {
        for (var v = 0f; v <= 1; v += 0.1f)
        {
            canvas.Stamp(new(0, v));
            canvas.Stamp(new(1, v));
        }
    }

    /// <summary>Brushes it all, lets the count of the first stamp pass, and asks for a count of the whole.</summary>
    private static void Cover(World world, CoverageCanvas canvas)
    {
        FillAll(canvas);
        Run(world, 21);
        canvas.Stamp(new(0.5f, 0.5f));
    }

    private static void Run(World world, int frames)
    {
        for (var frame = 0; frame < frames; frame++) world.Step();
    }

    private static float Rgba(CoverageCanvas canvas, int x, int y) => canvas.Picture.PixelAt(x, y).A;
}
