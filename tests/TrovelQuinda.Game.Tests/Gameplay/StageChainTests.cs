/*
 * Plays the chain of hammering, heating, second hammering, cooling and painting, and checks what
 * carries over from stage to stage and from level to level. The tests start a game at a given
 * stage, let the bot or direct touches work it and then read the forge, the piece and the user's
 * data. Several measure the picture itself: the piece's rest on its surface, its shadow and its
 * place between the controls. Others cover grades, ads, rewards, teardown, a pause and a level
 * that cannot be loaded.
 */
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Game.Meta.Showroom;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class StageChainTests
{
    [Theory]
    [InlineData(0.85f, "GOOD!"), InlineData(0.91f, "GREAT!")]
    public void Continue_ends_the_hammering_early_with_the_gauge_as_its_grade(float gauge, string grade)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2);
        // Taken before the stage is graded, so the check below sees only what this stage adds.
        var gradesBefore = game.Forge.TotalProcessAccuracy;
        game.Bot.WorkUntil(() => game.DeformGauge > 0.7f);
        Assert.False(game.Shows("CONTINUE"));
        // The work may carry the gauge a little past the asked value, so the checks below read the
        // gauge itself instead of the parameter.
        game.Bot.WorkUntil(() => game.DeformGauge >= gauge);
        game.Release();

        game.Click("CONTINUE");

        game.ShouldShow(grade);
        // The percentage is rounded up: a gauge of 0.853 shows as 86%.
        game.ShouldShow($"{MathF.Ceiling(game.DeformGauge * 100)}%");
        Assert.Equal(gradesBefore + game.DeformGauge, game.Forge.TotalProcessAccuracy, 1e-5);
        // Ending early still gives the finished shape: the mesh takes the final positions although
        // the gauge stopped below 1.
        Assert.Equal(game.Forge.LevelController.CurrentLevel!.Part2ReferenceFinalMesh.Positions, game.Piece.Mesh!.Positions);
        Assert.False(game.Shows("CONTINUE"));
    }

    [Fact]
    public void The_piece_shades_the_anvil_s_face_in_every_stage_and_no_more_once_it_rises_for_the_win()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level: 2);
        var shadow = game.Find<ContactShadow>().Node;
        // The shadow's node marks the height of the anvil's face, and the piece and the blob are
        // measured against it in each stage.
        var face = shadow.Position.Y;
        foreach (var stage in new[] { ProcessTypes.DeformingPart1, ProcessTypes.Fire, ProcessTypes.DeformingPart2, ProcessTypes.Water, ProcessTypes.Painting })
        {
            game.Bot.WaitUntilReady();
            Assert.Equal(stage, game.Forge.CurrentProcessType);
            // Exactly one blob may be active; a second would darken the same spot twice.
            var blob = Assert.Single(shadow.AllBelow<MeshRenderer>(), part => part.Node.IsActiveInWorld);
            var (piece, over) = (game.Piece.Node.Position, blob.Node.Position);
            // The blob may lie up to 0.1 above the face but not below it, where the anvil would
            // hide it.
            Assert.True(piece.Y > face && over.Y - face is >= 0 and < 0.1f, $"{stage}: no shadow on the anvil under the piece");
            Assert.InRange(blob.Material!.GetColor(SurfaceProperty.Color).A, 0.5f, 1);
            game.Bot.PlayStage();
        }

        // Painting was the last stage, so this wait runs into the win, when the piece has left the
        // anvil.
        game.Wait(2.2f);
        Assert.DoesNotContain(shadow.AllBelow<MeshRenderer>(), part => part.Node.IsActiveInWorld);
    }

    [Theory]
    [InlineData(2), InlineData(12)]
    public void The_piece_lies_on_the_anvil_through_every_stage_then_on_the_dais_and_on_its_podium(int level)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level);
        // The anvil's top is found by name beside the shadow. Single makes the test fail here if
        // there is no such node or more than one, instead of measuring against the wrong surface.
        var anvil = game.Find<ContactShadow>().Node.Parent!.Children.ToArray().Single(node => node.Name == "Stage");
        foreach (var stage in new[] { ProcessTypes.DeformingPart1, ProcessTypes.Fire, ProcessTypes.DeformingPart2, ProcessTypes.Water, ProcessTypes.Painting })
        {
            game.Bot.WaitUntilReady();
            ShouldRest(game.Piece, anvil, $"{stage} begun");
            // Holding the touch for a while has the piece measured during the work as well. It is
            // let go again before the bot plays the stage through.
            game.Press(game.ScreenCenter);
            game.Wait(0.6f);
            ShouldRest(game.Piece, anvil, $"{stage} under way");
            game.Release();
            game.Bot.PlayStage();
        }

        game.PassResults(until: "STORE");
        game.Wait(1);
        var dais = game.Forge.EndGameUI._winUI._meshPreviewCanvasGroup.Node.Children.ToArray().Single(node => node.Name == "Dais top");
        // The same renderer is kept for both checks, on the dais and later in the store.
        var preview = game.Forge.EndGameUI._winUI._meshPreviewCanvasGroup.Node.FindBelow<MeshRenderer>()!;
        ShouldRest(preview, dais, "on the dais");

        game.Click("STORE");
        game.WaitUntil(() => game.IsInShowroom);
        game.Wait(0.5f);
        // The podium is searched for upwards from the preview, so this also requires that the
        // piece now hangs below a store item.
        ShouldRest(preview, preview.Node.FindAbove<StoreItemUI>()!.Node.Children.ToArray().Single(node => node.Name == "Top"), "on the podium");
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(12)]
    public void For_painting_the_piece_and_the_anvil_s_face_stand_between_the_caption_and_the_colours_and_the_sight_reaches_the_foot(
        int level)
    {
        using var game = TestGame.AtStage(ProcessTypes.Painting, level);
        var (camera, bar) = (game.Forge.GameCamera, game.Forge.SprayController._sprayColorBarUI);
        var tray = bar._sprayColorPalettes[0].Node.Parent!.Parent!;
        // Screen Y grows upwards, so the tray's top is the greatest Max.Y of its graphics. The
        // piece has to lie above that and below the lower edge of the caption.
        var trayTop = tray.AllBelow<Graphic>().Max(graphic => game.ScreenArea(graphic).Max.Y);
        var caption = game.ScreenArea(game.FindAll<Label>().Single(label => label.Text == "HOLD AND DRAG TO PAINT")).Min.Y;

        // Each vertex is projected, because the lowest and highest points on the screen depend on
        // how the piece is turned and not just on its size.
        var piece = game.Piece.ShownMesh!.Positions.Select(point => camera.WorldToScreen(game.Piece.Node.ToWorld(point)).Y).ToList();
        Assert.True(piece.Min() > trayTop && piece.Max() < caption, $"the piece spans {piece.Min()} to {piece.Max()}");
        var (face, reach) = (game.Find<ContactShadow>().Node, SmithyProps.AnvilFaceReach);
        // Pairs -1 and 1 for X and Z into the four corners of the face, scaled by its reach and
        // turned into world positions.
        var corners = new[] { -1, 1 }.SelectMany(x => new[] { -1, 1 }, (x, z) => face.ToWorld(new Vector3(x * reach.X, 0, z * reach.Y)));
        Assert.All(corners, corner => Assert.True(camera.WorldToScreen(corner).Y > trayTop, "the colours cover the anvil's face"));

        game.Press(game.ScreenCenter);
        for (var frame = 0; frame < 60; frame++)
        {
            // 60 frames of 12 pixels pull the finger 720 down from the centre, so the sight's own
            // limit decides where it stops and not the finger.
            game.MoveTo(game.World.Input.Position - new Vector2(0, 12));
        }

        game.Wait(0.6f);
        var sight = game.ScreenArea(game.Forge.SprayController._moveIndicatorImage);
        Assert.True(sight.Min.Y > trayTop, "the sight goes under the colours");
        // The sight's middle has to get below the piece's lowest point, or the foot could not be
        // aimed at.
        Assert.True((sight.Min.Y + sight.Max.Y) / 2 < piece.Min(), "the sight stops short of the piece's foot");
    }

    /// <summary>The piece's lowest point, over every vertex of its shape as it is posed now, lies on the top within a hundredth of its height.</summary>
    private static void ShouldRest(MeshRenderer piece, Node top, string when)
    {
        // A top flattened to zero scale has no inverse, and heights above it could not be
        // measured, so that fails first.
        Assert.True(Matrix4x4.Invert(top.LocalToWorld, out var toTop));
        // Row vectors are multiplied from the left: piece to world, then world to the top's own
        // space, where the surface is at Y 0 however the top is placed or turned.
        var toTopOfPiece = piece.Node.LocalToWorld * toTop;
        var heights = piece.ShownMesh!.Positions.Select(point => Vector3.Transform(point, toTopOfPiece).Y).ToList();
        var (lowest, height) = (heights.Min(), heights.Max() - heights.Min());
        // Dividing by the piece's height makes the limit independent of scale, so it suits the
        // small previews as well: a piece 2 high may be 0.02 off.
        Assert.True(MathF.Abs(lowest) < 0.01f * height, $"{when}: the lowest point is {lowest / height:P1} of the piece's height off the top");
    }

    [Fact]
    public void A_finger_held_through_the_end_of_a_stage_does_not_work_the_next_and_the_piece_comes_round_square()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        // The finger is not released after this, so it is still down when the heating begins.
        game.Bot.WorkUntil(() => game.Forge.CurrentProcessType == ProcessTypes.Fire);
        game.WaitUntil(() => game.Forge.HeatController.IsHeatingActive);
        // The sine is 0 at 0, 180 and 360 degrees, so the piece may face either way round; at 90
        // it would be 1.
        Assert.Equal(0, float.SinPi(game.Piece.Node.Parent!.LocalEuler.Y / 180), 1e-3);

        game.Wait(2);

        Assert.Equal(0, game.HeatGauge);
    }

    [Fact]
    public void Ads_may_interrupt_after_every_stage_but_the_second_hammering_and_the_painting()
    {
        // With the banner off, an ad that is showing can be put down to the stage just played.
        using var game =
            TestGame.AtStage(ProcessTypes.DeformingPart1, setup: new TestSetup { Settings = new() { Ads = new() { Banner = false } } });
        game.Wait(1);
        List<bool> interrupted = [];
        while (game.Forge.CurrentState == GameStates.InGame)
        {
            game.Bot.WaitUntilReady();
            // Two minutes pass on the clock before each stage, so the answers differ by stage and
            // not by the time since the last ad.
            game.Clock.Jump(TimeSpan.FromMinutes(2));
            game.Bot.PlayStage();
            game.Wait(0.9f);
            interrupted.Add(game.IsAdShowing);
        }

        // In playing order: first hammering, fire, second hammering, water, painting. The length
        // also shows that the loop went through five stages.
        Assert.Equal([true, true, false, true, false], interrupted);
    }

    /// <summary>
    /// The level rises by one and stops at 10,000,000. The win sequence grows from level 17 but not
    /// from 16. Level 3 brings a bonus if the last one was collected at level 0, and none if it was
    /// already collected at 3.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 17, 0, 0), InlineData(17, 0, 18, 1, 0), InlineData(3, 0, 4, 0, 1), InlineData(3, 3, 4, 0, 0)]
    [InlineData(9_999_999, 0, 10_000_000, 1, 1), InlineData(10_000_000, 0, 10_000_000, 1, 0)]
    public void A_win_raises_the_level_the_win_sequence_and_the_bonus_count_when_each_is_due(
        int level, int lastBonusLevel, int levelAfter, int sequenceGain, int bonuses)
    {
        using var game = TestGame.Start(user => (user.Level, user.LastCollectedBonusLevel) = (level, lastBonusLevel));
        var sequence = game.User.GetWinSequence();
        game.Bot.PlayUpTo(ProcessTypes.Painting);
        // Counted only now, because pickups may be collected while hammering on the way here; what
        // is added later comes from the win.
        var pickups = game.User.GetCollectedBonusCount();

        game.Bot.WinLevel();

        Assert.Equal(
            (levelAfter, sequence + sequenceGain, pickups + bonuses),
            (game.User.GetUserLevel(), game.User.GetWinSequence(), game.User.GetCollectedBonusCount()));
    }

    [Theory]
    [InlineData(ProcessTypes.Fire), InlineData(ProcessTypes.Water)]
    public void Tearing_a_gauged_stage_down_takes_its_gauge_away_and_stops_the_turntable(ProcessTypes stage)
    {
        using var game = TestGame.AtStage(stage);
        var (forge, isFire) = (game.Forge, stage == ProcessTypes.Fire);
        // Only the stage asked for may be active, so tearing it down leaves no other that could
        // turn the piece.
        Assert.Equal(
            (isFire, !isFire, false),
            (forge.HeatController.IsHeatingActive, forge.CoolController.IsCoolingActive, forge.PaintController.IsPaintingActive));
        var facing = game.Piece.Node.Rotation;

        if (isFire)
        {
            // Hiding the gauge and ending the heating are separate calls, and the checks below
            // cover the outcome of both.
            forge.GameplayUI.HeatProgressBarUI.SetHeatProgressStatus(false);
            forge.HeatController.DestroyHeat();
        }
        else
        {
            forge.GameplayUI.CoolProgressBarUI.SetCoolProgressStatus(false);
            forge.CoolController.DestroyCool();
        }

        game.Wait(1);
        Assert.Equal(facing, game.Piece.Node.Rotation);
        Assert.False(game.Shows("HOLD TO HEAT") || game.Shows("HOLD TO COOL"));
    }

    [Fact]
    public void A_missing_level_is_announced_and_changes_nothing()
    {
        // A plain string under the level's key takes the place of its template, so loading the
        // level fails.
        var setup = new TestSetup { Profile = user => user.Level = 2, Arrange = game => game.World.Catalog.Add("Levels/Level2", "lost") };
        using var game = TestGame.Start(setup);

        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Level 2 could not be loaded", StringComparison.Ordinal)));
        // Asks for the workshop although there is no level; the state, the user's level and the
        // count of games played must all stay as they were.
        game.Forge.PrepareTransitionToBlacksmith();
        game.Wait(1);

        Assert.Equal(GameStates.BeforeGame, game.Forge.CurrentState);
        Assert.Equal((2, 0), (game.User.GetUserLevel(), game.Registry.SessionDataController.GamePlayAmount));
    }

    [Fact]
    public void The_next_level_starts_clean_and_the_last_one_s_copies_are_released()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        // The copies are held here because the piece will point to others later, and their release
        // could then no longer be checked.
        var ingot = game.Piece.Mesh!;
        game.Bot.WinLevel();
        // Taken after the win but before the results are passed, while the piece still carries the
        // finished mesh and its paint.
        var (sword, paint) = (game.Piece.Mesh!, game.Piece.Material!.GetTexture(PieceProperty.MainTexture)!);
        game.PassResults();
        game.Bot.PlayUpTo(ProcessTypes.DeformingPart1);

        Assert.All<Asset>([ingot, sword, paint], asset => Assert.True(asset.IsReleased));
        // The new level has not reached its painting, so a texture here could only be left over
        // from the last one.
        Assert.Null(game.Forge.PaintController.GetPaintTexture(512, 512, false));
        Assert.Equal((0, 0), (game.DeformGauge, game.Forge.TotalProcessAccuracy));
        game.Bot.WinLevel();
        // The second win takes the user from level 2 to 3, so the cleaned up game can still be
        // played to its end.
        Assert.Equal(3, game.User.GetUserLevel());
    }

    [Fact]
    public void A_pause_holds_the_turn_between_two_stages_and_a_stopped_turn_begins_no_stage()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        game.Bot.PlayStage();
        // Taken as the stage ends, before the turn that leads to the next one has got anywhere.
        var facing = game.Piece.Node.Rotation;

        game.Forge.IsGamePaused = true;
        game.Wait(2);
        // Stopped while the pause still holds, so the turn has no frame left in which to go on.
        game.Forge.MeshDeformationController.StopPreviewSequence();
        game.Forge.IsGamePaused = false;
        game.Wait(2);

        // A quaternion and its negative are the same rotation, so the absolute value of the dot
        // product is compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(facing, game.Piece.Node.Rotation)), 1e-5);
        // The heating would begin at the end of the turn, so a turn that was stopped must not
        // start it.
        Assert.False(game.Forge.HeatController.IsHeatingActive);
    }
}
