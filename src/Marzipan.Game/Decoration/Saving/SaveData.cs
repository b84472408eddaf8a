namespace Marzipan.Game;

/// <summary>A placed piece of furniture, as the save record keeps it.</summary>
public sealed class FurnSaveData
{
    public furnitureType furnitureType;
    public FurnitureSiteType siteType;
    public Vector3 pos_W;

    /// <summary>The names from below the room's root down to the piece's parent, each followed by "/".</summary>
    public string? parentPath;

    public int SortingOrder;
    public BoundsData? endBounds;
}

/// <summary>A footprint, as the save record keeps it.</summary>
public sealed class BoundsData
{
    public Vector3 center;
    public Vector3 size;
}

/// <summary>A painted wall or floor, as the save record keeps it.</summary>
public sealed class RollerSaveData
{
    public furnitureType furnitureType;
    public FurnitureSiteType siteType;
    public string? parentPath;
    public string? colorHex;
}
