namespace Tiklo.Engine.Scheduling;

sealed class RoutineRunner(GameTime time)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(time);
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(time, atEndOfFrame))
                routines[i].Advance(time);
        }
    }
}
