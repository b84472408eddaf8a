using System.Diagnostics;
using Marzipan.Desktop;

namespace Marzipan.Tools;

/// <summary>What one frame took, in milliseconds and in managed bytes.</summary>
internal readonly record struct FrameCost(double Total, double Drawing, long Allocated)
{
    public double Logic => Total - Drawing;
}

/// <summary>A player in a real full-size window, whose frames come no faster than a display's and can be timed.</summary>
internal sealed class Stage : IDisposable
{
    private const int UnitFrames = 240;

    private readonly GameWindow window;
    private List<FrameCost>? costs;
    private double drawing;

    public Stage(Store save, bool software)
    {
        window = new(new() { Size = (1920, 1080), Software = software });
        if (!software && !window.UsesGl) throw new PlayException("There is no GL to measure.");
        window.Unthrottle();
        Player = Seat(save);
    }

    public Player Player { get; }

    /// <summary>A further player in the same window, whose frames are timed as the first one's are.</summary>
    public Player Seat(Store save)
    {
        // Its own drawings, so that every first load really is one.
        WorldSetup InWindow(WorldSetup setup) =>
            setup with { Art = null, PixelScale = window.PixelScale, GiveBackMemory = NativeHeap.GiveBack };
        var player = new Player(new(Ads: false, Store: save) { Adjust = InWindow });
        Action draw = () => drawing = Draw(player.World);
        player.StepFrame = world => Step(world, draw);
        player.Start();
        return player;
    }

    /// <summary>The cost of each frame that passes while something is played.</summary>
    public List<FrameCost> Time(Action play)
    {
        var timed = costs = [];
        play();
        costs = null;
        return timed;
    }

    /// <summary>The milliseconds it takes to paint and present one opaque picture that fills the screen.</summary>
    public double TimePlainPicture()
    {
        var world = new World(new());
        var (root, size) = (world.AddNode("plain"), world.ScreenSize / Sprite.PixelsPerUnit);
        root.AddCamera("camera", camera => camera.Size = size.Y / 2);
        root.AddSprite("picture", Sprite.Card(size + Vector2.One, 0, Palette.Lilac.Light));
        // The picture never changes, so each frame is painted whole, or it would be painted once.
        return Enumerable.Range(0, UnitFrames).Select(_ => Draw(world, whole: true)).Median();
    }

    public void Dispose() => window.Dispose();

    private void Step(World world, Action draw)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step(draw);
        var total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        costs?.Add(new(total, drawing, GC.GetAllocatedBytesForCurrentThread() - bytes));
        // Work in the background gets the time between frames that it would get in play.
        Thread.Sleep(Math.Max(0, (int)Math.Round(World.FrameSeconds * 1000 - total)));
    }

    private double Draw(World world, bool whole = false)
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw(world, whole);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
