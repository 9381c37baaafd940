/*
 * Tests the planar physics: fast and mutual bounces, triggers, locks and forces, and spatial
 * queries. Place sets up colliders without a body, while Moving makes a body whose node also
 * carries the Ear. The Ear logs contacts and trigger changes in order, so a test can compare the
 * whole story at once. Apart from the query test, which runs no frames, the tests move the host on
 * before they look.
 */
namespace TrovelQuinda.Engine.Tests.Physics;

public sealed class PlanarTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Ear _ear = new();

    [Fact]
    public void A_fast_bouncy_ball_comes_back_from_a_thin_wall_and_passes_what_it_does_not_meet()
    {
        // Stands in the ball's way on layer 3, the one layer that the ball does not meet.
        Place("Ghost", new PlanarBox(Vector2.One), 2, 0).OnLayer(3);
        // Only 0.02 thick, while the ball covers 0.6 in a hundredth of a second.
        Place("Wall", new PlanarBox(new Vector2(0.02f, 5)), 5, 0);
        var ball = Moving(new PlanarCircle(0.1f) { Bounciness = 1, Meets = LayerMask.AllBut(3) }, new PlanarBody { HasGravity = false });

        ball.Velocity = new Vector2(60, 0);
        _host.Wait(0.2f);

        Assert.Equal(-60, ball.Velocity.X, 0.01f);
        Assert.Equal(["hit Wall"], _ear.Heard);
    }

    [Fact]
    public void Balls_in_flight_bounce_off_each_other_unless_they_do_not_meet_and_then_off_what_is_put_up_after_them()
    {
        // Starts at x and flies towards the middle at 3. Balls on layer 3 do not meet each other,
        // as their own mask leaves that layer out.
        Node Ball(float x, float y, int layer) => _host.Add(new Node().At(x, y).OnLayer(layer)
            .With(new PlanarCircle(0.2f) { Bounciness = 1, Meets = LayerMask.AllBut(3) })
            .With(new PlanarBody { HasGravity = false, Velocity = new Vector2(-3 * float.Sign(x), 0) }));
        var meeting = new[] { Ball(-1, 0, 0), Ball(1, 0, 0) };
        var passing = new[] { Ball(-1, 3, 3), Ball(1, 3, 3) };
        Place("Wall", new PlanarBox(new Vector2(0.2f, 10)), 3, 0);
        // The balls are already in flight when the second wall goes up.
        _host.Step();
        Place("Later wall", new PlanarBox(new Vector2(0.2f, 10)), -3, 0);

        _host.Wait(0.5f);
        // The gap of 1.6 closes at 6 a second, so the pair hits after about 0.27 s and each ball
        // turns back.
        Assert.Equal([-3, 3], meeting.Select(ball => MathF.Round(ball.Get<PlanarBody>().Velocity.X, 2)));
        Assert.True(passing[0].Position.X > 0 && passing[1].Position.X < 0);

        _host.Wait(1);
        // A passing ball travels 3.7 to reach the far wall, about 1.23 s, so by now it has bounced
        // there. The inner wall faces are at 2.9 and -2.9.
        Assert.Equal([-3, 3], passing.Select(ball => MathF.Round(ball.Get<PlanarBody>().Velocity.X, 2)));
        Assert.All([.. meeting, .. passing], ball => Assert.InRange(ball.Position.X, -2.9f, 2.9f));
    }

    [Fact]
    public void A_kinematic_body_put_into_a_trigger_hears_of_it_until_it_leaves_or_is_switched_off()
    {
        Place("Area", new PlanarBox(Vector2.One) { IsTrigger = true }, 5, 0);
        var body = Moving(new PlanarCircle(0.5f), new PlanarBody { IsKinematic = true });
        var collider = body.Node.Get<PlanarCircle>();

        // At (5.9, 0.9) the bounding boxes still overlap, but the area's corner at (5.5, 0.5) is
        // 0.57 away, more than the radius of 0.5, so the circle is out.
        Action[] changes =
        [
            () => body.At(5, 0), () => body.At(5.9f, 0.9f), () => body.At(5, 0),
            () => collider.Enabled = false, () => collider.Enabled = true, () => body.IsSimulated = false,
        ];
        foreach (var change in changes)
        {
            change();
            // Lets physics take in one change before the next; changes made without frames between
            // them could not be told apart.
            _host.Step(4);
        }

        Assert.Equal(["in Area", "out Area", "in Area", "out Area", "in Area", "out Area"], _ear.Heard);
    }

    [Fact]
    public void A_body_weighs_one_obeys_its_locks_and_lands_on_the_floor()
    {
        Place("Floor", new PlanarBox(new Vector2(10, 1)), 0, -3.5f);
        var body = Moving(new PlanarCapsule(1, 2), new PlanarBody { Locks = PlanarLocks.X | PlanarLocks.Rotation });

        // The push is off centre and partly sideways, so it would move and turn the body but for
        // the locks.
        body.Push(new Vector2(100, 100), new Vector2(1, 0));
        _host.Step(2);
        // Push acts as a force for one step: with a mass of 1, 100 less gravity times the step
        // length. Two frames hold just one such step here.
        Assert.Equal((100 - 9.81f) * Time.StepLength, body.Velocity.Y, 0.001f);

        _host.Wait(3);
        Assert.Equal((0, Quaternion.Identity), (body.Node.Position.X, body.Node.Rotation));
        // The floor's top is at -3 and the capsule is 2 tall, so its centre rests at -2.
        Assert.Equal(-2, body.Node.Position.Y, 0.03f);

        body.Locks = PlanarLocks.None;
        body.At(0, 5).Twist(10);
        _host.Wait(0.3f);
        Assert.True(body.Spin > 0 && body.Node.Right.Y > 0);
    }

    [Fact]
    public void Queries_see_colliders_as_they_stand_now_and_only_on_their_layers()
    {
        var far = Place("Far", new PlanarCircle(1), 8, 0);
        var near = Place("Near", new PlanarBox(Vector2.One), 0, 9);
        Place("Other layer", new PlanarBox(Vector2.One), 1, 0).OnLayer(3);
        near.Size = new Vector2(1, 2);
        // Turned and halved, the 1 by 2 box becomes 1 wide and 0.5 high, from x 3.5 to 4.5. The
        // collider on layer 3 is nearer and would be found first if the mask were ignored.
        near.At(4, 0).Turned(0, 0, 90).Scaled(0.5f);
        var (layers, found) = (LayerMask.Of(0), new List<PlanarCollider>());

        Assert.Equal(3.5f, PlanarQueries.FirstOnLine(Vector2.Zero, new Vector2(10, 0), layers)!.Value.Distance, 0.001f);
        Assert.Null(PlanarQueries.FirstOnLine(Vector2.Zero, new Vector2(3, 0), layers));
        // The line starts inside the far circle, which still counts, and results come in order
        // along the line.
        PlanarQueries.AllOnLine(new Vector2(8, 0), Vector2.Zero, layers, found);
        Assert.Equal([far, near], found);
        // Centre and full size: the box ends at 2 + 1.6 = 3.6, just past the near collider's edge.
        // The list is refilled, not added to.
        PlanarQueries.AllInBox(new Vector2(2, 0), new Vector2(3.2f, 1), layers, found);
        Assert.Equal([near], found);
        // Lying flat at height 2, the thin box clears the circle's top at 1; turned upright it
        // reaches down to 0.5 and meets it.
        Assert.Null(PlanarQueries.AnyInBox(new Vector2(8, 2), new Vector2(3, 0.1f), 0, layers));
        Assert.Same(far, PlanarQueries.AnyInBox(new Vector2(8, 2), new Vector2(3, 0.1f), 90, layers));

        // Moved after a query, by itself or by its parent, a collider is met where it stands now.
        var child = new Node("Child").Add(new PlanarCircle(0.5f));
        var holder = _host.Add(new Node("Holder", child.Node).At(0, -6));
        far.At(0, 8);
        Assert.Equal(3.5f, PlanarQueries.FirstOnLine(Vector2.Zero, new Vector2(10, 0), layers)!.Value.Distance, 0.001f);
        Assert.Same(far, PlanarQueries.FirstOnLine(Vector2.Zero, new Vector2(0, 10), layers)!.Value.Collider);
        Assert.Same(child, PlanarQueries.FirstOnLine(Vector2.Zero, new Vector2(0, -10), layers)!.Value.Collider);
        // Moving only the parent brings the child's top edge to -3 + 0.5 = -2.5.
        holder.At(0, -3);
        Assert.Equal(2.5f, PlanarQueries.FirstOnLine(Vector2.Zero, new Vector2(0, -10), layers)!.Value.Distance, 0.001f);
    }

    public void Dispose() => _host.Dispose();

    private T Place<T>(string name, T collider, float x, float y) where T : PlanarCollider =>
        _host.Add(new Node(name).At(x, y).Add(collider));

    /// <summary>
    /// Adds the listener before the body, on the same node; a test calls this at most once, so the
    /// log belongs to a single body.
    /// </summary>
    private PlanarBody Moving(PlanarCollider collider, PlanarBody body) => _host.Add(new Node().With(collider).With(_ear).Add(body));

    private sealed class Ear : Component, IPlanarContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(PlanarCollider other) => Heard.Add($"hit {other.Node.Name}");

        public void OnTriggerBegin(PlanarCollider other) => Heard.Add($"in {other.Node.Name}");

        public void OnTriggerEnd(PlanarCollider other) => Heard.Add($"out {other.Node.Name}");
    }
}
