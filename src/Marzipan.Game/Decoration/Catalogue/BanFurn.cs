using System.Globalization;

namespace Marzipan.Game;

/// <summary>The catalogue: a row for each item, and the items' pictures and patterns.</summary>
public sealed class BanFurn : MonoSingleton<BanFurn>
{
    public const string TablePath = "Furniture/BanFurnConfig";

    /// <summary>In a row's room column: every floor lists the item.</summary>
    public const string EveryFloor = "common";

    private const float IconSide = 2.2f, GreatestIconScale = 1.15f;

    /// <summary>The drawing of each pattern item, and under "color" the plain one.</summary>
    public IReadOnlyDictionary<string, string> patternArt = new Dictionary<string, string>();

    public Sprite wallpaper_di = Sprite.Solid, floorTile_di = Sprite.Solid;

    public OrderedDictionary<furnitureType, FurnData> FurnDataDic =>
        field is { Count: > 0 } ? field : field = ReadFurnData(World.Resources.ReadText(TablePath));

    /// <summary>Reads the table: a header, then lines of item, site, alignment, page, mask ratio and room.</summary>
    public static OrderedDictionary<furnitureType, FurnData> ReadFurnData(string text)
    {
        OrderedDictionary<furnitureType, FurnData> rows = [];
        foreach (var (index, line) in text.Trim().Split('\n').Index().Skip(1))
        {
            if (ReadRow(line.Trim()) is not { } row)
                throw new ResourceException(TablePath, $"line {index + 1} is not a catalogue row");
            if (!rows.TryAdd(row.furnType, row))
                throw new ResourceException(TablePath, $"line {index + 1} repeats {row.furnType}");
        }

        return rows;
    }

    /// <summary>The rows of a page that have one text in their room column.</summary>
    public IEnumerable<FurnData> RowsOf(string page, string room) =>
        FurnDataDic.Values.Where(row => row.furnTitle == page && row.whichRoom == room);

    /// <summary>An item's picture, which is a photograph of its template.</summary>
    public Sprite? GetBanFurnSpr(string sprName) =>
        Enum.TryParse(sprName, out furnitureType item) && FurnDataDic.TryGetValue(item, out var row)
        && World.Templates.Find(row.TemplatePath) is { } template
            ? World.Art.Remember(("catalogue picture", item), () => Photograph(template.Build(World), item))
            : null;

    /// <summary>
    /// What an item's template shows, as one sprite. It is taken once for the catalogue's picture and the pieces' outlines,
    /// since building a template is too slow for a frame that asks for a floor's worth of them.
    /// </summary>
    public Sprite DrawingOf(furnitureType item) =>
        World.Art.Remember(("drawing", item), () => World.Templates[FurnDataDic[item].TemplatePath].Build(World).Snapshot());

    public Sprite GetFloorWallSpr(furnitureType furnType) =>
        World.Art.Tile(patternArt[$"{furnType}".Contains("color") ? "color" : $"{furnType}"]);

    /// <summary>A swatch of a pattern; for any other item, its picture.</summary>
    public Sprite? GetBanFurnRollerSpr(furnitureType furnType) => FurnDataDic[furnType].furnSitType switch
    {
        FurnitureSiteType.floorTile => Painted(floorTile_di, furnType, 2),
        FurnitureSiteType.wallpaper => Painted(wallpaper_di, furnType, 2),
        _ => GetBanFurnSpr($"{furnType}"),
    };

    /// <summary>A shape filled with an item's pattern, repeated so many times more often than its row says.</summary>
    public Sprite Painted(Sprite shape, furnitureType furnType, float repeats = 1) => World.Art.Remember((shape, furnType), () =>
        shape.Patterned(GetFloorWallSpr(furnType), 1 / MathF.Max(FurnDataDic[furnType].maskRatio * repeats, 0.1f), Color.White));

    /// <summary>
    /// With a window, every picture is drawn in the background, so that no page stalls when it is first opened.
    /// </summary>
    protected override void OnStart()
    {
        if (World.PixelScale is null) return;
        var items = FurnDataDic.Keys.ToList();
        Task.Run(() => new WarmUp(World, items.Select(item => (GetBanFurnRollerSpr(item)!, 1f))));
    }

    private static FurnData? ReadRow(string line) =>
        line.Split(',') is [var item, var site, var align, var page, var ratio, var room, ..]
        && Enum.IsDefined(typeof(furnitureType), item) && Enum.IsDefined(typeof(FurnitureSiteType), site)
        && float.TryParse(ratio == "" ? "0" : ratio, CultureInfo.InvariantCulture, out var maskRatio)
            ? new(Enum.Parse<furnitureType>(item), Enum.Parse<FurnitureSiteType>(site), align != "0", page, maskRatio, room)
            : null;

    // Cords and ropes are left out, as they are of the part that can be touched.
    private Sprite Photograph(Node built, furnitureType item)
    {
        var picture = World.Art.Remember(("drawing", item), () => built.Snapshot());
        var top = MathF.Min(picture.Bounds.Max.Y, built.Require<Collider>().LocalBounds.Max.Y + 0.1f);
        return picture.Cropped(picture.Bounds with { Max = picture.Bounds.Max with { Y = top } })
            .FittedTo(new(IconSide), GreatestIconScale);
    }

    /// <summary>One row of the table.</summary>
    public sealed record FurnData(
        furnitureType furnType, FurnitureSiteType furnSitType, bool isAlighButtom, string furnTitle, float maskRatio,
        string whichRoom)
    {
        public string TemplatePath => $"{FurnitureGlobal.furnResPath}{furnTitle}/{furnType}";

        public bool IsPattern => furnSitType is FurnitureSiteType.floorTile or FurnitureSiteType.wallpaper;
    }
}
