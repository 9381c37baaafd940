namespace TrovelQuinda.Game.Modes.Bricks.Results;

/// <summary>What happens when a <see cref="RewardedPopup"/>'s offer is taken, and when it is declined or runs out.</summary>
public sealed class NoMovesPopupArgs(
    Action onRewardedWatched, Action? onRewardedNotWatched, int consecutiveFailAmountInLevel,
    Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action OnRewardedWatched => onRewardedWatched;
    public Action? OnRewardedNotWatched => onRewardedNotWatched;
    public int ConsecutiveFailAmountInLevel => consecutiveFailAmountInLevel;
}

/// <summary>The score for an <see cref="InfinityLevelEndPopup"/>.</summary>
public sealed class InfinityLevelEndPopupArgs(int score, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public int Score => score;
}

/// <summary>The two ends of a laser rush; no popup shows them.</summary>
public sealed class LaserRushLevelEndPopupArgs(
    Action? onRewardedWatched, Action? onRewardedNotWatched, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnRewardedWatched => onRewardedWatched;
    public Action? OnRewardedNotWatched => onRewardedNotWatched;
}
