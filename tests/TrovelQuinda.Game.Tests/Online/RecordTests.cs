/*
 * Checks that records survive reading and writing unchanged, and that the tournament popup's
 * arguments call the right callbacks. ShouldKeep turns a short field list into JSON, reads it as
 * the given record and expects the written text to be identical. A HeadlessHost is created for
 * every test and disposed after it.
 */
using TrovelQuinda.Game.Online.Tournaments;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>The records that only a peer would send or expect; the game's own are seen in <see cref="EndpointTests"/>.</summary>
public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// Opens the fields of the response records. The single quotes become double quotes in
    /// ShouldKeep, so no value in these texts may contain an apostrophe.
    /// </summary>
    private const string Head = "'salt':'9','serverReturnCode':0,'serverTimestamp':5";

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_key_of_a_record_is_read_and_written_back_in_its_place()
    {
        ShouldKeep<RegisterResponseDTO>($"{Head},'success':true,'id':'i','password':'p','country':'de'");
        ShouldKeep<FbConnectResponseDTO>($"{Head},'success':true,'userId':'u','password':'p','nickname':'n','trophy':1");
        ShouldKeep<ExitGameEventRequestDTO>(
            "'salt':'9','record':'r','level':{'level':4,'version':1,'blocks':[{'x':1,'y':2,'type':24,'health':3}]},'trophy':6");
        // Only the first piece is interpolated, for Head. The others hold literal braces and must
        // stay plain strings, or the compiler would take the braces for placeholders.
        ShouldKeep<GetTournamentResponseDTO>(
            $"{Head},'isJoinedToTournament':true,'isTournamentFinished':true,"
            + "'tournamentData':{'tournamentBaseId':'b','tournamentGroupId':'g','endTimestamp':7},"
            + "'tournament':[{'userId':'u','nickname':'n','countryCode':'de','rank':1,'brickAmount':2}]");
        ShouldKeep<PowerUpDTO>("'powerUpType':3,'powerUpAmount':2");
        ShouldKeep<JoinChatMessageDTO>("'senderId':'i','senderName':'n','userName':'u'");
        ShouldKeep<LeaveChatMessageDTO>("'senderId':'i','senderName':'n','message':'m'");
        ShouldKeep<RequestHelpMessageDTO>("'senderId':'i','senderName':'n','message':'m'");
        ShouldKeep<UpdateGuildMessageDTO>("'senderId':'i','senderName':'n'");
    }

    [Fact]
    public void A_tournaments_popup_hands_its_reward_and_its_closing_to_the_right_callbacks()
    {
        List<string> heard = [];
        var args = new TournamentPopupArgs(
            reward => heard.Add($"{reward.GoldRewardAmount} {reward.PowerUpReward?.powerUpType}"),
            () => heard.Add("open"),
            () => heard.Add("close"));

        args.OnPopupOpen.SafeInvoke();
        args.OnClaim.SafeInvoke(new TournamentReward(50, new PowerUpDTO(PowerUpTypes.Thunder, 1)));
        // A reward made without arguments has 0 gold and no power-up, so the text is "0 " with
        // nothing after the space.
        args.OnClaim.SafeInvoke(new TournamentReward());
        args.OnPopupClose.SafeInvoke();

        Assert.Equal(["open", "50 Thunder", "0 ", "close"], heard);
    }

    /// <summary>
    /// Comparing whole texts makes the check strict: a key that is dropped, renamed, added or
    /// written in another order fails it. The fields must therefore be listed in the order in which
    /// the record writes them.
    /// </summary>
    private static void ShouldKeep<T>(string fields) where T : class
    {
        // The doubled braces give the literal outer pair, so 'id':'i' becomes {"id":"i"}.
        var json = $"{{{fields}}}".Replace('\'', '"');
        Assert.Equal(json, RecordJson.Write(RecordJson.Read<T>(json)!));
    }
}
