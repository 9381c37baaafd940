/*
 * Puts a question with three answers to the player and passes the answer on. ArrangePopup has to
 * run first, because it copies the callbacks and the closing mode out of the arguments. Each
 * button then goes through Answer, which plays the click, reports a verdict to GameRating, and
 * either closes the popup or only raises the answer's callback.
 */
namespace TrovelQuinda.Game.Meta.Rating;

/// <summary>What each answer of a <see cref="RateUsPopup"/> leads to, and whether the popup closes first or stays open.</summary>
public sealed class RateUsPopupArgs(
    bool closePopupBeforeFireEvent,
    Action? like = null,
    Action? dislike = null,
    Action? later = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null) : PopupArgs(onPopupOpen, onPopupClose)
{
    public bool ClosePopupBeforeFireEvent => closePopupBeforeFireEvent;
    public Action? OnRateLikeButtonClicked => like;
    public Action? OnRateDislikeButtonClicked => dislike;
    public Action? OnRateLaterButtonClicked => later;
}

/// <summary>Asks whether the player likes the game.</summary>
public sealed class RateUsPopup : Popup
{
    private bool _closePopupBeforeFireEvent;
    private Action? _onRateLikeButtonClicked;
    private Action? _onRateDislikeButtonClicked;
    private Action? _onRateLaterButtonClicked;
    private Action? _onClose;

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        var args = (RateUsPopupArgs)popupArgs;
        _closePopupBeforeFireEvent = args.ClosePopupBeforeFireEvent;
        _onRateLikeButtonClicked = args.OnRateLikeButtonClicked;
        _onRateDislikeButtonClicked = args.OnRateDislikeButtonClicked;
        _onRateLaterButtonClicked = args.OnRateLaterButtonClicked;
        _onClose = args.OnPopupClose;
    }

    public void OnLikeButtonClicked() => Answer(isLiked: true, _onRateLikeButtonClicked);

    public void OnDislikeButtonClicked() => Answer(isLiked: false, _onRateDislikeButtonClicked);

    public void OnLaterButtonClicked() => Answer(isLiked: null, _onRateLaterButtonClicked);

    private void Answer(bool? isLiked, Action? onAnswered)
    {
        PlayClickButtonAudio();
        // Later arrives as null and skips this, so the player is not marked as having rated.
        if (isLiked is { } verdict)
        {
            GameRating.Give(verdict);
        }

        if (_closePopupBeforeFireEvent)
        {
            // The close callback stands before the answer's in the combined delegate. Either may
            // be null, and two nulls combine to null.
            ClosePopup(closeDark: true, _onClose + onAnswered);
        }
        else
        {
            onAnswered.SafeInvoke();
        }
    }
}
