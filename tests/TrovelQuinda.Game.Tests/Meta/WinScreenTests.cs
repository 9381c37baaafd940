/*
 * Follows a finished piece across the win screen: its value, its place on the dais, the gift bar
 * beside it, and the choice to store or scrap it. Earning fills the podiums with pieces of the
 * given rates, where 0 leaves a podium free. The tests stop at a button through PassResults, read
 * the rate from the screen with ShownEarning, and compare it with the showroom afterwards.
 * WithoutIncome is used where running income would blur the gold or the saved state.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Game.Meta.Showroom;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class WinScreenTests
{
    /// <summary>In points; a piece further over the dais than this looks as if it floats.</summary>
    /// <summary>In points: the foot neither sinks into the dais nor stands off it.</summary>
    private const float Touching = 0.5f;

    /// <summary>In pixels, the least room between a piece and the ribbon over it.</summary>
    private const float Clearance = 6;

    [Fact]
    public void A_piece_is_valued_by_its_accuracy_and_goes_onto_the_first_free_podium()
    {
        using var game = TestGame.Start(Earning(5, 5, 5, 0, 0));
        // Paint left over from an earlier piece on podium 4, the first free one; storing the new
        // piece has to remove it.
        game.Disk.Files["PaintTexture_Slot_4"] = [1];
        // A grade of 3.2 out of 5 is shown as 64 percent.
        game.SkipToLevelEnd(grades: 3.2f);
        game.PassResults(until: "EARN ×2");
        Assert.True(game.Shows("%64"));
        var earning = ShownEarning(game);
        Assert.InRange(earning, 6, 11);
        game.Wait(1.6f);
        Assert.Null(game.FindControl("NO THANKS"));

        game.PassResults(until: "STORE");
        // A second press must not fill the fifth podium as well, which is why the last rate below
        // stays 0.
        game.DoubleClick("STORE");
        game.PassResults();
        Assert.Equal([5, 5, 5, earning, 0], game.Earnings());
        Assert.True(game.Shows($"{earning}/s") && game.Shows($"+{earning}"));
        Assert.Null(game.Disk.Read("PaintTexture_Slot_4"));

        // Podiums are numbered from 1 here, so 4 is the fourth entry of the earnings above. The
        // camera must have it in the middle, at 0.5 of the view's width.
        var podium = game.Find<StoreController>().GetAppropriateStoreItemUI(4).Node;
        Assert.Equal(MeshTypes.Duck, podium.FindBelow<MeshItemUI>()!.MeshItem!.MeshType);
        Assert.Equal(0.5f, game.Forge.GameCamera.WorldToViewport(podium.Position).X, tolerance: 0.01f);
    }

    [Fact]
    public void A_stored_piece_is_on_the_disk_from_the_moment_it_is_chosen()
    {
        // Without income there is no once-a-second flush to save the choice by chance.
        using var game = TestGame.Start(Earning(5, 5, 0)).WithoutIncome();
        game.SkipToLevelEnd();
        game.PassResults(until: "STORE");
        game.Click("STORE");
        var stored = game.User.GetStoreInventory()[2].MeshItem!.MeshType;

        using var again = game.RestartAfterCrash();
        // Guards the next line, which two empty podiums would also satisfy.
        Assert.NotEqual(MeshTypes.Empty, stored);
        Assert.Equal(stored, again.User.GetStoreInventory()[2].MeshItem!.MeshType);
    }

    [Fact]
    public void Every_piece_stands_on_the_dais_s_top_over_its_shadow_and_under_the_ribbon_however_it_turns()
    {
        using var game = TestGame.Start(user => user.Level = 2);
        foreach (var _ in PieceMeshes.Order)
        {
            game.SkipToLevelEnd();
            game.PassResults(until: "NO THANKS");
            var stage = game.Find<WinUI>()._meshPreviewCanvasGroup.Node;
            var canvas = stage.FindAbove<Canvas>()!;
            // Screen areas of everything under the label's parent, taken once because only the
            // piece is followed as it turns.
            var ribbon = game.FindAll<Label>().Single(label => label.Text == "WELL FORGED!").Node.Parent!.AllBelow<Graphic>()
                .Select(game.ScreenArea).ToList();
            var top = stage.AllBelow<Image>().Single(image => image.Sprite == RewardArt.Dais).Node.LocalPosition.Y;
            var shadow = stage.AllBelow<Image>().Single(image => image.Sprite == RewardArt.ContactShadow);
            var piece = stage.FindBelow<MeshItemUI>()!.Node.FindBelow<MeshRenderer>()!;
            var type = piece.Node.FindAbove<MeshItemUI>()!.MeshItem!.MeshType;
            for (var frame = 0; frame < 120; frame += 4, game.Step(4))
            {
                // The dais is drawn as seen from above, and the piece is tilted to match: its top is the plane across that tilt.
                var up = piece.Node.Parent!.LocalRotation.Rotate(Vector3.UnitY);
                // Each vertex is brought into the stage's space and measured along the tilted up
                // axis from the dais top. The minimum is the foot: negative when it sinks in,
                // positive when it floats.
                var foot = piece.ShownMesh!.Positions.Min(point => Vector3.Dot(stage.ToLocal(piece.Node.ToWorld(point)) - new Vector3(0, top, 0), up));
                Assert.True(MathF.Abs(foot) < Touching, $"{type}'s foot is {foot} over the dais");
                Assert.True(HeadlessHost.IsShown(shadow), $"{type} has no shadow");

                var onScreen = piece.ShownMesh.Positions.Select(point => canvas.ToScreen(stage, stage.ToLocal(piece.Node.ToWorld(point)).XY()));
                var (low, high) = (onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
                // The piece's box is grown by the clearance on every side, so touching the
                // ribbon's area already means too little room.
                var reach = new Rect(low - new Vector2(Clearance), high + new Vector2(Clearance));
                Assert.DoesNotContain(ribbon, area => area.Overlaps(reach));
            }

            game.PassResults();
        }
    }

    /// <summary>
    /// A tie is scrapped: equal rates, or a weakest of twice the new rate against a doubled piece.
    /// At 1.9 times, the doubled piece wins and replaces it.
    /// </summary>
    [Theory]
    [InlineData(1, "SCRAP", false), InlineData(2, "SCRAP", true), InlineData(1.9f, "STORE", true)]
    public void In_a_full_showroom_a_piece_has_to_beat_the_weakest(float weakestToNew, string choice, bool watches)
    {
        using var game = TestGame.Start(Earning(100, 50, 100)).WithoutIncome();
        game.SkipToLevelEnd();
        game.PassResults(until: "EARN ×2");
        var (earning, weakest) = (ShownEarning(game), game.User.GetStoreInventory()[1]);
        // Set only now, because the rate to compare with is not known until the screen shows it.
        var before = weakest.MeshItem!.GoldEarningPerSecond = earning * weakestToNew;
        game.Click("EARN ×2");
        game.EndAnyVideo(watches);
        game.DoubleClick(choice);
        Assert.Null(game.FindControl(choice == "STORE" ? "SCRAP" : "STORE"));
        game.PassResults();

        Assert.Equal([100, choice == "STORE" ? 2 * earning : before, 100], game.Earnings());
        // Scrap pays one minute of the rates the showroom started with: (100 + 50 + 100) × 60 =
        // 15,000.
        Assert.Equal(choice == "STORE" ? 0 : 250 * 60, game.User.GetIdleGold());
        Assert.Equal(3, game.FindAll<MeshItemUI>().Count(piece => piece.MeshItem is not null));
    }

    [Fact]
    public void The_next_gift_fills_on_its_way_to_the_corner_and_the_piece_comes_once_it_is_there()
    {
        using var game = TestGame.Start(user => user.RewardProgress = 40).WithoutIncome();
        game.SkipToLevelEnd();
        var win = game.Find<WinUI>();
        // The waits below count from the moment the win screen runs: no piece at 0.45 s, a piece
        // at 0.55 s with the bar still filling, and 0.6 reached by 1.05 s.
        game.WaitUntil(() => win.IsRunning);
        var bar = win._rewardSilhouetteCanvasGroup._progress._newProgressRewardFillBar._fillBarImage;

        game.Wait(0.45f);
        Assert.Null(win._meshPreviewCanvasGroup.Node.FindBelow<MeshItemUI>());
        game.Wait(0.1f);
        Assert.NotNull(win._meshPreviewCanvasGroup.Node.FindBelow<MeshItemUI>());
        Assert.InRange(bar.Fill, 0.5f, 0.59f);
        game.Wait(0.5f);
        Assert.Equal(0.6f, bar.Fill, tolerance: 1e-4f);
        Assert.Equal(60, game.User.GetRewardProgress());
    }

    /// <summary>
    /// Cuts off the "/s" and parses a whole number, so a shortened amount such as 1.00K would
    /// throw.
    /// </summary>
    private static float ShownEarning(TestGame game) => int.Parse(game.Find<WinUI>()._totalGoldAmountText.Text[..^"/s".Length]);
}
