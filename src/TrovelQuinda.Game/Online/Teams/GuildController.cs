/*
 * Sends the team calls through the NetworkController and passes each answer to Deliver, which logs
 * its code, brings the profile up to date where the call needs it and only then runs the caller's
 * callback. Founding and joining record the new team's id in the profile, and leaving clears it,
 * so a callback that reads the profile sees the new state. GuildJoined and GuildLeaved are raised
 * in that same step. The two controllers it works with are looked up in OnStart, so no call may be
 * made earlier.
 */
namespace TrovelQuinda.Game.Online.Teams;

/// <summary>Makes the team calls and keeps the profile's team link in step; a callback gets data only with <c>OK</c>.</summary>
public sealed class GuildController : Component
{
    private readonly NorvLogController _logController = new(NorvLogLevels.Error, nameof(GuildController));

    private UserController _userController = null!;
    private NetworkController _networkController = null!;

    public event Action? GuildJoined;

    public event Action? GuildLeaved;

    public void GetAppropriateJoinableGuilds(Action<ReturnCodes, List<GetGuildResponseDTO>?>? callback) =>
        _networkController.GetAppropriateJoinableGuildsRequest(
            _userController.GetCountryCode(),
            answer => Deliver("OnGetAppropriateJoinableGuildsRequestFinished", answer, answer.guilds, callback));

    public void SearchAppropriateGuilds(string searchPattern, Action<ReturnCodes, List<GetGuildResponseDTO>?>? callback) =>
        _networkController.SearchAppropriateGuildsRequest(
            _userController.GetCountryCode(), searchPattern, answer => Deliver("SearchAppropriateGuilds", answer, answer.guilds, callback));

    public void CreateGuild(
        string guildName,
        string guildDescription,
        int minLevelRequirement,
        int avatar,
        int status,
        Action<ReturnCodes, GetGuildResponseDTO?>? callback) =>
        _networkController.CreateGuildRequest(
            guildName,
            guildDescription,
            _userController.GetCountryCode(),
            minLevelRequirement,
            avatar,
            status,
            answer => DeliverOwnTeam("OnCreateGuildRequestFinished", answer, callback));

    public void GetGuild(string guildId, Action<ReturnCodes, GetGuildResponseDTO?>? callback) =>
        _networkController.GetGuildRequest(guildId, answer => Deliver("OnGetGuildRequestFinished", answer, answer, callback));

    public void JoinGuild(string guildId, Action<ReturnCodes, GetGuildResponseDTO?>? callback) =>
        _networkController.JoinGuildRequest(guildId, answer => DeliverOwnTeam("OnJoinGuildRequestFinished", answer, callback));

    /// <summary>The callback gets the teams that the player may join next.</summary>
    public void LeaveGuild(string guildId, Action<ReturnCodes, List<GetGuildResponseDTO>?>? callback) =>
        _networkController.LeaveGuildRequest(
            guildId,
            _userController.GetCountryCode(),
            answer => Deliver("OnLeaveGuildRequestFinished", answer, answer.guilds, callback, onSuccess: LeaveGuild));

    /// <summary>
    /// Only the code is handed on; the answer goes in as data just to satisfy Deliver, and the
    /// lambda drops it.
    /// </summary>
    public void UpdateGuild(
        string guildId,
        string guildName,
        string guildDescription,
        int minLevelRequirement,
        int avatar,
        int status,
        Action<ReturnCodes>? callback) =>
        _networkController.UpdateGuildRequest(
            guildId,
            guildName,
            guildDescription,
            minLevelRequirement,
            avatar,
            status,
            answer => Deliver("OnUpdateGuildRequestFinished", answer, answer, (code, _) => callback.SafeInvoke(code)));

    /// <summary>
    /// The link is stored before the event, so a listener that reads the profile finds the new
    /// team. Unlike the overload with an id, this makes no request.
    /// </summary>
    public void JoinGuild(GuildDataDTO guildData)
    {
        _userController.SetGuildData(guildData);
        GuildJoined.SafeInvoke();
    }

    public void LeaveGuild()
    {
        _userController.SetDefaultGuildData();
        GuildLeaved.SafeInvoke();
    }

    /// <summary>
    /// Goes by the link in the profile alone and asks the backend nothing.
    /// </summary>
    public bool IsUserJoinedGuild()
    {
        if (_userController.IsGuildDataEmpty())
        {
            _logController.Log(NorvLogLevels.Warning, "Not Joined Guild Yet!");
            return false;
        }

        return true;
    }

    protected override void OnStart()
    {
        _userController = ControllerManager.Instance.UserController;
        _networkController = ControllerManager.Instance.NetworkController;
    }

    /// <summary>
    /// The id is taken from the answer, since a team that is being founded has none to pass in
    /// beforehand.
    /// </summary>
    private void DeliverOwnTeam(string step, GetGuildResponseDTO answer, Action<ReturnCodes, GetGuildResponseDTO?>? callback) =>
        Deliver(step, answer, answer, callback, onSuccess: () => JoinGuild(new GuildDataDTO(answer.guildId)));

    private void Deliver<T>(string step, BaseResponseDTO answer, T data, Action<ReturnCodes, T?>? callback, Action? onSuccess = null)
        where T : class
    {
        var code = answer.serverReturnCode;
        _logController.Log(NorvLogLevels.Log, $"{step} Code -> {(int)code}");
        // This runs whether or not the screen that asked is still open, so the profile follows a
        // join or a leave even when the page's callback then does nothing.
        if (code == ReturnCodes.OK)
        {
            onSuccess.SafeInvoke();
        }

        callback.SafeInvoke(code, code == ReturnCodes.OK ? data : null);
    }
}
