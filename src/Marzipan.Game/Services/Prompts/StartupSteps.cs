namespace Marzipan.Game;

/// <summary>The maker's user centre. It has no privacy notice to show on a desktop.</summary>
public static class QunoUser
{
    public static void ShowPrivacyAtFirst(Action callback) => callback();
}

/// <summary>The step that asks for permission to track. Nothing is tracked on a desktop.</summary>
public static class ATT
{
    public static void OnReady(Action? completeAction) => completeAction?.Invoke();
}
