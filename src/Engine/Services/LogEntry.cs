namespace Engine.Services;

/// <summary>One redacted log line as the sinks and the in-memory ring see it.</summary>
/// <param name="Level">Severity.</param>
/// <param name="Message">Message text with every registered secret replaced by "***".</param>
/// <param name="TimestampUtc">When the entry was logged (UTC).</param>
public sealed record LogEntry(LogLevel Level, string Message, DateTime TimestampUtc);
