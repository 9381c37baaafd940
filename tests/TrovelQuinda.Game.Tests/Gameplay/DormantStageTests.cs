/*
 * Plays the forge with its gauges off and with its grinder on, and checks the tools, sounds, score
 * and order of steps that result. Each test starts a TestGame already at the stage it needs, lets
 * the bot or a simulated finger work, and then reads the controllers' state directly. Two of the
 * tests call the grinder and the previewer themselves, to check what a change of mesh or a
 * finished shape does to them.
 */
using TrovelQuinda.Game.Gameplay.Tools;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class DormantStageTests
{
    [Fact]
    public void Without_gauges_every_tool_is_aimed_and_the_level_bar_turns_progress_into_score()
    {
        using var game = TestGame.WithoutGauges(ProcessTypes.Fire);
        // The score is read before any work, because the checks below measure the gain and not the
        // total.
        var (heatSteps, coolSteps, score) = (0, 0, game.Forge.GetCurrentScore());
        game.Forge.HeatController.OnMeshHeat += _ => heatSteps++;
        game.Forge.CoolController.OnMeshCool += _ => coolSteps++;

        // Nine hundredths of a second light the flame but are too short for a first heat step,
        // which shows that the two are separate.
        game.Bot.Sweep(0.09f);
        Assert.Equal((true, 0), (game.Forge.FlameThrowerController._flameThrowerParticlesController.IsParticleActive, heatSteps));
        game.Bot.WorkUntil(() => game.Shows("%51"));
        // The bar writes its sign in front, and at 51 percent it has added 25 points to the score
        // read at the start.
        Assert.Equal(score + 25, game.Forge.GetCurrentScore());
        Assert.True(game.Shows($"{score + 25}"));
        game.Bot.WinLevel();

        // Accuracy stays 0 through the whole level, since without gauges nothing is graded, yet
        // the level still counts as won and the user moves on to level 3.
        Assert.Equal((67, 51, 0, 3), (heatSteps, coolSteps, game.Forge.TotalProcessAccuracy, game.User.GetUserLevel()));
    }

    [Fact]
    public void An_aimed_flame_goes_out_beside_the_piece()
    {
        using var game = TestGame.WithoutGauges(ProcessTypes.Fire);
        game.Press(game.ScreenCenter);
        game.MoveTo(game.ScreenCenter + new Vector2(260, 0));
        game.Wait(0.5f);
        Assert.False(game.Forge.FlameThrowerController._flameThrowerParticlesController.IsParticleActive);
    }

    [Fact]
    public void The_grinder_shapes_and_cools_the_piece_and_hands_over_to_the_water()
    {
        using var game = TestGame.AtGrinder();
        var (forge, sound) = (game.Forge, game.Registry.AudioController._grinderAudioSource);

        game.Bot.Sweep(2);
        Assert.InRange(forge.MeshGrinder.CalculateGrindNormalizedPercent(), 0.1f, 0.95f);
        Assert.InRange(forge.CoolController.CalculateCoolNormalizedPercent(), 0.2f, 0.4f);
        Assert.True(sound.IsPlaying);
        Assert.Same(game.Piece.Material, forge.MeshGrindingController.GetGrindMeshMaterial());

        game.Bot.WorkUntil(() => forge.CurrentProcessType == ProcessTypes.Water);
        game.Release();
        Assert.False(sound.IsPlaying);
        // The sweep left the piece partly ground, but by the handover its vertices equal the
        // reference exactly, with no tolerance.
        Assert.Equal(forge.LevelController.CurrentLevel!.Part2ReferenceFinalMesh.Positions, game.Piece.Mesh!.Positions);
        game.Bot.WinLevel();
        game.Wait(1);
        Assert.Equal([20, 21, 22, 23, 24, 25], game.LevelSteps);
    }

    [Fact]
    public void The_grinder_can_be_given_another_part_and_a_jet_of_coolant()
    {
        using var game = TestGame.AtGrinder();
        var (grinder, level, before) = (game.Forge.MeshGrinder, game.Forge.LevelController.CurrentLevel!, game.Piece.Mesh!);
        var jet = new Node().Add(new ParticleEmitter(new Sprite(1, 1, "")) { Rate = 10 });
        var coolant = game.Add(jet.Node.Add(new GrinderParticlesController { _particleSystem = jet }));

        // Copies go in because the grinder recolours the mesh it holds, while the level's own
        // reference is needed unchanged for the comparison below.
        grinder.ChangeMeshGrinder(level.Part1ReferenceStartMesh.Copy(), level.Part1ReferenceFinalMesh.Copy());
        grinder.ChangeGrindMeshColorsLinear(Color.Black);
        coolant.PlayParticle();

        // The variable before was filled ahead of the swap, so this checks that the replaced mesh
        // is released.
        Assert.True(before.IsReleased && jet.IsEmitting && game.Registry.AudioController._waterCoolerAudioSource.IsPlaying);
        Assert.Equal(level.Part1ReferenceStartMesh.Positions, game.Piece.Mesh!.Positions);
        // Distinct leaves a single black entry only if every vertex was recoloured.
        Assert.Equal([new Color32(0, 0, 0)], game.Piece.Mesh.Colors.Distinct());
    }

    [Fact]
    public void The_outline_of_the_shape_to_come_goes_when_that_shape_is_reached()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2);
        var preview = game.Forge.MeshPreviewer;
        preview.PrepareMeshPreviewer(game.Forge.LevelController.CurrentLevel!.Part2ReferenceFinalMesh);
        preview.ShowMeshPreview();
        Assert.True(preview.Node.Get<MeshOutline>() is { IsRunning: true, Mode: OutlineMode.HiddenParts });

        game.Bot.PlayStage();

        Assert.Equal((false, null), (preview.IsRunning, preview.Node.Find<MeshOutline>()));
    }
}
