namespace Marzipan.Content;

/// <summary>The sorting orders of the screen's layers, back to front. Things in a room are at 0, and sort by depth.</summary>
public static class Layers
{
    public const int Sky = -200, Walls = -100, Trim = -90, WallPieces = -50, Rugs = -6;

    /// <summary>Over the dusk, which is 20: what shines through it.</summary>
    public const int Glows = 21;

    public const int Effects = 60, Buttons = 90, Tray = 100, Catalogue = 300;

    // These lie over the screen, whatever the camera does.
    public const int Guide = 400, PopUps = 500, LoadingScreen = 1000, Notice = 1100;

    /// <summary>Where the world outside the game is kept inside it: over the loading screen, under the save notice.</summary>
    public const int Outside = 1080;

    /// <summary>The quit dialog: over the ads and the loading screen, under the outside layer that its download asks.</summary>
    public const int Quit = 1060;
}
