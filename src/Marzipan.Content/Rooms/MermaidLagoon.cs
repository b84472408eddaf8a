/*
 * Makes the template of Floor5, where water is a kind of container. Fill turns a drawn surface
 * into a WaterVessel, and the bathtub and the pool both get theirs from it, so they share one
 * colour, reach and sound. Float makes the templates of things that lie in the water and carry a
 * passenger, which FurnishPool puts into the pool once it is filled or beside it on the floor. The
 * callback runs after FloorPlan has laid the ground, on which the furniture and most of the
 * animals here are placed.
 */
using static Marzipan.Content.Palette;
using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>The Mermaid Lagoon, with the bath and the pool.</summary>
public static class MermaidLagoon
{
    /// <summary>How far below a float's seat its passenger's feet are, in the water.</summary>
    private const float FloatSeatDrop = 0.55f;

    public static Template Template { get; } = FloorPlan.Floor(SceneNameType.Floor5, room =>
    {
        room.PictureDoorTo(SceneNameType.Floor3, -7.6f);
        room.SwingDoorOut(7.6f);
        FurnishEntrance(room);
        FurnishBath(room);
        FurnishPool(room);
        Aquarium.Furnish(room, -0.7f, 1.95f);
        AnsweringToys.FurnishLagoon(room);
        Bathroom.FurnishBasins(room, 3.15f);
        Bathroom.FurnishToilet(room, -5.3f);
        room.Put(Animals.Turtle, -26.9f, -4.9f);
        SalonCorner.Add(room, -15.3f, -2.6f, GameType.Hair, Mint, Blue);
        room.Put(Animals.Shell, -9.6f, -3.6f);
        room.Put(Animals.Shrimp, -4.4f, -4.6f);
        room.Put(Animals.Octopus, 4.9f, -4.9f);
        // Put on the root and not through room.Put, because it hangs on the wall: it takes no
        // depth from its y and is not counted among the things on the ground.
        room.Root.Put(Animals.Puffer, 22.6f, 1.5f).AtOrder(Layers.WallPieces);
        DayAndNight.Furnish(room);
        // The weed along the foot of the wall already sways; a tap makes it wave and bubble as well. The fourth stands
        // behind the cupboard, out of a finger's reach.
        foreach (var weed in (int[])[1, 2, 3, 5]) room.Root["trim"][$"sway-{weed}"].Wiggles(SoundType.paopao);
    });

    /// <summary>Makes a surface water of a depth.</summary>
    public static WaterVessel Fill(Node surface, float depth) => surface.Reaching(1.2f, 1.8f).Holds<WaterVessel>(water =>
        (water.waterDeep, water.maskColor, water.blendAlpha, water.sound) =
            (depth, Color.Parse("#58C8E8"), 0.6f, SoundType.paopao));

    private static void FurnishEntrance(FloorSet room)
    {
        // In the leap the jet stays at 0 through four of its five keys and returns to 1 on the
        // last, so it is back in sight when the spouting goes on.
        var fountain = room.Stand("dolphin-fountain", -24.9f, -3.5f).Performs(
            SoundType.paopao,
            Clip.Looping("spouting", 2).ScaleX("jet", 1, 1.04f, 1).MoveY("bubbles", 0, 0.12f, 0),
            Clip.Once("leaping", 1.2f).MoveY("dolphin", 0, 1.1f, 0).Turn("dolphin", 0, 18, -14, 0).Fade("jet", 0, 0, 0, 0, 1));
        fountain["water-line"].Reaching(0.5f, 1).Holds<floatVessel>(spray => spray.FloatY = 0.3f);
        var clam = room.Stand("clam-chair", -20.6f, -4.6f);
        var table = room.Stand("coral-table", -0.9f, -4);
        table["top"].Stock(Foods.Get("watermelon"), Toy("bath/comb"), Toy("bath/conch"));
        room.Stand("jellyfish-stool", 2.2f, -4.1f);
        room.Stand("bin", -7.4f, -4.6f);
        room.Put(Toy("bath/starfish"), -23.2f, -4.9f);
        // The clam is stood above so that its seat already has the Vessel that Invite requires.
        room.Invite("brook", -20.6f, -4, clam["seat"]);
        room.Invite("damon", -16.6f, -4.6f);
    }

