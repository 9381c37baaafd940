namespace TrovelQuinda.Engine.Scenes;

/// <summary>A unit of behaviour or data on a node; it wakes, is enabled, starts, and then gets the callbacks that it overrides.</summary>
public abstract class Component : Entity
{
    private bool _enabled = true;
    private bool _hasRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node as a rectangle; only for components of the interface.</summary>
    public UiRect Rect => (UiRect)Node;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            UpdateRunning();
        }
    }

    /// <summary>Whether the component is enabled on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Lets a component stand for its node in a list of children.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Shows or hides the component's whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs the routine's first step now and the rest as its waits end, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Start(steps, outlivesDeactivation: false);

    /// <summary>Calls an action after some scaled seconds, even if the node is deactivated meanwhile.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return Start(Steps(), outlivesDeactivation: true);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the node is first active and its whole template is wired.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's callbacks and routines, before its tweens.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, and only for a component that woke.</summary>
    protected internal virtual void OnDestroy() { }

    internal void WakeIfDue()
    {
        if (!IsAwake && IsAlive && Node.IsActiveInWorld)
        {
            IsAwake = true;
            Guard.Run(this, static component => component.OnWake());
        }
    }

    internal void UpdateRunning()
    {
        if (!IsAwake)
        {
            return;
        }

        var present = IsAlive && Node.IsActiveInWorld;
        if (!present && _hasRoutines)
        {
            World.Current.Routines.StopAllOf(this, delayedCallsToo: !IsAlive);
        }

        if (IsRunning == (present && _enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Lifecycle.Schedule(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal override void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        UpdateRunning();
        if (IsAwake)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }

        Node.Forget(this);
    }

    private Routine Start(IEnumerator<Wait> steps, bool outlivesDeactivation)
    {
        _hasRoutines = true;
        return World.Current.Routines.Start(this, steps, outlivesDeactivation);
    }
}
