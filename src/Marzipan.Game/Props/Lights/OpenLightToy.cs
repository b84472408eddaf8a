namespace Marzipan.Game;

/// <summary>A toy lamp, such as a torch, that can be carried about and switches its own lamp when tapped.</summary>
public sealed class OpenLightToy : Toys_F
{
    public OpenLight? openLight;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(() => openLight?.OnMouseClick.Raise(openLight));
    }
}
