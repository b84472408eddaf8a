namespace Marzipan.Game;

/// <summary>Whether the child is decorating, and the events that say when that begins and ends.</summary>
public sealed class FurnitureGlobal : MonoSingleton<FurnitureGlobal>
{
    /// <summary>The furniture panel opens (true) or begins to close (false).</summary>
    public readonly CorvoEvent_bool onOpenCloseFurnitureBanshi = new();

    /// <summary>The child has closed the panel.</summary>
    public readonly Signal onCloseFurnitureBanshiClick = new();

    public bool isEditingFurniture;
}
