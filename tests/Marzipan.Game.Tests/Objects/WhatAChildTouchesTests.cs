using static Marzipan.Game.Tests.Objects.WhatAChildTouchesTests.Answer;

namespace Marzipan.Game.Tests.Objects;

/// <summary>
/// Whatever looks as if it could be touched does something. The table says, for the things of each floor that a child
/// would try, what a finger gets from them; a sweep of every drawn part of the floor then finds any that answers no touch,
/// holds nothing and is not in the table as a part of the room.
/// </summary>
public class WhatAChildTouchesTests
{
    public enum Answer
    {
        /// <summary>A finger takes it along.</summary>
        PickedUp,

        /// <summary>A finger drawn across it leaves a line.</summary>
        Draws,

        /// <summary>A finger drawn out of it brings out a thing of its own.</summary>
        GivesOne,

        /// <summary>A tap opens it, another shuts it.</summary>
        Opens,

        /// <summary>A tap puts its light out, another lights it again.</summary>
        Switches,

        /// <summary>A tap is heard.</summary>
        Sounds,

        /// <summary>A tap changes what it shows.</summary>
        Changes,

        /// <summary>Something let go over it stays in it.</summary>
        Holds,

        /// <summary>A character let go over it sits down.</summary>
        Seats,

        /// <summary>It moves or changes by itself, untouched: it keeps the time, turns or steps through its pictures.</summary>
        ByItself,

        /// <summary>A part of the room: flat on the floor, behind glass, or covered by what answers in front of it.</summary>
        OfTheRoom,
    }

