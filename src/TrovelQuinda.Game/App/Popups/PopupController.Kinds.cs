/*
 * Pairs the popup kinds with the templates they are created from and the methods that open them. A
 * Show method passes its template and arguments to Open, which stores the template in the
 * arguments and queues them. The popup appears at once when none is active, and otherwise after
 * those ahead of it have closed, so a Show call returns without waiting for the player's answer.
 */
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Meta.LevelEnd;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Game.Meta.Rating;
using TrovelQuinda.Game.Meta.Settings;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Game.Online.Social;

namespace TrovelQuinda.Game.App.Popups;

// Every kind of popup: its template, and the operation that shows it.
public sealed partial class PopupController
{
    /// <summary>
    /// Must be set before its Show method runs: the template is first used when the popup's turn
    /// comes, in ShowPopup, after the screen has been dimmed.
    /// </summary>
    internal Template<MessagePopup> _messagePopup = null!;
    /// <summary>
    /// Open records the calling method's name as the breadcrumb, here "ShowMessagePopup", so
    /// renaming a Show method also changes the crash trail.
    /// </summary>
    public void ShowMessagePopup(MessagePopupArgs args) => Open(_messagePopup, args);

    internal Template<NoConnectionPopup> _noConnectionPopup = null!;
    public void ShowNoConnectionPopup(PopupArgs args) => Open(_noConnectionPopup, args);

    internal Template<LeaderboardPopup> _leaderboardPopup = null!;
    /// <summary>
    /// Null arguments become a fresh PopupArgs in Open. An instance passed in must not be reused
    /// while it waits: Open writes the template into it, so one object queued here and then through
    /// ShowGuildPopup would open two guild popups.
    /// </summary>
    public void ShowLeaderboardPopup(PopupArgs? args = null) => Open(_leaderboardPopup, args);

    internal Template<GuildPopup> _guildPopup = null!;
    public void ShowGuildPopup(PopupArgs? args = null) => Open(_guildPopup, args);

    internal Template<GDPRPopup> _gdprPopup = null!;
    public void ShowGDPRPopup(PopupArgs? args = null) => Open(_gdprPopup, args);

    internal Template<StorePopup> _storePopup = null!;
    public void ShowStorePopup(StorePopupArgs args) => Open(_storePopup, args);

    internal Template<NoGoldWarningPopup> _noGoldWarningPopup = null!;
    public void ShowNoGoldWarningPopup(PopupArgs args) => Open(_noGoldWarningPopup, args);

    internal Template<LifePopup> _lifePopup = null!;
    public void ShowLifePopup(LifePopupArgs args) => Open(_lifePopup, args);

    internal Template<SettingsPopup> _settingsPopup = null!;
    public void ShowSettingsPopup(PopupArgs? args = null) => Open(_settingsPopup, args);

    internal Template<NicknamePopup> _nicknamePopup = null!;
    public void ShowNicknamePopup(PopupArgs? args = null) => Open(_nicknamePopup, args);

    internal Template<RateUsPopup> _rateUsPopup = null!;
    public void ShowRateUsPopup(RateUsPopupArgs args) => Open(_rateUsPopup, args);

    /// <summary>
    /// The level-end popups share one component type and one arguments type, so the compiler cannot
    /// catch a mix-up; only the template tells failure, success and coming soon apart.
    /// </summary>
    internal Template<LevelEndPopup> _levelFailedPopup = null!;
    public void ShowLevelFailedPopup(LevelResultPopupArgs args) => Open(_levelFailedPopup, args);

    internal Template<LevelEndPopup> _levelSuccessPopup = null!;
    public void ShowLevelSuccessPopup(LevelResultPopupArgs args) => Open(_levelSuccessPopup, args);

    internal Template<LevelEndPopup> _newLevelsComingSoonPopup = null!;
    public void ShowNewLevelsComingSoonPopup(LevelResultPopupArgs args) => Open(_newLevelsComingSoonPopup, args);

    internal Template<PauseGamePopup> _pauseGamePopup = null!;
    public void ShowPauseGamePopup(PopupArgs args) => Open(_pauseGamePopup, args);

    internal Template<RewardedPopup> _rewardedPopup = null!;
    /// <summary>
    /// The template and the method differ in name; the breadcrumb reads "ShowNoMovesPopup".
    /// </summary>
    public void ShowNoMovesPopup(NoMovesPopupArgs args) => Open(_rewardedPopup, args);

    internal Template<InfinityLevelEndPopup> _infinityLevelEndPopup = null!;
    public void ShowInfinityLevelEndPopup(InfinityLevelEndPopupArgs args) => Open(_infinityLevelEndPopup, args);

    internal Template<BuyPowerUpPopup> _buyPowerUpPopup = null!;
    public void ShowBuyPowerUpPopup(BuyPowerUpPopupArgs args) => Open(_buyPowerUpPopup, args);

    internal Template<QuestRewardPopup> _questRewardPopup = null!;
    public void ShowQuestRewardPopup(QuestRewardPopupArgs args) => Open(_questRewardPopup, args);
}
