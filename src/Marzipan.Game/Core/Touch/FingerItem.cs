namespace Marzipan.Game;

/// <summary>A note of which finger is on a thing. It does nothing by itself.</summary>
public sealed class FingerItem : Component
{
    public readonly Signal BeginEvent = new();
    public readonly Signal EndedEvent = new();

    public int FingerID;
    public bool FingerLeave;
}
