/*
 * Makes the template of Floor1, the café with its kitchen. The private methods here cover the
 * entrance on the left, the kitchen's counters and stores, which lie mostly between x 31 and 46,
 * and the taps on the trim; the remaining features come from furnishers of their own. Each drawing
 * is stood or hung first and its parts are stocked straight after, because the shelves, drawers
 * and hooks are looked up by name in the node that comes back. Foods and Drinks supply most of
 * what is stocked.
 */
using static Marzipan.Content.Palette;
using static Marzipan.Content.Foods;

namespace Marzipan.Content;

/// <summary>The Sugarplum Café, with the kitchen. Its second screen is the café where guests are served.</summary>
public static class SugarplumCafe
{
    public static Template Template { get; } = FloorPlan.Floor(SceneNameType.Floor1, room =>
    {
        // Names a destination, so BackDoor holds SelectRoom and not None, the value for going back
        // the way the child came.
        room.PictureDoorOut(-26.2f, SceneNameType.SelectRoom);
        room.SwingDoorTo(SceneNameType.Floor2, 26.8f);
        // The gallery and the garden both have a door to this floor, and their characters come out
        // here, 1.8 to the right of the picture door.
        room.ArrivalAt(-24.4f, -3);
        FurnishEntrance(room);
        FurnishCounters(room);
        FurnishStores(room);
        CafeFloor.Furnish(room);
        MoleBoard.Furnish(room, 12, -2.6f);
        Garden.FurnishCafe(room, 24);
        CafeToys.Furnish(room);
        FoodConveyor.Furnish(room, 17.6f, -2.5f);
        AnsweringToys.FurnishCafe(room);
        room.Put(Animals.GreyCat, 23.2f, -3.2f);
        room.Put(Animals.Pigeon, -28.4f, -3.2f);
        SalonCorner.Add(room, -13.3f, -2.6f, GameType.MianMo, Pink, Lilac);
        // Goes on the root because it hangs on the wall: room.Put would make it a child of the
        // ground and take its depth from its y.
        room.Root.Put(Animals.CuckooClock, -8.2f, 1.3f).AtOrder(Layers.WallPieces);
        AnswerTaps(room.Root["trim"]);
        DayAndNight.Furnish(room);
        Fairground.FurnishCafe(room, 12.35f, 3.1f);
    });

    /// <summary>The café's windows with their flower boxes, its bunting and its candy columns answer a tap.</summary>
    private static void AnswerTaps(Node trim)
    {
        // FloorPlan sets the trim at depth 8 and the front wall at 7, so a piece hung over a
        // window gets the tap before the window does.
        trim.Answer("window", Showpieces.Bounces, SoundType.chimeGlass);
        trim.Answer("bunting", Showpieces.Wiggles, SoundType.paper);
        trim.Answer("column", Showpieces.Bounces, SoundType.squeak);
    }

    private static void FurnishEntrance(FloorSet room)
    {
        // While pouring, the two floats move against each other: one is at its top, 0.07, when the
        // other is at 0.
        room.Stand("teacup-fountain", -22, -2.5f).Performs(
            SoundType.paopao,
            Clip.Looping("pouring", 2).MoveY("float-1", 0, 0.07f, 0).MoveY("float-2", 0.07f, 0, 0.07f)
            .ScaleX("milk", 1, 1.06f, 1),
            Clip.Once("tipping", 1.2f).Turn("teapot", 0, 10, -5, 8, 0).MoveY("float-1 float-2", 0, 0.7f, 0, 0.3f, 0));
        var chair = room.Stand("biscuit-chair", -19.3f, -4.8f);
        room.Stand("macaron-stool", -25, -4.9f);
        // Cups returns a list even for a single name, so the one cup is taken out by index.
        room.Stand("cake-table", -22.2f, -5)["top"].Stock(Get("cupcake"), Drinks.Cups("rose")[0], Drinks.Teapot);
        room.Invite("camalia", -17.3f, -4.5f);
        room.Invite("nico", -15.7f, -4.2f);
        // The chair is kept in a variable so that its seat can be given to Invite, which requires
        // a Vessel there.
        room.Invite("hazel", -19.3f, -4, chair["seat"]);
    }

