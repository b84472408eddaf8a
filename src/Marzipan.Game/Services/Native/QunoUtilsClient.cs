namespace Marzipan.Game.QunoFWK.Utils;

/// <summary>What the utilities' facade forwards to.</summary>
public interface IQunoUtilsClient
{
    void ShowLoading();
    void HideLoading();
    void ShowAlert(string title, string message, string[] btns, Action<int>? callback);
    void ShowToast(string message, bool isLong);
    void GotoHuaweiMarket(string url);
    void SavePhoto(string imgUrl);
    void OpenStore(string link);
}

/// <summary>The utilities' client over the native bridge.</summary>
public sealed class QunoUtilsClient : IQunoUtilsClient
{
    public readonly object activity;
    public readonly IQunoUtilsPlugin client;
    public readonly AlertCloseListener alertCloseListener;

    private readonly World world;

    public QunoUtilsClient(World world)
    {
        this.world = world;
        var bridge = NativeBridge.Of(world);
        activity = bridge.currentActivity;
        client = bridge.Class<IQunoUtilsPlugin>(NativeBridge.Utilities);
        client.setActivity(activity);
        alertCloseListener = new(world);
    }

    public void ShowLoading() => client.showLoading();
    public void HideLoading() => client.hideLoading();

    public void ShowAlert(string title, string message, string[] btns, Action<int>? callback)
    {
        alertCloseListener.OnClosedCallback = callback;
        client.showAlert(alertCloseListener, title, message, btns);
    }

    public void ShowToast(string message, bool isLong) => client.showToast(message, isLong);
    public void GotoHuaweiMarket(string url) => client.gotoHuaweiMarket(url);

    /// <summary>Nothing: the game keeps its pictures in its own folder and puts none anywhere else.</summary>
    public void SavePhoto(string imgUrl) { }

    /// <summary>The one opener, which keeps every address inside the game.</summary>
    public void OpenStore(string link) => DontDestory.Instance(world).OpenMarket_Link(link);
}

/// <summary>Told which button closed an alert.</summary>
public interface IAlertCloseListener
{
    void OnClosed(int index);
}

/// <summary>
/// The alert's close listener. The plug-in may call it on another thread: it only hands the callback and the index to
/// "AlertCloseListener", which runs it in its next update.
/// </summary>
public sealed class AlertCloseListener : IAlertCloseListener, IOnCloseListener
{
    public const string HostName = "AlertCloseListener";

    public Action<int>? OnClosedCallback;
    public readonly MonoObject monoObject;

    public AlertCloseListener(World world)
    {
        var host = world.AddNode(HostName);
        host.KeptAcrossScenes = true;
        monoObject = host.Add<MonoObject>();
    }

    public void OnClosed(int index)
    {
        monoObject.callback = OnClosedCallback;
        monoObject.hasCallback = true;
        monoObject.index = index;
    }

    /// <summary>Runs a handed-over callback with its index in the next update, at most once.</summary>
    public sealed class MonoObject : Component, IUpdatable
    {
        public volatile Action<int>? callback;
        public volatile int index;
        public volatile bool hasCallback;

        public void InvokeCallback(Action<int>? action, int tapped) => (callback, index, hasCallback) = (action, tapped, true);

        public void Update()
        {
            if (!hasCallback) return;
            var action = callback;
            (hasCallback, callback) = (false, null);
            action?.Invoke(index);
        }
    }
}
