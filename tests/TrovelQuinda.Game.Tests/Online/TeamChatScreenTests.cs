/*
 * Plays the team screen's chat tab through clicks, typed texts and messages pushed by a scripted
 * server. InChat signs a player in, sets the server's welcome and opens the screen as a member of
 * Ore, with Slag as the other team. From there the tests push messages through game.Chat.Socket,
 * or close and break it, and hold backend calls to settle the order in which answers and
 * disconnections arrive. They then compare the bubbles, the online count, the sent messages and
 * the number of sockets.
 */
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Game.Online.Teams.Tabs;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;
using static TrovelQuinda.Harness.Online.SampleTeams;
using static TrovelQuinda.Harness.Online.ScriptedChat;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>The team screen's chat tab, against a scripted chat server.</summary>
public sealed class TeamChatScreenTests
{
    private const string GetGuild = "/app/getGuild";

    [Fact]
    public void The_chat_shows_the_texts_of_its_history_and_goes_on_behind_the_other_tabs()
    {
        // A help request in the history is no chat text and must not get a bubble, so the three
        // entries show as two.
        var help = Envelope(ChatMessageTypes.RequestHelp, new RequestHelpMessageDTO("1", "Bo") { message = "help" });
        using var game = InChat(new() { onlineUserCount = 1, chatHistory = [Text("1", "Bo", "a + b"), help, Text("", "Ada", "mine")] });
        game.ShouldShow("1/12");

        game.Click("team");
        // Arrives while another tab is open, and its bubble must still be there once the player
        // returns.
        game.Chat.Socket.Push(Text("1", "Bo", "later"));
        // Two players leave although only one was counted as online. The count must stop at 0 and
        // not fall to -1.
        game.Chat.Socket.Push(Envelope(ChatMessageTypes.LeaveChat, new LeaveChatMessageDTO()));
        game.Chat.Socket.Push(Envelope(ChatMessageTypes.LeaveChat, new LeaveChatMessageDTO()));
        game.Click("chat");
        game.ShouldShow("0/12");
        Assert.Equal(
            [("a + b", false), ("mine", true), ("later", false)],
            game.FindAll<GuildUpdateChatItem>()
                .Select(bubble => (bubble._guildChatMessageText.Text, bubble._guildChatHighlightImage.IsRunning)));
        // Switching tabs there and back uses the team already loaded, so getGuild is called only
        // for the opening.
        Assert.Single(game.Backend.CallsTo(GetGuild));

        game.ClosePopup();
        // Closing the popup has to end the connection, and the whole visit must have used a single
        // socket.
        game.WaitUntil(() => Assert.Single(game.Chat.Sockets).HasEnded);
    }

    [Fact]
    public void A_blank_draft_is_not_sent_and_any_other_goes_untrimmed()
    {
        using var game = InChat(new());
        game.TypeInto("Message", "   ");
        game.Click("Send");
        Assert.Null(game.FindControl("Send"));

        game.TypeInto("Message", " hi ");
        game.PressKey(Key.Enter);
        // The message goes out with its spaces written as plus signs, so " hi " becomes "+hi+";
        // the outer ones prove that the text was not trimmed.
        Assert.Equal("+hi+", RecordJson.Read<UpdateChatMessageDTO>(Assert.Single(game.Chat.Socket.Sent).messageData)!.message);
    }

    [Fact]
    public void New_texts_are_followed_unless_the_player_has_scrolled_back()
    {
        using var game = InChat(new() { chatHistory = [.. Enumerable.Range(0, 30).Select(i => Text("1", "Bo", $"text {i}"))] });
        var view = game.Find<GuildChatLog>()._scrollView;
        // A text of 440 characters wraps over several lines, so following it needs the bubble's
        // real height. Position 0 is the end of the list.
        game.Chat.Socket.Push(Text("1", "Bo", string.Concat(Enumerable.Repeat("a long one ", 40))));
        game.Step(2);
        Assert.Equal(0, view.NormalizedPosition, 0.001f);

        game.TurnWheel(game.ScreenCenter, 3);
        game.Wait(3);
        game.Chat.Socket.Push(Text("1", "Bo", "more"));
        game.Step(2);
        // After scrolling back, a new text must leave the player where they were reading; a jump
        // to the end would bring the position back to 0.
        Assert.True(view.NormalizedPosition > 0.1f);
    }

