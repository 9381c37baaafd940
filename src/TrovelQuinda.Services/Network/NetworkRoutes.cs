using System.Collections.Concurrent;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace TrovelQuinda.Services.Network;

/// <summary>Where the game's addresses really lead, and whose certificate is believed at the other end.</summary>
public sealed class NetworkRoutes
{
    private const string ReservedDomain = ".example";

    private readonly ConcurrentDictionary<string, Uri> _detours = new(StringComparer.OrdinalIgnoreCase);
    private volatile X509Certificate2? _pinned;

    /// <summary>From now on, trusts this one certificate in place of the system's roots.</summary>
    public void Pin(X509Certificate2 certificate) => _pinned = certificate;

    /// <summary>Sends whatever is meant for the host, on any port, to the server's host and port instead.</summary>
    public void Redirect(string host, Uri server) => _detours[host] = server;

    internal Uri Resolve(Uri url)
    {
        if (_detours.TryGetValue(url.Host, out var server))
        {
            return new UriBuilder(url) { Host = server.Host, Port = server.Port }.Uri;
        }

        // Not even a name look-up leaves the machine for an address that no setting has named.
        return url.Host.EndsWith(ReservedDomain, StringComparison.OrdinalIgnoreCase)
            ? throw new HttpRequestException($"No server stands behind {url.Host}.")
            : url;
    }

    internal SocketsHttpHandler CreateHandler(bool loopback, TimeSpan connectTimeout) => new()
    {
        ConnectTimeout = connectTimeout,
        UseProxy = !loopback,
        UseCookies = false,
        // Following a redirect could hand the session cookie to another host.
        AllowAutoRedirect = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, errors) => IsTrusted(certificate, errors) },
    };

    private bool IsTrusted(X509Certificate? certificate, SslPolicyErrors errors) => _pinned is { } pinned
        ? certificate is not null && pinned.RawDataMemory.Span.SequenceEqual(certificate.GetRawCertData())
        : errors == SslPolicyErrors.None;
}
