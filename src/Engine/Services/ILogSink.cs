namespace Engine.Services;

/// <summary>A destination for log entries. Called under the logger's lock, so it must be quick.</summary>
public interface ILogSink
{
    /// <summary>Writes one already-redacted entry.</summary>
    void Write(LogEntry entry);
}
