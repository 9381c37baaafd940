using TrovelQuinda.Game.Gameplay.Levels;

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

    public ProcessTypes CurrentProcessType { get; internal set; }

    private Level Level => LevelController.CurrentLevel!;

    public void PassToNextProcess()
    {
        VibrateForStageEnd();
        switch (CurrentProcessType)
        {
            case ProcessTypes.DeformingPart1:
                EndRoughing();
                break;
            case ProcessTypes.Fire:
                EndHeating();
                break;
            case ProcessTypes.DeformingPart2:
                EndShaping();
                break;
            case ProcessTypes.Water:
                EndQuenching();
                break;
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

    private void EndRoughing()
    {
        SwitchTo(ProcessTypes.Fire);
        Grade(GameplayUI.DeformProgressBarUI.GetDeformAccuracy(), GameplayUI.DeformProgressBarUI.StopDeformProgress);
        PutHammerAway(firstDeformingPart: true);
        LevelStep.Roughed.Send();
        _advertisementController.ShowInterstitial(StageAdDelay);
        MeshDeformationController.StartPreviewSequence(Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, true, BeginHeating);
    }

    private void BeginHeating()
    {
        HeatController.PrepareHeat(MeshDeformationController.GetDeformMeshMaterial());
        HeatController.StartHeat();
        FlameThrowerController.PrepareFlameThrower();
        CallAfter(GaugeDelay, StartHeatGauge);
    }

    private void EndHeating()
    {
        SwitchTo(ProcessTypes.DeformingPart2);
        Grade(GameplayUI.HeatProgressBarUI.GetHeatAccuracy(), GameplayUI.HeatProgressBarUI.StopHeatProgress);
        FlameThrowerController.HideFlameThrower();
        HeatController.StopHeat();
        HeatController.CompleteHeatMesh();
        LevelStep.Heated.Send();
        _advertisementController.ShowInterstitial(StageAdDelay);
        HeatController.StartPreviewSequence(BeginShaping);
    }

    private void BeginShaping()
    {
        MeshDeformationController.PrepareMeshDeformation(
            Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, Level.ReferenceMeshDeformGradient, firstDeformingPart: false);
        MeshDeformationController.StartMeshDeformation();
        PrepareEquippedHammer(firstDeformingPart: false);
        CallAfter(GaugeDelay, StartDeformGauge);
    }

    private void EndShaping()
    {
        SwitchTo(ProcessTypes.Water);
        Grade(GameplayUI.DeformProgressBarUI.GetDeformAccuracy(), GameplayUI.DeformProgressBarUI.StopDeformProgress);
        MeshPreviewer.HideMeshPreview();
        MeshPreviewer.DestroyMeshPreviewer();
        PutHammerAway(firstDeformingPart: false);
        LevelStep.Shaped.Send();
        MeshDeformationController.StartPreviewSequence(
            Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, false, () => BeginQuenching(GaugeDelay, StartCoolGauge));
    }

    private void EndGrinding()
    {
        SwitchTo(ProcessTypes.Water);
        GameplayUI.LevelProgressBarUI.StopLevelProgress();
        GrinderController.HideGrinder();
        MeshGrindingController.StopMeshGrinding();
        MeshGrindingController.CompleteMeshGrinding();
        LevelStep.Shaped.Send();
        _advertisementController.ShowInterstitial(StageAdDelay);
        MeshGrindingController.StartPreviewSequence(
            Level.Part2ReferenceStartMesh, Level.Part2ReferenceFinalMesh, () => BeginQuenching(BarDelayAfterGrinding, StartLevelBar));
    }

    private void BeginQuenching(float barDelay, Action startBar)
    {
        CoolController.PrepareCool();
        CoolController.StartCool();
        WaterGunController.PrepareWaterGun();
        CallAfter(barDelay, startBar);
    }

    private void EndQuenching()
    {
        SwitchTo(ProcessTypes.Painting);
        Grade(GameplayUI.CoolProgressBarUI.GetCoolAccuracy(), GameplayUI.CoolProgressBarUI.StopCoolProgress);
        WaterGunController.HideWaterGun();
        CoolController.StopCool();
        CoolController.CompleteCoolMesh();
        LevelStep.Quenched.Send();
        _advertisementController.ShowInterstitial(StageAdDelay);
        CoolController.StartPreviewSequence(BeginPainting);
    }

    private void BeginPainting()
    {
        PaintController.PreparePaint();
        PaintController.StartPaint();
        SprayController.PrepareSpray();
    }

    private void SwitchTo(ProcessTypes stage)
    {
        CurrentProcessType = stage;
        InputController.SimulateTouchUp();
    }

    private void Grade(float accuracy, Action stopGauge)
    {
        if (!IsGamificationABActive)
        {
            GameplayUI.LevelProgressBarUI.StopLevelProgress();
            return;
        }

        ShowAppropriatePercentageText(Math.Clamp((int)MathF.Ceiling(accuracy * PerfectPercentage), 0, PerfectPercentage));
        TotalProcessAccuracy += accuracy;
        GameplayUI.HideContinueButton();
        stopGauge();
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
}
