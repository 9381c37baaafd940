/*
 * Checks the rules of teams by letting several players found, join, edit, leave and search for
 * them on one server. Found returns a team's id, which Join, Leave, Edit and Team then take; Join,
 * Leave and Edit answer with a code, while TryFound gives the whole answer so that a refusal can
 * be examined. A player belongs to one team at a time, so entering another also leaves the first.
 * The tests read the teams back after each change, because members, leader and order must stay in
 * step.
 */
namespace TrovelQuinda.Server.Tests;

public sealed class TeamTests : Backend
{
    [Fact]
    public async Task A_team_is_founded_joined_edited_by_its_leader_only_and_survives_a_restart()
    {
        var (ada, bo, cy) = (await Player("Ada", level: 9), await Player("Bo", level: 3), await Player("Cy"));
        var team = await ada.Found("Anvils");
        Assert.Equal(Codes.Ok, await bo.Join(team));
        // Joining the team one is already in succeeds without a second entry; the score and the
        // member list below would show a duplicate.
        Assert.Equal(Codes.Ok, await bo.Join(team));

        Assert.Equal(Codes.InvalidGuildMember, await bo.Edit(team, "Mutiny"));
        Assert.Equal(Codes.InvalidGuildMember, await cy.Edit(team, "Raid"));
        Assert.Equal(Codes.InvalidGuildName, await ada.Edit(team, ""));
        Assert.Equal(Codes.Ok, await ada.Edit(team, "Red Anvils"));
        await Restart();

        var (byAda, byBo) = (await ada.Team(team), await bo.Team(team));
        // The score is the members' levels added up: 9 + 3 = 12.
        Assert.Equal(("Red Anvils", 12), (byBo.Text("guildName"), byBo.Number("totalGuildScore")));
        Assert.Equal(["Ada", "Bo"], byBo!["members"].Texts("nickname"));
        // An id that is the reader's own comes back blank. Ada therefore sees no leader id, while
        // Bo sees hers and a blank in his own row.
        Assert.Equal("", byAda.Text("leaderMemberId"));
        Assert.NotEqual("", byBo.Text("leaderMemberId"));
        Assert.Equal([byBo.Text("leaderMemberId"), ""], byBo["members"].Texts("memberId"));
    }

    [Fact]
    public async Task Leaving_or_moving_hands_the_team_on_and_the_last_member_ends_it()
    {
        var (ada, bo, cy) = (await Player("Ada"), await Player("Bo"), await Player("Cy"));
        var (first, second) = (await ada.Found("Anvils"), await cy.Found("Tongs"));
        await bo.Join(first);

        Assert.Equal(Codes.NotJoinedGuild, await cy.Leave(first));
        // Ada leads the first team and joins the second without leaving. The blank leader id that
        // Bo then reads means that he himself now leads.
        Assert.Equal(Codes.Ok, await ada.Join(second));
        Assert.Equal("", (await bo.Team(first)).Text("leaderMemberId"));
        Assert.Equal(["Cy", "Ada"], (await bo.Team(second))!["members"].Texts("nickname"));

        Assert.Equal(Codes.Ok, await bo.Leave(first));
        // Leaving again is accepted even though the team ended with its last member, whereas Cy,
        // who was never in it, was refused above.
        Assert.Equal(Codes.Ok, await bo.Leave(first));
        Assert.Equal(Codes.MissingGuild, await bo.Join(first));
    }

    [Fact]
    public async Task A_player_whose_game_has_forgotten_its_team_moves_to_the_one_they_found()
    {
        var (ada, bo) = (await Player("Ada"), await Player("Bo"));
        var forgotten = await ada.Found("Anvils");
        await bo.Join(forgotten);

        // The name is checked before the old team is left, so a refused founding must not cost Ada
        // her place.
        Assert.Equal(Codes.InvalidGuildName, (await ada.TryFound("?")).Code());
        Assert.Equal(["Ada", "Bo"], (await bo.Team(forgotten))!["members"].Texts("nickname"));

        var founded = await ada.Found("Tongs");
        Assert.Equal(["Ada"], (await bo.Team(founded))!["members"].Texts("nickname"));
        Assert.Equal(["Bo"], (await bo.Team(forgotten))!["members"].Texts("nickname"));
        Assert.Equal("", (await bo.Team(forgotten)).Text("leaderMemberId"));
    }

