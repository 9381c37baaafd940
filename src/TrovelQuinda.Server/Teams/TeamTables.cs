/*
 * Keeps the rows of the teams and members tables in step through extension methods on a
 * transaction, so that a caller can combine several of them in one unit of work. The methods that
 * list, search or name members give back bare ids, and FindTeam turns a team id into the full
 * record as one viewer sees it. Founding a team takes two calls, AddTeam for its row and then
 * AddMember for the founder. Limits on size, status and level shape the list of joinable teams but
 * are not checked again when a member is added.
 */
using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Teams;

/// <summary>The stored teams and who belongs to them.</summary>
internal static class TeamTables
{
    private const int MaxListedTeams = 30;

    public static Team? FindTeam(this Transaction db, string teamId, Player viewer)
    {
        // The members are read first because the team's score comes from them and is not stored.
        var members = db.MembersOf(teamId, viewer);
        // Each GuildScore is the member's level, so levels 12, 30 and 7 make a score of 49. The
        // sum runs in long and is then clamped, so a huge total stops at int.MaxValue instead of
        // overflowing.
        var score = (int)Math.Clamp(members.Sum(member => (long)member.GuildScore), 0, int.MaxValue);
        // Null when no team has the id. The leader's id goes through the same IdSeenBy as the
        // members' ids, so the two can be compared in the answer.
        return db.Query(
            $"SELECT name, description, country, leader_id, min_level, avatar, status FROM teams WHERE id = {teamId}",
            row => new Team(
                row.GetString(0),
                row.GetString(1),
                row.GetString(2),
                Player.IdSeenBy(viewer.Id, row.GetString(3)),
                row.GetInt32(4),
                row.GetInt32(5),
                row.GetInt32(6),
                score,
                TotalWeeklyHelp: 0,
                members)).SingleOrDefault();
    }

    /// <summary>
    /// Null for a player without a team. SingleOrDefault throws on a second row, so this relies on
    /// a player belonging to one team at most.
    /// </summary>
    public static string? TeamIdOf(this Transaction db, Player player) =>
        db.Texts($"SELECT team_id FROM members WHERE player_id = {player.Id}").SingleOrDefault();

    /// <summary>
    /// False for an unknown team as well as for a member who does not lead it.
    /// </summary>
    public static bool IsLeader(this Transaction db, string teamId, Player player) =>
        db.Texts($"SELECT id FROM teams WHERE id = {teamId} AND leader_id = {player.Id}").Count > 0;

    /// <summary>
    /// RemoveMember depends on this order, as it takes the first id for the successor.
    /// </summary>
    public static List<string> MemberIds(this Transaction db, string teamId) =>
        db.Texts($"SELECT player_id FROM members WHERE team_id = {teamId} ORDER BY seniority");

    public static List<string> MemberIdsNamed(this Transaction db, string teamId, string nickname) => db.Texts($"""
        SELECT id FROM members JOIN players ON id = player_id WHERE team_id = {teamId} AND nickname = {nickname} ORDER BY seniority
        """);

    /// <summary>The teams that would take the player: those of the given country first, then the largest.</summary>
    public static List<string> JoinableTeamIds(this Transaction db, Player player, string country) => db.Texts($"""
        SELECT id FROM teams JOIN members ON team_id = id
        WHERE status = {Team.OpenStatus} AND min_level <= {player.Level}
        GROUP BY id HAVING count(*) < {Team.MaxMembers}
        ORDER BY country = {country} DESC, count(*) DESC, name
        LIMIT {MaxListedTeams}
        """);

    /// <summary>The teams whose name holds the text: the closest names first, then those of the given country.</summary>
    public static List<string> TeamIdsMatching(this Transaction db, string text, string country) => db.Texts($"""
        SELECT id FROM teams WHERE instr(lower(name), lower({text})) > 0
        ORDER BY length(name), country = {country} DESC, name
        LIMIT {MaxListedTeams}
        """);

    /// <summary>
    /// Writes the team's row only. Until AddMember has run for the leader, the team has no members,
    /// and the inner join in JoinableTeamIds leaves it out.
    /// </summary>
    public static string AddTeam(this Transaction db, FoundRequest form, Player leader)
    {
        var id = Transaction.NewId();
        db.Execute($"""
            INSERT INTO teams (id, name, description, country, leader_id, min_level, avatar, status)
            VALUES ({id}, {form.GuildName}, {form.GuildDescription}, {form.CountryCode}, {leader.Id},
                    {form.MinLevelRequirement}, {form.Avatar}, {form.Status})
            """);
        return id;
    }

    /// <summary>
    /// Country and leader stay as they are; an unknown id changes no row.
    /// </summary>
    public static void EditTeam(this Transaction db, EditRequest form) => db.Execute($"""
        UPDATE teams
        SET name = {form.GuildName}, description = {form.GuildDescription}, min_level = {form.MinLevelRequirement},
            avatar = {form.Avatar}, status = {form.Status}
        WHERE id = {form.GuildId}
        """);

    public static void AddMember(this Transaction db, string teamId, Player player, long now) =>
        db.Execute($"INSERT INTO members (player_id, team_id, joined_at) VALUES ({player.Id}, {teamId}, {now})");

    /// <summary>Takes the player out: the longest-serving member succeeds a leader, and the last one takes the team along.</summary>
    public static void RemoveMember(this Transaction db, string teamId, Player player)
    {
        // The delete comes before the members are listed, so the list holds only those who stay.
        // It goes by player alone, so teamId must be the team that the player is in.
        db.Execute($"DELETE FROM members WHERE player_id = {player.Id}");
        if (db.MemberIds(teamId) is [var eldest, ..])
        {
            // With A leading B and C, A's leaving makes B the leader. When C leaves instead, the
            // condition on leader_id matches no row and A stays leader.
            db.Execute($"UPDATE teams SET leader_id = {eldest} WHERE id = {teamId} AND leader_id = {player.Id}");
        }
        else
        {
            db.Execute($"DELETE FROM teams WHERE id = {teamId}");
        }
    }

    // A member brings their level to the team's score. The game has no way to help a team-mate, so that count stays 0.
    private static List<Member> MembersOf(this Transaction db, string teamId, Player viewer) => db.Query(
        $"""
        SELECT id, nickname, country, level, high_score, joined_at FROM members JOIN players ON id = player_id
        WHERE team_id = {teamId} ORDER BY level DESC, high_score DESC, seniority
        """,
        row => new Member(
            Player.IdSeenBy(viewer.Id, row.GetString(0)),
            FacebookId: "",
            Nickname: row.GetString(1),
            CountryCode: row.GetString(2),
            CurrentLevel: row.GetInt32(3),
            HighScore: row.GetInt32(4),
            GuildScore: row.GetInt32(3),
            WeeklyHelp: 0,
            JoinTimestamp: row.GetInt64(5)));
}
