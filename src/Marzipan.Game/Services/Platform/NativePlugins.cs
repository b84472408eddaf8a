namespace Marzipan.Game;

// The maker's native plug-ins as the game calls them: class and method names, argument order and value types are the
// plug-ins' own, which is why they are not in the .NET style.

/// <summary>"com.ruvogames.tovik.RuvoAppManager": the publisher's user centre.</summary>
public interface IRuvoAppManager
{
    IRuvoAppManager getInstance();
    void changeActivity(object activity);
    void showPrivacy();
    void showProtocol();
    void showUC();
    void needParentVerify(IParentVerifiedCallback callback);
    bool needLogin();
    void showFirstSetting();
}

/// <summary>"com.ruvogames.tovik.IParentVerifiedCallback": told when a grown-up has passed the check.</summary>
public interface IParentVerifiedCallback
{
    void onParentVerified();
}

/// <summary>"com.ruvogames.analytics.RuvoAnalyticsManager": the publisher's analytics.</summary>
public interface IRuvoAnalyticsManager
{
    IRuvoAnalyticsManager getInstance();
    void start();
    void logEvent(string eventName);
    void logEvent(string eventName, string propertyName, object propertyValue);
}

/// <summary>"com.qunoland.corvo.android.QunoUtils": the maker's utilities, all static.</summary>
public interface IQunoUtilsPlugin
{
    void setActivity(object activity);
    void showLoading();
    void hideLoading();
    void showAlert(IOnCloseListener listener, string title, string message, string[] btns);
    void showToast(string message, object isLong);
    void gotoHuaweiMarket(string url);
}

/// <summary>"com.qunoland.corvo.android.QunoAlert$OnCloseListener": told which button closed an alert.</summary>
public interface IOnCloseListener
{
    void OnClosed(int index);
}

/// <summary>The outside alert plug-in, <c>MyPlugin</c>.</summary>
public interface IMyPlugin
{
    object? mainActivity { get; set; }
    IMyPlugin getInstance();
    void showAlertView(string[] strings, IAlertViewCallback callback);
}

/// <summary><c>MyPlugin$AlertViewCallback</c>: told which button of an alert view was tapped.</summary>
public interface IAlertViewCallback
{
    void onButtonTapped(int index);
}
