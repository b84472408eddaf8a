/*
 * Makes the template of Floor6, which FloorPlan gives GameType.None where other floors get a game
 * from their index. Entrance, sandpit, garden and sky each have a method that stands the drawings
 * and then ties components to their parts. Some ties cross from one method to another: LanternTag
 * joins the lantern stocked in FurnishGarden to the hollow made ready in AddTree, and the potting
 * shelf is handed on to Garden.FurnishRoof. Hidden parts, the tree's sparkles and the dragon's
 * flight, are built here in full and shown later by the components that hold them.
 */
using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>The Star Garden on the roof, with the sandpit, the rope and the picnic.</summary>
public static class StarGarden
{
    /// <summary>
    /// Written on the lantern and looked for by the tree's hollow, so both sides must use this one
    /// constant or the tree will not sparkle.
    /// </summary>
    private const string LanternTag = "lantern";

    /// <summary>
    /// Stands above Template because static initialisers run in the order they are written, so it
    /// has its value however early the callback runs. Half its width, 0.55, is used as the corner
    /// radius, which rounds the ends of the glow fully.
    /// </summary>
    private static readonly Vector2 HollowGlow = new(1.1f, 1.5f);

    public static Template Template { get; } = FloorPlan.Floor(SceneNameType.Floor6, room =>
    {
        room.PictureDoorOut(-7.6f);
        // Characters sent through here come out at the point that the café's own template sets
        // with ArrivalAt.
        room.SwingDoorTo(SceneNameType.Floor1, 7.6f);
        FurnishEntrance(room);
        AddSandpit(room);
        FurnishGarden(room);
        AddNightSky(room);
        PlayYard.Furnish(room);
        room.Put(Animals.Frog, -27.4f, -4.9f);
        room.Put(Animals.Dwarf, 11, -4.9f);
        room.Put(Animals.Rabbit, 0, -4.4f);
        room.Put(Animals.Bluebird, 27.7f, -3.2f);
        DayAndNight.Furnish(room);
        Fairground.FurnishGarden(room, -15.9f, -3.2f);
    });

    private static void FurnishEntrance(FloorSet room)
    {
        var swing = room.Stand("moon-swing", -24.8f, -3.3f);
        swing["swing"].AtOrder(1).Sways(3, 3.2f);
        swing.Numbered("star").ForEach(star => star.Wiggles(SoundType.lingdang));
        swing["top-star"].Add<Rotate>();
        room.Stand("butterfly-bench", -19.8f, -2.7f);
        room.Stand("daisy-table", -12.6f, -3.3f)["top"]
            .Stock(Toy("garden/telescope"), Foods.Get("gingerbread-man"), Foods.Get("jelly"));
        room.Stand("toadstool-seat", -15, -4.8f);
        room.Put(Toy("garden/butterfly-net"), -23.8f, -4.9f);
        room.Invite("ivy", -24.8f, -2.5f, swing["seat"]);
        room.Invite("dale", -22.1f, -4.9f);
    }

    private static void AddSandpit(FloorSet room)
    {
        var pit = room.Stand("sandpit", 17, -5);
        pit["sandcastle"].Wiggles(SoundType.asdad);
        var sand = pit["sand"];
        foreach (var (index, treasure) in From("garden", "crown gem key dinosaur-bone treasure-chest").Index())
        {
            // The five treasures lie at -2.6, -1.3, 0, 1.3 and 2.6, evenly about the middle of the
            // sand. The height of "buried-1" is measured from the pit, so the sand's own height is
            // taken off to make it local to the sand.
            var buried = sand.Keep(treasure, -2.6f + 1.3f * index, pit["buried-1"].LocalY - sand.LocalY);
            // The line of the mask is a third of the picture above the treasure's place, but at
            // most 0.45: a picture 0.9 high gives 0.3, and one 1.8 high gives 0.45. It is read
            // after Keep, when the treasure is in place.
            buried.Add<GoodsInSand>(cover => cover.maskY_W = buried.Y + MathF.Min(0.45f, buried.PictureBounds().Height / 3));
        }
        // The radius is half the side of 1.3, which makes the card a circle.
        var bubble = pit.AddSprite("Hint", Sprite.Card(new(1.3f), 0.65f, Color.White, Palette.Gold.Line), 0, 2.9f)
            .Node.AtOrder(5);
        bubble.AddArt("garden/gem", 0, -0.4f).Scaled(0.8f);
        // A thought that trails down into the sand, so that the gem is plainly something buried there.
        foreach (var (side, drop, size) in (ReadOnlySpan<(float, float, float)>)[(0.32f, -0.86f, 0.34f), (0.52f, -1.3f, 0.22f)])
            bubble.AddSprite("trail", Sprite.Card(new(size), size / 2, Color.White, Palette.Gold.Line), side, drop);
        // The hint is switched on from the start; the bubble has to be complete by now, as it is
        // handed over here.
        pit.Add<HintBubble>(hint => (hint.hintBubble, hint.isHintting) = (bubble, true));
        room.Put(Toy("garden/spade"), 21.1f, -3.3f);
        room.Put(Toy("garden/sand-bucket"), 12.6f, -5);
    }

