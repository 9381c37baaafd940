/*
 * Writes made-up rankings as JSON into the catalog, under the paths that RankingController gives
 * for each ranking type. One list of smiths feeds both boards, which differ only in their type and
 * country codes.
 */
namespace TrovelQuinda.Content.Scenes;

/// <summary>The leaderboards that offline mode shows before the backend has ever answered.</summary>
public static class DefaultBoards
{
    /// <summary>
    /// Keep this sorted by falling level, since ranks come from position alone: the first entry, at
    /// level 240, gets rank 1.
    /// </summary>
    private static readonly (string Nickname, string Country, int Level)[] Smiths =
    [
        ("Old Bellows", "gb", 240), ("Ember", "br", 185), ("Tongs", "de", 140), ("Cinder", "jp", 102), ("Rivet", "us", 76),
        ("Flint", "tr", 51), ("Sparky", "in", 33), ("Copper", "fr", 20), ("Nail", "pl", 11), ("Apprentice", "es", 4),
    ];

    public static void AddTo(Catalog catalog)
    {
        // The combined entry reuses these two boards, global first, so it agrees with the separate
        // ones.
        var (global, local) = (Board(RankingTabs.global), Board(RankingTabs.local));
        Add(RankingTypes.Global, global);
        Add(RankingTypes.Local, local);
        Add(RankingTypes.All, new AllRankingData { leaderboards = [global, local] });

        void Add(RankingTypes type, object data) => catalog.Add(RankingController.DefaultBoardsPath(type), RecordJson.Write(data));
    }

    /// <summary>
    /// The tab's enum name goes into the data as text, so renaming a member changes the JSON.
    /// </summary>
    private static RankingData Board(RankingTabs tab) => new()
    {
        leaderboardType = tab.ToString(),
        leaderboard =
        [
            .. Smiths.Select((smith, index) => new PlayerDTO
            {
                userId = $"smith-{index}",
                nickname = smith.Nickname,
                // Nobody knows yet where the player lives.
                countryCode = tab == RankingTabs.global ? smith.Country : "unknown",
                rank = index + 1,
                currentLevel = smith.Level,
            }),
        ],
    };
}
