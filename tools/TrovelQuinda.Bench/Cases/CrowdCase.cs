using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Bench.Cases;

/// <summary>A crowd of a hundred, from its first casualty on, while cars keep ploughing through it.</summary>
internal static class CrowdCase
{
    public static void Run(Meter meter)
    {
        using var game = TestGame.InEmptyScene();
        var crowd = game.Add(CrowdStreet.Build(crowdAmount: 100)).Crowd;
        var isHit = false;
        crowd.OnCrowdDie += () => isHit = true;
        game.Step();
        crowd.ReleaseCrowd();
        game.WaitUntil(() => isHit);
        meter.Run(game, "Crowd of 100");
    }
}
