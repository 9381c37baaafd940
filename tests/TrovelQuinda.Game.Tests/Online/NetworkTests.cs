/*
 * Checks the online layer's edges against a scripted game: request callbacks, the offline popup,
 * request routines, connection reports and country flags. xUnit builds a new instance of the class
 * for every test case, so each case gets its own _game, and Dispose ends it. Answers and
 * connectivity are set first, then the controllers are called, and Step or Wait lets time pass so
 * that callbacks and popups can arrive before the assertions.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class NetworkTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene();

    private NetworkController Network => _game.Registry.NetworkController;

    [Fact]
    public void Overlapping_calls_share_the_later_callback_except_when_they_ask_for_teams()
    {
        // The answer echoes the guild id from the request body, so a callback that got the other
        // call's team would show up in the heard texts.
        _game.Backend.Answer("/app/getGuild", call =>
            ScriptedBackend.Signed(new GetGuildResponseDTO { guildId = RecordJson.Read<GetGuildRequestDTO>(call.Body)!.guildId }));
        List<string> heard = [];

        // Both calls go out before the step. The second callback takes the place of the first, so
        // "later" is heard twice and "earlier" not at all.
        Network.GetAllLeaderboardsRequest("de", _ => heard.Add("earlier"));
        Network.GetAllLeaderboardsRequest("de", _ => heard.Add("later"));
        _game.Registry.GuildController.GetGuild("a", (_, team) => heard.Add($"a got {team!.guildId}"));
        _game.Registry.GuildController.GetGuild("b", (_, team) => heard.Add($"b got {team!.guildId}"));
        _game.Step();

        Assert.Equal(["later", "later", "a got a", "b got b"], heard);
        var call = _game.Backend.Calls[0];
        Assert.Equal((10, 15, ""), (call.ConnectTimeout.TotalSeconds, call.Timeout.TotalSeconds, call.Cookies["__session"]));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_minute_offline_covers_and_silences_the_game_until_the_network_is_back(bool playerMuted)
    {
        if (playerMuted)
        {
            _game.Registry.SettingsController.MuteAudio();
        }

        // Two outages follow each other: 40 seconds, a moment online, then 59 seconds. Added up
        // they make 99, so the popup would already show if reconnecting did not start the count
        // again.
        Network.InitializeNetworkConnectionCheck();
        _game.Connectivity.IsConnected = false;
        _game.Wait(40);
        _game.Connectivity.IsConnected = true;
        _game.Connectivity.IsConnected = false;
        _game.Wait(59);
        Assert.False(_game.Shows("NO INTERNET"));

        _game.ShouldShow("NO INTERNET");
        Assert.Equal(0, Mixer.Current.Volume);

        _game.Connectivity.IsConnected = true;
        Assert.False(_game.Shows("NO INTERNET"));
        // Coming back online restores the volume only to what the player chose: 0 stays 0 after
        // MuteAudio, otherwise it returns to 1.
        Assert.Equal(playerMuted ? 0 : 1, Mixer.Current.Volume);
    }

    [Fact]
    public void Waiting_for_a_request_reports_its_data_or_its_error()
    {
        HttpCall[] calls =
            [new(HttpMethod.Post, NetworkController.GetFriendsUrl), new(HttpMethod.Post, NetworkController.UpdateGuildMemberScoreUrl)];
        List<(bool, string)> outcomes = [];
        Array.ForEach(calls, call => Network.StartRoutine(NetworkController.PostRequest(call, (ok, text) => outcomes.Add((ok, text)))));
        _game.Step();

        // The callback gets only the content of "data", here friends, not the whole reply. A
        // failed call hands over false and its error text through the same callback.
        calls[0].Complete(new HttpReply(HttpReply.Ok, """{"success":true,"data":"friends"}"""));
        calls[1].Fail("Timed out");
        _game.Step();

        Assert.Equal([(true, "friends"), (false, "Timed out")], outcomes);
        Assert.Equal(["/getFriends", "/app/updateGuildMemberScore"], calls.Select(call => call.Url.AbsolutePath));
    }

    [Theory]
    [InlineData(true, "Internal server error", 1), InlineData(false, "No internet connection", 0)]
    public void The_no_connection_popup_and_the_report_tell_which_side_is_down(bool connected, string header, int reported)
    {
        _game.Connectivity.IsConnected = connected;

        _game.Registry.PopupController.ShowNoConnectionPopup(new PopupArgs());
        _game.Registry.AnalyticsController.SendInternetConnectionEvent();

        _game.ShouldShow(header);
        Assert.Equal(reported, _game.Events.Single(sent => sent.Name == "internet_connection").Parameters["isConnectedToInternet"]);
        // True is expected in both cases, so this static check does not follow the IsConnected
        // value set above.
        Assert.True(NetworkController.IsNetworkConnectionAvailable());
    }

    [Fact]
    public void Flags_are_found_by_their_lower_case_code_only()
    {
        var flags = _game.Registry.CountryFlagController;

        Assert.NotSame(flags.UnknownFlag, flags.GetCountryFlag("de"));
        // Upper case, empty, null and unlisted codes all give the same UnknownFlag instance, so
        // callers get a sprite and no exception.
        Assert.All(["DE", "", null, "unknown"], code => Assert.Same(flags.UnknownFlag, flags.GetCountryFlag(code)));
    }

    public void Dispose() => _game.Dispose();
}
