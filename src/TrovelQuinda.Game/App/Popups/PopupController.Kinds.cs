using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Game.Online.Social;

namespace TrovelQuinda.Game.App.Popups;

// Every kind of popup: its template, and the operation that shows it.
public sealed partial class PopupController
{
    internal Template<MessagePopup> _messagePopup = null!;
    public void ShowMessagePopup(MessagePopupArgs args) => Open(_messagePopup, args);

    internal Template<NoConnectionPopup> _noConnectionPopup = null!;
    public void ShowNoConnectionPopup(PopupArgs args) => Open(_noConnectionPopup, args);

    internal Template<LeaderboardPopup> _leaderboardPopup = null!;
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

    internal Template<RewardedPopup> _rewardedPopup = null!;
    public void ShowNoMovesPopup(NoMovesPopupArgs args) => Open(_rewardedPopup, args);

    internal Template<InfinityLevelEndPopup> _infinityLevelEndPopup = null!;
    public void ShowInfinityLevelEndPopup(InfinityLevelEndPopupArgs args) => Open(_infinityLevelEndPopup, args);

    internal Template<BuyPowerUpPopup> _buyPowerUpPopup = null!;
    public void ShowBuyPowerUpPopup(BuyPowerUpPopupArgs args) => Open(_buyPowerUpPopup, args);

    internal Template<QuestRewardPopup> _questRewardPopup = null!;
    public void ShowQuestRewardPopup(QuestRewardPopupArgs args) => Open(_questRewardPopup, args);
}
