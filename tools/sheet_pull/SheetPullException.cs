namespace SheetPull;

/// <summary>The pull stopped; the message is safe to print (no key, password or token in it).</summary>
public sealed class SheetPullException(string message) : Exception(message);
