namespace Engine.UI;

/// <summary>What text does at the bottom edge.</summary>
public enum VerticalWrapMode
{
    /// <summary>Every line is drawn, past the edge if need be.</summary>
    Overflow,
    /// <summary>Lines that do not fit whole are not drawn (they still count in the line count).</summary>
    Truncate,
}
