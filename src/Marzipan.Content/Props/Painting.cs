/*
 * Places each piece's drawing, then hangs components on its named parts; those components do the
 * painting, and the code here only hands them their colours, sizes, sounds and pictures. Furnish
 * runs one builder for each piece. The easel, the line board and the shape board get their pens
 * from Pens, where a pen's index picks its colour, and the two line-drawing boards get their
 * button from ClearButton. The sketch pad is a separate overlay canvas, so it makes its pens and
 * buttons with MakeButton instead of colliders.
 */
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The Frost Jewel Studio's painting corner: the easel, the line board, the shape board, the sketchbook and the magic picture.</summary>
public static class Painting
{
    private const string Art = "props/painting/";

    /// <summary>The shapes the board asks for, in order; the first unlocks the water and is asked only until it is drawn.</summary>
    public static readonly string[] Shapes = ["drop", "circle", "triangle", "square", "star", "heart"];

    /// <summary>Each pen's colourway of the drawing, and the colour it paints in.</summary>
    private static readonly Ramp[] PenColours = [Berry, Orange, Gold, Leaf, Mint, Blue, Lilac, Pink];

    /// <summary>
    /// Needs eight entries like PenColours, because Pens centres its row for eight.
    /// </summary>
    private static readonly Ramp[] ChalkColours = [Cream, Pink, Gold, Mint, Blue, Lilac, Orange, Leaf];

    private static readonly Color[] Rainbow = [Berry.Shade, Orange.Shade, Gold.Shade, Leaf.Shade, Blue.Shade, Lilac.Shade];

    /// <summary>
    /// Measured between pen centres: eight pens span seven gaps, so 3.08 at the usual spacing and
    /// 2.8 at the narrow one.
    /// </summary>
    private const float PenSpacing = 0.44f, NarrowPenSpacing = 0.4f, LedgeHeight = 0.02f, ClearScale = 0.78f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Shapes. The templates
    /// are built once, in the order of Shapes, and the shape board relies on that order.
    /// </summary>
    public static IEnumerable<Template> Prizes { get; } =
    [
        .. Shapes.Select(shape => Template.FromArt($"shape-prize-{shape}", $"{Art}prize-{shape}", node => node.Loose<Toys>())),
    ];

    /// <summary>
    /// Checks no floor itself, so the caller must pass the right room; each call builds a whole new
    /// set.
    /// </summary>
    public static void Furnish(FloorSet room)
    {
        AddEasel(room, -3.6f, -2.6f);
        AddLineBoard(room, 6.1f, -2.6f);
        AddShapeBoard(room, 0, 3.45f);
        AddSketchbook(room, -6.3f, -3.5f);
        AddMagicPicture(room, -7.75f, 3.55f);
    }

    private static void AddEasel(FloorSet room, float x, float y)
    {
        var easel = room.Place(Art + "easel", x, y).Named("paint-board");
        easel.Add<MyPainter_SR>();
        var paper = easel["paper"];
        paper.Add<Paint_SR>().SR = paper.Add<SpriteRenderer>(canvas => canvas.Order = 1);
        // Thickness goes through four steps and starts again: pens 0 to 3 get 0.05, 0.07, 0.09 and
        // 0.11, and pen 4 is back at 0.05.
        foreach (var (pen, index) in Pens(easel, PenColours, "paint-pen"))
            pen.With<MyCollButton>().Add<Brush_SR>(brush => (brush.color, brush.brushSize) = (PenColours[index].Shade, 0.05f + 0.02f * (index % 4)));

        // The brush is placed in the room and not under the easel, at an offset from it: with the
        // easel at (-3.6, -2.6) it lies at (-1.05, -3.8). It therefore has to be handed the
        // easel's painter, which must have been added by then.
        var rainbow = room.Place(Art + "rainbow-brush", x + 2.55f, y - 1.2f).Named("rainbow-brush");
        rainbow.Add<MyCollButton>();
        rainbow.Add<Floor_Brush_Colorful>(brush =>
        {
            (brush.myPainter, brush.brushObj, brush.colors) = (easel.Get<MyPainter_SR>(), rainbow["chosen"], [.. Rainbow]);
            // The painter hands the easel the brush's own colour: the cycle's first.
            (brush.color, brush.brushSize) = (Rainbow[0], 0.12f);
        });
    }

