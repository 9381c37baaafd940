/*
 * Runs emitters on a HeadlessHost and reads their live particles after a known stretch of time.
 * Expected counts and places follow from rate, speed and time, and some also rest on the default
 * particle life.
 */
namespace TrovelQuinda.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly Sprite Dot = new(1, 1, _ => { });

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 0.51 s at 30 a second make 15 particles. They must outlive the next 0.3 s and be gone 1 s
    /// later, so the test needs a default life of roughly 0.8 to 1.3 s.
    /// </summary>
    [Theory]
    [InlineData(ParticleStop.LetFinish, 15), InlineData(ParticleStop.Clear, 0)]
    public void Stopping_reaches_the_children_and_clears_the_air_only_when_asked(ParticleStop how, int left)
    {
        var child = new Node().Add(new ParticleEmitter(Dot) { Rate = 30 });
        var parent = _host.Add(new Node("", child).Add(new ParticleEmitter(Dot)));
        // The child is never played itself: it emits only because Play, like Stop, reaches down
        // from the parent.
        parent.Play();
        _host.Wait(0.51f);
        parent.Stop(how);
        _host.Wait(0.3f);
        Assert.Equal(left, child.Particles.Length);
        _host.Wait(1);
        Assert.Equal(0, child.Particles.Length);
    }

    /// <summary>
    /// A cone of 0 shoots straight along the node's Z for 3 * 0.5 = 1.5. In its own space that is
    /// (0, 0, 1.5); in the world the quarter turn makes it X and the scale of 2 makes it 3, from a
    /// height of 5.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 5, 0), InlineData(true, 0, 0, 1.5f)]
    public void A_burst_flies_along_its_node_in_the_world_or_in_the_nodes_own_space(bool isLocal, float x, float y, float z)
    {
        var emitter = _host.Add(new Node().At(0, 5).Turned(0, 90, 0).Scaled(2).Add(
            new ParticleEmitter(Dot) { IsLocal = isLocal, Bursts = [(0, 1)], Shape = EmitterShape.Cone(0), Speed = 3 }));
        emitter.Play();
        _host.Wait(0.5f);
        Assert.False(emitter.IsEmitting);
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), emitter.Particles[0].Position), 0, 1e-3f);
    }

    [Fact]
    public void An_ended_particle_is_gone_by_the_next_frame_and_the_others_fly_on()
    {
        var emitter = _host.Add(new Node().Add(new ParticleEmitter(Dot) { Bursts = [(0, 2)], Speed = 1, PlaysWhenEnabled = true }));
        _host.Step();
        var survivor = emitter.Particles[1].Position;
        emitter.End(0);
        _host.Step();
        // The survivor moves up to index 0. Its previous position is where it was before the step,
        // which shows that it was neither reset nor skipped.
        Assert.Equal(survivor, Assert.Single(emitter.Particles.ToArray()).PreviousPosition);
    }

    [Fact]
    public void A_prewarmed_emitter_starts_full_and_allocates_nothing_as_it_runs()
    {
        var emitter = _host.Add(new Node().Add(new ParticleEmitter(Dot) { Rate = 100, Prewarms = true, PlaysWhenEnabled = true }));
        // Checked before any frame has run: at 100 a second, about 100 alive means a life of about
        // 1 s.
        Assert.InRange(emitter.Particles.Length, 95, 105);
        _host.Step(10);

        // A one-off, such as the pool growing once to its full size, is no steady cost: the least of a few runs of two
        // seconds is the one held to account.
        var allocated = Enumerable.Range(0, 3).Min(_ =>
        {
            // Counts this thread's allocations only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                _host.World.RunFrame();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, allocated);
    }
}
