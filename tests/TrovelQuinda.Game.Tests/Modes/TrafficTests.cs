/*
 * Checks when a traffic lane sends cars, how they travel and who gets them back when traffic is
 * destroyed. Lane builds a controller with one line from x = 40 to x = -40, and cars come from a
 * pool that lanes share.
 */
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Game.Modes.Traffic;

namespace TrovelQuinda.Game.Tests.Modes;

public sealed class TrafficTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_lane_starts_with_a_car_on_the_way_and_then_sends_one_from_the_street_end_at_each_gap()
    {
        var traffic = Lane(z: 0);

        _host.Step();
        Assert.InRange(Assert.Single(traffic.Cars).Node.Position.X, 1, 30);
        _host.WaitUntil(() => traffic.Cars.Count == 2, seconds: 1);
        var second = traffic.Cars[1];
        Assert.Equal(40, second.Node.Position.X);

        _host.Wait(1.9f);
        Assert.Equal(2, traffic.Cars.Count);
        // At 10 units a second the car covers 19 units in 1.9 s, from 40 to 21; the next one is
        // due after 2 s.
        Assert.Equal(21, second.Node.Position.X, 0.25f);

        traffic.StopCarSpawn();
        // The whole street of 80 units takes 8 s, so the last car has left it.
        _host.Wait(8);
        Assert.Empty(traffic.Cars);
        traffic.StartCarSpawn();
        _host.Step();
        Assert.Equal(40, Assert.Single(traffic.Cars).Node.Position.X);
    }

    [Fact]
    public void Destroyed_traffic_recalls_its_own_cars_and_none_that_the_pool_has_lent_on()
    {
        var (doomed, other) = (Lane(z: 0), Lane(z: 5));
        // A minute lets cars pass through the pool many times, so one that began in the first lane
        // may now belong to the second.
        _host.Wait(60);
        var (recalled, kept) = (doomed.Cars.ToArray(), other.Cars.ToArray());
        Assert.InRange(recalled.Length, 3, 4);

        other.StopCarSpawn();
        doomed.Node.DestroyAtOnce();

        // Alive but not running means returned to the pool, not destroyed along with the traffic.
        Assert.All(recalled, car => Assert.True(car is { IsAlive: true, IsRunning: false }));
        Assert.All(kept, car => Assert.True(car.IsRunning));
    }

    private TrafficController Lane(float z)
    {
        var node = new Node("Traffic");
        return _host.Add(node.Add(new TrafficController
        {
            _carContainer = node,
            _carPrefabs = CarTemplates.All,
            _trafficLineConfigs = [new(new Node().At(40, 0, z), new Node().At(-40, 0, z), 10, 10, 2, 2)],
        }));
    }
}
