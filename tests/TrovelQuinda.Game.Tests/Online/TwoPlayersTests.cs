/*
 * Drives two games against one live server through their screens, to check that what one player
 * does reaches the other. The constructor signs in both players, and the tests then mix clicks on
 * one game with waits on the other's screen, since a text that shows there must have come through
 * the server. Found, Join, Say and Reopen hold the click sequences that the tests repeat. The
 * steps inside a test build on each other: gold, membership and the open screen carry over from
 * one to the next.
 */
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>Two players on one real server, who do everything through the screens by clicking and typing.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    /// <summary>
    /// Both players start with just this much gold, so one founding empties the purse and a second
    /// needs it topped up first.
    /// </summary>
    private const int FoundingCost = GameConstants.TOKEN_GUILD_CREATE_GOLD_AMOUNT;

    private readonly LiveServer _server = new();
    private readonly TestGame _ada;
    private readonly TestGame _bo;

    public TwoPlayersTests() => (_ada, _bo) = (Player("Ada", level: 9), Player("Bö", level: 5));

    [Fact]
    public void They_see_each_other_on_the_boards()
    {
        _ada.OpenLeaderboard();
        _ada.ClosePopup();
        _bo.OpenLeaderboard();
        _ada.OpenLeaderboard();
        Assert.Equal([("1.", "Ada", true), ("2.", "Bö", false)], Board(_ada));
        _bo.Click("local");
        Assert.Equal([("1.", "Ada", false), ("2.", "Bö", true)], Board(_bo));

        static IEnumerable<(string, string, bool)> Board(TestGame game) =>
            game.FindAll<LeaderboardItem>().Select(row => (row._rankText.Text, row._nicknameText.Text, row.IsMe));
    }

    [Fact]
    public void They_found_find_join_chat_edit_leave_and_change()
    {
        _ada.OpenTeams();
        _ada.ShouldShow("No teams found");
        Found(_ada, "Anvils");
        Assert.Equal(0, _ada.User.GetGold());

        _bo.OpenTeams();
        // Part of the name in lower case is enough to find Anvils.
        _bo.SearchTeams("anv");
        Join(_bo, "Anvils");
        _ada.ShouldShow("Bö joined team");
        _ada.ShouldShow("2/2");
        Say(_bo, "Grüße, 鍛冶 🔥 + 100%", to: _ada);
        Say(_ada, "Привет!", to: _bo);
        Assert.Equal(
            [("Bö", false), ("Ada", true)],
            _ada.FindAll<GuildUpdateChatItem>()
                .Select(bubble => (bubble._guildChatSenderNameText.Text, bubble._guildChatHighlightImage.IsRunning)));

        _ada.Click("Team info");
        _ada.Click("EDIT");
        // The typed text is added to the name already in the box: Anvils becomes Anvils of Fire.
        _ada.TypeInto("Team name", " of Fire");
        _ada.Click("SAVE");
        _ada.ShouldShow("chat");
        _ada.ShouldShow("Anvils of Fire");
        _bo.ShouldShow("Anvils of Fire");

        _ada.Click("Team info");
        _ada.Click("LEAVE TEAM");
        _ada.Click("LEAVE");
        _ada.ShouldShow("1/50");
        _bo.ShouldShow("Ada leaved team");
        _bo.ShouldShow("1/1");
        _bo.Click("Team info");
        _bo.ShouldShow("EDIT");
        _bo.Click("Back");

        _ada.User.AddGold(FoundingCost);
        Reopen(_ada);
        Found(_ada, "Tongs");
        Reopen(_bo);
        _bo.SearchTeams("tongs");
        _bo.ViewTeam("Tongs");
        // Bö still belongs to Anvils, so JOIN must be confirmed with CHANGE; the Join helper would
        // wait for 2/2 too early.
        _bo.Click("JOIN");
        _bo.Click("CHANGE");
        _bo.ShouldShow("2/2");
        _ada.ShouldShow("Bö joined team");
        Assert.False(_bo.Shows("Привет!"));
        Say(_bo, "Här är jag", to: _ada);
    }

    [Fact]
    public void A_server_that_stops_mid_chat_leaves_a_usable_screen_and_comes_back_with_the_team()
    {
        _ada.OpenTeams();
        Found(_ada, "Anvils");
        _bo.OpenTeams();
        Join(_bo, "Anvils");
        Say(_ada, "Före", to: _bo);

        _server.Stop();
        _bo.ShouldShow("Chat is offline");
        _bo.SearchTeams("anv");
        _bo.ShouldShow("Could not load");
        _bo.Click("chat");
        _bo.ShouldShow("Chat is offline");
        _ada.ShouldShow("Chat is offline");
        _ada.ClosePopup();

        _server.Start();
        // Bö recovers by switching tabs inside the open popup, Ada by opening it anew; the old
        // message and the team are still there after the restart.
        _bo.Click("team");
        _bo.Click("chat");
        _bo.ShouldShow("Före");
        _ada.OpenTeams();
        _ada.ShouldShow("2/2");
        Say(_ada, "Efter", to: _bo);
    }

    public void Dispose()
    {
        // The games go before the server that they are signed in to.
        _bo.Dispose();
        _ada.Dispose();
        _server.Dispose();
    }

    private static void Reopen(TestGame game)
    {
        game.ClosePopup();
        game.OpenTeams();
    }

    /// <summary>
    /// Waits for the message box, which means that the chat is open and Say can follow at once.
    /// </summary>
    private static void Found(TestGame game, string name)
    {
        game.Click("create");
        game.TypeInto("Team name", name);
        game.Click("Higher level");
        game.Click("CREATE");
        game.WaitUntil(() => game.FindControl("Message") is not null);
    }

    /// <summary>
    /// Fits only a team that has one member, as it waits for the count to reach 2/2.
    /// </summary>
    private static void Join(TestGame game, string name)
    {
        game.ViewTeam(name);
        game.Click("JOIN");
        game.ShouldShow("2/2");
    }

    private static void Say(TestGame game, string text, TestGame to)
    {
        game.TypeInto("Message", text);
        game.Click("Send");
        to.ShouldShow(text);
    }

    private TestGame Player(string nickname, int level) =>
        TestGame.InEmptyScene(user => (user.Nickname, user.Level, user.Gold) = (nickname, level, FoundingCost))
            .Chain(game => _server.SignIn(game));
}
