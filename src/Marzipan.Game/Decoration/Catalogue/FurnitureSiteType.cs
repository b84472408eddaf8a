namespace Marzipan.Game;

/// <summary>The kind of place a catalogue item goes to.</summary>
public enum FurnitureSiteType { none, InGround, OnGround, FrontWall, Ceiling, toy, floorTile, wallpaper }
