/*
 * Draws a single hammer's cell from the player's profile and lets an owned hammer be equipped by a
 * click. InitializeSkinItemUI has to run first, since it finds the catalogue entry on which
 * GetSkinType and the redraw rely. From then on the purchase and equip events of Skins lead back
 * to FollowProfile, which rereads both flags and redraws through ArrangeAppropriateUI. SkinUI and
 * the roulette also switch the button and the frame directly, without touching the flags.
 */
namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>One hammer's cell: locked, owned, or framed because it is in the player's hand.</summary>
public sealed class SkinItemUI : MetaComponent
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.4f;

    /// <summary>Which hammer of the catalogue the cell shows.</summary>
    public int SkinOrder;

    internal Image _skinImage = null!;
    internal Image _lockImage = null!;
    internal Image _skinBackgroundImage = null!;
    internal Image _skinSelectBorderImage = null!;
    internal Button _skinButton = null!;
    internal float _skinImageSizeMultiplier = 0.519f;
    internal Color _lockColor = new Color32(84, 0, 112);
    internal Color _unlockColor = new Color32(84, 0, 112);

    private SkinUI _skinUI = null!;
    private SkinConfig _skinConfig = null!;
    private bool _isSkinBought;
    private bool _isSkinEquipped;

    public void InitializeSkinItemUI()
    {
        _skinUI = Node.FindAbove<SkinUI>()!;
        _skinConfig = Skins.GetAppropriateSkinConfigFromSkinOrder(SkinOrder)!;
        FollowProfile();
    }

    public SkinTypes GetSkinType() => _skinConfig.SkinType;

    /// <summary>Empties the cell.</summary>
    public void ResetUI()
    {
        DisableSkinItemButton();
        _skinBackgroundImage.Color = _lockColor;
        _skinImage.SetActive(false);
        _lockImage.SetActive(false);
    }

    /// <summary>
    /// Starts from an emptied cell, so a locked one needs no more than its padlock: ResetUI has
    /// already turned off the button, frame and picture.
    /// </summary>
    public void ArrangeAppropriateUI()
    {
        ResetUI();
        if (!_isSkinBought)
        {
            _lockImage.SetActive(true);
            return;
        }

        _skinSelectBorderImage.SetActive(_isSkinEquipped);
        _skinButton.Interactable = true;
        _skinImage.Sprite = _skinConfig.SkinPreviewSprite;
        _skinImage.SetNativeSize();
        // Scaling works on the current size, so SetNativeSize has to come first; otherwise each
        // redraw would shrink the picture again, to 0.519 and then to about 0.27 of its size.
        _skinImage.Rect.Size *= _skinImageSizeMultiplier;
        _skinBackgroundImage.Color = _unlockColor;
        _skinImage.SetActive(true);
    }

    public void EnableSkinItemButton() => ArrangeAppropriateUI();

    public void DisableSkinItemButton()
    {
        _skinButton.Interactable = false;
        UnselectSkinBorderImage();
    }

    public void SelectSkinBorderImage() => _skinSelectBorderImage.SetActive(true);

    public void UnselectSkinBorderImage() => _skinSelectBorderImage.SetActive(false);

    /// <summary>
    /// Two yoyo loops of 0.4 seconds grow the picture to 1.2 and bring it back, 0.8 seconds in all.
    /// </summary>
    public void ScaleSkinImage(Action? onScaleSkinImage) => _skinImage.Node
        .TweenScale(PulseScale, PulseSeconds).Eased(Ease.Linear).Looping(2, yoyo: true).InRealTime().Then(onScaleSkinImage.SafeInvoke);

    public void OnSkinBought(SkinTypes boughtSkinType)
    {
        if (boughtSkinType == GetSkinType())
        {
            FollowProfile();
            ScaleSkinImage(null);
        }
    }

    public void OnSkinEquipped(SkinTypes previousEquippedSkinType, SkinTypes currentEquippedSkinType)
    {
        // The hammer put away and the one taken up both need a redraw, to drop and to gain the
        // frame; only the latter goes on to the preview below.
        if (previousEquippedSkinType == GetSkinType() || currentEquippedSkinType == GetSkinType())
        {
            FollowProfile();
        }

        if (currentEquippedSkinType == GetSkinType())
        {
            _skinUI.SkinItemEquipped(_skinConfig);
        }
    }

    public void OnSkinItemButtonClicked()
    {
        PlayButtonSound();
        if (!_isSkinEquipped)
        {
            Skins.EquipSkin(GetSkinType());
        }
    }

    protected override void OnEnable()
    {
        Skins.SkinBought += OnSkinBought;
        Skins.SkinEquipped += OnSkinEquipped;
    }

    protected override void OnDisable()
    {
        Skins.SkinBought -= OnSkinBought;
        Skins.SkinEquipped -= OnSkinEquipped;
    }

    private void FollowProfile()
    {
        (_isSkinBought, _isSkinEquipped) = (Skins.IsSkinBought(GetSkinType()), Skins.IsSkinEquipped(GetSkinType()));
        ArrangeAppropriateUI();
    }
}
