namespace TrovelQuinda.Contracts;

/// <summary>What the player has agreed to about ads.</summary>
public readonly record struct AdPrivacy(bool DoNotSell, bool HasConsent, bool IsAgeRestricted);

/// <summary>The supplier of ads; its events arrive on the game's thread and name the ad unit.</summary>
public interface IAdService
{
    event Action? Initialized;

    bool IsInitialized { get; }

    AdPrivacy Privacy { get; set; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    void Initialize(string key);
}

/// <summary>The strip at the screen's edge.</summary>
public interface IBannerAds
{
    event Action<string>? Loaded;

    event Action<string, int>? LoadFailed;

    /// <summary>Starts loading a banner that will sit at a point of <see cref="Anchor"/>.</summary>
    void Create(string adUnit, Vector2 position);

    void SetBackground(string adUnit, Color color);

    void Show(string adUnit);

    void Hide(string adUnit);
}

/// <summary>Ads that cover the game; each is loaded, shown once, and then has to be loaded again.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;

    event Action<string, int>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string, int>? DisplayFailed;

    /// <summary>A video was watched far enough, with its reward's label and amount; always before <see cref="Hidden"/>.</summary>
    event Action<string, string, int>? RewardEarned;

    event Action<string>? Hidden;

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
