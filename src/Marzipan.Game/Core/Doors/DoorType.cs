namespace Marzipan.Game;

/// <summary>
/// What every door knows: where it leads, and whether it stands open. The first tap opens it, the second goes through.
/// </summary>
public sealed class DoorType : GameComponent
{
    public SceneNameType nextSceneNameType;
    public bool isDoorOpen;

    /// <summary>The state a picture door returns to whenever a room is entered.</summary>
    public bool defaultIsOpen;

    public void GoIn() => Rooms.LoadSceneFakeAsync(nextSceneNameType, true);

    /// <summary>Makes this a door of two pictures, which shuts again when its room is entered.</summary>
    public void WorkWithPictures(Signal tap, Node? openDoor, Node? closeDoor, SoundType sound, Action goThrough)
    {
        var nowSceneName = Castle.ActiveScene_Enum;
        Listen(tap, () => TapPictures(openDoor, closeDoor, sound, goThrough));
        Listen(Events.LoadSceneDone, room =>
        {
            isDoorOpen = defaultIsOpen;
            if (room != nowSceneName) return;
            openDoor?.Active = false;
            closeDoor?.Active = true;
        });
    }

    /// <summary>Makes this a door that swings open with a clip, and stays open for the rest of the run.</summary>
    public void WorkWithClip(Signal tap, string openDoorName, Action goThrough) => Listen(tap, () =>
    {
        if (isDoorOpen)
        {
            goThrough();
            return;
        }
        isDoorOpen = true;
        Node.GetBelow<Puppet>()?.FadeIn(openDoorName, plays: 1);
        Audio.PlaySound(SoundType.openDoor);
    });

    private void TapPictures(Node? openDoor, Node? closeDoor, SoundType sound, Action goThrough)
    {
        openDoor?.Active = true;
        if (isDoorOpen)
        {
            goThrough();
            return;
        }
        if (sound != SoundType.none) Audio.PlaySound(sound);
        closeDoor?.Active = false;
        isDoorOpen = true;
    }
}
