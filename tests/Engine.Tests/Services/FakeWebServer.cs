/*
 * Runs a small ASP.NET Core application inside the test process. InitializeAsync maps the routes,
 * starts the server and only then publishes BaseUrl, so a test must not read the address before
 * that has completed. Besides plain replies, the routes produce an error status, a long delay, an
 * unending body and a broken download. DisposeAsync stops the application.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Services;

/// <summary>A loopback HTTP server with the few answers the web client tests need.</summary>
public sealed class FakeWebServer : IAsyncLifetime
{
    /// <summary>
    /// The cast keeps the low byte, so index 37 gives 259 and is stored as 3. The values repeat
    /// only after 256 bytes, which lets a comparison notice most lost or shifted data.
    /// </summary>
    public static readonly byte[] FileBody = [.. Enumerable.Range(0, 300_000).Select(i => (byte)(i * 7))];

    private WebApplication? _app;

    public string BaseUrl { get; private set; } = "";

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so servers running side by side do not collide.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();

        app.MapGet("/hello", (HttpContext c) =>
        {
            c.Response.Headers["X-Reply"] = "yes";
            return "hi there";
        });
        app.MapPost("/echo", async (HttpContext c) =>
        {
            using var reader = new StreamReader(c.Request.Body);
            string body = await reader.ReadToEndAsync();
            return $"{c.Request.ContentType}|{c.Request.Headers["X-Test"]}|{body}";
        });
        app.MapGet("/fail", () => Results.Text("oops", statusCode: 500));
        app.MapGet("/slow", async (HttpContext c) =>
        {
            // The abort token ends the wait as soon as the client disconnects, instead of holding
            // the request for the full 30 seconds.
            await Task.Delay(TimeSpan.FromSeconds(30), c.RequestAborted);
            return "late";
        });
        app.MapGet("/endless", async (HttpContext c) =>
        {
            byte[] chunk = new byte[64 * 1024];
            while (!c.RequestAborted.IsCancellationRequested)
                await c.Response.Body.WriteAsync(chunk, c.RequestAborted);
        });
        app.MapGet("/file", async (HttpContext c) =>
        {
            c.Response.ContentLength = FileBody.Length;
            await c.Response.Body.WriteAsync(FileBody);
        });
        app.MapGet("/broken", async (HttpContext c) =>
        {
            // The header promises 300,000 bytes but only 1,000 follow. The flush pushes those out
            // before the abort cuts the connection, so the client sees a download that starts and
            // then fails.
            c.Response.ContentLength = FileBody.Length;
            await c.Response.Body.WriteAsync(FileBody.AsMemory(0, 1000));
            await c.Response.Body.FlushAsync();
            c.Abort();
        });

        await app.StartAsync();
        // The chosen port is known only once the server has started, so the address is read back
        // from it here.
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!;
        BaseUrl = addresses.Addresses.First().TrimEnd('/');
        _app = app;
    }

    public async Task DisposeAsync()
    {
        if (_app is not null)
            await _app.DisposeAsync();
    }
}
