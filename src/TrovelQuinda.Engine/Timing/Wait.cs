namespace TrovelQuinda.Engine.Timing;

/// <summary>What a routine yields: the thing that has to happen before it goes on.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _due;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) => (_kind, _due, _condition) = (kind, due, condition);

    private enum Kind
    {
        Frame,
        Step,
        Scaled,
        Real,
        Condition,
    }

    public static Wait Frame => new(Kind.Frame);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait Step => new(Kind.Step);

    internal bool IsForStep => _kind == Kind.Step;

    /// <summary>A condition that already holds costs no frame.</summary>
    internal bool IsOverAtOnce => _condition?.Invoke() ?? false;

    public static Wait Seconds(float seconds) => new(Kind.Scaled, World.Current.Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, World.Current.Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    internal bool IsOver(Clock clock) => _kind switch
    {
        Kind.Scaled => clock.Now + Clock.Tolerance >= _due,
        Kind.Real => clock.RealNow + Clock.Tolerance >= _due,
        Kind.Condition => _condition!(),
        _ => true,
    };
}
