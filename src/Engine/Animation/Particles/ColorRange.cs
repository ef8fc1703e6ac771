using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A colour picked at random between two colours.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    /// <summary>A constant colour.</summary>
    public ColorRange(Color value) : this(value, value) { }

    /// <summary>A constant range.</summary>
    public static implicit operator ColorRange(Color value) => new(value);
}
