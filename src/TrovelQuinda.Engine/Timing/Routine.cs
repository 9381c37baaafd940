/*
 * Drives an iterator of waits: Begin runs it to the first wait that is not over at once, and
 * Resume goes on when that wait is over. Stop only clears a flag, which is read between moves, so
 * code already running continues to its next yield.
 */
namespace TrovelQuinda.Engine.Timing;

/// <summary>A resumable routine or a delayed call, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    /// <summary>
    /// Counted in steps or frames, whichever the current wait uses; a frame wait yielded in frame 7
    /// stores 7 and can go on from frame 8.
    /// </summary>
    private long _suspendedAt;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool outlivesDeactivation) =>
        (Owner, _steps, OutlivesDeactivation) = (owner, steps, outlivesDeactivation);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool OutlivesDeactivation { get; }

    public void Stop() => IsRunning = false;

    internal void Begin(Clock clock) => Run(clock, waitFirst: false);

    internal void Resume(Clock clock, bool afterStep)
    {
        // However short the wait, a routine never goes on in the frame or step in which it stopped.
        if (IsRunning && _wait.IsForStep == afterStep && _suspendedAt != Tick(clock))
        {
            Run(clock, waitFirst: true);
        }
    }

    private long Tick(Clock clock) => _wait.IsForStep ? clock.Step : clock.Frame;

    private void Run(Clock clock, bool waitFirst)
    {
        try
        {
            if (waitFirst && !_wait.IsOver(clock))
            {
                return;
            }

            do
            {
                if (!_steps.MoveNext())
                {
                    Stop();
                    return;
                }

                _wait = _steps.Current;
            }
            while (IsRunning && _wait.IsOverAtOnce);
            _suspendedAt = Tick(clock);
        }
        catch (Exception exception)
        {
            // An exception from the iterator or a wait's condition ends this routine alone, and
            // the caller's pass over the others continues.
            Stop();
            Log.Exception(exception);
        }
    }
}
