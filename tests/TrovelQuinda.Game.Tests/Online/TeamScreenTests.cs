/*
 * Plays the team screen's list, search, founding form, team page and edit form, and checks what is
 * shown, which requests go out and what the saved profile holds. Player signs in a user of level 7
 * with the given gold, and AtFoundingForm goes on to the create tab. WithTeams scripts the
 * player's own team, or null for none, followed by the other teams; answers to joining, leaving,
 * founding and editing are set per test. Gold and team may change only after the backend has
 * agreed, so many tests count requests and read the profile as well as the screen.
 */
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;
using static TrovelQuinda.Harness.Online.SampleTeams;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>The team screen's lists, forms and pages, against a scripted backend.</summary>
public sealed class TeamScreenTests
{
    private const string Create = "/app/createGuild";
    private const string Join = "/app/joinGuild";
    private const string Warning = "Could not load";

    [Fact]
    public void Without_a_sync_there_is_a_warning_and_no_tab()
    {
        using var game = Player();
        // Opening the screen starts with a sync. If that fails, the tabs stay away and only the
        // warning is shown.
        game.Backend.Answer("/app/syncUserData", code: ReturnCodes.InternalServerError);
        game.OpenTeams();
        game.ShouldShow(Warning);
        Assert.False(game.Shows("search"));

        game.Find<GuildPopup>().SetCloseButtonStatus(false);
        Assert.Null(game.FindControl("Close"));
        // The close button has to be back before ClosePopup, since hiding it removes the control
        // altogether.
        game.Find<GuildPopup>().SetCloseButtonStatus(true);
        game.ClosePopup();
    }

    [Fact]
    public void A_failed_list_is_asked_for_again_and_a_fetched_one_is_kept()
    {
        using var game = Player();
        game.OpenTeams();
        game.ShouldShow(Warning);

        // From here on the backend answers, with no own team and an empty list.
        game.WithTeams(null);
        // The first visit repeats the failed request, and the second reuses the fetched list
        // although it is empty. With the failure on opening that makes two requests in all.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("create");
            Assert.False(game.Shows(Warning) || game.Shows("No teams found"));
            game.Click("team");
            game.ShouldShow("No teams found");
        }

