namespace Marzipan.Game;

/// <summary>A thing on the map that dips under the finger and leads straight into a room.</summary>
public sealed class SR_RoomItem : DippingMapButton
{
    public SceneNameType sceneType;

    public void MouseClick() => Rooms.LoadSceneFakeAsync(sceneType, true);

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(MouseClick);
    }
}

/// <summary>The castle's front door on the map.</summary>
public sealed class SR_Door1 : MapButton
{
    public SceneNameType nextSceneType;
    public Node openedDoor = null!, closedDoor = null!;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() =>
        {
            ShowOpen(true);
            Rooms.LoadSceneFakeAsync(nextSceneType, true);
            Rooms.PlayIntoSwitch(SoundType.openDoor);
        });
        Listen(Events.LoadSceneDone, _ =>
        {
            if (Rooms.lastSceneName == SceneNameType.SelectRoom) ShowOpen(false);
        });
    }

    private void ShowOpen(bool open) => (openedDoor.Active, closedDoor.Active) = (open, !open);
}
