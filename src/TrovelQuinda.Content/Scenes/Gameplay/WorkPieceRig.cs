using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>The work piece on its turntable, and how it looks and yields in each stage.</summary>
internal static class WorkPieceRig
{
    private const float TargetRadius = 1.5f;
    private const float TargetHeight = 4.8f;

    /// <summary>Shorter than any swing, so that only a bounce of the same blow is ignored.</summary>
    private const float BlowInterval = 0.05f;

    // Where on the anvil's face the piece lies in each stage: a little nearer with each, but never off the face's front edge.
    private static readonly Vector3 OpeningPose = new(0, 0, 0.3f);
    private static readonly Vector3 WorkingPose = new(0, 0, -0.1f);
    private static readonly Vector3 PaintingPose = new(0, 0, -0.2f);
    private static readonly Vector3 WinningPose = new(0, 0, -0.35f);

    private static readonly Material HotIron = new Material(PieceFinish.Shader).Set(PieceProperty.Smoothness, 0.1f);

    /// <summary>Just as the quench leaves it, so that nothing flashes when the painting begins.</summary>
    public static readonly Material ColdSteel = new Material(PieceFinish.Shader)
        .Set(PieceProperty.Metallic, 0.6f)
        .Set(PieceProperty.Smoothness, 0.45f)
        .Set(PieceProperty.EmissionColor, new Color(0.5f, 0.5f, 0.5f));

    private static readonly Gradient Heating = Gradient.Through(
        Palette.RedHeat, Color.Lerp(Palette.RedHeat, Palette.YellowHeat, 0.3f), Color.Lerp(Palette.RedHeat, Palette.YellowHeat, 0.7f),
        Color.Lerp(Palette.YellowHeat, Palette.WhiteHeat, 0.35f));

    private static readonly Gradient Cooling = new(
        (0, Color.Lerp(Palette.RedHeat, Palette.YellowHeat, 0.35f)), (0.3f, Palette.RedHeat), (0.65f, Palette.DullHeat),
        (1, Palette.SteelShadow));

    /// <summary>The cooling gathers speed, and the green of the gauge comes when about three quarters of it are done.</summary>
    private static readonly Curve Quench = Curve.Linear((0, 0), (0.12f, 0.2f), (0.35f, 0.55f), (0.7f, 1));

    private static readonly Curve RimUnderHammer = Curve.Linear((0, 0.5f), (1, 0.7f));
    private static readonly Curve RimInFlame = Curve.Linear((0, 0.03f), (0.6f, 0.14f), (1, 0.4f));
    private static readonly Curve DipAndFly = Curve.Smooth((0, 0), (0.3f, -0.04f), (1, 1));

    /// <summary>Puts the piece on its stage, whose origin is the top it rests on.</summary>
    public static void Build(GamePlaySceneController game, Node stage)
    {
        var piece = Piece(game);
        var turntable = new Node("Turntable", piece).Add<MeshRotater>();
        var tilt = new Node("Tilt", turntable, HeatHalo.Behind(piece)).Add<HitHelperRotater>();
        stage.Holding(tilt.Node);

        // The pose that lifts the piece for the win raises its seat with it.
        piece.Node.With(new Seat(stage, riser: tilt.Node) { Piece = piece }).Holding(game.MeshPreviewer.Node);
        ProcessController[] processes =
        [
            Hammering(game), Fire(game, piece), Water(game, piece), Painting(game, piece), Grinding(game, piece),
        ];
        foreach (var process in processes)
        {
            (process._meshRotater, process._hitHelperRotater) = (turntable, tilt);
            (process._rotateContainerTransform, process._hitHelperContainerTransform) = (turntable.Node, tilt.Node);
            game.With(process);
        }
    }

