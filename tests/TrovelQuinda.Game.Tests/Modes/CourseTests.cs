/*
 * Puts obstacle pieces into a headless host and checks how they move, what they shoot and what a
 * touch does to them. Tests build their pieces with CoursePieces, or a whole course with
 * ObstacleCourse, let simulated time pass through Wait, Step or WaitUntil, and then read the state
 * of the components. xUnit makes a new instance of the class for every test case, so a host serves
 * one case and Dispose ends it. Guns and their shots also depend on a pool, which is why some
 * tests care about which gun holds a given shot.
 */
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.Course;

namespace TrovelQuinda.Game.Tests.Modes;

public sealed class CourseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Counts running spawners, so an effect that has finished no longer adds to the number.
    /// </summary>
    private int EffectsPlaying => _host.FindAll<ParticleSpawner>().Count(effect => effect.IsRunning);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The columns are the place at the start, the place one second later and the Z angle at that
    /// later moment. The spike goes counter-clockwise: from 90 degrees at (5, 7), a speed of 90
    /// takes it to 180 degrees at (3, 5).
    /// </summary>
    [Theory]
    [InlineData("round saw", 7, 5, 5, 3, 300)]
    [InlineData("round gun", 7, 5, 5, 3, 270)]
    [InlineData("round diamond", 7, 5, 5, 3, 0)]
    [InlineData("straight saw", 4, 2, 2, 1, 300)]
    [InlineData("straight gun", 4, 2, 2, 1, 45)]
    [InlineData("straight laser", 4, 2, 2, 1, 0)]
    [InlineData("straight diamond", 4, 2, 2, 1, 0)]
    [InlineData("still gun", 1, 1, 1, 1, 0)]
    [InlineData("spike", 5, 7, 3, 5, 180)]
    public void A_piece_starts_part_of_its_way_along_and_moves_on(string kind, float x0, float y0, float x1, float y1, float angle)
    {
        // The orbit begins 1 s into a 4 s round, at (7, 5), and a quarter turn clockwise later is
        // at (5, 3). The rail takes 2 s for its length and begins 2 s in, so the piece starts at
        // the far end (4, 2) and is halfway back, at (2, 1), after a second.
        var (orbit, rail) = (new Orbit(new(5, 5), Radius: 2, Seconds: 4, Start: 1), new Rail(new(0, 0), new(4, 2), Seconds: 2, Start: 2));
        // The host has already run for a while when the piece arrives, so a piece placed by the
        // host's time instead of its own start would miss the first position.
        _host.Wait(0.7f);
        var piece = Add<BaseCollidableController>(kind switch
        {
            "round saw" => CoursePieces.Saw(orbit),
            "round gun" => CoursePieces.Gun(orbit, interval: 9),
            "round diamond" => CoursePieces.Diamond(orbit),
            "straight saw" => CoursePieces.Saw(rail),
            "straight gun" => CoursePieces.Gun(rail, interval: 9, spin: 45),
            "straight laser" => CoursePieces.Laser(rail, reach: 3),
            "straight diamond" => CoursePieces.Diamond(rail),
            "still gun" => CoursePieces.Gun(new Rail(new(1, 1)), interval: 9),
            _ => CoursePieces.Spike(new(5, 5), radius: 2, speed: 90, startAngle: 90),
        });
        Assert.True(Vector3.Distance(new Vector3(x0, y0, 0), piece.Node.Position) < 0.001f);

        _host.Wait(1);

        // On the orbit a piece covers about 3.14 units a second, so 0.12 allows for roughly 0.04 s
        // of timing error.
        Assert.True(Vector3.Distance(new Vector3(x1, y1, 0), piece.Node.Position) < 0.12f);
        Assert.Equal(0, Scalar.AngleBetween(angle, piece.Node.Euler.Z), 3.5f);
    }

    [Fact]
    public void A_path_spans_its_rail_even_an_upright_one_and_a_still_piece_shows_none()
    {
        // A 3-4-5 triangle: the path must be 5 long, centred on (1.5, 2) and turned by atan(4/3),
        // which is 53.13 degrees.
        var rail = new Rail(new(0, 0), new(3, 4), Seconds: 2);
        var (saw, diamond) = (PathOf(CoursePieces.Saw(rail)), PathOf(CoursePieces.Diamond(rail)));
        // Both ends share x = 2, so a slope worked out as rise over run would divide by zero; the
        // expected angle is 90 and the length 3.
        var upright = PathOf(CoursePieces.Diamond(new Rail(new(2, -1), new(2, 2), Seconds: 2)));

        Assert.Equal((new Vector3(1.5f, 2, 0.378f), new Vector3(5, 0.02f, 0)), (saw.Position, saw.LocalScale));
        Assert.Equal(53.13f, saw.Euler.Z, 0.01f);
        Assert.Equal(new Vector3(5, 0.03f, 0), diamond.LocalScale);
        Assert.Equal((new Vector3(2, 0.5f, 0), new Vector3(3, 0.03f, 0)), (upright.Position, upright.LocalScale));
        Assert.Equal(90, upright.Euler.Z, 0.01f);
        // A rail given a single point has no length to draw, so its path node must be inactive.
        Assert.False(PathOf(CoursePieces.Laser(new Rail(Vector2.One), reach: 3)).IsActive);

        Node PathOf(Node piece) => Add<StraightMoveController>(piece)._movePathSpriteRenderer.Node;
    }

    [Fact]
    public void A_circling_gun_turns_its_shots_with_its_orbit()
    {
        var gun = Add<Gun>(CoursePieces.Gun(new Orbit(Vector2.Zero, Radius: 2, Seconds: 4), interval: 1));
        // Shots one second apart on a four-second orbit lie a quarter turn apart, and the
        // clockwise direction makes the difference -90.
        _host.WaitUntil(() => gun.Projectiles.Count == 2);

        Assert.Equal(-90, Scalar.AngleBetween(gun.Projectiles[0].Node.Euler.Z, gun.Projectiles[1].Node.Euler.Z), 3.5f);
    }

    [Fact]
    public void A_shredder_keeps_opening_and_meeting_even_under_a_parent_whose_pose_rounds_its_moves()
    {
        // The rail is 3.4 long. The offset, the 7 degree turn and the scale of 1.3 make
        // conversions between local and world positions inexact, yet the halves must still meet to
        // within 0.001.
        var rail = new Rail(new(-3.1f, 0.7f), new(0.3f, 0.7f), Seconds: 0.8f);
        var shredder = Add<ShredderObstacleStraightMoveController>(
            CoursePieces.Shredder(rail).At(0.37f, 11.13f).Turned(0, 0, 7).Scaled(1.3f));

        for (var bite = 0; bite < 5; bite++)
        {
            // The halves move apart in opposite directions, so the widest gap is twice the scaled
            // rail, 2 * 1.3 * 3.4 = 8.84, less a margin of 0.21. The time limits make a shredder
            // that sticks in either position fail, and five rounds show up an error that builds
            // up.
            _host.WaitUntil(() => Gap() > 2 * 1.3f * 3.4f - 0.21f, seconds: 0.9f);
            _host.WaitUntil(() => Gap() < 0.001f, seconds: 0.3f);
        }

        float Gap() => Vector3.Distance(shredder._rigidbody.Position, shredder._shredderMirrorRigidbody.Position);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_gun_fires_at_each_interval_and_a_shot_that_meets_nothing_lasts_five_seconds(bool firesOnStart)
    {
        var gun = Add<Gun>(CoursePieces.Gun(new Rail(Vector2.Zero), interval: 2, aim: 90, firesOnStart: firesOnStart));

        // A gun that fires on start still needs a step before its shot exists, so the list is
        // empty at first in both cases; the other gun needs its full 2 s interval.
        _host.Wait(firesOnStart ? 0 : 1.95f);
        Assert.Empty(gun.Projectiles);
        _host.WaitUntil(() => gun.Projectiles.Count == 1, seconds: 0.1f);
        var first = gun.Projectiles[0];
        // Counted from the first shot, others follow at 2 and 4 s, which makes three. Flying
        // upward at about 5 units a second, the first is then near y = 25.
        _host.Wait(4.95f);
        Assert.Equal((3, ProjectileTypes.Laser), (gun.Projectiles.Count, first.ProjectileType));
        Assert.Equal(25, first.Node.Position.Y, 0.3f);
        // This passes the five-second mark, where the first shot ends; the next is not due until 6
        // s, so two remain.
        _host.Wait(0.1f);

        Assert.Equal((2, false), (gun.Projectiles.Count, first.IsRunning));
    }

    [Fact]
    public void A_blocker_ends_a_shot_in_sparks_and_a_destroyed_gun_recalls_only_its_own_shots()
    {
        _host.Add(CoursePieces.Blocker(new(3, 0), Vector2.One));
        var doomed = Add<Gun>(CoursePieces.Gun(new Rail(Vector2.Zero), interval: 1));
        _host.Step();
        var shot = doomed.Projectiles[0];
        // The blocker's near face is at x = 2.5, which a shot at 5 units a second reaches after
        // 0.5 s, well before the gun's second shot at 1 s.
        _host.Wait(0.6f);
        Assert.Equal((0, 1), (doomed.Projectiles.Count, EffectsPlaying));

        // The order matters: this gun fires while the spent shot lies in the pool and so takes it
        // over. The doomed gun then fires its second shot, and destroying it must end that one but
        // not the shot it no longer owns.
        var other = Add<Gun>(CoursePieces.Gun(new Rail(new(0, 5)), interval: 9));
        _host.WaitUntil(() => doomed.Projectiles.Count == 1);
        var own = doomed.Projectiles[0];
        doomed.Node.DestroyAtOnce();

        Assert.Same(shot, other.Projectiles[0]);
        Assert.Equal((true, false), (shot.IsRunning, own.IsRunning));
    }

    [Fact]
    public void A_beam_has_its_full_reach_until_a_blocker_cuts_it_short_with_two_sparks_a_second()
    {
        var laser = Add<LaserObstacleStraightMoveController>(CoursePieces.Laser(new Rail(Vector2.Zero), reach: 6, aim: 90));
        _host.Wait(1);
        Assert.Equal(laser._laserStartTransform.Position.Y + 6, Tip().Y, 0.01f);
        Assert.Equal(0, EffectsPlaying);

        _host.Add(CoursePieces.Blocker(new(0, 4), Vector2.One));
        // Sparks at 0, 0.5, 1 and 1.5 s make four, and the wait ends just before a fifth would be
        // due.
        _host.Wait(1.9f);

        // The blocker is one unit high and centred on y = 4, so the beam must stop at its lower
        // face, 3.5.
        Assert.True(Vector3.Distance(new Vector3(0, 3.5f, 0), Tip()) < 0.03f);
        Assert.True(Vector3.Distance(laser._laserEndpointSpriteRenderer.Node.Position, Tip()) < 0.001f);
        Assert.Equal(4, EffectsPlaying);

        // Takes the far end of the beam from the drawn sprite, by carrying its height along its
        // own up axis into world space.
        Vector3 Tip() => laser._laserBodySpriteRenderer.Node.ToWorld(Vector3.UnitY * laser._laserBodySpriteRenderer.Rect.Height);
    }

    [Theory]
    [InlineData("", 0), InlineData(RunnerTags.Leader, 3), InlineData(RunnerTags.Follower, 3), InlineData(RunnerTags.SearchTrigger, 3)]
    public void Of_a_whole_course_only_the_diamonds_vanish_and_only_at_the_players_touch(string tag, int vanished)
    {
        // The list is taken before the touch, so pieces that stop running can still be counted
        // afterwards.
        var pieces = _host.Add(ObstacleCourse.Build()).AllBelow<BaseCollidableController>().ToList();
        // The box is wide enough to sweep over the course but starts at z = -9, away from the
        // pieces, so the first second passes without a touch.
        var player = _host.Add(new Node().Tagged(tag).With(new BoxCollider(new Vector3(20, 20, 1)))
            .At(0, 0, -9).Add(new Body { IsKinematic = true }));
        _host.Wait(1);

        player.MoveTo(Vector3.Zero);
        _host.Wait(0.1f);

        Assert.Equal(vanished, pieces.Count(piece => !piece.IsRunning));
        Assert.All(pieces.Where(piece => !piece.IsRunning), piece => Assert.Equal(RunnerTags.Diamond, piece.Node.Tag));
        Assert.Equal(vanished > 0,
            _host.FindAll<ParticleSpawner>().Any(effect => effect is { IsRunning: true, Node.Name: "DiamondConfetti" }));
    }

    [Fact]
    public void A_touch_on_a_part_with_a_body_of_its_own_reaches_the_piece_through_the_wrapper()
    {
        // The part has its own body, so a touch is reported there and not on the diamond; the
        // wrapper has to hand it on. The leader stands at x = 10, next to the part at 9 and far
        // from the diamond at 0.
        var part = new Node().With(new SphereCollider(1) { IsTrigger = true }).With(new Body { IsKinematic = true }).At(9, 0);
        var diamond = _host.Add(CoursePieces.Diamond(Vector3.Zero).Holding(part.Add<CollidableCollisionWrapper>()));

        _host.Add(new Node().Tagged(RunnerTags.Leader).With(new SphereCollider(1)).At(10, 0));
        _host.Step(3);

        Assert.False(diamond.IsActive);
    }

    [Fact]
    public void A_spike_can_be_put_back_to_its_default_pose()
    {
        var spike = Add<SpikeObstacleRevolveController>(CoursePieces.Spike(new(5, 5), radius: 2, speed: 90, startAngle: 40));

        spike.RotateSpikeToDefaultAngle();

        // An identity matrix means that position, rotation and scale are all back at their
        // defaults, although the spike was built off centre and turned.
        Assert.Equal(Matrix4x4.Identity, spike.Node.LocalToParent);
    }

    /// <summary>
    /// Returns the component that sits on or below the piece once it is in the host. A wrong type
    /// gives null, which shows up where the caller first uses it.
    /// </summary>
    private T Add<T>(Node piece) where T : Component => _host.Add(piece).FindBelow<T>()!;
}
