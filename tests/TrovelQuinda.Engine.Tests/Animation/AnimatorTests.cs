/*
 * Plays small clips on a HeadlessHost that xUnit's new instance per test keeps fresh, with time
 * moved on by hand. The height channel writes into _shown and clip events add to _calls, so these
 * two fields show what the animator did.
 */
namespace TrovelQuinda.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Channel _height;
    private float _shown;

    public AnimatorTests() => _height = new Channel(value => _shown = value, rest: 5);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fade_takes_its_share_of_the_clip_that_it_leaves_and_starts_from_the_pose_shown()
    {
        var animator = Start(new Clip("Rise", 2).Moves(_height, t => 100 * t), new Clip("Rest", 10));
        animator.Play("Rise", progress: 0.25f);
        Assert.Equal(25, _shown);

        // Half of the 2 s Rise makes a fade of 1 s. Rest does not move the channel, so its target
        // is the rest value: after 0.5 s, (25 + 5) / 2 = 15.
        animator.FadeTo("Rest", share: 0.5f);
        _host.Wait(0.5f);
        Assert.Equal(15, _shown, tolerance: 0.01f);
        _host.Wait(0.6f);
        Assert.Equal(5, _shown);
    }

    [Fact]
    public void Events_come_in_order_once_a_lap_and_not_from_before_the_starting_point()
    {
        var animator = Start(new Clip("Spin", 1, loops: true).Calls(1, Note("end")).Calls(0, Note("start")).Calls(0.75f, Note("late")));
        // From 0.5, 1.4 s lead to 1.9 laps: past 0.75, 1, 0 and 1.75, whatever order the events
        // were added in.
        animator.Play("Spin", progress: 0.5f);
        _host.Wait(1.4f);
        Assert.Equal(["late", "end", "start", "late"], _calls);
    }

    [Fact]
    public void An_event_that_changes_the_state_silences_the_rest_of_its_clip()
    {
        // Declared first because the Hit event captures the variable, which is set by the time the
        // event runs.
        Animator animator = null!;
        animator = Start(
            new Clip("Hit", 0.01f).Calls(0.5f, () => animator.FadeTo("Release", 0.08f)).Calls(1, Note("hit ended")),
            new Clip("Release", 0.1f).Calls(0, Note("release began")).Calls(1, Note("release ended")));
        _host.Wait(1);
        Assert.Equal(["release began", "release ended"], _calls);
    }

    [Fact]
    public void A_parameter_leads_to_another_state_until_a_rewind()
    {
        var animator = Start(new Clip("idle", 1, loops: true).LeadsTo("run", when: a => a.IsSet("isRun")), new Clip("run", 1));
        animator.Set("isRun", true);
        _host.Step();
        Assert.Equal("run", animator.State);

        // Rewind has to clear isRun too, or the next step would lead from idle to run again.
        animator.Rewind();
        _host.Step();
        Assert.Equal("idle", animator.State);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private Animator Start(params Clip[] clips) => _host.Add(new Node().Add(new Animator(clips)));
}
