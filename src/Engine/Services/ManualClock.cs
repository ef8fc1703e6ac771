namespace Engine.Services;

/// <summary>A clock that only moves when told to, for tests and headless runs.</summary>
public sealed class ManualClock : IClock
{
    private readonly object _lock = new();
    private DateTime _utcNow;

    /// <summary>Starts at <paramref name="startUtc"/>, or at 2000-01-01 00:00 UTC when not given.</summary>
    public ManualClock(DateTime? startUtc = null)
    {
        _utcNow = AsUtc(startUtc ?? new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    }

    /// <summary>The current time; setting it moves the clock (a local time is converted to UTC).</summary>
    public DateTime UtcNow
    {
        get { lock (_lock) return _utcNow; }
        set { lock (_lock) _utcNow = AsUtc(value); }
    }

    /// <summary>Moves the clock forward (or back, with a negative span).</summary>
    public void Advance(TimeSpan by)
    {
        lock (_lock) _utcNow = _utcNow.Add(by);
    }

    private static DateTime AsUtc(DateTime value) => value.Kind switch
    {
        DateTimeKind.Utc => value,
        DateTimeKind.Local => value.ToUniversalTime(),
        _ => DateTime.SpecifyKind(value, DateTimeKind.Utc),
    };
}
