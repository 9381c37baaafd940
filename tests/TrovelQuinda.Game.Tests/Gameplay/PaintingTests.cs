/*
 * Plays the painting stage of level 2 and checks where paint lands, what counts as spraying, which
 * colour is chosen and how the stage ends. Each test gets its own game, already standing at that
 * stage, and works it by touch or through the bot. Results are read from the pixels of the piece's
 * texture, from the spray controller and from the user's saved data. The stamp test bypasses the
 * touch and calls the paint controller itself.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class PaintingTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtStage(ProcessTypes.Painting, level: 2);

    /// <summary>
    /// Looked up in the piece's material at each use, so it follows a texture that is put in place
    /// later.
    /// </summary>
    private Texture Paint => _game.Piece.Material!.GetTexture(PieceProperty.MainTexture)!;
    private SprayPaletteColors Chosen => _game.Forge.SprayController._sprayColorBarUI.CurrentSelectedSprayColorPalette.SprayPaletteColor;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Paint_lands_under_the_aim_within_a_few_frames_and_not_on_the_far_side()
    {
        _game.Press(_game.ScreenCenter);
        _game.Step(8);
        Assert.Contains(Paint.Pixels, IsPainted);

        _game.Step(20);
        var (mesh, camera) = (_game.Piece.Mesh!, _game.Forge.GameCamera);
        // Paint exists only as pixels, so each vertex looks up the pixel at its UV: a U of 0.25
        // reads the column a quarter of the way across. The vertices found are turned into world
        // positions, whose mean can be projected and compared with the sight.
        var painted = Enumerable.Range(0, mesh.Positions.Length)
            .Where(i => IsPainted(Paint[(int)(mesh.Uvs[i].X * Paint.Width), (int)(mesh.Uvs[i].Y * Paint.Height)]))
            .Select(i => _game.Piece.Node.ToWorld(mesh.Positions[i])).ToList();
        var middle = painted.Aggregate(Vector3.Add) / painted.Count;
        Assert.InRange(
            Vector2.Distance(camera.WorldToScreen(middle), _game.CenterOf(_game.Forge.SprayController._moveIndicatorImage)), 0, 60);
        // The workshop camera looks towards positive Z, so the near side of the piece has the
        // smaller Z.
        Assert.True(middle.Z < _game.Piece.Node.Position.Z);
    }

    [Fact]
    public void A_new_colour_paints_over_only_what_it_reaches_and_the_export_is_that_picture()
    {
        // Starting from 10 shows that a sweep adds to the time: 10 + 2 gives the 12 expected
        // below. Choosing a colour afterwards must add nothing.
        _game.Forge.SprayController.SetTotalSprayTime(10);
        _game.Bot.Sweep(2);
        _game.Release();
        var sprayTime = _game.Forge.SprayController.GetTotalSprayTime();
        _game.Click("Green");
        Assert.Equal(sprayTime, _game.Forge.SprayController.GetTotalSprayTime());
        _game.Bot.Sweep(0.5f);

        Assert.Equal(12, sprayTime, 0.1);
        // Strong red with little blue is the first colour, strong green with little red the
        // second. Finding both shows that the shorter second sweep left some of the first
        // uncovered.
        Assert.Contains(Paint.Pixels, pixel => pixel is { R: > 240, G: < 140, B: < 50 });
        Assert.Contains(Paint.Pixels, pixel => pixel is { R: < 110, G: > 180, B: < 90 });
        // Comparing pixel by pixel after decoding holds only while the export is lossless.
        Assert.Equal(Paint.Pixels, Texture.Decode(_game.Forge.PaintController.GetPaintTextureAsByteArray()!)!.Pixels);
    }

    [Fact]
    public void The_can_stays_clear_of_the_colours_the_button_and_the_caption_from_the_piece_s_foot_to_its_top()
    {
        var bar = _game.Forge.SprayController._sprayColorBarUI;
        // The filter runs again at each check in the loop, and IsShown then keeps only what is
        // visible in that frame.
        var hud = bar.Node.AllBelow<Graphic>().Where(graphic => graphic is Label || graphic.Node.IsWithin(bar._continueButton.Node)
            || bar._sprayColorPalettes.Any(palette => graphic.Node.IsWithin(palette.Node)));
        // The continue button comes after a second, so it is there to be checked too.
        _game.Wait(1.2f);
        _game.Press(_game.ScreenCenter);
        // 80 frames of 6 pixels go 480 down, then 160 frames go 960 up, which ends 480 above the
        // start.
        foreach (var (step, frames) in new[] { (-6f, 80), (6f, 160) })
        {
            for (var frame = 0; frame < frames; frame++)
            {
                _game.MoveTo(_game.World.Input.Position + new Vector2(0, step));
                var can = _game.OnScreen(_game.Forge.SprayController._moveTransform);
                Assert.DoesNotContain(hud.Where(HeadlessHost.IsShown).Select(_game.ScreenArea), area => area.Overlaps(can));
            }
        }
    }

    [Fact]
    public void Neither_an_aim_over_the_colour_bar_nor_one_beside_the_piece_counts_as_spraying()
    {
        var can = _game.Forge.SprayController;
        can._indicatorClampReferenceTransform.Size = new Vector2(360, 640);
        _game.Press(_game.ScreenCenter);
        // Y grows upwards. 330 above the centre the aim is off the piece and the can keeps moving;
        // 220 below, it is over the colour bar and the can stands still. The spray time must hold
        // in both places.
        foreach (var (drag, freezes) in new[] { (330, false), (-220, true) })
        {
            _game.MoveTo(_game.ScreenCenter + new Vector2(0, drag));
            // Lets the can settle after the jump, so only what happens in the next 0.3 seconds is
            // compared.
            _game.Wait(0.4f);
            var (sprayTime, place) = (can.GetTotalSprayTime(), can.Node.Position);
            _game.Wait(0.3f);
            Assert.Equal((sprayTime, freezes), (can.GetTotalSprayTime(), can.Node.Position == place));
        }
    }

    [Fact]
    public void A_locked_colour_takes_a_whole_video_and_is_still_chosen_in_the_next_level()
    {
        _game.Click("Red");
        _game.WatchAd();
        _game.Wait(2);
        _game.Click("Blue");
        // Blue's video is closed instead of watched, so Red has to stay chosen and Blue must not
        // be owned.
        _game.CloseAd();
        Assert.Equal(SprayPaletteColors.Red, Chosen);

        _game.Bot.WinLevel();
        _game.PassResults();
        _game.Bot.PlayUpTo(ProcessTypes.Painting);

        Assert.Equal(SprayPaletteColors.Red, Chosen);
        // The intersection leaves out other colours the user may own and still fails if Blue was
        // given away.
        Assert.Equal(
            [SprayPaletteColors.Red], _game.User.GetSprayPaletteInventory().Intersect([SprayPaletteColors.Red, SprayPaletteColors.Blue]));
    }

    [Fact]
    public void Continue_waits_a_second_and_a_double_click_wins_once()
    {
        _game.Wait(0.7f);
        Assert.Null(_game.FindControl("CONTINUE"));

        _game.DoubleClick("CONTINUE");
        _game.Wait(1);

        // The game began at level 2, so a win counted twice would give 4.
        Assert.Equal(3, _game.User.GetUserLevel());
        Assert.Single(_game.LevelSteps, step => step % 10 == 5);
    }

    [Fact]
    public void A_stamp_by_hand_leaves_the_brush_s_shape_even_at_the_edge_of_the_texture()
    {
        var painter = _game.Forge.PaintController;
        painter.CreatePaintTexture();

        painter.HitToMesh(new Vector2(0, 0.5f), Vector3.Zero, new Color(1, 0, 0));

        var stamped = _game.Piece.Material!.GetTexture(SurfaceProperty.MainTexture)!;
        Assert.Equal(new Color32(255, 0, 0, 26), stamped[0, 512]);
        // The stamp is centred on the left edge of the texture, so half the brush falls outside
        // and about half of its visible pixels are expected.
        Assert.Equal(painter._paintBrushTexture.Pixels.Count(pixel => pixel.A > 0) / 2, stamped.Pixels.Count(pixel => pixel.A > 0), 4f);
        // Stopping releases the texture, so its pixels have to be read before this.
        painter.StopPaint();
        Assert.True(stamped.IsReleased);
    }

    /// <summary>
    /// Blue is the channel that tells paint from bare surface here: the first colour has less than
    /// 50 of it and Green less than 90.
    /// </summary>
    private static bool IsPainted(Color32 pixel) => pixel.B < 200;
}
