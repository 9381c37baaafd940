/*
 * Sends the signed calls for finding, reading, creating, joining, leaving and changing guilds.
 * Apart from GetGuildRequest, a public method keeps its callback in a field, builds the request
 * record and passes it with a private handler to SendSigned; the handler later checks the reply
 * with ReadSigned and invokes that field. GetGuildRequest keeps its callback in the lambda of the
 * request instead, so several of them can run side by side. Nothing about guilds is cached here:
 * the answers only pass through to the callers.
 */
namespace TrovelQuinda.Game.Online.Backend;

// The calls about teams.
public sealed partial class NetworkController
{
    /// <summary>
    /// One slot per endpoint, holding the callback of the latest call. The slots are separate, so a
    /// search and a listing that are under way together do not take each other's answer.
    /// </summary>
    private Action<GetGuildsResponseDTO>? _onGetAppropriateJoinableGuildsComplete;
    private Action<GetGuildsResponseDTO>? _onSearchAppropriateGuildsComplete;
    private Action<GetGuildResponseDTO>? _onCreateGuildComplete;
    private Action<GetGuildResponseDTO>? _onJoinGuildComplete;
    private Action<GetGuildsResponseDTO>? _onLeaveGuildComplete;
    private Action<BaseResponseDTO>? _onUpdateGuildComplete;

    public void GetAppropriateJoinableGuildsRequest(string countryCode, Action<GetGuildsResponseDTO>? onComplete)
    {
        _onGetAppropriateJoinableGuildsComplete = onComplete;
        var record = new GetAppropriateJoinableGuildsRequestDTO { countryCode = countryCode };
        SendSigned("/app/getAppropriateJoinableGuilds", record, GetAppropriateJoinableGuildsResponse);
    }

    public void SearchAppropriateGuildsRequest(string countryCode, string searchGuildPattern, Action<GetGuildsResponseDTO>? onComplete)
    {
        _onSearchAppropriateGuildsComplete = onComplete;
        var record = new SearchAppropriateGuildsRequestDTO { countryCode = countryCode, searchGuildPattern = searchGuildPattern };
        SendSigned("/app/searchAppropriateGuilds", record, SearchAppropriateGuildsResponse);
    }

    /// <summary>Each answer goes to the call that asked: the own team and another one may be on their way together.</summary>
    public void GetGuildRequest(string guildId, Action<GetGuildResponseDTO>? onComplete) =>
        SendSigned("/app/getGuild", new GetGuildRequestDTO { guildId = guildId }, (_, response) => GetGuildResponse(response, onComplete));

    /// <summary>
    /// There is no guild id to send yet. The caller gets the guild from the answer, which is read
    /// as the same record type as for joining and reading one.
    /// </summary>
    public void CreateGuildRequest(
        string guildName,
        string guildDescription,
        string countryCode,
        int minLevelRequirement,
        int avatar,
        int status,
        Action<GetGuildResponseDTO>? onComplete)
    {
        _onCreateGuildComplete = onComplete;
        var record = new CreateGuildRequestDTO
        {
            guildName = guildName,
            guildDescription = guildDescription,
            countryCode = countryCode,
            minLevelRequirement = minLevelRequirement,
            avatar = avatar,
            status = status,
        };
        SendSigned("/app/createGuild", record, CreateGuildResponse);
    }

    public void JoinGuildRequest(string guildId, Action<GetGuildResponseDTO>? onComplete)
    {
        _onJoinGuildComplete = onComplete;
        SendSigned("/app/joinGuild", new JoinGuildRequestDTO { guildId = guildId }, JoinGuildResponse);
    }

    /// <summary>
    /// The answer is a list of guilds, as in the two listing calls, and not the single guild that
    /// joining returns. The country code goes along with the guild id.
    /// </summary>
    public void LeaveGuildRequest(string guildId, string countryCode, Action<GetGuildsResponseDTO>? onComplete)
    {
        _onLeaveGuildComplete = onComplete;
        SendSigned("/app/leaveGuild", new LeaveGuildRequestDTO { guildId = guildId, countryCode = countryCode }, LeaveGuildResponse);
    }

    /// <summary>
    /// The full set of values goes out, with no mark for the unchanged ones, so a caller who edits
    /// only the description must also pass the current name, level requirement, avatar and status.
    /// </summary>
    public void UpdateGuildRequest(
        string guildId,
        string guildName,
        string guildDescription,
        int minLevelRequirement,
        int avatar,
        int status,
        Action<BaseResponseDTO>? onComplete)
    {
        _onUpdateGuildComplete = onComplete;
        var record = new UpdateGuildRequestDTO
        {
            guildId = guildId,
            guildName = guildName,
            guildDescription = guildDescription,
            minLevelRequirement = minLevelRequirement,
            avatar = avatar,
            status = status,
        };
        SendSigned("/app/updateGuild", record, UpdateGuildResponse);
    }

    private void GetAppropriateJoinableGuildsResponse(HttpCall request, HttpReply? response) =>
        _onGetAppropriateJoinableGuildsComplete.SafeInvoke(ReadSigned<GetGuildsResponseDTO>(response));

    private void SearchAppropriateGuildsResponse(HttpCall request, HttpReply? response) =>
        _onSearchAppropriateGuildsComplete.SafeInvoke(ReadSigned<GetGuildsResponseDTO>(response));

    /// <summary>
    /// Gets the callback from the lambda in GetGuildRequest and not from a field. If guild A and
    /// then guild B are requested and B's reply comes first, B's callback still gets B.
    /// </summary>
    private void GetGuildResponse(HttpReply? response, Action<GetGuildResponseDTO>? onComplete) =>
        onComplete.SafeInvoke(ReadSigned<GetGuildResponseDTO>(response));

    private void CreateGuildResponse(HttpCall request, HttpReply? response) =>
        _onCreateGuildComplete.SafeInvoke(ReadSigned<GetGuildResponseDTO>(response));

    private void JoinGuildResponse(HttpCall request, HttpReply? response) =>
        _onJoinGuildComplete.SafeInvoke(ReadSigned<GetGuildResponseDTO>(response));

    private void LeaveGuildResponse(HttpCall request, HttpReply? response) =>
        _onLeaveGuildComplete.SafeInvoke(ReadSigned<GetGuildsResponseDTO>(response));

    /// <summary>
    /// The reply is read as the larger GetGuildResponseDTO and handed on as its base type, so the
    /// callback sees the return code and the other base fields without a cast.
    /// </summary>
    private void UpdateGuildResponse(HttpCall request, HttpReply? response) =>
        _onUpdateGuildComplete.SafeInvoke(ReadSigned<GetGuildResponseDTO>(response));
}
