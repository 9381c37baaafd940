using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace TrovelQuinda.Harness.Online;

/// <summary>A plain HTTP and WebSocket peer on a free loopback port that does whatever a test tells it to.</summary>
public sealed class LoopbackPeer : IDisposable
{
    private readonly WebApplication _web;

    public LoopbackPeer(RequestDelegate serve)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _web = builder.Build();
        _web.UseWebSockets().Run(serve);
        Task.Run(() => _web.StartAsync()).Wait();
        Url = new Uri(_web.Urls.First());
    }

    public Uri Url { get; }

    public void Dispose() => Task.Run(() => _web.DisposeAsync().AsTask()).Wait();
}
