using System.Net;
using System.Text.Json.Nodes;

namespace TrovelQuinda.Server.Tests;

public sealed class ChatTests : Backend
{
    private const int Welcome = 1, JoinChat = 2, LeaveChat = 3, Text = 4, JoinTeam = 5, LeaveTeam = 6;

    private readonly Dictionary<string, Caller> _players = [];
    private Caller _bo = null!;
    private string _room = "";

    [Fact]
    public async Task Texts_reach_the_others_under_the_senders_true_name_and_junk_is_dropped()
    {
        await FoundTeam();
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        Assert.Equal((1, 2), (ada.Welcome.Number("onlineUserCount"), bo.Welcome.Number("onlineUserCount")));
        Assert.Equal("Bö", (await ada.Expect(JoinChat)).Text("userName"));

        await bo.SendRaw("not a cipher text");
        await bo.Send(Welcome);
        await bo.Send(LeaveChat);
        await bo.Send(Text, "not \"escaped\"");
        await bo.Send(JoinTeam);
        await bo.Send(Text, "gr%c3%bc%c3%9f+dich");
        await ada.Expect(JoinTeam);
        var heard = await ada.Expect(Text);
        Assert.Equal(("Bö", "gr%c3%bc%c3%9f+dich"), (heard.Text("senderName"), heard.Text("message")));
        Assert.NotEqual("", heard.Text("senderId"));

        await ada.Send(Text, "no+echo+came+first");
        Assert.Equal("no+echo+came+first", (await bo.Expect(Text)).Text("message"));

        await bo.SendRaw(new string('A', 20_000));
        await ada.Expect(LeaveChat);

        using var boStillIn = await Connect("Bö");
        await ada.Expect(JoinChat);
        await boStillIn.Send(LeaveTeam);
        await boStillIn.ExpectClose();
        await ada.Expect(LeaveChat);
    }

    [Fact]
    public async Task Only_members_get_in_and_one_who_left_hears_nothing_more()
    {
        await FoundTeam();
        _players["Cy"] = await Player("Cy");
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Cy", "Cy"));
        using var bo = await Connect("Bö");
        await _bo.Leave(_room);

        using var ada = await Connect("Ada");
        await ada.Send(Text, "secret");
        await bo.Send(LeaveTeam);

        await bo.ExpectClose();
        Assert.Equal("Bö", (await ada.Expect(LeaveTeam)).Text("senderName"));
        await ada.Expect(LeaveChat);
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Bö", "Bö"));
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
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Cy", "Bö"));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal("Ada", "Bö"));
        Assert.Equal(HttpStatusCode.Forbidden, await Chatter.Refusal(Server, _bo.Token, "Bö", otherRoom));

        using var bo = await Connect("Bö");
        Assert.Equal("Bö", (await ada.Expect(JoinChat)).Text("userName"));
    }

    [Fact]
    public async Task A_game_that_comes_back_takes_the_place_of_its_lost_connection_and_never_hears_itself()
    {
        await FoundTeam();
        using var ada = await Connect("Ada");
        using var lost = await Connect("Bö");
        await ada.Expect(JoinChat);

        using var back = await Connect("Bö");
        await lost.ExpectClose();
        Assert.Equal(2, back.Welcome.Number("onlineUserCount"));

        await back.Send(Text, "back+again");
        await ada.Send(Text, "welcome+back");
        Assert.Equal("back+again", (await ada.Expect(Text)).Text("message"));
        var heard = await back.Expect(Text);
        Assert.Equal(("Ada", "welcome+back"), (heard.Text("senderName"), heard.Text("message")));
    }

    [Fact]
    public async Task A_member_who_stops_reading_is_dropped_without_holding_up_the_room()
    {
        await FoundTeam();
        _players["Cy"] = await Player("Cy");
        await _players["Cy"].Join(_room);
        using var ada = await Connect("Ada");
        using var bo = await Connect("Bö");
        await ada.Expect(JoinChat);
        using var asleep = await Connect("Cy");
        await ada.Expect(JoinChat);
        await bo.Expect(JoinChat);

        // Far more than the network holds for a reader who takes nothing in.
        const int texts = 2000;
        var text = new string('x', 6000);
        var saying = Task.Run(async () =>
        {
            for (var n = 0; n < texts; n++)
            {
                await ada.Send(Text, text);
            }
        });

        var (heard, gone) = (0, new List<string>());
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
            await bo.Expect(Text);
        }

        await Restart();
        await bo.ExpectClose();

        using var adaAgain = await Connect("Ada");
        using var boAgain = await Connect("Bö");
        Assert.Equal(Enumerable.Range(6, 50).Select(n => $"{n}"), History(boAgain).Select(text => text.Text("message")));
        Assert.All(History(adaAgain), text => Assert.Equal("", text.Text("senderId")));
        Assert.All(History(boAgain), text => Assert.NotEqual("", text.Text("senderId")));
    }

    private static IEnumerable<JsonNode?> History(Chatter chatter) =>
        chatter.Welcome["chatHistory"].Texts("messageData").Select(json => JsonNode.Parse(json));

    private async Task FoundTeam()
    {
        _players["Ada"] = await Player("Ada");
        _room = await _players["Ada"].Found("Anvils");
        _bo = _players["Bö"] = await Player("Bö");
        await _bo.Join(_room);
    }

    private Task<Chatter> Connect(string nickname) => Chatter.Connect(Server, _players[nickname].Token, nickname, _room);

    private Task<HttpStatusCode> Refusal(string player, string nickname) => Chatter.Refusal(Server, _players[player].Token, nickname, _room);
}
