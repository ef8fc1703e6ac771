using Engine.Rendering;

namespace Engine.UI;

/// <summary>The tints of a control's states, times <see cref="ColorMultiplier"/>, faded over <see cref="FadeDuration"/> seconds.</summary>
public readonly record struct ColorBlock(Color NormalColor, Color HighlightedColor, Color PressedColor, Color DisabledColor,
    float ColorMultiplier = 1f, float FadeDuration = 0.1f)
{
    /// <summary>White, a light grey when highlighted, a darker grey when pressed, half-transparent grey when disabled.</summary>
    public static ColorBlock Default => new(Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
