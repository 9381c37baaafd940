using System.Net.WebSockets;
using System.Text.Json.Nodes;

namespace TrovelQuinda.Server.Tests;

public sealed class ChatTests : Backend
{
    private const int Welcome = 1, JoinChat = 2, LeaveChat = 3, Text = 4, JoinTeam = 5, LeaveTeam = 6;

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
        await Player("Cy");
        await Assert.ThrowsAsync<WebSocketException>(() => Connect("Cy"));
        using var bo = await Connect("Bö");
        await _bo.Leave(_room);

        using var ada = await Connect("Ada");
        await ada.Send(Text, "secret");
        await bo.Send(LeaveTeam);

        await bo.ExpectClose();
        Assert.Equal("Bö", (await ada.Expect(LeaveTeam)).Text("senderName"));
        await ada.Expect(LeaveChat);
        await Assert.ThrowsAsync<WebSocketException>(() => Connect("Bö"));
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
        _room = await (await Player("Ada")).Found("Anvils");
        _bo = await Player("Bö");
        await _bo.Join(_room);
    }

    private Task<Chatter> Connect(string nickname) => Chatter.Connect(Server, nickname, _room);
}
