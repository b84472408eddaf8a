/*
 * Builds the entries of a catalogue page and swaps some of them when the floor changes. On start,
 * a page has its EntryShelf make the entries shared by the floors, then those of the current
 * floor, and only then applies the saved locks. A later LoadSceneDone replaces just the floor's
 * own entries, which sit at the front of the grid. The shelf makes the nodes, while the page picks
 * the component for them through AddEntry, which the food page overrides for toys.
 */
namespace Marzipan.Game;

/// <summary>A page of the catalogue: the entries of the floor being shown, and then those of every floor.</summary>
public class Banshi_Furniture_Content : GameComponent
{
    public LayoutRect tfRect => field ??= Node.Require<LayoutRect>();

    /// <summary>
    /// The node's name picks this page's rows in the catalogue, so it must match the titles used
    /// there.
    /// </summary>
    private EntryShelf Shelf => field ??= new(Node["tong"], Node.Name, BanFurn.EveryFloor, AddEntry);

    public virtual void InitBanFurn()
    {
        Shelf.Fill();
        Listen(Events.LoadSceneDone, SwitchRoomFurniture);
        // The listener serves only later loads, so the floor that is already active is filled in
        // directly.
        ShowEntriesOf(Castle.ActiveScene_Enum);
    }

    public void SwitchRoomFurniture(SceneNameType sceneType)
    {
        ShowEntriesOf(sceneType);
        tfRect.AnchoredPosition = tfRect.AnchoredPosition with { Y = 0 };
    }

    public void InitLockFurn()
    {
        foreach (var entry in Node.GetAllBelow<BanshiItem_Furniture>(includeInactive: true))
        {
            // A coin lock wins when an item is saved under both kinds, and ad locks are passed
            // over while ads are disabled.
            if (Save.DataInfo.lock_ByCoin_Dic.ContainsKey(entry.furnitureType)) entry.LockThis(LockType_Furniture.byCoin);
            else if (Settings.AdsEnabled && Save.DataInfo.lock_ByAds_List.Contains(entry.furnitureType))
                entry.LockThis(LockType_Furniture.byAds);
        }
    }

    protected virtual BanshiItem_Furniture AddEntry(Node entry, BanFurn.FurnData row) =>
        row.furnSitType == FurnitureSiteType.toy ? entry.Add<BanshiItem_Toy>() : entry.Add<BanshiItem_Furniture>();

    protected override void OnStart()
    {
        // Locks are put on entries that already exist, so the entries must be made first.
        InitBanFurn();
        InitLockFurn();
        Tanchaung.Instance(World).OfferFrom(Node.Name);
    }

    private void ShowEntriesOf(SceneNameType room)
    {
        Shelf.ShowEntriesOf(room);
        // Read only after the shelf has swapped and arranged its entries, so that the page takes
        // the grid's current size.
        tfRect.Size = Shelf.Size;
    }
}

/// <summary>The food page, whose entries are smaller.</summary>
public sealed class Banshi_Furniture_Content_Food : Banshi_Furniture_Content
{
    protected override BanshiItem_Furniture AddEntry(Node entry, BanFurn.FurnData row) =>
        row.furnSitType == FurnitureSiteType.toy ? entry.Add<BanshiItem_Toy_Food>() : base.AddEntry(entry, row);
}

/// <summary>A grid of entries, made from the catalogue's rows for one page.</summary>
public sealed class EntryShelf(
    Node grid, string page, string everyFloor, Func<Node, BanFurn.FurnData, BanshiItem_Furniture> addEntry)
{
    private const float Gap = 0.16f;

    private readonly List<Node> allspecial = [];

    public Vector2 Size => grid.Require<LayoutRect>().Size;

    private BanFurn Catalogue => BanFurn.Instance(grid.World);

    public void Fill()
    {
        foreach (var row in Catalogue.RowsOf(page, everyFloor)) MakeEntry(row);
    }

    /// <summary>Replaces the sparkling entries at the front with those of a room, its showpiece first.</summary>
    public void ShowEntriesOf(SceneNameType room)
    {
        // Only a room's entries are kept in this list, so the shared ones made by Fill survive the
        // swap.
        allspecial.ForEach(entry => entry.DestroyNow());
        allspecial.Clear();
        // True sorts before false and the sort is stable, so the rows within each group keep the
        // catalogue's order.
        foreach (var row in Catalogue.RowsOf(page, $"{room}").OrderByDescending(IsShowpiece))
        {
            var entry = MakeEntry(row);
            // The count before the add is the next place at the front: 0 for the first entry, 1
            // for the second. The shared entries are pushed behind.
            entry.SiblingIndex = allspecial.Count;
            allspecial.Add(entry);
            var (sparkle, size) = (entry["specialStar"].Require<ParticleEmitter>(), entry.Require<LayoutRect>().Size);
            (sparkle.Area, sparkle.Rate, sparkle.Node.Active) = (size, 2 * MathF.Max(size.X, size.Y), true);
        }

        grid.Require<Grid>().Arrange();
    }

    private static bool IsShowpiece(BanFurn.FurnData row) =>
        row.furnType is >= furnitureType.keting_064 and <= furnitureType.keting_069;

    private Node MakeEntry(BanFurn.FurnData row)
    {
        var size = grid.Require<Grid>().Cell - new Vector2(Gap);
        var entry = grid.World.Instantiate(Banshi_Furniture.Instance(grid.World).banFurnTemp, grid).Named($"{row.furnType}")
            .Sized(size.X, size.Y);
        entry.Require<SpriteRenderer>().Size = size;
        // The box gets the gap back: in a cell of 2 by 2 the picture is 1.84 wide, but the touch
        // area is the full 2.
        entry.AddBox(Bounds.Around(Vector2.Zero, size + new Vector2(Gap)));
        addEntry(entry, row).InitBase(row);
        return entry;
    }
}
