namespace Marzipan.Game;

/// <summary>The persistent host of timed work that must outlive the room that started it.</summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    public static Routine StartCoroutineStatic(World world, IEnumerator<Wait> routine) => Instance(world).StartRoutine(routine);

    public static void StopCoroutineStatic(Routine? handle) => handle?.Stop();

    protected override void OnCreate() => KeepAcrossScenes();
}

/// <summary>The usual way to the <see cref="CoroutineHelper"/>.</summary>
public static class CoroutineUtils
{
    public static Routine StartCoroutine_z(this World world, IEnumerator<Wait> source) =>
        CoroutineHelper.StartCoroutineStatic(world, source);

    public static void StopCorounine_z(Routine? routine) => CoroutineHelper.StopCoroutineStatic(routine);
}
