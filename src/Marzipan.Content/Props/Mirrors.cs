namespace Marzipan.Content;

/// <summary>The gallery's mirrors: the standing mirror shows whoever stands in front of it.</summary>
public static class Mirrors
{
    public static void Furnish(FloorSet room)
    {
        var stand = room.Root["standing-mirror"];
        // The glass is the oval inside the pink rim; it sees the stretch of the room in front of it, from the floor up.
        stand["mirror"].Add<Miior>(mirror => (mirror.glass, mirror.round, mirror.seen, mirror.piece) =
            (Bounds.Around(Vector2.Zero, new(1.36f, 3.04f)), true, new(new(-1.5f, -5.4f), new(1.5f, 0.9f)), stand));
    }
}
