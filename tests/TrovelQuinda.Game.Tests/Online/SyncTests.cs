/*
 * Checks when changed user data is sent to the backend, which changes stay flagged and how long
 * the back-off lasts after a failure. Setters on the user raise sync flags, SyncController sends
 * them either on SyncNow or from its five-minute loop, and an answer clears what was sent. Tests
 * hold, complete or fail the scripted calls to Path and then compare the remaining flags. Except
 * in the test without a token, the player has to be signed in before anything is sent.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class SyncTests : IDisposable
{
    private const string Path = "/app/syncUserData";

    private readonly TestGame _game = TestGame.InEmptyScene();

    private SyncController Sync => _game.Registry.SyncController;

    private List<HttpCall> Calls => _game.Backend.CallsTo(Path);

    [Fact]
    public void Without_a_token_changes_pile_up_and_a_sync_fails_at_once()
    {
        Assert.True(Sync.IsUserFullySynced());
        _game.User.SetNickname("Ada");
        _game.User.SetNickname("Bo");
        _game.User.AddGold(1);
        List<string> heard = [];

        // The fail callback runs inside SyncNow, before any step, since without a token there is
        // nothing to wait for.
        Sync.SyncNow(() => heard.Add("success"), () => heard.Add("fail"));
        Assert.Equal(["fail"], heard);
        _game.Wait(310);

        // Two nickname changes leave one flag, and even 310 seconds, longer than one turn of the
        // loop, send nothing.
        Assert.Equal([SyncFlagEnum.Nickname, SyncFlagEnum.Gold], _game.User.GetSyncFlagEnumList());
        Assert.Empty(Calls);
    }

    [Fact]
    public void The_loop_sends_changes_every_five_minutes_while_there_is_a_network()
    {
        var signIns = 0;
        _game.User.OnTokenReceived += () => signIns++;
        _game.SignIn().User.SetGold(40);
        Assert.Equal(1, signIns);
        _game.Wait(295);
        Assert.Empty(Calls);
        _game.Connectivity.IsConnected = false;
        // This passes the 300-second mark (295 + 10) while offline. The turn is not lost: the
        // changes go out within two steps of the network's return.
        _game.Wait(10);
        Assert.Empty(Calls);

        _game.Connectivity.IsConnected = true;
        _game.Step(2);
        Assert.Equal(40, RecordJson.Read<SyncUserDataRequestDTO>(Assert.Single(Calls).Body)!.gold);
        Assert.True(Sync.IsUserFullySynced());

        // Another full interval passes without a change, so no request is made. The loop is then
        // already due, and the next change is sent in a single step instead of five minutes later.
        _game.Wait(305);
        Assert.Single(Calls);
        _game.User.SetUserLevel(2);
        _game.Step();
        Assert.Equal(2, Calls.Count);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void What_changes_while_a_sync_is_in_flight_stays_pending(bool secondSyncFails)
    {
        _game.SignIn().Backend.Hold(Path);
        _game.User.AddGold(1);
        Sync.SyncNow();
        _game.User.AddGold(1);
        _game.User.SetUserLevel(2);
        if (secondSyncFails)
        {
            Sync.SyncNow();
            Calls[1].Fail("Timed out");
        }

        // The first request carried only the first gold change. Its success must not clear the
        // gold flag raised again afterwards, nor the level flag, even if a second sync carrying
        // both has failed meanwhile.
        Calls[0].Complete(ScriptedBackend.Signed(new()));
        Assert.Equal([SyncFlagEnum.Gold, SyncFlagEnum.LevelProgress], _game.User.GetSyncFlagEnumList());

        Sync.SyncNow();
        // The last call is index 1 or 2, depending on whether the failed sync ran, hence the index
        // from the end.
        Calls[^1].Complete(ScriptedBackend.Signed(new()));
        Assert.True(Sync.IsUserFullySynced());
    }

    [Fact]
    public void The_back_off_doubles_with_each_failure_and_starts_over_after_a_success()
    {
        _game.SignIn();
        const ReturnCodes Failure = ReturnCodes.ServerNotReady;

        // The waits run 1, 2 and 4 seconds; the success gives 0 and resets the series, so the next
        // failure waits 1 again. The helper changes the game, so the codes must be run once and in
        // this order.
        Assert.Equal([1, 2, 4, 0, 1], new[] { Failure, Failure, Failure, ReturnCodes.OK, Failure }.Select(BusySecondsAfter).ToList());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Sends one change, lets it be answered with the code and measures how long the profile then
    /// still counts as not synced. The limit of 301 seconds leaves room for a whole turn of the
    /// five-minute loop.
    /// </summary>
    private int BusySecondsAfter(ReturnCodes code)
    {
        _game.Backend.Answer(Path, code: code);
        _game.User.AddGold(1);
        var sent = Calls.Count;
        _game.WaitUntil(() => _game.Backend.Calls.Count > sent, seconds: 301);

        // With no flag left, only the back-off keeps the profile from counting as synced.
        _game.User.GetSyncFlagEnumList().Clear();
        var from = Time.Now;
        _game.WaitUntil(Sync.IsUserFullySynced);
        // Time advances in steps, so the measured span is rounded to whole seconds.
        return (int)MathF.Round(Time.Now - from);
    }
}
