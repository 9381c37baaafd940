using TrovelQuinda.Game.Gameplay.Cameras;
using TrovelQuinda.Game.Gameplay.Hud;
using TrovelQuinda.Game.Gameplay.Levels;
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Gameplay.Tools;
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Game.Meta.Results;

namespace TrovelQuinda.Game.Gameplay;

/// <summary>Runs the forge's levels one after another: prepares each, hands it from stage to stage and finishes it.</summary>
public sealed partial class GamePlaySceneController : Component
{
    private const float OpeningAdDelay = 0.5f;
    private const float FirstGaugeDelay = 0.1f;
    private const int LastLevelOutsideWinSequence = 16;
    private const int CrowdAfterLoss = 4;

    public LevelController LevelController = null!;
    public InputController InputController = null!;
    public MeshPreviewer MeshPreviewer = null!;
    public MeshDeformer MeshDeformer = null!;
    public MeshDeformationController MeshDeformationController = null!;
    public HammerController HammerController = null!;
    public MeshGrinder MeshGrinder = null!;
    public MeshGrindingController MeshGrindingController = null!;
    public GrinderController GrinderController = null!;
    public HeatController HeatController = null!;
    public FlameThrowerController FlameThrowerController = null!;
    public CoolController CoolController = null!;
    public WaterGunController WaterGunController = null!;
    public PaintController PaintController = null!;
    public SprayController SprayController = null!;
    public CameraFollowController CameraFollowController = null!;
    public CameraSlideController CameraSlideController = null!;
    public GameplayUI GameplayUI = null!;
    public EndGameUI EndGameUI = null!;

    // The registry's controllers that every part of the driver calls: set once as it wakes, and never again.
    private UserController _userController = null!;
    private AudioController _audioController = null!;
    private AdvertisementController _advertisementController = null!;
    private SessionDataController _sessionDataController = null!;
    private int _currentScore;
    private int _collectedDiamondAmount;

    public event Action<int>? OnCurrentScoreUpdate;

    public GameStates CurrentState { get; private set; }

    /// <summary>Whether the stages are worked and graded through their gauges, and not aimed under the level bar.</summary>
    public bool IsGamificationABActive { get; internal set; }

    public bool IsGamePaused
    {
        get;
        set
        {
            field = value;
            Time.Scale = value ? 0 : 1;
        }
    }

    private int PlayerLevel => _userController.GetUserLevel();

    public void PrepareGame()
    {
        // Loaded first, so that a level that is missing changes nothing that is stored.
        CurrentState = GameStates.BeforeGame;
        LevelController.PrepareLevel(PlayerLevel);
        if (LevelController.CurrentLevel is not { } level)
        {
            ControllerManager.Instance.PopupController.ShowMessagePopup(
                new MessagePopupArgs($"Level {PlayerLevel} could not be loaded. Your progress is safe; please update the game."));
            return;
        }

        _advertisementController.ShowInterstitial(OpeningAdDelay);
        InitializeGameVariables();
        GameplayUI.ShowBeforeGameUI(PlayerLevel);
        PrepareFirstStage(level);
        CameraFollowController.PrepareCamera();
        CameraSlideController.PrepareCamera();
        CameraSlideController.SetSlideStatus(true);
        InputController.SetInputDetectionStatus(true);
        AwaitPlay();
    }

    public void StartGame()
    {
        RegisterEvents();
        CurrentState = GameStates.InGame;
        GameplayUI.ShowInGameUI(PlayerLevel);
        LevelController.StartLevel();
        PrepareEquippedHammer(firstDeformingPart: true);
        MeshDeformationController.StartMeshDeformation();
        CallAfter(FirstGaugeDelay, StartDeformGauge);
    }

    public void FinishGame(bool isWin)
    {
        CurrentState = GameStates.AfterGame;
        UnregisterEvents();
        GameplayUI.HideInGameUI();
        GameplayUI.ShowEndGameUI();
        SprayController.HideSpray();
        PaintController.StopPaint();
        LevelController.StopLevel();
        CameraFollowController.SetTargetTransform(null);
        CameraFollowController.SetFollowTargetStatus(false);
        InputController.SetInputDetectionStatus(false);
        InputController.SimulateTouchUp();

        if (isWin)
        {
            Win(PlayerLevel);
        }
        else
        {
            Lose(PlayerLevel);
        }
    }

    public int GetCurrentScore() => _currentScore;

    public void UpdateCurrentScore(int updateAmount)
    {
        _currentScore = updateAmount;
        OnCurrentScoreUpdate.SafeInvoke(_currentScore);
    }

    public void IncreaseCurrentScore(int increaseAmount) => UpdateCurrentScore(_currentScore + increaseAmount);

    protected override void OnWake()
    {
        var registry = ControllerManager.Instance;
        (_userController, _audioController) = (registry.UserController, registry.AudioController);
        (_advertisementController, _sessionDataController) = (registry.AdvertisementController, registry.SessionDataController);
        BuildRooms();
    }

    protected override void OnStart()
    {
        var registry = ControllerManager.Instance;
        registry.NotificationController.RegisterNotification();
        RouteTouches();
        ChainStages(registry.SkinController);
        FeelBlows(registry.VibrationController);
        OpenRooms();
        OpenShowroom(registry.EconomyController, registry.TimeController);
        PrepareGame();
        if (PlayerLevel == 1)
        {
            PrepareTransitionToBlacksmithImmediate();
        }
    }

    protected override void OnDestroy() => UnregisterEvents();

    private void InitializeGameVariables()
    {
        IsGamePaused = false;
        _sessionDataController.GamePlayAmount++;
        _currentScore = _userController.GetUserCurrentScore();
        _collectedDiamondAmount = 0;
        ResetHitVibration();
        IsGamificationABActive = _userController.GetGamificationABStatus() == 1;
    }

    private void Win(int level)
    {
        LevelStep.Won.Send();
        if (level < GameConstants.MAX_LEVEL)
        {
            _userController.SetUserLevel(level + 1);
        }

        ChangeWinSequence(level, by: 1);
        _audioController.PlaySoundOneShot(_audioController.WinAudioClip);
        EndGameUI.PlayWinDiamondRewardConfettiParticles();
        var best = BestScore();
        PaintController.StartPreviewSequence(() =>
        {
            _collectedDiamondAmount = GameConstants.TOKEN_LEVEL_DIAMOND_DEFAULT_AMOUNT;
            EndGameUI.ShowWinUI(level, _collectedDiamondAmount, best, _currentScore, showDelay: 0, playWinParticle: false);
        });
    }

    private void Lose(int level)
    {
        _userController.SetCrowdAmount(CrowdAfterLoss);
        ChangeWinSequence(level, by: -1);
        EndGameUI.ShowLoseUI(BestScore(), _currentScore, showDelay: 0);
    }

    /// <summary>The best score as the result screens show it: a score that beats the record comes on top of it.</summary>
    private int BestScore()
    {
        var record = _userController.GetUserHighScore();
        return _currentScore > record ? record + _currentScore : record;
    }

    private void ChangeWinSequence(int level, int by)
    {
        if (level > LastLevelOutsideWinSequence)
        {
            _userController.SetWinSequence(_userController.GetWinSequence() + by);
        }
    }
}
