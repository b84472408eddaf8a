namespace Marzipan.Game;

/// <summary>
/// Holds the save record: reads it on first use, and writes it whole when asked and when the game ends. When the disk
/// refuses it, a parent is told.
/// </summary>
public sealed class SaveReadInfo : MonoSingleton<SaveReadInfo>, IQuitListener, IUpdatable
{
    public const string Key = "data";

    private MyDataInfo? dataInfo;

    // Set by the store's writer, on its own thread.
    private int isRefused;

    public MyDataInfo DataInfo => dataInfo ?? ReadJson();

    // After everyone else has had the chance to put something in the record.
    protected override int UpdateOrder => int.MaxValue;

    public void CreateJson(MyDataInfo? info = null)
    {
        dataInfo = info ?? DataInfo;
        // However much is earned, a castle holds no more coins than its coin boxes have room for.
        dataInfo.coin = Math.Clamp(dataInfo.coin, 0, MyDataInfo.MostCoins);
        var text = SaveFormat.Write(dataInfo, World.Log.Warning);
        // Not the record itself: the log would fill the disk long before the record could.
        World.Log.Info($"The castle is saved, in {text.Length} characters.");
        World.Store.SetString(Key, text);
    }

    /// <summary>Reads the stored record; failing that, the copy before it; failing that, begins a new one.</summary>
    public MyDataInfo ReadJson()
    {
        var hadRecord = World.Store.HasKey(Key);
        if (ReadOrSetAside(previous: false) is { } stored) return dataInfo = stored;

        var earlier = ReadOrSetAside(previous: true);
        if (earlier is not null) World.Log.Warning("Going on from the previous save.");
        else if (hadRecord) World.Log.Warning("There is no earlier save to go on from, so a new one is begun.");
        CreateJson(earlier ?? FirstRun());
        return DataInfo;
    }

    public void OnQuit()
    {
        if (dataInfo is not null) CreateJson();
        // The store outlives the world, as a relaunch takes the same one: still listening, this held the world that quit
        // whole, its floors and their pixels.
        World.Store.WriteFailed -= Refused;
    }

    public void Update()
    {
        if (Interlocked.Exchange(ref isRefused, 0) == 1) SaveNotice.Instance(World).Show();
    }

    protected override void Init() => KeepAcrossScenes();

    protected override void OnCreate() => World.Store.WriteFailed += Refused;

    protected override void OnDestroy()
    {
        World.Store.WriteFailed -= Refused;
        base.OnDestroy();
    }

    private void Refused(string problem) => Interlocked.Exchange(ref isRefused, 1);

    private MyDataInfo? ReadOrSetAside(bool previous)
    {
        if ((previous ? World.Store.GetPrevious(Key) : World.Store.GetString(Key)) is not { } text) return null;
        var record = SaveFormat.Read(text, out var problem, World.Log.Warning);
        if (record is null)
            World.Log.Warning($"A save cannot be read, and is kept as {World.Store.SetAside(Key, previous)}: {problem}");
        return record;
    }

    private MyDataInfo FirstRun()
    {
        var record = new MyDataInfo
        {
            storeVersion_ios = "0.0.1",
            firstInGame = true,
            level = 1,
            unlockFoodEnum = [makeFood.FoodEnum.iceCream],
            beginnerLead = true,
            beginnerLead_Furn = true,
            isFreeFood = true,
            inSceneCharaData = SceneNameType.Floors.ToDictionary(floor => floor, _ => new Dictionary<string, CharaSaveData>()),
        };
        ThisGlobal.Instance(World)
            .ReadLockFurniture_First(out record.lock_ByCoin_Dic, out record.lock_ByAds_List, out record.lock_Chaye_List);
        return record;
    }
}
