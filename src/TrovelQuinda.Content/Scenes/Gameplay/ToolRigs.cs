using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Content.Screens.Forge;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud;
using TrovelQuinda.Game.Gameplay.Tools;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>Puts the five tools into their rigs, each with its aim on the HUD and its place to wait.</summary>
internal sealed class ToolRigs
{
    private const float Reach = 40;

    /// <summary>In the HUD's units from its middle; every piece lies on the anvil with some of its solid metal about here, the flattest too.</summary>
    private static readonly Vector3 MiddleOfPiece = new(0, -67, 0);

    /// <summary>The same, in the higher view of the painting.</summary>
    private static readonly Vector3 MiddleOfPainting = new(0, -12, 0);

    private readonly GamePlaySceneController _game;
    private readonly UiRect _aimArea = AimMarks.Area();
    private readonly UiRect _paintArea = AimMarks.PaintArea();
    private readonly Node _tools = new("Tools");

    /// <summary>The tools wait relative to this, and so neither sink into a fat piece nor hang far from a thin one.</summary>
    private readonly Node _front;

    private ToolRigs(GamePlaySceneController game)
    {
        _game = game;
        _front = new Node("PieceFront").With(new PieceFront(game.MeshDeformer.Node.Get<Collider>()));
    }

    public static void AddTo(GamePlaySceneController game, Canvas hud, SprayColorBarUI colorBar)
    {
        var rigs = new ToolRigs(game);
        rigs.Hammer(game.HammerController);
        rigs.FlameThrower(game.FlameThrowerController);
        rigs.WaterGun(game.WaterGunController);
        rigs.SprayCan(game.SprayController, colorBar);
        rigs.Grinder(game.GrinderController);

        game.BlacksmithSceneParent.Holding(rigs._front, rigs._tools);
        hud.Holding(rigs._aimArea, rigs._paintArea);
        rigs._paintArea.SetSiblingIndex(0);
        rigs._aimArea.SetSiblingIndex(0);
    }

    private void Hammer(HammerController hammer)
    {
        hammer._hammerSkinBinder = HammerTemplates.InHand();
        hammer._hammerHitParticleSpawnerPrefab = Effects.HammerHit;

        // It waits within a swing of the metal, so the very first blow lands, and so does one aimed beside the piece.
        Mount(hammer, hammer._hammerSkinBinder, Facing(0, 0, HammerTemplates.StandOff));
    }

    private void FlameThrower(FlameThrowerController tool)
    {
        var (model, flame) = (ToolModels.FlameThrower(), tool._flameThrowerParticlesController);
        (flame._particleSystem, flame._smokeParticleSystem) = (model.Flame, model.Smoke);
        tool._heatController = _game.HeatController;
        Park(tool, model.Rig.With(flame), Facing(-0.1f, -0.7f, 1.5f));
    }

    private void WaterGun(WaterGunController tool)
    {
        var model = ToolModels.WaterGun();
        tool._waterGunParticlesController = model.Rig.Add(new WaterGunParticlesController { _particleSystem = model.Jet });
        tool._coolController = _game.CoolController;
        tool._initialScale = new Vector3(1.15f);
        Park(tool, model.Rig, Facing(-0.2f, -0.3f, 1.4f));
    }

    private void SprayCan(SprayController can, SprayColorBarUI colorBar)
    {
        var model = ToolModels.SprayCan();
        var brush = new SphereBrush(radius: 0.62f) { Hardness = 0.2f, Opacity = 0.5f };
        can._sprayParticlesController = model.Rig.Add(new SprayParticlesController { _particleSystem = model.Spray, _brush = brush });
        (can._sprayColorBarUI, can._sprayMaterial) = (colorBar, model.Paint);
        can._initialScale = can._workScale = new Vector3(0.8f);
        model.Rig.Add(new ParticlePainter(model.Spray, brush) { HitsPerDab = 3 });
        Mount(can, model.Rig, Facing(0.2f, -0.5f, ToolModels.StandOff), _paintArea, MiddleOfPainting);
    }

    private void Grinder(GrinderController grinder)
    {
        var model = ToolModels.Grinder();
        (grinder._meshGrinder, grinder._coolController) = (_game.MeshGrinder, _game.CoolController);
        (grinder._grinderAnimator, grinder._grinderRubParticleSpawnTransform) = (model.Animator, model.SparkPoint);
        grinder._grinderRubParticleSpawnerPrefab = Effects.GrinderSparks;
        Mount(grinder, model.Rig, new Node("Rest").At(0.6f, -0.8f, -2 * ToolModels.StandOff));
    }

    private static Node Facing(float x, float y, float distance) =>
        new Node("Rest") { LocalRotation = ToolModels.FacingCamera }.At(x, y, -distance);

    private void Park(GaugedTool tool, Node rig, Node place)
    {
        (tool._gamePlaySceneController, tool._initialTransformAB) = (_game, place);
        Mount(tool, rig, place);
    }

    private void Mount(ToolRig tool, Node rig, Node rest) => Mount(tool, rig, rest, _aimArea, MiddleOfPiece);

    /// <param name="start">Where the sight starts, from the HUD's middle.</param>
    private void Mount(ToolRig tool, Node rig, Node rest, UiRect area, Vector3 start)
    {
        (tool._moveTransform, tool._initialTransform) = (rig, rest);
        (tool._raycastDistance, tool._moveRadius) = (Reach, ToolModels.StandOff * tool._workScale.Y);
        (tool._indicatorClampReferenceTransform, tool._moveIndicatorImage) = (area, AimMarks.Crosshair());
        tool._initialMoveIndicatorPosition = start - new Vector3(area.AnchoredPosition, 0);
        area.Holding(tool._moveIndicatorImage);
        _front.Holding(rest);
        _tools.Holding(rig.Hidden().With(tool));
    }
}
