namespace Engine.UI;

/// <summary>How a size fitter sets one axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the axis alone.</summary>
    Unconstrained,
    /// <summary>The preferred size (there is no separate minimum).</summary>
    MinSize,
    /// <summary>The preferred size.</summary>
    PreferredSize,
}
