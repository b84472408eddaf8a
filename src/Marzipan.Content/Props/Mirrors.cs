namespace Marzipan.Content;

/// <summary>
/// The gallery's mirrors: the standing mirror shows whoever stands in front of it, and a tap on the pier-glass between the
/// windows brings out one of its five pictures.
/// </summary>
public static class Mirrors
{
    private const int MagicPictures = 5;

    /// <summary>Where the wall's pier-glass hangs, and the part of its glass that shows above the salon's lift.</summary>
    private static readonly Vector2 PierGlass = new(-14.8f, 0);

    private static readonly Bounds PierGlassInView = new(new(-0.7f, 0.6f), new(0.7f, 3.5f));

    public static void Furnish(FloorSet room)
    {
        var stand = room.Root["standing-mirror"];
        // The glass is the oval inside the pink rim; it sees the stretch of the room in front of it, from the floor up.
        stand["mirror"].Add<Miior>(mirror => (mirror.glass, mirror.round, mirror.seen, mirror.piece) =
            (Bounds.Around(Vector2.Zero, new(1.36f, 3.04f)), true, new(new(-1.5f, -5.4f), new(1.5f, 0.9f)), stand));
        FurnishPierGlass(room);
    }

    private static void FurnishPierGlass(FloorSet room)
    {
        var glass = room.Root.AddArt("props/mirrors/magic-1", PierGlass.X, PierGlass.Y).AtOrder(Layers.WallPieces).Named("pier-glass");
        glass.AddBox(PierGlassInView);
        MakeMagic(glass, glass.Require<SpriteRenderer>());
    }

    /// <summary>Has a mirror bring out its magic pictures in turn at a tap, shown by a renderer in its glass.</summary>
    public static Decorate_magic_03_Mirror MakeMagic(Node mirror, SpriteRenderer shows) => mirror.Add<Decorate_magic_03_Mirror>(
        magic => (magic.SR, magic.sprs) =
            (shows, [.. Enumerable.Range(1, MagicPictures).Select(n => mirror.World.Art.Sprite($"props/mirrors/magic-{n}"))]));
}
