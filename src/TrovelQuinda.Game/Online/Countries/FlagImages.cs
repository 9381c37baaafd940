namespace TrovelQuinda.Game.Online.Countries;

/// <summary>Puts flags on images.</summary>
public static class FlagImages
{
    /// <summary>Shows the flag for a code from the backend, which may be in either case.</summary>
    public static void ShowFlag(this Image image, string countryCode) =>
        image.Sprite = ControllerManager.Instance.CountryFlagController.GetCountryFlag(countryCode.ToLowerInvariant());
}
