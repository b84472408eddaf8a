namespace Marzipan.Game;

/// <summary>The town map's back sign: back to the room.</summary>
public sealed class BM_Back : BigMapPart
{
    protected override void Tapped() => Map.BackToScene();
}