    private static void AddLineBoard(FloorSet room, float x, float y)
    {
        var board = room.Place(Art + "line-board", x, y).Named("line-board");
        board.Add<MyPaint_Line>();
        var surface = board["surface"].AtOrder(1);
        surface.Add<Paint_LineRenderer>(lines => lines.sounds = [SoundType.huaZhuang]);
        // Three thicknesses in turn, 0.07, 0.10 and 0.13, so pen 3 is as thin as pen 0.
        foreach (var (pen, index) in Pens(board, PenColours, "line-pen", NarrowPenSpacing))
            pen.With<MyCollButton>().Add<Brush_Line>(brush => (brush.color, brush.brushSize) = (PenColours[index].Shade, 0.07f + 0.03f * (index % 3)));
        var clear = ClearButton(board, "line-clear", board["clear"].LocalXY, ClearScale);
        clear.OnMouseClick.Add(() => surface.Require<Paint_LineRenderer>().CleanAllLine());
    }

    private static void AddShapeBoard(FloorSet room, float x, float y)
    {
        var board = room.Hang(Art + "shape-board", x, y).Named("shape-board");
        board.Add<DR_MyPaint_Line>();
        var recogniser = board.Add<Demo1>();
        // The board clears every child of its surface, so the frame, the pens and the clear button hang from the frame.
        var spot = board["hint"].LocalXY;
        var frame = board.AddArt(Art + "hint-frame", spot.X, spot.Y).Named("hint-frame").Scaled(0.72f).AtOrder(3);
        // Starts without a picture; the drawing component receives this renderer together with the
        // hint pictures.
        var hint = frame.AddSprite("hint", null);
        hint.Order = 1;
        var clear = ClearButton(board, "shape-clear", board["clear"].LocalXY, ClearScale);
        var surface = board["surface"].AtOrder(1);
        var drawing = surface.Add<DR_Paint_LineRenderer>(shapes =>
        {
            (shapes.recognize, shapes.hintSR, shapes.clearButton, shapes.sounds) = (recogniser, hint, clear.Node, [SoundType.huaZhuang]);
            // Names, hint pictures and prizes are parallel lists, matched by position: index 4 is
            // "star" in all three. Each derives from Shapes, so a new shape goes in there and
            // needs its hint and prize art.
            shapes.stuffNames = [.. Shapes];
            shapes.hintSprs = [.. Shapes.Select(shape => board.World.Art.Sprite($"{Art}hint-{shape}"))];
            shapes.stuffs = [.. Prizes];
            shapes.landingHeight = -4.3f;
            shapes.brushSize = 0.09f;
        });
        clear.OnMouseClick.Add(() => drawing.CleanAllLine());
        // Chalks differ only in colour: each has the width 0.09 that the board's own brushSize
        // has, and takes the ramp's Fill where the other pens take its Shade.
        foreach (var (pen, index) in Pens(board, ChalkColours, "shape-pen"))
            pen.Add<DR_Brush_Line>(brush => (brush.color, brush.brushSize) = (ChalkColours[index].Fill, 0.09f));
    }

    private static void AddSketchbook(FloorSet room, float x, float y)
    {
        var book = room.Place(Art + "sketchbook", x, y).Named("sketchbook");
        // Built once, hidden, under the room's root; a tap on the book only shows it again, which
        // is why an earlier drawing is still there.
        var pad = SketchPad(room.Root);
        book.Add<MyCollButton>().OnMouseClick.Add(() => pad.Active = true);
    }

