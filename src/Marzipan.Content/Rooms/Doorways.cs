namespace Marzipan.Content;

/// <summary>The two kinds of door that every floor has, each leading either further in or back out.</summary>
public static class Doorways
{
    private const string OpenClip = "open";

    private static Clip[] SwingClips =>
    [
        Clip.Once("shut", 1),
        Clip.Once(OpenClip, 0.6f).ScaleX("leaf-left leaf-right", 1, 0.14f, 0.2f),
    ];

    extension(FloorSet room)
    {
        /// <summary>A door of two pictures that leads into another floor.</summary>
        public void PictureDoorTo(SceneNameType next, float x)
        {
            var door = Hang(room, "picture-door", x, next);
            door.Add<Main_OpenDoor>(forward =>
                (forward.openDoor, forward.closeDoor, forward.openDoor_Sound) =
                    (door["openDoor"], door["closeDoor"], SoundType.openDoor));
        }

        /// <summary>A door of two pictures that leads out: to a room, or back the way the child came.</summary>
        public void PictureDoorOut(float x, SceneNameType to = SceneNameType.None)
        {
            var door = Hang(room, "picture-door", x, null);
            door.Add<MyCollButton>();
            door.Add<BackDoor>(back => (back.openDoor, back.closeDoor, back.backSceneName) =
                (door["openDoor"], door["closeDoor"], to));
        }

        public void SwingDoorTo(SceneNameType next, float x) =>
            Hang(room, "swing-door", x, next).Animate(SwingClips)
                .Node.Add<Main_OpenDoor_DB>(forward => forward.openDoorName = OpenClip);

        public void SwingDoorOut(float x)
        {
            var door = Hang(room, "swing-door", x, null).Animate(SwingClips).Node;
            door.Add<MyCollButton>();
            door.Add<BackDoor_DB>(back => back.openDoorName = OpenClip);
        }

        /// <summary>Where a character that is sent through a door comes out.</summary>
        public void ArrivalAt(float x, float y) =>
            room.Root["Ground"].AddChild("Arrival", x, y)
                .Add<CharacterThroughDoorPoint>(point => point.lastSceneName = [.. SceneNameType.Floors]);
    }

    private static Node Hang(FloorSet room, string art, float x, SceneNameType? next)
    {
        var door = room.Root.AddArt(room.Art(art), x, -2.08f).AtOrder(Layers.WallPieces);
        var box = door.AddHitbox().LocalBounds;
        door.Add<DoorType>(type => type.nextSceneNameType = next ?? SceneNameType.None);
        // Narrower than the door, so that a character can still be stood beside it.
        if (next is not null)
            door.AddChild("Doorway", z: -0.05f).AddBox(new(new(-0.8f, -0.1f), new(0.8f, box.Max.Y - 1.5f)))
                .Node.Add<DragInDoor>();
        return door;
    }
}