    private static void FurnishBath(FloorSet room)
    {
        var cupboard = room.Stand("bath-cupboard", 11.4f, -2.8f);
        cupboard["top"].Stock([.. From("bath", "bucket towel"), AnsweringToys.BathTissues]);
        // Joins two sources into one list of three, soap, sponge and face mask, so a fourth shelf
        // would stay empty.
        foreach (var (shelf, thing) in cupboard.Numbered("shelf")
            .Zip([.. From("bath", "soap sponge"), Wear.Get("panda-face-mask")])) shelf.Stock(thing);

        var shelves = room.Hang("towel-shelf", 15.2f, 2.4f);
        shelves.Numbered("towel").ForEach(towel => towel.Wiggles(SoundType.lianzi));
        shelves["shelf-1"].Stock(From("bath", "shampoo soap sponge"));
        shelves["shelf-2"].Stock(From("bath", "submarine towel"));

        var tub = room.Stand("bathtub", 15.3f, -4.8f);
        // Brought forward so that a tap on the shower head meets it before the parts of the tub at
        // local depth 0.
        tub["shower-head"].LocalZ = -0.2f;
        // The bubbles rise from a strip 3 wide and 0.2 high, set 2 above the "Bubble" part.
        tub["Bubble"].AtOrder(3).AddChild("foam", 0, 2).Rising("bubble", Color.White, 4, 0.5f).Area = new(3, 0.2f);
        // Fill runs inside this callback because it both makes the water and returns the vessel
        // that the tub needs. The shower head gets its hitbox before its button, so that there is
        // something to tap.
        tub.Add<BathTub>(bath =>
            (bath.vessel, bath.pentou, bath.dragPlaySound) =
                (Fill(tub["water-line"], 0.8f), tub["shower-head"].AddHitbox().Node.Add<MyCollButton>(), SoundType.pentou));
        room.Put(AnsweringToys.Duck, 11.3f, -4.8f);
    }

    private static void FurnishPool(FloorSet room)
    {
        var pool = room.Stand("pool", 23.3f, -4.1f);
        pool["waterfall"].Flutters(0.03f).Add<St_3DSound>(gurgle => gurgle.soundType = SoundType.yugang);
        var water = Fill(pool["water-line"], 0.8f).Node;
        // The boat and the flamingo are children of the water, placed from its middle, and begin
        // inside it, hence StartGetInVessel. The swim ring below starts on the floor and goes
        // without.
        water.Put(Float("boat"), 1.7f, 0.3f).Add<StartGetInVessel>();
        water.Put(Float("flamingo-float"), -2, 0.3f).Add<StartGetInVessel>();
        room.Put(Float("swim-ring"), 19.6f, -5);
    }

    /// <summary>Something that floats, and carries one passenger.</summary>
    private static Template Float(string name) => Template.FromArt($"Lagoon/{name}", $"rooms/floor5/{name}", node =>
    {
        node["seat"].Reaching(0.8f, 1.2f, 0.8f).Holds<CanInWater_Vessel>(seat =>
        {
            (seat.Mytitle, seat.maxCount, seat.onlyInclude, seat.seatDrop) = (_MyTitleEnum.chair, 1, true, FloatSeatDrop);
            // Uses the same drop as the seat, so the height at which a held character is caught
            // and the height at which it sits change together.
            seat.CatchesCharactersHeldLow(FloatSeatDrop);
        });
        // Find gives null for a drawing without a sail, and the step is then passed over.
        node.Find("sail")?.Flutters(0.03f, 2);
        node.Loose<Toys>(boat =>
        {
            // The float's own seat is titled chair, so without this one float could be dropped
            // onto the seat of another. The line below keeps floats off characters and out of the
            // bin as well.
            boat.hitTitles.Remove(_MyTitleEnum.chair);
            (boat.hitCharaTitles, boat.canInTrash) = ([], false);
        });
    });
}
