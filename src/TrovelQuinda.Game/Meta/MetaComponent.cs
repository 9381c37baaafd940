using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Meta;

/// <summary>A part of the result screens or the showroom, with the controllers that nearly all of them need close at hand.</summary>
public abstract class MetaComponent : Component
{
    /// <summary>Kept from the first use, so that a component can still take its leave while the game shuts down.</summary>
    protected ControllerManager Controllers => field ??= ControllerManager.Instance;

    protected UserController Profile => Controllers.UserController;
    protected EconomyController Economy => Controllers.EconomyController;
    protected SkinController Skins => Controllers.SkinController;

    protected string Abbreviated(float amount) => Controllers.TimeController.GetAbbreviationCurrencyText(amount);

    protected void PlayButtonSound() => Controllers.AudioController.PlayButtonSound();
}
