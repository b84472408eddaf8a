/*
 * Plays the shape board through a simulated player and checks what the board, the room and the log
 * hold afterwards. A test draws a shape's outline or a raw stroke, lets game time pass while the
 * prize grows and falls, and clears the drawing before the next one. The board's nowIndex ties the
 * steps together: a recognised shape moves it on, and the hint picture follows it. A second class
 * starts the game on a data folder holding good and bad gesture files, and compares the
 * recogniser's training set and the single warning with what was written there.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The shape board: each good drawing makes its shape's thing, which grows out of the frame and drops into the room.</summary>
public class ShapeJourneyTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case, theory rows included, starts
    /// with its own studio and an untouched board.
    /// </summary>
    private readonly Player player = PaintErrands.AtTheStudio();

    [Fact]
    public void A_scribble_makes_nothing_and_each_shape_drawn_in_turn_makes_its_thing_and_after_the_heart_the_circle_comes_again()
    {
        var board = player.ShapeBoard();
        var made = player.Node("shape-board");
        player.Tap("shape-pen-3");
        Assert.Same(board.hintSprs[0], board.hintSR!.Sprite);

        // The scribble is a single stroke, so it gives exactly one judgement, and the index stays
        // at 0. It must be cleared before the drop is drawn, or its lines would still lie on the
        // board.
        player.Draw(ShapeErrands.Scribble());
        Assert.Single(player.Judgements());
        Assert.Equal(0, board.nowIndex);
        player.Tap("shape-clear");

        // The drop is drawn apart from the loop because only its landing is measured. The last
        // argument of the height check is a number of decimals, not a tolerance of one unit.
        var drop = DrawAndWatchTheThing("drop");
        // The first shape's thing falls to the floor with a bounce.
        Assert.Equal(board.landingHeight, drop.Y, 1);
        Assert.Same(board.hintSprs[1], board.hintSR.Sprite);
        Assert.NotEmpty(board.Node.Children);

        foreach (var shape in Painting.Shapes.Skip(1))
        {
            var thing = DrawAndWatchTheThing(shape);
            Assert.NotNull(thing.Require<Goods>().parentVessel);
        }
        // After the last shape the index goes to 1 and not to 0, since the drop has been drawn by
        // then.
        Assert.Equal(1, board.nowIndex);
        Assert.Same(board.hintSprs[1], board.hintSR.Sprite);
        player.CheckCounts();

        Node DrawAndWatchTheThing(string shape)
        {
            // The lines of a judged drawing stay as children of the board, so every shape after
            // the first needs a clear before it is drawn.
            if (board.Node.Children.Count > 0) player.Tap("shape-clear");
            Assert.Empty(board.Node.Children);
            player.DrawShape(shape);
            // Last picks the newest prize if the room already holds one of that name. No time has
            // passed since the stroke ended, so the thing is still at scale zero and the board
            // unfinished.
            var thing = player.Castle.ActiveScene_Tf!.Children.Last(child => child.Name == $"shape-prize-{shape}");
            Assert.Equal(Vector2.Zero, thing.LocalScale);
            Assert.False(board.isFin);

            // A drawing made while the thing grows is not judged.
            var judged = player.Judgements().Count;
            // The count is taken before this stroke and compared straight after it, so only a
            // judgement of this stroke could change it.
            var middle = PaintErrands.BoxOf(board.Node).Center;
            player.Stroke([middle, middle + new Vector2(0.5f, 0.3f), middle + new Vector2(0.2f, 0.6f)], 0.05f);
            Assert.Equal(judged, player.Judgements().Count);

            player.Wait(2);
            Assert.Equal(Vector2.One, thing.LocalScale);
            Assert.True(thing.Require<Goods>().CanTouch());
            Assert.True(board.isFin);
            // The drawing stays, so the clear button pulses until it is pressed.
            var clear = player.Node("shape-clear");
            // Six samples a tenth of a second apart catch the pulse at different sizes; a button
            // at rest would give a spread of 0.
            var scales = Enumerable.Range(0, 6).Select(_ => { player.Wait(0.1f); return clear.LocalScale.X; }).ToList();
            Assert.True(scales.Max() - scales.Min() > 0.02f);
            return thing;
        }
    }

    [Fact]
    public void A_stroke_that_leaves_the_board_ends_its_line_there_and_goes_on_as_a_new_line_of_the_same_stroke()
    {
        var board = player.ShapeBoard();
        player.Tap("shape-pen-4");
        var box = PaintErrands.BoxOf(board.Node);
        var (inside, outside) = (box.Center, new Vector2(box.Center.X, box.Max.Y + 0.6f));
        // The third point lies 0.6 above the top edge, so the stroke leaves on the way to it and
        // comes back on the way to the fourth. That gives two drawn lines, while the stroke id
        // stays 0 because the finger was never lifted.
        player.Stroke([inside - new Vector2(0.5f, 0), inside, outside, inside + new Vector2(0.4f, -0.3f), inside + new Vector2(0.8f, 0)]);
        Assert.Equal(2, board.Node.Children.Count);
        var recogniser = board.recognize!;
        Assert.Equal(0, recogniser.strokeId);
        Assert.All(recogniser.points, point => Assert.Equal(0, point.StrokeId));
        // The recogniser keeps screen points with y negated, so y is negated again before the
        // point is turned back into the world.
        Assert.All(recogniser.points, point => Assert.True(
            box.Contains(player.World.MainCamera!.ScreenToWorld(new(point.X, -point.Y))), $"{point} is off the board"));

        // A press with no move gives the recogniser nothing, and a release with nothing to judge judges nothing.
        player.Tap("shape-clear");
        player.Tap(player.ToScreen(inside));
        Assert.Empty(recogniser.points);
        // One judgement is allowed for the long stroke above; a second could only come from the
        // tap.
        Assert.Empty(player.Judgements().Skip(1));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void Each_shape_drawn_against_an_edge_of_the_board_is_still_recognised(int across, int up)
    {
        var board = player.ShapeBoard();
        var box = PaintErrands.BoxOf(board.Node);
        // The drawing's outline a twentieth of a unit inside the edge.
        var offset = new Vector2(across, up) * (box.Size / 2 - new Vector2(ShapeErrands.Reach + 0.05f));
        player.Tap("shape-pen-2");
        // The three seconds let each prize finish, since a drawing made while one grows is not
        // judged. The last shape leads to 1, as the first has been drawn by then.
        foreach (var (index, shape) in Painting.Shapes.Index())
        {
            player.Draw(ShapeErrands.Outline(shape), offset);
            player.Wait(3);
            Assert.Equal(index + 1 < Painting.Shapes.Length ? index + 1 : 1, board.nowIndex);
            player.Tap("shape-clear");
        }
    }

    [Fact]
    public void A_thing_the_board_made_can_be_carried_about_the_room()
    {
        player.ShapeBoard();
        player.Tap("shape-pen-1");
        player.DrawShape("drop");
        player.Wait(2.5f);
        var drop = player.Castle.ActiveScene_Tf!.Children.Last(child => child.Name == "shape-prize-drop");
        var target = drop.XY + new Vector2(2, 0);
        // The thing must have finished growing and falling before it is picked up. Only X is
        // compared, rounded to whole units.
        player.Carry(drop, target);
        Assert.Equal(target.X, drop.X, 0);
    }

    [Fact]
    public void With_two_fingers_one_draws_and_the_other_puts_the_pen_back_and_then_the_room_pans_again()
    {
        var board = player.Visit("line-board").GetBelow<Paint_LineRenderer>()!;
        player.Tap("line-pen-1");
        var box = PaintErrands.BoxOf(board.Node);
        player.Press(player.ToScreen(box.Min + box.Size * 0.3f));
        player.Move(player.ToScreen(box.Min + box.Size * 0.5f));
        // Finger 1 puts the pen back while the first finger is still down in mid-stroke. That
        // finger then moves on and lifts, so no touch is left over when the pan is tried.
        player.Press(player.Aim(player.Node("line-pen-1")), finger: 1);
        player.Release(finger: 1);
        Assert.False(board.canDraw);
        player.Move(player.ToScreen(box.Min + box.Size * 0.7f));
        player.Release();

        var before = player.CameraX();
        // The bare floor in front of the board's left half, between the logs and the tablet.
        var floor = new Vector2(box.Min.X + 0.5f, -4.8f);
        player.Drag(player.ToScreen(floor), player.ToScreen(floor - new Vector2(3, 0)));
        Assert.NotEqual(before, player.CameraX());
    }

    [Fact]
    public void After_a_relaunch_the_board_asks_for_the_drop_again()
    {
        player.ShapeBoard();
        player.Tap("shape-pen-2");
        player.DrawShape("drop");
        player.Wait(2.5f);
        // Seeing 1 here proves that there was progress to lose, so the 0 after the relaunch means
        // something.
        Assert.Equal(1, player.ShapeBoard().nowIndex);

        player.Relaunch();
        player.Start(SceneNameType.Floor4);
        var board = player.ShapeBoard();
        Assert.Equal(0, board.nowIndex);
        Assert.Same(board.hintSprs[0], board.hintSR!.Sprite);
    }

    /// <summary>
    /// With six shapes, index 5 leads to 0 while the first is locked in and to 1 once it is
    /// unlocked. A single shape can only follow itself, and of two unlocked ones the second
    /// repeats.
    /// </summary>
    [Theory]
    [InlineData(6, false, new[] { 1, 2, 3, 4, 5, 0 })]
    [InlineData(6, true, new[] { 1, 2, 3, 4, 5, 1 })]
    [InlineData(1, false, new[] { 0 })]
    [InlineData(1, true, new[] { 0 })]
    [InlineData(2, true, new[] { 1, 1 })]
    public void The_shape_after_each_comes_in_order_and_the_first_only_until_it_has_been_drawn(int count, bool unlocked, int[] next) =>
        Assert.Equal(next, Enumerable.Range(0, count).Select(index => DR_Paint_LineRenderer.NextIndex(index, count, unlocked)));
}

/// <summary>Gesture files that someone put in the data folder.</summary>
public class ShapeTemplateFileTests : IDisposable
{
    /// <summary>
    /// The folder also serves as the game's store, so saves land beside the gesture files and
    /// Dispose has to delete recursively.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marzipan-gestures-");

    public void Dispose()
    {
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Good_ones_join_their_shape_and_the_rest_are_left_out_with_one_warning()
    {
        var circle = ShapeErrands.Outline("circle");
        File.WriteAllText(Path.Combine(folder.FullName, "circle-mine.xml"), GestureFile.Write("circle", circle));
        // This one breaks off inside a tag, the next declares an entity, and the third needs only
        // some 17 bytes a point to pass 64 KB with its 4000 points.
        File.WriteAllText(Path.Combine(folder.FullName, "broken.xml"), "<Gesture Name='x'><Stroke><Point X='1'");
        File.WriteAllText(Path.Combine(folder.FullName, "entities.xml"),
            "<!DOCTYPE Gesture [<!ENTITY a 'aaaaaaaaaa'>]><Gesture Name='&a;'><Stroke><Point X='1' Y='2'/></Stroke></Gesture>");
        File.WriteAllText(Path.Combine(folder.FullName, "huge.xml"),
            GestureFile.Write("huge", [.. Enumerable.Range(0, 4000).Select(index => new GesturePoint(index, index % 7, 0))]));
        File.WriteAllText(Path.Combine(folder.FullName, "notes.txt"), "not a gesture");

        // The files must be in place before the game starts, so that they are there when the
        // board's recogniser is filled.
        var player = new Player(new(Store: new(new(folder.FullName))));
        player.SkipIntroductions();
        player.Start(SceneNameType.Floor4);
        var recogniser = player.ShapeBoard().recognize!;
        // Shipped circles are counted from the resources, so adding a template does not break the
        // test. The key check then shows that no rejected file brought in a shape of its own.
        var shipped = Player.Resources.Below(Demo1.TemplateFolder).Count(path => Demo1.KeyOf(ResourceFolder.NameOf(path)) == "circle");
        Assert.Equal(shipped + 1, recogniser.trainingSet["circle"].Count);
        Assert.Equal(Painting.Shapes.Order(), recogniser.trainingSet.Keys.Order());
        var warning = Assert.Single(player.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("gesture"));
        Assert.All(["broken", "entities", "huge (larger than 64 KB)"], name => Assert.Contains(name, warning.Text));
        // The save and the thumbnails are written in the background until the game ends; then the folder can go.
        player.World.Quit();
    }
}
