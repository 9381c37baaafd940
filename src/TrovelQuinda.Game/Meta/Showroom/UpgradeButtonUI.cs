using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Game.Meta.Showroom;

/// <summary>How an upgrade can be had at the moment.</summary>
public enum UpgradeTerms
{
    Unaffordable,
    ForGold,
    ForVideo,
}

/// <summary>One side of the upgrade bar, which shows an upgrade on its terms.</summary>
public sealed class UpgradeButtonUI : MetaComponent
{
    internal RewardedOffer _offer = null!;
    internal Node _activeStateParent = null!;
    internal Node _deactiveStateParent = null!;
    internal Label _activeDescText = null!;
    internal Label _deactiveDescText = null!;
    internal Label _activeRequiredGoldText = null!;
    internal Label _deactiveRequiredGoldText = null!;

    /// <summary>Holds the offer's icon and spinner, in place of the price.</summary>
    internal Node _videoParent = null!;

    private float _requiredGoldAmount;

    public UpgradeTerms Terms { get; private set; }

    /// <summary>Whether the player was saving up for this upgrade and now has enough.</summary>
    public bool IsReachedBy(float idleGold) => Terms == UpgradeTerms.Unaffordable && idleGold >= _requiredGoldAmount;

    public void Show(UpgradeTerms terms, string description, float price)
    {
        (Terms, _requiredGoldAmount) = (terms, price);
        var available = terms != UpgradeTerms.Unaffordable;
        _offer.ResetUI();
        _offer.Button.Interactable = available;
        _activeStateParent.SetActive(available);
        _deactiveStateParent.SetActive(!available);
        _activeRequiredGoldText.SetActive(terms == UpgradeTerms.ForGold);
        _videoParent.SetActive(terms == UpgradeTerms.ForVideo);
        _activeDescText.Text = _deactiveDescText.Text = description;
        _activeRequiredGoldText.Text = _deactiveRequiredGoldText.Text = Abbreviated(price);
    }
}
