namespace Engine.UI;

/// <summary>What Enter does in an input field.</summary>
public enum LineType
{
    /// <summary>One line; Enter submits.</summary>
    SingleLine,
    /// <summary>Wrapped lines; Enter submits.</summary>
    MultiLineSubmit,
    /// <summary>Wrapped lines; Enter starts a new line.</summary>
    MultiLineNewline,
}
