namespace TrovelQuinda.Server.Wire;

/// <summary>The result codes that this server sends, with the numbers that the game knows them by.</summary>
internal enum ReturnCode
{
    InvalidHash = -10,
    Unauthorized = -9,
    InternalServerError = -1,
    Ok = 0,
    AlreadyClaimed = 5,
    InvalidSearchPattern = 54,
    MissingGuild = 60,
    InvalidGuildName = 64,
    InvalidGuildStatus = 66,
    InvalidGuildLevelRequirement = 68,
    InvalidGuildMember = 71,
    NotJoinedGuild = 73,
    AlreadyFullGuild = 74,
    InvalidFields = 76,
}
