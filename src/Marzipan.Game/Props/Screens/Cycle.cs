namespace Marzipan.Game;

/// <summary>
/// The step of every scenery switcher: on to the next entry, back to the first after the last, and only that one shown.
/// The switchers differ only in what makes them step and in what an entry is.
/// </summary>
public static class Cycle
{
    public static int Next(int index, int count) => index + 1 >= count ? 0 : index + 1;

    /// <summary>Shows the entry at the index and hides the others.</summary>
    public static void ShowOnly(IReadOnlyList<Node?> entries, int index)
    {
        for (var i = 0; i < entries.Count; i++) entries[i]?.Active = i == index;
    }

    /// <summary>Steps at once and then every so many seconds, for as long as the routine runs.</summary>
    public static IEnumerator<Wait> Every(float seconds, Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Seconds(seconds);
        }
    }
}
