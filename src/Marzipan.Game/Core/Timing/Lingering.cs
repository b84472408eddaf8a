namespace Marzipan.Game;

/// <summary>
/// How a held thing notices what it is held to: what lies under it both before and after a short pause.
/// A brush finds a face this way, a kettle a cup and a cup a drink machine.
/// </summary>
public static class Lingering
{
    /// <summary>
    /// Looks, waits, looks again and hands on what was there both times, over and over while <paramref name="held"/> says so.
    /// When nothing was there at first it does not look again, so a look that makes a sound is heard once.
    /// </summary>
    public static IEnumerator<Wait> Watch<T>(
        Func<IEnumerable<T>> under, float seconds, Action<List<T>> stayed, Func<bool>? held = null)
    {
        while (held?.Invoke() ?? true)
        {
            List<T> before = [.. under()];
            yield return Wait.Seconds(seconds);
            if (before.Count > 0) stayed([.. before.Intersect(under())]);
        }
    }
}
