/*
 * Makes the template of Floor3, whose two doors hung here both lead to other floors. Stand and
 * Hang give a drawing its behaviour through Furnish, which goes by the names of its parts. Where a
 * peg or hook needs limits of its own, the code here adds a Vessel by hand, sets it up and only
 * then keeps a thing on it. The scanner and the pose stands are set up the same way but left
 * empty. Wear supplies the clothes, and lists of names are matched to numbered parts by position.
 */
using static Marzipan.Content.Palette;
using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>The Looking-Glass Gallery, with the dressing room.</summary>
public static class LookingGlassGallery
{
    public static Template Template { get; } = FloorPlan.Floor(SceneNameType.Floor3, room =>
    {
        // A door with a destination also gets a "Doorway" box that a character can be dragged
        // into, which the doors that lead out lack.
        room.PictureDoorTo(SceneNameType.Floor2, -26.6f);
        room.SwingDoorTo(SceneNameType.Floor1, -7.2f);
        // The point lists all of SceneNameType.Floors as the floor come from, so it serves an
        // arrival from any of them. It is 1.8 to the right of the picture door, clear of the
        // doorway box, which reaches 0.8 to either side.
        room.ArrivalAt(-24.8f, -3);
        SalonCorner.Add(room, -13.3f, -2.6f, GameType.HuaZhuang, Berry, Gold);
        FurnishEntrance(room);
        HangWear(room);
        FurnishDressingRoom(room);
        AddStands(room);
        Vanity.Furnish(room);
        Mirrors.Furnish(room);
        CapsuleMachine.Furnish(room, -4.85f, -2.6f);
        AnsweringToys.FurnishGallery(room);
        room.Put(Animals.Parrot, -19.1f, -2.9f);
        room.Put(Animals.Monkey, -3.1f, -3.2f);
        room.Put(Animals.Bluebird, 22.5f, -4.9f);
        DayAndNight.Furnish(room);
    });

    private static void FurnishEntrance(FloorSet room)
    {
        var mirror = room.Stand("magic-mirror", -22.2f, -2.7f).Enliven().Performs(
            SoundType.changeWeather,
            Clip.Looping("gazing", 3).MoveY("crown", 0, 0.06f, 0),
            Clip.Once("laughing", 1.1f).MoveY("crown", 0, 0.6f, 0, 0.25f, 0).Scale("mouth", 1, 1.5f, 1, 1.5f, 1));
        // EyeBlink is handed the renderer of the open eyes but only the sprite of the shut ones,
        // so both parts must carry a SpriteRenderer when this runs.
        mirror.Add<EyeBlink>(eyes => (eyes.eye_SR, eyes.closeEye_Spr) =
            (mirror["eyes-open"].Require<SpriteRenderer>(), mirror["eyes-shut"].Require<SpriteRenderer>().Sprite));
        room.Stand("rose-table", -23.4f, -5)["top"].Stock(From("vanity", "fan handbag"));
        var chair = room.Stand("heart-chair", -19.6f, -5);
        room.Stand("shell-sofa", 0, -2.7f);
        room.Stand("bin", -27, -4.9f);
        room.Invite("gemma", -17.4f, -4.5f);
        room.Invite("hymer", -15.7f, -4.3f);
        room.Invite("hailey", -19.6f, -4, chair["seat"]);
    }

