using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>Every stage of the forge in the middle of its action, on a slim piece and on a stout one.</summary>
internal sealed class ForgeExhibits : IExhibits
{
    private static readonly (string Name, int Level)[] Pieces = [("sword", 1), ("duck", 2)];

    private static readonly (string Name, ProcessTypes Stage, Action<TestGame> Play)[] Moments =
    [
        ("1-start", ProcessTypes.DeformingPart1, game => game.Wait(0.5f)),
        ("2-rough", ProcessTypes.DeformingPart1, game => Blow(game, gauge: 0.2f)),
        ("3-heat", ProcessTypes.Fire, game => game.Bot.WorkUntil(() => game.Forge.HeatController.CalculateHeatNormalizedPercent() > 0.6f)),
        ("4-grade", ProcessTypes.Fire, game => Finish(game, after: 0.5f)),
        ("5-shape", ProcessTypes.DeformingPart2, game => Blow(game, gauge: 0.87f)),
        ("6-quench", ProcessTypes.Water, game => game.Bot.WorkUntil(() => game.CoolGauge > 0.3f)),
        ("7-paint", ProcessTypes.Painting, Paint),
        ("8-win", ProcessTypes.Painting, game => Finish(game, after: 1.1f)),
    ];

    public IEnumerable<Exhibit> All =>
        from piece in Pieces
        from moment in Moments
        select new Exhibit($"forge-{piece.Name}-{moment.Name}", size =>
            TestGame.AtStage(moment.Stage, piece.Level, new TestSetup { Screen = size }).Chain(moment.Play));

    private static void Blow(TestGame game, float gauge)
    {
        game.Bot.WorkUntil(() => game.DeformGauge >= gauge);
        var before = game.DeformGauge;
        game.Bot.WorkUntil(() => game.DeformGauge > before);
        game.Bot.Sweep(0.06f);
    }

    private static void Paint(TestGame game)
    {
        game.Bot.Sweep(1.8f);
        game.Release();
        game.Click("Green");
        game.Bot.Sweep(0.6f);
    }

    private static void Finish(TestGame game, float after)
    {
        game.Bot.PlayStage();
        game.Wait(after);
    }
}
