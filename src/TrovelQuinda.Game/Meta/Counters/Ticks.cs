namespace TrovelQuinda.Game.Meta.Counters;

/// <summary>The beat of the countdowns, which go on while the game is paused.</summary>
public static class Ticks
{
    /// <summary>A routine that waits out a part of a second and then ticks once a real second, for ever.</summary>
    public static IEnumerator<Wait> EverySecond(Action tick)
    {
        yield return Wait.RealSeconds(Time.RealNow % 1);
        while (true)
        {
            tick();
            yield return Wait.RealSeconds(1);
        }
    }
}
