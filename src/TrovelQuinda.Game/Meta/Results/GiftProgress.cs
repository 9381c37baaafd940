using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>The way to the next gift box, as two bars: what the player had before this win, and behind it what the win adds.</summary>
public sealed class GiftProgress : MetaComponent
{
    private const float FillSeconds = 1;
    private const float NothingToFillSeconds = 0.2f;

    internal RewardFillBar _oldProgressRewardFillBar = null!;
    internal RewardFillBar _newProgressRewardFillBar = null!;

    private float _currentRewardProgressPercent;
    private float _newRewardProgressPercent;

    /// <summary>Stores the raised progress at once, and shows the old one until <see cref="Fill"/>.</summary>
    public void Raise(int increase)
    {
        var before = Profile.GetRewardProgress();
        var after = Math.Min(before + increase, TOKEN_GIFT_BOX_REQUIRED_PROGRESS);
        Profile.SetRewardProgress(after);
        (_currentRewardProgressPercent, _newRewardProgressPercent) = (Fraction(before), Fraction(after));
        Show(_currentRewardProgressPercent);
    }

    public void Show(float fraction)
    {
        foreach (var bar in (ReadOnlySpan<RewardFillBar>)[_oldProgressRewardFillBar, _newProgressRewardFillBar])
        {
            bar.ActivateFillBar();
            bar.SetFillBarProgress(fraction);
        }
    }

    /// <summary>Grows the new-progress bar to what <see cref="Raise"/> stored.</summary>
    public void Fill(Action? onFilled = null)
    {
        var gain = _newRewardProgressPercent - _currentRewardProgressPercent;
        _newProgressRewardFillBar.FillWithEase(gain, gain == 0 ? NothingToFillSeconds : FillSeconds, Ease.OutQuad, onFilled);
    }

    public void Hide()
    {
        _oldProgressRewardFillBar.DeactivateFillBar();
        _newProgressRewardFillBar.DeactivateFillBar();
    }

    private static float Fraction(int progress) => (float)progress / TOKEN_GIFT_BOX_REQUIRED_PROGRESS;
}