    /// <summary>One row a thing: its floor, its name or the end of its path on the floor, and what a finger gets from it.</summary>
    public static readonly (SceneNameType Floor, string Thing, Answer Answer)[] Things =
    [
        (SceneNameType.Floor1, "sway-1", Switches),
        (SceneNameType.Floor1, "sway-3", Switches),
        (SceneNameType.Floor1, "sway-6", Switches),
        (SceneNameType.Floor1, "cupcake-pendant", Switches),
        (SceneNameType.Floor1, "lollipop-lamp", Switches),
        (SceneNameType.Floor1, "candy-sconce", Switches),
        (SceneNameType.Floor1, "teacup-fountain", Sounds),
        (SceneNameType.Floor1, "trim/window-2", Sounds),
        (SceneNameType.Floor1, "trim/bunting-1", Sounds),
        (SceneNameType.Floor1, "cuckoo-clock", Sounds),
        (SceneNameType.Floor1, "grey-cat", Sounds),
        (SceneNameType.Floor1, "balloon-star", Sounds),
        (SceneNameType.Floor1, "mole-start", Sounds),
        (SceneNameType.Floor1, "soup-pot", Sounds),
        (SceneNameType.Floor1, "fridge", Opens),
        (SceneNameType.Floor1, "wall-cupboard", Opens),
        (SceneNameType.Floor1, "counter-hearts/drawer-1", Opens),
        (SceneNameType.Floor1, "cookie-jar", GivesOne),
        (SceneNameType.Floor1, "lollipop-stand", GivesOne),
        (SceneNameType.Floor1, "mole-hammer", PickedUp),
        (SceneNameType.Floor1, "cake-table", Holds),
        (SceneNameType.Floor1, "macaron-stool", Seats),
        (SceneNameType.Floor1, "food-wheel", ByItself),
        (SceneNameType.Floor1, "screen-fruit", ByItself),
        (SceneNameType.Floor1, "sign", ByItself),
        // The guests' door opens for the café's guests as they come and go.
        (SceneNameType.Floor1, "guestDoor", OfTheRoom),

        (SceneNameType.Floor2, "sway-1", Switches),
        (SceneNameType.Floor2, "sway-2", Switches),
        (SceneNameType.Floor2, "crown-lamp", Switches),
        (SceneNameType.Floor2, "moon-nightlight", Switches),
        (SceneNameType.Floor2, "sway-4", Sounds),
        (SceneNameType.Floor2, "spinning-wheel", Sounds),
        (SceneNameType.Floor2, "black-cat", Sounds),
        (SceneNameType.Floor2, "carousel", Sounds),
        (SceneNameType.Floor2, "television", Changes),
        (SceneNameType.Floor2, "screen-pets", Changes),
        (SceneNameType.Floor2, "chest-of-drawers/drawer-1", Opens),
        (SceneNameType.Floor2, "spool-table", Holds),
        (SceneNameType.Floor2, "pincushion-pouffe", Seats),
        (SceneNameType.Floor2, "wall-clock", ByItself),
        // A star hung behind the moon lamp, which takes the touch.
        (SceneNameType.Floor2, "sway-5", OfTheRoom),

        (SceneNameType.Floor3, "sway-1", Switches),
        (SceneNameType.Floor3, "sway-2", Switches),
        (SceneNameType.Floor3, "sconce-1", Switches),
        (SceneNameType.Floor3, "sconce-2", Switches),
        (SceneNameType.Floor3, "pearl-sconce", Switches),
        (SceneNameType.Floor3, "show-chandelier", ByItself),

        (SceneNameType.Floor4, "snowflake-lantern", Switches),
        (SceneNameType.Floor4, "sway-3", Sounds),
        (SceneNameType.Floor4, "trim/window-5", Sounds),
        (SceneNameType.Floor4, "swan-fountain", Sounds),
        (SceneNameType.Floor4, "snowman", Sounds),
        (SceneNameType.Floor4, "talking-clock", Sounds),
        (SceneNameType.Floor4, "screen-shapes", Changes),
        (SceneNameType.Floor4, "toy-cupboard", Opens),
        (SceneNameType.Floor4, "tea-table", Holds),
        (SceneNameType.Floor4, "bunny-chair", Seats),
        (SceneNameType.Floor4, "digital-clock", ByItself),
        (SceneNameType.Floor4, "shape-board", Draws),
        (SceneNameType.Floor4, "rug", OfTheRoom),

        (SceneNameType.Floor5, "trim/sway-7", Switches),
        (SceneNameType.Floor5, "trim/sway-8", Switches),
        (SceneNameType.Floor5, "jellyfish-pendant", Switches),
        (SceneNameType.Floor5, "trim/sway-3", Sounds),
        (SceneNameType.Floor5, "dolphin-fountain", Sounds),
        (SceneNameType.Floor5, "octopus", Sounds),
        (SceneNameType.Floor5, "screen-sea", Changes),
        (SceneNameType.Floor5, "bath-cupboard", Opens),
        (SceneNameType.Floor5, "coral-table", Holds),
        (SceneNameType.Floor5, "jellyfish-stool", Seats),
        (SceneNameType.Floor5, "porthole", Changes),
        (SceneNameType.Floor5, "screen-weather", ByItself),
        // The tank's glass, sand, weed and the fish that swim far off: its own fish are played with through the glass.
        (SceneNameType.Floor5, "aquarium", OfTheRoom),
        // Weed behind the third basin, which takes the touch.
        (SceneNameType.Floor5, "trim/sway-4", OfTheRoom),

        (SceneNameType.Floor6, "trim/sway-1", Switches),
        (SceneNameType.Floor6, "trim/sway-4", Switches),
        (SceneNameType.Floor6, "mushroom-lamp", Switches),
        (SceneNameType.Floor6, "firefly-lantern", Switches),
        (SceneNameType.Floor6, "frog", Sounds),
        (SceneNameType.Floor6, "garden-dwarf", Sounds),
        (SceneNameType.Floor6, "wishing-well", Sounds),
        (SceneNameType.Floor6, "board", Changes),
        (SceneNameType.Floor6, "photo-frame", Changes),
        (SceneNameType.Floor6, "picnic-basket", Opens),
        (SceneNameType.Floor6, "seed-box", GivesOne),
        (SceneNameType.Floor6, "hose-end", PickedUp),
        (SceneNameType.Floor6, "daisy-table", Holds),
        (SceneNameType.Floor6, "toadstool-seat", Seats),
        // It plays its twinkle each time it comes into view.
        (SceneNameType.Floor6, "WishingStar", OfTheRoom),
        // The hose is drawn off the reel by its end.
        (SceneNameType.Floor6, "hose-reel", OfTheRoom),
        (SceneNameType.Floor6, "cart-track", OfTheRoom),
        (SceneNameType.Floor6, "picnic-blanket", OfTheRoom),
    ];

