/*
 * Builds routines that wait for something and then run an optional action. The public methods only
 * choose the kind of wait and the number of turns, and WaitThen does the work. Nothing happens
 * until a caller starts the returned routine.
 */
namespace Marzipan.Game;

/// <summary>Small routines that wait for something and then run an action.</summary>
public static class DelayToInvoke
{
    /// <summary>
    /// A delay of zero or less gives zero turns, so the action runs in the routine's first step.
    /// </summary>
    public static IEnumerator<Wait> DelayToInvokeDo(Action? action, float delaySeconds) =>
        WaitThen(Wait.Seconds(delaySeconds), delaySeconds > 0 ? 1 : 0, action);

    public static IEnumerator<Wait> DelayToInvokeDoEndFrame(Action? action) => WaitThen(Wait.EndOfFrame, 1, action);

    public static IEnumerator<Wait> DelayToInvokeFrame(Action? action, int frameCount) =>
        WaitThen(Wait.Frame, frameCount, action);

    public static IEnumerator<Wait> DelayToInvokeUntil(Action? action, Func<bool> func) => WaitThen(Wait.Until(func), 1, action);

    public static IEnumerator<Wait> DelayToInvokeWhile(Action? action, Func<bool> func) => WaitThen(Wait.While(func), 1, action);

    private static IEnumerator<Wait> WaitThen(Wait wait, int times, Action? action)
    {
        for (var turn = 0; turn < times; turn++) yield return wait;
        action?.Invoke();
    }
}
