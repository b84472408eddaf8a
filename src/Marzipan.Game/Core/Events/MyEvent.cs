namespace Marzipan.Game;

/// <summary>
/// The hub that announces the stages of a room switch. Hidden rooms hear it too, so a listener checks that the room is its own.
/// </summary>
public sealed class MyEvent : MonoSingleton<MyEvent>
{
    /// <summary>A switch has begun: the loading screen is up and touch is off.</summary>
    public readonly Signal startLoadingScene = new();

    /// <summary>The room being left must record its state now.</summary>
    public readonly Signal GetMyData = new();

    /// <summary>The room has just been shown.</summary>
    public readonly Signal<SceneNameType> LoadSceneDone = new();

    /// <summary>The room is ready for play, and the loading screen is about to close.</summary>
    public readonly Signal<SceneNameType> CloseLoading = new();

    /// <summary>The number of coins in the save record has changed.</summary>
    public readonly Signal onUpdateCoin = new();

    /// <summary>How the macaron recipe hears from one of its tools.</summary>
    public Action<int, int>? MacaronCOL;

    /// <summary>Set by the castle's back button.</summary>
    public Func<Back_Btn?>? GetBackBtn;

    public Back_Btn? _GetBackBtn() => GetBackBtn?.Invoke();

    public void _StartLoadingScene() => startLoadingScene.Raise(this);

    public void _GetMyData() => GetMyData.Raise(this);

    public void _LoadSceneDone(SceneNameType sceneNameType) => LoadSceneDone.Raise(this, sceneNameType);

    public void _CloseLoading(SceneNameType sceneNameType) => CloseLoading.Raise(this, sceneNameType);

    protected override void OnCreate() => KeepAcrossScenes();
}

/// <summary>An event that carries a yes or a no.</summary>
public sealed class CorvoEvent_bool : Signal<bool>;
