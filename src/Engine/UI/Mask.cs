using Engine.Core;

namespace Engine.UI;

/// <summary>Clips everything under its object to its rectangle; its own graphic is drawn only with <see cref="ShowMaskGraphic"/>.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
