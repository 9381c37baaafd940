using System.Net;

namespace TrovelQuinda.Server.Tests;

public sealed class ProfileTests : Backend
{
    [Fact]
    public async Task Refused_calls_say_why_and_change_nothing()
    {
        var ada = await Player("Ada");

        Assert.Equal(Codes.InvalidHash, (await ada.Sync("Forged", hash: Caller.Hash("1", "other"))).Code());
        Assert.Equal(Codes.InvalidHash, (await ada.Call("claimFreeGold", hash: "0")).Code());
        Assert.Equal(Codes.Unauthorized, (await CallerWith(null).Sync("Nobody")).Code());
        Assert.Equal(Codes.Unauthorized, (await CallerWith("guessed").Sync("Nobody")).Code());
        Assert.Equal(Codes.InvalidFields, (await ada.Sync(new string('x', 65))).Code());
        Assert.Equal(Codes.InvalidFields, (await ada.Sync("Two\nlines")).Code());
        Assert.Equal(Codes.InvalidFields, (await ada.Call("syncUserData", new { nickname = "Half" })).Code());
        foreach (var body in new[] { "", "{", "null", "[]", """{"salt":null}""", """{"salt":"\ud800"}""" })
        {
            Assert.Equal(Codes.InvalidFields, (await ada.Send("claimFreeGold", body)).Code());
        }

        var oversized = await ada.Post("claimFreeGold", $$"""{"salt":"12345","padding":"{{new string('x', 20_000)}}"}""");
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);

        Assert.Equal(["Ada"], (await ada.Board()).Texts("nickname"));
        Assert.Equal(Codes.Ok, (await ada.Call("claimFreeGold")).Code());
    }

    [Fact]
    public async Task Free_gold_is_granted_once_every_six_hours_however_many_claims_race()
    {
        var ada = await Player("Ada");

        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => ada.Call("claimFreeGold")));
        Assert.Single(answers, answer => answer.Code() == Codes.Ok);

        await Restart();
        Now += TimeSpan.FromMinutes(358);
        var early = await ada.Call("claimFreeGold");
        Assert.Equal((Codes.AlreadyClaimed, 120), (early.Code(), early.Number("freeGoldRemainingClaimTimestamp")));

        Now += TimeSpan.FromMinutes(2);
        Assert.Equal(Codes.Ok, (await ada.Call("claimFreeGold")).Code());
    }

    [Fact]
    public async Task Boards_rank_by_level_then_score_and_blank_only_the_callers_id()
    {
        var ada = await Player("Ada", level: 5, highScore: 10);
        await Player("Zoë'); --", level: 5, highScore: 20, country: "fr");
        await Player("Cy", level: 2, highScore: 999);
        Server.CreatePlayer();

        var boards = (await ada.Call("getAllLeaderboards", new { countryCode = "de" }))["leaderboards"]!;

        Assert.Equal(["global", "local"], boards.Texts("leaderboardType"));
        Assert.Equal(["Zoë'); --", "Ada", "Cy"], boards[0]!["leaderboard"].Texts("nickname"));
        Assert.Equal([false, true, false], boards[0]!["leaderboard"].Texts("userId").Select(id => id == ""));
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

        Assert.Equal([.. Enumerable.Range(1, 10), .. Enumerable.Range(15, 11)], (await last.Board()).Select(row => row.Number("rank")));
    }
}
