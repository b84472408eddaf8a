/*
 * Tries the catalogue's working pieces, and what happens to a sitter's seat, a toy or a food when
 * furniture is deleted. Most tests place pieces by pointer, but the sound test builds each
 * template directly and raises its tap handlers itself. DeleteWithATable serves the two tests
 * about things lost with a table: it sets the thing on a new table, deletes the table and waits
 * for the outcome, which the caller then checks.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Game.Tests;

/// <summary>Catalogue pieces that move, light up or hold things, and what becomes of those when a piece goes.</summary>
public class LivelyPieceTests
{
    [Theory]
    [InlineData(keting_058, "swing")]
    [InlineData(furniture_019, "figure")]
    public void A_swing_or_a_flying_seat_moves_only_with_a_sitter_and_not_while_decorating(furnitureType item, string part)
    {
        var player = Decorator.Begin(SceneNameType.Floor6);
        var piece = player.Place(item, new(0, -4));
        player.TapFurnitureButton();
        // The whole matrix is kept, so a turn, a shift or a change of scale would each show as
        // movement.
        var rest = piece.Node[part].Matrix;
        player.Wait(1);
        Assert.Equal(rest, piece.Node[part].Matrix);
        // Seat itself plays 0.8 seconds after the tray is closed, which gives the part time to
        // leave its rest pose before the next check.
        player.Seat(piece.Node["seat"].Require<Vessel>());
        Assert.NotEqual(rest, piece.Node[part].Matrix);
        player.TapFurnitureButton();
        Assert.Equal(rest, piece.Node[part].Matrix);
        // The piece is deleted with its sitter still aboard, and the panel must close normally
        // after that.
        player.Delete(piece.Node);
        player.TapFurnitureButton();
    }

    [Fact]
    public void A_lamp_lights_a_seesaw_tips_and_a_held_cup_fills_at_the_machine()
    {
        var player = Decorator.Begin(SceneNameType.Floor6);
        var lamp = player.Place(electrical_015, new(-3, 4)).Node;
        var plank = player.Place(keting_059, new(-3, -4.5f)).Node["plank"];
        var nozzle = player.Place(electrical_014, new(2, -4.5f)).Node["nozzle"];
        var cup = (Cup)player.Place(decorate_047, new(5, -4.5f));
        player.TapFurnitureButton();

        player.Tap(lamp["Tap"]);
        // The plank is gripped 1.5 units right of its origin and lifted straight up by 1.5, which
        // must leave it tipped at 12 degrees.
        player.Drag(player.ToScreen(plank.XY + new Vector2(1.5f, 0)), player.ToScreen(plank.XY + new Vector2(1.5f, 1.5f)));
        player.Hold(cup.Node, nozzle.XY, byMiddle: true);
        player.Wait(0.5f);
        Assert.Equal((true, 12f, false), (lamp["glow"].Active, plank.LocalAngle, cup.isEmpty));
    }

    [Fact]
    public void Every_catalogue_piece_that_moves_when_tapped_answers_with_a_sound()
    {
        var player = Player.Returning(SceneNameType.Floor6);
        List<string> silent = [];
        var tricks = 0;
        foreach (var row in CatalogueTests.Rows.Where(row => !row.IsPattern))
        {
            // Pieces are built one at a time and destroyed before the next, so a sound heard
            // during a tap belongs to the piece under test.
            var piece = player.World.Instantiate(player.World.Templates[row.TemplatePath], new(0, -4, 0), player.Scene);
            player.Step();
            // Two kinds of trick are gathered: buttons on nodes named "Tap", and toys whose puppet
            // has a "trick" clip. Their events are raised directly, so neither aim nor position
            // matters.
            var taps = piece.GetAllBelow<MyCollButton>().Where(button => button.Node.Name == "Tap")
                .Select(button => (Action)(() => button.OnMouseClick.Raise(button)))
                .Concat(piece.GetAllBelow<Toys_F>().Where(HasTrick).Select(toy => (Action)(() => toy.MyOnTouchClick.Raise(toy))));
            foreach (var tap in taps)
            {
                var heard = player.Sounds.Count;
                tap();
                tricks++;
                // Only sounds added since the tap are looked at. All is true for an empty
                // sequence, so a tap that adds nothing is silent, just like one that adds only
                // SoundType.none. No step is played in between, so the sound must come at once.
                if (player.Sounds.Skip(heard).All(sound => sound == SoundType.none)) silent.Add($"{row.furnType}");
            }
            piece.DestroyNow();
            player.Step();
        }
        // Without this, a search that found no tricks would leave the silent list empty and pass.
        Assert.True(tricks > 100, $"Only {tricks} tap tricks were found.");
        Assert.True(silent.Count == 0, $"Silent: {string.Join(' ', silent)}");
    }

    [Fact]
    public void A_floors_own_toy_goes_home_when_the_table_under_it_is_deleted()
    {
        var player = Player.Returning(SceneNameType.Floor2);
        var toy = player.Floor.ground.Contents.First(goods => goods is Toys { canRebuild: true });
        var home = toy.Node.XY;
        player.PanTo(home.X);
        DeleteWithATable(player, toy, new(player.World.MainCamera!.Node.X - 1, -4.6f));
        Assert.True(toy.Node.IsShown && Vector2.Distance(home, toy.Node.XY) < 0.1f);
    }

    [Fact]
    public void A_food_grows_again_when_its_slice_is_deleted_with_a_table()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var apple = player.Bring(player.Thing("apple"), player.OpenFloor);
        player.Tap(apple.Node);
        player.Wait(1);
        // Single also demands that the cut apple leaves exactly one piece with food elements.
        var slice = player.Scene.GetAllBelow<Food_Cut>().Single(piece => piece.FoodTitle.foodElem.Count > 0);
        DeleteWithATable(player, slice, player.OpenFloor + new Vector2(-3, 0));
        // The apple's node must be active again once its slice has gone with the table.
        Assert.True(apple.Node.Active);
    }

    [Fact]
    public void A_toy_floats_in_the_paddling_pool()
    {
        var player = Decorator.Begin(SceneNameType.Floor5);
        var water = player.Place(keting_057, new(-3, -4.6f)).Node["water-line"].Require<WaterVessel>();
        var toy = (Goods)player.Place(decorate_035, water.this_Coll2D!.Bounds.Center);
        Assert.Same(water, toy.parentVessel);
    }

    /// <summary>
    /// Without a puppet the comparison is null == true, which is false.
    /// </summary>
    private static bool HasTrick(Component toy) =>
        toy.Node.Get<Puppet>()?.Clips.Any(clip => clip.Name == "trick") == true;

    /// <summary>
    /// Expects the panel closed and leaves it open. The table needs the panel open to be placed and
    /// deleted, while the thing is carried with it closed.
    /// </summary>
    private static void DeleteWithATable(Player player, Goods thing, Vector2 place)
    {
        player.TapFurnitureButton();
        var table = player.Place(furniture_047, place).Node;
        player.TapFurnitureButton();
        player.Carry(thing.Node, table["top"].Require<Collider>().Bounds.Center);
        // Makes sure that the thing hangs under the table, so that deleting the table really takes
        // it along.
        Assert.True(thing.Node.IsWithin(table));
        player.TapFurnitureButton();
        player.Delete(table);
        // Gives the thing 2.5 seconds to come back before the caller looks for it.
        player.Wait(2.5f);
    }
}
