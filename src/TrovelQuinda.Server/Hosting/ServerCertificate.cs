/*
 * Finds or makes the TLS certificate and hands it over with its private key. PathOf and Open both
 * ask IsConfigured whether the options name a certificate file; if not, the pair in the data
 * folder is used, and Create writes it when either half is missing. Both ways end in Load, which
 * joins certificate and key into one object.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Hosting;

/// <summary>The certificate that the server presents: the configured one, or else one made at first start.</summary>
internal static class ServerCertificate
{
    private const int ValidYears = 20;

    public static string PathOf(ServerOptions options) =>
        IsConfigured(options) ? options.CertificateFile! : Path.Combine(options.DataFolder, "certificate.pem");

    public static X509Certificate2 Open(ServerOptions options)
    {
        var path = PathOf(options);
        // Errors from configured files pass through as they are; only the pair in the data folder
        // is reported as a DamagedFileException.
        if (IsConfigured(options))
        {
            return Load(path, string.IsNullOrEmpty(options.CertificateKeyFile) ? null : options.CertificateKeyFile);
        }

        var keyPath = Path.Combine(options.DataFolder, "certificate-key.pem");
        // One file without the other is useless, so both are then made anew and the remaining one
        // is replaced.
        if (!File.Exists(path) || !File.Exists(keyPath))
        {
            Create(path, keyPath);
        }

        try
        {
            return Load(path, keyPath);
        }
        catch (Exception problem) when (problem is CryptographicException or ArgumentException)
        {
            // The two are made together, so it makes no difference which of them is at fault.
            throw new DamagedFileException(path, keyPath);
        }
    }

    private static bool IsConfigured(ServerOptions options) => !string.IsNullOrEmpty(options.CertificateFile);

    private static X509Certificate2 Load(string path, string? keyPath)
    {
        // Windows cannot serve TLS with a key read straight from PEM.
        using var pem = X509Certificate2.CreateFromPemFile(path, keyPath);
        return X509CertificateLoader.LoadPkcs12(pem.Export(X509ContentType.Pkcs12), password: null);
    }

    private static void Create(string path, string keyPath)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Trovel Quinda server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        // With a start one day back, a client whose clock runs a few hours behind already finds
        // the certificate valid.
        var yesterday = DateTimeOffset.UtcNow.AddDays(-1);
        using var certificate = request.CreateSelfSigned(yesterday, yesterday.AddYears(ValidYears));

        PrivateFiles.Write(keyPath, key.ExportPkcs8PrivateKeyPem());
        PrivateFiles.Write(path, certificate.ExportCertificatePem());
    }
}
