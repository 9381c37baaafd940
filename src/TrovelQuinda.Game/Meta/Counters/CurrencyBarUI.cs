namespace TrovelQuinda.Game.Meta.Counters;

/// <summary>A counter that follows a balance of the profile, except while it is frozen so that a reward can fly into it.</summary>
public abstract class CurrencyBarUI : MetaComponent
{
    private const int MostFlyingIcons = 5;

    internal FlyIn _flyIn = null!;

    protected bool IsFrozen { get; set; }

    /// <summary>The balance as it was last drawn, without the steps of a fly-in.</summary>
    protected double ShownAmount { get; private set; }

    protected abstract UiRect Icon { get; }
    protected abstract Label AmountText { get; }
    protected abstract double Balance { get; }

    /// <summary>The figure from which a fly-in counts up.</summary>
    protected virtual double CountStart => ShownAmount;

    protected abstract string Format(double amount);

    /// <summary>What each arriving icon adds to the text, given its exact share.</summary>
    protected abstract float Step(float share);

    protected void ShowBalance()
    {
        ShownAmount = Balance;
        AmountText.Text = Format(ShownAmount);
    }

    protected void ShowBalanceUnlessFrozen()
    {
        if (!IsFrozen)
        {
            ShowBalance();
        }
    }

    protected void Collect(int amount, bool showAmountText, Vector2 startPosition, Action? onComplete)
    {
        if (amount <= 0)
        {
            IsFrozen = false;
            return;
        }

        NorvCoroutineController.DoAfterFixedUpdate(() =>
        {
            if (IsRunning)
            {
                FlyIn(amount, showAmountText, startPosition, onComplete);
            }
        });
    }

    private void FlyIn(int amount, bool showAmountText, Vector2 startPosition, Action? onComplete)
    {
        var count = Math.Min(amount, MostFlyingIcons);
        var (before, step) = (CountStart, Step((float)amount / count));
        _flyIn.Launch(count, startPosition, Icon, arrivals =>
        {
            if (arrivals < count)
            {
                AmountText.Text = Format(before + (double)step * arrivals);
                return;
            }

            IsFrozen = false;
            ShowBalance();
            onComplete.SafeInvoke();
        });

        if (showAmountText)
        {
            _flyIn.ShowAmount($"+{amount}");
        }
    }
}
