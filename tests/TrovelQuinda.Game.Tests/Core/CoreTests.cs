/*
 * Checks the static coroutine runner, the SafeInvoke extension and the logger. Routines and
 * callbacks write to _seen as they run, so the list shows both what ran and in which order. The
 * runner lives on a node in the host's tree and moves only when the host is stepped, which is why
 * the tests look at the list before and after a wait.
 */
namespace TrovelQuinda.Game.Tests.Core;

public sealed class CoreTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _seen = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delayed_action_never_runs_inside_the_call_and_outlives_the_scene()
    {
        NorvCoroutineController.DoAfterGivenTime(0, () => _seen.Add("at once"));
        // A missing action has to be accepted without an error when its time comes.
        NorvCoroutineController.DoAfterGivenTime(0, null);
        NorvCoroutineController.DoAfterGivenTime(1, () => _seen.Add("later"));
        Assert.Empty(_seen);

        _host.World.Scenes.Register("Next", () => []);
        _host.World.Scenes.Load("Next");
        // This step carries out the scene change as well, so the pending actions survive only if
        // the runner's node does.
        _host.Step();
        Assert.Equal(["at once"], _seen);

        _host.Wait(1);
        Assert.Equal(["at once", "later"], _seen);
        Assert.Equal("_NorvCoroutineController", Assert.Single(_host.FindAll<NorvCoroutineController>()).Node.Name);
    }

    [Fact]
    public void Listed_routines_run_one_after_another()
    {
        NorvCoroutineController.ProcessMultipleChildCoroutines([], () => _seen.Add("none"));
        NorvCoroutineController.ProcessMultipleChildCoroutines([Work("a"), Work("b")], () => _seen.Add("done"));
        // An empty list is done at once. Otherwise the first routine runs up to its first wait
        // inside the call, while "b" has to wait until "a" has ended.
        Assert.Equal(["none", "a starts"], _seen);

        _host.Wait(1);
        Assert.Equal(["none", "a starts", "a ends", "b starts", "b ends", "done"], _seen);
    }

    [Fact]
    public void Routines_stop_by_handle_by_name_and_with_their_host()
    {
        Routine? handle = NorvCoroutineController.StartChildCoroutine(Work("handle"));
        NorvCoroutineController.StopChildCoroutine(ref handle);
        // The first stop sets the handle to null through the ref, so stopping again meets null and
        // has to do nothing.
        NorvCoroutineController.StopChildCoroutine(ref handle);
        // The routine is found by its method name, with the arguments passed along, and the same
        // name stops it.
        NorvCoroutineController.StartChildCoroutine("WaitCoroutine", 0.1f, () => _seen.Add("named"));
        NorvCoroutineController.StopChildCoroutine("WaitCoroutine");
        _host.Wait(1);

        NorvCoroutineController.ProcessChildCoroutine(Work("disposed"), () => _seen.Add("done"));
        NorvCoroutineController.Dispose();
        // Dispose took the runner and its routine away; the next call has to build a new runner by
        // itself.
        NorvCoroutineController.DoAfterFixedUpdate(() => _seen.Add("new host"));
        _host.Wait(1);

        Assert.Null(handle);
        // The routines that were stopped show their start but no end, and "done" is missing
        // because its routine never finished.
        Assert.Equal(["handle starts", "disposed starts", "new host"], _seen);
    }

    [Fact]
    public void A_callback_gets_its_values_in_order_and_a_missing_one_is_skipped()
    {
        Action<int, int, int, int>? callback = null;
        // SafeInvoke is an extension method, so it can be called on null and does the null check
        // itself.
        callback.SafeInvoke(0, 0, 0, 0);
        callback += (a, b, c, d) => _seen.Add($"{a}{b}{c}{d}");
        callback.SafeInvoke(1, 2, 3, 4);

        Assert.Equal(["1234"], _seen);
    }

    [Fact]
    public void A_logger_prints_from_its_level_up_and_only_while_logging_is_on()
    {
        var logger = new NorvLogController(NorvLogLevels.Warning, "Tag");
        // The static switch is expected to be off here; even an error is then dropped.
        logger.Log(NorvLogLevels.Error, "switched off");
        NorvLogController.IsLoggingEnabled = true;
        logger.Log(NorvLogLevels.Log, "too low");
        // Without a level of its own a message takes the logger's, here Warning, and so passes.
        logger.Log("own level");
        logger.Log(NorvLogLevels.Error, "other tag", "Other");
        logger.Log(NorvLogLevels.Exception, "wrapped");
        logger.SetLogLevel(NorvLogLevels.None);
        logger.SetLogBase("");
        logger.Log("bare");

        // "too low" is missing because Log ranks under Warning. Exceptions go to a list of their
        // own, and a logger set to None still prints, as Info.
        Assert.Equal(
            [(LogSeverity.Warning, "[Tag] -> own level"), (LogSeverity.Error, "[Other] -> other tag"), (LogSeverity.Info, "bare")],
            _host.Log.Lines);
        Assert.Equal("[Tag] -> wrapped", Assert.Single(_host.Log.Exceptions).Message);
    }

    /// <summary>
    /// Leaves a mark on both sides of a wait of 0.2 s, so a routine that was started can be told
    /// from one that finished.
    /// </summary>
    private IEnumerator<Wait> Work(string name)
    {
        _seen.Add($"{name} starts");
        yield return Wait.Seconds(0.2f);
        _seen.Add($"{name} ends");
    }
}
