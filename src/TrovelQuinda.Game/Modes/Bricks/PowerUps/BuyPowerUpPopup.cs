/*
 * Shows one power-up's picture, name and price, and passes a click on the buy button to
 * PowerUpController. ArrangePopup has to store the type before OnStart looks up its config. A
 * click does not close the popup directly: it closes on the controller's PowerUpBought event, or
 * the controller closes it when the gold falls short.
 */
namespace TrovelQuinda.Game.Modes.Bricks.PowerUps;

/// <summary>The power-up that a <see cref="BuyPowerUpPopup"/> offers.</summary>
public sealed class BuyPowerUpPopupArgs(PowerUpTypes powerUpType, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public PowerUpTypes PowerUpType => powerUpType;
}

/// <summary>Offers one power-up for gold, until it is bought or turned down.</summary>
public sealed class BuyPowerUpPopup : Popup
{
    internal Image _powerUpImage = null!;
    internal Label _powerUpNameText = null!;
    internal Label _powerUpPriceText = null!;

    private PowerUpController _powerUpController = null!;
    private PowerUpTypes _powerUpType;

    public override void ArrangePopup(PopupArgs popupArgs) => _powerUpType = ((BuyPowerUpPopupArgs)popupArgs).PowerUpType;

    public void OnBuyButtonClicked()
    {
        PlayClickButtonAudio();
        _powerUpController.BuyPowerUp(_powerUpType);
    }

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, null);
    }

    protected override void OnWake() => _powerUpController = ControllerManager.Instance.PowerUpController;

    protected override void OnStart()
    {
        // The type needs an entry in the controller's config list, as the lines below read the
        // config without a null check.
        var config = _powerUpController.GetAppropriatePowerUpConfigFromType(_powerUpType)!;
        _powerUpImage.Sprite = config.PowerUpSprite;
        _powerUpNameText.Text = config.PowerUpName;
        _powerUpPriceText.Text = $"{config.PowerUpRequiredGoldAmount}";
        _powerUpController.PowerUpBought += OnPowerUpBought;
    }

    /// <summary>
    /// Without this the controller would keep a reference to the popup and go on calling it after
    /// its end.
    /// </summary>
    protected override void OnDestroy() => _powerUpController.PowerUpBought -= OnPowerUpBought;

    private void OnPowerUpBought(PowerUpTypes type)
    {
        // The event is raised for whichever type was bought, so other types are ignored.
        if (type == _powerUpType)
        {
            ClosePopup(closeDark: true, null);
        }
    }
}
