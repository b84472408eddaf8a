namespace Marzipan.Game;

/// <summary>Asks the store to show its review prompt. A desktop has no store, so the request goes to the log.</summary>
public sealed class InAppReview : MonoSingleton<InAppReview>
{
    public void Review() => World.Log.Info("InAppReview ");
}
