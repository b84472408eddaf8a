/*
 * Builds the template for Floor2: its doors, furniture, toys, guests and the corner that leads to
 * the clothes game. One callback receives the room and fills it, placing some things itself and
 * passing the same room to the private furnishing methods and to shared helpers. Those calls
 * return nothing that is used here; their effect is what they add to the room. Furniture is stood
 * first and then reached by the names of its inner nodes, such as "top" or "shelf-2", so these
 * strings must match the furniture's drawing.
 */
using static Marzipan.Content.Palette;
using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>Thimble Hall, with the bedroom, the wardrobes and the doll's house.</summary>
public static class ThimbleHall
{
    public static Template Template { get; } = FloorPlan.Floor(SceneNameType.Floor2, room =>
    {
        room.PictureDoorTo(SceneNameType.Floor1, -26.2f);
        room.SwingDoorTo(SceneNameType.Floor3, 7.65f);
        // One unit to the right of the picture door at -26.2, so an arrival appears beside that
        // door.
        room.ArrivalAt(-25.2f, -2.6f);
        // The game type must stay the one whose path ClothesGame.Game is registered under.
        SalonCorner.Add(room, -13.3f, -2.6f, GameType.FuZhuang, Lilac, Pink);
        FurnishEntrance(room);
        FurnishWardrobes(room);
        FurnishBedroom(room);
        CafeRewards.Furnish(room);
        AnsweringToys.FurnishHall(room);
        DollsHouse.Build(room, 19.9f, -2.4f);
        room.Put(Animals.BlackCat, -18.7f, -2.7f);
        room.Put(Animals.Rabbit, -8, -4.9f);
        room.Put(Animals.Owl, -5.9f, -5);
        DayAndNight.Furnish(room);
        // The stars that hang from the ceiling already sway; a tap makes them twinkle and bounce as well.
        foreach (var star in Enumerable.Range(3, 4)) room.Root[$"sway-{star}"].Bounces(SoundType.twinkle);
        // The booth stands against the wall, clear of the slide's foot and above the characters' button.
        PhotoBooth.Furnish(room, 26.86f, -2.5f, 0.94f);
    });

    private static void FurnishEntrance(FloorSet room)
    {
        // The wheel goes from 0 to -720 degrees, two whole turns, and the treadle and bobbin end
        // at 0, so the spin finishes at the angles where the resting loop begins.
        room.Stand("spinning-wheel", -21.8f, -2.6f).Performs(
            SoundType.lianzi,
            Clip.Looping("resting", 4).Turn("wheel", 0, 5, 0),
            Clip.Once("spinning", 1.6f).Turn("wheel", 0, -720).Turn("treadle bobbin", 0, 9, -9, 9, -9, 0));
        var sofa = room.Stand("bow-sofa", -22.2f, -5);
        // One string names several toys, parted by spaces, so a single toy's name needs a hyphen,
        // as in button-box.
        room.Stand("spool-table", -26.6f, -5)["top"].Stock(From("sewing", "spool pincushion scissors"));
        room.Put(Toy("sewing/yarn-ball"), -18.9f, -4.9f);
        room.Invite("aaron", -17.5f, -4.6f);
        room.Invite("leah", -15.8f, -4.8f);
        // She is given a seat of the sofa, which must therefore be stood before she is invited.
        room.Invite("dolores", -23, -4, sofa["seat-1"]);
    }

    private static void FurnishWardrobes(FloorSet room)
    {
        var dresses = Hang(room.Stand("wardrobe-ribbon", -6.2f, -2.3f),
            "ball-gown-gold", "tutu-pink", "mermaid-pink", "fairy-plum", "snow-queen-lilac", "party-mint", "dungarees-pink");
        dresses["shelf-2"].Stock(From("sewing", "button-box cushion"));
        var suits = Hang(room.Stand("wardrobe-turrets", 3.05f, -2.3f),
            "chef-mint", "sailor-pink", "pyjamas-blue", "astronaut-pink", "dinosaur-leaf", "football-berry", "jumper-blue");
        suits["shelf-2"].Stock(Toy("sewing/slippers"));

        room.Put(Outfits.Mannequin("dress-form", "ball-gown-blue", dressesOnly: true), 11.9f, -5);
        room.Put(Outfits.Mannequin("knight", "knight-navy"), -28.3f, -2.7f);
        room.Put(Outfits.Mannequin("model", "prince-berry", takesHats: true), 9, -4.8f);
        room.Put(Toy("toys/sword"), -28.5f, -4.9f);
    }

    private static void FurnishBedroom(FloorSet room)
    {
        room.Stand("bed-moon", 10.65f, -2.6f);
        room.Stand("bed-crown", 14.65f, -2.5f);
        var bedside = room.Stand("bedside-table", 13.7f, -4.9f);
        bedside["top"].Stock(Clocks.AlarmClock);
        bedside["inside"].Stock(AnsweringToys.Book);
        var chest = room.Stand("chest-of-drawers", -1.6f, -2.7f);
        chest["top"].Stock(Toy("toys/teddy"), AnsweringToys.Room("music-box", AnsweringToys.MusicBox));
        // Zip pairs by position and stops at the shorter list: the first drawer gets pyjamas-navy,
        // and a fourth drawer would stay empty.
        foreach (var (drawer, outfit) in chest.Numbered("drawer").Zip(["pyjamas-navy", "dungarees-leaf", "dinosaur-lilac"]))
            drawer["inside"].Keep(Outfits.Loose).Require<UndressedClothes>().clothesName = outfit;
        room.Stand("pincushion-pouffe", 20.6f, -5);
        room.Stand("bin", 23, -5);
    }

    /// <summary>
    /// Returns the same wardrobe it was given, so the caller can go on to stock its shelves.
    /// </summary>
    private static Node Hang(Node wardrobe, params string[] outfits)
    {
        Outfits.HangInRow(wardrobe.Numbered("hanger"), outfits);
        return wardrobe;
    }
}
