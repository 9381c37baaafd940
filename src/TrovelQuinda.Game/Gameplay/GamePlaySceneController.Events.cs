using TrovelQuinda.Game.Gameplay.Levels;

namespace TrovelQuinda.Game.Gameplay;

// What the driver hears during a level: the finger, the piece's progress and the hammer.
public sealed partial class GamePlaySceneController
{
    // The vertices never quite arrive, so progress is overstated a little to let a stage end.
    private const float RoughingAllowance = 1.006f;
    private const float ShapingAllowance = 1.016f;
    private const float GrindingAllowance = 1.01f;

    private const int BonusLevelPeriod = 4;
    private const int FirstBonusLevel = 3;

    /// <summary>Turns the piece's progress, which slows toward its end, into the deform gauge's.</summary>
    internal Curve _deformAnimationCurve = null!;

    private Dictionary<ProcessTypes, TouchRoute> _touchRoutes = [];

    public void RegisterEvents()
    {
        UnregisterEvents();
        InputController.OnTouchDown += OnTouchDown;
        InputController.OnTouchDrag += OnTouchDrag;
        InputController.OnTouchUp += OnTouchUp;
        MeshGrinder.MeshGrinded += OnMeshGrinded;
        MeshDeformer.MeshDeformed += OnMeshDeformed;
        HammerController.HammerHit += OnHammerHit;
        HammerController.HammerHitSupport += OnHammerHitSupport;
        HeatController.OnMeshHeat += OnMeshHeat;
        CoolController.OnMeshCool += OnMeshCool;
        PaintController.PaintCompleted += OnPaintCompleted;
    }

    public void UnregisterEvents()
    {
        InputController.OnTouchDown -= OnTouchDown;
        InputController.OnTouchDrag -= OnTouchDrag;
        InputController.OnTouchUp -= OnTouchUp;
        MeshGrinder.MeshGrinded -= OnMeshGrinded;
        MeshDeformer.MeshDeformed -= OnMeshDeformed;
        HammerController.HammerHit -= OnHammerHit;
        HammerController.HammerHitSupport -= OnHammerHitSupport;
        HeatController.OnMeshHeat -= OnMeshHeat;
        CoolController.OnMeshCool -= OnMeshCool;
        PaintController.PaintCompleted -= OnPaintCompleted;
    }

    private static float Overstated(float percent, float allowance) => Math.Clamp(percent * allowance, 0, FullProgress);

    private void RouteTouches()
    {
        var (hammer, flame, grinder, water, spray) =
            (HammerController, FlameThrowerController, GrinderController, WaterGunController, SprayController);
        _touchRoutes = new()
        {
            [ProcessTypes.DeformingPart1] = new(hammer.StartMoveHammer, hammer.OnMoveHammer, hammer.StopMoveHammer),
            [ProcessTypes.Fire] = new(flame.StartMoveFlameThrower, flame.OnMoveFlameThrower, flame.StopMoveFlameThrower),
            [ProcessTypes.DeformingPart2] = new(hammer.StartMoveHammer, hammer.OnMoveHammer, hammer.StopMoveHammer),
            [ProcessTypes.Grinder] = new(grinder.StartMoveGrinder, grinder.OnMoveGrinder, grinder.StopMoveGrinder),
            [ProcessTypes.Water] = new(water.StartMoveWaterGun, water.OnMoveWaterGun, water.StopMoveWaterGun),
            [ProcessTypes.Painting] = new(spray.StartMoveSpray, (delta, _) => spray.OnMoveSpray(delta, Vector3.Zero), spray.StopMoveSpray),
        };
    }

    private void OnTouchDown() => _touchRoutes[CurrentProcessType].Down();

    private void OnTouchDrag(Vector3 touchDelta, Vector3 totalTouchDelta) =>
        _touchRoutes[CurrentProcessType].Drag(touchDelta, totalTouchDelta);

    private void OnTouchUp() => _touchRoutes[CurrentProcessType].Up();

    private void OnMeshDeformed(float deformProgress, bool firstDeformingPart)
    {
        var progress = Overstated(deformProgress, firstDeformingPart ? RoughingAllowance : ShapingAllowance);
        var gauge = GameplayUI.DeformProgressBarUI;
        if (IsGamificationABActive)
        {
            gauge.SetTargetProgress(Scalar.Clamp01(_deformAnimationCurve.Evaluate(progress / FullProgress)) * FullProgress);
        }
        else
        {
            GameplayUI.LevelProgressBarUI.SetTargetProgress(progress);
        }

        if (progress >= FullProgress && CurrentProcessType is ProcessTypes.DeformingPart1 or ProcessTypes.DeformingPart2)
        {
            gauge.SetDeformAccuracy(1);
            PassToNextProcess();
        }
    }

    private void OnMeshHeat(float heatProgress)
    {
        if (IsDone(ProcessTypes.Fire, heatProgress))
        {
            PassToNextProcess();
        }
    }

    private void OnMeshCool(float coolProgress)
    {
        // In gauge mode it is the gauge that ends the stage.
        if (IsDone(ProcessTypes.Water, coolProgress) && !IsGamificationABActive)
        {
            PassToNextProcess();
        }
    }

    private void OnMeshGrinded(float grindProgress)
    {
        if (IsDone(ProcessTypes.Grinder, Overstated(grindProgress, GrindingAllowance)))
        {
            EndStage(_stageEnds[ProcessTypes.Grinder]);
        }
    }

    /// <summary>Shows a stage's progress on the level bar, and tells whether that stage is the present one and complete.</summary>
    private bool IsDone(ProcessTypes stage, float progress)
    {
        GameplayUI.LevelProgressBarUI.SetTargetProgress(progress);
        return progress >= FullProgress && CurrentProcessType == stage;
    }

    private void OnPaintCompleted()
    {
        if (PlayerLevel % BonusLevelPeriod == FirstBonusLevel && _userController.GetLastCollectedBonusLevel() < PlayerLevel)
        {
            CountBonus();
        }

        FinishGame(isWin: true);
    }

    private void OnHammerHit()
    {
        _audioController.PlayHammerHitSound();
        VibrateIfActive();
    }

    private void OnHammerHitSupport(SupportTypes supportType, Node touched)
    {
        VibrateIfActive();
        if (supportType == SupportTypes.Bonus && touched.FindAbove<Bonus>() is { } bonus)
        {
            _audioController.PlayDiamondCollectSound();
            bonus.Collect();
            GameplayUI.BonusBarUI.SetBonusBarFreezeStatus(true);
            GameplayUI.BonusBarUI.CollectBonus();
            CountBonus();
        }
    }

    private void CountBonus()
    {
        _userController.SetLastCollectedBonusLevel(PlayerLevel);
        _userController.AddCollectedBonusCount(1);
    }

    private sealed record TouchRoute(Action Down, Action<Vector3, Vector3> Drag, Action Up);
}
