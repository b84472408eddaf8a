namespace Marzipan.Game;

/// <summary>
/// Sits on a lamp's light and shows the glows that it casts into the dusk for as long as the light is shown. The glows
/// lie over the dusk, out of the lamp's own branch, so they follow the light by this alone.
/// </summary>
public sealed class LitGlow : Component
{
    public List<Node> glows = [];

    protected override void OnEnable()
    {
        foreach (var glow in glows) glow.Active = true;
    }

    protected override void OnDisable()
    {
        foreach (var glow in glows) glow.Active = false;
    }
}
