/*
 * Fades the row of spray colours in and out and decides what a tap on one of them does. Showing
 * prepares every palette, marks the current one and enables the continue button last. A palette's
 * click comes back through SelectSprayColorPalette, which chooses an unlocked colour directly and
 * a locked one only after a rewarded video. Each choice is announced with its gradient, and the
 * continue button completes the painting.
 */
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Gameplay.Tools;
using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Game.Gameplay.Hud;

/// <summary>The colours to spray with, some of them unlocked by a video, and the button that ends the painting.</summary>
public sealed class SprayColorBarUI : Component
{
    private const string UnlockPlacement = "UnlockSprayColorPalette";
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.15f;
    private const float ContinueDelay = 1;

    public PaintController PaintController = null!;
    public SprayController SprayController = null!;
    internal FadeGroup _canvasGroup = null!;
    internal Button _continueButton = null!;
    internal SprayColorPalette[] _sprayColorPalettes = null!;

    private readonly RewardedVideo _video = new();

    /// <summary>
    /// Raised for a choice only; showing the bar marks the current colour without raising it.
    /// </summary>
    public event Action<Gradient>? OnSprayColorSelected;

    /// <summary>The first colour until another is chosen; the choice lasts from level to level.</summary>
    public SprayColorPalette CurrentSelectedSprayColorPalette
    {
        // Falls back to the first palette while nothing has been chosen, so the array needs at
        // least one entry.
        get => field ?? _sprayColorPalettes[0];
        private set
        {
            // The getter still returns the previous palette here, so its border goes off before
            // the field changes. Choosing the same palette again turns its border off and on, and
            // it stays marked.
            CurrentSelectedSprayColorPalette.UnselectColorPalette();
            field = value;
            value.SelectColorPalette();
        }
    }

    public void ShowSprayColorBarUI(Action? onShowSprayColorBar = null)
    {
        (_continueButton.Interactable, _canvasGroup.Interactable) = (false, true);
        Array.ForEach(_sprayColorPalettes, palette => palette.PrepareColorPalette(this));
        // Has to follow the preparation, which clears every border.
        CurrentSelectedSprayColorPalette.SelectColorPalette();
        SetSprayColorBarUIStatus(true);
        _canvasGroup.TweenAlpha(1, ShowSeconds).Then(() =>
        {
            onShowSprayColorBar.SafeInvoke();
            // Counts from the end of the fade, so the button wakes about 1.2 seconds after the bar
            // is shown.
            CallAfter(ContinueDelay, () => _continueButton.Interactable = true);
        });
    }

    public void HideSprayColorBarUI(Action? onHideSprayColorBar = null)
    {
        _canvasGroup.Interactable = false;
        _canvasGroup.TweenAlpha(0, HideSeconds).Then(() =>
        {
            SetSprayColorBarUIStatus(false);
            onHideSprayColorBar.SafeInvoke();
        });
    }

    public void SetSprayColorBarUIStatus(bool status) => SetActive(status);

    public void SelectSprayColorPalette(SprayColorPalette palette)
    {
        ControllerManager.Instance.AudioController.PlayButtonSound();
        if (palette.IsUnlocked)
        {
            Choose(palette);
            return;
        }

        _video.TryShow(UnlockPlacement, rewarded =>
        {
            if (rewarded)
            {
                // The inventory records the unlock with the user, while the palette's own flag and
                // icon change at once without another preparation.
                ControllerManager.Instance.UserController.AddSprayPaletteToSprayPaletteInventory(palette.SprayPaletteColor);
                palette.UnlockColorPalette();
                Choose(palette);
            }
        });
    }

    public void OnContinueButtonClicked()
    {
        ControllerManager.Instance.AudioController.PlayButtonSound();
        PaintController.CompletePaint();
    }

    protected override void OnDisable() => _video.UnregisterEvents();

    private void Choose(SprayColorPalette palette)
    {
        CurrentSelectedSprayColorPalette = palette;
        OnSprayColorSelected.SafeInvoke(palette.SprayPaletteGradient);
    }
}
