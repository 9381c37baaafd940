/*
 * Assembles the web application that GameServer maps its calls and chat onto and then starts. Only
 * what is registered here exists, because the builder starts out empty: routing, Kestrel with one
 * TLS endpoint, and WebSockets.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TrovelQuinda.Server.Hosting;

/// <summary>Builds a bare web host: one HTTPS listener, with no logging, ambient settings or signal handlers of its own.</summary>
internal static class HttpsHost
{
    private const int MaxBodyBytes = 16 * 1024;

    /// <summary>
    /// Bounds how long stopping waits for requests still open, which include chat connections.
    /// </summary>
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(30);

    public static WebApplication Create(IPEndPoint endPoint, X509Certificate2 certificate)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        // The last registration of a service wins, so this one displaces the host's console
        // lifetime.
        builder.Services.AddSingleton<IHostLifetime, BorrowedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Listen(endPoint, listener => listener.UseHttps(certificate));
        });

        var web = builder.Build();
        // With a timeout set, a peer that leaves a ping unanswered for 30 seconds is aborted. That
        // ends a chat receive, which has no time limit of its own.
        web.UseWebSockets(new WebSocketOptions { KeepAliveInterval = PingInterval, KeepAliveTimeout = PingInterval });
        return web;
    }

    /// <summary>Leaves Ctrl+C to whoever owns the process, which may be the game.</summary>
    private sealed class BorrowedLifetime : IHostLifetime
    {
        /// <summary>
        /// Already completed, so the host starts without waiting for a signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
