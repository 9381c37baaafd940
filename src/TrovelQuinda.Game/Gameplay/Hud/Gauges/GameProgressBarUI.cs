/*
 * Shows the round's progress by a fill, a checkbox for each level done and a pulse on the present
 * step. ShowGameProgressUI first resets what an earlier showing left behind, then arranges the
 * step worked out from the level, and fades the group in. HideGameProgressUI resets as well, and
 * switches the component off when its tween ends.
 */
namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>Shows where a level lies in its round of four, of which the third brings a hammer and the fourth a diamond.</summary>
public sealed class GameProgressBarUI : Component
{
    private const float FadeSeconds = 0.15f;
    private const float PulseSeconds = 0.7f;
    private const float OpeningPulse = 1.15f;
    private const float Pulse = 1.1f;
    private const float PopFrom = 0.01f;
    private const float PopSeconds = 0.6f;
    private const float PopDelay = 0.2f;
    private const int HammerStep = 2;
    private const int DiamondStep = 3;

    internal FadeGroup _gameProgressCanvasGroup = null!;
    internal Image _progressFillImage = null!;
    internal Image _hammerImage = null!;
    internal Image _diamondImage = null!;
    internal Image _indicatorImage = null!;
    internal Image[] _checkboxImages = null!;
    internal float[] _progressFillPositions = [0.182f, 0.454f, 0.724f, 1];
    internal Vector2[] _progressItemPositions = [new(-76.5f, 1), new(-26, 1), new(25, 1), new(76.5f, 1)];

    public void ShowGameProgressUI(int levelId)
    {
        ResetUI();
        SetGameProgressBarUIStatus(true);
        // Levels 1 to 4 give steps 0 to 3, and level 5 starts again at 0. The level has to be at
        // least 1: a 0 would give -1, which indexes no item.
        ArrangeAppropriateUI((levelId - 1) % _progressFillPositions.Length);
        _gameProgressCanvasGroup.TweenAlpha(1, FadeSeconds);
    }

    public void HideGameProgressUI()
    {
        ResetUI();
        _gameProgressCanvasGroup.TweenAlpha(0, FadeSeconds).Then(() => SetGameProgressBarUIStatus(false));
    }

    public void SetGameProgressBarUIStatus(bool status) => SetActive(status);

    private static void Reset(Image image, bool shown)
    {
        // The pulse loops forever, so it must be killed before the scale is set back, or it would
        // overwrite it.
        image.Node.KillTweens();
        image.Node.LocalScale = Vector3.One;
        image.SetActive(shown);
    }

    private void ResetUI()
    {
        _gameProgressCanvasGroup.KillTweens();
        (_gameProgressCanvasGroup.Alpha, _progressFillImage.Fill) = (0, 0);
        Reset(_hammerImage, shown: true);
        Reset(_diamondImage, shown: true);
        Reset(_indicatorImage, shown: false);
        Array.ForEach(_checkboxImages, box => Reset(box, shown: false));
    }

    private void ArrangeAppropriateUI(int loopLevelId)
    {
        _progressFillImage.Fill = _progressFillPositions[loopLevelId];
        // On the fourth level the hammer gives way to the third checkbox, which the loop below
        // switches on.
        _hammerImage.SetActive(loopLevelId <= HammerStep);
        for (var done = 0; done < loopLevelId; done++)
        {
            ShowAt(_checkboxImages[done], done);
        }

        if (loopLevelId > 0)
        {
            // Only the newest checkbox pops; the earlier ones stand at full size from the start.
            _checkboxImages[loopLevelId - 1].Node.Scaled(PopFrom).TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(PopDelay);
        }

        // The hammer and the diamond pulse where they are. The first two steps have no present, so
        // the indicator is moved to the step's place and pulses instead.
        var present = loopLevelId switch
        {
            HammerStep => _hammerImage,
            DiamondStep => _diamondImage,
            _ => ShowAt(_indicatorImage, loopLevelId),
        };
        // With yoyo the scale swings between 1 and the peak, 1.4 seconds there and back.
        present.Node.TweenScale(loopLevelId == 0 ? OpeningPulse : Pulse, PulseSeconds).Eased(Ease.InOutQuad)
            .Looping(Tween.Forever, yoyo: true);
    }

    private Image ShowAt(Image image, int item)
    {
        image.Rect.AnchoredPosition = _progressItemPositions[item];
        image.SetActive(true);
        return image;
    }
}
