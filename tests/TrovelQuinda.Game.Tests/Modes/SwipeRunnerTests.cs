/*
 * Checks the parts of the swipe runner's stage: the player's physics, the finish line, the swiping
 * hand and a bursting diamond. The constructor puts a complete stage into a new host for each test
 * case, and the tests find their component there or spawn one from the pool. They then call its
 * methods directly and compare the state after some simulated time.
 */
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.SwipeRunner;

namespace TrovelQuinda.Game.Tests.Modes;

public sealed class SwipeRunnerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SwipeRunnerTests() => _host.Add(SwipeRunnerStage.Build());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_player_falls_is_thrown_about_and_is_put_back_still_by_a_new_start()
    {
        var player = _host.Find<PlayerController>();
        var body = player._rigidbody2D;
        _host.Wait(0.3f);
        var falling = body.Velocity.Y;
        Assert.True(falling < -2);
        Assert.Equal(falling, player._playerAnimator.ValueOf(PlayerController.VelocityY));

        // Once the player counts as dead, the animator must keep the last falling speed, even
        // though the forces below throw the body upward.
        player._isPlayerDied = true;
        player.SetRigidbodyConstraints(PlanarLocks.None);
        player.SetRigidbodyLinearDrag(0.5f);
        player.SetPlayerLayer(isDied: true);
        player.ApplyHorizontalVelocity(3);
        Assert.Equal(new Vector2(3, falling), body.Velocity);
        player.ApplyRigidbodyForce(new Vector2(0, 500));
        player.ApplyRigidbodyForceAtPosition(new Vector2(50, 0), Vector2.Zero);
        player.ApplyRigidbodyTorque(5);
        _host.Step(3);
        Assert.True(body is { Velocity: { X: > 3, Y: > 0 }, Spin: > 0 });
        Assert.Equal(falling, player._playerAnimator.ValueOf(PlayerController.VelocityY));

        player.InitializePlayer();
        // A whole second passes, yet the player must not have fallen from 2.87: the new start
        // holds it still as well as putting it back.
        _host.Wait(1);
        Assert.Equal((new Vector3(0, 2.87f, 0), Quaternion.Identity), (player.Node.Position, player.Node.Rotation));
        Assert.Equal(0, player._playerAnimator.ValueOf(PlayerController.VelocityY));
        Assert.All(player.Node.Tree(), node => Assert.Equal(RunnerLayers.Player, node.Layer));
    }

    [Fact]
    public void A_finish_line_shrinks_its_diamonds_goes_back_to_the_pool_once_and_returns_whole()
    {
        var line = Pool.Spawn(SwipeRunnerTemplates.FinishLine);
        // A diamond that is already gone is left out of the shrinking: it keeps scale 1 while its
        // neighbour ends at 0.01, and both are inactive.
        line._diamonds[0].SetActive(false);
        line.PlayFinishParticles();
        line.HideDiamonds();
        _host.Wait(0.5f);
        Assert.All(line._diamonds, diamond => Assert.False(diamond.IsActive));
        Assert.Equal([1, 0.01f], line._diamonds.Take(2).Select(diamond => diamond.LocalScale.X));
        line.StopFinishParticles();
        Assert.False(line._leftParticleSystem!.IsEmitting);

        line.DestroyFinishLine();
        Assert.Same(line, Pool.Spawn(SwipeRunnerTemplates.FinishLine));
        line.DestroyFinishLine();
        // Initializing must undo what hiding did, in activity and in scale, for a line that has
        // been through the pool.
        line.InitializeFinishLine(Color.White);

        Assert.All(line._diamonds, diamond => Assert.Equal((true, Vector3.One), (diamond.IsActiveInWorld, diamond.LocalScale)));
    }

    /// <summary>
    /// The two times catch the hand on its first way out, which takes 0.7 s, and on a later sweep
    /// of 1.4 s.
    /// </summary>
    [Theory]
    [InlineData(0.3f), InlineData(1.5f)]
    public void The_hand_stops_whenever_it_is_hidden_and_swipes_from_side_to_side_when_shown_again(float shownFor)
    {
        var tutorial = _host.Find<TutorialController>();
        var hand = tutorial._handSpriteRenderer.Node;
        _host.Wait(shownFor);
        tutorial.ShowTutorial();
        tutorial.HideTutorial();
        var stoppedAt = hand.LocalPosition;
        _host.Wait(1);
        Assert.Equal((stoppedAt, false), (hand.LocalPosition, hand.IsActiveInWorld));

        tutorial.ShowTutorial();
        // Shown again, the hand starts its pattern from the beginning wherever it had stopped: 0.7
        // s to the left end, then 1.4 s for each full sweep.
        foreach (var (seconds, x) in new[] { (0.7f, -1f), (1.4f, 1f), (1.4f, -1f) })
        {
            _host.Wait(seconds);
            Assert.Equal(x, hand.LocalPosition.X, 0.02f);
        }
    }

    [Fact]
    public void A_diamond_bursts_into_a_rising_amount_and_is_gone()
    {
        var diamond = _host.Find<Diamond>();

        diamond.Explode(12);
        _host.ShouldShow("12");
        // By now the amount has finished rising to 2.5 and is hidden, while confetti is still in
        // the air.
        _host.Wait(0.55f);

        Assert.False(_host.Shows("12"));
        Assert.Equal(2.5f, diamond._diamondAmountText.Rect.AnchoredPosition.Y);
        Assert.False(diamond._meshRender.Enabled || diamond._sphereCollider.Enabled);
        Assert.NotEqual(0, diamond._confettiParticle.Particles.Length);
    }
}
