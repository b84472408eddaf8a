/*
 * Keeps one floor's furniture and painted surfaces in step with the save record. On start it fills
 * in missing numbers for the game type, then restores pieces and paint. After that, closing the
 * furniture editor, or quitting while editing, writes the floor back if it is shown. A save
 * rebuilds the floor's lists from the live pieces and surfaces, so restoring has to come first.
 */
namespace Marzipan.Game;

/// <summary>On a floor's root: keeps its pieces by site and their count, and saves and restores pieces and paint.</summary>
public sealed class FurnitureSceneGlobal : GameComponent, IQuitListener
{
    /// <summary>Out of sight: where a new piece waits.</summary>
    public static readonly Vector3 Wings = new(-500, 0, 0);

    public readonly Dictionary<FurnitureSiteType, List<Furniture>> Furnitures_InScene =
        Enum.GetValues<FurnitureSiteType>().ToDictionary(site => site, _ => new List<Furniture>());

    /// <summary>The pieces that fingers are holding.</summary>
    public readonly List<Furniture> dragedFurnitures = [];

    public List<Collider> frontWall_Coll2Ds = [];
    public Vessel ground = null!;

    /// <summary>The floor's salon game.</summary>
    public GameType gameType = GameType.None;

    public int createdFurnitureCount;

    /// <summary>Saved pieces that this catalogue does not have. They stay in the record.</summary>
    private readonly List<FurnSaveData> unknownPieces = [];

    /// <summary>
    /// Set once at start, so later saves go under this floor's own key whatever scene is active by
    /// then.
    /// </summary>
    private SceneNameType nowSceneType;

    /// <summary>Floor pieces that are let go above this float.</summary>
    public Node canOnGround_Tf => field ??= Node["DropPoint"];

    public Node ceiling_Par => field ??= Node["Ceiling"];

    public List<SceneRoller> rollers => field ??= Node.GetAllBelow<SceneRoller>(includeInactive: true);

    /// <summary>
    /// The front wall needs at least one collider, since the first one's node holds its pieces. A
    /// site that is neither ceiling nor front wall falls to the ground.
    /// </summary>
    public Node ContainerOf(FurnitureSiteType site) => site switch
    {
        FurnitureSiteType.Ceiling => ceiling_Par,
        FurnitureSiteType.FrontWall => frontWall_Coll2Ds[0].Node,
        _ => ground.Node,
    };

    public void AddStuffCount(int addedCount)
    {
        // The count changes even while the floor is hidden, but the panel is left alone then.
        // Reaching the maximum exactly already shuts it.
        createdFurnitureCount += addedCount;
        if (Node.IsShown) SetFurnitureBanCanUse(createdFurnitureCount < FurnitureGlobal.maxFurnitureCountEachScene);
    }

    public void SetFurnitureBanCanUse(bool canUse)
    {
        var panel = Banshi_Furniture.Instance(World);
        (panel.roomFullPanel.Active, panel.banScrollRect.Node.Active) = (!canUse, canUse);
        panel.banshiTitle.titleButtons.ForEach(tab => tab.Usable = canUse);
    }

    public void InitFurniture(SceneNameType sceneType)
    {
        World.Log.Info("InitData-------------");
        foreach (var record in Saved(Save.DataInfo.furnitureDatas, sceneType)) Restore(record);
        foreach (var record in Saved(Save.DataInfo.rollerDatas, sceneType))
        {
            if (rollers.Find(surface => surface.Node.Name == record.parentPath) is { } surface) surface.SetFloorTileData(record);
            else World.Log.Warning($"{sceneType} has no surface \"{record.parentPath}\" to paint.");
        }
    }

    public void SaveAllFurnitureData(SceneNameType sceneType)
    {
        World.Log.Info("SaveData-------------");
        var pieces = Furnitures_InScene.Values.SelectMany(site => site).Select(piece => piece.GetFurnitureData());
        Save.DataInfo.furnitureDatas[sceneType] = [.. pieces, .. unknownPieces];
        Save.DataInfo.rollerDatas[sceneType] = [.. rollers.Select(surface => surface.GetFloorTileData())];
        Save.CreateJson();
    }

    public void OnQuit()
    {
        if (!Node.IsShown || !FurnitureGlobal.Instance(World).isEditingFurniture) return;
        // A held piece is let go before the save, and looping over a copy allows the release to
        // change the list.
        foreach (var piece in dragedFurnitures.ToArray()) piece.MouseUp();
        SaveAllFurnitureData(nowSceneType);
    }

    protected override void OnStart()
    {
        nowSceneType = Castle.ActiveScene_Enum;
        // TryAdd fills in only what the record lacks, so saved progress for this game type stays.
        Save.DataInfo.levels.TryAdd((int)gameType, 0);
        Save.DataInfo.exps.TryAdd((int)gameType, 1);
        Save.DataInfo.coinadds.TryAdd((int)gameType, 50);
        InitFurniture(nowSceneType);
        Listen(FurnitureGlobal.Instance(World).onCloseFurnitureBanshiClick, () =>
        {
            if (Node.IsShown) SaveAllFurnitureData(nowSceneType);
        });
        // Adds no piece: it sets the panel by this floor's count once a scene has loaded.
        Listen(Events.LoadSceneDone, _ => AddStuffCount(0));
    }

    /// <summary>
    /// A missing or null list is replaced by an empty one in the record itself, at the call and not
    /// when the result is walked. Null entries are skipped.
    /// </summary>
    private static IEnumerable<T> Saved<T>(Dictionary<SceneNameType, List<T>> lists, SceneNameType floor) =>
        (lists[floor] = lists.GetValueOrDefault(floor) ?? []).Where(record => record is not null);

    private void Restore(FurnSaveData record)
    {
        var row = BanFurn.Instance(World).FurnDataDic.GetValueOrDefault(record.furnitureType);
        // Patterns and toys are turned away like missing rows: they get no piece here, and the
        // next save writes their records back.
        if (row is null || row.IsPattern || row.furnSitType == FurnitureSiteType.toy)
        {
            World.Log.Warning($"The catalogue has no piece {record.furnitureType}.");
            unknownPieces.Add(record);
            return;
        }

        var piece = Pool.CreateObject(World.Templates[row.TemplatePath], Wings, Node).Require<Furniture>();
        (piece.furnitureType, piece.siteType) = (row.furnType, row.furnSitType);
        piece.SetFurnitureData(record);
        Furnitures_InScene[piece.siteType].Add(piece);
        piece.CountIn();
    }
}
