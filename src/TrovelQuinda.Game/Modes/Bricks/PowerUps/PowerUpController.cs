/*
 * Looks up power-ups by type in two lists, the configs and the player's stacks, and handles
 * requests to prepare, use and buy them. All three requests go through WithStack, so a type
 * without a stack ends in a logged warning and raises no event. Success is announced by events,
 * which other classes act on. When the stack or the gold falls short, the active popup is closed
 * and the buy offer or the gold store follows.
 */
using TrovelQuinda.Game.Meta.GoldStore;

namespace TrovelQuinda.Game.Modes.Bricks.PowerUps;

/// <summary>Knows the brick game's power-ups, and prepares, uses and sells those of which the player has a stack.</summary>
public sealed class PowerUpController : Component
{
    internal List<PowerUpConfig> _powerUpConfigList = null!;

    /// <summary>The player's stacks. The profile keeps none, so in the game this stays empty.</summary>
    internal List<PowerUpDTO> _stock = [];

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(PowerUpController));

    public event Action<PowerUpTypes>? PowerUpPrepared;
    public event Action<PowerUpTypes>? PowerUpUsed;
    public event Action<PowerUpTypes>? PowerUpBought;

    private static UserController User => ControllerManager.Instance.UserController;
    private static PopupController Popups => ControllerManager.Instance.PopupController;

    public PowerUpDTO? GetAppropriatePowerUpDataFromType(PowerUpTypes type) => _stock.Find(stack => stack.powerUpType == type);

    public PowerUpConfig? GetAppropriatePowerUpConfigFromType(PowerUpTypes type) =>
        _powerUpConfigList.Find(config => config.PowerUpType == type);

    /// <summary>
    /// Reaching the required level is enough: a config that asks for level 5 is listed at level 5.
    /// The result keeps the order of the config list.
    /// </summary>
    public List<PowerUpTypes> GetUnlockedPowerUpTypesList() => _powerUpConfigList
        .FindAll(config => config.PowerUpRequiredLevelToOpen <= User.GetUserLevel())
        .ConvertAll(config => config.PowerUpType);

    public void PreparePowerUp(PowerUpTypes type) => WithStack(type, stack =>
    {
        if (stack.powerUpAmount > 0)
        {
            PowerUpPrepared.SafeInvoke(type);
            return;
        }

        _logController.Log($"Power Up Amount Insufficient -> {type}");
        // The offer is handed over as the callback of the close, so that it takes the place of the
        // popup that was active.
        Popups.CloseActivePopup(closeDark: false, () => Offer(type));
    });

    public void UsePowerUp(PowerUpTypes type) => WithStack(type, _ => PowerUpUsed.SafeInvoke(type));

    public void BuyPowerUp(PowerUpTypes type) => WithStack(type, _ =>
    {
        // A stack alone is not enough to buy; the type must have a config too, since the price
        // comes from there.
        var price = GetAppropriatePowerUpConfigFromType(type)!.PowerUpRequiredGoldAmount;
        if (User.GetGold() >= price)
        {
            // Gold equal to the price is enough. It is taken before the event, so listeners see a
            // purchase that is already paid for.
            User.ConsumeGold(price);
            PowerUpBought.SafeInvoke(type);
            return;
        }

        _logController.Log($"Power Up Required Gold Amount Insufficient -> {type}");
        // Closing the store brings back the offer for the same type, so the player can try again
        // with any gold just gained.
        var store = new StorePopupArgs(ShowStoreLocations.PowerUp, onPopupClose: () => Offer(type));
        Popups.CloseActivePopup(closeDark: false, () => Popups.ShowStorePopup(store));
    });

    private static void Offer(PowerUpTypes type) => Popups.ShowBuyPowerUpPopup(new BuyPowerUpPopupArgs(type));

    private void WithStack(PowerUpTypes type, Action<PowerUpDTO> act)
    {
        if (GetAppropriatePowerUpDataFromType(type) is { } stack)
        {
            act(stack);
        }
        else
        {
            _logController.Log(NorvLogLevels.Warning, $"Power Up Not Available -> {type}");
        }
    }
}
