namespace Engine.UI;

/// <summary>What text does at the right edge.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks lines between words (inside a word only when it is longer than the line).</summary>
    Wrap,
    /// <summary>Runs past the edge; only line breaks in the text start new lines.</summary>
    Overflow,
}
