namespace Marzipan.Game;

/// <summary>
/// The signpost beside the map's front door that opens the town map. The map is hidden, so the signpost keeps it; it
/// builds it into the scene the first time, so that the map's pictures cost nothing until a child goes to town.
/// </summary>
public sealed class TownSign : DippingMapButton
{
    public BigMap? bigMap;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => (bigMap ??= Build()).ContinueShow());
    }

    private BigMap Build()
    {
        var scene = Node;
        while (scene.Parent is { } parent) scene = parent;
        return World.Instantiate(World.Templates[BigMap.TemplatePath], scene).Require<BigMap>();
    }
}
