namespace TrovelQuinda.Contracts;

/// <summary>Everything that can be set without a new build; the values here are the shipped defaults.</summary>
public sealed record AppSettings
{
    public AdSettings Ads { get; init; } = new();

    public AttributionSettings Attribution { get; init; } = new();

    public BackendSettings Backend { get; init; } = new();

    /// <summary>Whether the developer's panel is offered.</summary>
    public bool Dev { get; init; }

    public LinkSettings Links { get; init; } = new();

    /// <summary>What the local remote configuration answers, by key.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    public FetchFailure RemoteConfigFailure { get; init; }

    public SecretSettings Secrets { get; init; } = new();
}

/// <summary>Which ad formats are supplied, and how the game introduces itself to the supplier.</summary>
public sealed record AdSettings
{
    public bool Interstitial { get; init; } = true;

    public bool Rewarded { get; init; } = true;

    public bool Banner { get; init; } = true;

    public string InterstitialUnit { get; init; } = "0000000000000a01";

    public string RewardedUnit { get; init; } = "0000000000000a02";

    public string BannerUnit { get; init; } = "0000000000000a03";
}

/// <summary>How the game is known to the attribution service, and what the local one answers.</summary>
public sealed record AttributionSettings
{
    public string AppId { get; init; } = "0000000000";

    /// <summary>The campaign that this install is credited to; empty for an organic one.</summary>
    public string Campaign { get; init; } = "";
}

/// <summary>The addresses that buttons open.</summary>
public sealed record LinkSettings
{
    public string StorePage { get; init; } = "https://store.example.com/trovel-quinda";

    public string Terms { get; init; } = "https://www.example.com/terms";

    public string Privacy { get; init; } = "https://www.example.com/privacy";

    public string SupportEmail { get; init; } = "support@example.com";
}

/// <summary>The ways in which the local remote configuration can be told to fail.</summary>
public enum FetchFailure
{
    None,
    Canceled,
    Faulted,
    Pending,
    Throttled,
    Error,
    Invalid,
}

/// <summary>Keys, salts and peppers; none of them is ever logged.</summary>
public sealed record SecretSettings
{
    private static readonly WorldLocal<SecretSettings?> Served = new(() => null);

    /// <summary>
    /// The secrets of the game in the current world, for the static helpers that seal the profile and sign requests: they
    /// belong to no scene, and may be called before the registry stands. Everything else reaches the settings through the
    /// registry.
    /// </summary>
    public static SecretSettings Current =>
        Served.Value ?? throw new InvalidOperationException("No game has been launched in this world.");

    /// <summary>Goes into every hash, and has to be the same as the backend's.</summary>
    public string Pepper { get; init; } = "anvil-9Qz";

    public string ProfileSalt { get; init; } = "quenchOil";

    /// <summary>With <see cref="LegacySalt"/>, opens the records that older versions stored encrypted.</summary>
    public string LegacyPassword { get; init; } = "slag&Cind3";

    public string LegacySalt { get; init; } = "old-forge-ash";

    public string ChatKey { get; init; } = "tongs-Bellows-7quench-Xw";

    public string ChatIv { get; init; } = "ember-4K";

    /// <summary>Lets the level designer store levels on the backend; no build ships one.</summary>
    public string AdminToken { get; init; } = "";

    public string AdKey { get; init; } = "placeholder_".PadRight(86, '0');

    public string AttributionKey { get; init; } = "placeholder";

    /// <summary>Makes these the secrets of the game in a world; launching the game does it.</summary>
    public void ServeIn(World world)
    {
        world.MakeCurrent();
        Served.Value = this;
    }

    public override string ToString() => nameof(SecretSettings);
}
