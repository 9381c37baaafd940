/*
 * Plays one long story with two games and a live server, where each stage builds on the state left
 * by the one before. Player signs a game in and waits for its first sync, Succeed runs a team call
 * and insists on OK, and Connect joins a team's chat and returns a growing log of what that player
 * hears. The story goes from the boards through teams and chat to a server stop and restart. Team
 * calls are checked after a single step, while chat is awaited.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>The game's controllers and the real server, which share nothing but the wire, agree on it.</summary>
public sealed class LiveServerTests
{
    [Fact]
    public void Two_players_meet_on_the_boards_in_a_team_and_in_its_chat()
    {
        // The players are declared after the server and so are disposed before it.
        using var server = new LiveServer();
        using var ada = Player(server, "Ada", level: 9);
        using var bo = Player(server, "Bö", level: 5);

        List<BasicRanking>? board = null;
        bo.Registry.RankingController.GetAllRanking(RankingTypes.All, (_, _, boards) => board = boards!["global"]);
        bo.Step();
        // Ada comes first with level 9 against 5, and the user id marks the second row as the
        // player's own.
        Assert.Equal([("Ada", false), ("Bö", true)], board!.Select(row => (row.Nickname, row.UserId == bo.User.GetUserId())));

        var team = Succeed<GetGuildResponseDTO>(ada, (teams, done) => teams.CreateGuild("Anvils", "Hot", 5, 1, 1, done)).guildId;
        Assert.Equal(team, ada.SavedProfile.GuildData!.guildId);
        Assert.Equal(team, Succeed<List<GetGuildResponseDTO>>(bo, (teams, done) => teams.GetAppropriateJoinableGuilds(done))[0].guildId);
        var own = Succeed<GetGuildResponseDTO>(bo, (teams, done) => teams.CreateGuild("Tongs", "", 0, 1, 1, done)).guildId;
        // Joining moves the player straight out of the team he had just made. That team is then
        // empty, and the server reports it as missing.
        Assert.Equal(2, Succeed<GetGuildResponseDTO>(bo, (teams, done) => teams.JoinGuild(team, done)).guild.members.Count);
        Assert.Equal(team, bo.SavedProfile.GuildData!.guildId);
        ReturnCodes? emptied = null;
        bo.Registry.GuildController.GetGuild(own, (code, _) => emptied = code);
        bo.Step();
        Assert.Equal(ReturnCodes.MissingGuild, emptied);
        ada.Registry.GuildController.UpdateGuild(team, "Red Anvils", "", 0, 1, 1, code => Assert.Equal(ReturnCodes.OK, code));
        ada.Step();
        // Finding the team by "red" shows that the new name has reached the server and that the
        // search ignores case.
        Assert.Single(Succeed<List<GetGuildResponseDTO>>(bo, (teams, done) => teams.SearchAppropriateGuilds("red", done)));

        var (adaHeard, boHeard) = (Connect(ada, team), Connect(bo, team));
        // The sender escapes the text and the listener in Connect unescapes it, so accents, other
        // scripts and an emoji must survive both.
        Say(bo, ChatMessageTypes.UpdateChat, new UpdateChatMessageDTO("", "Bö", UrlText.Escape("Grüße, 鍛冶 🔥")));
        ada.WaitUntil(() => adaHeard.Contains("Bö: Grüße, 鍛冶 🔥"));
        Say(ada, ChatMessageTypes.UpdateChat, new UpdateChatMessageDTO("", "Ada", UrlText.Escape("Добро пожаловать!")));
        bo.WaitUntil(() => boHeard.Contains("Ada: Добро пожаловать!"));
        // Bö has already received Ada's message at this point, so an echo to its sender is not
        // expected either.
        Assert.DoesNotContain(adaHeard, line => line.StartsWith("Ada:", StringComparison.Ordinal));

        Succeed<List<GetGuildResponseDTO>>(bo, (teams, done) => teams.LeaveGuild(team, done));
        Assert.False(bo.Registry.GuildController.IsUserJoinedGuild());
        // Leaving the team does not itself announce it in the chat. After this message the leaver
        // is disconnected, and the others hear of it.
        Say(bo, ChatMessageTypes.LeaveGuild, new LeaveGuildMessageDTO("", "Bö"));
        bo.WaitUntil(() => boHeard.Contains("disconnected"));
        ada.WaitUntil(() => adaHeard.Contains("Bö: LeaveGuild"));

        server.Stop();
        ada.WaitUntil(() => adaHeard.Contains("disconnected"));
        ReturnCodes? failure = null;
        ada.Registry.GuildController.LeaveGuild(team, (code, _) => failure = code);
        ada.Step();
        Assert.Equal(ReturnCodes.InternalServerError, failure);
        // A leave that fails must keep the membership on the player's side, so that it still
        // agrees with the server after the restart.
        Assert.True(ada.Registry.GuildController.IsUserJoinedGuild());

        server.Start();
        // The renamed team survives the restart, and Ada reads it without signing in again.
        Assert.Equal("Red Anvils", Succeed<GetGuildResponseDTO>(ada, (teams, done) => teams.GetGuild(team, done)).guild.guildName);
    }

    private static TestGame Player(LiveServer server, string nickname, int level)
    {
        var game = TestGame.InEmptyScene(user => (user.Nickname, user.Level) = (nickname, level));
        server.SignIn(game);
        Assert.False(game.Registry.SyncController.IsUserFullySynced());
        // Name and level reach the server only through a sync, and the boards need both, so a
        // player is returned only when fully synced.
        game.Registry.SyncController.SyncNow();
        game.WaitUntil(game.Registry.SyncController.IsUserFullySynced);
        return game;
    }

    /// <summary>
    /// The answer must arrive within one step. Without a callback the code stays null, and the
    /// check for OK fails.
    /// </summary>
    private static T Succeed<T>(TestGame game, Action<GuildController, Action<ReturnCodes, T?>> call) where T : class
    {
        (ReturnCodes? Code, T? Data) answer = default;
        call(game.Registry.GuildController, (code, data) => answer = (code, data));
        game.Step();
        Assert.Equal(ReturnCodes.OK, answer.Code);
        return answer.Data!;
    }

    private static List<string> Connect(TestGame game, string team)
    {
        List<string> heard = [];
        var chat = game.Registry.ChatController;
        chat.ChatHistoryReceived += (_, _) => heard.Add("welcome");
        chat.ChatServerDisconnected += () => heard.Add("disconnected");
        // A text is logged as its unescaped message, any other kind by the name of the kind, as in
        // "Bö: LeaveGuild".
        chat.ChatMessageReceived += (kind, payload) =>
            heard.Add($"{payload.senderName}: {(payload is UpdateChatMessageDTO text ? UrlText.Unescape(text.message) : kind)}");
        chat.ConnectToChatServer("", game.User.GetNickname(), team);
        // Returns only after the welcome, so that nothing said afterwards is missed by this
        // player.
        game.WaitUntil(() => heard.Contains("welcome"));
        return heard;
    }

    private static void Say(TestGame game, ChatMessageTypes kind, BaseChatMessageDTO payload) =>
        game.Registry.ChatController.SendTextMessageToChatServer(kind, payload);
}
