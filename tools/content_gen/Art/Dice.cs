namespace ContentGen.Art;

/// <summary>A tiny seeded generator (xorshift) so scattered shapes land in the same place on every run and runtime.</summary>
public struct Dice
{
    private uint _state;

    public Dice(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next() => (NextUInt() >> 8) / 16777216f;

    public float Range(float min, float max) => min + (max - min) * Next();

    public static uint SeedOf(string text)
    {
        var hash = 2166136261u;
        foreach (var ch in text)
            hash = (hash ^ ch) * 16777619u;
        return hash;
    }
}
