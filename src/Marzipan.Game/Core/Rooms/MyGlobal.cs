namespace Marzipan.Game;

/// <summary>
/// The castle scene's global: its rooms, which one is shown, and that room's markers. This file: entering rooms.
/// </summary>
public sealed partial class MyGlobal : MonoSingleton<MyGlobal>
{
    public const string TrayPath = "Banshi/RenBanshiCanvas";

    private const string TrayName = "BanShi";
    private const float SettleSeconds = 0.5f;

    private static readonly IReadOnlyList<string> FloorNames = ["糖果咖啡屋", "顶针大厅", "魔镜长廊", "冰晶工坊", "人鱼湾", "星星花园"];

    /// <summary>The rooms that are placed in the scene rather than loaded on a first visit.</summary>
    public List<Node> sceneObj = [];

    public readonly Dictionary<SceneNameType, Node> allSceneObj = [];
    public SceneNameType ActiveScene_Enum;

    /// <summary>The room's left edge.</summary>
    public Node? leftRange;

    /// <summary>The room's right edge, at the height of the lowest place where things may rest.</summary>
    public Node? rightDownRange;

    public Node? gameRange, middleRange;

    public Node? ondragParent;
    public int ondragZPos = -10;

    /// <summary>A camera that never moves.</summary>
    public Camera referenceCamera = null!;

    public List<SceneNameType> hideBanshiScenes = [], hideBackBtnScenes = [], unUseDayLightScenes = [];

    /// <summary>The markers that characters have left in each room.</summary>
    public readonly Dictionary<SceneNameType, List<CharacterPoint>> characterPoints =
        Enum.GetValues<SceneNameType>().ToDictionary(room => room, _ => new List<CharacterPoint>());

    public SpriteAtlas allClothesSpriteAtlas = new([]);

    // The salon games' part of the screen.
    public Button? randomGame;
    public gjjEvent gjjEvent = gjjEvent.None;
    public Node? coinLevel, specialStar;

    public Node? ActiveScene_Tf => allSceneObj.GetValueOrDefault(ActiveScene_Enum);

    /// <summary>The active floor's name for the analytics; empty elsewhere.</summary>
    public string sceneName => DisplayName(ActiveScene_Enum);

    /// <summary>The lowest height at which things rest in this room.</summary>
    public float FloorHeight => rightDownRange?.Y ?? float.MinValue;

    public Template floorClothes => World.Templates[UndressedClothes.TemplatePath];

    private Node? Tray => MainCam.Node.Find(TrayName);

    /// <summary>The room that a thing is in, whether or not it is shown; the shown one for a thing in no room.</summary>
    public Node? RoomOf(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (allSceneObj.ContainsValue(above)) return above;
        return ActiveScene_Tf;
    }

    public Sprite? GetClothesSpr(string clothesPieceName) => allClothesSpriteAtlas.GetSprite(World, clothesPieceName);

    /// <summary>The nearest point to a drop at which the item is wholly inside the room.</summary>
    public Vector2 Fit_InScene(TouchItem touchItem, Vector2 dropPos)
    {
        if (leftRange is null || rightDownRange is null) return dropPos;
        var half = touchItem.this_Coll2D.Bounds.Extents.X;
        var (min, max) = (leftRange.X + half, rightDownRange.X - half);
        return new(dropPos.X < min ? min : MathF.Min(dropPos.X, max), MathF.Max(dropPos.Y, FloorHeight));
    }

    /// <summary>Makes sure that the character tray hangs from the camera.</summary>
    public void LoadBanShi(CallBack? loadFinished)
    {
        if (Tray is null) StartRoutine(LoadTray(loadFinished));
        else loadFinished?.Invoke();
        World.Log.Enabled = true;
    }

    public void ShowPeopleBtn() => Tray?.Active = true;

    public void RandomGame() => MessageManager.Instance(World).RandomGame();

    protected override void Reset() => referenceCamera = Node.Parent?.Find("ReferenceCamera")?.Get<Camera>()!;

    protected override void OnCreate()
    {
        SceneProperty.Instance(World).SetMainCam_Func = () => World.MainCamera;
        foreach (var root in sceneObj)
            if (Enum.TryParse(root.Name, out SceneNameType room)) allSceneObj[room] = root;
        Rooms.nextSceneName = ActiveScene_Enum = allSceneObj.FirstOrDefault(room => room.Value.Active).Key;
        ondragParent = MainCam.Node;
        Listen(Events.GetMyData, SaveCamPos);
        Listen(Events.LoadSceneDone, EnterRoom);
        // Made now, so that it hears of every room straight after the markers have been read.
        MoveCam.Instance(World);
    }

    protected override void OnStart() => StartRoutine(OpenCastle());

    private static string DisplayName(SceneNameType room) => room.IsFloor ? FloorNames[room.FloorIndex] : "";

    private IEnumerator<Wait> OpenCastle()
    {
        yield return Wait.Frame;
        Audio.AttachListenerTo(MainCam.Node);
        var trayLoaded = false;
        LoadBanShi(() => trayLoaded = true);
        yield return Wait.Until(() => trayLoaded);
        yield return Wait.Frame;
        Events._LoadSceneDone(ActiveScene_Enum);
        yield return Wait.Seconds(SettleSeconds);
        Events._CloseLoading(ActiveScene_Enum);
    }

    private IEnumerator<Wait> LoadTray(CallBack? loadFinished)
    {
        var load = new TemplateLoad(World, TrayPath);
        yield return Wait.For(load);
        var tray = load.Take();
        tray.Name = TrayName;
        tray.SetParent(MainCam.Node, keepWorldPose: false);
        tray.SiblingIndex = 0;
        loadFinished?.Invoke();
    }

    private void EnterRoom(SceneNameType room)
    {
        PlayRoomMusic(room);
        var root = ActiveScene_Tf;
        (leftRange, rightDownRange) = (root?.Find("Left"), root?.Find("Right"));
        (gameRange, middleRange) = (root?.Find("gameRange"), root?.Find("middleRange"));
        World.StartCoroutine_z(DelayToInvoke.DelayToInvokeDoEndFrame(() => SetCamPos(room)));
        if (room == SceneNameType.SelectRoom) CountMapVisit();
        Save.CreateJson();
        ReportVisit(Rooms.lastSceneName, room);
    }

    private void PlayRoomMusic(SceneNameType room)
    {
        var track = room.IsFloor ? SoundType.bgm1 + room.FloorIndex : SoundType.BgNormal;
        if (!Audio.IsMusicAudible(track)) Audio.PlayMusic(track);
    }

    private void CountMapVisit()
    {
        var record = Save.DataInfo;
        if (++record.GetInRoom == 2 && Rooms.lastSceneName == SceneNameType.SelectRoom) record.GetInRoom++;
    }

    private void ReportVisit(SceneNameType left, SceneNameType entered)
    {
        var analytics = MyFlurry.Instance(World);
        if (left.IsFloor)
        {
            analytics.LogEvent(DisplayName(left) + "退出");
            analytics.EndTime(DisplayName(left) + "时长");
        }
        if (!entered.IsFloor) return;
        analytics.LogEvent(DisplayName(entered) + "进入");
        analytics.StartTime(DisplayName(entered) + "时长");
    }
}

/// <summary>Whether a floor is being used for its salon game or for pretend play.</summary>
public enum gjjEvent { changeGame, changeGuojiajia, None }
