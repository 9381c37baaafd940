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
    private RateUsPopupArgs _args = null!;

    public override void ArrangePopup(PopupArgs popupArgs) => _args = (RateUsPopupArgs)popupArgs;

    public void OnLikeButtonClicked() => Answer(isLiked: true, _args.OnRateLikeButtonClicked);

    public void OnDislikeButtonClicked() => Answer(isLiked: false, _args.OnRateDislikeButtonClicked);

    public void OnLaterButtonClicked() => Answer(isLiked: null, _args.OnRateLaterButtonClicked);

    private void Answer(bool? isLiked, Action? onAnswered)
    {
        PlayClickButtonAudio();
        if (isLiked is { } verdict)
        {
            GameRating.Give(verdict);
        }

        if (_args.ClosePopupBeforeFireEvent)
        {
            ClosePopup(closeDark: true, _args.OnPopupClose + onAnswered);
        }
        else
        {
            onAnswered.SafeInvoke();
        }
    }
}
