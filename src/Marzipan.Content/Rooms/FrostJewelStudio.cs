/*
 * Makes the template of Floor4. FloorPlan.Floor first puts up the walls, ground, sky and markers
 * and then runs the callback given here, so the furnishing can count on nodes such as "Ground" and
 * "trim". The callback hangs the doors and passes the FloorSet on to the private methods and to
 * furnishers used elsewhere. Parts of a drawing are found by name, such as "top" or "shelf-1", so
 * these strings and the art have to agree. Moving calls about can change saved paths, since
 * FloorSet adds the sibling index to a repeated name.
 */
using static Marzipan.Content.Palette;
using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>The Frost Jewel Studio, with the playroom.</summary>
public static class FrostJewelStudio
{
    public static Template Template { get; } = FloorPlan.Floor(SceneNameType.Floor4, room =>
    {
        // Given no destination, the door holds SceneNameType.None, and Hang leaves out the
        // "Doorway" box, so a character cannot be dragged through this door or the swing door
        // below.
        room.PictureDoorOut(-26.6f);
        SalonCorner.Add(room, -13.3f, -2.6f, GameType.MeiJia, Blue, Lilac);
        room.SwingDoorOut(-7.2f);
        FurnishEntrance(room);
        FurnishShelves(room);
        FurnishTeaCorner(room);
        Painting.Furnish(room);
        AnsweringToys.FurnishStudio(room);
        Playroom.Furnish(room);
        room.Put(Animals.Snowman, -19.5f, -3);
        // Put copies y into z, so the dog at -4.6 lies nearer than the snowman at -3, and a ray
        // meets the dog first where they overlap.
        room.Put(Animals.Dog, 0.9f, -4.6f);
        // Unlike its cousin in the garden, this one never stops beaming.
        room.Put(Animals.Rabbit, -3.6f, -4.4f).Add<SetDBDisplayIndex>(eyes => (eyes.slotName, eyes.displayIndex) = ("eyes", 2));
        room.Root["trim"].Answer("window", Showpieces.Bounces, SoundType.chimeGlass);
        room.Root["trim"].Answer("fir", Showpieces.Bounces, SoundType.twinkle);
        room.Root["trim"].Answer("pillar", Showpieces.Bounces, SoundType.chimeGlass);
        // The crystals and snowflakes that hang from the vaults already sway; a tap makes them ring and bounce as well.
        foreach (var hanging in room.Root.Children.Where(part => part.Name.StartsWith("sway-", StringComparison.Ordinal)))
            hanging.Bounces(SoundType.chimeGlass);
        DayAndNight.Furnish(room);
    });

    private static void FurnishEntrance(FloorSet room)
    {
        // The swan's keys begin and end at 0, so the loop closes smoothly. The snowflake stops at
        // 60, a sixth of a turn, which matches its start only while it is drawn with six like
        // arms.
        room.Stand("swan-fountain", -22.5f, -2.8f).Enliven().Performs(
            SoundType.lingdang,
            Clip.Looping("gliding", 4).Turn("swan", 0, 2, -2, 0).Turn("snowflake", 0, 60),
            Clip.Once("flapping", 1.3f).Turn("swan", 0, 7, -5, 0).Turn("wing", 0, -28, 5, -28, 0).Turn("snowflake", 0, 360));
        var sleigh = room.Stand("sleigh-bench", -21.8f, -5);
        room.Stand("ice-table", -26.4f, -4.9f)["top"].Stock(AnsweringToys.Wand, Foods.Get("ice-lolly"), Toy("toys/spinning-top"));
        room.Stand("crystal-throne", 0, -2.6f);
        room.Invite("connor", -17.6f, -4.5f);
        room.Invite("fiona", -15.8f, -4.3f);
        // Invite requires a Vessel on the seat it is given, so the sleigh has to be stood first.
        // The two guests above have no seat, which leaves their parentVessel null and has them
        // stand.
        room.Invite("lyte", -22.6f, -4, sleigh["seat-1"]);
    }

    private static void FurnishShelves(FloorSet room)
    {
        var cupboard = room.Stand("toy-cupboard", 12, -2.6f);
        cupboard["shelf-1"].Stock(From("toys", "drum ball"));
        cupboard["shelf-2"].Stock(From("toys", "jack-in-the-box rag-doll"));

        var cloud = room.Hang("cloud-shelf", 16.5f, 1.3f);
        cloud["shelf-1"].Stock(From("toys", "aeroplane rocket"));
        cloud["shelf-2"].Stock(From("toys", "train race-car"));
        foreach (var (hook, toy) in room.Hang("hook-rail", 5.6f, 3.45f).Numbered("hook").Zip(["kite", "tambourine", "pinwheel"]))
            hook.Keep(Hanging($"toys/{toy}"));

        var chest = room.Stand("chest-of-drawers", 21.3f, -3);
        chest["top"].Stock(AnsweringToys.Room("dragon", AnsweringToys.Dragon), AnsweringToys.Room("robot", AnsweringToys.WindUpRobot),
            AnsweringToys.Room("chameleon", AnsweringToys.Chameleon));
        // Pairs by position: gem, key and crown go into the first three rows. Zip stops at the
        // shorter list, so a thing without a row would be left out with no error.
        foreach (var (row, thing) in chest.Numbered("row").Zip(From("garden", "gem key crown"))) row["inside"].Stock(thing);

        var fir = room.Stand("fir-shelf", 25.9f, -2.7f);
        fir["shelf-1"].Stock(Toy("toys/blocks"));
        fir["shelf-2"].Stock(From("toys", "bunny stacking-rings"));
        fir["shelf-3"].Stock(From("toys", "xylophone teddy"));
        AddRisingShelf(room.Stand("rising-shelf", 16.8f, -2.9f));
    }

    private static void AddRisingShelf(Node shelf)
    {
        var row = shelf["row"];
        // The stocked shelf is moved under "Opened", a part of the row, so it travels with the row
        // when that is lifted.
        row["shelf-1"].Stock(AnsweringToys.Book, Toy("toys/music-box")).SetParent(row["Opened"]);
        // A smaller z is met first by a ray, so the button takes its tap ahead of parts of the
        // shelf at local depth 0.
        shelf["button"].LocalZ = -0.2f;
        shelf.Add<OpenCloseShelf_Row>(lift =>
        {
            (lift.collBtn, lift.rowTf, lift.rowTf_OpenedLPos) =
                (shelf["button"].Add<MyCollButton>(), row, row.LocalPosition + new Vector3(0, 1.3f, 0));
            (lift.openSound, lift.closeSound) = (SoundType.openShelf, SoundType.closeShelf);
        });
    }

    private static void FurnishTeaCorner(FloorSet room)
    {
        // The rug goes straight onto the root and not through Stand, so it gets no ground patch
        // and no depth from its y; its layer keeps it in its place among the drawings.
        room.Root.AddArt(room.Art("rug"), 17.6f, -4.4f).AtOrder(Layers.Rugs);
        room.Stand("bunny-chair", 14.9f, -4.8f);
        room.Stand("bear-chair", 20.2f, -4.8f);
        room.Stand("tea-table", 17.6f, -5)["top"].Stock([Drinks.Teapot, .. Drinks.Cups("kitten"), Foods.Get("macarons")]);
        room.Stand("toy-chest", 24.2f, -5)["inside"].Stock(From("toys", "trumpet"));
        room.Put(Toy("toys/rocking-unicorn"), 11.4f, -4.8f);
        room.Stand("bin", 9.3f, -2.7f);
    }
}
