namespace Marzipan.Game;

/// <summary>What collider buttons and touchable items have in common: a finger may hold them, and UI may cover them.</summary>
public abstract class Touchable : GameComponent
{
    public const int NoFinger = -1;

    /// <summary>The finger that holds it.</summary>
    public int FingerID = NoFinger;

    /// <summary>UI over the touch point does not block it.</summary>
    public bool ignoreUI;

    public virtual bool IsHitUI(Vector2 screenPos) => !ignoreUI && Rooms.IsPointerHitUI(screenPos);
}
