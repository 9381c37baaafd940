/*
 * Creates the canvas for popups and the controller that opens them. The controller gets a builder
 * function for each kind rather than a finished popup, and most of these functions share the one
 * kit captured here.
 */
using TrovelQuinda.Content.Screens.Menu;
using TrovelQuinda.Content.Screens.Modes;
using TrovelQuinda.Content.Screens.Online;
using TrovelQuinda.Content.Screens.Store;

namespace TrovelQuinda.Content.Screens.Popups;

/// <summary>The canvas that popups open on, and the template of each kind.</summary>
internal static class PopupLayer
{
    public static PopupController Build()
    {
        var kit = Kit.Popups;
        // The same image is placed in the canvas and given to the controller, so what the
        // controller does to it shows behind the popups. It starts hidden.
        var dark = kit.Dim().Hidden();
        var canvas = kit.Canvas("Popups", CanvasOrder.Popups, dark);
        // A new popup needs its own field in the controller and its builder here. Some names
        // differ from what they hold: _rewardedPopup is the NoMoves popup, and _guildPopup is the
        // team screen, which picks its kit itself.
        return canvas.Node.Add(new PopupController
        {
            _popupCanvas = canvas,
            _darkImage = dark,
            _storePopup = new(() => StorePopups.Store(kit)),
            _noGoldWarningPopup = new(() => StorePopups.NoGoldWarning(kit)),
            _lifePopup = new(() => LifeScreens.Popup(kit)),
            _settingsPopup = new(() => SettingsPopups.Settings(kit)),
            _nicknamePopup = new(() => SettingsPopups.Nickname(kit)),
            _rateUsPopup = new(() => SettingsPopups.RateUs(kit)),
            _levelFailedPopup = new(() => LevelEndPopups.Failed(kit)),
            _levelSuccessPopup = new(() => LevelEndPopups.Cleared(kit)),
            _newLevelsComingSoonPopup = new(() => LevelEndPopups.ComingSoon(kit)),
            _pauseGamePopup = new(() => LevelEndPopups.Pause(kit)),
            _rewardedPopup = new(() => BrickPopups.NoMoves(kit)),
            _infinityLevelEndPopup = new(() => BrickPopups.InfinityLevelEnd(kit)),
            _buyPowerUpPopup = new(() => BrickPopups.BuyPowerUp(kit)),
            _questRewardPopup = new(() => BrickPopups.QuestReward(kit)),
            _leaderboardPopup = new(LeaderboardScreen.Build),
            _guildPopup = new(TeamScreen.Build),
            _gdprPopup = new(SocialPieces.Consent),
            _messagePopup = new(() => NoticePopups.Message(kit)),
            _noConnectionPopup = new(() => NoticePopups.NoConnection(kit)),
        });
    }
}
