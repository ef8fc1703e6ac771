using System.Text;

namespace Engine.Services;

/// <summary>
/// Appends log lines to a file, handing each line to the operating system as it is written
/// (no fsync, so a frame never waits on the disk itself).
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object _lock = new();
    private readonly StreamWriter _writer;
    private bool _disposed;

    /// <summary>Opens (or creates) <paramref name="path"/> for appending; creates its folder when needed.</summary>
    public FileLogSink(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
        string? folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>Full path of the log file.</summary>
    public string Path { get; }

    /// <inheritdoc />
    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            if (_disposed)
                return;
            _writer.Write(LogFormat.Line(entry));
            _writer.Write('\n');
        }
    }

    /// <summary>Closes the file; later entries are ignored.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
                return;
            _disposed = true;
            _writer.Dispose();
        }
    }
}
