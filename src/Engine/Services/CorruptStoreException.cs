namespace Engine.Services;

/// <summary>The store file opened but failed its integrity check.</summary>
internal sealed class CorruptStoreException(string message) : Exception(message);