    /// <summary>The sketch pad opens over the room, with pens of its own; what is drawn stays when it is closed.</summary>
    private static Node SketchPad(Node room)
    {
        var overlay = room.AddChild("sketch-pad").MakeCanvas(Layers.PopUps, overlay: true);
        overlay.AddVeil("veil", Shadow.WithAlpha(0.45f));
        var pad = overlay.AddArt(Art + "sketch-pad").Named("pad");
        pad.Add<MyPainter>();
        var page = pad["page"];
        // The page follows the pointer through the panel, not through the room's colliders.
        page.Require<Collider>().Remove();
        page.Sized(9.92f, 5.52f).Add<Image>();
        page.Add<Paint>();
        var tray = pad["tray"];
        // Same centring as in Pens, but 1.05 apart, so the pens run from -3.675 to 3.675. Brush
        // sizes here are 8, 13 and 18 in turn, a far larger scale than on the boards.
        for (var index = 0; index < PenColours.Length; index++)
        {
            var pen = pad.AddArt(Art + "pen", (index - 3.5f) * 1.05f, tray.LocalY, Berry.To(PenColours[index]))
                .Named($"pad-pen-{index + 1}").Scaled(0.9f);
            pen.MakeButton();
            var colour = PenColours[index].Shade;
            pen.Add<Brush>(brush => (brush.color, brush.brushSize) = (colour, 8 + 5 * (index % 3)));
        }
        var close = pad.AddArt("ui/close-button", pad["close"].LocalX, pad["close"].LocalY).Named("pad-close").MakeButton();
        close.Clicked.Add(() => overlay.Active = false);
        var clear = pad.AddArt(Art + "clear-button", pad["clear"].LocalX, pad["clear"].LocalY).Named("pad-clear").MakeButton();
        // Does nothing while the page has no canvas yet.
        clear.Clicked.Add(() => page.Require<Paint>().canvas?.Clear());
        return overlay.Hidden();
    }

    private static void AddMagicPicture(FloorSet room, float x, float y)
    {
        var picture = room.Hang(Art + "magic-picture", x, y).Named("magic-picture").Scaled(0.78f);
        var canvas = picture["canvas"].AtOrder(1);
        // Hangs from the picture, beside the canvas, and its order of 5 draws it above the canvas
        // at 1.
        var ring = picture.AddArt(Art + "lens-ring").Named("lens").AtOrder(5);
        canvas.Add<InputTrigger>(trigger =>
        {
            trigger.effect = ring;
            trigger.texs = [.. new[] { "stars", "hearts", "snowflakes", "flowers" }.Select(name =>
                picture.World.Art.Sprite($"{Art}pattern-{name}"))];
        });
    }

    /// <summary>Eight pens standing on a ledge of the drawing, each a colourway of the one pen.</summary>
    private static IEnumerable<(Node Pen, int Index)> Pens(Node holder, Ramp[] colours, string prefix, float spacing = PenSpacing)
    {
        // Runs lazily: a pen is made only when the caller's loop reaches it, so the result must be
        // enumerated, and only once.
        var ledge = holder["ledge"].LocalXY;
        for (var index = 0; index < colours.Length; index++)
        {
            // Subtracting 3.5, the middle of indices 0 to 7, centres the row on the ledge: at 0.44
            // apart, the first pen is at -1.54 and the last at 1.54. Names count from 1, so index
            // 0 becomes "paint-pen-1".
            var pen = holder.AddArt(Art + "pen", ledge.X + (index - 3.5f) * spacing, ledge.Y + LedgeHeight, Berry.To(colours[index]))
                .Named($"{prefix}-{index + 1}").AtOrder(2);
            yield return (pen, index);
        }
    }

    /// <summary>
    /// Add returns the new component; this returns the node, so that another component can be
    /// chained on.
    /// </summary>
    private static Node With<T>(this Node node) where T : Component, new()
    {
        node.Add<T>();
        return node;
    }

    /// <summary>
    /// Only makes the button, at order 4 and so above the pens at 2; the caller attaches what a
    /// click clears.
    /// </summary>
    private static MyCollButton ClearButton(Node holder, string name, Vector2 at, float scale)
    {
        var button = holder.AddArt(Art + "clear-button", at.X, at.Y).Named(name).Scaled(scale).AtOrder(4);
        return button.Add<MyCollButton>();
    }
}
