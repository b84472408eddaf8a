/*
 * Turns the item lists of the catalogue pages into templates, and maps paint items to their
 * drawings. Page joins the resource path, the page name and the item into a template path, using
 * the same page names that FurniturePanel gives its pages. Numbered pairs a run of items with
 * pattern names by position, and Roller builds both paint tools from one drawing.
 */
namespace Marzipan.Content;

/// <summary>
/// The templates and patterns of the catalogue's items. Which page and floor list an item is in the catalogue table.
/// </summary>
public static class Catalogue
{
    /// <summary>
    /// Order matters: the first name belongs to decorate_058 and the next to the item after it. The
    /// space that ends the first string keeps mermaid-scales and patchwork apart when the list is
    /// split.
    /// </summary>
    private const string FloorPatterns =
        "beach biscuits blue-tiles chevrons cobbles daisy-lawn gingham heart-checks honey-planks honeycomb ice mermaid-scales "
        + "patchwork sprinkles star-carpet";

    private const string Wallpapers =
        "balloons bunnies bunting butterflies castle-stones clouds crowns fish lollipops moons rainbows rosebuds snowflakes "
        + "strawberries vines";

    public static IEnumerable<Template> Templates =>
    [
        .. Page("keting", LivingPage.Items), .. Page("furniture", FurniturePage.Items),
        .. Page("electrical", ElectricalPage.Items),
        .. Page("decorate", DecoratePage.Items), .. Page("food", FoodPage.Items),
        Roller("banFloorTile", RollerType.floorTile), Roller("banWallpaper", RollerType.wallpaper),
    ];

    /// <summary>The drawing of each pattern item.</summary>
    public static IReadOnlyDictionary<string, string> Patterns { get; } = new Dictionary<string, string>(
    [
        .. Numbered(furnitureType.decorate_058, "floor", FloorPatterns),
        .. Numbered(furnitureType.decorate_073, "wall", Wallpapers),
        new("color", "patterns/plain"),
    ]);

    private static IEnumerable<Template> Page(string page, IEnumerable<(furnitureType Item, Action<Node> Recipe)> items) =>
        items.Select(each => new Template($"{FurnitureGlobal.furnResPath}{page}/{each.Item}", each.Recipe));

    /// <summary>
    /// Adding the index to the enum value gives a later item, whose name becomes the key: index 2
    /// from decorate_058 leads to patterns/floor-blue-tiles. Runs must not overlap, because the
    /// Dictionary constructor throws on a repeated key.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Numbered(furnitureType first, string kind, string names) =>
        names.Split(' ').Select((name, index) => KeyValuePair.Create($"{first + index}", $"patterns/{kind}-{name}"));

    private static Template Roller(string name, RollerType kind) =>
        Template.FromArt(FurnitureGlobal.furnResPath + name, "decorating/roller", node =>
        {
            node.AddArt("ui/close-button", 0.75f, 0.5f).Named("no").Scaled(0.5f);
            node.Add<Roller_F>(roller => roller.hitRollerType = kind);
        });
}
