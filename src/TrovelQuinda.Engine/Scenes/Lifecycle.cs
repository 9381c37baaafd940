/*
 * Keeps three kinds of list: components yet to start, listeners per phase, and entities awaiting
 * destruction. A node whose activity changes enters through ApplyActivity, where UpdateRunning
 * passes newly running components to Schedule. Run skips whatever StartPending has not started.
 * DestroyPending destroys first and then prunes listeners that have stopped running.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TrovelQuinda.Engine.Scenes;

/// <summary>
/// The values index both Callbacks and the listener lists, so the order here must match the order
/// there.
/// </summary>
internal enum Phase
{
    Step,
    Frame,
    Animate,
    LateFrame,
    Pause,
    Focus,
}

/// <summary>Wakes, starts, calls and destroys a world's components, each phase in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly (string Name, Action<Component> Call)[] Callbacks =
    [
        (nameof(Component.OnStep), static component => component.OnStep()),
        (nameof(Component.OnFrame), static component => component.OnFrame()),
        (nameof(Component.OnAnimate), static component => component.OnAnimate()),
        (nameof(Component.OnLateFrame), static component => component.OnLateFrame()),
        (nameof(Component.OnPause), static component => component.OnPause(World.Current.IsPaused)),
        (nameof(Component.OnFocus), static component => component.OnFocus(World.Current.HasFocus)),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> PhasesByType = new();

    private readonly List<Component>[] _listeners = [.. Callbacks.Select(_ => new List<Component>())];
    private readonly List<Component> _unstarted = [];
    private readonly List<Entity> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = new();

    /// <summary>Wakes everything under the roots that has become active, and only then enables or disables.</summary>
    public void ApplyActivity(ReadOnlySpan<Node> roots)
    {
        // OnWake or OnEnable may activate further nodes and re-enter this method, so each nested
        // call needs its own list.
        var changed = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.CollectActivityChanges(changed);
        }

        changed.ForEach(static component => component.WakeIfDue());
        changed.ForEach(static component => component.UpdateRunning());
        changed.Clear();
        _spareLists.Push(changed);
    }

    public void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            // A component disabled and enabled again before its start is listed twice; HasStarted
            // makes StartPending skip the second entry.
            _unstarted.Add(component);
        }

        if (!component.IsScheduled)
        {
            component.IsScheduled = true;
            foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
            {
                _listeners[phase].Add(component);
            }
        }
    }

    public void StartPending(Node? within = null)
    {
        // Count is read anew each round, so components that an OnStart enables are started in this
        // same pass.
        for (var i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { HasStarted: false } component && IsDue(component, within))
            {
                component.HasStarted = true;
                Guard.Run(component, static starting => starting.OnStart());
            }
        }

        _unstarted.RemoveAll(static component => component.HasStarted || !component.IsRunning);
    }

    public void Run(Phase phase, Node? within = null)
    {
        var listeners = _listeners[(int)phase];
        // The count is fixed beforehand, so a component first listed during these callbacks waits
        // for the phase's next run.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i].HasStarted && IsDue(listeners[i], within))
            {
                Guard.Run(listeners[i], Callbacks[(int)phase].Call);
            }
        }
    }

    public void ScheduleDestruction(Entity entity) => _doomed.Add(entity);

    public void DestroyPending()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            _doomed[i].DestroyNow();
        }

        _doomed.Clear();
        foreach (var listeners in _listeners)
        {
            // Until this sweep a disabled component stays listed, and IsScheduled stops a second
            // entry if it is enabled again. Clearing the flag on removal lets Schedule list it
            // anew.
            listeners.RemoveAll(static component => !component.IsRunning && Unschedule(component));
        }
    }

    private static bool Unschedule(Component component)
    {
        component.IsScheduled = false;
        return true;
    }

    private static bool IsDue(Component component, Node? within) =>
        component.IsRunning && (within is null || component.Node.IsWithin(within));

    /// <summary>
    /// An override is declared below Component, so a class that overrides just OnFrame and OnPause
    /// gives [1, 4].
    /// </summary>
    private static int[] OverriddenPhases(Type type) =>
    [
        .. Enumerable.Range(0, Callbacks.Length).Where(phase => type
            .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == Callbacks[phase].Name && method.IsVirtual && method.DeclaringType != typeof(Component))),
    ];
}
