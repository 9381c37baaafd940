namespace TrovelQuinda.Game.Online.Teams;

/// <summary>One team.</summary>
public sealed class GuildDTO
{
    public const int OpenStatus = 1;

    public string guildName = "";
    public string guildDescription = "";
    public string countryCode = "";
    public string leaderMemberId = "";
    public int minLevelRequirement;
    public int avatar;
    public int status;
    public int totalGuildScore;
    public int totalWeeklyHelp;
    public List<GuildMemberDTO> members = [];
}

/// <summary>One member of a team.</summary>
public sealed class GuildMemberDTO
{
    public string memberId = "";
    public string facebookId = "";
    public string nickname = "";
    public string countryCode = "";
    public int currentLevel;
    public int highScore;
    public int guildScore;
    public int weeklyHelp;
    public int joinTimestamp;
}

/// <summary>A team with its id.</summary>
public sealed class GetGuildResponseDTO : BaseResponseDTO
{
    public string guildId = "";
    public GuildDTO guild = new();
}

/// <summary>A list of teams.</summary>
public sealed class GetGuildsResponseDTO : BaseResponseDTO
{
    public List<GetGuildResponseDTO> guilds = [];
}

/// <summary>Asks for the teams that the player may join.</summary>
public sealed class GetAppropriateJoinableGuildsRequestDTO : BaseRequestDTO
{
    public string countryCode = "";
}

/// <summary>Asks for teams by name.</summary>
public sealed class SearchAppropriateGuildsRequestDTO : BaseRequestDTO
{
    public string countryCode = "";
    public string searchGuildPattern = "";
}

/// <summary>Founds a team.</summary>
public sealed class CreateGuildRequestDTO : BaseRequestDTO
{
    public string guildName = "";
    public string guildDescription = "";
    public string countryCode = "";
    public int minLevelRequirement;
    public int avatar;
    public int status;
}

/// <summary>Asks for one team.</summary>
public sealed class GetGuildRequestDTO : BaseRequestDTO
{
    public string guildId = "";
}

/// <summary>Joins a team, leaving any other.</summary>
public sealed class JoinGuildRequestDTO : BaseRequestDTO
{
    public string guildId = "";
}

/// <summary>Leaves a team and asks for the ones to join next.</summary>
public sealed class LeaveGuildRequestDTO : BaseRequestDTO
{
    public string guildId = "";
    public string countryCode = "";
}

/// <summary>The leader's edit of a team.</summary>
public sealed class UpdateGuildRequestDTO : BaseRequestDTO
{
    public string guildId = "";
    public string guildName = "";
    public string guildDescription = "";
    public int minLevelRequirement;
    public int avatar;
    public int status;
}