    [Fact]
    public async Task Teams_that_would_refuse_a_player_are_found_by_name_but_not_offered()
    {
        var full = await (await Player("A")).Found("Club Full");
        var elite = await (await Player("B", level: 20)).Found("Club Elite", minLevel: 10);
        var closed = await (await Player("C")).Found("Club Closed", status: 0);
        var open = await (await Player("D")).Found("Open");
        // The founder holds one place, so 49 successes among 55 simultaneous joins mean a limit of
        // 50 that holds under a race.
        var rush = await Task.WhenAll(Enumerable.Range(0, 55).Select(_ => CallerWith(Server.CreatePlayer()).Join(full)));
        Assert.Equal(49, rush.Count(code => code == Codes.Ok));

        var ada = await Player("Ada", level: 9);
        // Ada is placed in an open team first, so that the three refusals can be shown to leave
        // her there. Level 9 is one short of the elite team's 10.
        await ada.Join(open);
        Assert.Equal(Codes.AlreadyFullGuild, await ada.Join(full));
        Assert.Equal(Codes.InvalidGuildLevelRequirement, await ada.Join(elite));
        Assert.Equal(Codes.InvalidGuildStatus, await ada.Join(closed));
        Assert.Contains("Ada", (await ada.Team(open))!["members"].Texts("nickname"));

        var offered = await ada.Call("getAppropriateJoinableGuilds", new { countryCode = "de" });
        // Search ignores case and lists teams in founding order, including those that would turn
        // her away.
        var found = await ada.Call("searchAppropriateGuilds", new { countryCode = "de", searchGuildPattern = "cLUB" });
        // Percent signs are SQL wildcards; taken as such they would match every team, so they must
        // be refused.
        var wildcard = await ada.Call("searchAppropriateGuilds", new { countryCode = "de", searchGuildPattern = "%%%" });
        var blank = await ada.Call("searchAppropriateGuilds", new { countryCode = "de", searchGuildPattern = "   " });
        Assert.Equal([open], offered["guilds"].Texts("guildId"));
        Assert.Equal([full, elite, closed], found["guilds"].Texts("guildId"));
        Assert.Equal(Codes.InvalidSearchPattern, wildcard.Code());
        Assert.Equal(Codes.InvalidFields, blank.Code());
    }

    /// <summary>
    /// Each row spoils one part of the form. The founder has level 4, so a requirement of 5 would
    /// shut out the founder.
    /// </summary>
    [Theory]
    [InlineData("ab", "", 0, Codes.InvalidGuildName)]
    [InlineData("    ", "", 0, Codes.InvalidGuildName)]
    [InlineData("Anvils\n", "", 0, Codes.InvalidGuildName)]
    [InlineData("Anvils", "<b>", 0, Codes.InvalidFields)]
    [InlineData("Anvils", "", 5, Codes.InvalidGuildLevelRequirement)]
    [InlineData("Anvils", "", -5, Codes.InvalidGuildLevelRequirement)]
    [InlineData("Anvils", "", 0, Codes.InvalidFields, 2)]
    [InlineData("Anvils", "", 0, Codes.InvalidFields, 1, 2)]
    [InlineData("Anvils", "", 0, Codes.InvalidFields, 1, 1, "Germany")]
    public async Task The_founding_form_is_checked_again(
        string name, string description, int minLevel, int code, int avatar = 1, int status = 1, string countryCode = "de")
    {
        var ada = await Player("Ada", level: 4);

        var answer = await ada.Call("createGuild", new { guildName = name, guildDescription = description, countryCode, minLevelRequirement = minLevel, avatar, status });
        Assert.Equal(code, answer.Code());
        // A refused form leaves no team behind, and the same player can found one under that name
        // straight afterwards.
        Assert.Empty((await ada.Call("searchAppropriateGuilds", new { countryCode = "de", searchGuildPattern = "Anvils" }))["guilds"]!.AsArray());
        Assert.Equal(Codes.Ok, (await ada.TryFound("Anvils")).Code());
    }
}
