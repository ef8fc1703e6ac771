using System.Net;
using System.Text;

namespace Engine.Services;

/// <summary>
/// Web requests over one shared <see cref="HttpClient"/>. Transfers run on the thread pool and never block the
/// caller; results and <see cref="WebRequestOperation.Completed"/> arrive on the main thread through the
/// <see cref="MainThreadDispatcher"/>.
/// </summary>
public sealed class WebClientService : IDisposable
{
    /// <summary>The default cap on a response body: 64 MB.</summary>
    public const long DefaultMaxResponseBytes = 64L * 1024 * 1024;

    private readonly HttpClient _client;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly Logger _log;
    private readonly CancellationTokenSource _shutdown = new();
    private long _maxResponseBytes = DefaultMaxResponseBytes;
    private int _defaultTimeoutSeconds = 60;

    /// <summary>Creates the service. <paramref name="handler"/> replaces the network stack (for tests).</summary>
    public WebClientService(MainThreadDispatcher dispatcher, Logger log, HttpMessageHandler? handler = null)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(log);
        _dispatcher = dispatcher;
        _log = log;
        handler ??= new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            // Re-resolve hosts now and then, as a long-running game would otherwise keep stale addresses.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            ConnectTimeout = TimeSpan.FromSeconds(30),
            MaxAutomaticRedirections = 10,
        };
        // Each request carries its own time-out.
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _client.DefaultRequestHeaders.UserAgent.ParseAdd("Quibbet/1.0");
    }

    /// <summary>Largest response body accepted, in bytes; a longer one ends with <see cref="WebResult.DataProcessingError"/>.</summary>
    public long MaxResponseBytes
    {
        get => Interlocked.Read(ref _maxResponseBytes);
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Interlocked.Exchange(ref _maxResponseBytes, value);
        }
    }

    /// <summary>Time-out of requests whose own <see cref="WebRequest.TimeoutSeconds"/> is 0; 0 means none.</summary>
    public int DefaultTimeoutSeconds
    {
        get => Volatile.Read(ref _defaultTimeoutSeconds);
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Volatile.Write(ref _defaultTimeoutSeconds, value);
        }
    }

    /// <summary>A GET of <paramref name="url"/> into memory.</summary>
    public WebRequest CreateGet(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        return new WebRequest(this, "GET", url, null, null, null);
    }

    /// <summary>A POST of <paramref name="body"/> (UTF-8) with the given content type.</summary>
    public WebRequest CreatePost(string url, string body, string contentType)
    {
        ArgumentNullException.ThrowIfNull(body);
        return CreatePost(url, Encoding.UTF8.GetBytes(body), contentType);
    }

    /// <summary>A POST of raw bytes with the given content type.</summary>
    public WebRequest CreatePost(string url, byte[] body, string contentType)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(body);
        ArgumentException.ThrowIfNullOrEmpty(contentType);
        return new WebRequest(this, "POST", url, body, contentType, null);
    }

    /// <summary>
    /// A GET whose body streams to <paramref name="path"/> (folder created as needed). The body goes to
    /// "&lt;path&gt;.part" first and is moved into place when complete; on any failure nothing is left behind
    /// and an existing file at <paramref name="path"/> is kept.
    /// </summary>
    public WebRequest CreateDownload(string url, string path)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentException.ThrowIfNullOrEmpty(path);
        return new WebRequest(this, "GET", url, null, null, Path.GetFullPath(path));
    }

    /// <summary>Starts a download of <paramref name="url"/> to <paramref name="path"/>; see <see cref="CreateDownload"/>.</summary>
    public WebRequestOperation DownloadToFile(string url, string path) => CreateDownload(url, path).Send();

    /// <summary>Aborts the requests in flight (they end with a connection error) and releases the client.</summary>
    public void Dispose()
    {
        if (_shutdown.IsCancellationRequested)
            return;
        _shutdown.Cancel();
        _client.Dispose();
    }

    internal WebRequestOperation Start(WebRequest request)
    {
        ObjectDisposedException.ThrowIf(_shutdown.IsCancellationRequested, this);
        var operation = new WebRequestOperation(request);
        int timeout = request.TimeoutSeconds > 0 ? request.TimeoutSeconds : DefaultTimeoutSeconds;
        long cap = MaxResponseBytes;
        var token = _shutdown.Token;
        _ = Task.Run(async () =>
        {
            var outcome = await WebTransfer.RunAsync(_client, request, cap, timeout, token).ConfigureAwait(false);
            if (outcome.Result != WebResult.Success)
                _log.Warning($"{request.Method} {request.SafeUrl} failed: {outcome.Error}");
            operation.Finish(outcome, _dispatcher);
        });
        return operation;
    }
}
