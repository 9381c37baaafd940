/*
 * Drives a server through callers that post requests as a game would, and checks what it refuses,
 * when it grants free gold and how it ranks players. The tests share one pattern: Player makes a
 * caller with a profile, Sync or Call sends a request, and Board reads back what was stored. A
 * refusal is therefore checked twice, by its code and by a board that still shows the old state.
 * Now is the clock the tests move by hand, while Restart and InitializeAsync bring the server up
 * again on the data it had kept.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace TrovelQuinda.Server.Tests;

public sealed class ProfileTests : Backend
{
    [Fact]
    public async Task Refused_calls_say_why_and_change_nothing()
    {
        var ada = await Player("Ada");

        // This hash comes from the same function but was made from other input than the request
        // carries, while the "0" in the next call is no such result at all. Both must give the
        // same code.
        Assert.Equal(Codes.InvalidHash, (await ada.Sync("Forged", hash: Caller.Hash("1", "other"))).Code());
        Assert.Equal(Codes.InvalidHash, (await ada.Call("claimFreeGold", hash: "0")).Code());
        Assert.Equal(Codes.Unauthorized, (await CallerWith(null).Sync("Nobody")).Code());
        Assert.Equal(Codes.Unauthorized, (await CallerWith("guessed").Sync("Nobody")).Code());
        Assert.Equal(Codes.InvalidFields, (await ada.Sync(new string('x', 65))).Code());
        Assert.Equal(Codes.InvalidFields, (await ada.Sync("Two\nlines")).Code());
        Assert.Equal(Codes.InvalidFields, (await ada.Call("syncUserData", new { nickname = "Half" })).Code());
        // Send posts the text as it stands, so these reach the parser unrepaired: nothing, a
        // cut-off object, valid JSON of the wrong kind, a null salt, and an escape for half a
        // surrogate pair, which is legal JSON grammar but no legal text.
        foreach (var body in new[] { "", "{", "null", "[]", """{"salt":null}""", """{"salt":"\ud800"}""" })
        {
            Assert.Equal(Codes.InvalidFields, (await ada.Send("claimFreeGold", body)).Code());
        }

        // Size is judged on the HTTP request itself, so the status is compared here and not a code
        // from the body.
        var oversized = await ada.Post("claimFreeGold", $$"""{"salt":"12345","padding":"{{new string('x', 20_000)}}"}""");
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);

        // None of the refused nicknames reached the board, and the claim that follows succeeds, so
        // the refused claims did not start the six-hour wait.
        Assert.Equal(["Ada"], (await ada.Board()).Texts("nickname"));
        Assert.Equal(Codes.Ok, (await ada.Call("claimFreeGold")).Code());
    }

    /// <summary>
    /// Each row breaks a single field and keeps the others valid, so a row that passes by mistake
    /// points at the check that is gone. 10,000,001 is one past the highest level, which the test's
    /// last line shows to be accepted.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "de")]
    [InlineData(10_000_001, 0, 0, "de")]
    [InlineData(int.MaxValue, 0, 0, "de")]
    [InlineData(5, -1, 0, "de")]
    [InlineData(5, 0, -1, "de")]
    [InlineData(5, 0, 0, "deu")]
    [InlineData(5, 0, 0, "d1")]
    [InlineData(5, 0, 0, "")]
    [InlineData(5, 0, 0, "de", -1)]
    [InlineData(5, 0, 0, "de", 0, -5)]
    [InlineData(5, 0, 0, "de", 0, int.MinValue)]
    public async Task A_profile_that_no_game_can_have_is_refused_and_ranks_nowhere(
        int level, int highScore, int gold, string countryCode, int fullLifeTimestamp = 0, int infiniteLifeTimestamp = 0)
    {
        var ada = await Player("Ada", level: 2);
        var forged = await ada.Call(
            "syncUserData",
            new { nickname = "Forged", countryCode, level, highScore, gold, fullLifeTimestamp, infiniteLifeTimestamp, trackerType = "" });

        Assert.Equal(Codes.InvalidFields, forged.Code());
        // Ada keeps both her name and level 2, so a profile with one bad field is dropped as a
        // whole and not stored in part.
        Assert.Equal([("Ada", 2)], (await ada.Board()).Select(row => (row.Text("nickname"), row.Number("currentLevel"))));
        Assert.Equal(Codes.Ok, (await ada.Sync("Ada", level: 10_000_000, countryCode: "unknown")).Code());
    }

    [Fact]
    public async Task A_nickname_that_could_pass_for_another_is_refused_but_emoji_keep_their_joiners()
    {
        var ada = await Player("Ada");
        // Marks that steer the writing direction, and a zero-width space. None has a shape of its
        // own, so "B", mark, "o" could be read as plain "Bo".
        var disguises = "\u202E\u200E\u200F\u202A\u202B\u202C\u202D\u2066\u2067\u2068\u2069\u061C\u200B";
        foreach (var disguise in disguises)
        {
            Assert.Equal(Codes.InvalidFields, (await ada.Sync($"B{disguise}o")).Code());
        }

        Assert.Equal(["Ada"], (await ada.Board()).Texts("nickname"));
        // These emoji are held together by zero-width joiners, which are invisible too. A check
        // that refused all invisible characters would break this name.
        const string smith = "Ada 👩🏽‍🔧🏳️‍🌈";
        Assert.Equal(Codes.Ok, (await ada.Sync(smith)).Code());
        Assert.Equal([smith], (await ada.Board()).Texts("nickname"));
    }

    [Fact]
    public async Task Free_gold_is_granted_once_every_six_hours_however_many_claims_race()
    {
        var ada = await Player("Ada");

        // Twelve claims at once must yield exactly one grant, so looking up the last claim and
        // recording the new one must act as a single step.
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => ada.Call("claimFreeGold")));
        Assert.Single(answers, answer => answer.Code() == Codes.Ok);

        // The restart comes before the clock moves, so the wait has to be counted from a claim
        // time that was stored and not merely held in memory.
        await Restart();
        Now += TimeSpan.FromMinutes(358);
        // 358 of 360 minutes have passed; the 2 left are reported as 120 seconds. After 2 more
        // minutes the claim succeeds, so the end of the wait itself already counts as free.
        var early = await ada.Call("claimFreeGold");
        Assert.Equal((Codes.AlreadyClaimed, 120), (early.Code(), early.Number("freeGoldRemainingClaimTimestamp")));

        Now += TimeSpan.FromMinutes(2);
        Assert.Equal(Codes.Ok, (await ada.Call("claimFreeGold")).Code());
    }

    [Fact]
    public async Task Boards_rank_by_level_then_score_and_blank_only_the_callers_id()
    {
        var ada = await Player("Ada", level: 5, highScore: 10);
        // The quote and the SQL comment marks must come back as plain text in the nickname.
        await Player("Zoë'); --", level: 5, highScore: 20, country: "fr");
        await Player("Cy", level: 2, highScore: 999);
        // A player who has been created but has sent no profile must not appear on any of the
        // boards below.
        Server.CreatePlayer();

        var boards = (await ada.Call("getAllLeaderboards", new { countryCode = "de" }))["leaderboards"]!;

        Assert.Equal(["global", "local"], boards.Texts("leaderboardType"));
        Assert.Equal(["Zoë'); --", "Ada", "Cy"], boards[0]!["leaderboard"].Texts("nickname"));
        Assert.Equal([false, true, false], boards[0]!["leaderboard"].Texts("userId").Select(id => id == ""));
        // Ranks are counted afresh within the country: Ada is second on the global board behind a
        // French player, but first here.
        var local = await ada.Board("getLocalLeaderboard");
        Assert.Equal([("Ada", 1), ("Cy", 2)], local.Select(row => (row.Text("nickname"), row.Number("rank"))));
    }

    [Fact]
    public async Task A_long_board_shows_the_best_ten_and_the_callers_neighbours()
    {
        var last = await Player("Last");
        for (var level = 2; level <= 25; level++)
        {
            await Player($"Smith{level}", level);
        }

        // Last stands 25th of 25 players. The board holds ranks 1 to 10, then the caller with the
        // ten above, 15 to 25; ranks 11 to 14 are left out.
        Assert.Equal([.. Enumerable.Range(1, 10), .. Enumerable.Range(15, 11)], (await last.Board()).Select(row => row.Number("rank")));
    }

    [Fact]
    public async Task Neighbours_on_both_sides_count_ties_by_who_came_first()
    {
        // Within level 9 the score decides, so High12 takes rank 1 and High1 rank 12. The twenty
        // tied players follow as ranks 13 to 32 in the order they came.
        for (var n = 1; n <= 12; n++)
        {
            await Player($"High{n}", level: 9, highScore: n, country: "fr");
        }

        Caller me = null!;
        for (var n = 1; n <= 20; n++)
        {
            var tied = await Player($"Tied{n}", level: 5, highScore: 7, country: n % 2 == 0 ? "de" : "fr");
            me = n == 8 ? tied : me;
        }

        for (var n = 1; n <= 12; n++)
        {
            await Player($"Low{n}", level: 2, highScore: 100, country: "de");
        }

        var board = await me.Board();
        // The caller, Tied8, has rank 12 + 8 = 20, so the neighbours span 10 to 30. Rank 10 is
        // also among the best ten and must be listed once.
        Assert.Equal(Enumerable.Range(1, 30), board.Select(row => row.Number("rank")));
        var names = board.ToDictionary(row => row!.Number("rank"), row => row!.Text("nickname"));
        Assert.Equal(("High12", "High1", "Tied1", "Tied7", "Tied8", "Tied9", "Tied18"), (names[1], names[12], names[13], names[19], names[20], names[21], names[30]));
        Assert.Equal("", board.Single(row => row!.Number("rank") == 20)!.Text("userId"));

        var local = await me.Board("getLocalLeaderboard");
        Assert.Equal(["Tied2", "Tied4", "Tied6", "Tied8", "Tied10"], local.Select(row => row!.Text("nickname")).Take(5));
        // Odd-numbered tied players are French, so Tied2, Tied4 and Tied6 stand before Tied8,
        // which gives rank 4.
        Assert.Equal(4, local.Single(row => row!.Text("userId") == "")!.Number("rank"));
    }

    [Fact]
    public async Task A_database_kept_from_before_the_board_indexes_gains_them_on_open_and_ranks_the_same()
    {
        var cy = await Player("Cy", level: 3, highScore: 5);
        await Player("Bo", level: 7, country: "fr");
        await Player("Ada", level: 3, highScore: 9, country: "DE");
        // The server must let go of the database before its schema is changed. Pooling is off
        // below so that closing the connection really closes the file.
        await Server.DisposeAsync();
        using (var kept = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False"))
        {
            kept.Open();
            using var undo = new SqliteCommand(
                """
                DROP TRIGGER board_levels_on_insert; DROP TRIGGER board_levels_on_update; DROP TRIGGER board_levels_on_delete;
                DROP TABLE board_levels; DROP INDEX players_by_rank; DROP INDEX players_by_country_rank;
                """,
                kept);
            undo.ExecuteNonQuery();
        }

        await InitializeAsync();
        // Cy moves from level 3 to 4 after the reopening, so the ranks come out right only if the
        // restored structures cover old rows and follow new updates. The score of 0 shows that
        // level outweighs Ada's 9.
        await cy.Sync("Cy", level: 4, highScore: 0);

        Assert.Equal([("Bo", 1), ("Cy", 2), ("Ada", 3)], (await cy.Board()).Select(row => (row!.Text("nickname"), row!.Number("rank"))));
        // Ada's country was stored as "DE" and still counts as the same country as "de".
        Assert.Equal([("Cy", 1), ("Ada", 2)], (await cy.Board("getLocalLeaderboard")).Select(row => (row!.Text("nickname"), row!.Number("rank"))));
    }
}
