namespace Engine.Services;

/// <summary>Wall-clock time, behind an interface so tests can fix it.</summary>
public interface IClock
{
    /// <summary>The current time in UTC.</summary>
    DateTime UtcNow { get; }
}
