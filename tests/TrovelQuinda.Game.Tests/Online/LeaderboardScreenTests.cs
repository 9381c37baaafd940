/*
 * Opens the leaderboard popup over a scripted backend and checks the rows it builds. Player starts
 * a signed-in game named Ada from IT and scripts one reply holding the boards given to it, so a
 * test chooses which boards exist. The popup syncs the profile first and then fetches all boards
 * at once, and its tabs work from that one answer. The tests cover switching tabs, a missing
 * board, failures and a late reply.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class LeaderboardScreenTests
{
    private const string Boards = "/app/getAllLeaderboards";

    [Fact]
    public void Both_boards_come_from_one_fetch_and_the_own_row_shows_the_profile()
    {
        // The player's rank of 57 lies beyond the ten leading rows globally but is first locally,
        // which gives one board with a gap and one without.
        using var game = Player(
            () => SampleTeams.Board(RankingTabs.global, [.. Enumerable.Range(1, 10), 57], ownRank: 57),
            () => SampleTeams.Board(RankingTabs.local, Enumerable.Range(1, 10), ownRank: 1));
        game.OpenLeaderboard();
        game.ShouldShow("1.");

        var rows = Rows(game);
        var flags = game.Registry.CountryFlagController;
        // Ten rows take indexes 0 to 9, so the separator at 10 stands just before the row of rank
        // 57.
        Assert.Equal(10, game.Find<PanelLeaderboard>()._rankingScrollView._container.Node.Children.ToArray().Index()
            .Single(child => child.Item.Name == "Separator").Index);
        var own = Assert.Single(rows, row => row._highlightImage.IsRunning);
        Assert.Equal(("57.", "Ada"), (own._rankText.Text, own._nicknameText.Text));
        Assert.Equal([flags.GetCountryFlag("fr"), flags.GetCountryFlag("it")], [rows[1]._flagImage.Sprite, rows[10]._flagImage.Sprite]);
        Assert.Equal([1, 2], rows.Where(row => row._highScoreText.IsRunning).Select(row => row.Rank));

        // Choosing the tab that is already open must keep the rows as they are.
        game.Click("global");
        Assert.Equal(rows, Rows(game));

        game.Click("local");
        Assert.Equal(Enumerable.Range(1, 10), Rows(game).Select(row => row.Rank));
        // Ten children for ten rows, so no separator remains when the ranks have no gap.
        Assert.Equal(10, game.Find<PanelLeaderboard>()._rankingScrollView._container.Node.Children.Length);
        Assert.Single(game.Backend.CallsTo(Boards));
    }

    [Fact]
    public void A_board_that_the_backend_left_out_is_empty()
    {
        using var game = Player(() => SampleTeams.Board(RankingTabs.global, [1], ownRank: 1));
        game.OpenLeaderboard();
        game.ShouldShow("Ada");
        game.Click("local");
        Assert.Empty(Rows(game));
    }

    [Theory]
    [InlineData("/app/syncUserData", 0), InlineData(Boards, 1)]
    public void A_failed_sync_or_fetch_ends_in_the_warning(string failing, int fetches)
    {
        using var game = Player();
        game.Backend.Answer(failing, code: ReturnCodes.InternalServerError);
        game.OpenLeaderboard();
        game.ShouldShow("Could not load");
        Assert.False(game.Find<PanelLeaderboard>()._preloader.IsActive);
        Assert.Equal(fetches, game.Backend.CallsTo(Boards).Count);
    }

    [Fact]
    public void An_answer_that_comes_after_the_popup_has_closed_leaves_nothing_behind()
    {
        using var game = Player();
        var closings = 0;
        // Holds the reply back, so that the popup can close while its request is still open.
        game.Backend.Hold(Boards);
        game.Registry.PopupController.ShowLeaderboardPopup(new PopupArgs(onPopupClose: () => closings++));
        game.Wait(1);
        game.ClosePopup();

        var late = new GetAllLeaderboardsResponseDTO { leaderboards = [SampleTeams.Board(RankingTabs.global, [1, 2], ownRank: 1)] };
        game.Backend.CallsTo(Boards)[0].Complete(ScriptedBackend.Signed(late));
        game.Step();
        Assert.Empty(Rows(game));
        Assert.Equal(1, closings);
    }

    /// <summary>
    /// The boards are passed as functions, so they are built only after the game has started and
    /// signed in.
    /// </summary>
    private static TestGame Player(params Func<GetLeaderboardResponseDTO>[] boards)
    {
        var game = TestGame.InEmptyScene(user => (user.Nickname, user.CountryCode) = ("Ada", "IT")).SignIn();
        game.Backend.Answer(Boards, new GetAllLeaderboardsResponseDTO { leaderboards = [.. boards.Select(board => board())] });
        return game;
    }

    private static List<LeaderboardItem> Rows(TestGame game) => [.. game.FindAll<LeaderboardItem>()];
}
