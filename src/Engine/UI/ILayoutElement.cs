namespace Engine.UI;

/// <summary>Something that knows the size it would like; layout groups and size fitters ask it. Negative means "no preference".</summary>
public interface ILayoutElement
{
    /// <summary>Preferred width in units, or -1.</summary>
    float PreferredWidth { get; }

    /// <summary>Preferred height in units at the current width, or -1.</summary>
    float PreferredHeight { get; }
}
