/*
 * QunoUser passes its calls through these members to the one client kept for each world, covering
 * the user centre's pages, the grown-ups' check and analytics.
 */
namespace Marzipan.Game.Ruvo.UC;

/// <summary>What the user centre's facade forwards to.</summary>
public interface IQunoUserClient
{
    void ShowUC();
    void ShowPrivacy();
    void ShowProtocol();
    /// <summary>
    /// QunoUserClient keeps a single waiting callback, so a second request made before the first is
    /// verified replaces it.
    /// </summary>
    void ShowParentVerify(Action? callback);
    void ShowPrivacyAtFirst(Action? onPrivacyAgreed);
    bool IsLogined();
    void ShowFirstParentSetting();
    void LogEvent(string eventName);
    void LogEvent(string eventName, string propertyName, double propertyValue);
    void LogEvent(string eventName, string propertyName, float propertyValue);
    void LogEvent(string eventName, string propertyName, string propertyValue);
    void LogEvent(string eventName, string propertyName, int propertyValue);
    void LogEvent(string eventName, string propertyName, bool propertyValue);
}
