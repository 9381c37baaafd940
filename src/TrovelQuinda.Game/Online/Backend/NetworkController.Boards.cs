/*
 * Sends the signed leaderboard and tournament requests and hands their answers to the callers.
 * Each public method stores the callback in a field of its own, builds a record and passes it to
 * SendSigned with the matching private response method. When the reply arrives, that method reads
 * it with ReadSigned as the expected answer type and invokes the stored callback. The field is the
 * only link between the two halves, so it must be set before the request is sent.
 */
using TrovelQuinda.Game.Online.Tournaments;

namespace TrovelQuinda.Game.Online.Backend;

// The calls about leaderboards and tournaments.
public sealed partial class NetworkController
{
    /// <summary>
    /// One slot per kind of call: a second request of the same kind before the first reply replaces
    /// the callback, and both replies then go to the later one. Requests of different kinds don't
    /// disturb each other.
    /// </summary>
    private Action<GetAllLeaderboardsResponseDTO>? _onGetAllLeaderboardsComplete;
    private Action<GetLeaderboardResponseDTO>? _onGetGlobalLeaderboardComplete;
    private Action<GetLeaderboardResponseDTO>? _onGetLocalLeaderboardComplete;
    private Action<GetTournamentResponseDTO>? _onGetTournamentComplete;
    private Action<BaseResponseDTO>? _onUpdateTournamentProgressComplete;
    private Action<BaseResponseDTO>? _onClaimTournamentRewardComplete;

    public void GetAllLeaderboardsRequest(string countryCode, Action<GetAllLeaderboardsResponseDTO>? onComplete)
    {
        _onGetAllLeaderboardsComplete = onComplete;
        SendSigned("/app/getAllLeaderboards", new GetLeaderboardRequestDTO { countryCode = countryCode }, GetAllLeaderboardsResponse);
    }

    /// <summary>
    /// Sends the same kind of record as the local board's request; the path alone tells the server
    /// which board is wanted.
    /// </summary>
    public void GetGlobalLeaderboardRequest(string countryCode, Action<GetLeaderboardResponseDTO>? onComplete)
    {
        _onGetGlobalLeaderboardComplete = onComplete;
        SendSigned("/app/getGlobalLeaderboard", new GetLeaderboardRequestDTO { countryCode = countryCode }, GetGlobalLeaderboardResponse);
    }

    public void GetLocalLeaderboardRequest(string countryCode, Action<GetLeaderboardResponseDTO>? onComplete)
    {
        _onGetLocalLeaderboardComplete = onComplete;
        SendSigned("/app/getLocalLeaderboard", new GetLeaderboardRequestDTO { countryCode = countryCode }, GetLocalLeaderboardResponse);
    }

    public void GetTournamentDataRequest(int brickAmountDelta, Action<GetTournamentResponseDTO>? onComplete)
    {
        _onGetTournamentComplete = onComplete;
        // The tournament is reported as active in every one of these requests; the caller chooses
        // just the brick delta.
        var record = new GetTournamentRequestDTO { tournamentActive = true, brickAmountDelta = brickAmountDelta };
        SendSigned("/app/getTournamentData", record, GetTournamentDataResponse);
    }

    public void UpdateTournamentProgressRequest(int brickAmountDelta, Action<BaseResponseDTO>? onComplete)
    {
        _onUpdateTournamentProgressComplete = onComplete;
        var record = new UpdateTournamentProgressRequestDTO { brickAmountDelta = brickAmountDelta };
        SendSigned("/app/updateTournamentProgress", record, UpdateTournamentProgressResponse);
    }

    public void ClaimTournamentRewardRequest(Action<BaseResponseDTO>? onComplete)
    {
        _onClaimTournamentRewardComplete = onComplete;
        // The claim has no fields of its own, so the bare base record is sent, which holds nothing
        // but the salt.
        SendSigned("/app/claimTournamentReward", new BaseRequestDTO(), ClaimTournamentRewardResponse);
    }

    /// <summary>
    /// The reply is read first and the field looked up at that moment, so the callback invoked is
    /// the one stored last, not necessarily the one given with this request.
    /// </summary>
    private void GetAllLeaderboardsResponse(HttpCall request, HttpReply? response) =>
        _onGetAllLeaderboardsComplete.SafeInvoke(ReadSigned<GetAllLeaderboardsResponseDTO>(response));

    private void GetGlobalLeaderboardResponse(HttpCall request, HttpReply? response) =>
        _onGetGlobalLeaderboardComplete.SafeInvoke(ReadSigned<GetLeaderboardResponseDTO>(response));

    private void GetLocalLeaderboardResponse(HttpCall request, HttpReply? response) =>
        _onGetLocalLeaderboardComplete.SafeInvoke(ReadSigned<GetLeaderboardResponseDTO>(response));

    private void GetTournamentDataResponse(HttpCall request, HttpReply? response) =>
        _onGetTournamentComplete.SafeInvoke(ReadSigned<GetTournamentResponseDTO>(response));

    private void UpdateTournamentProgressResponse(HttpCall request, HttpReply? response) =>
        _onUpdateTournamentProgressComplete.SafeInvoke(ReadSigned<BaseResponseDTO>(response));

    private void ClaimTournamentRewardResponse(HttpCall request, HttpReply? response) =>
        _onClaimTournamentRewardComplete.SafeInvoke(ReadSigned<BaseResponseDTO>(response));
}
