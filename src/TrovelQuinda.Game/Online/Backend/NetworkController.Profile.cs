/*
 * Sends the signed calls that sync or change the player's own profile and hands their answers back
 * to the caller. A public method stores its callback in the field for its endpoint, fills a
 * request record and gives it with a private handler to SendSigned, which salts, hashes and sends
 * it. When the reply arrives, the handler reads it through ReadSigned and invokes the stored
 * callback. Init has to run before any of this, because signing needs the user id and the token.
 */
namespace TrovelQuinda.Game.Online.Backend;

// The calls about the player's own profile.
public sealed partial class NetworkController
{
    /// <summary>
    /// These fields hold the callback of the latest call to their endpoint and are read only when a
    /// reply arrives. They are not cleared afterwards, so a callback's target stays reachable until
    /// the next call replaces it.
    /// </summary>
    private Action<SyncUserDataResponseDTO>? _onSyncUserDataRequestComplete;
    private Action<ClaimFreeGoldResponseDTO>? _onClaimFreeGoldComplete;
    private Action<BaseResponseDTO>? _onSetNicknameRequestComplete;
    private Action<SetCountryResponseDTO>? _onSetCountryComplete;
    private Action<BaseResponseDTO>? _onSetUserProgressComplete;

    public void SyncUserDataRequest(
        string nickname,
        string countryCode,
        int level,
        int highScore,
        int gold,
        int fullLifeTimestamp,
        int infiniteLifeTimestamp,
        string trackerType,
        Action<SyncUserDataResponseDTO>? onComplete)
    {
        // Stored before the request goes out, so that the handler finds it however soon the reply
        // comes.
        _onSyncUserDataRequestComplete = onComplete;
        var record = new SyncUserDataRequestDTO
        {
            nickname = nickname,
            countryCode = countryCode,
            level = level,
            highScore = highScore,
            gold = gold,
            fullLifeTimestamp = fullLifeTimestamp,
            infiniteLifeTimestamp = infiniteLifeTimestamp,
            trackerType = trackerType,
        };
        SendSigned("/app/syncUserData", record, SyncUserDataResponse);
    }

    public void ClaimFreeGoldRequest(Action<ClaimFreeGoldResponseDTO>? onComplete)
    {
        _onClaimFreeGoldComplete = onComplete;
        // A claim carries no data of its own, but it still needs a record to hold the salt for the
        // hash.
        SendSigned("/app/claimFreeGold", new BaseRequestDTO(), ClaimFreeGoldResponse);
    }

    public void SetNicknameRequest(string nickname, Action<BaseResponseDTO>? onComplete)
    {
        _onSetNicknameRequestComplete = onComplete;
        SendSigned("/app/setUserNickname", new SetNicknameRequestDTO { nickname = nickname }, SetNicknameResponse);
    }

    public void SetCountryRequest(string countryCode, Action<SetCountryResponseDTO>? onComplete)
    {
        _onSetCountryComplete = onComplete;
        SendSigned("/app/setUserCountryCode", new SetCountryRequestDTO { countryCode = countryCode }, SetCountryResponse);
    }

    public void SetUserProgressRequest(int level, int highScore, string? nickname, string? countryCode, Action<BaseResponseDTO>? onComplete)
    {
        _onSetUserProgressComplete = onComplete;
        // A null nickname or country code goes out as empty text, which is also the record's own
        // default.
        var record = new LevelCompleteRequestDTO
        {
            level = level,
            highScore = highScore,
            nickname = nickname ?? "",
            countryCode = countryCode ?? "",
        };
        SendSigned("/app/setUserProgress", record, SetUserProgressResponse);
    }

    /// <summary>
    /// A missing, failed or incomplete reply reaches the callback as a fresh record, and one whose
    /// hash does not match as a record with the code InvalidHash.
    /// </summary>
    private void SyncUserDataResponse(HttpCall request, HttpReply? response) =>
        _onSyncUserDataRequestComplete.SafeInvoke(ReadSigned<SyncUserDataResponseDTO>(response));

    private void ClaimFreeGoldResponse(HttpCall request, HttpReply? response) =>
        _onClaimFreeGoldComplete.SafeInvoke(ReadSigned<ClaimFreeGoldResponseDTO>(response));

    private void SetNicknameResponse(HttpCall request, HttpReply? response) =>
        _onSetNicknameRequestComplete.SafeInvoke(ReadSigned<BaseResponseDTO>(response));

    private void SetCountryResponse(HttpCall request, HttpReply? response) =>
        _onSetCountryComplete.SafeInvoke(ReadSigned<SetCountryResponseDTO>(response));

    private void SetUserProgressResponse(HttpCall request, HttpReply? response) =>
        _onSetUserProgressComplete.SafeInvoke(ReadSigned<BaseResponseDTO>(response));
}