    /// <summary>Parts of every floor that are the room itself, or that the floors' other tests play: the salon corner's.</summary>
    private static readonly System.Text.RegularExpressions.Regex RoomItself =
        new(@"^(sky|night-sky|cloud-\d+|twinkle-\d+|wall-\d+|ground-\d+|trim|shadow|Canvas|salon)$");

    private const float ThingsPlace = -3;

    public static TheoryData<SceneNameType> Floors => [.. SceneNameType.Floors];

    [Theory, MemberData(nameof(Floors))]
    public void Every_thing_in_the_table_answers_a_finger_as_it_says(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        player.Wait(1);
        List<string> faults = [];
        foreach (var (_, name, answer) in Things.Where(row => row.Floor == floor))
        {
            var thing = Find(player, name) ?? throw new InvalidOperationException($"{floor} has no \"{name}\".");
            player.PanTo(thing.X);
            player.Wait(0.3f);
            if (FaultOf(player, thing, answer) is { } fault) faults.Add($"{name} ({answer}) {fault}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory, MemberData(nameof(Floors))]
    public void Every_drawn_part_of_a_floor_answers_a_touch_holds_things_or_is_in_the_table(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        player.Wait(1);
        var scene = player.Scene;
        var listed = Things.Where(row => row.Floor == floor).Select(row => Find(player, row.Thing)!).ToList();
        var (min, max) = MoveCam.Instance(player.World).RestingRange!.Value;
        HashSet<Node> seen = [];
        List<string> silent = [];
        for (var x = min; x < max + 19.2f; x += 19.2f)
        {
            player.PanTo(Math.Min(x, max));
            player.Wait(0.3f);
            foreach (var part in scene.Tree().Where(part => part.IsShown && part.Get<SpriteRenderer>() is { Sprite: not null }))
            {
                var box = part.PictureBounds().Transformed(part.Matrix);
                if (box.Size.X < 0.3f || box.Size.Y < 0.3f || !player.IsOnScreen(player.ToScreen(box.Center))) continue;
                if (!seen.Add(part) || IsAccountedFor(part, scene, listed)) continue;
                if (!Answers(player, part, box)) silent.Add($"{part.Path} at ({box.Center.X:0.0}, {box.Center.Y:0.0})");
            }
        }
        Assert.True(silent.Count == 0, "Drawn, and answering nothing:\n" + string.Join('\n', silent));
    }

    private static Node? Find(Player player, string name) =>
        player.Scene.Tree().FirstOrDefault(node => $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    /// <summary>A part of the room itself, a loose thing, a part of a piece that holds things, or in the table.</summary>
    private static bool IsAccountedFor(Node part, Node scene, List<Node> listed) =>
        Lineage(part, scene).Any(node => RoomItself.IsMatch(node.Name))
        || part.GetAbove<Goods>() is not null || part.GetAbove<Vessel>() is not null || part.GetBelow<Vessel>() is not null
        || part.Parent is { } piece && piece != scene && piece.Name != "Ground" && piece.GetBelow<Vessel>() is not null
        || listed.Any(thing => part == thing || part.IsWithin(thing));

    private static IEnumerable<Node> Lineage(Node part, Node scene)
    {
        for (var node = part; node is not null && node != scene; node = node.Parent) yield return node;
    }

    /// <summary>Whether a finger somewhere on the part takes it, or a part of it, or the piece it belongs to.</summary>
    private static bool Answers(Player player, Node part, Bounds box)
    {
        for (var index = 0; index < 49; index++)
        {
            var point = player.ToScreen(box.Min + new Vector2(index % 7 + 0.5f, index / 7 + 0.5f) / 7 * box.Size);
            if (!player.IsOnScreen(point)) continue;
            var flipped = point with { Y = player.World.ScreenSize.Y - point.Y };
            var taker = player.TouchableAt(point)?.Node
                ?? player.World.Colliders.SeenAt(flipped).FirstOrDefault(hit => hit.Node.Get<IPointerListener>() is not null)?.Node;
            if (taker is not null && (taker == part || taker.IsWithin(part) || part.IsWithin(taker))) return true;
        }
        return false;
    }

    private static string? FaultOf(Player player, Node thing, Answer answer)
    {
        switch (answer)
        {
            case PickedUp:
                var from = thing.XY;
                player.Press(player.Aim(thing));
                player.Move(player.Locate(thing) - new Vector2(0, 150), 0.3f);
                var taken = thing.Get<TouchItem>() is not { touchOn: false } && thing.Y - from.Y > 0.8f;
                player.Release();
                player.Wait(1.5f);
                return taken ? null : "was not taken along";
            case Draws:
                var board = thing.Tree().First(part => part.Get<IPointerListener>() is not null);
                var blank = Look(thing, withPlaces: false);
                var start = player.Aim(board);
                player.Press(start);
                player.Move(start + new Vector2(160, 40), 0.5f);
                player.Release();
                return Look(thing, withPlaces: false) != blank ? null : "kept no line";
            case GivesOne:
                var before = player.Scene.GetAllBelow<Goods>().Count;
                player.Press(player.Aim(thing));
                player.Move(player.Locate(thing) - new Vector2(0, 200), 0.3f);
                var given = player.Scene.GetAllBelow<Goods>().Count > before
                    && player.Scene.GetAllBelow<Goods>().Any(held => held.touchOn);
                player.Release();
                player.Wait(1.5f);
                return given ? null : "gave nothing";
            case Opens:
                var furniture = thing.Get<Openable>() ?? thing.GetAbove<Openable>() ?? thing.GetBelow<Openable>()!;
                player.Toggle(furniture);
                player.Toggle(furniture);
                return null;
            case Switches:
                var lamp = thing.Require<OpenLight>();
                // What it casts into the dusk by night goes out with it.
                List<Node> glows = lamp.lightObj?.Get<LitGlow>()?.glows ?? [];
                player.Tap(thing);
                var wentOut = lamp is { isLighting: false, lightObj.Active: false } && glows.All(glow => !glow.Active);
                player.Tap(thing);
                return glows.Count == 0 ? "casts no glow by night" : !wentOut ? "did not go out"
                    : lamp.isLighting ? null : "did not light again";
            case Sounds:
                var heard = player.Sounds.Count;
                player.Tap(Answering(thing));
                player.Wait(0.5f);
                return player.Sounds.Count > heard ? null : "was silent";
            case Changes:
                var shown = Look(thing, withPlaces: false);
                player.Tap(Answering(thing));
                player.Wait(0.5f);
                return Look(thing, withPlaces: false) != shown ? null : "showed the same";
            case Holds:
                var ball = player.World.Instantiate(Playthings.Toy("toys/ball"), player.OpenFloor.WithZ(0), player.Scene)
                    .Require<Goods>();
                var top = thing.GetAllBelow<Vessel>().First(vessel => !vessel.onlyInclude && vessel is not Chair);
                var kept = player.Bring(ball, top).parentVessel == top;
                player.Bring(ball, player.OpenFloor);
                return kept ? null : $"let the ball go to {ball.parentVessel?.Node.Path}";
            case Seats:
                var seat = thing.GetBelow<Chair>()!;
                var character = player.Scene.GetAllBelow<Character>().First(someone => someone.parentVessel != seat);
                var seated = player.Bring(character, seat).parentVessel == seat;
                player.Bring(character, new Vector2(thing.X + ThingsPlace, player.OpenFloor.Y));
                return seated ? null : $"let {character.Node.Name} go to {character.parentVessel?.Node.Path}";
            case ByItself:
                var then = Look(thing, withPlaces: true);
                player.Wait(1.5f);
                return Look(thing, withPlaces: true) != then ? null : "stood still";
            default:
                return null;
        }
    }

    /// <summary>The part of a thing that takes a tap: itself, or else the first of its parts that does.</summary>
    private static Node Answering(Node thing) =>
        thing.Get<Touchable>() is not null ? thing : thing.GetBelow<Touchable>()?.Node ?? thing;

    /// <summary>What a thing shows: its shown parts, their pictures, colours and words, and where they are.</summary>
    private static string Look(Node thing, bool withPlaces) => string.Join('\n', thing.Tree().Where(part => part.IsShown)
        .Select(part => (part.Path, part.Get<SpriteRenderer>() switch
        {
            TextRenderer text => $"{text.Text} {text.Color}",
            { } picture => $"{picture.Sprite?.Name} {picture.Color}",
            _ => null,
        }, Place: withPlaces ? part.Matrix.ToString() : "")));
}
