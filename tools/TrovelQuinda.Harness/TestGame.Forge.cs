using TrovelQuinda.Game.Gameplay;

namespace TrovelQuinda.Harness;

public sealed partial class TestGame
{
    private GamePlaySceneController? _forge;

    /// <summary>The driver of the gameplay scene that is loaded now.</summary>
    public GamePlaySceneController Forge => _forge is { IsAlive: true } ? _forge : _forge = Find<GamePlaySceneController>();

    public ForgeBot Bot => field ??= new ForgeBot(this);

    public MeshRenderer Piece => Forge.MeshDeformer.Node.Get<MeshRenderer>();

    /// <summary>The ids of the levels' milestones that analytics has been told of.</summary>
    public IEnumerable<int> LevelSteps =>
        Reported("level_end_norv").Select(step => (int)(long)step.Parameters["level"]).Where(id => id > 0);

    public float DeformGauge => Forge.GameplayUI.DeformProgressBarUI.Value;

    public float HeatGauge => Forge.GameplayUI.HeatProgressBarUI.Value;

    public float CoolGauge => Forge.GameplayUI.CoolProgressBarUI.Value;

    /// <summary>Starts the game and has the bot play a level until a stage is ready for the finger.</summary>
    public static TestGame AtStage(ProcessTypes stage, int level = 1, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var game = Start(setup with { Profile = (user => user.Level = level) + setup.Profile });
        game.Bot.PlayUpTo(stage);
        return game;
    }

    /// <summary>Like <see cref="AtStage"/>, with every tool aimed; no profile can ask for that, so it is set by hand.</summary>
    public static TestGame WithoutGauges(ProcessTypes stage, TestSetup? setup = null)
    {
        var game = Start((setup ?? new TestSetup()) with { Profile = user => user.Level = 2 });
        game.Forge.IsGamificationABActive = false;
        game.Bot.PlayUpTo(stage);
        return game;
    }

    /// <summary>Sets up by hand the grinding stage, to which no other leads, in the place of the second hammer stage.</summary>
    public static TestGame AtGrinder(TestSetup? setup = null)
    {
        var game = WithoutGauges(ProcessTypes.DeformingPart2, setup);
        var (forge, level) = (game.Forge, game.Forge.LevelController.CurrentLevel!);
        forge.HammerController.HideHammer();
        forge.MeshDeformationController.StopMeshDeformation();
        forge.CurrentProcessType = ProcessTypes.Grinder;
        forge.MeshGrindingController.PrepareMeshGrinding(
            level.Part2ReferenceStartMesh, level.Part2ReferenceFinalMesh, level.ReferenceMeshDeformGradient);
        forge.MeshGrindingController.StartMeshGrinding();
        forge.GrinderController.PrepareGrinder();
        game.Wait(0.3f);
        return game;
    }

    /// <summary>The box on the screen that holds every point of the parts of a tool or a piece, as the game's camera sees them.</summary>
    public Rect OnScreen(Node model)
    {
        var (camera, low, high) = (Forge.GameCamera, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in model.AllBelow<MeshRenderer>().Where(part => part.Node.IsActiveInWorld && part.ShownMesh is not null))
        {
            foreach (var point in part.ShownMesh!.Positions)
            {
                var seen = camera.WorldToScreen(part.Node.ToWorld(point));
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }

        return new Rect(low, high);
    }

    /// <summary>Holds the finger still in the middle of the screen until something is so, and lifts it.</summary>
    public void HoldUntil(Func<bool> condition)
    {
        Press(ScreenCenter);
        WaitUntil(condition);
        Release();
    }
}