    /// <summary>
    /// Three ways to flood a bubble: a word without a break, nothing but line breaks, and size
    /// tags. Each piece is repeated 3000 times, so the last makes 36,000 characters, and the
    /// sender's name is flooded as well.
    /// </summary>
    [Theory]
    [InlineData("W"), InlineData("\n"), InlineData("<size=900>x ")]
    public void No_text_from_another_player_leaves_its_bubble_or_makes_it_endless(string piece)
    {
        var flood = string.Concat(Enumerable.Repeat(piece, 3000));
        using var game = InChat(new() { chatHistory = [Text("1", flood, flood)] });
        var bubble = game.Find<GuildUpdateChatItem>();
        Assert.True(bubble.Rect.Height < game.World.ScreenSize.Height);
        // Checks the drawn glyphs and not just the label's size, since text can run out of a label
        // whose own rectangle is small enough.
        Assert.All(bubble.Node.AllBelow<Label>(), label => Assert.All(label.Glyphs.ToArray(), glyph =>
        {
            Assert.InRange(glyph.Pen.X, label.Rect.Area.Min.X, label.Rect.Area.Max.X);
            Assert.InRange(glyph.Pen.Y, label.Rect.Area.Min.Y, label.Rect.Area.Max.Y);
        }));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_connection_that_ends_before_its_welcome_frees_the_screen(bool breaks)
    {
        using var game = InChat(welcome: null);
        // While the welcome is outstanding the tabs cannot be used, so a connection that ended
        // silently would lock the player in.
        Assert.Null(game.FindControl("team"));
        (breaks ? game.Chat.Socket.Break : (Action)game.Chat.Socket.Close)();
        game.ShouldShow("Chat is offline");

        // The welcome is set before the tab is opened again, because returning to the chat
        // connects anew. The new count then replaces the offline message.
        game.Chat.Welcome = new() { onlineUserCount = 3 };
        game.Click("team");
        game.Click("chat");
        game.ShouldShow("3/12");
        Assert.False(game.Shows("Chat is offline"));
    }

    [Fact]
    public void A_chat_that_closes_while_a_request_is_out_does_not_let_it_be_sent_twice()
    {
        using var game = InChat(new());
        game.Backend.Hold("/app/leaveGuild");
        game.Click("Team info");
        game.Click("LEAVE TEAM");
        game.Click("LEAVE");
        // The chat's closing redraws or frees parts of the screen while leaveGuild is still
        // unanswered. LEAVE must not come back before the answer, or a second request could be
        // sent.
        game.Chat.Socket.Close();
        game.Wait(0.5f);
        Assert.Null(game.FindControl("LEAVE"));

        game.Backend.CallsTo("/app/leaveGuild")[0].Complete(ScriptedBackend.Signed(new GetGuildsResponseDTO()));
        game.ShouldShow("No teams found");
        Assert.NotNull(game.FindControl("create"));
    }

    [Fact]
    public void Changing_team_says_goodbye_then_hello_and_a_later_disconnection_moves_nothing()
    {
        using var game = InChat(new());
        game.SearchTeams("Slag");
        game.ViewTeam("Slag");
        game.Click("JOIN");
        game.Click("CHANGE");
        // The player is now in Slag: three members and, by the new welcome, none online.
        game.ShouldShow("0/3");
        game.WaitUntil(() => game.Chat.Sockets[^1].Sent.Count > 0);
        // Each team has its own socket. The first carries only the goodbye and the second only the
        // hello, and Single fails if either sent anything more.
        Assert.Equal(
            [ChatMessageTypes.LeaveGuild, ChatMessageTypes.JoinGuild],
            game.Chat.Sockets.Select(socket => socket.Sent.Single().messageType));

        game.Click("search");
        // The player is on the search tab when the chat closes. The tab must stay, and no third
        // connection may be opened behind it.
        game.Chat.Socket.Close();
        game.Wait(0.5f);
        Assert.NotNull(game.FindControl("Find"));
        Assert.Equal(2, game.Chat.Sockets.Count);
    }

    [Fact]
    public void A_refresh_that_arrives_after_the_player_has_left_does_not_bring_the_team_back()
    {
        using var game = InChat(new());
        game.Backend.Hold(GetGuild);
        // The update message makes the screen fetch the team again, and Hold keeps that answer
        // back until the player has left.
        game.Chat.Socket.Push(Envelope(ChatMessageTypes.UpdateGuild, new UpdateGuildMessageDTO()));
        game.Click("Team info");
        game.Click("LEAVE TEAM");
        game.Click("LEAVE");
        game.ShouldShow("Slag");

        // Index 0 was the fetch on opening, so index 1 is the refresh. Its late answer still names
        // Ore and must be ignored: the team stays away and no new chat connection is made.
        game.Backend.CallsTo(GetGuild)[1].Complete(ScriptedBackend.Signed(Team("Ore")));
        game.Wait(0.5f);
        Assert.False(game.Shows("Ore"));
        Assert.Single(game.Chat.Sockets);
    }

    /// <summary>
    /// The player is a member at index 1 of Ore, which makes the screen open on the chat. A null
    /// welcome leaves the connection waiting. The caller owns the returned game and has to dispose
    /// it.
    /// </summary>
    private static TestGame InChat(WelcomeChatMessageDTO? welcome)
    {
        var game = TestGame.InEmptyScene().SignIn();
        game.Chat.Welcome = welcome;
        game.WithTeams(Team("Ore", ownIndex: 1), Team("Slag", members: 3)).OpenTeams();
        return game;
    }
}
