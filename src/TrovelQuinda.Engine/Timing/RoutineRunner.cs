/*
 * Holds routines in one list in starting order, runs each at once up to its first wait, then
 * resumes them after steps and frames. Stopped routines stay listed until the frame pass has
 * finished.
 */
namespace TrovelQuinda.Engine.Timing;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, bool outlivesDeactivation)
    {
        var routine = new Routine(owner, steps, outlivesDeactivation);
        // A routine that outlives deactivation needs only a living owner; others need an active
        // node too, or the caller gets a handle that has already stopped.
        if (outlivesDeactivation ? owner.IsAlive : owner.IsAlive && owner.Node.IsActiveInWorld)
        {
            // Listed before its first run, so that StopAllOf can reach it during that run.
            _routines.Add(routine);
            routine.Begin(World.Current.Clock);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAllOf(Component owner, bool delayedCallsToo)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && (delayedCallsToo || !routine.OutlivesDeactivation))
            {
                routine.Stop();
            }
        }
    }

    public void ResumeAfterStep() => Resume(afterStep: true);

    public void ResumeAfterFrame()
    {
        Resume(afterStep: false);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool afterStep)
    {
        var clock = World.Current.Clock;
        // Indexed because a resumed routine may start another, and that addition would make a
        // foreach throw.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Resume(clock, afterStep);
        }
    }
}
