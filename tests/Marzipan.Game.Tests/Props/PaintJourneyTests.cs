/*
 * Plays five painting props on floor 4 and reads back what was painted, as canvas pixels, as line
 * points or as the sprite that shows. The strokes and box measures come from PaintErrands, which
 * turns points of the world into places on the screen. A prop has to be visited before it is used,
 * since a drag that paints nothing moves the room instead and takes the prop with it. The camera's
 * place therefore serves as a sign of whether a stroke went to the board or to the room.
 */
namespace Marzipan.Game.Tests.Props;

/// <summary>The easel, the rainbow brush, the line board, the sketch pad and the magic picture, by pointer.</summary>
public class PaintJourneyTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no paint or chosen pen passes from
    /// one test to another.
    /// </summary>
    private readonly Player player = PaintErrands.AtTheStudio();

    private Paint_SR Easel => player.Node("paint-board").GetBelow<Paint_SR>()!;

    [Fact]
    public void The_easel_paints_only_with_a_chosen_pen_and_then_the_room_stays_still()
    {
        player.Visit("paint-board");
        var (easel, pen) = (Easel, player.Node("paint-pen-2"));
        var brush = pen.Require<Brush_SR>();
        var middle = PaintErrands.BoxOf(easel.Node).Center;

        var before = player.CameraX();
        player.StrokeAcross(easel.Node, new(0.2f, 0.5f), new(0.8f, 0.5f));
        // With no pen chosen the drag goes to the room: the camera moves and the canvas stays
        // clear.
        Assert.NotEqual(before, player.CameraX());
        Assert.Equal(0, easel.PaintAt(middle).A);

        // The stroke above has moved the room, so the board is brought back before the pen is
        // tapped.
        player.Visit("paint-board");
        var rest = pen.LocalY;
        player.Tap(pen);
        // The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(rest + PaintBrush<MyPainter_SR>.Rise, pen.LocalY, 3);
        before = player.CameraX();
        player.StrokeAcross(easel.Node, new(0.2f, 0.5f), new(0.8f, 0.5f));
        Assert.Equal(before, player.CameraX());
        Assert.True(PaintErrands.IsNear(brush.color, easel.PaintAt(middle)));
        // The dab has the pen's radius: inside it is painted, just beyond it is not.
        Assert.True(PaintErrands.IsNear(brush.color, easel.PaintAt(middle + new Vector2(0, brush.brushSize - 0.015f))));
        Assert.Equal(0, easel.PaintAt(middle + new Vector2(0, brush.brushSize + 0.03f)).A);

        // Along the very top edge only the pixels inside the canvas are painted.
        player.StrokeAcross(easel.Node, new(0.3f, 1), new(0.6f, 1));
        // Row 0 is the top of the canvas, and half the width lies between the stroke's ends at 0.3
        // and 0.6.
        Assert.True(PaintErrands.IsNear(brush.color, easel.canvas!.PixelAt(easel.canvas.Width / 2, 0)));

        // A second tap on the chosen pen puts it back, and with that drawing ends.
        player.Tap(pen);
        Assert.Equal(rest, pen.LocalY, 3);
        Assert.False(easel.canDraw);
        // The middle already has paint on it, so the last stroke and its check are made lower
        // down.
        var low = middle - new Vector2(0, 0.5f);
        before = player.CameraX();
        player.StrokeAcross(easel.Node, new(0.2f, 0.2f), new(0.8f, 0.2f));
        Assert.NotEqual(before, player.CameraX());
        Assert.Equal(0, easel.PaintAt(low).A);
    }

    [Fact]
    public void A_fast_drag_of_ten_pixels_lays_one_dab_and_twenty_more_between()
    {
        player.Visit("paint-board");
        player.Tap("paint-pen-1");
        var easel = Easel;
        var start = player.ToScreen(PaintErrands.BoxOf(easel.Node).Center);
        player.Press(start);
        // A finger counts as moving only once it has gone a little way.
        player.Move(start + new Vector2(30, 0));
        // The count starts after the first move, so the dabs laid until the finger counted as
        // moving are left out.
        var dabs = easel.Dabs;
        // With zero seconds the ten pixels are covered in one jump. Spread over several frames,
        // each part of the way would lay dabs of its own and the sum would differ.
        player.Move(start + new Vector2(40, 0), seconds: 0);
        Assert.Equal(1 + 20, easel.Dabs - dabs);
        player.Release();
    }

    [Fact]
    public void The_rainbow_brush_turns_to_its_next_colour_every_two_seconds_and_put_back_the_easel_keeps_the_colour_reached()
    {
        player.Visit("paint-board");
        var (rainbow, easel) = (player.Node("rainbow-brush").Require<Floor_Brush_Colorful>(), Easel);
        player.Tap(rainbow.Node);
        Assert.True(rainbow.brushObj!.Active);
        Assert.True(PaintErrands.IsNear(rainbow.colors[0], easel.choosedColor));
        player.Wait(rainbow.duration);
        Assert.True(PaintErrands.IsNear(rainbow.colors[1], easel.choosedColor));
        player.Wait(rainbow.duration);
        Assert.True(PaintErrands.IsNear(rainbow.colors[2], easel.choosedColor));
        // Half a turn more leaves the colour on its way between two entries of the list, so the
        // colour kept below need not be one of them.
        player.Wait(rainbow.duration / 2);

        player.Tap(rainbow.Node);
        var reached = easel.choosedColor;
        Assert.False(rainbow.brushObj.Active);
        // A brush that went on turning after being put back would change the easel's colour during
        // this wait.
        player.Wait(rainbow.duration);
        Assert.Equal(reached, easel.choosedColor);

        var pen = player.Node("paint-pen-5").Require<Brush_SR>();
        player.Tap(pen.Node);
        // An ordinary pen sets its own colour exactly, so no nearness is needed here.
        Assert.Equal(pen.color, easel.choosedColor);
    }

    [Fact]
    public void Each_stroke_on_the_line_board_is_a_new_line_over_the_last_and_the_clear_button_takes_them_all()
    {
        var board = player.Visit("line-board").GetBelow<Paint_LineRenderer>()!;
        player.Tap("line-pen-3");
        var box = PaintErrands.BoxOf(board.Node);
        for (var stroke = 0; stroke < 25; stroke++)
        {
            // The start height takes five values in turn, 0.1, 0.3, 0.5, 0.7 and 0.9, and the
            // stroke ends at one minus that. A line from 0.1 ends at 0.9, so the lines cross and
            // their order matters.
            var height = 0.1f + 0.8f * ((stroke % 5) / 4f);
            player.StrokeAcross(board.Node, new(0.1f, height), new(0.9f, 1 - height));
        }
        Assert.Equal(25, board.LineObjs.Count);
        var orders = board.LineObjs.Select(line => line.Require<LineRenderer>().Order).ToList();
        // Sorted orders equal to the orders as drawn, with no two alike, mean that a later line
        // lies over all earlier ones.
        Assert.Equal(orders.Order(), orders);
        Assert.Equal(25, orders.Distinct().Count());
        // However high the lines' orders climb, they count only inside the board, which lies under the night veil.
        Assert.All(board.LineObjs, line => Assert.Same(board.Node.Get<SortingGroup>(), line.GetAbove<SortingGroup>()));
        Assert.True(board.Node.Parent!.GetAbove<SortingGroup>()!.Order < 20);

        // Moves of a tenth of a unit or less add no point.
        var start = box.Center;
        // The larger of the sideways and upward distances counts. The last place is 0.1 away in
        // both, which is not more than 0.1, so the line keeps its first point alone.
        player.Stroke([start, start + new Vector2(0.08f, 0.05f), start + new Vector2(0.1f, 0.1f)], 0.2f);
        Assert.Single(board.LineObjs[^1].Require<LineRenderer>().Points);
        player.Stroke([start, start + new Vector2(0.3f, 0), start + new Vector2(0.6f, 0.1f)], 0.2f);
        var points = board.LineObjs[^1].Require<LineRenderer>().Points;
        // Where the points fall depends on the frames in which the finger is read, so a range is
        // checked and not one number.
        Assert.InRange(points.Count, 4, 7);
        Assert.All(points.Zip(points.Skip(1)), pair =>
            Assert.True(MathF.Max(MathF.Abs(pair.Second.X - pair.First.X), MathF.Abs(pair.Second.Y - pair.First.Y)) > 0.1f));

        player.Tap("line-clear");
        // The step gives the removed lines a frame to leave the board before its children are
        // counted.
        player.Step();
        Assert.Empty(board.LineObjs);
        Assert.Empty(board.Node.Children);
    }

    [Fact]
    public void The_sketch_pad_paints_white_before_any_pen_and_keeps_its_drawing_when_closed_and_opened_again()
    {
        player.Visit("sketchbook");
        player.Tap("sketchbook");
        var pad = player.Node("pad").GetBelow<Paint>()!;
        var page = pad.Node;
        // The page follows the pointer itself, with no collider, and a finger still reaches it where the pad shows it.
        var middle = player.Aim(page);
        Assert.Equal(player.ToScreen(page.Position.XY, page), middle);
        player.Press(middle - new Vector2(200, 0));
        player.Move(middle + new Vector2(200, 0));
        player.Release();
        // The pad's width and height are already canvas pixels, unlike the easel's, which PaintAt
        // has to multiply by the pixels per unit.
        var centre = new Vector2(pad.mWidth / 2, pad.mHeight / 2);
        Assert.Equal(Color.White, pad.canvas!.PixelAt((int)centre.X, (int)centre.Y));
        // The line runs along the middle, painted 45 pixels from it and clear at 55, so the
        // brush's radius lies between the two.
        Assert.Equal(Color.White, pad.canvas.PixelAt((int)centre.X, (int)centre.Y + 45));
        Assert.Equal(0, pad.canvas.PixelAt((int)centre.X, (int)centre.Y + 55).A);

        player.Tap("pad-close");
        Assert.False(page.IsShown);
        player.Tap("sketchbook");
        Assert.True(page.IsShown);
        Assert.Equal(Color.White, pad.canvas.PixelAt((int)centre.X, (int)centre.Y));

        player.Tap("pad-pen-2");
        var pen = player.Node("pad-pen-2").Require<Brush>();
        // A hundred pixels from the first line is beyond the reach of its white paint, so the
        // colour found there must come from the pen.
        player.Press(middle + new Vector2(0, 100));
        player.Move(middle + new Vector2(10, 100));
        player.Release();
        Assert.True(PaintErrands.IsNear(pen.color, pad.canvas.PixelAt((int)centre.X, (int)centre.Y + 100)));
    }

    [Fact]
    public void The_magic_picture_shows_the_next_pattern_under_the_pointer_and_a_press_spreads_it()
    {
        var picture = player.Visit("magic-picture").GetBelow<InputTrigger>()!;
        var middle = PaintErrands.BoxOf(picture.Node).Center;
        var away = middle + new Vector2(0, -4);
        // One turn more than there are patterns: with five of them, turn 5 must show pattern 0
        // again.
        for (var turn = 0; turn < picture.texs.Count + 1; turn++)
        {
            // The pointer leaves the picture first, since the next pattern comes when the pointer
            // enters it and not while it rests there.
            Hover(away);
            Hover(middle);
            var pattern = picture.texs[turn % picture.texs.Count];
            Assert.Same(pattern, picture.Current);
            Assert.True(picture.effect!.Active);
            AssertNear(middle, picture.effect.XY);
            player.Tap(player.ToScreen(middle));
            // The press needs a moment to spread the pattern, after which the picture itself
            // carries the sprite that had been under the pointer.
            player.Wait(1);
            Assert.True(picture.ifClick);
            Assert.Same(pattern, picture.Node["pattern"].Require<SpriteRenderer>().Sprite);
        }

        void Hover(Vector2 worldPoint)
        {
            // The mouse moves without a button held, and the two steps let the picture notice it.
            player.World.Pointer.Move(Pointer.Mouse, player.World.MainCamera!.WorldToScreen(worldPoint));
            player.Step(2);
        }
    }

    /// <summary>
    /// Compares by distance, as places worked out through the camera need not agree to the last
    /// digit.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected} but found {actual}.");
}
