namespace Marzipan.Game;

/// <summary>Shows a room's sky exactly while the room is shown.</summary>
public sealed class SceneWeather : Component
{
    public Node? sky_Obj;

    protected override void OnEnable() => sky_Obj?.Active = true;

    protected override void OnDisable() => sky_Obj?.Active = false;
}
