/*
 * Holds one colour's gradient, lock state and border, and passes taps to the bar that owns the
 * selection. The bar must call PrepareColorPalette first, since both the lock check and the click
 * go through it.
 */
namespace TrovelQuinda.Game.Gameplay.Hud;

/// <summary>One colour on the spray colour bar; a locked one shows that a video unlocks it.</summary>
public sealed class SprayColorPalette : Component
{
    public SprayPaletteColors SprayPaletteColor;
    public Gradient SprayPaletteGradient = null!;
    internal Image _watchAdIconImage = null!;
    internal Image _selectBorderImage = null!;

    private SprayColorBarUI _sprayColorBarUI = null!;

    public bool IsUnlocked { get; private set; }

    /// <summary>
    /// The order matters: the lock check reads the spray controller through the bar, and ResetUI
    /// then draws the icon from that result. The border ends up off, and the bar marks its current
    /// palette afterwards.
    /// </summary>
    public void PrepareColorPalette(SprayColorBarUI sprayColorBarUI)
    {
        _sprayColorBarUI = sprayColorBarUI;
        InitializeVariables();
        ResetUI();
    }

    public void InitializeVariables() => IsUnlocked = _sprayColorBarUI.SprayController.IsSprayPaletteUnlocked(SprayPaletteColor);

    public void ResetUI()
    {
        _watchAdIconImage.SetActive(!IsUnlocked);
        UnselectColorPalette();
    }

    public void SelectColorPalette() => _selectBorderImage.SetActive(true);

    public void UnselectColorPalette() => _selectBorderImage.SetActive(false);

    public void UnlockColorPalette()
    {
        IsUnlocked = true;
        _watchAdIconImage.SetActive(false);
    }

    public void OnSprayColorPaletteButtonClicked()
    {
        ControllerManager.Instance.AudioController.PlayButtonSound();
        _sprayColorBarUI.SelectSprayColorPalette(this);
    }
}
