namespace SheetPull;

/// <summary>Bad command line or configuration; nothing has been pulled yet.</summary>
public sealed class SettingsException(string message) : Exception(message);
