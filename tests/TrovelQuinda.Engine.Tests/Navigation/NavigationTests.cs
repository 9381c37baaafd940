/*
 * Sends agents over a horseshoe of walkable ground and checks their speed, path, spacing and halt.
 * Time moves only through the host, so results are read between its frames.
 */
namespace TrovelQuinda.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Two arms along Z joined by a bar at Z 16 to 20. The gap between X 4 and 16 makes the
    /// straight way from (2, 2) to (18, 2) leave the ground.
    /// </summary>
    private static readonly Rect[] Horseshoe = [Patch(0, 0, 4, 20), Patch(0, 16, 20, 20), Patch(16, 0, 20, 20)];

    private readonly HeadlessHost _host = new();

    public NavigationTests() => _host.Add(new Node().With(new WalkableArea(Horseshoe)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_agent_speeds_up_goes_round_by_the_ground_and_stops_on_its_goal()
    {
        var goal = new Vector3(18, 0, 2);
        var agent = _host.Add(new Node().At(2, 0, 2).Add(new NavigationAgent { Speed = 6, Acceleration = 12, Destination = goal }));

        _host.Wait(0.25f);
        // 0.25 s at an acceleration of 12 gives 3, still below the top speed of 6.
        Assert.Equal(3, agent.Velocity.Length(), 0.1f);
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            _host.Step();
            Assert.Contains(Horseshoe, patch => patch.Contains(new Vector2(agent.Node.Position.X, agent.Node.Position.Z)));
        }

        Assert.True(Vector3.Distance(goal, agent.Node.Position) < 0.1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Agents_that_start_on_one_spot_and_want_one_spot_keep_apart_and_stand_when_stopped()
    {
        var agents = Enumerable.Range(0, 20)
            .Select(_ => _host.Add(new Node().At(2, 0, 2).Add(new NavigationAgent { Destination = new Vector3(10, 0, 18) })))
            .ToList();

        _host.Wait(12);
        // Twenty agents cannot share one goal, so they are asked only to keep 0.8 apart and to
        // have reached the bar.
        Assert.All(agents, a =>
            Assert.All(agents.Where(b => b != a), b => Assert.True(Vector3.Distance(a.Node.Position, b.Node.Position) > 0.8f)));
        Assert.All(agents, agent => Assert.True(agent.Node.Position.Z >= 16));

        agents.ForEach(agent => agent.IsStopped = true);
        _host.Wait(1);
        Assert.All(agents, agent => Assert.True(agent.Velocity.Length() < 0.01f));
    }

    /// <summary>
    /// Near and far are world Z, held in the rectangle's Y.
    /// </summary>
    private static Rect Patch(float left, float near, float right, float far) => new(new Vector2(left, near), new Vector2(right, far));
}
