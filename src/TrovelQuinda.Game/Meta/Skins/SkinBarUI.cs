namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>The showroom's button to the hammer screen.</summary>
public sealed class SkinBarUI : MetaComponent
{
    internal SkinUI _skinUI = null!;

    public void OnSkinButtonClicked()
    {
        PlayButtonSound();
        _skinUI.ShowSkinUI();
    }
}
