namespace Marzipan.Game;

/// <summary>What a photo is taken of: a camera that does not draw to the screen, and the picture's size in pixels.</summary>
public sealed record RenderTexture(Camera Camera, int Width, int Height);
