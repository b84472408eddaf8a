namespace Marzipan.Game;

/// <summary>
/// Asks the store to show its review prompt. Here the review service is a stand-in that shows nothing and succeeds a
/// frame later; whether the player reviewed is never told to the game.
/// </summary>
public sealed class InAppReview : MonoSingleton<InAppReview>
{
    private ReviewService _reviewManager = null!;

    public void Review()
    {
        World.Log.Info("InAppReview ");
        StartRoutine(RequestReview());
    }

    protected override void Init()
    {
        KeepAcrossScenes();
        _reviewManager = new();
    }

    private IEnumerator<Wait> RequestReview()
    {
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Frame;
        if (request.Error is { } requestError)
        {
            World.Log.Info(requestError);
            yield break;
        }
        var launch = _reviewManager.LaunchReviewFlow(request.Info!);
        yield return Wait.Frame;
        World.Log.Info(launch.Error ?? "InAppReview Success");
    }

    /// <summary>The store's review service of this platform: every request and launch succeeds and shows nothing.</summary>
    private sealed class ReviewService
    {
        public (object? Info, string? Error) RequestReviewFlow() => (new object(), null);

        public (bool Done, string? Error) LaunchReviewFlow(object info) => (true, null);
    }
}
