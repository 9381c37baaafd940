/*
 * Builds the swipe runner's prefabs: each template wraps a function that assembles a node tree,
 * fills a controller's fields with parts of that tree and returns the controller. The parts pass
 * through locals or the controller's own fields, so that tree and controller refer to the same
 * instances. The hero's two materials and the gate mesh are static and shared between builds, so
 * they must not be altered for the sake of one copy.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.SwipeRunner;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The swipe runner's hero, finish line, tutorial hand and diamond.</summary>
public static class SwipeRunnerTemplates
{
    private const float GateWidth = 9;
    private const float GateHeight = 5;

    /// <summary>Text is laid out in points and then shrunk into the world by this.</summary>
    private const float UnitsPerPoint = 0.02f;

    private static readonly Screens.Kit Parts = Screens.Kit.Screens;
    private static readonly Material Hero = Figure.Paint(Palette.Video);
    private static readonly Material HeroVisor = Figure.Paint(Palette.Warning);
    /// <summary>
    /// Meshed on first use and then kept, so later finish lines reuse the mesh instead of sculpting
    /// the gate again.
    /// </summary>
    private static readonly Lazy<Mesh> Gate = new(() => GateShape().ToMesh(Detail.Low));

    public static Template<PlayerController> Player { get; } = new(() =>
    {
        var figure = new Figure(Hero, HeroVisor);
        // Declared ahead of its value because the pose functions reach it through Rising. It is
        // still null while the constructor runs, so they must not be evaluated before the
        // assignment is done.
        var animator = null as Animator;
        animator = figure.Root.Add(new Animator(
            figure.Pose(PlayerController.AirState, 1, arms: _ => float.Lerp(150, 30, Rising()), stride: _ => float.Lerp(15, 55, Rising()))
                .Moves(figure.Shadow, _ => 0),
            figure.Run(PlayerController.GroundState)));
        var node = new Node("Player", figure.Root.At(0, -1).Turned(0, 140, 0)).With(new PlanarCapsule(0.8f, 2));
        // The initializer runs before the outer Add, so the body is already on the node when its
        // controller arrives.
        return node.Add(new PlayerController { _playerAnimator = animator, _rigidbody2D = node.Add<PlanarBody>() });

        // Maps vertical speed to a blend: -6 gives 0, 0 gives 0.5 and 6 gives 1, so the arms go
        // from 150 through 90 to 30 as the stride opens from 15 through 35 to 55.
        float Rising() => Scalar.InverseLerp(-6, 6, animator!.ValueOf(PlayerController.VelocityY));
    });

    public static Template<FinishLine> FinishLine { get; } = new(() =>
    {
        // The range starts at -2 and has five members, so the diamonds hang at x = -3, -1.5, 0,
        // 1.5 and 3, at height 6.4.
        var line = new FinishLine
        {
            _leftParticleSystem = Cannon(side: -1),
            _rightParticleSystem = Cannon(side: 1),
            _diamonds = [.. Enumerable.Range(-2, 5).Select(i => Gems.Turning().At(1.5f * i, GateHeight + 1.4f))],
        };
        return new Node("FinishLine", [Gate.Value.ToNode("Gate", Finishes.Matte), line._leftParticleSystem, line._rightParticleSystem])
            .Holding(line._diamonds)
            .Holding(Caption("FINISH", 52).At(0, GateHeight, -0.25f))
            .Tagged(RunnerTags.FinishLine)
            .Add(line);
    });

    public static Template<TutorialController> Tutorial { get; } = new(() =>
    {
        var hand = Parts.Icon(Icons.Hand, 90).Scaled(UnitsPerPoint).At(0, -0.6f, -0.2f);
        // The pill's 200 by 44 points come out as 4 by 0.88 units; its icons are given in points
        // because they hang inside the scaled pill.
        var track = Parts.Pill(200, 44).Scaled(UnitsPerPoint).Holding(
            Parts.Icon(Icons.Left, 28).Pinned(Anchor.Left, 24),
            Parts.Icon(Icons.Right, 28).Pinned(Anchor.Right, -24));
        return new Node("Tutorial", track, hand).Hidden().Add(new TutorialController { _handSpriteRenderer = hand });
    });

    public static Template<Diamond> Diamond { get; } = new(() =>
    {
        var diamond = new Diamond
        {
            _meshRender = Gems.OnZAxis(),
            _sphereCollider = new SphereCollider(0.6f) { IsTrigger = true },
            _confettiParticle = Effects.DiamondConfetti.Build().ParticleSystem,
            _diamondAmountText = Caption("", 48).Hidden(),
            _showExplodeParticle = true,
            _showDiamondAmountText = true,
            _rotateSpeed = 120,
        };
        return new Node("Diamond", diamond._meshRender, diamond._confettiParticle, diamond._diamondAmountText)
            .Tagged(RunnerTags.Diamond).With(diamond._sphereCollider).Add(diamond);
    });

    private static Label Caption(string text, float size) => Parts.Title(text, size).Scaled(UnitsPerPoint);

    /// <summary>
    /// Side is -1 or 1: it puts the cannon at x = -4.5 or 4.5 and flips the yaw, so the pair mirror
    /// each other.
    /// </summary>
    private static ParticleEmitter Cannon(int side) =>
        Effects.WinConfetti.Build().ParticleSystem.At(side * GateWidth / 2, 1, -0.6f).Turned(-58, -90 * side, 0);

    /// <summary>
    /// Posts are made at x = 4.5 and mirrored. Their bands are centred at 0.55, 1.65 and so on up
    /// to 4.95, which closes them without gaps at 5.5. The board's face is at z = -0.15, so its
    /// chequers at -0.17 and the caption at -0.25 stay clear of it.
    /// </summary>
    private static Solid GateShape() => Solid.Group(
        Solid.Many(5, band => Solid.Cylinder(0.28f, 1.1f).Colored(band % 2 == 0 ? Palette.Warning : Palette.Panel)
            .At(0, 0.55f + 1.1f * band)).At(GateWidth / 2, 0).MirroredX(),
        Solid.Sphere(0.45f).Colored(Palette.Gold).At(GateWidth / 2, 5.8f).MirroredX(),
        Solid.Cone(0.6f, 0.4f, 0.4f, 0.08f).Colored(Palette.Header).At(GateWidth / 2, 0.2f).MirroredX(),
        Solid.Box(GateWidth, 1.4f, 0.3f, 0.12f).Colored(Palette.Header).At(0, GateHeight),
        Chequers(columns: 3, 0.55f).At(3.1f, GateHeight, -0.17f).MirroredX(),
        Chequers(columns: 10, GateWidth / 10).Turned(90, 0, 0).At(0, 0.01f));

    /// <summary>
    /// Two rows: i / 2 is the column and i % 2 the row. Adding the column to i flips the colours
    /// from one column to the next: 0 is ink, 1 and 2 are white, 3 is ink.
    /// </summary>
    private static Solid Chequers(int columns, float side) => Solid.Many(2 * columns, i => Solid.Sheet(side, side)
        .Colored((i / 2 + i) % 2 == 0 ? Palette.Ink : Color.White)
        .At((i / 2 - (columns - 1) / 2f) * side, (i % 2 - 0.5f) * side));
}
