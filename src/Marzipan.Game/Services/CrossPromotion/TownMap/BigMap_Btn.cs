namespace Marzipan.Game;

/// <summary>A button meant to open the town map; its click does nothing, and nothing places it.</summary>
public sealed class BigMap_Btn : GameComponent
{
    public BigMap? bigMap;

    protected override void OnStart() => Node.Require<Button>().Clicked.Add(static () => { });
}
