namespace Marzipan.Game;

/// <summary>The outline of a piece that is placed, has found no place, or is being dragged.</summary>
public enum OutLineMatType { white, red, yellow }

/// <summary>Whether the child is decorating, the events that say when that begins and ends, and what all pieces share.</summary>
public sealed class FurnitureGlobal : MonoSingleton<FurnitureGlobal>
{
    public const string furnResPath = "Furniture/";
    public const int maxFurnitureCountEachScene = 50;

    /// <summary>The furniture panel opens (true) or begins to close (false).</summary>
    public readonly CorvoEvent_bool onOpenCloseFurnitureBanshi = new();

    /// <summary>The child has closed the panel.</summary>
    public readonly Signal onCloseFurnitureBanshiClick = new();

    /// <summary>The outlines that are in use, one for all pieces of an item.</summary>
    public readonly Dictionary<furnitureType, (Sprite Outline, int Users)> furnitureBorder = [];

    public bool isEditingFurniture;

    public static IReadOnlyDictionary<OutLineMatType, Color> outLintMat { get; } = new Dictionary<OutLineMatType, Color>
    {
        [OutLineMatType.white] = Color.White,
        [OutLineMatType.red] = Color.Parse("#fa565d"),
        [OutLineMatType.yellow] = new(1, 0.92156863f, 0.015686275f),
    };

    /// <summary>The floor that is being shown, if it is one.</summary>
    public FurnitureSceneGlobal? furnitureSceneGlobal => Castle.ActiveScene_Tf?.Get<FurnitureSceneGlobal>();

    // Before any floor listens, so that what is discarded is gone when the floor is saved.
    protected override void Init() => onCloseFurnitureBanshiClick.Add(DiscardLoosePieces);

    private void DiscardLoosePieces()
    {
        Furniture[] loose = [.. furnitureSceneGlobal?.dragedFurnitures ?? [], .. FloatFurniture.Instance(World).floatFurnitures];
        foreach (var piece in loose) piece.Delete();
    }
}
