namespace Engine.Services;

/// <summary>The response arrived but could not be handled (too large, or its file not writable).</summary>
internal sealed class WebDataException(string message, Exception? inner = null) : Exception(message, inner);
