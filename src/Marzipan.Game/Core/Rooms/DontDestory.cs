namespace Marzipan.Game;

/// <summary>
/// The service that lasts the whole run and switches rooms behind the loading screen. This file: the switch and the back stack.
/// </summary>
public sealed partial class DontDestory : MonoSingleton<DontDestory>
{
    public const float LoadingSeconds = 2.5f;

    private const float RecordDelay = 1.5f;
    private const float SettleSeconds = 0.5f;
    private const float UnfinishedProgress = 0.9f;

    /// <summary>The room that the latest switch leaves.</summary>
    public SceneNameType lastSceneName;

    /// <summary>The room that the latest switch goes to.</summary>
    public SceneNameType nextSceneName;

    /// <summary>The back stack.</summary>
    public readonly Stack<SceneNameType> sceneNameLayer = [];

    private TemplateLoad? roomLoad;
    private WarmUp? repainting;
    private bool allowCloseLoading = true;

    /// <summary>From the request, through any ad, until the loading screen has closed.</summary>
    public bool IsSwitching => !allowCloseLoading || Loading.Existing(World)?.IsUp == true;

    public static string TemplatePath(SceneNameType room) => $"SceneObjs/{room}";

    /// <summary>Goes into a room, or out to one; going out to <see cref="SceneNameType.None"/> goes back.</summary>
    public void LoadSceneFakeAsync(SceneNameType nextSceneName, bool inOrOut)
    {
        if (IsSwitching)
        {
            World.Log.Info($"A switch to {nextSceneName} was refused, since another is under way.");
            return;
        }

        allowCloseLoading = false;
        lastSceneName = Castle.ActiveScene_Enum;
        this.nextSceneName = inOrOut ? PushRoom(nextSceneName) : PopRoom(nextSceneName);
        if (Settings.AdsEnabled && !Save.DataInfo.firstInGame) ShowLoadingWithAds(nextSceneName, inOrOut);
        else ShowLoading(inOrOut);
    }

    /// <summary>Plays the sound of whatever has just asked for a switch, once that switch has stopped every other.</summary>
    public void PlayIntoSwitch(SoundType sound) => AfterFrames(2, () => Audio.PlaySound(sound));

    public void EnableScene(SceneNameType sceneName)
    {
        DisableAllScene();
        Castle.ActiveScene_Enum = sceneName;
        Castle.ActiveScene_Tf?.Active = true;
    }

    public void DisableAllScene()
    {
        foreach (var (room, root) in Castle.allSceneObj)
            if (room != SceneNameType.Loading) root.Active = false;
    }

    protected override void OnCreate() => KeepAcrossScenes();

    protected override void OnStart() => World.Log.Enabled = false;

    private SceneNameType PushRoom(SceneNameType target)
    {
        sceneNameLayer.Push(lastSceneName);
        return target;
    }

    private SceneNameType PopRoom(SceneNameType target)
    {
        var previous = sceneNameLayer.TryPop(out var room) ? room : SceneNameType.SelectRoom;
        return target == SceneNameType.None ? previous : target;
    }

    private void ShowLoadingWithAds(SceneNameType requested, bool inOrOut)
    {
        var interstitials = AdMobInterstitialAds.Instance(World);
        if (lastSceneName.IsFloor && !requested.IsFloor)
        {
            interstitials.ShowAds(() => ShowLoading(inOrOut));
            return;
        }

        var rewarded = AdMobRewardedAds.Instance(World);
        if (requested.IsFloor && !rewarded.Havead) rewarded.InitRewardAds(1);
        ShowLoading(inOrOut);
        if (lastSceneName.IsFloor) interstitials.ShowAds(null);
    }

    private void ShowLoading(bool inOrOut) =>
        Loading.Instance(World).Load_ByProgress(Progress, LoadingSeconds, LeaveRoom, () => EnterRoom(inOrOut), () =>
            allowCloseLoading);

    private float Progress() => roomLoad is null ? repainting?.Progress ?? 1 : MathF.Min(roomLoad.Progress, UnfinishedProgress);

    private void LeaveRoom()
    {
        TouchFrame.Instance(World).allTouchCanUse = false;
        if (Castle.allSceneObj.TryGetValue(nextSceneName, out var root))
            repainting = new(World, root, Castle.SeenOnEntry(nextSceneName)(root));
        else World.StartCoroutine_z(LoadRoom(nextSceneName));
        Events._StartLoadingScene();
        Audio.StopAllSound();
        After(RecordDelay, Events._GetMyData);
    }

    private IEnumerator<Wait> LoadRoom(SceneNameType room)
    {
        roomLoad = new(World, TemplatePath(room), Castle.SeenOnEntry(room));
        yield return Wait.For(roomLoad);
        try
        {
            // Hidden from the first, so that nothing in it wakes while another room is the active one.
            var root = roomLoad.Take().Hidden();
            root.SetParent(Castle.Node, keepWorldPose: false);
            Castle.allSceneObj[room] = root;
        }
        catch (ResourceException exception)
        {
            // The child is better off on the map than behind a loading screen that never ends.
            World.Log.Fault(Node, exception);
            nextSceneName = SceneNameType.SelectRoom;
            sceneNameLayer.Clear();
        }

        roomLoad = null;
    }

    private void EnterRoom(bool inOrOut)
    {
        var record = Save.DataInfo;
        if (record.firstInGame)
        {
            (record.outGameToSelect, record.firstInGame) = (true, false);
            Save.CreateJson();
        }
        EnableScene(nextSceneName);
        // The room that was left has let go of what it held by now, and the loading screen hides the moment this takes.
        World.Setup.GiveBackMemory();
        AfterFrames(2, () => Events._LoadSceneDone(nextSceneName));
        After(SettleSeconds, () => OpenRoom(inOrOut));
    }

    private void OpenRoom(bool inOrOut)
    {
        TouchFrame.Instance(World).allTouchCanUse = true;
        Events._CloseLoading(nextSceneName);
        if (!inOrOut && Save.DataInfo.outGameToSelect)
        {
            Save.DataInfo.outGameToSelect = false;
            InAppReview.Instance(World).Review();
        }
        allowCloseLoading = true;
    }
}
