using TrovelQuinda.Game.Gameplay.Levels;
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Gameplay;

// The chain of stages: hammer, fire, hammer, water, paint.
public sealed partial class GamePlaySceneController
{
    private const float FullProgress = 100;
    private const float StageAdDelay = 0.8f;
    private const float GaugeDelay = 0.2f;
    private const float BarDelayAfterGrinding = 0.4f;
    private const float GradeSoundDelay = 0.02f;
    private const int PerfectPercentage = 100;
    private const int GreatPercentage = 91;

    internal Color _levelBarColor = new(0, 1, 0);

    private SkinController _skinController = null!;
    private Dictionary<ProcessTypes, StageEnd> _stageEnds = [];

    public ProcessTypes CurrentProcessType { get; internal set; }

    /// <summary>The sum of the grades, each from 0 to 1, of the stages that have ended in this level.</summary>
    public float TotalProcessAccuracy { get; set; }

    private Level Level => LevelController.CurrentLevel!;

    public void PassToNextProcess()
    {
        VibrateForStageEnd();

        // The grinder is put down only by its own progress; painting ends with the level itself.
        if (CurrentProcessType != ProcessTypes.Grinder && _stageEnds.TryGetValue(CurrentProcessType, out var end))
        {
            EndStage(end);
        }
    }

    public void ShowAppropriatePercentageText(int percentage)
    {
        Action<bool, int> show = percentage switch
        {
            >= PerfectPercentage => GameplayUI.ShowPerfectText,
            >= GreatPercentage => GameplayUI.ShowGreatText,
            _ => GameplayUI.ShowGoodText,
        };
        show(true, percentage);
        CallAfter(GradeSoundDelay, () => _audioController.PlaySoundOneShot(_audioController.PerfectAudioClip));
    }

    /// <summary>How each stage is left, by the stage: every end runs the same steps in the same order, from its row.</summary>
    private void ChainStages(SkinController skinController)
    {
        _skinController = skinController;
        var (hammer, flame, grinder, water) = (HammerController, FlameThrowerController, GrinderController, WaterGunController);
        var (deforming, heat, grinding, cool) = (MeshDeformationController, HeatController, MeshGrindingController, CoolController);
        var (deformGauge, heatGauge, coolGauge) =
            (GameplayUI.DeformProgressBarUI, GameplayUI.HeatProgressBarUI, GameplayUI.CoolProgressBarUI);
        StageGauge deformGrade = new(deformGauge.GetDeformAccuracy, deformGauge.StopDeformProgress);

        _stageEnds = new()
        {
            [ProcessTypes.DeformingPart1] = new(
                ProcessTypes.Fire, deformGrade,
                () => PutHammerAway(firstDeformingPart: true),
                LevelStep.Roughed, AdAfter: true,
                then => deforming.StartPreviewSequence(Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, true, then),
                () =>
                {
                    heat.PrepareHeat(deforming.GetDeformMeshMaterial());
                    heat.StartHeat();
                    flame.PrepareFlameThrower();
                },
                GaugeDelay, StartHeatGauge),
            [ProcessTypes.Fire] = new(
                ProcessTypes.DeformingPart2, new(heatGauge.GetHeatAccuracy, heatGauge.StopHeatProgress),
                () =>
                {
                    flame.HideFlameThrower();
                    heat.StopHeat();
                    heat.CompleteHeatMesh();
                },
                LevelStep.Heated, AdAfter: true,
                heat.StartPreviewSequence,
                () =>
                {
                    deforming.PrepareMeshDeformation(
                        Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, Level.ReferenceMeshDeformGradient, firstDeformingPart: false);
                    deforming.StartMeshDeformation();
                    PrepareEquippedHammer(firstDeformingPart: false);
                },
                GaugeDelay, StartDeformGauge),
            [ProcessTypes.DeformingPart2] = new(
                ProcessTypes.Water, deformGrade,
                () =>
                {
                    // The outline of the finished shape has nothing left to show.
                    MeshPreviewer.HideMeshPreview();
                    MeshPreviewer.DestroyMeshPreviewer();
                    PutHammerAway(firstDeformingPart: false);
                },
                LevelStep.Shaped, AdAfter: false,
                then => deforming.StartPreviewSequence(Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, false, then),
                BeginQuenching,
                GaugeDelay, StartCoolGauge),

            // Grinding is worked under the level bar alone, and hands the piece to the water as the second hammer would.
            [ProcessTypes.Grinder] = new(
                ProcessTypes.Water, Gauge: null,
                () =>
                {
                    grinder.HideGrinder();
                    grinding.StopMeshGrinding();
                    grinding.CompleteMeshGrinding();
                },
                LevelStep.Shaped, AdAfter: true,
                then => grinding.StartPreviewSequence(Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, then),
                BeginQuenching,
                BarDelayAfterGrinding, StartLevelBar),
            [ProcessTypes.Water] = new(
                ProcessTypes.Painting, new(coolGauge.GetCoolAccuracy, coolGauge.StopCoolProgress),
                () =>
                {
                    water.HideWaterGun();
                    cool.StopCool();
                    cool.CompleteCoolMesh();
                },
                LevelStep.Quenched, AdAfter: true,
                then =>
                {
                    TurnToPainting(ProcessController.PoseSeconds);
                    cool.StartPreviewSequence(then);
                },
                () =>
                {
                    PaintController.PreparePaint();
                    PaintController.StartPaint();
                    SprayController.PrepareSpray();
                },
                0, StartNextGauge: null),
        };

        void BeginQuenching()
        {
            cool.PrepareCool();
            cool.StartCool();
            water.PrepareWaterGun();
        }
    }

