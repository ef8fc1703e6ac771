using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Widgets;

/// <summary>
/// How a themed button looks: its face colour, the darker lip under the face (clear for none), the colour of
/// its label and icon, and whether it casts a soft shadow. The state tints (pressed, disabled) are shared.
/// </summary>
public readonly record struct ButtonStyle(Color Fill, Color Lip, Color Content, bool HasShadow = true)
{
    /// <summary>Face tints by state: a touch darker when pressed, washed out when disabled.</summary>
    public static ColorBlock StateTints => new(
        Color.White,
        Color.White,
        new Color(0.86f, 0.86f, 0.9f),
        new Color(0.82f, 0.84f, 0.9f, 0.55f),
        1f,
        0.06f);
}
