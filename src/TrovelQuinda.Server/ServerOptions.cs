using System.Net;

namespace TrovelQuinda.Server;

/// <summary>Where a server listens, where it keeps its data and which secrets it shares with the game.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder of the database and of a self-made certificate.</summary>
    public required string DataFolder { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The port of both the calls and the chat; 0 takes a free one.</summary>
    public int Port { get; init; }

    public SharedSecrets Secrets { get; init; } = new();

    /// <summary>A PEM certificate to present instead of a self-made one.</summary>
    public string? CertificateFile { get; init; }

    /// <summary>The PEM private key of <see cref="CertificateFile"/>, unless that file holds it too.</summary>
    public string? CertificateKeyFile { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hears of errors that a caller only sees as a failed call.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;
}

/// <summary>The values that the game and its server must agree on.</summary>
public sealed class SharedSecrets
{
    public string Pepper { get; init; } = "anvil-9Qz";

    public string ChatKey { get; init; } = "tongs-Bellows-7quench-Xw";

    public string ChatIv { get; init; } = "ember-4K";
}
