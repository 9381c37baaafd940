/*
 * Stages the forge by starting a game at a given process and level and letting its bot or a finger
 * play up to the moment wanted. All crosses each piece with each moment, then adds every piece at
 * rest and some single scenes. Most exhibits go through At; the flame, the grinder and the
 * showroom scenes start their games in other ways. The helpers below wait for a state of the game
 * where they can, and for a fixed time otherwise.
 */
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>Every stage of the forge in the middle of its action, on a slim piece and on a stout one, and every piece at rest on the
/// anvil in its finished shape, as the painting begins.</summary>
internal sealed class ForgeExhibits : IExhibits
{
    /// <summary>
    /// The level decides which piece is on the anvil; the name only goes into the exhibit's name.
    /// </summary>
    private static readonly (string Name, int Level)[] Pieces = [("sword", 1), ("duck", 2)];

    /// <summary>
    /// The name is the last part of the exhibit's, as in forge-sword-1-start. Stage is where the
    /// game begins, and Play brings it from there to the moment.
    /// </summary>
    private static readonly (string Name, ProcessTypes Stage, Action<TestGame> Play)[] Moments =
    [
        ("1-start", ProcessTypes.DeformingPart1, game => game.Wait(0.5f)),
        ("2-rough", ProcessTypes.DeformingPart1, game => Blow(game, gauge: 0.2f)),
        ("3-heat", ProcessTypes.Fire, game => game.Bot.WorkUntil(() => game.Forge.HeatController.CalculateHeatNormalizedPercent() > 0.6f)),
        ("4-grade", ProcessTypes.Fire, game => Finish(game, after: 0.5f)),
        ("5-shape", ProcessTypes.DeformingPart2, game => Blow(game, gauge: 0.87f)),
        ("6-quench", ProcessTypes.Water, game => game.Bot.WorkUntil(() => game.CoolGauge > 0.18f)),
        ("7-paint", ProcessTypes.Painting, Paint),
        ("7-paint-foot", ProcessTypes.Painting, game => PaintAtEnd(game, down: true)),
        ("7-paint-top", ProcessTypes.Painting, game => PaintAtEnd(game, down: false)),
        ("8-win", ProcessTypes.Painting, game => Finish(game, after: 1.1f)),
    ];

    /// <summary>
    /// Two pieces and ten moments give the first twenty exhibits. For the seated pieces the index
    /// counts from zero and levels from one, so the first piece in the order is at level 1.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        .. from piece in Pieces
           from moment in Moments
           select At($"forge-{piece.Name}-{moment.Name}", moment.Stage, piece.Level, moment.Play),
        .. PieceMeshes.Order.Index().Select(piece =>
            At($"forge-seated-{piece.Item}".ToLowerInvariant(), ProcessTypes.Painting, level: piece.Index + 1, game => game.Wait(0.5f))),
        At("forge-pickup", ProcessTypes.DeformingPart1, level: 5, game => game.Wait(0.5f)),
        At("forge-outline", ProcessTypes.DeformingPart1, level: 3, Outline),
        At("forge-round-bar", ProcessTypes.DeformingPart1, level: 7, RoundBar),
        new("forge-aimed-flame", size => TestGame.WithoutGauges(ProcessTypes.Fire, Setup(size)).Chain(game => game.Bot.Sweep(3.7f))),
        new("forge-grinder", size => TestGame.AtGrinder(Setup(size)).Chain(game => game.Bot.Sweep(2.4f))),
        new("forge-settings", size => InShowroom(size).Chain(OpenDrawer)),
        new("forge-door", size => InShowroom(size).Chain(PassDoor)),
    ];

    private static TestSetup Setup(ScreenSize size) => new() { Screen = size };

    private static TestGame InShowroom(ScreenSize size) => TestGame.Start(Setup(size) with { Profile = user => user.Level = 2 });

    private static Exhibit At(string name, ProcessTypes stage, int level, Action<TestGame> play) =>
        new(name, size => TestGame.AtStage(stage, level, Setup(size)).Chain(play));

    /// <summary>
    /// The previewer is prepared with the level's final mesh before it is shown.
    /// </summary>
    private static void Outline(TestGame game)
    {
        game.Forge.MeshPreviewer.PrepareMeshPreviewer(game.Forge.LevelController.CurrentLevel!.Part2ReferenceFinalMesh);
        game.Forge.MeshPreviewer.ShowMeshPreview();
    }

    /// <summary>
    /// Hides the bar of the deforming before it shows the one for the whole game, then gives that a
    /// second.
    /// </summary>
    private static void RoundBar(TestGame game)
    {
        game.Forge.GameplayUI.DeformProgressBarUI.SetDeformProgressStatus(false);
        game.Forge.GameplayUI.GameProgressBarUI.ShowGameProgressUI(game.User.GetUserLevel());
        game.Wait(1);
    }

    private static void OpenDrawer(TestGame game)
    {
        game.Click("Settings");
        game.Wait(0.5f);
    }

    private static void PassDoor(TestGame game)
    {
        game.Click("PLAY");
        game.Step(8);
    }

    /// <summary>
    /// Stops just after a blow. The gauge is noted once it has reached the value asked for, and the
    /// bot works on until it rises again, which marks a fresh hit; 0.06 s more lets that hit show.
    /// </summary>
    private static void Blow(TestGame game, float gauge)
    {
        game.Bot.WorkUntil(() => game.DeformGauge >= gauge);
        var before = game.DeformGauge;
        game.Bot.WorkUntil(() => game.DeformGauge > before);
        game.Bot.Sweep(0.06f);
    }

    private static void Paint(TestGame game)
    {
        // The first sweep paints in the colour already chosen. The finger is lifted before the
        // click on Green, and the second, shorter sweep leaves both colours on the piece.
        game.Bot.Sweep(1.8f);
        game.Release();
        game.Click("Green");
        game.Bot.Sweep(0.95f);
    }

    /// <summary>The can as low or as high as the aim takes it, nearest the tray of colours or the caption.</summary>
    private static void PaintAtEnd(TestGame game, bool down)
    {
        // Forty steps of an eightieth of the height make half the height, so the finger goes from
        // the centre to the edge: on a screen 1600 high, 20 a frame and 800 in all.
        var (finger, step) = (game.ScreenCenter, new Vector2(0, game.World.ScreenSize.Height / (down ? -80f : 80f)));
        game.Press(finger);
        for (var frame = 0; frame < 40; frame++)
        {
            game.MoveTo(finger += step);
        }

        // The finger stays down during the wait.
        game.Wait(0.6f);
    }

    /// <summary>
    /// Plays the stage to its end and then waits, so that after counts from the end of the stage.
    /// </summary>
    private static void Finish(TestGame game, float after)
    {
        game.Bot.PlayStage();
        game.Wait(after);
    }
}
