namespace TrovelQuinda.Services.Network;

/// <summary>The one header in which the calls and the chat both carry their cookies.</summary>
internal static class CookieHeader
{
    public const string Name = "Cookie";

    /// <summary>The header's value, or null when there are no cookies to send.</summary>
    public static string? Of(IReadOnlyDictionary<string, string> cookies) =>
        cookies.Count > 0 ? string.Join("; ", cookies.Select(cookie => $"{cookie.Key}={cookie.Value}")) : null;
}
