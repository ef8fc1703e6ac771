using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Engine.Services;

/// <summary>
/// Records analytics events in memory and, when a path is given, appends one JSON line per event to a file.
/// The file is written by a background task, so logging an event never waits on the disk.
/// </summary>
public sealed class AnalyticsService : IDisposable
{
    /// <summary>How many events <see cref="Events"/> keeps; older ones are dropped.</summary>
    public const int MemoryCapacity = 10000;

    private static readonly IReadOnlyDictionary<string, object> NoParameters = new Dictionary<string, object>();

    private readonly object _lock = new();
    private readonly LinkedList<AnalyticsEvent> _events = new();
    private readonly IClock _clock;
    private readonly Logger? _log;
    private readonly Channel<string>? _lines;
    private readonly Task? _writer;
    private bool _disposed;

    /// <summary>
    /// Creates the service. With a <paramref name="jsonLinesPath"/>, events are appended there (its folder is
    /// created); with null they are kept in memory only.
    /// </summary>
    public AnalyticsService(string? jsonLinesPath, IClock? clock = null, Logger? log = null)
    {
        _clock = clock ?? SystemClock.Instance;
        _log = log;
        if (string.IsNullOrEmpty(jsonLinesPath))
            return;
        FilePath = Path.GetFullPath(jsonLinesPath);
        StreamWriter? file = OpenFile(FilePath);
        if (file is null)
            return;
        _lines = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
        _writer = Task.Run(() => WriteLinesAsync(_lines.Reader, file));
    }

    /// <summary>Full path of the JSON-lines file, or null when events are kept in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>Raised (on the caller's thread) after each event is recorded.</summary>
    public event Action<AnalyticsEvent>? EventLogged;

    /// <summary>A snapshot of the last <see cref="MemoryCapacity"/> events, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Events
    {
        get { lock (_lock) return [.. _events]; }
    }

    /// <summary>Logs an event with a name only.</summary>
    public void LogEvent(string name) => LogEvent(name, []);

    /// <summary>Logs an event with named values (text, numbers or booleans); a repeated name keeps the last value.</summary>
    public void LogEvent(string name, params (string Key, object Value)[] parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(parameters);
        IReadOnlyDictionary<string, object> values = NoParameters;
        if (parameters.Length > 0)
        {
            var map = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var (key, value) in parameters)
            {
                ArgumentException.ThrowIfNullOrEmpty(key, nameof(parameters));
                map[key] = value ?? string.Empty;
            }
            values = map;
        }
        var logged = new AnalyticsEvent(name, values, _clock.UtcNow);
        lock (_lock)
        {
            _events.AddLast(logged);
            if (_events.Count > MemoryCapacity)
                _events.RemoveFirst();
            if (!_disposed)
                _lines?.Writer.TryWrite(ToJsonLine(logged));
        }
        EventLogged?.Invoke(logged);
    }

    /// <summary>Writes out every event logged so far and closes the file.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
                return;
            _disposed = true;
            _lines?.Writer.TryComplete();
        }
        _writer?.GetAwaiter().GetResult();
    }

    /// <summary>The JSON line written for <paramref name="logged"/>.</summary>
    internal static string ToJsonLine(AnalyticsEvent logged)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", logged.Name);
            json.WriteString("timestampUtc", logged.TimestampUtc.ToString("O", CultureInfo.InvariantCulture));
            json.WriteStartObject("parameters");
            foreach (var (key, value) in logged.Parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool b: json.WriteBooleanValue(b); break;
            case int i: json.WriteNumberValue(i); break;
            case long l: json.WriteNumberValue(l); break;
            case float f when float.IsFinite(f): json.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): json.WriteNumberValue(d); break;
            case decimal m: json.WriteNumberValue(m); break;
            case IFormattable formattable: json.WriteStringValue(formattable.ToString(null, CultureInfo.InvariantCulture)); break;
            default: json.WriteStringValue(value.ToString()); break;
        }
    }

    private StreamWriter? OpenFile(string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            return new StreamWriter(stream, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Error($"Analytics file '{path}' could not be opened ({e.Message}); events are kept in memory only.");
            return null;
        }
    }

    private async Task WriteLinesAsync(ChannelReader<string> lines, StreamWriter file)
    {
        bool failed = false;
        try
        {
            while (await lines.WaitToReadAsync().ConfigureAwait(false))
            {
                while (lines.TryRead(out string? line))
                {
                    if (failed)
                        continue;
                    try
                    {
                        await file.WriteAsync(line + "\n").ConfigureAwait(false);
                    }
                    catch (IOException e)
                    {
                        failed = true;
                        _log?.Error($"Analytics file '{FilePath}' could not be written ({e.Message}); later events are kept in memory only.");
                    }
                }
                // Flush once per batch, so a crash loses at most what was still queued.
                if (!failed)
                {
                    try
                    {
                        await file.FlushAsync().ConfigureAwait(false);
                    }
                    catch (IOException e)
                    {
                        failed = true;
                        _log?.Error($"Analytics file '{FilePath}' could not be written ({e.Message}); later events are kept in memory only.");
                    }
                }
            }
        }
        finally
        {
            try
            {
                await file.DisposeAsync().ConfigureAwait(false);
            }
            catch (IOException)
            {
                // Already reported above, or nothing left to lose.
            }
        }
    }
}
