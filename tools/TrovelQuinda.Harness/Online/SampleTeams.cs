/*
 * Makes leaderboard and guild answers out of fixed lists, choosing entries by index and wrapping
 * round, so equal arguments give equal data. Board ranks players, Team fills one guild with
 * members, and Many calls Team for a varied list. In boards and teams alike, an empty id marks the
 * player's own entry.
 */
namespace TrovelQuinda.Harness.Online;

/// <summary>Made-up players and teams, with the long names and odd scripts that real ones have.</summary>
public static class SampleTeams
{
    /// <summary>
    /// Has 40 characters, as many as the name made of Ws in TeamNames.
    /// </summary>
    public const string LongName = "The Worshipful Company of Blacksmiths 99";

    public const string LongDescription =
        "We forge every day and chat every night Beginners are welcome as long as they keep the fire going "
        + "and put the tongs back where they found them Ask us anything about quenching and painting rubber ducks";

    private static readonly string[] Nicknames =
    [
        "Ironside", "Émilie la Forgeronne", "Sir Reginald Hammersworth-Bellows the Third of Anvilshire", "Кузнец Вакула", "Sparky",
        "WWWWWWWWWWWWWWWWWWWWWWWW", "Şimşek", "Player48213", "Σίδερο", "Björn Järnsida", "Mo",
    ];

    /// <summary>
    /// Team uses the name as the guild's id, so ids from Many are unique only up to these seven
    /// names; an eighth team repeats the first one's.
    /// </summary>
    private static readonly string[] TeamNames =
        ["Red Hot Anvils", LongName, "Quench Crew", "Ore", "Sparks and Recreation", new('W', 40), "Heavy Metal"];

    /// <summary>
    /// Thirteen entries against eleven nicknames, so a pairing of name and country comes back only
    /// after 143 players. The mixed case and "unknown" are part of the sample.
    /// </summary>
    private static readonly string[] Countries = ["se", "FR", "gb", "ua", "us", "br", "tr", "unknown", "gr", "no", "jp", "de", "in"];

    /// <summary>A board in which the row of one rank is the player's own.</summary>
    public static GetLeaderboardResponseDTO Board(RankingTabs tab, IEnumerable<int> ranks, int ownRank) => new()
    {
        leaderboardType = $"{tab}",
        leaderboard =
        [
            .. ranks.Select((rank, i) => new PlayerDTO
            {
                userId = rank == ownRank ? "" : $"player-{rank}",
                nickname = Nicknames[i % Nicknames.Length],
                countryCode = tab == RankingTabs.local ? "de" : Countries[i % Countries.Length],
                rank = rank,
                currentLevel = tab == RankingTabs.global && rank <= 2 ? GameConstants.MAX_LEVEL : 12 + 900 / rank,
                highScore = 1_234_567 / rank,
            }),
        ],
    };

    /// <summary>A team that is led by its first member; the player is the member at <paramref name="ownIndex"/>, if there is one.</summary>
    public static GetGuildResponseDTO Team(string name, int members = 12, int ownIndex = -1, int minLevel = 0, string description = "")
    {
        // The totals grow with the member count and are not sums over the members: 12 members give
        // a score of 578,556 and a weekly help of 372.
        return new GetGuildResponseDTO
        {
            guildId = name,
            guild = new GuildDTO
            {
                guildName = name,
                guildDescription = description,
                countryCode = Countries[name.Length % Countries.Length],
                leaderMemberId = IdOf(0),
                minLevelRequirement = minLevel,
                status = GuildDTO.OpenStatus,
                totalGuildScore = 48_213 * members,
                totalWeeklyHelp = 31 * members,
                members = [.. Enumerable.Range(0, members).Select(Member)],
            },
        };

        // The default of -1 matches no member. An ownIndex of 0 also empties leaderMemberId, which
        // makes the player the leader.
        string IdOf(int index) => index == ownIndex ? "" : $"member-{index}";

        // Integer division makes the figures fall along the list: the first member has level 912
        // and 120 helps, the twelfth level 87 and 10 helps. From index 120 on, the help is 0.
        GuildMemberDTO Member(int index) => new()
        {
            memberId = IdOf(index),
            nickname = Nicknames[index % Nicknames.Length],
            countryCode = Countries[index % Countries.Length],
            currentLevel = 12 + 900 / (index + 1),
            highScore = 1_234_567 / (index + 1),
            weeklyHelp = 120 / (index + 1),
        };
    }

    /// <summary>
    /// The product is taken before the remainder, so sizes stay within 1 to 50: team 0 has 50
    /// members, team 7 has 1 and team 8 has 44.
    /// </summary>
    public static GetGuildResponseDTO[] Many(int count) => [.. Enumerable.Range(0, count).Select(i =>
        Team(TeamNames[i % TeamNames.Length], members: 50 - i * 7 % 50, minLevel: 5, description: LongDescription))];
}
