/*
 * Exercises the team chat over real sockets: who may enter, what is relayed, how members are seen
 * out and which history survives. Each test begins with FoundTeam, which fills _players and _room,
 * and Connect then opens a socket for one of those players. Calls such as Leave change the
 * membership over HTTP while the sockets stay open. Frames must be read in the order they come,
 * because Expect takes the very next one and fails if it is of another kind, so many checks also
 * prove that nothing else was sent in between.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace TrovelQuinda.Server.Tests;

public sealed class ChatTests : Backend
{
    private const int Welcome = 1, JoinChat = 2, LeaveChat = 3, Text = 4, JoinTeam = 5, LeaveTeam = 6;

    /// <summary>
    /// Keyed by nickname. Connect and Refusal take the session token from here, so a player must be
    /// added before either is called.
    /// </summary>
    private readonly Dictionary<string, Caller> _players = [];
    private Caller _bo = null!;
    private string _room = "";

    [Fact]
    public async Task Texts_reach_the_others_under_the_senders_true_name_and_junk_is_dropped()
    {
        await FoundTeam();
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        // The count includes the newcomer: Ada, alone, is told 1 and Bö is told 2.
        Assert.Equal((1, 2), (ada.Welcome.Number("onlineUserCount"), bo.Welcome.Number("onlineUserCount")));
        Assert.Equal("Bö", (await ada.Expect(JoinChat)).Text("userName"));

        // The first four frames must vanish without costing Bö his connection, since the next
        // thing Ada hears has to be the JoinTeam he sends fifth.
        await bo.SendRaw("not a cipher text");
        await bo.Send(Welcome);
        await bo.Send(LeaveChat);
        await bo.Send(Text, "not \"escaped\"");
        await bo.Send(JoinTeam);
        await bo.Send(Text, "gr%c3%bc%c3%9f+dich");
        await ada.Expect(JoinTeam);
        var heard = await ada.Expect(Text);
        // Chatter signs each message as Impostor, so the true name can only have been put in by
        // the server.
        Assert.Equal(("Bö", "gr%c3%bc%c3%9f+dich"), (heard.Text("senderName"), heard.Text("message")));
        Assert.NotEqual("", heard.Text("senderId"));

        // Bö's first frame after his welcome must be this text, which shows that neither his
        // JoinTeam nor his own text came back to him.
        await ada.Send(Text, "no+echo+came+first");
        Assert.Equal("no+echo+came+first", (await bo.Expect(Text)).Text("message"));

        // Unlike the short junk above, a frame of 20,000 characters ends the connection, and Ada
        // sees him leave.
        await bo.SendRaw(new string('A', 20_000));
        await ada.Expect(LeaveChat);

        using var boStillIn = await Connect("Bö");
        await ada.Expect(JoinChat);
        // Bö is still a member, so his claim to have left closes his connection, but Ada hears
        // only LeaveChat and no LeaveTeam.
        await boStillIn.Send(LeaveTeam);
        await boStillIn.ExpectClose();
        await ada.Expect(LeaveChat);
    }

    [Theory]
    [InlineData("leaves"), InlineData("joins another team"), InlineData("founds another team")]
    public async Task One_who_leaves_the_team_is_seen_out_of_its_room_at_once_even_in_mid_sentence(string how)
    {
        await FoundTeam("Cy");
        var elsewhere = await (await Player("Di")).Found("Tongs");
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        await ada.Expect(JoinChat);

        // Ada reads while Bö is still talking, up to and including the first LeaveChat. On the
        // empty list LastOrDefault gives kind 0, so the loop starts.
        var hearing = Task.Run(async () =>
        {
            List<(int Kind, JsonNode Payload)> heard = [];
            while (heard.LastOrDefault().Kind != LeaveChat)
            {
                heard.Add(await ada.Next());
            }

            return heard;
        });
        // Keeps texts flowing while the membership changes. IsOpen turns false once the close
        // frame has been read, so ExpectClose must run before this task is awaited.
        var chattering = Task.Run(async () =>
        {
            while (bo.IsOpen)
            {
                await bo.Send(Text, "still+here");
            }
        });
        Assert.Equal(Codes.Ok, how switch
        {
            "leaves" => await _bo.Leave(_room),
            "joins another team" => await _bo.Join(elsewhere),
            _ => (await _bo.TryFound("Bellows")).Code(),
        });

        await bo.ExpectClose();
        await chattering;
        // Texts from before the leave are skipped; one that slipped in after LeaveTeam would stay
        // in the sequence and break the equality.
        var farewell = (await hearing).SkipWhile(frame => frame.Kind == Text).Select(Sender);
        Assert.Equal([(LeaveTeam, "Bö"), (LeaveChat, "Bö")], farewell);
        using var cy = await Connect("Cy");
        // Ada and Cy make 2; Bö is no longer counted.
        Assert.Equal(2, cy.Welcome.Number("onlineUserCount"));
        Assert.Equal((JoinChat, "Cy"), Sender(await ada.Next()));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Bö", "Bö"));
    }

    [Fact]
    public async Task One_who_left_is_counted_out_before_saying_goodbye_which_is_not_heard_twice_and_the_last_closes_the_room()
    {
        await FoundTeam("Cy");
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        await ada.Expect(JoinChat);

        // As the game does, Bö says goodbye once the leave is answered, by which time the room has already seen him out.
        await _bo.Leave(_room);
        // This late goodbye must add nothing: a repeated LeaveTeam would show up among Ada's three
        // frames or ahead of Ada's own farewell in Cy's.
        await bo.Send(LeaveTeam);
        using var cy = await Connect("Cy");
        Assert.Equal(2, cy.Welcome.Number("onlineUserCount"));
        await bo.ExpectClose();
        Assert.Equal([(LeaveTeam, "Bö"), (LeaveChat, "Bö"), (JoinChat, "Cy")], await Heard(ada, 3));

        await _players["Ada"].Leave(_room);
        await ada.ExpectClose();
        Assert.Equal([(LeaveTeam, "Ada"), (LeaveChat, "Ada")], await Heard(cy, 2));
        await _players["Cy"].Leave(_room);
        await cy.ExpectClose();
        // With its last member gone the team no longer exists, so joining it finds no guild.
        Assert.Equal(Codes.MissingGuild, await _bo.Join(_room));
    }

    [Fact]
    public async Task Nobody_enters_the_room_but_on_their_own_session_and_under_their_own_name()
    {
        await FoundTeam();
        _players["Cy"] = await Player("Cy");
        var otherRoom = await (await Player("Di")).Found("Tongs");
        using var ada = await Connect("Ada");

        // Team ids and nicknames are public: knowing them, or holding some other player's session, lets nobody in.
        Assert.Equal(HttpStatusCode.Forbidden, await Chatter.Refusal(Server, null, "Bö", _room));
        Assert.Equal(HttpStatusCode.Forbidden, await Chatter.Refusal(Server, "guessed", "Bö", _room));
        // Cy has a real session but is not in the team, so neither name admits him; Ada is in it
        // but cannot enter as Bö.
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Cy", "Cy"));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Cy", "Bö"));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Ada", "Bö"));
        // Bö's own session and name open only the room of his own team.
        Assert.Equal(HttpStatusCode.Forbidden, await Chatter.Refusal(Server, _bo.Token, "Bö", otherRoom));

        using var bo = await Connect("Bö");
        // As this is the next frame Ada hears, none of the refused attempts was announced to the
        // room.
        Assert.Equal("Bö", (await ada.Expect(JoinChat)).Text("userName"));
    }

    [Fact]
    public async Task A_game_that_comes_back_takes_the_place_of_its_lost_connection_and_never_hears_itself()
    {
        await FoundTeam();
        using var ada = await Connect("Ada");
        using var lost = await Connect("Bö");
        await ada.Expect(JoinChat);

        // A second connection of the same player closes the first, so the count stays at 2 rather
        // than 3.
        using var back = await Connect("Bö");
        await lost.ExpectClose();
        Assert.Equal(2, back.Welcome.Number("onlineUserCount"));

        await back.Send(Text, "back+again");
        await ada.Send(Text, "welcome+back");
        // Ada's next frame is already the text, so the change of connection was not announced as a
        // leave and a join.
        Assert.Equal("back+again", (await ada.Expect(Text)).Text("message"));
        var heard = await back.Expect(Text);
        Assert.Equal(("Ada", "welcome+back"), (heard.Text("senderName"), heard.Text("message")));
    }

    [Fact]
    public async Task A_member_who_stops_reading_is_dropped_without_holding_up_the_room()
    {
        await FoundTeam("Cy");
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        await ada.Expect(JoinChat);
        using var asleep = await Connect("Cy");
        await ada.Expect(JoinChat);
        await bo.Expect(JoinChat);

        // Far more than the network holds for a reader who takes nothing in.
        const int texts = 2000;
        // 2000 texts of 6000 characters make 12 million before encryption, while each frame, at
        // some 8,000 characters in base64, stays far below the 20,000 that end a connection in the
        // first test.
        var text = new string('x', 6000);
        // Sending runs beside the reading below; otherwise Bö would take nothing in meanwhile and
        // fall behind like Cy.
        var saying = Task.Run(async () =>
        {
            for (var n = 0; n < texts; n++)
            {
                await ada.Send(Text, text);
            }
        });

        var (heard, gone) = (0, new List<string>());
        // Cy's departure may come anywhere among the texts, so the loop goes on until it has seen
        // both that and all 2000 texts.
        while (heard < texts || gone.Count == 0)
        {
            var (kind, payload) = await bo.Next();
            heard += kind == Text && payload.Text("message") == text ? 1 : 0;
            gone.AddRange(kind == LeaveChat ? [payload.Text("senderName")] : []);
        }

        await saying;
        Assert.Equal(["Cy"], gone);
    }

    [Fact]
    public async Task The_last_fifty_texts_outlive_a_restart_and_each_player_recognises_their_own()
    {
        await FoundTeam();
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        for (var n = 1; n <= 55; n++)
        {
            await ada.Send(Text, $"{n}");
            // Waiting for Bö to hear each text ensures that the server has handled it before the
            // next one and before the restart.
            await bo.Expect(Text);
        }

        await Restart();
        await bo.ExpectClose();

        using var adaAgain = await Connect("Ada");
        using var boAgain = await Connect("Bö");
        // Of 55 texts the oldest five are gone, which leaves 6 to 55 in the order they were said.
        Assert.Equal(Enumerable.Range(6, 50).Select(n => $"{n}"), History(boAgain).Select(text => text.Text("message")));
        // Ada wrote them all, so the same fifty texts must carry one form of senderId for her and
        // another for Bö.
        Assert.All(History(adaAgain), text => Assert.Equal("", text.Text("senderId")));
        Assert.All(History(boAgain), text => Assert.NotEqual("", text.Text("senderId")));
    }

    private static async Task<List<(int Kind, string Sender)>> Heard(Chatter chatter, int frames)
    {
        List<(int, string)> heard = [];
        while (heard.Count < frames)
        {
            heard.Add(Sender(await chatter.Next()));
        }

        return heard;
    }

    private static (int Kind, string Sender) Sender((int Kind, JsonNode Payload) frame) => (frame.Kind, frame.Payload.Text("senderName"));

    /// <summary>
    /// Each entry's messageData is a string that holds JSON itself, hence the second parse.
    /// </summary>
    private static IEnumerable<JsonNode?> History(Chatter chatter) =>
        chatter.Welcome["chatHistory"].Texts("messageData").Select(json => JsonNode.Parse(json));

    /// <summary>Ada founds the team, and Bö joins it, and any others named.</summary>
    private async Task FoundTeam(params string[] others)
    {
        _players["Ada"] = await Player("Ada");
        _room = await _players["Ada"].Found("Anvils");
        _bo = _players["Bö"] = await Player("Bö");
        await _bo.Join(_room);
        foreach (var nickname in others)
        {
            _players[nickname] = await Player(nickname);
            await _players[nickname].Join(_room);
        }
    }

    private Task<Chatter> Connect(string nickname) => Chatter.Connect(Server, _players[nickname].Token, nickname, _room);

    /// <summary>
    /// The player decides whose session is sent and the nickname which name is claimed; they differ
    /// when a test tries to enter as someone else.
    /// </summary>
    private Task<HttpStatusCode> Refusal(string player, string nickname) => Chatter.Refusal(Server, _players[player].Token, nickname, _room);
}
