using TrovelQuinda.Game.Modes.Bricks.Results;

namespace TrovelQuinda.Game.Meta.GoldStore;

/// <summary>Where a <see cref="StorePopup"/> is opened from.</summary>
public sealed class StorePopupArgs(
    ShowStoreLocations showStoreLocation, RewardedPopup? rewardedPopup = null, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public ShowStoreLocations ShowStoreLocation => showStoreLocation;

    /// <summary>The offer of more moves that sent the player here, and that comes back when the store closes.</summary>
    public RewardedPopup? RewardedPopup => rewardedPopup;
}