    private static MeshRenderer Piece(GamePlaySceneController game)
    {
        var piece = new Node("Piece").OnLayer(ForgeLayers.Piece).With(new MeshCollider());
        game.MeshPreviewer = new Node("Preview").With(new MeshRenderer(null, null)).Hidden().Add<MeshPreviewer>();
        game.MeshDeformer = piece.Add(new MeshDeformer
        {
            _meshDeformationController = game.MeshDeformationController,
            _hammerController = game.HammerController,
            _animationCurve = RimUnderHammer,
            _fresnelInitialPower = 2.5f,
            _collisionInterval = Throttle.InPhysicsTime(BlowInterval),
            _deformMeshCalculateColliderInterval = Throttle.InPhysicsTime(BlowInterval),

            // An ingot shrinks so fast that the hammer would ring on the air where it was a few blows ago.
            _ticksPerColliderRebuild = 1,
        });
        game.MeshGrinder = piece.Add(new MeshGrinder
        {
            _meshGrindingController = game.MeshGrindingController,
            _grinderController = game.GrinderController,
            _animationCurve = RimUnderHammer,
            _fresnelInitialPower = 2,
            _collisionInterval = Throttle.InPhysicsTime(BlowInterval),
            _grindHardness = 0.017f,
            _grindDistanceMultiplier = 0.08f,
        });
        var renderer = piece.Add(new MeshRenderer(null, null));
        return renderer.With(new Afterglow(renderer));
    }

    private static MeshDeformationController Hammering(GamePlaySceneController game) => game.MeshDeformationController.Also(process =>
    {
        (process._meshDeformer, process._deformMaterialReference) = (game.MeshDeformer, HotIron);
        (process._initialPosition, process._targetPosition1, process._targetPosition2) = (OpeningPose, OpeningPose, WorkingPose);
    });

    private static HeatController Fire(GamePlaySceneController game, MeshRenderer piece) => game.HeatController.Also(process =>
    {
        (process._gamePlaySceneController, process._meshDeformer) = (game, game.MeshDeformer);
        (process._heatMeshGradient, process._animationCurve, process._targetPosition1) = (Heating, RimInFlame, WorkingPose);
        process._heatMeshCollider = Target(piece.Node, ForgeLayers.HeatTarget, new CapsuleCollider(TargetRadius, TargetHeight));
    });

    private static CoolController Water(GamePlaySceneController game, MeshRenderer piece) => game.CoolController.Also(process =>
    {
        (process._gamePlaySceneController, process._meshDeformer, process._coolMeshRenderer) = (game, game.MeshDeformer, piece);
        (process._coolMeshGradient, process._animationCurve, process._targetPosition1) = (Cooling, Quench, PaintingPose);
        process._coolMeshCollider = Target(piece.Node, ForgeLayers.CoolTarget, new CapsuleCollider(TargetRadius, TargetHeight));
    });

    private static PaintController Painting(GamePlaySceneController game, MeshRenderer piece) => game.PaintController.Also(process =>
    {
        (process._meshDeformer, process._paintMeshRenderer, process._targetPosition1) = (game.MeshDeformer, piece, WinningPose);
        (process._paintMaterialReference, process._winSequenceAnimationCurve) = (ColdSteel, DipAndFly);
        process._deformMeshCollider = piece.Node.Get<MeshCollider>();
        process._paintBrushTexture = RoundBrush(side: 32);

        // A pane at the depth of the metal under the aim: the can stays upright, and does not fly off between a piece's thin parts.
        process._paintMeshCollider = Target(game.BlacksmithSceneParent, ForgeLayers.PaintTarget, new BoxCollider(Vector3.Zero))
            .Also(pane => pane.With(new PaintPane(pane, process._deformMeshCollider, game.SprayController)));
    });

    private static MeshGrindingController Grinding(GamePlaySceneController game, MeshRenderer piece) => game.MeshGrindingController.Also(process =>
    {
        (process._meshGrinder, process._grindMaterialReference, process._targetPosition2) = (game.MeshGrinder, HotIron, WorkingPose);
        process._grindMeshCollider = Target(piece.Node, ForgeLayers.Piece, new MeshCollider { IsConvex = true });
    });

    /// <summary>A collider that is only aimed at and never touched, switched off until its stage; on the piece, it follows the piece.</summary>
    private static T Target<T>(Node parent, int layer, T collider) where T : Collider
    {
        collider.Meets = default;
        parent.Holding(new Node("Target").OnLayer(layer).Hidden().With(collider));
        return collider;
    }

    private static Texture RoundBrush(int side)
    {
        var brush = new Texture(side, side);
        Shapes.Circle.Rasterize(side, side, brush.Pixels);
        return brush;
    }
}
