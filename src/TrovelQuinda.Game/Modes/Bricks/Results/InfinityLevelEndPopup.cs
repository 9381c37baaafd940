/*
 * Shows the score of an endless run beside the player's best, and offers the leaderboard, a replay
 * or the menu. ArrangePopup fills the labels and keeps the score, because going to the leaderboard
 * closes this popup and a new one is later built from that number.
 */
using TrovelQuinda.Game.Meta.LevelEnd;

namespace TrovelQuinda.Game.Modes.Bricks.Results;

/// <summary>The result of an endless run, which leads on to the leaderboard, another run or the menu.</summary>
public sealed class InfinityLevelEndPopup : Popup
{
    private const float BobHeight = 5;
    private const float BobDuration = 0.6f;
    private const int UnrankedTotalScore = 1;

    internal Label _scoreText = null!;
    internal Label _bestScoreText = null!;
    internal UiRect _leaderboardRankUp = null!;

    private int _score;

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        _score = ((InfinityLevelEndPopupArgs)popupArgs).Score;
        _scoreText.Text = $"{_score}";
        _bestScoreText.Text = $"Best {Controllers.UserController.GetUserHighScore()}";
        // The rank-up marker is hidden at a total score of exactly 1, and it bobs only when it is
        // shown.
        _leaderboardRankUp.SetActive(Controllers.UserController.GetUserTotalScore() != UnrankedTotalScore);
        if (_leaderboardRankUp.IsActive)
        {
            _leaderboardRankUp.TweenAnchoredY(_leaderboardRankUp.LocalPosition.Y + BobHeight, BobDuration)
                .Eased(Ease.Linear).Looping(Tween.Forever, yoyo: true);
        }
    }

    public void OnLeaderboardButtonClicked()
    {
        PlayClickButtonAudio();
        // The bob loops forever and would not end by itself, so it is stopped before the popup
        // closes.
        _leaderboardRankUp.KillTweens();
        var popups = Controllers.PopupController;
        // Closing the leaderboard opens a new result popup with the same score, so the player
        // returns to where they left.
        var leaderboard = new PopupArgs(onPopupClose: () => popups.ShowInfinityLevelEndPopup(new InfinityLevelEndPopupArgs(_score)));
        ClosePopup(closeDark: false, () => popups.ShowLeaderboardPopup(leaderboard));
    }

    public void OnReplayButtonClicked()
    {
        PlayClickButtonAudio();
        LevelExits.Replay(this, ShowLifePopupLocations.EndGame);
    }

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        LevelExits.ToMenu();
    }
}
