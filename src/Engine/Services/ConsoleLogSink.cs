namespace Engine.Services;

/// <summary>Writes information to standard output and warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter? _output;
    private readonly TextWriter? _error;

    /// <summary>Creates a sink over the process console, or over the given writers (for tests).</summary>
    public ConsoleLogSink(TextWriter? output = null, TextWriter? error = null)
    {
        _output = output;
        _error = error;
    }

    /// <inheritdoc />
    public void Write(LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Info ? _output ?? Console.Out : _error ?? Console.Error;
        writer.WriteLine(LogFormat.Line(entry));
    }
}
