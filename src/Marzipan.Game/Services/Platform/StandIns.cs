using Marzipan.Game.Ruvo.UC;

namespace Marzipan.Game;

// The plug-ins of this platform. Each draws on the outside layer and calls its proxies back on the main thread one frame
// later, as the maker's plug-ins call from a thread of their own.

/// <summary>The user centre: our own pages as text, the user centre and the grown-ups' check. Nobody logs in.</summary>
internal sealed class StandInUserCentre(World world) : IRuvoAppManager
{
    private Outside Layer => Outside.Instance(world);

    public IRuvoAppManager getInstance() => this;
    public void changeActivity(object activity) { }
    public void showPrivacy() => Layer.Page.Show(OwnPage.Privacy);
    public void showProtocol() => Layer.Page.Show(OwnPage.Agreement);
    public void showUC() => Layer.Gate.Ask(Layer.Centre.Show);
    public void needParentVerify(IParentVerifiedCallback callback) =>
        Layer.Gate.Ask(() => world.StartCoroutine_z(DelayToInvoke.DelayToInvokeFrame(callback.onParentVerified, 1)));
    public bool needLogin() => false;
    public void showFirstSetting() => Layer.Page.Show(OwnPage.ParentalSettings);
}

/// <summary>Analytics that go to <c>analytics.txt</c> in the game's own folder, and nowhere else.</summary>
internal sealed class StandInAnalytics(World world) : IRuvoAnalyticsManager
{
    public IRuvoAnalyticsManager getInstance() => this;
    public void start() { }
    public void logEvent(string eventName) => AnalyticsFile.Of(world).Append(eventName);
    public void logEvent(string eventName, string propertyName, object propertyValue) =>
        AnalyticsFile.Of(world).Append(eventName, FormattableString.Invariant($"{propertyName}={propertyValue}"));
}

/// <summary>The utilities: the spinner, the alert, the toast, and the other market, which is the one opener too.</summary>
internal sealed class StandInUtilities(World world) : IQunoUtilsPlugin
{
    private Outside Layer => Outside.Instance(world);

    public void setActivity(object activity) { }
    public void showLoading() => Layer.Spinner.Show();
    public void hideLoading() => Layer.Spinner.Hide();
    public void showAlert(IOnCloseListener listener, string title, string message, string[] btns) =>
        Layer.Alert.Show(title, message, btns, index => Later(() => listener.OnClosed(index)));
    public void showToast(string message, object isLong) => Layer.Toast.Show(message, isLong is true);
    public void gotoHuaweiMarket(string url) => DontDestory.Instance(world).OpenMarket_Link(url);

    private void Later(Action action) => world.StartCoroutine_z(DelayToInvoke.DelayToInvokeFrame(action, 1));
}

/// <summary>The outside alert plug-in: the same alert, reporting 0, 1 and 2 in the order of its buttons.</summary>
internal sealed class StandInAlert(World world) : IMyPlugin
{
    public object? mainActivity { get; set; }
    public IMyPlugin getInstance() => this;
    public void showAlertView(string[] strings, IAlertViewCallback callback) =>
        Outside.Instance(world).Alert.Show(strings[0], strings[1], strings[2..], index =>
            world.StartCoroutine_z(DelayToInvoke.DelayToInvokeFrame(() => callback.onButtonTapped(index), 1)));
}
