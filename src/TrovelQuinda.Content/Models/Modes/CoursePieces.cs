/*
 * Assembles the obstacles, diamonds and blockers of a course as node trees whose controllers
 * already have their references and timings. Most pieces take two steps: Mount gives the model a
 * kinematic body, a trigger sphere and its controller, then Along adds markers and a drawn path
 * and copies the times from the Orbit or Rail. The shredder, the mace, the standing diamond and
 * the blocker have no such path and are wired by hand or by Mount alone. Markers and path are
 * siblings of the moving piece, so they stay put while it travels.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.Course;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>A round path, gone round once in <paramref name="Seconds"/>, of which <paramref name="Start"/> have passed at first.</summary>
public readonly record struct Orbit(Vector2 Center, float Radius, float Seconds, float Start = 0);

/// <summary>A straight path that takes <paramref name="Seconds"/> one way; with none, the piece stands at its start.</summary>
public readonly record struct Rail(Vector2 From, Vector2 To = default, float Seconds = 0, float Start = 0);

/// <summary>Builds each kind of course piece together with its markers and its path.</summary>
public static class CoursePieces
{
    private const float SawSpin = 300;
    private const float DiamondRadius = 0.45f;

    /// <summary>The pieces scale a straight path's height by a few hundredths.</summary>
    private const float RailHeight = 5;

    private static readonly Color Groove = Palette.Steel.WithAlpha(0.45f);
    private static readonly Color Trace = Palette.ShowroomTop.WithAlpha(0.4f);
    /// <summary>
    /// Shared by the projectile and the laser; the effect is built and shrunk only when the
    /// template is used.
    /// </summary>
    private static readonly Template<ParticleSpawner> SmallSparks = new(() => Effects.LaserHit.Build().Scaled(0.55f));

    public static Template<GunProjectileController> Projectile { get; } = new(() =>
    {
        // The image is one unit square, so the scale is its size: 0.54 by 0.18 keeps the 60 to 20
        // shape of the bolt. The head sits at half that length, 0.27, which is the front tip.
        var (bolt, head) = (Sprite(CourseArt.Bolt, Color.White).Scaled(0.54f, 0.18f, 1), new Node("Head").At(0.27f, 0));
        return Mount(new Node("Projectile", bolt, head), 0.12f, new GunProjectileController
        {
            _projectileSpriteRenderer = bolt,
            _projectileHeadTransform = head,
            _projectileHitParticle = SmallSparks,
            _moveSpeed = 5,
        });
    });

    /// <summary>
    /// Blade returns the controller's own type, and that type picks the Along for circles here and
    /// the one for straight paths below.
    /// </summary>
    public static Node Saw(Orbit orbit) =>
        Along(orbit, Groove, Blade(new SawObstacleCircleMoveController { _rotateSpeed = SawSpin }));

    public static Node Saw(Rail rail) =>
        Along(rail, Groove, Blade(new SawObstacleStraightMoveController { _rotateSpeed = SawSpin }));

    /// <summary>A gun that fires outward.</summary>
    public static Node Gun(Orbit orbit, float interval)
    {
        // Turns the barrel to match the place on the circle where the gun begins: a Start of 0
        // aims it up at 90 degrees, a quarter of Seconds aims it along +x at 0. Seconds is a
        // divisor and must not be zero.
        var gun = Barrel(interval, firesOnStart: false).Turned(0, 0, 90 - 360 * orbit.Start / orbit.Seconds);
        return Along(orbit, Groove, Mount(gun, 0.4f, new GunObstacleCircleMoveController { _gun = gun }));
    }

    /// <summary>
    /// Here the direction is free: aim is in degrees from +x, and spin is handed on as the
    /// controller's rotation speed.
    /// </summary>
    public static Node Gun(Rail rail, float interval, float aim = 0, float spin = 0, bool firesOnStart = true)
    {
        var gun = Barrel(interval, firesOnStart).Turned(0, 0, aim);
        return Along(rail, Groove, Mount(gun, 0.4f, new GunObstacleStraightMoveController { _gun = gun, _rotateSpeed = spin }));
    }

    public static Node Laser(Rail rail, float reach, float aim = 0, float spin = 0)
    {
        // The lens sits at the model's muzzle, and the beam is pivoted at its bottom edge so that
        // it can grow away from its origin rather than to both sides.
        var laser = new LaserObstacleStraightMoveController
        {
            _laserStartTransform = new Node("Lens").At(CourseArt.Muzzle, 0),
            _laserBodySpriteRenderer = Sprite(CourseArt.BeamBody, Color.White).Pivoted(Anchor.Bottom),
            _laserEndpointSpriteRenderer = Sprite(Shapes.Glow, CourseArt.Beam.Lighter()).Scaled(0.8f),
            _laserHitParticle = SmallSparks,
            _laserMaxDistance = reach,
            _rotateSpeed = spin,
        };
        // Lens, beam and end glow become children of the emitter, so that they turn and travel
        // with it. They are the same objects that the controller refers to.
        var emitter = CourseArt.Laser.ToNode("Laser").Turned(0, 0, aim)
            .Holding(laser._laserStartTransform, laser._laserBodySpriteRenderer, laser._laserEndpointSpriteRenderer);
        return Along(rail, Groove, Mount(emitter, 0.4f, laser));
    }

    /// <summary>Two jaws that meet at the end of the rail, which takes its seconds to open and a quarter of them to snap shut.</summary>
    public static Node Shredder(Rail rail, bool snapsFirst = false)
    {
        // Two bodies move here, so Mount and Along, which handle one, do not fit. The rail
        // describes the main jaw only; the mirror markers are made at the origin. A rail of 2
        // seconds gives 2 to open and 0.5 to snap shut.
        var shredder = new ShredderObstacleStraightMoveController
        {
            _rigidbody = Jaw(),
            _shredderMirrorRigidbody = Jaw().Turned(0, 0, 180),
            _moveStartMainTransform = Marker(rail.From),
            _moveEndMainTransform = Marker(rail.To),
            _moveStartMirrorTransform = Marker(default),
            _moveEndMirrorTransform = Marker(default),
            _movePathMainSpriteRenderer = StraightPath(Groove),
            _movePathMirrorSpriteRenderer = StraightPath(Groove),
            _moveTensionTime = rail.Seconds,
            _moveReleaseTime = rail.Seconds / 4,
            _moveStartTime = rail.Start,
            _moveReleaseFirst = snapsFirst,
        };
        return new Node("Shredder",
            shredder._rigidbody, shredder._moveStartMainTransform, shredder._moveEndMainTransform, shredder._movePathMainSpriteRenderer,
            shredder._shredderMirrorRigidbody, shredder._moveStartMirrorTransform, shredder._moveEndMirrorTransform,
            shredder._movePathMirrorSpriteRenderer).With(shredder);

        // The controller sits on the parent node, so each jaw carries a collision wrapper in its
        // place. The box is shifted back by half its width and so ends at the jaw's origin, where
        // the teeth end.
        static Body Jaw() => CourseArt.Jaw.ToNode("Jaw")
            .With(new BoxCollider(new(CourseArt.JawWidth, 1.3f, 0.5f), new(-CourseArt.JawWidth / 2, 0, 0)) { IsTrigger = true })
            .With(new CollidableCollisionWrapper())
            .Add(new Body { IsKinematic = true });
    }

    /// <summary>A mace on a chain.</summary>
    public static Node Spike(Vector2 center, float radius, float speed, float startAngle = 0)
    {
        // Spacing of the links, also used to count them.
        const float linkLength = 0.19f;
        var pivot = CourseArt.Pivot.ToNode("Pivot").At(center.X, center.Y);
        // Links run from the mace back towards the pivot, starting one step away from the mace's
        // centre. A radius of 1.5 gives 7.89, cut to 7 links, the last at -1.33; a radius under
        // 0.19 gives none.
        var chain = Enumerable.Range(1, (int)(radius / linkLength)).Select(i => CourseArt.Link.ToNode("Link").At(-i * linkLength, 0));
        // The chain is a child of the mace, so it reaches the pivot only while the mace's -x side
        // faces the centre.
        var mace = CourseArt.Mace.ToNode("Mace").Holding(chain).At(center.X + radius, center.Y);
        return new Node("Spike", pivot, Mount(mace, 0.5f, new SpikeObstacleRevolveController
        {
            _revolveCenterTransform = pivot,
            _revolveSpeed = speed,
            _revolveStartAngle = startAngle,
        }));
    }

    public static Node Diamond(Orbit orbit) => Along(orbit, Trace, Mount(Gem(), DiamondRadius, new DiamondSupportCircleMoveController()));

    public static Node Diamond(Rail rail) => Along(rail, Trace, Mount(Gem(), DiamondRadius, new DiamondSupportStraightMoveController()));

    /// <summary>
    /// Has no path, so the mounted diamond itself is returned, without a parent node or markers.
    /// </summary>
    public static Node Diamond(Vector3 place) => Mount(Gem().At(place), DiamondRadius,
        new DiamondSupportStableController { _isParticleEnabled = true, _confettiParticleSpawnerPrefab = Effects.DiamondConfetti });

    public static Node Blocker(Vector2 center, Vector2 size)
    {
        var face = Sprite(Shapes.Rounded(0.14f), Palette.Steel).Also(image => image.BottomTint = Color.White.Darker(0.3f));
        var blocker = new LaserBlockerController
        {
            _laserBlockerSpriteRenderer = face,
            _laserBlockerBoxCollider = new PlanarBox(size),
            _laserBlockerSize = size,
        };
        // Takes no arguments and works from the fields, so it has to follow the initialiser that
        // sets them.
        blocker.SetLaserBlockerSize();
        return new Node("Blocker", face.At(0, 0, 0.1f)).At(center.X, center.Y).OnLayer(RunnerLayers.Blocker)
            .With(blocker._laserBlockerBoxCollider).With(blocker);
    }

    /// <summary>
    /// The trigger reaches exactly to the tips of the teeth.
    /// </summary>
    private static T Blade<T>(T saw) where T : BaseCollidableController => Mount(CourseArt.Saw.ToNode("Saw"), CourseArt.SawRadius, saw);

    /// <summary>
    /// The animation turns a child of the tagged node, so the collider, body and mover on the outer
    /// node do not spin with it.
    /// </summary>
    private static Node Gem() => Gems.Turning().Tagged(RunnerTags.Diamond);

    /// <summary>
    /// Returns the component rather than its node, because callers need it twice: to turn and mount
    /// the gun, and as the controller's _gun.
    /// </summary>
    private static Gun Barrel(float interval, bool firesOnStart)
    {
        var muzzle = new Node("Muzzle").At(CourseArt.Muzzle, 0);
        return CourseArt.Gun.ToNode("Gun").Holding(muzzle).Add(new Gun
        {
            _gunFireStartTransform = muzzle,
            _gunProjectilePrefab = Projectile,
            _gunProjectileFireIntervalTime = interval,
            _gunProjectileFireOnStart = firesOnStart,
        });
    }

    /// <summary>
    /// Stores the body before the piece joins the node, and returns the piece in its own type so
    /// that callers can pass it to Along.
    /// </summary>
    private static T Mount<T>(Node model, float radius, T piece) where T : BaseCollidableController
    {
        piece._rigidbody = model.Add(new Body { IsKinematic = true });
        return model.With(new SphereCollider(radius) { IsTrigger = true }).Add(piece);
    }

    private static Node Along(Orbit orbit, Color path, CircleMoveController piece)
    {
        // The picture is wider than its circle, 220 to a radius of 100, so a side of 2.2 puts the
        // line one unit from the centre. Dividing by PathScale allows for the controller's own
        // scale.
        var side = CourseArt.Ring.Size.X / CourseArt.RingRadius / piece.PathScale;
        piece._moveCenterTransform = Marker(orbit.Center);
        piece._movePathSpriteRenderer = Sprite(CourseArt.Ring, path).Sized(side, side);
        (piece._moveRadius, piece._moveTotalTime, piece._moveStartTime) = (orbit.Radius, orbit.Seconds, orbit.Start);
        return new Node("Orbit", piece._moveCenterTransform, piece._movePathSpriteRenderer, piece);
    }

    private static Node Along(Rail rail, Color path, StraightMoveController piece)
    {
        (piece._moveStartTransform, piece._moveEndTransform) = (Marker(rail.From), Marker(rail.To));
        piece._movePathSpriteRenderer = StraightPath(path);
        (piece._moveTotalTime, piece._moveStartTime) = (rail.Seconds, rail.Start);
        // Puts the piece at the start of the rail from the outset, which is also where one without
        // travel time belongs.
        piece.At(rail.From.X, rail.From.Y);
        return new Node("Rail", piece._moveStartTransform, piece._moveEndTransform, piece._movePathSpriteRenderer, piece);
    }

    private static Node Marker(Vector2 place) => new Node("Marker").At(place.X, place.Y);

    /// <summary>
    /// Without a sprite the image is a plain coloured strip, one unit wide.
    /// </summary>
    private static Image StraightPath(Color color) => Sprite(null, color).Sized(1, RailHeight);

    /// <summary>
    /// One unit square, so that a later Scaled reads directly as a size in units.
    /// </summary>
    private static Image Sprite(Sprite? sprite, Color color) => new UiRect("Sprite").Sized(1, 1).Add(new Image(sprite)).Tinted(color);
}
