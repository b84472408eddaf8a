/*
 * Collects homeless pieces under one node that bobs and trails the camera, so they stay in reach
 * while the player scrolls. Adding a piece tints it, puts it above the earlier ones and slides it
 * into view; one too many deletes the oldest.
 */
namespace Marzipan.Game;

/// <summary>Holds the pieces that have found no place: they bob in view, outlined in red, until they are taken again.</summary>
public sealed class FloatFurniture : MonoSingleton<FloatFurniture>, IUpdatable
{
    private const int maxCountFloatFurniture = 3;
    private const float FollowShare = 0.1f, Depth = -6;

    /// <summary>Oldest first.</summary>
    public readonly List<Furniture> floatFurnitures = [];

    private int nowSorting;

    public void AddFloatFurniture(Furniture furniture)
    {
        furniture.createTexture.Tint(OutLineMatType.red);
        // Update leaves an empty holder where it was, so it is brought to the camera before the
        // first piece joins.
        if (floatFurnitures.Count == 0) Node.X = MainCam.Node.X;
        furniture.Node.SetParent(Node);
        (furniture.Node.LocalZ, furniture.ThisSortingOrder) = (0, nowSorting++);
        var (footprint, reach) = (furniture.groundSpaceBounds, SceneProperty.Instance(World).HalfScreenWidth_World);
        var inView = new Vector2(
            FurnitureHitSth.Clamp(footprint.Center.X, Node.X - reach, Node.X + reach),
            FurnitureHitSth.Clamp(footprint.Center.Y, Castle.FloorHeight + footprint.Extents.Y,
                Furniture_Ceiling.Height - footprint.Extents.Y));
        // The node moves by the shift its footprint needs, as the two centres may differ: a
        // footprint at 12 with its limit at 9 moves the node by -3.
        Tween.Replace(ref furniture.move_Tween,
            furniture.Node.MoveLocalTo(furniture.Node.LocalXY + inView - footprint.Center, 0.5f));
        floatFurnitures.Add(furniture);
        if (floatFurnitures.Count > maxCountFloatFurniture) floatFurnitures[0].Delete();
    }

    public void RemoveFloatFurniture(Furniture furniture) => floatFurnitures.Remove(furniture);

    public void Update()
    {
        // Each update closes a tenth of the gap, so 10 becomes 9, then 8.1.
        if (floatFurnitures.Count > 0) Node.X += (MainCam.Node.X - Node.X) * FollowShare;
    }

    protected override void Init()
    {
        Node.Position = new(MainCam.Node.X, 0, Depth);
        Node.Add<SortingGroup>().Order = 5;
        Node.MoveLocalYTo(-0.2f, 1).Eased(Ease.InOutSine).Yoyo();
        Listen(FurnitureGlobal.Instance(World).onCloseFurnitureBanshiClick, () => nowSorting = 0);
    }
}
