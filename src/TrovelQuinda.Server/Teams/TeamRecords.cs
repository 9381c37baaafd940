using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Teams;

/// <summary>A team as one player sees it.</summary>
internal sealed record Team(
    string GuildName,
    string GuildDescription,
    string CountryCode,
    string LeaderMemberId,
    int MinLevelRequirement,
    int Avatar,
    int Status,
    int TotalGuildScore,
    int TotalWeeklyHelp,
    List<Member> Members)
{
    public const int MaxMembers = 50;
    public const int ClosedStatus = 0;
    public const int OpenStatus = 1;

    // The game founds every team with the one emblem it has, and sends it back unchanged with each edit.
    public const int LastAvatar = 1;
}

internal sealed record Member(
    string MemberId,
    string FacebookId,
    string Nickname,
    string CountryCode,
    int CurrentLevel,
    int HighScore,
    int GuildScore,
    int WeeklyHelp,
    long JoinTimestamp);

internal sealed record TeamAnswer(string GuildId, Team Guild) : Answer;

internal sealed record TeamListAnswer(List<TeamAnswer> Guilds) : Answer;

internal sealed record TeamRequest(string GuildId);

internal sealed record LeaveRequest(string GuildId, string CountryCode);

internal sealed record SearchRequest(string CountryCode, string SearchGuildPattern);

/// <summary>What a founder fills in and a leader may change.</summary>
internal abstract record TeamForm
{
    public required string GuildName { get; init; }

    public required string GuildDescription { get; init; }

    public required int MinLevelRequirement { get; init; }

    public required int Avatar { get; init; }

    public required int Status { get; init; }
}

internal sealed record FoundRequest(string CountryCode) : TeamForm;

internal sealed record EditRequest(string GuildId) : TeamForm;
