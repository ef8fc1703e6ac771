namespace Engine.Services;

/// <summary>
/// The engine's log: redacts registered secrets, keeps the last entries in memory and forwards to sinks.
/// Thread-safe, since network callbacks may log from pool threads.
/// </summary>
public sealed class Logger
{
    /// <summary>How many entries <see cref="Entries"/> keeps.</summary>
    public const int RingCapacity = 2000;

    /// <summary>Secrets shorter than this are not redacted: they would mangle ordinary words.</summary>
    public const int MinimumSecretLength = 4;

    private const string Mask = "***";

    private readonly object _lock = new();
    private readonly List<ILogSink> _sinks = [];
    private readonly LogEntry[] _ring = new LogEntry[RingCapacity];
    private readonly HashSet<string> _secrets = new(StringComparer.Ordinal);
    private readonly IClock _clock;
    private string[] _secretsLongestFirst = [];
    private int _ringStart;
    private int _ringCount;
    private LogLevel _minimumLevel = LogLevel.Info;

    /// <summary>Creates a logger that stamps entries with <paramref name="clock"/> (the system clock when null).</summary>
    public Logger(IClock? clock = null)
    {
        _clock = clock ?? SystemClock.Instance;
    }

    /// <summary>Entries below this level are dropped before redaction, the ring and the sinks.</summary>
    public LogLevel MinimumLevel
    {
        get { lock (_lock) return _minimumLevel; }
        set { lock (_lock) _minimumLevel = value; }
    }

    /// <summary>A snapshot of the last <see cref="RingCapacity"/> entries, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_lock)
            {
                var copy = new LogEntry[_ringCount];
                for (int i = 0; i < _ringCount; i++)
                    copy[i] = _ring[(_ringStart + i) % RingCapacity];
                return copy;
            }
        }
    }

    /// <summary>Adds a destination; it receives entries logged from now on.</summary>
    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_lock) _sinks.Add(sink);
    }

    /// <summary>
    /// Registers a value that must never appear in the log; every later message has it replaced by "***".
    /// Values shorter than <see cref="MinimumSecretLength"/> are ignored.
    /// </summary>
    public void RegisterSecret(string value)
    {
        if (string.IsNullOrEmpty(value) || value.Length < MinimumSecretLength)
            return;
        lock (_lock)
        {
            if (_secrets.Add(value))
                // Longest first, so a secret that contains another is masked whole.
                _secretsLongestFirst = [.. _secrets.OrderByDescending(s => s.Length)];
        }
    }

    /// <summary>Logs an information message.</summary>
    public void Info(string message) => Log(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public void Warning(string message) => Log(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public void Error(string message) => Log(LogLevel.Error, message);

    /// <summary>Logs a message at <paramref name="level"/>.</summary>
    public void Log(LogLevel level, string message)
    {
        message ??= string.Empty;
        lock (_lock)
        {
            if (level < _minimumLevel)
                return;
            var entry = new LogEntry(level, Redact(message), _clock.UtcNow);
            AddToRing(entry);
            foreach (var sink in _sinks)
            {
                try
                {
                    sink.Write(entry);
                }
                catch (Exception)
                {
                    // A broken sink (full disk, closed console) must not take the game down or starve the others.
                }
            }
        }
    }

    /// <summary>Returns <paramref name="text"/> with every registered secret replaced by "***".</summary>
    public string Redact(string text)
    {
        lock (_lock)
        {
            foreach (var secret in _secretsLongestFirst)
            {
                if (text.Contains(secret, StringComparison.Ordinal))
                    text = text.Replace(secret, Mask, StringComparison.Ordinal);
            }
            return text;
        }
    }

    private void AddToRing(LogEntry entry)
    {
        if (_ringCount < RingCapacity)
        {
            _ring[(_ringStart + _ringCount) % RingCapacity] = entry;
            _ringCount++;
        }
        else
        {
            _ring[_ringStart] = entry;
            _ringStart = (_ringStart + 1) % RingCapacity;
        }
    }
}
