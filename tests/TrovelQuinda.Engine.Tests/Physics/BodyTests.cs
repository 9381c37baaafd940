/*
 * Drops, kicks and pushes bodies over a wide thin floor and checks where they end up. The
 * constructor lays the floor before each test, and the tests move time on through the host.
 */
namespace TrovelQuinda.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// 0.1 thick and centred at -0.05, so its top is at height 0.
    /// </summary>
    public BodyTests() => _host.Add(new Node("floor").With(new BoxCollider(new Vector3(200, 0.1f, 200), new Vector3(0, -0.05f, 0))));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 300 a second the ball covers 3 units in a hundredth of a second, thirty times the floor's
    /// thickness, so testing positions alone would miss the floor. At rest its centre is one radius
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(-300)]
    public void A_dropped_body_comes_to_rest_on_a_thin_floor_however_fast_it_falls(float speed)
    {
        var ball = _host.Add(new Node().With(new SphereCollider(0.5f)).At(3, 10).Add(new Body { Velocity = new Vector3(0, speed, 0) }));

        _host.Wait(4);

        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
        Assert.True(ball.Velocity.Length() < 0.1f);
    }

    [Theory]
    [InlineData(Freeze.None, true, true), InlineData(Freeze.Rotation, true, false), InlineData(Freeze.All, false, false)]
    public void A_kick_moves_and_topples_a_body_only_as_far_as_it_is_not_frozen(Freeze frozen, bool moves, bool topples)
    {
        var pin = _host.Add(new Node().With(new CapsuleCollider(0.4f, 2, Vector3.UnitY)).Add(new Body { Frozen = frozen, Mass = 2 }));

        pin.AddImpulse(new Vector3(8, 6, 0));
        pin.AddAngularImpulse(new Vector3(0, 0, -3));
        _host.Wait(5);

        Assert.Equal(moves, pin.Position.X > 1);
        Assert.Equal(topples, pin.Node.Up.Y < 0.2f);
        // The node sits at the pin's foot: near 0 when standing and near 0.4, the radius, when
        // lying.
        Assert.InRange(pin.Position.Y, -0.05f, 0.5f);
    }

    [Fact]
    public void A_kinematic_body_arrives_exactly_and_pushes_what_stands_in_its_way()
    {
        var crate = _host.Add(new Node().With(new BoxCollider(Vector3.One)).At(2, 0.5f).Add<Body>());
        var plough = _host.Add(new Node().With(new BoxCollider(new Vector3(1, 2, 4))).Add(new Body { IsKinematic = true }));

        for (var frame = 1; frame <= 120; frame++)
        {
            plough.MoveTo(new Vector3(frame * 0.0371f, 1.1f, 0));
            _host.Step();
        }

        // Gives the last target time to be carried out by a physics step.
        _host.Step(2);
        Assert.Equal(new Vector3(120 * 0.0371f, 1.1f, 0), plough.Position);
        // Centres of two touching unit widths are 1 apart; 0.9 leaves some slack.
        Assert.True(crate.Position.X > plough.Position.X + 0.9f);
    }
}
