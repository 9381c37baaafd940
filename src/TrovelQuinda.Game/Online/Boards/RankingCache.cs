using System.Globalization;

namespace TrovelQuinda.Game.Online.Boards;

/// <summary>One kind of leaderboard answer in the preference store, with the time at which it was saved.</summary>
internal sealed class RankingCache(RankingTypes kind, string dataKeyPattern, string timeKeyPattern)
{
    /// <summary>The only type that the backend is asked for under this kind.</summary>
    public RankingTypes Kind => kind;

    private static DateTime Now => Time.Wall.GetLocalNow().DateTime;

    public bool Has(RankingTypes type) => Host.Preferences.Contains(Fill(dataKeyPattern, type));

    public bool IsDue(RankingTypes type) =>
        !DateTime.TryParse(Host.Preferences.GetText(Fill(timeKeyPattern, type)), CultureInfo.CurrentCulture, out var saved)
        || (Now - saved).TotalMinutes > GameConstants.TOKEN_RANKING_UPDATE_FREQUENCY_MINUTE;

    public void Save(object data)
    {
        Host.Preferences.Set(Fill(dataKeyPattern, kind), RecordJson.Write(data));
        Host.Preferences.Set(Fill(timeKeyPattern, kind), Now.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>The stored answer, which is live data, or else the default that the game ships.</summary>
    public (T Data, bool IsLive) Load<T>() where T : class, new() =>
        Has(kind) && RecordJson.Read<T>(Host.Preferences.GetText(Fill(dataKeyPattern, kind))) is { } stored
            ? (stored, true)
            : (RecordJson.Read<T>(Catalog.Load<string>(RankingController.DefaultBoardsPath(kind))) ?? new T(), false);

    private static string Fill(string pattern, RankingTypes type) => string.Format(CultureInfo.InvariantCulture, pattern, type);
}
