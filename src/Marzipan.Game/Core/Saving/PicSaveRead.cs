namespace Marzipan.Game;

/// <summary>Takes, stores and reads the floors' thumbnails.</summary>
public sealed class PicSaveRead : MonoSingleton<PicSaveRead>
{
    /// <summary>How wide a floor's window on the map is, in world units; it has the screen's shape.</summary>
    public const float ShownWidth = 5.76f;

    /// <summary>Pixels across a thumbnail at the least, also without a window.</summary>
    public const int LeastWidth = 640;

    /// <summary>Well above a thumbnail's size, and yet too small for any size a file claims to take much memory.</summary>
    private const int LargestSide = 4 * LeastWidth;

    /// <summary>The room as it was when the child turned to leave it: with its characters, and without UI.</summary>
    public Picture? renderTexture;

    public void SavePic(string path)
    {
        if (renderTexture is not null) World.Store.WriteFile(Path.GetFileName(path), renderTexture.ToPng());
    }

    /// <summary>
    /// Calls back with the stored picture; with <paramref name="texture"/> if there is none; not at all if it is damaged.
    /// </summary>
    public void ReadPic(Picture? texture, string path, Action<Picture?> readFinished)
    {
        var name = Path.GetFileName(path);
        if (World.Store.ReadFile(name) is not { } png) readFinished(texture);
        else if (Picture.FromPng(png, LargestSide, out var problem) is { } picture) readFinished(picture);
        else World.Log.Warning($"The thumbnail {name} cannot be shown, as {problem}. Its window keeps the picture it has "
            + "until the floor is left again, which stores a new one.");
    }

    protected override void OnCreate() => Listen(Events.startLoadingScene, () =>
    {
        var (width, height) = SizeOnMap();
        renderTexture = Castle.ActiveScene_Enum.IsFloor ? PixelTarget.Photograph(MainCam, width, height) : null;
    });

    /// <summary>
    /// As many pixels as the map's window covers, so that a large window does not show the picture enlarged; but never more
    /// than a thumbnail may have to be read back.
    /// </summary>
    private (int Width, int Height) SizeOnMap()
    {
        var shown = ShownWidth * Sprite.PixelsPerUnit * (World.PixelScale ?? 0);
        var width = Math.Clamp((int)MathF.Ceiling(shown), LeastWidth, LargestSide);
        // The map's windows have the design screen's shape, whatever the window's is; a photograph is cut to it.
        return (width, (int)MathF.Round(width * ScreenShape.Design.Y / ScreenShape.Design.X));
    }
}

/// <summary>Where the game keeps its files.</summary>
public static class MyPath
{
    public static string _MyPath(World world) => world.Store.Location + "/";
}
