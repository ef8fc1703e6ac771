using Engine.Core;

namespace Engine.UI;

/// <summary>Overrides the size an object asks its layout group for, or takes it out of the layout.</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    /// <summary>When true, layout groups skip this object.</summary>
    public bool IgnoreLayout { get; set; }

    /// <inheritdoc/>
    public float PreferredWidth { get; set; } = -1f;

    /// <inheritdoc/>
    public float PreferredHeight { get; set; } = -1f;
}
