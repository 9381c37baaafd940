/*
 * Fills one member row, leaving the shared player columns to PlayerRow.Show and adding the help
 * count and the highlights itself.
 */
using TrovelQuinda.Game.Online.Panels;

namespace TrovelQuinda.Game.Online.Teams.Rows;

/// <summary>One row of a team's members.</summary>
public sealed class GuildMemberItem : PlayerRow
{
    internal Label _helpCountText = null!;
    internal Image _highlightImageMe = null!;
    internal Image _highlightImageLeader = null!;

    public bool IsLeader { get; private set; }

    public void Init(
        int rank, string nickname, string countryCode, int currentLevel, int highScore, int helpCount, bool isMe, bool isLeader)
    {
        Show(rank, nickname, countryCode, currentLevel, highScore, isMe);
        IsLeader = isLeader;
        _helpCountText.Text = $"{helpCount}";
        _highlightImageLeader.SetActive(isLeader);
        // The two highlights exclude each other and the leader's wins: a player who leads the team
        // gets only the leader's.
        _highlightImageMe.SetActive(isMe && !isLeader);
    }
}
