namespace Engine.Services;

/// <summary>Outcome of a web request.</summary>
public enum WebResult
{
    /// <summary>Not finished yet.</summary>
    InProgress,

    /// <summary>A success status (2xx) and the whole body were received.</summary>
    Success,

    /// <summary>No usable response: refused, unresolved, reset, timed out or cancelled.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status; the body is still available.</summary>
    ProtocolError,

    /// <summary>The response could not be handled: too large, or not writable to its file.</summary>
    DataProcessingError,
}