    /// <summary>Readies the first hammering, ungraded as yet.</summary>
    private void PrepareFirstStage(Level level)
    {
        TotalProcessAccuracy = 0;
        CurrentProcessType = ProcessTypes.DeformingPart1;
        MeshDeformationController.PrepareMeshDeformation(
            level.Part1ReferenceStartMesh, level.Part1ReferenceFinalMesh, level.ReferenceMeshDeformGradient, firstDeformingPart: true);
    }

    /// <summary>Switches to the next stage, grades and clears away this one, and sets the next one up once the piece has been shown.</summary>
    private void EndStage(StageEnd end)
    {
        CurrentProcessType = end.Next;

        // Let go only now, so that the finger's release reaches the next stage's tool and not the one put away.
        InputController.SimulateTouchUp();
        CloseGauge(end.Gauge);
        end.PutAway();
        end.Step.Send();
        if (end.AdAfter)
        {
            _advertisementController.ShowInterstitial(StageAdDelay);
        }

        end.Preview(() =>
        {
            end.SetUpNext();
            if (end.StartNextGauge is { } startGauge)
            {
                CallAfter(end.NextGaugeDelay, startGauge);
            }
        });
    }

    private void CloseGauge(StageGauge? gauge)
    {
        if (gauge is null || !IsGamificationABActive)
        {
            GameplayUI.LevelProgressBarUI.StopLevelProgress();
            return;
        }

        var accuracy = gauge.Accuracy();
        ShowAppropriatePercentageText(Math.Clamp((int)MathF.Ceiling(accuracy * PerfectPercentage), 0, PerfectPercentage));
        TotalProcessAccuracy += accuracy;
        GameplayUI.HideContinueButton();
        gauge.Stop();
    }

    private void StartGauge(Action startGauge) => (IsGamificationABActive ? startGauge : StartLevelBar)();

    private void StartDeformGauge() => StartGauge(() => GameplayUI.DeformProgressBarUI.StartDeformProgress(PlayerLevel, FullProgress));

    private void StartHeatGauge() => StartGauge(() => GameplayUI.HeatProgressBarUI.StartHeatProgress(PlayerLevel, FullProgress));

    private void StartCoolGauge() => StartGauge(() => GameplayUI.CoolProgressBarUI.StartCoolProgress(PlayerLevel));

    private void StartLevelBar() => GameplayUI.LevelProgressBarUI.StartLevelProgress(PlayerLevel, FullProgress, _levelBarColor);

    private void PrepareEquippedHammer(bool firstDeformingPart) => HammerController.PrepareHammer(
        _skinController.GetAppropriateSkinConfigFromSkinType(_userController.GetEquippedSkinType())!, firstDeformingPart);

    private void PutHammerAway(bool firstDeformingPart)
    {
        HammerController.HideHammer();
        MeshDeformationController.StopMeshDeformation();
        MeshDeformationController.CompleteMeshDeformation(firstDeformingPart);
    }

    /// <summary>A gauge that grades a stage by its value when the stage ends.</summary>
    private sealed record StageGauge(Func<float> Accuracy, Action Stop);

    /// <summary>One stage's end: its grade, its tool and process put away, its milestone, whether an advert may follow,
    /// the look at the piece, and the next stage's set-up with its gauge a moment later.</summary>
    /// <param name="Gauge">None for a stage worked under the level bar alone, which stops that bar in either mode.</param>
    /// <param name="StartNextGauge">None when the next stage brings its own bar, as the spray its colours.</param>
    private sealed record StageEnd(
        ProcessTypes Next,
        StageGauge? Gauge,
        Action PutAway,
        LevelStep Step,
        bool AdAfter,
        Action<Action> Preview,
        Action SetUpNext,
        float NextGaugeDelay,
        Action? StartNextGauge);
}
