/*
 * Lays the panels out before a level, slides most of them away as it begins, and brings the gold
 * bar back at its end. ShowBeforeGameUI sets the starting positions at once; HideBeforeGameUI
 * slides four panels out, while ShowInGameUI brings in the top left one, which HideInGameUI takes
 * back. The score text is read from the user controller at layout and then follows the scene
 * controller's OnCurrentScoreUpdate between OnWake and OnDestroy. A click on the continue button
 * ends in the scene controller's PassToNextProcess.
 */
using TrovelQuinda.Game.Gameplay.Hud.Gauges;
using TrovelQuinda.Game.Meta.BonusLevel;
using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Game.Meta.Showroom;
using TrovelQuinda.Game.Meta.Skins;
using TrovelQuinda.Game.Modes.Crowd;

namespace TrovelQuinda.Game.Gameplay.Hud;

/// <summary>The gameplay scene's overlay: it holds the bars, and slides its panels in and out as the level comes and goes.</summary>
public sealed partial class GameplayUI : Component
{
    private const float SlideSeconds = 0.2f;
    private const float LevelTextFadeSeconds = 0.15f;
    private const float TopLeftLingerSeconds = 0.5f;

    // Where the panels stand during a level.
    private const float GoldBarAwayX = 112;
    private const float TopRightAwayX = 50;
    private const float BottomRightAwayX = 130;
    private const float BottomAwayY = -160;
    /// <summary>
    /// This panel works the other way round from the four above: it waits at -60 before the level
    /// and stands at 57 during it.
    /// </summary>
    private const float TopLeftShownX = 57;

    public GamePlaySceneController GamePlaySceneController = null!;
    public GoldBarUI GoldBarUI = null!;
    public DiamondBarUI DiamondBarUI = null!;
    public BonusBarUI BonusBarUI = null!;
    public SkinBarUI SkinBarUI = null!;
    public UpgradeBarUI UpgradeBarUI = null!;
    public SettingsBarUI SettingsBarUI = null!;
    public LevelProgressBarUI LevelProgressBarUI = null!;
    public GameProgressBarUI GameProgressBarUI = null!;
    public DeformProgressBarUI DeformProgressBarUI = null!;
    public HeatProgressBarUI HeatProgressBarUI = null!;
    public CoolProgressBarUI CoolProgressBarUI = null!;
    public LeaderIndicatorBarUI LeaderIndicatorBarUI = null!;

    internal Label _levelText = null!;
    internal Label _currentScoreText = null!;
    internal Button _passToNextProcessButton = null!;

    internal UiRect _goldBarTransform = null!;
    internal UiRect _topCenterPanelTransform = null!;
    internal UiRect _topLeftPanelTransform = null!;
    internal UiRect _topRightPanelTransform = null!;
    internal UiRect _bottomRightPanelTransform = null!;
    internal UiRect _bottomPanelTransform = null!;

    internal Vector2 _goldBarInitialAnchoredPosition = new(-38, -45);
    internal Vector2 _topCenterPanelInitialAnchoredPosition = new(0, -80);
    internal Vector2 _topRightPanelInitialAnchoredPosition = new(-50, -138);
    internal Vector2 _topLeftPanelBonusABInitialAnchoredPosition = new(-60, -22);
    internal Vector2 _bottomRightPanelInitialAnchoredPosition = new(6.5f, 316.8f);
    internal Vector2 _bottomPanelInitialAnchoredPosition = new(0, 111);

    public void ShowBeforeGameUI(int levelId)
    {
        UpdateCurrentScoreText(ControllerManager.Instance.UserController.GetUserCurrentScore());
        _currentScoreText.SetActive(true);
        _goldBarTransform.AnchoredPosition = _goldBarInitialAnchoredPosition;
        _topCenterPanelTransform.AnchoredPosition = _topCenterPanelInitialAnchoredPosition;
        // For this panel the initial position is the one away from play, and HideInGameUI slides
        // it back to the same X.
        _topLeftPanelTransform.AnchoredPosition = _topLeftPanelBonusABInitialAnchoredPosition;
        _topRightPanelTransform.AnchoredPosition = _topRightPanelInitialAnchoredPosition;
        _bottomRightPanelTransform.AnchoredPosition = _bottomRightPanelInitialAnchoredPosition;
        _bottomPanelTransform.AnchoredPosition = _bottomPanelInitialAnchoredPosition;
        UpgradeBarUI.SetActive(true);
        SettingsBarUI.HideSettingsContent();
        LevelProgressBarUI.SetLevelProgressStatus(false);
        LeaderIndicatorBarUI.SetLeaderIndicatorStatus(false);
        DeformProgressBarUI.SetDeformProgressStatus(false);
    }

