using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Forge;
using TrovelQuinda.Game.App.Layout;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Cameras;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>The scene in which the game is played: the showroom, the workshop, one camera for both, and the HUD.</summary>
public static class GameplayScene
{
    private const float FieldOfView = 40;

    /// <summary>The same view measured across a 9:16 screen; a narrower one keeps this width and shows more above and below.</summary>
    private const float HorizontalFieldOfView = 23.14f;

    /// <summary>For painting the camera looks down on the anvil a little, so that the piece and the anvil's face stand over the colours.</summary>
    private const float PaintingPitch = 3.5f;

    /// <summary>Every blow does a share of what is left, so the last few percent take as long as the first half.</summary>
    private static readonly Curve DeformGauge =
        Curve.Linear((0, 0), (0.3f, 0.12f), (0.55f, 0.24f), (0.75f, 0.39f), (0.88f, 0.55f), (0.95f, 0.71f), (0.98f, 0.85f), (1, 1));

    public static Node[] Build()
    {
        var game = Driver();
        var hud = Hud.Build(game, out var colorBar);
        // The piece is worked on the anvil's face, as seen from the workshop's root, at which the camera stands.
        var stage = new Node("Stage", game.LevelController).At(Workshop.AnvilTop);
        WorkPieceRig.Build(game, stage);
        game.BlacksmithSceneParent.Holding(stage, Workshop.ShadowOnAnvil(game.MeshDeformer.Node.Get<MeshRenderer>()));
        ToolRigs.AddTo(game, hud, colorBar);
        return
        [
            game, game.GameCamera, game.SkinCamera, Finish(game.GameCamera),
            game.ShowroomLight, game.ShowroomSceneParent, game.BlacksmithLight, game.BlacksmithSceneParent, hud,
            SmithyDoor.Build(game.GameCamera), MetaLayers.Build(game), PoolStock.Build(),
        ];
    }

    /// <summary>The driver with every part that it knows, so that each builder can wire its parts to any other.</summary>
    private static GamePlaySceneController Driver()
    {
        var root = new Node("Gameplay");
        var camera = new Node("GameCamera").Add(new Camera { FieldOfView = FieldOfView, Background = Palette.WorkshopTop })
            .With(new PerspectiveCameraScaler { _scaleOnlyUltraWide = true, _perspectiveCameraHorizontalFOV = HorizontalFieldOfView });
        var input = root.Add(new InputController { _inputCamera = camera });
        var game = root.Add(new GamePlaySceneController
        {
            GameCamera = camera,
            SkinCamera = new Node("SkinCamera")
                .Add(new Camera { Enabled = false, FieldOfView = FieldOfView, Layers = default, Order = CanvasOrder.Skins }),
            ShowroomSceneParent = new Node("Showroom", Showroom.Scenery(camera)),
            BlacksmithSceneParent = new Node("Workshop", Workshop.Scenery()),
            ShowroomLight = Showroom.Light(),
            BlacksmithLight = Workshop.Light(),
            InputController = input,
            CameraFollowController = root.Add(new CameraFollowController { _cameraFollow = camera }),
            CameraSlideController = root.Add(new CameraSlideController
            {
                InputController = input,
                _slideCamera = camera,
            }),
            MeshDeformationController = new(),
            HeatController = new(),
            CoolController = new(),
            PaintController = new(),
            MeshGrindingController = new(),
            HammerController = new(),
            FlameThrowerController = new(),
            WaterGunController = new(),
            SprayController = new(),
            GrinderController = new(),
            _deformAnimationCurve = DeformGauge,
            _paintingCameraOffsetRotation = new Vector3(PaintingPitch, 0, 0),
            _levelBarColor = Palette.Go,
        });
        game.LevelController = LevelTemplates.Controller(game);
        game.FlameThrowerController._flameThrowerParticlesController = new();
        return game;
    }

    private static Node Finish(Camera camera)
    {
        var volume = new Node("PostProcess").With(new Vignette());
        return new Node("Finish", volume).With(new GameplayPerformanceHelper { GameplayCamera = camera, PostProcessVolume = volume });
    }
}
