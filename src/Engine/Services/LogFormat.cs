using System.Globalization;

namespace Engine.Services;

/// <summary>The one text form of a log line, shared by the console and file sinks.</summary>
internal static class LogFormat
{
    public static string Line(LogEntry entry)
    {
        string level = entry.Level switch
        {
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        string time = entry.TimestampUtc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        return $"{time} {level} {entry.Message}";
    }
}
