namespace Engine.Services;

/// <summary>A web request being set up; <see cref="Send"/> starts it. Made by <see cref="WebClientService"/>.</summary>
public sealed class WebRequest
{
    private readonly WebClientService _service;
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private WebRequestOperation? _operation;

    internal WebRequest(WebClientService service, string method, string url, byte[]? body, string? contentType, string? downloadPath)
    {
        _service = service;
        Method = method;
        Url = url;
        Body = body;
        ContentType = contentType;
        DownloadPath = downloadPath;
    }

    /// <summary>"GET" or "POST".</summary>
    public string Method { get; }

    /// <summary>The full address, query included. Never log it: use <see cref="SafeUrl"/>.</summary>
    public string Url { get; }

    /// <summary>The address without query, user info or fragment, fit for logs and messages.</summary>
    public string SafeUrl => UrlText.WithoutQuery(Url);

    /// <summary>The raw body of a POST, or null.</summary>
    public byte[]? Body { get; }

    /// <summary>The body's content type, or null.</summary>
    public string? ContentType { get; }

    /// <summary>Where the response body is written instead of memory, or null.</summary>
    public string? DownloadPath { get; }

    /// <summary>Seconds before the request gives up with a connection error; 0 or less uses the service default.</summary>
    public int TimeoutSeconds { get; set; }

    /// <summary>The extra request headers.</summary>
    public IReadOnlyDictionary<string, string> Headers => _headers;

    /// <summary>Sets (or replaces) a request header.</summary>
    public void SetRequestHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        if (_operation is not null)
            throw new InvalidOperationException("The request was already sent.");
        _headers[name] = value;
    }

    /// <summary>Starts the request on the thread pool and returns at once; a request is sent only once.</summary>
    public WebRequestOperation Send()
    {
        if (_operation is not null)
            throw new InvalidOperationException("The request was already sent.");
        _operation = _service.Start(this);
        return _operation;
    }
}
