/*
 * Runs the lose screen from its delayed appearance to the restart of the game. ShowLoseUI fills in
 * the texts and fades the group in; the end of that fade starts the countdown, which withdraws the
 * video offer when it runs out. The restart button and the closed video both end in LeaveLoseUI,
 * which resets the screen before restarting. ResetLoseUI also runs on waking, so that the first
 * showing starts from a hidden state.
 */
using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Game.Meta.Results;

// The lose screen: a countdown in which a video skips the level, and a restart.
public sealed partial class EndGameUI
{
    private const string SkipPlacement = "LooseSkip";
    private const float LoseFadeSeconds = 0.2f;
    private const float LoseScoreHeight = 230;

    internal FadeGroup _loseCanvasGroup = null!;
    internal UiRect _loseScoreParent = null!;
    internal Label _loseScoreText = null!;
    internal Label _loseBestScoreText = null!;
    internal UiRect _loseCountdownParent = null!;
    internal Label _loseCountdownText = null!;
    internal Animator _loseCountdownAnimator = null!;
    internal RewardedOffer _loseSkipButton = null!;
    internal DelayedDecline _loseRestartButton = null!;
    internal Label _loseRestartText = null!;
    internal string _countdownAnimationKey = "CountdownAnimation";
    internal float _uiDelayLose = 0.5f;

    /// <summary>
    /// Score of the lost run, kept so that a rewarded skip can write it back to the profile.
    /// </summary>
    private int _previousUserScore;
    private Tween? _loseScaleSequence;

    public void ShowLoseUI(int highScore, int currentScore, float showDelay) => CallAfter(_uiDelayLose + showDelay, () =>
    {
        RegisterLoseEventListeners();
        _previousUserScore = currentScore;
        _loseScoreText.Text = $"{currentScore}";
        _loseBestScoreText.Text = $"BEST {highScore}";
        _loseScoreParent.AnchoredPosition = new Vector2(0, LoseScoreHeight);
        // Shows the full time during the fade already, since the countdown itself starts only
        // afterwards.
        ShowCountdownStep(_loseRestartButton._countdownTotalTime);
        _loseCountdownParent.SetActive(true);
        _loseSkipButton.Button.SetActive(true);
        _loseCanvasGroup.SetActive(true);
        _loseCountdownAnimator.Play(_countdownAnimationKey, 0);
        _loseCanvasGroup.TweenAlpha(1, LoseFadeSeconds).Then(StartLoseCountdown);
    });

    public void HideLoseUI()
    {
        ResetLoseUI();
        UnregisterLoseEventListeners();
    }

    public void ResetAllEndGameUI() => ResetLoseUI();

    public void ResetLoseUI()
    {
        // Comes before the scale is restored below, as a shrink still running would go on pulling
        // the countdown toward 0.
        _loseScaleSequence?.Kill();
        ResultPanel.Conceal(_loseCanvasGroup);
        _loseCountdownParent.LocalScale = Vector3.One;
        _loseCountdownParent.SetActive(false);
        _loseSkipButton.Hide();
        _loseRestartButton.ResetUI();

        // A fade cut short must not carry the caption into the next showing.
        _loseRestartText.KillTweens();
        _loseRestartText.Alpha = 0;
    }

    public void OnLoseSkipButtonClicked() => _loseSkipButton.Request(SkipPlacement, OnSkipVideoClosed);

    public void OnLoseRestartButtonClicked()
    {
        PlayButtonSound();
        // Restarting gives up the score, whereas a rewarded skip keeps it.
        Profile.SetUserCurrentScore(0);
        LeaveLoseUI();
    }

    protected override void OnWake() => ResetLoseUI();

    private void RegisterLoseEventListeners() => _loseSkipButton.Enabled = true;

    private void UnregisterLoseEventListeners() => _loseSkipButton.Enabled = false;

    private void StartLoseCountdown()
    {
        _loseCountdownAnimator.Play(_countdownAnimationKey, 0);
        _loseRestartButton.StartCountdown(_loseRestartText, onStep: ShowCountdownStep, onEnded: WithdrawSkip);
    }

    private void ShowCountdownStep(int step) => _loseCountdownText.Text = $"{step}";

    /// <summary>
    /// Shrinks the countdown and the video button together and switches them off only at the end.
    /// The field keeps the sequence so that ResetLoseUI can cut it short.
    /// </summary>
    private void WithdrawSkip() => _loseScaleSequence = new TweenSequence(this)
        .Append(_loseCountdownParent.TweenScale(0, LoseFadeSeconds), _loseSkipButton.Button.Node.TweenScale(0, LoseFadeSeconds))
        .Then(() =>
        {
            _loseCountdownParent.SetActive(false);
            _loseSkipButton.Button.SetActive(false);
        });

    /// <summary>
    /// A video closed without its reward still leaves the screen, with score and level untouched.
    /// </summary>
    private void OnSkipVideoClosed(bool rewarded)
    {
        if (rewarded)
        {
            Profile.SetUserCurrentScore(_previousUserScore);
            // At MAX_LEVEL the level stays where it is, and the skip keeps only the score.
            if (Profile.GetUserLevel() < GameConstants.MAX_LEVEL)
            {
                Profile.SetUserLevel(Profile.GetUserLevel() + 1);
            }
        }

        LeaveLoseUI();
    }

    private void LeaveLoseUI()
    {
        HideLoseUI();
        _gamePlaySceneController.RestartGame();
    }
}
