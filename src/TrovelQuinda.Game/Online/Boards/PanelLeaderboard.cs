/*
 * Shows the global and local leaderboards behind two tabs once the sync has ended. A successful
 * sync selects the global tab and asks RankingController for all boards in one request; the
 * callback keeps them and redraws the selected tab. After that, switching tabs only rebuilds the
 * rows from the boards already held. A failed sync or an answer without live data shows the
 * warning instead of the list.
 */
using TrovelQuinda.Game.Online.Panels;

namespace TrovelQuinda.Game.Online.Boards;

/// <summary>Fetches the global and the local board once, and shows them behind two tabs.</summary>
public sealed class PanelLeaderboard : SyncedPanel
{
    internal Template<UiRect> _rankingSeperatorPrefab = null!;
    internal Template<LeaderboardItem> _rankingItemPrefab = null!;
    internal RowList _rankingScrollView = null!;
    internal TabStrip _tabStrip = null!;
    internal Image _localFlagImage = null!;

    private RankingTabs _currentRankingTab;
    /// <summary>
    /// Null until live boards have arrived; until then SelectTab only moves the tab strip. The keys
    /// are the board types, which must equal the names of the RankingTabs values.
    /// </summary>
    private Dictionary<string, List<BasicRanking>>? _allRankings;

    public void OnRankingTabButtonClicked(RankingTabs tab)
    {
        if (tab != _currentRankingTab)
        {
            SelectTab(tab);
        }
    }

    protected override void OnStart()
    {
        _localFlagImage.ShowFlag(Controllers.UserController.GetCountryCode());
        base.OnStart();
    }

    protected override void OnSyncSuccess() => InitializeVariables();

    protected override void OnSyncFail() => ShowOutcome(hasBoards: false);

    protected override void OnDestroy()
    {
        ClearRankingItems();
        _rankingScrollView.SetActive(false);
        _preloader.SetActive(false);
        _warning.SetActive(false);
    }

    private void InitializeVariables()
    {
        SelectTab(RankingTabs.global);
        Controllers.RankingController.GetAllRanking(RankingTypes.All, (_, liveData, boards) =>
        {
            // The answer may come after the popup was closed, when its nodes must no longer be
            // touched.
            if (!IsClosed)
            {
                _allRankings = liveData ? boards : null;
                ShowOutcome(hasBoards: liveData);
                // Draws the tab that is selected now, as the player may have switched while the
                // request was under way.
                SelectTab(_currentRankingTab);
            }
        });
    }

    private void ShowOutcome(bool hasBoards)
    {
        SetPreloaderStatus(false);
        _warning.SetActive(!hasBoards);
        _rankingScrollView.SetActive(hasBoards);
    }

    private void SelectTab(RankingTabs tab)
    {
        _currentRankingTab = tab;
        _tabStrip.Select((int)tab);
        if (_allRankings is not null)
        {
            // A board that the answer lacks is shown as an empty list.
            InitiliazeRanking(_allRankings.GetValueOrDefault($"{tab}", []));
        }
    }

    private void InitiliazeRanking(List<BasicRanking> board)
    {
        ClearRankingItems();
        var user = Controllers.UserController;
        foreach (var (index, entry) in board.Index())
        {
            // The separator goes in before the row at this index: with a count of 3 it would stand
            // between the third and fourth rows, and a board of three rows would have none.
            if (index == GameConstants.TOKEN_TOP_RANKINGS_DISPLAY_COUNT)
            {
                _rankingSeperatorPrefab.Create(_rankingScrollView._container);
            }

            var isMe = entry.UserId == user.GetUserId();
            // The player's own row takes the local nickname, so a new name shows even if the board
            // still has the old one.
            var nickname = isMe ? user.GetNickname() : entry.Nickname;
            _rankingScrollView.Add(
                _rankingItemPrefab, row => row.Init(entry.Rank, nickname, entry.CountryCode, entry.CurrentLevel, entry.HighScore, isMe));
        }

        _rankingScrollView.ScrollToTop();
    }

    private void ClearRankingItems() => _rankingScrollView.Clear();
}
