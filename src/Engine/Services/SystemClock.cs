namespace Engine.Services;

/// <summary>The real clock of the machine.</summary>
public sealed class SystemClock : IClock
{
    /// <summary>A shared instance; the class has no state.</summary>
    public static SystemClock Instance { get; } = new();

    /// <inheritdoc />
    public DateTime UtcNow => DateTime.UtcNow;
}
