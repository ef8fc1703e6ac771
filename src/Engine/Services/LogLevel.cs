namespace Engine.Services;

/// <summary>Severity of a log entry, in increasing order.</summary>
public enum LogLevel
{
    /// <summary>Normal progress information.</summary>
    Info,

    /// <summary>Something unexpected that the program recovered from.</summary>
    Warning,

    /// <summary>A failure the player or a maintainer should know about.</summary>
    Error,
}
