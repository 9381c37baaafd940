using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;
using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>Welcomes the player back with what the showroom earned meanwhile, taken once or doubled by a video.</summary>
public sealed class OfflineEarningUI : ResultPanel
{
    private const string Placement = "EarnX2OfflineEarning";

    internal Label _totalEarningAmountText = null!;
    internal DelayedDecline _earnX1Button = null!;
    internal RewardedOffer _earnX2Button = null!;

    private int _offlineEarningAmount;
    private int _watchAdOfflineEarningAmount;

    /// <summary>Shows the earnings, on top of any that the player left waiting on this panel.</summary>
    public void ShowOfflineEarningUI(float offlineEarning, Action? onOfflineEarningUIClosed)
    {
        _offlineEarningAmount = int.CreateSaturating((long)_offlineEarningAmount + Amounts.Whole(offlineEarning));
        _watchAdOfflineEarningAmount = Amounts.Times(_offlineEarningAmount, TOKEN_IDLE_OFFLINE_EARNING_REWARDED_VIDEO_GOLD_MULTIPLIER);
        _totalEarningAmountText.Text = Abbreviated(_offlineEarningAmount);
        _earnX2Button.ResetUI();
        _earnX1Button.Show();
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
        Pay();
    }

    public void OnEarnX2ButtonClicked() => _earnX2Button.Request(Placement, OnRewardedAdClosedGiftBox);

    /// <summary>Brings the plain collect button in after two seconds, for a panel that starts without it.</summary>
    public void StartOfflineEarningCountdown() => _earnX1Button.StartCountdown(fadingText: null);

    public void StopOfflineEarningCountdown() => _earnX1Button.StopCountdown();

    private void OnRewardedAdRewardedGiftBox() => _offlineEarningAmount = _watchAdOfflineEarningAmount;

    private void OnRewardedAdClosedGiftBox(bool rewarded)
    {
        if (rewarded)
        {
            OnRewardedAdRewardedGiftBox();
        }

        Pay();
    }

    private void Pay()
    {
        Profile.AddIdleGold(_offlineEarningAmount);
        HideOfflineEarningUI();
    }
}
