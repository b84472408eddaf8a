namespace Marzipan.Game.Ruvo.UC;

/// <summary>
/// The user centre's client over the native bridge. It is also the plug-in's parent-verified callback, which may come on
/// another thread: it only hands the waiting callback to "qunouserdelegate", which runs it in its next update.
/// </summary>
public sealed class QunoUserClient : IQunoUserClient, IParentVerifiedCallback
{
    public const string DelegateName = "qunouserdelegate";

    public readonly IRuvoAppManager ruvoAppManager;
    public readonly IRuvoAnalyticsManager ruvoAnalytics;
    public readonly GameObjectDelegate delegateObj;
    public Action? parentVerifyRequestCallback;

    public QunoUserClient(World world)
    {
        var bridge = NativeBridge.Of(world);
        ruvoAppManager = bridge.Class<IRuvoAppManager>(NativeBridge.UserCentre).getInstance();
        ruvoAppManager.changeActivity(bridge.currentActivity);
        ruvoAnalytics = bridge.Class<IRuvoAnalyticsManager>(NativeBridge.Analytics).getInstance();
        ruvoAnalytics.start();
        var host = world.AddNode(DelegateName);
        host.KeptAcrossScenes = true;
        delegateObj = host.Add<GameObjectDelegate>();
    }

    public void ShowUC() => ruvoAppManager.showUC();
    public void ShowPrivacy() => ruvoAppManager.showPrivacy();
    public void ShowProtocol() => ruvoAppManager.showProtocol();

    public void ShowParentVerify(Action? callback)
    {
        parentVerifyRequestCallback = callback;
        ruvoAppManager.needParentVerify(this);
    }

    /// <summary>No native call: the agreement to the privacy page is the plug-in's, and it has none to ask here.</summary>
    public void ShowPrivacyAtFirst(Action? onPrivacyAgreed) => onPrivacyAgreed?.Invoke();

    public bool IsLogined() => ruvoAppManager.needLogin();
    public void ShowFirstParentSetting() => ruvoAppManager.showFirstSetting();
    public void LogEvent(string eventName) => ruvoAnalytics.logEvent(eventName);
    public void LogEvent(string eventName, string propertyName, double propertyValue) => ruvoAnalytics.logEvent(eventName, propertyName, propertyValue);
    public void LogEvent(string eventName, string propertyName, float propertyValue) => ruvoAnalytics.logEvent(eventName, propertyName, propertyValue);
    public void LogEvent(string eventName, string propertyName, string propertyValue) => ruvoAnalytics.logEvent(eventName, propertyName, propertyValue);
    public void LogEvent(string eventName, string propertyName, int propertyValue) => ruvoAnalytics.logEvent(eventName, propertyName, propertyValue);
    public void LogEvent(string eventName, string propertyName, bool propertyValue) => ruvoAnalytics.logEvent(eventName, propertyName, propertyValue);

    public void onParentVerified()
    {
        delegateObj.callback = parentVerifyRequestCallback;
        delegateObj.needAction = true;
    }

    /// <summary>Runs a callback handed over from a plug-in's thread in the next update, on the main thread, at most once.</summary>
    public sealed class GameObjectDelegate : Component, IUpdatable
    {
        public volatile Action? callback;
        public volatile bool needAction;

        public void InvokeAction(Action? action) => (callback, needAction) = (action, true);

        public void Update()
        {
            if (!needAction) return;
            needAction = false;
            var action = callback;
            callback = null;
            action?.Invoke();
        }
    }
}
