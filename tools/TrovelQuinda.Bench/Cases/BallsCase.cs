using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Modes;

namespace TrovelQuinda.Bench.Cases;

/// <summary>Two hundred balls in the brick game's full field, whose bricks are too tough to break meanwhile.</summary>
internal static class BallsCase
{
    private const int Balls = 200;
    private const int Toughness = 1000;

    public static void Run(Meter meter)
    {
        using var game = TestGame.InEmptyScene();
        var range = BrickRange.In(game).WithEveryKind(Toughness);
        range.StartRoutine(KeepFiring(range));
        meter.Run(game, $"{Balls} balls", seconds: 10);
    }

    private static IEnumerator<Wait> KeepFiring(BrickRange range)
    {
        while (true)
        {
            range.FireFan(Balls - range.Balls.Count);
            yield return Wait.Frame;
        }
    }
}
