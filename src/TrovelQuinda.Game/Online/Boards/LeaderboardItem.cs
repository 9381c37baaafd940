using TrovelQuinda.Game.Online.Panels;

namespace TrovelQuinda.Game.Online.Boards;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardItem : PlayerRow
{
    internal Node _highScoreParent = null!;
    internal Image _highlightImage = null!;

    public void Init(int rank, string nickname, string countryCode, int currentLevel, int highScore, bool isMe)
    {
        var country = isMe ? ControllerManager.Instance.UserController.GetCountryCode() : countryCode;
        Show(rank, nickname, country, currentLevel, highScore, isMe);
        _highlightImage.SetActive(isMe);

        // Only among players who have passed the last level does the score decide the order.
        _highScoreParent.SetActive(currentLevel >= GameConstants.MAX_LEVEL);
    }
}
