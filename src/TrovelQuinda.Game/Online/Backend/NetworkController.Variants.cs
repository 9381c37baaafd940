/*
 * Sends the calls that need a different mix of session cookie, hash, salt and logging than
 * SendSigned gives. A method picks the Prepare method with just the parts it needs and passes the
 * result to Send; the handlers then read the reply signed or unsigned to match. The level
 * designer's calls and the country lookup carry no hash, so their replies are checked only for
 * being readable. The country answer is the one result held here, and later lookups are served
 * from it.
 */
namespace TrovelQuinda.Game.Online.Backend;

// The calls that leave out some of the signed call: level analytics, the social login, the level designer's and the country lookup.
public sealed partial class NetworkController
{
    private Action<FbConnectResponseDTO>? _onFbConnectComplete;
    private Action<BaseResponseDTO>? _onSaveEditorLevelRequestComplete;
    private Action<GetEditorLevelResponseDTO>? _onGetEditorLevelRequestComplete;
    private Action<FindCountryResponseDTO>? _onFindCountryComplete;
    /// <summary>
    /// Null until the first readable answer. Later callers all receive this same object, so a
    /// change made to it by one of them is seen by the next.
    /// </summary>
    private FindCountryResponseDTO? _findCountryResponseDTO;

    public void LevelAnalyticsRequest(int levelId, int levelVersion, bool isLevelSuccess)
    {
        var record = new LevelAnalyticsDTO { levelId = levelId, levelVersion = levelVersion, isLevelSuccess = isLevelSuccess };
        // Salted, hashed and sent with the session cookie like a signed call, but without the log
        // line that PrepareAppRequest writes.
        Send(PrepareSessionRequest(HttpMethod.Post, UrlOf("/app/levelAnalytics"), Salted(record), LevelAnalyticsResponse));
    }

    public void FbConnectRequest(string fbId, string accessToken, Action<FbConnectResponseDTO>? onComplete)
    {
        Log.Info("FbConnect");
        _onFbConnectComplete = onComplete;
        var record = new FbConnectRequestDTO { fbId = fbId, accessToken = accessToken };
        // No session cookie is set here, and the body with its access token stays out of the log
        // that PrepareAppRequest would write.
        Send(PrepareHashedRequest(HttpMethod.Post, UrlOf("/fbConnect"), Salted(record), FbConnectResponse));
    }

    public void SaveEditorLevelRequest(string username, List<LevelEditorSaveDTO> levelData, Action<BaseResponseDTO>? onComplete)
    {
        _onSaveEditorLevelRequestComplete = onComplete;
        var record = new SaveEditorLevelRequestDTO { username = username, data = levelData };
        Send(PrepareAdminRequest(HttpMethod.Post, UrlOf("/adminPanel/saveEditorLevels"), record, SaveEditorLevelResponse));
    }

    public void GetEditorLevelRequest(string username, Action<GetEditorLevelResponseDTO>? onComplete)
    {
        _onGetEditorLevelRequestComplete = onComplete;
        // Reuses the record for saving; only the user name is filled in, and the level data keeps
        // its default.
        var record = new SaveEditorLevelRequestDTO { username = username };
        Send(PrepareAdminRequest(HttpMethod.Post, UrlOf("/adminPanel/getEditorLevels"), record, GetEditorLevelResponse));
    }

    /// <summary>Asks the geolocation service once; its first answer is kept for the run, whatever it says.</summary>
    public void FindCountryCode(Action<FindCountryResponseDTO>? onComplete)
    {
        Log.Info("Sending FindCountryCode Request");
        if (_findCountryResponseDTO is { } cached)
        {
            // A cached answer reaches the callback before this method returns, while a fresh one
            // comes later from FindCountryResponse.
            onComplete.SafeInvoke(cached);
            return;
        }

        _onFindCountryComplete = onComplete;
        // The leading slash replaces any path in CountryUrl, unlike UrlOf, which trims it. The
        // request has no body, hash or cookie.
        Send(PrepareBareRequest(HttpMethod.Post, new Uri(ControllerManager.Instance.Services.Settings.Backend.CountryUrl, "/json"), FindCountryResponse));
    }

    /// <summary>Nobody waits for this answer.</summary>
    private static void LevelAnalyticsResponse(HttpCall request, HttpReply? response)
    {
    }

    /// <summary>
    /// A hash that does not match clears the success flag and leaves the return code as it was
    /// received, so callers have to look at success.
    /// </summary>
    private void FbConnectResponse(HttpCall request, HttpReply? response) =>
        _onFbConnectComplete.SafeInvoke(ReadSigned<FbConnectResponseDTO>(response, markForged: static answer => answer.success = false));

    private void SaveEditorLevelResponse(HttpCall request, HttpReply? response) =>
        _onSaveEditorLevelRequestComplete.SafeInvoke(ReadUnsigned<BaseResponseDTO>(response) ?? new());

    private void GetEditorLevelResponse(HttpCall request, HttpReply? response)
    {
        // Any readable answer is a success, unless it says otherwise itself.
        var answer = ReadUnsigned<GetEditorLevelResponseDTO>(response);
        // An answer without a success field gives a null verdict and counts as true; one that says
        // false stays false. If the answer is unreadable, nothing is assigned and the second read
        // is skipped.
        answer?.success = ReadUnsigned<Verdict>(response)?.success ?? true;
        _onGetEditorLevelRequestComplete.SafeInvoke(answer ?? new());
    }

    private void FindCountryResponse(HttpCall request, HttpReply? response)
    {
        var answer = ReadUnsigned<FindCountryResponseDTO>(response);
        // An unreadable reply leaves the cache as it was, so the next lookup asks again. The
        // callback still gets an empty record.
        _findCountryResponseDTO = answer ?? _findCountryResponseDTO;
        _onFindCountryComplete.SafeInvoke(answer ?? new());
    }

    /// <summary>Tells an answer that says false from one that says nothing.</summary>
    private sealed record Verdict(bool? success);
}
