/*
 * Serves video bytes over HTTP on the local machine so that download code can be tested without
 * the network. StartAsync starts the web application, reads back the address it was given and
 * wraps both in the returned server. Tests put bytes into Files by file id, point the game at Host
 * and read Requests afterwards.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace QuibbetTests.Call;

// A loopback download endpoint: "/uc?export=download&id=X" answers with the bytes of X, or 404 for an id it
// does not hold. Counts every request.
public sealed class FakeVideoServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    /// <summary>
    /// Raised with Interlocked by request threads and read with Volatile by the test thread, so a
    /// test sees the current count.
    /// </summary>
    private int _requests;

    private FakeVideoServer(WebApplication app, string host)
    {
        _app = app;
        Host = host;
    }

    public string Host { get; }

    /// <summary>
    /// Requests read this under a lock on the dictionary itself. The tests fill it before they
    /// start the game that sends requests.
    /// </summary>
    public Dictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    public int Requests => Volatile.Read(ref _requests);

    public static async Task<FakeVideoServer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free port, so test runs do not collide. The real address
        // is known only after the start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        // The handler needs the server object, which can be made only once the address is known.
        // The captured variable is filled in before StartAsync returns, so it is set by the time a
        // caller has the address to send to.
        FakeVideoServer? server = null;
        app.MapGet("/uc", (HttpContext context) =>
        {
            Interlocked.Increment(ref server!._requests);
            var id = context.Request.Query["id"].ToString();
            lock (server.Files)
                return server.Files.TryGetValue(id, out var bytes) ? Results.Bytes(bytes, "video/webp") : Results.NotFound();
        });
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server = new FakeVideoServer(app, address.TrimEnd('/'));
        return server;
    }

    public async ValueTask DisposeAsync() => await _app.DisposeAsync();
}
