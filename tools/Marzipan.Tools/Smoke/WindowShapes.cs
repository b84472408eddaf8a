using Marzipan.Desktop;

namespace Marzipan.Tools;

/// <summary>
/// Shows a floor and the map in real windows of four shapes, and in one resized while it is shown: each picture must
/// reach the window's edges, with no black bar.
/// </summary>
internal static class WindowShapes
{
    private const int SettlingFrames = 20, FrameMilliseconds = 16;

    private static readonly (int Width, int Height, string Shape)[] Windows =
        [(1024, 768, "4x3"), (1440, 900, "16x10"), (1600, 900, "16x9"), (2100, 900, "21x9")];

    /// <param name="shots">A folder to keep the pictures in, if they are wanted.</param>
    public static void Run(string? shots)
    {
        foreach (var (width, height, shape) in Windows)
        {
            using var window = new GameWindow(new Options { Size = (width, height) });
            var player = Player.Returning(SceneNameType.Floor1, new PlayOptions { Screen = window.ScreenSize });
            Look(window, player, shots, $"{shape}-floor1");
            player.GoBack();
            Look(window, player, shots, $"{shape}-map");
        }

        using var resized = new GameWindow(new Options { Size = (1600, 900) });
        var resizing = Player.Returning(SceneNameType.Floor2, new PlayOptions { Screen = resized.ScreenSize });
        foreach (var (width, height, shape) in (ReadOnlySpan<(int, int, string)>)[(1024, 768, "4x3"), (2100, 900, "21x9")])
        {
            resized.Resize(width, height);
            // The window system takes a moment to give the window's drawable its new size, as it would on a drag.
            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                resized.PumpEvents(resizing.World);
                resizing.Step();
                resized.Draw(resizing.World);
                Thread.Sleep(FrameMilliseconds);
            }
            Look(resized, resizing, shots, $"resized-to-{shape}-floor2");
        }
    }

    private static void Look(GameWindow window, Player player, string? shots, string name)
    {
        var picture = window.ReadBack(player.World);
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            File.WriteAllBytes(Path.Combine(shots, $"{name}.png"), picture.ToPng());
        }
        var (width, height) = ((int)picture.Size.X - 1, (int)picture.Size.Y - 1);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (width, 0), (0, height), (width, height), (0, height / 2),
                     (width, height / 2), (width / 2, 0), (width / 2, height)])
            if (picture.PixelAt(x, y) is { R: < 0.02f, G: < 0.02f, B: < 0.02f })
                throw new PlayException($"{name} has a black bar at ({x}, {y}) of a {picture.Size.X}x{picture.Size.Y} window.");
        Console.WriteLine($"    {name}: {picture.Size.X}x{picture.Size.Y}, no bar");
    }
}
