namespace Marzipan.Game;

/// <summary>A door of two pictures that leads back out.</summary>
public sealed class BackDoor : BackScene
{
    public Node? openDoor, closeDoor;

    protected override void OnStart() => Node.Require<DoorType>()
        .WorkWithPictures(Node.Require<MyCollButton>().OnMouseClick, openDoor, closeDoor, SoundType.openDoor, GoBack);
}

/// <summary>An animated door that leads back out.</summary>
public sealed class BackDoor_DB : BackScene
{
    public string openDoorName = "";

    protected override void OnStart() =>
        Node.Require<DoorType>().WorkWithClip(Node.Require<MyCollButton>().OnMouseClick, openDoorName, GoBack);
}

/// <summary>A door of two pictures that leads further in.</summary>
public class Main_OpenDoor : MyCollButton
{
    public Node? openDoor, closeDoor;
    public SoundType openDoor_Sound = SoundType.none;

    private readonly Signal tapped = new();

    public virtual void DoorClick() => tapped.Raise(this);

    protected override void OnStart()
    {
        base.OnStart();
        var doorType = Node.Require<DoorType>();
        doorType.WorkWithPictures(tapped, openDoor, closeDoor, openDoor_Sound, doorType.GoIn);
        OnMouseClick.Add(DoorClick);
    }
}

/// <summary>An animated door that leads further in.</summary>
public sealed class Main_OpenDoor_DB : TouchItem
{
    public string openDoorName = "";

    protected override void OnStart()
    {
        base.OnStart();
        var doorType = Node.Require<DoorType>();
        doorType.WorkWithClip(MyOnTouchClick, openDoorName, doorType.GoIn);
    }
}

/// <summary>Anything else that leads into a room when it is tapped.</summary>
public sealed class Main_LoadScene : TouchItem
{
    public SceneNameType targetSceneName;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(() => Rooms.LoadSceneFakeAsync(targetSceneName, true));
    }
}
