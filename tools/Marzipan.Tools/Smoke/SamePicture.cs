using Marzipan.Desktop;
using SkiaSharp;

namespace Marzipan.Tools;

/// <summary>Draws the map and every floor on GL and on the CPU, and compares the pictures.</summary>
internal static class SamePicture
{
    // The two smooth their edges differently, so a few pixels along them may differ plainly.
    private const int PlainDifference = 48;
    private const double MostPlainShare = 0.0005;
    private const double MostMeanDifference = 0.5;
    private const double MostRoundedShare = 0.0001;

    public static void Run()
    {
        var options = new Options { Size = (1280, 720) };
        using var gl = new GameWindow(options);
        using var cpu = new GameWindow(options with { Software = true });
        if (!gl.UsesGl) throw new PlayException("There is no GL to compare with.");

        var player = Player.Returning();
        void CompareRoom() => Compare(player.Room, gl.ReadBack(player.World), cpu.ReadBack(player.World));
        CompareRoom();
        foreach (var floor in SceneNameType.Floors)
        {
            player.Enter(floor);
            if (floor == SceneNameType.Floor4) Paint(player);
            CompareRoom();
            player.GoBack();
        }
        player.World.Quit();
        CompareFaceMask(gl, cpu);
    }

    /// <summary>
    /// The face mask's paint, brushed over her whole face and then wiped off its left half, drawn on GL and on the CPU:
    /// the picture that the game composes by hand each time the paint changes.
    /// </summary>
    private static void CompareFaceMask(GameWindow gl, GameWindow cpu)
    {
        var player = new Player(new(Ads: false, Store: FaceMaskPainting.ReturningSave()));
        player.Start();
        var (_, brush, face) = FaceMaskPainting.ToTheBrush(player);
        player.Press(player.Aim(brush.Node));
        FaceMaskPainting.Rub(player, face, -1.8f, 1.8f, 2.1f);
        player.Release();
        var towel = FaceMaskPainting.Find(player, () => player.World.Find<MMmaojin>() is { canTouch: true } ready ? ready : null);
        player.Press(player.Aim(towel.Node));
        FaceMaskPainting.Rub(player, face - new Vector2(1.05f, 0), -1.8f, 1.8f, 1.05f);
        var canvas = player.World.Find<CustomPaint>()!;
        var shown = Enumerable.Range(0, canvas.Picture.Width).Count(x => canvas.Picture.PixelAt(x, canvas.Picture.Height / 2).A > 0.5f);
        if (shown == 0 || shown == canvas.Picture.Width)
            throw new PlayException($"The face mask's paint shows across {shown} of {canvas.Picture.Width} pixels of her face, not half.");
        Compare("The face mask, half wiped,", gl.ReadBack(player.World), cpu.ReadBack(player.World));
        player.Release();
        player.World.Quit();
    }

    /// <summary>
    /// Plays a floor in a GL window, each frame painted from what changed since the one before, and compares what the window
    /// then holds with the whole of it painted again. GL cuts a picture that a changed rectangle crosses to the rectangle,
    /// and works out where in the picture its cut edge lies, which may round a colour the other way by one step in 255.
    /// </summary>
    public static void FromChanges()
    {
        using var gl = new GameWindow(new() { Size = (1280, 720) });
        if (!gl.UsesGl) throw new PlayException("There is no GL to paint on.");
        var player = new Player(new(Ads: false)) { StepFrame = world => world.Step(() => gl.Draw(world)) };
        player.SkipIntroductions();
        player.Start(SceneNameType.Floor1);
        player.Wait(1);
        player.PanTo(player.World.MainCamera!.Node.X - 3);
        player.Wait(2);
        var (fromChanges, whole) = (Pixels(gl.ReadBack(player.World)), Pixels(gl.ReadBack(player.World, whole: true)));
        var differences = fromChanges.Zip(whole, Difference).Where(difference => difference > 0).ToList();
        var figures = $"{differences.Count} pixels differ from a whole repaint, by {differences.DefaultIfEmpty().Max()} of 255 at most";
        if (differences.Count > fromChanges.Length * MostRoundedShare || differences.Any(difference => difference > 1))
            throw new PlayException(figures);
        Console.WriteLine($"    {figures}");
    }

    /// <summary>Paints on the easel and draws on the line board, whose pixels and lines are made as the game runs.</summary>
    private static void Paint(Player player)
    {
        player.PanTo(0);
        foreach (var (pen, board) in (ReadOnlySpan<(string, string)>)[("paint-pen-1", "paint-board/paper"), ("line-pen-2", "line-board/surface")])
        {
            player.Tap(pen);
            var box = player.Node(board).Require<Collider>().Bounds;
            player.Press(player.ToScreen(box.Min + box.Size * 0.2f));
            player.Move(player.ToScreen(box.Min + box.Size * new Vector2(0.5f, 0.8f)));
            player.Move(player.ToScreen(box.Min + box.Size * new Vector2(0.8f, 0.3f)));
            player.Release();
        }
    }

    private static void Compare(SceneNameType room, Picture one, Picture other) => Compare(room.ToString(), one, other);

    private static void Compare(string room, Picture one, Picture other)
    {
        var pixels = Pixels(one);
        if (pixels.Distinct().Count() < byte.MaxValue) throw new PlayException($"{room} is all but blank.");
        var differences = pixels.Zip(Pixels(other), Difference).ToList();
        var (mean, plain) = (differences.Average(), differences.Average(difference => difference > PlainDifference ? 1 : 0));
        var figures = $"{room} differs by {mean:0.00} of 255 on average, and plainly in {plain:P3} of its pixels";
        if (mean > MostMeanDifference || plain > MostPlainShare) throw new PlayException(figures);
        Console.WriteLine($"    {figures}");
    }

    private static SKColor[] Pixels(Picture picture)
    {
        using var bitmap = SKBitmap.FromImage(picture.Image);
        return bitmap.Pixels;
    }

    private static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
}
