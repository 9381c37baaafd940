/*
 * Checks tweens of position, scale and rotation by their values partway and at the end, and by how
 * often their completion callbacks run. Each test starts tweens on a node in a HeadlessHost, waits
 * a set time and compares the pose with the one worked out from the easing.
 */
namespace TrovelQuinda.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node;
    private int _completions;

    public TweenTests() => _node = _host.Add(new Node());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The default ease is quadratic: halfway gives 10 * (1 - 0.5 * 0.5) = 7.5. A duration of 0
    /// still completes on a later frame, not inside the call.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 7.5f, 0), InlineData(1, 1, 10, 1), InlineData(0, 0.01f, 10, 1)]
    public void A_tween_eases_out_by_default_and_completes_once(float duration, float wait, float x, int completions)
    {
        _node.TweenPosition(new Vector3(10, 0, 0), duration).Then(() => _completions++);
        Assert.Equal(0, _completions);
        _host.Wait(wait);
        Assert.Equal(x, _node.Position.X, 3);
        Assert.Equal(completions, _completions);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        var seen = new List<float>();
        // The second tween is built while the scale is 1 but must start from 3. It runs from 1 +
        // 0.5 = 1.5 to 2.5, so at 2 it is halfway from 3 to 5, at 4.
        new TweenSequence(_node)
            .Append(_node.TweenScale(3, 0.21f)).AppendCall(() => seen.Add(_node.LocalScale.X))
            .Insert(1, _node.TweenScale(5, 1).Eased(Ease.Linear).Delayed(0.5f))
            .Then(() => seen.Add(_node.LocalScale.X));

        _host.Wait(2);
        Assert.Equal(4, _node.LocalScale.X, 3);
        _host.Wait(0.5f);
        Assert.Equal([3, 5], seen);
    }

    [Fact]
    public void A_yoyo_returns_and_a_shake_settles_even_while_time_stands()
    {
        Time.Scale = 0;
        _node.TweenPosition(Vector3.UnitX, 0.5f).Looping(2, yoyo: true).InRealTime();
        _node.ShakeScale(1, 0.3f).InRealTime();
        // One loop takes 0.5, so here the yoyo is at its far end; the second loop brings it back
        // to exactly zero.
        _host.Wait(0.5f);
        Assert.Equal(1, _node.Position.X, 3);
        Assert.NotEqual(Vector3.One, _node.LocalScale);
        _host.Wait(0.5f);
        Assert.Equal((Vector3.Zero, Vector3.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void A_turn_to_goes_the_short_way_and_a_turn_by_the_whole_way()
    {
        var other = _host.Add(new Node());
        _node.Turned(0, 340, 0).TweenRotation(new Vector3(0, 40, 0), 1).Eased(Ease.Linear);
        other.TweenTurnBy(new Vector3(0, -300, 0), 1).Eased(Ease.Linear);
        // From 340 to 40 the short way is +60, and half of it gives 370, or 10. Half of -300 is
        // -150, or 210.
        _host.Wait(0.5f);
        Assert.Equal(10, _node.Euler.Y, 2);
        Assert.Equal(210, other.Euler.Y, 2);
    }

    [Fact]
    public void A_killed_or_orphaned_tween_never_completes()
    {
        var doomed = _host.Add(new Node());
        _node.TweenScale(2, 1).Then(() => _completions++);
        doomed.TweenScale(2, 1).Then(() => _completions++);
        _node.KillTweens();
        doomed.Destroy();
        _host.Wait(2);
        // Both tweens share the counter, so 0 covers both. The scale is still 1 because the kill
        // came before any frame.
        Assert.Equal((0, 1), (_completions, _node.LocalScale.X));
    }
}
