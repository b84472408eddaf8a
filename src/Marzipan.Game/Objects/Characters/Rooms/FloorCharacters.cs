namespace Marzipan.Game;

/// <summary>
/// On a floor's root: keeps in the save record who is on the floor, and brings them back on the next launch. A character
/// has one place: whoever is recorded here, or leaves the tray here, is struck from the other floors' records, also from
/// those of floors not built in this run.
/// </summary>
public sealed class FloorCharacters : GameComponent, IQuitListener
{
    /// <summary>Time for the floor's furniture to come back first.</summary>
    private const int RestoreFrames = 5;

    private SceneNameType floor;

    /// <summary>False while the floor's characters are not in it, when a record of it would be empty.</summary>
    private bool isPeopled;

    private BanShi Tray => BanShi.Instance(World);

    public void SaveCharaData()
    {
        if (!isPeopled) return;
        var here = Save.DataInfo.inSceneCharaData[floor] = Tray.outBanshiChara.Where(figure => !figure.isThroughDoor)
            .ToDictionary(
                figure => figure.Node.Name,
                figure => new CharaSaveData { wPos = figure.Node.XY, parPath = FindHelper.GetParentPath(figure.Node, Node) });
        foreach (var name in here.Keys) StrikeFromOtherFloors(name);
        Save.DataInfo.recordedFloors.Add(floor);
    }

    public void OnQuit() => SaveCharaData();

    protected override void OnStart()
    {
        floor = Castle.ActiveScene_Enum;
        Listen(Tray.onRoomEmptying, () =>
        {
            SaveCharaData();
            isPeopled = false;
        });
        Listen(Events.CloseLoading, room => isPeopled = room == floor);
        Listen(Tray.onCharacterOutBanshi, figure =>
        {
            if (Castle.ActiveScene_Enum == floor) StrikeFromOtherFloors(figure.Node.Name);
        });

        if (Save.DataInfo.inSceneCharaData.GetValueOrDefault(floor) is { Count: > 0 } saved)
            StartRoutine(DelayToInvoke.DelayToInvokeFrame(() => Restore(saved), RestoreFrames));
        else if (!Save.DataInfo.recordedFloors.Contains(floor)) InviteDefaults();
    }

    /// <summary>Calls the floor's own characters, but none whom the record already places on another floor.</summary>
    private void InviteDefaults()
    {
        var placed = Save.DataInfo.inSceneCharaData.Where(record => record.Key != floor)
            .SelectMany(record => record.Value.Keys).ToHashSet();
        foreach (var point in Node.GetAllBelow<CharacterPoint_Default>(includeInactive: true))
            if (!placed.Contains(point.charaName)) point.Node.Active = true;
    }

    // A record that names a character on two floors, as older ones may, keeps the floor where the character is seen first.
    private void StrikeFromOtherFloors(string name)
    {
        foreach (var (other, characters) in Save.DataInfo.inSceneCharaData)
            if (other != floor) characters.Remove(name);
    }

    private void Restore(Dictionary<string, CharaSaveData> saved)
    {
        foreach (var (name, place) in saved) Tray.FindAvailable(name)?.PutInScene(place.wPos.WithZ(0), FindVessel(place));
    }

    private Vessel? FindVessel(CharaSaveData place)
    {
        var parent = Node.Find((place.parPath ?? "").Replace(Node.Name + "/", ""));
        var vessel = parent?.Get<Vessel>();
        if (parent is null) World.Log.Warning("这个小人路径不对  " + place.parPath);
        else if (vessel is null) World.Log.Info("父容器是空，小人咋放进去的  " + place.parPath);
        return vessel is { Node.IsShown: true } and not DragInDoor ? vessel : null;
    }
}
