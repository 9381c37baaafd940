/*
 * Keeps a label on the player's diamond balance: drawn at start, redrawn by the profile's event
 * until destruction, and held still while frozen. A caller freezes it before changing the balance
 * and then calls CollectDiamond, whose last icon unfreezes it and draws the real figure.
 */
using System.Globalization;

namespace TrovelQuinda.Game.Meta.Counters;

/// <summary>The counter of diamonds.</summary>
public sealed class DiamondBarUI : CurrencyBarUI
{
    internal UiRect _diamondImage = null!;
    internal Label _diamondAmountText = null!;

    protected override UiRect Icon => _diamondImage;
    protected override Label AmountText => _diamondAmountText;
    protected override double Balance => Profile.GetDiamond();
    /// <summary>
    /// Reads the label itself, so the text must stay a plain integer as Format writes it, without
    /// separators.
    /// </summary>
    protected override double CountStart => int.Parse(_diamondAmountText.Text, CultureInfo.InvariantCulture);

    public void SetDiamondBarFreezeStatus(bool freezeStatus) => IsFrozen = freezeStatus;

    /// <summary>Flies up to five diamonds in from a world position; the last one unfreezes the counter.</summary>
    public void CollectDiamond(int diamondAmount, bool showCollectAmountText, Vector2 collectStartPos, Action? onCollectComplete) =>
        Collect(diamondAmount, showCollectAmountText, collectStartPos, onCollectComplete);

    public void UpdateDiamondAmountText() => ShowBalance();

    public void OnDiamondUpdated(int deltaDiamond) => ShowBalanceUnlessFrozen();

    protected override string Format(double amount) => amount.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounding down keeps steps below the total: 12 diamonds in five icons add 2 each, so +8 shows
    /// before the final redraw.
    /// </summary>
    protected override float Step(float share) => MathF.Floor(share);

    protected override void OnStart()
    {
        UpdateDiamondAmountText();
        Profile.OnDiamondUpdated += OnDiamondUpdated;
    }

    protected override void OnDestroy() => Profile.OnDiamondUpdated -= OnDiamondUpdated;
}
