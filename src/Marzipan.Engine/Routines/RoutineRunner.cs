namespace Marzipan.Engine;

/// <summary>Resumes a world's routines, in the order they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsShown) world.Log.Info($"{owner.Path} is hidden, so a routine did not start on it.");
        routines.Add(routine);
        routine.ResumeIfDue();
        return routine;
    }

    public void Resume() => Resume(atFrameEnd: false);

    public void ResumeAtFrameEnd()
    {
        Resume(atFrameEnd: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool atFrameEnd)
    {
        // Routines started along the way have had their step for this pass.
        for (int index = 0, count = routines.Count; index < count; index++)
            if (routines[index].WaitsForFrameEnd == atFrameEnd) routines[index].ResumeIfDue();
    }
}