    private static void FurnishCounters(FloorSet room)
    {
        var hearts = room.Stand("counter-hearts", 34.8f, -2.4f);
        hearts["top"].Stock(Source("fruit-bowl", "cherries"), AnsweringToys.KitchenToaster, Source("egg-basket", "egg"));
        hearts["shelf-1"].Stock(Some("flour rice"));
        hearts["drawer-1"]["inside"].Stock(Get("chocolate"));
        hearts["drawer-2"]["inside"].Stock(Get("candy-cane"));

        var stove = room.Stand("stove", 38.4f, -2.4f);
        stove["burner-1"].Stock(Drinks.CocoaPot);
        stove["shelf-1"].Stock(Get("croissant"));
        // The first flame goes with the first burner, and so on. A flame without a burner to match
        // would get no knob.
        foreach (var (flame, burner) in stove.Numbered("flame").Zip(stove.Numbered("burner"))) AddGasRing(stove, flame, burner);

        var wafer = room.Stand("counter-wafer", 41.7f, -2.4f);
        wafer["top"].Keep(Drinks.Juicer, 0.2f);
        wafer["shelf-1"].Stock(Some("potato pumpkin"));
        wafer["inside"].Stock(Get("pretzel"), Playthings.Toy("utensils/plate"));

        // At y -5 the island is nearer than the counters at -2.4, since Stand takes depth from y,
        // so it gets the tap where they overlap.
        var island = room.Stand("island-table", 37.2f, -5);
        island["top"].Stock(Some("bread tomato"));
        island["shelf-1"].Stock(Some("apple banana pineapple watermelon"));
        Cookery.Furnish(room, 42.2f);
        room.Stand("bin", 46.3f, -2.9f);
        // Put returns the tray's node, so its top can be stocked at once. If the tray has Goods,
        // it adds one to the ground's item count, and the doughnut on it adds nothing there.
        room.Put(Playthings.Toy("utensils/tray"), 45.1f, -4.9f)["top"].Stock(Get("doughnut"));
    }

    private static void FurnishStores(FloorSet room)
    {
        var fridge = room.Stand("fridge", 31, -2.4f);
        fridge["shelf-1"].Stock(Some("milk butter cheese ice-cubes"));
        fridge["shelf-2"].Stock(Some("ham sausage fish"));
        fridge["shelf-3"].Stock([.. Some("lettuce cucumber"), Patty]);

        var shelves = room.Hang("wall-shelves", 35, 2.9f);
        shelves["shelf-1"].Stock([.. MagicSweets.Select(sweet => MagicSweet(sweet.Name))]);
        shelves["shelf-2"].Stock(Drinks.Cups("star kitten leaf"));
        // A second drawing with the same name on the same parent: Hang adds the sibling index to
        // this one's name, so that saves can tell the shelves apart. Swapping the two would change
        // which of them keeps the plain name.
        var more = room.Hang("wall-shelves", 23.2f, 0.8f);
        more["shelf-1"].Stock([Drinks.MilkJug, .. Drinks.Cups("glass goblet")]);
        more["shelf-2"].Stock(Some("strawberry honey lemon kiwi"));
        room.Hang("wall-cupboard", 15.2f, 1)["shelf-1"].Stock(Some("corn carrot"));

        HangUtensils(room.Hang("hook-rail", 44, 4.1f), "spatula", "frying-pan", "ladle");
        // This rail repeats a name in the same way and is renamed too.
        HangUtensils(room.Hang("hook-rail", 45.5f, 1.55f), "rolling-pin", "sieve", "whisk");
        room.Put(Source("cookie-jar", "cookie"), 31.9f, -4.8f);
        room.Put(Source("lollipop-stand", "lollipop"), -27.5f, -4.7f);
    }

    private static void HangUtensils(Node rail, params string[] utensils)
    {
        // Hooks and names are matched in order, and names beyond the last hook are left out
        // without an error.
        foreach (var (hook, utensil) in rail.Numbered("hook").Zip(utensils)) hook.Keep(Playthings.Hanging($"utensils/{utensil}"));
    }

    /// <summary>A knob under a burner, which lights its flame.</summary>
    private static void AddGasRing(Node stove, Node flame, Node burner)
    {
        // The knob sits 0.35 below its burner and slightly nearer than the stove, so that its box
        // takes the tap. Burner and knob are both measured from the stove, so the burner's local
        // place can be used as it is.
        var knob = stove.AddChild($"knob-{flame.Name}", burner.LocalX, burner.LocalY - 0.35f, -0.02f);
        // Being its child is the only link made here between flame and knob; ClickActive below is
        // given no reference to the flame.
        flame.SetParent(knob);
        flame.Twinkles(0.08f, 0.5f);
        knob.AddBox(Bounds.Around(Vector2.Zero, new(1.2f, 0.9f)));
        knob.Add<ClickActive>().Sounding(SoundType.fireopen);
    }
}
