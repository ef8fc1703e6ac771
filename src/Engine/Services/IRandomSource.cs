namespace Engine.Services;

/// <summary>Randomness behind an interface, so tests and replays can seed it.</summary>
public interface IRandomSource
{
    /// <summary>A non-negative integer below <see cref="int.MaxValue"/>.</summary>
    int Next();

    /// <summary>An integer in [0, <paramref name="maxExclusive"/>).</summary>
    int Next(int maxExclusive);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>).</summary>
    int Next(int min, int maxExclusive);

    /// <summary>A float in [0, 1).</summary>
    float NextFloat();

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>, both ends reachable in practice.</summary>
    float Range(float min, float max);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); <paramref name="min"/> when the range is empty.</summary>
    int Range(int min, int maxExclusive);
}
