namespace Engine.Services;

/// <summary>What a finished transfer produced, handed from the worker to the main thread in one piece.</summary>
internal sealed record WebOutcome(
    WebResult Result,
    long ResponseCode,
    byte[] Data,
    string? Error,
    IReadOnlyDictionary<string, string> Headers);
