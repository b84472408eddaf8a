namespace Marzipan.Game;

/// <summary>The door at the top of the café's stair, which leads up to the hall.</summary>
public sealed class Floor1_SceneDoor : MyCollButton
{
    protected override void OnStart()
    {
        base.OnStart();
        Listen(OnMouseClick, () => Rooms.LoadSceneFakeAsync(SceneNameType.Floor2, true));
    }
}