    private static void HangWear(FloorSet room)
    {
        var hats = Wear.Some("royal-crown wizard-hat sun-hat bunny-ears pirate-hat top-hat flower-wreath unicorn-horn");
        // Each stand becomes a Vessel for one hat before its hat is kept there. The first name
        // goes on the first stand, and names beyond the last stand would be dropped silently.
        foreach (var (stand, hat) in room.Hang("hat-shelf", 14.9f, 1.7f).Numbered("stand").Zip(hats))
            stand.Reaching(0.4f, 1).Holds<Vessel>(peg => (peg.Mytitle, peg.maxCount, peg.onlyInclude) =
                (_MyTitleEnum.hatShelf, 1, true)).Node.Keep(hat);

        // Added straight to the root, so Furnish does not run on the rack; its hooks become
        // vessels only through the loop below.
        var rack = room.Root.AddArt(room.Art("wing-rack"), 24.4f, 1.7f).AtOrder(Layers.WallPieces);
        var allWings = Wear.Some("butterfly-wings frost-fairy-wings dragon-wings angel-wings");
        foreach (var (hook, wings) in rack.Numbered("hook").Zip(allWings))
        {
            // The hook is lowered before its reach is set and the wings are kept, so both sit 0.9
            // below the drawn hook and stay together.
            hook.LocalY -= 0.9f;
            hook.Reaching(0.5f, 1.2f, 1.2f).Holds<Vessel>(peg => (peg.Mytitle, peg.maxCount, peg.onlyInclude) =
                (_MyTitleEnum.shelf, 1, true)).Node.Keep(wings);
        }

        // Place gives no behaviour and no ground patch, unlike Stand, so the hooks are made ready
        // one at a time below.
        var tree = room.Place("earring-tree", 15.9f, -4.6f);
        // The 0.22 given to MakeEars comes back negated as the offset in Keep, so the two have to
        // be changed together.
        foreach (var (hook, pair) in tree.Numbered("hook")
            .Zip(Wear.Some("cherry-earrings diamond-earrings moon-earrings pearl-earrings")))
            Wear.MakeEars(hook, 0.22f, new(0.6f, 0.6f)).Node.Keep(pair, -0.22f);
    }

    private static void FurnishDressingRoom(FloorSet room)
    {
        var stand = room.Stand("glasses-stand", 12, -4.8f);
        stand["shelf-1"].Stock(Wear.Some("heart-glasses star-glasses"));
        stand["shelf-2"].Stock(Wear.Some("jewelled-glasses daisy-glasses"));
        stand["shelf-3"].Stock(Wear.Some("butterfly-mask feather-mask"));

        var table = room.Stand("dressing-table", 20.3f, -4.4f);
        // Between the mannequin heads.
        table["top"].Keep(Wear.MakeUp("lipstick"), -1.05f);
        table["side-1"]["inside"].Stock(Toy("vanity/hairbrush"), Wear.MakeUp("blusher-brush"));
        table["side-2"]["inside"].Stock(Toy("vanity/hand-mirror"), Wear.MakeUp("powder-puff"), Toy("vanity/perfume"));

        var cupboard = room.Stand("jewellery-cupboard", 24.6f, -4.9f);
        cupboard["shelf-1"].Stock(Wear.Get("cucumber-face-mask"));
        cupboard["shelf-3"].Stock(Wear.Get("strawberry-face-mask"));
        room.Put(Wear.Get("kitten-hood"), -1.4f, -5);
        room.Put(Wear.Get("dragon-hood"), 1.4f, -5);
    }

    private static void AddStands(FloorSet room)
    {
        room.Stand("standing-mirror", 4, -2.6f).Enliven()["mirror"].Wiggles(SoundType.lingdang);
        var scanner = room.Stand("scanner", 7.4f, -2.7f);
        scanner["stand"].Reaching(0.6f, 1.6f, 1.1f).Holds<Vessel_SaoMiao>(scan =>
        {
            (scan.maxCount, scan.onlyInclude, scan.sound) = (1, true, SoundType.paizhao);
            (scan.needOpenObjs, scan.moveUpTf, scan.moveUpTflocalY) =
                ([scanner["beam"], scanner["lights"]], scanner["ring"], scanner["ring"].LocalY + 2.8f);
        });
        // The star stand enlarges its point by a quarter and leans it by -8; the flower stand
        // shrinks it to 0.7 and keeps it upright.
        PoseStand(room.Stand("star-pose-stand", 5.6f, -5), 1.25f, -8);
        PoseStand(room.Stand("flower-pose-stand", -6.6f, -5), 0.7f, 0);
    }

    private static void PoseStand(Node stand, float scale, float tilt)
    {
        // The point belongs to the Vessel_PRS, so it can be scaled and tilted only once Holds has
        // made that vessel.
        var point = stand["pose"].Reaching(0.7f, 1.3f, 1.1f).Holds<Vessel_PRS>(pose => pose.sound = SoundType.asdad).point_Tf;
        point.Scaled(scale).LocalAngle = tilt;
    }
}
