/*
 * Shows a hand and keeps it swinging until it is hidden. _isTutorialShowed guards every step, so
 * repeated calls to show or hide do nothing, and _tutorialTweener holds the swing to be stopped.
 */
namespace TrovelQuinda.Game.Modes.SwipeRunner;

/// <summary>A hand that swipes from side to side to show the player what to do.</summary>
public sealed class TutorialController : Component
{
    private const float Reach = 1;
    private const float SwipeSeconds = 1.4f;

    internal Image _handSpriteRenderer = null!;

    private bool _isTutorialShowed;
    private Tween? _tutorialTweener;

    public void ShowTutorial()
    {
        if (_isTutorialShowed)
        {
            return;
        }

        _isTutorialShowed = true;
        SetTutorialStatus(true);
        SetTutorialHandStatus(true);
        // The first leg covers half the width in half the time: from the middle, 0.7 s to -1, then
        // 1.4 s to 1 and back for ever, at one pace.
        Swipe(-Reach, SwipeSeconds / 2).Then(() => Swipe(Reach, SwipeSeconds).Looping(Tween.Forever, yoyo: true));
    }

    public void HideTutorial()
    {
        if (_isTutorialShowed)
        {
            // Must come before the flag is cleared, since HideTutorialHand does nothing once the
            // flag is false and the endless tween would run on.
            HideTutorialHand();
            SetTutorialStatus(false);
            _isTutorialShowed = false;
        }
    }

    public void HideTutorialHand()
    {
        if (_isTutorialShowed)
        {
            _tutorialTweener?.Kill();
            _tutorialTweener = null;
            SetTutorialHandStatus(false);
        }
    }

    public void SetTutorialStatus(bool isActive) => SetActive(isActive);

    public void SetTutorialHandStatus(bool isActive) => _handSpriteRenderer.SetActive(isActive);

    private Tween Swipe(float toX, float seconds)
    {
        var hand = _handSpriteRenderer.Node;
        return _tutorialTweener = Tween
            .To(hand, () => hand.LocalPosition.X, x => hand.LocalPosition = hand.LocalPosition.WithX(x), toX, seconds)
            .Eased(Ease.InOutQuad);
    }
}
