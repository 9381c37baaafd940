namespace TrovelQuinda.Game.Gameplay;

/// <summary>Lets something happen only when more than a given time has gone by since it last did.</summary>
public sealed class Throttle
{
    // An interval is often a whole number of frames, and rounding must not decide whether that is already more.
    private const double Tolerance = 1e-5;

    private readonly float _seconds;
    private readonly Func<Clock, double> _timeOf;
    private double _last;

    private Throttle(float seconds, Func<Clock, double> timeOf) => (_seconds, _timeOf) = (seconds, timeOf);

    private double Now => _timeOf(World.Current.Clock);

    public static Throttle InGameTime(float seconds) => new(seconds, static clock => clock.Now);

    public static Throttle InPhysicsTime(float seconds) => new(seconds, static clock => clock.StepNow);

    /// <summary>Forgets the last time, so that the next try passes.</summary>
    public void Open() => _last = double.NegativeInfinity;

    /// <summary>Makes the next try wait a whole interval.</summary>
    public void Restart() => _last = Now;

    public bool TryPass()
    {
        if (Now - _last <= _seconds + Tolerance)
        {
            return false;
        }

        Restart();
        return true;
    }
}
