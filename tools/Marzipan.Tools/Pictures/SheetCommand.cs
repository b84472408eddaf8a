/*
 * Draws each named template or SVG file into one cell of a grid and saves the grid as a single
 * PNG. Run turns the words after the output name into templates through Resolve, and wraps each in
 * a function that builds its picture only when given a world. Write lays out the grid, makes the
 * one world that the cells share, calls those functions with it and takes the screenshot. Write
 * can also be called alone, with sprites made in another way.
 */
namespace Marzipan.Tools;

/// <summary>
/// A labelled contact sheet of drawings or templates. A template path that ends in "/" stands for its whole folder.
/// </summary>
internal static class SheetCommand
{
    private const float Cell = 3;
    private const int MostColumns = 8;

    public static IEnumerable<string> Run(Arguments arguments)
    {
        var withMarkers = arguments.Flag("--markers");
        var words = arguments.Rest(2, int.MaxValue);
        var templates = words.Skip(1).SelectMany(Resolve).ToList();
        Write(words[0], [.. templates.Select(template =>
            (template.Name, (Func<World, Sprite>)(world => Picture(template.Build(world), withMarkers))))]);
        return [];
    }

    public static void Write(string file, IReadOnlyList<(string Label, Func<World, Sprite> Make)> cells)
    {
        // Few cells make a narrower sheet, and the row count is rounded up: 10 cells give 8
        // columns and (10 + 7) / 8 = 2 rows, so a sheet of 24 by 6 units.
        var columns = Math.Min(cells.Count, MostColumns);
        var size = new Vector2(columns, (cells.Count + columns - 1) / columns) * Cell;
        var world = new World(new() { Resources = Player.Resources, Art = Player.Art, ScreenSize = size * Sprite.PixelsPerUnit });
        var sheet = world.AddNode("sheet");
        sheet.AddCamera("camera", camera => (camera.Size, camera.Background) = (size.Y / 2, Palette.Lilac.Light));
        foreach (var (index, (label, make)) in cells.Index())
        {
            // The origin is the sheet's middle and rows run downwards: of 10 cells, index 9 is
            // column 1 of row 1, centred at 1.5 * 3 - 12 = -7.5 and 3 - 1.5 * 3 = -1.5.
            var cell =
                sheet.AddChild(label, (index % columns + 0.5f) * Cell - size.X / 2, size.Y / 2 - (index / columns + 0.5f) * Cell);
            cell.AddSprite("picture", make(world).FittedTo(new(Cell - 0.2f, Cell - 0.55f), 1.6f), 0, 0.15f);
            var caption = cell.AddText("label", 0.2f, Palette.Shadow);
            (caption.Text, caption.Node.LocalY) = (label, 0.2f - Cell / 2);
        }
        File.WriteAllBytes(file, PixelTarget.Screenshot(world, (int)world.ScreenSize.X, (int)world.ScreenSize.Y).ToPng());
    }

    /// <summary>
    /// A folder that holds no templates falls through to the last case and is looked up as a plain
    /// name.
    /// </summary>
    private static IEnumerable<Template> Resolve(string name) =>
        name.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? [FromFile(name)]
        : name.EndsWith('/') && CastleContent.Templates.Below(name).ToList() is [_, ..] folder ? folder
        : [CastleContent.Templates[name]];

    private static Template FromFile(string file) =>
        new(Path.GetFileNameWithoutExtension(file), node => node.Draw(new ArtFile(file, File.ReadAllText(file))));

    private static Sprite Picture(Node node, bool withMarkers)
    {
        // The markers must be on the nodes before the snapshot, which is what puts them into the
        // picture.
        foreach (var part in withMarkers ? node.Tree(includeInactive: false) : [])
        {
            // A node with neither components nor children would leave no trace in the picture, so
            // a small card shows where it is.
            if (part.Components.Count == 0 && part.Children.Count == 0)
                part.AddSprite("marker", Sprite.Card(new(0.1f), 0.05f, Palette.Navy.Fill));
            foreach (var box in part.GetAll<Collider>().Select(collider => collider.LocalBounds))
                part.AddSprite("marker", Sprite.Card(box.Size, 0, Color.Clear, Palette.Berry.Shade, 0.025f), box.Center.X,
                    box.Center.Y);
        }
        return node.Snapshot();
    }
}
