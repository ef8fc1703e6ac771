/*
 * Runs an ASP.NET Core app on a loopback port inside the test process. StartAsync must finish
 * before BaseUrl can be given to a client. Each request then goes through Handle, which records it
 * and chooses its fault in one locked step, and on to Answer, which either breaks the exchange or
 * falls through to Healthy. Test threads and request threads share the counters, the request list
 * and the fault settings, so these are read and written under one lock.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace QuibbetTests.Reliability;

// One loopback server for every client: healthy answers by path (Gemini, self-hosted chat, Wit.ai, the probe
// page, clips, OpenAI), or the fault the test sets. Counts requests and how many were in flight at once.
public sealed class FaultServer : IAsyncDisposable
{
    public const string GeminiReply = "Meow, hello!";
    public const string BotReply = "pong";
    public const string OpenAIReply = "Hey there";
    /// <summary>
    /// The values run from 0 to 250 and repeat after 251 bytes, so a shifted or shortened copy
    /// differs from the whole clip. Index 9, for example, holds 279 % 251 = 28.
    /// </summary>
    public static readonly byte[] Clip = [.. Enumerable.Range(0, 50_000).Select(static i => (byte)(i * 31 % 251))];
    public static readonly byte[] GarbageBytes = Garbage();

    private readonly WebApplication _app;
    private readonly object _lock = new();
    private readonly List<SeenRequest> _requests = [];
    /// <summary>
    /// Continuations run asynchronously, so Release returns without running the held answers on the
    /// caller's thread. The source is not replaced: once released, later Hold requests pass
    /// straight through.
    /// </summary>
    private TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Fault? _fault;
    private Func<int, Fault?>? _byRequest;
    private int _inFlight;
    private int _maxInFlight;

    private FaultServer(WebApplication app, string baseUrl)
    {
        _app = app;
        BaseUrl = baseUrl;
    }

    public string BaseUrl { get; }

    // Null: answer as a healthy server.
    public Fault? Fault
    {
        get { lock (_lock) return _fault; }
        set { lock (_lock) _fault = value; }
    }

    // When set, picks the fault of each request by its number (0 first); null answers as a healthy server.
    public Func<int, Fault?>? ByRequest
    {
        get { lock (_lock) return _byRequest; }
        set { lock (_lock) _byRequest = value; }
    }

    /// <summary>
    /// Counts requests on arrival, once their body is read, whether or not an answer follows.
    /// </summary>
    public int Requests { get { lock (_lock) return _requests.Count; } }

    public SeenRequest[] Seen { get { lock (_lock) return [.. _requests]; } }

    public int MaxInFlight { get { lock (_lock) return _maxInFlight; } }

    public void Release() => _release.TrySetResult();

    public static async Task<FaultServer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, which is why the address is read back after the
        // start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        FaultServer? server = null;
        // The lambda captures the variable, not its value. It is still null here and is set below,
        // before the caller learns the address.
        app.Run(context => server!.Handle(context));
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server = new FaultServer(app, address.TrimEnd('/'));
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        // Frees held requests first, so that they can end while the app shuts down.
        Release();
        await _app.DisposeAsync();
    }

    private async Task Handle(HttpContext context)
    {
        var request = context.Request;
        string body;
        using (var reader = new StreamReader(request.Body))
            body = await reader.ReadToEndAsync();
        var seen = new SeenRequest(
            request.Path.Value ?? "",
            request.QueryString.Value ?? "",
            string.Join(" ", request.Headers.Select(static h => h.Key + ": " + h.Value)),
            body);
        Fault? fault;
        Task release;
        // Picking by the current count and adding to the list form one step, so two simultaneous
        // requests cannot get the same number. A set ByRequest wins over Fault even when it
        // returns null.
        lock (_lock)
        {
            fault = _byRequest is { } pick ? pick(_requests.Count) : _fault;
            release = _release.Task;
            _requests.Add(seen);
            // The request counts itself before the peak is taken: one request alone gives 1, a
            // second that overlaps it gives 2.
            _maxInFlight = Math.Max(_maxInFlight, ++_inFlight);
        }
        try
        {
            await Answer(context, fault, release);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException)
        {
            // The client went away: that is what some faults wait for.
        }
        finally
        {
            // Runs for answered, aborted and failed requests alike, or the next peak would come
            // out too high.
            lock (_lock) _inFlight--;
        }
    }

    private static async Task Answer(HttpContext context, Fault? fault, Task release)
    {
        var aborted = context.RequestAborted;
        var response = context.Response;
        switch (fault)
        {
            case Reliability.Fault.Hang:
                // Ends by cancellation when the connection goes away, and Handle swallows that
                // exception.
                await Task.Delay(Timeout.Infinite, aborted);
                return;
            case Reliability.Fault.Reset:
                context.Abort();
                return;
            case Reliability.Fault.ResetMidBody:
                // Promises 1,000,000 bytes but sends 1,000. The flush pushes the headers and those
                // bytes out before the abort, so the client has a started answer to lose.
                response.ContentLength = 1_000_000;
                await response.Body.WriteAsync(Clip.AsMemory(0, 1000), aborted);
                await response.Body.FlushAsync(aborted);
                context.Abort();
                return;
            case Reliability.Fault.Status500:
                response.StatusCode = 500;
                // Echoes what was asked, as some servers do: a client that logs error bodies would leak its key.
                await response.WriteAsync("internal error for " + context.Request.Path + context.Request.QueryString, aborted);
                return;
            case Reliability.Fault.Garbage:
                response.ContentType = "application/json";
                await response.Body.WriteAsync(GarbageBytes, aborted);
                return;
            case Reliability.Fault.Endless:
                response.ContentType = "application/json";
                var chunk = new byte[64 * 1024];
                // Opening brackets alone keep the text an unfinished JSON array however much is
                // read. The loop ends when a write is cancelled or fails.
                Array.Fill(chunk, (byte)'[');
                while (true)
                    await response.Body.WriteAsync(chunk, aborted);
            case Reliability.Fault.Hold:
                // After the release this leaves the switch and gives the healthy answer, late but
                // complete.
                await release.WaitAsync(aborted);
                break;
        }
        await Healthy(context);
    }

    private static async Task Healthy(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var response = context.Response;
        if (path.StartsWith("/clip/", StringComparison.Ordinal))
        {
            response.ContentType = "video/webp";
            await response.Body.WriteAsync(Clip);
            return;
        }
        if (path == "/probe")
        {
            response.StatusCode = 204;
            return;
        }
        response.ContentType = "application/json";
        // The Gemini path carries the model name, so it is matched by its ending. Three dollar
        // signs make three braces the placeholder, which leaves the double braces of the JSON as
        // plain text. Unknown paths get an empty object with status 200.
        string body = path switch
        {
            _ when path.EndsWith(":generateContent", StringComparison.Ordinal) =>
                $$$"""{"candidates":[{"content":{"role":"model","parts":[{"text":"{{{GeminiReply}}}"}]}}]}""",
            "/chat" => $$$"""{"response":"{{{BotReply}}}"}""",
            "/message" => """{"text":"hi","intents":[]}""",
            "/v1/chat/completions" =>
                $$$"""{"id":"c1","object":"chat.completion","created":1,"model":"gpt-4o-mini","choices":[{"index":0,"message":{"role":"assistant","content":"{{{OpenAIReply}}}"},"finish_reason":"stop"}]}""",
            _ => "{}",
        };
        await response.WriteAsync(body);
    }

    private static byte[] Garbage()
    {
        var bytes = new byte[2048];
        // The fixed seed gives the same bytes on each run.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
