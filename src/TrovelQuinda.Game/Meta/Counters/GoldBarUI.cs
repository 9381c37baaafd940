using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.GoldStore;

namespace TrovelQuinda.Game.Meta.Counters;

/// <summary>The counter of idle gold, into which every reward's coins fly.</summary>
public sealed class GoldBarUI : CurrencyBarUI
{
    internal UiRect _goldImage = null!;
    internal Label _goldAmountText = null!;

    protected override UiRect Icon => _goldImage;
    protected override Label AmountText => _goldAmountText;
    protected override double Balance => Profile.GetIdleGold();

    public void SetGoldBarFreezeStatus(bool freezeStatus) => IsFrozen = freezeStatus;

    /// <summary>Flies up to five coins in from a world position; the last one unfreezes the counter.</summary>
    public void CollectCoin(int coinAmount, bool showCollectAmountText, Vector2 collectStartPos, Action? onCollectComplete) =>
        Collect(coinAmount, showCollectAmountText, collectStartPos, onCollectComplete);

    /// <summary>Gives the player a reward at once, and lets the counter catch up as its coins arrive.</summary>
    public void Pay(float amount, Vector2 from, Action? onPaid = null)
    {
        SetGoldBarFreezeStatus(true);
        Profile.AddIdleGold(amount);
        CollectCoin(Amounts.Whole(amount), showCollectAmountText: false, from, onPaid);
    }

    public void UpdateGoldText() => _goldAmountText.Text = Format(ShownAmount);

    public void OnIdleGoldUpdated(float deltaIdleGold, float totalIdleGold) => ShowBalanceUnlessFrozen();

    public void OnGoldButtonClicked(int showStoreLocation)
    {
        PlayButtonSound();
        Controllers.PopupController.ShowStorePopup(new StorePopupArgs((ShowStoreLocations)showStoreLocation));
    }

    protected override string Format(double amount) => Abbreviated(Amounts.Finite((float)amount));

    protected override float Step(float share) => MathF.Ceiling(share);

    protected override void OnStart()
    {
        _flyIn.ItemParent.SetActive(true);
        ShowBalance();
        Profile.OnIdleGoldUpdated += OnIdleGoldUpdated;
    }

    protected override void OnDestroy() => Profile.OnIdleGoldUpdated -= OnIdleGoldUpdated;
}
