namespace Engine.Animation;

/// <summary>A value picked at random between <see cref="Min"/> and <see cref="Max"/> (a constant when they match).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A constant.</summary>
    public FloatRange(float value) : this(value, value) { }

    /// <summary>Blends between the ends (t = 0: Min, 1: Max).</summary>
    public float Lerp(float t) => Min + (Max - Min) * t;

    /// <summary>A constant range.</summary>
    public static implicit operator FloatRange(float value) => new(value);
}
