using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;
using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>Welcomes the player back with what the showroom earned meanwhile, taken once or doubled by a video.</summary>
public sealed class OfflineEarningUI : ResultPanel
{
    private const string Placement = "EarnX2OfflineEarning";

    internal Label _totalEarningAmountText = null!;
    internal DelayedDecline _earnX1 = null!;
    internal RewardedOffer _earnX2 = null!;

    private int _offlineEarningAmount;

    /// <summary>Shows the earnings, on top of any that the player left waiting on this panel.</summary>
    public void ShowOfflineEarningUI(float offlineEarning, Action? onOfflineEarningUIClosed)
    {
        _offlineEarningAmount = int.CreateSaturating((long)_offlineEarningAmount + Amounts.Whole(offlineEarning));
        _totalEarningAmountText.Text = Abbreviated(_offlineEarningAmount);
        _earnX2.ResetUI();
        _earnX1.Show();
        Open(onOfflineEarningUIClosed);
    }

    public void HideOfflineEarningUI()
    {
        _offlineEarningAmount = 0;
        Close();
    }

    public void SetGiftBoxUIStatus(bool status) => SetActive(status);

    public void OnEarnX1ButtonClicked()
    {
        PlayButtonSound();
        Pay(1);
    }

    public void OnEarnX2ButtonClicked() => _earnX2.Request(Placement, OnRewardedAdClosedGiftBox);

    /// <summary>Brings the plain collect button in after two seconds, for a panel that starts without it.</summary>
    public void StartOfflineEarningCountdown() => _earnX1.StartCountdown(fadesText: false);

    public void StopOfflineEarningCountdown() => _earnX1.StopCountdown();

    private void OnRewardedAdClosedGiftBox(bool rewarded) => Pay(rewarded ? TOKEN_IDLE_OFFLINE_EARNING_REWARDED_VIDEO_GOLD_MULTIPLIER : 1);

    private void Pay(int multiplier)
    {
        Profile.AddIdleGold(Amounts.Times(_offlineEarningAmount, multiplier));
        HideOfflineEarningUI();
    }
}
