/*
 * Starts a game whose backend is a small HTTP server on loopback, which records each request and
 * answers with whatever the current test has put in _respond. Tests call the network controller,
 * or a controller above it, wait through Ask or WaitUntil for the answer, and compare the recorded
 * method, path, body, hash, cookie and content type. The expected hash is computed here, apart
 * from the game's own code. Server threads write the record while the test reads it, so a request
 * is recorded before its reply is sent.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;
using TrovelQuinda.Services.Network;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>Every call as it looks on the wire, against a peer on loopback.</summary>
public sealed class EndpointTests : IDisposable
{
    private const string Session = $"__session={TestGame.ScriptedToken}";
    /// <summary>
    /// Seconds, handed to the game as the remote setting "Timeout". It takes effect only in a test
    /// that loads the remote configuration.
    /// </summary>
    private const int PushedTimeout = 5;
    /// <summary>
    /// The start of a reply body, without braces, so that a test can append fields. Its salt of 9
    /// has to match the one that Reply uses for a true hash.
    /// </summary>
    private const string Head = "\"salt\":\"9\",\"serverReturnCode\":0,\"serverTimestamp\":5";

    private readonly ConcurrentQueue<Heard> _heard = [];
    private readonly LoopbackPeer _peer;
    private readonly TestGame _game;
    private readonly HttpService _http;
    /// <summary>
    /// Read anew for each request, so a test can change the reply between two calls. The default is
    /// a bare success.
    /// </summary>
    private Func<HttpContext, Task> _respond = http => Reply(http, $"{{{Head}}}");

    public EndpointTests()
    {
        _peer = new LoopbackPeer(async http =>
        {
            var (request, body) = (http.Request, await new StreamReader(http.Request.Body).ReadToEndAsync());
            var headers = request.Headers;
            // Recorded before _respond runs, so a caller that holds its answer finds its request
            // here, and _respond can count the current one.
            _heard.Enqueue(new($"{request.Method} {request.Path}", body, headers["hash"], headers.Cookie, request.ContentType));
            await _respond(http);
        });
        var settings = new TestSetup().Settings with
        {
            Backend = new() { Url = _peer.Url.ToString(), CountryUrl = _peer.Url },
            Secrets = new() { AdminToken = "admin-secret" },
            RemoteConfig = new() { ["Timeout"] = $"{PushedTimeout}" },
        };
        _game = TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Settings = settings }).SignIn();
        // The replies travel over real sockets and take real time, so waiting needs a generous
        // limit.
        _game.Patience = TimeSpan.FromMinutes(1);
        // Swaps in a real HTTP client once the game runs, as it needs the world's Post to hand
        // results back. The field keeps it for disposal.
        _game.Services.Http = _http = new HttpService(new NetworkRoutes(), _game.World.Post);

        // Game minutes fly by while a real reply is awaited; this keeps the sync loop from slipping in a call of its own.
        _game.Connectivity.IsConnected = false;
    }

    private NetworkController Network => _game.Registry.NetworkController;

    /// <summary>
    /// The expected bodies are compared as whole strings, so the order of fields matters as much as
    /// their values.
    /// </summary>
    [Fact]
    public void Every_signed_call_sends_its_record_with_a_fresh_salt_its_hash_and_the_session()
    {
        // Single quotes stand for double ones throughout the table, and ShouldHaveSigned swaps
        // them before comparing.
        const string Form = "'guildName':'Näme','guildDescription':'D'";
        // Each row holds the last part of the path, the call, and the fields expected after the
        // salt. Some fields are not arguments of the call, such as powerUps or tournamentActive,
        // and a null nickname is sent as an empty string.
        const string Terms = "'minLevelRequirement':5,'avatar':2,'status':1";
        (string Name, Action<Action<BaseResponseDTO>> Call, string Fields)[] calls =
        [
            ("syncUserData", done => Network.SyncUserDataRequest("N", "de", 1, 2, 3, 4, 5, "Organic", done),
                "'nickname':'N','countryCode':'de','level':1,'highScore':2,'gold':3,'laserRushTier':0,'fullLifeTimestamp':4,"
                + "'infiniteLifeTimestamp':5,'trackerType':'Organic','powerUps':[]"),
            ("claimFreeGold", Network.ClaimFreeGoldRequest, ""),
            ("getAllLeaderboards", done => Network.GetAllLeaderboardsRequest("de", done), "'countryCode':'de'"),
            ("getGlobalLeaderboard", done => Network.GetGlobalLeaderboardRequest("de", done), "'countryCode':'de'"),
            ("getLocalLeaderboard", done => Network.GetLocalLeaderboardRequest("de", done), "'countryCode':'de'"),
            ("setUserNickname", done => Network.SetNicknameRequest("N", done), "'nickname':'N'"),
            ("setUserCountryCode", done => Network.SetCountryRequest("de", done), "'countryCode':'de'"),
            ("setUserProgress", done => Network.SetUserProgressRequest(1, 2, null, "de", done),
                "'level':1,'highScore':2,'nickname':'','countryCode':'de'"),
            ("getTournamentData", done => Network.GetTournamentDataRequest(7, done), "'tournamentActive':true,'brickAmountDelta':7"),
            ("updateTournamentProgress", done => Network.UpdateTournamentProgressRequest(7, done), "'brickAmountDelta':7"),
            ("claimTournamentReward", Network.ClaimTournamentRewardRequest, ""),
            ("getAppropriateJoinableGuilds", done => Network.GetAppropriateJoinableGuildsRequest("de", done), "'countryCode':'de'"),
            ("searchAppropriateGuilds", done => Network.SearchAppropriateGuildsRequest("de", "abc", done),
                "'countryCode':'de','searchGuildPattern':'abc'"),
            ("getGuild", done => Network.GetGuildRequest("g", done), "'guildId':'g'"),
            ("createGuild", done => Network.CreateGuildRequest("Näme", "D", "de", 5, 2, 1, done), $"{Form},'countryCode':'de',{Terms}"),
            ("joinGuild", done => Network.JoinGuildRequest("g", done), "'guildId':'g'"),
            ("leaveGuild", done => Network.LeaveGuildRequest("g", "de", done), "'guildId':'g','countryCode':'de'"),
            ("updateGuild", done => Network.UpdateGuildRequest("g", "Näme", "D", 5, 2, 1, done), $"'guildId':'g',{Form},{Terms}"),
        ];

        foreach (var (name, call, fields) in calls)
        {
            // One call at a time, since ShouldHaveSigned looks at the latest request.
            Assert.Equal(ReturnCodes.OK, Ask(call).serverReturnCode);
            ShouldHaveSigned($"/app/{name}", fields, Session);
        }

        Network.LevelAnalyticsRequest(3, 1, true);
        // This call takes no callback, so its arrival is seen only by the count passing the number
        // of calls in the table.
        _game.WaitUntil(() => _heard.Count > calls.Length);
        ShouldHaveSigned("/app/levelAnalytics", "'levelId':3,'levelVersion':1,'isLevelSuccess':true", Session);
        Assert.Distinct(_heard.Select(heard => heard.Salt));
    }

    /// <summary>
    /// An upper-case hash is accepted. With a wrong or absent hash the code becomes InvalidHash,
    /// though the 120 is still read. A status of 500, a value of the wrong type, a missing
    /// timestamp, or a body that is no JSON gives the failure record, with 0. The stray "success"
    /// field in the first case does no harm.
    /// </summary>
    [Theory]
    [InlineData(200, $$"""{{{Head}},"freeGoldRemainingClaimTimestamp":120,"success":"yes"}""", "upper", ReturnCodes.OK, 120)]
    [InlineData(200, $$"""{{{Head}},"freeGoldRemainingClaimTimestamp":120}""", "forged", ReturnCodes.InvalidHash, 120)]
    [InlineData(200, $$"""{{{Head}},"freeGoldRemainingClaimTimestamp":120}""", "none", ReturnCodes.InvalidHash, 120)]
    [InlineData(500, $$"""{{{Head}},"freeGoldRemainingClaimTimestamp":120}""", "true", ReturnCodes.InternalServerError, 0)]
    [InlineData(200, $$"""{{{Head}},"freeGoldRemainingClaimTimestamp":"soon"}""", "true", ReturnCodes.InternalServerError, 0)]
    [InlineData(200, """{"salt":"9","serverReturnCode":0}""", "true", ReturnCodes.InternalServerError, 0)]
    [InlineData(200, "<html>", "true", ReturnCodes.InternalServerError, 0)]
    [InlineData(200, "", "true", ReturnCodes.InternalServerError, 0)]
    public void Only_a_whole_and_truly_signed_answer_counts(int status, string body, string hash, ReturnCodes code, int remaining)
    {
        _respond = http => Reply(http, body, status, hash);

        var answer = Ask<ClaimFreeGoldResponseDTO>(Network.ClaimFreeGoldRequest);

        Assert.Equal((code, remaining), (answer.serverReturnCode, answer.freeGoldRemainingClaimTimestamp));
    }

    [Fact]
    public void A_refused_connection_gives_the_failure_record()
    {
        // Nothing listens on the port any more. The test's own Dispose calls this a second time,
        // so the peer has to allow that.
        _peer.Dispose();

        var answer = Ask<ClaimFreeGoldResponseDTO>(Network.ClaimFreeGoldRequest);

        Assert.Equal((ReturnCodes.InternalServerError, ""), (answer.serverReturnCode, answer.salt));
    }

    [Theory]
    [InlineData("silent", ReturnCodes.InternalServerError), InlineData("refused", ReturnCodes.InternalServerError)]
    [InlineData("500", ReturnCodes.InternalServerError), InlineData("forged", ReturnCodes.InvalidHash)]
    public void A_claim_that_fails_on_the_way_costs_the_player_nothing(string failure, ReturnCodes code)
    {
        // A peer that never answers is given up after the pushed time-out, which is kept short here. The peers that do answer
        // are waited for as long as the game's own time-out, so that a machine busy with every other test answers in time.
        var config = _game.Registry.ConfigController;
        config.Init();
        if (failure == "silent")
        {
            config.InitRemoteConfig();
            // The pushed value arrives while the game runs, so the claim must not start before it
            // is in force.
            _game.WaitUntil(() => config.Timeout == PushedTimeout);
        }

        _game.User.SetGold(40);
        // A full grant with a next claim time of 9. If the game used any of it in spite of the
        // failure, the saved profile below would differ from 40 gold and 0.
        var granted = $$"""{{{Head}},"freeGoldNextClaimTimestamp":9,"freeGoldRemainingClaimTimestamp":21600}""";
        // The silent peer holds the request until the game gives up and the request is aborted. A
        // refused call also falls to the last arm, but never reaches it, because the peer is
        // closed next.
        _respond = failure switch
        {
            "silent" => http => Task.Delay(Timeout.Infinite, http.RequestAborted),
            "500" => http => Reply(http, granted, status: 500),
            _ => http => Reply(http, granted, hash: "forged"),
        };
        if (failure == "refused")
        {
            _peer.Dispose();
        }

        var freeGold = _game.Registry.FreeGoldController;
        List<bool> claimed = [];
        freeGold.OnFreeGoldClaimed += claimed.Add;
        // The claim reports only true or false, so the log is where the return code can be seen.
        NorvLogController.IsLoggingEnabled = true;
        freeGold.ClaimFreeGold();
        _game.WaitUntil(() => claimed.Count > 0);

        Assert.Equal([false], claimed);
        // The closing space stops a code from matching a longer number that begins with the same
        // digits.
        Assert.Contains(_game.Log.Lines, line => line.Message.Contains($"Complete Code -> {(int)code} "));
        Assert.Equal((40, 0), (_game.SavedProfile.Gold, _game.SavedProfile.FreeGoldNextClaimTimestamp));
        Assert.True(freeGold.IsFreeGoldClaimable());
    }

    /// <summary>
    /// Unlike the signed calls above, a forged answer here keeps the code OK and shows the failure
    /// only as success being false, even though the body says true.
    /// </summary>
    [Theory]
    [InlineData("true", true), InlineData("forged", false)]
    public void The_social_login_goes_without_a_session_and_a_forged_answer_is_no_success(string hash, bool success)
    {
        _respond = http => Reply(http, $$"""{{{Head}},"success":true}""", hash: hash);

        var answer = Ask<FbConnectResponseDTO>(done => Network.FbConnectRequest("id", "token", done));

        Assert.Equal((ReturnCodes.OK, success), (answer.serverReturnCode, answer.success));
        ShouldHaveSigned("/fbConnect", "'jwt':'','fbId':'id','accessToken':'token'", cookie: null);
    }

    [Fact]
    public void The_designers_levels_travel_under_the_admin_token_which_is_never_logged()
    {
        // Logging has to be on, or the check that the token is absent from the log would prove
        // nothing.
        NorvLogController.IsLoggingEnabled = true;
        Ask<BaseResponseDTO>(done => Network.SaveEditorLevelRequest("ada", [new(4, "{\"é\":1}")], done));
        // The level's JSON travels as Base64 of its UTF-8 bytes. Saving must produce this text,
        // and loading must turn it back into the same JSON.
        const string Levels = """[{"level":4,"levelData":"eyLDqSI6MX0="}]""";
        var saved = _heard.Last();
        Assert.Equal(("POST /adminPanel/saveEditorLevels", null, null), (saved.Line, saved.Hash, saved.Cookie));
        Assert.Equal($$"""{"key":"admin-secret","username":"ada","data":{{Levels}}}""", saved.Body);

        // This reply carries neither a hash nor a success field and still counts as a success.
        // Only an explicit false, as in the next reply, makes it fail.
        _respond = http => Reply(http, $$"""{"levelArray":{{Levels}}}""", hash: "none");
        var loaded = Ask<GetEditorLevelResponseDTO>(done => Network.GetEditorLevelRequest("ada", done));
        Assert.Equal((true, "{\"é\":1}"), (loaded.success, loaded.levelArray.Single().GetLevelJson()));
        Assert.Equal("POST /adminPanel/getEditorLevels", _heard.Last().Line);

        _respond = http => Reply(http, """{"success":false}""");
        Assert.False(Ask<GetEditorLevelResponseDTO>(done => Network.GetEditorLevelRequest("ada", done)).success);
        // The logged record is the request without its key, and the empty data list shows that it
        // comes from a load.
        Assert.Contains(_game.Log.Lines, line => line.Message.Contains("""Data JSON: {"username":"ada","data":[]} """));
        Assert.DoesNotContain(_game.Log.Lines, line => line.Message.Contains("admin-secret"));
    }

    /// <summary>
    /// The stored code is in lower case, and AQ is stored as unknown, while the answer itself keeps
    /// the code as found.
    /// </summary>
    [Theory]
    [InlineData("DE", "de"), InlineData("AQ", "unknown")]
    public void The_country_is_looked_up_until_there_is_an_answer_and_then_never_again(string found, string stored)
    {
        // The current request is already in the record, so the first sees a count of 1 and gets
        // 503, and the second sees 2 and gets the country.
        _respond = http => Reply(http, $$"""{"status":"success","countryCode":"{{found}}"}""", _heard.Count < 2 ? 503 : 200);

        _game.User.FindCountryCode();
        _game.WaitUntil(() => _game.User.GetSyncFlagEnumList().Contains(SyncFlagEnum.Country));

        Assert.Equal(stored, _game.User.GetCountryCode());
        // Asking again is answered from what was found before. The record below still holds two
        // requests, both with empty bodies and no hash or session.
        Assert.Equal(found, Ask<FindCountryResponseDTO>(Network.FindCountryCode).countryCode);
        Assert.Equal([new("POST /json", "", null, null, null), new("POST /json", "", null, null, null)], _heard.ToList());
    }

    /// <summary>
    /// The game goes first because it uses the client, and the client goes before the peer it talks
    /// to.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _http.Dispose();
        _peer.Dispose();
    }

    /// <summary>
    /// Lower-case hex of SHA-256 over a fixed prefix, the salt and the whole body. The salt counts
    /// twice, since the body contains it too.
    /// </summary>
    private static string Hash(string salt, string body) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"anvil-9Qz{salt}{body}")));

    /// <summary>
    /// A forged hash is well formed but made with salt 8, while the body says 9. "none", like any
    /// other unknown word, sends no hash header.
    /// </summary>
    private static Task Reply(HttpContext http, string body, int status = 200, string hash = "true")
    {
        http.Response.StatusCode = status;
        http.Response.Headers["hash"] = hash switch
        {
            "true" => Hash("9", body),
            "upper" => Hash("9", body).ToUpperInvariant(),
            "forged" => Hash("8", body),
            _ => null,
        };
        return http.Response.WriteAsync(body);
    }

    /// <summary>
    /// The callback runs while WaitUntil moves the game on, so this returns only when an answer has
    /// been delivered, and a call that never answers fails the wait.
    /// </summary>
    private T Ask<T>(Action<Action<T>> call) where T : class
    {
        T? answer = null;
        call(delivered => answer = delivered);
        _game.WaitUntil(() => answer is not null);
        return answer!;
    }

    /// <summary>
    /// The salt differs from call to call, so it is taken from the request and put into the
    /// expected body, whose hash is then computed. For a call without fields, trimming the comma
    /// leaves only the salt.
    /// </summary>
    private void ShouldHaveSigned(string path, string fields, string? cookie)
    {
        var heard = _heard.Last();
        var body = $"{{{$"'salt':'{heard.Salt}',{fields}".TrimEnd(',')}}}".Replace('\'', '"');
        Assert.Equal(new Heard($"POST {path}", body, Hash(heard.Salt, body), cookie, "application/json; charset=UTF-8"), heard);
    }

    /// <summary>
    /// Comparing two records compares these five values at once. Salt is computed from the body,
    /// takes no part in equality, and is empty when there is no body.
    /// </summary>
    private sealed record Heard(string Line, string Body, string? Hash, string? Cookie, string? ContentType)
    {
        public string Salt => Body.Length > 0 ? $"{JsonNode.Parse(Body)!["salt"]}" : "";
    }
}