        Assert.Equal(2, game.Backend.CallsTo("/app/getAppropriateJoinableGuilds").Count);
    }

    /// <summary>
    /// The name is checked before the gold: the first two rows have no gold either, yet hear about
    /// the name. A team costs 200, so 199 is one short.
    /// </summary>
    [Theory]
    [InlineData("", 0, "* Team name cannot be empty!")]
    [InlineData("Ox", 0, "* At least 3 character needed!")]
    [InlineData("Ore", 199, "* Not enough gold!")]
    public void Founding_is_refused_with_the_first_reason(string name, int gold, string reason)
    {
        using var game = AtFoundingForm(gold);
        game.TypeInto("Team name", name);
        game.Click("CREATE");
        game.ShouldShow(reason);
        Assert.Empty(game.Backend.CallsTo(Create));
    }

    [Fact]
    public void Only_letters_digits_and_spaces_get_into_a_field_however_they_arrive()
    {
        using var game = AtFoundingForm(gold: 0);
        // The ë and the exclamation mark are dropped, leaving "Rd 7". Home then puts the caret in
        // front, and the paste loses its brackets and line break, so "Hot " lands before it.
        game.TypeInto("Team name", "Rëd! 7");
        game.Clipboard.Text = "H<o>t \n";
        game.PressKey(Key.Home);
        game.PressKey(Key.Paste);
        game.ShouldShow("Hot Rd 7");

        game.TypeInto("What is your team about?", "Tongs, mostly");
        game.ShouldShow("Tongs mostly");

        // Text set from code passes the same filter. FaultOf is asked directly as well, because it
        // must refuse a trailing line break by itself and not rely on the field.
        game.Find<PanelGuild>()._createGuildContent._nameInputField.Text = "Anvils\n";
        game.ShouldShow("Anvils");
        Assert.Equal("* Invalid character!", GuildText.FaultOf("Anvils\n"));
    }

    [Fact]
    public void A_team_is_paid_for_only_once_the_backend_has_founded_it()
    {
        using var game = AtFoundingForm(gold: 200);
        game.TypeInto("Team name", "Ore");
        Assert.Null(game.FindControl("Lower level"));
        // The required level starts at 0, where it cannot be lowered, and moves in steps of 5. A
        // player of level 7 can reach 5 but not 10, so the button disappears after one click.
        game.Click("Higher level");
        Assert.Null(game.FindControl("Higher level"));

        game.Backend.Answer(Create, code: ReturnCodes.InvalidGuildName);
        game.Click("CREATE");
        game.Step();
        // The refused attempt costs nothing. Exactly 200 gold is enough for the second one, which
        // leaves 0.
        Assert.Equal(200, game.User.GetGold());

        game.Backend.Answer(Create, Team("Ore", members: 1, ownIndex: 0));
        game.Click("CREATE");
        game.ShouldShow("1/1");
        // Index 1 is the accepted request; index 0 was the refused one. The form still held the
        // name and level from before the refusal.
        var sent = RecordJson.Read<CreateGuildRequestDTO>(game.Backend.CallsTo(Create)[1].Body)!;
        Assert.Equal(("Ore", 5, 1, 1), (sent.guildName, sent.minLevelRequirement, sent.avatar, sent.status));
        Assert.Equal(0, game.User.GetGold());
        // Founding a team connects to its chat but sends no hello, unlike a change to another
        // team.
        Assert.Empty(game.Chat.Socket.Sent);
    }

    [Fact]
    public void Closing_the_screen_before_the_answer_does_not_make_the_team_free()
    {
        using var game = AtFoundingForm(gold: 250);
        game.Backend.Hold(Create);
        game.TypeInto("Team name", "Ore");
        game.Click("CREATE");
        Assert.Null(game.FindControl("CREATE"));
        // The popup is gone before the backend answers. The answer must still take the 200 gold,
        // leaving 50 of 250, and store the team in the saved profile.
        game.ClosePopup();

        game.Backend.CallsTo(Create)[0].Complete(ScriptedBackend.Signed(Team("Ore")));
        Assert.Equal((50, "Ore"), (game.SavedProfile.Gold, game.SavedProfile.GuildData!.guildId));
    }

    /// <summary>
    /// A null answer marks the cases that the page refuses by itself, so no request is expected: 50
    /// members is full, and level 10 is above the player's 7. With 49 members and level 5 the page
    /// lets the join through, and the backend's code picks the message.
    /// </summary>
    [Theory]
    [InlineData(50, 0, null, "* Team already full!")]
    [InlineData(49, 10, null, "* Your level not enough!")]
    [InlineData(49, 5, ReturnCodes.InvalidGuildLevelRequirement, "* Your level not enough!")]
    [InlineData(49, 5, ReturnCodes.InternalServerError, "* Something went wrong!")]
    public void A_join_is_refused_by_the_page_or_by_the_backend(int members, int minLevel, ReturnCodes? answer, string reason)
    {
        using var game = Player();
        game.WithTeams(null, Team("Ore", members, minLevel: minLevel)).OpenTeams();
        game.Backend.Answer(Join, code: answer ?? ReturnCodes.OK);
        game.ViewTeam("Ore");
        game.Click("JOIN");
        game.ShouldShow(reason);
        Assert.Equal(answer is null ? 0 : 1, game.Backend.CallsTo(Join).Count);
        // After a refusal the page must still lead back to the list.
        game.Click("Back");
        game.ShouldShow("VIEW");
    }

    [Fact]
    public void A_team_shows_its_own_details_whichever_team_was_looked_at_before()
    {
        using var game = Player();
        // Status 0 shows as "close". Ore is viewed first, with more members and another status, so
        // anything left over from its page would show on Slag's.
        var closed = Team("Slag", members: 3, description: "Keep out").Chain(team => team.guild.status = 0);
        game.WithTeams(null, Team("Ore", members: 5), closed).OpenTeams();
        game.ViewTeam("Ore");
        game.ShouldShow("open");
        game.Click("Back");

        game.ViewTeam("Slag");
        game.ShouldShow("close");
        game.ShouldShow("Keep out");
        // Three rows, not the five of the team seen before, and only the first is marked as
        // leader.
        Assert.Equal([true, false, false], game.FindAll<GuildMemberItem>().Select(row => row._highlightImageLeader.IsRunning));
    }

    [Fact]
    public void A_member_cannot_edit_or_rejoin_and_stays_when_a_leave_or_a_change_fails()
    {
        using var game = Player();
        // The player is at index 3 and not the leader, so the page offers no EDIT.
        game.WithTeams(Team("Ore", ownIndex: 3), Team("Slag", members: 50)).OpenTeams();
        game.Backend.Answer("/app/leaveGuild", code: ReturnCodes.InternalServerError);
        game.Backend.Answer(Join, code: ReturnCodes.AlreadyFullGuild);

        game.Click("Team info");
        Assert.False(game.Shows("EDIT"));
        game.Click("LEAVE TEAM");
        // The question covers the page, so Back cannot be used until it is answered. After the
        // failed leave it is still open, and STAY closes it.
        Assert.Null(game.FindControl("Back"));
        game.Click("LEAVE");
        game.Click("STAY");

        game.SearchTeams("any");
        game.ViewTeam("Ore");
        game.Click("JOIN");
        game.ShouldShow("* Already in the same team!");
        game.Click("Back");
        game.ViewTeam("Slag");
        game.Click("JOIN");
        game.Click("CHANGE");
        game.Click("STAY");

        // Both attempts to join together cause one request. Neither the failed leave nor the
        // failed change alters the saved team, and the chat hears no goodbye.
        Assert.Single(game.Backend.CallsTo(Join));
        Assert.Equal("Ore", game.SavedProfile.GuildData!.guildId);
        Assert.Empty(game.Chat.Socket.Sent);
    }

    [Fact]
    public void A_search_needs_three_characters_and_asks_the_backend_every_time()
    {
        using var game = Player();
        game.WithTeams(null, Team("Ore")).OpenTeams();
        // The dash is filtered out, which leaves "Or", one character short.
        game.SearchTeams("O-r");
        game.ShouldShow("* At least 3 character needed!");

        // TypeInto adds to what is there, so "Or" becomes "Ore" and the warning goes away.
        game.TypeInto("Search by name", "e");
        game.Click("Find");
        // The same search is sent twice on purpose: results are not kept, unlike the list of
        // joinable teams.
        game.Click("Find");
        Assert.False(game.Shows("* At least 3 character needed!"));
        var searches = game.Backend.CallsTo("/app/searchAppropriateGuilds")
            .Select(call => RecordJson.Read<SearchAppropriateGuildsRequestDTO>(call.Body)!.searchGuildPattern);
        Assert.Equal(["Ore", "Ore"], searches);
    }

    [Fact]
    public void An_edit_keeps_the_avatar_and_the_status_and_shows_without_another_fetch()
    {
        using var game = Player();
        // Avatar and status have no control in this test, so unusual values show whether the edit
        // sends them back as they were.
        var own = Team("Ore", ownIndex: 0, minLevel: 5).Chain(team => (team.guild.avatar, team.guild.status) = (3, 2));
        game.WithTeams(own).OpenTeams();
        game.Backend.Answer("/app/updateGuild");
        game.Click("Team info");
        game.Click("EDIT");
        Assert.Null(game.FindControl("Higher level"));
        // From 5 down to 0. Higher level was missing before, since 10 would exceed the player's
        // level 7.
        game.Click("Lower level");
        game.TypeInto("What is your team about?", "All welcome!");
        game.Click("SAVE");
        game.Click("team");
        game.ShouldShow("All welcome");

        var sent = RecordJson.Read<UpdateGuildRequestDTO>(Assert.Single(game.Backend.CallsTo("/app/updateGuild")).Body)!;
        // The description lost its exclamation mark in the field, the level is the new one, and
        // avatar 3 and status 2 are unchanged.
        Assert.Equal(("All welcome", 0, 3, 2), (sent.guildDescription, sent.minLevelRequirement, sent.avatar, sent.status));
        // The other members learn of the edit through one chat message. The player's own page
        // shows it without a second getGuild.
        Assert.Equal(ChatMessageTypes.UpdateGuild, Assert.Single(game.Chat.Socket.Sent).messageType);
        Assert.Single(game.Backend.CallsTo("/app/getGuild"));
    }

    [Fact]
    public void A_refused_edit_leaves_the_form_as_typed_and_the_team_as_it_was()
    {
        using var game = Player();
        game.WithTeams(Team("Ore", ownIndex: 0)).OpenTeams();
        game.Backend.Answer("/app/updateGuild", code: ReturnCodes.InvalidGuildName);
        game.Click("Team info");
        game.Click("EDIT");
        // The text is added to the name already in the form, so "Ore" becomes "Oregano".
        game.TypeInto("Team name", "gano");
        game.Click("SAVE");
        game.Wait(0.5f);
        // The refusal keeps the typed name in the form, so the player can correct it. The team
        // itself keeps its old name, and the chat is not told of any change.
        Assert.True(game.Shows("Oregano"));

        game.Click("Back");
        game.Click("team");
        game.ShouldShow("Ore");
        Assert.Empty(game.Chat.Socket.Sent);
    }

    /// <summary>
    /// Level 7 is what the level checks in the tests build on: 5 is allowed and 10 is not. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame Player(int gold = 0) => TestGame.InEmptyScene(user => (user.Level, user.Gold) = (7, gold)).SignIn();

    /// <summary>
    /// Having no team is required here, as the create tab is meant for players without one. The
    /// gold has to be given up front because the form checks it on CREATE.
    /// </summary>
    private static TestGame AtFoundingForm(int gold)
    {
        var game = Player(gold).WithTeams(null);
        game.OpenTeams();
        game.Click("create");
        return game;
    }
}
