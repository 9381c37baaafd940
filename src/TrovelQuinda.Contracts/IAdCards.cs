namespace TrovelQuinda.Contracts;

/// <summary>Draws the placeholder ads for a supplier that has no pictures of its own.</summary>
public interface IAdCards
{
    void ShowInterstitial(Action onClosed);

    void ShowRewarded(Action onEarned, Action onClosed);

    void ShowBanner(Vector2 position, Color background);

    void HideBanner();
}