    public void HideBeforeGameUI()
    {
        HideComingSoonText();
        // The slides end on the same values that HideBeforeGameUIImmediate sets, so that last call
        // moves nothing further; it switches off the upgrade bar, which stays active until the
        // slide is over.
        new TweenSequence(this).Append(
            _goldBarTransform.TweenAnchoredX(GoldBarAwayX, SlideSeconds),
            _topRightPanelTransform.TweenAnchoredX(TopRightAwayX, SlideSeconds),
            _bottomRightPanelTransform.TweenAnchoredX(BottomRightAwayX, SlideSeconds),
            _bottomPanelTransform.TweenAnchoredY(BottomAwayY, SlideSeconds)).Then(HideBeforeGameUIImmediate);
    }

    /// <summary>
    /// Reaches the end state of HideBeforeGameUI without a slide. One coordinate of each panel is
    /// replaced and the other kept, so the bottom panel goes from (0, 111) to (0, -160).
    /// </summary>
    public void HideBeforeGameUIImmediate()
    {
        HideComingSoonText();
        _goldBarTransform.AnchoredPosition = _goldBarTransform.AnchoredPosition with { X = GoldBarAwayX };
        _topRightPanelTransform.AnchoredPosition = _topRightPanelTransform.AnchoredPosition with { X = TopRightAwayX };
        _bottomRightPanelTransform.AnchoredPosition = _bottomRightPanelTransform.AnchoredPosition with { X = BottomRightAwayX };
        _bottomPanelTransform.AnchoredPosition = _bottomPanelTransform.AnchoredPosition with { Y = BottomAwayY };
        UpgradeBarUI.SetActive(false);
    }

    /// <summary>
    /// The level text's alpha has to be set back to 1 here, because HideInGameUI leaves it at 0.
    /// The bonus bar is prepared only when its panel has arrived, 0.2 seconds later.
    /// </summary>
    public void ShowInGameUI(int levelId)
    {
        (_levelText.Text, _levelText.Alpha) = ($"LEVEL {levelId}", 1);
        _levelText.SetActive(true);
        _topLeftPanelTransform.TweenAnchoredX(TopLeftShownX, SlideSeconds).Then(BonusBarUI.PrepareBonusBarUI);
    }

    public void HideInGameUI()
    {
        HideAchievementTexts();
        // The top left panel lingers for 0.5 seconds and then slides for 0.2, so the label is
        // switched off no sooner than 0.7 seconds from now, although its own fade takes just 0.15.
        new TweenSequence(this).Append(
            _topLeftPanelTransform.TweenAnchoredX(_topLeftPanelBonusABInitialAnchoredPosition.X, SlideSeconds)
                .Delayed(TopLeftLingerSeconds),
            _levelText.TweenAlpha(0, LevelTextFadeSeconds)).Then(() => _levelText.SetActive(false));
    }

    /// <summary>
    /// Tweens X alone, from wherever the bar stands, which is 112 after HideBeforeGameUI, back to
    /// -38; the slides leave its Y untouched.
    /// </summary>
    public void ShowEndGameUI() => _goldBarTransform.TweenAnchoredX(_goldBarInitialAnchoredPosition.X, SlideSeconds);

    /// <summary>The gold bar stays where the result screens left it: that is its place in the showroom too.</summary>
    public void HideEndGameUI() { }

    public void ShowContinueButton()
    {
        var button = _passToNextProcessButton.Node;
        // A pop that still runs from an earlier call would pull at the same scale, so it is ended
        // first.
        button.KillTweens();
        // The scale drops to 0 before the button becomes active, so that it does not flash up at
        // full size; OutBack then carries it a little past 1 before it settles.
        button.Scaled(0).SetActive(true);
        button.TweenScale(1, SlideSeconds).Eased(Ease.OutBack);
    }

    public void HideContinueButton() => _passToNextProcessButton.SetActive(false);

    public void OnPassToNextProcessButtonClicked()
    {
        // The button goes first: if moving on led to its being shown again, hiding it afterwards
        // would undo that.
        HideContinueButton();
        GamePlaySceneController.PassToNextProcess();
    }

    public void UpdateCurrentScoreText(int currentScore) => _currentScoreText.Text = $"{currentScore}";

    /// <summary>
    /// GamePlaySceneController has to be assigned before this runs. OnDestroy removes the same
    /// handler, or the controller would go on calling an overlay that is gone.
    /// </summary>
    protected override void OnWake() => GamePlaySceneController.OnCurrentScoreUpdate += OnCurrentScoreUpdate;

    protected override void OnDestroy() => GamePlaySceneController.OnCurrentScoreUpdate -= OnCurrentScoreUpdate;

    private void OnCurrentScoreUpdate(int currentScore) => UpdateCurrentScoreText(currentScore);
}
