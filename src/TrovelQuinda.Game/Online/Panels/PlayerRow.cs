/*
 * Holds the labels and flag of a ranked row, which derived classes fill through Show.
 */
namespace TrovelQuinda.Game.Online.Panels;

/// <summary>One player's line in a ranked list.</summary>
public abstract class PlayerRow : Component
{
    internal Label _rankText = null!;
    internal Label _nicknameText = null!;
    internal Label _currentLevelText = null!;
    internal Label _highScoreText = null!;
    internal Image _flagImage = null!;

    public int Rank { get; private set; }

    public bool IsMe { get; private set; }

    /// <summary>
    /// The country code may be in either case, as ShowFlag lowers it, but must not be null. Rank
    /// and IsMe keep their defaults until this runs.
    /// </summary>
    protected void Show(int rank, string nickname, string countryCode, int currentLevel, int highScore, bool isMe)
    {
        (Rank, IsMe) = (rank, isMe);
        _rankText.Text = $"{rank}.";
        _nicknameText.Text = nickname;
        _currentLevelText.Text = $"{currentLevel}";
        _highScoreText.Text = $"{highScore}";
        _flagImage.ShowFlag(countryCode);
    }
}
