/*
 * Serves one page on a free loopback port so that connectivity probes are real HTTP requests with
 * a chosen result. As a class fixture it is started before the first test of a class and shared by
 * the rest, so Status carries over and a test must set it before probing.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace QuibbetTests.Flow;

// A loopback page that answers the connectivity probe with whatever status the test sets.
public sealed class FakeProbeServer : IAsyncLifetime
{
    private WebApplication? _app;
    /// <summary>
    /// Written by the test thread and read by request threads; volatile makes a new status visible
    /// to the next request.
    /// </summary>
    private volatile int _status = StatusCodes.Status204NoContent;

    public string Url { get; private set; } = "";

    public int Status { get => _status; set => _status = value; }

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so parallel runs do not collide.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.MapGet("/probe", () => Results.StatusCode(_status));
        await app.StartAsync();
        // The chosen port is known only once the server has started, so the address must be read
        // after StartAsync.
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!;
        Url = addresses.Addresses.First().TrimEnd('/') + "/probe";
        _app = app;
    }

    public async Task DisposeAsync()
    {
        if (_app is not null) await _app.DisposeAsync();
    }
}
