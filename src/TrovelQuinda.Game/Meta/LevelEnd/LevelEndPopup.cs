/*
 * Shows how a level ended and leads the player out of it. ArrangePopup writes the number of a
 * cleared level, and the countdown routine, once StartNextLevelCountdownCoroutine has been called,
 * moves on to gameplay by itself. The button handlers go through Leave, which stops that countdown
 * before it hands over to one of the LevelExits.
 */
namespace TrovelQuinda.Game.Meta.LevelEnd;

/// <summary>The level that a <see cref="LevelEndPopup"/> is about, and how it ended.</summary>
public sealed class LevelResultPopupArgs(
    int level, LevelEndPopup.LevelEndPopupType levelEndPopupType, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public int Level => level;
    public LevelEndPopup.LevelEndPopupType LevelEndPopupType => levelEndPopupType;
}

/// <summary>The result of a level: failed, cleared, or the last one there is.</summary>
public sealed class LevelEndPopup : Popup
{
    private const int CountdownSeconds = 5;

    public Label? LevelClearText;
    public Label NextLevelCountdownText = null!;
    public UiRect NextLevelCountdownRectTransform = null!;
    public Image HomeButton = null!;
    public Image NextButton = null!;
    public Image NextLevelCounterFillImage = null!;

    private Routine? _nextLevelCounterCoroutine;

    public enum LevelEndPopupType
    {
        LevelFail,
        LevelSuccess,
        LevelComing,
    }

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        var args = (LevelResultPopupArgs)popupArgs;
        // Only a success has text to fill in; for LevelFail and LevelComing the label is left as
        // it is.
        if (args.LevelEndPopupType == LevelEndPopupType.LevelSuccess)
        {
            LevelClearText?.Text = $"LEVEL {args.Level}\nCLEAR";
        }
    }

    public void StartNextLevelCountdownCoroutine()
    {
        // A countdown already under way is ended first, since two routines would both write the
        // text and both open a level.
        StopNextLevelCountdownCoroutine();
        NextLevelCountdownRectTransform.SetActive(true);
        _nextLevelCounterCoroutine = StartRoutine(NextLevelCountdown());
        // The fill runs evenly over the same five seconds that the routine needs for its five
        // one-second steps.
        NextLevelCounterFillImage.TweenFill(1, CountdownSeconds).Eased(Ease.Linear);
    }

    public void StopNextLevelCountdownCoroutine()
    {
        _nextLevelCounterCoroutine?.Stop();
        NextLevelCounterFillImage.KillTweens();
    }

    public void OnHomeButtonClicked() => Leave(LevelExits.ToMenu);

    public void OnReplayButtonClicked() => Leave(() => LevelExits.Replay(this, ShowLifePopupLocations.EndGame));

    public void OnNextButtonClicked() => Leave(() => LevelExits.ToLevel(afterAd: true));

    public void OnInfinityPlayButtonClicked() => Leave(() => LevelExits.ToLevel(afterAd: false));

    private void Leave(Action exit)
    {
        // This has to come before the exit, or the countdown could still run out and open a level
        // over the player's own choice.
        StopNextLevelCountdownCoroutine();
        PlayClickButtonAudio();
        exit();
    }

    private IEnumerator<Wait> NextLevelCountdown()
    {
        // Shows 5, 4, 3, 2 and 1 for a real second each, then 0, and leaves by the same exit as
        // the next button.
        for (var left = CountdownSeconds; left > 0; left--)
        {
            NextLevelCountdownText.Text = $"{left}";
            yield return Wait.RealSeconds(1);
        }

        NextLevelCountdownText.Text = "0";
        LevelExits.ToLevel(afterAd: true);
    }
}
