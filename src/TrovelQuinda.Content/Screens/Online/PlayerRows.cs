/*
 * Builds the two kinds of player row on one shared layout. OnBoard and InTeam create the row
 * component with its highlights and figures, then Build adds the rank, flag, name and level and
 * attaches the component to the tile. The backing pieces go in first, so they lie behind the
 * texts.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Panels;
using TrovelQuinda.Game.Online.Teams.Rows;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>A player's row on a leaderboard and among a team's members.</summary>
internal static class PlayerRows
{
    private const float Height = 64;
    private const float NameLeft = 122;
    /// <summary>
    /// The name runs from 122 to 344, and the level plate starts at 456 - 7 - 98 = 351; widening
    /// one means moving the other.
    /// </summary>
    private const float NameWidth = 222;

    private static Kit Kit => Kit.Popups;

    public static LeaderboardItem OnBoard()
    {
        var row = new LeaderboardItem { _highlightImage = Highlight(Palette.Go) };
        // The 25 makes room for the icon, 16 × 1.3 = 20.8, and the gap of 4.
        row._highScoreParent = Figure(Icons.Trophy, out row._highScoreText, NameWidth - 25);
        var medal = Kit.Icon(TeamArt.Medal, 50).Pinned(Anchor.Left, 36, 2);
        return Build(row, row._highScoreParent, row._highlightImage, medal).With(new RankMedal(row, medal));
    }

    public static GuildMemberItem InTeam()
    {
        var row = new GuildMemberItem { _highlightImageMe = Highlight(Palette.Go), _highlightImageLeader = Highlight(Palette.Gold) };
        // The crown is a child of the gold highlight, so it appears and vanishes with it.
        row._highlightImageLeader.Holding(Kit.Icon(Icons.Crown, 26).Pinned(Anchor.TopLeft, 15, -12).Turned(0, 0, 24));
        var figures = Kit.Row(0, Figure(Icons.Trophy, out row._highScoreText, 100), Figure(Icons.Heart, out row._helpCountText, 72));
        return Build(row, figures, row._highlightImageMe, row._highlightImageLeader);
    }

    private static T Build<T>(T row, Node figures, params Node[] backing) where T : PlayerRow => Tile(RowWidth, Height)
        .Holding(backing)
        .Holding(
            row._rankText = Kit.Text("", 22, 56).Pinned(Anchor.Left, 36, 2),
            row._flagImage = Flag().Docked(Anchor.Left, 70, 2),
            Stack(NameWidth, -1, row._nicknameText = Name(21, NameWidth), figures).Docked(Anchor.Left, NameLeft, 3),
            Kit.Plate(Palette.Header, 98, 48, 11).Docked(Anchor.Right, -7, 2).Holding(
                Kit.Text("LEVEL", Kit.SmallestType, 90).Tinted(Palette.Header.Lighter(0.65f)).At(0, 12),
                row._currentLevelText = Kit.Text("", 22, 88).Tinted(Color.White).At(0, -8)))
        .Node.Add(row);
}
