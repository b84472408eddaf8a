namespace Marzipan.Tools;

/// <summary>The checks of the catalogue and of what it is placed in. Each returns what is wrong.</summary>
internal static class CatalogueChecks
{
    /// <summary>Every row's template carries the class of its site.</summary>
    public static IEnumerable<string> A6(World world) =>
        from row in Rows(world).Values
        where !row.IsPattern && !Suits(world.Templates[row.TemplatePath].Build(world), row.furnSitType)
        select $"{row.furnType}";

    /// <summary>
    /// No two containers below a node have one path, which is how saves find them. Those of loose things are not saved.
    /// </summary>
    public static IEnumerable<string> A7(Node root) =>
        from vessel in root.GetAllBelow<Vessel>(includeInactive: true)
        where vessel.Node.GetAbove<Goods>() is null
        group vessel by vessel.Node.Path into same
        where same.Count() > 1
        select same.Key;

    /// <summary>The panel's entries below a node agree with their templates.</summary>
    public static IEnumerable<string> AA4(Node root)
    {
        var entries = root.GetAllBelow<BanshiItem_Furniture>(includeInactive: true)
            .Where(entry => entry is not BanShiItem_FloorTile);
        foreach (var entry in entries)
        {
            var (item, isToy) = (entry.Furniture_Obj.Build(root.World), entry.siteType == FurnitureSiteType.toy);
            if (!isToy && !Suits(item, entry.siteType)) yield return $"{entry.furnitureType}←这个挂的家具脚本和家具类型不匹配";
            if (isToy && entry is not BanshiItem_Toy) yield return $"{entry.furnitureType}←这个家具类型不能选toy";
            if (entry is BanshiItem_Toy && (!isToy || item.Get<Furniture>() is not null))
                yield return $"{entry.furnitureType}←家具类型选错了或者挂错脚本了";
        }
    }

    /// <summary>The children, but for the first, that are food or toys and not of the catalogue's kind.</summary>
    public static IEnumerable<string> AA5(Node root) =>
        root.Children.Skip(1).Where(child => child.Get<Goods>() is (Food or Toys) and not IDecorationGoods)
            .Select(child => child.Name);

    /// <summary>What is locked is on every floor's pages, is locked once, and is not among a page's first rows.</summary>
    public static IEnumerable<string> Locks(World world)
    {
        const int freeRows = 6;
        ThisGlobal.Instance(world).ReadLockFurniture_First(out var byCoin, out var byAds, out _);
        var lockable = Rows(world)
            .Values.Where(row => row.whichRoom is BanFurn.EveryFloor or "" && !$"{row.furnType}".Contains("color"))
            .GroupBy(row => row.furnTitle).SelectMany(page => page.Skip(freeRows)).Select(row => row.furnType);
        return byCoin.Keys.Concat(byAds).Except(lockable).Union(byAds.Intersect(byCoin.Keys))
            .Select(item => $"{ThisGlobal.LockTablePath}: {item} must not be locked, or not twice");
    }

    private static OrderedDictionary<furnitureType, BanFurn.FurnData> Rows(World world) => BanFurn.Instance(world).FurnDataDic;

    private static bool Suits(Node item, FurnitureSiteType site) => (site, item.Get<TouchItem>()) is
        (FurnitureSiteType.InGround, Furniture_InGround) or (FurnitureSiteType.OnGround, Furniture_OnGround)
        or (FurnitureSiteType.FrontWall, Furniture_FrontWall) or (FurnitureSiteType.Ceiling, Furniture_Ceiling)
        or (FurnitureSiteType.toy, Goods);
}
