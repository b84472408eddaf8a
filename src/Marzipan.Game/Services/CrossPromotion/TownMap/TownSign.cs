namespace Marzipan.Game;

/// <summary>The signpost beside the map's front door that opens the town map. The map is hidden, so it is named here.</summary>
public sealed class TownSign : DippingMapButton
{
    public BigMap bigMap = null!;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => bigMap.ContinueShow());
    }
}
