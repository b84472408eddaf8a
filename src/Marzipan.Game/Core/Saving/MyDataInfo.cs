using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>The save record: all of a child's progress. The fields' names and order are the stored format.</summary>
public sealed class MyDataInfo
{
    /// <summary>The most coins a castle holds, and what the coin box has room for.</summary>
    public const int MostCoins = 99_999;

    public int dataVersion;
    public string? storeVersion_ios;

    /// <summary>No room switch has been completed yet.</summary>
    public bool firstInGame;

    public int OpenGameTimes;

    /// <summary>Counts visits to the map.</summary>
    public int GetInRoom;

    public bool watchedOPAnim;
    public int coin;

    /// <summary>The café's level.</summary>
    public int level;

    public int exp;

    // The salon games, by game number.
    public Dictionary<int, int> levels = [];
    public Dictionary<int, float> exps = [];
    public Dictionary<int, int> coinadds = [];
    public Dictionary<int, List<int>> allspecial = [];

    // The café.
    public List<makeFood.FoodEnum> unlockFoodEnum = [];
    public makeFood.FoodEnum justUnlockFoodEnum;
    public List<int> getRewardStuffs = [];
    public List<int>? randomRewardStuffs;
    public List<int> justRewardStuff = [];

    // Decorating: what stands on each floor, and what is still locked in the catalogue.
    public Dictionary<SceneNameType, List<FurnSaveData>> furnitureDatas = [];
    public Dictionary<SceneNameType, List<RollerSaveData>> rollerDatas = [];
    public List<furnitureType> lock_ByAds_List = [];
    public List<furnitureType> lock_Chaye_List = [];
    public Dictionary<furnitureType, int> lock_ByCoin_Dic = [];

    /// <summary>The floors that have been bought, by their <see cref="SceneNameType"/> values.</summary>
    public List<int> unlockFloorID = [];

    /// <summary>The guide on the map is still to be shown.</summary>
    public bool beginnerLead;

    /// <summary>The furniture lesson is still to be shown.</summary>
    public bool beginnerLead_Furn;

    /// <summary>The characters left on each floor, by name.</summary>
    public Dictionary<SceneNameType, Dictionary<string, CharaSaveData>> inSceneCharaData = [];

    /// <summary>
    /// The floors whose characters have been recorded. An empty map of one of these means that all were put away.
    /// </summary>
    public HashSet<SceneNameType> recordedFloors = [];

    /// <summary>How far each catalogue page is scrolled.</summary>
    public Dictionary<string, Vector2> furnTitleAnchorPos = [];

    public bool isFreeFood;

    /// <summary>How often the castle has been entered from the title, counted up to 2.</summary>
    public int enterSelect;

    /// <summary>A new player has seen a first room and has not yet gone back.</summary>
    public bool outGameToSelect;

    /// <summary>The castle is being entered from the title.</summary>
    public bool StartenterSelect;

    /// <summary>Entries of the maps keyed by name under names this game does not know, by map: written back as they were.</summary>
    [JsonIgnore] internal Dictionary<string, JsonObject> unknownNames = [];
}

/// <summary>Where a character was left.</summary>
public sealed class CharaSaveData
{
    public Vector2 wPos;

    /// <summary>The names from below the room's root down to the character's parent, each followed by "/".</summary>
    public string? parPath;
}
