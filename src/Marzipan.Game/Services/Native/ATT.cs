namespace Marzipan.Game.QunoFWK;

/// <summary>The start-up step that asks for leave to track. Nothing is tracked here, so it is ready at once.</summary>
public static class ATT
{
    public static void OnReady(Action? completeAction) => completeAction?.Invoke();
}
