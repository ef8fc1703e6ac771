namespace Engine.Services;

/// <summary>A reproducible random source: the same seed gives the same sequence on every run.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly object _lock = new();
    private readonly Random _random;

    /// <summary>Creates a source with a fixed seed.</summary>
    public SeededRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>Creates a source seeded from the clock.</summary>
    public SeededRandom()
        : this(unchecked((int)DateTime.UtcNow.Ticks))
    {
    }

    /// <summary>The seed this source started from, so a run can be replayed.</summary>
    public int Seed { get; }

    /// <inheritdoc />
    public int Next()
    {
        lock (_lock) return _random.Next();
    }

    /// <inheritdoc />
    public int Next(int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxExclusive);
        lock (_lock) return _random.Next(maxExclusive);
    }

    /// <inheritdoc />
    public int Next(int min, int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, maxExclusive);
        lock (_lock) return _random.Next(min, maxExclusive);
    }

    /// <inheritdoc />
    public float NextFloat()
    {
        lock (_lock) return _random.NextSingle();
    }

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        float value = min + (max - min) * NextFloat();
        // Rounding can push the sum just past an end; keep it inside.
        float low = Math.Min(min, max);
        float high = Math.Max(min, max);
        return Math.Clamp(value, low, high);
    }

    /// <inheritdoc />
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
            return min;
        lock (_lock) return _random.Next(min, maxExclusive);
    }
}
