/*
 * Runs routines on the one host component that NorvSingleton finds or makes, so they hang on the
 * host's life and not on the caller's. The static methods are the way in: they build one of the
 * host's enumerators and pass it on to StartRoutine. Delays go through WaitCoroutine and queued
 * work through ProcessMultipleCoroutines, and both raise the action last. Routines started by name
 * are also kept in a list, which is what lets them be stopped by that name.
 */
using System.Reflection;

namespace TrovelQuinda.Game.Core;

/// <summary>Runs routines and delayed actions that must go on when the scene that asked for them is gone.</summary>
public sealed class NorvCoroutineController : NorvSingleton<NorvCoroutineController>
{
    private readonly List<(string Name, Routine Routine)> _startedByName = [];

    public static Routine StartChildCoroutine(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    /// <summary>Starts one of the host's own routines by its name.</summary>
    public static Routine StartChildCoroutine(string methodName, params object?[] arguments)
    {
        // Finds public instance methods only, so a routine must stay public to be started by name.
        var method = typeof(NorvCoroutineController).GetMethod(methodName, BindingFlags.Public | BindingFlags.Instance);
        // An unknown name gives null here, which fails the same comparison as a wrong return type,
        // so both end in the exception.
        if (method?.ReturnType != typeof(IEnumerator<Wait>))
        {
            throw new ArgumentException($"There is no routine named '{methodName}'.", nameof(methodName));
        }

        var routine = StartChildCoroutine((IEnumerator<Wait>)method.Invoke(Instance, arguments)!);
        // Finished routines are dropped at each start by name, which keeps the list from growing.
        Instance._startedByName.RemoveAll(started => !started.Routine.IsRunning);
        Instance._startedByName.Add((methodName, routine));
        return routine;
    }

    /// <summary>
    /// Clears the caller's own variable as well, so a second stop does nothing.
    /// </summary>
    public static void StopChildCoroutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>Stops every routine that was started by this name.</summary>
    public static void StopChildCoroutine(string methodName) =>
        Instance._startedByName.FindAll(started => started.Name == methodName).ForEach(started => started.Routine.Stop());

    /// <summary>Waits in scaled time; even a wait of nothing ends in a later frame.</summary>
    public static void DoAfterGivenTime(float waitTime, Action? actionToInvoke) =>
        StartChildCoroutine(Instance.WaitCoroutine(waitTime, actionToInvoke));

    public static void DoAfterFixedUpdate(Action? actionToInvoke) => DoAfterGivenTime(Time.StepLength, actionToInvoke);

    public static void ProcessChildCoroutine(IEnumerator<Wait> routine, Action? actionToInvoke) =>
        StartChildCoroutine(Instance.ProcessCoroutine(routine, actionToInvoke));

    public static void ProcessMultipleChildCoroutines(IReadOnlyList<IEnumerator<Wait>> routines, Action? actionToInvoke) =>
        StartChildCoroutine(Instance.ProcessMultipleCoroutines(routines, actionToInvoke));

    public IEnumerator<Wait> WaitCoroutine(float waitTime, Action? actionToInvoke)
    {
        yield return Wait.Seconds(waitTime);
        actionToInvoke.SafeInvoke();
    }

    public IEnumerator<Wait> ProcessCoroutine(IEnumerator<Wait> routine, Action? actionToInvoke) =>
        ProcessMultipleCoroutines([routine], actionToInvoke);

    public IEnumerator<Wait> ProcessMultipleCoroutines(IReadOnlyList<IEnumerator<Wait>> routines, Action? actionToInvoke)
    {
        foreach (var routine in routines)
        {
            // The next routine starts only when this one has ended, so their times add up: waits
            // of 1 and 2 seconds raise the action after about 3.
            yield return Wait.For(StartRoutine(routine));
        }

        actionToInvoke.SafeInvoke();
    }
}
