namespace Tiklo.Engine.Scheduling;

/// <summary>A timed routine under way. It ends with its last step, when stopped, or when its owner's object is hidden.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int spell;
    double dueAt;
    long waitingSince;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps, spell) = (owner, steps, owner.Spell);
        ended = !owner.Object.IsShown;
    }

    public bool IsRunning => !ended && owner.Spell == spell;

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time, bool atEndOfFrame)
    {
        var wait = steps.Current;
        if (wait.AtEndOfFrame || atEndOfFrame)
            return wait.AtEndOfFrame == atEndOfFrame;
        return time.Frame > waitingSince && time.Exact >= dueAt && wait.Task is not { IsCompleted: false };
    }

    internal void Advance(GameTime time)
    {
        if (!IsRunning)
            return;

        try
        {
            if (steps.MoveNext())
                (waitingSince, dueAt) = (time.Frame, time.Exact + steps.Current.Duration);
            else
                ended = true;
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Fault(fault);
        }
    }

    internal static IEnumerator<Wait> Delayed(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    internal static IEnumerator<Wait> Repeated(float first, float every, Action callback)
    {
        for (var pause = first; ; pause = every)
        {
            yield return Wait.Seconds(pause);
            callback();
        }
    }
}