    private static void FurnishGarden(FloorSet room)
    {
        var shelf = room.Stand("potting-shelf", 12.9f, -2.5f);
        shelf["flowerpot"].Wiggles(SoundType.tiaoliao);
        shelf["trowel"].Wiggles(SoundType.takecup);
        // Keep sets each thing at a chosen offset, so the can, the pot and the manure are spaced
        // by hand along the top.
        shelf["top"].Keep(Garden.RoofCan, -1.3f);
        shelf["top"].Keep(Toy("garden/flower-pot"), 0);
        shelf["top"].Keep(Garden.Manure, 0.95f);
        shelf["shelf-1"].Keep(Foods.Get("pumpkin"), -0.9f);
        shelf["shelf-2"].Keep(Foods.Get("carrot"), -1.2f);
        shelf["shelf-2"].Keep(Toy("garden/lantern"), 0.4f).Add<CustomTitle>(tag => tag.thisTitle = LanternTag);

        // The rope does not pass through Furnish, so the vessel that lets one climber hold on is
        // added by hand.
        var rope = room.Root.AddArt(room.Art("climbing-rope"), 18.4f, 3.3f).AtOrder(Layers.Rugs);
        rope["bell"].Wiggles(SoundType.lingdang);
        rope["rope"].Reaching(0.6f, 1.2f, 1).Holds<Vessel_Rope>(climb => climb.maxCount = 1);

        var blanket = room.Root.AddArt(room.Art("picnic-blanket"), 24, -4.9f).AtOrder(Layers.Rugs);
        // The treats are put on the floor and not in the blanket, at x 24.2, 25.25 and 26.3, with
        // the middle one 0.2 higher. Since x is taken from the blanket, they follow if it is moved
        // sideways.
        foreach (var (index, treat) in Foods.Some("waffle pudding candy-floss").Index())
            room.Put(treat, blanket.X + 0.2f + index * 1.05f, -4.6f + 0.2f * (index % 2));
        room.Stand("picnic-basket", 22.8f, -4.2f)["inside"].Stock(Foods.Some("sandwich apple"));
        AddTree(room.Stand("star-tree", 25.6f, -2.7f));
        // Needs the shelf that was stood at the top of this method.
        Garden.FurnishRoof(room, shelf);
    }

    /// <summary>Whatever is put in the tree's hollow floats there; the lantern makes the whole tree sparkle.</summary>
    private static void AddTree(Node tree)
    {
        tree["crown"].Sways(0.8f, 5);
        tree.Numbered("star").ForEach(star => star.Wiggles(SoundType.lingdang));
        tree["shelf-1"].Keep(Animals.Owl);
        Garden.HangFruit(tree);
        // Hidden until the hollow reports the lantern; made first because the callback at the end
        // of this method holds on to it.
        var sparkles = tree.AddChild("sparkles", 0, 5).Hidden();
        sparkles.Rising("sparkle", Palette.Gold.Light, 12, 0.5f).Area = new(5, 3);

        var hollow = tree["hollow"];
        hollow.AddChild("down", 0, 0.25f);
        // A warm light deep in the hollow, soft at its edge, rather than rays that read as the glare of a lens.
        var glow = hollow.AddSprite("glow", Sprite.Card(HollowGlow, HollowGlow.X / 2, Palette.Gold.Light.WithAlpha(0.6f)), 0, 0.5f);
        // The hollow has room for one thing, so the lantern can go in only when nothing else
        // floats there.
        hollow.Reaching(0.5f, 1).Holds<FloatVessel>(magic => (magic.mylight, magic.maxCount, magic.onlyInclude) =
            (glow, 1, true));
        // The callback gets true when the tagged thing goes in and false when it comes out, so the
        // sparkles stop again once the lantern is taken away.
        hollow.Add<CustomTitleTarget>(tag => (tag.thisTitle, tag.isTitleIn) = (LanternTag, isIn => sparkles.Active = isIn));
    }

    private static void AddNightSky(FloorSet room)
    {
        // A ride down to the café.
        room.Root.AddArt("map/balloon", -12, 2.2f).Scaled(0.8f).AtOrder(Layers.WallPieces).Bobs(0.2f, 5)
            .Add<Main_LoadScene>(ride => ride.targetSceneName = SceneNameType.Floor1);

        var wish = room.Root.AddSprite("WishingStar", room.Root.World.Art.Sprite("effects/star"), 14.5f, 3.4f);
        wish.Color = Palette.Gold.Fill;
        // The clip takes its name from EnterScreenPlay, which has to find it by that name. Two
        // full turns and a scale that returns to 1 leave the star as it began.
        wish.Node.AtOrder(Layers.WallPieces).Add<EnterScreenPlay>().Node
            .Animate(Clip.Once(EnterScreenPlay.ClipName, 1.6f).Turn("", 0, -720).Scale("", 1, 1.8f, 1));

        var lair = room.Root.AddChild("Dragon", 22, 2).AtOrder(Layers.WallPieces);
        // Only the flight is hidden. The component that watches sits on the lair, which stays
        // active and so can start the flight.
        var flight = lair.AddChild("flight").Hidden();
        var dragon = flight.AddArt("toys/dragon");
        // The trail is a sibling of the dragon and follows it, so the dragon has to exist first.
        flight.AddChild("trail").Add<MoveWithPoint>(follow => follow.targettrans = dragon)
            .Node.Rising("sparkle", Palette.Gold.Light, 14, 0.4f);
        // With the lair at x 22, the dragon crosses from 34 to 13 and climbs away at the end. The
        // wings get 21 keys that switch between 0 and 30, which makes ten beats in 5 seconds and
        // ends with them at 0.
        var flying = Clip.Once(Main_YiLong.ClipName, 5).MoveX("dragon", 12, -9).MoveY("dragon", 0, 1, 0, 1, 6)
            .Turn("wing-left wing-right", [.. Enumerable.Range(0, 21).Select(beat => beat % 2 * 30f)]);
        lair.Add<Main_YiLong>(watch => (watch.UAC, watch.canPlay) = (flight.Animate(flying), true));
    }
}
