namespace Dovoru.Platform;

/// <summary>Resumes the scene's routines, in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    /// <summary>A routine of an inactive node is dead from the start.</summary>
    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive)
        {
            Log.Warning($"{owner.GetType().Name} on the inactive \"{owner.Node.Path}\" cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(bool isEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(isEndOfFrame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
