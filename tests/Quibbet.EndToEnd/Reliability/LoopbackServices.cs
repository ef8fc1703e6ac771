/*
 * Hosts a small web server that stands in for the game's outside services and keeps a queue of
 * what it was asked. StartAsync builds the server, starts it and hands back an instance whose
 * BaseUrl a test writes into the game's settings. Each request is queued first and then answered
 * by Answer, which picks a canned reply from the path alone.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace QuibbetEndToEnd.Reliability;

// Every outside service the game talks to, on one loopback port: the probe page, the Gemini and OpenAI chat
// operations and the clip download endpoint. Records each request line with its headers.
public sealed class LoopbackServices : IAsyncDisposable
{
    public const string GeminiReply = "Purr, nice to meet you";
    public const string OpenAIReply = "Hello from the fake";

    private readonly WebApplication _app;

    private LoopbackServices(WebApplication app, string baseUrl)
    {
        _app = app;
        BaseUrl = baseUrl;
    }

    public string BaseUrl { get; }

    public ConcurrentQueue<string> Requests { get; } = new();

    public static async Task<LoopbackServices> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so the real address can be read only after
        // StartAsync has bound it.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        // The handler captures this variable, which is filled after the server starts. That order
        // holds because callers learn the address only once StartAsync returns.
        LoopbackServices? services = null;
        app.Run(async context =>
        {
            var request = context.Request;
            // Queued before the answer, so a request that ends in 404 is recorded too. An entry
            // begins like "GET /uc?id=1 Host: ...", which lets tests match on its start.
            services!.Requests.Enqueue($"{request.Method} {request.Path}{request.QueryString} {string.Join(" ", request.Headers.Select(static h => h.Key + ": " + h.Value))}");
            await Answer(context);
        });
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        services = new LoopbackServices(app, address.TrimEnd('/'));
        return services;
    }

    public async ValueTask DisposeAsync() => await _app.DisposeAsync();

    private static async Task Answer(HttpContext context)
    {
        string path = context.Request.Path.Value ?? "";
        var response = context.Response;
        if (path == "/probe")
        {
            response.StatusCode = StatusCodes.Status204NoContent;
            return;
        }
        if (path == "/uc")
        {
            response.ContentType = "video/webp";
            await response.Body.WriteAsync(new byte[] { 1, 2, 3, 4 });
            return;
        }
        response.ContentType = "application/json";
        // Path leaves out the query string, so a "?key=..." suffix does not spoil this match. With
        // three dollar signs, the JSON's own "}}" stays literal; the reply is inserted unescaped
        // and must need no JSON escaping.
        if (path.EndsWith(":generateContent", StringComparison.Ordinal))
            await response.WriteAsync($$$"""{"candidates":[{"content":{"role":"model","parts":[{"text":"{{{GeminiReply}}}"}]}}]}""");
        else if (path == "/v1/chat/completions")
            await response.WriteAsync($$$"""{"id":"c1","object":"chat.completion","created":1,"model":"gpt-4o-mini","choices":[{"index":0,"message":{"role":"assistant","content":"{{{OpenAIReply}}}"},"finish_reason":"stop"}]}""");
        else
            response.StatusCode = StatusCodes.Status404NotFound;
    }
}
