namespace TrovelQuinda.Contracts;

/// <summary>Which backend the game talks to, and as whom.</summary>
public sealed record BackendSettings
{
    /// <summary>What the game calls its backend when no setting names one; the host decides what stands behind it.</summary>
    public const string UnnamedHost = "backend.trovel-quinda.example";

    /// <summary>The root of a backend to use instead of the embedded one.</summary>
    public string Url { get; init; } = "";

    /// <summary>Whether the game runs a server of its own when no <see cref="Url"/> is given.</summary>
    public bool Embedded { get; init; } = true;

    /// <summary>The player's session token.</summary>
    public string Token { get; init; } = "";

    /// <summary>The PEM file of the one certificate to trust in place of the system's roots.</summary>
    public string Certificate { get; init; } = "";

    /// <summary>The chat server's host; left as it is, the chat is the backend's own.</summary>
    public string ChatHost { get; init; } = UnnamedHost;

    /// <summary>The root of the service that tells the player's country from their address.</summary>
    public Uri CountryUrl { get; init; } = new("http://geolocation.trovel-quinda.example/");

    /// <summary>The root that calls are addressed to, ending in a slash.</summary>
    public Uri RootUrl() => new(Url.Length > 0 ? $"{Url.TrimEnd('/')}/" : $"https://{UnnamedHost}/");

    public override string ToString() => nameof(BackendSettings);
}
